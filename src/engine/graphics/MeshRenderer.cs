namespace QuickVolley.Engine;

/// <summary>Shows a mesh at its node.</summary>
public class MeshRenderer(Mesh mesh, Material material) : Component
{
    private static readonly List<MeshRenderer> Running = [];

    public static IReadOnlyList<MeshRenderer> All => Running;

    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material;

    /// <summary>Multiplies the material's colour for this object alone.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>It never moves, so its shadow can be drawn once.</summary>
    public bool IsStatic { get; init; }

    public bool CastsShadow { get; set; } = true;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
