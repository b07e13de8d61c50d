using Halvex;

namespace QuickVolley.Rules;

/// <summary>The player's weapons: it builds the loadout, holds one weapon at a time and turns input into attacks.</summary>
public sealed partial class FPSWeaponManager : vBaseBehaviour
{
    public LayerMask shotWeaponHitLayer;

    /// <summary>What the knife and the throwables hit.</summary>
    public LayerMask otherWeaponHitLayer;

    /// <summary>What the aim ray stops at.</summary>
    public LayerMask autoFierWeaponCheckLayer;
    public LayerMask obstacleHitLayer;
    public vTagMask hitTags = new();
    public List<string> ignoreTags = [];
    public Camera worldCamera = null!;
    public Camera armCamera = null!;

    /// <summary>The frames that pass between two probes of auto-fire.</summary>
    public int checkFrameDuration = 1;
    public FPSWeaponSight sight = null!;
    public FPSArmSwaying armSwaying = null!;
    public Animator armAnimator = null!;

    /// <summary>The root of the arms, which each weapon places in the view.</summary>
    public Node offsetRoot = null!;

    /// <summary>What each kind of weapon hangs from: the left hand, the right hand, or neither.</summary>
    public Node lShooterRoot = null!;
    public Node? lMeleeRoot;
    public Node? lThrowRoot;
    public Node rShooterRoot = null!;
    public Node rMeleeRoot = null!;
    public Node rThrowRoot = null!;
    public Node shooterIndepRoot = null!;
    public Node meleeIndepRoot = null!;
    public Node throwIndepRoot = null!;
    public SkinnedRenderer? armMat;

    public FPSWeapon? currentWeapon;
    public FPSWeaponType currentWeaponType;
    public int currentWeaponIndex;

    /// <summary>Whether the fire input is heeded. Everything else works either way.</summary>
    public bool isActive;

    /// <summary>The last weapon of each kind that was in hand; null until one has been.</summary>
    public FPSShooterWeapon? currentShotWeapon;
    public FPSMeleeWeapon? currentMeleeWeapon;
    public FPSThrowWeapon? currentThrowWeapon;

    public Action<FPSWeaponType>? onWeaponSwitchEnd;
    public Action<FPSWeaponType>? onWeaponAttackBegin;
    public Action<FPSWeaponType>? onWeaponAttackEnd;
    public Action<bool>? onWeaponActionEnd;
    public Action? onWeaponInitDone;
    public Action<FPSWeaponEquipState, FPSShooterWeaponType>? onWeaponAutoSwitchDone;
    public Action<bool>? onBulletTimeAble;

    /// <summary>These two are handed to a firearm as it is drawn, so they must be set by then.</summary>
    public Action? onShot;
    public Action? onReloadEnd;
    public Action<bool, AIDropWeaponData>? onTriggerDropWeapon;
    public Action<bool, SupplyBoxData, FPSShooterWeaponType>? onTriggerSupplyBox;

    /// <summary>The slot, clip and reserve of the firearm that gained rounds, and the drop unless it was a box.</summary>
    public Action<FPSWeaponEquipState, int, int, AIDropPropData?>? onTriggerDropProps;
    public Action? onSupplyBoxHealth;
    public Action? onThrowEnd;

    private FPSController fpsCtrl = null!;
    private Node cameraTrans = null!;

    public FPSFireInputMode FireMode => Held switch
    {
        FPSShooterWeapon firearm => firearm.fireMode,
        FPSMeleeWeapon knife => knife.fireMode,
        FPSThrowWeapon grenade => grenade.fireMode,
        _ => FPSFireInputMode.Touch,
    };

    public bool CanAutoAttack => Held switch
    {
        FPSShooterWeapon firearm => firearm.canAutoFire,
        FPSMeleeWeapon knife => knife.canAutoFire,
        FPSThrowWeapon grenade => grenade.canAutoFire,
        _ => false,
    };

    private IHeldWeapon? Held => currentWeaponType switch
    {
        FPSWeaponType.Shooter => currentShotWeapon,
        FPSWeaponType.Melee => currentMeleeWeapon,
        FPSWeaponType.Throw => currentThrowWeapon,
        _ => null,
    };

    private FPSShooterWeapon? HeldFirearm => Held as FPSShooterWeapon;

    public bool IsShotWeapon() => currentWeaponType == FPSWeaponType.Shooter;

    public void SetActive(bool able)
    {
        isActive = able;
        checkAutoFireDt = checkFrameDuration;
        if (!able)
        {
            sight.SetActive(false);
            armSwaying.SetActive(false);
            HeldFirearm?.ResetState();
        }
        else if (Held != null)
        {
            ShowSight();
        }
    }

    public void SetImmortal(bool able) => Held?.SetImmoterEff(able);

    public void WeaponReload()
    {
        if (HeldFirearm is { CanReload: true } firearm)
        {
            firearm.ReloadAmmo();
        }
    }

    /// <summary>The special button: scope, silencer or heavy strike.</summary>
    public void WeaponAction()
    {
        if (Held is { IsAction: false } weapon)
        {
            weapon.DoAction();
        }
    }

    public void CancelAtttack() => Held?.CancelAttack();

    protected override void OnCreate()
    {
        fpsCtrl = Node.Require<FPSController>();
        cameraTrans = worldCamera.Node;
        WarmPools();
    }

    private void ShowSight() => sight.SetActive(HeldFirearm is not { hideAimPoint: true });

    private void OnWeaponAttackBegin() => onWeaponAttackBegin?.Invoke(currentWeaponType);

    private void OnWeaponAttackEnd() => onWeaponAttackEnd?.Invoke(currentWeaponType);

    private void OnWeaponActionEnd(bool actionState) => onWeaponActionEnd?.Invoke(actionState);

    /// <summary>The kill shot has a camera of its own, and the player only watches.</summary>
    private void OnSetBulletTimeAble(bool able)
    {
        FPSInputData.ResetData();
        SetActive(!able);
        worldCamera.Enabled = !able;
        armCamera.Enabled = !able;
        onBulletTimeAble?.Invoke(able);
    }
}
