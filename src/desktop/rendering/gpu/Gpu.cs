global using Texture = QuickVolley.Engine.Texture;
using Silk.NET.OpenGL;

namespace QuickVolley.Desktop;

/// <summary>The OpenGL context with the meshes and textures that it holds, shared by all passes.</summary>
internal sealed class Gpu(GL gl) : IDisposable
{
    public GL Gl => gl;

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(gl, mesh));

    public GpuCache<Texture, GpuTexture> Textures { get; } = new(texture => new GpuTexture(gl, texture));

    public TriangleStream Stream => field ??= new TriangleStream(this);

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }

    /// <summary>Frees the copies of meshes and textures that have gone, before those of a new scene come in.</summary>
    public void FreeOrphans()
    {
        Meshes.FreeOrphans();
        Textures.FreeOrphans();
    }

    public void EndDraw()
    {
        Meshes.EndDraw();
        Textures.EndDraw();
    }

    public void Dispose()
    {
        Stream.Dispose();
        Meshes.Dispose();
        Textures.Dispose();
    }
}
