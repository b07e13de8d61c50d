namespace QuickVolley.Rules;

/// <summary>Shoot down so many enemy helicopters; each one scores as a plain kill.</summary>
public sealed class ApacheMode : LevelModeBase
{
    public override void EnabledLevel()
    {
        StartSpawnApache();
        onLevelStart?.Invoke(LevelType.Apache);
    }

    public override void DisabledLevel() => StopSpawnApache();

    // Helicopters have no killing blow to relay, so the score comes from here alone.
    public override void ApacheDeath(Node helicopter)
    {
        if (!isSpawningApache)
        {
            StartSpawnApache();
        }

        BattleData.KillTargetScore += GameData.GetKillAIScore(false);
        BattleData.KillCount++;
        UpdateUI();
        if (BattleData.IsKillModeOver)
        {
            onLevelEnd?.Invoke(GameOverState.CTWin);
        }
    }
}
