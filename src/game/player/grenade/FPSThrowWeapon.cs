using Halvex;

namespace QuickVolley.Rules;

/// <summary>The grenade in the hand: its throw animation releases a live one along the view.</summary>
public partial class FPSThrowWeapon : vBaseBehaviour, IHeldWeapon
{
    public LayerMask hitLayer;
    public vTagMask hitTags = new();
    public FPSThrowWeaponType weaponType;
    public FPSFireInputMode fireMode;
    public KillWeaponType killType;

    /// <summary>Whether it hangs from the independent root instead of the right hand.</summary>
    public bool isIndepWeapon;
    public bool canAutoFire;
    public bool specialAction;
    public float attackDistance = 30f;
    public float weaponMoveSpeed = 250f;
    public float moveClipRate = 0.4f;
    public ArmSwaying? armSwaying;

    /// <summary>The seconds of a throw, and so the least time from one release to the next throw.</summary>
    public float throwTime = 2f;

    /// <summary>The seconds that pulling the pin takes.</summary>
    public float readyTime = 0.4f;

    /// <summary>The model in the hand, whose rotation the live grenade starts with.</summary>
    public Node throwObjRender = null!;

    /// <summary>The body and the pin, which vanish from the hand at the release.</summary>
    public Node throwBombObj = null!;
    public Node throwBlotObj = null!;

    /// <summary>The live grenade.</summary>
    public Template throwObjTemplate = null!;

    /// <summary>The fuse in seconds.</summary>
    public float triggerTime = 3f;

    /// <summary>The launch speed in metres per second.</summary>
    public float throwForce = 1f;
    public int weaponDamage = 50;
    public AudioClip? pullpinClip;
    public AudioClip? throwClip;
    public Material? weaponMat;

    /// <summary>The grenade has left the hand.</summary>
    public Action? onThrow;

    /// <summary>The throw's animation is over; a throw that is cut short by a switch never gets here.</summary>
    public Action? onThrowEnd;
    public Action? onAttackBegin;
    public Action? onAttackEnd;
    public Action<bool>? onActionEnd;

    private string damageType = "";
    private float attackTimeDt;
    private Node playerCamera = null!;
    private bool _isAttackBegin;
    private bool _isAttackEnd;
    private bool _isCancelAttack;

    public virtual bool CanAttack => IsValidShotTime && IsAiming && !IsAction;

    public virtual bool IsAttackBegin => _isAttackBegin;

    public virtual bool IsAttackEnd => _isAttackEnd;

    public virtual bool IsCancelAttack => _isCancelAttack;

    public virtual bool IsAction => false;

    public virtual bool IsValidShotTime => attackTimeDt < Time.Now;

    public virtual void UpdateData(string damageType)
    {
        if (Global.GetWeaponCfg(weaponType) is { } definition)
        {
            CopyTuning(definition);
        }

        ClearAttackPhase();
        ShowInHand(true);
        this.damageType = damageType;
    }

    public virtual void SetLayerAndTags(LayerMask hitLayer, vTagMask hitTags, List<string> ignoreTags)
    {
        this.hitLayer = hitLayer;
        this.hitTags = hitTags;
    }

    public virtual void SetImmoterEff(bool able) { }

    /// <summary>Called by the throw's animation as it starts.</summary>
    public virtual void OnThrowWeaponBegin() => Play(pullpinClip);

    /// <summary>Called by the throw's animation as the fingers open.</summary>
    public virtual void OnThrowWeapon()
    {
        SpawnBullet();
        Play(throwClip);
        onThrow?.Invoke();
    }

    /// <summary>Called by the throw's animation as it ends.</summary>
    public virtual void OnThrowWeaponEnd() => onThrowEnd?.Invoke();

    public virtual void Attack()
    {
        if (fireMode == FPSFireInputMode.Touch)
        {
            TriggerAnimator(ConstData.ThrowReady);
        }

        TriggerAnimator(ConstData.ThrowAttack);
    }

    public virtual void AttackBegin()
    {
        if (_isAttackBegin)
        {
            return;
        }

        _isAttackBegin = true;
        _isAttackEnd = false;
        Play(pullpinClip);
        TriggerAnimator(ConstData.ThrowReady);
        onAttackBegin?.Invoke();
    }

    public virtual void AttackEnd()
    {
        if (_isAttackEnd)
        {
            return;
        }

        if (!_isCancelAttack)
        {
            Play(throwClip);
        }

        ClearAttackPhase();
        ResetAnimator(ConstData.ThrowReady);
        onAttackEnd?.Invoke();
    }

    public virtual void CancelAttack()
    {
        if (!_isAttackBegin || _isCancelAttack)
        {
            return;
        }

        _isCancelAttack = true;
        if (fireMode == FPSFireInputMode.TouchUp)
        {
            TriggerAnimator(ConstData.ThrowCancel);
        }
    }

    /// <summary>A pulled pin is forgotten, or the next draw would count as letting go of the button.</summary>
    public virtual void SwitchWeapon()
    {
        ClearAttackPhase();
        ShowInHand(true);
    }

    public virtual void DoAction() => onActionEnd?.Invoke(true);

    /// <summary>It starts from the eye and not the hand, which may be beyond a wall that the player stands against.</summary>
    public virtual void SpawnBullet()
    {
        attackTimeDt = Time.Now + throwTime;
        Node live = PoolManager.SpawnObject(throwObjTemplate, playerCamera.Position, throwObjRender.Rotation);
        FPSBulletExplode grenade = live.Require<FPSBulletExplode>();
        grenade.applyDamageLayer = hitLayer;
        grenade.applyDamageTags = hitTags;
        grenade.timeToExplode = triggerTime;
        grenade.damage.damageValue = weaponDamage;
        grenade.damage.killWeapon = killType;
        grenade.InitBullet(damageType);
        live.Require<Body>().Push(playerCamera.Forward * throwForce, PushMode.VelocityChange);
        ShowInHand(false);
    }

    protected override void OnStart() => playerCamera = FPSGameControl.Instance.GetMainCameraTrans();

    private static void Play(AudioClip? clip) =>
        AudioManager.Instance.PlayEffect(clip);

    private void ShowInHand(bool shown)
    {
        throwBombObj.SetActive(shown);
        throwBlotObj.SetActive(shown);
    }

    private void ClearAttackPhase()
    {
        _isCancelAttack = false;
        _isAttackBegin = false;
        _isAttackEnd = true;
    }

    private void CopyTuning(ThrowWeaponItem definition)
    {
        weaponDamage = definition.GetDamageAvg();
        fireMode = definition.fireMode;
        canAutoFire = definition.autoFire;
        specialAction = definition.specialAction;
        triggerTime = definition.triggerTime;
        throwForce = definition.throwForce;
        throwTime = definition.throwTime;
        readyTime = definition.readyTime;
        weaponMoveSpeed = definition.weaponMoveSpeed;
        moveClipRate = definition.moveClipRate;
        armSwaying = definition.armSwaying;
    }
}
