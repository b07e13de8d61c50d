using QuickVolley.Rules;
using static QuickVolley.Content.EffectMaterials;

namespace QuickVolley.Content;

/// <summary>The kinds of particle that effects are put together from. Each bursts once, along its node's +z.</summary>
internal static class Particles
{
    public const float EarthGravity = 9.8f;

    public static readonly Between AnyAngle = (0f, 360f);
    public static readonly Curve FadeLate = [(0.6f, 1f), (1f, 0f)];

    private static readonly Curve Swell = [(0f, 0.3f), (1f, 1f, Ease.Snap)];
    private static readonly Curve Thin = [(0.08f, 1f), (1f, 0f, Ease.Out)];
    private static readonly Curve Shrink = [(0f, 1f), (1f, 0.3f, Ease.In)];
    private static readonly Curve Cool = [(0.2f, Color.White), (1f, Color.Hex(0xFF7830))];

    /// <summary>A pooled effect that goes back after its seconds, once its spawner has started the delay.</summary>
    public static Template Effect(string name, float seconds, Action<Node> build) => new(name, root =>
    {
        root.Add(new DelayReleaseObj { delay = seconds });
        build(root);
    });

    /// <summary>Dust or smoke that shoots out, is stopped by the air, swells and thins away.</summary>
    public static ParticleEmitter Cloud(int count, Color color, Between size, Between speed, Between life) =>
        new(Smoke)
        {
            Capacity = count,
            Bursts = [(0f, count)],
            Sheet = Variants,
            Shape = EmitterShape.Cone(35f),
            Color = color,
            OtherColor = color * 0.85f,
            Size = size,
            Speed = speed,
            Life = life,
            Drag = 6f,
            Angle = (-50f, 50f),
            Spin = (-35f, 35f),
            SizeOverLife = Swell,
            AlphaOverLife = Thin,
        };

    /// <summary>Solid bits that tumble and fall.</summary>
    public static ParticleEmitter Chips(int count, Color color, Between size, Between speed) => new(Chip)
    {
        Capacity = count,
        Bursts = [(0f, count)],
        Sheet = Variants,
        Shape = EmitterShape.Cone(50f),
        Color = color,
        OtherColor = color * 0.65f,
        Size = size,
        Speed = speed,
        Life = (0.35f, 0.65f),
        Gravity = EarthGravity,
        Drag = 1f,
        Angle = AnyAngle,
        Spin = (-700f, 700f),
        AlphaOverLife = FadeLate,
    };

    public static ParticleEmitter Sparks(int count, Between size, Between speed, Between life) => new(Spark)
    {
        Capacity = count,
        Bursts = [(0f, count)],
        Shape = EmitterShape.Cone(75f),
        Facing = ParticleFacing.Velocity,
        Size = size,
        Speed = speed,
        Life = life,
        Gravity = EarthGravity,
        Drag = 2.5f,
        SizeOverLife = Shrink,
        ColorOverLife = Cool,
    };

    /// <summary>A star of flame that is gone within a few frames.</summary>
    public static ParticleEmitter Flash(Between size, float life = 0.05f) => new(Star)
    {
        Capacity = 1,
        Bursts = [(0f, 1)],
        Sheet = Variants,
        Size = size,
        Life = life,
        Angle = AnyAngle,
        AlphaOverLife = FadeLate,
    };

    /// <summary>Gives a node a voice that is heard from where it is, at full volume within the near distance.</summary>
    public static AudioSource AddVoice(this Node node, float near, float far, AudioClip? whenEnabled = null) =>
        node.Add(new AudioSource
        {
            IsPositioned = true,
            NearDistance = near,
            FarDistance = far,
            Clip = whenEnabled,
            PlayOnEnable = whenEnabled != null,
        });
}
