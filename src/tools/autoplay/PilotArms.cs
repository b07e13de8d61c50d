using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// Which firearm the autopilot wants in hand, as a player picks: the scoped rifle for a distant enemy, the shotgun
/// up close, the rocket at a helicopter or a knot of enemies well away, otherwise the best rifle or machine gun it
/// carries, and a handgun when the long guns are dry. It takes one by the picker's number key, as a person does, and
/// reloads by R. What it reads is the player's own kit, as the weapon panel and the ammunition count show it.
/// </summary>
public sealed class PilotArms(PilotHands hands, PilotKeys keys, FPSWeaponManager weapons)
{
    /// <summary>Beyond this a scope pays for its slower shots; closer, a shotgun's spread still kills.</summary>
    private const float SniperMetres = 28f;
    private const float ShotgunMetres = 9f;

    /// <summary>A rocket lands well clear of the player, among at least this many enemies or on a helicopter.</summary>
    private const float RocketSafeMetres = 12f;
    private const float KnotMetres = 4f;
    private const int KnotSize = 2;

    /// <summary>A person does not change guns on every glance.</summary>
    private const float ChooseSeconds = 1.5f;

    /// <summary>A reload is begun early, out of a fight, below this share of the clip.</summary>
    private const float TopUpShare = 0.4f;

    private float chosenAt = float.NegativeInfinity;

    /// <summary>Has the grenade in hand, where the battle gives nothing else.</summary>
    public void TakeGrenade()
    {
        if (weapons.currentThrowWeapon == null || weapons.currentWeaponType != FPSWeaponType.Throw)
        {
            keys.Tap(Key.G);
        }
    }

    /// <summary>Reloads when dry, or early while nobody is in sight; takes another firearm when this one is spent.</summary>
    public void Reload(bool inFight)
    {
        if (weapons.currentShotWeapon is not { } firearm || !weapons.IsShotWeapon() || firearm.isReload)
        {
            return;
        }

        bool spent = firearm.ammo == 0 && firearm.totalAmmo == 0 && !firearm.isInfinityAmmo;
        bool low = firearm.ammo < firearm.clipSize * TopUpShare && !inFight;
        if (spent)
        {
            keys.Tap(Key.Q);
        }
        else if ((firearm.ammo == 0 || low) && (firearm.totalAmmo > 0 || firearm.isInfinityAmmo))
        {
            keys.Tap(Key.R);
        }
    }

    /// <summary>Takes the firearm that suits the enemy in front, when that is not the one in hand.</summary>
    /// <param name="target">Where the enemy in front is aimed at, if any.</param>
    /// <param name="helicopter">The enemy in front is a helicopter.</param>
    /// <param name="enemies">Where the enemies that it knows of are, the one in front among them.</param>
    public void Choose(Vector3? target, bool helicopter, IReadOnlyList<Vector3> enemies, Vector3 eyes)
    {
        if (Time.Now - chosenAt < ChooseSeconds || weapons.currentShotWeapon is { isReload: true })
        {
            return;
        }

        List<FPSShooterWeapon> loaded = [.. Carried().Where(HasRounds)];
        if (loaded.Count == 0)
        {
            return;
        }

        FPSShooterWeapon wanted = Best(loaded, target, helicopter, enemies, eyes);
        if (wanted == weapons.currentShotWeapon && weapons.IsShotWeapon())
        {
            return;
        }

        InputUI? panel = Scenes.FindAll<InputUI>().FirstOrDefault(ui => ui.Node.IsActive);
        int cell = panel?.weaponDatas.FindIndex(item => item.shotType == wanted.weaponType) ?? -1;
        if (cell is >= 0 and < 9)
        {
            hands.Tap(Key.Digit1 + cell);
            chosenAt = Time.Now;
        }
    }

    private static FPSShooterWeapon Best(
        List<FPSShooterWeapon> loaded, Vector3? foe, bool helicopter, IReadOnlyList<Vector3> enemies, Vector3 eyes)
    {
        float metres = foe is { } seen ? Vector3.Distance(eyes, seen) : 0f;
        if (foe is { } target && Rocket(loaded) is { } rocket && metres > RocketSafeMetres
            && (helicopter || Knot(target, enemies) >= KnotSize))
        {
            return rocket;
        }

        if (foe != null && metres > SniperMetres && Pick(loaded, FPSLevelWeaponType.Sinper) is { } sniper)
        {
            return sniper;
        }

        if (foe != null && metres < ShotgunMetres && loaded.FirstOrDefault(IsShotgun) is { } shotgun)
        {
            return shotgun;
        }

        return Pick(loaded, FPSLevelWeaponType.Rifle, shotgun: false)
            ?? Pick(loaded, FPSLevelWeaponType.Rifle)
            ?? Pick(loaded, FPSLevelWeaponType.Handgun)
            ?? Pick(loaded, FPSLevelWeaponType.Sinper)
            ?? loaded[0];
    }

    private static int Knot(Vector3 target, IReadOnlyList<Vector3> enemies) =>
        enemies.Count(other => Vector3.Distance(other, target) < KnotMetres);

    // The dearest of a kind is the best of it: the shop prices firearms by what they do.
    private static FPSShooterWeapon? Pick(List<FPSShooterWeapon> loaded, FPSLevelWeaponType kind, bool shotgun = true) =>
        loaded.Where(firearm => firearm.weaponClassType == kind && !IsRocket(firearm) && (shotgun || !IsShotgun(firearm)))
            .MaxBy(firearm => Global.localData.GetWeaponDefine(firearm.weaponType)?.UnlockCostGold ?? 0);

    private static FPSShooterWeapon? Rocket(List<FPSShooterWeapon> loaded) => loaded.FirstOrDefault(IsRocket);

    private static bool IsRocket(FPSShooterWeapon firearm) => firearm.weaponType == FPSShooterWeaponType.RPG;

    private static bool IsShotgun(FPSShooterWeapon firearm) => firearm.projectilesPerShot > 1;

    private static bool HasRounds(FPSShooterWeapon firearm) =>
        firearm.isInfinityAmmo || firearm.ammo > 0 || firearm.totalAmmo > 0;

    private IEnumerable<FPSShooterWeapon> Carried() => weapons.weapons
        .Where(weapon => weapon.weaponType == FPSWeaponType.Shooter)
        .Select(weapon => weapon.weaponObj.Get<FPSShooterWeapon>())
        .OfType<FPSShooterWeapon>();
}
