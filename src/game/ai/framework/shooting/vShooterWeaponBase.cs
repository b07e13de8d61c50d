using QuickVolley.Rules;

namespace Halvex;

/// <summary>The framework's firearm for AI hands: a fire interval, a clip and the projectiles it sends off.</summary>
public abstract class vShooterWeaponBase : vBaseBehaviour
{
    public float shootFrequency = 0.1f;
    public int ammo;
    public int clipSize = 30;
    public float reloadTime = 1f;

    /// <summary>Tags whose objects the bullets fly through.</summary>
    public List<string> ignoreTags = [];

    public LayerMask hitLayer = LayerMask.Of(Layers.World);
    public Template? projectile;

    /// <summary>Where bullets leave; the gun itself without one.</summary>
    public Node? muzzle;

    public int projectilesPerShot = 1;

    /// <summary>How far beside the aim a missed shot may land at the aim distance.</summary>
    public float dispersion;

    public float velocity = 380f;

    /// <summary>Added to 1 to make the launch speed's factor.</summary>
    public float velocityMultiplierMod;

    public bool damageByDistance = true;
    public float DropOffStart = 8f;
    public float DropOffEnd = 50f;
    public int minDamage;
    public int maxDamage;

    /// <summary>The shooter, set at each shot.</summary>
    public Node? sender;

    /// <summary>Raised with each new projectile.</summary>
    public Action<Node>? onInstantiateProjectile;

    /// <summary>Raised after each shot that leaves the muzzle, for the flash and the sound.</summary>
    public Action<Vector3>? onShot;

    /// <summary>Raised when the trigger is pulled on an empty clip.</summary>
    public Action? onEmptyClip;

    private float nextShotTime;

    public Node Muzzle => muzzle ?? Node;

    public virtual bool HasAmmo => ammo > 0;

    protected float velocityMultiplier => 1f + velocityMultiplierMod;

    /// <summary>
    /// Fires if the interval has passed: one round, its bullets and effects, and true to the callback; false on an
    /// empty clip. Before the interval nothing happens and the callback is not called.
    /// </summary>
    public virtual void Shoot(Vector3 aimPosition, Node? shooter = null, Action<bool>? result = null)
    {
        if (Time.Now < nextShotTime)
        {
            return;
        }

        nextShotTime = Time.Now + shootFrequency;
        sender = shooter ?? Node;
        if (HasAmmo)
        {
            ammo--;
            ShootBullet(aimPosition);
            onShot?.Invoke(aimPosition);
            result?.Invoke(true);
        }
        else
        {
            onEmptyClip?.Invoke();
            result?.Invoke(false);
        }
    }

    /// <summary>Fills the clip.</summary>
    public virtual void Reload() => ammo = clipSize;

    protected abstract void ShootBullet(Vector3 aimPosition);

    /// <summary>A point so far along the aim and at most the variance beside it.</summary>
    protected virtual Vector3 Dispersion(Vector3 aim, float distance, float variance)
    {
        Vector3 stray;
        do
        {
            stray = Chance.Rules.InsideSphere();
        }
        while (stray == aim || stray == -aim);

        return aim * distance + Vector3.Cross(aim, stray) * Chance.Rules.Range(0f, variance);
    }
}
