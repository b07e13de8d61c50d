/*
 * Builds the template for the defuse ring and the two clips that animate it. Build lays out a
 * canvas with the ring, its track, two radial halves, a charge picture, a time text and a caption,
 * then hands the moving parts to a MineClearUI on the root. The clips find their target by the
 * path "Canvas/Ring" from that root, so the node names in Build and the paths in Show and Close
 * must change together.
 */
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The defuse ring under the crosshair: two halves that close from red to green round the charge.</summary>
public static class DefuseRingLook
{
    /// <summary>
    /// Used as the clip's length and as the time of its last key, so the two can't drift apart;
    /// CloseSeconds works the same way.
    /// </summary>
    private const float ShowSeconds = 0.25f;
    private const float CloseSeconds = 0.6f;
    private static readonly Vector2 RingSize = new(132f);

    /// <summary>
    /// The ring grows from 0.6 to 1.06 by 0.18 s, a slight overshoot, then settles at its true size
    /// at 0.25 s.
    /// </summary>
    private static readonly AnimationClip Show = new AnimationClip(MineClearUI.ShowClip, ShowSeconds)
        .Scale("Canvas/Ring", (0f, new Vector3(0.6f)), (0.18f, new Vector3(1.06f), Ease.Out), (ShowSeconds, Vector3.One));

    /// <summary>
    /// Alpha holds at 1 until 0.2 s and then falls to 0 at 0.6 s, while the scale grows to 1.3
    /// throughout, so the finished ring is seen before it fades.
    /// </summary>
    private static readonly AnimationClip Close = new AnimationClip(MineClearUI.CloseClip, CloseSeconds)
        .Scale("Canvas/Ring", (0f, Vector3.One), (CloseSeconds, new Vector3(1.3f), Ease.Out))
        .Alpha("Canvas/Ring", (0f, 1f), (0.2f, 1f), (CloseSeconds, 0f));

    /// <summary>Pooled by the mine-clear trigger; it stays hidden until a defuse starts.</summary>
    public static readonly Template Ring = new("Defuse ring", Build);

    private static void Build(Node root)
    {
        Node ui = UiTheme.Root(root, "Canvas", BattleHudLook.HudOrder + 10, active: true);
        // Relies on UiTheme.Root having put a UiCanvas on the node; without one this line throws.
        ui.Get<UiCanvas>()!.TakesPointer = false;
        Node ring = UiTheme.Place(ui, "Ring", UiAnchor.Center, new Vector2(0f, -130f), RingSize);
        UiGroup group = ring.Add<UiGroup>();
        ring.Add(new UiImage { Sprite = UiTheme.Disc, Color = UiTheme.PanelColor });
        // The same sprite and 6-unit inset as the two halves, 120 units across in a 132 ring, so
        // the halves cover the track exactly as they fill.
        UiTheme.Fill(ring, "Track", new Insets(6f)).Add(new UiImage { Sprite = HudPictures.Ring, Color = UiTheme.RaisedColor });

        // Each half starts at the top and runs down its own side; they meet at the bottom.
        UiImage right = UiTheme.Fill(ring, "Right", new Insets(6f)).Add(new UiImage
        {
            Sprite = HudPictures.Ring,
            Fill = UiFill.Clockwise,
            FillAmount = 0f,
        });
        // Both halves use the full circle sprite, so a fill of 0.5 in each brings them together at
        // the bottom.
        UiImage left = UiTheme.Fill(ring, "Left", new Insets(6f)).Add(new UiImage
        {
            Sprite = HudPictures.Ring,
            Fill = UiFill.Anticlockwise,
            FillAmount = 0f,
        });
        UiTheme.Place(ring, "Charge", UiAnchor.Center, new Vector2(0f, 14f), new Vector2(40f))
            .Add(new UiImage { Sprite = HudPictures.Charge, Color = UiTheme.Amber });
        UiText count = UiTheme.Place(ring, "Time", UiAnchor.Center, new Vector2(0f, -22f), new Vector2(90f, 26f)).Add(new UiText
        {
            FontSize = UiTheme.HeadingSize,
            Weight = FontWeight.Bold,
            Color = UiTheme.TextColor,
        });
        UiTheme.Place(ring, "Caption", UiAnchor.Bottom, new Vector2(0f, -30f), new Vector2(260f, 24f)).Add(new UiText
        {
            Text = UiTheme.Word("<HudDefusing>").ToUpperInvariant(),
            FontSize = UiTheme.BodySize,
            MinFontSize = UiTheme.SmallestSize,
            Weight = FontWeight.Bold,
            LetterSpacing = 0.08f,
            Color = UiTheme.Amber,
            ShadowColor = Color.Hex(0x000000, 0.6f),
        });

        // Sits on the root with its clip player, outside the canvas node that is hidden below, and
        // so stays active while the ring is not shown.
        root.Add(new MineClearUI
        {
            uiAni = root.Add(new ClipPlayer(Show, Close)),
            aniRoot = ring.Rect,
            aniGroup = group,
            clearRoot = ui,
            circleLeft = left,
            circleRight = right,
            countDown = count,
            redColor = UiTheme.TRed,
            greenColor = Color.Hex(0x4CC870),
            clearClip = ScreenSounds.Click,
            clearingClip = ScreenSounds.Tick,
            clearEndClip = ScreenSounds.Reward,
        });
        ui.SetActive(false);
    }
}
