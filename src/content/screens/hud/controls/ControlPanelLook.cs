using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// The battle's control panel: the stick on the left with the left fire button above it, the look pad on the right
/// with its fire area, round buttons up the right edge, the weapon button with the ammunition at the bottom, and the
/// weapon picker that a hold on it opens.
/// </summary>
public static class ControlPanelLook
{
    public const int PanelOrder = 500;
    private const float Button = 72f;
    private const float Margin = 16f;
    private static readonly Vector2 StickArea = new(460f, 360f);
    private static readonly Vector2 StickBase = new(200f);
    private static readonly Vector2 StickKnob = new(88f);
    private static readonly Vector2 FireArea = new(150f);
    private static readonly Vector2 WeaponButtonSize = new(272f, 64f);
    private static readonly Vector2 AutoFireSize = new(150f, 40f);
    private static readonly Color ButtonFace = UiTheme.PanelColor with { A = 0.7f };

    public static InputUI Build(Node parent)
    {
        Node ui = UiTheme.Root(parent, "Control panel", PanelOrder, active: true);
        var pictures = new List<Node>();
        var labels = new List<Node>();

        Node lookArea = UiTheme.Place(ui, "Look pad", UiAnchor.Right, Vector2.Zero, new Vector2(640f, 720f));
        lookArea.Rect.Stretch(new Vector2(0.5f, 0f), Vector2.One);
        lookArea.Add(new UiImage { Color = Color.Clear, TakesPointer = true });
        Node fireNode = UiTheme.Place(lookArea, "Fire area", UiAnchor.BottomRight, new Vector2(-140f, 150f), FireArea);
        UiImage fireArea = fireNode.Add(new UiImage { Sprite = UiTheme.Disc, Color = UiTheme.TRed with { A = 0.35f }, TakesPointer = true });
        UiTheme.Fill(fireNode, "Rim").Add(new UiImage { Sprite = Sprite.Circle(150f, 3f), Color = UiTheme.TRed with { A = 0.8f } });
        Node fireRest = UiTheme.Place(fireNode, "Rest", UiAnchor.Center, Vector2.Zero, new Vector2(1f));
        Node fireKnob = UiTheme.Place(fireNode, "Knob", UiAnchor.Center, Vector2.Zero, new Vector2(96f));
        fireKnob.Add(new UiImage { Sprite = UiTheme.Disc, Color = UiTheme.TRed with { A = 0.85f } });
        UiImage fireIcon = UiTheme.Place(fireKnob, "Icon", UiAnchor.Center, Vector2.Zero, ControlPictures.Strike.Size)
            .Add(new UiImage { Sprite = ControlPictures.Strike });
        fireNode.Add(new UiShortcut(Key.MouseLeft));
        pictures.Add(fireNode);
        TouchPad look = lookArea.Add(new TouchPad
        {
            fireRect = fireArea,
            fireIcon = fireIcon,
            inputTrans = ui,
            fireCtrl = fireKnob,
            startTrans = fireRest,
        });

        Node stickArea = UiTheme.Place(ui, "Stick", UiAnchor.BottomLeft, Vector2.Zero, StickArea);
        stickArea.Add(new UiImage { Color = Color.Clear, TakesPointer = true });
        Node stickBase = UiTheme.Place(stickArea, "Base", UiAnchor.Center, Vector2.Zero, StickBase);
        stickBase.Add(new UiImage { Sprite = UiTheme.Disc, Color = UiTheme.PanelColor with { A = 0.45f } });
        UiTheme.Fill(stickBase, "Rim").Add(new UiImage { Sprite = Sprite.Circle(200f, 2f), Color = UiTheme.TextColor with { A = 0.35f } });
        Node stickKnob = UiTheme.Place(stickArea, "Knob", UiAnchor.Center, Vector2.Zero, StickKnob);
        stickKnob.Add(new UiImage { Sprite = UiTheme.Disc, Color = UiTheme.TextColor with { A = 0.75f } });
        pictures.Add(stickBase);
        pictures.Add(stickKnob);
        JoystickPad stick = stickArea.Add(new JoystickPad
        {
            joystickRoot = stickBase,
            joystickCtrl = stickKnob,
            canvasGroup = stickArea.Add<UiGroup>(),
        });
        KeyLabel(UiTheme.Place(stickArea, "Keys", UiAnchor.Center, new Vector2(0f, 0f), new Vector2(160f, 40f)), "W A S D", labels);

        Node leftFireNode = UiTheme.Place(ui, "Left fire", UiAnchor.Left, new Vector2(40f, -24f), new Vector2(Button + 8f));
        UiImage leftFireImg = Face(leftFireNode, UiTheme.TRed with { A = 0.8f }, ControlPictures.Strike, 0.8f);
        leftFireNode.Get<UiImage>()!.TakesPointer = true;
        ButtonHandle leftFire = leftFireNode.Add<ButtonHandle>();
        leftFireNode.Add(new UiShortcut(Key.MouseLeft));
        KeyLabel(leftFireNode, "LMB", labels);

        UiButton jump = Round(ui, "Jump", new Vector2(-Margin, 40f), Key.Space, ControlPictures.Jump, labels);
        Node crouchNode = UiTheme.Place(ui, "Crouch", UiAnchor.BottomRight, new Vector2(-(Margin + Button + 16f), 24f), new Vector2(Button));
        Face(crouchNode, ButtonFace, ControlPictures.Crouch, 1f);
        crouchNode.Get<UiImage>()!.TakesPointer = true;
        UiToggle crouch = crouchNode.Add(new UiToggle());
        crouchNode.Add(new UiShortcut(Key.C));
        KeyLabel(crouchNode, "C", labels);
        UiButton reload = Round(ui, "Reload", new Vector2(-Margin, 330f), Key.R, ControlPictures.Reload, labels);
        UiButton grenade = Round(ui, "Grenade", new Vector2(-Margin, 420f), Key.G, ControlPictures.Grenade, labels);
        UiButton special = Round(ui, "Special", new Vector2(-(Margin + Button + 16f), 420f), Key.MouseRight, ControlPictures.Scope, labels);
        UiImage specialImg = special.Node.Find("Icon")!.Get<UiImage>()!;
        UiButton cancel = Round(ui, "Cancel", new Vector2(-(Margin + 2f * (Button + 16f)), 420f), Key.MouseRight, ControlPictures.Cancel, labels);
        cancel.Node.Get<UiShortcut>()!.Priority = 1;
        UiButton pickUp = Round(ui, "Pick up", new Vector2(-(Margin + 3f * (Button + 16f)), 240f), Key.E, null, labels);

        // Just above the weapon button, whose firearm it swaps.
        pickUp.Node.Rect.Place(UiAnchor.Bottom, new Vector2(150f, 100f), new Vector2(Button));
        UiImage pickUpImg = UiTheme.Place(pickUp.Node, "Weapon", UiAnchor.Center, Vector2.Zero, new Vector2(64f, 24f))
            .Add(new UiImage { KeepAspect = true });
        UiButton health = Round(ui, "Health", Vector2.Zero, Key.H, HudPictures.Health, labels);
        health.Node.Find("Icon")!.Get<UiImage>()!.Color = Color.Hex(0x4CC870);

        // Under the health bar that it refills, below the props.
        health.Node.Rect.Place(UiAnchor.TopLeft, new Vector2(216f, -112f), new Vector2(Button - 8f));

        // The team match's loadout, shown by the battle only while it may be changed.
        UiButton loadout = Round(ui, "Loadout", new Vector2(-(Margin + Button + 16f), 330f), Key.B, MatchLook.CtEmblem, labels);
        loadout.Node.SetActive(false);

        UiButton pause = UiTheme.IconButton(ui, ControlPictures.Pause, "Pause");
        pause.Node.Rect.Place(UiAnchor.TopRight, new Vector2(-Margin, -Margin), UiTheme.IconButtonSize);
        pause.Node.Add(new UiShortcut(Key.Escape));
        KeyLabel(pause.Node, "Esc", labels);

        AutoFire autoFire = AutoFireSwitch(ui, labels);
        Weapon weapon = WeaponButton(ui, labels);
        Node count = UiTheme.Place(grenade.Node, "Count", UiAnchor.TopRight, new Vector2(4f, 4f), new Vector2(26f, 22f));
        count.Add(new UiImage { Sprite = UiTheme.Pill, Color = UiTheme.Amber });
        UiText grenades = count.Add(new UiText { FontSize = UiTheme.CaptionSize, Weight = FontWeight.Bold, Color = UiTheme.OnAmber });
        (Node picker, BattleWeaponScrollView scroll) = WeaponPickerLook.Build(ui);

        InputUI panel = ui.Add(new InputUI
        {
            movementCtrl = stick,
            rotationCtrl = look,
            settingUI = SettingsLook.Pause,
            btnJump = jump,
            btnLoadout = loadout,
            btnCrouch = crouch,
            btnPause = pause,
            btnSpecial = special,
            btnPickUpWeapon = pickUp,
            btnGrenade = grenade,
            btnCancel = cancel,
            btnReload = reload,
            btnLeftFire = leftFire,
            selectWeaponBtn = weapon.Button,
            getHealthBtn = health,
            AutoFireBtn = autoFire.Button,
            throwPropTxt = grenades,
            autoShootTxt = autoFire.Label,
            AmmoTxt = weapon.Ammo,
            leftFireImg = leftFireImg,
            rightFireImg = fireIcon,
            specialImg = specialImg,
            pickUpImg = pickUpImg,
            shotSpr = ControlPictures.Strike,
            throwSpr = ControlPictures.Throw,
            aimSpr = ControlPictures.Aim,
            sniperSpr = ControlPictures.Scope,
            sniperCancelSpr = ControlPictures.ScopeOff,
            autoShootTrans = autoFire.Knob,
            autoFireImg = autoFire.Track,
            onPosition = new Vector2(12f, 0f),
            offPosition = new Vector2(-12f, 0f),
            onColor = UiTheme.Amber,
            offColor = UiTheme.RaisedColor,
            weaponScroll = scroll,
            selectObj = picker,
            weaponIcon = weapon.Icon,
            touchPictures = pictures,
            keyLabels = labels,
        });
        weapon.Button.Node.Add(new WeaponPickerHold { panel = panel });
        return panel;
    }

    private static UiImage Face(Node node, Color color, Sprite? icon, float iconScale)
    {
        node.Add(new UiImage { Sprite = UiTheme.Disc, Color = color });
        UiTheme.Fill(node, "Rim").Add(new UiImage { Sprite = Sprite.Circle(72f, 1.5f), Color = UiTheme.TextColor with { A = 0.25f } });
        Vector2 size = icon == null ? Vector2.Zero : icon.Size * iconScale;
        return UiTheme.Place(node, "Icon", UiAnchor.Center, Vector2.Zero, size).Add(new UiImage { Sprite = icon });
    }

    private static UiButton Round(Node ui, string name, Vector2 position, Key key, Sprite? icon, List<Node> labels)
    {
        Node node = UiTheme.Place(ui, name, UiAnchor.BottomRight, position, new Vector2(Button));
        Face(node, ButtonFace, icon, 1f);
        node.Get<UiImage>()!.TakesPointer = true;
        node.Add<PressMotion>();
        UiButton button = node.Add<UiButton>();
        button.PressTint = UiTheme.PressTint;
        node.Add(new UiShortcut(key));
        KeyLabel(node, key switch { Key.MouseRight => "RMB", Key.Space => "Space", _ => key.ToString() }, labels);
        return button;
    }

    /// <summary>The key that works a control, on an amber tag at its foot; shown after a key or the mouse was used.</summary>
    private static void KeyLabel(Node control, string key, List<Node> labels)
    {
        float width = MathF.Max(26f, 10f + key.Length * 9f);
        Node label = UiTheme.Place(control, "Key", UiAnchor.Bottom, new Vector2(0f, -6f), new Vector2(width, 20f));
        label.Add(new UiImage { Sprite = UiTheme.RoundedSmall, Color = UiTheme.Amber });
        label.Add(new UiText { Text = key, FontSize = UiTheme.CaptionSize, Weight = FontWeight.Bold, Color = UiTheme.OnAmber });
        labels.Add(label);
    }

    private static AutoFire AutoFireSwitch(Node ui, List<Node> labels)
    {
        // Under the score, clear of the round buttons.
        Node node = UiTheme.Place(ui, "Auto fire", UiAnchor.TopRight, new Vector2(-Margin, -(Margin + 48f + 12f)), AutoFireSize);
        node.Add(new UiImage { Sprite = UiTheme.Pill, Color = UiTheme.PanelColor, TakesPointer = true });
        UiText label = UiTheme.Place(node, "Label", UiAnchor.Left, new Vector2(12f, 0f), new Vector2(80f, 28f)).Add(new UiText
        {
            FontSize = UiTheme.CaptionSize,
            MinFontSize = 9f,
            Weight = FontWeight.Bold,
            Color = UiTheme.TextColor,
            Alignment = UiAnchor.Left,
        });
        Node track = UiTheme.Place(node, "Track", UiAnchor.Right, new Vector2(-8f, 0f), new Vector2(48f, 24f));
        UiImage face = track.Add(new UiImage { Sprite = UiTheme.Pill, Color = UiTheme.RaisedColor });
        // The rules move the knob by its local position, which counts from its parent's origin; the track is pinned
        // by its right edge, so the knob rides on a point at the track's middle and slides either side of it.
        Node slide = UiTheme.Place(track, "Slide", UiAnchor.Center, Vector2.Zero, Vector2.Zero);
        Node knob = UiTheme.Place(slide, "Knob", UiAnchor.Center, Vector2.Zero, new Vector2(18f));
        knob.Add(new UiImage { Sprite = UiTheme.Disc, Color = UiTheme.TextColor });
        node.Add<PressMotion>();
        UiButton button = node.Add<UiButton>();
        node.Add(new UiShortcut(Key.F));
        KeyLabel(UiTheme.Place(node, "Keys", UiAnchor.Left, new Vector2(-30f, 0f), new Vector2(26f, 20f)), "F", labels);
        return new AutoFire(button, label, knob, face);
    }

    private static Weapon WeaponButton(Node ui, List<Node> labels)
    {
        Node node = UiTheme.Place(ui, "Weapon", UiAnchor.Bottom, new Vector2(150f, Margin), WeaponButtonSize);
        node.Add(new UiImage { Sprite = UiTheme.Rounded, Color = UiTheme.PanelColor, TakesPointer = true });
        UiTheme.Fill(node, "Edge").Add(new UiImage { Sprite = UiTheme.Outline, Color = UiTheme.LineColor });
        UiImage icon = UiTheme.Place(node, "Icon", UiAnchor.Left, new Vector2(8f, 0f), new Vector2(WeaponDisplays.IconWidth, WeaponDisplays.IconHeight))
            .Add(new UiImage { KeepAspect = true });
        icon.Node.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        UiText ammo = UiTheme.Place(node, "Ammo", UiAnchor.Right, new Vector2(-12f, 0f), new Vector2(110f, 40f)).Add(new UiText
        {
            FontSize = UiTheme.HeadingSize,
            MinFontSize = UiTheme.CaptionSize,
            Weight = FontWeight.Bold,
            Color = UiTheme.TextColor,
            Alignment = UiAnchor.Right,
        });
        node.Add<PressMotion>();
        UiButton button = node.Add<UiButton>();
        button.PressTint = UiTheme.PressTint;
        UiShortcut next = node.Add(new UiShortcut(Key.Q));
        next.OnWheel = true;
        KeyLabel(UiTheme.Place(node, "Keys", UiAnchor.Top, new Vector2(0f, 14f), new Vector2(200f, 20f)), "Q · Tab · 1-9", labels);
        node.Add(new HiddenWhileBlank(icon));
        return new Weapon(button, icon, ammo);
    }

    private sealed record AutoFire(UiButton Button, UiText Label, Node Knob, UiImage Track);

    private sealed record Weapon(UiButton Button, UiImage Icon, UiText Ammo);
}
