using Halvex;
using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// A campaign level played on the firing range through the level runtime, as the battle starts one: the record is
/// built, the player stands in its area, and the mode is enabled. It ends as the battle would without retries: won
/// when the mode says so, lost at the player's death or when the time limit has run out.
/// </summary>
public sealed class LevelBattle
{
    /// <summary>The time limit counts down from its full value to below zero, so the loss comes a second after it.</summary>
    public const float TimeLimitSeconds = GameData.CrownCountDown + 1f;

    private readonly float start;
    private readonly vHealthController health;

    public LevelBattle(LevelSingleData record, int level)
    {
        Range = FiringRange.Find();
        Range.ClearTargets();
        Level = LevelControlTemplate.Add(new Node("Level"));
        Level.onGameOver = state => Ending ??= state;
        Level.onAIDeath = (isT, _, blow) => (isT ? TKillers : CTKillers).Add(blow.damageType);
        health = Range.Player.Node.Require<vHealthController>();

        BattleData.InitData(record, level);
        Level.ResetData(true);
        Level.SetActive1(true);
        PlacePlayer(record);
        Level.SetActive(true, Range.Player.Node);
        start = Time.Now;
    }

    public FiringRange Range { get; }

    public FPSLevelControl Level { get; }

    /// <summary>What the mode or the loss rules decided; null while the battle runs.</summary>
    public GameOverState? Ending { get; private set; }

    public bool IsOver => Ending != null;

    /// <summary>Who dealt each killing blow, by the blow's name for its dealer.</summary>
    public List<string?> TKillers { get; } = [];

    public List<string?> CTKillers { get; } = [];

    public float Seconds => Time.Now - start;

    /// <summary>Every T death counts, as the kill modes count them.</summary>
    public int Kills => BattleData.KillCount;

    public int Deaths => health.isDead ? 1 : 0;

    /// <summary>Called after each frame: applies the loss rules that the mode leaves to the battle.</summary>
    public void Judge()
    {
        if (Ending == null && (health.isDead || Seconds >= TimeLimitSeconds))
        {
            Ending = GameOverState.TERWin;
        }

        if (Ending != null && Level.levelMode?.IsActive == true)
        {
            Level.SetActive(false, Range.Player.Node);
        }
    }

    // The player stands in the level's own area, turned as the record says; the range's gate is only a fallback.
    private void PlacePlayer(LevelSingleData record)
    {
        LevelAreaData? area = record.areas.FirstOrDefault(area => record.playerArea.Contains(area.area));
        if (area != null)
        {
            Navigation.Sample(area.position, Navigation.SnapDistance, out Vector3 feet);
            Range.PlacePlayer(feet, record.rotatePlayer);
        }

        health.ResetHealth();
    }
}
