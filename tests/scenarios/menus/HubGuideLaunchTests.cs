using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>The feature guides in the game as launched on a player's save, and again after quitting it.</summary>
public sealed class HubGuideLaunchTests : GameTest
{
    private static SceneUI Hub => FPSGameControl.Instance.sceneCtrl.sceneUI;

    [Fact]
    public void AGuideAnsweredIsNeverShownAgainAfterQuittingAndOneLeftOpenComesBack()
    {
        BootWith(save => PlayerProgress.Reach(save, 3, guidesAnswered: false));
        WaitForHub();

        // The map's guide first; a click on the map button goes through the hand and opens the map.
        Assert.Same(Hub.mapBtn, WaitForHand().cacheTarget);
        User.ClickAt(Hub.mapBtn!.Node.Rect.WorldPoint(new Vector2(0.5f)).XY);
        Assert.Equal(ClickState.map, Hub.curClickState);

        // On the map the way into the weapons, left for later; then the team tab, quit in the middle.
        GlobalHandUI hand = WaitForHand();
        Assert.Same(Hub.startGameBtn, hand.cacheTarget);
        User.Click(hand.backBtn!);
        Assert.Same(Hub.pvpModeBtn, WaitForHand().cacheTarget);
        App.Restart();
        WaitForHub();

        // Home shows the sign-in guide, which was never answered; on the map only the team tab's comes back.
        Assert.Same(Hub.signInBtn, WaitForHand().cacheTarget);
        User.Tap(Key.Escape);
        StepSeconds(2f);
        Assert.Null(Hand());
        User.Click(Hub.mapBtn!);
        Assert.Same(Hub.pvpModeBtn, WaitForHand().cacheTarget);
        User.Tap(Key.Escape);
        StepSeconds(2f);
        Assert.Null(Hand());
    }

    private static GlobalHandUI? Hand() => Scenes.FindAll<GlobalHandUI>().FirstOrDefault(hand => hand.Node.IsActive);

    // The day's popups come first, and the guides wait until they are closed.
    private void WaitForHub() => HubDoor.Enter(App, 15f);

    private GlobalHandUI WaitForHand()
    {
        StepUntil(() => Hand() is { cacheTarget: not null }, timeoutSeconds: 3f);
        StepSeconds(0.5f);
        return Hand()!;
    }
}
