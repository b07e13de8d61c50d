/*
 * Uploads a mesh once, at construction, and draws chosen parts of its index buffer. Cut first
 * groups the triangles of a large mesh by place, while a small mesh stays one patch; SortByFacing
 * then reorders the triangles inside each patch. Patches and Runs are parallel arrays whose ranges
 * point into that final index order, so a caller can draw a whole patch or only the runs that may
 * face the eye. Later changes to the Mesh do not reach the buffers.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace QuickVolley.Desktop;

/// <summary>A run of a mesh's indices whose triangles lie close together.</summary>
internal readonly record struct MeshPatch(int FirstIndex, int IndexCount, Bounds Bounds);

/// <summary>A mesh on the GPU. A large one is cut into patches, so that what is out of sight costs nothing.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const float PatchSize = 16f;
    private const int FewestTrianglesToCut = 1000;

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        HasGloss = Array.Exists(mesh.Vertices, vertex => vertex.Gloss > 0);
        // Both must hold: at least 3000 indices, and a diagonal above 32. A dense but small mesh
        // would be seen whole or not at all, so cutting it gains little.
        bool isLarge = mesh.Indices.Length >= FewestTrianglesToCut * 3 && mesh.Bounds.Size.Length() > PatchSize * 2f;
        (int[] indices, Patches, Runs) = SortByFacing(mesh, isLarge ? Cut(mesh) : (mesh.Indices,
            [new(0, mesh.Indices.Length, mesh.Bounds)]));

        layout = gl.GenVertexArray();
        // The vertex array must be bound first, since it records the index buffer bound below and,
        // with each Describe, the vertex buffer bound at that moment.
        gl.BindVertexArray(layout);
        vertexBuffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        indexBuffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);

        Describe(0, nameof(Vertex.Position), 3, VertexAttribPointerType.Float);
        Describe(1, nameof(Vertex.Normal), 3, VertexAttribPointerType.Float);
        Describe(2, nameof(Vertex.Uv), 2, VertexAttribPointerType.Float);
        Describe(3, nameof(Vertex.Tint), 4, VertexAttribPointerType.UnsignedByte, asFraction: true);
        Describe(4, nameof(Vertex.SkyVisibility), 4, VertexAttribPointerType.UnsignedByte, asFraction: true);
        // Without asFraction a byte of 3 reaches the shader as 3.0, so it can serve as an index;
        // the byte attributes above it turn 0..255 into 0..1.
        Describe(5, nameof(Vertex.Bone), 4, VertexAttribPointerType.UnsignedByte);
    }

    /// <summary>
    /// The patches lie end to end and together cover the index buffer.
    /// </summary>
    public MeshPatch[] Patches { get; }

    /// <summary>For each patch, its triangles by the way they face; none for a patch too small to be worth it.</summary>
    public FacingRun[][] Runs { get; }

    public bool HasGloss { get; }

    public void Draw(in MeshPatch patch)
    {
        gl.BindVertexArray(layout);
        // With an index buffer bound, OpenGL takes this pointer as an offset in bytes: first index
        // 300 becomes 1200.
        void* offset = (void*)(patch.FirstIndex * sizeof(int));
        gl.DrawElements(PrimitiveType.Triangles, (uint)patch.IndexCount, DrawElementsType.UnsignedInt, offset);
    }

    /// <summary>Draws several runs of indices at once.</summary>
    public void Draw(ReadOnlySpan<int> firstIndices, ReadOnlySpan<int> indexCounts)
    {
        gl.BindVertexArray(layout);
        // These lists live on the stack, so the number of runs in one call has to stay modest.
        Span<nint> offsets = stackalloc nint[firstIndices.Length];
        Span<uint> counts = stackalloc uint[firstIndices.Length];
        for (int i = 0; i < firstIndices.Length; i++)
        {
            offsets[i] = firstIndices[i] * sizeof(int);
            counts[i] = (uint)indexCounts[i];
        }

        fixed (nint* offset = offsets)
        fixed (uint* count = counts)
        {
            gl.MultiDrawElements(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, (void**)offset,
                (uint)firstIndices.Length);
        }
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private static (int[] Indices, MeshPatch[] Patches, FacingRun[][] Runs) SortByFacing(Mesh mesh,
        (int[] Indices, MeshPatch[] Patches) cut)
    {
        List<int> indices = new(cut.Indices.Length);
        var runs = new FacingRun[cut.Patches.Length][];
        for (int i = 0; i < cut.Patches.Length; i++)
        {
            MeshPatch patch = cut.Patches[i];
            // Append adds exactly as many indices as it is given, so the patch ranges from the cut
            // remain true of the new list.
            runs[i] = FacingSort.Append(mesh.Vertices, cut.Indices.AsSpan(patch.FirstIndex, patch.IndexCount), indices);
        }

        return ([.. indices], cut.Patches, runs);
    }

    private static (int[] Indices, MeshPatch[] Patches) Cut(Mesh mesh)
    {
        List<int> indices = new(mesh.Indices.Length);
        List<MeshPatch> patches = [];
        // Each triangle falls into one cell only, so none is drawn twice.
        foreach (IGrouping<Vector3, int> cell in Enumerable.Range(0, mesh.Indices.Length / 3).GroupBy(CellOf))
        {
            int first = indices.Count;
            Bounds bounds = Bounds.Empty;
            foreach (int triangle in cell)
            {
                foreach (int index in mesh.Indices.AsSpan(triangle * 3, 3))
                {
                    indices.Add(index);
                    // Bounds come from all three corners, not the cell, because a triangle may
                    // reach well outside the cell that its first corner chose.
                    bounds = bounds.Including(mesh.Vertices[index].Position);
                }
            }

            patches.Add(new MeshPatch(first, indices.Count - first, bounds));
        }

        return ([.. indices], [.. patches]);

        // Far scenery is sparse, so its cells are larger.
        Vector3 CellOf(int triangle)
        {
            Vector3 place = (mesh.Vertices[mesh.Indices[triangle * 3]].Position - mesh.Bounds.Center).Flat;
            // Beyond 80 from the mesh's centre, cells grow from 16 to 96 wide.
            float size = place.Length() > PatchSize * 5f ? PatchSize * 6f : PatchSize;
            // A near place with x of 50 gives round(3.125) * 16 = 48. Adding the size to y marks
            // the key with its kind of cell.
            return Vector3.Round(place / size) * size + new Vector3(0f, size, 0f);
        }
    }

    private void Describe(uint location, string field, int count, VertexAttribPointerType type, bool asFraction = false)
    {
        gl.EnableVertexAttribArray(location);
        // Only the offset follows from the field's name. The count and type are stated by the
        // caller and must be changed along with Vertex, as must the location with the shaders.
        void* offset = (void*)Marshal.OffsetOf<Vertex>(field);
        gl.VertexAttribPointer(location, count, type, asFraction, (uint)sizeof(Vertex), offset);
    }
}
