using QuickVolley.Rules;

namespace Halvex;

/// <summary>The framework's projectile: what a flying shot carries and whom it tells about its flight.</summary>
public abstract class vProjectileControl : vBaseBehaviour
{
    public int bulletLife = 100;
    public bool debugTrajetory;
    public bool debugHittedObject;

    /// <summary>The projectile's own record, handed to what it hits.</summary>
    public vDamage damage = new();

    /// <summary>Push per point of damage on what it hits.</summary>
    public float forceMultiplier = 1f;

    public bool destroyOnCast = true;
    public Action<vDamage>? onPassDamage;
    public Action<Hit>? onCastCollider;

    /// <summary>Raised with the last cast's hit when the projectile is released; without a hit, none.</summary>
    public Action<Hit?>? onDestroyProjectile;

    public bool damageByDistance;
    public int minDamage;
    public int maxDamage;
    public float DropOffStart = 8f;
    public float velocity = 580f;
    public float DropOffEnd = 50f;
    public Vector3 startPosition;
    public LayerMask hitLayer = LayerMask.All;
    public List<string> ignoreTags = [];
    public Node? shooterTransform;
    public Vector3 previousPosition;
    public Color debugColor = new(0f, 1f, 0f);
    public int debugLife;
    public float castDist;

    public Body? rigidBody { get; private set; }

    protected override void OnCreate() => rigidBody = Node.Get<Body>();
}
