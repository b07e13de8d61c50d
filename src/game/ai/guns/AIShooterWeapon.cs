namespace QuickVolley.Rules;

/// <summary>A soldier's gun: it decides per bullet whether the shot misses and whether it finds the head.</summary>
public class AIShooterWeapon : vShooterWeapon
{
    /// <summary>Rolls go from 0 to 100 inclusive, so a rate of n percent comes up n times in 101.</summary>
    private const int RollSides = 101;

    private const int HeadshotReaction = 3;
    private const int HeadshotScale = 2;

    public AIWeaponType weaponType;
    public KillWeaponType killType;
    public bool applyFouceToTarget;
    public float bulletReleaseTime = 3f;
    public float armorCoefficient = 1f;

    /// <summary>Percent chance of a headshot.</summary>
    public int headshotRate = 10;

    /// <summary>Percent chance that a shot misses.</summary>
    public int shotFailRate = 10;

    public Vector3 muzzleOffset;

    /// <summary>The soldier's display name, put into every record.</summary>
    public string? damageType;

    /// <summary>Damage bounds of 0 or less leave the gun its own.</summary>
    public void UpdateData(string killerName, int failRate, int damageMin, int damageMax)
    {
        damageType = killerName;
        shotFailRate = failRate;
        if (damageMin > 0)
        {
            minDamage = damageMin;
        }

        if (damageMax > 0)
        {
            maxDamage = damageMax;
        }
    }

    /// <summary>
    /// Shares the template's mass out among the pellets. A pooled body keeps what it was given, so the share is taken
    /// from the mass it had when first fired, not from what the last shot left.
    /// </summary>
    public void ApplyForceToBullet(Body? body, Vector3 direction, float velocityChanged)
    {
        if (body == null)
        {
            return;
        }

        float mass = body.Node.Get<AIShooterBullet>()?.templateMass ?? body.Mass;
        body.Mass = mass / projectilesPerShot;
        body.Push(direction.Normalized * velocityChanged, PushMode.VelocityChange);
    }

    protected override void ShootBullet(Vector3 aimPosition)
    {
        if (projectile == null || projectilesPerShot <= 0)
        {
            return;
        }

        Vector3 aimDir = aimPosition - Muzzle.Position;
        for (int i = 0; i < projectilesPerShot; i++)
        {
            Vector3 direction = CheckShotDir(aimDir);
            Node node = PoolManager.SpawnObject(projectile, Muzzle.Position, Quaternion.Facing(direction));
            AIShooterBullet bullet = node.Require<AIShooterBullet>();
            int scale = CheckHeadshot(bullet);
            bullet.shooterTransform = sender;
            bullet.ignoreTags = ignoreTags;
            bullet.hitLayer = hitLayer;
            bullet.damage.sender = sender;
            bullet.damage.damageType = damageType;
            bullet.damage.killWeapon = killType;
            bullet.damage.armorCoefficient = armorCoefficient;
            bullet.startPosition = node.Position;
            bullet.damageByDistance = damageByDistance;
            bullet.maxDamage = scale * (maxDamage / projectilesPerShot);
            bullet.minDamage = scale * (minDamage / projectilesPerShot);
            bullet.DropOffStart = DropOffStart;
            bullet.DropOffEnd = DropOffEnd;
            bullet.bulletReleaseTime = bulletReleaseTime;
            bullet.applyFouceToTarget = applyFouceToTarget;
            bullet.UpdateState();
            onInstantiateProjectile?.Invoke(node);
            ApplyForceToBullet(node.Get<Body>(), direction, velocity * velocityMultiplier);
        }
    }

    /// <summary>A miss flies off somewhere beside the aim; a hit straight at the aim point.</summary>
    protected virtual Vector3 CheckShotDir(Vector3 aimDir) =>
        Chance.Rules.Range(0, RollSides) < shotFailRate ? Dispersion(aimDir.Normalized, DropOffEnd, dispersion) : aimDir;

    /// <returns>The damage factor: 2 for a headshot, else 1.</returns>
    protected virtual int CheckHeadshot(AIShooterBullet bullet)
    {
        bool headshot = Chance.Rules.Range(0, RollSides) <= headshotRate;
        bullet.damage.reaction_id = headshot ? HeadshotReaction : -1;
        return headshot ? HeadshotScale : 1;
    }
}
