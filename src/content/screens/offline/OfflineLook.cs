/*
 * Builds the offline earnings window and wires it to an OfflineRewardUI, which receives the
 * buttons, the texts and the player of the turning rays. Build lays out the panel from top to
 * bottom: title, stage with the gold, total, facts and the two buttons. Facts and AdButton make
 * their own parts and return just the references that Build passes on. The amounts, times and
 * title are created empty, as only the layout is settled here. Node names matter, because the
 * rays' animation and the ad button's label are found by them.
 */
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// The offline earnings: the gold earned on a glow with turning rays, how long the player was away and at what rate,
/// and the two ways to take it, doubled for an ad or as it stands.
/// </summary>
public static class OfflineLook
{
    /// <summary>
    /// Serves as both the clip's length and the time of its last key, so a change keeps the turn
    /// complete.
    /// </summary>
    private const float RaysTurnSeconds = 12f;
    private static readonly Vector2 PanelSize = new(600f, 500f);
    private static readonly Vector2 ActionSize = new(248f, UiTheme.ControlHeight);

    public static readonly Template Screen = new("Offline earnings", Build);

    /// <summary>
    /// The path must match the names Build gives to the panel, the stage and the rays. A full turn
    /// of -360 degrees ends looking as it began, so the loop shows no jump, and linear easing keeps
    /// the speed even at 30 degrees a second.
    /// </summary>
    private static readonly AnimationClip Turn = new AnimationClip(OfflineRewardUI.CircleClip, RaysTurnSeconds, Wrap.Loop)
        .Number<Node>("Panel/Stage/Rays", (rays, angle) => rays.LocalAngles = new Vector3(0f, 0f, angle),
            (0f, 0f), (RaysTurnSeconds, -360f, Ease.Linear));

    /// <summary>A pyramid of coins, three on the ground and two and one above, each leaning on the ones below.</summary>
    internal static readonly Sprite Heap = new(120f, 120f, canvas =>
    {
        // Coins are drawn 48 wide through a scale of 48 / 64 = 0.75. The rightmost starts at 72
        // and so ends at 120, right on the sprite's edge.
        const float Coin = 48f;
        (float X, float Y)[] spots = [(36f, 4f), (14f, 34f), (58f, 34f), (0f, 66f), (36f, 68f), (72f, 66f)];
        // The spots are listed from the top coin down, and y grows downwards. Painting them in
        // reverse puts the ground row first, so each higher coin covers the edges of those below
        // it.
        foreach ((float x, float y) in spots.Reverse())
        {
            canvas.Save();
            canvas.Translate(x, y);
            canvas.Scale(Coin / 64f);
            UiTheme.PaintCoinOn(canvas);
            canvas.Restore();
        }
    })
    { Name = "Gold heap" };

    private static void Build(Node root)
    {
        root.Add(new UiCanvas { SortOrder = UiTheme.PopupOrder - 20 });
        UiTheme.Backdrop(root);
        Node panel = UiTheme.Panel(root, "Panel", UiAnchor.Center, Vector2.Zero, PanelSize);
        panel.Add<PanelMotion>();
        // Created empty; the reference goes to OfflineRewardUI as rewardTitle.
        UiText title = UiTheme.Title(panel, "");
        title.Node.Add(new CapitalTitle { title = title });

        // Clear of the close button on both sides, so that a long title shrinks rather than runs under it.
        title.Node.Rect.Size = new Vector2(-UiTheme.Space(20), UiTheme.Space(7));
        UiButton close = UiTheme.CloseButton(panel);

        // The rays, the glow and the heap are centred here and added from back to front. The rays
        // are 260 high on a stage of 170, so they reach beyond it above and below.
        Node stage = UiTheme.Place(panel, "Stage", UiAnchor.Top, new Vector2(0f, -92f), new Vector2(300f, 170f));
        UiTheme.Place(stage, "Rays", UiAnchor.Center, Vector2.Zero, new Vector2(260f))
            .Add(new UiImage { Sprite = UiTheme.Rays, Color = UiTheme.Amber with { A = 0.3f } });
        UiTheme.Place(stage, "Glow", UiAnchor.Center, Vector2.Zero, new Vector2(220f))
            .Add(new UiImage { Sprite = UiTheme.Glow, Color = UiTheme.Amber with { A = 0.45f } });
        UiTheme.Place(stage, "Gold", UiAnchor.Center, new Vector2(0f, 8f), new Vector2(120f))
            .Add(new UiImage { Sprite = Heap, KeepAspect = true });

        UiText total = UiTheme.Place(panel, "Total", UiAnchor.Center, new Vector2(0f, -28f), new Vector2(480f, 52f))
            .Add(new UiText
            {
                FontSize = UiTheme.DisplaySize,
                MinFontSize = UiTheme.HeadingSize,
                Weight = FontWeight.Bold,
                Color = UiTheme.Gold,
                ShadowColor = Color.Hex(0x000000, 0.6f),
            });

        (UiText away, UiText perInterval, UiText interval) = Facts(panel);
        (UiButton ad, UiText scale) = AdButton(panel);
        UiButton collect = UiTheme.Button(panel, UiTheme.Word("<Collect>"), ButtonKind.Secondary, "Collect");
        // The centre lies 248 / 2 + 8 = 132 right of the panel's middle, and the ad button's lies
        // 132 left of it. That leaves 16 between them.
        collect.Node.Rect.Place(UiAnchor.Bottom, new Vector2((ActionSize.X / 2f) + 8f, UiTheme.Space(4)), ActionSize);

        // The initializer runs before the outer Add, so the ClipPlayer is on the root before the
        // component that refers to it.
        root.Add(new OfflineRewardUI
        {
            adGetBtn = ad,
            normalGetBtn = collect,
            closeBtn = close,
            rewardAni = root.Add(new ClipPlayer(Turn)),
            rewardTotal = total,
            rewardOfflineTime = away,
            rewardValue = perInterval,
            rewardInterval = interval,
            rewardScale = scale,
            rewardTitle = title,
        });
    }

    // One line of what the sum is made of: the time away, then the gold earned for every few minutes of it.
    private static (UiText Away, UiText PerInterval, UiText Interval) Facts(Node panel)
    {
        // Two groups share the line: the label and time away from the left, the coin, rate and
        // interval from the right. Offsets are fixed, so widening one text means moving its
        // neighbours.
        Node line = UiTheme.Place(panel, "Facts", UiAnchor.Center, new Vector2(0f, -88f), new Vector2(520f, 36f));
        line.Add(new UiImage { Sprite = UiTheme.Pill, Color = UiTheme.RaisedColor });
        UiTheme.Place(line, "Away label", UiAnchor.Left, new Vector2(UiTheme.Space(2), 0f), new Vector2(170f, 28f))
            .Add(Caption(UiTheme.Word("<TimeAway>"), UiTheme.MutedColor, UiAnchor.Right));
        UiText away = UiTheme.Place(line, "Away", UiAnchor.Left, new Vector2(196f, 0f), new Vector2(110f, 28f))
            .Add(Caption("", UiTheme.TextColor, UiAnchor.Left));
        // Caption sets the body size, so the larger size has to be given afterwards.
        away.FontSize = UiTheme.HeadingSize;

        UiTheme.Place(line, "Coin", UiAnchor.Right, new Vector2(-168f, 0f), new Vector2(24f))
            .Add(new UiImage { Sprite = UiTheme.Coin });
        // Aligned right while the interval after it is aligned left, so the two texts meet and
        // read as one phrase whatever their lengths.
        UiText perInterval = UiTheme.Place(line, "Rate", UiAnchor.Right, new Vector2(-96f, 0f), new Vector2(68f, 28f))
            .Add(Caption("", UiTheme.Gold, UiAnchor.Right));
        UiText interval = UiTheme.Place(line, "Interval", UiAnchor.Right, new Vector2(-UiTheme.Space(2), 0f), new Vector2(76f, 28f))
            .Add(Caption("", UiTheme.MutedColor, UiAnchor.Left));
        return (away, perInterval, interval);
    }

    /// <summary>
    /// The text belongs to no node yet; the caller adds it to one.
    /// </summary>
    private static UiText Caption(string text, Color color, Vector2 alignment) => new()
    {
        Text = text,
        FontSize = UiTheme.BodySize,
        MinFontSize = UiTheme.SmallestSize,
        Weight = FontWeight.SemiBold,
        Color = color,
        Alignment = alignment,
    };

    private static (UiButton Button, UiText Label) AdButton(Node panel)
    {
        // The text is empty because the label is returned and passed on as rewardScale.
        UiButton button = UiTheme.Button(panel, "", ButtonKind.Primary, "Double");
        button.Node.Rect.Place(UiAnchor.Bottom, new Vector2(-(ActionSize.X / 2f) - 8f, UiTheme.Space(4)), ActionSize);
        button.Node.Add(new UiShortcut(Key.Enter));
        // Relies on UiTheme.Button naming its text node "Label"; under another name Find would
        // give no node and the next line would throw.
        Node label = button.Node.Find("Label")!;
        // The left inset is three times the right one, to make room for the play mark placed at
        // the button's left end.
        label.Rect.Stretch(new Insets(UiTheme.Space(6), UiTheme.Space(1), UiTheme.Space(2), UiTheme.Space(1)));
        UiTheme.Place(button.Node, "Play", UiAnchor.Left, new Vector2(UiTheme.Space(2), 0f), new Vector2(30f))
            .Add(new UiImage { Sprite = ConfirmDialogLook.PlayMark });
        UiText text = label.Get<UiText>()!;
        label.Add(new CapitalTitle { title = text });
        return (button, text);
    }
}
