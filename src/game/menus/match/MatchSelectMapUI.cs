namespace QuickVolley.Rules;

/// <summary>The team-match tab's choice of map.</summary>
public sealed partial class MatchSelectMapUI : Component
{
    public void InitUI()
    {
    }

    public PVPMapType GetCurrMapType() => PVPMapType.Random;
}
