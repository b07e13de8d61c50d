using System.Runtime.CompilerServices;

namespace QuickVolley.Engine;

/// <summary>A solid as navigation sees it: a box at any angle, which vertical lines are cut against.</summary>
internal sealed class NavBox
{
    private const float Parallel = 1e-5f;

    private readonly Vector3 center;
    private readonly Vector3 alongX;
    private readonly Vector3 alongY;
    private readonly Vector3 alongZ;
    private readonly Vector3 inverseRise;
    private readonly Vector3 half;
    private readonly Vector3 paddedHalf;

    /// <param name="pose">The box's centre and rotation, with its size as the scale.</param>
    public NavBox(in Pose pose)
    {
        Quaternion toLocal = Quaternion.Conjugate(pose.Rotation);
        center = pose.Position;
        (alongX, alongY, alongZ) = (toLocal * Vector3.UnitX, toLocal * Vector3.UnitY, toLocal * Vector3.UnitZ);
        inverseRise = new Vector3(Inverse(alongY.X), Inverse(alongY.Y), Inverse(alongY.Z));

        // The hair's breadth closes the seam between boxes that meet exactly on a cell's centre.
        half = Vector3.Abs(pose.Scale) * 0.5f + new Vector3(1e-3f);
        paddedHalf = half + Vector3.SquareRoot(alongX * alongX + alongZ * alongZ) * NavGrid.Clearance;
        Reach = Bounds.Around(Vector3.Zero, paddedHalf * 2f).Transformed(new Pose(center, pose.Rotation).Matrix);
    }

    /// <summary>Holds the box and the clearance around it.</summary>
    public Bounds Reach { get; }

    /// <summary>Cuts the vertical line through a point. False when it misses even the clearance.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Cut(float x, float z, out Slice slice)
    {
        Vector3 origin = (alongX * (x - center.X) + alongZ * (z - center.Z)) * inverseRise;
        Vector3 rise = Vector3.Abs(inverseRise);
        Vector3 tops = half * rise - origin;
        float top = Least(tops);
        float faceRise = top == tops.X ? rise.X : top == tops.Y ? rise.Y : rise.Z;
        slice = new Slice(
            center.Y - Least(half * rise + origin),
            center.Y + top,
            center.Y - Least(paddedHalf * rise + origin),
            center.Y + Least(paddedHalf * rise - origin),
            faceRise * NavGrid.SteepestSlope <= 1f);
        return slice.PaddedTop > slice.PaddedBottom;
    }

    private static float Inverse(float value) => 1f / (MathF.Abs(value) < Parallel ? Parallel : value);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Least(Vector3 v) => float.MinNative(v.X, float.MinNative(v.Y, v.Z));

    /// <summary>
    /// The heights between which a line runs through the box, and through the box with its clearance.
    /// </summary>
    public readonly record struct Slice(float Bottom, float Top, float PaddedBottom, float PaddedTop, bool IsLevelEnough)
    {
        public bool IsSolid => Top > Bottom;
    }
}
