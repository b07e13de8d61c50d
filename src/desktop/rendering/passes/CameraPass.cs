using Silk.NET.OpenGL;

namespace QuickVolley.Desktop;

/// <summary>Draws what a camera and its overlays see into the bound framebuffer.</summary>
internal sealed class CameraPass(
    Gpu gpu, PlacedMeshes placed, SunShadows shadows, CanvasPass canvases, SceneWarmup warmup)
    : IDisposable
{
    /// <summary>The share of the depth range that each overlay takes in front of its camera's own.</summary>
    private const float OverlayDepthShare = 1f / 64f;

    private readonly ViewUniforms uniforms = new(gpu.Gl);
    private readonly MeshPass meshes = new(gpu, placed, warmup);
    private readonly SkyPass sky = new(gpu);
    private readonly BlobShadowPass blobs = new(gpu.Stream);
    private readonly QuadPass quads = new(gpu.Stream, warmup);
    private readonly List<Camera> overlays = [];

    /// <summary>
    /// Each overlay keeps a slice of depth in front of the camera's, the last overlay the nearest, so that it needs no
    /// depth of its own. Their solid things go first: what lies behind a gun is then never shaded only to be covered.
    /// </summary>
    public void Draw(Camera camera, float fraction)
    {
        GL gl = gpu.Gl;
        bool upsideDown = camera.Target != null;
        gl.Viewport(0, 0, (uint)camera.PixelSize.X, (uint)camera.PixelSize.Y);
        overlays.Clear();
        foreach (Camera overlay in camera.Overlays)
        {
            if (overlay.IsRunning)
            {
                overlays.Add(overlay);
            }
        }

        float share = MathF.Min(OverlayDepthShare, 1f / (overlays.Count + 1));
        Clear(camera.Backdrop, camera.BackdropColor);
        for (int i = 0; i < overlays.Count; i++)
        {
            UseDepthSlice(i, share);
            DrawSolid(new View(overlays[i], fraction, upsideDown));
        }

        gl.DepthRange(overlays.Count * share, 1f);
        var view = new View(camera, fraction, upsideDown);
        DrawSolid(view);
        DrawRest(view, camera.Backdrop == Backdrop.Sky);
        for (int i = 0; i < overlays.Count; i++)
        {
            UseDepthSlice(i, share);
            var overlayView = new View(overlays[i], fraction, upsideDown);
            Prepare(overlayView);
            DrawRest(overlayView, hasSky: false);
        }

        gl.DepthRange(0f, 1f);
        overlays.Clear();
    }

    public void Dispose()
    {
        uniforms.Dispose();
        meshes.Dispose();
        sky.Dispose();
    }

    private void Clear(Backdrop backdrop, Color color)
    {
        GL gl = gpu.Gl;
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit | (backdrop == Backdrop.Color ? ClearBufferMask.ColorBufferBit : 0));
    }

    private void UseDepthSlice(int overlay, float share)
    {
        float far = (overlays.Count - overlay) * share;
        gpu.Gl.DepthRange(far - share, far);
    }

    private void Prepare(in View view)
    {
        uniforms.Upload(view, shadows);
        meshes.Cull(view);
    }

    private void DrawSolid(in View view)
    {
        GL gl = gpu.Gl;
        Prepare(view);
        gl.DepthMask(true);
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.PolygonOffset(-1f, -4f);
        meshes.DrawSolid(view);
    }

    /// <summary>Draws what comes after the solid things, which the view's uniforms and culling are still set for.</summary>
    private void DrawRest(in View view, bool hasSky)
    {
        GL gl = gpu.Gl;
        gl.DepthMask(false);
        gl.Enable(EnableCap.DepthTest);
        gl.PolygonOffset(-1f, -4f);
        if (hasSky)
        {
            gl.Disable(EnableCap.Blend);
            sky.Draw(view);
        }

        gl.Enable(EnableCap.Blend);
        blobs.Draw(view);
        meshes.DrawSeeThrough(view);
        quads.Draw(view);
        canvases.DrawInWorld(view);
    }
}
