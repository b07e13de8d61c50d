/*
 * Lays out the icons of the weapon types, then of the prop types, in one grid over a dark
 * backdrop, as a single picture.
 */
using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>Every weapon's and prop's icon on one sheet.</summary>
internal sealed class WeaponIconShots : IShotSet
{
    private const int Columns = 6;

    public IEnumerable<Shot> Shots(ShotFilter wanted) => [new Shot("weapon-icons", _ => Stage())];

    private static void Stage()
    {
        var sheet = new Node("Sheet");
        sheet.Add<UiCanvas>();
        sheet.AddChild("Back").Add(new UiImage { Color = Color.Hex(0x1B2028) }).Node.Rect.Stretch();
        foreach ((int i, Enum type) in WeaponModels.Types.Concat(Enum.GetValues<FPSPropType>().Cast<Enum>()).Index())
        {
            UiImage icon = sheet.AddChild(type.ToString()).Add(new UiImage { Sprite = WeaponDisplays.Icon(type) });
            // The index runs on across both lists. Y falls going down from the top left corner:
            // icon 7 is in column 1 of row 1, at (244, -170).
            icon.Node.Rect.Place(UiAnchor.TopLeft, new Vector2(40 + i % Columns * 204, -40 - i / Columns * 130), icon.Sprite!.Size);
        }
    }
}
