using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// The battle's control panel. For fingers, as on a phone: the stick on the left with the left fire button above it,
/// the look pad on the right with its fire area, round buttons up the right edge, the weapon button with the
/// ammunition at the bottom, and the weapon picker that a hold on it opens. For keys and the mouse the pads draw
/// nothing and the buttons shrink into a column of chips up the right edge, each with its key beside it, so that
/// nothing stands where enemies do.
/// </summary>
public static class ControlPanelLook
{
    public const int PanelOrder = 500;
    private const float Button = 72f;
    private const float Margin = 16f;

    // The chips for keys and the mouse: small enough to sit in the outer fifth of the window at 4:3, and spaced so
    // that a key's tag never reaches the chip above or below it.
    private const float Chip = 44f;
    private const float ChipStep = Chip + 10f;
    private const float ChipIconScale = 0.55f;
    private const float KeyHeight = 20f;

    private static readonly Vector2 StickArea = new(460f, 360f);
    private static readonly Vector2 StickBase = new(200f);
    private static readonly Vector2 StickKnob = new(88f);
    private static readonly Vector2 FireArea = new(150f);
    private static readonly Vector2 FireKnob = new(96f);
    private static readonly Vector2 WeaponButtonSize = new(272f, 64f);
    private static readonly Vector2 AutoFireSize = new(150f, 40f);
    private static readonly Color ButtonFace = UiTheme.PanelColor with { A = 0.7f };

    /// <summary>Where the stick names its keys, W A S D: the tag, measured from the window's lower left corner.</summary>
    public static Rect MoveKeys => new(Margin, Margin, KeyWidth("W A S D"), KeyHeight);

    // The column's places, from the bottom: the mouse's buttons lowest, under the keys that the left hand finds.
    private enum Slot { Fire, Special, Cancel, Reload, Grenade, PickUp, Crouch, Jump, Loadout }

    public static InputUI Build(Node parent)
    {
        Node ui = UiTheme.Root(parent, "Control panel", PanelOrder, active: true);
        var kit = new Kit([], [], ui.Add<HandsLayout>());
        List<Node> pictures = kit.Pictures;
        List<Node> labels = kit.Labels;

        Node lookArea = UiTheme.Place(ui, "Look pad", UiAnchor.Right, Vector2.Zero, new Vector2(640f, 720f));
        lookArea.Rect.Stretch(new Vector2(0.5f, 0f), Vector2.One);
        lookArea.Add(new UiImage { Color = Color.Clear, TakesPointer = true });

        // The rules show the fire area while auto-fire is off, and a key reaches it only while it shows, so for keys
        // it becomes the column's fire chip rather than going with the pads' pictures.
        Node fireNode = UiTheme.Place(lookArea, "Fire area", UiAnchor.BottomRight, new Vector2(-140f, 150f), FireArea);
        UiImage fireArea = fireNode.Add(new UiImage { Sprite = UiTheme.Disc, Color = UiTheme.TRed with { A = 0.35f }, TakesPointer = true });
        UiTheme.Fill(fireNode, "Rim").Add(new UiImage { Sprite = Sprite.Circle(150f, 3f), Color = UiTheme.TRed with { A = 0.8f } });
        Node fireRest = UiTheme.Place(fireNode, "Rest", UiAnchor.Center, Vector2.Zero, new Vector2(1f));
        Node fireKnob = UiTheme.Place(fireNode, "Knob", UiAnchor.Center, Vector2.Zero, FireKnob);
        fireKnob.Add(new UiImage { Sprite = UiTheme.Disc, Color = UiTheme.TRed with { A = 0.85f } });
        UiImage fireIcon = UiTheme.Place(fireKnob, "Icon", UiAnchor.Center, Vector2.Zero, ControlPictures.Strike.Size)
            .Add(new UiImage { Sprite = ControlPictures.Strike });
        fireNode.Add(new UiShortcut(Key.MouseLeft));
        AsChip(kit, fireNode, Slot.Fire, "LMB");
        kit.Layout.Shrink(fireKnob, 0.8f * Chip / FireKnob.X);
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

        // The stick dims at rest and brightens while it is worked; its key tag is not part of that, or it would read
        // faintly on sand and flicker with every step.
        Node stickPad = UiTheme.Fill(stickArea, "Pad");
        Node stickBase = UiTheme.Place(stickPad, "Base", UiAnchor.Center, Vector2.Zero, StickBase);
        stickBase.Add(new UiImage { Sprite = UiTheme.Disc, Color = UiTheme.PanelColor with { A = 0.45f } });
        UiTheme.Fill(stickBase, "Rim").Add(new UiImage { Sprite = Sprite.Circle(200f, 2f), Color = UiTheme.TextColor with { A = 0.35f } });
        Node stickKnob = UiTheme.Place(stickPad, "Knob", UiAnchor.Center, Vector2.Zero, StickKnob);
        stickKnob.Add(new UiImage { Sprite = UiTheme.Disc, Color = UiTheme.TextColor with { A = 0.75f } });
        pictures.Add(stickBase);
        pictures.Add(stickKnob);
        JoystickPad stick = stickArea.Add(new JoystickPad
        {
            joystickRoot = stickBase,
            joystickCtrl = stickKnob,
            canvasGroup = stickPad.Add<UiGroup>(),
        });

        // The stick's area is anchored to the window's lower left corner, as the tag is.
        KeyLabel(stickArea, "W A S D", labels, UiAnchor.BottomLeft, UiAnchor.BottomLeft, MoveKeys.Min);

        // The fire chip in the column names the left button, and shows whenever this button does; for keys the
        // button is only the pads' second hold for the same shot, so it draws nothing, and goes on working.
        Node leftFireNode = UiTheme.Place(ui, "Left fire", UiAnchor.Left, new Vector2(40f, -24f), new Vector2(Button + 8f));
        leftFireNode.Add(new UiImage { Color = Color.Clear, TakesPointer = true });
        Node leftFace = UiTheme.Fill(leftFireNode, "Face");
        UiImage leftFireImg = Face(leftFace, UiTheme.TRed with { A = 0.8f }, ControlPictures.Strike, 0.8f);
        pictures.Add(leftFace);
        ButtonHandle leftFire = leftFireNode.Add<ButtonHandle>();
        leftFireNode.Add(new UiShortcut(Key.MouseLeft));

        UiButton jump = Round(kit, "Jump", new Vector2(-Margin, 40f), Key.Space, ControlPictures.Jump, Slot.Jump);
        Node crouchNode = UiTheme.Place(ui, "Crouch", UiAnchor.BottomRight, new Vector2(-(Margin + Button + 16f), 24f), new Vector2(Button));
        Face(crouchNode, ButtonFace, ControlPictures.Crouch, 1f);
        crouchNode.Get<UiImage>()!.TakesPointer = true;
        UiToggle crouch = crouchNode.Add(new UiToggle());
        crouchNode.Add(new UiShortcut(Key.C));
        AsChip(kit, crouchNode, Slot.Crouch, "C");
        UiButton reload = Round(kit, "Reload", new Vector2(-Margin, 330f), Key.R, ControlPictures.Reload, Slot.Reload);
        UiButton grenade = Round(kit, "Grenade", new Vector2(-Margin, 420f), Key.G, ControlPictures.Grenade, Slot.Grenade);
        var second = new Vector2(-(Margin + Button + 16f), 420f);
        UiButton special = Round(kit, "Special", second, Key.MouseRight, ControlPictures.Scope, Slot.Special);
        UiImage specialImg = special.Node.Find("Icon")!.Get<UiImage>()!;
        var third = new Vector2(-(Margin + 2f * (Button + 16f)), 420f);
        UiButton cancel = Round(kit, "Cancel", third, Key.MouseRight, ControlPictures.Cancel, Slot.Cancel);
        cancel.Node.Get<UiShortcut>()!.Priority = 1;

        // Just above the weapon button, whose firearm it swaps.
        UiButton pickUp = Round(kit, "Pick up", new Vector2(150f, 100f), Key.E, null, Slot.PickUp, UiAnchor.Bottom);
        Node pickUpWeapon = UiTheme.Place(pickUp.Node, "Weapon", UiAnchor.Center, Vector2.Zero, new Vector2(64f, 24f));
        UiImage pickUpImg = pickUpWeapon.Add(new UiImage { KeepAspect = true });
        // The firearm's picture comes at a weapon icon's own width, far wider than the button: it is drawn across
        // the button's middle, and shrinks with it onto the chip.
        float across = (Button - 4f) / WeaponDisplays.IconWidth;
        pickUpWeapon.LocalScale = new Vector3(across, across, 1f);
        kit.Layout.Shrink(pickUpWeapon, Chip / Button);

        // Under the health bar that it refills, below the props; for keys, under the radar, clear of the view.
        var underBar = new Vector2(216f, -112f);
        UiButton health = Round(kit, "Health", underBar, Key.H, HudPictures.Health, slot: null, UiAnchor.TopLeft);
        health.Node.Rect.Size = new Vector2(Button - 8f);
        health.Node.Find("Icon")!.Get<UiImage>()!.Color = Color.Hex(0x4CC870);
        var underRadar = new Vector2(Margin, -(Margin + RadarLook.Side + 12f));
        kit.Layout.Move(health.Node, new Spot(UiAnchor.TopLeft, underRadar, new Vector2(Chip)));
        KeyLabel(health.Node, "H", labels, UiAnchor.Right, UiAnchor.Left, new Vector2(6f, 0f));

        // The team match's loadout, shown by the battle only while it may be changed.
        var besideReload = new Vector2(-(Margin + Button + 16f), 330f);
        UiButton loadout = Round(kit, "Loadout", besideReload, Key.B, MatchLook.CtEmblem, Slot.Loadout);
        loadout.Node.SetActive(false);

        UiButton pause = UiTheme.IconButton(ui, ControlPictures.Pause, "Pause");
        pause.Node.Rect.Place(UiAnchor.TopRight, new Vector2(-Margin, -Margin), UiTheme.IconButtonSize);
        pause.Node.Add(new UiShortcut(Key.Escape));
        KeyLabel(pause.Node, "Esc", labels);

        AutoFire autoFire = AutoFireSwitch(ui, labels);
        Weapon weapon = WeaponButton(ui, labels);
        Node count = UiTheme.Place(grenade.Node, "Count", UiAnchor.TopRight, new Vector2(4f, 4f), new Vector2(26f, 22f));
        count.Add(new UiImage { Sprite = UiTheme.Pill, Color = UiTheme.Amber });
        kit.Layout.Shrink(count, 0.75f);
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

    private static UiButton Round(
        Kit kit, string name, Vector2 position, Key key, Sprite? icon, Slot? slot, Vector2? anchor = null)
    {
        Node node = UiTheme.Place(kit.Layout.Node, name, anchor ?? UiAnchor.BottomRight, position, new Vector2(Button));
        Face(node, ButtonFace, icon, 1f);
        node.Get<UiImage>()!.TakesPointer = true;
        node.Add<PressMotion>();
        UiButton button = node.Add<UiButton>();
        button.PressTint = UiTheme.PressTint;
        node.Add(new UiShortcut(key));
        if (slot is { } place)
        {
            AsChip(kit, node, place, key switch { Key.MouseRight => "RMB", Key.Space => "Space", _ => key.ToString() });
        }
        else
        {
            kit.Layout.Shrink(node.Find("Icon")!, ChipIconScale);
        }

        return button;
    }

    /// <summary>For keys and the mouse the control becomes a chip in the right edge's column, its key to its left.</summary>
    private static void AsChip(Kit kit, Node control, Slot slot, string key)
    {
        var position = new Vector2(-Margin, Margin + (int)slot * ChipStep);
        kit.Layout.Move(control, new Spot(UiAnchor.BottomRight, position, new Vector2(Chip)));
        if (control.Find("Icon") is { } icon)
        {
            kit.Layout.Shrink(icon, ChipIconScale);
        }

        KeyLabel(control, key, kit.Labels, UiAnchor.Left, UiAnchor.Right, new Vector2(-6f, 0f));
    }

    private static float KeyWidth(string key) => MathF.Max(26f, 10f + key.Length * 9f);

    /// <summary>The key that works a control, on an amber tag at its foot; shown after a key or the mouse was used.</summary>
    private static void KeyLabel(Node control, string key, List<Node> labels) =>
        KeyLabel(control, key, labels, UiAnchor.Bottom, UiAnchor.Bottom, new Vector2(0f, -6f));

    /// <summary>The amber tag, hung by its own pivot from the control's anchor point.</summary>
    private static void KeyLabel(
        Node control, string key, List<Node> labels, Vector2 anchor, Vector2 pivot, Vector2 offset)
    {
        Node label = control.AddChild("Key");
        new Spot(anchor, pivot, offset, new Vector2(KeyWidth(key), KeyHeight)).Apply(label.Rect);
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

    /// <summary>What the builders share: the pads' pictures, the key tags and the layout for the hands in use.</summary>
    private sealed record Kit(List<Node> Pictures, List<Node> Labels, HandsLayout Layout);

    private sealed record AutoFire(UiButton Button, UiText Label, Node Knob, UiImage Track);

    private sealed record Weapon(UiButton Button, UiImage Icon, UiText Ammo);
}
