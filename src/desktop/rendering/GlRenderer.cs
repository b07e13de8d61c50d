using Silk.NET.OpenGL;

namespace QuickVolley.Desktop;

/// <summary>
/// Draws the scene's cameras and screens with OpenGL 3.3, at the size and quality that <see cref="Display"/> gives.
/// It changes nothing in the scene. The window needs a 24-bit depth buffer and no samples of its own.
/// </summary>
public sealed class GlRenderer : IDisposable
{
    private const uint Window = 0;
    private const int SmoothSamples = 4;
    private const int SmoothestSamples = 8;

    private readonly GL gl;
    private readonly Gpu gpu;
    private readonly PlacedMeshes meshes;
    private readonly SceneWarmup warmup;
    private readonly SunShadows shadows;
    private readonly CanvasPass canvases;
    private readonly CameraPass cameraPass;
    private readonly OffscreenBuffer smoothBuffer;
    private readonly OffscreenBuffer plainBuffer;
    private readonly GpuCache<Texture, OffscreenBuffer> targetBuffers;
    private readonly uint targetFramebuffer;
    private readonly List<Camera> cameras = [];
    private int scenesSeen;

    public GlRenderer(GL gl)
    {
        this.gl = gl;
        gpu = new Gpu(gl);
        meshes = new PlacedMeshes(gpu);
        shadows = new SunShadows(gpu, meshes);
        canvases = new CanvasPass(gl, gpu.Stream);
        warmup = new SceneWarmup(gpu);
        cameraPass = new CameraPass(gpu, meshes, shadows, canvases, warmup);
        smoothBuffer = new OffscreenBuffer(gl);
        plainBuffer = new OffscreenBuffer(gl);
        targetBuffers = new GpuCache<Texture, OffscreenBuffer>(_ => new OffscreenBuffer(gl));
        targetFramebuffer = gl.GenFramebuffer();
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Disable(EnableCap.Dither);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Window);
    }

    /// <summary>Draws into the window the moment a fraction of the way from the previous frame to this one.</summary>
    public void Draw(float fractionBetweenFrames) => DrawInto(Window, fractionBetweenFrames);

    /// <summary>Draws the present frame away from the window, whatever its size, and returns it top row first.</summary>
    public Texture Capture()
    {
        var picture = new Texture(Display.Width, Display.Height) { Repeats = false };
        plainBuffer.Bind(picture.Width, picture.Height, samples: 0);
        DrawInto(plainBuffer.Handle, 1f);
        var bottomUp = new uint[picture.Pixels.Length];
        gl.ReadPixels(0, 0, (uint)picture.Width, (uint)picture.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Window);

        uint opaque = Color.Black.Packed;
        for (int i = 0; i < bottomUp.Length; i++)
        {
            (int row, int column) = Math.DivRem(i, picture.Width);
            picture.Pixels[(picture.Height - 1 - row) * picture.Width + column] = bottomUp[i] | opaque;
        }

        return picture;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(targetFramebuffer);
        targetBuffers.Dispose();
        plainBuffer.Dispose();
        smoothBuffer.Dispose();
        cameraPass.Dispose();
        shadows.Dispose();
        gpu.Dispose();
    }

    private void DrawInto(uint framebuffer, float fraction)
    {
        if (scenesSeen != Scenes.EnteredCount)
        {
            scenesSeen = Scenes.EnteredCount;
            gpu.FreeOrphans();
        }

        warmup.Look();
        meshes.Gather(fraction);
        OrderCameras();
        if ((Camera.Main ?? cameras.Find(static camera => camera.Target == null)) is { } main)
        {
            shadows.Update(new View(main, fraction, upsideDown: false));
        }

        foreach (Camera camera in cameras)
        {
            if (camera.Target != null)
            {
                DrawIntoTexture(camera, camera.Target, fraction);
            }
        }

        DrawDisplayCameras(framebuffer, fraction);
        canvases.DrawOnScreen();
        targetBuffers.EndDraw();
        gpu.EndDraw();

        // Between pictures the renderer holds nothing of the scene, which a scene change can then free at once.
        meshes.Forget();
        cameras.Clear();
    }

    // Cameras of equal depth keep the order in which they were switched on.
    private void OrderCameras()
    {
        cameras.Clear();
        for (int i = 0; i < Camera.All.Count; i++)
        {
            Camera camera = Camera.All[i];
            int place = cameras.Count;
            while (place > 0 && cameras[place - 1].Depth > camera.Depth)
            {
                place--;
            }

            if (!camera.IsOverlay)
            {
                cameras.Insert(place, camera);
            }
        }
    }

    private void DrawDisplayCameras(uint framebuffer, float fraction)
    {
        bool isSmooth = Display.Quality != Quality.Low;
        if (isSmooth)
        {
            int samples = Display.Quality == Quality.High ? SmoothestSamples : SmoothSamples;
            smoothBuffer.Bind(Display.Width, Display.Height, samples);
        }
        else
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        }

        // Whatever is drawn before the last camera with a backdrop of its own would be painted over.
        int first = cameras.FindLastIndex(static camera => camera.Target == null && camera.Backdrop != Backdrop.Keep);
        if (first < 0)
        {
            Clear(Color.Black);
        }

        for (int i = Math.Max(first, 0); i < cameras.Count; i++)
        {
            if (cameras[i].Target == null)
            {
                cameraPass.Draw(cameras[i], fraction);
            }
        }

        if (isSmooth)
        {
            // Some drivers resolve samples only into the very same format, which the window's need not be.
            plainBuffer.Bind(Display.Width, Display.Height, samples: 0);
            smoothBuffer.CopyTo(plainBuffer.Handle);
            if (framebuffer != plainBuffer.Handle)
            {
                plainBuffer.CopyTo(framebuffer);
            }
        }
    }

    // A preview is small and is looked at closely, so it is smoothed at every quality.
    private void DrawIntoTexture(Camera camera, Texture target, float fraction)
    {
        OffscreenBuffer buffer = targetBuffers[target];
        buffer.Bind(target.Width, target.Height, SmoothSamples);
        Clear(Color.Clear);
        cameraPass.Draw(camera, fraction);

        GpuTexture texture = gpu.Textures[target];
        texture.Bind();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, targetFramebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D, texture.Handle, 0);
        buffer.CopyTo(targetFramebuffer);
        texture.MarkDrawnInto();
    }

    private void Clear(Color color)
    {
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
