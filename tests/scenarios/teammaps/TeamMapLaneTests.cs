using QuickVolley.Rules;

namespace QuickVolley.Tests;

/// <summary>
/// Each team-match map as shipped: its scene built, and walkers sent from one side's spawn to the other's along each
/// of the map's routes, so that bots can use every lane and no lane is a copy of another.
/// </summary>
public sealed class TeamMapLaneTests : GameTest
{
    /// <summary>Closer than this to another lane's waypoints, a walker has strayed onto that lane.</summary>
    private const float LaneWidth = 3.5f;

    public static TheoryData<PVPMapType> Maps =>
        [PVPMapType.Blood, PVPMapType.Sorvik, PVPMapType.IceWorld, PVPMapType.Pool, PVPMapType.ToyFactory];

    [Theory]
    [MemberData(nameof(Maps))]
    public void BothSpawnsReachEachOtherOnThreeSeparateRoutes(PVPMapType type)
    {
        Boot();
        LevelPVPData map = Global.instance.levelPvpData.pvpMaps.Find(map => map.mapType == type)
            ?? throw new InvalidDataException($"No team-match record for {type}.");
        LevelSingleData level = map.levelData.data;
        Scenes.Load(Global.instance.sceneData.scenes.Find(scene => scene.type == level.scene)!.sceneName);
        Step();
        Vector3 tSpawn = AreaCentre(level, map.tArea);
        Vector3 ctSpawn = AreaCentre(level, map.ctArea);
        Assert.Equal(3, level.waypoints.Count);

        // Every marker a bot may be sent to lies on the same walkable whole as both spawns.
        IEnumerable<Vector3> markers = level.areas.Select(area => area.position)
            .Concat(level.covers.Select(cover => cover.position))
            .Concat(level.waypoints.SelectMany(route => route.waypoints).Select(point => point.position));
        foreach (Vector3 marker in markers)
        {
            Assert.True(
                Navigation.CanReach(tSpawn, marker) && Navigation.CanReach(ctSpawn, marker), $"{marker} is cut off.");
        }

        // One walker a lane, from one spawn through every waypoint of its route to the other spawn and back.
        // Each starts at the spawn nearer its route's first waypoint, and the three keep a pace apart there.
        List<Walker> walkers = [.. level.waypoints.Select((route, lane) =>
        {
            Vector3[] points = [.. route.waypoints.Select(point => point.position)];
            bool fromT = Vector3.Distance(points[0], tSpawn) < Vector3.Distance(points[0], ctSpawn);
            Vector3 apart = Vector3.Right * ((lane - 1) * 1.5f);
            return new Walker((fromT ? tSpawn : ctSpawn) + apart, points, (fromT ? ctSpawn : tSpawn) + apart);
        })];
        for (int frame = 0; !walkers.TrueForAll(walker => walker.Walk()); frame++)
        {
            Assert.True(frame < 240 * Time.FramesPerSecond, string.Join("; ", walkers));
            Step();
        }

        for (int lane = 0; lane < walkers.Count; lane++)
        {
            Vector3[] others = [.. level.waypoints.Where((_, other) => other != lane)
                .SelectMany(route => route.waypoints.Skip(1).SkipLast(1)).Select(point => point.position)];
            Assert.NotEmpty(walkers[lane].Trail);
            Vector3 stray = walkers[lane].Trail.FirstOrDefault(spot => others.Any(
                point => Vector3.Distance(spot.Flat, point.Flat) < LaneWidth && MathF.Abs(spot.Y - point.Y) < 2f));
            Assert.True(stray == default, $"The walker of {level.waypoints[lane].waypoint} strayed to {stray}.");
        }
    }

    private static Vector3 AreaCentre(LevelSingleData level, Mask<AISpecialAreaType> mask) =>
        level.areas.Find(area => mask.Contains(area.area))?.position
            ?? throw new InvalidDataException("No spawn area.");

    /// <summary>Walks a route from one spawn to the other and back, and remembers where it went in between.</summary>
    private sealed class Walker
    {
        private readonly NavAgent agent;
        private readonly Vector3[] stops;
        private int next;

        public Walker(Vector3 home, Vector3[] route, Vector3 away)
        {
            agent = new Node("walker") { Position = home }.Add<NavAgent>();
            RouteLength = route.Length;
            stops = [.. route, away, .. route.Reverse(), home];
            Next();
        }

        /// <summary>Where it went while between the first and the last of its route's waypoints, either way.</summary>
        public List<Vector3> Trail { get; } = [];

        private int RouteLength { get; }

        /// <summary>Whether the walker has made its last stop.</summary>
        public bool Walk()
        {
            int leg = next - 1;
            bool goingOut = leg > 0 && leg < RouteLength;
            bool comingBack = leg > RouteLength + 1 && leg <= RouteLength * 2;
            if (goingOut || comingBack)
            {
                Trail.Add(agent.Node.Position);
            }

            if (agent.HasArrived && next < stops.Length)
            {
                Next();
            }

            return agent.HasArrived && next == stops.Length;
        }

        public override string ToString() => $"at {agent.Node.Position} for {agent.Destination}, stop {next}";

        private void Next()
        {
            Vector3 stop = stops[next++];
            agent.SetDestination(stop);
            Assert.True(agent.Path.Status == PathStatus.Complete, $"No way from {agent.Node.Position} to {stop}.");
        }
    }
}
