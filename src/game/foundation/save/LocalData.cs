namespace QuickVolley.Rules;

/// <summary>
/// Everything the game remembers between runs, and the rules of the player's progress. A field that is set directly
/// reaches the disk only with its next save operation.
/// </summary>
public sealed partial class LocalData
{
    /// <summary>The one-time wipe of older saves is done, or was not needed.</summary>
    public bool isClearData;

    /// <summary>This run found no saved level. Not saved.</summary>
    public bool isNewUser;

    public int playerGold;

    /// <summary>The level reached, numbered from 1 across all chapters.</summary>
    public int currLevel;

    public string playerName = "";
    public PlayerIconType playerIcon;
    public CountryType playerCountry;
    public int currRank;

    /// <summary>Team matches won, counted from 1.</summary>
    public int playerPVPWinCount;

    public int playerPVPCount;
    public float soundVolume;
    public float musicVolume;
    public float sniperSpeed;
    public float rotateSpeed;
    public bool autoFire;
    public bool autoLock;

    /// <summary>The game has never been entered, so the first level starts without the hub.</summary>
    public bool isFirstEnter;

    /// <summary>The rating prompt has been shown at least once.</summary>
    public bool isCvaluation;

    /// <summary>The level reached when the rating prompt was last shown.</summary>
    public int lastCvaluatioLv;

    public string lastCloseAppTime = "";

    /// <summary>The offline earnings were already offered in this run. Not saved.</summary>
    public bool isCheckOfflineReward;

    /// <summary>Unix seconds at which the sign-in or the reward boxes last looked at the day.</summary>
    public long lastLogTime;

    /// <summary>Sign-in rewards claimed, which is also the index of the next.</summary>
    public int signInRewardProgress;

    public bool isGetSignInRewardToday;

    /// <summary>Unix seconds at which the free reward box was last taken.</summary>
    public long lastLogFreeTime;

    public Dictionary<int, FPSStarState> levelStarState = [];
    public Dictionary<FPSShooterWeaponType, FPSWeaponState> shotWeaponState = [];
    public Dictionary<FPSPropType, FPSPropState> propState = [];

    /// <summary>How often each reward box was taken today.</summary>
    public Dictionary<AdRewardType, int> adRewardState = [];

    /// <summary>Whether each feature's guide has been shown.</summary>
    public Dictionary<FunGuideOpenState, bool> funGuideState = [];

    /// <summary>The level reached within each chapter, from 1.</summary>
    public Dictionary<ChapterType, int> chapterLevel = [];

    /// <summary>When this run read the save, which is where the time away ends. Not saved.</summary>
    private DateTimeOffset runStartTime;

    private static long Now => Utils.GetTimeStamp(true);

    private static Config Tables => Global.tableData;

    private static LevelInfo Catalogue => Global.CurrentLevelInfo;

    private static IEnumerable<ShooterWeaponItem> Firearms => Global.instance.weaponData.shooterWeapons;
}
