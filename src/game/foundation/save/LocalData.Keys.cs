/*
 * Fixes the name and the type of each value that the save holds for LocalData. The constants are
 * the strings that loading and saving pass to SaveStore, and OpenStore hands TypeOfKey to
 * SaveStore.Open before anything is read. A new value therefore needs a constant, an arm in
 * TypeOfKey, and a field whose type agrees with that arm.
 */
namespace QuickVolley.Rules;

// The keys of the save and what each must hold. Renaming a key loses that value for every player.
public sealed partial class LocalData
{
    /// <summary>
    /// The string differs from the constant's name, and the string is what counts. ReadAll takes a
    /// missing flag as false, so under a changed string an existing player looks not yet wiped, and
    /// Init runs ResetAll unless the save was just recovered.
    /// </summary>
    public const string QV_ClearGameData = "QV_Mission10013";
    public const string QV_PlayerGold = "QV_PlayerGold";
    /// <summary>
    /// Its presence also marks a returning player: ReadAll sets isNewUser when this key is missing
    /// from the store.
    /// </summary>
    public const string QV_CurrentLevel = "QV_CurrentLevel";
    public const string QV_LevelStarState = "QV_LevelStarState";
    public const string QV_ChapterLevel = "QV_ChapterLevel";
    public const string QV_PlayerName = "QV_PlayerName";
    public const string QV_PlayerIcon = "QV_PlayerIcon";
    public const string QV_PlayerCountry = "QV_PlayerCountry";
    public const string QV_CurrentRank = "QV_CurrentRank";
    public const string QV_PlayerPVPWinCount = "QV_PlayerPVPWinCount";
    public const string QV_PlayerPVPCount = "QV_PlayerPVPCount";
    public const string QV_ShotWeaponState = "QV_ShotWeaponState";
    public const string QV_PropState = "QV_PropState";
    public const string QV_AdRewardState = "QV_AdRewardState";
    public const string QV_SoundVolume = "QV_SoundVolume";
    public const string QV_MusicVolume = "QV_MusicVolume";
    public const string QV_ScopeRotateSpeed = "QV_ScopeRotateSpeed10075";
    public const string QV_TouchRotateSpeed = "QV_TouchRotateSpeed10075";
    public const string QV_AutoFire = "QV_AutoFire";
    public const string QV_AutoLock = "QV_AutoLock";
    public const string QV_Cvaluation = "QV_Cvaluation";
    public const string QV_IsFirstEnter = "QV_IsFirstEnter";
    public const string QV_LastCvaluationLv = "QV_LastCvaluationLv";
    public const string QV_LastCloseAppTime = "QV_LastCloseAppTime";
    public const string QV_LastLogTime = "QV_LastLogTime";
    public const string QV_LastLogFreeTime = "QV_LastLogFreeTime";
    public const string QV_SignInRewardProgress = "QV_SignInRewardProgress";
    public const string QV_IsGetSignInRewardToday = "QV_IsGetSignInRewardToday";
    public const string QV_FunGuideOpenState = "QV_FunGuideOpenState";

    /// <summary>The test group is saved beside the player's data, under this and the game's version.</summary>
    private const string TestGroupKeyPrefix = "QVMission_PICKED_ID_";

    /// <summary>
    /// Tries the exact names first, then the test group prefix, compared ordinally so that case
    /// matters and culture does not. For example, "QVMission_PICKED_ID_7" gives int, while an
    /// unlisted "QV_Other" gives null. Each arm must match what ReadAll and the save methods use:
    /// the last close time is a string, but the two log times are long.
    /// </summary>
    private static Type? TypeOfKey(string key) => key switch
    {
        QV_ClearGameData => typeof(bool),
        QV_PlayerGold => typeof(int),
        QV_CurrentLevel => typeof(int),
        QV_LevelStarState => typeof(Dictionary<int, FPSStarState>),
        QV_ChapterLevel => typeof(Dictionary<ChapterType, int>),
        QV_PlayerName => typeof(string),
        QV_PlayerIcon => typeof(PlayerIconType),
        QV_PlayerCountry => typeof(CountryType),
        QV_CurrentRank => typeof(int),
        QV_PlayerPVPWinCount => typeof(int),
        QV_PlayerPVPCount => typeof(int),
        QV_ShotWeaponState => typeof(Dictionary<FPSShooterWeaponType, FPSWeaponState>),
        QV_PropState => typeof(Dictionary<FPSPropType, FPSPropState>),
        QV_AdRewardState => typeof(Dictionary<AdRewardType, int>),
        QV_SoundVolume => typeof(float),
        QV_MusicVolume => typeof(float),
        QV_ScopeRotateSpeed => typeof(float),
        QV_TouchRotateSpeed => typeof(float),
        QV_AutoFire => typeof(bool),
        QV_AutoLock => typeof(bool),
        QV_Cvaluation => typeof(bool),
        QV_IsFirstEnter => typeof(bool),
        QV_LastCvaluationLv => typeof(int),
        QV_LastCloseAppTime => typeof(string),
        QV_LastLogTime => typeof(long),
        QV_LastLogFreeTime => typeof(long),
        QV_SignInRewardProgress => typeof(int),
        QV_IsGetSignInRewardToday => typeof(bool),
        QV_FunGuideOpenState => typeof(Dictionary<FunGuideOpenState, bool>),
        _ => key.StartsWith(TestGroupKeyPrefix, StringComparison.Ordinal) ? typeof(int) : null,
    };
}
