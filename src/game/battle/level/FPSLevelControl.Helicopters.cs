namespace QuickVolley.Rules;

// Enemy helicopters and the player's ride on the level's paths: enemies fly theirs round, the ride back and forth,
// and both stay at a battle point while the mode still holds its round.
public sealed partial class FPSLevelControl
{
    /// <summary>The ride, or the last enemy helicopter spawned.</summary>
    public ApacheBattleCtrl? apacheCtrl;

    /// <summary>The hull of the last enemy helicopter spawned.</summary>
    public ObstacleApache? apacheHealth;

    private ApacheBattleCtrl? ride;

    /// <summary>Spawns one enemy helicopter at the start of the next path in turn.</summary>
    public Node? SpwanApache()
    {
        if (apacheEnemyTemplate == null || apacheWaysData.Count == 0)
        {
            return null;
        }

        CustomApachepointData path = apacheWaysData[BattleData.ApacheMovePath % apacheWaysData.Count];
        if (path.apachepoint.Count == 0)
        {
            return null;
        }

        CustomWaypointData start = path.apachepoint[0];
        Node node = PoolManager.SpawnObject(apacheEnemyTemplate, start.position, Quaternion.Euler(start.eulerAngle));
        apacheCtrl = node.Require<ApacheBattleCtrl>();
        apacheHealth = node.Get<ObstacleApache>() ?? apacheCtrl.apacheHealth;
        if (apacheHealth != null)
        {
            apacheHealth.ResetHealth();
            apacheHealth.onDead -= onApacheDeath;
            apacheHealth.onDead += onApacheDeath;
        }

        apacheCtrl.onMoveEnd = apacheMoveEnd;
        activeTObjs.Add(node);
        BattleData.TCount = activeTObjs.Count;
        BattleData.TCountTotal++;
        int pathNumber = BattleData.ApacheMovePath++;
        apacheCtrl.Init(start, null, pathNumber, 0);
        return node;
    }

    /// <summary>A helicopter reached a point: it stays at a battle point of a held round, else flies on.</summary>
    public void ApacheMoveEnd(CustomWaypointData point, ApacheBattleCtrl helicopter)
    {
        if (point.isBattlePoint && levelMode != null && levelMode.CheckHasBattleRound(point.battleRoundID))
        {
            return;
        }

        ApacheMoveToNext(helicopter);
    }

    public void OnApacheDeath(Node obj)
    {
        activeTObjs.Remove(obj);
        BattleData.TCount = activeTObjs.Count;
        levelMode?.ApacheDeath(obj);
        DelayReleaseApache(obj);
    }

    /// <summary>The wreck falls, bursts and goes back to its pool.</summary>
    public void DelayReleaseApache(Node obj)
    {
        if (!readyToReleaseTObjs.Contains(obj))
        {
            readyToReleaseTObjs.Add(obj);
        }

        if (obj.Get<ApacheBattleCtrl>() is { } helicopter)
        {
            helicopter.delayReleaseAction = releaseAI;
            helicopter.DelayReleaseObj();
        }
    }

    /// <summary>In a ride level, seats the player in the ride as the battle is enabled and takes it away after.</summary>
    public void CheckApacheState(bool able, Node? player)
    {
        if (!BattleData.IsApacheLevel)
        {
            return;
        }

        if (able)
        {
            if (ride.IsAlive() || apacheTemplate == null || apacheWaysData.Count == 0
                || apacheWaysData[0].apachepoint.Count == 0)
            {
                return;
            }

            CustomWaypointData start = apacheWaysData[0].apachepoint[0];
            ride = PoolManager.SpawnObject(apacheTemplate, start.position, Quaternion.Euler(start.eulerAngle))
                .Require<ApacheBattleCtrl>();
            apacheCtrl = ride;
            ride.onMoveEnd = apacheMoveEnd;
            ride.Init(start, player, 0, 0);
        }
        else if (ride.IsAlive())
        {
            ride.Unload();
            PoolManager.ReleaseObjectAndMovePoolRoot(ride.Node);
            if (apacheCtrl == ride)
            {
                apacheCtrl = null;
            }

            ride = null;
        }
    }

    private IEnumerable<ApacheBattleCtrl> HeldHelicopters()
    {
        if (ride.IsAlive())
        {
            yield return ride;
        }

        foreach (Node node in activeTObjs.ToArray())
        {
            if (node.Get<ApacheBattleCtrl>() is { } helicopter)
            {
                yield return helicopter;
            }
        }
    }

    private void ApacheMoveToNext(ApacheBattleCtrl helicopter)
    {
        if (apacheWaysData.Count == 0)
        {
            return;
        }

        List<CustomWaypointData> path = apacheWaysData[helicopter.pathCount % apacheWaysData.Count].apachepoint;
        if (path.Count == 0)
        {
            return;
        }

        int index = helicopter.wayPointCount;
        if (helicopter.isEnemy)
        {
            index++;
            if (index >= path.Count)
            {
                helicopter.SetApachePosition(path[0]);
                index = 1;
            }
        }
        else if (helicopter.apacheMoveNext)
        {
            if (index + 1 < path.Count)
            {
                index++;
            }
            else
            {
                helicopter.apacheMoveNext = false;
                index--;
            }
        }
        else if (index - 1 >= 0)
        {
            index--;
        }
        else
        {
            helicopter.apacheMoveNext = true;
            index++;
        }

        helicopter.wayPointCount = index;
        helicopter.MoveTo(path[((index % path.Count) + path.Count) % path.Count]);
    }
}
