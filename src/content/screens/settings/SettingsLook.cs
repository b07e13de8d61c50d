/*
 * Builds the node trees of the settings panel and the pause menu, and hands their controls to the
 * components that run them. BuildPanel serves two templates, and its flag decides which buttons
 * stand in the bottom row; the sliders, switches and buttons come from the helpers below and go to
 * one SettingUI on the root. BuildPause does the same with SettingUI_Prepose, which also receives
 * BattlePanel as the settings to show from there. No setting is read or saved here.
 */
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// The settings panel, in the hub's form (closing only) and the battle's form (replay, home, continue), and the
/// in-battle pause menu; all pooled, over a dimmed scene.
/// </summary>
public static class SettingsLook
{
    /// <summary>The span of both sensitivity sliders; the default look speeds of 14 and 5 lie well inside it.</summary>
    public const float SpeedMin = 1f;
    public const float SpeedMax = 50f;

    private static readonly Vector2 PanelSize = new(760f, 500f);
    private static readonly Vector2 PauseSize = new(440f, 370f);
    /// <summary>
    /// UiTheme.Slider gives the upper half of this height, 32, to the label and centres the track a
    /// quarter of the way up, 16 above the bottom edge, so a new height moves both.
    /// </summary>
    private static readonly Vector2 SliderSize = new(640f, 64f);
    private static readonly Vector2 ToggleSize = new(300f, 56f);
    private static readonly Vector2 RowButton = new(208f, UiTheme.ControlHeight);
    private static readonly Vector2 StackButton = new(300f, UiTheme.ControlHeight);

    /// <summary>The hub's settings: no replay and no home outside a battle.</summary>
    public static readonly Template Panel = new("Settings", root => BuildPanel(root, inBattle: false));

    /// <summary>The settings reached from the pause menu, which leave the battle as the menu would.</summary>
    public static readonly Template BattlePanel = new("Battle settings", root => BuildPanel(root, inBattle: true));

    public static readonly Template Pause = new("Pause menu", BuildPause);

    private static string Word(string key) => UiTheme.Word(key);

    private static void BuildPanel(Node root, bool inBattle)
    {
        Node ui = UiTheme.Root(root, "Canvas", UiTheme.ScreenOrder, active: true);
        UiTheme.Backdrop(ui);
        Node panel = UiTheme.Panel(ui, "Panel", UiAnchor.Center, Vector2.Zero, PanelSize);
        // PanelMotion starts again from closed whenever it is enabled, so a pooled panel that is
        // taken out again replays its opening.
        panel.Add<PanelMotion>();
        UiTheme.Title(panel, Word("<Setting>"));
        UiButton close = UiTheme.CloseButton(panel);

        (UiSlider rotate, UiText rotateLabel, Node rotateIcon) = Slider(panel, "Look", -UiTheme.Space(15));
        (UiSlider sniper, UiText sniperLabel, Node sniperIcon) = Slider(panel, "Scope", -UiTheme.Space(24));
        // UiTheme.Slider makes the track Space(3) narrower than the slider and hangs the icon from
        // the track's left end, so offsets from 0 to this length run from end to end. If that
        // inset changes, this must follow.
        float trackLength = SliderSize.X - UiTheme.Space(3);

        (UiToggle sound, UiText soundLabel) = Toggle(panel, "Sound", 0, 0);
        (UiToggle music, UiText musicLabel) = Toggle(panel, "Music", 1, 0);
        (UiToggle autoFire, UiText autoFireLabel) = Toggle(panel, "Auto fire", 0, 1);
        (UiToggle autoLock, UiText autoLockLabel) = Toggle(panel, "Aim assist", 1, 1);

        // Both stay null in the hub, and SettingUI then receives null for replayBtn and homeBtn.
        UiButton? replay = null;
        UiButton? home = null;
        UiButton done;
        if (inBattle)
        {
            replay = RowOfThree(panel, Word("<Replay>"), ButtonKind.Secondary, "Replay", -1);
            home = RowOfThree(panel, Word("<Home>"), ButtonKind.Secondary, "Home", 0);
            done = RowOfThree(panel, Word("<Continue>"), ButtonKind.Primary, "Continue", 1);
        }
        else
        {
            done = RowOfThree(panel, Word("<Done>"), ButtonKind.Primary, "Done", 0);
        }

        // Enter presses the right-hand button in a battle and the lone middle one in the hub;
        // Escape is already bound to the cross by UiTheme.CloseButton.
        done.Node.Add(new UiShortcut(Key.Enter));

        // The casts hold because UiTheme.Toggle sets each Mark to the amber UiImage that fills the
        // track. continueBtn is set in both forms, to Continue in a battle and to Done in the hub.
        root.Add(new SettingUI
        {
            rotateSlider = rotate,
            sniperSlider = sniper,
            soundToggle = sound,
            soundImg = (UiImage)sound.Mark!,
            musicToggle = music,
            musicImg = (UiImage)music.Mark!,
            autoShootToggle = autoFire,
            autoShootBox = (UiImage)autoFire.Mark!,
            autoLockToggle = autoLock,
            autoLockBox = (UiImage)autoLock.Mark!,
            Sensitivity = rotateLabel,
            SniperSensitivity = sniperLabel,
            SoundsVolume = soundLabel,
            MusicVolume = musicLabel,
            AutoShoot = autoFireLabel,
            AutoLock = autoLockLabel,
            replayBtn = replay,
            continueBtn = done,
            homeBtn = home,
            closeBtn = close,
            rotateSliderIconTrans = rotateIcon,
            sniperSliderIconTrans = sniperIcon,
            sliderIconStart = Vector2.Zero,
            sliderIconEnd = new Vector2(trackLength, 0f),
        });
    }

    // The knob is the slider's icon: the panel's rules move it, so that it sits where the speed puts it.
    private static (UiSlider Slider, UiText Label, Node Icon) Slider(Node panel, string name, float top)
    {
        // The label starts blank, as its UiText is returned for SettingUI to hold; the name only
        // labels the node.
        UiSlider slider = UiTheme.Slider(panel, "", SliderSize, name);
        slider.Node.Rect.Place(UiAnchor.Top, new Vector2(0f, top), SliderSize);
        // On this span of 49, a speed of 14 lies 13/49 or about 27% of the way up, and 5 lies 4/49
        // or about 8%.
        slider.Min = SpeedMin;
        slider.Max = SpeedMax;
        // The node has to be taken before the handle is cleared, since it is reached through the
        // handle.
        Node icon = slider.Handle!.Node;
        slider.Handle = null;
        return (slider, slider.Node.Find("Label")!.Require<UiText>(), icon);
    }

    private static (UiToggle Toggle, UiText Label) Toggle(Node panel, string name, int column, int row)
    {
        UiToggle toggle = UiTheme.Toggle(panel, "", ToggleSize, name);
        // Each centre lies 150 plus Space(2) from the middle, column 0 to the left and column 1 to
        // the right. The outer edges thus reach 300 plus Space(2), within the panel's half width
        // of 380.
        float x = (column == 0 ? -1f : 1f) * (ToggleSize.X / 2f + UiTheme.Space(2));
        float y = -UiTheme.Space(33) - row * (ToggleSize.Y + UiTheme.Space(1));
        toggle.Node.Rect.Place(UiAnchor.Top, new Vector2(x, y), ToggleSize);

        // The label takes all the row up to the switch, so that a long word keeps the body size.
        Node label = toggle.Node.Find("Label")!;
        // The track is Space(8) wide in UiTheme.Toggle, so taking off Space(10) also leaves a gap
        // before it.
        label.Rect.Place(UiAnchor.Left, Vector2.Zero, new Vector2(ToggleSize.X - UiTheme.Space(10), ToggleSize.Y));
        return (toggle, label.Require<UiText>());
    }

    private static UiButton RowOfThree(Node panel, string label, ButtonKind kind, string name, int place)
    {
        UiButton button = UiTheme.Button(panel, label, kind, name);
        // Place is -1, 0 or 1, counted from the middle. Three buttons take 624 of the panel's 760,
        // which leaves 136 for two gaps of Space(3) and the margins.
        float x = place * (RowButton.X + UiTheme.Space(3));
        button.Node.Rect.Place(UiAnchor.Bottom, new Vector2(x, UiTheme.Space(4)), RowButton);
        return button;
    }

    private static void BuildPause(Node root)
    {
        Node ui = UiTheme.Root(root, "Canvas", UiTheme.ScreenOrder, active: true);
        UiTheme.Backdrop(ui);
        Node panel = UiTheme.Panel(ui, "Panel", UiAnchor.Center, Vector2.Zero, PauseSize);
        panel.Add<PanelMotion>();
        UiText title = UiTheme.Title(panel, "");
        // The title is blank until text is set through titleText, so it can't be put in capitals
        // here; CapitalTitle does that in its late update.
        title.Node.Add(new CapitalTitle { title = title });
        UiButton close = UiTheme.CloseButton(panel);
        UiButton play = Stacked(panel, Word("<Continue>"), ButtonKind.Primary, "Continue", 0);
        play.Node.Add(new UiShortcut(Key.Enter));
        UiButton setting = Stacked(panel, Word("<Setting>"), ButtonKind.Secondary, "Settings", 1);
        UiButton home = Stacked(panel, Word("<Home>"), ButtonKind.Secondary, "Home", 2);
        // settingUI takes the template and not a built panel, and it is the battle's form, so
        // replay and home are there.
        root.Add(new SettingUI_Prepose
        {
            settingUI = BattlePanel,
            titleText = title,
            closeBtn = close,
            settingBtn = setting,
            playBtn = play,
            homeBtn = home,
        });
    }

    private static UiButton Stacked(Node panel, string label, ButtonKind kind, string name, int row)
    {
        UiButton button = UiTheme.Button(panel, label, kind, name);
        float y = -UiTheme.Space(16) - row * (StackButton.Y + UiTheme.Space(3));
        button.Node.Rect.Place(UiAnchor.Top, new Vector2(0f, y), StackButton);
        return button;
    }
}
