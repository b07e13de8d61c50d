/*
 * Turns the records in levelData into scene nodes and fills the lists that hold them.
 * CreateAllSceneObj is the way in: it finishes areas and paths before it returns, then starts a
 * separate routine for each slower kind, so those lists are still filling afterwards. Each kind is
 * built under a named root, and destroying that root removes the markers of the last build.
 * Soldiers listed in waitingForRoute get their patrol route when its marker is built.
 */
namespace QuickVolley.Rules;

// The level's markers: spawn areas and helicopter paths at once, then patrol routes, obstacles, action triggers and
// cover points one a frame.
public sealed partial class FPSLevelControl
{
    private const string NodeName = "Node";

    /// <summary>
    /// Kept so that a rebuild can stop a builder that is still under way.
    /// </summary>
    private Routine? waypointCor;
    private Routine? triggerCor;
    private Routine? coverCor;

    /// <summary>Builds the markers of <see cref="levelData"/>, first removing those of the last build.</summary>
    public void CreateAllSceneObj()
    {
        CreateAreas();
        apacheWaysData.Clear();
        foreach (CustomApachepointData path in levelData.apacheWays)
        {
            // The path gets a list of its own, so adding or removing points here leaves the level
            // record's list unchanged.
            apacheWaysData.Add(new CustomApachepointData { apachepoint = [.. path.apachepoint] });
        }

        // Cleared before the new routes are built, so GiveRoute serves no soldier left waiting
        // from the last build.
        waitingForRoute.Clear();
        waypointCor = Restart(waypointCor, CreateWaypoints());
        RestartObstacles();
        triggerCor = Restart(triggerCor, CreateTriggers());
        coverCor = Restart(coverCor, CreateCovers());
    }

    private static Node Root(string name) => Scenes.Find(name) ?? new Node(name);

    private static void DestroyRoots(string name)
    {
        // Looks the name up again after each destroy, so several roots of one name all go. The
        // IsDestroyed test ends the loop if the lookup returns a node already destroyed.
        for (Node? old = Scenes.Find(name); old is { IsDestroyed: false }; old = Scenes.Find(name))
        {
            old.Destroy();
        }
    }

    /// <summary>
    /// Stops the old builder first; otherwise both would add to the same list, and the old one
    /// could go on adding markers after the new one had cleared it.
    /// </summary>
    private Routine Restart(Routine? running, IEnumerator<Wait> builder)
    {
        running?.Stop();
        return Run(builder);
    }

    private void CreateAreas()
    {
        DestroyRoots(AIArea.AIAreaRoot);
        areaList.Clear();
        if (levelData.areas.Count == 0)
        {
            return;
        }

        Node root = Root(AIArea.AIAreaRoot);
        foreach (LevelAreaData record in levelData.areas)
        {
            Node node = root.AddChild(record.area.ToString(), record.position);
            AIArea area = node.Add(new AIArea
            {
                area = record.area,
                areaLength = record.areaLength,
                areaHeight = record.areaHeight,
                areaWidth = record.areaWidth,
            });
            area.InitArea();
            areaList.Add(area);
        }
    }

    private IEnumerator<Wait> CreateWaypoints()
    {
        DestroyRoots(AIWaypointArea.AIWaypointRoot);
        waypointList.Clear();
        yield return Wait.NextFrame;
        if (levelData.waypoints.Count == 0)
        {
            yield break;
        }

        Node root = Root(AIWaypointArea.AIWaypointRoot);
        foreach (LevelWaypointData record in levelData.waypoints)
        {
            Node node = root.AddChild(record.waypoint.ToString());
            vWaypointArea route = node.Add(new vWaypointArea());
            AIWaypointArea marker = node.Add(new AIWaypointArea { waypoint = record.waypoint, waypointArea = route });
            foreach (WaypointItemData item in record.waypoints)
            {
                Node stop = node.AddChild(NodeName, item.position);
                stop.Rotation = Quaternion.Euler(item.rotate);
                route.waypoints.Add(stop.Add(new vWaypoint
                {
                    timeToStay = item.timeToStay,
                    maxVisitors = item.maxVisitors,
                    isValid = item.isValid,
                    areaRadius = item.areaRadius,
                    rotateTo = item.rotateTo,
                    triggerCrouch = item.triggerCrouch,
                    triggerJump = item.triggerJump,
                    triggerRoll = item.triggerRoll,
                }));
            }

            waypointList.Add(marker);
            // Called only after the inner loop has added every stop, so a waiting soldier receives
            // a complete route.
            GiveRoute(marker);
            yield return Wait.NextFrame;
        }
    }

    private void GiveRoute(AIWaypointArea marker)
    {
        // Loops over a copy because served soldiers are removed on the way. One whose way matches
        // no marker stays in the collection until the next build clears it.
        foreach ((AIShooter soldier, AIWayPoint way) in waitingForRoute.ToArray())
        {
            if (way == marker.waypoint)
            {
                waitingForRoute.Remove(soldier);
                soldier.waypointArea = marker.waypointArea;
            }
        }
    }

    private IEnumerator<Wait> CreateTriggers()
    {
        DestroyRoots(TriggerAIAction.AIActionConfig);
        activeTriggers.Clear();
        yield return Wait.NextFrame;
        // Without records or a loadable template the list stays empty and no root is created.
        if (levelData.triggers.Count == 0 || Assets.Load<Template>(TriggerAIAction.AIActionTemplatePath) is not { } template)
        {
            yield break;
        }

        Node root = Root(TriggerAIAction.AIActionConfig);
        foreach (LevelTriggerData record in levelData.triggers)
        {
            Node trigger = template.Create(record.position, Quaternion.Euler(record.rotate), root);
            trigger.LocalScale = record.scale;
            if (trigger.Get<TriggerAIAction>() is { } action)
            {
                action.type = record.type;
                action.jumpHeight = record.jumpHeight;
                action.jumpSpeed = record.jumpSpeed;
                action.actionTarget?.Position = record.targetPosition;
            }

            // A node without a TriggerAIAction is listed too; it has only its placement and scale
            // from the record.
            activeTriggers.Add(trigger);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> CreateCovers()
    {
        DestroyRoots(AICoverPoint.AICoverConfig);
        activeCovers.Clear();
        yield return Wait.NextFrame;
        if (levelData.covers.Count == 0 || Assets.Load<Template>(AICoverPoint.AICoverTemplatePath) is not { } template)
        {
            yield break;
        }

        Node root = Root(AICoverPoint.AICoverConfig);
        foreach (LevelCoverData record in levelData.covers)
        {
            // With three records the list holds one cover after the first wait, two after the
            // second and three after the third.
            activeCovers.Add(template.Create(record.position, Quaternion.Euler(record.rotate), root));
            yield return Wait.NextFrame;
        }
    }
}
