namespace QuickVolley.Rules;

/// <summary>A pooled bullet of the player's. It flies as a body and tests the way it came in every frame.</summary>
public class FPSBullet : vBaseBehaviour
{
    /// <summary>A flight's first test begins this far behind the muzzle, in case the muzzle touches something.</summary>
    protected const float LookBack = 0.1f;
    protected const float LookAhead = 0.5f;

    /// <summary>How far into an object a bullet goes on, so that the next test begins inside it and ignores it.</summary>
    private const float Penetration = 0.02f;

    /// <summary>Handed to whatever is hit, and filled anew for each hit.</summary>
    public vDamage damage = new();

    /// <summary>Whether the first hit ends the flight; otherwise it goes through everything.</summary>
    public bool destroyOnCast = true;

    public float autoReleaseTime = 3f;
    public float forceMultiplier = 50f;
    public bool applyFouceToTarget = true;
    public LayerMask applyFouceLayer = LayerMask.All;
    public bool damageByDistance;
    public int minDamage;
    public int maxDamage;
    public float DropOffStart = 8f;
    public float velocity = 580f;
    public float DropOffEnd = 50f;

    /// <summary>The muzzle, or the last object it went through.</summary>
    public Vector3 startPosition;

    public LayerMask hitLayer = LayerMask.All;
    public List<string> ignoreTags = [];
    public Node? shooterTransform;

    protected float releaseDt;
    protected Vector3 previousPosition;

    private float castDist;
    private DecalManager? decalMgr;
    private bool isApplyForce;
    private int templateReactionId;
    private float templateMass;

    public Body selfRigidbody { get; private set; } = null!;

    public bool isActive { get; private set; }

    public static bool IsInLayerMask(Node obj, LayerMask mask) => mask.Contains(obj.Layer);

    /// <summary>Arms it for a flight from where it is.</summary>
    public virtual void UpdateState()
    {
        releaseDt = 0f;
        isActive = true;
        isApplyForce = false;
        damage.hitReaction = true;

        // The last limb it hit left its mark, which would make the next hit on a barrel or a dummy a headshot.
        damage.reaction_id = templateReactionId;

        // A shotgun shares the mass out among its pellets.
        selfRigidbody.Mass = templateMass;
        castDist = 0f;
        startPosition = Node.Position;
        previousPosition = Node.Position - Node.Forward * LookBack;
    }

    public void ForceReleaseBullet() => ReleaseBullet();

    protected override void OnCreate()
    {
        selfRigidbody = Node.Require<Body>();
        decalMgr = Node.Get<DecalManager>();
        templateReactionId = damage.reaction_id;
        templateMass = selfRigidbody.Mass;
    }

    protected override void OnUpdate()
    {
        if (!isActive)
        {
            return;
        }

        AutoRelease();
        if (Physics.Linecast(previousPosition, Node.Position + Node.Forward * LookAhead, out Hit hit, hitLayer))
        {
            Meet(hit, hit.Point + Node.Forward * Penetration);
        }

        previousPosition = Node.Position;
    }

    protected virtual void AutoRelease()
    {
        releaseDt += Time.Delta;
        if (releaseDt > autoReleaseTime)
        {
            ReleaseBullet();
        }
    }

    protected virtual void ReleaseBullet()
    {
        if (isActive)
        {
            Halt();
            PoolManager.ReleaseObject(Node);
        }
    }

    protected void Halt()
    {
        isActive = false;
        releaseDt = 0f;
        selfRigidbody.Sleep();
    }

    /// <summary>Deals with what lay on the way. A flight that goes on does so from <paramref name="onward"/>.</summary>
    protected void Meet(Hit hit, Vector3 onward)
    {
        float flown = castDist + Vector3.Distance(startPosition, Node.Position);
        Node.Position = onward;
        if (ignoreTags.Contains(hit.Node.Tag) || (shooterTransform != null && hit.Node.IsWithin(shooterTransform)))
        {
            return;
        }

        damage.damageValue = damageByDistance
            ? DamageFalloff.At(flown, DropOffStart, DropOffEnd, maxDamage, minDamage)
            : maxDamage;
        damage.hitPosition = hit.Point;
        startPosition = onward;
        castDist = flown;
        Strike(hit);
    }

    /// <summary>What a hit does, once the record holds its value and place.</summary>
    protected virtual void Strike(Hit hit)
    {
        damage.receiver = hit.Node;
        if (damage.damageValue > 0)
        {
            vIMeeleFighterHelper.ApplyDamage(hit.Node, damage, vIMeeleFighterHelper.GetMeleeFighter(damage.sender));
        }

        if (applyFouceToTarget && !isApplyForce && IsInLayerMask(hit.Node, applyFouceLayer))
        {
            isApplyForce = true;
            hit.Node.Get<Body>()?.Push(Node.Forward * forceMultiplier, PushMode.Impulse);
        }

        if (destroyOnCast)
        {
            Node.Position = hit.Point;
            ReleaseBullet();
        }

        decalMgr?.CreateDecal(hit);
    }
}
