namespace QuickVolley.Content;

/// <summary>A hand's pose, with its fingers' <see cref="Arm.Curl"/>. It is measured from the weapon and moves with it.</summary>
internal sealed record Grasp(Vector3 Position, Quaternion Rotation, Vector3 Curl)
{
    /// <summary>When set, the pose is measured from this piece's pivot and moves with the piece.</summary>
    public WeaponPart? Part { get; init; }

    /// <summary>The pose is measured from the eye, and stays there whatever the weapon does.</summary>
    public bool IsFree { get; init; }

    /// <summary>Out of sight at the belt, where the left hand fetches things.</summary>
    public static Grasp Belt { get; } =
        Of(Side.Left, new(-0.08f, -0.46f, 0.26f), fingers: new(0.4f, 0f, 1f), palm: Vector3.Right, Curls.Loose).Free();

    /// <param name="fingers">Where the fingers would point if they were stretched out.</param>
    /// <param name="palm">Where the palm faces.</param>
    public static Grasp Of(Side side, Vector3 position, Vector3 fingers, Vector3 palm, Vector3 curl) =>
        new(position, Quaternion.Facing(fingers, Vector3.Cross(fingers, palm * -(int)side)), curl);

    public Grasp On(WeaponPart part) => this with { Part = part };

    public Grasp Free() => this with { IsFree = true };

    public Grasp Moved(float x, float y, float z) => this with { Position = Position + new Vector3(x, y, z) };

    /// <summary>Opened and a little way off: about to take hold, or having just let go.</summary>
    public Grasp Hovering(float x, float y, float z) => Moved(x, y, z) with { Curl = Curls.Loose };
}

/// <summary>Shapes of a hand, as the curl of its index finger, its other fingers and its thumb.</summary>
internal static class Curls
{
    public static Vector3 Loose { get; } = new(0.3f, 0.42f, 0.25f);

    public static Vector3 Trigger { get; } = new(0.55f, 1f, 1f);

    public static Vector3 Squeezed { get; } = new(0.8f, 1.03f, 1f);

    public static Vector3 Cradle { get; } = new(0.68f, 0.76f, 0.75f);

    public static Vector3 Pinch { get; } = new(1f, 1.25f, 0.45f);

    public static Vector3 Fist { get; } = new(1.1f, 1.15f, 1f);
}
