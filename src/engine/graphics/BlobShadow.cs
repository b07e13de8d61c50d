namespace QuickVolley.Engine;

/// <summary>A soft dark patch on the ground under something that moves.</summary>
public sealed class BlobShadow : Component
{
    private static readonly List<BlobShadow> Running = [];

    public static IReadOnlyList<BlobShadow> All => Running;

    public float Radius { get; set; } = 0.55f;

    /// <summary>How dark the middle is, 0 to 1.</summary>
    public float Strength { get; set; } = 0.6f;

    /// <summary>The world height of the ground. Without one, the patch lies at the node's own height.</summary>
    public float? GroundHeight { get; set; }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
