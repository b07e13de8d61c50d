namespace QuickVolley.Rules;

/// <summary>Runs one battle for the player, from its start to its result.</summary>
public sealed partial class FPSBattleControl : Component
{
    public Node playerObj = null!;
    public Node mainCameraTrans = null!;
    public Action<GameOverState>? onBattleEnd;
    public bool isActive;

    public void Ready(bool resetScene)
    {
    }

    public void Init(bool resetPlayerPosition)
    {
    }

    public void OnWeaponUIClose() => BattleData.ResetData(false);

    public void Dispose()
    {
    }
}
