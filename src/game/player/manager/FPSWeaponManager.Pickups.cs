namespace QuickVolley.Rules;

// Firearms that join the loadout in mid-battle: on trial, or from a fallen bot.
public sealed partial class FPSWeaponManager
{
    /// <summary>The firearm on offer, from one pick to the next.</summary>
    private ShooterWeaponItem? randomWeapon;

    /// <summary>Picks a firearm to offer for trial; None when there is nothing that the player could take.</summary>
    public FPSShooterWeaponType GetRandomWeaponType()
    {
        List<ShooterWeaponItem> candidates = Global.instance.weaponData.shooterWeapons.FindAll(
            firearm => !Global.localData.GetWeaponIsEquip(firearm.type) && CanAdopt(firearm));
        randomWeapon = candidates.Count > 0 ? Chance.Rules.Pick(candidates) : null;
        return randomWeapon?.type ?? FPSShooterWeaponType.None;
    }

    /// <summary>Adds the firearm on offer to the loadout and draws it.</summary>
    public void RandomWeapon()
    {
        if (randomWeapon == null || !CanAdopt(randomWeapon))
        {
            return;
        }

        BattleData.StartWeaponName = randomWeapon.type.ToString();
        BattleData.ShooterWeapon.Add(randomWeapon.type);
        ResetWeapon();
    }

    /// <summary>The player has reached a dropped firearm, or left it.</summary>
    public void TriggerPickUpWeapon(bool isShow, AIDropWeaponData data) => onTriggerDropWeapon?.Invoke(isShow, data);

    /// <summary>A dropped firearm replaces the match's choice for its slot, and comes fully loaded.</summary>
    public void WeaponPickUp(AIDropWeaponData data)
    {
        switch (Global.GetWeaponCfg(data.shotWeapon)?.state)
        {
            case FPSWeaponEquipState.Equip2MainSlot:
                MatchData.CurrentMainWeapon = data.shotWeapon;
                break;
            case FPSWeaponEquipState.Equip2secondarySlot01:
                MatchData.CurrentSniperWeapon = data.shotWeapon;
                break;
            case FPSWeaponEquipState.Equip2secondarySlot02:
                MatchData.CurrentSecondWeapon = data.shotWeapon;
                break;
            default:
                return;
        }

        BattleData.ResetWeaponData();
        ResetWeapon();
    }

    /// <summary>
    /// A loadout takes a firearm that it lacks, and only into a slot that it already uses. The offer is limited to such
    /// firearms beforehand, since one that cannot be taken would cost the player an ad and give nothing.
    /// </summary>
    private bool CanAdopt(ShooterWeaponItem firearm) =>
        !BattleData.ShooterWeapon.Contains(firearm.type) && weapons.Exists(weapon => weapon.equipType == firearm.state);
}
