namespace QuickVolley.Rules;

// The phases of an attack, the shot, and what the player sees and hears of it.
public partial class FPSShooterWeapon
{
    public AudioClip? fireClip;
    public List<ParticleEmitter> emittMuzzleParticle = [];

    public Action? onShot;
    public Action? onAttackBegin;
    public Action? onAttackEnd;

    /// <summary>The special action is done; the flag is its new state.</summary>
    public Action<bool>? onActionEnd;

    /// <summary>A special action is under way.</summary>
    public bool isDoAction;

    /// <summary>The shooter of the current shot.</summary>
    protected Node? sender;

    /// <summary>The game time after which the next shot is valid.</summary>
    private float fireTimeDt;
    private bool _isAttackBegin;
    private bool _isAttackEnd;
    private bool _isCancelAttack;

    public virtual bool CanAttack => !isReload && IsAiming && IsValidShotTime;

    public virtual bool IsAttackBegin => _isAttackBegin;

    public virtual bool IsAttackEnd => _isAttackEnd;

    public virtual bool IsCancelAttack => _isCancelAttack;

    public virtual bool IsAction => isDoAction;

    public virtual bool IsShoting => HasAmmo() && !isReload && !isDoAction;

    public virtual bool IsValidShotTime => fireTimeDt < Time.Now;

    /// <summary>Seconds from one shot to the next.</summary>
    protected float ShotInterval => fireTime + pullBlotTime;

    public virtual void AttackBegin()
    {
        if (!_isAttackBegin)
        {
            _isAttackBegin = true;
            _isAttackEnd = false;
            onAttackBegin?.Invoke();
        }
    }

    public virtual void AttackEnd()
    {
        if (!_isAttackEnd)
        {
            _isAttackBegin = false;
            _isAttackEnd = true;
            _isCancelAttack = false;
            onAttackEnd?.Invoke();
        }
    }

    public virtual void CancelAttack() => _isCancelAttack |= _isAttackBegin;

    public virtual void DoAction() => onActionEnd?.Invoke(true);

    /// <summary>One shot at a point, or with an empty clip a reload. Callers ask <see cref="CanAttack"/>.</summary>
    public virtual void Shoot(Vector3 aimPosition, Node? _sender)
    {
        if (!HasAmmo())
        {
            ReloadAmmo();
            return;
        }

        fireTimeDt = Time.Now + ShotInterval;
        UseAmmo(1);
        sender = _sender ?? shotMuzzleTrans;
        HandleShot(aimPosition);
    }

    /// <summary>Plays on any idle effect channel.</summary>
    protected static void PlayEffect(AudioClip? clip)
    {
        if (clip != null)
        {
            AudioManager.Instance.PlayEffect(clip);
        }
    }

    protected static void EmitOneEach(List<ParticleEmitter> emitters)
    {
        foreach (ParticleEmitter emitter in emitters)
        {
            emitter.Emit(1);
        }
    }

    protected virtual void HandleShot(Vector3 aimPosition)
    {
        if (BattleData.CanBulletTime && AimLine(aimPosition).Length() > BattleData.BattleTimeMinDistance)
        {
            ResetBulletTimeBulletList(onlyClear: false);
            TriggerAnimator(ConstData.ResetToAim);
            ShootBulletTimeBullet(aimPosition);
        }
        else
        {
            TriggerAnimator(ConstData.Fire);
            ShootBullet(aimPosition);
            ShotEffect(aimPosition);
        }
    }

    protected virtual void ShotEffect(Vector3 aimPosition)
    {
        StartEmitters();
        SetRecoil();
        if (fireClip != null)
        {
            // Each shot cuts off the one before, so that a long burst leaves the effect channels free.
            AudioManager.Instance.PlayClipForce(fireClip, AudioManager.AUDIO_BGM_MUSK, false, 1f);
        }

        onShot?.Invoke();
    }

    protected virtual void StartEmitters() => EmitOneEach(emittMuzzleParticle);

    protected virtual void SetRecoil() => KickCamera(1f);

    protected void KickCamera(float strength)
    {
        if (applyRecoil)
        {
            BattleData.CameraFireOffsetAble = true;
            BattleData.CameraFireOffsetX = Chance.Rules.Range(recoilLeft, recoilRight) * strength;
            BattleData.CameraFireOffsetY = Chance.Rules.Range(recoilDown, recoilUp) * strength;
            BattleData.CameraFireRecoverSpeed = recoverSpeed;
        }
    }
}
