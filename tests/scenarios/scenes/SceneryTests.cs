/*
 * Moves a CharacterMotor through the scenes without navigation. Dust and Blood have fixed routes,
 * which Walk follows point by point, while each catalogued scene also gets a wanderer who takes
 * random headings from the start and must stay in the play area. Both kinds of test begin with
 * Enter, which loads the scene and places the walker.
 */
using QuickVolley.Content;

namespace QuickVolley.Tests;

/// <summary>Walks the scenes as a player would.</summary>
public sealed class SceneryTests : EngineTest
{
    private const float Stride = 0.08f;

    /// <summary>
    /// Built from the catalogue's names, so a scene added there gets its own case.
    /// </summary>
    public static TheoryData<string> SceneNames => [.. SceneCatalog.Names];

    public static TheoryData<string, Vector3[]> DustRoutes => new()
    {
        { "gate to gate", [new(0f, 0f, -44f), new(0f, 0f, 44f)] },
        { "through the tea house", [new(-12f, 0f, 2f), new(-22.5f, 0f, 2f), new(-22.5f, 0f, 5.5f), new(-28f, 0f, 5.5f)] },
        { "tea house roof", [new(-14f, 0f, 10f), new(-24.8f, 4f, 10f), new(-24.8f, 4f, 6f), new(-17f, 4f, 3f)] },
        { "arcade roof", [new(14f, 0f, -5f), new(23.8f, 4f, -5f), new(23.8f, 4f, -1f), new(16.5f, 4f, -1f)] },
        { "west alleys", [new(-25f, 0f, -38f), new(-25f, 0f, -7f), new(-28f, 0f, -5f), new(-26.8f, 0f, 15f), new(-28f, 0f, 33f)] },
    };

    // Each of Blood's three lanes from the T gate to the CT gate, the climb onto the dock and the cuts between lanes.
    public static TheoryData<string, Vector3[]> BloodRoutes => new()
    {
        { "north lane", [new(-36f, 0f, 0f), new(-33f, 0f, 15.5f), new(-6f, 0f, 16f), new(6f, 0f, 15f), new(33f, 0f, 15.5f), new(36f, 0f, 0f)] },
        { "middle lane", [new(-36f, 0f, 0f), new(-20f, 0f, 3f), new(20f, 0f, 3f), new(36f, 0f, 0f)] },
        { "south lane", [new(-36f, 0f, 0f), new(-33f, 0f, -15.5f), new(-9f, 0f, -15.5f), new(3f, 0f, -17f), new(15f, 0f, -22.5f), new(33f, 0f, -15.5f), new(36f, 0f, 0f)] },
        { "over the dock", [new(-12f, 0f, -1f), new(-5f, 1.4f, -1f), new(5f, 1.4f, -1f), new(12f, 0f, -1f)] },
        { "through the cuts", [new(0f, 0f, 16f), new(0f, 0f, 3.5f), new(11.5f, 0f, 3.5f), new(11.5f, 0f, -4.5f), new(1f, 0f, -4.5f), new(1f, 0f, -15f)] },
    };

    [Theory]
    [MemberData(nameof(DustRoutes))]
    public void DustCanBeWalked(string route, Vector3[] points) => Walk(Dust.Name, route, points);

    [Theory]
    [MemberData(nameof(BloodRoutes))]
    public void BloodCanBeWalked(string route, Vector3[] points) => Walk(Blood.Name, route, points);

    /// <summary>
    /// Takes the walker to each point in turn from wherever the last one left him, so a route's
    /// points must be joined by straight, open lines. The first point is his starting place and
    /// needs no steps.
    /// </summary>
    private static void Walk(string scene, string route, Vector3[] points)
    {
        CharacterMotor walker = Enter(scene, points[0]);
        foreach (Vector3 point in points)
        {
            // 1500 steps cover 120 units, enough for Dust's 88 from gate to gate, which takes
            // about 1100.
            for (int i = 0; i < 1500 && (point - walker.Node.Position).Flat.Length() > Stride; i++)
            {
                walker.Move(((point - walker.Node.Position).Flat.Normalized + Vector3.Down) * Stride);
            }

            // Height counts here, unlike in the loop, so passing beneath a roof point at 4 is not
            // arriving.
            Assert.True(Vector3.Distance(point, walker.Node.Position) < 0.3f, $"{route}: stopped at {walker.Node.Position}.");
        }
    }

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void AWandererStaysInside(string name)
    {
        Scenery scenery = SceneCatalog.Get(name);
        CharacterMotor walker = Enter(name, scenery.Start.Position);
        // 150 legs of 250 steps, up to 20 units each, make as much as 3000 units of walking. Walls
        // are met at many angles, and the position is checked after each leg.
        for (int leg = 0; leg < 150; leg++)
        {
            Vector3 heading = Chance.Rules.Direction().Flat.Normalized;
            for (int i = 0; i < 250; i++)
            {
                // He keeps pushing along the same heading even when a wall stops him, which tests
                // whether it holds under steady pressure.
                walker.Move((heading + Vector3.Down) * Stride);
            }

            Assert.True(scenery.PlayArea.Expanded(0.1f).Contains(walker.Node.Position), $"Left at {walker.Node.Position}.");
        }
    }

    private static CharacterMotor Enter(string scene, Vector3 feet)
    {
        SceneCatalog.Register();
        Scenes.Load(scene);
        return new Node("Walker")
        {
            Position =
            feet + Vector3.Up * 0.05f
        }.Add(new CharacterMotor { Center = Vector3.Up * 0.85f });
    }
}
