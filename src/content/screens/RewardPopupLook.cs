/*
 * Builds the reward popup as a tree of nodes under a given root and hands it to an UnlockElementUI
 * component. Build places the panel, the stage with its three kinds of reward, the text and the
 * button, then passes references to them along with the sprites, sounds and two clip players. The
 * clips find their targets by path from the root, such as Canvas/Panel/Stage, so the node names in
 * Build and the paths in Reveal and Turn must change together.
 */
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The reward popup: a panel over a dimmed scene, the reward on a glow with turning rays, and one button.</summary>
internal static class RewardPopupLook
{
    private const float RevealSeconds = 0.45f;
    private const float RaysTurnSeconds = 12f;
    private static readonly Vector2 PanelSize = new(560f, 470f);
    private static readonly Vector2 Stage = new(0f, 20f);

    /// <summary>
    /// Panel and stage both overshoot and settle at 1 by RevealSeconds. The stage is a child of the
    /// panel, so their scales multiply: it starts at 0.8 * 0.3 = 0.24 of its final size.
    /// </summary>
    private static readonly AnimationClip Reveal = new AnimationClip(UnlockElementUI.RevealClip, RevealSeconds)
        .Alpha("Canvas/Panel", (0f, 0f), (0.2f, 1f, Ease.Out))
        .Scale("Canvas/Panel", (0f, new Vector3(0.8f)), (0.28f, new Vector3(1.04f), Ease.Out), (RevealSeconds, Vector3.One))
        .Scale("Canvas/Panel/Stage", (0f, new Vector3(0.3f)), (0.3f, new Vector3(1.12f), Ease.Out), (RevealSeconds, Vector3.One));

    /// <summary>
    /// One turn takes 12 seconds, or 30 degrees a second. Ending on -360, the same pose as 0, hides
    /// the seam of the loop, and linear easing keeps the speed even across it.
    /// </summary>
    private static readonly AnimationClip Turn = new AnimationClip(UnlockElementUI.LoopClip, RaysTurnSeconds, Wrap.Loop)
        .Number<Node>("Canvas/Panel/Stage/Rays", (rays, angle) => rays.LocalAngles = new Vector3(0f, 0f, angle),
            (0f, 0f), (RaysTurnSeconds, -360f, Ease.Linear));

    /// <summary>
    /// Declared above the gold sprites so that it is set before GoldPile runs, as static
    /// initialisers go in textual order.
    /// </summary>
    private static readonly SkiaSharp.SKSamplingOptions Sampling =
        new(SkiaSharp.SKFilterMode.Linear, SkiaSharp.SKMipmapMode.None);

    private static readonly Sprite LittleGold = GoldPile(1);
    private static readonly Sprite LargeGold = GoldPile(3);

    public static void Build(Node root)
    {
        Node ui = UiTheme.Root(root, "Canvas", UiTheme.PopupOrder, active: true);
        UiTheme.Backdrop(ui);
        Node panel = UiTheme.Panel(ui, "Panel", UiAnchor.Center, Vector2.Zero, PanelSize);
        panel.Add<UiGroup>();
        UiTheme.Title(panel, UiTheme.Word("<Reward>"));

        Node stage = UiTheme.Place(panel, "Stage", UiAnchor.Center, Stage, new Vector2(300f, 220f));
        UiImage circle = UiTheme.Place(stage, "Glow", UiAnchor.Center, Vector2.Zero, new Vector2(260f))
            .Add(new UiImage { Sprite = UiTheme.Glow, Color = UiTheme.Amber with { A = 0.55f } });
        UiTheme.Place(stage, "Rays", UiAnchor.Center, Vector2.Zero, new Vector2(300f))
            .Add(new UiImage { Sprite = UiTheme.Rays, Color = UiTheme.Amber with { A = 0.35f } });
        // As a child of Rays the glow turns with them. This has to come after Rays is placed, and
        // from here on the glow's path runs through Rays rather than directly under Stage.
        circle.Node.SetParent(stage.Find("Rays"));

        // The prop, weapon and gold roots are all built at the middle of the stage and overlap.
        // Their icons get no sprite here; UnlockElementUI receives the roots and icons to work
        // with.
        Node propRoot = UiTheme.Place(stage, "Prop", UiAnchor.Center, Vector2.Zero, new Vector2(160f));
        UiImage propIcon = UiTheme.Place(propRoot, "Icon", UiAnchor.Center, Vector2.Zero, new Vector2(96f))
            .Add(new UiImage { KeepAspect = true });

        Node weaponRoot = UiTheme.Place(stage, "Weapon", UiAnchor.Center, Vector2.Zero, new Vector2(300f, 200f));
        UiImage weaponIcon = UiTheme.Place(weaponRoot, "Icon", UiAnchor.Center, new Vector2(0f, 10f), new Vector2(176f, 64f))
            .Add(new UiImage { KeepAspect = true });
        UiSlider energy = EnergyBar(weaponRoot);

        Node goldRoot = UiTheme.Place(stage, "Gold", UiAnchor.Center, Vector2.Zero, new Vector2(160f));
        UiImage goldIcon = UiTheme.Place(goldRoot, "Icon", UiAnchor.Center, Vector2.Zero, new Vector2(120f))
            .Add(new UiImage { KeepAspect = true });

        UiText desc = UiTheme.Place(panel, "Amount", UiAnchor.Bottom, new Vector2(0f, 104f), new Vector2(480f, 48f))
            .Add(new UiText
            {
                FontSize = UiTheme.DisplaySize * 0.8f,
                MinFontSize = UiTheme.HeadingSize,
                Weight = FontWeight.Bold,
                Color = UiTheme.Gold,
                ShadowColor = Color.Hex(0x000000, 0.6f),
            });

        UiButton collect = UiTheme.Button(panel, UiTheme.Word("<Collect>"), ButtonKind.Primary, "Collect");
        collect.Node.Rect.Place(UiAnchor.Bottom, new Vector2(0f, UiTheme.Space(4)), UiTheme.ButtonSize);
        // Escape is tied to the button's own node, and that button is also handed over as btnQuit,
        // so collecting and closing share one control.
        collect.Node.Add(new UiShortcut(Key.Escape));

        // The initialiser is evaluated first, so both clip players are on the root before this
        // component is added. They sit on the root because the clip paths begin at Canvas, its
        // child. Two players let the rays loop independently of the one-shot reveal. The uiSprite
        // list covers every FPSPropType value, so a new value needs an icon from WeaponDisplays.
        root.Add(new UnlockElementUI
        {
            uiRoot = ui,
            uiAni = root.Add(new ClipPlayer(Reveal)),
            loopCircleAni = root.Add(new ClipPlayer(Turn)),
            circleImg = circle,
            btnQuit = collect,
            getClip = ScreenSounds.Reward,
            btnClip = ScreenSounds.Click,
            descTxt = desc,
            propRoot = propRoot,
            propIcon = propIcon,
            uiSprite = [.. Enum.GetValues<FPSPropType>().Select(type => new FPSPropUIData { type = type, icon = WeaponDisplays.Icon(type) })],
            weaponRoot = weaponRoot,
            weaponIcon = weaponIcon,
            weaponSlider = energy,
            goldRoot = goldRoot,
            goldIcon = goldIcon,
            littleIcon = LittleGold,
            largeIcon = LargeGold,
        });
    }

    /// <summary>
    /// Builds a bar that takes no input: the slider is not interactable and its component starts
    /// disabled. It is returned so that Build can pass it on as weaponSlider.
    /// </summary>
    private static UiSlider EnergyBar(Node weaponRoot)
    {
        Node track = UiTheme.Place(weaponRoot, "Energy", UiAnchor.Bottom, new Vector2(0f, 8f), new Vector2(240f, 12f));
        track.Add(new UiImage { Sprite = UiTheme.Pill, Color = UiTheme.RaisedColor });
        UiRect fill = UiTheme.Fill(track, "Fill").Add(new UiImage { Sprite = UiTheme.Pill, Color = UiTheme.Amber }).Rect;
        var slider = track.Add(new UiSlider { Fill = fill, Interactable = false });
        slider.Enabled = false;
        return slider;
    }

    /// <summary>A stack of coins: one for a small grant, a heap for a large one.</summary>
    private static Sprite GoldPile(int rows) => new(120f, 120f, canvas =>
    {
        using var coin = SkiaSharp.SKImage.FromBitmap(CoinBitmap());
        (float X, float Y)[] spots = rows == 1
            ? [(30f, 30f)]
            : [(6f, 52f), (54f, 52f), (30f, 30f), (0f, 18f), (60f, 14f)];
        // Coins are drawn in list order, so later ones cover earlier ones. At 60 wide they stay
        // within the 120 square, the rightmost spanning 60 to 120.
        foreach ((float x, float y) in spots)
        {
            canvas.DrawImage(coin, new SkiaSharp.SKRect(x, y, x + 60f, y + 60f), Sampling);
        }
    });

    private static SkiaSharp.SKBitmap CoinBitmap()
    {
        var bitmap = new SkiaSharp.SKBitmap(64, 64);
        using var canvas = new SkiaSharp.SKCanvas(bitmap);
        // Cleared first so that the pixels around the coin are transparent when coins overlap in
        // GoldPile.
        canvas.Clear(SkiaSharp.SKColors.Transparent);
        UiTheme.PaintCoinOn(canvas);
        return bitmap;
    }
}
