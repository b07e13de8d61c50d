/*
 * Brings the save into the fields of LocalData at start-up and decides whether it must be set up
 * or wiped. OpenStore comes first, then Init, which fills every field through ReadAll and then
 * takes one of three paths: store a new player's defaults, wipe an older save once, or keep what
 * was read. ReadAll and SaveAll mirror each other, so a new saved field belongs in both, and in
 * ResetAll if the wipe should clear it.
 */
namespace QuickVolley.Rules;

// The load at start-up, the first save of a new player and the one-time wipe.
public sealed partial class LocalData
{
    /// <summary>
    /// A player without a record starts at one win though no match is counted yet; the load and the
    /// wipe share this value.
    /// </summary>
    private const int FirstPVPWinCount = 1;
    /// <summary>
    /// Stands in for a missing rating level. IsShowGuide subtracts it from the current level once
    /// the rating flag is set, so at level 20 the result is -79, which is below any positive
    /// waiting distance.
    /// </summary>
    private const int NeverRatedLevel = 99;

    /// <summary>
    /// Reads and checks the save; start-up calls it before anything asks the store. Nothing is written until
    /// <see cref="Init"/> has ended, so a start that fails leaves the save as it was.
    /// </summary>
    public static void OpenStore()
    {
        // The store gets the key types before the first Load, so that it can check the save
        // against them.
        SaveStore.Open(TypeOfKey);
        SaveStore.Hold();
    }

    public void Init()
    {
        // One write for all of it: a kill cannot leave half a new save, or half a wipe marked as done.
        SaveStore.Hold();
        // Must run before the branches, since it sets both isNewUser and isClearData. It also
        // saves some maps itself, which is why the hold is taken first.
        ReadAll();
        if (isNewUser)
        {
            // A new player has nothing to wipe, so the flag is set now; otherwise the next start
            // would find the level key without the flag and reset the progress made since.
            SaveDataClearn(true);
            SaveAll();
        }
        else if (!isClearData)
        {
            // Set even when the wipe is skipped for a recovered save, so that later starts do not
            // wipe it either.
            SaveDataClearn(true);

            // Progress that was just rescued from the backup is never thrown away.
            if (!SaveStore.IsRecovered)
            {
                ResetAll();
            }
        }

        SaveStore.Release();
    }

    /// <summary>The wipe of an older save. The avatar, today's reward boxes and the guides seen survive it.</summary>
    public void ResetAll()
    {
        currLevel = GameData.DefaultLevel;
        currRank = GameData.DefaultRank;
        playerGold = GameData.DefaultPlayerGold;
        playerName = GameData.DefaultPlayerName;
        playerCountry = GameData.DefaultPlayerCountry;
        soundVolume = GameData.DefaultSoundVolume;
        musicVolume = GameData.DefaultMusicVolume;
        rotateSpeed = GameData.DefaultRotateSpeed;
        sniperSpeed = GameData.DefaultSniperSpeed;
        playerPVPWinCount = FirstPVPWinCount;
        playerPVPCount = 0;
        autoFire = false;
        autoLock = true;
        isFirstEnter = false;
        isCvaluation = false;
        lastCvaluatioLv = 0;
        // ReadAll has already set runStartTime, so this close time does not precede the start of
        // the run and leaves no time away to be paid.
        lastCloseAppTime = Utils.GetDateTimeNowFormatStr();
        isCheckOfflineReward = false;
        lastLogTime = Now;
        signInRewardProgress = 0;
        isGetSignInRewardToday = false;
        // Dated one whole duration back, as if the wait for the free box had already passed.
        lastLogFreeTime = Now - GameData.BoxRewardFreeDuration;
        // Needs the new currLevel set above, because InitPropState locks props by it. With an old
        // level of 12, a prop that unlocks at 5 would stay open after the wipe.
        ResetPropState();
        ResetLevelStarState();
        ResetChapterLevel();
        ResetShotWeaponState();
        SaveAll();
    }

    /// <summary>
    /// Runs just one of the two: upgrade loads the stored map and fills its gaps, reset builds one
    /// from nothing. Both leave their result in the map's field.
    /// </summary>
    private static void ReadMap(string key, Action upgrade, Action reset)
    {
        Action read = SaveStore.Exists(key) ? upgrade : reset;
        read();
    }

    /// <summary>
    /// The order matters in two places: currLevel must be read before the prop map, whose new
    /// entries are locked by level, and the weapon and prop check must follow all of these.
    /// </summary>
    private void ReadAll()
    {
        runStartTime = Time.Calendar.GetUtcNow();
        soundVolume = SaveStore.Load(QV_SoundVolume, GameData.DefaultSoundVolume);
        musicVolume = SaveStore.Load(QV_MusicVolume, GameData.DefaultMusicVolume);
        rotateSpeed = SaveStore.Load(QV_TouchRotateSpeed, GameData.DefaultRotateSpeed);
        sniperSpeed = SaveStore.Load(QV_ScopeRotateSpeed, GameData.DefaultSniperSpeed);
        autoFire = SaveStore.Load(QV_AutoFire, false);
        autoLock = SaveStore.Load(QV_AutoLock, true);
        isCvaluation = SaveStore.Load(QV_Cvaluation, false);
        lastCvaluatioLv = SaveStore.Load(QV_LastCvaluationLv, NeverRatedLevel);
        lastCloseAppTime = SaveStore.Load(QV_LastCloseAppTime, Utils.GetDateTimeNowFormatStr());
        isCheckOfflineReward = false;
        lastLogTime = SaveStore.Load(QV_LastLogTime, Now);
        lastLogFreeTime = SaveStore.Load(QV_LastLogFreeTime, Now - GameData.BoxRewardFreeDuration);
        signInRewardProgress = SaveStore.Load(QV_SignInRewardProgress, 0);
        isGetSignInRewardToday = SaveStore.Load(QV_IsGetSignInRewardToday, false);
        isNewUser = !SaveStore.Exists(QV_CurrentLevel);
        currLevel = SaveStore.Load(QV_CurrentLevel, GameData.DefaultLevel);
        currRank = SaveStore.Load(QV_CurrentRank, GameData.DefaultRank);
        playerPVPWinCount = SaveStore.Load(QV_PlayerPVPWinCount, FirstPVPWinCount);
        playerPVPCount = SaveStore.Load(QV_PlayerPVPCount, 0);
        isFirstEnter = SaveStore.Load(QV_IsFirstEnter, true);
        playerGold = SaveStore.Load(QV_PlayerGold, GameData.DefaultPlayerGold);
        playerName = SaveStore.Load(QV_PlayerName, GameData.DefaultPlayerName);
        playerIcon = SaveStore.Load(QV_PlayerIcon, GameData.DefaultPlayerIcon);
        playerCountry = SaveStore.Load(QV_PlayerCountry, GameData.DefaultPlayerCountry);
        ReadMap(QV_LevelStarState, UpgradeLevelStarState, ResetLevelStarState);
        ReadMap(QV_ChapterLevel, UpgradeChapterLevel, ResetChapterLevel);
        ReadMap(QV_PropState, UpGradePropState, ResetPropState);
        // Kept in memory only at this point, while a missing guide map is written as soon as it is
        // built.
        ReadMap(QV_AdRewardState, UpgradeAdrewardState, () => ResetAdRewardState(save: false));
        ReadMap(QV_FunGuideOpenState, UpgradeFunGuideState, ResetFunGuideState);
        ReadMap(QV_ShotWeaponState, UpgradeShotWeaponState, ResetShotWeaponState);
        isClearData = SaveStore.Load(QV_ClearGameData, false);
        // Goes last because it compares the loaded weapons and props with their tables and
        // currLevel, ending trials left over from the last run.
        CheckWeaponAndPropState();
    }

    /// <summary>
    /// Writes what ReadAll reads except the wipe flag, which SaveDataClearn stores. It takes no
    /// hold of its own; Init supplies one around it.
    /// </summary>
    private void SaveAll()
    {
        SaveStore.Save(QV_SoundVolume, soundVolume);
        SaveStore.Save(QV_MusicVolume, musicVolume);
        // The two speeds are both floats, so a swapped key would still compile; keep the pairs the
        // same as in ReadAll.
        SaveStore.Save(QV_TouchRotateSpeed, rotateSpeed);
        SaveStore.Save(QV_ScopeRotateSpeed, sniperSpeed);
        SaveStore.Save(QV_AutoFire, autoFire);
        SaveStore.Save(QV_AutoLock, autoLock);
        SaveStore.Save(QV_Cvaluation, isCvaluation);
        SaveStore.Save(QV_LastCvaluationLv, lastCvaluatioLv);
        SaveStore.Save(QV_LastCloseAppTime, lastCloseAppTime);
        SaveStore.Save(QV_LastLogTime, lastLogTime);
        SaveStore.Save(QV_LastLogFreeTime, lastLogFreeTime);
        SaveStore.Save(QV_SignInRewardProgress, signInRewardProgress);
        SaveStore.Save(QV_IsGetSignInRewardToday, isGetSignInRewardToday);
        SaveStore.Save(QV_CurrentLevel, currLevel);
        SaveStore.Save(QV_CurrentRank, currRank);
        SaveStore.Save(QV_PlayerPVPWinCount, playerPVPWinCount);
        SaveStore.Save(QV_PlayerPVPCount, playerPVPCount);
        SaveStore.Save(QV_PlayerGold, playerGold);
        SaveStore.Save(QV_PlayerName, playerName);
        SaveStore.Save(QV_PlayerIcon, playerIcon);
        SaveStore.Save(QV_PlayerCountry, playerCountry);
        SaveStore.Save(QV_IsFirstEnter, isFirstEnter);
        SaveStore.Save(QV_LevelStarState, levelStarState);
        SaveStore.Save(QV_ChapterLevel, chapterLevel);
        SaveStore.Save(QV_ShotWeaponState, shotWeaponState);
        SaveStore.Save(QV_PropState, propState);
        SaveStore.Save(QV_AdRewardState, adRewardState);
        SaveStore.Save(QV_FunGuideOpenState, funGuideState);
    }
}
