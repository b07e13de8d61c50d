/*
 * Builds the node tree behind ScreenKit.Tips; ShowTips then passes the message to the GlobalTipsUI
 * added here. Stays sets both the clip's length and the release delay, so the fade ends just as
 * the delay runs out.
 */
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The toast: a dark pill low in the middle of the screen that rises in, holds and fades out.</summary>
internal static class ToastLook
{
    private const float Stays = 2.2f;
    private const float Height = 52f;
    private const float Width = 720f;

    /// <summary>
    /// With Stays at 2.2 the body is opaque from 0.18 s, starts to fade at 1.85 s and reaches zero
    /// at 2.2 s. Stays must remain above 0.53, or the alpha keys fall out of order.
    /// </summary>
    private static readonly AnimationClip Clip = new AnimationClip(GlobalTipsUI.ClipName, Stays)
        .Alpha("Body", (0f, 0f), (0.18f, 1f, Ease.Out), (Stays - 0.35f, 1f), (Stays, 0f, Ease.In))
        .Position("Body", (0f, new Vector3(0f, -16f, 0f)), (0.22f, Vector3.Zero, Ease.Out));

    public static void Build(Node root)
    {
        root.Add(new UiCanvas { SortOrder = UiTheme.ToastOrder, TakesPointer = false });
        Node lane = UiTheme.Place(root, "Lane", UiAnchor.Bottom, new Vector2(0f, 150f), new Vector2(Width, Height));
        Node body = UiTheme.Fill(lane, "Body");
        body.Add(new UiGroup { BlocksPointer = false });
        body.Add(new UiImage { Sprite = UiTheme.Pill, Color = UiTheme.PanelColor });
        UiTheme.Place(body, "Accent", UiAnchor.Left, new Vector2(UiTheme.Space(2), 0f), new Vector2(4f, 24f))
            .Add(new UiImage { Sprite = UiTheme.RoundedSmall, Color = UiTheme.Amber });
        UiText text = UiTheme.Fill(body, "Text", new Insets(UiTheme.Space(4), 4f)).Add(new UiText
        {
            FontSize = UiTheme.BodySize,
            MinFontSize = UiTheme.SmallestSize,
            Weight = FontWeight.Medium,
            Color = UiTheme.TextColor,
        });
        // The player sits on the lane because the clip names its child Body; the lane keeps the
        // screen position while the body moves within it.
        var player = lane.Add(new ClipPlayer(Clip));
        root.Add(new DelayReleaseObj { delay = Stays });
        root.Add(new GlobalTipsUI { tipTxt = text, ani = player, delayRelease = root.Get<DelayReleaseObj>() });
    }
}
