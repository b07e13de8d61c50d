using QuickVolley.Rules;

namespace Halvex;

/// <summary>An AI character that shoots: bursts and pauses, aiming the gun in its hands, and reloading.</summary>
public class vControlAIShooter : vControlAICombat
{
    private const float AimSeconds = 1f;
    private const float ShotReach = 100f;

    /// <summary>The most that the chest turns to bring the gun on target; the gun itself makes up the rest.</summary>
    private const float MaxSpineTurn = 70f;

    public float minTimeShooting = 2f;
    public float maxTimeShooting = 5f;
    public float minShotWaiting = 3f;
    public float maxShotWaiting = 6f;
    public float minShotWaitingFirst;
    public float maxShotWaitingFirst;

    /// <summary>How far above the middle of the target the gun aims.</summary>
    public float aimTargetHeight = 0.35f;
    public bool doReloadWhileWaiting = true;
    public float aimSmoothDamp = 10f;
    public float smoothArmAlignmentWeight = 4f;
    public float aimTurnAngle = 60f;
    public float maxAngleToShot = 60f;

    /// <summary>Game time at which the open burst ends.</summary>
    public float _timeShotting;

    /// <summary>The earliest game time at which the next burst may open.</summary>
    public float _waitingToShot;

    /// <summary>A burst was opened and its end has not been reported yet.</summary>
    public bool _isSwitchToWaitState;
    public bool _canShot;
    public bool forceCanShot;
    public bool _canAiming = true;
    public bool _waitingReload;
    public int shots;
    public int secundaryShots;
    public int shotCount;
    public vAIShooterManager? shooterManager;

    /// <summary>The bone that turns the upper body to aim, for a body that has nothing of its own to do it.</summary>
    public Node? aimSpine;

    /// <summary>Told each frame where the soldier aims, or none, so that the body can bring the gun up to it.</summary>
    public Action<Vector3?>? onAimPoint;

    private float aimTime;
    private Vector3 aimPoint;

    public bool IsReloading => shooterManager?.isReloading ?? false;

    /// <summary>Whether the target lies within the angle in which the gun can be brought on it.</summary>
    public bool IsInShotAngle =>
        hasTarget && Node.Forward.Flat.AngleTo((targetFocus - Node.Position).Flat) <= maxAngleToShot;

    public Vector3 AimPoint => aimPoint;

    public void SetShooterHitLayer(LayerMask mask)
    {
        if (shooterManager != null)
        {
            shooterManager.damageLayer = mask;
        }
    }

    public override void InitAttackTime()
    {
        base.InitAttackTime();
        _waitingReload = false;
        _waitingToShot = Time.Now + Chance.Rules.Range(minShotWaitingFirst, maxShotWaitingFirst);
    }

    public override void ResetAttackTime()
    {
        base.ResetAttackTime();
        _waitingToShot = Time.Now + Chance.Rules.Range(minShotWaiting, maxShotWaiting);
    }

    /// <summary>Looks at the target for a while, the gun raised.</summary>
    public void AimToTarget()
    {
        aimTime = AimSeconds;
        isAiming = true;
    }

    /// <summary>Lowers the gun at once, as a shooter does who ducks behind cover, so that no queued shot leaves it.</summary>
    public void StopAiming()
    {
        aimTime = 0f;
        isAiming = false;
    }

    /// <summary>
    /// Each frame of a shooter's combat: aim at the target and ask for a shot when the time has come. A target that has
    /// gone behind cover is still held for a while, and the bursts go on into the cover where it was last seen.
    /// </summary>
    public void ShooterCombat()
    {
        if (!hasTarget)
        {
            return;
        }

        AimToTarget();
        if (canAttack)
        {
            Attack(false, -1, false);
        }
    }

    public override void Attack(bool strongAttack = false, int attackID = -1, bool forceCanAttack = false)
    {
        if (ragdolled)
        {
            return;
        }

        shooterManager?.attackID = attackID == -1 ? shooterManager.attackID : attackID;
        if (!hasTarget && !forceCanAttack)
        {
            return;
        }

        forceCanShot = forceCanAttack;
        if (!_canShot && !forceCanAttack)
        {
            return;
        }

        if (strongAttack)
        {
            shots = 0;
            secundaryShots = Math.Max(secundaryShots, 1);
        }
        else
        {
            secundaryShots = 0;
            shots = Math.Max(shots, 1);
        }
    }

    /// <summary>A burst has closed and the shooter waits for the next one.</summary>
    protected virtual void SwitchToWaitState()
    {
    }

    protected override void UpdateAI()
    {
        base.UpdateAI();
        UpdateBursts();
        animator?.SetBool(AIAnimatorHash.IsAiming, isAiming);
        animator?.SetBool(AIAnimatorHash.CanAim, _canAiming);
        bool aims = !isDead && isAiming && hasTarget;
        if (aims)
        {
            aimPoint = targetFocus + Vector3.UnitY * aimTargetHeight;
        }

        onAimPoint?.Invoke(aims ? aimPoint : null);
    }

    // After the body has its final pose for the frame, so that a shot leaves from where the muzzle is drawn.
    // Shot runs with or without a target, so that a soldier who has lost his tops up his clip before the next.
    protected override void OnPresent()
    {
        if (isDead)
        {
            return;
        }

        if (isAiming && hasTarget)
        {
            aimPoint = targetFocus + Vector3.UnitY * aimTargetHeight;
            AlignGun();
        }

        Shot();
    }

    private void UpdateBursts()
    {
        if (isAiming)
        {
            aimTime -= Time.Delta;
            isAiming = aimTime > 0f;
        }

        if (isAiming && _waitingToShot < Time.Now && !inTurn && (isStrafing || velocity.Flat.Length() < 0.1f))
        {
            if (!_canShot)
            {
                _isSwitchToWaitState = true;
                _timeShotting = Time.Now + Chance.Rules.Range(minTimeShooting, maxTimeShooting);
            }
        }

        _canShot = _timeShotting > Time.Now;
        if (_canShot)
        {
            _waitingToShot = Time.Now + Chance.Rules.Range(minShotWaiting, maxShotWaiting);
        }
        else if (_isSwitchToWaitState)
        {
            _isSwitchToWaitState = false;
            SwitchToWaitState();
        }
    }

    private void Shot()
    {
        if (isDead || shooterManager?.CurrentWeapon is not { } gun || doingCustomAction)
        {
            return;
        }

        if ((_canShot || forceCanShot) && !IsReloading && !_waitingReload)
        {
            if (_canAiming && IsInShotAngle && isAiming && !inTurn)
            {
                forceCanShot = false;
                if (!gun.HasAmmo)
                {
                    Reload();
                    return;
                }

                Vector3 ahead = gun.Muzzle.Position + gun.Muzzle.Forward * ShotReach;
                if (shots > 0)
                {
                    shooterManager.Shoot(ahead);
                    shots--;
                    shotCount++;
                    animator?.SetTrigger(AIAnimatorHash.Shot);
                }

                if (secundaryShots > 0)
                {
                    if ((gun as vShooterWeapon)?.secundaryWeapon != null)
                    {
                        shooterManager.Shoot(ahead, secondary: true);
                    }

                    secundaryShots--;
                }
            }
        }
        else if (!_canShot && !IsReloading && !_waitingReload && doReloadWhileWaiting && gun.ammo < gun.clipSize)
        {
            Reload();
        }
    }

    private void Reload()
    {
        shooterManager?.ReloadWeapon();
        animator?.SetTrigger(AIAnimatorHash.Reload);
    }

    // The animation holds the gun roughly forward; the chest and then the gun itself are turned so that the muzzle
    // points straight at the aim point, whether the soldier stands or crouches. Shots leave along the muzzle.
    private void AlignGun()
    {
        if (shooterManager?.CurrentWeapon is not { } gun)
        {
            return;
        }

        Node muzzle = gun.Muzzle;
        if (aimSpine != null)
        {
            Quaternion turn = Quaternion.Between(muzzle.Forward, aimPoint - muzzle.Position);
            float angle = 2f * MathF.Acos(Maths.Clamp(MathF.Abs(turn.W), 0f, 1f)) * Maths.RadToDeg;
            if (angle > MaxSpineTurn)
            {
                turn = Quaternion.Slerp(Quaternion.Identity, turn, MaxSpineTurn / angle);
            }

            aimSpine.Rotation = turn * aimSpine.Rotation;
        }

        for (int pass = 0; pass < 2; pass++)
        {
            gun.Node.Rotation = Quaternion.Between(muzzle.Forward, aimPoint - muzzle.Position) * gun.Node.Rotation;
        }
    }
}
