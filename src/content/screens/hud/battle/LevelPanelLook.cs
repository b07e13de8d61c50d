/*
 * Builds the panel's node tree and returns the one LevelInfoUI that holds references to its parts.
 * Two layouts are built together and overlap at the top: a time pill with a kill pill below it,
 * and a match box between two team boxes. Nothing here picks a layout or fills in a number; the
 * component receives the separate roots, texts and slider instead. Small helpers make the pieces,
 * and the shared sizes keep the offsets in step.
 */
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// The level panel at the top in the middle: the time limit with the kills below it, or in a team deathmatch the two
/// teams' kills either side of the target and the match time.
/// </summary>
internal static class LevelPanelLook
{
    private static readonly Vector2 TimeSize = new(136f, 44f);
    private static readonly Vector2 KillSize = new(200f, 40f);
    // The match's three boxes stay narrow enough to clear the health panel on the left at 1280 wide.
    private static readonly Vector2 TeamSize = new(56f, 44f);
    private static readonly Vector2 MatchSize = new(100f, 44f);
    private const float TeamGap = 4f;

    public static LevelInfoUI Build(Node ui)
    {
        Node root = UiTheme.Place(ui, "Level", UiAnchor.Top, new Vector2(0f, -16f), new Vector2(340f, 96f));
        root.Add<UiGroup>();

        Node crown = Pill(root, "Time", UiAnchor.Top, Vector2.Zero, TimeSize);
        Icon(crown, HudPictures.Clock, UiTheme.Amber);
        UiText time = Number(crown, UiTheme.TitleSize, UiTheme.TextColor, 36f);

        // Hung from the time pill's height plus a gap of 6, so it starts 50 down and ends at 90,
        // inside the root's 96.
        Node kill = Pill(root, "Kills", UiAnchor.Top, new Vector2(0f, -(TimeSize.Y + 6f)), KillSize);
        Icon(kill, HudPictures.Target, UiTheme.TRed);
        UiText count = UiTheme.Place(kill, "Count", UiAnchor.Left, new Vector2(38f, 2f), new Vector2(70f, 28f)).Add(new UiText
        {
            FontSize = UiTheme.HeadingSize,
            Weight = FontWeight.Bold,
            Color = UiTheme.TextColor,
            Alignment = UiAnchor.Left,
        });
        // The count runs from 38 to 108 across the 200 wide pill, and this bar from 108 to 188, so
        // widening either makes them overlap.
        Node progress = UiTheme.Place(kill, "Progress", UiAnchor.Right, new Vector2(-12f, 0f), new Vector2(80f, 24f));
        (UiSlider bar, UiText unused) = BattleHudLook.Bar(progress, "Bar", UiTheme.Amber, Vector2.Zero, 80f);
        // The bar comes with a text of its own, hidden here because the count beside it is a
        // separate text.
        unused.Node.SetActive(false);

        Node pvp = UiTheme.Place(root, "Match", UiAnchor.Top, Vector2.Zero, MatchSize);
        pvp.Add(new UiImage { Sprite = UiTheme.Rounded, Color = UiTheme.PanelColor });
        UiText target = UiTheme.Place(pvp, "Target", UiAnchor.Top, new Vector2(0f, -2f), new Vector2(MatchSize.X - 8f, 22f)).Add(new UiText
        {
            FontSize = UiTheme.BodySize,
            Weight = FontWeight.Bold,
            Color = UiTheme.Amber,
        });
        UiText matchTime = UiTheme.Place(pvp, "Time", UiAnchor.Bottom, new Vector2(0f, 2f), new Vector2(MatchSize.X - 8f, 20f)).Add(new UiText
        {
            FontSize = UiTheme.CaptionSize,
            Color = UiTheme.MutedColor,
        });

        // The match box plus a team box and a gap on each side: 100 + 2 * (56 + 4) = 220. The team
        // boxes sit at the two ends, which leaves 108 between them, 4 clear on either side of the
        // match box.
        Vector2 teamsSize = new(MatchSize.X + 2f * (TeamSize.X + TeamGap), TeamSize.Y);
        // A sibling of the match box, not its child, so hiding one leaves the other showing; the
        // component gets both roots.
        Node teams = UiTheme.Place(root, "Teams", UiAnchor.Top, Vector2.Zero, teamsSize);
        UiText blue = Team(teams, "Blue", UiAnchor.Left, UiTheme.CtBlue);
        UiText red = Team(teams, "Red", UiAnchor.Right, UiTheme.TRed);

        return root.Add(new LevelInfoUI
        {
            crownRoot = crown,
            crownTxt = time,
            killRoot = kill,
            killSlider = bar,
            KillCount = count,
            killHealthRoot = progress,
            pvpRoot = pvp,
            pvpHealthRoot = teams,
            targetCount = target,
            targetTime = matchTime,
            redCount = red,
            blueCount = blue,
        });
    }

    private static Node Pill(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        Node pill = UiTheme.Place(parent, name, anchor, position, size);
        pill.Add(new UiImage { Sprite = UiTheme.Rounded, Color = UiTheme.PanelColor });
        return pill;
    }

    /// <summary>
    /// Covers 10 to 32 from the pill's left edge, so text beside it has to start beyond 32; the
    /// callers use 36 and 38.
    /// </summary>
    private static void Icon(Node pill, Sprite sprite, Color color) =>
        UiTheme.Place(pill, "Icon", UiAnchor.Left, new Vector2(10f, 0f), new Vector2(22f)).Add(new UiImage { Sprite = sprite, Color = color });

    private static UiText Number(Node pill, float size, Color color, float left) =>
        pill.AddChild("Number").Rect.Stretch(new Insets(left, 2f, 10f, 2f)).Node.Add(new UiText
        {
            FontSize = size,
            MinFontSize = UiTheme.BodySize,
            Weight = FontWeight.Bold,
            Color = color,
        });

    private static UiText Team(Node teams, string name, Vector2 anchor, Color color)
    {
        Node box = UiTheme.Place(teams, name, anchor, Vector2.Zero, TeamSize);
        box.Add(new UiImage { Sprite = UiTheme.Rounded, Color = color with { A = 0.85f } });
        return box.Add(new UiText { FontSize = UiTheme.TitleSize, Weight = FontWeight.Bold, Color = UiTheme.TextColor });
    }
}
