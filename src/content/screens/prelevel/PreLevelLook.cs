/*
 * Builds the popup's node tree and wires it to EnterPopupUI, which receives references to the
 * parts it has to fill or listen to. Build lays out a mission card and two rows of prop tiles
 * through WeaponKind, Target, Row and Item, then adds the controller last, once the parts it
 * refers to exist. Texts and pictures that depend on the level are left blank here. WeaponLook
 * stands apart from the building: it turns a level's kind of weapon into the picture data for the
 * mission card.
 */
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// The pre-level popup: the mission on the left (its kind of weapon and its kill target), the props on the right in
/// two rows (those used in battle, then the protection worn all mission), and play below them.
/// </summary>
public static class PreLevelLook
{
    public static readonly Template Popup = new("Pre-level popup", Build);

    /// <summary>
    /// Serves both as the clip's length and as the time of its last scale key, so the panel reaches
    /// full size just as the clip ends.
    /// </summary>
    private const float RevealSeconds = 0.28f;
    private static readonly Vector2 PanelSize = new(860f, 500f);
    private static readonly Vector2 MissionSize = new(300f, 340f);
    private static readonly Vector2 PropsSize = new(470f, 300f);
    private static readonly Color LockColor = Color.Grey(0.5f);

    /// <summary>
    /// The tracks find their node by path from the root that holds the ClipPlayer, so "Canvas" and
    /// "Panel" must match the names given in Build. The panel is opaque after 0.18 s, overshoots to
    /// 1.02 of its size at 0.22 s and settles at 1 by 0.28 s.
    /// </summary>
    private static readonly AnimationClip Reveal = new AnimationClip(EnterPopupUI.AppearClip, RevealSeconds)
        .Alpha("Canvas/Panel", (0f, 0f), (0.18f, 1f, Ease.Out))
        .Scale("Canvas/Panel", (0f, new Vector3(0.9f)), (0.22f, new Vector3(1.02f), Ease.Out), (RevealSeconds, Vector3.One));

    /// <summary>A firearm of each kind stands for it, pictured by its icon; handguns sit lower, being short.</summary>
    public static LevelWeaponTypeUIData WeaponLook(FPSLevelWeaponType type)
    {
        // The last arm takes in whatever is neither Handgun nor Sinper, so a newly added kind
        // shows the AK47 until it gets an arm of its own.
        FPSShooterWeaponType firearm = type switch
        {
            FPSLevelWeaponType.Handgun => FPSShooterWeaponType.DesertEagle,
            FPSLevelWeaponType.Sinper => FPSShooterWeaponType.AWP,
            _ => FPSShooterWeaponType.AK47,
        };
        // One icon serves as both the small and the big sprite; only the big one has an offset,
        // -72 for handguns against -64 for the rest.
        var icon = WeaponDisplays.Icon(firearm);
        return new LevelWeaponTypeUIData
        {
            type = type,
            sprite = icon,
            bigSprite = icon,
            bigSrriteOffsetY = type == FPSLevelWeaponType.Handgun ? -72f : -64f,
        };
    }

    private static void Build(Node root)
    {
        // The canvas is a child of the root, and EnterPopupUI gets it as uiRoot while sitting on
        // the root itself, so the visible part can be switched without touching the controller's
        // node.
        Node ui = UiTheme.Root(root, "Canvas", UiTheme.ScreenOrder + 100, active: true);
        UiTheme.Backdrop(ui);
        Node panel = UiTheme.Panel(ui, "Panel", UiAnchor.Center, Vector2.Zero, PanelSize);
        // The group sits on the very node whose alpha the reveal clip drives, so the panel fades
        // together with its contents.
        panel.Add<UiGroup>();
        UiText title = UiTheme.Title(panel, "");
        UiButton close = UiTheme.CloseButton(panel);

        // Mission and props take 300 and 470 of the panel's 860 units in width, which leaves 90
        // for the two outer margins and the gap between them. Widening either one eats into that.
        Node mission = UiTheme.Place(panel, "Mission", UiAnchor.BottomLeft, new Vector2(UiTheme.Space(4), UiTheme.Space(4)), MissionSize);
        mission.Add(new UiImage { Sprite = UiTheme.Rounded, Color = UiTheme.RaisedColor with { A = 0.6f } });
        (Node weaponRoot, UiImage weaponIcon, UiImage titleIcon) = WeaponKind(mission);
        (Node targetRoot, UiText target) = Target(mission);

        Node props = UiTheme.Place(panel, "Props", UiAnchor.TopRight, new Vector2(-UiTheme.Space(4), -UiTheme.Space(12)), PropsSize);
        // The counts fix how many tiles exist: three active and two passive. The second row starts
        // 150 below the first, and a row is 140 high, so 10 units part them and both end at 290 of
        // the 300 available.
        List<EnterPopupItem> active = Row(props, "<PopupActiveProps>", 0f, 3);
        List<EnterPopupItem> passive = Row(props, "<PopupPassiveProps>", -150f, 2);

        UiButton play = UiTheme.Button(panel, UiTheme.Word("<PopupPlay>"), ButtonKind.Primary, "Play");
        play.Node.Rect.Place(UiAnchor.BottomRight, new Vector2(-UiTheme.Space(4), UiTheme.Space(4)), new Vector2(280f, 56f));
        play.Node.Add(new UiShortcut(Key.Enter));

        // The initializer runs before the outer Add, so the ClipPlayer is already on the root when
        // EnterPopupUI joins it. The player runs on real time, so the reveal does not depend on
        // the speed of game time.
        root.Add(new EnterPopupUI
        {
            uiRoot = ui,
            leftTopRoot = weaponRoot,
            leftBottomRoot = targetRoot,
            rootAni = root.Add(new ClipPlayer(Reveal) { UsesRealTime = true }),
            titleTxt = title,
            levelTargetTxt = target,
            weaponIcon = weaponIcon,
            weaponTitleIcon = titleIcon,
            closeBtn = close,
            playBtn = play,
            activeProps = active,
            unActiveProps = passive,
            closeClip = ScreenSounds.Click,
        });
    }

    /// <summary>
    /// Returns the root along with both images, because EnterPopupUI takes the root as leftTopRoot
    /// and the images as separate fields. The small icon is tinted amber; the big one keeps its own
    /// colours.
    /// </summary>
    private static (Node Root, UiImage Small, UiImage Big) WeaponKind(Node mission)
    {
        Node root = UiTheme.Fill(mission, "Weapon kind");
        Node caption = UiTheme.Place(root, "Caption", UiAnchor.Top, new Vector2(0f, -UiTheme.Space(2)), new Vector2(260f, 28f));
        UiImage small = UiTheme.Place(caption, "Icon", UiAnchor.Left, Vector2.Zero, new Vector2(44f, 24f))
            .Add(new UiImage { KeepAspect = true, Color = UiTheme.Amber });
        UiTheme.Place(caption, "Label", UiAnchor.Left, new Vector2(52f, 0f), new Vector2(200f, 28f)).Add(Caption("<PopupWeapon>"));

        // The title icon's height is the kind's own; its position is set as the popup opens.
        Node big = UiTheme.Place(root, "Title icon", UiAnchor.Top, new Vector2(0f, -64f), new Vector2(260f, 130f));
        // With the pivot on the top edge, a change of height moves only the lower edge, and the
        // icon stays put under the caption.
        big.Rect.Pivot = UiAnchor.Top;
        UiImage bigIcon = big.Add(new UiImage { KeepAspect = true });
        return (root, small, bigIcon);
    }

    private static (Node Root, UiText Count) Target(Node mission)
    {
        Node row = UiTheme.Place(mission, "Target", UiAnchor.Bottom, new Vector2(0f, UiTheme.Space(3)), new Vector2(260f, 88f));
        row.Add(new UiImage { Sprite = UiTheme.Rounded, Color = UiTheme.PanelColor });
        UiTheme.Place(row, "Label", UiAnchor.Left, new Vector2(UiTheme.Space(2), 0f), new Vector2(140f, 32f)).Add(Caption("<PopupTarget>"));
        UiText count = UiTheme.Place(row, "Count", UiAnchor.Right, new Vector2(-UiTheme.Space(2), 0f), new Vector2(100f, 64f))
            .Add(new UiText
            {
                FontSize = UiTheme.DisplaySize,
                MinFontSize = UiTheme.HeadingSize,
                Weight = FontWeight.Bold,
                Color = UiTheme.Amber,
                Alignment = UiAnchor.Right,
            });
        // Hides the row by watching the count, so the count has to be created first. A level
        // without a target number then shows no empty box or lone label.
        row.Add(new HiddenWhileNoText(count));
        return (row, count);
    }

    /// <summary>
    /// The word is looked up and put in capitals once, while building; the label is not handed to
    /// the controller.
    /// </summary>
    private static UiText Caption(string key) => new()
    {
        Text = UiTheme.Word(key).ToUpperInvariant(),
        FontSize = UiTheme.CaptionSize,
        MinFontSize = UiTheme.SmallestSize,
        Weight = FontWeight.Bold,
        LetterSpacing = 0.06f,
        Color = UiTheme.MutedColor,
        Alignment = UiAnchor.Left,
    };

    /// <summary>
    /// The heading serves twice, as the node's name and as the key of the caption's word. The tiles
    /// come back in order from left to right.
    /// </summary>
    private static List<EnterPopupItem> Row(Node props, string heading, float y, int count)
    {
        Node row = UiTheme.Place(props, heading, UiAnchor.Top, new Vector2(0f, y), new Vector2(PropsSize.X, 140f));
        UiTheme.Place(row, "Heading", UiAnchor.TopLeft, Vector2.Zero, new Vector2(PropsSize.X, 24f)).Add(Caption(heading));
        List<EnterPopupItem> items = [];
        for (int i = 0; i < count; i++)
        {
            // A step is one tile plus a gap, so three tiles need 312 units and two gaps out of the
            // row's 470. They start 32 down, 8 below the 24-high heading, and end at 136 of 140.
            float x = i * (PreLevelPictures.TileSize + UiTheme.Space(3));
            items.Add(Item(row, new Vector2(x, -32f)));
        }

        return items;
    }

    private static EnterPopupItem Item(Node row, Vector2 position)
    {
        Node tile = UiTheme.Place(row, "Prop", UiAnchor.TopLeft, position, new Vector2(PreLevelPictures.TileSize));
        tile.Add(new UiImage { Sprite = PreLevelPictures.Tile });
        tile.Add<PressMotion>();
        UiButton button = tile.Add(new UiButton { HoverTint = UiTheme.HoverTint, PressTint = UiTheme.PressTint });
        UiImage icon = UiTheme.Place(tile, "Icon", UiAnchor.Center, new Vector2(0f, 6f), new Vector2(84f, 64f))
            .Add(new UiImage { KeepAspect = true });
        UiText number = UiTheme.Place(tile, "Count", UiAnchor.BottomRight, new Vector2(-8f, 4f), new Vector2(60f, 26f))
            .Add(new UiText
            {
                FontSize = UiTheme.BodySize,
                MinFontSize = UiTheme.SmallestSize,
                Weight = FontWeight.Bold,
                Color = UiTheme.TextColor,
                ShadowColor = Color.Hex(0x000000, 0.7f),
                Alignment = UiAnchor.Right,
            });
        // The positive offsets push the mark 8 units past the tile's top right corner, so it
        // overlaps the edge like a badge.
        UiImage state = UiTheme.Place(tile, "State", UiAnchor.TopRight, new Vector2(8f, 8f), new Vector2(30f)).Add(new UiImage());

        // The lock covers the tile but for a 2-unit rim. Its dark sheet has an alpha of 0.72, so
        // 28 percent of the prop beneath still shows through. The padlock and the level text are
        // its children and appear or vanish with it.
        Node lockRoot = UiTheme.Fill(tile, "Lock", new Insets(2f));
        lockRoot.Add(new UiImage { Sprite = UiTheme.Rounded, Color = Color.Hex(0x0A0E13, 0.72f) });
        UiTheme.Place(lockRoot, "Padlock", UiAnchor.Center, new Vector2(0f, 12f), new Vector2(36f))
            .Add(new UiImage { Sprite = HubPictures.Padlock, KeepAspect = true, Color = UiTheme.MutedColor });
        UiText lockText = UiTheme.Place(lockRoot, "Level", UiAnchor.Bottom, new Vector2(0f, 10f), new Vector2(90f, 24f))
            .Add(new UiText
            {
                FontSize = UiTheme.BodySize,
                MinFontSize = UiTheme.SmallestSize,
                Weight = FontWeight.Bold,
                Color = UiTheme.MutedColor,
            });

        // The tile is built blank, and this component holds what is needed to dress it. The icon
        // list has one entry for each FPSPropType value, so a new prop type joins it by itself,
        // provided WeaponDisplays.Icon can picture it.
        return tile.Add(new EnterPopupItem
        {
            itemBtn = button,
            propIcon = icon,
            stateIcon = state,
            propCount = number,
            LockRoot = lockRoot,
            lockTxt = lockText,
            lockColor = LockColor,
            lightColor = Color.White,
            addStateSprite = PreLevelPictures.Add,
            equipStateSprite = PreLevelPictures.Equipped,
            uiIcons = [.. Enum.GetValues<FPSPropType>().Select(type => new FPSPropUIData { type = type, icon = WeaponDisplays.Icon(type) })],
        });
    }
}
