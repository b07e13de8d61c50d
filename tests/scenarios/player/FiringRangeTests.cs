/*
 * Checks that the range restores what a player uses up: a killed target stands up again, and a
 * thrown grenade comes back on a restock with the firearm kept.
 */
using QuickVolley.Content;

namespace QuickVolley.Tests;

/// <summary>The range keeps a player supplied with targets and weapons.</summary>
public sealed class FiringRangeTests : RangeTest
{
    [Fact]
    public void AKilledTargetFallsAndRisesWithFullHealth()
    {
        RangeTarget target = AddTarget(6f, mortal: true);
        AimAt(target.Head);

        App.KeyDown(Key.MouseLeft);
        StepUntil(() => target.Health.isDead);
        App.KeyUp(Key.MouseLeft);
        StepSeconds(1f);
        // The aim is never moved, so the target leaving and re-entering the crosshair shows it
        // down after one second and up again after three.
        Assert.False(BattleData.IsAimTarget);

        StepSeconds(2f);
        Assert.True(BattleData.IsAimTarget);
        Assert.Equal(RangeTargetTemplate.Health, target.Health.currentHealth);
    }

    [Fact]
    public void AThrowGivesTheFirearmBackAndARestockTheGrenade()
    {
        // Counted before the grenade is taken in hand, as the figure that the throw lowers by one
        // and the restock on B brings back.
        int grenades = Save.GetPropState(FPSPropType.Grenade).count;
        Take(FPSShooterWeaponType.MP5);
        TakeGrenade();

        App.Hold(Key.MouseLeft, 1f);
        StepUntil(Weapons.IsShotWeapon);
        Assert.Equal(FPSShooterWeaponType.MP5, Firearm.weaponType);
        Assert.Equal(grenades - 1, Save.GetPropState(FPSPropType.Grenade).count);

        App.Press(Key.B);
        Assert.Equal(FPSShooterWeaponType.MP5, Firearm.weaponType);
        Assert.Equal(grenades, Save.GetPropState(FPSPropType.Grenade).count);
    }
}
