using QuickVolley.Content;

namespace QuickVolley.Tests;

/// <summary>
/// The dam works, walked as a player would and by navigation agents: the road from the gate to the dam, the turbine
/// hall, the canteen and its roof, the river bank and the switchyard are all reached from the start, and nobody sinks
/// through the ground, sticks, or leaves the canyon floor on the way.
/// </summary>
public sealed class RedwaterTests : EngineTest
{
    private const float Stride = 0.08f;
    private const float EyeHeight = 1.65f;
    private const float RoofLevel = 4.2f;

    public static TheoryData<string, Vector3[]> Routes => new()
    {
        { "road from the gate to the dam", [new(31f, 0f, -45f), new(31f, 0f, 45.5f)] },
        { "through the turbine hall", [
            new(15f, 0f, 20f), new(15f, 0f, 31.5f), new(12f, 0f, 32f), new(12f, 0f, 39.5f), new(7f, 0f, 38.5f),
            new(5.5f, 0f, 35f), new(1f, 0f, 35f)] },
        { "in at the hall's side door", [new(31f, 0f, 33f), new(24f, 0f, 33f), new(17.5f, 0f, 31f)] },
        { "through the canteen", [
            new(-20f, 0f, -24f), new(-26.5f, 0f, -24f), new(-31.5f, 0f, -24f), new(-31.5f, 0f, -20f),
            new(-30f, 0f, -16f)] },
        { "canteen roof", [
            new(-24f, 0f, -32f), new(-32.5f, RoofLevel, -31f), new(-33.75f, RoofLevel, -31f),
            new(-33.75f, RoofLevel, -28f), new(-30f, RoofLevel, -28f), new(-26f, RoofLevel, -27.5f)] },
        { "along the river bank", [new(-37f, 0f, -45f), new(-37f, 0f, 45.5f)] },
        { "between the transformers", [new(-11.7f, 0f, 26f), new(-11.7f, 0f, 41.6f), new(-3f, 0f, 41.6f)] },
    };

    /// <summary>Where levels will put people: the road's ends, the roof, the hall and the far corners.</summary>
    private static readonly Vector3[] Goals =
    [
        new(31f, 0f, 45.5f), new(31f, 0f, -45.5f), new(-28f, RoofLevel, -24f), new(15f, 0f, 32f), new(-11.7f, 0f, 40f),
        new(-37f, 0f, 45.5f), new(-37f, 0f, -45.5f), new(37f, 0f, 45.5f), new(33.5f, 0f, -45.5f),
    ];


    [Theory]
    [MemberData(nameof(Routes))]
    public void APlayerWalksEachRouteWithoutSinkingOrSticking(string route, Vector3[] points)
    {
        CharacterMotor walker = Enter(points[0]);
        foreach (Vector3 point in points)
        {
            for (int i = 0; i < 2000 && (point - walker.Node.Position).Flat.Length() > Stride; i++)
            {
                walker.Move(((point - walker.Node.Position).Flat.Normalized + Vector3.Down) * Stride);
                Assert.True(walker.Node.Position.Y > -0.05f, $"{route}: sank at {walker.Node.Position}.");
            }

            Assert.True(
                Vector3.Distance(point, walker.Node.Position) < 0.3f, $"{route}: stopped at {walker.Node.Position}.");
        }
    }

    [Fact]
    public void AgentsReachTheRoadEndsTheRoofTheHallAndTheCornersFromTheStart()
    {
        SceneCatalog.Register();
        Scenes.Load(Redwater.Name);
        Vector3 start = SceneCatalog.Get(Redwater.Name).Start.Position;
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

    /// <summary>Wanderers set off from every viewpoint, the roof and the air over the yard included.</summary>
    [Fact]
    public void WanderersFromEveryViewpointStayAboveTheGroundAndInside()
    {
        Scenery scenery = SceneCatalog.Get(Redwater.Name);
        foreach (Viewpoint view in scenery.Viewpoints)
        {
            CharacterMotor walker = Enter(view.Position + Vector3.Down * EyeHeight);
            for (int leg = 0; leg < 40; leg++)
            {
                Vector3 heading = Chance.Rules.Direction().Flat.Normalized;
                for (int i = 0; i < 200; i++)
                {
                    walker.Move((heading + Vector3.Down) * Stride);
                }

                Vector3 at = walker.Node.Position;
                Assert.True(
                    at.Y > -0.05f && scenery.PlayArea.Expanded(0.1f).Contains(at), $"{view.Name}: left at {at}.");
            }
        }
    }

    /// <summary>The canyon's walls and the dam may not buy their looks with frame time.</summary>
    [Fact]
    public void DrawsNoMoreThanDust()
    {
        const float Allowance = 1.15f;
        Scenery dust = SceneCatalog.Get(Dust.Name);
        Scenery scenery = SceneCatalog.Get(Redwater.Name);
        Assert.True(
            scenery.TriangleCount <= dust.TriangleCount * Allowance,
            $"{scenery.TriangleCount} triangles against Dust's {dust.TriangleCount}.");
        Assert.True(
            scenery.Chunks.Count <= dust.Chunks.Count * Allowance,
            $"{scenery.Chunks.Count} draws against Dust's {dust.Chunks.Count}.");
    }

    private static CharacterMotor Enter(Vector3 feet)
    {
        SceneCatalog.Register();
        Scenes.Load(Redwater.Name);
        return new Node("Walker") { Position = feet + Vector3.Up * 0.05f }.Add(new CharacterMotor { Center = Vector3.Up * 0.85f });
    }
}
