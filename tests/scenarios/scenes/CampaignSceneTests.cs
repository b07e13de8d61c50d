/*
 * Checks four campaign scenes by moving through them and by comparing their size with Dust. Routes
 * steers a CharacterMotor in straight lines from point to point, Goals sends navigation agents
 * from the scene's start, and the wanderers push a motor in random directions from each viewpoint.
 * Enter loads the scene anew and places the motor, so no walk inherits anything from the one
 * before. The walks use fixed strides instead of stepped time; the agents need StepUntil to move.
 */
using QuickVolley.Content;

namespace QuickVolley.Tests;

/// <summary>
/// The campaign's arenas (the jungle river post, the alpine village, the rail junction and the dam works), walked as a
/// player would and by navigation agents: every part that a level may use is reached from the start, and nobody sinks
/// through the ground, sticks or leaves the play area on the way.
/// </summary>
public sealed class CampaignSceneTests : EngineTest
{
    /// <summary>
    /// The distance of one Move call, and also how near a walker must come to a point before it
    /// turns to the next.
    /// </summary>
    private const float Stride = 0.08f;
    /// <summary>
    /// Viewpoints are given at eye level; taking this off gives the height of the feet.
    /// </summary>
    private const float EyeHeight = 1.65f;

    /// <summary>
    /// The first point of a route is where the walker is placed, the others are walked to in order.
    /// There is no path finding between them, so each pair must be joined by a line that can be
    /// walked straight, with extra points at doors and corners. Y is the floor height expected on
    /// arrival.
    /// </summary>
    public static TheoryData<string, string, Vector3[]> Routes => new()
    {
        { Riverpost.Name, "road from gate to gate", [new(23.5f, 0f, -44f), new(23.5f, 0f, 44f)] },
        { Riverpost.Name, "up the temple into the shrine", [new(-20f, 0f, 7f), new(-20f, 10.4f, 27f), new(-20f, 10.4f, 31f)] },
        { Riverpost.Name, "through the customs house", [new(-20f, 0f, -24f), new(-26.5f, 0f, -24f), new(-30f, 0f, -21f), new(-30f, 0f, -16f)] },
        { Riverpost.Name, "customs house roof", [new(-24f, 0f, -32f), new(-32.5f, 4.2f, -31f), new(-33.75f, 4.2f, -31f), new(-33.75f, 4.2f, -28f), new(-26f, 4.2f, -24f)] },
        { Riverpost.Name, "into the stilt hut", [new(36f, 0f, 5f), new(30.6f, 2.2f, 5f), new(29f, 2.2f, 5.5f), new(29f, 2.2f, 11.5f), new(33f, 2.2f, 11.5f)] },
        { Riverpost.Name, "under the stilt huts", [new(33.5f, 0f, 18f), new(33.5f, 0f, 30f), new(29f, 0f, 32f)] },
        { Larchfell.Name, "street from fence to fence", [new(0f, 0f, -44f), new(0f, 0f, 44f)] },
        { Larchfell.Name, "through the church", [new(-24f, 0f, 14f), new(-24f, 0f, 32.5f), new(-24f, 0f, 24f), new(-19.5f, 0f, 24f), new(-15f, 0f, 24f)] },
        { Larchfell.Name, "through the inn", [new(-5f, 0f, -24f), new(-13.5f, 0f, -24f), new(-12.5f, 0f, -28f), new(-12.5f, 0f, -31f)] },
        { Larchfell.Name, "station roof", [new(20f, 0f, 3f), new(28.5f, 4.5f, 3f), new(29.75f, 4.5f, 3f), new(29.75f, 4.5f, 0f), new(24f, 4.5f, -5f)] },
        { Larchfell.Name, "through the station", [new(17f, 0f, -4f), new(23f, 0f, -4f), new(23f, 0f, -7f), new(26f, 0f, -7.5f), new(26f, 0f, -12f)] },

        { Ironvale.Name, "Station Road from end to end", [new(-27.5f, 0f, -45f), new(-27.5f, 0f, 45f)] },
        { Ironvale.Name, "through the booking hall",
            [new(-23f, 0f, 1f), new(-18f, 0f, 1f), new(-18f, 0f, -4f), new(-10.5f, 0f, -4f)] },
        { Ironvale.Name, "up to the station roof",
            [new(-10f, 0f, 11f), new(-18.5f, 4.4f, 11f), new(-19.8f, 4.4f, 11f), new(-19.8f, 4.4f, 8f),
                new(-19f, 4.4f, 0f)] },
        { Ironvale.Name, "onto the platform and off its end", [new(-11f, 0f, -3f), new(-6.5f, 0.6f, -3f), new(-6.5f, 0.6f, 26f),
            new(-6.5f, 0f, 31f)] },
        { Ironvale.Name, "through the goods shed",
            [new(30f, 0f, -28f), new(29.8f, 0f, -24f), new(31.5f, 0f, -22f), new(31.5f, 0f, -10f),
                new(36.2f, 0f, -10f)] },
        { Ironvale.Name, "onto the loading dock", [new(21.5f, 0f, -19f), new(24.2f, 0.3f, -19f), new(24.2f, 0.3f, -10f)] },
        { Ironvale.Name, "under the coaling tower", [new(10.8f, 0f, 24f), new(10.8f, 0f, 31f), new(9f, 0f, 32f), new(9f, 0f, 38f)] },
        { Ironvale.Name, "across the tracks", [new(-4f, 0f, 2.5f), new(22f, 0f, 2.5f)] },

        { Redwater.Name, "road from the gate to the dam", [new(31f, 0f, -45f), new(31f, 0f, 45.5f)] },
        { Redwater.Name, "through the turbine hall", [
            new(15f, 0f, 20f), new(15f, 0f, 31.5f), new(12f, 0f, 32f), new(12f, 0f, 39.5f), new(7f, 0f, 38.5f),
            new(5.5f, 0f, 35f), new(1f, 0f, 35f)] },
        { Redwater.Name, "in at the hall's side door", [new(31f, 0f, 33f), new(24f, 0f, 33f), new(17.5f, 0f, 31f)] },
        { Redwater.Name, "through the canteen", [
            new(-20f, 0f, -24f), new(-26.5f, 0f, -24f), new(-31.5f, 0f, -24f), new(-31.5f, 0f, -20f),
            new(-30f, 0f, -16f)] },
        { Redwater.Name, "canteen roof", [
            new(-24f, 0f, -32f), new(-32.5f, 4.2f, -31f), new(-33.75f, 4.2f, -31f),
            new(-33.75f, 4.2f, -28f), new(-30f, 4.2f, -28f), new(-26f, 4.2f, -27.5f)] },
        { Redwater.Name, "along the river bank", [new(-37f, 0f, -45f), new(-37f, 0f, 45.5f)] },
        { Redwater.Name, "between the transformers", [new(-11.7f, 0f, 26f), new(-11.7f, 0f, 41.6f), new(-3f, 0f, 41.6f)] },
    };

    /// <summary>Where levels will put people: the street's ends, the roofs and the far corners.</summary>
    public static TheoryData<string, Vector3[]> Goals => new()
    {
        {
            Riverpost.Name,
            [new(23.5f, 0f, 44f), new(23.5f, 0f, -44f), new(-28f, 4.2f, -24f), new(-20f, 10.4f, 27f), new(33f, 2.2f, 11.5f),
                new(-36f, 0f, 44f), new(-36f, 0f, -45f), new(36.5f, 0f, 44f), new(36.5f, 0f, -45f)]
        },
        {
            Larchfell.Name,
            [new(0f, 0f, 45f), new(0f, 0f, -45f), new(25f, 4.5f, -4f), new(-24f, 0f, 30f), new(-12.5f, 0f, -24f),
                new(-36.5f, 0f, 45f), new(-36.5f, 0f, -45f), new(36.5f, 0f, 45f), new(36.5f, 0f, -45f)]
        },
        {
            Ironvale.Name,
            [new(-27.5f, 0f, 45f), new(-27.5f, 0f, -45f), new(-16f, 4.4f, 0f), new(-17f, 0f, -2f), new(31.5f, 0f, -20f),
                new(9f, 0f, 34f), new(-7f, 0.6f, 0f), new(-23f, 0f, 45f), new(-23f, 0f, -45f), new(36.5f, 0f, 45f),
                new(36.5f, 0f, -45f)]
        },
        {
            Redwater.Name,
            [new(31f, 0f, 45.5f), new(31f, 0f, -45.5f), new(-28f, 4.2f, -24f), new(15f, 0f, 32f), new(-11.7f, 0f, 40f),
                new(-37f, 0f, 45.5f), new(-37f, 0f, -45.5f), new(37f, 0f, 45.5f), new(33.5f, 0f, -45.5f)]
        },
    };

    public static TheoryData<string> SceneNames => [Riverpost.Name, Larchfell.Name, Ironvale.Name, Redwater.Name];

    [Theory]
    [MemberData(nameof(Routes))]
    public void APlayerWalksEachRouteWithoutSinkingOrSticking(string scene, string route, Vector3[] points)
    {
        // The loop below begins with this same point. The walker already stands there, so that
        // round takes no strides and just confirms the starting place.
        CharacterMotor walker = Enter(scene, points[0]);
        foreach (Vector3 point in points)
        {
            // Height is ignored while steering, so stairs and ramps do not disturb the heading.
            // The limit of 2000 strides, 160 units at most, ends the loop for a walker that is
            // stuck.
            for (int i = 0; i < 2000 && (point - walker.Node.Position).Flat.Length() > Stride; i++)
            {
                // Each call pushes down as far as it pushes forward, which keeps the walker on the
                // floor when it descends and makes it fall where there is none.
                walker.Move(((point - walker.Node.Position).Flat.Normalized + Vector3.Down) * Stride);
                // No route goes below a floor height of zero, so anything lower than this small
                // margin means the ground did not hold.
                Assert.True(walker.Node.Position.Y > -0.05f, $"{route}: sank at {walker.Node.Position}.");
            }

            // This distance includes height, unlike the loop's: a walker who passes below a roof
            // point at 4.2 stops its strides there but fails here.
            Assert.True(Vector3.Distance(point, walker.Node.Position) < 0.3f, $"{route}: stopped at {walker.Node.Position}.");
        }
    }

    [Theory]
    [MemberData(nameof(Goals))]
    public void AgentsReachTheStreetEndsTheRoofsAndTheCornersFromTheStart(string scene, Vector3[] goals)
    {
        SceneCatalog.Register();
        Scenes.Load(scene);
        Vector3 start = SceneCatalog.Get(scene).Start.Position;
        List<NavAgent> agents = [.. goals.Select(wanted =>
        {
            // Moves the wanted point to the nearest place where an agent can stand, at most 0.6
            // away. The agent is sent to that place and later measured against it, not against the
            // point in the table.
            Assert.True(Navigation.Sample(wanted, 0.6f, out Vector3 goal), $"Nobody can stand at {wanted}.");
            NavAgent agent = new Node("walker") { Position = start }.Add<NavAgent>();
            agent.SetDestination(goal);
            // Fails at once, and names the goal, when the path is incomplete; otherwise it would
            // show up as a timeout that names nobody.
            Assert.True(agent.Path.Status == PathStatus.Complete, $"No way from the start to {wanted}.");
            return agent;
        })];

        // All agents walk at the same time, so the 120 seconds cover the longest way and not the
        // sum of them.
        StepUntil(() => agents.TrueForAll(agent => agent.HasArrived), 120f);
        Assert.All(agents, agent => AssertNear(agent.Destination, agent.Node.Position, 1.3f));
    }

    /// <summary>Wanderers set off from every viewpoint, roofs included, and must stay above the ground and inside.</summary>
    [Theory]
    [MemberData(nameof(SceneNames))]
    public void WanderersFromEveryViewpointStayAboveTheGroundAndInside(string scene)
    {
        Scenery scenery = SceneCatalog.Get(scene);
        foreach (Viewpoint view in scenery.Viewpoints)
        {
            // A viewpoint at a height of 6.05 puts the feet at 4.4. The scene is loaded again for
            // every viewpoint.
            CharacterMotor walker = Enter(scene, view.Position + Vector3.Down * EyeHeight);
            for (int leg = 0; leg < 40; leg++)
            {
                // The random direction is flattened and brought back to length one, so a steep one
                // does not make the strides shorter.
                Vector3 heading = Chance.Rules.Direction().Flat.Normalized;
                // A leg is 200 strides, so up to 16 units if nothing is in the way. Most legs are
                // expected to run into something, which is what tries the walls and edges.
                for (int i = 0; i < 200; i++)
                {
                    walker.Move((heading + Vector3.Down) * Stride);
                }

                // The position is checked after each leg, not after each stride.
                Vector3 at = walker.Node.Position;
                Assert.True(at.Y > -0.05f && scenery.PlayArea.Expanded(0.1f).Contains(at), $"{view.Name}: left at {at}.");
            }
        }
    }

    /// <summary>A scene may not buy its looks with frame time: it draws about as much as the campaign's first.</summary>
    [Theory]
    [MemberData(nameof(SceneNames))]
    public void DrawsNoMoreThanDust(string scene)
    {
        // Fifteen percent above Dust is accepted: against 100000 triangles a scene may have about
        // 115000.
        const float Allowance = 1.15f;
        Scenery dust = SceneCatalog.Get(Dust.Name);
        Scenery scenery = SceneCatalog.Get(scene);
        // Triangles and chunks stand in for frame time, which would differ between machines. Both
        // have to stay within the allowance, because few triangles in many chunks still mean many
        // draws.
        Assert.True(
            scenery.TriangleCount <= dust.TriangleCount * Allowance,
            $"{scenery.TriangleCount} triangles against Dust's {dust.TriangleCount}.");
        Assert.True(
            scenery.Chunks.Count <= dust.Chunks.Count * Allowance,
            $"{scenery.Chunks.Count} draws against Dust's {dust.Chunks.Count}.");
    }

    /// <summary>
    /// Feet is the floor point to stand on. The node starts 0.05 above it, so the body does not
    /// begin inside the floor, and the first downward strides settle it. The motor's centre lies
    /// 0.85 above the node, which keeps the node's position at the feet, where the tests compare it
    /// with floor heights.
    /// </summary>
    private static CharacterMotor Enter(string scene, Vector3 feet)
    {
        SceneCatalog.Register();
        Scenes.Load(scene);
        return new Node("Walker") { Position = feet + Vector3.Up * 0.05f }.Add(new CharacterMotor { Center = Vector3.Up * 0.85f });
    }
}
