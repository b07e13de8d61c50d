/*
 * Builds the tutorial overlay as one template: a tip box, a move hint, a look hint and a radar
 * with a pulsing point. A helper method builds each of these parts, leaves it inactive and returns
 * its nodes, which the Overlay lambda passes to a BattleGuideUI on the root. The hints hold a
 * "Keys" and a "Fingers" variant under one node, with a ShownForDevice that is given both. Clips
 * find their targets by node name below the node that holds the ClipPlayer, so names such as "W",
 * "Hand", "Mover" and "Halo" are part of the animation.
 */
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// The tutorial's overlay: the tip box under the level panel, a hint for moving (W A S D above the stick's keys in
/// the corner, or a finger on the stick), a hint over the look pad (a mouse moving side to side, or a finger
/// swiping), and an amber point that pulses on the radar where the enemy waits.
/// </summary>
public static class GuideOverlayLook
{
    /// <summary>Over the control panel, whose controls the hints point at; it takes no pointer.</summary>
    public const int OverlayOrder = ControlPanelLook.PanelOrder + 50;

    private const float KeySide = 44f;
    private const float KeyGap = 6f;
    private const float Margin = 16f;
    private static readonly Vector2 TipSize = new(480f, 60f);
    private static readonly Color HintBacking = Color.Hex(0x10151C, 0.5f);
    /// <summary>
    /// Measured from the bottom-left corner and written out here, whereas the key cluster takes its
    /// place from ControlPanelLook.MoveKeys; if the stick moves, this value has to move with it.
    /// </summary>
    private static readonly Vector2 StickCentre = new(230f, 180f);
    private static readonly Vector2 PointSize = new(18f);

    /// <summary>
    /// The empty path means the node that holds the player, so this clip has to be played from the
    /// tip box itself.
    /// </summary>
    private static readonly AnimationClip TipAppear = new AnimationClip(BattleGuideUI.TipAppearClip, 0.3f)
        .Alpha("", (0f, 0f), (0.3f, 1f, Ease.Out))
        .Scale("", (0f, new Vector3(0.92f)), (0.3f, Vector3.One, Ease.Out));

    /// <summary>
    /// The halo goes from about 11 to 32 units across on an 18-unit point. It is fully transparent
    /// when the loop restarts, so the jump back to the small size isn't seen.
    /// </summary>
    private static readonly AnimationClip PointPulse = new AnimationClip(BattleGuideUI.PointClip, 0.9f, Wrap.Loop)
        .Scale("Halo", (0f, new Vector3(0.6f)), (0.9f, new Vector3(1.8f)))
        .Alpha("Halo", (0f, 0.9f), (0.9f, 0f));

    /// <summary>
    /// W goes down 4 units in 0.15 s, is held until 0.6 s, is back up at 0.75 s and rests until the
    /// loop restarts at 1.2 s.
    /// </summary>
    private static readonly AnimationClip KeyPress = new AnimationClip("KeyPress", 1.2f, Wrap.Loop)
        .Move("W", (0f, Vector3.Zero), (0.15f, new Vector3(0f, -4f, 0f)), (0.6f, new Vector3(0f, -4f, 0f)), (0.75f, Vector3.Zero));

    /// <summary>
    /// The hand pushes up 56 units, holds from 0.6 to 1.0 s as a held stick would, and returns to
    /// its start by 1.4 s so that the loop has no jump.
    /// </summary>
    private static readonly AnimationClip StickSwipe = new AnimationClip("StickSwipe", 1.4f, Wrap.Loop)
        .Move("Hand", (0f, Vector3.Zero), (0.6f, new Vector3(0f, 56f, 0f)), (1.0f, new Vector3(0f, 56f, 0f)), (1.4f, Vector3.Zero));

    /// <summary>
    /// Starts and ends at -60, which keeps the loop smooth; both variants of the look hint name
    /// their moving node "Mover" so that they can share this clip.
    /// </summary>
    private static readonly AnimationClip SideToSide = new AnimationClip("SideToSide", 1.6f, Wrap.Loop)
        .Move("Mover", (0f, new Vector3(-60f, 0f, 0f)), (0.8f, new Vector3(60f, 0f, 0f)), (1.6f, new Vector3(-60f, 0f, 0f)));

    public static Template Overlay { get; } = new("Tutorial overlay", root =>
    {
        root.Add(new UiCanvas { SortOrder = OverlayOrder, TakesPointer = false });
        (Node tip, TypeWriterRichAni writer, ClipPlayer tipAni) = Tip(root);
        Node left = MoveHint(root);
        Node right = LookHint(root);
        (Node radar, Node container, Node point, ClipPlayer pulse) = GuideRadar(root);
        // Added last, since it needs the nodes and players built above. The four area masks hold
        // one area each, Area02 to Area05, and have to agree with the areas marked in the
        // tutorial's level.
        root.Add(new BattleGuideUI
        {
            guideDoorTemplate = GuideProps.Door,
            guideMoveAreaTemplate = GuideProps.AreaMarker,
            guideHandgunTemplate = GuideProps.Handgun,
            moveArea = Mask<AISpecialAreaType>.Of(AISpecialAreaType.Area02),
            localArea = Mask<AISpecialAreaType>.Of(AISpecialAreaType.Area03),
            getWeaponArea = Mask<AISpecialAreaType>.Of(AISpecialAreaType.Area04),
            doorArea = Mask<AISpecialAreaType>.Of(AISpecialAreaType.Area05),
            tipRoot = tip,
            tipDesc = writer,
            tipAni = tipAni,
            leftHandAni = left,
            rightHandAni = right,
            minimapRoot = radar,
            minimapContainer = container,
            minimapPointAni = point,
            pointAni = pulse,
        });
    });

    private static (Node Root, TypeWriterRichAni Writer, ClipPlayer Ani) Tip(Node ui)
    {
        // Below the level panel, which comes back for the shooting lesson.
        Node tip = UiTheme.Place(ui, "Tip", UiAnchor.Top, new Vector2(0f, -128f), TipSize);
        tip.Add<UiGroup>();
        tip.Add(new UiImage { Sprite = UiTheme.Rounded, Color = UiTheme.PanelColor });
        UiTheme.Fill(tip, "Edge").Add(new UiImage { Sprite = UiTheme.Outline, Color = UiTheme.LineColor });
        // 24 less than the box's height, so the 36-unit bar leaves 12 units free above and below.
        UiTheme.Place(tip, "Accent", UiAnchor.Left, new Vector2(10f, 0f), new Vector2(4f, TipSize.Y - 24f))
            .Add(new UiImage { Sprite = UiTheme.RoundedSmall, Color = UiTheme.Amber });
        // The text area is 424 by 48 and sits 6 right of centre: 34 units are free on the left,
        // where the accent bar is, and 22 on the right.
        Node text = UiTheme.Place(tip, "Text", UiAnchor.Center, new Vector2(6f, 0f), TipSize - new Vector2(56f, 12f));
        UiText label = text.Add(new UiText
        {
            FontSize = UiTheme.HeadingSize,
            MinFontSize = UiTheme.BodySize,
            Weight = FontWeight.Bold,
            Color = UiTheme.TextColor,
            ShadowColor = Color.Hex(0x000000, 0.5f),
        });
        // Shares the text's node and writes into the label above, which therefore has to exist
        // first.
        TypeWriterRichAni writer = text.Add(new TypeWriterRichAni
        {
            mLabel = label,
            charsPerSecond = 40,
            delayOnSpace = 0.02f,
            writerClip = ScreenSounds.Typing,
        });
        ClipPlayer ani = tip.Add(new ClipPlayer(TipAppear));
        tip.SetActive(false);
        return (tip, writer, ani);
    }

    // Above the stick's own "W A S D" tag in the corner: the four keys, W pressed again and again; or a finger pushing
    // the stick.
    private static Node MoveHint(Node ui)
    {
        // A node of no size in the corner: its children, anchored bottom-left, still measure from
        // the screen's corner.
        Node hint = UiTheme.Place(ui, "Move hint", UiAnchor.BottomLeft, Vector2.Zero, Vector2.Zero);
        float step = KeySide + KeyGap;
        // With a step of 50 the plate is 166 by 116: three columns and two rows of keys plus a
        // border.
        var cluster = new Vector2(3f * step + 16f, 2f * step + 16f);
        Rect tag = ControlPanelLook.MoveKeys;
        // Lines the plate's left edge up with the tag's and leaves KeyGap between the tag's top
        // and the plate. A tag at (16, 16) that is 24 high would give a centre of (99, 104).
        var centre = new Vector2(tag.X + cluster.X / 2f, tag.Y + tag.Height + KeyGap + cluster.Y / 2f);
        Node keys = UiTheme.Place(hint, "Keys", UiAnchor.BottomLeft, centre, Vector2.Zero);
        Backing(keys, cluster);
        // The node is named after its key, and the KeyPress clip looks for "W" under the node that
        // holds its player.
        KeyCap(keys, "W", new Vector2(0f, step / 2f));
        KeyCap(keys, "A", new Vector2(-step, -step / 2f));
        KeyCap(keys, "S", new Vector2(0f, -step / 2f));
        KeyCap(keys, "D", new Vector2(step, -step / 2f));
        // PlaysOnEnable starts the loop whenever the node becomes active, so no other code has to
        // start it.
        keys.Add(new ClipPlayer(KeyPress) { PlaysOnEnable = true });

        // With the picture's own offset, the fingertip starts about 35 units below the stick's
        // centre and the swipe carries it to about 21 above.
        Node fingers = UiTheme.Place(hint, "Fingers", UiAnchor.BottomLeft, StickCentre + new Vector2(12f, -40f), Vector2.Zero);
        HandPicture(fingers);
        fingers.Add(new ClipPlayer(StickSwipe) { PlaysOnEnable = true });
        hint.Add(new ShownForDevice { keys = keys, fingers = fingers });
        hint.SetActive(false);
        return hint;
    }

    // In the middle of the look pad, clear of the fire area below it: a mouse or a finger moving side to side.
    private static Node LookHint(Node ui)
    {
        Node hint = UiTheme.Place(ui, "Look hint", UiAnchor.Right, new Vector2(-320f, 60f), Vector2.Zero);
        Node keys = UiTheme.Place(hint, "Keys", UiAnchor.Center, Vector2.Zero, Vector2.Zero);
        // Lowered by 16 so that the plate, from 59 above to 91 below the hint's centre, holds both
        // the mouse and the arrow under it.
        Backing(keys, new Vector2(220f, 150f), new Vector2(0f, -16f));
        Arrow(keys);
        // Only what is under "Mover" slides; the arrow is its sibling and stays still.
        Node mouse = UiTheme.Place(keys, "Mover", UiAnchor.Center, Vector2.Zero, Vector2.Zero);
        Shaded(mouse, "Mouse", GuidePictures.Mouse, new Vector2(0f, 8f));
        keys.Add(new ClipPlayer(SideToSide) { PlaysOnEnable = true });

        Node fingers = UiTheme.Place(hint, "Fingers", UiAnchor.Center, Vector2.Zero, Vector2.Zero);
        Backing(fingers, new Vector2(220f, 150f), new Vector2(0f, -16f));
        Arrow(fingers);
        Node hand = UiTheme.Place(fingers, "Mover", UiAnchor.Center, Vector2.Zero, Vector2.Zero);
        HandPicture(hand);
        fingers.Add(new ClipPlayer(SideToSide) { PlaysOnEnable = true });
        hint.Add(new ShownForDevice { keys = keys, fingers = fingers });
        hint.SetActive(false);
        return hint;
    }

    /// <summary>A soft dark plate, so that a white picture reads on a sunlit wall as on the sky.</summary>
    private static void Backing(Node parent, Vector2 size, Vector2 offset = default) =>
        UiTheme.Place(parent, "Backing", UiAnchor.Center, offset, size)
            .Add(new UiImage { Sprite = UiTheme.Rounded, Color = HintBacking });

    private static void Arrow(Node parent) =>
        UiTheme.Place(parent, "Arrow", UiAnchor.Center, new Vector2(0f, -56f), GuidePictures.DoubleArrow.Size * 1.6f)
            .Add(new UiImage { Sprite = GuidePictures.DoubleArrow, Color = UiTheme.Amber with { A = 0.9f } });

    /// <summary>
    /// The "Hand" node is what StickSwipe moves. The picture hangs from it at (20, -28), which
    /// brings the fingertip, not the picture's middle, close to the node's own position.
    /// </summary>
    private static void HandPicture(Node parent)
    {
        Node hand = UiTheme.Place(parent, "Hand", UiAnchor.Center, Vector2.Zero, Vector2.Zero);
        Shaded(hand, "Picture", GuidePictures.Hand, new Vector2(20f, -28f));
    }

    /// <summary>A white picture with a soft dark copy under it, so that it reads on sand and on sky alike.</summary>
    private static void Shaded(Node parent, string name, Sprite sprite, Vector2 position)
    {
        // Placed before the white picture so that it lies underneath, 2 units right and 3 down.
        // The two share a parent, so they move together.
        UiTheme.Place(parent, name + " shade", UiAnchor.Center, position + new Vector2(2f, -3f), sprite.Size)
            .Add(new UiImage { Sprite = sprite, Color = Color.Hex(0x000000, 0.45f) });
        UiTheme.Place(parent, name, UiAnchor.Center, position, sprite.Size)
            .Add(new UiImage { Sprite = sprite, Color = UiTheme.TextColor });
    }

    private static void KeyCap(Node parent, string key, Vector2 position)
    {
        Node cap = UiTheme.Place(parent, key, UiAnchor.Center, position, new Vector2(KeySide));
        cap.Add(new UiImage { Sprite = UiTheme.Rounded, Color = UiTheme.PanelColor });
        // W is picked out in amber, edge and letter, because it is the key that the clip presses.
        UiTheme.Fill(cap, "Edge").Add(new UiImage { Sprite = UiTheme.Outline, Color = key == "W" ? UiTheme.Amber : UiTheme.LineColor });
        cap.Add(new UiText
        {
            Text = key,
            FontSize = UiTheme.HeadingSize,
            Weight = FontWeight.Bold,
            Color = key == "W" ? UiTheme.Amber : UiTheme.TextColor,
        });
    }

    // Over the HUD's radar, so that the point shows on it; the point's halo swells and fades.
    private static (Node Root, Node Container, Node Point, ClipPlayer Pulse) GuideRadar(Node ui)
    {
        Node root = UiTheme.Place(ui, "Guide radar", UiAnchor.TopLeft, new Vector2(Margin, -Margin), new Vector2(RadarLook.Side));
        // A negative inset grows the ring 3 units past the radar on all sides.
        UiTheme.Fill(root, "Ring", new Insets(-3f)).Add(new UiImage { Sprite = Sprite.Circle(96f, 3f), Color = UiTheme.Amber });
        // Has no size and sits at the radar's centre, so the point's position is an offset from
        // that centre, and turning this node swings the point round it.
        Node container = UiTheme.Place(root, "Turning", UiAnchor.Center, Vector2.Zero, Vector2.Zero);
        Node point = UiTheme.Place(container, "Point", UiAnchor.Center, Vector2.Zero, PointSize);
        UiTheme.Fill(point, "Halo").Add(new UiImage { Sprite = UiTheme.Disc, Color = UiTheme.Amber });
        point.Add(new UiImage { Sprite = UiTheme.Disc, Color = UiTheme.Amber });
        UiTheme.Fill(point, "Rim", new Insets(-2f)).Add(new UiImage { Sprite = Sprite.Circle(16f, 2f), Color = Color.Hex(0x000000, 0.6f) });
        // Adding the image above returned the image and not its node, so the halo is looked up by
        // name to get the group for its fade.
        Node halo = point.Find("Halo")!;
        halo.Add<UiGroup>();
        ClipPlayer pulse = point.Add(new ClipPlayer(PointPulse));
        root.SetActive(false);
        return (root, container, point, pulse);
    }
}
