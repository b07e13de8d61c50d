namespace QuickVolley.Content;

/// <summary>One kind of full-window ad of the stand-in SDK.</summary>
public sealed class AdFormat(string name, bool rewards)
{
    /// <summary>How the names of its callbacks begin.</summary>
    public string Name => name;

    public bool Rewards => rewards;

    /// <summary>It may be changed at any time.</summary>
    public AdSupply Supply { get; set; }

    public int TimesShown { get; internal set; }

    /// <summary>Whether the game has enabled the format and the first load has been tried.</summary>
    internal bool IsEnabled { get; set; }
}
