namespace QuickVolley.Content;

/// <summary>From where to where a shape reaches along one axis, in millimetres.</summary>
internal readonly record struct Extent(float From, float To)
{
    public float Middle => (From + To) * 0.5f;

    public float Length => MathF.Abs(To - From);

    public static implicit operator Extent((float From, float To) ends) => new(ends.From, ends.To);
}

/// <summary>Draws long guns as they are seen from the side, in millimetres: z runs to the muzzle and y up.</summary>
internal static class SideView
{
    private const float Millimetre = 0.001f;
    private const int RoundSides = 10;

    /// <summary>A point of the drawing, in the model's metres.</summary>
    public static Vector3 Point(float z, float y, float x = 0f) => new Vector3(x, y, z) * Millimetre;

    /// <summary>A slab cut to an outline, with softened edges.</summary>
    public static void Slab(this MeshBuilder mesh, GunPaint paint, float width, params (float Z, float Y)[] outline) =>
        mesh.Slab(paint, width, MathF.Min(width * 0.14f, 5f), outline);

    public static void Slab(
        this MeshBuilder mesh, GunPaint paint, float width, float bevel, (float Z, float Y)[] outline)
    {
        Vector2[] points = [.. outline.Select(point => new Vector2(point.Z, point.Y) * Millimetre)];
        mesh.Paint(paint).Extrude(width * Millimetre, bevel * Millimetre, points);
    }

    public static void Block(
        this MeshBuilder mesh, GunPaint paint, float width, Extent z, Extent y, float x = 0f, float bevel = 3f) =>
        mesh.Paint(paint).BevelBox(Point(z.Middle, y.Middle, x), Point(z.Length, y.Length, width), bevel * Millimetre);

    /// <summary>A sharp-edged block, for details too small to show a bevel.</summary>
    public static void Plate(this MeshBuilder mesh, GunPaint paint, float width, Extent z, Extent y, float x = 0f) =>
        mesh.Paint(paint).Box(Point(z.Middle, y.Middle, x), Point(z.Length, y.Length, width));

    /// <summary>Equal plates with equal gaps between them: vents, ribs and the teeth of a rail.</summary>
    public static void Row(this MeshBuilder mesh, GunPaint paint, float width, Extent z, Extent y, int count)
    {
        const float Filled = 0.6f;
        float pitch = z.Length / (count - 1 + Filled);
        for (int i = 0; i < count; i++)
        {
            float start = z.From + i * pitch;
            mesh.Plate(paint, width, (start, start + pitch * Filled), y);
        }
    }

    /// <summary>A cylinder that lies along the gun.</summary>
    public static void Rod(this MeshBuilder mesh, GunPaint paint, float radius, Extent z, float y, float x = 0f) =>
        mesh.Bar(paint, radius, Point(z.From, y, x), Point(z.To, y, x));

    public static void Bar(this MeshBuilder mesh, GunPaint paint, float radius, Vector3 from, Vector3 to) =>
        mesh.Paint(paint).Cylinder(from, to, radius * Millimetre, radius < 7f ? 6 : RoundSides);

    public static void Ball(this MeshBuilder mesh, GunPaint paint, float radius, Vector3 center) =>
        mesh.Paint(paint).Sphere(center, radius * Millimetre, 8);

    /// <summary>A shape turned about a line along the gun; its profile runs from the rear forwards.</summary>
    public static void Turned(this MeshBuilder mesh, GunPaint paint, float y, params (float Z, float Radius)[] profile)
    {
        Vector2[] points = [.. profile.Select(point => new Vector2(point.Radius, point.Z) * Millimetre)];
        mesh.Paint(paint).Lathe(Point(0f, y), Vector3.UnitZ, 12, points);
    }

    /// <summary>Cylinders right through the gun, which show on both sides as rivets, screws or round holes.</summary>
    public static void Pins(
        this MeshBuilder mesh, GunPaint paint, float width, float radius, params (float Z, float Y)[] places)
    {
        foreach ((float z, float y) in places)
        {
            mesh.Bar(paint, radius, Point(z, y, -width * 0.5f), Point(z, y, width * 0.5f));
        }
    }

    /// <summary>A flat strip bent along a path: trigger guards, struts and handles.</summary>
    public static void Strip(
        this MeshBuilder mesh, GunPaint paint, float width, float thickness, params (float Z, float Y)[] path)
    {
        mesh.Paint(paint);
        for (int i = 1; i < path.Length; i++)
        {
            Vector3 from = Point(path[i - 1].Z, path[i - 1].Y);
            Vector3 to = Point(path[i].Z, path[i].Y);

            // Running a little past each bend closes the wedge on its outside.
            Vector3 overlap = Vector3.Normalize(to - from) * (thickness * 0.3f * Millimetre);
            mesh.Beam(from - overlap, to + overlap, new Vector2(width, thickness) * Millimetre);
        }
    }

    public static GunPaint Shaded(this GunPaint paint, float light) => paint with { Color = paint.Color * light };
}
