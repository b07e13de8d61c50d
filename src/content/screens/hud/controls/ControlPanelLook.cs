using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The battle's control panel: the stick on the left, the look pad on the right, buttons round the edges.</summary>
public static class ControlPanelLook
{
    public const int PanelOrder = 500;
    private const float Button = 72f;
    private static readonly Vector2 StickArea = new(460f, 360f);
    private static readonly Vector2 StickBase = new(200f);
    private static readonly Vector2 StickKnob = new(88f);
    private static readonly Vector2 FireArea = new(150f);

    public static InputUI Build(Node parent)
    {
        Node ui = UiTheme.Root(parent, "Control panel", PanelOrder, active: true);
        var pictures = new List<Node>();
        var labels = new List<Node>();

        Node lookArea = UiTheme.Place(ui, "Look pad", UiAnchor.Right, Vector2.Zero, new Vector2(640f, 720f));
        lookArea.Add(new UiImage { Color = Color.Clear, TakesPointer = true });
        Node fireNode = UiTheme.Place(lookArea, "Fire area", UiAnchor.BottomRight, new Vector2(-130f, 170f), FireArea);
        UiImage fireArea = fireNode.Add(new UiImage { Sprite = UiTheme.Disc, Color = UiTheme.TRed with { A = 0.55f }, TakesPointer = true });
        Node fireRest = UiTheme.Place(fireNode, "Rest", UiAnchor.Center, Vector2.Zero, new Vector2(1f));
        Node fireKnob = UiTheme.Place(fireNode, "Knob", UiAnchor.Center, Vector2.Zero, new Vector2(96f));
        UiImage fireIcon = fireKnob.Add(new UiImage { Sprite = UiTheme.Disc, Color = UiTheme.TextColor with { A = 0.8f } });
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
        stickBase.Add(new UiImage { Sprite = UiTheme.Disc, Color = UiTheme.PanelColor with { A = 0.5f } });
        Node stickKnob = UiTheme.Place(stickArea, "Knob", UiAnchor.Center, Vector2.Zero, StickKnob);
        stickKnob.Add(new UiImage { Sprite = UiTheme.Disc, Color = UiTheme.TextColor with { A = 0.7f } });
        pictures.Add(stickBase);
        pictures.Add(stickKnob);
        JoystickPad stick = stickArea.Add(new JoystickPad
        {
            joystickRoot = stickBase,
            joystickCtrl = stickKnob,
            canvasGroup = stickArea.Add<UiGroup>(),
        });

        Node leftFireNode = UiTheme.Place(ui, "Left fire", UiAnchor.Left, new Vector2(40f, 120f), new Vector2(Button));
        UiImage leftFireImg = leftFireNode.Add(new UiImage { Sprite = UiTheme.Disc, Color = UiTheme.TRed with { A = 0.7f }, TakesPointer = true });
        ButtonHandle leftFire = leftFireNode.Add<ButtonHandle>();
        leftFireNode.Add(new UiShortcut(Key.MouseLeft));

        UiButton jump = Round(ui, "Jump", new Vector2(-60f, 60f), Key.Space, labels);
        var crouchNode = UiTheme.Place(ui, "Crouch", UiAnchor.BottomRight, new Vector2(-150f, 40f), new Vector2(Button));
        crouchNode.Add(new UiImage { Sprite = UiTheme.Disc, Color = UiTheme.RaisedColor });
        UiToggle crouch = crouchNode.Add(new UiToggle());
        crouchNode.Add(new UiShortcut(Key.C));
        KeyLabel(crouchNode, "C", labels);
        UiButton reload = Round(ui, "Reload", new Vector2(-60f, 320f), Key.R, labels);
        UiButton grenade = Round(ui, "Grenade", new Vector2(-60f, 410f), Key.G, labels);
        UiButton special = Round(ui, "Special", new Vector2(-150f, 410f), Key.MouseRight, labels);
        UiButton cancel = Round(ui, "Cancel", new Vector2(-240f, 410f), Key.MouseRight, labels);
        cancel.Node.Get<UiShortcut>()!.Priority = 1;
        UiButton pickUp = Round(ui, "Pick up", new Vector2(-330f, 240f), Key.E, labels);
        UiButton health = Round(ui, "Health", new Vector2(-330f, 330f), Key.H, labels);
        UiButton autoFire = Round(ui, "Auto fire", new Vector2(-60f, 500f), Key.F, labels);
        UiButton next = Round(ui, "Next weapon", new Vector2(-150f, 500f), Key.Q, labels);
        next.Node.Get<UiShortcut>()!.OnWheel = true;
        UiButton pause = UiTheme.Button(ui, "II", ButtonKind.Icon, "Pause");
        pause.Node.Rect.Place(UiAnchor.TopRight, new Vector2(-UiTheme.Space(2), -UiTheme.Space(2)), UiTheme.IconButtonSize);
        pause.Node.Add(new UiShortcut(Key.Escape));

        UiText ammo = UiTheme.Place(ui, "Ammo", UiAnchor.Bottom, new Vector2(200f, 24f), new Vector2(180f, 40f))
            .Add(new UiText { FontSize = UiTheme.HeadingSize, Weight = FontWeight.Bold, Color = UiTheme.TextColor });
        UiText grenades = UiTheme.Place(grenade.Node, "Count", UiAnchor.TopRight, Vector2.Zero, new Vector2(32f, 22f))
            .Add(new UiText { FontSize = UiTheme.SmallestSize, Color = UiTheme.Amber });

        return ui.Add(new InputUI
        {
            movementCtrl = stick,
            rotationCtrl = look,
            settingUI = SettingsLook.Pause,
            btnJump = jump,
            btnCrouch = crouch,
            btnPause = pause,
            btnSpecial = special,
            btnPickUpWeapon = pickUp,
            btnGrenade = grenade,
            btnCancel = cancel,
            btnReload = reload,
            btnLeftFire = leftFire,
            selectWeaponBtn = next,
            getHealthBtn = health,
            AutoFireBtn = autoFire,
            throwPropTxt = grenades,
            AmmoTxt = ammo,
            leftFireImg = leftFireImg,
            rightFireImg = fireIcon,
            touchPictures = pictures,
            keyLabels = labels,
            onColor = UiTheme.Amber,
            offColor = UiTheme.RaisedColor,
        });
    }

    private static UiButton Round(Node ui, string name, Vector2 position, Key key, List<Node> labels)
    {
        Node node = UiTheme.Place(ui, name, UiAnchor.BottomRight, position, new Vector2(Button));
        node.Add(new UiImage { Sprite = UiTheme.Disc, Color = UiTheme.PanelColor });
        node.Add<PressMotion>();
        UiButton button = node.Add<UiButton>();
        node.Add(new UiShortcut(key));
        KeyLabel(node, key switch { Key.MouseRight => "RMB", Key.Space => "Space", _ => key.ToString() }, labels);
        return button;
    }

    private static void KeyLabel(Node control, string key, List<Node> labels)
    {
        Node label = UiTheme.Fill(control, "Key");
        label.Add(new UiText { Text = key, FontSize = UiTheme.SmallestSize, Color = UiTheme.Amber });
        labels.Add(label);
    }
}
