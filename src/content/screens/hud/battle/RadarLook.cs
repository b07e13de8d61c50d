using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The radar: a dark disc with the player's arrow in its middle, red dots for enemies, and the on-screen markers.</summary>
internal static class RadarLook
{
    public const float Side = 184f;

    private static readonly Vector2 DotSize = new(12f);
    private static readonly Vector2 MarkerSize = new(40f);

    public static readonly Template EnemyDot = new("Radar enemy", root =>
    {
        root.Rect.Place(UiAnchor.Center, Vector2.Zero, DotSize);
        root.Add(new UiImage { Sprite = UiTheme.Disc, Color = UiTheme.TRed });
        UiTheme.Fill(root, "Rim", new Insets(-2f)).Add(new UiImage { Sprite = Sprite.Circle(16f, 2f), Color = Color.Hex(0x000000, 0.5f) });
    });

    public static readonly Template FriendDot = new("Radar friend", root =>
    {
        root.Rect.Place(UiAnchor.Center, Vector2.Zero, DotSize);
        root.Add(new UiImage { Sprite = UiTheme.Disc, Color = UiTheme.CtBlue });
    });

    /// <summary>A red frame round an enemy that the camera sees.</summary>
    public static readonly Template OnScreenMarker = new("Enemy marker", root =>
    {
        root.Rect.Place(UiAnchor.Center, Vector2.Zero, MarkerSize);
        root.Add(new UiImage { Sprite = HudPictures.Brackets, Color = UiTheme.TRed with { A = 0.85f } });
    });

    /// <summary>A red chevron at the window's edge for an enemy off the screen.</summary>
    public static readonly Template EdgeMarker = new("Enemy edge marker", root =>
    {
        root.Rect.Place(UiAnchor.Center, Vector2.Zero, new Vector2(24f, 18f));
        root.Add(new UiImage { Sprite = HudPictures.Chevron, Color = UiTheme.TRed });
    });

    public static BattleMiniMap Build(Node ui, Vector2 topLeft)
    {
        Node root = UiTheme.Place(ui, "Radar", UiAnchor.TopLeft, topLeft, new Vector2(Side));
        root.Add(new UiImage { Sprite = HudPictures.RadarFace });

        // The dots turn with the player's yaw about the radar's middle; the markers ride along, turned back.
        Node container = UiTheme.Place(root, "Dots", UiAnchor.Center, Vector2.Zero, Vector2.Zero);
        Node markers = UiTheme.Place(container, "Markers", UiAnchor.Center, Vector2.Zero, Vector2.Zero);
        UiTheme.Place(root, "Player", UiAnchor.Center, Vector2.Zero, new Vector2(18f))
            .Add(new UiImage { Sprite = HudPictures.Arrow, Color = UiTheme.Amber });
        return root.Add(new BattleMiniMap
        {
            container = container,
            VisibleContainer = markers,
            tPoint = EnemyDot,
            ctPoint = FriendDot,
            tVisibleObj = OnScreenMarker,
            tInVisibleObj = EdgeMarker,
        });
    }
}
