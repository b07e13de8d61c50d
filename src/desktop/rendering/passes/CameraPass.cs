using Silk.NET.OpenGL;

namespace QuickVolley.Desktop;

/// <summary>Draws what a camera and its overlays see into the bound framebuffer.</summary>
internal sealed class CameraPass(Gpu gpu, PlacedMeshes placed, SunShadows shadows, CanvasPass canvases)
    : IDisposable
{
    private readonly ViewUniforms uniforms = new(gpu.Gl);
    private readonly MeshPass meshes = new(gpu, placed);
    private readonly SkyPass sky = new(gpu);
    private readonly BlobShadowPass blobs = new(gpu.Stream);
    private readonly QuadPass quads = new(gpu.Stream);

    public void Draw(Camera camera, float fraction)
    {
        bool upsideDown = camera.Target != null;
        gpu.Gl.Viewport(0, 0, (uint)camera.PixelSize.X, (uint)camera.PixelSize.Y);
        Draw(new View(camera, fraction, upsideDown), camera.Backdrop);
        foreach (Camera overlay in camera.Overlays)
        {
            if (overlay.IsRunning)
            {
                Draw(new View(overlay, fraction, upsideDown), Backdrop.Keep);
            }
        }
    }

    public void Dispose()
    {
        uniforms.Dispose();
        meshes.Dispose();
        sky.Dispose();
    }

    private void Draw(in View view, Backdrop backdrop)
    {
        GL gl = gpu.Gl;
        uniforms.Upload(view, shadows);
        meshes.Cull(view);

        Color color = view.Camera.BackdropColor;
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit | (backdrop == Backdrop.Color ? ClearBufferMask.ColorBufferBit : 0));
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.PolygonOffset(-1f, -4f);
        meshes.DrawSolid(view);

        gl.DepthMask(false);
        if (backdrop == Backdrop.Sky)
        {
            sky.Draw(view);
        }

        gl.Enable(EnableCap.Blend);
        blobs.Draw(view);
        meshes.DrawSeeThrough(view);
        quads.Draw(view);
        canvases.DrawInWorld(view);
    }
}
