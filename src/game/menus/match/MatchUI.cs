namespace QuickVolley.Rules;

/// <summary>The matchmaking screen before a team match, while the match's map loads.</summary>
public sealed partial class MatchUI : Component
{
    public Action? onReadyPvp;
    public Action<bool>? onStartPvp;

    public void InitMatch(PVPMatchMode mode, PVPMapType map)
    {
    }
}
