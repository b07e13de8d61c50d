/*
 * Checks the routes that Navigation finds between points of the yard, and how they change as
 * solids come and go. FindPath writes its corners into the NavPath passed to it and returns a
 * status: complete, partial when the goal is cut off, or none. The shared path field is
 * overwritten by each search, so a result must be read before the next one.
 */
namespace QuickVolley.Tests;

public class PathTests : NavigationTest
{
    private readonly NavPath path = new();

    [Theory]
    [InlineData(1.1f, 0f, PathStatus.Complete)]
    [InlineData(1.1f, 27f, PathStatus.Complete)]
    [InlineData(1.1f, 45f, PathStatus.Complete)]
    [InlineData(0.6f, 27f, PathStatus.Partial)]
    public void APathLeadsThroughADoorwayThatIsWideEnough(float width, float yaw, PathStatus expected)
    {
        WallWithDoorway(width, yaw);
        Quaternion turn = Quaternion.Euler(0f, yaw, 0f);
        (Vector3 from, Vector3 to) = (turn * new Vector3(8f, 0f, -6f), turn * new Vector3(8f, 0f, 6f));

        Assert.False(Navigation.CanWalkStraight(from, to, out Vector3 atTheWall));
        // The walk is stopped 0.5 m from the middle of the wall: 0.15 for half its thickness and
        // 0.35 for the walker. This is also why a doorway of 0.6 is too narrow and one of 1.1 is
        // not.
        AssertNear(turn * new Vector3(8f, 0f, -0.5f), atTheWall, 0.25f);
        Assert.Equal(expected, Navigation.FindPath(from, to, path));
        // A partial path ends where the walker gets closest to the goal, which here is straight
        // ahead at the wall.
        AssertNear(expected == PathStatus.Complete ? to : atTheWall, path.Corners[^1], 0.7f);
        // Through the doorway it is 10 m to the origin and 10 m on, as 8 and 6 make 10. The
        // partial path is only about 5.5 m long.
        Assert.InRange(path.Length, 5f, 22f);
    }

    [Fact]
    public void DoorsAndObstaclesBlockOnlyWhileTheyAreThere()
    {
        WallWithDoorway(2f);
        Node door = Box(Vector3.Up, new Vector3(2f, 2f, 0.1f));
        NavAgent agent = Agent(Vector3.Back * 5f);
        Vector3 goal = Vector3.Forward * 5f;
        agent.SetDestination(goal);
        StepSeconds(3f);
        Assert.Equal(PathStatus.Partial, agent.Path.Status);

        // The door slides aside by its own width. The destination is not set again, so the waiting
        // agent has to notice the opening by itself.
        door.Position += Vector3.Right * 2f;
        StepUntil(() => Vector3.Distance(agent.Node.Position, goal) < 0.1f);

        Node crate = Box(Vector3.Up * 0.5f, new Vector3(2f, 1f, 2f));
        // No step lies between placing or destroying the crate and asking, so the answer must
        // reflect the change at once.
        Assert.False(Navigation.CanReach(goal, -goal));
        crate.Destroy();
        Assert.True(Navigation.CanReach(goal, -goal));
        // A start 30 m up in the air has no ground to walk on, which gives no path at all rather
        // than a partial one.
        Assert.Equal(PathStatus.None, Navigation.FindPath(Vector3.Up * 30f, goal, path));
    }

    [Fact]
    public void ASolidOnALayerTheSurfaceLeavesOutIsNoWall()
    {
        const int Fence = 5;
        var fence = new Node("fence") { Position = Vector3.Up * 1.5f, Layer = Fence };
        fence.Add(new BoxCollider { Size = new Vector3(100f, 3f, 0.3f) });
        // The solid looks at every layer but the fence's own, so its collider is left out. The
        // fence spans the full width of the yard, so the goal can be reached only by walking
        // through it.
        fence.Add(new NavSolid { Layers = ~LayerMask.Of(Fence) });
        Vector3 goal = Vector3.Forward * 5f;
        Assert.True(Navigation.CanReach(-goal, goal));

        Box(Vector3.Up * 1.5f, new Vector3(100f, 3f, 0.3f));
        Assert.False(Navigation.CanReach(-goal, goal));
    }

    [Fact]
    public void PathsThroughClutterNeverCutASolidAndAreWalkedWithoutAllocating()
    {
        // A fixed seed gives the same clutter in each run, so a failure can be repeated by its
        // path and leg number.
        var random = new Random(5);
        Vector3 Anywhere() => new(random.NextSingle() * 96f - 48f, 0f, random.NextSingle() * 96f - 48f);
        for (int i = 0; i < 500; i++)
        {
            Box(Anywhere() + Vector3.Up * 1.5f, new Vector3(random.Next(1, 6), 3f, 0.5f), random.Next(8) * 22.5f);
        }

        List<BoxCollider> solids = Scenes.FindAll<BoxCollider>();
        for (int i = 0; i < 300; i++)
        {
            Assert.NotEqual(PathStatus.None, Navigation.FindPath(Anywhere(), Anywhere(), path));
            for (int leg = 1; leg < path.Corners.Length; leg++)
            {
                Assert.True(Navigation.CanWalkStraight(path.Corners[leg - 1], path.Corners[leg], out _), $"{i}/{leg}");
                // The middle of each leg is tested at a height of 1 m. The walls reach from 0 to
                // 3, so the distance measured is the sideways one, and the floor is too far below
                // to matter.
                Vector3 chest = Vector3.Lerp(path.Corners[leg - 1], path.Corners[leg], 0.5f) + Vector3.Up;
                Assert.DoesNotContain(solids, solid => Vector3.Distance(solid.ClosestPoint(chest), chest) < 0.18f);
            }
        }

        NavAgent[] agents = [.. Enumerable.Range(0, 20).Select(_ => Agent(Anywhere()))];
        // Steps taken before the first reading keep the start-up of the agents out of the
        // measurement.
        Step(2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 60 * Time.FramesPerSecond; frame++)
        {
            // One agent is sent off per frame, so searching for paths is measured together with
            // walking.
            if (frame < agents.Length)
            {
                agents[frame].SetDestination(Anywhere());
            }

            Step();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.All(agents, agent => Assert.True(agent.HasArrived));
    }
}
