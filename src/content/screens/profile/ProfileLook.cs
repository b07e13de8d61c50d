/*
 * Builds the profile's layout and hands its parts to PlayerInfoUI. Build makes the card with the
 * chosen avatar, flag and name field, then two grids that it leaves empty. PlayerInfoUI receives
 * those grids together with the FlagEntry and HeadEntry templates, which describe a single cell.
 * The cell sizes are shared by the templates and the grids, so a cell and its slot cannot drift
 * apart.
 */
using System.Globalization;
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// The profile: on the left the chosen avatar and flag over the name field, on the right the five avatars and every
/// flag in a grid that needs no scrolling.
/// </summary>
public static class ProfileLook
{
    /// <summary>
    /// Used both for the limit the field enforces and for the number shown beneath it, so the two
    /// always agree.
    /// </summary>
    public const int NameLength = 16;
    private const int FlagColumns = 11;
    private static readonly Vector2 FlagCell = new(54f, 36f);
    private static readonly Vector2 HeadCell = new(72f, 72f);

    /// <summary>
    /// Only hands over the delegate. The entry templates below are still null while this field is
    /// initialised, so Build must not run until the class has finished initialising.
    /// </summary>
    public static readonly Template Screen = new("Profile", Build);

    /// <summary>
    /// The button sits on the root, while the picture inside is what takes the pointer. An inset of
    /// 3 leaves the flag 48 by 30 within its 54 by 36 cell.
    /// </summary>
    private static readonly Template FlagEntry = new("Flag entry", root =>
    {
        root.Rect.Size = FlagCell;
        UiImage select = Frame(root);
        UiImage picture = UiTheme.Fill(root, "Flag", new Insets(3f)).Add(new UiImage { TakesPointer = true });
        UiButton button = root.Add(new UiButton { HoverTint = UiTheme.HoverTint, PressTint = UiTheme.PressTint });
        root.Add(new PlayerCountryItem { iconBtn = button, selectIcon = select, countryIcon = picture });
    });

    private static readonly Template HeadEntry = new("Avatar entry", root =>
    {
        root.Rect.Size = HeadCell;
        UiImage select = Frame(root);
        UiImage picture = UiTheme.Fill(root, "Avatar", new Insets(4f)).Add(new UiImage { TakesPointer = true });
        UiButton button = root.Add(new UiButton { HoverTint = UiTheme.HoverTint, PressTint = UiTheme.PressTint });
        root.Add(new PlayerIconItem { iconBtn = button, selectIcon = select, headIcon = picture });
    });

    /// <summary>
    /// The negative inset puts the frame 2 units outside the cell. Grid gaps must therefore stay
    /// above 4, or the frames of neighbours would touch; the flags' gap of 6 leaves 2.
    /// </summary>
    private static UiImage Frame(Node root) =>
        UiTheme.Fill(root, "Selected", new Insets(-2f)).Add(new UiImage { Sprite = UiTheme.Outline, Color = UiTheme.Amber });

    private static void Build(Node root)
    {
        // Sorted 20 below PopupOrder, so popups at that order come out on top of the profile.
        root.Add(new UiCanvas { SortOrder = UiTheme.PopupOrder - 20 });
        UiTheme.Backdrop(root);
        Node panel = UiTheme.Panel(root, "Panel", UiAnchor.Center, Vector2.Zero, new Vector2(1000f, 520f));
        // Created early so that its fields can be filled as the parts are made, but added to the
        // root only at the end, when they are all set.
        var screen = new PlayerInfoUI { headTemplate = HeadEntry, countryTemplate = FlagEntry };
        screen.closeBtn = UiTheme.CloseButton(panel);

        Node card = UiTheme.Place(panel, "Card", UiAnchor.Left, new Vector2(24f, 0f), new Vector2(264f, 472f));
        card.Add(new UiImage { Sprite = UiTheme.Rounded, Color = UiTheme.RaisedColor });
        screen.headImg = UiTheme.Place(card, "Avatar", UiAnchor.Top, new Vector2(0f, -24f), new Vector2(168f, 168f))
            .Add(new UiImage { KeepAspect = true });
        screen.countryImg = UiTheme.Place(card, "Flag", UiAnchor.Top, new Vector2(0f, -212f), new Vector2(96f, 64f))
            .Add(new UiImage { KeepAspect = true });
        screen.changeNameInput = NameField(card);

        // Five cells of 72 and four gaps of 12 make 408. The wider right margin of 72 keeps the
        // row clear of the panel's corner.
        Node heads = UiTheme.Place(panel, "Avatars", UiAnchor.TopRight, new Vector2(-72f, -24f), new Vector2(5 * HeadCell.X + 4 * 12f, HeadCell.Y));
        heads.Add(new UiGrid { CellSize = HeadCell, Spacing = new Vector2(12f, 0f), Columns = 5 });
        screen.headContainer = heads;

        // Eleven columns and six rows make 654 by 246 and hold 66 flags; beyond that another row
        // is needed. The grid starts at 1000 - 24 - 654 = 322, which leaves 34 units beside the
        // card's right edge at 288.
        var flagsSize = new Vector2(FlagColumns * FlagCell.X + (FlagColumns - 1) * 6f, 6 * FlagCell.Y + 5 * 6f);
        Node flags = UiTheme.Place(panel, "Flags", UiAnchor.BottomRight, new Vector2(-24f, 24f), flagsSize);
        flags.Add(new UiGrid { CellSize = FlagCell, Spacing = new Vector2(6f, 6f), Columns = FlagColumns });
        screen.countryScroller = flags;
        root.Add(screen);
    }

    // The name is drawn as it was typed: markup in it is text like any other.
    private static UiTextField NameField(Node card)
    {
        Node box = UiTheme.Place(card, "Name", UiAnchor.Bottom, new Vector2(0f, 32f), new Vector2(232f, UiTheme.ControlHeight));
        box.Add(new UiImage { Sprite = UiTheme.RoundedSmall, Color = UiTheme.PanelColor, TakesPointer = true });
        UiTheme.Fill(box, "Edge").Add(new UiImage { Sprite = UiTheme.Outline, Color = UiTheme.Amber });
        UiText label = UiTheme.Fill(box, "Text", new Insets(12f, 4f)).Add(new UiText
        {
            FontSize = UiTheme.HeadingSize,
            MinFontSize = UiTheme.SmallestSize,
            Weight = FontWeight.SemiBold,
            Alignment = UiAnchor.Left,
            RichText = false,
        });

        // The field takes no more than it can keep, so the limit is said beneath it rather than after the fact.
        string limit = NameLength.ToString(CultureInfo.InvariantCulture);
        // Fills the number into the translated word. A translation without "{0}" is shown
        // unchanged, and then the limit goes unsaid.
        UiTheme.Place(card, "Name limit", UiAnchor.Bottom, new Vector2(0f, 8f), new Vector2(232f, 20f)).Add(new UiText
        {
            Text = UiTheme.Word("<NameLength>").Replace("{0}", limit, StringComparison.Ordinal),
            FontSize = UiTheme.CaptionSize,
            MinFontSize = UiTheme.SmallestSize,
            Color = UiTheme.MutedColor,
        });
        // The field sits on the box, while the text it edits is the child label. Build passes the
        // returned field on to PlayerInfoUI.
        return box.Add(new UiTextField { Label = label, MaxLength = NameLength });
    }
}
