namespace QuickVolley.Rules;

// The settlement: everything the battle earned goes into the save before anything is shown.
public sealed partial class BattleResUI
{
    private void InitData(GameOverState state)
    {
        int level = BattleData.playLevel;
        FPSStarState saved = Local.GetStarState(level);
        bool crownWasSaved = saved.starCount >= 1 && saved.isCrown;

        isWin = state == GameOverState.CTWin;
        killCount = BattleData.KillCount;
        killHeadshot = BattleData.KillHeadshotCount;
        currentScore = BattleData.KillTargetScore;
        currGetStar1 = isWin && currentScore >= BattleData.LevelStar1Score;
        currGetStar2 = isWin && currentScore >= BattleData.LevelStar2Score;
        currGetStar3 = isWin && currentScore >= BattleData.LevelStar3Score;
        currGetCrown = isWin && currentScore >= BattleData.LevelCrownScore && BattleData.LevelCrownTime > 0;

        GameConstDefine pay = Global.constData;
        killReward = killCount * pay.KillReward;
        headshotReward = killHeadshot * pay.HeadshotReward;
        star1Reward = pay.Star1Rewrad;
        star2Reward = pay.Star2Rewrad;
        star3Reward = pay.Star3Rewrad;
        crownReward = pay.CrownReward;
        resultGold = killReward + headshotReward;
        gold = Local.playerGold;

        if (isWin)
        {
            // Until its crown is saved a level pays the full star purse on every win, whatever this battle reached.
            if (!crownWasSaved)
            {
                resultGold = star1Reward + star2Reward + star3Reward + crownReward;
            }

            // A locked level played on trial is only a taste of it: it stores no star and moves no progress.
            if (!BattleData.BattleLevelIsTrial)
            {
                Local.SaveLevelStarState(level, 1, currGetCrown);
                SaveLevelProgress(level);
                SaveChapterProgress(level);
            }
        }

        Local.CheckWeaponAndPropState();
        Local.SaveAutoFire(PlayerAutoFireChoice());
        if (resultGold > 0)
        {
            Local.SaveGold(resultGold, add: true);
        }
    }

    // Replaying an earlier level changes nothing; the last level of the catalogue keeps the player there.
    private static void SaveLevelProgress(int level)
    {
        if (level < Local.currLevel)
        {
            return;
        }

        int total = Global.CurrentLevelInfo.GetChapterLevelMax();
        Local.SaveLevel(level < total ? level + 1 : total);
    }

    // Progress within a chapter never leaves the chapter of the level played.
    private static void SaveChapterProgress(int level)
    {
        ChapterType chapter = Local.GetCurrChapter(level);
        int reached = Local.GetChapterLevel(chapter);
        int levelCount = Global.CurrentLevelInfo.GetChapterData(chapter)?.items.Count ?? 0;
        int last = Local.SwitchChapterLevelTolevel(chapter, levelCount);
        if (level >= Local.SwitchChapterLevelTolevel(chapter, reached) && reached < levelCount)
        {
            Local.SaveChapterLevel(level == last ? last : level + 1);
        }
    }

    /// <summary>
    /// The auto-fire option the player chose. A helicopter battle turns auto-fire off in memory for itself alone, so
    /// what memory holds then is not the player's choice: the stored one stands, and memory gets it back.
    /// </summary>
    private static bool PlayerAutoFireChoice() =>
        BattleData.IsApacheLevel || BattleData.IsAttackApacheLevel
            ? SaveStore.Load(LocalData.QV_AutoFire, false)
            : Local.autoFire;
}
