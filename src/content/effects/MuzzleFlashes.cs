using QuickVolley.Rules;
using static QuickVolley.Rules.FPSShooterWeaponType;

namespace QuickVolley.Content;

/// <summary>The flame, light and smoke at a gun's muzzle.</summary>
public static class MuzzleFlashes
{
    /// <summary>Three frames: long enough to be drawn at any display rate, and over before the next shot.</summary>
    private const float Seconds = 0.045f;

    private static readonly Curve Flare = [(0f, 0.85f), (0.35f, 1f), (1f, 0.6f)];
    private static readonly Curve Fade = [(0.3f, 1f), (1f, 0.15f)];

    /// <summary>Adds the emitters below a muzzle whose +z is the line of fire. Each emits once a shot.</summary>
    public static List<ParticleEmitter> Add(Node muzzle, FPSShooterWeaponType type, Func<bool>? isSilenced = null)
    {
        (float width, float length) = SizeOf(type);
        Node flame = muzzle.AddChild("Flash");
        ParticleEmitter halo = flame.Add(Brief(EffectMaterials.Glow, width * 2.2f));
        halo.Color = Color.Hex(0xFF9A40, 0.5f);

        // The slight speed only gives the jet its direction.
        ParticleEmitter jet = flame.AddChild("Jet", Vector3.Forward * (length * 0.46f))
            .Add(Brief(EffectMaterials.Tongue, width * 0.7f));
        jet.Sheet = EffectMaterials.Variants;
        jet.Facing = ParticleFacing.Velocity;
        jet.Speed = 1f;
        jet.Aspect = 0.5f;
        jet.Stretch = length;

        ParticleEmitter star = flame.AddChild("Star", Vector3.Forward * (width * 0.15f))
            .Add(Brief(EffectMaterials.Star, width * 1.1f));
        star.Sheet = EffectMaterials.Variants;
        star.Angle = Particles.AnyAngle;

        PointLight light = flame.Add(new PointLight { Range = 3f + width * 8f, Duration = Seconds * 1.5f });
        flame.Add(new MuzzleLight(star, light, isSilenced));
        return [halo, jet, star, muzzle.AddChild("Smoke").Add(Smoke(width))];
    }

    /// <summary>The flame's width and length in metres.</summary>
    private static (float Width, float Length) SizeOf(FPSShooterWeaponType type) => type switch
    {
        P2000 or USP or BerettaElite => (0.17f, 0.14f),
        MP5 or P90 or P90_G => (0.2f, 0.2f),
        DesertEagle or DesertEagle_G => (0.27f, 0.24f),
        AK47 or M249 => (0.28f, 0.3f),
        Gatlin or AWP => (0.34f, 0.46f),
        S1897 or Barrett or RPG => (0.42f, 0.44f),
        _ => (0.26f, 0.32f),
    };

    private static ParticleEmitter Brief(Material material, float width) => new(material)
    {
        PlaysOnEnable = false,
        FollowsNode = true,
        Capacity = 2,
        Life = Seconds,
        Size = (width * 0.8f, width * 1.15f),
        SizeOverLife = Flare,
        AlphaOverLife = Fade,
    };

    // Faint, since a long burst piles it up in front of the target.
    private static ParticleEmitter Smoke(float width) => new(EffectMaterials.Smoke)
    {
        PlaysOnEnable = false,
        FollowsNode = true,
        Capacity = 8,
        Sheet = EffectMaterials.Variants,
        Shape = EmitterShape.Cone(20f),
        Color = Color.Grey(0.9f, 0.24f),
        Life = (0.3f, 0.45f),
        Size = width * 1.1f,
        Speed = (1f, 1.8f),
        Drag = 5f,
        Gravity = -0.9f,
        Angle = Particles.AnyAngle,
        Spin = (-80f, 80f),
        SizeOverLife = [(0f, 0.2f), (1f, 1f, Ease.Out)],
        AlphaOverLife = [(0f, 0f), (0.15f, 1f), (1f, 0f)],
    };
}
