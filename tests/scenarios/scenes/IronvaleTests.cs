/*
 * Checks that Ironvale can be walked, navigated and drawn at a bounded cost. Two tests drive a
 * CharacterMotor step by step, one along the points of each route and one in random directions
 * from each viewpoint; both get it from Enter, which loads the scene before placing the walker.
 * The agent test loads the scene itself, sends one NavAgent from the start to each goal and steps
 * time until they arrive. The drawing test only compares triangle and chunk counts with Dust's.
 */
using QuickVolley.Content;

namespace QuickVolley.Tests;

/// <summary>
/// The railway junction, walked as a player would and by navigation agents: the road, the station and its roof, the
/// goods shed and the ground under the coaling tower are all reached from the start, and nobody sinks or sticks.
/// </summary>
public sealed class IronvaleTests : EngineTest
{
    /// <summary>
    /// Length of one flat step and of the drop paired with it. It is also the arrival distance, so
    /// a walker never steps past a point and swings back and forth over it.
    /// </summary>
    private const float Stride = 0.08f;
    private const float EyeHeight = 1.65f;

    public static TheoryData<string, Vector3[]> Routes => new()
    {
        { "Station Road from end to end", [new(-27.5f, 0f, -45f), new(-27.5f, 0f, 45f)] },
        { "through the booking hall",
            [new(-23f, 0f, 1f), new(-18f, 0f, 1f), new(-18f, 0f, -4f), new(-10.5f, 0f, -4f)] },
        { "up to the station roof",
            [new(-10f, 0f, 11f), new(-18.5f, 4.4f, 11f), new(-19.8f, 4.4f, 11f), new(-19.8f, 4.4f, 8f),
                new(-19f, 4.4f, 0f)] },
        { "onto the platform and off its end", [new(-11f, 0f, -3f), new(-6.5f, 0.6f, -3f), new(-6.5f, 0.6f, 26f),
            new(-6.5f, 0f, 31f)] },
        { "through the goods shed",
            [new(30f, 0f, -28f), new(29.8f, 0f, -24f), new(31.5f, 0f, -22f), new(31.5f, 0f, -10f),
                new(36.2f, 0f, -10f)] },
        { "onto the loading dock", [new(21.5f, 0f, -19f), new(24.2f, 0.3f, -19f), new(24.2f, 0.3f, -10f)] },
        { "under the coaling tower", [new(10.8f, 0f, 24f), new(10.8f, 0f, 31f), new(9f, 0f, 32f), new(9f, 0f, 38f)] },
        { "across the tracks", [new(-4f, 0f, 2.5f), new(22f, 0f, 2.5f)] },
    };

    /// <summary>Where levels will put people: the road's ends, the roof, both buildings and the far corners.</summary>
    public static Vector3[] Goals =>
    [
        new(-27.5f, 0f, 45f), new(-27.5f, 0f, -45f), new(-16f, StationRoofHeight, 0f), new(-17f, 0f, -2f), new(31.5f,
            0f, -20f),
        new(9f, 0f, 34f), new(-7f, 0.6f, 0f), new(-23f, 0f, 45f), new(-23f, 0f, -45f), new(36.5f, 0f,
            45f), new(36.5f, 0f, -45f),
    ];

    /// <summary>
    /// Goals reads the roof's height from here, but the roof route spells out 4.4 in its own
    /// points, so the two must change together.
    /// </summary>
    private const float StationRoofHeight = 4.4f;

    [Theory]
    [MemberData(nameof(Routes))]
    public void APlayerWalksEachRouteWithoutSinkingOrSticking(string route, Vector3[] points)
    {
        CharacterMotor walker = Enter(points[0]);
        foreach (Vector3 point in points)
        {
            // At most 2000 steps, or 160 units, per point; the longest leg, Station Road's 90
            // units, needs about 1125. A stuck walker runs out of steps and fails the check below
            // instead of looping for ever.
            for (int i = 0; i < 2000 && (point - walker.Node.Position).Flat.Length() > Stride; i++)
            {
                // The heading is worked out again at each step, so a walker pushed aside turns
                // back to the point. Nothing else here pulls him down, hence the downward part.
                walker.Move(((point - walker.Node.Position).Flat.Normalized + Vector3.Down) * Stride);
                Assert.True(walker.Node.Position.Y > -0.05f, $"{route}: sank at {walker.Node.Position}.");
            }

            // The loop looks at flat distance alone; this one includes height, so a walker left on
            // the ground beneath a roof point at 4.4 fails here.
            Assert.True(Vector3.Distance(point, walker.Node.Position) < 0.3f,
                $"{route}: stopped at {walker.Node.Position}.");
        }
    }

    [Fact]
    public void AgentsReachTheRoadEndsTheRoofTheBuildingsAndTheCornersFromTheStart()
    {
        SceneCatalog.Register();
        Scenes.Load(Ironvale.Name);
        Vector3 start = SceneCatalog.Get(Ironvale.Name).Start.Position;
        // Spreading the query into a list runs it at once: each agent has its path before time is
        // stepped, and they all walk during the same 120 seconds.
        List<NavAgent> agents = [.. Goals.Select(wanted =>
        {
            Assert.True(Navigation.Sample(wanted, 0.6f, out Vector3 goal), $"Nobody can stand at {wanted}.");
            NavAgent agent = new Node("walker") { Position = start }.Add<NavAgent>();
            agent.SetDestination(goal);
            Assert.True(agent.Path.Status == PathStatus.Complete, $"No way from the start to {wanted}.");
            return agent;
        })];

        StepUntil(() => agents.TrueForAll(agent => agent.HasArrived), 120f);
        Assert.All(agents, agent => AssertNear(agent.Destination, agent.Node.Position, 1.3f));
    }

    /// <summary>Wanderers set off from every viewpoint, the roof included, and stay above ground and inside.</summary>
    [Fact]
    public void WanderersFromEveryViewpointStayAboveTheGroundAndInside()
    {
        Scenery scenery = SceneCatalog.Get(Ironvale.Name);
        foreach (Viewpoint view in scenery.Viewpoints)
        {
            CharacterMotor walker = Enter(view.Position + Vector3.Down * EyeHeight);
            // A leg is 200 steps of 0.08, so up to 16 units. Only its end is checked, but a walker
            // who falls through the ground keeps dropping and still shows up there.
            for (int leg = 0; leg < 40; leg++)
            {
                Vector3 heading = Chance.Rules.Direction().Flat.Normalized;
                for (int i = 0; i < 200; i++)
                {
                    walker.Move((heading + Vector3.Down) * Stride);
                }

                Vector3 at = walker.Node.Position;
                Assert.True(at.Y > -0.05f && scenery.PlayArea.Expanded(0.1f).Contains(at),
                    $"{view.Name}: left at {at}.");
            }
        }
    }

    /// <summary>The junction may not buy its looks with frame time: it draws about as much as Dust.</summary>
    [Fact]
    public void DrawsNoMoreThanDust()
    {
        const float Allowance = 1.15f;
        Scenery dust = SceneCatalog.Get(Dust.Name);
        Scenery scenery = SceneCatalog.Get(Ironvale.Name);
        Assert.True(
            scenery.TriangleCount <= dust.TriangleCount * Allowance,
            $"{scenery.TriangleCount} triangles against Dust's {dust.TriangleCount}.");
        Assert.True(
            scenery.Chunks.Count <= dust.Chunks.Count * Allowance,
            $"{scenery.Chunks.Count} draws against Dust's {dust.Chunks.Count}.");
    }

    /// <summary>
    /// A walker's position is at his feet, with the body's centre 0.85 above. He starts 0.05 above
    /// the floor, a gap that the first downward step of 0.08 can close.
    /// </summary>
    private static CharacterMotor Enter(Vector3 feet)
    {
        SceneCatalog.Register();
        Scenes.Load(Ironvale.Name);
        var walker = new Node("Walker") { Position = feet + Vector3.Up * 0.05f };
        return walker.Add(new CharacterMotor { Center = Vector3.Up * 0.85f });
    }
}
