namespace QuickVolley.Rules;

/// <summary>
/// Find and defuse every charge while the defenders fight back; arrows on the ground lead from the player to the
/// first charge still armed. Which charges are done stays in the battle state, so a retry does not arm them again.
/// </summary>
public sealed class MineClearMode : LevelModeBase
{
    private readonly List<TriggerMineClear> triggerObjs = [];
    private readonly Action<TriggerMineClear> onClearMine;
    private TriggerMineClear? currentData;
    private PathIndication? pathArrow;
    private Node? agentObject;
    private NavAgent? agent;
    private Routine? agentCor;

    public MineClearMode() => onClearMine = OnClearMine;

    public IReadOnlyList<TriggerMineClear> Triggers => triggerObjs;

    public TriggerMineClear? CurrentData => currentData;

    public PathIndication? PathArrow => pathArrow;

    public override void EnabledLevel()
    {
        InitClearMineTrigger();
        StartSpawnT();
        StartSpawnCT();
        onLevelStart?.Invoke(LevelType.MineClear);
    }

    public override void DisabledLevel()
    {
        StopSpawnT();
        StopSpawnCT();
        ReleaseCleaerMineTrigger();
    }

    /// <summary>The charges, rings and arrows of a won level would otherwise lie in the next one's street.</summary>
    public override void ClearLevel() => ReleaseCleaerMineTrigger();

    public override void TAIDeath(Node soldier)
    {
        base.TAIDeath(soldier);
        if (!isSpawningT)
        {
            StartSpawnT();
        }

        BattleData.KillCount++;
    }

    public override void CTAIDeath(Node soldier)
    {
        base.CTAIDeath(soldier);
        if (!isSpawningCT)
        {
            StartSpawnCT();
        }
    }

    public void InitClearMineTrigger()
    {
        // Enabling twice in a row must not leave the first set of charges behind.
        ReleaseCleaerMineTrigger();
        int known = BattleData.MineClearState.Count;
        if (context.defendTriggerTemplate is not { } template)
        {
            return;
        }

        foreach (MineSweeperModeData mine in levelData.defendDatas)
        {
            Vector3 place = context.GetArea(mine.area, true)?.GetCenterPosition() ?? Vector3.Zero;
            Node obj = PoolManager.SpawnObject(template, place, Quaternion.Euler(0f, mine.rotateArea, 0f));
            if (obj.Get<TriggerMineClear>() is not { } trigger)
            {
                context.ReleaseObject(obj, true);
                continue;
            }

            trigger.onClearMine = onClearMine;
            trigger.InitData(mine.sweeperTime);

            // A charge done before a retry lies there spent: placed, never armed, and without its charge model.
            trigger.c4Obj?.SetActive(false);
            if (known == 0)
            {
                BattleData.MineClearState.Add(1);
            }

            triggerObjs.Add(trigger);
        }

        for (int i = 0; i < BattleData.MineClearState.Count && i < triggerObjs.Count; i++)
        {
            if (BattleData.MineClearState[i] > 0)
            {
                triggerObjs[i].ResetTrigger();
            }
        }

        UpdateCurrentData();
        SpawnAgent();
    }

    public void ReleaseCleaerMineTrigger()
    {
        ReleaseAgent();
        foreach (TriggerMineClear trigger in triggerObjs)
        {
            trigger.ReleaseTrigger();
            trigger.onClearMine = null;
            if (trigger.Node.IsAlive())
            {
                context.ReleaseObject(trigger.Node, true);
            }
        }

        triggerObjs.Clear();
        currentData = null;
    }

    public void UpdateCurrentData()
    {
        for (int i = 0; i < BattleData.MineClearState.Count && i < triggerObjs.Count; i++)
        {
            if (BattleData.MineClearState[i] > 0)
            {
                currentData = triggerObjs[i];
                return;
            }
        }
    }

    public void OnClearMine(TriggerMineClear clearTrigger)
    {
        BattleData.MineClearCount++;
        UpdateUI();
        if (BattleData.IsDefendModeOver)
        {
            ReleaseAgent();
            onLevelEnd?.Invoke(GameOverState.CTWin);
            return;
        }

        int index = triggerObjs.IndexOf(clearTrigger);
        if (index >= 0 && index < BattleData.MineClearState.Count)
        {
            BattleData.MineClearState[index] = 0;
        }

        UpdateCurrentData();
        ReleaseAgent();
        SpawnAgent();
    }

    public void SpawnAgent()
    {
        SpawnPathArrow();
        if (context.escortAgentTemplate is { } template && FPSGameControl.Instance.IsAlive())
        {
            Vector3 start = FPSGameControl.Instance.GetPlayerTrans().Position;
            agentObject = PoolManager.SpawnObject(template, start, Quaternion.Identity);
            agent = agentObject.Get<NavAgent>();
        }

        agentCor = context.StartCor(DelayFindPath());
    }

    public void ReleaseAgent()
    {
        context.StopCor(agentCor);
        agentCor = null;
        ReleasePathArrow();
        if (agent != null)
        {
            agent.Enabled = false;
        }

        if (agentObject.IsAlive())
        {
            context.ReleaseObject(agentObject, true);
        }

        agentObject = null;
        agent = null;
    }

    /// <summary>The arrows are laid once per charge, from where the player stood when it became the next one.</summary>
    public IEnumerator<Wait> DelayFindPath()
    {
        if (agent == null || currentData is not { clearComplete: false, checkPoint: not null })
        {
            yield break;
        }

        agent.Enabled = true;
        while (!WaitAgentFindPath())
        {
            yield return Wait.NextFrame;
        }

        UpdatePathArrow(agent.Path.Corners.ToArray());
    }

    /// <summary>
    /// True once the agent stands on the ground with its way to the charge planned. An agent placed off the ground
    /// cannot take a destination, so it is asked again until it can.
    /// </summary>
    public bool WaitAgentFindPath() =>
        agent == null
        || currentData?.checkPoint is not { } target
        || (agent.SetDestination(target.Position) && agent.HasPath);

    public void SpawnPathArrow() => pathArrow = PathIndication.Take(context);

    public void ReleasePathArrow()
    {
        pathArrow?.GiveBack(context);
        pathArrow = null;
    }

    public void UpdatePathArrow(Vector3[] corners) => pathArrow?.UpdatePath(corners);
}
