using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// The battle HUD: radar, health and armour with the props beside them and the kill feed below them on the left; the
/// level panel in the middle at the top; the score on the right, clear of the pause button and the control panel.
/// </summary>
public static class BattleHudLook
{
    /// <summary>Under the control panel, so that its buttons always draw on top.</summary>
    public const int HudOrder = ControlPanelLook.PanelOrder - 100;

    private const float Margin = 16f;
    private const float BarHeight = 14f;
    private const float IconSide = 24f;
    // The panel ends clear of a team match's score boxes in the middle of a 1280-wide canvas, the narrowest there is.
    private const float ArmourWidth = 90f;
    private const float NoArmourWidth = 200f;
    private const float ArmourBarWidth = 40f;
    private static readonly Vector2 HealthPanelSize = new(300f, 44f);
    private static readonly Vector2 ScoreSize = new(150f, 48f);
    private static readonly Vector2 CountdownSize = new(150f);
    private static readonly Vector2 PropSize = new(44f);
    private static readonly Color HealthFill = Color.Hex(0xF2F4F7);
    private static readonly Color BarTrack = Color.Hex(0x000000, 0.45f);

    // The radar stands at its full size through the rest's appearance: where the tutorial skips ahead, this clip
    // starts in the frame the radar's own did, cutting it off at its first, smaller pose, and the HUD keeps that pose
    // for every battle after.
    private static readonly AnimationClip Appear = new AnimationClip(BattleUI.AppearClip, 0.4f)
        .Alpha("Health", (0f, 0f), (0.4f, 1f, Ease.Out))
        .Alpha("Score", (0f, 0f), (0.4f, 1f, Ease.Out))
        .Alpha("Level", (0f, 0f), (0.4f, 1f, Ease.Out))
        .Scale("Radar", (0f, Vector3.One), (0.4f, Vector3.One));

    private static readonly AnimationClip RadarAppear = new AnimationClip(BattleUI.MiniMapClip, 0.4f)
        .Scale("Radar", (0f, new Vector3(0.6f)), (0.3f, new Vector3(1.05f), Ease.Out), (0.4f, Vector3.One));

    public static BattleUI Build(Node parent)
    {
        Node ui = UiTheme.Root(parent, "Battle HUD", HudOrder, active: true);
        ui.Get<UiCanvas>()!.TakesPointer = false;

        // The flash lies under everything else, over the whole window.
        UiImage flash = UiTheme.Fill(ui, "Damage flash").Add(new UiImage { Sprite = HudPictures.Vignette });
        flash.Enabled = false;
        (Node dirRoot, UiImage dirImage) = DamageDirection(ui);

        BattleMiniMap radar = RadarLook.Build(ui, new Vector2(Margin, -Margin));
        Health health = HealthPanel(ui);
        PropInfoUI props = PropPanel(ui);
        KillInfoUI feed = KillFeedLook.Build(ui, new Vector2(Margin, -(Margin + RadarLook.Side + 12f)));
        LevelInfoUI level = LevelPanelLook.Build(ui);
        (Node scoreRoot, TextChangeAni score, Node costRoot) = ScorePanel(ui);
        UiText countdown = Countdown(ui);
        Node numbers = UiTheme.Place(ui, "Damage numbers", UiAnchor.Center, new Vector2(64f, 44f), Vector2.Zero);

        return ui.Add(new BattleUI
        {
            battleUIAni = ui.Add(new ClipPlayer(Appear, RadarAppear)),
            healthInfo = health.Root,
            lifeRoot = health.Frame,
            lifeImage = health.Life,
            lifeTxt = health.LifeText,
            lifeValueIcon = health.Icon,
            armorRoot = health.Armour,
            armorImage = health.ArmourBar,
            armorTxt = health.ArmourText,
            killInfo = feed,
            propInfo = props,
            scoreInfo = scoreRoot,
            scoreTxt = score,
            levelInfo = level,
            miniMap = radar,
            damageDirRoot = dirRoot,
            damageDirImg = dirImage,
            damageImage = flash,
            countdownTxt = countdown,
            costRoot = costRoot,
            costMoneyUI = HudPopLooks.GoldTip,
            damageNumberRoot = numbers,
            damageNumberUI = HudPopLooks.DamageNumber,
            healthColor = UiTheme.TextColor,
            deadColor = UiTheme.TRed,
            healthSprite = HudPictures.Health,
            deadSprite = HudPictures.HealthLow,
            hasArmorWidth = ArmourWidth,
            noneArmorWidth = NoArmourWidth,
        });
    }

    /// <summary>A bar on a dark track whose fill the slider stretches; the value's number sits at its right end.</summary>
    internal static (UiSlider Bar, UiText Number) Bar(Node parent, string name, Color fill, Vector2 position, float width)
    {
        Node track = UiTheme.Place(parent, name, UiAnchor.Left, position, new Vector2(width, BarHeight));
        track.Add(new UiImage { Sprite = UiTheme.RoundedSmall, Color = BarTrack });
        UiRect filled = UiTheme.Fill(track, "Fill").Add(new UiImage { Sprite = UiTheme.RoundedSmall, Color = fill }).Rect;
        UiSlider bar = track.Add(new UiSlider { Fill = filled, Value = 1f });
        bar.Enabled = false;
        UiText number = UiTheme.Place(track, "Value", UiAnchor.Right, new Vector2(46f, 0f), new Vector2(40f, 26f))
            .Add(new UiText
            {
                FontSize = UiTheme.HeadingSize,
                Weight = FontWeight.Bold,
                Color = UiTheme.TextColor,
                Alignment = UiAnchor.Left,
                ShadowColor = Color.Hex(0x000000, 0.6f),
            });
        return (bar, number);
    }

    private static Health HealthPanel(Node ui)
    {
        Node root = UiTheme.Place(ui, "Health", UiAnchor.TopLeft, new Vector2(Margin * 2f + RadarLook.Side, -Margin), HealthPanelSize);
        root.Add<UiGroup>();
        root.Add(new UiImage { Sprite = UiTheme.Rounded, Color = UiTheme.PanelColor });
        UiImage icon = UiTheme.Place(root, "Icon", UiAnchor.Left, new Vector2(12f, 0f), new Vector2(IconSide))
            .Add(new UiImage { Sprite = HudPictures.Health });
        (UiSlider life, UiText lifeText) = Bar(root, "Life", HealthFill, new Vector2(44f, 0f), NoArmourWidth);
        UiImage frame = UiTheme.Fill(life.Node, "Frame", new Insets(-3f))
            .Add(new UiImage { Sprite = UiTheme.RoundedSmall, Color = UiTheme.TextColor with { A = 0.35f } });
        frame.Sprite = Sprite.RoundedBox(5f, lineWidth: 1.5f);

        // With armour the health bar narrows to make room for the armour bar beside it.
        // It starts where the narrowed bar's number ends, and its own number ends at the panel's edge.
        float armourLeft = 44f + ArmourWidth + 52f;
        Node armour = UiTheme.Place(root, "Armour", UiAnchor.Left, new Vector2(armourLeft, 0f),
            new Vector2(HealthPanelSize.X - armourLeft, 28f));
        UiTheme.Place(armour, "Icon", UiAnchor.Left, Vector2.Zero, new Vector2(IconSide))
            .Add(new UiImage { Sprite = HudPictures.Shield, Color = UiTheme.CtBlue });
        (UiSlider armourBar, UiText armourText) = Bar(armour, "Bar", UiTheme.CtBlue, new Vector2(28f, 0f), ArmourBarWidth);
        return new Health(root, frame, life, lifeText, icon, armour, armourBar, armourText);
    }

    private static PropInfoUI PropPanel(Node ui)
    {
        Node root = UiTheme.Place(ui, "Props", UiAnchor.TopLeft,
            new Vector2(Margin * 2f + RadarLook.Side, -(Margin + HealthPanelSize.Y + 8f)), new Vector2(100f, PropSize.Y));
        // A prop the battle does not carry hides its plate, and the mark on the plate goes with it.
        UiImage Icon(string name, Sprite mark, Color tint, float x)
        {
            Node slot = UiTheme.Place(root, name, UiAnchor.Left, new Vector2(x, 0f), PropSize);
            UiImage plate = slot.Add(new UiImage { Sprite = UiTheme.Rounded, Color = UiTheme.PanelColor });
            UiTheme.Fill(slot, "Edge").Add(new UiImage { Sprite = UiTheme.Outline, Color = tint }).Node.Add(new ShownWith(plate));
            UiTheme.Fill(slot, "Picture", new Insets(7f))
                .Add(new UiImage { Sprite = mark, Color = tint, KeepAspect = true }).Node.Add(new ShownWith(plate));
            return plate;
        }

        UiImage armour = Icon("Armour", HudPictures.Vest, UiTheme.CtBlue.LerpTo(Color.White, 0.35f), 0f);
        UiImage boots = Icon("Boots", HudPictures.Boot, UiTheme.Amber, PropSize.X + 8f);
        return root.Add(new PropInfoUI { armorIcon = armour, bootsIcon = boots });
    }

    private static (Node Root, TextChangeAni Score, Node Cost) ScorePanel(Node ui)
    {
        // Left of the pause button, which takes the top right corner.
        float right = Margin + UiTheme.IconButtonSize.X + 12f;
        Node root = UiTheme.Place(ui, "Score", UiAnchor.TopRight, new Vector2(-right, -Margin), ScoreSize);
        root.Add<UiGroup>();
        root.Add(new UiImage { Sprite = UiTheme.Rounded, Color = UiTheme.PanelColor });
        UiTheme.Place(root, "Caption", UiAnchor.Left, new Vector2(12f, 0f), new Vector2(56f, 20f)).Add(new UiText
        {
            Text = UiTheme.Word("<HudScore>").ToUpperInvariant(),
            FontSize = UiTheme.CaptionSize,
            MinFontSize = 9f,
            Weight = FontWeight.Bold,
            LetterSpacing = 0.06f,
            Color = UiTheme.MutedColor,
            Alignment = UiAnchor.Left,
        });
        UiText number = UiTheme.Place(root, "Number", UiAnchor.Right, new Vector2(-12f, 0f), new Vector2(80f, 36f))
            .Add(new UiText
            {
                FontSize = UiTheme.TitleSize,
                MinFontSize = UiTheme.BodySize,
                Weight = FontWeight.Bold,
                Color = UiTheme.Amber,
                Alignment = UiAnchor.Right,
            });
        TextChangeAni score = root.Add(new TextChangeAni { text = number });
        Node cost = UiTheme.Place(ui, "Gold tips", UiAnchor.TopRight, new Vector2(-right - 20f, -(Margin + ScoreSize.Y + 12f)),
            new Vector2(100f, 30f));
        return (root, score, cost);
    }

    private static UiText Countdown(Node ui)
    {
        Node root = UiTheme.Place(ui, "Countdown", UiAnchor.Center, new Vector2(0f, 90f), CountdownSize);
        root.Add(new UiImage { Sprite = UiTheme.Disc, Color = UiTheme.PanelColor });
        UiTheme.Fill(root, "Ring", new Insets(6f)).Add(new UiImage { Sprite = HudPictures.Ring, Color = UiTheme.Amber });
        UiText number = root.Add(new UiText
        {
            FontSize = UiTheme.DisplaySize * 2f,
            Weight = FontWeight.Bold,
            Color = UiTheme.TextColor,
        });
        root.SetActive(false);
        return number;
    }

    // The arc turns about the crosshair; pointing up means straight ahead.
    private static (Node Root, UiImage Image) DamageDirection(Node ui)
    {
        Node root = UiTheme.Place(ui, "Damage direction", UiAnchor.Center, Vector2.Zero, Vector2.Zero);
        UiImage arc = UiTheme.Place(root, "Arc", UiAnchor.Center, new Vector2(0f, 150f), new Vector2(256f, 64f))
            .Add(new UiImage { Sprite = HudPictures.HitArc, Color = UiTheme.TRed });
        arc.Enabled = false;
        return (root, arc);
    }

    private sealed record Health(
        Node Root,
        UiImage Frame,
        UiSlider Life,
        UiText LifeText,
        UiImage Icon,
        Node Armour,
        UiSlider ArmourBar,
        UiText ArmourText);
}
