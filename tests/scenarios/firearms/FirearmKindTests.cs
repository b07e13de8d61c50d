/*
 * Checks what sets certain kinds of firearm apart: pellet scatter, the silencer, paired pistols
 * and the rotary gun's spin-up. Each test takes the firearm, then reads the state that its shots
 * leave behind. Where the expected number depends on tuning, the test first overwrites the field,
 * so table changes to it don't matter.
 */
using static QuickVolley.Rules.FPSShooterWeaponType;

namespace QuickVolley.Tests;

public sealed class FirearmKindTests : FirearmTest
{
    [Fact]
    public void PelletsScatterWithinTheirConeAndWeighTheSameAtEveryShot()
    {
        Take(S1897);
        MoveBoard(Firearm.DropOffEnd);
        float wholeMass = Firearm.projectile!.Build().Require<Body>().Mass;
        for (int shot = 0; shot < 3; shot++)
        {
            Hits.Clear();
            Vector3 crosshair = Eyes.Position + Eyes.Forward * Firearm.DropOffEnd;
            FireOne();
            float[] masses = [.. Scenes.FindAll<FPSBullet>().Where(b => b.isActive).Select(b => b.selfRigidbody.Mass)];
            // Checked over three shots because a reused pellet divided again would weigh 1/64, not
            // 1/8.
            Assert.Equal(Enumerable.Repeat(wholeMass / 8, 8), masses);

            StepSeconds(2f);
            Assert.Equal(8, Hits.DistinctBy(hit => hit.hitPosition).Count());
            // The lower bound proves a real spread, the upper one that the widest pellet stays
            // within the dispersion at this distance.
            Assert.InRange(Hits.Max(hit => Vector3.Distance(crosshair, hit.hitPosition)), 0.3f, Firearm.dispersion);
        }
    }

    [Fact]
    public void TheSilencerCostsDamageSoftensTheKickAndStaysAsItWasLeft()
    {
        Take(USP);
        var pistol = (FPSShooterWeaponSilencer)Firearm;
        // With both recoil values at 2, the kick is 2 bare and 1.6 silenced, a factor of 0.8.
        pistol.recoilDown = pistol.recoilUp = 2f;
        Assert.Equal(45, DamageOfOneShot());
        Assert.Equal(1.6f, BattleData.CameraFireOffsetY, 0.001f);

        App.Press(Key.MouseRight);
        Assert.True(pistol.sliencerRender.IsActive);
        // The silencer still shows while it is being taken off, and the pistol can't fire until
        // that ends.
        Assert.False(pistol.CanAttack);
        Assert.Equal(50, DamageOfOneShot());
        Assert.Equal(2f, BattleData.CameraFireOffsetY, 0.001f);
        Assert.False(pistol.sliencerRender.IsActive);

        App.Press(Key.MouseRight);
        // Putting the pistol away right after the press must not lose the refitted silencer.
        App.Press(Key.Q);
        Take(USP);
        Assert.True(pistol.sliencerRender.IsActive);
        Assert.Equal(45, DamageOfOneShot());
    }

    [Fact]
    public void ThePistolsOfAPairTakeTurnsAndStartOverWhenDrawn()
    {
        Take(BerettaElite);
        Assert.Equal([-1, 1, -1], [SideOfNextShot(), SideOfNextShot(), SideOfNextShot()]);
        App.Press(Key.Q);
        Take(BerettaElite);
        // The fourth shot would be on the right (1), so -1 shows that drawing resets the turn.
        Assert.Equal(-1, SideOfNextShot());

        int SideOfNextShot()
        {
            FireOne();
            return Math.Sign(Eyes.PointToLocal(Firearm.shotMuzzleTrans.Position).X);
        }
    }

    [Fact]
    public void TheRotaryGunMustSpinUpAndAgainAfterAPause()
    {
        Take(Gatlin);
        var gun = (FPSShooterWeaponGatling)Firearm;
        gun.inSpeed = 1.5f;
        Assert.InRange(FramesToFirstShot(), 67, 69);
        StepSeconds(2f);
        ReleaseTrigger();
        Step(15);
        Assert.True(gun.gatlingShotAble);
        PullTrigger();
        Step(2);
        // Counted after the two steps above; a short pause costs a shorter spin-up than the 67 to
        // 69 frames from rest.
        Assert.InRange(FramesToFirstShot(), 25, 40);

        int FramesToFirstShot()
        {
            (int frame, int ammo) = (Time.Frame, gun.ammo);
            PullTrigger();
            StepUntil(() => gun.ammo < ammo);
            return Time.Frame - frame;
        }
    }
}
