using Halvex;
using QuickVolley.Content;

namespace QuickVolley.Tests;

/// <summary>
/// A street fight in Dust: a rifleman up the street fires at the player, who steps sideways behind a wall. The soldier
/// keeps the player as his target for as long as he may go without sight of him, keeps his gun on the spot where he
/// last saw him, and fires his bursts into the wall; then he lets the player go.
/// </summary>
public sealed class FireIntoCoverTests : LevelTest
{
    private const float LoseTargetSeconds = 4f;

    /// <summary>The sight test runs this often, so the soldier learns of the wall up to this late.</summary>
    private const float SightCheckSeconds = 0.75f;

    private const float StreetMetres = 20f;

    [Fact]
    public void ASoldierWhoLostSightOfThePlayerFiresIntoTheCoverUntilHeLetsHimGo()
    {
        Start(new LevelSingleData
        {
            scene = SceneType.Dust,
            mode = LevelType.Kill,
            killCount = 10,
            tCount = 1,
            tSpawnDuration = 0f,
            areas = [Area(AISpecialAreaType.Area01, StreetMetres)],
            t = [Rifleman()],
        });
        Player.Node.Require<vHealthController>().isImmortal = true;
        StepUntil(() => Level.activeTObjs.Count == 1, 2f);
        AIShooter soldier = LiveT();
        var gun = (AIShooterWeapon)soldier.shooterManager!.CurrentWeapon!;
        int shots = 0;
        gun.onShot = _ => shots++;
        StepUntil(() => soldier.currentTarget.transform == Player.Node && shots > 0, 20f);

        // A wall to the player's right, three metres up the street; he walks behind it.
        var wall = new Node("Wall") { Position = Feet.Flat + new Vector3(3f, 1.5f, 3f) };
        wall.Add(new BoxCollider { Size = new Vector3(4f, 3f, 0.3f) });
        Impacts impacts = wall.Add(new Impacts());
        App.KeyDown(Key.D);
        StepUntil(() => Feet.X - wall.Position.X > -0.2f, 5f);
        App.KeyUp(Key.D);
        StepUntil(() => !soldier.targetInLineOfSight, SightCheckSeconds + 0.1f);
        float hidden = Time.Now;
        int impactsBefore = impacts.Count;
        float health = Player.Node.Require<vHealthController>().currentHealth;

        // Every bullet fired from then on is aimed into the wall, and none gets through.
        int shotsAtCover = 0;
        gun.onShot = aim =>
        {
            shotsAtCover++;
            Vector3 way = aim - gun.Muzzle.Position;
            Assert.True(Physics.Raycast(gun.Muzzle.Position, way.Normalized, out Hit hit, way.Length(), LayerMask.All, triggers: false));
            Assert.Same(wall, hit.Node);
        };
        StepUntil(() => soldier.currentTarget.transform == null, LoseTargetSeconds + SightCheckSeconds + 1f);

        Assert.InRange(Time.Now - hidden, LoseTargetSeconds - SightCheckSeconds, LoseTargetSeconds + SightCheckSeconds);
        Assert.True(shotsAtCover > 0, "no burst after the player went behind the wall");
        Assert.InRange(impacts.Count - impactsBefore, 1, shotsAtCover + 1);
        Assert.Equal(health, Player.Node.Require<vHealthController>().currentHealth);
    }

    /// <summary>Counts the bullets that strike the wall.</summary>
    private sealed class Impacts : Component, vIDamageReceiver
    {
        public event OnReceiveDamage? onReceiveDamage;

        public int Count { get; private set; }

        public void TakeDamage(vDamage damage)
        {
            Count++;
            onReceiveDamage?.Invoke(damage);
        }
    }

    /// <summary>A rifleman who holds his post up the street and fights the player without pause.</summary>
    private static AISingleTData Rifleman() => new()
    {
        mouldData = new AISingleBaseData
        {
            action = AIActionType.Defend,
            damageTargets = Mask<AIDamageTarget>.Of(AIDamageTarget.Player),
            weapon = AIWeaponType.AK47,
            attackDistance = 40f,
            loseTargetTime = LoseTargetSeconds,
        },
        area = Mask<AISpecialAreaType>.Of(AISpecialAreaType.Area01),
        rotateY = 180f,
    };
}
