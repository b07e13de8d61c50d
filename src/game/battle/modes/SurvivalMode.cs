/*
 * Wins the level for CT when a one-second clock has run BattleData's survival time out, while the
 * base class's routines spawn both sides and deaths restart them.
 */
namespace QuickVolley.Rules;

/// <summary>Hold out for so many seconds while both sides keep coming; deaths count for nothing.</summary>
public sealed class SurvivalMode : LevelModeBase
{
    private const float Tick = 1f;

    private Wait waitTime;
    private Routine? waitCor;

    public override void InitLevel(FPSLevelControl ctrl, LevelSingleData data)
    {
        base.InitLevel(ctrl, data);
        waitTime = Wait.Seconds(Tick);
    }

    public override void EnabledLevel()
    {
        StartSpawnT();
        StartSpawnCT();
        StartTime();
        onLevelStart?.Invoke(LevelType.Survival);
    }

    public override void DisabledLevel()
    {
        StopSpawnT();
        StopSpawnCT();
        StopTime();
    }

    public override void TAIDeath(Node soldier)
    {
        base.TAIDeath(soldier);
        // The spawn routine ends once its condition fails, so a death must start it again;
        // restarting a running one would lose the wait under way.
        if (!isSpawningT)
        {
            StartSpawnT();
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

    private void StartTime()
    {
        // Two clocks at once would count the time double.
        StopTime();
        waitCor = context.StartCor(CountTime());
    }

    private void StopTime() => context.StopCor(waitCor);

    // Game time, so bullet time slows it and a paused game holds it.
    private IEnumerator<Wait> CountTime()
    {
        while (!BattleData.IsSurvivalModeOver)
        {
            yield return waitTime;
            // Added only after the full wait, so stopping mid-tick loses that part.
            BattleData.SurvivalTime += Tick;
            UpdateUI();
            // Tested here too, because the loop's own test would end the routine without reporting
            // the win.
            if (BattleData.IsSurvivalModeOver)
            {
                onLevelEnd?.Invoke(GameOverState.CTWin);
            }
        }
    }
}
