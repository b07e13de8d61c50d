/*
 * Builds the weapon screen's node tree and hands its controls to a WeaponUI. Build makes the
 * switched-off screen node, a canvas with the frame inside it, and the WeaponExhibit whose camera
 * films the model; then AddTabs, AddStage and AddSidePanel each hang one region in the frame and
 * store its controls in the same WeaponUI, which joins the screen last. Many texts and pictures,
 * such as the item's name, the price and the lock, are left empty here and are reached through
 * those fields. The regions are placed by fixed sizes that add up to the frame's, so they have to
 * change together.
 */
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// The weapon screen's look: the slot tabs over a stage where the model turns under its light, with the paging arrows
/// and dots, and beside it a panel with the four stat bars and the offers. It keeps clear of the hub's header above and
/// its start button below.
/// </summary>
public static class WeaponScreenLook
{
    /// <summary>
    /// The screen's frame on the reference canvas, between the hub's header and its bottom row, and to the right of its
    /// navigation column, which stays in use here and would otherwise show through the stage: from 96 to 1256.
    /// </summary>
    private static readonly Vector2 FrameSize = new(1160f, 520f);
    /// <summary>
    /// From the canvas centre, 36 right and 4 down: the frame then runs from 104 to 624 of the
    /// canvas's 720 units of height.
    /// </summary>
    private static readonly Vector2 FramePlace = new(36f, -4f);
    private static readonly Vector2 TabSize = new(168f, 56f);
    /// <summary>
    /// Under the 56-high tabs, 456 leaves a gap of 8 in the frame's height of 520; beside the
    /// 440-wide side panel, 704 leaves a gap of 16 in its width of 1160.
    /// </summary>
    private static readonly Vector2 StageSize = new(704f, 456f);
    private static readonly Vector2 SidePanelSize = new(440f, 520f);
    /// <summary>
    /// The view starts 52 from the stage's sides and so overlaps the arrows, which end at 72. The
    /// exhibit sizes the model for 0.9 of the view's width, 540, which keeps it about 82 from the
    /// sides and clear of them.
    /// </summary>
    private static readonly Vector2 ModelSize = new(600f, 300f);
    private static readonly Vector2 StatSize = new(376f, 52f);
    private static readonly Vector2 OfferSize = new(376f, UiTheme.ControlHeight);
    /// <summary>
    /// Measured from the top of one stat row to the top of the next, so with rows 52 high 12 units
    /// stay free between them.
    /// </summary>
    private const float StatGap = 64f;
    private const float Oversampling = 1.5f;

    /// <summary>
    /// Returns the screen's WeaponUI with its node still switched off; the caller shows it by
    /// activating that node.
    /// </summary>
    public static WeaponUI Build(Node parent)
    {
        Node screen = parent.AddChild("Weapon screen");
        // Switched off before anything hangs on it, so that no half-built screen shows. The canvas
        // below is made active, since Root leaves it off by default, and so activating the screen
        // node alone is enough.
        screen.SetActive(false);
        Node ui = UiTheme.Root(screen, "Canvas", UiTheme.ScreenOrder, active: true);
        Node frame = UiTheme.Place(ui, "Frame", UiAnchor.Center, FramePlace, FrameSize);

        // The exhibit comes before the WeaponUI and the stage because both take parts of it. It
        // stands outside the canvas and gets the screen node only so that it is destroyed along
        // with it.
        WeaponExhibit exhibit = WeaponExhibit.Build(screen);
        var weapons = new WeaponUI
        {
            modelContainer = exhibit.Container,
            modelLight = exhibit.Light,
            btnClip = ScreenSounds.Tick,
            norClip = ScreenSounds.Click,
            lockSprite = WeaponScreenPictures.LockShut,
            unLockSprite = WeaponScreenPictures.LockOpen,
            canBuy = UiTheme.Gold,
            cantBuy = Color.Hex(0xFF6B5E),
            wsBottomLabel = PageDot,
        };
        AddTabs(frame, weapons);
        AddStage(frame, weapons, exhibit.Camera);
        AddSidePanel(frame, weapons);
        // Added only now, when the methods above have filled its fields, so that the component
        // never joins the screen without its controls.
        return screen.Add(weapons);
    }

    /// <summary>One dot of the page row; the lit one is the entry shown.</summary>
    private static readonly Template PageDot = new("Page dot", root =>
    {
        root.Rect.Place(UiAnchor.Center, Vector2.Zero, new Vector2(12f));
        UiImage face = root.Add(new UiImage { Sprite = UiTheme.Disc, Color = UiTheme.LineColor });
        UiImage lit = UiTheme.Fill(root, "Lit").Add(new UiImage { Sprite = UiTheme.Disc, Color = UiTheme.Amber });
        // The toggle only displays the page and takes no input; the amber disc above the grey one
        // is its mark.
        UiToggle toggle = root.Add(new UiToggle { Mark = lit, Interactable = false });
        toggle.Face = face;
        // The toggle is never interactable, so its disabled look is its usual one; white keeps the
        // dot's own colours from being dimmed.
        toggle.DisabledTint = Color.White;
    });

    private static void AddTabs(Node frame, WeaponUI weapons)
    {
        Node row = UiTheme.Place(frame, "Tabs", UiAnchor.TopLeft, Vector2.Zero, new Vector2(StageSize.X, TabSize.Y));
        (weapons.mainSlotBtn, weapons.mainTab) = Tab(row, 0, "<MainSlot>", FPSShooterWeaponType.AK47);
        (weapons.secSlotBtn, weapons.secTab) = Tab(row, 1, "<SecondarySlot>", FPSShooterWeaponType.AWP);
        (weapons.handgunBtn, weapons.handgunTab) = Tab(row, 2, "<HandgunSlot>", FPSShooterWeaponType.DesertEagle);
        (weapons.propBtn, weapons.propTab) = Tab(row, 3, "<PropSlot>", FPSPropType.Grenade);
    }

    /// <summary>
    /// Builds one tab and returns its button and its look separately, since WeaponUI keeps them in
    /// two fields. The picture's type is a plain Enum because weapons and props have different
    /// enums.
    /// </summary>
    private static (UiButton, WeaponTabItemUI) Tab(Node row, int column, string key, Enum shown)
    {
        // Three steps lie between four tabs: (704 - 168) / 3 is about 178.7, which leaves gaps of
        // about 10.7 and ends the last tab flush with the stage at 704. Another tab needs another
        // divisor and a narrower tab.
        float step = (StageSize.X - TabSize.X) / 3f;
        Node tab = UiTheme.Place(row, key.Trim('<', '>'), UiAnchor.Left, new Vector2(column * step, 0f), TabSize);
        tab.Add(new UiImage { Sprite = UiTheme.Rounded, Color = UiTheme.PanelColor, TakesPointer = true });
        UiImage selected = UiTheme.Fill(tab, "Selected").Add(new UiImage { Sprite = UiTheme.Outline, Color = UiTheme.Amber });
        UiImage icon = UiTheme.Place(tab, "Icon", UiAnchor.Left, new Vector2(UiTheme.Space(1), 0f), new Vector2(64f, 40f))
            .Add(new UiImage { KeepAspect = true });
        // The icon's box ends at 8 + 64 = 72, so the label starts at 76 and has 84 units of width,
        // in which long words shrink.
        UiText label = UiTheme.Fill(tab, "Label", new Insets(76f, 4f, UiTheme.Space(1), 4f)).Add(new UiText
        {
            Text = UiTheme.Word(key),
            FontSize = UiTheme.BodySize,
            MinFontSize = UiTheme.SmallestSize,
            Weight = FontWeight.Bold,
            Alignment = UiAnchor.Left,
        });
        // The icon has no sprite yet and the label no colour; this component holds both variants,
        // the picture and bright text for the selected tab, the silhouette and muted text for the
        // others.
        WeaponTabItemUI look = tab.Add(new WeaponTabItemUI
        {
            isMainScene = true,
            selectImg = selected,
            icon = icon,
            text = label,
            selectSpr = WeaponDisplays.Icon(shown),
            unSelectSpr = Silhouette(shown),
            selectColor = UiTheme.TextColor,
            unSelectColor = UiTheme.MutedColor,
        });
        tab.Add<PressMotion>();
        UiButton button = tab.Add(new UiButton
        {
            HoverTint = UiTheme.HoverTint,
            PressTint = UiTheme.PressTint,
            DisabledTint = UiTheme.DisabledTint,
        });
        return (button, look);
    }

    /// <summary>
    /// The enum value's name is the asset's name, so AK47 loads "Silhouettes/AK47"; renaming a
    /// value used on a tab means renaming its picture too.
    /// </summary>
    private static Sprite Silhouette(Enum type) => Assets.Load<Sprite>($"Silhouettes/{type}")!;

    private static void AddStage(Node frame, WeaponUI weapons, Camera camera)
    {
        Node stage = UiTheme.Panel(frame, "Stage", UiAnchor.BottomLeft, Vector2.Zero, StageSize);
        weapons.itemName = UiTheme.Place(stage, "Name", UiAnchor.Top, new Vector2(0f, -UiTheme.Space(2)), new Vector2(520f, 48f))
            .Add(new UiText
            {
                FontSize = UiTheme.TitleSize * 1.15f,
                MinFontSize = UiTheme.BodySize,
                Weight = FontWeight.Bold,
                LetterSpacing = 0.04f,
                Color = UiTheme.TextColor,
            });
        // Set 4 below the middle, the view runs from 82 to 382 down the stage, between the name,
        // which ends at 64, and the dots, which begin at 416.
        UiTheme.Place(stage, "Model", UiAnchor.Center, new Vector2(0f, -4f), ModelSize)
            .Add(new UiSceneView { Camera = camera, Oversampling = Oversampling });

        weapons.preWeaponBtn = Arrow(stage, "Previous", UiAnchor.Left, Key.Left, pointsLeft: true);
        weapons.nextWeaponBtn = Arrow(stage, "Next", UiAnchor.Right, Key.Right, pointsLeft: false);
        // The row is only an empty container here; the template for its dots is PageDot, which
        // Build hands over as wsBottomLabel.
        var dotsSize = new Vector2(StageSize.X - 64f, 16f);
        weapons.wsBottomLabel_root = UiTheme.Place(stage, "Pages", UiAnchor.Bottom, new Vector2(0f, UiTheme.Space(3)), dotsSize);
    }

    private static UiButton Arrow(Node stage, string name, Vector2 anchor, Key key, bool pointsLeft)
    {
        UiButton button = UiTheme.IconButton(stage, WeaponScreenPictures.Chevron, name);
        // Positive x goes right, so the inset of 16 is turned round for the arrow on the right
        // edge to keep it inside the stage.
        float inset = UiTheme.Space(2) * (pointsLeft ? 1f : -1f);
        button.Node.Rect.Place(anchor, new Vector2(inset, 0f), new Vector2(56f));
        button.Node.Add(new UiShortcut(key));
        // The chevron serves unturned as the right arrow. Only the child named "Icon" is turned
        // for the left one, so the button's own box stays as placed; the lookup relies on
        // IconButton giving it that name.
        if (pointsLeft)
        {
            button.Node.Find("Icon")!.LocalAngles = new Vector3(0f, 0f, 180f);
        }

        return button;
    }

    private static void AddSidePanel(Node frame, WeaponUI weapons)
    {
        Node side = UiTheme.Panel(frame, "Side", UiAnchor.BottomRight, Vector2.Zero, SidePanelSize);
        // One text stands in both fields, so whatever is written through either replaces the same
        // heading.
        UiText heading = UiTheme.Title(side, UiTheme.Word("<WeaponPropDesc>"));
        (weapons.propDescTxt, weapons.protertyDesc) = (heading, heading);

        // The heading's accent belongs to the stats, so that it goes with them when a prop is shown.
        Node stats = UiTheme.Fill(side, "Stats");
        // The path relies on the names that UiTheme.Title gives its nodes. The accent made there
        // would stay with the heading, so it is replaced by one under the stats node.
        side.Find("Title/Accent")!.Destroy();
        UiTheme.Place(stats, "Accent", UiAnchor.Top, new Vector2(0f, -UiTheme.Space(8) - 3f), new Vector2(UiTheme.Space(6), 3f))
            .Add(new UiImage { Sprite = UiTheme.RoundedSmall, Color = UiTheme.Amber });
        // The accent and the four rows hang under this one node, so switching it off hides them
        // together.
        weapons.weaponProterty = stats;
        (weapons.damageCell, weapons.damage) = Stat(stats, 0, "Damage");
        (weapons.rangeCell, weapons.range) = Stat(stats, 1, "Range");
        (weapons.ammoCell, weapons.ammo) = Stat(stats, 2, "Ammo");
        (weapons.fireRateCell, weapons.fireRate) = Stat(stats, 3, "Fire rate");

        AddOffers(side, weapons);
        AddPropBlock(side, weapons);
    }

    private static (ProtertyItemUI, UiText) Stat(Node stats, int row, string name)
    {
        // The rows start 104, 168, 232 and 296 below the panel's top, so the last ends at 348,
        // above the buy button, which starts at 384.
        Node cell = UiTheme.Place(stats, name, UiAnchor.Top, new Vector2(0f, -104f - row * StatGap), StatSize);
        // Label and value split the row's width 60 to 40, so they meet without overlapping and
        // each shrinks within its own share.
        UiText label = UiTheme.Place(cell, "Label", UiAnchor.TopLeft, Vector2.Zero, new Vector2(StatSize.X * 0.6f, 28f))
            .Add(new UiText
            {
                FontSize = UiTheme.BodySize,
                MinFontSize = UiTheme.SmallestSize,
                Color = UiTheme.MutedColor,
                Alignment = UiAnchor.Left,
            });
        UiText value = UiTheme.Place(cell, "Value", UiAnchor.TopRight, Vector2.Zero, new Vector2(StatSize.X * 0.4f, 28f))
            .Add(new UiText
            {
                FontSize = UiTheme.HeadingSize,
                MinFontSize = UiTheme.SmallestSize,
                Weight = FontWeight.Bold,
                Color = UiTheme.TextColor,
                Alignment = UiAnchor.Right,
            });
        Node track = UiTheme.Place(cell, "Track", UiAnchor.BottomLeft, new Vector2(0f, 4f), new Vector2(StatSize.X, 10f));
        track.Add(new UiImage { Sprite = UiTheme.Pill, Color = UiTheme.RaisedColor });
        // Built at full length and anchored to the track's left end, so that a shorter bar keeps
        // its start in place.
        UiImage bar = UiTheme.Place(track, "Bar", UiAnchor.Left, Vector2.Zero, new Vector2(StatSize.X, 10f))
            .Add(new UiImage { Sprite = UiTheme.Pill, Gradient = UiGradient.Across(UiTheme.AmberDeep, UiTheme.Amber) });
        // The label comes back without text, beside the cell that holds the bar and the value, for
        // the caller to store.
        return (cell.Add(new ProtertyItemUI { image = bar, protertyValue = value }), label);
    }

    private static void AddOffers(Node side, WeaponUI weapons)
    {
        // The lock, both buttons and the equipped plate hang here, so that weaponInfoRoot shows or
        // hides all that concerns a firearm's offer.
        Node offers = UiTheme.Fill(side, "Offers");
        weapons.weaponInfoRoot = offers;

        // Shut or open beside the heading, whichever the firearm shown is; props have no lock.
        var corner = new Vector2(UiTheme.Space(2), -UiTheme.Space(2));
        Node badge = UiTheme.Place(offers, "Lock", UiAnchor.TopLeft, corner, new Vector2(48f));
        badge.Add(new UiImage { Sprite = UiTheme.Disc, Color = UiTheme.RaisedColor });
        // It has no sprite of its own; the shut and the open lock are given to WeaponUI in Build.
        weapons.lockBG = UiTheme.Place(badge, "Icon", UiAnchor.Center, Vector2.Zero, new Vector2(36f))
            .Add(new UiImage { Color = UiTheme.TextColor });

        UiButton buy = UiTheme.Button(offers, "", ButtonKind.Secondary, "Buy");
        // Stacked over the lower button: 24 of margin, 48 of height and 16 of gap put its bottom
        // edge at 88.
        buy.Node.Rect.Place(UiAnchor.Bottom, new Vector2(0f, UiTheme.Space(3) + OfferSize.Y + UiTheme.Space(2)), OfferSize);
        UiTheme.Fill(buy.Node, "Edge").Add(new UiImage { Sprite = UiTheme.Outline, Color = UiTheme.Gold });
        UiTheme.Place(buy.Node, "Coin", UiAnchor.Center, new Vector2(-54f, 0f), new Vector2(30f))
            .Add(new UiImage { Sprite = UiTheme.Coin });
        // The coin ends 39 left of the button's centre and the price starts 30 left of it, at 158.
        // Aligned left, a longer price grows away from the coin.
        var priceAt = new Vector2(OfferSize.X / 2f - 30f, 0f);
        weapons.weaponGoldCountTxt = UiTheme.Place(buy.Node, "Price", UiAnchor.Left, priceAt, new Vector2(170f, 36f))
            .Add(new UiText
            {
                FontSize = UiTheme.HeadingSize * 1.1f,
                MinFontSize = UiTheme.SmallestSize,
                Weight = FontWeight.Bold,
                Alignment = UiAnchor.Left,
            });
        buy.Node.Add(new UiShortcut(Key.Enter));
        weapons.goldGetWeaponBtn = buy;

        UiButton trial = UiTheme.Button(offers, "", ButtonKind.Primary, "Try");
        trial.Node.Rect.Place(UiAnchor.Bottom, new Vector2(0f, UiTheme.Space(3)), OfferSize);
        weapons.tryGunTxt = AdLabel(trial);
        // The field named upgradeBtn holds the trial button, and tryGunTxt its label, which has no
        // text yet.
        weapons.upgradeBtn = trial;

        // The plate takes exactly the trial button's place and size, so only one of the two can be
        // shown at a time; the choice is made through weaponEquipInfo and upgradeBtn.
        Node equipped = UiTheme.Place(offers, "Equipped", UiAnchor.Bottom, new Vector2(0f, UiTheme.Space(3)), OfferSize);
        equipped.Add(new UiImage { Sprite = UiTheme.Rounded, Color = UiTheme.RaisedColor });
        UiTheme.Place(equipped, "Tick", UiAnchor.Left, new Vector2(UiTheme.Space(3), 0f), new Vector2(28f))
            .Add(new UiImage { Sprite = WeaponScreenPictures.Tick, Color = UiTheme.Amber });
        UiTheme.Fill(equipped, "Label", new Insets(UiTheme.Space(8), 4f, UiTheme.Space(8), 4f)).Add(new UiText
        {
            Text = UiTheme.Word("<Equiped>").ToUpperInvariant(),
            FontSize = UiTheme.HeadingSize * 0.9f,
            MinFontSize = UiTheme.SmallestSize,
            Weight = FontWeight.Bold,
            LetterSpacing = 0.04f,
            Color = UiTheme.Amber,
        });
        weapons.weaponEquipInfo = equipped;
    }

    /// <summary>A play mark and a label on an amber button, for an offer that costs an ad.</summary>
    private static UiText AdLabel(UiButton button)
    {
        // The mark ends at 24 + 26 = 50 and the label starts at 64; the same inset on the right
        // keeps the text centred on the button.
        UiTheme.Place(button.Node, "Ad", UiAnchor.Left, new Vector2(UiTheme.Space(3), 0f), new Vector2(26f))
            .Add(new UiImage { Sprite = WeaponScreenPictures.PlayMark, Color = UiTheme.OnAmber });
        return UiTheme.Fill(button.Node, "Label", new Insets(UiTheme.Space(8), 4f, UiTheme.Space(8), 4f)).Add(new UiText
        {
            FontSize = UiTheme.HeadingSize * 0.9f,
            MinFontSize = UiTheme.SmallestSize,
            Weight = FontWeight.Bold,
            LetterSpacing = 0.04f,
            Color = UiTheme.OnAmber,
        });
    }

    private static void AddPropBlock(Node side, WeaponUI weapons)
    {
        // The block fills the same panel as the stats and the offers and overlaps them, so it is
        // meant to show in their stead.
        Node block = UiTheme.Fill(side, "Prop");
        weapons.propProterty = block;
        // The glow spans 48 to 248 from the top and the pack text 120 to 176, so both centre on
        // 148 and the light sits right behind the text.
        UiTheme.Place(block, "Glow", UiAnchor.Top, new Vector2(0f, -UiTheme.Space(6)), new Vector2(200f))
            .Add(new UiImage { Sprite = UiTheme.Glow, Color = UiTheme.Amber with { A = 0.35f } });
        var packAt = new Vector2(0f, -UiTheme.Space(15));
        weapons.propAddTxt = UiTheme.Place(block, "Pack", UiAnchor.Top, packAt, new Vector2(376f, 56f))
            .Add(new UiText
            {
                FontSize = UiTheme.DisplaySize * 0.8f,
                MinFontSize = UiTheme.HeadingSize,
                Weight = FontWeight.Bold,
                Color = UiTheme.Gold,
                ShadowColor = Color.Hex(0x000000, 0.6f),
            });
        var hintAt = new Vector2(0f, -UiTheme.Space(24));
        UiTheme.Body(block, UiTheme.Word("<ADGetProps>"), UiAnchor.Top, hintAt, new Vector2(360f, 56f));

        // This button hangs on the side panel, not on the block, so hiding the block leaves it
        // visible; it is switched through adGetPropBtn. It shares the trial button's place at the
        // bottom.
        UiButton ad = UiTheme.Button(side, "", ButtonKind.Primary, "Get for ad");
        ad.Node.Rect.Place(UiAnchor.Bottom, new Vector2(0f, UiTheme.Space(3)), OfferSize);
        AdLabel(ad).Text = UiTheme.Word("<Free>").ToUpperInvariant();
        weapons.adGetPropBtn = ad;
    }
}
