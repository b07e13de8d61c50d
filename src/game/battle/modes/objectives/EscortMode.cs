namespace QuickVolley.Rules;

/// <summary>
/// Bring an allied soldier along a chain of stops: at each it may wait until that stop's round is cleared. The level
/// is won once the ally has passed the last stop and lost when it dies. The progress stays in the battle state, so a
/// retry picks up at the stop reached.
/// </summary>
public sealed class EscortMode : LevelModeBase
{
    private Node? triggerObj;
    private TriggerEscort? triggerEscort;
    private AIShooter? escortShooter;
    private Node? escortShooterTrans;
    private Node? playerTrans;
    private bool isModeOver;
    private Node? agentObject;
    private NavAgent? agent;
    private Routine? agentCor;
    private bool agentAble;
    private int escortCount;
    private EscorModeData currentData = new();
    private float escortDuration;
    private float escortStepTotal;
    private PathIndication? pathArrow;

    private readonly OnDead onEscortTargetDeath;
    private readonly Action<Node> onEnterTrigger;

    public EscortMode()
    {
        onEscortTargetDeath = OnEscortTargetDeath;
        onEnterTrigger = OnEnterTrigger;
    }

    public AIShooter? EscortShooter => escortShooter;

    public TriggerEscort? CurrentTrigger => triggerEscort;

    public PathIndication? PathArrow => pathArrow;

    public NavAgent? Agent => agent;

    public override void EnabledLevel()
    {
        isModeOver = false;
        escortCount = levelData.escortDatas.Count;
        escortDuration = escortCount > 0 ? 1f / escortCount : 1f;
        if (escortCount > 0)
        {
            currentData = levelData.escortDatas[Math.Clamp(BattleData.EscortIndex, 0, escortCount - 1)];
        }

        playerTrans = FPSGameControl.Instance.IsAlive() ? FPSGameControl.Instance.GetPlayerTrans() : null;
        StartSpawnT();
        StartSpawnCT();
        onLevelStart?.Invoke(LevelType.Escort);
    }

    /// <summary>Safe to call again, and before any ally has come: each step checks what there is to undo.</summary>
    public override void DisabledLevel()
    {
        isModeOver = true;
        StopSpawnT();
        StopSpawnCT();
        ReleaseAgent();
        if (escortShooter != null)
        {
            BattleData.CTCountTotal = 0;
            BattleData.CTCount = 0;
            AIShooter shooter = escortShooter;
            shooter.onDead -= onEscortTargetDeath;
            escortShooter = null;

            // Its death takes it off the runtime's lists and back to the pool, and the next enable spawns a fresh one.
            if (!shooter.isDead)
            {
                shooter.ChangeHealth(-1);
            }
        }

        escortShooter = null;
        playerTrans = null;
        escortShooterTrans = null;
    }

    /// <summary>
    /// A won escort leaves its last stop's volume and the probe behind, and its courier goes back to the pool still
    /// heard: whoever wears that body next must not lose this level again when he falls.
    /// </summary>
    public override void ClearLevel()
    {
        isModeOver = true;
        ReleaseAgent();
        if (escortShooter != null)
        {
            escortShooter.onDead -= onEscortTargetDeath;
        }

        escortShooter = null;
        escortShooterTrans = null;
        playerTrans = null;
    }

    public override void OnFrame()
    {
        if (agentAble)
        {
            UpdateAgent();
            UpdateUI();
        }
    }

    public override void OnSpwanCT(Node soldier, AISingleCTData data)
    {
        if (soldier.Get<AIShooter>() is not { } shooter || escortCount == 0)
        {
            return;
        }

        escortShooter = shooter;
        shooter.onDead += onEscortTargetDeath;
        shooter.SetCustomPoint(null);
        escortShooterTrans = soldier;
        SpawnAgent();
    }

    public override void TAIDeath(Node soldier)
    {
        base.TAIDeath(soldier);
        if (!isSpawningT && !isModeOver)
        {
            StartSpawnT();
        }

        BattleData.KillCount++;
    }

    public override void CTAIDeath(Node soldier)
    {
        base.CTAIDeath(soldier);
        if (!isSpawningCT && !isModeOver)
        {
            StartSpawnCT();
        }
    }

    public void SpawnAgent()
    {
        ReleaseAgent();
        SpawnTrigger();
        SpawnPathArrow();
        if (context.escortAgentTemplate is { } template && escortShooterTrans != null)
        {
            agentObject = PoolManager.SpawnObject(template, escortShooterTrans.Position, Quaternion.Identity);
            agent = agentObject.Get<NavAgent>();
        }

        agentCor = context.StartCor(DelayFindPath());
    }

    public void ReleaseAgent()
    {
        context.StopCor(agentCor);
        agentCor = null;
        ReleaseTrigger();
        ReleasePathArrow();
        agentAble = false;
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

    /// <summary>What is left of the probe's way to the stop; 0 without a path.</summary>
    public float GetCurrentDistance()
    {
        if (agent is not { HasPath: true } probe)
        {
            return 0f;
        }

        ReadOnlySpan<Vector3> corners = probe.Path.Corners;
        if (corners.Length < 2)
        {
            return 0f;
        }

        float distance = 0f;
        for (int i = 1; i < corners.Length; i++)
        {
            distance += Vector3.Distance(corners[i - 1], corners[i]);
        }

        return distance;
    }

    public void UpdateAgent()
    {
        float distance = GetCurrentDistance();
        if (distance > 0f && escortStepTotal > 0f)
        {
            BattleData.EscortProgress = escortDuration * (1f - distance / escortStepTotal + BattleData.EscortIndex);
        }

        if (agentObject != null && escortShooterTrans.IsAlive())
        {
            agentObject.Position = escortShooterTrans.Position;
        }
    }

    public void SpawnTrigger()
    {
        if (context.escortTriggerTemplate is not { } template || context.GetArea(currentData.area, true) is not { } area)
        {
            return;
        }

        triggerObj = PoolManager.SpawnObject(template, area.GetCenterPosition(), Quaternion.Identity);
        triggerEscort = triggerObj.Get<TriggerEscort>();
        if (triggerEscort != null)
        {
            triggerEscort.onEnterTrigger = onEnterTrigger;
            triggerEscort.ResetTrigger();
            triggerEscort.SetFxAble(escortCount == BattleData.EscortIndex + 1);
        }
    }

    public void ReleaseTrigger()
    {
        if (triggerObj.IsAlive())
        {
            context.ReleaseObject(triggerObj, true);
        }

        if (triggerEscort != null)
        {
            triggerEscort.ResetTrigger();
            triggerEscort.onEnterTrigger = null;
        }

        triggerObj = null;
        triggerEscort = null;
    }

    public void SpawnPathArrow() => pathArrow = PathIndication.Take(context);

    public void ReleasePathArrow()
    {
        pathArrow?.GiveBack(context);
        pathArrow = null;
    }

    public void UpdatePathArrow(Vector3[] corners) => pathArrow?.UpdatePath(corners);

    /// <summary>Finds the way, waits the stop's delay, then sends the ally and draws the arrows along the way.</summary>
    public IEnumerator<Wait> DelayFindPath()
    {
        if (agent != null)
        {
            agent.Enabled = true;
        }

        if (currentData.nextDelay > 0f)
        {
            yield return Wait.Seconds(currentData.nextDelay);
        }

        while (!WaitAgentFindPath())
        {
            yield return Wait.NextFrame;
        }

        if (escortShooter is { isDead: false } && triggerEscort?.targetPoint is { } target)
        {
            escortShooter.IsCrouching = false;
            escortShooter.SetCustomPoint(target);
            switch (currentData.moveType)
            {
                case AIMovementType.Run:
                    escortShooter.Run();
                    break;
                case AIMovementType.Walk:
                    escortShooter.Walk();
                    break;
            }
        }

        escortStepTotal = GetCurrentDistance();
        BattleData.EscortProgress = escortDuration * BattleData.EscortIndex;
        agentAble = true;
        if (agent != null)
        {
            UpdatePathArrow(agent.Path.Corners.ToArray());
        }
    }

    /// <summary>True once the probe stands on the ground with its way to the stop planned; false without a probe.</summary>
    public bool WaitAgentFindPath()
    {
        if (agent == null || triggerEscort?.targetPoint is not { } target)
        {
            return true;
        }

        return agent.SetDestination(target.Position) && agent.HasPath;
    }

    public void OnEnterTrigger(Node obj)
    {
        if (escortShooter is { isDead: false })
        {
            escortShooter.SetCustomPoint(null);
            escortShooter.Stop();
        }

        if (triggerActionMap.GetValueOrDefault(currentData.triggerRound) <= 0)
        {
            TriggerNextWaypoint();
            return;
        }

        if (escortShooter is { isDead: false })
        {
            escortShooter.IsCrouching = currentData.isCrouch;
            if (playerTrans.IsAlive())
            {
                escortShooter.FouceRotateTo(playerTrans.Position - escortShooter.Node.Position);
            }
        }

        context.PlayAIRadio(LevelSingleData.GetAIAudio(currentData.audio));
    }

    public void TriggerNextWaypoint()
    {
        BattleData.EscortIndex++;
        if (BattleData.EscortIndex < escortCount)
        {
            currentData = levelData.escortDatas[BattleData.EscortIndex];
            ReleaseAgent();
            SpawnAgent();
            return;
        }

        BattleData.EscortProgress = 1f;
        agentAble = false;
        UpdateUI();
        onLevelEnd?.Invoke(GameOverState.CTWin);
    }

    public void OnEscortTargetDeath(Node obj)
    {
        // The fallen ally is kept until the mode is disabled, which resets the CT count so that a retry brings a new one.
        if (escortShooter != null)
        {
            escortShooter.onDead -= onEscortTargetDeath;
        }

        escortShooterTrans = null;
        agentAble = false;
        onLevelEnd?.Invoke(GameOverState.TERWin);
    }

    protected override void TriggerRoundAction(int round)
    {
        base.TriggerRoundAction(round);
        if (round == currentData.triggerRound && !isModeOver && BattleData.EscortIndex < escortCount)
        {
            TriggerNextWaypoint();
        }
    }
}
