using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// The way into the hub for a player who came to play: past the day's popups (sign-in, rate prompt, offline earnings
/// and the rewards that they announce) and any feature's guide hand, each closed with Esc as soon as it takes the key.
/// </summary>
public static class HubDoor
{
    private const float ReactSeconds = 0.25f;

    /// <summary>Whether one of the hub's daily popups, or a reward that one announced, is on screen.</summary>
    public static bool AnyPopupOpen =>
        Scenes.FindAll<SignInUI>().Count > 0 || Scenes.FindAll<AppEvaluationUI>().Count > 0
        || Scenes.FindAll<OfflineRewardUI>().Count > 0 || Scenes.FindAll<UnlockElementUI>().Count > 0;

    /// <summary>Whether the guide hand points at a feature of the hub.</summary>
    public static bool GuideShown => Scenes.FindAll<GlobalHandUI>().Any(hand => hand.Node.IsActive);

    /// <summary>Waits until the hub can be touched and its start button reached, closing popups on the way.</summary>
    public static SceneUI Enter(HeadlessGame game, float timeoutSeconds)
    {
        SceneUI hub = FPSGameControl.Instance.sceneCtrl.sceneUI;
        int frames = 0;
        while (!IsOpen(hub))
        {
            if (frames++ >= timeoutSeconds * Time.FramesPerSecond)
            {
                throw new GameFailure($"Still waiting after {timeoutSeconds} s for the hub");
            }

            if ((AnyPopupOpen || GuideShown) && UiShortcut.For(Key.Escape) != null)
            {
                game.StepSeconds(ReactSeconds);
                game.Press(Key.Escape);
            }

            game.Step();
        }

        return hub;
    }

    private static bool IsOpen(SceneUI hub) =>
        hub.Node.IsActive && hub.btnClickAble && hub.startGameBtn != null && UiReach.CanReach(hub.startGameBtn.Node);
}
