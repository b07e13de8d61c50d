/*
 * Keeps one vertex array with a vertex and an index buffer on the GPU and draws runs of triangles
 * from them. A caller hands over its whole geometry with Load, then calls Draw for each run that
 * needs its own texture, hole or features. Every Load replaces the geometry of the one before, so
 * those who share a stream must finish their draws before the next Load. Blending, depth and
 * viewport stay as the caller has set them.
 */
using Silk.NET.OpenGL;

namespace QuickVolley.Desktop;

/// <summary>Draws unlit, blended triangles that are made afresh for each picture.</summary>
internal sealed unsafe class TriangleStream : IDisposable
{
    private readonly Gpu gpu;
    private readonly ShaderVariants shaders;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public TriangleStream(Gpu gpu)
    {
        this.gpu = gpu;
        GL gl = gpu.Gl;
        shaders = new ShaderVariants(gl, "flat");
        layout = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        indexBuffer = gl.GenBuffer();
        // The vertex array remembers the index buffer bound while it is bound, so it comes first.
        // Load gets the index buffer back the same way.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        Describe(0, 3, VertexAttribPointerType.Float, 0);
        Describe(1, 2, VertexAttribPointerType.Float, sizeof(Vector3));
        // The offsets are 0, 12 and 20 bytes, and must match the layout of UiVertex.
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vector3) + sizeof(Vector2));
    }

    public void Load(ReadOnlySpan<UiVertex> vertices, ReadOnlySpan<uint> indices)
    {
        gpu.Gl.BindVertexArray(layout);
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gpu.Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        gpu.Gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StreamDraw);
    }

    /// <summary>Draws a run of the indices loaded last.</summary>
    public void Draw(int firstIndex, int count, Texture texture, in Matrix4x4 projection, Features features = 0,
        UiHole hole = default)
    {
        features |= hole.Shape switch
        {
            UiHoleShape.Circle => Features.CircleHole,
            UiHoleShape.Rectangle => Features.BoxHole,
            _ => 0,
        };
        // White goes without a texture: the variant lacks Textured and nothing is bound.
        if (texture != Texture.White)
        {
            GpuTexture copy = gpu.Textures[texture];
            copy.Bind();
            features |= Features.Textured | (copy.IsPremultiplied ? Features.Premultiplied : 0);
        }

        ShaderProgram program = shaders[features];
        program.Use();
        program.Set(Uniform.Projection, projection);
        if (hole.Shape != UiHoleShape.None)
        {
            program.Set(Uniform.Hole, new Vector4(hole.Centre, hole.Extent.X, hole.Extent.Y));
        }

        // With an index buffer bound, this pointer is an offset in bytes: index 6 starts at 24.
        void* offset = (void*)(firstIndex * sizeof(uint));
        // Reads from the vertex array that Load left bound; binding another in between would draw
        // the wrong geometry.
        gpu.Gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, offset);
    }

    public void Dispose()
    {
        shaders.Dispose();
        gpu.Gl.DeleteVertexArray(layout);
        gpu.Gl.DeleteBuffer(vertexBuffer);
        gpu.Gl.DeleteBuffer(indexBuffer);
    }

    private void Describe(uint location, int count, VertexAttribPointerType type, int offset)
    {
        gpu.Gl.EnableVertexAttribArray(location);
        // Colour bytes reach the shader as 0 to 1, so 255 becomes 1.
        bool asFraction = type != VertexAttribPointerType.Float;
        gpu.Gl.VertexAttribPointer(location, count, type, asFraction, (uint)sizeof(UiVertex), (void*)offset);
    }
}
