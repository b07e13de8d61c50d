namespace QuickVolley.Rules;

/// <summary>A soldier's or a helicopter's pooled bullet: it tests the way it came each frame, as the player's do.</summary>
public class AIShooterBullet : vProjectileControl
{
    private const float LookBack = 0.1f;
    private const float LookAhead = 0.5f;

    /// <summary>How far past a hit the flight goes on, so that the next test begins inside and ignores it.</summary>
    private const float Penetration = 0.02f;

    /// <summary>Soldiers hit each other three times as hard as they hit the player, so that their fights end.</summary>
    private const int SoldierOnSoldierScale = 3;

    public float bulletReleaseTime = 3f;
    public bool applyFouceToTarget;

    /// <summary>Cleared when the bullet is released.</summary>
    public Trail? trailRender;

    public float bulletCastDist;

    /// <summary>The last cast's hit; none when it met nothing.</summary>
    public Hit? hitInfo;

    public float releaseDt;

    public Node cacheTrans => Node;

    /// <summary>The body's mass as the template made it, from which each shot's pellets take their share.</summary>
    public float templateMass { get; private set; }

    public bool isActive { get; private set; }

    /// <summary>Arms it for a flight from where it is.</summary>
    public void UpdateState()
    {
        isActive = true;
        releaseDt = 0f;
        bulletCastDist = 0f;
        hitInfo = null;
        startPosition = Node.Position;
        previousPosition = Node.Position - Node.Forward * LookBack;
    }

    public void ReleaseBullet()
    {
        if (!isActive)
        {
            return;
        }

        isActive = false;
        releaseDt = 0f;
        trailRender?.Clear();
        if (rigidBody != null)
        {
            rigidBody.Velocity = Vector3.Zero;
            rigidBody.Sleep();
        }

        // A bullet that met nothing stays where its time ran out; it is not drawn across the map to the origin.
        if (hitInfo is { } hit)
        {
            Node.Position = hit.Point;
        }

        onDestroyProjectile?.Invoke(hitInfo);
        PoolManager.ReleaseObject(Node);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        templateMass = rigidBody?.Mass ?? 0f;
    }

    protected override void OnStart()
    {
        startPosition = Node.Position;
        previousPosition = Node.Position - Node.Forward * LookBack;
    }

    protected override void OnUpdate()
    {
        if (!isActive)
        {
            return;
        }

        // A bullet whose time is up is gone; it tests nothing more this frame.
        releaseDt += Time.Delta;
        if (releaseDt > bulletReleaseTime)
        {
            ReleaseBullet();
            return;
        }

        if (Physics.Linecast(previousPosition, Node.Position + Node.Forward * LookAhead, out Hit hit, hitLayer))
        {
            hitInfo = hit;
            Meet(hit);
        }
        else
        {
            hitInfo = null;
        }

        previousPosition = Node.Position;
    }

    private void Meet(Hit hit)
    {
        float distance = Vector3.Distance(startPosition, Node.Position);
        if (ignoreTags.Contains(hit.Node.Tag) || (shooterTransform != null && hit.Node.IsWithin(shooterTransform)))
        {
            Node.Position = hit.Point + Node.Forward * Penetration;
            return;
        }

        onCastCollider?.Invoke(hit);
        damage.damageValue = damageByDistance
            ? DamageFalloff.At(bulletCastDist + distance, DropOffStart, DropOffEnd, maxDamage, minDamage)
            : maxDamage;
        damage.hitPosition = hit.Point;
        damage.receiver = hit.Node;
        if (damage.damageValue > 0)
        {
            if (hit.Node.Tag is Tags.CompanionAI or Tags.Enemy)
            {
                damage.damageValue *= SoldierOnSoldierScale;
            }

            onPassDamage?.Invoke(damage);
            vIMeeleFighterHelper.ApplyDamage(hit.Node, damage, vIMeeleFighterHelper.GetMeleeFighter(damage.sender));
        }

        if (applyFouceToTarget && hit.Node.Get<Body>() is { IsKinematic: false } body)
        {
            body.Push(Node.Forward * (damage.damageValue * forceMultiplier), PushMode.Impulse);
        }

        Node.Position = hit.Point + Node.Forward * Penetration;
        startPosition = Node.Position;
        bulletCastDist += distance;
        if (destroyOnCast)
        {
            ReleaseBullet();
        }
    }
}
