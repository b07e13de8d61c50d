using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>
/// The autopilot fights with each kind of firearm a player can own, carried alone: a scoped rifle through its
/// scope, the shotgun, the machine guns, the rocket launcher; each spends its own rounds and brings enemies down
/// with them.
/// </summary>
public sealed class FirearmAutopilotTests
{
    private const string MarketDay = "market-day";
    private const float MostSeconds = 180f;

    [Theory]
    [InlineData(FPSShooterWeaponType.AWP)]
    [InlineData(FPSShooterWeaponType.Scout)]
    [InlineData(FPSShooterWeaponType.Barrett)]
    [InlineData(FPSShooterWeaponType.S1897)]
    [InlineData(FPSShooterWeaponType.M249)]
    [InlineData(FPSShooterWeaponType.Gatlin)]
    [InlineData(FPSShooterWeaponType.RPG)]
    public void TheAutopilotSpendsTheRoundsOfTheFirearmItCarriesAndKillsWithIt(FPSShooterWeaponType firearm)
    {
        using var game = new HeadlessGame(seed: 1);
        game.Boot();
        int level = CampaignLevel.Number(MarketDay);
        PlayerProgress.Reach(Global.localData, level);
        CarryOnly(firearm);
        game.Restart();
        BattleWatch battle = new MenuPilot(game).EnterBattle(level);
        FPSWeaponManager weapons = FPSGameControl.Instance.battleCtrl.playerWeaponMgr;
        FPSShooterWeapon carried = weapons.weapons.Select(weapon => weapon.weaponObj.Get<FPSShooterWeapon>())
            .OfType<FPSShooterWeapon>().Single(each => each.weaponType == firearm);
        int rounds = carried.ammo + carried.totalAmmo;
        var pilot = new Autopilot(game, seed: 1);
        int killsWithIt = 0;
        int kills = 0;
        while (!battle.IsOver && battle.Seconds < MostSeconds)
        {
            pilot.Act();
            game.Step();
            battle.Judge();
            if (BattleData.KillCount > kills)
            {
                killsWithIt += weapons.currentShotWeapon == carried && weapons.IsShotWeapon() ? 1 : 0;
                kills = BattleData.KillCount;
            }
        }

        string story = $"{firearm}: {rounds - carried.ammo - carried.totalAmmo} rounds spent, {killsWithIt} of " +
            $"{kills} kills with it, won {battle.IsWon}";
        Assert.True(carried.ammo + carried.totalAmmo < rounds, story);
        Assert.True(killsWithIt > 0, story);
        Assert.Empty(game.Errors);
    }

    // As the weapon screen leaves the save once the firearm is bought and everything else is put away.
    private static void CarryOnly(FPSShooterWeaponType firearm)
    {
        LocalData save = Global.localData;
        foreach (WeaponsDefine row in Global.tableData.Weapons)
        {
            save.SwitchWeaponEquipStateToDefault(row.Type);
        }

        FPSWeaponState state = save.GetWeaponState(firearm);
        state.energy = save.GetWeaponEnergyMax(firearm);
        save.SaveWeaponState(firearm, state);
        save.EquipWeapon(firearm);
    }
}
