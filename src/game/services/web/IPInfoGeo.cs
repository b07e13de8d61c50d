namespace QuickVolley.Rules;

/// <summary>The reply of the second service that the country lookup asks.</summary>
public sealed class IPInfoGeo
{
    public string? ip;
    public string? city;
    public string? region;
    public string? country;
    public string? timezone;
}
