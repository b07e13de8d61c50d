/*
 * Writes a one-level campaign into a temporary folder, runs ContentCheck over it and looks at
 * which fields are reported. Good and bad places stand side by side in the same level, so a check
 * that reports everything fails just as one that reports nothing. Dispose removes the folder after
 * the test.
 */
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>
/// The check walks each level from the player's spawn: whatever the level places where nobody can stand or walk to
/// is named by its field, and what stands on open ground passes.
/// </summary>
public sealed class ReachCheckTests : EngineTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("quick-volley-reach-").FullName;

    /// <summary>
    /// The folder goes first and the engine's own clean-up follows.
    /// </summary>
    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void APlaceInTheAirOrOutsideTheSceneIsNamedAndOneOnTheStreetIsNot()
    {
        Write("scenes.json", "{ 'scenes': [{ 'type': 'Dust', 'sceneName': 'Dust' }] }");
        Write("campaign.json", "{ 'chapters': [{ 'items': ['levels/a.json'] }] }");
        // The second waypoint lies at 400, 400, outside the scene, while the second cover and the
        // second trigger's target hang 9 units up. Their first counterparts differ from them only
        // in position and must pass.
        Write("levels/a.json", """
            { 'data': {
              'scene': 'Dust', 'mode': 'Kill', 'killCount': 1, 'tCount': 1, 'playerTarget': ['T'],
              'playerArea': ['Area01'],
              'areas': [{ 'area': 'Area01', 'position': [0, 0, -38], 'areaLength': 1, 'areaWidth': 1 },
                        { 'area': 'Area02', 'position': [0, 0, -20], 'areaLength': 1, 'areaWidth': 1 }],
              'waypoints': [{ 'waypoint': 'WayPoint01', 'waypoints': [
                { 'position': [0, 0, -30], 'isValid': true }, { 'position': [400, 0, 400], 'isValid': true }] }],
              'covers': [{ 'position': [0, 0, -25] }, { 'position': [0, 9, -25] }],
              'triggers': [{ 'position': [0, 1, -28], 'scale': [1, 2, 1], 'targetPosition': [0, 0, -26] },
                           { 'position': [0, 1, -28], 'scale': [1, 2, 1], 'targetPosition': [0, 9, -26] }],
            } }
            """);

        // Findings on other files are left out, as this folder does not hold everything the check
        // looks for.
        string[] fields = [.. ContentCheck.Run(folder).Where(found => found.Place.File == "levels/a.json")
            .Select(found => found.Place.Field)];

        // Contains is used instead of a full comparison, so findings of other kinds on this level
        // do not disturb the test.
        Assert.Contains("data.waypoints[0].waypoints[1].position", fields);
        Assert.Contains("data.covers[1].position", fields);
        Assert.Contains("data.triggers[1].targetPosition", fields);
        string[] fine =
        [
            "data.areas[0].position", "data.areas[1].position", "data.waypoints[0].waypoints[0].position",
            "data.covers[0].position", "data.triggers[0].position", "data.triggers[0].targetPosition",
        ];
        Assert.All(fine, field => Assert.DoesNotContain(field, fields));
    }

    private void Write(string file, string json)
    {
        // Each single quote becomes a double one, so the JSON must not contain apostrophes in its
        // values.
        string path = Path.Combine(folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, json.Replace('\'', '"'));
    }
}
