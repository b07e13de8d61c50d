namespace QuickVolley.Rules;

/// <summary>Kill so many enemies: every T death counts, whoever caused it.</summary>
public class KillMode : LevelModeBase
{
    /// <summary>The kind that the mode announces when the battle starts.</summary>
    protected virtual LevelType Kind => LevelType.Kill;

    public override void EnabledLevel()
    {
        StartSpawnT();
        StartSpawnCT();
        onLevelStart?.Invoke(Kind);
    }

    public override void DisabledLevel()
    {
        StopSpawnT();
        StopSpawnCT();
    }

    public override void TAIDeath(Node soldier)
    {
        base.TAIDeath(soldier);
        if (!isSpawningT)
        {
            StartSpawnT();
        }

        BattleData.KillCount++;
        UpdateUI();
        if (BattleData.IsKillModeOver)
        {
            onLevelEnd?.Invoke(GameOverState.CTWin);
        }
    }

    public override void CTAIDeath(Node soldier)
    {
        base.CTAIDeath(soldier);
        if (!isSpawningCT)
        {
            StartSpawnCT();
        }
    }
}
