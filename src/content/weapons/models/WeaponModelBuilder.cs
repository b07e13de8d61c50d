/*
 * Gathers one MeshBuilder per rigid piece and turns them into a finished WeaponModel. Callers draw
 * into Body and the results of Part, set the markers, and call Build last. Until then all pieces
 * share the weapon's space; Build bakes them together before moving each to its pivot.
 */
namespace QuickVolley.Content;

/// <summary>Collects a weapon's pieces, all modelled in the weapon's own space, and bakes their shading.</summary>
public sealed class WeaponModelBuilder
{
    /// <summary>
    /// In metres; SideSketch divides it by 0.001, so that it becomes 250 in its millimetres.
    /// </summary>
    private const float TileSize = 0.25f;

    private static readonly LightBaker Baker = new() { Reach = 0.04f, Rays = 10, Darkest = 0.45f };

    private readonly List<(WeaponPart Part, Vector3 Pivot, MeshBuilder Mesh)> pieces = [];

    /// <summary>
    /// Adds the body first, so it leads the list of pieces.
    /// </summary>
    public WeaponModelBuilder() => Body = Part(WeaponPart.Body, Vector3.Zero);

    /// <summary>Everything that does not move.</summary>
    public MeshBuilder Body { get; }

    /// <inheritdoc cref="WeaponModel.Muzzle"/>
    public Vector3 Muzzle { get; set; }

    /// <inheritdoc cref="WeaponModel.SilencedMuzzle"/>
    public Vector3 SilencedMuzzle { get; set; }

    /// <inheritdoc cref="WeaponModel.EjectionPort"/>
    public Vector3 EjectionPort { get; set; }

    /// <inheritdoc cref="WeaponModel.Foregrip"/>
    public Vector3 Foregrip { get; set; }

    /// <inheritdoc cref="WeaponModel.SightHeight"/>
    public float SightHeight { get; set; }

    /// <summary>Begins a moving piece.</summary>
    public MeshBuilder Part(WeaponPart part, Vector3 pivot)
    {
        var mesh = new MeshBuilder { TileSize = TileSize, BevelLight = 1.4f };
        // The pivot is merely noted here, and the mesh is not moved. A second call for the same
        // part adds another piece, which WeaponModel.Find would not reach.
        pieces.Add((part, pivot, mesh));
        return mesh;
    }

    public WeaponModel Build()
    {
        Mesh[] meshes = [.. pieces.Select(piece => piece.Mesh.Build())];
        // Has to come before Around, while the pieces still lie where they meet on the weapon.
        Baker.Bake(meshes);
        return new WeaponModel
        {
            Pieces = [.. pieces.Select((piece, i) => new WeaponPiece(piece.Part, piece.Pivot, Around(piece.Pivot, meshes[i])))],
            Muzzle = Muzzle,
            SilencedMuzzle = SilencedMuzzle,
            EjectionPort = EjectionPort,
            Foregrip = Foregrip,
            SightHeight = SightHeight,
        };
    }

    /// <summary>
    /// With a pivot at y = 0.073, a vertex at 0.084 is stored at 0.011; AddPieces and Merged put
    /// the pivot back.
    /// </summary>
    private static Mesh Around(Vector3 pivot, Mesh mesh) =>
        new([.. mesh.Vertices.Select(vertex => vertex with { Position = vertex.Position - pivot })], mesh.Indices);
}
