/*
 * Builds the node tree of the reward boxes screen and of a single box, and hands the parts to the
 * components that run them. Screen wraps Build, which lays out the panel, clock and scrolling grid
 * and fills an AdRewardUI. That component receives BoxTemplate, whose BuildBox fills an
 * AdRewardBoxItem in the same way, so the content node itself starts with no boxes in it. Both
 * builders attach their main component last, once its references are set. Pictures that depend on
 * a reward are chosen by enum value.
 */
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// The reward boxes screen: eight boxes in two rows of four on one panel, each with its picture, the claims left today
/// and its ad or free button, under a clock that counts down to tomorrow's fresh boxes.
/// </summary>
public static class AdRewardLook
{
    /// <summary>Above the hub and its screens, below the contents popup, the reward popup and the toasts.</summary>
    public const int ScreenOrder = UiTheme.PopupOrder - 40;

    private const int Columns = 4;
    private static readonly Vector2 PanelSize = new(1120f, 600f);
    /// <summary>
    /// Four boxes and three gaps take 4 * 256 + 3 * 16 = 1072 of the panel's 1120, which leaves 48
    /// for the insets at the two sides. Widen a box or the gap and PanelSize has to follow.
    /// </summary>
    private static readonly Vector2 BoxSize = new(256f, 224f);
    private const float Gap = 16f;

    public static readonly Template Screen = new("Reward boxes", Build);

    internal static readonly Template BoxTemplate = new("Reward box", BuildBox);

    /// <summary>
    /// The tracks find their target by node name, so "Panel" must match the name that Build gives
    /// the panel.
    /// </summary>
    private static readonly AnimationClip Entry = new AnimationClip(AdRewardUI.EntryClip, 0.3f)
        .Alpha("Panel", (0f, 0f), (0.2f, 1f, Ease.Out))
        .Scale("Panel", (0f, new Vector3(0.94f)), (0.3f, Vector3.One, Ease.OutCubic));

    /// <summary>
    /// Both tracks work on the box itself, whose UiGroup BuildBox starts at alpha 0. The scale
    /// overshoots, from 0.86 to 1.03 by 0.22 s, and settles at 1 as the clip ends.
    /// </summary>
    private static readonly AnimationClip BoxEntry = new AnimationClip(AdRewardBoxItem.EntryClip, 0.32f)
        .Alpha("", (0f, 0f), (0.18f, 1f, Ease.Out))
        .Scale("", (0f, new Vector3(0.86f)), (0.22f, new Vector3(1.03f), Ease.Out), (0.32f, Vector3.One));

    private static void Build(Node root)
    {
        root.Add(new UiCanvas { SortOrder = ScreenOrder });
        UiTheme.Backdrop(root);
        Node panel = UiTheme.Panel(root, "Panel", UiAnchor.Center, Vector2.Zero, PanelSize);
        panel.Add<UiGroup>();
        UiText title = UiTheme.Title(panel, "");
        title.Node.Add(new CapitalTitle { title = title });
        // The sprite lists take in the whole of each enum, so a new value joins them without a
        // change here. Until its switch has an arm for it, it shows the fallback picture: the
        // rocket crate for a box, the RPGBullet icon for an item.
        var screen = new AdRewardUI
        {
            title = title,
            closeBtn = UiTheme.CloseButton(panel),
            boxTemplate = BoxTemplate,
            boxSprites = [.. Enum.GetValues<AdRewardType>().Select(type => new AdRewardBoxSprite { type = type, sprite = RewardBoxPictures.For(type) })],
            itemSprites = [.. Enum.GetValues<AdRewardItemType>().Select(type => new AdRewardItemSprite { type = type, sprite = ItemPicture(type) })],
            ani = root.Add(new ClipPlayer(Entry)),
        };

        // The title is in capitals on its own line, so the clock keeps to the left corner beside it.
        Node clock = UiTheme.Place(panel, "Refresh", UiAnchor.TopLeft, new Vector2(UiTheme.Space(3), -UiTheme.Space(3)),
            new Vector2(250f, 48f));
        UiTheme.Place(clock, "Icon", UiAnchor.Left, Vector2.Zero, new Vector2(28f, 28f))
            .Add(new UiImage { Sprite = RewardBoxPictures.Clock, Color = UiTheme.Amber, KeepAspect = true });
        UiTheme.Place(clock, "Caption", UiAnchor.TopLeft, new Vector2(38f, 0f), new Vector2(210f, 20f)).Add(new UiText
        {
            Text = UiTheme.Word("<BoxesRefresh>"),
            FontSize = UiTheme.CaptionSize,
            MinFontSize = UiTheme.SmallestSize,
            Color = UiTheme.MutedColor,
            Alignment = UiAnchor.Left,
        });
        screen.countdown = UiTheme.Place(clock, "Time", UiAnchor.BottomLeft, new Vector2(38f, 0f), new Vector2(210f, 26f))
            .Add(new UiText
            {
                FontSize = UiTheme.HeadingSize,
                Weight = FontWeight.Bold,
                Color = UiTheme.TextColor,
                Alignment = UiAnchor.Left,
            });

        Node view = UiTheme.Fill(panel, "Boxes", new Insets(UiTheme.Space(3), UiTheme.Space(3), UiTheme.Space(3), 108f));
        // The image is invisible but takes the pointer, so a drag that begins in a gap between
        // boxes still lands on the scroll area.
        view.Add(new UiImage { Color = Color.Clear, TakesPointer = true });
        view.Add<UiClip>();
        // Anchored along the view's top edge, with its pivot there too, the content takes its
        // width from the view and grows downwards. That is why the width set below is 0.
        UiRect content = view.AddChild("Content").Rect.Stretch(new Vector2(0f, 1f), Vector2.One);
        content.Pivot = new Vector2(0.5f, 1f);
        // Two rows and one gap: 2 * 224 + 16 = 464. Eight boxes in four columns make those two
        // rows.
        content.Size = new Vector2(0f, 2f * BoxSize.Y + Gap);
        content.Node.Add(new UiGrid
        {
            CellSize = BoxSize,
            Spacing = new Vector2(Gap, Gap),
            Columns = Columns,
            Alignment = UiAnchor.Top,
            FitsHeight = true,
        });
        UiScrollView scroll = view.Add(new UiScrollView { Content = content });
        scroll.Axis = ScrollAxis.Vertical;
        screen.scroll = scroll;
        // Added after countdown and scroll are filled in, so anything the component does on being
        // added finds them set.
        root.Add(screen);
    }

    private static void BuildBox(Node root)
    {
        root.Rect.Place(UiAnchor.TopLeft, Vector2.Zero, BoxSize);
        // The box is unseen until its alpha is raised, which BoxEntry does within 0.18 s. A box
        // shown without that clip needs its alpha set some other way.
        UiGroup group = root.Add(new UiGroup { Alpha = 0f });
        root.Add(new UiImage { Sprite = UiTheme.Rounded, Color = UiTheme.RaisedColor with { A = 0.92f } });
        UiTheme.Fill(root, "Edge").Add(new UiImage { Sprite = UiTheme.Outline, Color = UiTheme.LineColor });
        var box = new AdRewardBoxItem
        {
            rootCanvas = group,
            orgIcon = RewardBoxPictures.AdFace,
            grayIcon = RewardBoxPictures.AdFaceGray,
            popUpDisplay = AdRewardDisplayLook.Popup,
            ani = root.Add(new ClipPlayer(BoxEntry)),
        };

        // Measured from the bottom of the 224-high box, the claims end at 56, the stage runs from
        // 58 to 182 and the title from 186 to 214. With gaps of 2 and 4, making one band taller
        // means moving its neighbour.
        box.title = UiTheme.Place(root, "Title", UiAnchor.Top, new Vector2(0f, -10f), new Vector2(232f, 28f)).Add(new UiText
        {
            FontSize = UiTheme.HeadingSize * 0.9f,
            MinFontSize = UiTheme.SmallestSize,
            Weight = FontWeight.SemiBold,
            Color = UiTheme.TextColor,
        });

        // Two pictures, Gold and Crate, fill this stage and overlap. Each is handed to the box
        // with its root, so it can be switched off whole, with glow, icon and button.
        Node stage = UiTheme.Place(root, "Stage", UiAnchor.Center, new Vector2(0f, 8f), new Vector2(224f, 124f));
        (box.normalRoot, box.icon, box.itemBtn) = Picture(stage, "Gold", UiTheme.Amber);

        // Gold stands a little higher, so that its amount fits beneath it and above the claims left today.
        box.icon.Rect.AnchoredPosition = new Vector2(0f, 16f);
        // Centred in the 124-high stage, the 96-high icon would span 14 to 110; raised by 16 it
        // spans 30 to 126. The amount takes 0 to 30, so the two just meet.
        box.count = UiTheme.Place(box.normalRoot, "Amount", UiAnchor.Bottom, Vector2.Zero, new Vector2(200f, 30f))
            .Add(new UiText
            {
                FontSize = UiTheme.HeadingSize * 1.1f,
                MinFontSize = UiTheme.SmallestSize,
                Weight = FontWeight.Bold,
                Color = UiTheme.Gold,
                ShadowColor = Color.Hex(0x000000, 0.7f),
                ShadowOffset = new Vector2(0f, -2f),
            });
        (box.boxRoot, box.boxIcon, box.boxBtn) = Picture(stage, "Crate", UiTheme.CtBlue);

        Node bottom = UiTheme.Place(root, "Claims", UiAnchor.BottomLeft, new Vector2(16f, 12f), new Vector2(100f, 44f));
        UiTheme.Place(bottom, "Caption", UiAnchor.Top, Vector2.Zero, new Vector2(100f, 18f)).Add(new UiText
        {
            Text = UiTheme.Word("<LeftToday>"),
            FontSize = UiTheme.CaptionSize,
            MinFontSize = UiTheme.SmallestSize,
            Color = UiTheme.MutedColor,
            Alignment = UiAnchor.Left,
        });
        box.progress = UiTheme.Place(bottom, "Count", UiAnchor.Bottom, Vector2.Zero, new Vector2(100f, 26f)).Add(new UiText
        {
            FontSize = UiTheme.HeadingSize,
            Weight = FontWeight.Bold,
            Color = UiTheme.TextColor,
            Alignment = UiAnchor.Left,
        });

        // Both buttons take the same place. Free is added later, so it covers Watch wherever both
        // are active.
        box.playAdBtn = ClaimButton(root, "Watch", RewardBoxPictures.AdFace);
        box.freeBtn = ClaimButton(root, "Free", UiTheme.Rounded);
        // ClaimButton puts an image on the node, so Get finds one here. The plain rounded face
        // needs a tint, while AdFace brings its own colours.
        box.freeBtn.Node.Get<UiImage>()!.Color = UiTheme.Amber;
        box.freeUI = UiTheme.Fill(box.freeBtn.Node, "Label", new Insets(8f, 4f)).Add(new UiText
        {
            FontSize = UiTheme.HeadingSize * 0.9f,
            MinFontSize = UiTheme.SmallestSize,
            Weight = FontWeight.Bold,
            LetterSpacing = 0.04f,
            Color = UiTheme.OnAmber,
        });

        // The lock lies over the whole box, dimming it, with the padlock over the picture.
        Node locked = UiTheme.Fill(root, "Lock");
        // The shade does not take the pointer, so a press on a locked box still reaches the
        // buttons beneath it.
        locked.Add(new UiImage { Sprite = UiTheme.Rounded, Color = Color.Hex(0x06090D, 0.55f), TakesPointer = false });
        UiTheme.Place(locked, "Padlock", UiAnchor.Center, new Vector2(0f, 8f), new Vector2(56f, 56f))
            .Add(new UiImage { Sprite = HubPictures.Padlock, Color = UiTheme.TextColor, KeepAspect = true });
        box.lockRoot = locked;
        root.Add(box);
    }

    // A box's picture on a soft glow; the whole stage is the button that opens its contents.
    private static (Node Root, UiImage Icon, UiButton Button) Picture(Node stage, string name, Color glow)
    {
        Node group = UiTheme.Fill(stage, name);
        group.Add(new UiImage { Color = Color.Clear, TakesPointer = true });
        // At 150 high the glow spills 13 past the stage above and below. It is added before the
        // icon in order to lie behind it.
        UiTheme.Place(group, "Glow", UiAnchor.Center, Vector2.Zero, new Vector2(210f, 150f))
            .Add(new UiImage { Sprite = UiTheme.Glow, Color = glow with { A = 0.32f } });
        UiImage icon = UiTheme.Place(group, "Icon", UiAnchor.Center, Vector2.Zero,
                new Vector2(RewardBoxPictures.BoxWidth, RewardBoxPictures.BoxHeight))
            .Add(new UiImage { KeepAspect = true });
        group.Add<PressMotion>();
        UiButton button = group.Add(new UiButton { HoverTint = UiTheme.HoverTint, PressTint = UiTheme.PressTint });
        return (group, icon, button);
    }

    /// <summary>
    /// Places a button in the box's lower right corner and leaves any label to the caller. Its 120
    /// by 44 is the size at which AdFace is drawn, so that face shows unstretched.
    /// </summary>
    private static UiButton ClaimButton(Node root, string name, Sprite face)
    {
        Node node = UiTheme.Place(root, name, UiAnchor.BottomRight, new Vector2(-14f, 12f), new Vector2(120f, 44f));
        node.Add(new UiImage { Sprite = face });
        node.Add<PressMotion>();
        return node.Add(new UiButton
        {
            HoverTint = UiTheme.HoverTint,
            PressTint = UiTheme.PressTint,
            DisabledTint = UiTheme.DisabledTint,
        });
    }

    /// <summary>
    /// The last arm catches whatever the five above it do not name, so an item type without an arm
    /// shows the RPGBullet icon and does not throw.
    /// </summary>
    internal static Sprite ItemPicture(AdRewardItemType type) => type switch
    {
        AdRewardItemType.Gold => UiTheme.Coin,
        AdRewardItemType.Grenade => WeaponDisplays.Icon(FPSPropType.Grenade),
        AdRewardItemType.BloodTonic => WeaponDisplays.Icon(FPSPropType.BloodTonic),
        AdRewardItemType.Boots => WeaponDisplays.Icon(FPSPropType.Boots),
        AdRewardItemType.Armor => WeaponDisplays.Icon(FPSPropType.Armor),
        _ => WeaponDisplays.Icon(FPSPropType.RPGBullet),
    };
}
