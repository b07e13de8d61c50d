/*
 * Checks the shot at the last enemy, which slows time, swaps the main camera and does double
 * damage. The constructor leaves one kill to go, and each test adds a target, aims at its chest
 * and waits for BattleData.IsAimTarget before it fires. One test repeats the shot, one takes it
 * through a scope, and one shows when it stays an ordinary shot.
 */
using QuickVolley.Content;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

public sealed class KillShotTests : RangeTest
{
    public KillShotTests() => RangePlay.LeaveOneKill();

    [Theory]
    [InlineData(6f)]
    [InlineData(60f)]
    public void TheLastEnemyIsShotInSlowMotionForDoubleDamageAndPlayGoesOn(float metres)
    {
        GameData.ApplyBulletTime = true;
        RangeTarget target = AddTarget(metres);
        List<bool> announced = [];
        Weapons.onBulletTimeAble += announced.Add;
        AimAt(target.Chest);

        // Damage adds up on the same target, so with a maxDamage of 50 the total is 100 after the
        // first pass and 200 after the second.
        for (int shot = 1; shot <= 2; shot++)
        {
            StepUntil(() => BattleData.IsAimTarget);
            Fire();
            StepSeconds(0.5f);
            Assert.True(Time.Scale < 0.01f);
            Assert.NotNull(Camera.Main!.Node.GetInParents<FPSBulletTime>());

            // The trigger is pulled again while the shot is in flight. The count read here must
            // still hold when the world camera returns, so that press may not spend a round.
            int ammo = Firearm.ammo;
            Fire();
            StepUntil(() => Camera.Main == Player.worldCamera);
            Assert.Equal((1f, ammo), (Time.Scale, Firearm.ammo));
            Assert.Equal(shot * 2 * Firearm.maxDamage, target.DamageTaken);
            StepSeconds(1f);
            AimAt(target.Chest);
        }

        Assert.Equal([true, false, true, false], announced);
    }

    [Fact]
    public void ThroughTheScopeTheArmsAreHiddenOnlyForTheFlight()
    {
        GameData.ApplyBulletTime = true;
        Take(FPSShooterWeaponType.Scout);
        var rifle = (FPSShooterWeaponSniper)Firearm;
        RangeTarget target = AddTarget(30f);
        AimAt(target.Chest);
        StepUntil(() => BattleData.IsAimTarget);

        // A reload closes the scope while the last enemy is in the sights; the arms must come back for it.
        rifle.ammo--;
        App.Press(Key.MouseRight);
        StepUntil(() => rifle.isScopeUIOpen);
        App.Press(Key.R);
        StepUntil(() => rifle.isReload);
        Assert.True(BattleData.CanBulletTime);
        Assert.True(Player.weaponCamera.Enabled);
        StepUntil(() => !rifle.isReload, rifle.reloadTime + 0.5f);

        // The reload has left the scope shut, so it has to be opened again before the shot.
        App.Press(Key.MouseRight);
        StepUntil(() => rifle.isScopeUIOpen);
        Fire();
        StepSeconds(0.5f);
        Assert.False(Player.weaponCamera.Enabled);
        StepUntil(() => Camera.Main == Player.worldCamera);
        Assert.True(Player.weaponCamera.Enabled);
        Assert.Equal(2 * rifle.maxDamage, target.DamageTaken);
    }

    [Theory]
    [InlineData(false, 10f)]
    [InlineData(true, 3f)]
    public void WithTheSwitchOffOrAtCloseRangeTheShotIsANormalOne(bool switchOn, float metres)
    {
        // A false row leaves the flag as it was, so it relies on the flag being off beforehand.
        // The true row turns it on and is kept normal by the 3 metres alone.
        GameData.ApplyBulletTime |= switchOn;
        RangeTarget target = AddTarget(metres);
        AimAt(target.Chest);
        StepUntil(() => BattleData.IsAimTarget);

        Fire();
        StepSeconds(0.2f);

        Assert.Equal((1f, 1), (Time.Scale, target.HitCount));
    }
}
