namespace QuickVolley.Content;

/// <summary>
/// Draws one piece of a model as on a blueprint: in millimetres, from the side, with points given as (z, y). Shapes
/// are centred on x = 0, so a detail that is a little wider than what it sits on shows on both sides.
/// </summary>
internal sealed class SideSketch
{
    private const float Millimetre = 0.001f;
    private const float WidestBevel = 3.5f;

    public SideSketch(MeshBuilder mesh)
    {
        Mesh = mesh;
        mesh.Placement = new Pose(Vector3.Zero, Quaternion.Identity, new Vector3(Millimetre));
        mesh.TileSize /= Millimetre;
    }

    /// <summary>Begins a moving piece, whose pivot is given in metres.</summary>
    public SideSketch(WeaponModelBuilder model, WeaponPart part, Vector3 pivot) : this(model.Part(part, pivot))
    {
    }

    public MeshBuilder Mesh { get; }

    /// <summary>A point of the sketch in metres.</summary>
    public static Vector3 Point(float z, float y, float x = 0f) => new Vector3(x, y, z) * Millimetre;

    /// <summary>The mesh, for shapes that cannot be drawn from the side.</summary>
    public MeshBuilder With(GunPaint paint) => Mesh.Paint(paint);

    /// <summary>Moves what follows to the right, or to the left for a negative distance.</summary>
    public MeshBuilder.Scope Aside(float x) => Mesh.At(new Vector3(x, 0f, 0f));

    /// <summary>Turns what follows about the lengthwise axis at a height, which becomes y = 0.</summary>
    public MeshBuilder.Scope Rolled(float y, float degrees) =>
        Mesh.At(new Vector3(0f, y, 0f), Quaternion.Euler(0f, 0f, degrees));

    public void Slab(GunPaint paint, float width, params ReadOnlySpan<Vector2> outline) =>
        BevelSlab(paint, width, MathF.Min(width * 0.12f, WidestBevel), outline);

    public void BevelSlab(GunPaint paint, float width, float bevel, params ReadOnlySpan<Vector2> outline) =>
        With(paint).Extrude(width, bevel, outline);

    /// <summary>A box between two corners.</summary>
    public void Block(GunPaint paint, float width, Vector2 from, Vector2 to, float bevel = 0f)
    {
        Vector3 center = Lift((from + to) * 0.5f);
        Vector3 size = Lift(Vector2.Abs(to - from), width);
        if (bevel > 0f)
        {
            With(paint).BevelBox(center, size, bevel);
        }
        else
        {
            With(paint).Box(center, size);
        }
    }

    /// <summary>A row of boxes: serrations, vents, the teeth of a rail.</summary>
    public void Row(GunPaint paint, float width, Vector2 from, Vector2 to, int count, Vector2 step)
    {
        for (int i = 0; i < count; i++)
        {
            Block(paint, width, from + step * i, to + step * i);
        }
    }

    /// <summary>A flat band bent along a path: trigger guards, levers, straps.</summary>
    public void Band(GunPaint paint, float width, float thickness, params ReadOnlySpan<Vector2> path)
    {
        var outline = new Vector2[path.Length * 2];
        for (int i = 0; i < path.Length; i++)
        {
            Vector2 before = (path[i] - path[Math.Max(i - 1, 0)]).Normalized;
            Vector2 after = (path[Math.Min(i + 1, path.Length - 1)] - path[i]).Normalized;
            Vector2 along = (before + after).Normalized;
            Vector2 across = new Vector2(-along.Y, along.X) * (thickness * 0.5f);
            outline[i] = path[i] + across;
            outline[^(i + 1)] = path[i] - across;
        }

        BevelSlab(paint, width, thickness * 0.2f, outline);
    }

    /// <summary>A lengthwise cylinder.</summary>
    public void Rod(GunPaint paint, float y, float fromZ, float toZ, float radius, int sides = 12) =>
        With(paint).Cylinder(new Vector3(0f, y, fromZ), new Vector3(0f, y, toZ), radius, sides);

    /// <summary>A lengthwise shape turned from a profile of (z, radius), which runs from back to front.</summary>
    public void Turned(GunPaint paint, float y, int sides, params ReadOnlySpan<Vector2> profile) => With(paint).Lathe(
        new Vector3(0f, y, 0f), Vector3.UnitZ, sides,
        [.. profile.ToArray().Select(point => new Vector2(point.Y, point.X))]);

    /// <summary>A barrel with a dark bore at its front.</summary>
    public void Barrel(GunPaint paint, float y, float fromZ, float toZ, float radius, int sides = 12)
    {
        Rod(paint, y, fromZ, toZ, radius, sides);
        Turned(GunPaints.Hole, y, sides, new(toZ + 0.4f, radius * 0.65f), new(toZ + 0.4f, 0f));
    }

    /// <summary>A crosswise cylinder: pins, screws, knobs.</summary>
    public void Stud(GunPaint paint, float width, Vector2 at, float radius, int sides = 8) =>
        With(paint).Cylinder(Lift(at, width * -0.5f), Lift(at, width * 0.5f), radius, sides);

    /// <summary>A crosswise ring of wire.</summary>
    public void Ring(GunPaint paint, Vector2 at, float radius, float wire)
    {
        float half = wire * 0.5f;
        With(paint).Lathe(
            Lift(at), Vector3.UnitX, 14,
            new(radius, -half), new(radius + half, 0f), new(radius, half), new(radius - half, 0f), new(radius, -half));
    }

    private static Vector3 Lift(Vector2 point, float x = 0f) => new(x, point.Y, point.X);
}
