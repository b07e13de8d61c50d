/*
 * Checks how reloading moves rounds between clip and reserve, and what happens when a weapon
 * switch or a shot cuts it short. Each test takes a firearm, sets its rounds or its saved stock,
 * presses the keys and compares the Clip and Reserve pair afterwards. The rocket launcher is
 * loaded from the save instead, through Weapons.ResetData.
 */
using static QuickVolley.Rules.FPSShooterWeaponType;

namespace QuickVolley.Tests;

public sealed class ReloadTests : FirearmTest
{
    /// <summary>
    /// With 5 in a clip of 30, 25 rounds are wanted: a reserve of 28 drops to 3, and a reserve of
    /// 10 gives only 15 in the clip. An endless reserve of 100 stays whole, but one of 20 is used
    /// up.
    /// </summary>
    [Theory]
    [InlineData(AK47, false, 5, 100, 30, 75)]
    [InlineData(AK47, false, 5, 28, 30, 3)]
    [InlineData(AK47, false, 5, 10, 15, 0)]
    [InlineData(AK47, false, 30, 10, 30, 10)]
    [InlineData(AK47, true, 5, 100, 30, 100)]
    [InlineData(AK47, true, 5, 20, 25, 0)]
    [InlineData(S1897, false, 5, 1, 6, 0)]
    [InlineData(S1897, false, 5, 5, 7, 3)]
    public void AReloadMovesWhatFitsAndWhatThereIs(
        FPSShooterWeaponType type, bool endless, int clip, int reserve, int clipAfter, int reserveAfter)
    {
        Take(type);
        (Firearm.isInfinityAmmo, Firearm.ammo, Firearm.totalAmmo) = (endless, clip, reserve);
        App.Press(Key.R);
        // A second press during the reload must neither load twice nor leave the gun stuck.
        App.Press(Key.R);
        StepSeconds(6f);
        Assert.Equal((clipAfter, reserveAfter), Rounds);
        Assert.True(Firearm.CanAttack);
    }

    [Theory]
    [InlineData(DesertEagle)]
    [InlineData(S1897)]
    [InlineData(Scout)]
    public void SwitchingAwayAbandonsAReloadAndLeavesTheGunWhole(FPSShooterWeaponType type)
    {
        Take(type);
        // Every type gets a cartridge node here, so the test can tell whether an abandoned reload
        // leaves it hidden.
        Node cartridge = Firearm.desertEagleBulletObj = Firearm.Node.AddChild("Cartridge");
        DamageOfOneShot();
        (int, int) before = Rounds;
        App.Press(Key.R);
        Assert.True(Firearm.isReload);

        App.Press(Key.Q);
        StepSeconds(4f);
        Take(type);
        Assert.Equal(before, Rounds);
        Assert.True(cartridge.IsActive);
        Assert.NotEqual(0, DamageOfOneShot());
    }

    [Fact]
    public void AShotInterruptsTheShotgunOnlyOnceAShellIsIn()
    {
        Take(S1897);
        (Firearm.ammo, Firearm.totalAmmo) = (0, 10);
        App.Press(Key.R);
        // The clip is empty, so the held trigger can fire only after the first shell goes in: 10
        // in reserve becomes 9, and that shell is spent at once.
        PullTrigger();
        StepUntil(() => Hits.Count > 0);
        ReleaseTrigger();
        Assert.Equal((0, 9), Rounds);

        // Three shells in leave 6 in reserve. The next shot takes one of them and ends the reload,
        // hence 2 and 6.
        StepUntil(() => Firearm.ammo == 3);
        FireOne();
        StepSeconds(3f);
        Assert.Equal((2, 6), Rounds);
        Assert.False(Firearm.isReload);
    }

    [Fact]
    public void RocketsComeOutOfTheSavedStockAndOnlyALoadedLauncherShowsOne()
    {
        Take(RPG);
        var launcher = (FPSShooterWeaponRPG)Firearm;
        foreach (int saved in (int[])[1, 0, 3])
        {
            Save.GetPropState(FPSPropType.RPGBullet).SetCount(saved);
            BattleData.StartWeaponName = nameof(RPG);
            Weapons.ResetData();
            WaitForDraw();
            // A saved stock of 3 gives one rocket in the launcher and two in reserve, and 0 gives
            // none in either.
            Assert.Equal((Math.Min(saved, 1), Math.Max(saved - 1, 0)), Rounds);
            Assert.Equal(saved > 0, launcher.bulletObj.IsActive);

            Fire();
            StepSeconds(0.3f);
            Assert.Equal(Math.Max(saved - 1, 0), Save.GetPropState(FPSPropType.RPGBullet).count);
            Assert.False(launcher.bulletObj.IsActive);
        }

        // The last pass leaves two rockets, so the launcher must reload without a key press.
        StepUntil(() => launcher.HasAmmo());
        Assert.True(launcher.bulletObj.IsActive);
    }
}
