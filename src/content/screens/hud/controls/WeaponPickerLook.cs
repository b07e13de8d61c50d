/*
 * Builds the weapon picker's nodes and leaves the filling to BattleWeaponScrollView and
 * BattleWeaponScrollCell. Build lays out a panel with a heading, a hint and a clipped grid that
 * scrolls sideways, and hands the grid's view the Cell template. Cell makes one weapon's button
 * and gives its picture, name and frame to the cell component. CellSize goes both to the template
 * and to the view, so the two agree on the row's spacing.
 */
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The weapon picker over the bottom of the screen: a row of the battle's firearms, the chosen one in amber.</summary>
internal static class WeaponPickerLook
{
    private static readonly Vector2 PanelSize = new(760f, 196f);
    private static readonly Vector2 CellSize = new(168f, 118f);
    private static readonly Vector2 IconSize = new(WeaponDisplays.IconWidth, WeaponDisplays.IconHeight);

    public static readonly Template Cell = new("Picker cell", root =>
    {
        root.Rect.Size = CellSize;
        root.Add(new UiImage { Sprite = UiTheme.Rounded, Color = UiTheme.RaisedColor with { A = 0.9f }, TakesPointer = true });
        UiImage mark = UiTheme.Fill(root, "Mark").Add(new UiImage { Sprite = Sprite.RoundedBox(UiTheme.CornerRadius, lineWidth: 3f), Color = UiTheme.Amber });
        UiImage icon = UiTheme.Place(root, "Icon", UiAnchor.Top, new Vector2(0f, -10f), IconSize).Add(new UiImage { KeepAspect = true });
        icon.Node.LocalScale = new Vector3(0.85f, 0.85f, 1f);
        UiText name = UiTheme.Place(root, "Name", UiAnchor.Bottom, new Vector2(0f, 8f), new Vector2(CellSize.X - 16f, 28f)).Add(new UiText
        {
            FontSize = UiTheme.BodySize,
            MinFontSize = UiTheme.SmallestSize,
            Weight = FontWeight.Bold,
        });
        root.Add<PressMotion>();
        UiButton button = root.Add<UiButton>();
        root.Add(new BattleWeaponScrollCell
        {
            message = name,
            weaponIcon = icon,
            selectIcon = mark,
            button = button,
            selectColor = UiTheme.Amber,
            unSelectColor = UiTheme.MutedColor,
        });
    });

    public static (Node Root, BattleWeaponScrollView View) Build(Node ui)
    {
        Node root = UiTheme.Panel(ui, "Weapon picker", UiAnchor.Bottom, new Vector2(0f, 96f), PanelSize);
        UiTheme.Place(root, "Heading", UiAnchor.TopLeft, new Vector2(20f, -10f), new Vector2(300f, 26f)).Add(new UiText
        {
            Text = UiTheme.Word("<HudWeapons>").ToUpperInvariant(),
            FontSize = UiTheme.BodySize,
            Weight = FontWeight.Bold,
            LetterSpacing = 0.08f,
            Color = UiTheme.TextColor,
            Alignment = UiAnchor.Left,
        });
        UiTheme.Place(root, "Hint", UiAnchor.TopRight, new Vector2(-20f, -10f), new Vector2(400f, 26f)).Add(new UiText
        {
            Text = UiTheme.Word("<HudPickerHint>"),
            FontSize = UiTheme.CaptionSize,
            MinFontSize = UiTheme.SmallestSize,
            Color = UiTheme.MutedColor,
            Alignment = UiAnchor.Right,
        });
        // The top inset of 44 clears the heading, which ends 36 below the panel's top. That leaves
        // 728 by 138 units: four cells with their gaps take 702, and a fifth has to be scrolled
        // to.
        Node grid = root.AddChild("Grid").Rect.Stretch(new Insets(16f, 14f, 16f, 44f)).Node;
        // Invisible, but it takes the pointer, so the gaps between cells belong to the grid too.
        grid.Add(new UiImage { Color = Color.Clear, TakesPointer = true });
        grid.Add<UiClip>();
        grid.Add(new UiScroller { Axis = ScrollAxis.Horizontal });
        BattleWeaponScrollView view = grid.Add(new BattleWeaponScrollView
        {
            cellTemplate = Cell,
            CellSize = CellSize,
            Spacing = new Vector2(10f, 0f),
        });
        // Built hidden: the caller has to activate Root, and gets View apart from it because the
        // view sits on the grid.
        root.SetActive(false);
        return (root, view);
    }
}
