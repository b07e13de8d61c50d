/*
 * Builds the hub's node tree and fills one SceneUI with the pieces that it works with. Build
 * creates the scene object first, passes it through the section builders, each of which sets its
 * own fields, and adds it to the hub node last. The sections hang under one canvas, while the
 * weapon screen is a separate child of the hub. Tab stands apart from this path: it makes a single
 * tab for whichever look calls it.
 */
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// The menu hub's look: header, navigation, start button, mode tabs and the chapter and level carousels. Everything
/// keeps to the edges, so that the level chosen stays in view in the middle.
/// </summary>
public static class HubLook
{
    private const float Edge = 24f;
    private const float HeaderHeight = 64f;
    /// <summary>
    /// Besides sizing the buttons, this width takes part in the offsets of the gold badge and the
    /// title, so a change moves those as well.
    /// </summary>
    private const float NavButton = 56f;
    private const float NavGap = 16f;

    // The features' column leaves room below each button for a tag hung over its lower edge.
    private const float FeatureGap = 24f;
    private static readonly Vector2 StartSize = new(280f, 64f);
    private static readonly Vector2 TabSize = new(220f, 44f);

    public static SceneUI Build(Node parent)
    {
        Node hub = parent.AddChild("Hub");
        UiCanvas canvas = UiTheme.Root(hub, "Canvas", UiTheme.ScreenOrder, active: true).Get<UiCanvas>()!;
        Node ui = canvas.Node;
        // The scene object is not yet on a node here; the builders below only write to its fields.
        // A new section must set its fields before the final Add.
        var scene = new SceneUI
        {
            raycaster = canvas,
            settingUI = SettingsLook.Panel,
            btnClip = ScreenSounds.Click,
            switchLevelClip = ScreenSounds.Tick,
            selectBtnSpr = SelectedFace,
            unSelectBtnSpr = UnselectedFace,
            matchUI = MatchLook.Screen,
            playerInfoUI = ProfileLook.Screen,
            signInRewardUI = SignInLook.Screen,
            appEvaluationUI = RateLook.Screen,
            offLineUI = OfflineLook.Screen,
        };

        BuildHeader(ui, scene);
        BuildNavigation(ui, scene);
        BuildHome(ui, scene);
        HubMapLook.Build(ui, scene);
        BuildStart(ui, scene);
        scene.weaponUI = WeaponScreenLook.Build(hub);
        // The weapon screen is built along with the hub but starts inactive, so the hub opens
        // without it.
        scene.weaponUI.Node.SetActive(false);
        return hub.Add(scene);
    }

    /// <summary>
    /// The picture is inset by 1 unit and its corners have a radius of 10, so the curves end 11
    /// units in. The 12-unit border encloses them, which keeps the corners out of the part that
    /// stretches.
    /// </summary>
    private static readonly Sprite SelectedFace = new(64f, 64f, canvas =>
    {
        using var paint = new SkiaSharp.SKPaint { IsAntialias = true, Color = new SkiaSharp.SKColor(0xFF, 0xB0, 0x30) };
        canvas.DrawRoundRect(new SkiaSharp.SKRect(1f, 1f, 63f, 63f), 10f, 10f, paint);
    })
    { Name = "Selected face", Border = new Insets(12f) };

    /// <summary>
    /// The shape and border match SelectedFace, so swapping the two changes nothing but the colour.
    /// The alpha of 0xE0 makes this face about 88% opaque.
    /// </summary>
    private static readonly Sprite UnselectedFace = new(64f, 64f, canvas =>
    {
        using var paint = new SkiaSharp.SKPaint { IsAntialias = true, Color = new SkiaSharp.SKColor(0x10, 0x15, 0x1C, 0xE0) };
        canvas.DrawRoundRect(new SkiaSharp.SKRect(1f, 1f, 63f, 63f), 10f, 10f, paint);
    })
    { Name = "Unselected face", Border = new Insets(12f) };

    private static void BuildHeader(Node ui, SceneUI scene)
    {
        // The player: avatar, flag and name on one plate, which opens the profile.
        Node plate = UiTheme.Panel(ui, "Player", UiAnchor.TopLeft, new Vector2(Edge, -Edge), new Vector2(300f, HeaderHeight));
        Node avatar = UiTheme.Place(plate, "Avatar", UiAnchor.Left, new Vector2(8f, 0f), new Vector2(48f, 48f));
        scene.playerIcon = avatar.Add(new UiImage { Sprite = HubPictures.Avatar, KeepAspect = true });
        scene.playerCountryIcon = UiTheme.Place(avatar, "Flag", UiAnchor.BottomRight, new Vector2(6f, -6f), new Vector2(22f, 15f))
            .Add(new UiImage { KeepAspect = true });
        // The avatar ends at 8 + 48 = 56, so the name starts 12 units after it and ends at 284, 16
        // short of the plate's edge. RichText is off so that markup characters in a player's name
        // are shown as plain text.
        scene.playerNameTxt = UiTheme.Place(plate, "Name", UiAnchor.Left, new Vector2(68f, 0f), new Vector2(216f, 40f))
            .Add(new UiText
            {
                FontSize = UiTheme.HeadingSize,
                MinFontSize = UiTheme.SmallestSize,
                Weight = FontWeight.SemiBold,
                Color = UiTheme.TextColor,
                Alignment = UiAnchor.Left,
                RichText = false,
            });
        // The button goes on the plate itself, so the avatar, flag and name all lie within one
        // press area.
        scene.playerInfoBtn = plate.Add<UiButton>();

        // Gold, with the button that offers more for an ad.
        UiText gold = UiTheme.GoldBadge(ui, UiAnchor.TopRight, new Vector2(-Edge - NavButton - 8f, -Edge - 8f));
        scene.goldCountTxt = gold;
        // The counting animation sits on the same node as the gold text and holds a reference to
        // it, so the scene gets both the plain text and the animated way to change it.
        scene.goldCount = gold.Node.Add(new TextChangeAni { text = gold, clipCount = 6, changeClip = ScreenSounds.Tick });
        scene.goldAddBtn = UiTheme.IconButton(ui, HubPictures.Plus, "Add gold");
        scene.goldAddBtn.Node.Rect.Place(UiAnchor.TopRight, new Vector2(-Edge, -Edge - 4f), UiTheme.IconButtonSize);
        scene.goldAddBtn.Node.Get<UiImage>()!.Color = UiTheme.Amber;

        Node burst = UiTheme.Fill(ui, "Coin burst");
        // The coins fly from the middle of the screen to a point 500 right and 320 up, towards the
        // gold badge. Both ends are fixed offsets from the centre, so moving the badge means
        // setting a new end here.
        scene.flyGoldAni = ScreenKit.BuildCoinBurst(burst, new Vector2(0f, 0f), new Vector2(500f, 320f));
    }

    private static void BuildNavigation(Node ui, SceneUI scene)
    {
        // Three buttons of 56 and two gaps of 16 make the column 200 high. A fourth button needs
        // both counts raised, or it hangs below the column.
        Node column = UiTheme.Place(ui, "Navigation", UiAnchor.Left, new Vector2(Edge, 0f),
            new Vector2(NavButton, 3f * NavButton + 2f * NavGap));
        (scene.homeBtn, scene.homeImg) = NavButtonAt(column, "Home", HubPictures.Home, 0);
        (scene.mapBtn, scene.mapImg) = NavButtonAt(column, "Map", HubPictures.Map, 1);
        (scene.SettingBtn, scene.settingImg) = NavButtonAt(column, "Settings", HubPictures.Gear, 2);

        // Escape leaves the map or the weapons for home; on the home page it has nothing to close.
        scene.homeBtn.Node.Add(new UiShortcut(Key.Escape));
        // Home is the page shown at the start, so its button alone gets the selected face.
        scene.homeImg.Sprite = SelectedFace;
        scene.mapImg.Sprite = UnselectedFace;
        scene.settingImg.Sprite = UnselectedFace;
    }

    private static (UiButton Button, UiImage Face) NavButtonAt(Node column, string name, Sprite icon, int row)
    {
        // Each row lies 56 + 16 = 72 units below the one before, so rows 0 to 2 start at 0, -72
        // and -144, and the last ends at the column's height of 200.
        Node node = UiTheme.Place(column, name, UiAnchor.Top, new Vector2(0f, -row * (NavButton + NavGap)),
            new Vector2(NavButton, NavButton));
        // The face is returned beside the button because selection is shown by swapping this
        // image's sprite, while the icon above it stays the same.
        UiImage face = node.Add(new UiImage { Sprite = UnselectedFace, TakesPointer = true });
        UiTheme.Fill(node, "Icon", new Insets(14f)).Add(new UiImage { Sprite = icon, KeepAspect = true, Color = UiTheme.TextColor });
        node.Add<PressMotion>();
        UiButton button = node.Add(new UiButton
        {
            HoverTint = UiTheme.HoverTint,
            PressTint = UiTheme.PressTint,
            DisabledTint = UiTheme.DisabledTint,
        });
        return (button, face);
    }

    // The home page: the game's name low on the left, and the daily features on the right.
    private static void BuildHome(Node ui, SceneUI scene)
    {
        Node home = UiTheme.Fill(ui, "Home");
        scene.mainSceneObj = home;

        // The name stands on the sunlit street, white on pale stone; a soft shade behind it keeps it readable.
        UiTheme.Place(home, "Title shade", UiAnchor.BottomLeft, new Vector2(Edge + NavButton - 70f, -40f),
                new Vector2(700f, 220f))
            .Add(new UiImage { Sprite = UiTheme.Glow, Color = Color.Hex(0x06090D, 0.55f) });
        // The title starts at 24 + 56 + 24 = 104 units from the left, one Edge clear of the
        // navigation column, which ends at 80.
        Node title = UiTheme.Place(home, "Title", UiAnchor.BottomLeft, new Vector2(Edge + NavButton + Edge, Edge + 8f),
            new Vector2(520f, 96f));
        title.Add(new UiText
        {
            Text = "QUICK VOLLEY",
            FontSize = UiTheme.DisplaySize * 1.3f,
            Weight = FontWeight.Bold,
            LetterSpacing = 0.06f,
            Color = UiTheme.TextColor,
            Alignment = UiAnchor.BottomLeft,
            ShadowColor = Color.Hex(0x000000, 0.75f),
            ShadowOffset = new Vector2(0f, -3f),
        });
        UiTheme.Place(title, "Accent", UiAnchor.BottomLeft, new Vector2(2f, -10f), new Vector2(UiTheme.Space(10), 4f))
            .Add(new UiImage { Sprite = UiTheme.RoundedSmall, Color = UiTheme.Amber });

        // The features hang under the canvas and not under Home, so hiding mainSceneObj leaves
        // them in view; funcObj switches them on their own. The height of 296 has room for four
        // buttons and three gaps, and HubRewardButtons receives the same column after the first
        // two are in it.
        Node features = UiTheme.Place(ui, "Features", UiAnchor.Right, new Vector2(-Edge, 0f),
            new Vector2(NavButton, 4f * NavButton + 3f * FeatureGap));
        features.Add(new UiColumn { Spacing = FeatureGap, Alignment = UiAnchor.Center });
        scene.funcObj = features;
        scene.signInBtn = UiTheme.IconButton(features, HubPictures.Calendar, "Sign-in");
        scene.signInBtn.Node.Rect.Place(UiAnchor.Top, Vector2.Zero, new Vector2(NavButton, NavButton));
        scene.evaluateBtn = UiTheme.IconButton(features, HubPictures.StarIcon, "Rate");
        scene.evaluateBtn.Node.Rect.Place(UiAnchor.Bottom, Vector2.Zero, new Vector2(NavButton, NavButton));
        HubRewardButtons.Add(features, scene);
    }

    private static void BuildStart(Node ui, SceneUI scene)
    {
        UiButton start = UiTheme.Button(ui, "", ButtonKind.Primary, "Start");
        start.Node.Rect.Place(UiAnchor.BottomRight, new Vector2(-Edge, Edge), StartSize);
        start.Node.Add(new UiShortcut(Key.Enter));
        scene.startGameBtn = start;
        // The button is made with an empty label, which the scene receives as StartTxt. The lookup
        // relies on UiTheme.Button naming its text node Label; under another name, Find would give
        // nothing to read and building the hub would fail.
        scene.StartTxt = start.Node.Find("Label")!.Get<UiText>();
        scene.StartTxt!.FontSize = UiTheme.TitleSize;
        scene.StartTxt.LetterSpacing = 0.12f;
    }

    /// <summary>
    /// Makes one tab: a pressable plate, a label and an amber bar that marks the selected tab. The
    /// text's colour is not set here; the component holds the pair for selected and unselected.
    /// </summary>
    internal static WeaponTabItemUI Tab(Node parent, string name, string label, Vector2 position)
    {
        Node node = UiTheme.Place(parent, name, UiAnchor.Top, position, TabSize);
        node.Add(new UiImage { Sprite = UiTheme.Rounded, Color = UiTheme.PanelColor, TakesPointer = true });
        // The bar is 220 - 32 = 188 units wide, which leaves 16 free on either side of the tab.
        UiImage mark = UiTheme.Place(node, "Selected", UiAnchor.Bottom, new Vector2(0f, 4f), new Vector2(TabSize.X - 32f, 3f))
            .Add(new UiImage { Sprite = UiTheme.RoundedSmall, Color = UiTheme.Amber });
        UiText text = UiTheme.Fill(node, "Label", new Insets(12f, 4f)).Add(new UiText
        {
            Text = label.ToUpperInvariant(),
            FontSize = UiTheme.BodySize,
            MinFontSize = UiTheme.SmallestSize,
            Weight = FontWeight.Bold,
            LetterSpacing = 0.05f,
        });
        node.Add(new UiButton { HoverTint = UiTheme.HoverTint, PressTint = UiTheme.PressTint });
        return node.Add(new WeaponTabItemUI
        {
            isMainScene = true,
            selectImg = mark,
            text = text,
            selectColor = UiTheme.Amber,
            unSelectColor = UiTheme.MutedColor,
        });
    }
}
