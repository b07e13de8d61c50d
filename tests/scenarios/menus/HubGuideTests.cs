using QuickVolley.Content;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>
/// The hub's feature guides: the hand points once at each feature's control as the feature unlocks, waits for the
/// popups, and answers a click on the control, Enter, Esc and its Later button as a player would expect.
/// </summary>
public sealed class HubGuideTests : HubTest
{
    private const float GuideTimeout = 3f;

    public HubGuideTests()
        : base(save =>
        {
            save.SaveFirstEnter(false);
            save.SaveChapterLevel(3);
            save.SaveLevel(3);
        })
    {
        Build(3);
    }

    [Fact]
    public void EachUnlockedFeatureIsShownOnceAndEnterOpensIt()
    {
        int signInPresses = 0;
        Hub.signInBtn!.Clicked += () => signInPresses++;

        // The map first, on the home page: a click where the control is goes through the hand into the map.
        GlobalHandUI hand = WaitForHand(FunGuideOpenState.Level, Hub.mapBtn!);
        Assert.Equal((hand.sortOrder, true), (Hub.mapBtn!.Node.Get<UiCanvas>()!.SortOrder, Hub.mapBtn.Node.Get<UiCanvas>()!.SortsAlone));
        Assert.False(UiReach.CanReach(Hub.startGameBtn!.Node));
        User.ClickAt(Middle(Hub.mapBtn.Node));
        Assert.False(hand.Node.IsActive);
        Assert.Null(Hub.mapBtn.Node.Get<UiCanvas>());
        Assert.Equal(ClickState.map, Hub.curClickState);

        // On the map page the way into the weapons, left with Esc: the page stays.
        WaitForHand(FunGuideOpenState.Weapon, Hub.startGameBtn);
        User.Tap(Key.Escape);
        Assert.Equal(ClickState.map, Hub.curClickState);

        // The team tab, entered with Enter.
        WaitForHand(FunGuideOpenState.PVP, Hub.pvpModeBtn!);
        User.Tap(Key.Enter);
        Assert.Equal(LevelType.PVP, Hub.type);

        // Sign-in waits for the home page, and Later leaves it closed.
        User.Click(Hub.homeBtn!);
        hand = WaitForHand(FunGuideOpenState.SignIn, Hub.signInBtn);
        User.Click(hand.backBtn!);
        Assert.Equal(0, signInPresses);

        FunGuideOpenState[] seen =
            [FunGuideOpenState.Level, FunGuideOpenState.Weapon, FunGuideOpenState.PVP, FunGuideOpenState.SignIn];
        Assert.All(seen, type => Assert.True(Save.GetFunGuideState(type)));
        AssertNoHandFor(seconds: 2f);
        Hub.SetActive(false);
        Hub.SetActive(true);
        CloseDayPopups();
        User.Click(Hub.mapBtn);
        AssertNoHandFor(seconds: 2f);
    }

    [Theory]
    [InlineData(FunGuideOpenState.SignIn, 1, false)]
    [InlineData(FunGuideOpenState.SignIn, 2, true)]
    [InlineData(FunGuideOpenState.Weapon, 1, false)]
    [InlineData(FunGuideOpenState.Weapon, 2, true)]
    [InlineData(FunGuideOpenState.PVP, 2, false)]
    [InlineData(FunGuideOpenState.PVP, 3, true)]
    public void AGuideWaitsForItsUnlockLevel(FunGuideOpenState feature, int level, bool shown)
    {
        Save.SaveLevel(level);
        foreach (FunGuideOpenState other in Enum.GetValues<FunGuideOpenState>().Where(type => type != feature))
        {
            Save.SaveFunGuideState(other, true);
        }

        if (feature != FunGuideOpenState.SignIn)
        {
            OpenMap();
        }

        if (shown)
        {
            Assert.Same(Hub.GuideTarget(feature), WaitForHand(feature, Hub.GuideTarget(feature)!).cacheTarget);
        }
        else
        {
            AssertNoHandFor(seconds: 1.5f);
        }
    }

    [Fact]
    public void AGuideWaitsForTheFirstEntryToEndForPopupsToCloseAndForItsControl()
    {
        Save.SaveFirstEnter(true);
        AssertNoHandFor(seconds: 1.5f);
        Save.SaveFirstEnter(false);

        User.Click(Hub.SettingBtn!);
        AssertNoHandFor(seconds: 1.5f);
        User.Tap(Key.Escape);
        WaitForHand(FunGuideOpenState.Level, Hub.mapBtn!);

        // The reward boxes unlock at level 4; without their button the guide is not spent.
        User.Tap(Key.Escape);
        Save.SaveLevel(4);
        Save.SaveFunGuideState(FunGuideOpenState.SignIn, true);
        UiButton boxes = Hub.adRewardBtn!;
        Hub.adRewardBtn = null;
        AssertNoHandFor(seconds: 1.5f);
        Assert.False(Save.GetFunGuideState(FunGuideOpenState.BoxReward));

        // Once the column has the button, the guide points at it, and Enter opens the boxes.
        int presses = 0;
        boxes.Clicked += () => presses++;
        Hub.adRewardBtn = boxes;
        Hub.UpdateUI(0, false);
        WaitForHand(FunGuideOpenState.BoxReward, boxes);
        User.Tap(Key.Enter);
        Assert.Equal((1, true), (presses, Save.GetFunGuideState(FunGuideOpenState.BoxReward)));
        Assert.Contains(Scenes.FindAll<AdRewardUI>(), screen => screen.Node.IsActive);
    }

    [Fact]
    public void TheHandLiftsItsTargetAndPutsItBackAsItWasAndReportsOnce()
    {
        Save.SaveFirstEnter(true);
        UiButton own = Hub.goldAddBtn!;
        UiCanvas canvas = own.Node.Add(new UiCanvas { SortOrder = 3 });
        List<bool> ends = [];
        FPSGameControl.Instance.ShowGuideHand(FunGuideOpenState.BoxReward, own, ends.Add);
        GlobalHandUI hand = Hand()!;
        Step(2);
        Assert.Equal((true, hand.sortOrder), (canvas.SortsAlone, canvas.SortOrder));
        User.ClickAt(Middle(own.Node));
        Assert.Equal((false, 3, false), (canvas.SortsAlone, canvas.SortOrder, canvas.IsDestroyed));
        Assert.Equal([true], ends);

        // Closed before its first frame the hand has lifted nothing, and still reports, once.
        FPSGameControl.Instance.ShowGuideHand(FunGuideOpenState.BoxReward, Hub.mapBtn!, ends.Add);
        hand = Hand()!;
        hand.OnGuideBack();
        hand.OnEnterClick();
        Step(2);
        Assert.Equal([true, false], ends);
        Assert.Null(Hub.mapBtn!.Node.Get<UiCanvas>());
        Assert.Null(Hand());
    }

    // Showing the hub again brings the day's popups; the guides wait for them, and none is due any more.
    private void CloseDayPopups()
    {
        for (int frame = 0; HubDoor.AnyPopupOpen; frame++)
        {
            Assert.True(frame < 10 * Time.FramesPerSecond, "The day's popups are still open.");
            Assert.Null(Hand());
            if (UiShortcut.For(Key.Escape) != null)
            {
                StepSeconds(0.25f);
                User.Tap(Key.Escape);
            }

            Step();
        }
    }

    private static GlobalHandUI? Hand() => Scenes.FindAll<GlobalHandUI>().FirstOrDefault(hand => hand.Node.IsActive);

    // The hand is placed one frame after it opens; until then it points at nothing.
    private GlobalHandUI WaitForHand(FunGuideOpenState feature, UiButton target)
    {
        StepUntil(() => Hand() is { cacheTarget: not null }, GuideTimeout);
        GlobalHandUI hand = Hand()!;
        Assert.Same(target, hand.cacheTarget);
        Assert.Equal(MultiLanguage.Instance.GetWord($"<Guide{feature}>"), hand.tipTxt!.Text);
        StepSeconds(0.5f);
        AssertTipHidesNoWords(hand);
        return hand;
    }

    // The line beside the hand may darken the page, but no label of it, such as the chapter cards' beside the start.
    private static void AssertTipHidesNoWords(GlobalHandUI hand)
    {
        Rect tip = hand.tipTxt!.Node.Parent!.Rect.ScreenBounds;
        string[] hidden = [.. Scenes.FindAll<UiText>()
            .Where(text => text.Node.IsActive && text.Text != "" && !text.Node.IsWithin(hand.Node))
            .Where(text => tip.Intersection(Inked(text)).Size is { X: > 0f, Y: > 0f })
            .Select(text => text.Text)];
        Assert.Empty(hidden);
    }

    // Where a text's letters lie on the screen: its laid-out size, aligned in its box, which may be far wider.
    private static Rect Inked(UiText text)
    {
        Rect box = text.Node.Rect.ScreenBounds;
        float scale = box.Width / MathF.Max(text.Node.Rect.Size.X, 1e-4f);
        Vector2 ink = Vector2.Min(text.PreferredSize * scale, box.Size);
        return new Rect(box.X + (box.Width - ink.X) * text.Alignment.X, box.Y + (box.Height - ink.Y) * text.Alignment.Y,
            ink.X, ink.Y);
    }

    private void AssertNoHandFor(float seconds)
    {
        for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            Step();
            Assert.Null(Hand());
        }
    }
}
