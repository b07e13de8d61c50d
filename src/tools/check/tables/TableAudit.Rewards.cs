/*
 * Holds the rows for firearms, props and rewards against the enums and the new player's defaults.
 * In each table NeedKeys first looks for missing and doubled keys, then the rows' own cells are
 * tested. Sign-in rows go on to CheckSignInDay with their place counted from 1, because their
 * order carries meaning.
 */
using QuickVolley.Rules;

namespace QuickVolley.Tools;

// What the player owns, buys and is given.
internal sealed partial class TableAudit
{
    private void CheckWeapons()
    {
        // None needs no row, and the loop below reports one that has it.
        NeedKeys(nameof(Config.Weapons), nameof(WeaponsDefine.Type),
            Enum.GetValues<FPSShooterWeaponType>().Except([FPSShooterWeaponType.None]));
        FPSShooterWeaponType[] starters =
            [GameData.DefaultShotWeapon, GameData.DefaultHandGunWeapon, GameData.DefaultSniperWeapon];
        foreach (WeaponsDefine row in Tables.Weapons)
        {
            Need(row.Type != FPSShooterWeaponType.None, row, nameof(row.Type), "It must be a firearm.");
            if (row.UnlockType is WeaponUnlockType.Default or WeaponUnlockType.Ammo)
            {
                // Costs, ad rewards and the place in the offers are tested only for firearms that
                // are unlocked in some other way.
                continue;
            }

            // Default and Ammo rows have left the loop by now, so a starter that gets here has an
            // unlock type that a new player does not own.
            Need(!starters.Contains(row.Type), row, nameof(row.UnlockType), "A new player must own this firearm.");
            NeedAboveZero(row, row.UnlockCost);
            NeedAboveZero(row, row.UnlockCostGold);
            NeedAboveZero(row, row.AdReward);
            // The upper bound is exclusive: with 20 rows, 1 to 19 are offered. Only firearms
            // unlocked by energy must lie in that range.
            bool isOffered = row.UnlockSort >= 1 && row.UnlockSort < Tables.Weapons.Count;
            Need(isOffered || row.UnlockType != WeaponUnlockType.Energy, row, nameof(row.UnlockSort),
                $"It must be from 1 to {Tables.Weapons.Count - 1}, or the firearm is never offered.");
        }
    }

    private void CheckProps()
    {
        // Cartridges are only ever offered in battle, and are not kept.
        NeedKeys(nameof(Config.Props), nameof(PropsDefine.Type), Enum.GetValues<FPSPropType>()
            .Where(type => type != FPSPropType.Cartridge || catalogues.Props.GetPropData(type)?.show2WeaponUI == true));
        foreach (PropsDefine row in Tables.Props)
        {
            bool passive = row.Type is FPSPropType.Boots or FPSPropType.Armor;
            // The comparison works both ways: Boots with an IsActive of 1 fail, and so does any
            // other prop with 0.
            Need(passive == (row.IsActive <= 0), row, nameof(row.IsActive), "Exactly Boots and Armor are passive.");
            NeedAboveZero(row, row.AdRewardCount);
        }
    }

    private void CheckRewards()
    {
        NeedKeys(nameof(Config.FunGuide), nameof(FunGuideDefine.FunType), Enum.GetValues<FunGuideOpenState>());
        // A reward type may lack a row, but none may have two.
        NeedKeys<AdRewardType>(nameof(Config.AdRewards), nameof(AdRewardsDefine.RewardType), required: []);

        // A firearm that the lucky draw completes is replaced on the reel by this prize.
        NeedKeys(nameof(Config.BoxRewards), nameof(BoxRewardsDefine.RewardType), [RandomRewardType.LittleGold1]);
        foreach (BoxRewardsDefine row in Tables.BoxRewards)
        {
            NeedAboveZero(row, row.RewardValue);
            NeedAboveZero(row, row.Weight);
        }

        NeedKeys(nameof(Config.SignInRewards), nameof(SignInRewardsDefine.RewardType),
            Enum.GetValues<SignInRewardType>());
        foreach ((int index, SignInRewardsDefine row) in Tables.SignInRewards.Index())
        {
            CheckSignInDay(row, index + 1);
        }
    }

    private void CheckSignInDay(SignInRewardsDefine row, int day)
    {
        Need(row.ID == day, row, nameof(row.ID), $"It must be {day}: the days stand in order.");
        // The enum counts from 0 and the days from 1, so day 3 must hold the reward type of value
        // 2.
        Need((int)row.RewardType == day - 1, row, nameof(row.RewardType), $"It must be that of day {day}.");
        if (day is 2 or 4 or 6)
        {
            // On these days RewardValue is no amount but the number of a firearm type, which must
            // have a row in Weapons.
            bool isFirearm = Tables.Weapons.Exists(weapon => (int)weapon.Type == row.RewardValue);
            Need(isFirearm, row, nameof(row.RewardValue), "It must be the value of a firearm.");
        }
        else
        {
            NeedAboveZero(row, row.RewardValue);
        }
    }
}
