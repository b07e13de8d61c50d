/*
 * Tests the reading of JSON data and the content check built on it. Two tests run against the
 * shipped data folder, and the others write small files into a temporary folder through Write and
 * read them with DataReader or ContentCheck. Mistakes are not thrown but collected as problems,
 * each with a file and a field, and the tests compare those places. Exact lists of places are
 * expected, so a new check that fires on this data needs its field added here.
 */
using QuickVolley.Content;
using QuickVolley.Rules;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

public class DataFileTests : EngineTest
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no case sees the files of
    /// another.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("quick-volley-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void TheShippedDataPassesTheCheck() =>
        Assert.Equal("", string.Join('\n', ContentCheck.Run(Platform.DefaultShippedFolder)));

    [Fact]
    public void TheCheckRatesEveryCampaignLevelByTheShippedWeights()
    {
        List<string> lines = [];
        ContentCheck.Run(Platform.DefaultShippedFolder, lines);
        var reader = new DataReader(Platform.DefaultShippedFolder);
        List<LevelItem> levels = reader.Read<LevelInfo>("campaign.json").GetAllList();
        Assert.Equal(levels.Count, lines.Count);
        // Zip relies on the check writing its lines in campaign order. A line is the file, the
        // mode and the score, parted by two spaces, and the score is what the split further down
        // takes as its last piece.
        Assert.All(lines.Zip(levels), pair => Assert.Matches(
            $@"^{reader.PlaceOf(pair.Second.data).File}  {pair.Second.data.mode}  -?\d+$", pair.First));

        // Rated by the authored weights, not by headcount alone, which is all that weights of 0 would leave.
        LevelSingleData first = LevelInfo.CopyData(levels[0].data);
        // The score depends on the enemy counts, so they are clamped before rating. That is done
        // on a copy, which leaves the level that was read as it was.
        first.ClampData();
        Assert.NotEqual($"{new EvaluationData().GetTotalScore(first)}", lines[0].Split("  ")[^1]);
    }

    [Fact]
    public void PresetsAreOverriddenWithoutChangingThem()
    {
        // A comment after the JSON is accepted.
        Write("base.json", "{ 'weapon': 'AWP', 'damageTargets': ['T', 'Player'] } // a sniper");
        // A preset can be named inside a record, where the record's own fields win even when they
        // come before it, or stand as a bare file name in place of the whole record.
        Write("a.json", "{ 't': [{ 'mouldData': { 'weapon': 'M249', 'preset': 'base.json' } }, { 'mouldData': 'base.json' }] }");
        var reader = new DataReader(folder);
        LevelSingleData level = reader.Read<LevelSingleData>("a.json");
        Assert.Empty(reader.Problems);
        // The two target names combine into the mask 5, bits 1 and 4. Entry 1 must still hold AWP
        // after entry 0 put M249 over the same preset, which shows that the override did not reach
        // the preset itself.
        Assert.Equal(new AISingleBaseData { weapon = AIWeaponType.AWP, damageTargets = 5 }, level.t[1].mouldData);
        Assert.Equal(level.t[1].mouldData with { weapon = AIWeaponType.M249 }, level.t[0].mouldData);
    }

    [Fact]
    public void AssetsAreFoundByPathAndType()
    {
        Assets.Register("Icons/Dot", () => Sprite.Circle(4f));
        Write("a.json", "{ 'uiSprite': 'Icons/Dot', 'uiModel': 'Icons/Dot', 'uiShadow': 'Icons/Dit' }");
        var reader = new DataReader(folder);
        Assert.Same(Assets.Load<Sprite>("Icons/Dot"), reader.Read<PropItemData>("a.json").uiSprite);
        // The sprite's path is registered, but uiModel wants another type, and the path of
        // uiShadow is not registered at all. Both are reported under their fields.
        Assert.Equal(["uiModel", "uiShadow"], reader.Problems.Select(problem => problem.Place.Field));
    }

    [Theory]
    [InlineData("{ 't': [{}, { 'moldData': {} }] }", "t[1].moldData: There is no such field. Did you mean 'mouldData'?")]
    [InlineData("{ 'tCount': 1, 'tCount': 2 }", "tCount: The field is given twice")]
    [InlineData("{ 'tCount': 1.5 }", "tCount: Expected a whole number")]
    [InlineData("{ 'rotatePlayer': 1e99 }", "rotatePlayer: Expected a number")]
    [InlineData("{ 'mode': '3' }", "mode: LevelType has no '3'")]
    [InlineData("{ 'mode': '\\ud800' }", "mode: Expected a name")]
    [InlineData("{ 'playerArea': ['Area1'] }", "playerArea[0]: AISpecialAreaType has no")]
    [InlineData("{ 'covers': [{ 'position': [1, 2] }] }", "covers[0].position: Expected [x, y, z]")]
    [InlineData("{ 't': null }", "t: Expected a list")]
    [InlineData("{ 't': ['gone.json'] }", "t[0]: 'gone.json' is missing")]
    [InlineData("{ 'preset': 'a.json' }", "preset: 'a.json' refers back")]
    [InlineData("{ 'preset': '../a.json' }", "preset: '../a.json' is not")]
    [InlineData("{\n 't': [", "line 2: ")]
    [InlineData("", "line 1: ")]
    public void AMistakeNamesItsFileAndField(string json, string expected)
    {
        Write("a.json", json);
        var reader = new DataReader(folder);
        reader.Read<LevelSingleData>("a.json");
        // Only the start of the message is compared, so the wording after it is free to change.
        Assert.StartsWith("a.json: " + expected, Assert.Single(reader.Problems).ToString());
    }

    [Fact]
    public void OneCheckFindsEveryTrap()
    {
        // The folder is deliberately incomplete: weapons.json is not written, and
        // levels/forgotten.json is not listed in the campaign. Both must be reported.
        Write("scenes.json", "{ 'scenes': [{ 'type': 'Dust', 'sceneName': 'Dust' }] }");
        Write("campaign.json", "{ 'chapters': [{ 'items': ['levels/a.json', 'levels/ride.json'] }] }");
        Write("levels/forgotten.json", "{}");
        Write("evaluation.json", "{ 'mode': 100, 'replayMax': -50 }");
        // The comma after the last list is accepted by the reader and is not among the expected
        // traps.
        Write("levels/a.json", """
            { 'data': {
              'scene': 'Dust', 'mode': 'Survival', 'survivalTime': 300, 'typo': 1,
              'areas': [{ 'position': [0, 9, -38], 'areaLength': 1 }],
              'waypoints': [{ 'waypoint': 'WayPoint01', 'waypoints': [{}] }],
              'obstacles': [{ 'type': 'Bomb' }, { 'type': 'Animator', 'round': 2 }],
              't': [{ 'area': ['Area02'], 'waypoint': ['WayPoint02'], 'triggerRound': 1 }],
              'ct': [{ 'area': ['Area01'], 'mouldData': { 'damageTargets': ['T'] } }],
              'cameras': [{ 'priority': 1, 'switchNextDelay': 5 }, { 'priority': 1 }],
            } }
            """);
        // The legs of the ride are 10 and 40 units long, and its stop waits for round 3 while its
        // one enemy entry names no round.
        Write("levels/ride.json", """
            { 'data': {
              'scene': 'Dust', 'killCount': 1, 'tCount': 1, 'playerTarget': ['T'], 'playerArea': ['Area01'],
              'areas': [{ 'area': 'Area01', 'position': [0, 0, -38], 'areaLength': 1, 'areaWidth': 1 },
                        { 'area': 'Area02', 'position': [-37, 0, 0], 'areaLength': 1, 'areaWidth': 1 }],
              'apacheWays': [{ 'apachepoint': [
                { 'position': [0, 15, -40] }, { 'position': [0, 15, -30] },
                { 'position': [0, 15, 10], 'isBattlePoint': true, 'battleRoundID': 3 }] }],
              't': [{ 'area': ['Area02'], 'mouldData': { 'damageTargets': ['Player'] } }],
            } }
            """);
        string[] traps =
        [
            "typo", "survivalTime", "killCount", "playerArea", "playerTarget", "isApplyWeightRandom",
            "areas[0].position", "areas[0].areaWidth", "waypoints[0].waypoints[0].isValid",
            "obstacles[0].obstacleName", "obstacles[0].scale", "obstacles[0].damage",
            "obstacles[1].obstacleName", "obstacles[1].scale", "obstacles[1].round",
            "t[0].area", "t[0].waypoint", "t[0].mouldData.damageTargets", "ct[0].mouldData.model",
            "cameras[1].priority", "cameras[1].switchNextDelay",
        ];

        // A lookup gives an empty sequence for a file without findings, so a check that stays
        // silent fails the comparison instead of throwing on a missing key.
        ILookup<string, string> fields =
            ContentCheck.Run(folder).ToLookup(found => found.Place.File, found => found.Place.Field);
        // Distinct allows several findings on one field, and sorting both sides makes the order of
        // the checks irrelevant. A field too many fails just as one too few does.
        Assert.Equal(traps.Select(field => "data." + field).Order(), fields["levels/a.json"].Distinct().Order());

        // A ride that rushes one leg and crawls the next, stops for a round nobody holds, has an enemy inside a wall,
        // and follows the level before it into the same scene.
        string[] rideTraps =
        [
            "apacheWays[0].apachepoint[1].position", "apacheWays[0].apachepoint[2].position",
            "apacheWays[0].apachepoint[2].battleRoundID", "t[0].battleRound", "areas[1].position", "t[0].area", "scene",
        ];
        Assert.Equal(rideTraps.Select(field => "data." + field).Order(), fields["levels/ride.json"].Distinct().Order());
        // A finding about a file as a whole has an empty field.
        Assert.Contains("", fields["levels/forgotten.json"]);
        Assert.Contains("", fields["weapons.json"]);
        Assert.Equal(["replayMax"], fields["evaluation.json"]);
    }

    private void Write(string file, string json)
    {
        // Tests write JSON with single quotes to spare escapes, and all of them become double
        // quotes here, so a value cannot contain an apostrophe. The folder is created first
        // because names such as levels/a.json lie in a subfolder.
        string path = Path.Combine(folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, json.Replace('\'', '"'));
    }
}
