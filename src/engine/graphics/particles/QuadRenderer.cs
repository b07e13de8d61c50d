namespace QuickVolley.Engine;

/// <summary>Where quads are seen from, and how far the picture is from the previous frame to this one (0..1).</summary>
public readonly record struct QuadView(Vector3 Position, Quaternion Rotation, float Fraction = 1f);

/// <summary>Something drawn as loose quads that are turned to the camera afresh for each picture.</summary>
public abstract class QuadRenderer(Material material) : Component
{
    public const int VerticesPerQuad = 4;

    private static readonly List<QuadRenderer> Running = [];

    public static IReadOnlyList<QuadRenderer> All => Running;

    public Material Material { get; set; } = material;

    /// <summary>The most quads that <see cref="WriteQuads"/> would write now; 0 when there is nothing to draw.</summary>
    public abstract int QuadCount { get; }

    /// <summary>A world point among the quads, to sort by.</summary>
    public virtual Vector3 Centre => Node.Position;

    /// <summary>
    /// Writes world-space quads and returns how many. Each is four vertices round its edge, so triangles 0 1 2 and
    /// 0 2 3, and is to be drawn from both sides. The span must have room for <see cref="QuadCount"/> of them.
    /// </summary>
    public abstract int WriteQuads(in QuadView view, Span<Vertex> vertices);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
