using QuickVolley.Content;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>
/// A team-match map as shipped: its scene built and walked by navigation agents from the CT spawn, along each of the
/// routes its bots are given, to the T spawn, and to every goal that each side's bots run for.
/// </summary>
public sealed class TeamMapRouteTests : EngineTest
{
    /// <summary>Two routes that cross the middle of the map closer than this are one route.</summary>
    private const float LaneSpacing = 7f;

    /// <summary>A leg of a route that is this much longer than the beeline goes round by another lane.</summary>
    private const float MostDetour = 1.5f;

    public static TheoryData<PVPMapType> Maps =>
        [PVPMapType.Blood, PVPMapType.Sorvik, PVPMapType.IceWorld, PVPMapType.Pool, PVPMapType.ToyFactory];

    [Theory]
    [MemberData(nameof(Maps))]
    public void BothSpawnsReachEachOtherOnThreeDistinctRoutes(PVPMapType type)
    {
        (LevelPVPData map, LevelSingleData level) = Load(type);
        Vector3 ct = AreaOf(level, map.ctArea);
        Vector3 t = AreaOf(level, map.tArea);
        List<LevelWaypointData> routes = level.waypoints.FindAll(route => map.ctWaypoint.Contains(route.waypoint));
        Assert.Equal(3, routes.Count);
        Assert.All(routes, route => Assert.True(map.tWaypoint.Contains(route.waypoint), $"T never take {route.waypoint}."));

        // A route is walked from its CT end, whichever way round the map lists its points.
        List<Walker> walkers = routes.ConvertAll(route =>
        {
            List<Vector3> points = route.waypoints.ConvertAll(point => point.position);
            if (Vector3.Distance(points[0], t) < Vector3.Distance(points[0], ct))
            {
                points.Reverse();
            }

            return new Walker(ct, [.. points, t], route.waypoint.ToString(), MostDetour);
        });
        Walk(walkers, 120f);

        // Where each walk crossed the line halfway between the spawns, measured across the map.
        Vector3 along = (t - ct).Flat.Normalized;
        Vector3 across = Vector3.Cross(Vector3.Up, along);
        Vector3 middle = (ct + t) * 0.5f;
        float[] crossings =
            [.. walkers.Select(walker => Vector3.Dot(walker.CrossingOf(middle, along) - middle, across))];
        Array.Sort(crossings);
        for (int i = 1; i < crossings.Length; i++)
        {
            Assert.True(
                crossings[i] - crossings[i - 1] >= LaneSpacing, $"Two routes share a lane: {string.Join(", ", crossings)}.");
        }
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void EveryGoalOfEachSideIsWalkableFromItsSpawn(PVPMapType type)
    {
        (LevelPVPData map, LevelSingleData level) = Load(type);
        List<Walker> walkers = [];
        (Mask<AISpecialAreaType> Spawn, Mask<AISpecialAreaType> Goals)[] sides =
            [(map.ctArea, map.ctSpecialArea), (map.tArea, map.tSpecialArea)];
        foreach ((Mask<AISpecialAreaType> spawn, Mask<AISpecialAreaType> goals) in sides)
        {
            Vector3 from = AreaOf(level, spawn);
            List<LevelAreaData> targets = level.areas.FindAll(area => goals.Contains(area.area));
            Assert.Equal(3, targets.Count);
            walkers.AddRange(targets.Select(goal => new Walker(from, [goal.position], goal.area.ToString(), 3f)));
        }

        Walk(walkers, 90f);
    }

    /// <summary>Steps until every walker is through, or fails naming those that are not.</summary>
    private static void Walk(List<Walker> walkers, float timeoutSeconds)
    {
        List<Walker> walking = walkers;
        for (int frames = 0; frames < timeoutSeconds * Time.FramesPerSecond; frames++)
        {
            walking = walking.FindAll(walker => !walker.Advance());
            if (walking.Count == 0)
            {
                return;
            }

            Step();
        }

        Assert.Fail($"Still walking after {timeoutSeconds} s: {string.Join("; ", walking)}.");
    }

    private static (LevelPVPData Map, LevelSingleData Level) Load(PVPMapType type)
    {
        EntryPoint.Register();
        List<LevelPVPData> maps = Catalogues.Load(Platform.DefaultShippedFolder).TeamMatches.pvpMaps;
        LevelPVPData map = maps.Find(map => map.mapType == type)
            ?? throw new InvalidDataException($"The team matches have no {type}.");
        LevelSingleData level = map.levelData.data;
        Assert.Equal(LevelType.PVP, level.mode);
        Scenes.Load(level.scene == SceneType.IceWrold ? IceWorld.Name : level.scene.ToString());
        return (map, level);
    }

    private static Vector3 AreaOf(LevelSingleData level, Mask<AISpecialAreaType> mask)
    {
        LevelAreaData area = level.areas.Find(area => mask.Contains(area.area))
            ?? throw new InvalidDataException("No such area.");
        return area.position;
    }

    /// <summary>An agent that walks through its stops in order and remembers where it has been.</summary>
    private sealed class Walker
    {
        private const float Near = 1.3f;
        private const float MostClimb = 1f;

        private readonly NavAgent agent;
        private readonly Vector3[] stops;
        private readonly string name;
        private readonly float mostDetour;
        private readonly List<Vector3> trail = [];
        private int next = -1;

        public Walker(Vector3 start, Vector3[] stops, string name, float mostDetour)
        {
            Assert.True(Navigation.Sample(start, 0.5f, out Vector3 foot), $"{name} starts off the navigation mesh.");
            agent = new Node(name) { Position = foot }.Add<NavAgent>();
            this.stops = stops;
            this.name = name;
            this.mostDetour = mostDetour;
        }

        public override string ToString() =>
            $"{name} at {agent.Node.Position}, bound for {stops[Math.Min(next, stops.Length - 1)]}";

        /// <summary>Heads for the next stop once the last is reached; true when all are reached.</summary>
        public bool Advance()
        {
            if (next == stops.Length)
            {
                return true;
            }

            trail.Add(agent.Node.Position);
            if (next >= 0 && !agent.HasArrived)
            {
                return false;
            }

            if (next >= 0)
            {
                Assert.True(
                    Vector3.Distance(agent.Node.Position.Flat, stops[next].Flat) < Near,
                    $"{name} stopped at {agent.Node.Position}, short of {stops[next]}.");
            }

            if (++next == stops.Length)
            {
                return true;
            }

            agent.SetDestination(stops[next]);
            Assert.True(
                agent.Path.Status == PathStatus.Complete, $"{name} has no way from {agent.Node.Position} to {stops[next]}.");
            // A leg that climbs goes by the stairs, wherever they are; only a level leg must run straight.
            float beeline = Vector3.Distance(agent.Node.Position.Flat, stops[next].Flat);
            bool level = MathF.Abs(stops[next].Y - agent.Node.Position.Y) < MostClimb;
            Assert.True(
                !level || agent.Path.Length <= beeline * mostDetour + 3f,
                $"{name} goes {agent.Path.Length:0} m round from {agent.Node.Position} to {stops[next]}, {beeline:0} m away.");
            return false;
        }

        /// <summary>The first place on the trail past the line through a point, square to a direction.</summary>
        public Vector3 CrossingOf(Vector3 point, Vector3 direction) =>
            trail.Find(spot => Vector3.Dot(spot - point, direction) >= 0f);
    }
}
