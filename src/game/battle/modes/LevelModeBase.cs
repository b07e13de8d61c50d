namespace QuickVolley.Rules;

/// <summary>A level's rules: when its soldiers spawn, what their deaths count for, and when it is won or lost.</summary>
public abstract partial class LevelModeBase
{
    protected FPSLevelControl context = null!;
    protected LevelSingleData levelData = new();
    protected WeightNum<AISingleTData>? tDatas;
    protected WeightNum<AISingleCTData>? ctDatas;
    protected Routine? spawnTCor;
    protected Routine? spawnCTCor;
    protected Routine? spawnApacheCor;
    protected bool isSpawningT;
    protected bool isSpawningCT;
    protected bool isSpawningApache;

    /// <summary>Raised with the mode's kind each time the battle starts or starts again.</summary>
    public Action<LevelType>? onLevelStart;

    /// <summary>Raised with the winner when the mode decides the level.</summary>
    public Action<GameOverState>? onLevelEnd;

    public Action<GuideStep>? onGuideStep;

    protected bool modeActive;
    protected Wait tSpawnDuration;
    protected Wait ctSpawnDuration;

    /// <summary>Trigger round to the soldier records that still have to die before its door opens.</summary>
    protected Dictionary<int, int> triggerActionMap = [];

    /// <summary>Battle round to its T records: a helicopter waits at a battle point while its round is here.</summary>
    protected Dictionary<int, int> triggerBattleMap = [];

    public bool IsActive => modeActive;

    /// <summary>Prepares the pickers and rounds of a level. It reports nothing: no one listens yet.</summary>
    public virtual void InitLevel(FPSLevelControl ctrl, LevelSingleData data)
    {
        context = ctrl;
        levelData = data;
        tSpawnDuration = Interval(data.tSpawnDuration);
        ctSpawnDuration = Interval(data.ctSpawnDuration);
        triggerActionMap = [];
        triggerBattleMap = [];
        tDatas = null;
        ctDatas = null;
        if (data.t.Count > 0)
        {
            if (data.isApplySortList)
            {
                data.t.Sort((a, b) => a.sortIndex.CompareTo(b.sortIndex));
            }

            var weights = new List<float>(data.t.Count);
            foreach (AISingleTData entry in data.t)
            {
                entry.mouldData.ClampData();
                weights.Add(entry.weight);
                CountRound(triggerActionMap, entry.triggerRound);
                CountRound(triggerBattleMap, entry.battleRound);
            }

            tDatas = new WeightNum<AISingleTData>();
            tDatas.InitData(data.t, weights);
        }

        if (data.ct.Count > 0)
        {
            if (data.isApplySortList)
            {
                data.ct.Sort((a, b) => a.sortIndex.CompareTo(b.sortIndex));
            }

            var weights = new List<float>(data.ct.Count);
            foreach (AISingleCTData entry in data.ct)
            {
                entry.mouldData.ClampData();
                weights.Add(entry.weight);
                CountRound(triggerActionMap, entry.triggerRound);
            }

            ctDatas = new WeightNum<AISingleCTData>();
            ctDatas.InitData(data.ct, weights);
        }
    }

    public virtual void SetActive(bool able) => modeActive = able;

    public virtual void EnabledLevel()
    {
    }

    public virtual void DisabledLevel()
    {
    }

    /// <summary>
    /// The runtime moves on to another mode: whatever this one put in the world goes. A won level is never disabled,
    /// so this is the last word it gets.
    /// </summary>
    public virtual void ClearLevel()
    {
    }

    /// <summary>Called by the runtime each frame while the battle runs.</summary>
    public virtual void OnFrame()
    {
    }

    public virtual void SpawnDropWeapon(Vector3 pos, FPSShooterWeaponType type, int ammo, int ammoTotal)
    {
    }

    public virtual void ReleaseDropWeapon(int dropID)
    {
    }

    public virtual void ReleaseDropProp(int dropID)
    {
    }

    public virtual void OnSpwanT(Node soldier, AISingleTData data)
    {
    }

    public virtual void OnSpwanCT(Node soldier, AISingleCTData data)
    {
    }

    /// <summary>Counts the death towards its trigger round and, so that a held helicopter can fly on, its battle round.</summary>
    public virtual void TAIDeath(Node soldier)
    {
        CountDownTriggerRound(soldier);
        CountDownBattleRound(soldier);
    }

    public virtual void CTAIDeath(Node soldier) => CountDownTriggerRound(soldier);

    public virtual void ApacheDeath(Node helicopter)
    {
    }

    /// <param name="killer">The display name of whoever dealt the blow.</param>
    public virtual void TGetDeadDamage(string? killer, string killed)
    {
    }

    public virtual void CTGetDeadDamage(string? killer, string killed)
    {
    }

    public virtual bool CheckHasBattleRound(int round) => triggerBattleMap.ContainsKey(round);

    public virtual bool CheckHasNextRound() => triggerBattleMap.Count > 0;

    /// <summary>The last soldier of a round has died: its door opens.</summary>
    protected virtual void TriggerRoundAction(int round) => context.TriggerObstacle(round);

    protected virtual void BattleRoundAction(int round) => context.TriggerBattleRound(round);

    protected virtual void StartSpawnT()
    {
        if (!BattleData.SpwanTCondition)
        {
            return;
        }

        StopSpawnT();
        spawnTCor = context.StartCor(SpawnT());
    }

    protected virtual void StopSpawnT() => context.StopCor(spawnTCor);

    protected virtual void StartSpawnCT()
    {
        if (!BattleData.SpwanCTCondition)
        {
            return;
        }

        StopSpawnCT();
        spawnCTCor = context.StartCor(SpawnCT());
    }

    protected virtual void StopSpawnCT() => context.StopCor(spawnCTCor);

    protected virtual IEnumerator<Wait> SpawnT()
    {
        isSpawningT = true;
        while (BattleData.SpwanTCondition && tDatas != null)
        {
            yield return tSpawnDuration;
            context.SpwanTAI(tDatas.GetData(levelData.isApplyWeightRandom), false);
        }

        isSpawningT = false;
    }

    protected virtual IEnumerator<Wait> SpawnCT()
    {
        isSpawningCT = true;
        while (BattleData.SpwanCTCondition && ctDatas != null)
        {
            yield return ctSpawnDuration;
            context.SpwanCTAI(ctDatas.GetData(levelData.isApplyWeightRandom));
        }

        isSpawningCT = false;
    }

    protected virtual void StartSpawnApache()
    {
        if (!BattleData.SpwanApacheCondition)
        {
            return;
        }

        StopSpawnApache();
        spawnApacheCor = context.StartCor(SpawnApache());
    }

    protected virtual void StopSpawnApache() => context.StopCor(spawnApacheCor);

    protected virtual IEnumerator<Wait> SpawnApache()
    {
        isSpawningApache = true;
        while (BattleData.SpwanApacheCondition)
        {
            yield return tSpawnDuration;
            context.SpwanApache();
        }

        isSpawningApache = false;
    }

    /// <summary>Tells the HUD that a counter of the mode changed.</summary>
    protected void UpdateUI() => context.onUpdateUI?.Invoke(levelData.mode);

    /// <summary>A battle round's countdown on T deaths, like the trigger rounds'.</summary>
    protected void CountDownBattleRound(Node soldier)
    {
        if (soldier.Get<AIShooter>() is { } shooter && CountDown(triggerBattleMap, shooter.battleRound))
        {
            BattleRoundAction(shooter.battleRound);
        }
    }

    private static Wait Interval(float seconds) => seconds <= 0f ? Wait.NextFrame : Wait.Seconds(seconds);

    private static void CountRound(Dictionary<int, int> map, int round)
    {
        if (round >= 0)
        {
            map[round] = map.GetValueOrDefault(round) + 1;
        }
    }

    // True when this death was the round's last.
    private static bool CountDown(Dictionary<int, int> map, int round)
    {
        if (!map.TryGetValue(round, out int left))
        {
            return false;
        }

        if (left > 1)
        {
            map[round] = left - 1;
            return false;
        }

        map.Remove(round);
        return true;
    }

    private void CountDownTriggerRound(Node soldier)
    {
        if (soldier.Get<AIShooter>() is { } shooter && CountDown(triggerActionMap, shooter.triggerRound))
        {
            TriggerRoundAction(shooter.triggerRound);
        }
    }
}
