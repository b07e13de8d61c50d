/*
 * Checks, for each catalogued scene, that navigation leads from the start to the viewpoints with a
 * floor and to the four corners of the play area. Goals are gathered first, then each gets its own
 * agent, and all walk at once.
 */
using QuickVolley.Content;

namespace QuickVolley.Tests;

public class SceneNavigationTests : EngineTest
{
    private const float EyeHeight = 1.65f;

    public static TheoryData<string> SceneNames => [.. SceneCatalog.Names];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void AgentsWalkFromTheStartToEveryCornerAndEveryViewpointThatHasAFloor(string name)
    {
        SceneCatalog.Register();
        Scenes.Load(name);
        Scenery scenery = SceneCatalog.Get(name);
        Vector3 start = scenery.Start.Position;
        // Viewpoints are at eye level, so the feet are 1.65 lower. Those with no floor within 0.5
        // are dropped here, whereas a corner without a way fails the test.
        List<Vector3> goals = [.. scenery.Viewpoints
            .Select(view => view.Position + Vector3.Down * EyeHeight)
            .Where(feet => Navigation.Sample(feet, 0.5f, out _))];
        foreach (Vector3 corner in (Vector3[])[new(1f, 0f, 1f), new(1f, 0f, -1f), new(-1f, 0f, 1f), new(-1f, 0f, -1f)])
        {
            // Lies 80% of the way from the centre to the corner: with a centre at 0 and an extent
            // of 40, that is 32.
            Vector3 wanted = (scenery.PlayArea.Center + scenery.PlayArea.Extents * corner * 0.8f) with { Y = start.Y };
            Assert.True(Navigation.SampleReachable(start, wanted, 20f, out Vector3 goal), $"No way to near {wanted}.");
            goals.Add(goal);
        }

        List<NavAgent> agents = goals.ConvertAll(goal =>
        {
            NavAgent agent = new Node("walker") { Position = start }.Add<NavAgent>();
            agent.SetDestination(goal);
            Assert.True(agent.Path.Status == PathStatus.Complete, $"No way to {goal}.");
            return agent;
        });

        StepUntil(() => agents.TrueForAll(agent => agent.HasArrived), 90f);
        Assert.All(agents, agent => AssertNear(agent.Destination, agent.Node.Position, 1.3f));
    }
}
