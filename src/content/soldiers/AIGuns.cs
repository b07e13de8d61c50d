using Halvex;
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// The soldiers' guns as the rules use them: each model with its firearm, and the bullet they all fire. The table of
/// bot weapons gives the campaign's damage and rates; these are the guns' own.
/// </summary>
public static class AIGuns
{
    private const float BulletLife = 1.5f;

    /// <summary>
    /// How far beside the aim a missed shot lands at the fall-off's end, in metres. Any less and most misses still hit a
    /// soldier at fighting range, so the miss rates of the bot weapons table would mean nothing.
    /// </summary>
    private const float MissSpread = 10f;

    /// <summary>Kind, model name, seconds between shots, clip, reload seconds, pellets, damage.</summary>
    private static readonly (AIWeaponType Type, string Model, KillWeaponType Kill, float Interval, int Clip, float Reload,
        int Pellets, int Min, int Max)[] Stats =
    [
        (AIWeaponType.AK47, "AK47", KillWeaponType.AK47, 0.11f, 30, 2.2f, 1, 8, 12),
        (AIWeaponType.AWP, "AWP", KillWeaponType.AWP, 1.3f, 10, 3f, 1, 60, 90),
        (AIWeaponType.P2000, "P2000", KillWeaponType.P2000, 0.3f, 13, 1.8f, 1, 8, 12),
        (AIWeaponType.S1897, "S1897", KillWeaponType.S1897, 0.9f, 7, 3f, 6, 40, 90),
        (AIWeaponType.M249, "M249", KillWeaponType.M249, 0.09f, 100, 4f, 1, 7, 11),
    ];

    public static Template Bullet { get; } = new("AIBullet", root =>
    {
        root.Add(new Body { UseGravity = false, Mass = 0.01f });
        Trail trail = Tracers.AddBullet(root);
        root.Add(new AIShooterBullet { trailRender = trail, bulletReleaseTime = BulletLife });
    });

    /// <summary>Every gun, by the kind of the soldiers' records.</summary>
    public static IReadOnlyList<AIWeaponItem> Items { get; } =
        [.. Stats.Select(stat => new AIWeaponItem { type = stat.Type, template = Of(stat.Type), warmCount = 4 })];

    private static Template Of(AIWeaponType type)
    {
        var stat = Array.Find(Stats, entry => entry.Type == type);
        return new Template($"AIGun{stat.Model}", root =>
        {
            Node gun = AIGunModels.Create(stat.Model);
            gun.SetParent(root, keepWorldPose: false);
            gun.SetActive(true);
            gun.Tag = "Weapon";
            root.Tag = "Weapon";
            root.Add(new AIShooterWeapon
            {
                weaponType = stat.Type,
                killType = stat.Kill,
                shootFrequency = stat.Interval,
                clipSize = stat.Clip,
                ammo = stat.Clip,
                reloadTime = stat.Reload,
                projectilesPerShot = stat.Pellets,
                dispersion = MissSpread,
                minDamage = stat.Min,
                maxDamage = stat.Max,
                projectile = Bullet,
                muzzle = gun.FindDeep("Muzzle"),
                bulletReleaseTime = BulletLife,
            });
        });
    }
}
