namespace QuickVolley.Rules;

/// <summary>The reply of the first service that the country lookup asks.</summary>
public sealed class IPAPIGeo
{
    public string? status;
    public string? country;
    public string? countryCode;
    public string? region;
    public string? regionName;
    public string? city;
    public string? timezone;
    public string? isp;
}
