/*
 * Builds the node tree of the dialog that AdScreens gives the coordinator as its confirm template.
 * Build lays out the panel, with the offer and the countdown on one spot and the ad and gold
 * buttons on another, and ends by handing the pieces to a RewardAdConfirmUI on the root. The
 * animation clips find their nodes by path from that root, so renaming a node means changing its
 * path too.
 */
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The watch-ad or pay-gold dialog: the offer on a glow, what it gives, and one amber button.</summary>
internal static class ConfirmDialogLook
{
    private const float RevealSeconds = 0.3f;
    private const float CountBeatSeconds = 1f;
    private static readonly Vector2 PanelSize = new(560f, 420f);
    private static readonly Vector2 PlaySize = new(280f, UiTheme.ControlHeight);

    /// <summary>
    /// The panel is opaque at 0.18 s, overshoots to 1.03 of its size at 0.22 s and settles at
    /// exactly 1 when the clip ends. RevealSeconds must stay above 0.22 to keep the scale keys in
    /// order.
    /// </summary>
    private static readonly AnimationClip Reveal = new AnimationClip(RewardAdConfirmUI.UiClip, RevealSeconds)
        .Alpha("Canvas/Panel", (0f, 0f), (0.18f, 1f, Ease.Out))
        .Scale("Canvas/Panel", (0f, new Vector3(0.85f)), (0.22f, new Vector3(1.03f), Ease.Out), (RevealSeconds, Vector3.One));

    /// <summary>
    /// One full turn in 10 s is an even 36 degrees a second. The end angle of -360 looks the same
    /// as the start angle of 0, so the loop shows no jump.
    /// </summary>
    private static readonly AnimationClip Glow = new AnimationClip(RewardAdConfirmUI.IconClip, 10f, Wrap.Loop)
        .Number<Node>("Canvas/Panel/Offer/Rays", (rays, angle) => rays.LocalAngles = new Vector3(0f, 0f, angle),
            (0f, 0f), (10f, -360f, Ease.Linear));

    /// <summary>
    /// Each one-second loop starts the number at 1.25 of its size, shrinks it to 1 by 0.3 s and
    /// holds it there, which gives one pulse a second.
    /// </summary>
    private static readonly AnimationClip Beat = new AnimationClip(RewardAdConfirmUI.CountDownClip, CountBeatSeconds, Wrap.Loop)
        .Scale("Canvas/Panel/Countdown/Number", (0f, new Vector3(1.25f)), (0.3f, Vector3.One, Ease.Out), (CountBeatSeconds, Vector3.One));

    /// <summary>
    /// A triangle pointing right, with its tip at (27, 16), halfway down the 32-unit square. It is
    /// drawn in code, so it needs no image file.
    /// </summary>
    internal static readonly Sprite PlayMark = new(32f, 32f, canvas =>
    {
        using var paint = new SkiaSharp.SKPaint { IsAntialias = true, Color = new SkiaSharp.SKColor(0x1A, 0x12, 0x06) };
        var path = new SkiaSharp.SKPathBuilder();
        path.MoveTo(new SkiaSharp.SKPoint(9f, 5f));
        path.LineTo(new SkiaSharp.SKPoint(27f, 16f));
        path.LineTo(new SkiaSharp.SKPoint(9f, 27f));
        path.Close();
        using SkiaSharp.SKPath shape = path.Detach();
        canvas.DrawPath(shape, paint);
    })
    { Name = "Play mark" };

    public static void Build(Node root)
    {
        Node ui = UiTheme.Root(root, "Canvas", UiTheme.PopupOrder, active: true);
        UiTheme.Backdrop(ui);
        Node panel = UiTheme.Panel(ui, "Panel", UiAnchor.Center, Vector2.Zero, PanelSize);
        // The Reveal clip fades Canvas/Panel as a whole, and this group goes on the same node, as
        // it does on the toast's body.
        panel.Add<UiGroup>();
        UiText title = UiTheme.Place(panel, "Heading", UiAnchor.Top, new Vector2(0f, -UiTheme.Space(4)), new Vector2(440f, 64f))
            .Add(new UiText
            {
                FontSize = UiTheme.HeadingSize,
                MinFontSize = UiTheme.SmallestSize,
                Weight = FontWeight.Bold,
                Wraps = true,
                Color = UiTheme.TextColor,
            });

        // The offer and the countdown further down share the centre (0, 20), so they overlap if
        // both are active. They go to the component separately, as iconRoot and countDownRoot.
        Node offer = UiTheme.Place(panel, "Offer", UiAnchor.Center, new Vector2(0f, 20f), new Vector2(240f, 170f));
        UiTheme.Place(offer, "Rays", UiAnchor.Center, Vector2.Zero, new Vector2(220f))
            .Add(new UiImage { Sprite = UiTheme.Rays, Color = UiTheme.Amber with { A = 0.3f } });
        UiTheme.Place(offer, "Glow", UiAnchor.Center, Vector2.Zero, new Vector2(190f))
            .Add(new UiImage { Sprite = UiTheme.Glow, Color = UiTheme.Amber with { A = 0.45f } });
        UiImage icon = UiTheme.Place(offer, "Icon", UiAnchor.Center, new Vector2(0f, 14f), new Vector2(200f, 96f))
            .Add(new UiImage { KeepAspect = true });
        // At 440 units the amount is wider than the 240-unit offer that holds it, which lets a
        // long text run past the glow before it has to shrink towards MinFontSize.
        UiText count = UiTheme.Place(offer, "Amount", UiAnchor.Bottom, new Vector2(0f, -6f), new Vector2(440f, 40f))
            .Add(new UiText
            {
                FontSize = UiTheme.TitleSize,
                MinFontSize = UiTheme.BodySize,
                Weight = FontWeight.Bold,
                Color = UiTheme.Gold,
                ShadowColor = Color.Hex(0x000000, 0.6f),
            });

        Node countRoot = UiTheme.Place(panel, "Countdown", UiAnchor.Center, new Vector2(0f, 20f), new Vector2(170f));
        countRoot.Add(new UiImage { Sprite = UiTheme.Disc, Color = UiTheme.RaisedColor });
        UiText number = UiTheme.Fill(countRoot, "Number").Add(new UiText
        {
            FontSize = UiTheme.DisplaySize * 1.6f,
            Weight = FontWeight.Bold,
            Color = UiTheme.Amber,
        });

        (Node adRoot, UiButton playAd, UiImage adIcon, UiImage loadIcon) = AdButton(panel);
        (Node goldRoot, UiButton pay, UiText price) = GoldButton(panel);
        UiButton close = UiTheme.CloseButton(panel);

        // The players are added to the root while this initializer runs, so they exist before the
        // component that holds them. The uiIcons list gets one entry for each FPSPropType value; a
        // new value therefore needs a picture from WeaponDisplays.Icon, not a change here.
        root.Add(new RewardAdConfirmUI
        {
            title = title,
            closeBtn = close,
            playAdBtn = playAd,
            clickClip = ScreenSounds.Click,
            adIcon = adIcon,
            loadIcon = loadIcon,
            uiRootAni = root.Add(new ClipPlayer(Reveal)),
            loadAni = root.Add(new ClipPlayer(LoadingCircle.Turn(RewardAdConfirmUI.LoadingClip, "Canvas/Panel/Ad/Play/Loading"))),
            iconAni = root.Add(new ClipPlayer(Glow)),
            countDownAni = root.Add(new ClipPlayer(Beat)),
            backGroundRoot = offer.Find("Rays"),
            iconRoot = offer,
            countDownRoot = countRoot,
            adBtnRoot = adRoot,
            costGoldBtnRoot = goldRoot,
            costTxt = price,
            icon = icon,
            count = count,
            uiIcons = [.. Enum.GetValues<FPSPropType>().Select(type => new FPSPropUIData { type = type, icon = WeaponDisplays.Icon(type) })],
            goldIcon = UiTheme.Coin,
            countdown = number,
        });
        // The pay button has no field in the component, so its click is wired here. This must come
        // after the component is added, since Get looks it up on the root.
        pay.Clicked += root.Get<RewardAdConfirmUI>()!.OnPlayClick;
    }

    private static (Node Root, UiButton Button, UiImage AdIcon, UiImage LoadIcon) AdButton(Node panel)
    {
        // This group has the same place and size as the gold group, and both buttons answer to
        // Enter. The group nodes are returned so that either can be switched on or off whole.
        Node group = UiTheme.Place(panel, "Ad", UiAnchor.Bottom, new Vector2(0f, UiTheme.Space(4)), PlaySize);
        UiButton play = UiTheme.Button(group, UiTheme.Word("<Free>"), ButtonKind.Primary, "Play");
        // The button stretches over its group, so PlaySize on the group alone sets its size.
        play.Node.Rect.Stretch(default);
        play.Node.Add(new UiShortcut(Key.Enter));
        Node mark = UiTheme.Place(play.Node, "Mark", UiAnchor.Left, new Vector2(UiTheme.Space(3), 0f), new Vector2(30f));
        UiImage adIcon = UiTheme.Place(mark, "Ad", UiAnchor.Center, Vector2.Zero, new Vector2(30f))
            .Add(new UiImage { Sprite = PlayMark });
        UiImage loadIcon = UiTheme.Place(play.Node, "Loading", UiAnchor.Left, new Vector2(UiTheme.Space(3), 0f), new Vector2(30f))
            .Add(new UiImage { Sprite = LoadingCircle.Arc });
        // The arc and the play mark take the same spot at the button's left; the arc starts
        // disabled, so the mark is seen first.
        loadIcon.Enabled = false;
        return (group, play, adIcon, loadIcon);
    }

    private static (Node Root, UiButton Button, UiText Price) GoldButton(Node panel)
    {
        Node group = UiTheme.Place(panel, "Gold", UiAnchor.Bottom, new Vector2(0f, UiTheme.Space(4)), PlaySize);
        // The button's own label stays empty because the amount goes into the separate Price text,
        // which is returned and becomes costTxt.
        UiButton pay = UiTheme.Button(group, "", ButtonKind.Primary, "Pay");
        pay.Node.Rect.Stretch(default);
        pay.Node.Add(new UiShortcut(Key.Enter));
        UiTheme.Place(pay.Node, "Coin", UiAnchor.Left, new Vector2(UiTheme.Space(4), 0f), new Vector2(32f))
            .Add(new UiImage { Sprite = UiTheme.Coin });
        // The left inset of 9 spaces against 3 on the right keeps the price clear of the coin.
        UiText price = UiTheme.Fill(pay.Node, "Price", new Insets(UiTheme.Space(9), 4f, UiTheme.Space(3), 4f)).Add(new UiText
        {
            FontSize = UiTheme.HeadingSize,
            MinFontSize = UiTheme.SmallestSize,
            Weight = FontWeight.Bold,
            Color = UiTheme.OnAmber,
        });
        return (group, pay, price);
    }
}
