/*
 * Sends agents over the yard and checks how they climb, stop, give way and share a goal. Each test
 * builds its solids first, sets destinations and then steps the world until HasArrived or for a
 * fixed time. Conditions that must hold on the way are asserted inside the StepUntil callback,
 * which therefore checks as well as waits.
 */
namespace QuickVolley.Tests;

public class AgentTests : NavigationTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAgentClimbsSmoothlyToTheFloorAboveIt(bool byStairs)
    {
        // The slab's top is at 2.9 + 0.1 = 3 and its near edge at z = 6.
        Box(new Vector3(0f, 2.9f, 10f), new Vector3(8f, 0.2f, 8f));
        for (int i = 1; byStairs && i <= 15; i++)
        {
            // Step i has its top at 0.2 * i. The last one, i = 15, reaches height 3 and ends at z
            // = 6, flush with the slab.
            Box(new Vector3(0f, i * 0.1f, 1.35f + i * 0.3f), new Vector3(1.5f, i * 0.2f, 0.3f));
        }

        if (!byStairs)
        {
            // Tilted by 26.6 degrees, the 6.8 m ramp rises about 3 m over about 6 m, from the yard
            // at z = 0 to the edge of the slab.
            Box(new Vector3(0f, 1.4f, 3.05f), new Vector3(1.5f, 0.2f, 6.8f), pitch: -26.6f);
        }

        // The agent starts right below its goal, so it has to walk out from under the slab and
        // come back on top.
        NavAgent agent = Agent(new Vector3(2f, 0f, 10f));
        var upstairs = new Vector3(2f, 3f, 10f);
        Assert.False(Navigation.CanWalkStraight(agent.Node.Position, upstairs, out _));
        agent.SetDestination(upstairs);
        float height = 0f;
        StepUntil(() =>
        {
            // A stair is 0.2 high, so a limit of 0.1 per check forbids snapping up a whole one.
            Assert.InRange(agent.Node.Position.Y - height, -0.01f, 0.1f);
            height = agent.Node.Position.Y;
            return agent.HasArrived;
        });
        AssertNear(upstairs, agent.Node.Position, 0.1f);
    }

    [Fact]
    public void AnAgentPausesStopsShortAndCanBeMovedByItsOwner()
    {
        Box(new Vector3(3f, 1f, 0f), new Vector3(1f, 2f, 40f));
        NavAgent agent = Agent(Vector3.Zero);
        (agent.StoppingDistance, agent.IsStopped) = (2f, true);
        agent.SetDestination(Vector3.Forward * 10f);
        StepSeconds(1f);
        // The distance runs to the destination itself. Neither the stop nor the stopping distance
        // shortens it.
        Assert.Equal(10f, agent.RemainingDistance, 2);

        agent.Node.Position = Vector3.Back * 5f;
        Step();
        Assert.Equal(15f, agent.RemainingDistance, 2);

        agent.IsStopped = false;
        StepSeconds(6f);
        AssertNear(Vector3.Forward * 8f, agent.Node.Position, 0.15f);

        // Warping drops the path. The move is then blocked in x by the wall face at 2.5, which
        // keeps the agent at 2.15, while the 4 m along the wall are covered in full and the height
        // returns to 0.
        agent.Warp(Vector3.Up);
        agent.Move(new Vector3(10f, 0f, 4f));
        Assert.False(agent.HasPath);
        AssertNear(new Vector3(2.15f, 0f, 4f), agent.Node.Position, 0.15f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAgentPassesThePlayerOrAnOncomingAgentWithoutTouching(bool isPlayer)
    {
        NavAgent agent = Agent(Vector3.Back * 6f);
        NavBody other = isPlayer ? new Node("player").Add<NavBystander>() : Agent(Vector3.Forward * 6f);
        (other as NavAgent)?.SetDestination(Vector3.Back * 6f);
        agent.SetDestination(Vector3.Forward * 6f);
        StepUntil(() =>
        {
            Assert.True(Vector3.Distance(agent.Node.Position, other.Node.Position) > 0.7f);
            return agent.HasArrived;
        }, 4.5f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(30f)]
    public void TwoCrowdsGetThroughOneDoorwayThatSomebodyIdlesIn(float yaw)
    {
        WallWithDoorway(1.2f, yaw);
        // This one gets no destination and is not in the crowd, so it idles in the doorway while
        // the others squeeze past.
        Agent(Vector3.Zero);
        List<NavAgent> crowd = [];
        for (int i = 0; i < 20; i++)
        {
            // Odd agents are turned by 180 degrees to the other side. Agent 0 starts at (-4.5, 0,
            // 6) and agent 1 at (4.5, 0, -6), so each pair swaps places through the doorway.
            Vector3 start = Quaternion.Euler(0f, yaw + i % 2 * 180f, 0f) * new Vector3(i / 2 - 4.5f, 0f, 6f);
            crowd.Add(Agent(start));
            crowd[i].SetDestination(-start);
        }

        StepUntil(() => crowd.TrueForAll(agent => agent.HasArrived), 15f);
        Assert.All(crowd, agent => AssertNear(agent.Destination, agent.Node.Position, 1.3f));
    }

    [Fact]
    public void AgentsSentToOneSpotGatherAroundItWithoutPassingThroughEachOther()
    {
        var spot = new Vector3(0f, 0f, 4f);
        List<NavAgent> crowd = [];
        for (int i = 0; i < 8; i++)
        {
            crowd.Add(Agent(new Vector3(i % 4 - 1.5f, 0f, -6f - i / 4 * 1.5f)));
            crowd[i].SetDestination(spot);
        }

        float closest = float.MaxValue;
        StepUntil(() =>
        {
            for (int i = 0; i < crowd.Count; i++)
            {
                for (int j = i + 1; j < crowd.Count; j++)
                {
                    // Keeps the smallest gap between any two agents over the whole walk, not just
                    // the gap at its end.
                    closest = MathF.Min(closest, Vector3.Distance(crowd[i].Node.Position, crowd[j].Node.Position));
                }
            }

            return crowd.TrueForAll(agent => agent.HasArrived);
        }, 8f);
        StepSeconds(2f);

        Assert.InRange(closest, 0.55f, float.MaxValue);
        // Only one agent can stand on the spot itself, so the others count as arrived in a ring
        // around it, and at least one has to report its end as taken.
        Assert.All(crowd, agent => Assert.InRange(Vector3.Distance(agent.Node.Position, spot), 0f, 2.5f));
        Assert.Contains(crowd, agent => agent.IsEndTaken);
    }
}
