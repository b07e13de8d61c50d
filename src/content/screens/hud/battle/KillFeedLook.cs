using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The kill feed: lines of killer, weapon, headshot mark and victim, in the sides' colours, newest at the bottom.</summary>
internal static class KillFeedLook
{
    private const float LineHeight = 30f;
    private const float LineWidth = 372f;
    private const float NameWidth = 120f;
    private const float WeaponScale = 0.42f;

    public static readonly Template Line = new("Kill feed line", root =>
    {
        root.Rect.Size = new Vector2(LineWidth, LineHeight);
        root.Add(new UiImage { Sprite = UiTheme.RoundedSmall, Color = UiTheme.PanelColor with { A = 0.7f } });

        // The player's name is drawn as typed, markup in it as text like any other, and a name too long for the line
        // ends in an ellipsis.
        UiText Name(string name, Vector2 anchor, float x) => UiTheme.Place(root, name, anchor, new Vector2(x, 0f),
            new Vector2(NameWidth, LineHeight - 4f)).Add(new UiText
            {
                FontSize = UiTheme.BodySize,
                MinFontSize = UiTheme.SmallestSize,
                Weight = FontWeight.Bold,
                Alignment = anchor == UiAnchor.Left ? UiAnchor.Right : UiAnchor.Left,
                RichText = false,
                Ellipsis = true,
            });

        UiText killer = Name("Killer", UiAnchor.Left, 8f);
        UiText killed = Name("Killed", UiAnchor.Right, -8f);

        // The weapon stands off to the left when the headshot mark shares the middle with it.
        Node weapon = UiTheme.Place(root, "Weapon", UiAnchor.Center, new Vector2(-8f, 0f), new Vector2(WeaponDisplays.IconWidth, WeaponDisplays.IconHeight));
        weapon.LocalScale = new Vector3(WeaponScale, WeaponScale, 1f);
        UiImage icon = weapon.Add(new UiImage { KeepAspect = true });
        UiImage headshot = UiTheme.Place(root, "Headshot", UiAnchor.Center, new Vector2(42f, 0f), new Vector2(20f))
            .Add(new UiImage { Sprite = HudPictures.Headshot });
        root.Add(new KillInfoItem
        {
            killerTxt = killer,
            killedTxt = killed,
            weaponIcon = icon,
            headshotIcon = headshot,
            blueColor = UiTheme.CtBlue,
            redColor = UiTheme.TRed,
        });
    });

    public static KillInfoUI Build(Node ui, Vector2 topLeft)
    {
        Node root = UiTheme.Place(ui, "Kill feed", UiAnchor.TopLeft, topLeft, new Vector2(LineWidth, 4 * (LineHeight + 4f)));
        root.Add(new UiColumn { Spacing = 4f, Alignment = UiAnchor.TopLeft });
        return root.Add(new KillInfoUI { killItemTemplate = Line, killItemContainer = root });
    }
}
