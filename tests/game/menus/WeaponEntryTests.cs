/*
 * Boots the game for each case, builds entries for the weapon screen and checks the text and the 0
 * to 1 bar fill they report. Firearm cases go through Entry, which hands the case a private copy
 * of the AWP definition to change, so the shared weapon table stays as loaded. The other cases use
 * table rows directly. The trial case also reads the save, because a trial touches both the entry
 * and the equipped weapon.
 */
namespace QuickVolley.Tests;

/// <summary>The weapon screen's entries: their four stat bars, and what a trial makes of a locked firearm.</summary>
public sealed class WeaponEntryTests : GameTest
{
    public WeaponEntryTests() => Boot();

    /// <summary>
    /// The average is cut to a whole number first and the bar is filled from that: 30 and 45 give
    /// 37.5, shown as 37 and drawn as 37/120. 0 and 1 give 0.5, so the bar stays empty. 150 exceeds
    /// 120 and the bar stops at 1.
    /// </summary>
    [Theory]
    [InlineData(30, 45, "37", 37f / 120f)]
    [InlineData(100, 200, "150", 1f)]
    [InlineData(0, 1, "0", 0f)]
    public void DamageShowsTheTruncatedAverageAndFillsAt120(int min, int max, string value, float progress)
    {
        WeaponScrollItemData entry = Entry(firearm => (firearm.damageMin, firearm.damageMax) = (min, max));
        Assert.Equal((value, progress), (entry.GetDamageValue(), entry.GetDamageProgress()));
    }

    /// <summary>
    /// The text is 1 / fireTime and the bar is that rate over 20, held between 1/40 and 1. 0.1 s
    /// gives 10 shots and half a bar; 3 s gives 0.33 / 20 = 0.017, raised to 0.025. At 0.01 s the
    /// bar is capped but the text still says 100.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.5f, "10.0/s")]
    [InlineData(3f, 1f / 40f, "0.3/s")]
    [InlineData(0.01f, 1f, "100.0/s")]
    [InlineData(0.05f, 1f, "20.0/s")]
    public void FireRateRunsFromAFortiethToFull(float fireTime, float progress, string value)
    {
        WeaponScrollItemData entry = Entry(firearm => firearm.fireTime = fireTime);
        Assert.Equal(progress, entry.GetFireRateProgress(), 5);
        Assert.Equal(value, entry.GetFireRateValue());
    }

    [Fact]
    public void RangeAndAmmoFillAt300()
    {
        // Range is the truncated middle of the drop-off, (20 + 61) / 2 = 40, and the ammo reserve
        // is clip size times count, 30 * 4 = 120. The second entry gives 500 and 900, both past
        // 300, so both bars must stop at 1.
        WeaponScrollItemData entry = Entry(firearm =>
            (firearm.dropOffStart, firearm.dropOffEnd, firearm.clipSize, firearm.ammoCount) = (20, 61, 30, 4));
        Assert.Equal(("40m", 40f / 300f), (entry.GetRangeValue(), entry.GetRangeProgress()));
        Assert.Equal(("30/120", 120f / 300f), (entry.GetAmmoValue(), entry.GetAmmoProgress()));

        entry = Entry(firearm =>
            (firearm.dropOffStart, firearm.dropOffEnd, firearm.clipSize, firearm.ammoCount) = (400, 600, 100, 9));
        Assert.Equal((1f, 1f), (entry.GetRangeProgress(), entry.GetAmmoProgress()));
    }

    [Fact]
    public void APropOrAKnifeGetsTheNeutralValues()
    {
        // The knife carries a firearm's shotData on purpose: its neutral values must follow from
        // the melee type, not from missing data.
        WeaponScrollItemData knife = new(FPSWeaponType.Melee) { shotData = Global.GetWeaponCfg(FPSShooterWeaponType.AK47) };
        WeaponScrollItemData prop = new(FPSPropType.Armor) { propData = Global.GetPropCfg(FPSPropType.Armor) };
        foreach (WeaponScrollItemData entry in new[] { knife, prop })
        {
            string[] values = [entry.GetDamageValue(), entry.GetRangeValue(), entry.GetAmmoValue(), entry.GetFireRateValue()];
            float[] bars = [entry.GetDamageProgress(), entry.GetRangeProgress(), entry.GetAmmoProgress(), entry.GetFireRateProgress()];
            Assert.Equal(["0", "0", "∞", "0/s"], values);
            Assert.Equal([0f, 0f, 0f, 0f], bars);
            Assert.Equal((false, 0), (entry.GetWeaponIsUnlock(), entry.GetUnlockGold()));
        }

        Assert.Equal(("Armor", 0), (prop.GetItemName(), knife.GetPropRewardCount()));
        Assert.True(prop.GetPropRewardCount() > 0);
    }

    [Fact]
    public void AFirearmOnTrialCountsAsUnlockedUntilTheTrialEnds()
    {
        WeaponScrollItemData entry = Entry(_ => { });
        Assert.Equal((false, 4300), (entry.GetWeaponIsUnlock(), entry.GetUnlockGold()));
        // The flag alone unlocks the entry, while equipping goes to the save. TryOnceClear has to
        // undo both, which the last two checks confirm.
        entry.tryOnce = true;
        Save.EquipWeapon(FPSShooterWeaponType.AWP);
        Assert.True(entry.GetWeaponIsUnlock());

        entry.TryOnceClear();
        Assert.False(entry.GetWeaponIsUnlock());
        Assert.False(Save.GetWeaponIsEquip(FPSShooterWeaponType.AWP));
    }

    /// <summary>A copy of the sniper rifle's definition, changed as the case needs.</summary>
    private WeaponScrollItemData Entry(Action<ShooterWeaponItem> change)
    {
        ShooterWeaponItem source = Global.GetWeaponCfg(FPSShooterWeaponType.AWP)!;
        // Range and ammo fields are not copied and stay at zero unless the case sets them. The
        // change runs last, so its values win over the copied ones.
        var firearm = new ShooterWeaponItem
        {
            type = source.type,
            weaponName = source.weaponName,
            weaponType = FPSWeaponType.Shooter,
            damageMin = source.damageMin,
            damageMax = source.damageMax,
            fireTime = source.fireTime,
        };
        change(firearm);
        return new WeaponScrollItemData(FPSWeaponType.Shooter) { shotData = firearm };
    }
}
