namespace QuickVolley.Rules;

/// <summary>
/// A firearm lying where a bot fell. The player who steps onto it is offered it, and the offer is withdrawn when
/// anyone steps off, and when the drop is taken away.
/// </summary>
public sealed class TriggerDropWeapon : Component, ITriggerListener
{
    public LayerMask triggerMask;
    public vTagMask triggerTags = new();
    public List<PlayerShotWeaponItem> modelList = [];

    /// <summary>An entry may show the offer.</summary>
    public bool enterActive;

    /// <summary>The player standing on the drop.</summary>
    public FPSWeaponManager? enterPlayer;

    public Node? weaponObj;
    public AIDropWeaponData? dropData;

    public int DropID => dropData?.dropID ?? -1;

    /// <summary>The firearm that a bot's gun becomes on the ground; the pump gun is not one the player can take.</summary>
    public static FPSShooterWeaponType GetShooterWeapon(AIWeaponType aiWeapon) => aiWeapon switch
    {
        AIWeaponType.AWP => FPSShooterWeaponType.AWP,
        AIWeaponType.P2000 => FPSShooterWeaponType.P2000,
        AIWeaponType.M249 => FPSShooterWeaponType.M249,
        _ => FPSShooterWeaponType.AK47,
    };

    public void InitDropWeapon(int id, AIWeaponType weapon, int ammo, int ammoTotal) =>
        InitDropWeapon(id, GetShooterWeapon(weapon), ammo, ammoTotal);

    public void InitDropWeapon(int id, FPSShooterWeaponType shotWeapon, int ammo, int ammoTotal)
    {
        dropData = new AIDropWeaponData { dropID = id, shotWeapon = shotWeapon, currentAmmo = ammo, totalAmmo = ammoTotal };
        weaponObj = GetWeaponModel(shotWeapon);
        enterActive = true;
    }

    public Node? GetWeaponModel(FPSShooterWeaponType kind) =>
        PickupModels.Spawn(PickupModels.Find(modelList, kind)?.template, Node);

    public void ResetActive() => enterActive = true;

    /// <summary>The mode takes the drop away; whoever stood on it loses the offer.</summary>
    public void ReleaseDropWeapon()
    {
        PickupModels.Release(weaponObj);
        weaponObj = null;
        if (enterPlayer != null && dropData != null)
        {
            enterPlayer.TriggerPickUpWeapon(false, dropData);
        }

        enterPlayer = null;
        dropData = null;
        enterActive = false;
    }

    public void OnTriggerEnter(Collider other)
    {
        Node node = other.Node;
        if (!enterActive || !PickupModels.Passes(node, triggerTags, triggerMask))
        {
            return;
        }

        enterPlayer = PickupModels.ManagerOf(node);
        if (enterPlayer != null && dropData != null)
        {
            enterActive = false;
            enterPlayer.TriggerPickUpWeapon(true, dropData);
        }
    }

    // Anyone leaving ends the offer, and the player must step on again for it to come back.
    public void OnTriggerExit(Collider other)
    {
        enterActive = true;
        if (enterPlayer != null)
        {
            if (dropData != null)
            {
                enterPlayer.TriggerPickUpWeapon(false, dropData);
            }

            enterPlayer = null;
        }
    }
}
