namespace QuickVolley.Engine;

/// <summary>Bakes how much sky and sun each vertex sees. It touches no node, so it can run on any thread.</summary>
public sealed record LightBaker
{
    private const int Batch = 512;

    /// <summary>A vertex that sees this share of back faces lies inside something, as a floor does under a crate.</summary>
    private const float BuriedShare = 0.45f;

    /// <summary>What a buried vertex keeps of its neighbours' light: it shades the foot of what stands on it.</summary>
    private const float BuriedLight = 0.72f;

    /// <summary>How far away something still shades a vertex: metres for a scene, centimetres for a gun.</summary>
    public float Reach { get; init; } = 3.5f;

    public int Rays { get; init; } = 12;

    /// <summary>The sky visibility of a vertex that is shut in on all sides.</summary>
    public float Darkest { get; init; } = 0.15f;

    /// <summary>The unit direction towards the sun; without one, sun visibility stays as it is.</summary>
    public Vector3? ToSun { get; init; }

    /// <summary>Shades meshes that share one space, before they are first drawn.</summary>
    /// <param name="blockers">What takes light away; by default the meshes themselves.</param>
    public void Bake(IReadOnlyList<Mesh> meshes, IEnumerable<Mesh>? blockers = null)
    {
        var tree = new TriangleTree(blockers ?? meshes, smallestArea: Reach * Reach * 0.0004f);
        Vector3[] directions = Hemisphere();
        Parallel.ForEach(meshes, mesh =>
        {
            Vector3[] points = SamplePoints(mesh);
            bool[] buried = new bool[points.Length];
            Parallel.For(0, (points.Length + Batch - 1) / Batch, batch =>
            {
                for (int i = batch * Batch; i < Math.Min(points.Length, (batch + 1) * Batch); i++)
                {
                    buried[i] = Shade(ref mesh.Vertices[i], points[i], directions, tree);
                }
            });
            LightBuried(mesh, buried);
        });
    }

    private static void LightBuried(Mesh mesh, bool[] buried)
    {
        var sums = new (float Sky, float Sun, int Count)[buried.Length];
        for (int i = 0; i < mesh.Indices.Length; i++)
        {
            for (int corner = i - i % 3; buried[mesh.Indices[i]] && corner < i - i % 3 + 3; corner++)
            {
                if (!buried[mesh.Indices[corner]])
                {
                    ref readonly Vertex lit = ref mesh.Vertices[mesh.Indices[corner]];
                    ref (float Sky, float Sun, int Count) sum = ref sums[mesh.Indices[i]];
                    sum = (sum.Sky + lit.SkyVisibility, sum.Sun + lit.SunVisibility, sum.Count + 1);
                }
            }
        }

        for (int i = 0; i < sums.Length; i++)
        {
            if (sums[i].Count > 0)
            {
                mesh.Vertices[i].SkyVisibility = (byte)(sums[i].Sky / sums[i].Count * BuriedLight);
                mesh.Vertices[i].SunVisibility = (byte)(sums[i].Sun / sums[i].Count);
            }
        }
    }

    // A vertex in a corner lies exactly in the neighbouring face, so it is sampled a little way into its own.
    private Vector3[] SamplePoints(Mesh mesh)
    {
        var inward = new Vector3[mesh.Vertices.Length];
        for (int i = 0; i < mesh.Indices.Length; i++)
        {
            Vector3 own = mesh.Vertices[mesh.Indices[i]].Position;
            for (int corner = i - i % 3; corner < i - i % 3 + 3; corner++)
            {
                inward[mesh.Indices[i]] += (mesh.Vertices[mesh.Indices[corner]].Position - own).ClampLength(Reach * 0.012f);
            }
        }

        return [.. mesh.Vertices.Select((vertex, i) =>
            vertex.Position + inward[i].ProjectOnPlane(vertex.Normal) * 0.5f + vertex.Normal * (Reach * 0.005f))];
    }

    /// <summary>Writes the vertex's light, and says whether it is buried.</summary>
    private bool Shade(ref Vertex vertex, Vector3 point, Vector3[] directions, TriangleTree tree)
    {
        Quaternion turn = Quaternion.Between(Vector3.UnitY, vertex.Normal);
        float open = 0f;
        int backFaces = 0;
        foreach (Vector3 direction in directions)
        {
            open += tree.Cast(point, turn * direction, Reach, out bool fromBehind) / Reach;
            backFaces += fromBehind ? 1 : 0;
        }

        vertex.SkyVisibility = (byte)(Maths.Lerp(Darkest, 1f, open / directions.Length) * 255f);
        if (ToSun is { } toSun)
        {
            const float SunReach = 80f;
            bool sunlit = Vector3.Dot(vertex.Normal, toSun) > -0.2f && tree.Cast(point, toSun, SunReach, out _) >= SunReach;
            vertex.SunVisibility = sunlit ? byte.MaxValue : byte.MinValue;
        }

        return backFaces >= directions.Length * BuriedShare;
    }

    // Every vertex uses the same even spiral of directions: a few rays then give smooth shading instead of noise.
    private Vector3[] Hemisphere() => [.. Enumerable.Range(0, Rays).Select(i =>
    {
        const float GoldenAngle = 2.399963f;
        float share = (i + 0.5f) / Rays;
        (float sin, float cos) = MathF.SinCos(i * GoldenAngle);
        return new Vector3(cos * MathF.Sqrt(share), MathF.Sqrt(1f - share), sin * MathF.Sqrt(share));
    })];
}
