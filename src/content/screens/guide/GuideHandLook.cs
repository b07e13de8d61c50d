using QuickVolley.Rules;
using QuickVolley.Rules.UIHollow;

namespace QuickVolley.Content;

/// <summary>
/// The guide hand: a dark veil with a hole that closes in on one control, a pulsing amber ring round that control,
/// a hand that taps at it, a line that says what is new, and a button to leave it for later.
/// </summary>
internal static class GuideHandLook
{
    /// <summary>Above the hub and its pages, below every popup that a feature opens.</summary>
    public const int VeilOrder = UiTheme.ScreenOrder + 500;

    private const float RingMargin = 8f;
    private static readonly Vector2 HandSize = new(64f, 75f);
    private static readonly Vector2 TipSize = new(520f, 52f);
    private static readonly Vector2 LaterSize = new(128f, 40f);
    private static readonly Color VeilColor = Color.Hex(0x05080C, 0.74f);

    private static readonly Vector3 Away = new(12f, -12f, 0f);
    private static readonly Vector3 Touching = new(2f, -2f, 0f);

    private static readonly AnimationClip RootClip = new AnimationClip("GuideHandRootAni", 0.3f)
        .Alpha("Veil round", (0f, 0f), (0.3f, 1f, Ease.Out))
        .Alpha("Veil box", (0f, 0f), (0.3f, 1f, Ease.Out))
        .Alpha("Hand/Tip", (0f, 0f), (0.3f, 1f, Ease.Out));

    private static readonly AnimationClip HandClip = new AnimationClip("GuideHandAni", 1.1f, Wrap.Loop)
        .Position("Pointer/Picture", (0f, Away), (0.45f, Touching, Ease.Smooth), (0.55f, Touching),
            (1.1f, Away, Ease.Smooth))
        .Scale("Ring", (0f, Vector3.One), (0.5f, new Vector3(1.06f, 1.06f, 1f), Ease.Out), (1.1f, Vector3.One, Ease.In))
        .Alpha("Ring", (0f, 1f), (0.5f, 0.55f), (1.1f, 1f));

    public static void Build(Node root)
    {
        root.Add(new UiCanvas { SortOrder = VeilOrder });
        CircularHollow round = Veil<CircularHollow>(root, "Veil round", UiHoleShape.Circle);
        RectangularHollow box = Veil<RectangularHollow>(root, "Veil box", UiHoleShape.Rectangle);

        // The hand's own layer lies above the lifted control, so a press on the control reaches the enter button.
        Node hand = UiTheme.Place(root, "Hand", UiAnchor.Center, Vector2.Zero, new Vector2(96f, 96f));
        hand.Add(new UiCanvas { SortOrder = VeilOrder + 2, SortsAlone = true });
        Node enterNode = UiTheme.Fill(hand, "Enter");
        enterNode.Add(new UiImage { Color = Color.Clear, TakesPointer = true });
        UiButton enter = enterNode.Add(new UiButton());
        enterNode.Add(new UiShortcut(Key.Enter));
        Node ring = UiTheme.Fill(hand, "Ring", new Insets(-RingMargin));
        ring.Add(new UiGroup { BlocksPointer = false });
        ring.Add(new UiImage { Sprite = GuideHandPictures.Ring, Color = UiTheme.Amber });
        // The picture's finger tip is its top left corner; the code turns it about that corner to keep it on screen.
        Node pointer = UiTheme.Place(hand, "Pointer", UiAnchor.BottomRight, Vector2.Zero, HandSize);
        pointer.Rect.Pivot = UiAnchor.TopLeft;
        UiTheme.Fill(pointer, "Picture").Add(new UiImage { Sprite = GuideHandPictures.Hand });

        Node tip = UiTheme.Place(hand, "Tip", UiAnchor.Center, Vector2.Zero, TipSize);
        tip.Add(new UiGroup());
        tip.Add(new UiImage { Sprite = UiTheme.Pill, Color = UiTheme.PanelColor, TakesPointer = true });
        UiTheme.Place(tip, "Accent", UiAnchor.Left, new Vector2(UiTheme.Space(2), 0f), new Vector2(4f, 22f))
            .Add(new UiImage { Sprite = UiTheme.RoundedSmall, Color = UiTheme.Amber });
        var textMargin = new Insets(UiTheme.Space(4), 4f, LaterSize.X + UiTheme.Space(2), 4f);
        UiText tipText = UiTheme.Fill(tip, "Text", textMargin).Add(new UiText
        {
            FontSize = UiTheme.BodySize,
            MinFontSize = UiTheme.SmallestSize,
            Weight = FontWeight.Medium,
            Color = UiTheme.TextColor,
        });
        UiButton later = UiTheme.Button(tip, UiTheme.Word("<GuideLater>"), ButtonKind.Secondary, "Later");
        later.Node.Rect.Place(UiAnchor.Right, new Vector2(-6f, 0f), LaterSize);
        later.Node.Add(new UiShortcut(Key.Escape));

        root.Add(new GlobalHandUI
        {
            handTrans = hand,
            backBtn = later,
            enterBtn = enter,
            rootAni = root.Add(new ClipPlayer(RootClip) { UsesRealTime = true }),
            handAni = hand.Add(new ClipPlayer(HandClip) { UsesRealTime = true }),
            sortOrder = VeilOrder + 1,
            circleHollow = round,
            rectHollow = box,
            tipTxt = tipText,
            pointer = pointer,
        });
    }

    private static T Veil<T>(Node root, string name, UiHoleShape shape) where T : Hollow, new()
    {
        Node veil = UiTheme.Fill(root, name);
        veil.Add(new UiGroup());
        veil.Add(new UiImage { Color = VeilColor, TakesPointer = true, Material = new UiMaterial { Hole = shape } });
        veil.Add(new GuidanceEventPenetrate());
        return veil.Add(new T());
    }
}
