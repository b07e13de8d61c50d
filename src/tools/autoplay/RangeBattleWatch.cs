using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>A battle on the level runtime, over the firing range.</summary>
public sealed class RangeBattleWatch(LevelBattle battle) : IBattleWatch
{
    public bool IsOver => battle.IsOver;

    public bool IsWon => battle.Ending == GameOverState.CTWin;

    public float Seconds => battle.Seconds;

    public int Kills => battle.Kills;

    public int Deaths => battle.Deaths;

    public void Judge() => battle.Judge();
}
