using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The glowing chevrons that run along the way to the player's next goal, one stream for each leg.</summary>
public static class PathArrows
{
    private const int ArrowCount = 4;

    /// <summary>Metres a chevron covers each second: a leg of 10 m takes two and a half seconds to run.</summary>
    private const float Speed = 4f;
    private const float PerSecond = 3f;

    public static Template Arrow { get; } = new("PathArrow", root => root.Add(new ParticleEmitter(EffectMaterials.Streak)
    {
        PlaysOnEnable = false,
        Loops = true,
        Rate = PerSecond,
        Capacity = 32,
        Shape = EmitterShape.Cone(0f),
        Facing = ParticleFacing.Velocity,
        Speed = Speed,
        Size = 0.35f,
        Color = new Color(1f, 0.78f, 0.2f),
    }));

    /// <summary>What the escort and mine-clear levels take from a pool to point the way.</summary>
    public static Template Indication { get; } = new("PathIndication", root =>
        root.Add(new PathIndication { arrowMax = ArrowCount, arrowTemplate = Arrow }));
}
