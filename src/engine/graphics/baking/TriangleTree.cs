/*
 * Finds how far a ray gets before it meets a mesh triangle. The constructor gathers the triangles
 * that are large enough, then Split sorts them in place into nested boxes, each covering one
 * consecutive run of the array. Cast walks the boxes from the root, passes over those the ray
 * misses and lets Intersect shorten the reach at each nearer hit. Casting only reads the finished
 * tree and keeps its working state in locals, so casts can run side by side.
 */
using System.Runtime.CompilerServices;

namespace QuickVolley.Engine;

/// <summary>A bounding-box tree over the triangles of some meshes, which many threads can cast rays at.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;
    /// <summary>
    /// Bounds the stack in Cast too: each inner branch popped puts back two, so 60 levels leave at
    /// most 61 entries waiting.
    /// </summary>
    private const int MaxDepth = 60;

    private readonly Triangle[] triangles;
    private readonly Branch[] branches;
    private int branchCount = 1;

    /// <param name="smallestArea">Smaller triangles are left out, as they block too little light to matter.</param>
    public TriangleTree(IEnumerable<Mesh> meshes, float smallestArea)
    {
        List<Triangle> found = [];
        foreach (Mesh mesh in meshes)
        {
            for (int i = 0; i < mesh.Indices.Length; i += 3)
            {
                Vector3 corner = mesh.Vertices[mesh.Indices[i]].Position;
                Vector3 edge1 = mesh.Vertices[mesh.Indices[i + 1]].Position - corner;
                Vector3 edge2 = mesh.Vertices[mesh.Indices[i + 2]].Position - corner;
                // Half the cross product's length is the area. LightBaker's default reach of 3.5
                // puts the limit at 3.5 * 3.5 * 0.0004 = 0.0049.
                if (Vector3.Cross(edge1, edge2).Length() * 0.5f >= smallestArea)
                {
                    found.Add(new Triangle(corner, edge1, edge2));
                }
            }
        }

        triangles = [.. found];
        // Each split leaves triangles on both sides, so n triangles need at most 2n - 1 branches.
        // The root needs its slot even with none.
        branches = new Branch[Math.Max(1, triangles.Length * 2)];
        Split(0, 0, triangles.Length, 0);
    }

    /// <summary>The distance to the nearest triangle, or <paramref name="reach"/> when there is none.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    [SkipLocalsInit]
    public float Cast(Vector3 origin, Vector3 direction, float reach, out bool fromBehind)
    {
        fromBehind = false;
        // The tiny offset keeps a zero component from dividing by zero.
        Vector3 inverse = Vector3.One / (direction + new Vector3(1e-9f));
        Span<int> pending = stackalloc int[MaxDepth + 4];
        pending[0] = 0;
        // An empty root has a count of 0, which would read as an inner branch, so without
        // triangles the walk must not start.
        for (int top = triangles.Length > 0 ? 1 : 0; top > 0;)
        {
            ref readonly Branch branch = ref branches[pending[--top]];
            Vector3 toMin = (branch.Min - origin) * inverse;
            Vector3 toMax = (branch.Max - origin) * inverse;
            Vector3 enter = Vector3.MinNative(toMin, toMax);
            Vector3 leave = Vector3.MaxNative(toMin, toMax);
            // The ray is inside from its last entry to its first exit, within 0..reach. A box
            // entered at 2 is skipped once a hit has cut the reach to 1.5.
            if (float.MaxNative(float.MaxNative(enter.X, enter.Y), float.MaxNative(enter.Z, 0f))
                > float.MinNative(float.MinNative(leave.X, leave.Y), float.MinNative(leave.Z, reach)))
            {
                continue;
            }

            if (branch.Count == 0)
            {
                pending[top++] = branch.First;
                pending[top++] = branch.First + 1;
            }

            for (int i = branch.First; i < branch.First + branch.Count; i++)
            {
                triangles[i].Intersect(origin, direction, ref reach, ref fromBehind);
            }
        }

        return reach;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Split(int index, int first, int count, int depth)
    {
        Span<Triangle> own = triangles.AsSpan(first, count);
        (Vector3 min, Vector3 max) = Bounds.Empty;
        (Vector3 lowest, Vector3 highest) = Bounds.Empty;
        foreach (ref readonly Triangle triangle in own)
        {
            (Vector3 b, Vector3 c) = (triangle.Corner + triangle.Edge1, triangle.Corner + triangle.Edge2);
            min = Vector3.MinNative(Vector3.MinNative(min, triangle.Corner), Vector3.MinNative(b, c));
            max = Vector3.MaxNative(Vector3.MaxNative(max, triangle.Corner), Vector3.MaxNative(b, c));
            (lowest, highest) = (Vector3.MinNative(lowest, triangle.Center), Vector3.MaxNative(highest, triangle.Center));
        }

        Vector3 spread = highest - lowest;
        int axis = spread.X >= spread.Y && spread.X >= spread.Z ? 0 : spread.Y >= spread.Z ? 1 : 2;
        float middle = (lowest[axis] + highest[axis]) * 0.5f;
        int below = 0;
        // Moves triangles centred below the middle to the front. If the run is small or deep
        // enough, nothing moves and it becomes a leaf.
        for (int i = 0; count > LeafSize && depth < MaxDepth && i < count; i++)
        {
            if (own[i].Center[axis] < middle)
            {
                (own[i], own[below]) = (own[below], own[i]);
                below++;
            }
        }

        // Coinciding centres end here too, so a leaf can exceed LeafSize.
        if (below == 0 || below == count)
        {
            branches[index] = new Branch(min, first, max, count);
            return;
        }

        // Both children are reserved side by side before recursing, as the recursion advances
        // branchCount; the parent stores only the first index.
        int children = branchCount;
        branchCount += 2;
        branches[index] = new Branch(min, children, max, 0);
        Split(children, first, below, depth + 1);
        Split(children + 1, first + below, count - below, depth + 1);
    }

    /// <summary>A leaf holds triangles from <c>First</c> on; with no count, <c>First</c> is the first of two children.</summary>
    private readonly record struct Branch(Vector3 Min, int First, Vector3 Max, int Count);

    private readonly record struct Triangle(Vector3 Corner, Vector3 Edge1, Vector3 Edge2)
    {
        public Vector3 Center => Corner + (Edge1 + Edge2) * (1f / 3f);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Intersect(Vector3 origin, Vector3 direction, ref float reach, ref bool fromBehind)
        {
            Vector3 p = Vector3.Cross(direction, Edge2);
            // A ray parallel to the triangle makes this infinite; u and v then become infinite or
            // NaN and fail the range tests.
            float scale = 1f / Vector3.Dot(Edge1, p);
            Vector3 offset = origin - Corner;
            float u = Vector3.Dot(offset, p) * scale;
            Vector3 q = Vector3.Cross(offset, Edge1);
            float v = Vector3.Dot(direction, q) * scale;
            float distance = Vector3.Dot(Edge2, q) * scale;
            if (u >= 0f & v >= 0f & u + v <= 1f & distance > 0f & distance < reach)
            {
                reach = distance;
                // Negative when the ray runs the same way as Cross(Edge1, Edge2). Nearer hits
                // overwrite it, so the nearest triangle decides.
                fromBehind = scale < 0f;
            }
        }
    }
}
