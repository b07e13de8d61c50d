/*
 * Builds the lucky draw popup and the reward cards that run along its reel. Popup wraps Build,
 * which makes the reel, marker, chest and two pay buttons and stores them in a RandomRewardUI.
 * That component also gets CardTemplate, whose BuildCard fills a RandomRewardItem, and the
 * container for the cards. Nothing here picks a reward or moves the reel: the code sets up the
 * starting state, with the chest shut, and the components take over from there.
 */
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// The lucky draw: a reel of reward cards across the panel behind an amber centre marker, the chest that opens on a
/// win, and the two ways to pay for a draw, gold or an ad.
/// </summary>
public static class LuckyDrawLook
{
    private const float CardWidth = 218f;
    private const float CardHeight = 250f;
    private static readonly Vector2 PanelSize = new(1120f, 600f);
    /// <summary>
    /// Less the margin of 8, the cards area is 1064 wide. Before any spacing that is four whole
    /// cards of 218, or 872, and most of a fifth.
    /// </summary>
    private static readonly Vector2 ReelSize = new(1072f, 280f);
    private static readonly Vector2 DrawButtonSize = new(250f, 64f);

    public static readonly Template Popup = new("Lucky draw", Build);

    private static readonly Template CardTemplate = new("Lucky draw card", BuildCard);

    private static void Build(Node root)
    {
        root.Add(new UiCanvas { SortOrder = AdRewardLook.ScreenOrder });
        UiTheme.Backdrop(root);
        Node panel = UiTheme.Panel(root, "Panel", UiAnchor.Center, Vector2.Zero, PanelSize);
        panel.Add<PanelMotion>();
        UiText title = UiTheme.Title(panel, "");
        title.Node.Add(new CapitalTitle { title = title });
        // The icon list covers the reward types for which GetWeaponType gives None. Types tied to
        // a weapon are left out, so their picture cannot come from this list.
        var draw = new RandomRewardUI
        {
            title = title,
            closeBtn = UiTheme.CloseButton(panel),
            itemTemplate = CardTemplate,
            btnClip = ScreenSounds.Click,
            slotClip = ScreenSounds.Tick,
            uiIcons = [.. Enum.GetValues<RandomRewardType>()
                .Where(type => RandomRewardData.GetWeaponType(type) == FPSShooterWeaponType.None)
                .Select(type => new RandomRewardData(type, BasePicture(type)))],
        };
        draw.goldTotalTxt = UiTheme.GoldBadge(panel, UiAnchor.TopLeft, new Vector2(UiTheme.Space(3), -UiTheme.Space(3)));

        Node reel = UiTheme.Place(panel, "Reel", UiAnchor.Center, new Vector2(0f, 8f), ReelSize);
        reel.Add(new UiImage { Sprite = UiTheme.Rounded, Color = Color.Hex(0x06090D, 0.6f) });
        // The reel's width decides how many cards it holds, so the area has a size of its own rather than a stretch.
        Node cards = UiTheme.Place(reel, "Cards", UiAnchor.Center, Vector2.Zero, ReelSize - new Vector2(8f, 8f));
        // The clip sits on the cards area and not on the reel, because the marker's pointers are
        // children of the reel that reach past its edge and would be cut off.
        cards.Add<UiClip>();
        draw.container = cards;
        // Built after the cards area, so that the marker lies over the cards.
        BuildMarker(reel);

        Node chests = UiTheme.Place(panel, "Chest", UiAnchor.BottomLeft, new Vector2(UiTheme.Space(4), 4f),
            new Vector2(150f, 112f));
        // Shut and Open fill the same spot, 150 by 112 like the two chest sprites, and only Open
        // starts inactive. Neither hides the other, so a change of state means switching both
        // nodes.
        draw.boxClose = UiTheme.Fill(chests, "Shut");
        draw.boxClose.Add(new UiImage { Sprite = LuckyDrawPictures.ChestShut, KeepAspect = true });
        draw.boxOpen = UiTheme.Fill(chests, "Open");
        UiTheme.Place(draw.boxOpen, "Glow", UiAnchor.Center, Vector2.Zero, new Vector2(220f, 180f))
            .Add(new UiImage { Sprite = UiTheme.Glow, Color = UiTheme.Gold with { A = 0.5f } });
        // The chest is a child of its own, added after the glow; an image on the Open node itself
        // would lie behind the glow.
        UiTheme.Fill(draw.boxOpen, "Chest").Add(new UiImage { Sprite = LuckyDrawPictures.ChestOpen, KeepAspect = true });
        draw.boxOpen.SetActive(false);

        (draw.goldBtn, draw.goldCostTxt) = DrawButton(panel, "Gold draw", ButtonKind.Primary, UiTheme.Coin, -140f);
        (draw.adBtn, UiText adText) = DrawButton(panel, "Ad draw", ButtonKind.Secondary, RewardBoxPictures.Play, 140f);
        // The ad draw's price is a fixed word, set here. The gold price gets no text here and is
        // handed over as goldCostTxt.
        adText.Text = UiTheme.Word("<Free>");
        // Enter stands for the draw paid in gold; the ad draw has no key.
        draw.goldBtn.Node.Add(new UiShortcut(Key.Enter));
        root.Add(draw);
    }

    // An amber frame round the centre card, with a pointer above and below it.
    private static void BuildMarker(Node reel)
    {
        // At 218 + 12 = 230 wide, the frame stands 6 clear of the centre card on either side. In
        // height it stops 2 short of the reel's edge at top and bottom.
        Node marker = UiTheme.Place(reel, "Marker", UiAnchor.Center, Vector2.Zero, new Vector2(CardWidth + 12f, ReelSize.Y - 4f));
        marker.Add(new UiImage { Sprite = UiTheme.Outline, Color = UiTheme.Amber });
        // Pushed up by half its height of 20, the pointer straddles the frame's top edge. As the
        // frame ends 2 inside the reel, the pointer stands 8 out above the reel.
        UiTheme.Place(marker, "Top", UiAnchor.Top, new Vector2(0f, 10f), new Vector2(32f, 20f))
            .Add(new UiImage { Sprite = LuckyDrawPictures.Pointer, Color = UiTheme.Amber });
        Node bottom = UiTheme.Place(marker, "Bottom", UiAnchor.Bottom, new Vector2(0f, -10f), new Vector2(32f, 20f));
        bottom.Add(new UiImage { Sprite = LuckyDrawPictures.Pointer, Color = UiTheme.Amber });
        // The sprite points down, so the lower one is turned half round to point up at the card.
        bottom.LocalAngles = new Vector3(0f, 0f, 180f);
    }

    // A draw button: what the draw costs, under the word for a draw.
    private static (UiButton Button, UiText Price) DrawButton(Node panel, string name, ButtonKind kind, Sprite icon, float x)
    {
        UiButton button = UiTheme.Button(panel, UiTheme.Word("<DrawOnce>"), kind, name);
        // At 250 wide and centred 140 to either side of the middle, the two draw buttons leave 30
        // between them.
        button.Node.Rect.Place(UiAnchor.Bottom, new Vector2(x, UiTheme.Space(3)), DrawButtonSize);
        // Relies on UiTheme.Button making a child named Label; if that name changes, Find gives
        // null and the next line throws. The label is then lifted by 30 to make room for the price
        // beneath it.
        Node label = button.Node.Find("Label")!;
        label.Rect.Stretch(new Insets(UiTheme.Space(2), 30f, UiTheme.Space(2), 4f));
        Color ink = kind == ButtonKind.Primary ? UiTheme.OnAmber : UiTheme.TextColor;
        Node price = UiTheme.Place(button.Node, "Price", UiAnchor.Bottom, new Vector2(0f, 6f), new Vector2(160f, 26f));
        price.Add(new UiRow { Spacing = 6f, Alignment = UiAnchor.Center });
        // The coin has colours of its own, which white leaves as they are; the other icon, the
        // white Play mark, is tinted to match the text. Icon, spacing and amount take 22 + 6 + 100
        // = 128 of the row's 160.
        UiTheme.Place(price, "Icon", UiAnchor.Left, Vector2.Zero, new Vector2(22f, 22f))
            .Add(new UiImage { Sprite = icon, KeepAspect = true, Color = icon == UiTheme.Coin ? Color.White : ink });
        UiText text = UiTheme.Place(price, "Amount", UiAnchor.Left, Vector2.Zero, new Vector2(100f, 26f)).Add(new UiText
        {
            FontSize = UiTheme.HeadingSize,
            MinFontSize = UiTheme.SmallestSize,
            Weight = FontWeight.Bold,
            Color = ink,
            Alignment = UiAnchor.Left,
        });
        return (button, text);
    }

    /// <summary>
    /// Adds the parts from back to front: back, glow, picture, amount, energy bar. From the bottom
    /// of the 250-high card, the bar takes 22 to 32, the amount 40 to 74 and the picture 103 to
    /// 199. Picture and amount are left empty and handed to RandomRewardItem.
    /// </summary>
    private static void BuildCard(Node root)
    {
        root.Rect.Place(UiAnchor.Center, Vector2.Zero, new Vector2(CardWidth, CardHeight));
        UiImage back = root.Add(new UiImage { Sprite = LuckyDrawPictures.CardBack });
        UiImage glow = UiTheme.Place(root, "Glow", UiAnchor.Center, new Vector2(0f, 26f), new Vector2(210f, 190f))
            .Add(new UiImage { Sprite = UiTheme.Glow });
        UiImage picture = UiTheme.Place(root, "Picture", UiAnchor.Center, new Vector2(0f, 26f), new Vector2(176f, 96f))
            .Add(new UiImage { KeepAspect = true });
        UiText amount = UiTheme.Place(root, "Amount", UiAnchor.Bottom, new Vector2(0f, 40f), new Vector2(196f, 34f))
            .Add(new UiText
            {
                FontSize = UiTheme.TitleSize,
                MinFontSize = UiTheme.SmallestSize,
                Weight = FontWeight.Bold,
                Color = UiTheme.TextColor,
                ShadowColor = Color.Hex(0x000000, 0.6f),
                ShadowOffset = new Vector2(0f, -2f),
            });
        // backBlue is the sprite the card already starts with. CardWon comes from the same
        // painter, with the same size and border, so one can replace the other without a change of
        // layout.
        root.Add(new RandomRewardItem
        {
            blueColor = UiTheme.CtBlue with { A = 0.55f },
            orangeColor = UiTheme.Amber with { A = 0.55f },
            purpleColor = Color.Hex(0xA05CF0, 0.55f),
            backBlue = LuckyDrawPictures.CardBack,
            backGreen = LuckyDrawPictures.CardWon,
            backImg = back,
            itemImg = picture,
            lightImg = glow,
            itemTxt = amount,
            weaponslider = EnergyBar(root),
            cacheTrans = root.Rect,
        });
    }

    /// <summary>
    /// Builds a slider that serves as a gauge: the fill's rect is its moving part, and with
    /// Interactable off the player cannot drag it. The component also starts disabled, while its
    /// node is left active.
    /// </summary>
    private static UiSlider EnergyBar(Node card)
    {
        Node track = UiTheme.Place(card, "Energy", UiAnchor.Bottom, new Vector2(0f, 22f), new Vector2(164f, 10f));
        track.Add(new UiImage { Sprite = UiTheme.Pill, Color = UiTheme.RaisedColor });
        UiRect fill = UiTheme.Fill(track, "Fill").Add(new UiImage { Sprite = UiTheme.Pill, Color = UiTheme.Amber }).Rect;
        var slider = track.Add(new UiSlider { Fill = fill, Interactable = false });
        slider.Enabled = false;
        return slider;
    }

    /// <summary>
    /// Supplies the pictures for the icon list in Build. A type that passes the filter there but is
    /// not named here falls to the last arm and shows the gold sack.
    /// </summary>
    private static Sprite BasePicture(RandomRewardType type) => type switch
    {
        RandomRewardType.LittleGold1 or RandomRewardType.LittleGold2 => LuckyDrawPictures.LittleGold,
        RandomRewardType.LargeGold1 or RandomRewardType.LargeGold2 => LuckyDrawPictures.LargeGold,
        RandomRewardType.Grenade => WeaponDisplays.Icon(FPSPropType.Grenade),
        RandomRewardType.BloodTonic => WeaponDisplays.Icon(FPSPropType.BloodTonic),
        RandomRewardType.Boots => WeaponDisplays.Icon(FPSPropType.Boots),
        RandomRewardType.Armor => WeaponDisplays.Icon(FPSPropType.Armor),
        RandomRewardType.RPGBullet => WeaponDisplays.Icon(FPSPropType.RPGBullet),
        _ => LuckyDrawPictures.GoldSack,
    };
}
