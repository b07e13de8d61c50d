using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// The five guns that soldiers carry, from the same models as the player's. Each is held at its grip, points along
/// +z, ends in a "Muzzle" and tells the soldier's hands where to go.
/// </summary>
public static class AIGunModels
{
    /// <summary>The soldiers' guns by the names of the bot weapon table.</summary>
    public static IReadOnlyList<string> Names { get; } = ["AK47", "AWP", "P2000", "S1897", "M249"];

    /// <summary>A pistol is held out in both hands rather than at the shoulder.</summary>
    private static readonly Vector3 PistolHold = new(-0.1f, -0.01f, 0.22f);

    /// <summary>The supporting hand cups the firing hand, a little below and to its left.</summary>
    private static readonly Vector3 PistolSupport = new(-0.035f, -0.035f, -0.005f);

    /// <summary>Palm up under the handguard, with the fingers wrapped over its side.</summary>
    private static readonly Quaternion UnderHandguard = Quaternion.Euler(0f, 0f, -70f) * Quaternion.Euler(-90f, 0f, 0f);

    /// <summary>Makes an inactive gun to hand to a soldier.</summary>
    public static Node Create(string botWeaponName)
    {
        FPSShooterWeaponType type = botWeaponName switch
        {
            "AK47" => FPSShooterWeaponType.AK47,
            "AWP" => FPSShooterWeaponType.AWP,
            "P2000" => FPSShooterWeaponType.P2000,
            "S1897" => FPSShooterWeaponType.S1897,
            "M249" => FPSShooterWeaponType.M249,
            _ => throw new ArgumentOutOfRangeException(nameof(botWeaponName), botWeaponName, "Soldiers carry no such gun."),
        };
        WeaponModel model = WeaponModels.Of(type);
        var root = new Node($"AIGun{botWeaponName}", active: false);
        model.AddPieces(root);
        root.AddChild("Muzzle", model.Muzzle);

        bool isPistol = type == FPSShooterWeaponType.P2000;
        Node support = root.AddChild("Support", isPistol ? PistolSupport : model.Foregrip + Vector3.Down * 0.03f);
        support.LocalRotation = isPistol ? Quaternion.Identity : UnderHandguard;
        Vector3 magazine = model.Find(WeaponPart.Magazine)?.Pivot ?? model.Foregrip;
        Node magazineWell = root.AddChild("MagazineWell", magazine + Vector3.Left * 0.04f);
        magazineWell.LocalRotation = UnderHandguard;
        root.Add(new AIGunGrip { Support = support, Magazine = magazineWell, HoldOffset = isPistol ? PistolHold : Vector3.Zero });
        return root;
    }
}
