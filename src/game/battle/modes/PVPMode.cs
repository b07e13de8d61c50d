namespace QuickVolley.Rules;

/// <summary>
/// A team deathmatch: two teams of bots, the player on one, fight for a fixed time. Every fallen bot comes back after
/// its side's spawn interval, and the side with more kills when the clock runs out, or the first to the kill target,
/// wins. The teams come from the match state that the lobby fills, not from the level record.
/// </summary>
public sealed class PVPMode : LevelModeBase
{
    private const float Tick = 1f;

    private Wait waitTime;
    private Routine? waitCor;

    /// <summary>The weapons lying where bots fell, oldest first.</summary>
    private List<TriggerDropWeapon> aiDropWeapons = [];
    private int pvpModeDropID;

    /// <summary>The live drops, oldest first.</summary>
    public IReadOnlyList<TriggerDropWeapon> DropWeapons => aiDropWeapons;

    // The record's soldier lists and rounds mean nothing here: both sides spawn from the match's queues.
    public override void InitLevel(FPSLevelControl ctrl, LevelSingleData data)
    {
        context = ctrl;
        levelData = data;
        tSpawnDuration = Wait.Seconds(MatchData.tSpawnDuration);
        ctSpawnDuration = Wait.Seconds(MatchData.ctSpawnDuration);
        waitTime = Wait.Seconds(Tick);
    }

    public override void EnabledLevel()
    {
        StartSpawnT();
        StartSpawnCT();
        StartTime();
        InitDropWeapon();
        onLevelStart?.Invoke(LevelType.PVP);
    }

    public override void DisabledLevel()
    {
        StopSpawnT();
        StopSpawnCT();
        StopTime();
        DisposeDropWeapon();
    }

    public override void ClearLevel() => DisposeDropWeapon();

    public override void SpawnDropWeapon(Vector3 pos, FPSShooterWeaponType type, int ammo, int ammoTotal) =>
        SpawnAIDropWeapon(pos, type, ammo, ammoTotal);

    public override void ReleaseDropWeapon(int dropID) => ReleaseAIDropWeapon(dropID);

    public override void TAIDeath(Node soldier) => DropWeaponOf(soldier);

    public override void CTAIDeath(Node soldier) => DropWeaponOf(soldier);

    public override void TGetDeadDamage(string? killer, string killed) => CountDeath(killer, killed, isT: true);

    public override void CTGetDeadDamage(string? killer, string killed) => CountDeath(killer, killed, isT: false);

    /// <summary>A tie goes to CT.</summary>
    public void CheckWinOrLose() =>
        onLevelEnd?.Invoke(BattleData.PvpCTKillCount < BattleData.PvpTKillCount
            ? GameOverState.TERWin
            : GameOverState.CTWin);

    /// <summary>Lays a bot's gun where it fell, as the player's kind of firearm with one clip loaded and two spare.</summary>
    public void AIDropWeapon(Vector3 pos, AIWeaponType type, int clipSize) =>
        NewDrop(pos).InitDropWeapon(pvpModeDropID, type, clipSize, clipSize * 2);

    public void SpawnAIDropWeapon(Vector3 pos, FPSShooterWeaponType type, int ammo, int ammoTotal) =>
        NewDrop(pos).InitDropWeapon(pvpModeDropID, type, ammo, ammoTotal);

    public void ReleaseAIDropWeapon(int dropID)
    {
        int at = aiDropWeapons.FindIndex(drop => drop.DropID == dropID);
        if (at >= 0)
        {
            TriggerDropWeapon drop = aiDropWeapons[at];
            aiDropWeapons.RemoveAt(at);
            Release(drop);
        }
    }

    protected override void StartSpawnT()
    {
        if (!MatchData.SpwanTCondition)
        {
            return;
        }

        StopSpawnT();
        spawnTCor = context.StartCor(SpawnT());
    }

    protected override void StartSpawnCT()
    {
        if (!MatchData.SpwanCTCondition)
        {
            return;
        }

        StopSpawnCT();
        spawnCTCor = context.StartCor(SpawnCT());
    }

    protected override IEnumerator<Wait> SpawnT()
    {
        isSpawningT = true;
        while (MatchData.SpwanTCondition)
        {
            yield return tSpawnDuration;

            // The queue may have been emptied meanwhile by a new match.
            if (!MatchData.deathT.TryDequeue(out string? name))
            {
                break;
            }

            AISingleTData record = MatchData.matchTDatas[name];
            record.mouldData.moudleName = name;
            context.SpwanTAI(record, false);
        }

        isSpawningT = false;
    }

    protected override IEnumerator<Wait> SpawnCT()
    {
        isSpawningCT = true;
        while (MatchData.SpwanCTCondition)
        {
            yield return ctSpawnDuration;
            if (!MatchData.deathCT.TryDequeue(out string? name))
            {
                break;
            }

            AISingleCTData record = MatchData.matchCTDatas[name];
            record.mouldData.moudleName = name;
            context.SpwanCTAI(record);
        }

        isSpawningCT = false;
    }

    private void StartTime()
    {
        StopTime();
        waitCor = context.StartCor(StartTimeEvent());
    }

    private void StopTime()
    {
        if (waitCor != null)
        {
            context.StopCor(waitCor);
            waitCor = null;
        }
    }

    // Game time, so a paused game holds the clock.
    private IEnumerator<Wait> StartTimeEvent()
    {
        while (!BattleData.IsPvpModeOver)
        {
            yield return waitTime;
            BattleData.PvpCountdown--;
            UpdateUI();
            if (BattleData.IsPvpModeOver)
            {
                StopSpawnT();
                StopSpawnCT();
                CheckWinOrLose();
            }
        }
    }

    private void InitDropWeapon()
    {
        pvpModeDropID = 0;
        aiDropWeapons = [];
    }

    private void DisposeDropWeapon()
    {
        for (int i = aiDropWeapons.Count - 1; i >= 0; i--)
        {
            Release(aiDropWeapons[i]);
        }

        aiDropWeapons.Clear();
        pvpModeDropID = 0;
    }

    // A bot's death is a kill for the other side, whether a bot or the player made it, and its name waits in its own
    // side's queue to come back.
    private void CountDeath(string? killer, string killed, bool isT)
    {
        if (!modeActive)
        {
            return;
        }

        Dictionary<string, MatchKDData> killers = isT ? MatchData.ctKDDatas : MatchData.tKDDatas;
        if (killer != null && killers.TryGetValue(killer, out MatchKDData? bot))
        {
            CountKill(byT: !isT);
            bot.LogKill();
        }

        if ((isT ? MatchData.tKDDatas : MatchData.ctKDDatas).TryGetValue(killed, out MatchKDData? dead))
        {
            dead.LogDeath();
        }

        if (killer == Global.localData.playerName && MatchData.PvpPlayerIsT != isT)
        {
            CountKill(byT: !isT);
            BattleData.PvpPlayerKillCount++;
        }

        (isT ? MatchData.deathT : MatchData.deathCT).Enqueue(killed);
        UpdateUI();
        if (BattleData.IsPvpModeOver)
        {
            CheckWinOrLose();
        }
        else if (isT && !isSpawningT)
        {
            StartSpawnT();
        }
        else if (!isT && !isSpawningCT)
        {
            StartSpawnCT();
        }
    }

    private static void CountKill(bool byT)
    {
        if (byT)
        {
            BattleData.PvpTKillCount++;
        }
        else
        {
            BattleData.PvpCTKillCount++;
        }
    }

    // Once the match is decided the bodies keep their guns: nothing more is to be picked up.
    private void DropWeaponOf(Node soldier)
    {
        if (!BattleData.IsPvpModeOver && soldier.Get<AIShooter>() is { } shooter)
        {
            AIDropWeapon(soldier.Position, shooter.weaponType, shooter.weaponClipSize);
        }
    }

    // The oldest drop makes way, so that no more than a few guns lie about at once.
    private TriggerDropWeapon NewDrop(Vector3 pos)
    {
        if (aiDropWeapons.Count >= GameData.PVPAIDropWeaponMax)
        {
            TriggerDropWeapon oldest = aiDropWeapons[0];
            aiDropWeapons.RemoveAt(0);
            Release(oldest);
        }

        pvpModeDropID++;
        Node node = PoolManager.SpawnObject(context.dropWeaponTemplate!, pos, Quaternion.Identity);
        TriggerDropWeapon drop = node.GetInBranch<TriggerDropWeapon>()!;
        aiDropWeapons.Add(drop);
        return drop;
    }

    // The trigger sits on a volume inside the drop: the pooled object is the volume's parent.
    private static void Release(TriggerDropWeapon drop)
    {
        drop.ReleaseDropWeapon();
        PoolManager.ReleaseObject(drop.Node.Parent ?? drop.Node);
    }
}
