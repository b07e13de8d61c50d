/*
 * Hashes whole-numbered grid corners to fixed values and blends between neighbours, so equal
 * inputs give equal results with nothing stored. Each dimension rests on the one below: a point
 * blends two planes, a plane two rows, a row two corners.
 */
namespace QuickVolley.Engine;

/// <summary>Noise that wanders smoothly within -1..1, about one swing to a unit, and is the same in every run.</summary>
public static class SmoothNoise
{
    public static float At(float x) => Row(x, 0, 0);

    public static float At(float x, float y) => Plane(x, y, 0);

    public static float At(Vector3 point)
    {
        (int cell, float share) = Split(point.Z);
        return float.Lerp(Plane(point.X, point.Y, cell), Plane(point.X, point.Y, cell + 1), share);
    }

    /// <summary>Three unrelated values within -0.5..0.5 that drift with game time, for shakes.</summary>
    public static Vector3 Drift(float speed)
    {
        // Changing the speed midway makes the values jump: with Time.Now at 100, going from 1 to
        // 1.1 moves x from 100 to 110.
        float x = Time.Now * speed;
        // Separate rows give each axis its own corners; the offsets keep the axes from crossing
        // cell borders together.
        return new Vector3(Row(x, 1, 0), Row(x + 0.33f, 2, 0), Row(x + 0.67f, 3, 0)) / 2f;
    }

    private static float Plane(float x, float y, int z)
    {
        (int cell, float share) = Split(y);
        return float.Lerp(Row(x, cell, z), Row(x, cell + 1, z), share);
    }

    private static float Row(float x, int y, int z)
    {
        (int cell, float share) = Split(x);
        return float.Lerp(Corner(cell, y, z), Corner(cell + 1, y, z), share);
    }

    private static (int Cell, float Share) Split(float value)
    {
        // Floor keeps the share from going negative below zero: -0.25 gives cell -1 and 0.75 to
        // ease, where a bare cast would give cell 0.
        float cell = MathF.Floor(value);
        return ((int)cell, Ease.Smooth.Apply(value - cell));
    }

    private static float Corner(int x, int y, int z)
    {
        uint hash = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + (uint)z * 0xC2B2AE3D + 0x27D4EB2F;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        // The top 24 bits fit a float exactly; dividing by 2^23 gives 0 to just under 2, so the
        // result stays just below 1.
        return (hash >> 8) / (float)(1 << 23) - 1f;
    }
}
