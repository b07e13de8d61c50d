/*
 * Checks where soldiers aim, whom they notice and how a patrol uses action triggers. Duel sets up
 * the two shooting tests: a defending shooter and an immortal target straight ahead, with shots
 * counted by the gun's onShot and hits by the target's onReceiveDamage. The other tests place
 * their own soldiers, and the patrol test first adds its waypoints and trigger to the level data.
 * Facing 0 looks along positive Z, so a positive Z offset from Post lies ahead and a negative one
 * behind.
 */
using Halvex;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>A soldier's aim, sight and markers, on the real content in Dust's main street.</summary>
public sealed class SoldierSensesTests : IDisposable
{
    private static readonly Vector3 Post = new(0f, 0f, -20f);

    private readonly HeadlessGame game = new HeadlessGame(6).BootRange();
    private readonly SoldierBattle battle;

    public SoldierSensesTests() => battle = new SoldierBattle(game, perSide: 0);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMuzzlePointsAtTheTargetSoEveryShotThatIsNotAMissHits(bool crouching)
    {
        (AIShooter shooter, AIShooter target) = Duel(10f);
        shooter.IsCrouching = crouching;
        var gun = (AIShooterWeapon)shooter.shooterManager!.CurrentWeapon!;
        // Rules out deliberate misses, so a shot that does not hit can only come from the aim.
        gun.shotFailRate = 0;
        int shots = 0;
        int hits = 0;
        gun.onShot = _ => shots++;
        target.onReceiveDamage += _ => hits++;

        game.StepUntil(() => shots >= 20, 20f);
        // Lets the last bullets arrive before shots and hits are compared.
        game.StepSeconds(0.2f);

        Vector3 toAim = shooter.AimPoint - gun.Muzzle.Position;
        Assert.InRange(gun.Muzzle.Forward.AngleTo(toAim), 0f, 1f);
        // Strict equality is possible because the target is immortal: it goes on reporting hits
        // however many it takes.
        Assert.Equal(shots, hits);
    }

    [Fact]
    public void AMissedShotSeldomHitsAtFightingRange()
    {
        (AIShooter shooter, AIShooter target) = Duel(20f);
        var gun = (AIShooterWeapon)shooter.shooterManager!.CurrentWeapon!;
        // The opposite end from the 0 in the test above: here each shot is meant to be a miss.
        gun.shotFailRate = 101;
        int shots = 0;
        int hits = 0;
        gun.onShot = _ => shots++;
        target.onReceiveDamage += _ => hits++;

        // A hundred shots keep chance from deciding the outcome; of those, up to fifty may hit.
        game.StepUntil(() => shots >= 100, 90f);
        game.StepSeconds(0.2f);

        // A miss lands beside the aim, but near it as often as not; a gun whose misses mostly hit has too tight a spread.
        Assert.InRange(hits, 0, shots / 2);
    }

    [Fact]
    public void ASoldierHitFromBehindTurnsOnWhoeverDidIt()
    {
        AISingleBaseData template = SoldierBattle.Squaddie(AIDamageTarget.CT);
        template.action = AIActionType.Defend;
        // Narrow enough that a man 8 m straight behind stays out of view.
        template.fieldOfView = 90f;
        AIShooter soldier = battle.Place(battle.T, template, Post, 0f);
        AIShooter behind = battle.Place(battle.CT, SoldierBattle.Bystander(), Post + new Vector3(0f, 0f, -8f), 0f);
        game.Step(10);
        // Shows that sight alone did not find him in ten frames, so the target found later must
        // come from the hit.
        Assert.Null(soldier.currentTarget.transform);

        // The sender names who did it; without it the damage would not say where to turn.
        vIMeeleFighterHelper.ApplyDamage(soldier.Node, new vDamage(5) { sender = behind.Node }, null);
        game.StepSeconds(1.5f);

        Assert.Same(behind.Node, soldier.currentTarget.transform);
        Assert.InRange(soldier.Node.Forward.Flat.AngleTo(behind.Node.Position - soldier.Node.Position), 0f, 30f);
    }

    [Theory]
    [InlineData(TriggerActionType.Jump)]
    [InlineData(TriggerActionType.Roll)]
    public void APatrolLeavingAMarkedStopJumpsOrRollsInTheActionTrigger(TriggerActionType action)
    {
        Vector3 stop = Post;
        Vector3 target = Post + new Vector3(0f, 0f, 3f);
        // Two stops, so that the patrol has somewhere to go on to: the marked one at Post and a
        // plain one 7 m further, beyond the trigger's target at 3 m.
        battle.Level.levelData.waypoints.Add(new LevelWaypointData
        {
            waypoint = AIWayPoint.WayPoint01,
            waypoints =
            [
                new WaypointItemData
                {
                    position = stop,
                    isValid = true,
                    timeToStay = 0.3f,
                    triggerJump = action == TriggerActionType.Jump,
                    triggerRoll = action == TriggerActionType.Roll,
                },
                new WaypointItemData { position = Post + new Vector3(0f, 0f, 7f), isValid = true, timeToStay = 0.3f },
            ],
        });
        // Lies around the marked stop, its centre raised by a metre, so the soldier is already at
        // the trigger when he sets off again.
        battle.Level.levelData.triggers.Add(new LevelTriggerData
        {
            position = stop + Vector3.UnitY,
            scale = new Vector3(3f, 2f, 3f),
            type = action,
            jumpSpeed = 0.6f,
            jumpHeight = 0.6f,
            targetPosition = target,
        });
        // Builds the scene from the level data, so both entries must be added before this call.
        battle.Level.CreateAllSceneObj();
        game.Step(5);
        AISingleBaseData template = SoldierBattle.Bystander();
        template.action = AIActionType.Patrol;
        // Ties the soldier to the route added above; set before Place so that he starts with it.
        battle.T.waypoint = Mask<AIWayPoint>.Of(AIWayPoint.WayPoint01);
        AIShooter soldier = battle.Place(battle.T, template, Post + new Vector3(1.5f, 0f, -3f), 0f);

        game.StepUntil(() => soldier.isJumping || soldier.isRolling, 15f);

        // The wait above ends on either move, so for Roll a false isJumping means that he rolled.
        Assert.Equal(action == TriggerActionType.Jump, soldier.isJumping);
        game.StepUntil(() => !soldier.isJumping && !soldier.isRolling, 3f);
        // Once the move is over, neither trigger may stay open, or it could set off another.
        Assert.False(soldier.isOpenJumpTrigger || soldier.isOpenRollTrigger);
    }

    /// <summary>A shooter at the post facing north, and a target who fights nobody, so far up the street.</summary>
    private (AIShooter Shooter, AIShooter Target) Duel(float metres)
    {
        AISingleBaseData template = SoldierBattle.Squaddie(AIDamageTarget.CT);
        template.action = AIActionType.Defend;
        AIShooter shooter = battle.Place(battle.T, template, Post, 0f);
        AIShooter target = battle.Place(battle.CT, SoldierBattle.Bystander(), Post + new Vector3(0f, 0f, metres), 180f);
        // Keeps the target standing through dozens of hits, so that the shooter never lacks one.
        target.isImmortal = true;
        return (shooter, target);
    }
}
