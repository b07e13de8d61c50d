namespace QuickVolley.Rules;

/// <summary>One map of the team-match tab: its type, the entry that shows it and its picture.</summary>
public sealed class MatchSelectMapItemData
{
    public PVPMapType mapType;
    public MatchSelectMapItem? item;
    public Sprite? mapSprite;
}
