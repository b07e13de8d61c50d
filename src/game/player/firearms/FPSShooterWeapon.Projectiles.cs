namespace QuickVolley.Rules;

// What leaves the muzzle: bullets and pellets, or the slow bullet of the kill shot.
public partial class FPSShooterWeapon
{
    /// <summary>The kill shot begins (true), or its bullet is gone (false).</summary>
    public Action<bool>? onSetBulletTimeAble;

    /// <summary>Bullets fired at the last enemy, which a kill shot recalls so that none gets there first.</summary>
    private readonly List<FPSBullet> bulletList = [];

    /// <summary>The share of its damage that a shot keeps.</summary>
    protected virtual float DamageShare => 1f;

    protected Vector3 AimLine(Vector3 aimPosition) => aimPosition - shotMuzzleTrans.Position;

    protected virtual void ShootBullet(Vector3 aimPosition)
    {
        Vector3 aim = AimLine(aimPosition);
        if (dispersion <= 0f)
        {
            LaunchProjectile(aim, velocity);
            return;
        }

        for (int i = 0; i < projectilesPerShot; i++)
        {
            LaunchProjectile(Dispersion(aim, DropOffEnd, dispersion), velocity);
        }
    }

    /// <summary>A point so far along the aim and at most the variance beside it, more often near the middle.</summary>
    protected virtual Vector3 Dispersion(Vector3 aim, float distance, float variance)
    {
        Vector3 ahead = aim.Normalized;
        Vector3 stray;
        do
        {
            stray = Chance.Rules.InsideSphere();
        }
        while (stray == ahead || stray == -ahead);

        return ahead * distance + Vector3.Cross(ahead, stray) * Chance.Rules.Range(0f, variance);
    }

    /// <summary>Sends one projectile on its way with its part of the shot's damage, if the firearm has any.</summary>
    protected void LaunchProjectile(Vector3 direction, float speed)
    {
        if (projectile == null || projectilesPerShot <= 0)
        {
            return;
        }

        FPSBullet bullet = Spawn<FPSBullet>(projectile, direction);
        bullet.maxDamage = (int)(DamageShare * (maxDamage / projectilesPerShot));
        bullet.minDamage = (int)(DamageShare * (minDamage / projectilesPerShot));
        bullet.UpdateState();
        LogBulletTimeBulletList(bullet);
        ApplyForceToBullet(bullet.Node.Get<Body>(), direction, speed);
    }

    /// <summary>Expects the mass of the template, which arming a pooled projectile restores.</summary>
    protected virtual void ApplyForceToBullet(Body? body, Vector3 direction, float velocityChanged)
    {
        if (body != null)
        {
            body.Mass /= projectilesPerShot;
            body.Push(direction.Normalized * velocityChanged, PushMode.VelocityChange);
        }
    }

    protected virtual void ShootBulletTimeBullet(Vector3 aimPosition)
    {
        if (projectileBulletTime == null)
        {
            ShootBullet(aimPosition);
            ShotEffect(aimPosition);
            return;
        }

        onSetBulletTimeAble?.Invoke(true);
        Run(ShotBulletTimeBullet(projectileBulletTime, aimPosition));
    }

    protected virtual void LogBulletTimeBulletList(FPSBullet bullet)
    {
        if (GameData.ApplyBulletTime && BattleData.IsNormalLevelLastAI && !bulletList.Contains(bullet))
        {
            bulletList.Add(bullet);
        }
    }

    protected virtual void ResetBulletTimeBulletList(bool onlyClear)
    {
        if (!onlyClear)
        {
            bulletList.ForEach(static bullet => bullet.ForceReleaseBullet());
        }

        bulletList.Clear();
    }

    protected virtual void OnReleaseBullet() => onSetBulletTimeAble?.Invoke(false);

    private IEnumerator<Wait> ShotBulletTimeBullet(Template template, Vector3 aimPosition)
    {
        yield return Wait.NextFrame;

        Vector3 aim = AimLine(aimPosition);
        FPSBulletTime bullet = Spawn<FPSBulletTime>(template, aim);
        bullet.onReleaseBullet = OnReleaseBullet;
        bullet.maxDamage = bullet.minDamage = maxDamage * GameData.HeadshotDamageScale;
        bullet.UpdateState();
        bullet.Launch(aim);
        ShotEffect(aimPosition);
    }

    private T Spawn<T>(Template template, Vector3 direction) where T : FPSBullet
    {
        Node node = PoolManager.SpawnObject(template, shotMuzzleTrans.Position, Quaternion.Facing(direction));
        T bullet = node.Require<T>();
        bullet.shooterTransform = sender;
        bullet.ignoreTags = ignoreTags;
        bullet.hitLayer = hitLayer;
        bullet.forceMultiplier = hitForce;
        bullet.damage.sender = sender;
        bullet.damage.damageType = damageType;
        bullet.damage.killWeapon = killType;
        bullet.startPosition = node.Position;
        bullet.damageByDistance = damageByDistance;
        bullet.DropOffStart = DropOffStart;
        bullet.DropOffEnd = DropOffEnd;
        return bullet;
    }
}
