namespace QuickVolley.Rules;

// The save operations, which set a field and write its key at once.
public sealed partial class LocalData
{
    public void SaveSoundVolume(float volume) => SaveStore.Save(QV_SoundVolume, soundVolume = volume);

    public void SaveMusicVolume(float volume) => SaveStore.Save(QV_MusicVolume, musicVolume = volume);

    public void SaveRotateSpeed(float speed) => SaveStore.Save(QV_TouchRotateSpeed, rotateSpeed = speed);

    public void SaveSniperSpeed(float speed) => SaveStore.Save(QV_ScopeRotateSpeed, sniperSpeed = speed);

    public void SaveAutoFire(bool isAuto) => SaveStore.Save(QV_AutoFire, autoFire = isAuto);

    public void SaveAutoLock(bool isAuto) => SaveStore.Save(QV_AutoLock, autoLock = isAuto);

    public void SaveIsCvaluation(bool isCval) => SaveStore.Save(QV_Cvaluation, isCvaluation = isCval);

    public void SaveLastCvaluatioLv(int level) => SaveStore.Save(QV_LastCvaluationLv, lastCvaluatioLv = level);

    public void SaveLastCloseAppTime() =>
        SaveStore.Save(QV_LastCloseAppTime, lastCloseAppTime = Utils.GetDateTimeNowFormatStr());

    public void SaveLastLogFreeTime() => SaveStore.Save(QV_LastLogFreeTime, lastLogFreeTime = Now);

    public void SaveSignInRewardProgress(int progress) =>
        SaveStore.Save(QV_SignInRewardProgress, signInRewardProgress = progress);

    public void SaveSignInRewardIsGet(bool isGetToday) =>
        SaveStore.Save(QV_IsGetSignInRewardToday, isGetSignInRewardToday = isGetToday);

    /// <summary>Every gold earned comes through here, added so that it stops at the most gold there can be.</summary>
    public void SaveGold(int gold, bool add) =>
        SaveStore.Save(QV_PlayerGold, playerGold = add ? AddGold(playerGold, gold) : gold);

    public void SavePlayerName(string name) => SaveStore.Save(QV_PlayerName, playerName = name);

    public void SavePlayerIcon(PlayerIconType type) => SaveStore.Save(QV_PlayerIcon, playerIcon = type);

    public void SavePlayerCountry(CountryType type) => SaveStore.Save(QV_PlayerCountry, playerCountry = type);

    public void SaveFirstEnter(bool able) => SaveStore.Save(QV_IsFirstEnter, isFirstEnter = able);

    public void SaveLevel(int level) => SaveStore.Save(QV_CurrentLevel, currLevel = level);

    public void SaveRank(int rank) => SaveStore.Save(QV_CurrentRank, currRank = rank);

    public void SavePVPWinCount(int count, bool add) =>
        SaveStore.Save(QV_PlayerPVPWinCount, playerPVPWinCount = add ? playerPVPWinCount + count : count);

    public void SavePVPCount(int count, bool add) =>
        SaveStore.Save(QV_PlayerPVPCount, playerPVPCount = add ? playerPVPCount + count : count);

    /// <summary>
    /// The sign-in and the reward boxes tell a new day by this one time stamp, so moving it into a new day begins that
    /// day for both.
    /// </summary>
    public void SaveLastLogTime()
    {
        long now = Now;
        if (IsNewDay(now))
        {
            SaveSignInRewardIsGet(false);
            ResetAdRewardState(save: true);
        }

        // A clock set back keeps the later stamp: else setting it forward again would begin the same day anew.
        SaveStore.Save(QV_LastLogTime, lastLogTime = Math.Max(lastLogTime, now));
    }

    /// <summary>Replaces an entry and writes its whole map. An entry that the map lacks is ignored.</summary>
    private static void SaveEntry<TId, TValue>(string key, Dictionary<TId, TValue> map, TId entry, TValue value)
        where TId : notnull
    {
        if (map.ContainsKey(entry))
        {
            map[entry] = value;
            SaveStore.Save(key, map);
        }
    }

    private void SaveDataClearn(bool isDone) => SaveStore.Save(QV_ClearGameData, isClearData = isDone);
}
