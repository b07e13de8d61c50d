/*
 * Build runs a layout, drains the work it postponed, then hands over to Finished. There the layers
 * are weathered, built into meshes, baked and cut into chunks. Layers, meshes and materials are
 * matched by index alone, so their order must hold throughout.
 */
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
        // Postponed work may postpone more, so this runs until the queue is empty. Each item first
        // gets back the placement and detail level it was queued under.
        while (scene.postponed.TryDequeue(out (Scope Scope, Action Lay) later))
        {
            later.Scope.Restore();
            later.Lay();
        }

        return scene.Finished(name);
    }

    private static void Weather(Span<Vertex> vertices)
    {
        var grime = new Color(0.84f, 0.79f, 0.72f);
        foreach (ref Vertex vertex in vertices)
        {
            Vector3 at = vertex.Position;
            float blotch = TextureNoise.Blotches(new Vector2(at.X + at.Y, at.Z - at.Y * 0.7f) / 200f, 64, 64);
            // Grime gathers at the foot of upright faces: at height 0 low is 1, at 0.8 it is 0.5,
            // and from 1.6 up, or on level faces, it is 0.
            float low = (1f - Maths.SmoothStep(0f, 1.6f, at.Y)) * (1f - MathF.Abs(vertex.Normal.Y));
            vertex.Tint = (Color.Unpack(vertex.Tint) * Color.White.LerpTo(grime, blotch * 0.45f + low * 0.55f)).Packed;
        }
    }

    private Scenery Finished(string name)
    {
        // Materials are made on another thread while this one weathers and bakes; layers must not
        // change meanwhile.
        Task<Material[]> painting = Task.Run(() => layers.Select(layer => layer.Surface.Material).ToArray());
        Parallel.ForEach(layers.Where(layer => layer.Surface.Weathers), layer => Weather(layer.Mesh.Vertices));
        Mesh[] meshes = [.. layers.Select(layer => layer.Mesh.Build())];
        var baker = new LightBaker { ToSun = Atmosphere.ToSun, Rays = 8, Darkest = 0.3f, Reach = 4f };
        // Baking precedes splitting, because Split copies vertices into new meshes.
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
            // The first corner alone picks the cell, so triangles stay whole and may overhang it.
            Vector3 cell = (ring.ClosestPoint(mesh.Vertices[mesh.Indices[i]].Position) - ring.Min) / ChunkSize;
            // Clamping to the ring keeps both parts non-negative, so they pack into one key: 50
            // east and 90 north of its corner give cells 2 and 3.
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
            // The next free index is the vertex count, so corners 7, 9, 7 become 0, 1, 0 and
            // shared vertices are copied once.
            if (renumbered.TryAdd(corners[i], vertices.Count))
            {
                vertices.Add(mesh.Vertices[corners[i]]);
            }

            indices[i] = renumbered[corners[i]];
        }

        return new Mesh([.. vertices], indices);
    }
}
