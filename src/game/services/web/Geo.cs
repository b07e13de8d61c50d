namespace QuickVolley.Rules;

/// <summary>Finds the player's country from the public address, asking up to three services in turn.</summary>
public static class Geo
{
    public static string Country { get; private set; } = "";

    public static bool Updated { get; private set; }

    /// <summary>Unless it is set, each address comes from its host in the links; no host means no request.</summary>
    public static string URL_GEO1
    {
        get => field ?? Address("http", Global.instance.links.geoLocationHost, "/json");
        set;
    }

    /// <inheritdoc cref="URL_GEO1"/>
    public static string URL_GEO2
    {
        get => field ?? Address("https", Global.instance.links.ipInfoHost, "/json");
        set;
    }

    /// <inheritdoc cref="URL_GEO1"/>
    public static string URL_GEO3
    {
        get => field ?? Address("https", Global.instance.links.makersHost, "/geo.php");
        set;
    }

    /// <summary>When all three services fail nothing is recorded, so that a later call tries again.</summary>
    public static void RequestCountry()
    {
        if (!Updated)
        {
            AskFirstService();
        }
    }

    public static void UpdateGeo(string country)
    {
        Country = country;
        Updated = true;
    }

    private static void AskFirstService() => HttpClient.Instance.Get(URL_GEO1, null, text =>
    {
        if (WebJson.Read<IPAPIGeo>(text) is { status: "success" } reply)
        {
            UpdateGeo(reply.countryCode ?? "");
        }
        else
        {
            AskSecondService();
        }
    });

    private static void AskSecondService() => HttpClient.Instance.Get(URL_GEO2, null, text =>
    {
        if (WebJson.Read<IPInfoGeo>(text) is { country: { Length: > 0 } country })
        {
            UpdateGeo(country);
        }
        else
        {
            AskMakers();
        }
    });

    // This one answers in plain text, which an error text could be mistaken for.
    private static void AskMakers() =>
        HttpClient.Instance.Request(HttpMethod.Get, URL_GEO3, null, UpdateGeo, onError: null);

    private static string Address(string scheme, string host, string path) =>
        host.Length == 0 ? "" : $"{scheme}://{host}{path}";
}
