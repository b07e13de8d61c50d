using System.Globalization;
using QuickVolley.Content;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>The mission result on the booted game: what it settles into the save, and what the player's clicks do.</summary>
public sealed class ResultScreenTests : GameTest
{
    private const int StarPurse = 200 + 250 + 300 + 450;
    private const int KillGold = 30;
    private const int HeadshotGold = 20;

    private readonly ResultBattle battle;

    public ResultScreenTests()
    {
        BootRange();
        battle = new ResultBattle(App);
    }

    private BattleResUI Screen => battle.Screen;

    private static StandInSdk Sdk => StandInSdk.Current;

    public static TheoryData<string, bool, bool, int, int, int, int, int, bool> Settlements => new()
    {
        // case, saved crown, won, kills, headshots, seconds left, gold, stored stars, stored crown
        { "a first win with the crown", false, true, 6, 2, 200, StarPurse, 1, true },
        { "a first win below every star still pays the purse", false, true, 2, 0, 200, StarPurse, 1, false },
        { "a win with no time left earns no crown", false, true, 6, 2, 0, StarPurse, 1, false },
        { "a win once the crown is saved pays kills only", true, true, 6, 2, 200, 6 * KillGold + 2 * HeadshotGold, 1, true },
        { "a loss pays kills only and stores nothing", false, false, 3, 1, 200, 3 * KillGold + HeadshotGold, 0, false },
        { "a loss with no kills pays nothing", false, false, 0, 0, 0, 0, 0, false },
    };

    [Theory]
    [MemberData(nameof(Settlements))]
    public void TheSettlementIsSavedAsTheResultOpens(
        string name, bool crownSaved, bool won, int kills, int headshots, int secondsLeft, int gold, int stars, bool crown)
    {
        if (crownSaved)
        {
            Save.SaveLevelStarState(1, 1, true);
        }

        int before = Save.playerGold;
        int levelBefore = Save.currLevel;
        battle.Fought(1, kills, headshots, secondsLeft);
        var write = new OneWrite(App.Host.DataFolder);
        battle.Open(won ? GameOverState.CTWin : GameOverState.TERWin);
        if (gold > 0)
        {
            write.AssertDone();
        }

        Assert.True(gold == Save.playerGold - before, name);
        Assert.Equal((stars, crown), (Save.GetStarState(1).starCount, Save.GetStarState(1).isCrown));
        Assert.Equal(won ? levelBefore + 1 : levelBefore, Save.currLevel);
        Assert.Equal([won ? "KillEnd_1 win" : "KillEnd_1 failure"], battle.LevelEnds);
        Assert.Same(won ? ResultPictures.WinMedal : ResultPictures.LoseMedal, Screen.step1WinOrLose!.Sprite);

        // The counters start from the balance before the pay, and end on the balance saved.
        Assert.Equal(before.ToString(CultureInfo.InvariantCulture), Screen.currentGoldTxt!.Text);
        battle.WaitForCounters();
        Assert.Equal(
            (headshots, kills, gold, Save.playerGold),
            (Screen.HeadCountTxt!.currentValue, Screen.KillCountTxt!.currentValue, Screen.GoldCountTxt!.currentValue,
                Screen.CurrentCountTxt!.currentValue));
    }

    [Fact]
    public void ProgressMovesOnlyFromTheLevelReachedAndStaysInItsChapter()
    {
        UseCampaign(3, 2);
        Save.SaveLevel(3);
        Save.SaveChapterLevel(3);

        // The last level of the first chapter: the overall level moves on, the chapter stays at its last.
        battle.KilledAll(3, headshots: 0);
        battle.Open(GameOverState.CTWin);
        Assert.Equal((4, 3), (Save.currLevel, Save.GetChapterLevel(ChapterType.Chapter1)));
        battle.WaitForCounters();
        User.Tap(Key.Enter);
        Assert.Equal([GameOverState.CTWin], battle.Reports);
        Assert.True(BattleData.BattleChapterIsNext);

        // An earlier level changes nothing, and Back never asks for the next chapter.
        BattleData.BattleChapterIsNext = false;
        battle.KilledAll(2, headshots: 0);
        battle.Open(GameOverState.CTWin);
        Assert.Equal((4, 3), (Save.currLevel, Save.GetChapterLevel(ChapterType.Chapter1)));
        battle.WaitForCounters();
        User.Click(Screen.backBtn!);
        Assert.False(BattleData.BattleChapterIsNext);

        // Within a chapter the next level opens; the last of the catalogue keeps the player on it.
        battle.KilledAll(4, headshots: 0);
        battle.Open(GameOverState.CTWin);
        Assert.Equal((5, 2), (Save.currLevel, Save.GetChapterLevel(ChapterType.Chapter2)));
        battle.KilledAll(5, headshots: 0);
        battle.Open(GameOverState.CTWin);
        Assert.Equal((5, 2), (Save.currLevel, Save.GetChapterLevel(ChapterType.Chapter2)));

        // A loss on the last level of a chapter also leads to the next one by Next.
        BattleData.BattleChapterIsNext = false;
        battle.Fought(3, kills: 1, headshots: 0);
        battle.Open(GameOverState.TERWin);
        Assert.Equal(5, Save.currLevel);
        battle.WaitForCounters();
        User.Click(Screen.nextBtn!);
        Assert.True(BattleData.BattleChapterIsNext);
    }

    [Fact]
    public void ATrialWinPaysButStoresNoStarNorProgressAndLeavingEndsTheTrial()
    {
        int before = Save.playerGold;
        int levelBefore = Save.currLevel;
        BattleData.BattleLevelIsTrial = true;
        battle.KilledAll(1, headshots: 0);
        battle.Open(GameOverState.CTWin);
        Assert.Equal(before + StarPurse, Save.playerGold);
        Assert.Equal((0, levelBefore), (Save.GetStarState(1).starCount, Save.currLevel));

        battle.WaitForCounters();
        User.Click(Screen.backBtn!);
        Assert.Equal((false, true), (BattleData.BattleLevelIsTrial, BattleData.BattleResIsNext));

        // The next result is no trial's: it stores its star, and leaving it clears the mark.
        battle.KilledAll(1, headshots: 0);
        battle.Open(GameOverState.CTWin);
        Assert.Equal(1, Save.GetStarState(1).starCount);
        battle.WaitForCounters();
        User.Click(Screen.nextBtn!);
        Assert.False(BattleData.BattleResIsNext);
        Assert.Equal([GameOverState.CTWin, GameOverState.CTWin], battle.Reports);
    }

    [Fact]
    public void DoubleClicksAndKeysAfterTheFirstCloseReportNothing()
    {
        int before = Save.playerGold;
        battle.KilledAll(1, headshots: 2);
        battle.Open(GameOverState.CTWin);
        battle.WaitForCounters();
        Assert.True(UiReach.TryReach(Screen.nextBtn!.Node, out Vector2 next));
        User.ClickAt(next);
        User.ClickAt(next);
        User.Tap(Key.Escape);
        Screen.OnBackClose();
        Screen.OnNextClose();
        Screen.OndoubleRewardBtn();

        Assert.Equal([GameOverState.CTWin], battle.Reports);
        Assert.Equal(before + StarPurse, Save.playerGold);
        Assert.Equal(1, Save.GetStarState(1).starCount);
        Assert.Single(battle.LevelEnds);
    }

    [Fact]
    public void TheDoubleRewardPaysOnceWhateverTheAdDoes()
    {
        int before = Save.playerGold;
        battle.KilledAll(1, headshots: 2);
        battle.Open(GameOverState.CTWin);
        battle.WaitForCounters();
        StepUntil(() => AdManager.Instance!.HasLoadedRewardedAd);

        // Closed early: nothing is paid and the offer stays.
        User.Click(Screen.doubleRewardBtn!);
        StepUntil(() => Sdk.Card != null);
        User.Click(Sdk.Card!.CloseButton);
        StepSeconds(2f);
        Assert.Equal(before + StarPurse, Save.playerGold);
        Assert.True(UiReach.CanReach(Screen.doubleRewardBtn!.Node));

        // Watched, with a second click while it plays: paid once, and the offer goes.
        StepUntil(() => AdManager.Instance!.HasLoadedRewardedAd);
        Assert.True(UiReach.TryReach(Screen.doubleRewardBtn.Node, out Vector2 twice));
        User.ClickAt(twice);
        User.ClickAt(twice);
        StepUntil(() => Screen.IsRewardDoubled, timeoutSeconds: 10f);
        StepSeconds(1.5f);
        Assert.Equal(2, Sdk.Rewarded.TimesShown);
        Assert.Equal(before + 2 * StarPurse, Save.playerGold);
        Assert.Equal(Save.playerGold, Screen.CurrentCountTxt!.currentValue);
        Assert.False(Screen.doubleRewardBtn.Node.IsActiveSelf);

        // No ad to be had: the next screen's offer fails and pays nothing, yet it is shown again at that opening.
        User.Click(Screen.nextBtn!);
        Sdk.Rewarded.Supply = AdSupply.Empty;
        int settled = Save.playerGold;
        battle.KilledAll(1, headshots: 2);
        battle.Open(GameOverState.CTWin);
        battle.WaitForCounters();
        Assert.True(Screen.doubleRewardBtn.Node.IsActiveSelf && Screen.doubleRewardBtn.Interactable);
        User.Click(Screen.doubleRewardBtn);
        StepSeconds(1.5f);
        Assert.Equal(settled + (BattleData.LevelData.tCount * KillGold) + (2 * HeadshotGold), Save.playerGold);
        Assert.Equal([GameOverState.CTWin], battle.Reports);
    }

    [Fact]
    public void AFortuneNearTheTopFillsUpToItAndTheDoubleAddsNothingMore()
    {
        Save.SaveGold(int.MaxValue - 500, add: false);
        battle.KilledAll(1, headshots: 2);
        battle.Open(GameOverState.CTWin);
        battle.WaitForCounters();
        Assert.Equal((int.MaxValue, int.MaxValue), (Save.playerGold, Screen.CurrentCountTxt!.currentValue));

        StepUntil(() => AdManager.Instance!.HasLoadedRewardedAd);
        User.Click(Screen.doubleRewardBtn!);
        StepUntil(() => Screen.IsRewardDoubled, timeoutSeconds: 10f);
        StepSeconds(1.5f);
        Assert.Equal((int.MaxValue, int.MaxValue), (Save.playerGold, Screen.CurrentCountTxt.currentValue));
    }

    // A loss with no kill has earned nothing, so there is nothing for an ad to double; one kill brings the offer back.
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheDoubleRewardIsOfferedOnlyForGoldEarned(int kills, bool offered)
    {
        battle.Fought(1, kills, 0, 0);
        battle.Open(GameOverState.TERWin);
        battle.WaitForCounters();
        StepSeconds(1f);
        Assert.Equal(offered, UiReach.CanReach(Screen.doubleRewardBtn!.Node));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AHelicopterBattleKeepsThePlayersAutoFire(bool ride, bool fight)
    {
        Save.SaveAutoFire(true);
        battle.KilledAll(1, headshots: 0);

        // As the battle controller does at the start of a helicopter battle.
        (BattleData.IsApacheLevel, BattleData.IsAttackApacheLevel) = (ride, fight);
        Save.autoFire = false;
        battle.Open(GameOverState.CTWin);
        Assert.True(SaveStore.Load(LocalData.QV_AutoFire, false));
        Assert.True(Save.autoFire);
    }

    [Fact]
    public void AnOrdinaryBattleSavesTheAutoFireSwitchedInIt()
    {
        Save.SaveAutoFire(true);
        battle.Fought(1, kills: 1, headshots: 0);
        Save.autoFire = false;
        battle.Open(GameOverState.TERWin);
        Assert.False(SaveStore.Load(LocalData.QV_AutoFire, true));
    }

    [Fact]
    public void TheHeadingShowsForTwoSecondsThenTheStarsSoundForThoseReached()
    {
        battle.KilledAll(1, headshots: 0);
        BattleData.LevelStar3Score = BattleData.KillTargetScore + 1;
        battle.Open(GameOverState.CTWin);
        StepSeconds(1.9f);
        Assert.Equal((true, false), (Screen.step1Obj!.IsActiveSelf, Screen.step2Obj!.IsActiveSelf));
        Assert.False(UiReach.CanReach(Screen.nextBtn!.Node));
        StepSeconds(0.2f);
        Assert.Equal((false, true), (Screen.step1Obj.IsActiveSelf, Screen.step2Obj.IsActiveSelf));

        // The counters set off a fifth of a second apart and run side by side.
        StepSeconds(0.5f);
        Assert.True(Screen.KillCountTxt!.IsPlaying && Screen.GoldCountTxt!.IsPlaying);
        battle.WaitForCounters();
        Assert.Equal(3, Screen.starCount);
        Assert.Equal((true, true, false), (Screen.currGetStar1, Screen.currGetStar2, Screen.currGetStar3));
        ResultMarks marks = Screen.Node.GetInBranch<ResultMarks>()!;
        Assert.Equal(
            [UiTheme.Gold, UiTheme.Gold, UiTheme.RaisedColor, UiTheme.Gold],
            marks.stars.Append(marks.crown!).Select(mark => mark.Color));
    }

    // A campaign of so many levels per chapter, each a copy of the first; the Levels table has rows for all.
    private static void UseCampaign(params int[] levelsPerChapter)
    {
        LevelItem first = Global.CurrentLevelInfo.chapters[0].items[0];
        var campaign = new LevelInfo();
        foreach ((int index, int count) in levelsPerChapter.Index())
        {
            campaign.chapters.Add(new LevelChapter
            {
                chapterType = (ChapterType)index,
                items = [.. Enumerable.Range(0, count).Select(_ => new LevelItem { data = LevelInfo.CopyData(first.data) })],
            });
        }

        Global.instance.levelData = campaign;
        Global.instance.levelDataCtrlGroup = campaign;
    }
}
