/*
 * Checks how a level record becomes nodes in the scene: obstacles, merged meshes, patrol routes
 * and marker roots. Start leaves the build to run over the following frames, so the tests step a
 * known number of frames or wait for a count before they look. Two tests call ResetData(true) to
 * show that a rebuild replaces what the last build made instead of adding to it. Level3Crates and
 * Door supply the obstacles, and Merged finds the renderer of the combined mesh.
 */
using Halvex;
using QuickVolley.Content;

namespace QuickVolley.Tests;

public sealed class LevelBuildTests : LevelTest
{
    [Fact]
    public void ObstaclesComeOneAFrameAndAMergeGroupIsDrawnAsOneMeshThatStillStops()
    {
        Start(Level3Crates(mergeGroup: 1));
        Assert.Empty(Level.activeObstacles);
        Step();
        Assert.Single(Level.activeObstacles);
        // One crate came with the first frame, so two more frames bring the count to 3.
        Step(2);
        Assert.Equal(3, Level.activeObstacles.Count);
        Assert.Equal(3, Level.tryMergeMap[1].Count);

        // The merging component can be there before its renderer is, so the wait asks for both.
        StepUntil(() => Scenes.FindAll<MergeChildrenMesh>().Count == 1 && Merged() != null, 1f);
        MeshRenderer merged = Merged()!;
        // Equal index counts mean that no triangle of the crates was lost or taken twice. Their
        // own renderers must then be off, or the same surfaces would be drawn twice.
        int members = Level.activeObstacles.Sum(crate => crate.GetAllInBranch<MeshRenderer>(true).Sum(r => r.Mesh.Indices.Length));
        Assert.Equal(members, merged.Mesh.Indices.Length);
        Assert.All(Level.activeObstacles, crate => Assert.All(crate.GetAllInBranch<MeshRenderer>(true), r => Assert.False(r.Enabled)));
        // The ray runs half a metre above the ground from the player toward the middle crate, 6 m
        // ahead. A hit shows that the colliders outlive the switched-off renderers.
        Assert.True(Physics.Raycast(Eyes.Position with { Y = Feet.Y + 0.5f }, Vector3.UnitZ, out _, 20f, LayerMask.Of(Layers.World)));
    }

    [Fact]
    public void ARebuildWhileBuildingStartsOverAndOnlyTheFirstDoorOfARoundOpens()
    {
        // A merge group of -1 keeps the crates apart, which is why the merge map must be empty at
        // the end.
        LevelSingleData record = Level3Crates(mergeGroup: -1);
        record.obstacles =
        [
            .. record.obstacles,
            Door(-4f), Door(4f),
        ];
        Start(record);
        // Two of the five obstacles are standing when the rebuild cuts in. Were they kept or the
        // old build still running, the count would pass 5.
        Step(2);
        Level.ResetData(true);
        Assert.Empty(Level.activeObstacles);
        StepUntil(() => Level.activeObstacles.Count == 5, 1f);
        // One distinct root among the active handles shows that nothing from the interrupted build
        // is left under a root of its own.
        Assert.Single(Scenes.FindAll<ObstacleHandle>().Where(handle => handle.Node.IsActive).Select(h => h.Node.Root).Distinct());
        Assert.Empty(Level.tryMergeMap);

        Level.TriggerObstacle(3);
        Step();
        // The three crates come first in the record, so skipping them leaves the doors in order,
        // the one at -4 m and then the one at 4 m. Both carry round 3.
        ObstacleDoor[] doors = [.. Level.activeObstacles.Skip(3).Select(door => door.GetInBranch<ObstacleDoor>()!)];
        Assert.True(doors[0].IsMoving);
        Assert.False(doors[1].IsMoving);
    }

    [Fact]
    public void ASoldierSpawnedBeforeHisRouteIsLaidPatrolsItOnceItIs()
    {
        var route = new LevelWaypointData
        {
            waypoint = AIWayPoint.WayPoint02,
            waypoints = [new WaypointItemData { position = Feet.Flat + new Vector3(0f, 0f, 16f), isValid = true }],
        };
        // A spawn interval of 0 brings the soldier out in the first frame, ahead of the routes.
        // His route is second in the list, so taking the first one laid would fail the last
        // assertion.
        Start(new LevelSingleData
        {
            scene = SceneType.Dust,
            tSpawnDuration = 0f,
            areas = [Area(AISpecialAreaType.Area01, 14f)],
            waypoints = [route with { waypoint = AIWayPoint.WayPoint01 }, route],
            t = [Sentry(AISpecialAreaType.Area01) with { waypoint = Mask<AIWayPoint>.Of(AIWayPoint.WayPoint02) }],
        });
        Step();
        AIShooter soldier = LiveT();
        Assert.Null(soldier.waypointArea);
        StepUntil(() => Level.waypointList.Count == 2, 1f);
        Assert.Same(Level.waypointList[1].waypointArea, soldier.waypointArea);
    }

    [Fact]
    public void EachKindOfMarkerHasOneRootThatARebuildReplacesAndAKindWithoutRecordsHasNone()
    {
        LevelSingleData record = new()
        {
            scene = SceneType.Dust,
            areas = [Area(AISpecialAreaType.Area03, 10f), Area(AISpecialAreaType.Area01, 12f)],
            waypoints =
            [
                new LevelWaypointData
                {
                    waypoint = AIWayPoint.WayPoint04,
                    waypoints =
                    [
                        new WaypointItemData
                        {
                            position = Feet.Flat + new Vector3(0f, 0f, 8f),
                            timeToStay = 2f,
                            isValid = true,
                        },
                    ],
                },
            ],
            covers = [new LevelCoverData { position = Feet.Flat + new Vector3(2f, 0f, 9f) }],
        };
        Start(record);
        StepSeconds(0.1f);
        // The order matters: the expected counts below match these names by position, and the
        // final 0 is for actions, which the record does not have.
        string[] roots =
            [AIArea.AIAreaRoot, AIWaypointArea.AIWaypointRoot, AICoverPoint.AICoverConfig, TriggerAIAction.AIActionConfig];
        Assert.Equal([1, 1, 1, 0], roots.Select(Roots));
        // Area03 comes first because children follow the record's order, not the enum's.
        Assert.Equal(["Area03", "Area01"], Scenes.Find(AIArea.AIAreaRoot)!.Children.Select(area => area.Name));
        Node route = Scenes.Find(AIWaypointArea.AIWaypointRoot)!.Children.Single();
        Node stop = route.Children.Single();
        Assert.Equal(("WayPoint04", "Node", 2f), (route.Name, stop.Name, stop.Get<vWaypoint>()!.timeToStay));

        // An area the level lacks is the last one built.
        AIArea? missing = Level.GetArea(Mask<AISpecialAreaType>.Of(AISpecialAreaType.Area07), true);
        Assert.Equal(AISpecialAreaType.Area01, missing!.area);

        Level.ResetData(true);
        StepSeconds(0.1f);
        // A root left over from the first build would make a count 2, and areas added to the old
        // list would make it 4.
        Assert.Equal([1, 1, 1, 0], roots.Select(Roots));
        Assert.Equal(2, Level.areaList.Count);
    }

    /// <summary>
    /// A destroyed root may still be listed, so the count takes living ones.
    /// </summary>
    private static int Roots(string name) => Scenes.Roots.Count(root => root.Name == name && root.IsAlive());

    private MeshRenderer? Merged() =>
        Scenes.FindAll<MergeChildrenMesh>().FirstOrDefault()?.Node.Get<MeshRenderer>();

    private LevelObstacleData Door(float right) => new()
    {
        obstacleName = ObstacleTemplates.DoorName,
        type = ObstacleType.Animator,
        position = Feet.Flat + new Vector3(right, 0f, 20f),
        scale = Vector3.One,
        round = 3,
    };

    /// <summary>
    /// The crates stand in a row 6 m ahead at -1, 0 and 1 m, so the middle one is straight in front
    /// of the player.
    /// </summary>
    private LevelSingleData Level3Crates(int mergeGroup) => new()
    {
        scene = SceneType.Dust,
        areas = [Area(AISpecialAreaType.Area01, 30f)],
        obstacles =
        [
            .. Enumerable.Range(0, 3).Select(i => new LevelObstacleData
            {
                obstacleName = ObstacleTemplates.CrateName,
                position = Feet.Flat + new Vector3(i - 1f, 0f, 6f),
                scale = Vector3.One,
                mergeGroup = mergeGroup,
            }),
        ],
    };
}
