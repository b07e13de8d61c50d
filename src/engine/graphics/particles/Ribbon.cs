namespace QuickVolley.Engine;

/// <summary>A band through a row of points that turns its face to the camera. u runs along it and v across.</summary>
public abstract class Ribbon(Material material) : QuadRenderer(material)
{
    /// <summary>In metres.</summary>
    public float Width { get; set; } = 0.05f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the width, from the head (0) to the tail (1).</summary>
    public Curve WidthAlong { get; set; } = Curve.One;

    public Curve ColorAlong { get; set; } = Curve.One;

    public Curve AlphaAlong { get; set; } = Curve.One;

    /// <summary>Joins world points, whose w says how far along the ribbon each is, and returns the quads written.</summary>
    private protected int WriteBand(ReadOnlySpan<Vector4> points, in QuadView view, Span<Vertex> vertices)
    {
        Vector3 lastSide = Vector3.Zero;
        (Vertex Left, Vertex Right) last = default;
        for (int i = 0; i < points.Length; i++)
        {
            Vector3 point = points[i].AsVector3();
            float along = points[i].W;
            Vector3 heading = (points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]).AsVector3();
            Vector3 side = Vector3.Cross(heading, point - view.Position).Normalized;
            if (side == Vector3.Zero)
            {
                side = i > 0 ? lastSide : view.Rotation * Vector3.Right;
            }

            // A band that doubles back on screen would otherwise twist into a bow tie.
            lastSide = Vector3.Dot(side, lastSide) < 0f ? -side : side;
            Vector3 reach = lastSide * (Width * WidthAlong.At(along) / 2f);
            Color color = Color * ColorAlong.ColorAt(along);
            color = color.WithAlpha(color.A * AlphaAlong.At(along));
            var left = new Vertex(point - reach, Vector3.Up, new Vector2(along, 0f), color);
            Vertex right = left with { Position = point + reach, Uv = new Vector2(along, 1f) };
            if (i > 0)
            {
                Span<Vertex> quad = vertices.Slice((i - 1) * VerticesPerQuad, VerticesPerQuad);
                (quad[0], quad[1], quad[2], quad[3]) = (last.Left, left, right, last.Right);
            }

            last = (left, right);
        }

        return Math.Max(points.Length - 1, 0);
    }
}
