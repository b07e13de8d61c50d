namespace QuickVolley.Rules;

/// <summary>
/// The training range: no soldier comes, only targets, which stand up a round at a time, each round once the one
/// before is down. Every target down is a kill, and the level is won at the kill target.
/// </summary>
/// <remarks>
/// A retry carries the range over as it was: the targets already down stay down and still count, the round that was
/// standing stands again with only what was left of it, and no round is counted twice.
/// </remarks>
public sealed class WoodenManMode : LevelModeBase
{
    public const string TargetNameKey = "<Target>";

    private readonly Action<vDamage, Node, int> onTargetDead;
    private readonly Action<vDamage> onTargetGetDamage;

    private List<WoodenManData> originDatas = [];
    private List<GuideTargetBase> woodenObjs = [];
    private Dictionary<int, int> triggerRoundMap = [];
    private List<int> roundDats = [];

    // The record each placed target stands for, and the records whose targets are down for good in this build.
    private readonly Dictionary<GuideTargetBase, int> recordOf = [];
    private readonly HashSet<int> downRecords = [];
    private bool placedOnce;

    public WoodenManMode()
    {
        onTargetDead = OnTargetDead;
        onTargetGetDamage = OnTargetGetDamage;
    }

    public IReadOnlyList<GuideTargetBase> WoodenObjs => woodenObjs;

    public IReadOnlyList<int> RoundDats => roundDats;

    public IReadOnlyDictionary<int, int> TriggerRoundMap => triggerRoundMap;

    /// <summary>Takes the record's target list; no soldier lists, waits or rounds of the other modes.</summary>
    public override void InitLevel(FPSLevelControl ctrl, LevelSingleData data)
    {
        context = ctrl;
        levelData = data;
        triggerRoundMap = [];
        roundDats = [];
        woodenObjs = [];
        recordOf.Clear();
        downRecords.Clear();
        placedOnce = false;
        originDatas = data.woodenManDatas;
    }

    /// <summary>Places every target still up, then stands the current round.</summary>
    public override void EnabledLevel()
    {
        // The rounds keep the order of their first record, down or not, so that the kept round index still fits.
        roundDats.Clear();
        triggerRoundMap.Clear();
        foreach (WoodenManData data in originDatas)
        {
            if (data.round >= 0 && !roundDats.Contains(data.round))
            {
                roundDats.Add(data.round);
            }
        }

        for (int i = 0; i < originDatas.Count; i++)
        {
            if (!downRecords.Contains(i))
            {
                InitTarget(originDatas[i], i);
            }
        }

        placedOnce = true;
        ActiveTarget();
        onLevelStart?.Invoke(LevelType.WoodenMan);
    }

    /// <summary>The targets go back to their pools and off the radar; what is down is remembered.</summary>
    public override void DisabledLevel() => DisposeTargets();

    /// <summary>A won range is never disabled: its targets would stand in the next level's street.</summary>
    public override void ClearLevel() => DisposeTargets();

    public void InitTarget(WoodenManData data) => InitTarget(data, originDatas.IndexOf(data));

    /// <summary>Stands every placed target of the round now due.</summary>
    public void ActiveTarget()
    {
        int index = BattleData.WoodenManModeIndex;
        if (index < 0 || index >= roundDats.Count)
        {
            return;
        }

        int round = roundDats[index];
        foreach (GuideTargetBase target in woodenObjs)
        {
            if (target.round == round && !target.isDead)
            {
                target.ActiveTarget();
            }
        }
    }

    public void AddTargetRound(int round)
    {
        if (round < 0)
        {
            return;
        }

        if (!roundDats.Contains(round))
        {
            roundDats.Add(round);
        }

        triggerRoundMap[round] = triggerRoundMap.GetValueOrDefault(round) + 1;
    }

    public void CheckTargetRound(int round)
    {
        if (!triggerRoundMap.TryGetValue(round, out int left))
        {
            return;
        }

        if (left > 1)
        {
            triggerRoundMap[round] = left - 1;
            return;
        }

        triggerRoundMap.Remove(round);
        NextTargetRound();
    }

    public void NextTargetRound()
    {
        BattleData.WoodenManModeIndex++;
        if (BattleData.WoodenManModeIndex < roundDats.Count)
        {
            ActiveTarget();
        }
    }

    public void OnTargetDead(vDamage damage, Node obj, int round)
    {
        context.activeTObjs.Remove(obj);
        if (obj.Get<GuideTargetBase>() is { } target && recordOf.TryGetValue(target, out int record))
        {
            downRecords.Add(record);
        }

        CheckTargetRound(round);
        BattleData.TCount = context.activeTObjs.Count;
        BattleData.KillCount++;
        context.onAIDeath?.Invoke(true, MultiLanguage.Instance.GetWord(TargetNameKey), damage);
        UpdateUI();
        if (BattleData.KillCount >= levelData.killCount)
        {
            onLevelEnd?.Invoke(GameOverState.CTWin);
        }
    }

    public void OnTargetGetDamage(vDamage damage) => context.onWoodenGetDamage?.Invoke(true, damage);

    private void InitTarget(WoodenManData data, int record)
    {
        AIArea? area = context.GetArea(data.area, true);
        Template? template = data.targetType == WoodTargetType.Terrorist
            ? context.woodenManTemplate
            : context.woodenTargetTemplate;
        if (template == null || area == null)
        {
            return;
        }

        Node obj = context.SpawnObject(template);
        if (obj.Get<GuideTargetBase>() is not { } target)
        {
            context.ReleaseObject(obj, true);
            return;
        }

        obj.Position = area.GetCenterPosition();
        target.ResetTarget(data.round);
        target.onDeadEvt = onTargetDead;
        target.onGetDamage = onTargetGetDamage;
        context.activeTObjs.Add(obj);
        woodenObjs.Add(target);
        recordOf[target] = record;
        AddTargetRound(data.round);
        BattleData.TCount = context.activeTObjs.Count;
        if (!placedOnce)
        {
            BattleData.TCountTotal++;
        }
    }

    private void DisposeTargets()
    {
        foreach (GuideTargetBase target in woodenObjs)
        {
            context.activeTObjs.Remove(target.Node);
            target.DisposeTarget();
            target.Node.SetParent(ObjectPoolRoot.Root);
        }

        woodenObjs.Clear();
        recordOf.Clear();
        BattleData.TCount = context.activeTObjs.Count;
    }
}
