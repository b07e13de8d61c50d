namespace QuickVolley.Rules;

/// <summary>
/// The enemy helicopter's two guns: every few seconds each that sees the player fires a burst of pooled bullets
/// along one scattered line.
/// </summary>
public sealed class ApacheAttack : Component
{
    /// <summary>Left and right muzzles.</summary>
    public Node attackPoint1 = null!;

    public Node attackPoint2 = null!;

    /// <summary>What blocks a gun's view of the player.</summary>
    public LayerMask obstancleLayer = LayerMask.Of(Layers.World);

    public Template? projectile;
    public float DropOffStart = 50f;

    /// <summary>Also the distance at which a burst's scatter is measured.</summary>
    public float DropOffEnd = 60f;

    /// <summary>The farthest a burst's line strays from the player at <see cref="DropOffEnd"/>.</summary>
    public float dispersion = 30f;

    public float velocity = 50f;
    public float armorCoefficient = 0.35f;
    public float delayAttackTime = 0.3f;
    public int projectilesPerShot = 5;
    public int minDamage = 1;
    public int maxDamage = 1;
    public List<string> ignoreTags = [];
    public string attackName = "";
    public KillWeaponType killType;
    public LayerMask hitLayer;
    public float bulletReleaseTime = 3f;
    public bool applyFouceToTarget;
    public bool damageByDistance = true;

    public float AttackDt;
    public bool isActive;
    public Node? playerTrans;

    private Routine? attackLeftCor;
    private Routine? attackRightCor;
    private Wait delayAttack;
    private Vector3 dispersionDir;

    public Vector3 DispersionDir => dispersionDir;

    public void ResetData(bool able)
    {
        if (!playerTrans.IsAlive() && FPSGameControl.Instance.IsAlive())
        {
            playerTrans = FPSGameControl.Instance.GetMainCameraTrans();
        }

        isActive = able;
        AttackDt = 0f;
    }

    /// <summary>A point so far along the aim and at most the variance beside it; only its direction counts.</summary>
    public static Vector3 Dispersion(Vector3 aim, float distance, float variance)
    {
        aim = aim.Normalized;
        Vector3 stray;
        do
        {
            stray = Chance.Rules.InsideSphere();
        }
        while (stray == aim || stray == -aim);

        return aim * distance + Vector3.Cross(aim, stray) * Chance.Rules.Range(0f, variance);
    }

    /// <summary>Whether a muzzle sees the player, unblocked, within its cone and range.</summary>
    public bool CanSee(Node muzzle) =>
        playerTrans.IsAlive()
        && !Physics.Linecast(muzzle.Position, playerTrans.Position, out _, obstancleLayer)
        && Utils.InFOVAngle(
            playerTrans.Position,
            muzzle.Position,
            muzzle.Angles,
            BattleData.ApacheCameraFov,
            BattleData.ApacheMinDistance,
            BattleData.ApacheMaxDistance);

    protected override void OnCreate() => delayAttack = Wait.Seconds(delayAttackTime);

    protected override void OnUpdate()
    {
        if (!isActive)
        {
            return;
        }

        AttackDt += Time.Delta;
        if (AttackDt < BattleData.ApacheAttackTime)
        {
            return;
        }

        AttackDt = 0f;
        bool leftFired = TryFire(attackPoint1, ref attackLeftCor, aims: true);

        // A right gun that fires alone aims for itself rather than along a line the left gun drew volleys ago.
        TryFire(attackPoint2, ref attackRightCor, aims: !leftFired);
    }

    private bool TryFire(Node muzzle, ref Routine? burst, bool aims)
    {
        if (!CanSee(muzzle))
        {
            return false;
        }

        if (aims)
        {
            dispersionDir = Dispersion(playerTrans!.Position - muzzle.Position, DropOffEnd, dispersion);
        }

        burst?.Stop();
        burst = Run(Burst(muzzle));
        return true;
    }

    private IEnumerator<Wait> Burst(Node muzzle)
    {
        for (int i = 0; i < projectilesPerShot; i++)
        {
            if (i > 0)
            {
                yield return delayAttack;
            }

            Shoot(muzzle);
        }
    }

    private void Shoot(Node muzzle)
    {
        if (projectile == null)
        {
            return;
        }

        Node node = PoolManager.SpawnObject(projectile, muzzle.Position, Quaternion.Facing(dispersionDir));
        AIShooterBullet bullet = node.Require<AIShooterBullet>();
        bullet.shooterTransform = muzzle;
        bullet.ignoreTags = ignoreTags;
        bullet.hitLayer = hitLayer;
        bullet.damage.sender = muzzle;
        bullet.damage.damageType = attackName;
        bullet.damage.killWeapon = killType;
        bullet.damage.armorCoefficient = armorCoefficient;
        bullet.startPosition = node.Position;
        bullet.damageByDistance = damageByDistance;
        bullet.maxDamage = maxDamage;
        bullet.minDamage = minDamage;
        bullet.DropOffStart = DropOffStart;
        bullet.DropOffEnd = DropOffEnd;
        bullet.bulletReleaseTime = bulletReleaseTime;
        bullet.applyFouceToTarget = applyFouceToTarget;
        bullet.UpdateState();
        bullet.rigidBody?.Push(dispersionDir.Normalized * velocity, PushMode.VelocityChange);
    }
}
