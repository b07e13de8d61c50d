namespace QuickVolley.Rules;

/// <summary>Runs one battle for the player, from its start to its result.</summary>
public sealed partial class FPSBattleControl : Component
{
    public bool isActive;
    public Node playerObj = null!;
    public Node mainCameraTrans = null!;
}
