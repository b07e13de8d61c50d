namespace QuickVolley.Rules;

/// <summary>The addresses outside the game, from links.json. An empty one leads nowhere.</summary>
public sealed class Links
{
    /// <summary>The application id of the game that "more games" offers.</summary>
    public string otherAppId = "";

    /// <summary>The address of an application's page in the web store, up to where its id follows.</summary>
    public string storePage = "";

    public string privacyPage = "";
    public string socialPageId = "";
    public string socialPage = "";

    // The services that the country lookup asks, in this order.
    public string geoLocationHost = "";
    public string ipInfoHost = "";
    public string makersHost = "";
}
