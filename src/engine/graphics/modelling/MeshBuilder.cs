using System.Runtime.InteropServices;

namespace QuickVolley.Engine;

/// <summary>
/// Models a mesh from shapes. Set the brush (colour, gloss, bone and so on), add shapes, and nest placements with
/// <c>using (builder.At(...))</c>. Textures are projected along each face, with v pointing up.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public Color Color { get; set; } = Color.White;

    /// <summary>0 is matt, 1 polished metal.</summary>
    public float Gloss { get; set; }

    /// <summary>At 1 a surface shows its colour whatever the light.</summary>
    public float Glow { get; set; }

    /// <summary>The bone that new vertices follow in a skinned mesh.</summary>
    public int Bone { get; set; }

    /// <summary>The metres that one repeat of the texture covers.</summary>
    public float TileSize { get; set; } = 1f;

    /// <summary>Quads are cut into cells of about this size, so that baked light has vertices to live on.</summary>
    public float CellSize { get; set; } = float.PositiveInfinity;

    /// <summary>How much lighter bevels are than the faces beside them, as worn edges catch the light.</summary>
    public float BevelLight { get; set; } = 1.18f;

    /// <summary>Where shapes land. A negative scale mirrors them.</summary>
    public Pose Placement { get; set; } = Pose.Identity;

    public int VertexCount => vertices.Count;

    public int TriangleCount => indices.Count / 3;

    /// <summary>The vertices so far, for touching up: weathering, bending or blending between bones.</summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public MeshBuilder Paint(Color color, float gloss = 0f, float glow = 0f)
    {
        (Color, Gloss, Glow) = (color, gloss, glow);
        return this;
    }

    public Scope At(Vector3 position, float yaw = 0f) => At(position, Quaternion.Euler(0f, yaw, 0f));

    public Scope At(Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        var scope = new Scope(this, Placement);
        Placement = Placement.Then(new Pose(position, rotation, scale ?? Vector3.One));
        return scope;
    }

    /// <summary>Adds a vertex in the current placement and brush, and returns its index.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv) => Place(new Vertex(position, normal, uv, Color)
    {
        Gloss = (byte)(Maths.Clamp01(Gloss) * 255f),
        Glow = (byte)(Maths.Clamp01(Glow) * 255f),
        Bone = (byte)Bone,
    });

    /// <summary>Joins three vertices, wound so that the face looks the way their normals do.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        Span<Vertex> all = Vertices;
        Vector3 face = Vector3.Cross(all[b].Position - all[a].Position, all[c].Position - all[a].Position);
        if (face == Vector3.Zero)
        {
            return;
        }

        bool agrees = Vector3.Dot(face, all[a].Normal + all[b].Normal + all[c].Normal) >= 0f;
        indices.AddRange(a, agrees ? b : c, agrees ? c : b);
    }

    /// <summary>Adds a finished mesh in the current placement. It keeps its own paint and bones.</summary>
    public void Append(Mesh mesh)
    {
        int first = vertices.Count;
        foreach (Vertex vertex in mesh.Vertices)
        {
            Place(vertex);
        }

        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    private int Place(Vertex vertex)
    {
        vertex.Position = Placement.Apply(vertex.Position);
        vertex.Normal = (Placement.Rotation * (vertex.Normal / Placement.Scale)).Normalized;
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    /// <summary>Joins a block of vertices that were added row by row.</summary>
    private void JoinGrid(int first, int rows, int columns)
    {
        for (int row = 0; row < rows - 1; row++)
        {
            for (int column = 0; column < columns - 1; column++)
            {
                int corner = first + row * columns + column;
                AddTriangle(corner, corner + columns, corner + columns + 1);
                AddTriangle(corner, corner + columns + 1, corner + 1);
            }
        }
    }

    /// <summary>Restores the outer placement when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Pose outer) : IDisposable
    {
        public void Dispose() => builder.Placement = outer;
    }
}
