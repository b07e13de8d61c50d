/*
 * Builds the result screen as a template and passes its parts to a MatchResUI, which is added
 * last. Table makes one side's panel with a name band, column headings and five rows, and appends
 * to lists shared by both calls; blue is built first, so its entries come first. Headings, scores
 * and buttons are handed over as references, while the cells of a row are found by name. Tables
 * and scores lie in separate nodes, so the FirstStep clip can fade in the tables without touching
 * the scores.
 */
using QuickVolley.Rules;
using SkiaSharp;

namespace QuickVolley.Content;

/// <summary>
/// The team-match result: the headline in the winner's colour, the blue table on the left and the red one on the
/// right, five rows each in kill order with medals for the first three places, then the scores and the buttons.
/// </summary>
public static class MatchResLook
{
    private const int TeamSize = 5;
    private const float ReferenceWidth = 1280f;
    /// <summary>
    /// Two tables with their side margins take 2 * (588 + 40) = 1256 of the 1280 units, leaving 24
    /// between the teams.
    /// </summary>
    private const float TableWidth = 588f;
    private const float RowHeight = 56f;
    private const float RowGap = 6f;
    private const float TableSide = 40f;
    /// <summary>
    /// 56 down to the headings, 28 for them, five rows of 62 with their gaps and 12 at the foot:
    /// 406. Row starts at 84, the same 56 + 28, so change the two together.
    /// </summary>
    private const float TableHeight = 56f + 28f + TeamSize * (RowHeight + RowGap) + 12f;

    /// <summary>
    /// The tracks name children of the root: the headline settles from 1.3 times its size in 0.35
    /// seconds while the tables fade in over 0.6. Renaming either node in Build would leave its
    /// track without a target.
    /// </summary>
    private static readonly AnimationClip FirstStep = new AnimationClip(MatchResUI.FirstStepClip, 0.6f)
        .Alpha("Tables", (0f, 0f), (0.6f, 1f))
        .Scale("Headline", (0f, new Vector3(1.3f)), (0.35f, Vector3.One));

    /// <summary>
    /// Build reads the medals declared below, so it must run after the class's initialisers have
    /// finished.
    /// </summary>
    public static readonly Template Screen = new("Team match result", Build);

    public static readonly Sprite GoldMedal = Medal("Gold medal", 0xFFCF40, 0xC78F12, 1);
    public static readonly Sprite SilverMedal = Medal("Silver medal", 0xDCE2EA, 0x8E99A8, 2);
    public static readonly Sprite BronzeMedal = Medal("Bronze medal", 0xE0955A, 0x9A5A2A, 3);

    private static void Build(Node root)
    {
        root.Add(new UiCanvas { SortOrder = UiTheme.ScreenOrder + 10 });
        UiTheme.Backdrop(root);
        var screen = new MatchResUI
        {
            resClip = ScreenSounds.Click,
            scoreClip = ScreenSounds.Tick,
            winColor = UiTheme.Amber,
            loseColor = UiTheme.TRed,
            first_ranking_Sprite = GoldMedal,
            second_ranking_Sprite = SilverMedal,
            third_ranking_Sprite = BronzeMedal,
        };

        Node headline = UiTheme.Place(root, "Headline", UiAnchor.Top, new Vector2(0f, -24f), new Vector2(520f, 56f));
        screen.setColorObject = headline.Add(new UiImage { Sprite = UiTheme.Rounded, Color = UiTheme.Amber });
        screen.tipResTxt = UiTheme.Fill(headline, "Text", new Insets(16f, 4f)).Add(new UiText
        {
            FontSize = UiTheme.TitleSize,
            MinFontSize = UiTheme.SmallestSize,
            Weight = FontWeight.Bold,
            Color = UiTheme.OnAmber,
        });

        Node tables = Middle(root, "Tables");
        tables.Add<UiGroup>();
        // Both calls to Table append to these lists. The rows end up with blue at 0 to 4 and red
        // at 5 to 9; the other three hold the column headings, one per side, not the players'
        // numbers.
        List<Node> rows = [];
        List<UiText> kills = [];
        List<UiText> deaths = [];
        List<UiText> golds = [];
        screen.blueTeamNameText =
            Table(tables, "CT", UiAnchor.Left, new Vector2(TableSide, -20f), UiTheme.CtBlue, rows, kills, deaths, golds);
        screen.redTeamNameText =
            Table(tables, "T", UiAnchor.Right, new Vector2(-TableSide, -20f), UiTheme.TRed, rows, kills, deaths, golds);

        // The scores come in the second step, with their sounds, over the right end of each team's band.
        Node scores = Middle(root, "Scores");
        screen.step2Obj = scores;
        // From the middle of the screen up to the band's centre: half the table is 203, less 20
        // for its offset, 8 for the band's margin and 22 for half the band, which gives 153.
        float bandY = TableHeight / 2f - 20f - 8f - 22f;
        // The red score's right edge, counted from the right: 40 to the table, 8 to the band and
        // 16 inside it.
        float fromEdge = TableSide + 8f + 16f;
        // Anchored left, so the value is the score's left edge: 484. Its right edge is then 604,
        // which is 24 inside the table's right edge at 628, as on the red side.
        screen.blueScoreTxt = Score(scores, "CT score", UiAnchor.Left, new Vector2(TableWidth - 24f - 120f + TableSide, bandY));
        screen.redScoreTxt = Score(scores, "T score", UiAnchor.Right, new Vector2(-fromEdge, bandY));
        screen.teamItemObjectArray = [.. rows];
        screen.killText = [.. kills];
        screen.dieText = [.. deaths];
        screen.goldText = [.. golds];

        // Despite the local's name this holds the buttons; the node given to the screen as
        // step2Obj is Scores.
        Node step2 = UiTheme.Place(root, "Buttons", UiAnchor.Bottom, new Vector2(0f, 24f), new Vector2(560f, 56f));
        screen.replayBtn = UiTheme.Button(step2, UiTheme.Word("<Replay>"), ButtonKind.Secondary, "Replay");
        screen.replayBtn.Node.Rect.Place(UiAnchor.Left, Vector2.Zero, UiTheme.ButtonSize);
        screen.nextBtn = UiTheme.Button(step2, UiTheme.Word("<Next>"), ButtonKind.Primary, "Next");
        screen.nextBtn.Node.Rect.Place(UiAnchor.Right, Vector2.Zero, UiTheme.ButtonSize);
        screen.rootAni = root.Add(new ClipPlayer(FirstStep));
        root.Add(screen);
    }

    /// <summary>
    /// The reference canvas's width in the middle of the screen, all of its height: on a wide window the two teams stay
    /// side by side under the headline instead of drifting to its far edges.
    /// </summary>
    private static Node Middle(Node root, string name) => root.AddChild(name).Rect
        .Stretch(new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), new Insets(-ReferenceWidth / 2f, 0f)).Node;

    /// <summary>
    /// Right-aligned, so a score that gains a digit grows to the left and its right edge stays put.
    /// </summary>
    private static UiText Score(Node parent, string name, Vector2 anchor, Vector2 position) =>
        UiTheme.Place(parent, name, anchor, position, new Vector2(120f, 36f)).Add(new UiText
        {
            FontSize = UiTheme.TitleSize,
            Weight = FontWeight.Bold,
            Alignment = UiAnchor.Right,
        });

    private static UiText Table(
        Node parent, string side, Vector2 anchor, Vector2 position, Color color,
        List<Node> rows, List<UiText> kills, List<UiText> deaths, List<UiText> golds)
    {
        Node table = UiTheme.Panel(parent, side + " table", anchor, position, new Vector2(TableWidth, TableHeight));
        Node band = UiTheme.Place(table, "Team", UiAnchor.Top, new Vector2(0f, -8f), new Vector2(TableWidth - 16f, 44f));
        band.Add(new UiImage { Sprite = UiTheme.RoundedSmall, Color = color with { A = 0.85f } });
        UiText name = UiTheme.Place(band, "Name", UiAnchor.Left, new Vector2(16f, 0f), new Vector2(380f, 32f)).Add(new UiText
        {
            FontSize = UiTheme.HeadingSize,
            MinFontSize = UiTheme.SmallestSize,
            Weight = FontWeight.Bold,
            Alignment = UiAnchor.Left,
        });

        Node header = UiTheme.Place(table, "Columns", UiAnchor.Top, new Vector2(0f, -56f), new Vector2(TableWidth - 16f, 24f));
        kills.Add(Column(header, "Kill", KillX, 64f));
        deaths.Add(Column(header, "Die", DieX, 64f));
        golds.Add(Column(header, "Gold", GoldX, 96f));
        for (int i = 0; i < TeamSize; i++)
        {
            rows.Add(Row(table, i, color));
        }

        return name;
    }

    // Column centres from the row's left edge.
    private const float KillX = 356f;
    private const float DieX = 428f;
    private const float GoldX = 516f;

    /// <summary>
    /// Turns a column's centre into the left offset that the anchor wants: the kill column, 64 wide
    /// at 356, spans 324 to 388. Number does the same sum, so headings and numbers line up.
    /// </summary>
    private static UiText Column(Node header, string name, float x, float width) =>
        UiTheme.Place(header, name, UiAnchor.Left, new Vector2(x - width / 2f, 0f), new Vector2(width, 22f)).Add(new UiText
        {
            FontSize = UiTheme.CaptionSize,
            MinFontSize = UiTheme.SmallestSize,
            Weight = FontWeight.SemiBold,
            Color = UiTheme.MutedColor,
        });

    // The parts are found by name, so the names below are the row's contract with the screen.
    private static Node Row(Node table, int index, Color side)
    {
        // Upper edges stand at -84, -146 and so on down to -332; the last row ends 388 down the
        // table's 406.
        Node row = UiTheme.Place(table, "Row " + (index + 1), UiAnchor.Top,
            new Vector2(0f, -84f - index * (RowHeight + RowGap)), new Vector2(TableWidth - 16f, RowHeight));
        row.Rect.Pivot = new Vector2(0.5f, 1f);
        Node background = UiTheme.Fill(row, "BG");
        UiTheme.Fill(background, "Normal").Add(new UiImage { Sprite = UiTheme.RoundedSmall, Color = UiTheme.RaisedColor });
        // Laid over Normal, with the side's colour and an amber edge, as the marked state of the
        // row.
        Node current = UiTheme.Fill(background, "Current");
        current.Add(new UiImage { Sprite = UiTheme.RoundedSmall, Color = side with { A = 0.45f } });
        UiTheme.Fill(current, "Edge").Add(new UiImage { Sprite = UiTheme.Outline, Color = UiTheme.Amber });

        Node ranking = UiTheme.Place(row, "Ranking", UiAnchor.Left, new Vector2(8f, 0f), new Vector2(40f, 40f));
        UiTheme.Fill(ranking, "RankingIcon").Add(new UiImage { KeepAspect = true });
        UiTheme.Fill(ranking, "RankingText").Add(new UiText
        {
            FontSize = UiTheme.HeadingSize,
            Weight = FontWeight.Bold,
            Color = UiTheme.MutedColor,
        });
        UiTheme.Place(row, "HeadPortrait", UiAnchor.Left, new Vector2(56f, 0f), new Vector2(44f, 44f))
            .Add(new UiImage { KeepAspect = true });
        // The flag sits on the portrait's corner, so that the longest name the profile takes has the room up to the
        // kills.
        UiTheme.Place(row, "NationalFlag", UiAnchor.Left, new Vector2(84f, -14f), new Vector2(24f, 16f))
            .Add(new UiImage { KeepAspect = true });
        const float nameLeft = 114f;
        // 356 - 32 - 4 - 114 = 206: the name stops at 320, four units short of the kill column.
        float nameWidth = KillX - 32f - 4f - nameLeft;
        UiTheme.Place(row, "Name", UiAnchor.Left, new Vector2(nameLeft, 0f), new Vector2(nameWidth, 30f)).Add(new UiText
        {
            FontSize = UiTheme.BodySize,
            MinFontSize = UiTheme.SmallestSize,
            Weight = FontWeight.SemiBold,
            Alignment = UiAnchor.Left,
            RichText = false,
            Ellipsis = true,
        });
        Number(row, "Kill", KillX, 64f, UiTheme.TextColor);
        Number(row, "Die", DieX, 64f, UiTheme.MutedColor);
        Number(row, "Gold", GoldX, 96f, UiTheme.Gold);
        return row;
    }

    private static void Number(Node row, string name, float x, float width, Color color) =>
        UiTheme.Place(row, name, UiAnchor.Left, new Vector2(x - width / 2f, 0f), new Vector2(width, 30f)).Add(new UiText
        {
            FontSize = UiTheme.HeadingSize,
            MinFontSize = UiTheme.SmallestSize,
            Weight = FontWeight.Bold,
            Color = color,
        });

    private static Sprite Medal(string name, uint face, uint rim, int place) => new(64f, 64f, canvas =>
    {
        // Drawn from the back forwards with one paint, its colour changed between steps: a rim
        // disc of radius 30, a face of radius 24 that leaves a ring of 6, the star, then a faint
        // white gloss.
        using var paint = new SKPaint { IsAntialias = true, Color = Sk(rim) };
        canvas.DrawCircle(32f, 32f, 30f, paint);
        paint.Color = Sk(face);
        canvas.DrawCircle(32f, 32f, 24f, paint);
        paint.Color = Sk(rim);
        using SKPath star = UiTheme.StarPath(32f, 33f, 14f, 6f);
        canvas.DrawPath(star, paint);
        paint.Color = new SKColor(255, 255, 255, 90);
        canvas.DrawOval(new SKRect(18f, 12f, 40f, 22f), paint);
        for (int i = 1; i < place; i++)
        {
            paint.Color = Sk(rim);
            canvas.DrawCircle(32f + (i - (place - 1) / 2f - 0.5f) * 10f, 58f, 3f, paint);
        }
    })
    { Name = name };

    /// <summary>
    /// Splits 0xRRGGBB into its bytes and makes the colour opaque: 0xC78F12 becomes 0xC7, 0x8F and
    /// 0x12.
    /// </summary>
    private static SKColor Sk(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
