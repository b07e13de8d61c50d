/*
 * Builds the emitter for a gun's spent cases: the weapon type decides their size and colour, and a
 * child node of the port aims them. Nothing flies until the caller plays the returned emitter.
 */
using QuickVolley.Rules;
using static QuickVolley.Rules.FPSShooterWeaponType;

namespace QuickVolley.Content;

/// <summary>The spent cases that a gun throws out.</summary>
public static class Casings
{
    /// <summary>
    /// Both colours tint the cartridge picture, which is painted in greys.
    /// </summary>
    private static readonly Color Brass = Color.Hex(0xF2BE52);
    private static readonly Color RedHull = Color.Hex(0xD8402E);
    /// <summary>
    /// Mostly to the right, about 37 degrees above level and slightly forward.
    /// </summary>
    private static readonly Vector3 Thrown = new(1f, 0.75f, 0.15f);

    /// <summary>Adds an emitter that throws a case up and to the port's right; none for a gun without cases.</summary>
    public static ParticleEmitter? Add(Node port, FPSShooterWeaponType type)
    {
        if (type == RPG)
        {
            return null;
        }

        (float width, float length) = type switch
        {
            P2000 or USP or BerettaElite or MP5 => (0.011f, 0.022f),
            DesertEagle or DesertEagle_G or P90 or P90_G => (0.012f, 0.03f),
            S1897 => (0.02f, 0.055f),
            AWP or Barrett => (0.016f, 0.07f),
            _ => (0.012f, 0.042f),
        };
        Node chute = port.AddChild("Casings");
        chute.LocalRotation = Quaternion.Facing(Thrown);
        // Aspect stretches the picture to the case's length, such as 0.042 / 0.012 = 3.5 for the
        // default. With a life of 0.5 seconds, the capacity of 12 has room for 24 cases a second.
        return chute.Add(new ParticleEmitter(EffectMaterials.Cartridge)
        {
            PlaysOnEnable = false,
            FollowsNode = true,
            Capacity = 12,
            Shape = EmitterShape.Cone(12f),
            Color = type == S1897 ? RedHull : Brass,
            Size = width,
            Aspect = length / width,
            Life = 0.5f,
            Speed = (1.5f, 2.1f),
            Gravity = Particles.EarthGravity * 0.7f,
            Angle = (40f, 80f),
            Spin = (-1100f, -500f),
        });
    }
}
