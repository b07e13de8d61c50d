namespace QuickVolley.Content;

// Turns what was collected into lit chunks.
public sealed partial class SceneBuilder
{
    /// <summary>Smaller chunks cull more triangles but cost more draw calls.</summary>
    private const float ChunkSize = 24f;

    /// <summary>A surface with fewer triangles than this is cheaper to draw whole than in pieces.</summary>
    private const int FewTriangles = 800;

    /// <summary>Runs a layout and bakes its light. A single prop can be built in this way too.</summary>
    public static Scenery Build(string name, Action<SceneBuilder> lay)
    {
        var scene = new SceneBuilder();
        lay(scene);
        return scene.Finished(name);
    }

    private Scenery Finished(string name)
    {
        Task<Material[]> painting = Task.Run(() => layers.Select(layer => layer.Surface.Material).ToArray());
        Mesh[] meshes = [.. layers.Select(layer => layer.Mesh.Build())];
        var baker = new LightBaker { ToSun = Atmosphere.ToSun, Rays = 8, Darkest = 0.3f, Reach = 4f };
        baker.Bake(meshes, meshes.Where((_, i) => layers[i].Surface.CastsShadow));
        Material[] materials = painting.GetAwaiter().GetResult();
        return new Scenery
        {
            Name = name,
            Atmosphere = Atmosphere,
            PlayArea = PlayArea,
            Start = Start,
            Viewpoints = viewpoints,
            Solids = solids,
            Chunks = [.. meshes.SelectMany((mesh, i) =>
                Split(mesh).Select(part => new SceneChunk(part, materials[i], layers[i].Surface.CastsShadow)))],
        };
    }

    private IEnumerable<Mesh> Split(Mesh mesh)
    {
        if (mesh.Indices.Length < FewTriangles * 3)
        {
            return mesh.Indices.Length == 0 ? [] : [mesh];
        }

        // Everything outside the play area shares one ring of chunks, however far it reaches.
        Bounds ring = PlayArea.Expanded(1f);
        var cells = new SortedDictionary<int, List<int>>();
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vector3 cell = (ring.ClosestPoint(mesh.Vertices[mesh.Indices[i]].Position) - ring.Min) / ChunkSize;
            int key = (int)cell.X << 16 | (int)cell.Z;
            if (!cells.TryGetValue(key, out List<int>? corners))
            {
                cells[key] = corners = [];
            }

            corners.AddRange(mesh.Indices.AsSpan(i, 3));
        }

        return cells.Values.Select(corners => Extract(mesh, corners));
    }

    private static Mesh Extract(Mesh mesh, List<int> corners)
    {
        List<Vertex> vertices = [];
        Dictionary<int, int> renumbered = [];
        int[] indices = new int[corners.Count];
        for (int i = 0; i < indices.Length; i++)
        {
            if (renumbered.TryAdd(corners[i], vertices.Count))
            {
                vertices.Add(mesh.Vertices[corners[i]]);
            }

            indices[i] = renumbered[corners[i]];
        }

        return new Mesh([.. vertices], indices);
    }
}
