namespace QuickVolley.Engine;

/// <summary>One elliptical cross-section of a lofted shape.</summary>
public readonly record struct LoftRing(Vector3 Center, float HalfWidth, float HalfDepth)
{
    public LoftRing(Vector3 center, float radius) : this(center, radius, radius)
    {
    }
}

// Smooth-shaded shapes.
public sealed partial class MeshBuilder
{
    /// <summary>Where a lathed profile bends by more than this many degrees it keeps a sharp edge.</summary>
    private const float CreaseAngle = 40f;

    public void Cylinder(Vector3 from, Vector3 to, float radius, int sides = 10, bool caps = true) =>
        Cone(from, to, radius, radius, sides, caps);

    public void Cone(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 10, bool caps = true)
    {
        float length = Vector3.Distance(from, to);
        ReadOnlySpan<Vector2> profile = [new(0f, 0f), new(fromRadius, 0f), new(toRadius, length), new(0f, length)];
        Lathe(from, to - from, sides, caps ? profile : profile[1..3]);
    }

    /// <summary>
    /// Turns a profile of (radius, distance along the axis) about an axis. Where the profile runs along the axis the
    /// surface looks outwards, and where it runs back it looks inwards, as in a bore.
    /// </summary>
    public void Lathe(Vector3 origin, Vector3 axis, int sides, params ReadOnlySpan<Vector2> profile)
    {
        Quaternion turn = Quaternion.Between(Vector3.Up, axis);
        float widest = 0f;
        foreach (Vector2 point in profile)
        {
            widest = MathF.Max(widest, point.X);
        }

        float travelled = 0f;
        for (int i = 0; i < profile.Length - 1; i++)
        {
            Vector2 normal = ProfileNormal(profile, i);
            int first = VertexCount;
            AddRing(profile[i], Softened(normal, ProfileNormal(profile, i - 1)));
            travelled += Vector2.Distance(profile[i], profile[i + 1]);
            AddRing(profile[i + 1], Softened(normal, ProfileNormal(profile, i + 1)));
            JoinGrid(first, 2, sides + 1);
        }

        void AddRing(Vector2 point, Vector2 normal)
        {
            for (int side = 0; side <= sides; side++)
            {
                float angle = MathF.Tau * (side % sides + 0.5f) / sides;
                var outward = new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle));
                AddVertex(
                    origin + turn * (outward * point.X + Vector3.Up * point.Y),
                    turn * (outward * normal.X + Vector3.Up * normal.Y),
                    new Vector2(MathF.Tau * widest * side / sides, travelled) / TileSize);
            }
        }
    }

    public void Sphere(Vector3 center, float radius, int sides = 10) => Ellipsoid(center, new Vector3(radius), sides);

    /// <summary>A squareness above 0 swells it towards a box, for sacks, pouches and cushions.</summary>
    public void Ellipsoid(Vector3 center, Vector3 radii, int sides = 10, float squareness = 0f)
    {
        int bands = Math.Max(3, sides / 2);
        int first = VertexCount;
        for (int band = 0; band <= bands; band++)
        {
            float latitude = 180f * band / bands - 90f;
            float ring = band == 0 || band == bands ? 0f : Maths.CosDeg(latitude);
            for (int side = 0; side <= sides; side++)
            {
                float longitude = 360f * (side % sides) / sides;
                var unit = new Vector3(Maths.SinDeg(longitude) * ring, Maths.SinDeg(latitude), Maths.CosDeg(longitude) * ring);
                Vector3 point = new Vector3(Swell(unit.X, squareness), Swell(unit.Y, squareness), Swell(unit.Z, squareness));
                var uv = new Vector2(MathF.Tau * radii.X * side / sides, MathF.PI * radii.Y * band / bands);
                AddVertex(center + point * radii, unit / radii, uv / TileSize);
            }
        }

        JoinGrid(first, bands + 1, sides + 1);
    }

    public void Capsule(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 8)
    {
        float length = Vector3.Distance(from, to);
        Lathe(
            from, to - from, sides,
            new(0f, -fromRadius), new(fromRadius * 0.5f, -fromRadius * 0.87f), new(fromRadius * 0.87f, -fromRadius * 0.5f),
            new(fromRadius, 0f), new(toRadius, length),
            new(toRadius * 0.87f, length + toRadius * 0.5f), new(toRadius * 0.5f, length + toRadius * 0.87f),
            new(0f, length + toRadius));
    }

    /// <summary>An open pipe along a path: wires, rails and hoses.</summary>
    public void Tube(float radius, int sides, params ReadOnlySpan<Vector3> path) =>
        Loft(sides, 0f, [.. path.ToArray().Select(point => new LoftRing(point, radius))]);

    /// <summary>
    /// A smooth skin over cross-sections, for limbs and hulls. Widths lie along x as far as the path allows. The ends
    /// stay open unless their rings have no size.
    /// </summary>
    public void Loft(int sides, float squareness, params ReadOnlySpan<LoftRing> rings)
    {
        int first = VertexCount;
        Vector3 across = Vector3.UnitX;
        float travelled = 0f;
        for (int i = 0; i < rings.Length; i++)
        {
            LoftRing ring = rings[i];
            LoftRing before = rings[Math.Max(i - 1, 0)];
            LoftRing after = rings[Math.Min(i + 1, rings.Length - 1)];
            Vector3 along = (after.Center - before.Center).Normalized;
            across = across.ProjectOnPlane(along).Normalized;
            across = across == Vector3.Zero ? Vector3.Cross(along, Vector3.UnitY).Normalized : across;
            Vector3 deep = Vector3.Cross(across, along);
            float widening = (after.HalfWidth + after.HalfDepth - before.HalfWidth - before.HalfDepth) * 0.5f
                / MathF.Max(Vector3.Distance(before.Center, after.Center), 1e-5f);
            travelled += Vector3.Distance(before.Center, ring.Center);
            float girth = MathF.PI * (ring.HalfWidth + ring.HalfDepth);
            for (int side = 0; side <= sides; side++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Tau * (side % sides) / sides);
                Vector3 offset = across * (Swell(cos, squareness) * ring.HalfWidth) + deep * (Swell(sin, squareness) * ring.HalfDepth);
                Vector3 outward = (across * (cos * ring.HalfDepth) + deep * (sin * ring.HalfWidth)).Normalized;
                AddVertex(ring.Center + offset, outward - along * widening, new Vector2(girth * side / sides, travelled) / TileSize);
            }
        }

        JoinGrid(first, rings.Length, sides + 1);
    }

    /// <summary>
    /// A smooth sheet given as a point for each (u, v) in 0..1: dunes, cloth, water. With u to the right and v up it
    /// faces the viewer; with u along x and v along z it faces up.
    /// </summary>
    public void Sheet(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        float width = Vector3.Distance(pointAt(0f, 0.5f), pointAt(1f, 0.5f));
        float height = Vector3.Distance(pointAt(0.5f, 0f), pointAt(0.5f, 1f));
        (float du, float dv) = (0.5f / columns, 0.5f / rows);
        int first = VertexCount;
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                (float u, float v) = ((float)column / columns, (float)row / rows);
                Vector3 alongU = pointAt(MathF.Min(u + du, 1f), v) - pointAt(MathF.Max(u - du, 0f), v);
                Vector3 alongV = pointAt(u, MathF.Min(v + dv, 1f)) - pointAt(u, MathF.Max(v - dv, 0f));
                Vector3 normal = Vector3.Cross(alongV.Normalized, alongU.Normalized);
                AddVertex(pointAt(u, v), normal, new Vector2(u * width, v * height) / TileSize);
            }
        }

        JoinGrid(first, rows + 1, columns + 1);
    }

    private static float Swell(float value, float squareness) =>
        MathF.Abs(value) < 1e-5f ? 0f : MathF.CopySign(MathF.Pow(MathF.Abs(value), 1f - squareness * 0.8f), value);

    private static Vector2 ProfileNormal(ReadOnlySpan<Vector2> profile, int segment)
    {
        segment = Maths.Clamp(segment, 0, profile.Length - 2);
        Vector2 along = (profile[segment + 1] - profile[segment]).Normalized;
        return new Vector2(along.Y, -along.X);
    }

    private static Vector2 Softened(Vector2 normal, Vector2 neighbour) =>
        Vector2.Dot(normal, neighbour) > Maths.CosDeg(CreaseAngle) ? (normal + neighbour).Normalized : normal;
}
