/*
 * Works out from a weapon's type how it is carried: its stance, kick, place before the eye and the
 * resting grasp of each hand. The constructor does it all once, and nothing changes afterwards.
 * The stance chooses the place and the grasps, while the model supplies the heights and pivots
 * that fit them to the gun. Take reads the results as the rest pose that its clips start from, and
 * WeaponMotion uses the stance and flags to choose states.
 */
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The ways of carrying a weapon.</summary>
internal enum Stance { Shouldered, Handgun, Pair, Launcher, Hip, Knife, Grenade }

/// <summary>How one weapon rests in the view and in the hands, and how hard it kicks.</summary>
internal sealed class Hold
{
    /// <summary>
    /// Shared by the right hand and the left hand of a pair, so that both close on a grip at the
    /// same slant.
    /// </summary>
    private static readonly Quaternion GripRake = Quaternion.Euler(10f, 0f, 0f);

    public Hold(Enum type)
    {
        // The order matters: Place and the two grasp methods read Model and Stance, which would
        // still be unset if they ran earlier. Place subtracts the sight height, so a shouldered
        // gun's sight line ends up 0.045 below the eye before the tilt, however tall the gun is.
        Model = WeaponModels.Of(type);
        Stance = StanceOf(type);
        Kick = KickOf(type);
        IsScoped = type is FPSShooterWeaponType.Scout or FPSShooterWeaponType.AWP or FPSShooterWeaponType.SG550
            or FPSShooterWeaponType.Barrett;
        IsBoltAction = type is FPSShooterWeaponType.Scout or FPSShooterWeaponType.AWP;
        (Position, Angles) = Place();
        (Left, Right) = (LeftGrasp(), RightGrasp());
    }

    public WeaponModel Model { get; }

    public Stance Stance { get; }

    /// <summary>The strength of a shot's jolt; 1 is a rifle's.</summary>
    public float Kick { get; }

    public bool IsScoped { get; }

    public bool IsBoltAction { get; }

    /// <summary>Where the grip lies from the eye, and how the weapon is turned.</summary>
    public Vector3 Position { get; }

    public Vector3 Angles { get; }

    public Grasp Left { get; }

    public Grasp Right { get; }

    public bool IsPair => Stance == Stance.Pair;

    /// <summary>
    /// Wider than IsBoltAction: it takes in the four scoped rifles and whatever has a pump.
    /// WeaponMotion gives these a cycling state after the shot, entered only while its speed is
    /// above zero.
    /// </summary>
    public bool CyclesByHand => IsScoped || Model.Has(WeaponPart.Pump);

    /// <summary>
    /// Measured from the right gun, so it mirrors that gun across the eye: 0.17 - 0.34 = -0.17.
    /// This relies on the pair's angles being zero.
    /// </summary>
    public Vector3 LeftGunPosition => new(Position.X * -2f, 0f, 0f);

    /// <summary>The eye, as seen from the weapon at rest.</summary>
    public Pose View => new Pose(Position, Quaternion.Euler(Angles)).Inverse();

    public Grasp Resting(Side side) => side == Side.Left ? Left : Right;

    /// <summary>
    /// A weapon without the part gives zero, the weapon's own origin, not an error.
    /// </summary>
    public Vector3 Pivot(WeaponPart part) => Model.Find(part)?.Pivot ?? Vector3.Zero;

    /// <summary>
    /// Runs before the Stance property is set. The named types must come before the last case,
    /// which tells handguns from long guns by whether the model has a slide.
    /// </summary>
    private static Stance StanceOf(Enum type) => type switch
    {
        FPSMeleeWeaponType => Stance.Knife,
        FPSThrowWeaponType => Stance.Grenade,
        FPSShooterWeaponType.BerettaElite => Stance.Pair,
        FPSShooterWeaponType.RPG => Stance.Launcher,
        FPSShooterWeaponType.Gatlin => Stance.Hip,
        _ => WeaponModels.Of(type).Has(WeaponPart.Slide) ? Stance.Handgun : Stance.Shouldered,
    };

    private static float KickOf(Enum type) => type switch
    {
        FPSShooterWeaponType.P90 or FPSShooterWeaponType.P90_G or FPSShooterWeaponType.Gatlin => 0.5f,
        FPSShooterWeaponType.MP5 => 0.6f,
        FPSShooterWeaponType.M4A1 or FPSShooterWeaponType.M4A1_F or FPSShooterWeaponType.USP => 0.8f,
        FPSShooterWeaponType.AK47 or FPSShooterWeaponType.SG550 => 1.2f,
        FPSShooterWeaponType.DesertEagle or FPSShooterWeaponType.DesertEagle_G or FPSShooterWeaponType.Scout => 2.1f,
        FPSShooterWeaponType.S1897 or FPSShooterWeaponType.AWP or FPSShooterWeaponType.RPG => 3f,
        FPSShooterWeaponType.Barrett => 3.6f,
        _ => 1f,
    };

    // Guns hang from their line of sight, so that tall and low ones leave the same room under the crosshair.
    private (Vector3 Position, Vector3 Angles) Place() => Stance switch
    {
        Stance.Handgun => (new(0.125f, -0.055f - Model.SightHeight, 0.4f), new(-1f, -4f, 0f)),
        Stance.Pair => (new(0.17f, -0.065f - Model.SightHeight, 0.4f), Vector3.Zero),
        Stance.Launcher => (new(0.2f, -0.05f - Model.SightHeight, 0.4f), new(-1f, -4f, 0f)),
        Stance.Hip => (new(0.21f, -0.17f - Model.Muzzle.Y, 0.3f), new(-2f, -5f, 0f)),
        Stance.Knife => (new(0.19f, -0.16f, 0.38f), new(-48f, -42f, 0f)),
        Stance.Grenade => (new(0.17f, -0.13f, 0.38f), new(-8f, -20f, 8f)),
        _ => (new(0.155f, -0.045f - Model.SightHeight, 0.35f), new(-1f, -3.5f, 0f)),
    };

    /// <summary>
    /// The weapon's origin is its grip, hence the zero positions.
    /// </summary>
    private Grasp RightGrasp() => Stance switch
    {
        Stance.Knife => Grasp.Of(Side.Right, Vector3.Zero, new(0f, -1f, 0.25f), Vector3.Left, Curls.Fist),
        Stance.Grenade => new Grasp(new(0.014f, -0.008f, 0.008f), Quaternion.Identity, new(0.8f, 0.85f, 0.9f)),
        _ => new Grasp(Vector3.Zero, GripRake, Curls.Trigger),
    };

    private Grasp LeftGrasp()
    {
        // Only the palm-up pose matters here; the cases that use it fill in the position.
        Grasp cradle = Grasp.Of(Side.Left, Vector3.Zero, new(0.72f, 0.25f, 0.65f), new(-0.1f, 1f, -0.2f), Curls.Cradle);
        Grasp upright = new(Model.Foregrip, Quaternion.Euler(0f, 25f, 0f), Curls.Fist);
        // The pump case subtracts the pivot because a grasp with a Part is measured from that
        // piece, and Take adds the pivot back. Without the subtraction the hand would rest beyond
        // the pump. Knife and grenade leave the left hand free, so it ignores the weapon's swings.
        return Stance switch
        {
            Stance.Pair => new Grasp(Vector3.Zero, GripRake, Curls.Trigger),
            Stance.Handgun => new Grasp(new(-0.014f, -0.014f, 0.024f), Quaternion.Euler(14f, 8f, 0f), new(0.8f, 0.85f, 0f)),
            Stance.Launcher => upright,
            Stance.Hip => Grasp.Of(Side.Left, Model.Foregrip, new(0.2f, 0.2f, 1f), Vector3.Down, Curls.Fist),
            Stance.Knife or Stance.Grenade =>
                Grasp.Of(Side.Left, new(-0.2f, -0.18f, 0.42f), new(0.3f, 0.35f, 1f), new(0.7f, -0.7f, 0f), Curls.Loose).Free(),
            _ when Model.Has(WeaponPart.Pump) =>
                cradle with { Position = Model.Foregrip - Pivot(WeaponPart.Pump), Part = WeaponPart.Pump },
            _ => cradle with { Position = Model.Foregrip },
        };
    }
}
