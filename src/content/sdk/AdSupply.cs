namespace QuickVolley.Content;

/// <summary>What the stand-in's ad network does for one format.</summary>
public enum AdSupply
{
    /// <summary>Every load fails, so nothing is ever ready.</summary>
    Empty,
    Stocked,

    /// <summary>An ad is ready, but showing it fails.</summary>
    FailsToShow,

    /// <summary>An ad is ready, but a request to show it is never answered.</summary>
    Silent,
}
