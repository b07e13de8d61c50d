/*
 * Builds the map choice as a tree of UI nodes and returns the component that holds it together.
 * Build sizes the panel from the number of maps, lays the cards out in rows and stores each card
 * with its map type and picture as one entry of the MatchSelectMapUI. Card makes the nodes of a
 * single card and passes the parts that change at run time to a MatchSelectMapItem. Neither method
 * selects or locks a map; they only hand over the references needed for it.
 */
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The hub's team-match page: a card per map and one for a random map, in a panel on the right.</summary>
internal static class MatchSelectMapLook
{
    private const float Edge = 24f;
    private const float Top = 104f;
    private const int Columns = 3;
    private static readonly Vector2 CardSize = new(200f, 150f);
    private const float Gap = 16f;

    private static readonly PVPMapType[] Order =
        [PVPMapType.Random, PVPMapType.Blood, PVPMapType.Sorvik, PVPMapType.IceWorld, PVPMapType.Pool, PVPMapType.ToyFactory];

    public static MatchSelectMapUI Build(Node page)
    {
        // Rounds up, so that a partly filled last row still counts: 6 maps give (6 + 2) / 3 = 2
        // rows, and a seventh would give 3.
        int rows = (Order.Length + Columns - 1) / Columns;
        // Three cards and four gaps make 664 across; two rows, three gaps and the 88 kept for the
        // title make 436 down.
        var size = new Vector2(Columns * CardSize.X + (Columns + 1) * Gap, rows * CardSize.Y + (rows + 1) * Gap + 88f);
        Node panel = UiTheme.Panel(page, "Map panel", UiAnchor.TopRight, new Vector2(-Edge, -Top), size);
        panel.Rect.Pivot = Vector2.One;
        UiTheme.Title(panel, UiTheme.Word("<TEAMDEATHMATCH>"));

        var choice = new MatchSelectMapUI { selectClip = ScreenSounds.Tick };
        for (int i = 0; i < Order.Length; i++)
        {
            int column = i % Columns;
            int row = i / Columns;
            // The card's top centre, measured from the panel's: columns fall at -216, 0 and 216,
            // rows at -88 and -254. This relies on the pivot that Card sets.
            var position = new Vector2(
                Gap + column * (CardSize.X + Gap) + CardSize.X / 2f - size.X / 2f,
                -88f - row * (CardSize.Y + Gap));
            MatchSelectMapItem card = Card(panel, Order[i], position);
            // PlacePictures has no view for Random, so mapSprite is null in that entry.
            choice.items.Add(new MatchSelectMapItemData
            {
                mapType = Order[i],
                item = card,
                mapSprite = PlacePictures.MapCard(Order[i]),
            });
        }

        return page.Add(choice);
    }

    private static MatchSelectMapItem Card(Node panel, PVPMapType type, Vector2 position)
    {
        Node root = UiTheme.Place(panel, "Map " + type, UiAnchor.Top, position, CardSize);
        root.Rect.Pivot = new Vector2(0.5f, 1f);
        UiImage select = UiTheme.Fill(root, "Selected", new Insets(-4f)).Add(new UiImage
        {
            Sprite = UiTheme.Outline,
            Color = UiTheme.Amber,
        });
        root.Add(new UiImage { Sprite = UiTheme.Rounded, Color = UiTheme.RaisedColor, TakesPointer = true });
        // The insets leave 188 by 104, the size PlacePictures cuts its map cards to, so the two
        // must change together.
        UiImage picture = UiTheme.Fill(root, "Picture", new Insets(6f, 40f, 6f, 6f)).Add(new UiImage());
        UiText name = UiTheme.Place(root, "Name", UiAnchor.Bottom, new Vector2(0f, 6f), new Vector2(CardSize.X - 16f, 30f))
            .Add(new UiText
            {
                FontSize = UiTheme.HeadingSize,
                MinFontSize = UiTheme.SmallestSize,
                Weight = FontWeight.Bold,
            });

        // Uses the picture's insets, so the shade covers the picture and leaves the name readable.
        Node locked = UiTheme.Fill(root, "Locked", new Insets(6f, 40f, 6f, 6f));
        locked.Add(new UiImage { Sprite = UiTheme.RoundedSmall, Color = Color.Hex(0x05070A, 0.68f) });
        UiTheme.Place(locked, "Padlock", UiAnchor.Center, Vector2.Zero, new Vector2(44f, 44f))
            .Add(new UiImage { Sprite = HubPictures.Padlock, KeepAspect = true, Color = UiTheme.TextColor });

        root.Add<PressMotion>();
        UiButton button = root.Add(new UiButton { HoverTint = UiTheme.HoverTint, PressTint = UiTheme.PressTint });
        return root.Add(new MatchSelectMapItem
        {
            itemBtn = button,
            mapIcon = picture,
            selectImg = select,
            lockObj = locked,
            mapTxt = name,
            isRandom = type == PVPMapType.Random,
            selectColor = UiTheme.Amber,
            unSelectColor = UiTheme.TextColor,
        });
    }
}
