namespace QuickVolley.Rules;

/// <summary>The state of the current team match, from matchmaking to its result.</summary>
public static partial class MatchData
{
    public const int MatchAIRankMin = 1;
    public const int MatchAIRankMax = 8;

    /// <summary>Seconds until the loadout picker closes by itself.</summary>
    public const int SelectWepaponTime = 8;

    // Seconds between two respawns of a side.
    public const float tSpawnDuration = 2f;
    public const float ctSpawnDuration = 2f;

    // Seconds that a bot takes to join during matchmaking, and the pause once all have joined.
    public const float MatchBotTimeMin = 1f;
    public const float MatchBotTimeMax = 6f;
    public const float MatchCompleteWaitTime = 1f;

    public static FPSShooterWeaponType CurrentMainWeapon = GameData.DefaultShotWeapon;
    public static FPSShooterWeaponType CurrentSniperWeapon = GameData.DefaultSniperWeapon;
    public static FPSShooterWeaponType CurrentSecondWeapon = GameData.DefaultHandGunWeapon;

    /// <summary>The weapons that a rewarded ad has unlocked for this match.</summary>
    public static List<FPSShooterWeaponType> adTyrWeaponState = [];

    /// <summary>The factor on the bots' damage, which follows the player's wins.</summary>
    public static float AIDamageScale = 1f;

    /// <summary>The map; there is none before the first match is set up.</summary>
    public static LevelPVPData PvpModeData = null!;

    public static PVPMatchMode PvpMatchMode;
    public static bool PvpPlayerIsT;

    /// <summary>The longest joining time drawn so far.</summary>
    public static float MatchBotTimeCurrent;

    /// <summary>Sets up a match and counts it as played.</summary>
    public static void InitData(PVPMatchMode mode, PVPMapType map)
    {
        PvpMatchMode = mode;
        PvpModeData = Global.instance.levelPvpData.GetPVPLevelInfo(map)
            ?? throw new InvalidOperationException($"The catalogue of team matches has no map {map}.");
        Global.localData.SavePVPCount(1, add: true);
        GAM.Instance.LogPVPCount();
        adTyrWeaponState = [];
        AIDamageScale = DamageScaleAfter(Global.localData.playerPVPWinCount);
        UpdateWeaponType();
        InitMatchCount();
        MatchBotTimeCurrent = MatchBotTimeMin;
        DrawTeams();
    }

    /// <summary>Gives the player the default weapons again.</summary>
    public static void UpdateWeaponType()
    {
        CurrentMainWeapon = GameData.DefaultShotWeapon;
        CurrentSecondWeapon = GameData.DefaultHandGunWeapon;
        CurrentSniperWeapon = GameData.DefaultSniperWeapon;
    }

    public static void AddAdTyrWeapon(FPSShooterWeaponType type)
    {
        if (!IsAdTryWeapon(type))
        {
            adTyrWeaponState.Add(type);
        }
    }

    public static bool IsAdTryWeapon(FPSShooterWeaponType type) => adTyrWeaponState.Contains(type);

    public static int GetRewardCoin(MatchKDData data, bool isWin) =>
        GetRewardCoin(data.killCount, data.deathCount, isWin);

    /// <summary>Everyone gets the base gold; only winners earn more by their kills and deaths.</summary>
    public static int GetRewardCoin(int killCount, int deathCount, bool isWin)
    {
        GameConstDefine rewards = Global.constData;
        int earned = killCount * rewards.PVPKillReward + deathCount * rewards.PVPDeadthReward;
        return rewards.PVPRewardBase + (isWin ? Math.Max(earned, 0) : 0);
    }

    // The win count starts at 1, so it is a row number; the last row serves for all wins beyond the table.
    private static float DamageScaleAfter(int wins) =>
        Global.tableData.Levels.Take(Math.Max(wins, 1)).LastOrDefault()?.AIDamageScale ?? 1f;
}
