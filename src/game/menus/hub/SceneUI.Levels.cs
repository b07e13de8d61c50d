/*
 * Turns chapter and level choices into requests. A chapter choice refills the level grid and
 * selects the level reached, which comes back through OnSelectChange and raises onChangeLevel; a
 * battle starts through onStartGame or the match screen. ResetData turns touches on again after a
 * load and calls ShowBuiltLevel to bring the carousels in line with it.
 */
namespace QuickVolley.Rules;

// Choosing a chapter and a level, and starting a battle: each hands the scene controller a request.
public sealed partial class SceneUI
{
    public void OnSelectChapterChange(int index)
    {
        // UpdateScrollUI can arrive here twice for one chapter, through the carousel's callback
        // and directly; the second call ends here.
        if (index == currChapter)
        {
            return;
        }

        currChapter = index;
        PlaySound(switchLevelClip);
        var chapter = (ChapterType)index;
        int reached = Save.GetChapterLevel(chapter);
        levelScroll?.UpdateData(chapterLevelDatas.ElementAtOrDefault(index) ?? []);
        levelScroll?.OnSelectionChanged(OnSelectChange);
        // Forced, because the level reached may have the same index as the old chapter's
        // selection, and an unforced choice would then go unreported.
        levelScroll?.SelectCell(reached - 1, true);
        UpdateStarLock(chapter);
    }

    /// <summary>The level carousel's choice, counted from 0 within the chapter shown.</summary>
    public void OnSelectChange(int index, bool forceUpdate)
    {
        var chapter = (ChapterType)currChapter;
        int reached = Save.GetChapterLevel(chapter);
        // With 4 reached, index 4 is level 5: the tip shows and index 3 is selected instead. Being
        // forced, that selection re-enters this method and asks for level 4 even if it is already
        // built.
        if (index + 1 > reached)
        {
            ShowNotUnlockedTip();
            levelScroll?.SelectCell(reached - 1, true);
            return;
        }

        int level = Save.SwitchChapterLevelTolevel(chapter, index + 1);
        if (!btnClickAble || (!forceUpdate && level == currSelectLevel))
        {
            return;
        }

        // Touches go off before the event: if the handler finished the load at once, turning them
        // off afterwards would undo ResetData and leave the hub locked.
        SetTouchAble(false);
        PlaySound(switchLevelClip);
        onChangeLevel?.Invoke(level);
    }

    public void OnStartLevelGame()
    {
        if (!btnClickAble)
        {
            return;
        }

        // The lock panel's visibility is the lock itself: a paid ad hides it, and starts go
        // through until UpdateStarLock shows it again.
        if (m_lookADUnLock_Class.active)
        {
            ShowNotUnlockedTip();
            return;
        }

        FPSGameControl.Instance.TryShowInterstitialAd(LogAdType.LevelStartAd, null, false);
        SetTouchAble(false);
        onStartGame?.Invoke();
    }

    public void MatchSelectEnd(PVPMapType map) => OnStartPVPUI(map);

    private void OnStartPVPUI(PVPMapType map)
    {
        mapSelect = map;
        FPSGameControl.Instance.TryShowInterstitialAd(LogAdType.MatchStartAd, null, false);
        PlayButtonSound();
        if (levelScroll is { IsScrolling: true } || !btnClickAble || matchUI == null)
        {
            return;
        }

        MatchUI match = PoolManager.SpawnObject(matchUI).Require<MatchUI>();
        match.onReadyPvp = () => onPvpMatchReady?.Invoke();
        match.onStartPvp = OnEndPVPUI;
        match.InitMatch(PVPMatchMode.Match5V5, map);
    }

    private void OnEndPVPUI(bool succ)
    {
        // Touches go off after a failed search too, and stay off until SetTouchAble(true) is
        // called.
        SetTouchAble(false);
        onPvpMatchEnd?.Invoke(succ);
    }

    private void UpdateScrollUI()
    {
        int index = (int)(BattleData.BattleChapterIsNext ? Save.GetCurrChapter() : Save.GetCurrChapter(currSelectLevel));
        chapterScroll?.SelectCell(index);
        if (index != (int)Save.GetCurrChapter(currSelectLevel))
        {
            OnSelectChapterChange(index);
            return;
        }

        chapterScroll?.RefreshItem();
        int reached = Save.GetChapterLevel((ChapterType)index);
        levelScroll?.SelectCell(reached - 1, false);
        // Selecting the same index again redraws nothing, so the cells are refreshed here to show
        // new progress.
        if (Save.SwitchChapterLevelTolevel((ChapterType)index, reached) == currSelectLevel)
        {
            levelScroll?.RefreshItem();
        }
    }

    // The scene controller may build a level that the hub did not ask for (at launch, or on the way to the next
    // chapter): the carousels follow what is really behind the hub, without asking for it again.
    private void ShowBuiltLevel()
    {
        if (currSelectLevel < 1 || currSelectLevel > Global.CurrentLevelInfo.GetChapterLevelMax())
        {
            return;
        }

        int chapter = (int)Save.GetCurrChapter(currSelectLevel);
        if (chapter != currChapter)
        {
            // Set by hand and paired with OnlySelectCell, which does not report, so
            // OnSelectChapterChange is not run and no level is requested.
            currChapter = chapter;
            chapterScroll?.OnlySelectCell(chapter);
            levelScroll?.UpdateData(chapterLevelDatas[chapter]);
            levelScroll?.OnSelectionChanged(OnSelectChange);
            UpdateStarLock((ChapterType)chapter);
        }

        chapterScroll?.RefreshItem();
        // Unforced, so OnSelectChange drops the level already built; a forced choice would ask for
        // it again after every load.
        levelScroll?.SelectCell(Save.GetCurrLevel(currSelectLevel) - 1, false);
        levelScroll?.RefreshItem();
    }

    /// <summary>
    /// With star 15 and unlockStarNum 20, the bar fills to 0.75 and the text shows 20.
    /// </summary>
    private void UpdateStarLock(ChapterType chapter)
    {
        if (Save.GetChapterLevelIsUnlock(chapter, out int star, out int unlockStarNum))
        {
            m_lookADUnLock_Class.SetActive(false);
        }
        else
        {
            m_lookADUnLock_Class.SetActive(true);
            // A chapter without a table row is locked with no stars to name.
            m_lookADUnLock_Class.SetProgress(unlockStarNum, unlockStarNum > 0 ? (float)star / unlockStarNum : 0f);
        }
    }

    private static void ShowNotUnlockedTip() => FPSGameControl.Instance.ShowTipsUI(
        StrExt.Format("{0}{1}", MultiLanguage.Instance.GetWord("<NotUnlocked>"), "..."));
}
