/*
 * Builds the node trees of the two ad popups, which AdScreens wraps in templates. Both put a
 * canvas with the loading arc under the root and end by adding the component that receives the
 * pieces; the rewarded one also gets a button that covers the screen.
 */
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The popups that lie over the game while an ad is asked for: a dimmed screen and a loading circle.</summary>
internal static class AdPopupLook
{
    private static readonly Vector2 CircleSize = new(72f);

    public static void BuildInterstitial(Node root)
    {
        Node ui = UiTheme.Root(root, "Canvas", UiTheme.PopupOrder + 10, active: true);
        UiTheme.Backdrop(ui);
        UiTheme.Place(ui, "Loading", UiAnchor.Center, Vector2.Zero, CircleSize)
            .Add(new UiImage { Sprite = LoadingCircle.Arc });
        // The player sits on the root, so this path must match the names Canvas and Loading given
        // above.
        var clip = root.Add(new ClipPlayer(LoadingCircle.Turn(AdInterstitialPopupUI.LoadingClip, "Canvas/Loading")));
        root.Add(new AdInterstitialPopupUI { uiRoot = ui, loadAni = clip });
    }

    public static void BuildRewarded(Node root)
    {
        Node ui = UiTheme.Root(root, "Canvas", UiTheme.PopupOrder + 10, active: true);
        Node cover = UiTheme.Fill(ui, "Cover");
        cover.Add(new UiImage { Color = UiTheme.Scrim, TakesPointer = true });
        UiButton tap = cover.Add<UiButton>();
        // The circle lies over the cover but ignores the pointer, so a tap on it still reaches the
        // button beneath.
        UiImage circle = UiTheme.Place(ui, "Loading", UiAnchor.Center, Vector2.Zero, CircleSize)
            .Add(new UiImage { Sprite = LoadingCircle.Arc, TakesPointer = false });
        var clip = root.Add(new ClipPlayer(LoadingCircle.Turn(AdRewardPopupUI.LoadingClip, "Canvas/Loading")));
        root.Add(new AdRewardPopupUI { rootBtn = tap, loadingAni = clip, loadingImg = circle });
    }
}
