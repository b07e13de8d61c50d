namespace QuickVolley.Rules;

/// <summary>The state of the battle being prepared or played, which the whole game reads and writes.</summary>
public static partial class BattleData
{
    /// <summary>A battle may begin with the offer of a trial firearm once the saved level is above this.</summary>
    public const int ShowRandomWeapon = 10;

    // An enemy helicopter fires this often, at a target within this cone and distance band.
    public const float ApacheAttackTime = 3f;
    public const int ApacheCameraFov = 100;
    public const float ApacheMinDistance = 3f;
    public const float ApacheMaxDistance = 60f;

    /// <summary>The battle's own copy of the level; there is none before the first level is chosen.</summary>
    public static LevelSingleData LevelData = null!;

    /// <summary>The level's number across all chapters; in a team match, the level the player has reached.</summary>
    public static int playLevel = 1;

    public static float AIDamageScale = 1f;

    /// <summary>The player rides a helicopter.</summary>
    public static bool IsApacheLevel;

    /// <summary>The player fights helicopters.</summary>
    public static bool IsAttackApacheLevel;

    public static bool IsGuideLevel;
    public static bool IsPVPLevel;
    public static bool IsGrenadeLevel;

    /// <summary>Anything but a team match.</summary>
    public static bool IsNormalLevel;

    /// <summary>The result just left was that of a trial level.</summary>
    public static bool BattleResIsNext;

    /// <summary>The level just finished was the last of its chapter.</summary>
    public static bool BattleChapterIsNext;

    public static bool BattlePVPIsReplay;

    /// <summary>A locked level is being tried out, which earns no stars and no progress.</summary>
    public static bool BattleLevelIsTrial;

    /// <summary>Sets up a campaign level.</summary>
    public static void InitData(LevelSingleData data, int level)
    {
        LevelData = data;
        playLevel = level;
        ResetData(resetModeData: true);
    }

    /// <summary>Sets up the map of a team match.</summary>
    public static void InitData(LevelSingleData data) => InitData(data, Global.localData.currLevel);

    /// <summary>Rebuilds the loadout, as for a retry. With the mode data the level starts over.</summary>
    public static void ResetData(bool resetModeData)
    {
        autoLockData.AutoLockDistanceMax = AutoLockData.BattleDistanceMax;
        autoLockData.AutoLockActive = false;
        if (resetModeData)
        {
            SetLevelKind(LevelData.mode, LevelData.apacheWays.Count);
            RestartProgress();
            CurrentWeaponMaxDamage = 0;
            CanExecuteLastAI = false;
            Props.Clear();
            CheckAndUseProp();
            SetGoals();
        }

        ResetWeaponData();
        CameraFireOffsetAble = false;
    }

    private static void SetLevelKind(LevelType mode, int helicopterPaths)
    {
        IsGuideLevel = mode == LevelType.Guide;
        IsPVPLevel = mode == LevelType.PVP;
        IsGrenadeLevel = mode == LevelType.Grenade;
        IsNormalLevel = mode != LevelType.PVP;
        IsApacheLevel = helicopterPaths == 1;
        IsAttackApacheLevel = mode == LevelType.Apache;
    }
}
