/*
 * Remembers the weapon manager of the player standing on a grenade. InitDropWeapon arms it; an
 * entry that passes the tag and layer test stores the manager and disarms it, and an exit clears
 * the manager and arms it again. The manager is only stored here, never called.
 */
namespace QuickVolley.Rules;

/// <summary>A grenade lying on the ground. It notices the player standing on it and gives nothing by itself.</summary>
public sealed class TriggerGrenade : Component, ITriggerListener
{
    public LayerMask triggerMask;
    public vTagMask triggerTags = new();
    public bool enterActive;
    public FPSWeaponManager? enterPlayer;
    public FPSThrowWeaponType throwWeapon;

    public void InitDropWeapon(int id, FPSThrowWeaponType weapon, int ammo, int ammoTotal)
    {
        enterActive = true;
        throwWeapon = weapon;
    }

    public void ResetActive() => enterActive = true;

    public void ReleaseDropWeapon()
    {
        enterPlayer = null;
        throwWeapon = FPSThrowWeaponType.None;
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
        if (enterPlayer != null)
        {
            // Disarmed only once a manager is found, so an object without one leaves the volume
            // ready for the next entry.
            enterActive = false;
        }
    }

    public void OnTriggerExit(Collider other)
    {
        enterActive = true;
        enterPlayer = null;
    }
}
