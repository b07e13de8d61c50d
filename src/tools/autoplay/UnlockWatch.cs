using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// Checks, along a whole campaign, that everything opens exactly when the tables say: each chapter once the one
/// before it is finished, each team map's card at its level, and the hub's feature buttons at theirs. It reads the
/// tables and the screens, not the rules that decide, so that a rule that opens something out of turn is caught.
/// </summary>
public sealed class UnlockWatch(MenuPilot menus, List<string> failures)
{
    private int wonUpTo;

    /// <summary>After a level is won: every chapter up to the next unfinished one open, and none beyond.</summary>
    public void AfterWin(int level)
    {
        wonUpTo = Math.Max(wonUpTo, level);
        int before = 0;
        foreach (LevelChapter chapter in Global.CurrentLevelInfo.chapters)
        {
            bool expected = wonUpTo >= before;
            bool open = Global.localData.GetChapterLevelIsUnlock(chapter.chapterType);
            if (open != expected)
            {
                failures.Add($"After level {level} {chapter.chapterType} is {Shut(open)}; it should be {Shut(expected)}.");
            }

            before += chapter.items.Count;
        }
    }

    /// <summary>On the hub's home page: the feature buttons show from their levels on, and not before.</summary>
    public void AtHub()
    {
        SceneUI hub = FPSGameControl.Instance.sceneCtrl.sceneUI;
        if (hub.curClickState != ClickState.main)
        {
            return;
        }

        Feature(hub.signInBtn, FunGuideOpenState.SignIn,
            Global.localData.signInRewardProgress < Global.tableData.SignInRewards.Count);
        Feature(hub.adRewardBtn, FunGuideOpenState.BoxReward, true);
        Feature(hub.randomRewardBtn, FunGuideOpenState.RandomReward, true);
    }

    /// <summary>With the team tab open from the hub: each map's card open from its level on.</summary>
    public void CheckMapCards()
    {
        MatchSelectMapUI maps = menus.OpenTeamTab();
        int level = Global.localData.currLevel;
        foreach (MatchDefine row in Global.tableData.Match.Where(row => row.Type != PVPMapType.Random))
        {
            MatchSelectMapItem? card = maps.items.Find(item => item.mapType == row.Type)?.item;
            bool expected = level >= row.UnlockLevel;
            if (card == null || card.isUnlock != expected)
            {
                failures.Add($"At level {level} the card of {row.Type} is {Shut(card?.isUnlock == true)}; " +
                    $"it opens at level {row.UnlockLevel}.");
            }
        }

        SceneUI hub = FPSGameControl.Instance.sceneCtrl.sceneUI;
        menus.Press(hub.homeBtn, "the home button");
        menus.WaitForHub();
    }

    private void Feature(UiButton? button, FunGuideOpenState feature, bool stillOffered)
    {
        FunGuideDefine? row = Global.tableData.FunGuide.FirstOrDefault(row => row.FunType == feature);
        if (row == null)
        {
            return;
        }

        LocalData save = Global.localData;
        bool byLevel = row.UnlockLevel > 0 && save.currLevel >= row.UnlockLevel;
        bool byMatches = row.UnlockPVPCount > 0 && save.playerPVPCount >= row.UnlockPVPCount;
        bool expected = (byLevel || byMatches) && stillOffered;
        bool shown = button is { Node.IsActive: true };
        if (shown != expected)
        {
            failures.Add($"At level {save.currLevel} the hub's {feature} button is {(shown ? "shown" : "hidden")}; " +
                $"it opens at level {row.UnlockLevel}.");
        }
    }

    private static string Shut(bool open) => open ? "open" : "shut";
}
