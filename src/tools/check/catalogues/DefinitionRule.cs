/*
 * Compares the weapon and prop catalogues with their enums, and then each firearm with itself.
 * Check sends the three weapon lists and the prop list through RequireEachOnce, which looks for
 * repeated and missing types, and afterwards passes each shooter weapon to CheckFirearm for its
 * slot, ranges and fire mode.
 */
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>Every weapon and prop is defined once, and a firearm's class, slot and trigger go together.</summary>
internal sealed class DefinitionRule : ICheckRule
{
    public void Check(CheckedContent content, Problems problems)
    {
        WeaponInfo weapons = content.Catalogues.Weapons;
        PropInfo props = content.Catalogues.Props;
        RequireEachOnce(weapons, "shooterWeapons", weapons.shooterWeapons, gun => gun.type, problems);
        RequireEachOnce(weapons, "meleeWeapons", weapons.meleeWeapons, knife => knife.type, problems);
        RequireEachOnce(weapons, "throwWeapons", weapons.throwWeapons, grenade => grenade.type, problems);
        RequireEachOnce(props, "props", props.props, prop => prop.type, problems);
        weapons.shooterWeapons.ForEach(gun => CheckFirearm(gun, problems));
    }

    /// <summary>
    /// Together the two steps ask for exactly one item per enum member: RequireDistinct covers the
    /// repeats, and Except leaves the members that no item has. A missing type is blamed on the
    /// owning catalogue, as there is no item to point at.
    /// </summary>
    private static void RequireEachOnce<TItem, TType>(
        object owner, string field, List<TItem> items, Func<TItem, TType> typeOf, Problems problems)
        where TItem : class where TType : struct, Enum
    {
        problems.RequireDistinct(items, "type", typeOf);
        foreach (TType type in Enum.GetValues<TType>().Except(items.Select(typeOf)))
        {
            // The test goes by name, because a generic enum type offers no None member to compare
            // with; a leftover member called None is accepted.
            problems.Require(type.ToString() == "None", owner, field, $"{type} has no definition.");
        }
    }

    private static void CheckFirearm(ShooterWeaponItem gun, Problems problems)
    {
        FPSWeaponEquipState slot = GameData.GetEquipState(gun.weaponClassType);
        // Equip2SpecalSlot is allowed for any class, beside the slot that GetEquipState gives.
        bool fits = gun.state == slot || gun.state == FPSWeaponEquipState.Equip2SpecalSlot;
        problems.Require(fits, gun, "state", $"A firearm of class {gun.weaponClassType} goes into {slot}.");
        // Equal values pass here, whereas the drop-off below needs a real distance between start
        // and end.
        problems.Require(gun.damageMin <= gun.damageMax, gun, "damageMin", "It is above damageMax.");
        problems.Require(gun.dropOffStart < gun.dropOffEnd, gun, "dropOffEnd", "It must lie beyond dropOffStart.");
        problems.Require(gun.clipSize > 0, gun, "clipSize", "A firearm holds at least one cartridge.");
        problems.Require(gun.velocity > 0f, gun, "velocity", "Its shots would never leave the muzzle.");
        foreach ((string field, float seconds) in (ReadOnlySpan<(string, float)>)
            [("fireTime", gun.fireTime), ("reloadTime", gun.reloadTime), ("readyTime", gun.readyTime)])
        {
            problems.Require(seconds > 0f, gun, field, "At 0 its animation would stand still and never end.");
        }

        if (gun.fireMode != FPSFireInputMode.Touch)
        {
            problems.Require(!gun.autoFire, gun, "autoFire", "Auto-fire works only with the fire mode Touch.");
            problems.Require(
                gun.weaponClassType != FPSLevelWeaponType.Sinper, gun, "fireMode",
                "The scope button shows only with Touch.");
        }
    }
}
