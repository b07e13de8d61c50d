using Halvex;
using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>The helicopters over Dust: the gunship from the firing range's gate, and the view from the ride.</summary>
internal sealed class HelicopterShots : IShotSet
{
    private const float Altitude = 14f;

    public IEnumerable<Shot> Shots(ShotFilter wanted) =>
    [
        new("helicopter-20m", game => Hover(game, 20f)),
        new("helicopter-60m", game => Hover(game, 60f)),
        new("helicopter-firing", Firing),
        new("helicopter-smoking", game => ShotDown(game, seconds: 0.8f)),
        new("helicopter-crashing", game => ShotDown(game, seconds: 1.6f)),
        new("helicopter-wreck", Wreck),
        new("helicopter-ride", game => Ride(game, crouched: false)),
        new("helicopter-ride-crouched", game => Ride(game, crouched: true)),
    ];

    private static FiringRange Open(HeadlessGame game)
    {
        game.BootRange().StepSeconds(2f);
        FiringRange range = FiringRange.Find();
        range.ClearTargets();
        return range;
    }

    /// <summary>A gunship hovering so far up the street, nose to the player, its rotor up to speed.</summary>
    private static ApacheBattleCtrl Spawn(HeadlessGame game, FiringRange range, float metres, float height = Altitude)
    {
        Vector3 feet = range.Player.Node.Position;
        var point = new CustomWaypointData
        {
            position = feet + new Vector3(2f, height, metres),
            eulerAngle = new Vector3(0f, 195f, 0f),
        };
        Node node = PoolManager.SpawnObject(HelicopterTemplates.Enemy, point.position, Quaternion.Identity);
        var helicopter = node.Require<ApacheBattleCtrl>();
        helicopter.Init(point, null, 0, 0);
        helicopter.apacheAttack!.isActive = false;
        range.AimAt(game, point.position + Vector3.Up * 1.5f);
        game.StepSeconds(3.5f);
        return helicopter;
    }

    private static void Hover(HeadlessGame game, float metres)
    {
        FiringRange range = Open(game);
        ApacheBattleCtrl helicopter = Spawn(game, range, metres);
        Hurt(helicopter, 200);
        game.StepSeconds(0.3f);
    }

    private static void Firing(HeadlessGame game)
    {
        FiringRange range = Open(game);
        ApacheBattleCtrl helicopter = Spawn(game, range, 25f, height: 8f);
        helicopter.apacheAttack!.ResetData(true);
        game.StepSeconds(BattleData.ApacheAttackTime + 0.32f);
    }

    private static void ShotDown(HeadlessGame game, float seconds)
    {
        FiringRange range = Open(game);
        ApacheBattleCtrl helicopter = Spawn(game, range, 30f, height: 18f);
        Hurt(helicopter, HelicopterTemplates.EnemyHealth);
        game.StepSeconds(seconds);
    }

    private static void Wreck(HeadlessGame game)
    {
        FiringRange range = Open(game);
        ApacheBattleCtrl helicopter = Spawn(game, range, 30f, height: 6f);
        helicopter.delayReleaseAction = (node, _) =>
        {
            helicopter.Unload();
            PoolManager.ReleaseObject(node);
        };
        Hurt(helicopter, HelicopterTemplates.EnemyHealth);
        helicopter.DelayReleaseObj();
        range.AimAt(game, range.Player.Node.Position + new Vector3(2f, 0.5f, 30f));
        game.StepUntil(() => !helicopter.Node.IsActive, 8f, "the wreck comes down");
        game.StepSeconds(2.5f);
    }

    /// <summary>
    /// At the end of a leg up the street, seated as a ride seats its passenger, who then looks down across the street
    /// with the mouse.
    /// </summary>
    private static void Ride(HeadlessGame game, bool crouched)
    {
        FiringRange range = Open(game);
        Node player = range.Player.Node;
        Vector3 feet = player.Position.Flat;
        var start = new CustomWaypointData { position = feet + new Vector3(-2.5f, Altitude, 5f) };
        var ahead = new CustomWaypointData { position = feet + new Vector3(-2.5f, Altitude, 25f) };
        Node node = PoolManager.SpawnObject(HelicopterTemplates.Ride, start.position, Quaternion.Identity);
        var ride = node.Require<ApacheBattleCtrl>();
        ride.onMoveEnd = (point, helicopter) =>
        {
            if (point == start)
            {
                helicopter.MoveTo(ahead);
            }
        };
        ride.Init(start, player, 0, 0);
        if (crouched)
        {
            game.Press(Key.C);
        }

        game.StepSeconds(1f / ride.moveSpeed + 0.5f);
        // Crouched, the cabin floor hides the street close below, so the passenger looks farther across.
        Vector3 lookAt = crouched ? new Vector3(12f, 0f, 8f) : new Vector3(7f, 0f, 14f);
        range.AimAt(game, ride.Node.Position.Flat + lookAt);
        game.StepSeconds(0.5f);
    }

    private static void Hurt(ApacheBattleCtrl helicopter, int points) =>
        helicopter.apacheHealth!.TakeDamage(new vDamage(points) { damageType = "Player" });
}
