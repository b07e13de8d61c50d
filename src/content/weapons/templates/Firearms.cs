/*
 * Registers one template for each firearm type and builds the gun when the template is used. Build
 * makes the rig, then a switch on the type picks the helper that creates the fitting weapon
 * component with its muzzle, flashes and casings. The helpers return that component unattached;
 * Build adds it to the root, sets the clips and projectiles, and then wires it up. ConnectTrigger
 * has to come after the adding, since it finds the root through the gun's own node.
 */
using QuickVolley.Rules;
using static QuickVolley.Rules.FPSShooterWeaponType;

namespace QuickVolley.Content;

/// <summary>The firearms in the player's hands. Data files name them "Weapons/AK47" and hold their tuning.</summary>
public static class Firearms
{
    private const int Pellets = 8;

    // Seconds.
    private const float ShellTime = 0.32f;
    private const float FitSilencerTime = 1.3f;
    private const float RemoveSilencerTime = 1.1f;

    /// <summary>
    /// None has no gun to build. Any other value of the enum is registered, and one without an arm
    /// of its own in Build becomes a plain FPSShooterWeapon.
    /// </summary>
    public static IEnumerable<FPSShooterWeaponType> Types => Enum.GetValues<FPSShooterWeaponType>().Except([None]);

    public static void Register()
    {
        foreach (FPSShooterWeaponType type in Types)
        {
            // Made outside the loader, so that each load of a name gives the same template; no gun
            // is built until the template runs its callback.
            var template = new Template(type.ToString(), root => Build(root, type));
            Assets.Register($"Weapons/{type}", () => template);
        }
    }

    private static void Build(Node root, FPSShooterWeaponType type)
    {
        root.Layer = Layers.FirstPerson;
        var rig = WeaponRig.Build(root, type);
        FPSShooterWeapon gun = root.Add(type switch
        {
            Scout => Sniper(root, rig, type, zoom: 3f),
            SG550 => Sniper(root, rig, type, zoom: 2.5f),
            AWP => Sniper(root, rig, type, zoom: 4f),
            Barrett => Sniper(root, rig, type, zoom: 4.5f),
            USP or M4A1 or M4A1_F => Silenced(rig, type),
            S1897 => Shotgun(rig, type),
            BerettaElite => Pair(rig, type),
            RPG => Launcher(rig, type),
            Gatlin => Rotary(root, rig, type),
            _ => Barrelled(new FPSShooterWeapon(), rig, type),
        });

        gun.weaponType = type;

        // The MP5 has no kill credit of its own, and goes by the other submachine gun's.
        gun.killType = Enum.TryParse(type.ToString(), out KillWeaponType credit) ? credit : KillWeaponType.P90;
        gun.projectile = type == RPG ? Projectiles.Rocket : Projectiles.Bullet;
        gun.projectileBulletTime = type == RPG ? null : Projectiles.KillShot;
        gun.fireClip = WeaponSounds.Fire(type);
        gun.emptyClip = WeaponSounds.Empty;
        ConnectAnimation(gun, rig);
        ConnectTrigger(gun);
    }

    /// <summary>
    /// Decides two things: whether a sniper rifle leaves its scope after a shot, and whether the
    /// case waits for the bolt. The Barrett is not listed, so it stays in the scope and throws any
    /// case with the shot.
    /// </summary>
    private static bool IsWorkedByHand(FPSShooterWeaponType type) => type is Scout or AWP or S1897;

    private static void ConnectAnimation(FPSShooterWeapon gun, WeaponRig rig)
    {
        gun.weaponAnimator = rig.Animator;
        gun.weaponAnimatorCtrl = rig.WeaponMachine;
        gun.armAnimatorCtrl = rig.ArmMachine;
        gun.fireAnimationTime = gun.reloadAnimationTime = gun.readyAnimationTime = WeaponRig.ClipLength;
        gun.pullBoltAnimationTime = rig.BoltClipLength;
    }

    private static void ConnectTrigger(FPSShooterWeapon gun)
    {
        Node root = gun.Node;
        // Shots go through the aim component and not straight to the gun, unlike the knife and
        // grenade, whose relays call the weapon itself.
        FPSShotDirectionControl aim = root.Add(new FPSShotDirectionControl { shooterWeapon = gun });
        root.Add(new FPSAttackControl
        {
            onAttack = aim.Shot,
            onAttackBegin = aim.AttackBegin,
            onAttackEnd = aim.AttackEnd,
            onActiveWeapon = () => root.SetActive(true),
            onDisableWeapon = () => root.SetActive(false),
        });
    }

    private static FPSShooterWeapon Barrelled(FPSShooterWeapon gun, WeaponRig rig, FPSShooterWeaponType type)
    {
        gun.muzzleCustomTrans = rig.Gun.Muzzle;
        gun.emittMuzzleParticle = [.. MuzzleFlashes.Add(rig.Gun.Muzzle, type), .. AddCasings(rig, rig.Gun, type)];
        return gun;
    }

    private static FPSShooterWeapon Sniper(Node root, WeaponRig rig, FPSShooterWeaponType type, float zoom) => Barrelled(
        new FPSShooterWeaponSniper
        {
            scopeMultiple = zoom,
            scopeUI = ScopeOverlay.For(root),
            scopeClip = WeaponSounds.Scope,

            // The eye leaves the scope only to work a bolt.
            shotAndCloseScope = IsWorkedByHand(type),
        },
        rig, type);

    private static FPSShooterWeapon Shotgun(WeaponRig rig, FPSShooterWeaponType type) => Barrelled(
        new FPSShooterWeaponShotgun
        {
            projectilesPerShot = Pellets,
            reloadClipTime = ShellTime,
            reloadClipAnimationTime = WeaponRig.ClipLength,
        },
        rig, type);

    private static FPSShooterWeapon Launcher(WeaponRig rig, FPSShooterWeaponType type) => Barrelled(
        new FPSShooterWeaponRPG { bulletObj = rig.Gun.Part(WeaponPart.Rocket), damageByDistance = false }, rig, type);

    private static FPSShooterWeapon Rotary(Node root, WeaponRig rig, FPSShooterWeaponType type)
    {
        // Quicker to spin up than a real one: a second of waiting loses a close fight.
        var gun = new FPSShooterWeaponGatling { rotateRoot = rig.Gun.Spindle!, inSpeed = 2.6f };
        // The motor reads the gun's speed at each late update, so it needs the Gatling type, which
        // Barrelled's result no longer shows.
        root.Add(new RotaryMotor(gun));
        return Barrelled(gun, rig, type);
    }

    private static FPSShooterWeaponSilencer Silenced(WeaponRig rig, FPSShooterWeaponType type)
    {
        var gun = new FPSShooterWeaponSilencer
        {
            muzzleCustomTrans = rig.Gun.Muzzle,
            silencerMuzzle = rig.Gun.SilencedMuzzle,
            sliencerRender = rig.Gun.Part(WeaponPart.Silencer),
            shotEffFxTrans = rig.Gun.Node.AddChild("MuzzleEffects"),
            silencerFireClip = WeaponSounds.Silenced(type),
            installSliencerTime = FitSilencerTime,
            uninstallSliencerTime = RemoveSilencerTime,
            installSliencerAnimatorTime = WeaponRig.ClipLength,
            uninstallSliencerAnimatorTime = WeaponRig.ClipLength,
        };
        // The state is passed as a function, so that fitting or removing the silencer later is
        // seen without new emitters. It captures the gun, which is why the flashes are added after
        // the gun is made.
        List<ParticleEmitter> flash = MuzzleFlashes.Add(gun.shotEffFxTrans, type, () => gun.isEquipSliencer);
        gun.emittMuzzleParticle = [.. flash, .. AddCasings(rig, rig.Gun, type)];
        return gun;
    }

    /// <summary>
    /// Only a rig with a left gun fits here; each of the two gets flash and casing emitters at its
    /// own muzzle and port.
    /// </summary>
    private static FPSShooterWeaponDual Pair(WeaponRig rig, FPSShooterWeaponType type)
    {
        (HeldGun first, HeldGun second) = (rig.LeftGun!, rig.Gun);
        return new FPSShooterWeaponDual
        {
            muzzleCustomTrans = first.Muzzle,
            rEmittMuzzleParticle = [.. MuzzleFlashes.Add(first.Muzzle, type), .. AddCasings(rig, first, type)],
            rMuzzleTrans = second.Muzzle,
            emittMuzzleParticle = [.. MuzzleFlashes.Add(second.Muzzle, type), .. AddCasings(rig, second, type)],
        };
    }

    /// <summary>Gives the emitter to run at each shot; none where a hand works the case out afterwards.</summary>
    private static ParticleEmitter[] AddCasings(WeaponRig rig, HeldGun gun, FPSShooterWeaponType type)
    {
        if (Casings.Add(gun.EjectionPort, type) is not { } casings)
        {
            return [];
        }

        if (IsWorkedByHand(type))
        {
            // The ejector emits one case when the bolt clip passes 0.42 of its length; the empty
            // list keeps the shot from throwing another.
            gun.EjectionPort.Add(new BoltEjector(rig.Animator, casings));
            return [];
        }

        return [casings];
    }
}
