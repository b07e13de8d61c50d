using QuickVolley.Content;

namespace QuickVolley.Tests;

/// <summary>
/// Helicopters over the firing range, moved on from point to point as the level runtime does: an enemy goes round
/// its path and stays at a battle point the level still holds, a ride goes back and forth.
/// </summary>
public abstract class HelicopterTest : RangeTest
{
    /// <summary>Near enough the chest of a range target to hit it from 20 m.</summary>
    private const float OnTargetDegrees = 0.5f;

    /// <summary>Battle rounds that the level holds, so that a helicopter stops at their points for good.</summary>
    protected HashSet<int> HeldRounds { get; } = [];

    protected List<CustomWaypointData> Path { get; } = [];

    protected List<Node> Released { get; } = [];

    /// <summary>The points at which legs ended, in order, with the one that <c>Init</c> reports first.</summary>
    protected List<CustomWaypointData> Reached { get; } = [];

    /// <summary>A point so far up the street from the player and so high, by default facing back down it.</summary>
    protected CustomWaypointData Ahead(
        float metres, float height, float right = 0f, bool battle = false, int round = 0, float yaw = 180f) =>
        new()
        {
            position = Feet.Flat + new Vector3(right, height, metres),
            eulerAngle = new Vector3(0f, yaw, 0f),
            isBattlePoint = battle,
            battleRoundID = round,
        };

    /// <summary>
    /// Turns the mouse toward a target that may be moving across the view and clicks whenever the crosshair is on it,
    /// until a bullet hits.
    /// </summary>
    protected void ShootUntilHit(RangeTarget target, float timeoutSeconds)
    {
        StepUntil(() =>
        {
            Vector3 off = Utils.NormalizeAngle(Quaternion.Facing(target.Chest - Eyes.Position).Angles - Eyes.Angles);
            float degreesPerCount = RangeControls.DegreesPerCount * FPSInputData.RotateSpeed / GameData.DefaultRotateSpeed;
            App.MoveMouse(new Vector2(off.Y, -off.X) / degreesPerCount);
            Step(2);
            if (off.XY.Length() < OnTargetDegrees)
            {
                Fire();
                StepSeconds(0.15f);
            }

            return target.HitCount > 0;
        }, timeoutSeconds);
    }

    /// <summary>Takes an enemy helicopter from its pool and starts it on <see cref="Path"/>.</summary>
    protected ApacheBattleCtrl SpawnEnemy(int health = HelicopterTemplates.EnemyHealth)
    {
        Node node = PoolManager.SpawnObject(HelicopterTemplates.Enemy, Path[0].position, Quaternion.Identity);
        var helicopter = node.Require<ApacheBattleCtrl>();
        helicopter.apacheHealth!.maxHealth = health;
        helicopter.apacheHealth.ResetHealth();
        helicopter.apacheHealth.onDead += OnDeath;
        helicopter.onMoveEnd = MoveEnd;
        helicopter.Init(Path[0], null, 0, 0);
        return helicopter;
    }

    protected ApacheBattleCtrl SpawnRide()
    {
        Node node = PoolManager.SpawnObject(HelicopterTemplates.Ride, Path[0].position, Quaternion.Identity);
        var ride = node.Require<ApacheBattleCtrl>();
        ride.onMoveEnd = MoveEnd;
        ride.Init(Path[0], Player.Node, 0, 0);
        return ride;
    }

    private void MoveEnd(CustomWaypointData point, ApacheBattleCtrl helicopter)
    {
        Reached.Add(point);
        if (!point.isBattlePoint || !HeldRounds.Contains(point.battleRoundID))
        {
            MoveToNext(helicopter);
        }
    }

    private void MoveToNext(ApacheBattleCtrl helicopter)
    {
        if (helicopter.isEnemy)
        {
            helicopter.wayPointCount++;
            if (helicopter.wayPointCount >= Path.Count)
            {
                helicopter.SetApachePosition(Path[0]);
                helicopter.wayPointCount = 1;
            }
        }
        else
        {
            bool atEnd = helicopter.apacheMoveNext ? helicopter.wayPointCount >= Path.Count - 1 : helicopter.wayPointCount <= 0;
            helicopter.apacheMoveNext ^= atEnd;
            helicopter.wayPointCount += helicopter.apacheMoveNext ? 1 : -1;
        }

        helicopter.MoveTo(Path[helicopter.wayPointCount % Path.Count]);
    }

    private void OnDeath(Node dead)
    {
        var helicopter = dead.Require<ApacheBattleCtrl>();
        helicopter.apacheHealth!.onDead -= OnDeath;
        helicopter.delayReleaseAction = (node, _) =>
        {
            helicopter.Unload();
            Released.Add(node);
            PoolManager.ReleaseObject(node);
        };
        helicopter.DelayReleaseObj();
    }
}
