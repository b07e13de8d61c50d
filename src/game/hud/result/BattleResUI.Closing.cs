namespace QuickVolley.Rules;

// The ways out. Each reports once per opening; the battle controller hides the screen on the report.
public sealed partial class BattleResUI
{
    public void OnBackClose()
    {
        if (isActive)
        {
            EndTrial();
        }

        BtnToClose(replay: false);
    }

    public void OnNextClose()
    {
        // A later click after the report must not send the next battle to another chapter.
        if (!isActive)
        {
            return;
        }

        int level = BattleData.playLevel;
        ChapterType chapter = Local.GetCurrChapter(level);
        int levelCount = Global.CurrentLevelInfo.GetChapterData(chapter)?.items.Count ?? 0;
        if (level == Local.SwitchChapterLevelTolevel(chapter, levelCount))
        {
            BattleData.BattleChapterIsNext = true;
        }

        EndTrial();
        BtnToClose(replay: false);
    }

    /// <summary>Closes the screen and asks for the level again; no control of the screen calls it.</summary>
    public void OndoubleRewardBtn() => BtnToClose(replay: true);

    // Leaving the result of a trial ends the trial, and tells the hub that the result just left was one.
    private static void EndTrial() => FPSBattleControl.CancelTryOnceLevel();

    private void BtnToClose(bool replay)
    {
        rootAni?.Stop();
        flyGoldAni?.Stop();
        HeadCountTxt?.ResetAni();
        KillCountTxt?.ResetAni();
        GoldCountTxt?.ResetAni();
        CurrentCountTxt?.ResetAni();
        resCor?.Stop();
        step2Cor?.Stop();
        AdManager.Instance?.SetBannerVisible(true);
        OnNextCallback(replay);
    }

    private void OnNextCallback(bool replay)
    {
        if (!isActive)
        {
            return;
        }

        isActive = false;
        GameOverState state = replay ? GameOverState.Replay : isWin ? GameOverState.CTWin : GameOverState.TERWin;
        onBtnResEnd?.Invoke(state);
    }
}
