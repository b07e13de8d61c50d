using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The knife and the grenade as the player holds them. Data files name them "Weapons/Dagger" and so on.</summary>
public static class HandWeapons
{
    /// <summary>How far ahead of the eye a strike lands.</summary>
    private const float KnifeReach = 1.7f;

    /// <summary>Each limb that the strike touches is hurt, so it is kept about as narrow as the crosshair.</summary>
    private const float StrikeWidth = 0.16f;

    public static Template Dagger { get; } = new(nameof(Dagger), BuildDagger);

    public static Template M67 { get; } = new(nameof(M67), BuildM67);

    public static void Register()
    {
        Assets.Register($"Weapons/{Dagger.Name}", () => Dagger);
        Assets.Register($"Weapons/{M67.Name}", () => M67);
    }

    private static void BuildDagger(Node root)
    {
        root.Layer = Layers.FirstPerson;
        WeaponRig rig = WeaponRig.Build(root, FPSMeleeWeaponType.Dagger);
        FPSMeleeWeapon knife = root.Add(new FPSMeleeWeapon
        {
            weaponType = FPSMeleeWeaponType.Dagger,
            killType = KillWeaponType.Dagger,
            weaponAnimator = rig.Animator,
            weaponAnimatorCtrl = rig.WeaponMachine,
            armAnimatorCtrl = rig.ArmMachine,
            attackAnimatorTime = WeaponRig.ClipLength,
            thumpAttackAnimatorTime = WeaponRig.ClipLength,
            idleAnimatorTime = WeaponRig.ClipLength,
            readyAnimatorTime = WeaponRig.ClipLength,
            attackDistance = KnifeReach,
            hitBox = AddHitBox(rig.AddEyeSpace()),
            hitTagetClip = WeaponSounds.KnifeHit,
        });
        AddRelay(root, knife.Attack, knife.AttackBegin, knife.AttackEnd);
    }

    /// <summary>It lies along the line of sight and not on the blade, so that a strike lands where it is aimed.</summary>
    private static FPSMeleeHitBox AddHitBox(Node eye)
    {
        Node box = eye.AddChild("HitBox", new Vector3(0f, 0f, KnifeReach / 2f));
        box.Add(new BoxCollider { Size = new Vector3(StrikeWidth, StrikeWidth, KnifeReach), IsTrigger = true });
        box.SetActive(false);
        return box.Add<FPSMeleeHitBox>();
    }

    private static void BuildM67(Node root)
    {
        root.Layer = Layers.FirstPerson;
        WeaponRig rig = WeaponRig.Build(root, FPSThrowWeaponType.M67);
        FPSThrowWeapon grenade = root.Add(new FPSThrowWeapon
        {
            weaponType = FPSThrowWeaponType.M67,
            killType = KillWeaponType.M67,
            weaponAnimator = rig.Animator,
            weaponAnimatorCtrl = rig.WeaponMachine,
            armAnimatorCtrl = rig.ArmMachine,
            throwAnimationTime = WeaponRig.ClipLength,
            readyAnimationime = WeaponRig.ClipLength,
            throwObjRender = rig.Gun.Node,
            throwBombObj = rig.Gun.Part(WeaponPart.Body),
            throwBlotObj = rig.Gun.Part(WeaponPart.Pin),
            throwObjTemplate = Projectiles.Grenade,
            pullpinClip = WeaponSounds.PullPin,
            throwClip = WeaponSounds.Throw,
        });
        AddRelay(root, grenade.Attack, grenade.AttackBegin, grenade.AttackEnd);
    }

    private static void AddRelay(Node root, Action attack, Action begin, Action end) => root.Add(new FPSAttackControl
    {
        onAttack = attack,
        onAttackBegin = begin,
        onAttackEnd = end,
        onActiveWeapon = () => root.SetActive(true),
        onDisableWeapon = () => root.SetActive(false),
    });
}
