using Halvex;

namespace QuickVolley.Rules;

/// <summary>A firearm in the player's hands: its tuning, its cartridges, and what a pull of the trigger does.</summary>
public partial class FPSShooterWeapon : vBaseBehaviour, IHeldWeapon
{
    // Set by the template.
    public FPSShooterWeaponType weaponType;
    public KillWeaponType killType;

    /// <summary>It hangs under the independent root instead of a hand.</summary>
    public bool isIndepWeapon;
    public Node? muzzleCustomTrans;
    public Template? projectile;
    public Template? projectileBulletTime;
    public int projectilesPerShot = 1;
    public bool damageByDistance = true;

    // Copied from the definition, which explains them.
    public FPSLevelWeaponType weaponClassType;
    public FPSFireInputMode fireMode;
    public bool canAutoFire = true;
    public bool specialAction;
    public bool canSwitchWeapon;
    public bool leftHandHold;
    public ArmSwaying? armSwaying;
    public float weaponMoveSpeed = 250f;
    public float moveClipRate = 0.4f;
    public bool hideAimPoint;
    public float aimPointDistanceMin = 0.15f;
    public float aimPointDistanceMax = 0.6f;
    public float aimPointShakeSpeed = 30f;
    public float aimPointRestoreSpeed = 2f;
    public float fireTime = 0.3f;
    public float reloadTime = 2.4f;
    public float readyTime = 1f;
    public float pullBlotTime;
    public float dispersion;
    public float velocity = 380f;
    public float DropOffStart = 8f;
    public float DropOffEnd = 50f;
    public int minDamage;
    public int maxDamage;
    public float hitForce = 15f;
    public bool applyRecoil = true;
    public float recoilRight = 1f;
    public float recoilLeft = -1f;
    public float recoilUp = 3f;
    public float recoilDown = 1f;
    public float recoverSpeed = 20f;

    // Given by the weapon manager.
    public List<string> ignoreTags = [];
    public LayerMask hitLayer = LayerMask.Of(0);

    /// <summary>The attacker's display name, which every hit carries.</summary>
    public string damageType = "";

    /// <summary>The muzzle that the next shot leaves from.</summary>
    public Node shotMuzzleTrans = null!;

    protected Camera worldCamera = null!;

    /// <summary>Takes the definition's tuning and starts afresh, with a full clip and reserve.</summary>
    public virtual void UpdateData(string killerName)
    {
        if (Global.GetWeaponCfg(weaponType) is { } definition)
        {
            CopyHandling(definition);
            CopyBallistics(definition);
            ammo = clipSize = definition.clipSize;
            totalAmmoDefault = definition.clipSize * definition.ammoCount;
        }

        damageType = killerName;
        totalAmmo = totalAmmoDefault;
        _isAttackBegin = false;
        _isAttackEnd = true;
        _isCancelAttack = false;
        isDoAction = false;
        StopReloading();
    }

    public virtual void SetWeapnRoot(Node lShot, Node rShot, Node cShot)
    {
        Node hand = leftHandHold ? lShot : rShot;
        Node.SetParent(isIndepWeapon ? cShot : hand);
        if (canSwitchWeapon)
        {
            Node.Get<FPSWeaponSwitchHand>()?.InitHandTrans(lShot, rShot);
        }
    }

    /// <summary>Projectiles hurt whatever they do not ignore, so a firearm has no use for the hit tags.</summary>
    public virtual void SetLayerAndTags(LayerMask hitLayer, vTagMask hitTags, List<string> ignoreTags)
    {
        this.hitLayer = hitLayer;
        this.ignoreTags = ignoreTags;
    }

    /// <summary>A firearm looks the same while its holder is immortal.</summary>
    public virtual void SetImmoterEff(bool able)
    {
    }

    /// <summary>The weapon is put away. An unfinished reload moves no cartridges.</summary>
    public virtual void SwitchWeapon()
    {
        if (isReload)
        {
            ResetTrigger(ConstData.Reload);
        }

        StopReloading();
    }

    /// <summary>Weapon input has been switched off.</summary>
    public virtual void ResetState()
    {
    }

    protected override void OnCreate()
    {
        worldCamera = Camera.Main!;
        UpdateMuzzle(muzzleCustomTrans);

        // A shot's projectiles are made with the firearm, not in the frame of its first shot.
        if (projectile != null)
        {
            PoolManager.Reserve(projectile, Math.Max(projectilesPerShot, 1));
        }
    }

    protected virtual void UpdateMuzzle(Node? trans) => shotMuzzleTrans = trans ?? worldCamera.Node;

    private void CopyHandling(ShooterWeaponItem definition)
    {
        weaponClassType = definition.weaponClassType;
        fireMode = definition.fireMode;
        canAutoFire = definition.autoFire;
        specialAction = definition.specialAction;
        canSwitchWeapon = definition.applySwitchHand;
        leftHandHold = definition.leftHandHold;
        armSwaying = definition.armSwaying;
        weaponMoveSpeed = definition.weaponMoveSpeed;
        moveClipRate = definition.moveClipRate;
        hideAimPoint = definition.isHideAimPoint;
        aimPointDistanceMin = definition.aimPointDistanceMin;
        aimPointDistanceMax = definition.aimPointDistanceMax;
        aimPointShakeSpeed = definition.aimPointShakeSpeed;
        aimPointRestoreSpeed = definition.aimPointRestoreSpeed;
        fireTime = definition.fireTime;
        reloadTime = definition.reloadTime;
        readyTime = definition.readyTime;
        pullBlotTime = definition.pullBlotTime;
    }

    private void CopyBallistics(ShooterWeaponItem definition)
    {
        dispersion = definition.dispersion;
        velocity = definition.velocity;
        DropOffStart = definition.dropOffStart;
        DropOffEnd = definition.dropOffEnd;
        minDamage = definition.damageMin;
        maxDamage = definition.damageMax;
        hitForce = definition.hitForce;
        applyRecoil = definition.applyRecoil;
        recoilRight = definition.recoilRight;
        recoilLeft = definition.recoilLeft;
        recoilUp = definition.recoilTop;
        recoilDown = definition.recoilBottom;
        recoverSpeed = definition.recoilRecoverSpeed;
    }
}
