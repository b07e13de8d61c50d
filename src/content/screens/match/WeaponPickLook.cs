/*
 * Builds the loadout picker's node tree and wires it to a MatchSelectWeaponUI, which receives the
 * tabs, the firearm cells, the confirm button, the countdown text and the opening animation. Build
 * sizes the panel, then calls Tab once per slot and Row once per cell, adding each result to the
 * picker's lists in screen order. Row calls State for the three labels that tell how a firearm
 * stands. Cells are made without a name or icon, since no firearm is known at this point; those
 * references are passed on to be filled later.
 */
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// The team match's loadout picker: three slot tabs over a grid of firearms, the countdown and the confirm button.
/// It lies over the battle and takes the mouse while it is open.
/// </summary>
public static class WeaponPickLook
{
    /// <summary>
    /// Counts the firearm cells, not the lines of the grid: 9 cells in 3 columns fill 3 lines. That
    /// 3 is written out in the heights of the panel and the grid, so a change here has to reach
    /// both.
    /// </summary>
    private const int Rows = 9;
    private const int Columns = 3;
    private static readonly Vector2 RowSize = new(232f, 96f);
    private const float Gap = 12f;

    public static readonly Template Screen = new("Loadout picker", Build);

    /// <summary>
    /// "Panel" is the name of the node that Build makes under the root, where the player sits, so
    /// the two strings must stay equal.
    /// </summary>
    private static readonly AnimationClip Open = new AnimationClip(MatchSelectWeaponUI.OpenClip, 0.25f)
        .Scale("Panel", (0f, new Vector3(0.92f)), (0.25f, Vector3.One));

    private static void Build(Node root)
    {
        root.Add(new UiCanvas { SortOrder = UiTheme.PopupOrder - 30 });
        UiTheme.Backdrop(root);
        // Comes to 744 by 508: three cells and four gaps across, then three lines with a gap each
        // and 184 for the tabs and the bottom controls.
        var size = new Vector2(Columns * RowSize.X + (Columns + 1) * Gap, 3 * (RowSize.Y + Gap) + 184f);
        Node panel = UiTheme.Panel(root, "Panel", UiAnchor.Center, Vector2.Zero, size);
        var picker = new MatchSelectWeaponUI { rootAni = root.Add(new ClipPlayer(Open)) };

        (FPSWeaponEquipState Slot, string Word)[] slots =
        [
            (FPSWeaponEquipState.Equip2MainSlot, "<MainSlot>"),
            (FPSWeaponEquipState.Equip2secondarySlot01, "<SecondarySlot>"),
            (FPSWeaponEquipState.Equip2secondarySlot02, "<HandgunSlot>"),
        ];
        // Four gaps stand around three tabs, which leaves 744 - 48 = 696, or 232 each. That equals
        // a cell's width, so each tab lines up with a column. A fourth slot would need five gaps.
        float tabWidth = (size.X - 4 * Gap) / slots.Length;
        for (int i = 0; i < slots.Length; i++)
        {
            // Gives the tab's centre as measured from the panel's: -244, 0 and 244.
            picker.tabItems.Add(Tab(panel, slots[i].Slot, UiTheme.Word(slots[i].Word),
                new Vector2(Gap + i * (tabWidth + Gap) + tabWidth / 2f - size.X / 2f, -Gap), tabWidth));
        }

        // Taking a gap off each side leaves 720, exactly three cells and the two gaps between
        // them.
        Node grid = UiTheme.Place(panel, "Firearms", UiAnchor.Top, new Vector2(0f, -76f), new Vector2(size.X - 2 * Gap, 3 * (RowSize.Y + Gap)));
        grid.Add(new UiGrid { CellSize = RowSize, Spacing = new Vector2(Gap, Gap), Columns = Columns });
        for (int i = 0; i < Rows; i++)
        {
            picker.weaponItems.Add(Row(grid, i));
        }

        picker.confirmBtn = UiTheme.Button(panel, UiTheme.Word("<Done>"), ButtonKind.Primary, "Confirm");
        picker.confirmBtn.Node.Rect.Place(UiAnchor.BottomRight, new Vector2(-Gap * 2f, Gap * 2f), UiTheme.ButtonSize);
        picker.autoCloseTxt = UiTheme.Place(panel, "Countdown", UiAnchor.BottomLeft, new Vector2(Gap * 2f, Gap * 2f), new Vector2(120f, UiTheme.ControlHeight))
            .Add(new UiText { FontSize = UiTheme.TitleSize, Weight = FontWeight.Bold, Color = UiTheme.Amber, Alignment = UiAnchor.Left });
        // Added last, when its lists and references are complete, so the component never sits on
        // the root half wired.
        root.Add(picker);
    }

    private static MatchSelectItemUI Tab(Node panel, FPSWeaponEquipState slot, string label, Vector2 position, float width)
    {
        Node tab = UiTheme.Place(panel, "Tab " + slot, UiAnchor.Top, position, new Vector2(width, 48f));
        tab.Rect.Pivot = new Vector2(0.5f, 1f);
        UiImage back = tab.Add(new UiImage { Sprite = UiTheme.RoundedSmall, Color = UiTheme.RaisedColor, TakesPointer = true });
        // Nothing here hides this fill, so which tab looks open depends on what is done with the
        // select reference passed below.
        UiImage select = UiTheme.Fill(tab, "Open").Add(new UiImage { Sprite = UiTheme.RoundedSmall, Color = UiTheme.AmberDeep });
        UiTheme.Fill(tab, "Label", new Insets(8f, 4f)).Add(new UiText
        {
            Text = label.ToUpperInvariant(),
            FontSize = UiTheme.BodySize,
            MinFontSize = UiTheme.SmallestSize,
            Weight = FontWeight.Bold,
        });
        UiButton button = tab.Add(new UiButton { HoverTint = UiTheme.HoverTint, PressTint = UiTheme.PressTint });
        return tab.Add(new MatchSelectItemUI { currentState = slot, tabBtn = button, back1 = back, select = select });
    }

    private static MatchSelectWeaponItemUI Row(Node grid, int index)
    {
        Node row = grid.AddChild("Firearm " + (index + 1));
        row.Rect.Size = RowSize;
        row.Add(new UiImage { Sprite = UiTheme.RoundedSmall, Color = UiTheme.RaisedColor, TakesPointer = true });
        UiImage select = UiTheme.Fill(row, "Selected", new Insets(-2f)).Add(new UiImage { Sprite = UiTheme.Outline, Color = UiTheme.Amber });
        UiImage icon = UiTheme.Fill(row, "Icon", new Insets(12f, 30f, 12f, 8f)).Add(new UiImage { KeepAspect = true });
        // The name has the row's left side; the state's word or padlock keeps to the right end.
        UiText name = UiTheme.Place(row, "Name", UiAnchor.BottomLeft, new Vector2(10f, 4f), new Vector2(136f, 24f)).Add(new UiText
        {
            FontSize = UiTheme.BodySize,
            MinFontSize = UiTheme.SmallestSize,
            Weight = FontWeight.SemiBold,
            Alignment = UiAnchor.Left,
        });

        // The three states take the same rectangle at the row's right end, so they would overlap
        // if more than one root were shown.
        Node equip = State(row, "Equipped", UiTheme.Amber, out UiText equipText);
        Node usable = State(row, "Usable", UiTheme.MutedColor, out UiText usableText);
        // A padlock stands for this state instead of a word, so its text stays empty and is not
        // passed on.
        Node locked = State(row, "Locked", UiTheme.MutedColor, out UiText _);
        UiTheme.Place(locked, "Padlock", UiAnchor.Right, new Vector2(0f, 0f), new Vector2(20f, 20f))
            .Add(new UiImage { Sprite = HubPictures.Padlock, KeepAspect = true, Color = UiTheme.MutedColor });
        UiButton button = row.Add(new UiButton { HoverTint = UiTheme.HoverTint, PressTint = UiTheme.PressTint });
        // unLockTxt is the text inside equipRoot and lockTxt the one inside unlockRoot, so go by
        // the roots when changing a state.
        return row.Add(new MatchSelectWeaponItemUI
        {
            itemBtn = button,
            selectImg = select,
            weaponIcon = icon,
            weaponName = name,
            unLockTxt = equipText,
            lockTxt = usableText,
            equipRoot = equip,
            unlockRoot = usable,
            lockRoot = locked,
        });
    }

    /// <summary>
    /// Returns the node, so that a whole state can be switched at once, and hands out its still
    /// empty text for the word.
    /// </summary>
    private static Node State(Node row, string name, Color color, out UiText text)
    {
        Node state = UiTheme.Place(row, name, UiAnchor.BottomRight, new Vector2(-10f, 4f), new Vector2(96f, 24f));
        text = state.Add(new UiText
        {
            FontSize = UiTheme.CaptionSize,
            MinFontSize = UiTheme.SmallestSize,
            Weight = FontWeight.Bold,
            Color = color,
            Alignment = UiAnchor.Right,
        });
        return state;
    }
}
