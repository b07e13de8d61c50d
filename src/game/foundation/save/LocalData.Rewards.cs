namespace QuickVolley.Rules;

// Gold, the daily rewards, and when a guide or a prompt is due.
public sealed partial class LocalData
{
    public bool IsGlodEnough(int targetGold) => playerGold >= targetGold;

    /// <summary>
    /// A balance after a gain, or a loss. It stops at the most that the save can count: a fortune that wrapped round
    /// would turn into a debt of as much.
    /// </summary>
    public static int AddGold(int gold, int gain) => int.CreateSaturating((long)gold + gain);

    /// <summary>Does not look at the balance: ask <see cref="IsGlodEnough"/> first.</summary>
    public void CostGold(int costGold) => SaveGold(playerGold - costGold, add: false);

    public int GetAdRewardState(AdRewardType type) => adRewardState.GetValueOrDefault(type);

    public void SaveAdRewardState(AdRewardType type, int count) =>
        SaveEntry(QV_AdRewardState, adRewardState, type, count);

    /// <summary>
    /// The whole seconds between the last close and the start of this run. The hub may first offer the earnings only
    /// after a battle, and the minutes spent playing it are no time away. A first run, whose close time is the moment
    /// its save was made, counts none.
    /// </summary>
    public int GetOfflineSeconds() => Utils.GetOfflineTimeToInt(lastCloseAppTime, TimeType.Second, runStartTime);

    /// <summary>Whether the offline earnings are due: at most once in a run, and never in a first one.</summary>
    public bool CheckOfflineReward() =>
        !isNewUser &&
        !isCheckOfflineReward &&
        GetOfflineSeconds() >= GameData.OfflineMinSecond;

    /// <summary>Whether sign-in rewards remain.</summary>
    public bool OpenUIIntersAdAble() => signInRewardProgress < Tables.SignInRewards.Count;

    public bool GetFunGuideState(FunGuideOpenState type) => funGuideState.GetValueOrDefault(type);

    public void SaveFunGuideState(FunGuideOpenState type, bool state) =>
        SaveEntry(QV_FunGuideOpenState, funGuideState, type, state);

    public int GetFunGuideUnlockLevel(FunGuideOpenState type) => GuideRow(type)?.UnlockLevel ?? 0;

    /// <summary>Whether a feature is unlocked, by the level reached or by the team matches played.</summary>
    public bool CheckFunGuideAble(FunGuideOpenState type) =>
        GuideRow(type) is { } row &&
        ((row.UnlockLevel > 0 && currLevel >= row.UnlockLevel) ||
            (row.UnlockPVPCount > 0 && playerPVPCount >= row.UnlockPVPCount));

    public bool IsShowGuide(FunGuideOpenState type) => type switch
    {
        // The claimed flag is cleared only once a daily screen opens, so on a new day it is still yesterday's.
        FunGuideOpenState.SignIn => CheckFunGuideAble(type) && (!isGetSignInRewardToday || IsNewDay(Now)),
        // A prompt that has been locked again since it was last shown stays locked.
        FunGuideOpenState.GradeApp when isCvaluation =>
            CheckFunGuideAble(type) && currLevel - lastCvaluatioLv >= GameData.GradeAppLevelDuration,
        FunGuideOpenState.GradeApp => CheckFunGuideAble(type),
        _ => Enum.IsDefined(type) && CheckFunGuideAble(type) && !GetFunGuideState(type),
    };

    public bool HasGuideToShow() => Enum.GetValues<FunGuideOpenState>().Any(IsShowGuide);

    private static FunGuideDefine? GuideRow(FunGuideOpenState type) =>
        Tables.FunGuide.FirstOrDefault(row => row.FunType == type);

    private bool IsNewDay(long now) => Utils.IsNewDay(lastLogTime, now, Utils.GetTimeZone());
}
