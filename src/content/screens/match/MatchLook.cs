/*
 * Builds the matchmaking screen as a template: Build creates the nodes, stores them in a MatchUI
 * and adds that component last, when its fields are filled. Team makes a side's panel and Row one
 * player's line in it, whose parts go to a MatchItemUI. The layout holds no match data, so names,
 * portraits and flags start empty. The clips find what they move by node name, so Spinner and
 * Ready must be called the same in the clips and in Row.
 */
using QuickVolley.Rules;
using SkiaSharp;

namespace QuickVolley.Content;

/// <summary>
/// The matchmaking screen: the map with both sides' starts in the middle, the countdown under it while the map loads,
/// then the blue team on the left and the red team on the right, each row turning ready as its player joins.
/// </summary>
public static class MatchLook
{
    /// <summary>
    /// Sets both the number of rows built for a side and the height of the team panel.
    /// </summary>
    private const int TeamSize = 5;
    /// <summary>
    /// Shared by the spinner's box and the tick's, and taken off the room for the name in Row.
    /// </summary>
    private const float JoiningWidth = 84f;
    private static readonly Vector2 RowSize = new(400f, 72f);
    private const float RowGap = 10f;
    private static readonly Vector2 MapSize = new(320f, 200f);

    /// <summary>
    /// One full turn a second. The last key stands at the same angle as the first, so the loop has
    /// no visible jump.
    /// </summary>
    private static readonly AnimationClip Spin = new AnimationClip("MatchItemCircleAni", 1f, Wrap.Loop)
        .Turn("Spinner", (0f, Vector3.Zero), (1f, new Vector3(0f, 0f, -360f)));

    /// <summary>
    /// The two clips differ in name alone, and a row carries both whichever side it is on.
    /// </summary>
    private static readonly AnimationClip BlueReady = ReadyPop("MatchBlueItemAni");
    private static readonly AnimationClip RedReady = ReadyPop("MatchRedItemAni");

    /// <summary>
    /// Build reads static fields that are initialised further down, such as CtEmblem and Tick, so
    /// it must not run before the class's initialisers have finished.
    /// </summary>
    public static readonly Template Screen = new("Matchmaking", Build);

    public static readonly Sprite CtEmblem = Emblem("CT emblem", 0x3A8CF0, isCT: true);
    public static readonly Sprite TEmblem = Emblem("T emblem", 0xE0473A, isCT: false);

    private static AnimationClip ReadyPop(string name) => new AnimationClip(name, 0.3f)
        .Scale("Ready", (0f, new Vector3(1.12f)), (0.3f, Vector3.One));

    private static void Build(Node root)
    {
        root.Add(new UiCanvas { SortOrder = UiTheme.PopupOrder - 10 });
        UiTheme.Fill(root, "Backdrop").Add(new UiImage { Color = Color.Hex(0x06090D, 0.94f), TakesPointer = true });
        var screen = new MatchUI();

        // Measured from the top, the picture takes 88 to 288 and the map's name 292 to 320 of the
        // panel's 332 units.
        Node middle = UiTheme.Panel(root, "Map", UiAnchor.Top, new Vector2(0f, -40f), new Vector2(MapSize.X + 32f, 332f));
        screen.txt3 = UiTheme.Title(middle, "");
        Node picture = UiTheme.Place(middle, "Picture", UiAnchor.Top, new Vector2(0f, -88f), MapSize);
        screen.mapIcon = picture.Add(new UiImage { Sprite = UiTheme.RoundedSmall, Color = Color.White });
        // Markers start at the picture's centre. The offsets in positionInfos are counted from
        // there: blue (-132, -72) and red (132, -72), the same for every map type.
        screen.bluePosition = Marker(picture, "Blue start", UiTheme.CtBlue);
        screen.redPosition = Marker(picture, "Red start", UiTheme.TRed);
        screen.mapName = UiTheme.Place(middle, "Map name", UiAnchor.Bottom, new Vector2(0f, 12f), new Vector2(MapSize.X, 28f))
            .Add(new UiText { FontSize = UiTheme.HeadingSize, MinFontSize = UiTheme.SmallestSize, Weight = FontWeight.Bold });
        // The picture is a view of the place, not a plan of it, so the sides stand at its foot as in the lists.
        screen.positionInfos =
        [
            .. Enum.GetValues<PVPMapType>().Select(map => new PVPPosition
            {
                type = map,
                vec2Blue = new Vector2(-MapSize.X / 2f + 28f, -MapSize.Y / 2f + 28f),
                vec2Red = new Vector2(MapSize.X / 2f - 28f, -MapSize.Y / 2f + 28f),
            }),
        ];

        // The countdown and the teams are handed over as whole nodes, step1 and step2, so the
        // screen can switch between them without touching their parts.
        Node step1 = UiTheme.Panel(root, "Countdown", UiAnchor.Center, new Vector2(0f, -150f), new Vector2(360f, 200f));
        screen.step1 = step1;
        screen.txt1 = UiTheme.Place(step1, "Waiting", UiAnchor.Top, new Vector2(0f, -16f), new Vector2(320f, 28f))
            .Add(new UiText { FontSize = UiTheme.HeadingSize, MinFontSize = UiTheme.SmallestSize, Color = UiTheme.MutedColor });
        screen.countText = UiTheme.Place(step1, "Count", UiAnchor.Center, new Vector2(0f, -4f), new Vector2(200f, 96f))
            .Add(new UiText { FontSize = 80f, Weight = FontWeight.Bold, Color = UiTheme.Amber });
        screen.txt2 = UiTheme.Place(step1, "Mode", UiAnchor.Bottom, new Vector2(0f, 14f), new Vector2(320f, 24f))
            .Add(new UiText { FontSize = UiTheme.BodySize, MinFontSize = UiTheme.SmallestSize, Color = UiTheme.MutedColor });

        Node step2 = UiTheme.Fill(root, "Teams");
        screen.step2 = step2;
        Node blue = Team(step2, "Blue team", UiAnchor.Left, new Vector2(24f, -40f), UiTheme.CtBlue);
        Node red = Team(step2, "Red team", UiAnchor.Right, new Vector2(-24f, -40f), UiTheme.TRed);
        // Items are added from the top row down, so an item's index in its list is also its row.
        for (int i = 0; i < TeamSize; i++)
        {
            screen.blueItems.Add(Row(blue, i, isT: false));
            screen.redItems.Add(Row(red, i, isT: true));
        }

        screen.tip = UiTheme.Place(root, "Tip", UiAnchor.Bottom, new Vector2(0f, 28f), new Vector2(900f, 28f))
            .Add(new UiText { FontSize = UiTheme.BodySize, MinFontSize = UiTheme.SmallestSize, Wraps = true, Color = UiTheme.MutedColor });
        root.Add(screen);
    }

    private static Node Marker(Node picture, string name, Color color)
    {
        Node marker = UiTheme.Place(picture, name, UiAnchor.Center, Vector2.Zero, new Vector2(22f, 22f));
        marker.Add(new UiImage { Sprite = UiTheme.Disc, Color = Color.White });
        UiTheme.Fill(marker, "Core", new Insets(3f)).Add(new UiImage { Sprite = UiTheme.Disc, Color = color });
        return marker;
    }

    private static Node Team(Node parent, string name, Vector2 anchor, Vector2 position, Color color)
    {
        // Five rows of 72 with gaps of 10, plus 56 for the band and margins, make 466. The last
        // row ends at 432.
        float height = TeamSize * (RowSize.Y + RowGap) + 56f;
        Node team = UiTheme.Panel(parent, name, anchor, position, new Vector2(RowSize.X + 24f, height));
        UiTheme.Place(team, "Band", UiAnchor.Top, new Vector2(0f, -12f), new Vector2(RowSize.X, 6f))
            .Add(new UiImage { Sprite = UiTheme.RoundedSmall, Color = color });
        return team;
    }

    /// <summary>
    /// The flag isT picks the side's colour alone; the faction picture is left to MatchItemUI,
    /// which gets both emblems.
    /// </summary>
    private static MatchItemUI Row(Node team, int index, bool isT)
    {
        // The pivot set on the next line is the top centre, so the offset places the row's upper
        // edge: -32 for index 0, -114 for index 1.
        Node row = UiTheme.Place(team, "Row " + (index + 1), UiAnchor.Top, new Vector2(0f, -32f - index * (RowSize.Y + RowGap)), RowSize);
        row.Rect.Pivot = new Vector2(0.5f, 1f);
        row.Add(new UiImage { Sprite = UiTheme.RoundedSmall, Color = UiTheme.RaisedColor });
        UiImage highlight = UiTheme.Fill(row, "Player").Add(new UiImage { Sprite = UiTheme.Outline, Color = UiTheme.Amber });
        Color side = isT ? UiTheme.TRed : UiTheme.CtBlue;
        UiImage faction = UiTheme.Place(row, "Faction", UiAnchor.Left, new Vector2(10f, 0f), new Vector2(32f, 36f))
            .Add(new UiImage { KeepAspect = true });
        Node portraitFrame = UiTheme.Place(row, "Portrait", UiAnchor.Left, new Vector2(50f, 0f), new Vector2(52f, 64f));
        portraitFrame.Add(new UiImage { Sprite = UiTheme.RoundedSmall, Color = side with { A = 0.35f } });
        UiImage portrait = UiTheme.Fill(portraitFrame, "Picture", new Insets(2f)).Add(new UiImage { KeepAspect = true });
        // The flag sits on the portrait's corner, so that the longest name the profile takes has the room up to the
        // joining spinner.
        UiImage flag = UiTheme.Place(portraitFrame, "Flag", UiAnchor.BottomRight, new Vector2(6f, -4f), new Vector2(27f, 18f))
            .Add(new UiImage { KeepAspect = true });
        float nameLeft = 114f;
        // 400 - 114 - 84 - 12 gives 190, so the name ends at 304, two units before the joining box
        // starts at 306.
        float nameWidth = RowSize.X - nameLeft - JoiningWidth - 12f;
        // RichText is off, so markup typed into a player's name shows as plain characters.
        UiText name = UiTheme.Place(row, "Name", UiAnchor.Left, new Vector2(nameLeft, 0f), new Vector2(nameWidth, 32f)).Add(new UiText
        {
            FontSize = UiTheme.HeadingSize,
            MinFontSize = UiTheme.SmallestSize,
            Weight = FontWeight.SemiBold,
            Alignment = UiAnchor.Left,
            RichText = false,
            Ellipsis = true,
        });

        Node loading = UiTheme.Place(row, "Joining", UiAnchor.Right, new Vector2(-10f, 0f), new Vector2(JoiningWidth, 56f));
        UiTheme.Place(loading, "Spinner", UiAnchor.Top, new Vector2(0f, -2f), new Vector2(28f, 28f))
            .Add(new UiImage { Sprite = SpinnerArc, Color = UiTheme.Amber });
        UiText tip = UiTheme.Place(loading, "Tip", UiAnchor.Bottom, new Vector2(0f, 2f), new Vector2(JoiningWidth, 20f))
            .Add(new UiText { FontSize = UiTheme.CaptionSize, MinFontSize = UiTheme.SmallestSize, Color = UiTheme.MutedColor });
        ClipPlayer spin = loading.Add(new ClipPlayer(Spin));

        // Takes the same place and size as the joining box, so one of the two must be hidden while
        // the other shows.
        Node ready = UiTheme.Place(row, "Ready", UiAnchor.Right, new Vector2(-10f, 0f), new Vector2(JoiningWidth, 56f));
        UiTheme.Place(ready, "Tick", UiAnchor.Center, Vector2.Zero, new Vector2(36f, 36f))
            .Add(new UiImage { Sprite = Tick, Color = side, KeepAspect = true });

        // The ready clips play from the row, since they look for its child Ready; the spinner's
        // player sits on the joining box for the same reason.
        return row.Add(new MatchItemUI
        {
            rootAni = row.Add(new ClipPlayer(BlueReady, RedReady)),
            loadRoot = loading,
            circleAni = spin,
            readyRoot = ready,
            playerImg = highlight,
            nameTxt = name,
            countryImg = flag,
            factionImg = faction,
            pvpImg = portrait,
            playerNameColor = UiTheme.Amber,
            botNameColor = UiTheme.TextColor,
            tip = tip,
            ctIcon = CtEmblem,
            tIcon = TEmblem,
        });
    }

    private static readonly Sprite SpinnerArc = new(64f, 64f, canvas =>
    {
        using SKPaint stroke = UiTheme.WhiteStroke(7f);
        // A three-quarter arc: the open quarter is what makes the turning visible. With half the
        // stroke's width it reaches 61.5, inside the 64 units.
        canvas.DrawArc(new SKRect(6f, 6f, 58f, 58f), 0f, 270f, false, stroke);
    })
    { Name = "Spinner" };

    private static readonly Sprite Tick = new(64f, 64f, canvas =>
    {
        using SKPaint stroke = UiTheme.WhiteStroke(9f);
        canvas.DrawLine(10f, 34f, 26f, 50f, stroke);
        canvas.DrawLine(26f, 50f, 54f, 16f, stroke);
    })
    { Name = "Ready tick" };

    // A side's shield: a star for CT, crossed bars for T.
    private static Sprite Emblem(string name, uint rgb, bool isCT) => new(56f, 64f, canvas =>
    {
        // The colour arrives as 0xRRGGBB, and the casts keep the low eight bits: 0x3A8CF0 gives
        // 0x3A, 0x8C and 0xF0.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = new SKColor((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb),
        };
        using var builder = new SKPathBuilder();
        builder.MoveTo(4f, 4f);
        builder.LineTo(52f, 4f);
        builder.LineTo(52f, 34f);
        builder.LineTo(28f, 60f);
        builder.LineTo(4f, 34f);
        builder.Close();
        using SKPath shield = builder.Detach();
        canvas.DrawPath(shield, paint);
        // The same paint is reused, so the shield must be drawn before the colour turns white for
        // the star.
        paint.Color = SKColors.White;
        if (isCT)
        {
            using SKPath star = UiTheme.StarPath(28f, 28f, 15f, 6.5f);
            canvas.DrawPath(star, paint);
            return;
        }

        using SKPaint bars = UiTheme.WhiteStroke(6f);
        canvas.DrawLine(16f, 16f, 40f, 42f, bars);
        canvas.DrawLine(40f, 16f, 16f, 42f, bars);
    })
    { Name = name };
}
