/*
 * Flies enemy helicopters over the firing range and checks their course, halts, guns, health bar,
 * crash and return to the pool. A test fills Path before it calls SpawnEnemy, which spawns at
 * Path[0] and hands that point to Init. From then on the base class answers the end of each leg by
 * choosing the next point, and answers a death by arranging the release that fills Released. Legs
 * are timed as 1 / moveSpeed whatever their length, so waits are written as fractions of a leg.
 */
using Halvex;
using QuickVolley.Content;

namespace QuickVolley.Tests;

public sealed class EnemyHelicopterTests : HelicopterTest
{
    [Fact]
    public void ItFliesItsPathInLegsOfOneLengthAndStaysAtAHeldBattlePoint()
    {
        // The first two points coincide, so the first leg has no length and only its duration can
        // be seen. The third point belongs to round 2, which is held below, so the base class
        // orders no further move from there.
        Path.AddRange([Ahead(40f, 15f), Ahead(40f, 15f), Ahead(25f, 12f, right: 8f, battle: true, round: 2)]);
        HeldRounds.Add(2);
        ApacheBattleCtrl helicopter = SpawnEnemy();
        helicopter.apacheAttack!.isActive = false;
        float leg = 1f / helicopter.moveSpeed;

        // The first leg goes nowhere and lasts as long as the next.
        StepSeconds(leg - 0.1f);
        Assert.Equal(Path[0].position, helicopter.Node.Position);
        Assert.Equal(1, helicopter.wayPointCount);
        StepSeconds(0.2f);
        Assert.Equal(2, helicopter.wayPointCount);
        StepSeconds(leg / 2f);
        // The second leg is √(8² + 3² + 15²) ≈ 17.3 m long, so its half leaves about 8.6 m. The
        // 0.1 s already flown before this wait brings that down a little, hence the range of 8 to
        // 9 m.
        Assert.InRange(Vector3.Distance(helicopter.Node.Position, Path[2].position), 8f, 9f);

        StepSeconds(leg);
        Assert.False(helicopter.IsMoving);
        Assert.Equal(Path[2].position, helicopter.Node.Position);
        // Another whole leg's time passes, so a helicopter that had been sent on would be far from
        // the point by now.
        StepSeconds(leg);
        Assert.Equal(Path[2].position, helicopter.Node.Position);
    }

    [Fact]
    public void AfterItsLastPointItWrapsToTheFirstAndStopsWhenTheKillsAreMade()
    {
        Path.AddRange([Ahead(40f, 15f), Ahead(30f, 15f, right: 10f)]);
        ApacheBattleCtrl helicopter = SpawnEnemy();
        helicopter.apacheAttack!.isActive = false;
        // One and a half legs end the only leg and begin it again: the count goes from 1 to 2,
        // which is past the end, so the helicopter is put back at the first point and the count
        // returns to 1.
        StepSeconds(1.5f / helicopter.moveSpeed);
        Assert.Equal(1, helicopter.wayPointCount);
        Assert.True(helicopter.IsMoving);

        BattleData.KillCount = BattleData.LevelData.killCount;
        // The helicopter needs a frame to notice the kill count; a position taken before it would
        // not yet be the place of the halt.
        Step();
        Vector3 halted = helicopter.Node.Position;
        StepSeconds(2f);
        Assert.Equal(halted, helicopter.Node.Position);
        Assert.False(helicopter.IsMoving || helicopter.IsTurning);
    }

    [Fact]
    public void ItsGunsHurtThePlayerThroughTheDamageModelAndSkipAVolleyBehindCover()
    {
        // With a single point the count wraps to 1, and 1 % 1 picks point 0 again, so the legs go
        // nowhere and the helicopter hangs in place.
        Path.Add(Ahead(22f, 6f));
        vHealthController health = Player.Node.Require<vHealthController>();
        health.maxArmor = 100;
        health.ResetHealth();
        ApacheBattleCtrl helicopter = SpawnEnemy();
        StepUntil(() => health.currentHealth < health.maxHealth, timeoutSeconds: 12f);

        // While armour lasts, each hit takes 35 % from health and the rest from armour.
        float healthLost = health.maxHealth - health.currentHealth;
        // Health lost is 0.35 of the damage, so dividing by 0.35 gives the damage and 0.65 of that
        // must be gone from armour: 7 health lost means 20 damage and 13 armour. This holds only
        // while the armour has not run out.
        Assert.Equal(healthLost * 0.65f / 0.35f, health.maxArmor - health.currentArmor, 0.01f);

        Node wall = AddWall(3f);
        wall.LocalScale = new Vector3(3f, 3f, 1f);
        // Health is filled up again after the wall stands, so the damage taken in the open does
        // not count below.
        health.ResetHealth();
        helicopter.apacheAttack!.ResetData(true);
        StepSeconds(BattleData.ApacheAttackTime * 2f + 1.5f);
        Assert.Equal(health.maxHealth, health.currentHealth);
    }

    [Fact]
    public void TheRightGunAimsForItselfWhenTheLeftCannotSee()
    {
        Path.Add(Ahead(22f, 6f));
        ApacheBattleCtrl helicopter = SpawnEnemy();
        ApacheAttack guns = helicopter.apacheAttack!;
        // A thin plate 0.6 m in front of the first gun blocks its view alone; the two checks below
        // make sure of that before any shot.
        var blind = new Node("Blind") { Position = guns.attackPoint1.Position + guns.attackPoint1.Forward * 0.6f };
        blind.Add(new BoxCollider { Size = new Vector3(0.6f, 0.6f, 0.1f) });
        Assert.False(guns.CanSee(guns.attackPoint1));
        Assert.True(guns.CanSee(guns.attackPoint2));

        StepSeconds(BattleData.ApacheAttackTime + 0.1f);
        Vector3 toPlayer = guns.playerTrans!.Position - guns.attackPoint2.Position;
        // Rounding can push the dot product of two unit vectors just past 1, where Acos gives NaN,
        // so it is clamped first.
        float stray = MathF.Acos(Maths.Clamp(Vector3.Dot(toPlayer.Normalized, guns.DispersionDir.Normalized), -1f, 1f))
            * Maths.RadToDeg;
        // The dispersion is taken as a sideways offset at the distance DropOffEnd, so the widest
        // angle is its arctangent: 1 m at 50 m would give about 1.1 degrees.
        float widest = MathF.Atan2(guns.dispersion, guns.DropOffEnd) * Maths.RadToDeg;
        Assert.InRange(MathF.Abs(stray), 0f, widest + 0.01f);
    }

    [Fact]
    public void TheBarShowsFromTheFirstHitUntilAFewSecondsAfterTheLastAndNotAfterTheKill()
    {
        Path.Add(Ahead(30f, 12f));
        ApacheBattleCtrl helicopter = SpawnEnemy(health: 300);
        helicopter.apacheAttack!.isActive = false;
        ApacheHealthBar bar = helicopter.apacheHealthBar!;
        StepSeconds(1f);
        Assert.False(bar.IsShown);

        helicopter.apacheHealth!.TakeDamage(new vDamage(60));
        Step();
        Assert.True(bar.IsShown);
        // 60 of 300 are gone, so the main slider stands at 240 / 300 = 0.8 at once, while the
        // delayed one is still on its way down from 1 two seconds later.
        Assert.Equal(0.8f, bar.healthSlider.Value, 0.001f);
        StepSeconds(2f);
        Assert.True(bar.delaySlider.Value < 1f && bar.delaySlider.Value > 0.8f);
        StepSeconds(1.2f);
        Assert.False(bar.IsShown);

        helicopter.apacheHealth.TakeDamage(new vDamage(300));
        // The first hit takes more than the 240 left and kills; this one strikes the dead
        // helicopter and must not bring the bar back.
        helicopter.apacheHealth.TakeDamage(new vDamage(10));
        Step();
        Assert.False(bar.IsShown);
    }

    [Fact]
    public void ShotDownByThePlayerItSmokesCrashesBlowsUpAndComesBackWholeFromThePool()
    {
        Path.Add(Ahead(24f, 7f));
        ApacheBattleCtrl helicopter = SpawnEnemy(health: 300);
        Node body = helicopter.groundTrans;
        // The local pose is noted before the crash moves the body, to compare with after the
        // reuse.
        Pose whole = new(body.LocalPosition, body.LocalRotation);
        StepSeconds(1f);

        StepUntil(() =>
        {
            AimAt(helicopter.Node.Position + Vector3.Up * 1.5f);
            App.Hold(Key.MouseLeft, 0.4f);
            return helicopter.apacheHealth!.isDead;
        }, timeoutSeconds: 30f);
        Assert.True(helicopter.IsFalling && helicopter.IsSpinning);
        Assert.True(helicopter.particles.TrueForAll(emitter => emitter.IsEmitting));
        Assert.False(helicopter.apacheAttack!.isActive);
        // The shots have left objects under the colliders. They must be gone once the helicopter
        // is released, or its next use would begin with them.
        Assert.NotEmpty(helicopter.colliderContainer!.GetAllInBranch<DelayReleaseObj>());

        StepUntil(() => Released.Count == 1, timeoutSeconds: 6f);
        Assert.True(helicopter.bomb!.HasExploded);
        Assert.InRange(body.Position.Y, 0f, 2f);
        Assert.Empty(helicopter.colliderContainer.GetAllInBranch<DelayReleaseObj>());
        Assert.False(helicopter.Node.IsActive);

        ApacheBattleCtrl again = SpawnEnemy(health: 300);
        // The checks below prove a reset only if this is the same object; a newly made helicopter
        // would pass them anyway.
        Assert.Same(helicopter, again);
        Assert.Equal(whole, new Pose(body.LocalPosition, body.LocalRotation));
        Assert.False(again.IsFalling || again.IsSpinning || again.bomb!.HasExploded);
        Assert.Equal(300f, again.apacheHealth!.currentHealth);
        Assert.True(again.apacheAttack!.isActive);
        Assert.True(again.particles.TrueForAll(emitter => !emitter.IsPlaying));
    }

    [Fact]
    public void AWreckThatFindsNoGroundBlowsUpInTheAirAfterFiveSeconds()
    {
        Path.Add(Ahead(40f, 60f));
        ApacheBattleCtrl helicopter = SpawnEnemy();
        helicopter.apacheAttack!.isActive = false;
        helicopter.apacheHealth!.TakeDamage(new vDamage(HelicopterTemplates.EnemyHealth));
        // The release has to fall within 0.1 s on either side of DeadBodyStayTime, counted from
        // the killing hit.
        StepSeconds(GameData.DeadBodyStayTime - 0.1f);
        Assert.Empty(Released);
        StepSeconds(0.2f);
        Assert.Single(Released);
        Assert.True(helicopter.bomb!.HasExploded);
        // It started 60 m up, so being above 20 m shows that time set off the blast and not the
        // ground.
        Assert.True(helicopter.groundTrans.Position.Y > 20f);
    }
}
