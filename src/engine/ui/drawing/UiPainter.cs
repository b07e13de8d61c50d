namespace QuickVolley.Engine;

/// <summary>A part of a texture. <see cref="Uv"/> runs from the picture's lower left corner to its upper right.</summary>
public readonly record struct TextureRegion(Texture Texture, Rect Uv)
{
    /// <summary>All of a texture whose first row is the picture's top.</summary>
    public static TextureRegion Whole(Texture texture) => new(texture, new Rect(0f, 1f, 1f, -1f));

    public Vector2 UvAt(Vector2 fraction) => Uv.Min + Uv.Size * fraction;
}

/// <summary>What a graphic draws with: it takes shapes in the node's own space and adds them to the draw list.</summary>
public sealed class UiPainter
{
    /// <summary>Canvases in the scene are seen at any distance, so they are painted at one fair resolution.</summary>
    private const float WorldPixelsPerUnit = 1.5f;

    /// <summary>
    /// Centred shapes often lie on exact half pixels, where rounding errors would decide the direction.
    /// </summary>
    private static readonly Vector2 RoundingBias = new(0.01f);

    private readonly UiDrawList list;
    private Matrix4x4 toWorld;
    private Rect clip;
    private float frameFraction;
    private UiHole hole;

    internal UiPainter(UiDrawList list) => this.list = list;

    /// <summary>Plain white, for shapes in a flat colour.</summary>
    public static TextureRegion Solid => UiAtlas.Solid;

    /// <summary>
    /// The resolution to paint at. It leaves out the node's own scale, which is mostly a passing motion.
    /// </summary>
    public float PixelsPerUnit { get; private set; }

    internal bool InWorld { get; private set; }

    /// <summary>Whether the node is upright and unscaled on the screen, so that texels can meet pixels exactly.</summary>
    internal bool IsOnPixelGrid { get; private set; }

    public void Quad(TextureRegion region, Rect area, Color color)
    {
        uint packed = color.Packed;
        (Vector2 min, Vector2 max) = (region.Uv.Min, region.Uv.Max);
        Polygon(region.Texture,
        [
            Vertex(area.Min, min, packed),
            Vertex(new Vector2(area.Max.X, area.Y), new Vector2(max.X, min.Y), packed),
            Vertex(area.Max, max, packed),
            Vertex(new Vector2(area.X, area.Max.Y), new Vector2(min.X, max.Y), packed),
        ]);
    }

    public UiVertex Vertex(Vector2 point, Vector2 uv, uint packedColor) =>
        new(Vector3.Transform(new Vector3(point, 0f), toWorld), uv, packedColor);

    /// <summary>Adds a convex polygon whose corners come from <see cref="Vertex"/>.</summary>
    public void Polygon(Texture texture, ReadOnlySpan<UiVertex> corners)
    {
        if (InWorld || TouchesClip(corners))
        {
            list.Add(texture, clip, corners, hole);
        }
    }

    /// <summary>
    /// Leaves the hole of a material out of the shapes that follow, up to the end of the graphic. Only the screen's
    /// canvases have holes.
    /// </summary>
    public void CutHole(UiMaterial? material)
    {
        if (material is not { Hole: not UiHoleShape.None } || InWorld)
        {
            hole = default;
            return;
        }

        (Vector2 centre, Vector2 extent) = material.HoleArea();
        Vector3 origin = Vector3.Transform(new Vector3(centre, 0f), toWorld);
        Vector2 scale = new(new Vector2(toWorld.M11, toWorld.M12).Length(), new Vector2(toWorld.M21, toWorld.M22).Length());
        Vector2 size = material.Hole == UiHoleShape.Circle ? new Vector2(extent.X * scale.X) : extent * scale;
        hole = new UiHole(material.Hole, origin.AsVector2(), size);
    }

    /// <summary>The nearest point that lies on a pixel's corner, or the point itself off the pixel grid.</summary>
    public Vector2 Snap(Vector2 point) =>
        IsOnPixelGrid ? point + (Vector2.Round(ToPixels(point) + RoundingBias) - ToPixels(point)) / PixelsPerUnit : point;

    /// <summary>The rectangle on whole pixels. A hairline keeps one pixel.</summary>
    public Rect Snap(Rect area)
    {
        if (!IsOnPixelGrid)
        {
            return area;
        }

        // Edges that meet must round alike, or a seam opens between neighbours.
        Vector2 min = Snap(area.Min);
        return Rect.Between(min, Vector2.Max(Snap(area.Max), min + new Vector2(1f / PixelsPerUnit)));
    }

    internal Vector2 ToPixels(Vector2 point) => toWorld.Translation.AsVector2() + point * PixelsPerUnit;

    internal void BeginScreen() => (InWorld, frameFraction, PixelsPerUnit) = (false, 1f, UiCanvas.ScreenScale);

    internal void BeginWorld(float fraction) =>
        (InWorld, frameFraction, PixelsPerUnit) = (true, fraction, WorldPixelsPerUnit);

    internal void MoveTo(Node node, Rect newClip)
    {
        const float Tolerance = 1e-4f;
        clip = newClip;
        toWorld = node.WorldBetweenFrames(frameFraction).Matrix;
        if (!InWorld)
        {
            toWorld.M13 = toWorld.M23 = toWorld.M43 = 0f;
        }

        IsOnPixelGrid = !InWorld && MathF.Abs(toWorld.M12) < Tolerance
            && MathF.Abs(toWorld.M11 - PixelsPerUnit) < Tolerance && MathF.Abs(toWorld.M22 - PixelsPerUnit) < Tolerance;
    }

    private bool TouchesClip(ReadOnlySpan<UiVertex> corners)
    {
        Vector2 min = new(float.MaxValue);
        Vector2 max = new(float.MinValue);
        foreach (UiVertex corner in corners)
        {
            min = Vector2.Min(min, corner.Position.AsVector2());
            max = Vector2.Max(max, corner.Position.AsVector2());
        }

        return clip.Intersection(Rect.Between(min, max)) is { Width: > 0f, Height: > 0f };
    }
}
