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
        new("helicopter-ride", Ride),
    ];

    private static FiringRange Open(HeadlessGame game)
    {
        game.Boot().StepSeconds(2f);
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

    private static void Ride(HeadlessGame game)
    {
        FiringRange range = Open(game);
        Node player = range.Player.Node;
        var start = new CustomWaypointData { position = new Vector3(-6f, 16f, -30f), eulerAngle = new Vector3(0f, 0f, 0f) };
        var ahead = new CustomWaypointData { position = new Vector3(-6f, 16f, 40f), eulerAngle = new Vector3(0f, 0f, 0f) };
        Node node = PoolManager.SpawnObject(HelicopterTemplates.Ride, start.position, Quaternion.Identity);
        var ride = node.Require<ApacheBattleCtrl>();
        ride.onMoveEnd = (_, helicopter) => helicopter.MoveTo(ahead);
        range.PlacePlayer(player.Position, yaw: 90f, pitch: 28f);
        ride.Init(start, player, 0, 0);
        game.StepSeconds(4f);
    }

    private static void Hurt(ApacheBattleCtrl helicopter, int points) =>
        helicopter.apacheHealth!.TakeDamage(new vDamage(points) { damageType = "Player" });
}
