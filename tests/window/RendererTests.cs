/*
 * Builds a scene of a few nodes for each test, captures a frame and compares colors at chosen
 * world points. The constructor opens the window first, since the renderer draws through its GL
 * context, then sets a main camera that looks along +Z over a blue backdrop, so Blue means that
 * nothing covered the pixel. Box makes the things to look at, and ColorAt turns a world point into
 * a pixel of a new capture. Dispose also fails a test that left a GL error behind.
 */
using QuickVolley.Desktop;

namespace QuickVolley.Tests;

/// <summary>Draws small scenes with the real renderer and reads single pixels back.</summary>
public sealed class RendererTests : EngineTest
{
    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly Color Green = new(0f, 1f, 0f);
    private static readonly Color Blue = new(0f, 0f, 1f);

    private readonly GameWindow window;
    private readonly GlRenderer renderer;
    private readonly Camera camera;

    public RendererTests()
    {
        window = GameWindow.OpenFixed(320, 180);
        renderer = new GlRenderer(window.Gl);
        Display.Resize(320, 180);
        camera = new Node("Camera").Add(new Camera { IsMain = true, Backdrop = Backdrop.Color, BackdropColor = Blue });
    }

    [Theory]
    [InlineData(Quality.Low, true, true)]
    [InlineData(Quality.Low, false, false)]
    [InlineData(Quality.Mid, false, true)]
    public void StillThingsAlwaysCastShadowsAndMovingOnesAboveLow(Quality quality, bool isStatic, bool shades)
    {
        Display.Quality = quality;
        Atmosphere.Current = new Atmosphere { ToSun = new Vector3(1f, 1f, 0f).Normalized };
        Box(new Vector3(0f, -2f, 8f), new Vector3(20f, 0.2f, 20f), Color.Grey(0.7f), lit: true, isStatic: true);
        Node roof = Box(new Vector3(2f, 2f, 8f), new Vector3(3f, 0.2f, 3f), Color.White, lit: true, isStatic);
        // The sun stands at 45 degrees towards +X, so a shadow moves one unit to -X for each unit
        // it falls. From the roof at height 2 to the floor's top at -1.9 that is 3.9, which puts
        // the middle of the shadow at x = 2 - 3.9 = -1.9. The sunlit point at x = 3 lies well
        // outside it.
        var under = new Vector3(-2f, -1.9f, 8f);
        float sunlit = ColorAt(new Vector3(3f, -1.9f, 8f)).G;

        Assert.Equal(shades, ColorAt(under).G < sunlit * 0.8f);
        roof.Destroy();
        Assert.Equal(sunlit, ColorAt(under).G, 0.02f);
    }

    [Fact]
    public void AnOverlayDrawsItsOwnLayersInFrontOfNearerThings()
    {
        Box(new Vector3(0f, 0f, 2f), Vector3.One, Red);
        Box(new Vector3(0f, 0f, 9f), Vector3.One, Green).Layer = 5;
        Camera overlay = camera.Node.AddChild("Overlay").Add(new Camera { IsOverlay = true, Layers = LayerMask.Of(5) });
        Assert.Equal(Red, ColorAt(Vector3.Forward));

        camera.Overlays.Add(overlay);
        Assert.Equal(Green, ColorAt(Vector3.Forward));
        // This line of sight meets the red front face but passes beside the far green box, so red
        // here shows that the overlay keeps the picture beneath it.
        Assert.Equal(Red, ColorAt(new Vector3(0.3f, 0f, 1.5f)));
    }

    [Theory]
    [InlineData(1f, false, false, true)]
    [InlineData(-1f, false, false, true)]
    [InlineData(1f, true, false, false)]
    [InlineData(-1f, true, false, false)]
    [InlineData(1f, true, true, true)]
    public void FacesTurnedAwayAreLeftOutUnlessBothSidesShow(float mirror, bool inside, bool doubleSided, bool seen)
    {
        // Enough boxes in one mesh that its triangles are sorted by the way they face.
        MeshBuilder builder = new MeshBuilder().Paint(Red);
        // The wide box reaches around the camera when inside is true, so only the back of its wall
        // at z = 0.5 can be seen.
        builder.Box(Vector3.Zero, new Vector3(inside ? 20f : 8f, 1f, 1f));
        for (int i = 0; i < 8; i++)
        {
            builder.Box(new Vector3(i * 2f - 7f, 0f, 30f), Vector3.One);
        }

        var material = new Material { Unlit = true, DoubleSided = doubleSided };
        new Node("Row") { Position = new Vector3(0f, 0f, inside ? 0f : 5f), LocalScale = new Vector3(mirror, 1f, 1f) }
            .Add(new MeshRenderer(builder.Build(), material) { IsStatic = true });

        // The point lies a little above the middle so that the sight line misses the far row: from
        // inside, it is about 1.5 up at z = 29.5, where the boxes end at 0.5. A culled wall thus
        // leaves Blue, not another box's Red.
        Assert.Equal(seen ? Red : Blue, ColorAt(new Vector3(0.5f, 0.2f, 4f)));
    }

    [Fact]
    public void ASkinIsDrawnWhereItsBonesAreThoughItsNodeIsOutOfSight()
    {
        var body = new Node("Body") { Position = new Vector3(0f, 0f, -30f) };
        Node bone = body.AddChild("Bone");
        SkinnedRenderer.Bind(body, BoxMesh(Vector3.One, Red), new Material { Unlit = true }, [bone]);
        // Moved only after the bind, so the mesh has to follow the bone from behind the camera
        // into view while the body's node stays at z = -30.
        bone.Position = new Vector3(2f, 1f, 6f);

        Assert.Equal(Red, ColorAt(bone.Position));
    }

    [Fact]
    public void ACameraFillsItsTextureTopRowFirstAndLeavesTheRestClear()
    {
        var picture = new Texture(64, 64);
        new Node("Preview").Add(new Camera { Target = picture, Layers = LayerMask.Of(5), Backdrop = Backdrop.Color });
        Box(new Vector3(0f, 2f, 5f), new Vector3(9f, 3f, 1f), Red).Layer = 5;
        // The main camera must not see the box itself, which is on layer 5, so red can reach the
        // screen only through the texture.
        camera.Layers = LayerMask.Of(0);
        var screen = new MeshBuilder();
        screen.Picture(new Vector3(0f, 0f, 3f), Vector3.Right, Vector3.Up, uv: new Rect(0f, 1f, 1f, -1f));
        var material = new Material { Texture = picture, Unlit = true, Blend = Blend.Alpha };
        new Node("Screen").Add(new MeshRenderer(screen.Build(), material));

        Assert.Equal(Red, ColorAt(new Vector3(0f, 0.6f, 3f)));
        Assert.Equal(Blue, ColorAt(new Vector3(0f, -0.6f, 3f)));
    }

    [Fact]
    public void ParticlesAreHiddenByWallsAndDrawingAllocatesNothing()
    {
        var glow = new Material { Blend = Blend.Additive, Color = Green };
        new Node("Glow") { Position = new Vector3(0f, 0f, 6f) }.Add(new ParticleEmitter(glow) { Bursts = [(0f, 1)], Size = 4f });
        Box(new Vector3(1f, 0f, 4f), Vector3.One, Red).Add<BlobShadow>().Node.Add<PointLight>();
        Step(3);
        Assert.Equal(new Color(0f, 1f, 1f), ColorAt(new Vector3(-1f, 0f, 6f)));
        Assert.Equal(Red, ColorAt(new Vector3(1f, 0f, 4f)));

        // The first draw lets one-time allocations happen before the count is taken.
        renderer.Draw(0.5f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        renderer.Draw(0.5f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    public override void Dispose()
    {
        // The error is read while the GL context still exists but asserted last, so that a failure
        // does not keep the renderer, the window and the base from being disposed.
        Silk.NET.OpenGL.GLEnum error = window.Gl.GetError();
        renderer.Dispose();
        window.Dispose();
        base.Dispose();
        Assert.Equal(Silk.NET.OpenGL.GLEnum.NoError, error);
    }

    private static Mesh BoxMesh(Vector3 size, Color color)
    {
        MeshBuilder builder = new MeshBuilder().Paint(color);
        builder.Box(Vector3.Zero, size);
        return builder.Build();
    }

    private static Node Box(Vector3 center, Vector3 size, Color color, bool lit = false, bool isStatic = false) =>
        new Node("Box") { Position = center }
            .Add(new MeshRenderer(BoxMesh(size, color), new Material { Unlit = !lit }) { IsStatic = isStatic }).Node;

    private Color ColorAt(Vector3 point)
    {
        Texture picture = renderer.Capture();
        Vector3 pixel = camera.WorldToScreen(point);
        // Screen y counts up from the bottom while the pixels start with the top row, so y = 90 in
        // a picture 180 high is row 89. The point must be in view, or the index falls on another
        // pixel or out of range.
        return Color.Unpack(picture.Pixels[(picture.Height - 1 - (int)pixel.Y) * picture.Width + (int)pixel.X]);
    }
}
