namespace QuickVolley.Rules;

// How far the attempt has come, and what follows from that: who may spawn and whether the level is over.
public static partial class BattleData
{
    // Spawned so far; enemy helicopters count as T.
    public static int TCountTotal;
    public static int CTCountTotal;

    // Alive now.
    public static int TCount;
    public static int CTCount;

    /// <summary>The path that the next enemy helicopter takes.</summary>
    public static int ApacheMovePath;

    public static int RetryCount;

    /// <summary>The one revive of this attempt has been used.</summary>
    public static bool IsAdRetryGame;

    public static int KillTargetScore;
    public static int KillHeadshotCount;
    public static int KillCount;

    public static int MineClearCount;

    /// <summary>For each mine, 1 until it is cleared and 0 afterwards.</summary>
    public static List<int> MineClearState = [];

    public static int EscortIndex;
    public static float EscortProgress;

    /// <summary>Seconds survived.</summary>
    public static float SurvivalTime;

    /// <summary>Seconds left in a team match.</summary>
    public static int PvpCountdown;

    // Kills scored by each side, and by the player alone.
    public static int PvpTKillCount;
    public static int PvpCTKillCount;
    public static int PvpPlayerKillCount;

    /// <summary>The group of training dummies that is up.</summary>
    public static int WoodenManModeIndex;

    public static bool CanRetryLevel => IsBelowLimit(RetryCount, LevelData.replayMax);

    public static bool SpwanTCondition =>
        LevelData.t.Count > 0 && TCount < LevelData.tCountMax && IsBelowLimit(TCountTotal, LevelData.tCount);

    public static bool SpwanCTCondition =>
        LevelData.ct.Count > 0 && CTCount < LevelData.ctCountMax && IsBelowLimit(CTCountTotal, LevelData.ctCount);

    /// <summary>Unlike soldiers, helicopters never come without limit.</summary>
    public static bool SpwanApacheCondition =>
        LevelData.tCount > 0 && TCount < LevelData.tCountMax && TCountTotal < LevelData.tCount;

    public static bool IsLevelModeOver => LevelData.mode switch
    {
        LevelType.MineClear => IsDefendModeOver,
        LevelType.Escort => IsEscortModeOver,
        LevelType.Survival => IsSurvivalModeOver,
        LevelType.PVP => IsPvpModeOver,
        LevelType.Kill or LevelType.Guide or LevelType.Grenade or LevelType.WoodenMan => IsKillModeOver,
        _ => false,
    };

    public static bool IsKillModeOver => KillCount >= LevelData.killCount;

    public static bool IsSurvivalModeOver => SurvivalTime >= LevelData.survivalTime;

    public static bool IsEscortModeOver => EscortIndex >= LevelData.escortDatas.Count;

    public static bool IsDefendModeOver => MineClearCount >= LevelData.defendDatas.Count;

    public static bool IsPvpModeOver =>
        PvpCountdown <= 0 || PvpTKillCount >= LevelData.pvpKillCount || PvpCTKillCount >= LevelData.pvpKillCount;

    public static bool IsNormalLevelLastAI => IsNormalLevel && IsOneKillLeft;

    public static bool IsNormalLevelLastT =>
        LevelData.mode is LevelType.Kill or LevelType.Guide or LevelType.WoodenMan && IsOneKillLeft;

    private static bool IsOneKillLeft => LevelData.killCount - KillCount == 1;

    public static string GetKillCountStr() => StrExt.Format("{0}{1}{2}", KillCount, "/", LevelData.killCount);

    public static float GetKillProgress() => (float)KillCount / LevelData.killCount;

    public static string GetMineClearCountStr() =>
        StrExt.Format("{0}{1}", "x", LevelData.defendDatas.Count - MineClearCount);

    public static float GetEscortProgress() => Maths.Clamp01(EscortProgress);

    public static string GetEscortProgressStr(float progress) =>
        StrExt.Format("{0}{1}", (int)MathF.Round(progress * 100f), "%");

    /// <summary>Seconds still to be survived.</summary>
    public static float GetSurvivalTime() =>
        Maths.Clamp(LevelData.survivalTime - SurvivalTime, 0f, LevelData.survivalTime);

    /// <summary>A negative limit is no limit.</summary>
    private static bool IsBelowLimit(int count, int limit) => limit < 0 || count < limit;

    private static void RestartProgress()
    {
        TCountTotal = CTCountTotal = TCount = CTCount = ApacheMovePath = 0;
        RetryCount = 0;
        IsAdRetryGame = false;
        KillTargetScore = KillHeadshotCount = KillCount = 0;
        MineClearCount = EscortIndex = WoodenManModeIndex = 0;
        MineClearState = [];
        EscortProgress = SurvivalTime = 0f;
        PvpCountdown = LevelData.pvpGameTime;
        PvpTKillCount = PvpCTKillCount = PvpPlayerKillCount = 0;
    }
}
