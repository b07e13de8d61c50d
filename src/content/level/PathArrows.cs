using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The glowing chevrons that run along the way to the player's next goal, one stream for each leg.</summary>
public static class PathArrows
{
    private const int ArrowCount = 4;

    /// <summary>Metres a chevron covers each second: a leg of 10 m takes two and a half seconds to run.</summary>
    private const float Speed = 4f;
    private const float PerSecond = 3f;

    /// <summary>Wide enough to read from a dozen metres off, where the ground is seen at a slant.</summary>
    private const float ChevronMetres = 1.2f;

    // The chevron's point, at the picture's top, and the ends of its arms; the arms' half thickness and soft edge.
    // Constants, not fields: the picture is painted on several threads while this class is still being set up.
    private const float PointY = 0.4f;
    private const float ArmEndX = 0.8f;
    private const float ArmEndY = -0.4f;
    private const float ArmHalfWidth = 0.24f;
    private const float ArmSoftness = 0.08f;

    private static Material Chevron { get; } = new()
    {
        Texture = EffectMaterials.Paint(64, PaintChevron),
        Blend = Blend.Alpha,
        Unlit = true,
    };

    /// <summary>Lies flat on the ground and points along the way, so that it is never cut in two by the floor.</summary>
    public static Template Arrow { get; } = new("PathArrow", root => root.Add(new ParticleEmitter(Chevron)
    {
        PlaysOnEnable = false,
        Loops = true,
        Rate = PerSecond,
        Capacity = 32,
        Shape = EmitterShape.Cone(0f),
        Facing = ParticleFacing.Flat,
        Speed = Speed,
        Size = ChevronMetres,
        Color = new Color(1f, 0.62f, 0.08f),
    }));

    /// <summary>What the escort and mine-clear levels take from a pool to point the way.</summary>
    public static Template Indication { get; } = new("PathIndication", root =>
        root.Add(new PathIndication { arrowMax = ArrowCount, arrowTemplate = Arrow }));

    private static Color PaintChevron(Vector2 at)
    {
        // Both arms are one, mirrored about the middle.
        var mirrored = new Vector2(MathF.Abs(at.X), at.Y);
        var point = new Vector2(0f, PointY);
        Vector2 arm = new Vector2(ArmEndX, ArmEndY) - point;
        float along = Maths.Clamp01(Vector2.Dot(mirrored - point, arm) / arm.LengthSquared());
        float distance = Vector2.Distance(mirrored, point + arm * along);
        return Color.White.WithAlpha(EffectMaterials.Within(ArmHalfWidth, distance, ArmSoftness));
    }
}
