/*
 * Plays three behaviours to their end: following the player, fighting from cover and topping up
 * the clip. The template's action picks the behaviour, and Squaddie's argument picks the side that
 * the soldier shoots at. The tests step the game frame by frame where something must hold
 * throughout, and by StepUntil where only the event counts. Targets are made immortal so that they
 * outlast the fight, and the reload test lifts this when its target has to die.
 */
using Halvex;
using QuickVolley.Content;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>The companion's and the cover fighter's ways, and the shooter's reload, played on the real content in Dust.</summary>
public sealed class SoldierTacticsTests : IDisposable
{
    private static readonly Vector3 Post = new(0f, 0f, -20f);

    private readonly HeadlessGame game = new HeadlessGame(8).BootRange();
    private readonly SoldierBattle battle;

    public SoldierTacticsTests() => battle = new SoldierBattle(game, perSide: 0);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ACompanionKeepsUpWithTheWalkingPlayerStopsBesideHimAndTurnsToFightAnEnemyInView()
    {
        FPSController player = FiringRange.Find().Player;
        Vector3 start = player.Node.Position;
        AISingleBaseData template = SoldierBattle.Squaddie(AIDamageTarget.T);
        template.action = AIActionType.Chase;
        AIShooter ally = battle.Place(battle.CT, template, start + new Vector3(2f, 0f, -2f), 0f);
        game.StepSeconds(1f);
        // The Chase action shows up as the "Follow" state when the soldier is on the player's own
        // side.
        Assert.Equal("Follow", ally.fsmController!.currentState!.name);

        float farthest = 0f;
        game.KeyDown(Key.W);
        for (int frame = 0; frame < 5 * Time.FramesPerSecond; frame++)
        {
            game.Step();
            // Sampled on each frame of the walk, so even a brief lag beyond 7.5 m fails the test.
            farthest = MathF.Max(farthest, Vector3.Distance(ally.Node.Position, player.Node.Position));
        }

        game.KeyUp(Key.W);
        game.StepSeconds(3f);
        float walked = Vector3.Distance(start, player.Node.Position);
        float apart = Vector3.Distance(ally.Node.Position.Flat, player.Node.Position.Flat);
        // Proves that the player really walked: had he been blocked at the start, the ally's
        // closeness would show nothing.
        Assert.InRange(walked, 12f, 30f);
        Assert.InRange(farthest, 0f, 7.5f);
        // The lower bound keeps the ally from standing inside the player, the upper one from
        // stopping too far off.
        Assert.InRange(apart, 1.2f, 4.5f);
        Vector3 settled = ally.Node.Position;
        game.StepSeconds(1f);
        Assert.InRange(Vector3.Distance(settled, ally.Node.Position), 0f, 0.3f);

        Vector3 ahead = player.Node.Position + new Vector3(0f, 0f, 14f);
        AIShooter enemy = battle.Place(battle.T, SoldierBattle.Bystander(), ahead, 180f);
        // The first hit must not kill him, or the target compared below could already be cleared.
        enemy.isImmortal = true;
        int hits = 0;
        enemy.onReceiveDamage += _ => hits++;
        game.StepUntil(() => hits > 0, 15f);
        Assert.Same(enemy.Node, ally.currentTarget.transform);
    }

    [Fact]
    public void ACoverFighterCrouchesBehindALowWallAndRisesToShootOverIt()
    {
        Vector3 spot = Post + new Vector3(3f, 0f, 0f);
        // A centre at 0.625 m and a height of 1.25 m put the wall's foot on the ground. It stands
        // 1.2 m in front of the cover spot, between it and the target.
        var wall = new Node("Low wall") { Position = spot + new Vector3(0f, 0.625f, 1.2f) };
        wall.Add(new BoxCollider { Size = new Vector3(3f, 1.25f, 0.3f) });
        battle.Level.levelData.covers.Add(new LevelCoverData { position = spot });
        // Turns the level data into scene objects, so the cover has to be added first.
        battle.Level.CreateAllSceneObj();
        game.Step(5);

        AISingleBaseData template = SoldierBattle.Squaddie(AIDamageTarget.CT);
        template.action = AIActionType.Cover;
        // Leaves the gun as his way to attack, so the shot counters tell the whole story.
        template.canThrowGrenade = false;
        AIShooter soldier = battle.Place(battle.T, template, Post, 0f);
        AIShooter target = battle.Place(battle.CT, SoldierBattle.Bystander(), spot + new Vector3(0f, 0f, 15f), 180f);
        target.isImmortal = true;
        var gun = (AIShooterWeapon)soldier.shooterManager!.CurrentWeapon!;
        // A shot asked for as he ducks may still leave the raised gun; once down, he holds his fire. A shot in the frame
        // that he rises counts as one from standing.
        float crouchedFor = 0f;
        int shotsDown = 0;
        int shotsUp = 0;
        // The conditional ref picks which counter to raise: a shot counts as down only after more
        // than 0.3 s of unbroken crouching.
        gun.onShot = _ => (soldier.isCrouching && crouchedFor > 0.3f ? ref shotsDown : ref shotsUp)++;

        float crouchedThere = 0f;
        float standingThere = 0f;
        for (int frame = 0; frame < 14 * Time.FramesPerSecond; frame++)
        {
            game.Step();
            // Any standing frame resets the time to zero. It is updated after the step, so a shot
            // fired during a step sees the value from the frame before.
            crouchedFor = soldier.isCrouching ? crouchedFor + Time.Delta : 0f;
            // Only time within 0.7 m of the spot counts, measured on the ground, so the way there
            // from Post adds nothing.
            if (Vector3.Distance(soldier.Node.Position.Flat, spot.Flat) < 0.7f)
            {
                (soldier.isCrouching ? ref crouchedThere : ref standingThere) += Time.Delta;
            }
        }

        Assert.Equal("TakeCover", soldier.fsmController!.currentState!.name);
        // Both lower bounds are needed: a soldier who only hides fails the one, and a soldier who
        // only stands fails the other.
        Assert.InRange(crouchedThere, 2f, 14f);
        Assert.InRange(standingThere, 1f, 14f);
        Assert.Equal(0, shotsDown);
        Assert.InRange(shotsUp, 1, 1000);
    }

    [Fact]
    public void AShooterWhoLosesHisTargetTopsUpHisClipBeforeTheNext()
    {
        AISingleBaseData template = SoldierBattle.Squaddie(AIDamageTarget.CT);
        template.action = AIActionType.Defend;
        AIShooter shooter = battle.Place(battle.T, template, Post, 0f);
        AIShooter target = battle.Place(battle.CT, SoldierBattle.Bystander(), Post + new Vector3(0f, 0f, 10f), 180f);
        target.isImmortal = true;
        vShooterWeaponBase gun = shooter.shooterManager!.CurrentWeapon!;
        // Waits until at least three rounds are gone, for instance 27 left of 30, so that a top-up
        // can be told from a clip never used.
        game.StepUntil(() => gun.ammo <= gun.clipSize - 3, 20f);

        // Immortality goes first so that setting the health to zero can kill him.
        target.isImmortal = false;
        target.ChangeHealth(0);
        game.StepUntil(() => !shooter.hasTarget, 2f);
        // The clip is only partly used, so this refill must come from losing the target and not
        // from running dry.
        game.StepUntil(() => gun.ammo == gun.clipSize, 10f);
    }
}
