namespace QuickVolley.Rules;

/// <summary>What the definitions of firearms, knives and throwables share.</summary>
public abstract class WeaponBaseItem
{
    /// <summary>In angle brackets, this is the language key of the weapon's name.</summary>
    public string weaponName = "";
    public int damageMin;
    public int damageMax = 1;
    public bool autoFire;

    /// <summary>Whether it has a scope, a silencer or a heavy strike.</summary>
    public bool specialAction;
    public FPSWeaponType weaponType;

    /// <summary>The slot that it takes in a loadout.</summary>
    public FPSWeaponEquipState state;
    public FPSFireInputMode fireMode;

    /// <summary>250 is the player's normal walk.</summary>
    public float weaponMoveSpeed = 250f;

    /// <summary>Seconds between footsteps.</summary>
    public float moveClipRate = 0.4f;
    public ArmSwaying? armSwaying;

    /// <summary>The icon while the weapon is locked.</summary>
    public Sprite? weaponIcon;

    /// <summary>The icon everywhere else.</summary>
    public Sprite? weaponIcon2;

    /// <summary>The weapon in the player's hands.</summary>
    public Template? weaponTemplate;

    /// <summary>The weapon on show in the weapon screen.</summary>
    public Template? weaponModel;

    public bool IsEquipToSlot(FPSWeaponEquipState slot) => state == slot;

    public int GetDamageAvg() => (damageMin + damageMax) / 2;
}

/// <summary>A firearm's tuning. Times are in seconds, distances in metres.</summary>
public sealed class ShooterWeaponItem : WeaponBaseItem
{
    public float fireTime;
    public float reloadTime;
    public float readyTime;

    /// <summary>Bolt cycling, added after each shot.</summary>
    public float pullBlotTime;
    public bool leftHandHold;
    public bool applySwitchHand;
    public FPSShooterWeaponType type;
    public FPSLevelWeaponType weaponClassType;
    public int dispersion;
    public int dropOffStart;
    public int dropOffEnd;
    public int clipSize;

    /// <summary>Spare clips.</summary>
    public int ammoCount;
    public float hitForce;
    public float velocity;
    public bool applyRecoil;
    public float recoilLeft = -1f;
    public float recoilRight = 1f;
    public float recoilTop = 6f;
    public float recoilBottom = 3f;
    public float recoilRecoverSpeed = 10f;
    public bool isHideAimPoint;
    public float aimPointDistanceMin = 0.15f;
    public float aimPointDistanceMax = 0.6f;
    public float aimPointShakeSpeed = 30f;
    public float aimPointRestoreSpeed = 2f;

    /// <summary>Whether the team-match loadout picker offers it.</summary>
    public bool applyToPVPMode = true;

    public int GetRangeAvg() => (dropOffStart + dropOffEnd) / 2;
}

/// <summary>A knife's tuning. Times are in seconds; a thump is the heavy strike.</summary>
public sealed class MeleeWeaponItem : WeaponBaseItem
{
    public float attackTime;
    public float thumpAttackTime;

    /// <summary>The length of the idle flourish.</summary>
    public float idleTime;
    public float readyTime;
    public FPSMeleeWeaponType type;

    /// <summary>The heavy strike's damage multiplier.</summary>
    public int thumpAttackMut;

    /// <summary>The wait between a strike and the idle flourish.</summary>
    public float idleDuration;
}

/// <summary>A throwable's tuning. Times are in seconds.</summary>
public sealed class ThrowWeaponItem : WeaponBaseItem
{
    public float throwTime;
    public float readyTime;
    public FPSThrowWeaponType type;

    /// <summary>The launch speed in metres per second.</summary>
    public float throwForce;

    /// <summary>The fuse, from release to explosion.</summary>
    public float triggerTime;
}
