using QuickVolley.Content;

namespace QuickVolley.Tests;

/// <summary>
/// The control panel of a real battle offers only what the weapon in hand can do: the tutorial's knife, a grenade
/// level with no firearm, and a street fight with a rifle.
/// </summary>
public sealed class HandControlsTests : GameTest
{
    private static FPSBattleControl Battle => FPSGameControl.Instance.battleCtrl;

    private static bool ReloadShown => Battle.inputUI.btnReload!.Node.IsActiveSelf;

    private static int Grenades => Save.GetPropState(FPSPropType.Grenade).count;

    private void StartTutorial()
    {
        Boot();
        GameData.IsControlGrounp = false;
        StepUntil(() => Battle.isActive, timeoutSeconds: 15f);
        Battle.playerHealthMgr.isImmortal = true;
        StepSeconds(1f);
    }

    private void ThrowGrenade()
    {
        App.Press(Key.G);
        StepSeconds(1f);
        Assert.Equal(FPSWeaponType.Throw, Battle.playerWeaponMgr.currentWeaponType);
        App.Press(Key.MouseLeft);
        StepSeconds(3f);
    }

    [Fact]
    public void WithOnlyTheKnifeThereIsNothingToReloadAndAThrowGivesTheKnifeBack()
    {
        StartTutorial();
        Assert.Equal(FPSWeaponType.Melee, Battle.playerWeaponMgr.currentWeaponType);
        Assert.False(ReloadShown);
        int before = Grenades;

        ThrowGrenade();

        Assert.Equal(before - 1, Grenades);
        Assert.Equal(FPSWeaponType.Melee, Battle.playerWeaponMgr.currentWeaponType);
        Assert.False(ReloadShown);

        // The knife is drawn again, so a press of fire slashes and throws nothing more.
        App.Press(Key.MouseLeft);
        StepSeconds(2f);
        Assert.Equal(before - 1, Grenades);
    }

    [Fact]
    public void AGrenadeLevelShowsNoReloadBetweenItsThrows()
    {
        Enter("dug-in");
        StepSeconds(1f);
        Assert.True(BattleData.IsGrenadeLevel);
        Assert.False(ReloadShown);

        ThrowGrenade();

        Assert.Equal(FPSWeaponType.Throw, Battle.playerWeaponMgr.currentWeaponType);
        Assert.False(ReloadShown);
    }

    [Fact]
    public void ARifleCanBeReloadedAndComesBackAfterAThrow()
    {
        BootIntoStreetFight();
        StepSeconds(1f);
        FPSShooterWeaponType rifle = Battle.playerWeaponMgr.currentShotWeapon!.weaponType;
        Assert.True(ReloadShown);
        Save.GetPropState(FPSPropType.Grenade).SetCount(2);
        Battle.inputUI.UpdatePropUI();

        ThrowGrenade();

        Assert.True(Battle.playerWeaponMgr.IsShotWeapon());
        Assert.Equal(rifle, Battle.playerWeaponMgr.currentShotWeapon!.weaponType);
        Assert.True(ReloadShown);
    }
}
