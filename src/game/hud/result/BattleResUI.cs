namespace QuickVolley.Rules;

/// <summary>The result of a battle that is not a team deathmatch: it settles the battle, then shows it.</summary>
public sealed partial class BattleResUI : Component
{
    public Action<GameOverState>? onBtnResEnd;

    public void ResetData(GameOverState state)
    {
    }
}
