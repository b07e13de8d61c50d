namespace QuickVolley.Engine;

/// <summary>A light from far away that shines along its node's +z, in addition to the sun. It casts no shadow.</summary>
public sealed class Light : Component
{
    private static readonly List<Light> Running = [];

    public static IReadOnlyList<Light> All => Running;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>The layers it lights. Each object takes only the first light that names its layer.</summary>
    public LayerMask Layers { get; set; } = LayerMask.All;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
