/*
 * Checks how canvases are ordered, hit by the pointer, clipped, faded, filled and drawn. Tests
 * place boxes through the CanvasTest helpers, then compare two views of the same scene: UiHitTest
 * for the pointer and the vertices or batches of a UiDrawList for the picture. A plain box gives
 * four vertices, so vertex counts tell how many boxes were drawn. Positions are in pixels with y
 * pointing up, and the window is 1280 by 720 unless a test resizes it.
 */
using SkiaSharp;

namespace QuickVolley.Tests;

public class UiCanvasTests : CanvasTest
{
    /// <summary>
    /// The middle of the 1280 by 720 window, where a box without an explicit place is centred.
    /// </summary>
    private static readonly Vector2 Middle = new(640f, 360f);

    [Fact]
    public void ALiftedControlIsDrawnAndHitAboveAnOverlay()
    {
        UiImage button = Box(100f, 100f);
        button.Color = Color.Hex(0xFF0000);
        UiImage overlay = Box(1280f, 720f, new Node("Guide").Add(new UiCanvas { SortOrder = 10 }).Node);
        Assert.Same(overlay, UiHitTest.At(Middle));

        // Order 19 beats the overlay's 10, so the nested canvas lifts the button out of its
        // parent's order. Both pointer and picture must follow, which puts the button's vertices
        // last.
        UiCanvas lift = button.Node.Add(new UiCanvas { SortsAlone = true, SortOrder = 19 });
        Assert.Same(button, UiHitTest.At(Middle));
        Assert.Equal(button.Color.Packed, Draw().Vertices[^1].Color);
        Assert.Equal(8, Draw().Vertices.Length);

        // The lifted button sorts alone but still belongs to the outer canvas, so it vanishes with
        // it and only the overlay's four vertices remain.
        Canvas.Enabled = false;
        Assert.Same(overlay, UiHitTest.At(Middle));
        Assert.Equal(4, Draw().Vertices.Length);

        Canvas.Enabled = true;
        // Without its own canvas the button falls back to its parent's order, below the overlay,
        // with no Step in between.
        lift.Destroy();
        Assert.Same(overlay, UiHitTest.At(Middle));
    }

    [Fact]
    public void ThePointerRespectsRotationClippingAndGroups()
    {
        UiImage back = Box(100f, 100f);
        UiImage bar = Box(400f, 20f, back.Node);
        // Turned upright, the bar covers x 630 to 650 and y 160 to 560. The point 150 above the
        // middle is therefore on the bar, and the point 30 to the right is only on the box behind.
        bar.Node.LocalAngles = new Vector3(0f, 0f, 90f);
        Assert.Same(bar, UiHitTest.At(Middle + new Vector2(0f, 150f)));
        Assert.Same(back, UiHitTest.At(Middle + new Vector2(30f, 0f)));

        // The clip cuts the bar to its parent's 100 by 100 square for the pointer as well as for
        // drawing, so the point at y 510 hits nothing.
        back.Node.Add<UiClip>();
        Assert.Null(UiHitTest.At(Middle + new Vector2(0f, 150f)));
        Assert.Equal(new Rect(590f, 310f, 100f, 100f), Draw().Batches[^1].Clip);

        // A group that does not block lets the pointer through the bar to the box behind it.
        bar.Node.Add(new UiGroup { BlocksPointer = false });
        Assert.Same(back, UiHitTest.At(Middle));
        Canvas.TakesPointer = false;
        Assert.Null(UiHitTest.At(Middle));
    }

    [Fact]
    public void AFadeRunsWhileTheGameIsPausedAndCombinesWithGroups()
    {
        UiImage logo = Box(10f, 10f);
        Canvas.Node.Add(new UiGroup { Alpha = 0.5f });
        Time.Scale = 0f;
        // Without a duration the fade takes effect at once, so the next one starts from 0.
        logo.FadeTo(0f);
        logo.FadeTo(1f, seconds: 1f);
        StepSeconds(0.5f);
        // Half of a one second fade gives 0.5, and the group's 0.5 brings it to 0.25. A fade
        // driven by scaled time would still be at 0.
        Assert.Equal(0.25f, Color.Unpack(Draw().Vertices[0].Color).A, 0.01f);
    }

    /// <summary>
    /// Angles start at the top and grow clockwise. The last case starts at 270, on the left, and
    /// sweeps half a turn over the top, so it leaves the upper half: y from 360 to 410.
    /// </summary>
    [Theory]
    [InlineData(UiFill.FromLeft, 0f, 0.25f, 590f, 310f, 25f, 100f)]
    [InlineData(UiFill.FromTop, 0f, 0.25f, 590f, 385f, 100f, 25f)]
    [InlineData(UiFill.Clockwise, 0f, 0.25f, 640f, 360f, 50f, 50f)]
    [InlineData(UiFill.Anticlockwise, 0f, 0.5f, 590f, 310f, 50f, 100f)]
    [InlineData(UiFill.Clockwise, 270f, 0.5f, 590f, 360f, 100f, 50f)]
    public void AFillShowsItsPart(UiFill fill, float start, float amount, float x, float y, float width, float height)
    {
        UiImage image = Box(100f, 100f);
        (image.Sprite, image.Fill, image.FillStartAngle, image.FillAmount) = (Sprite.RoundedBox(8f), fill, start, amount);

        // Rounding hides small float errors, and the smallest rectangle around all vertices stands
        // for the visible part.
        Vector2[] points = [.. Draw().Vertices.ToArray().Select(vertex => Vector2.Round(vertex.Position.XY))];

        Assert.Equal(
            new Rect(x, y, width, height), Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max)));
    }

    [Fact]
    public void ASpriteIsPaintedOnlyWhenDrawnAndOncePerWindowScale()
    {
        List<SKSizeI> painted = [];
        UiImage icon = Box(1f, 1f);
        icon.Sprite = new Sprite(40f, 20f, canvas => painted.Add(canvas.DeviceClipBounds.Size));
        icon.SetNativeSize();
        Step(2);
        Assert.Empty(painted);

        Draw();
        Draw();
        // The window is now 1.5 times as large, so 40 by 20 is painted anew as 60 by 30. The
        // second Draw at the old scale must reuse the first painting.
        Display.Resize(1920, 1080);
        Draw();
        Assert.Equal([new SKSizeI(40, 20), new SKSizeI(60, 30)], painted);
    }

    [Fact]
    public void ACanvasInTheSceneIsDrawnThereAndNotOnTheScreen()
    {
        Node bar = new Node("Bar") { Position = new Vector3(0f, 2f, 5f), LocalScale = new Vector3(0.01f) };
        bar.Add(new UiCanvas { InWorld = true });
        Box(100f, 20f, bar);

        UiDrawList list = Draw();
        Assert.True(list.Vertices.IsEmpty);
        list.BuildWorld();
        // At scale 0.01 the 100 by 20 box measures 1 by 0.2 units, so its lower left corner is 0.5
        // left of and 0.1 below the canvas at (0, 2, 5).
        AssertNear(new Vector3(-0.5f, 1.9f, 5f), list.Vertices[0].Position);
    }

    [Fact]
    public void ASceneViewRunsItsCameraOnlyWhileShownAndAtItsSizeInPixels()
    {
        Camera camera = new Node("Preview").Add<Camera>();
        Node view = new("View", Canvas.Node);
        view.Add(new UiSceneView { Camera = camera });
        Display.Resize(1920, 1080);
        Step();
        // The view's size is not set here, and 150 pixels at scale 1.5 correspond to 100 canvas
        // units.
        Assert.Equal(new Vector2(150f), camera.PixelSize);

        view.SetActive(false);
        Assert.False(camera.IsRunning);
    }

    [Fact]
    public void AChangingScreenAllocatesNothingOnceWarm()
    {
        Node row = Box(400f, 60f).Node;
        row.Add<UiRow>();
        UiText ammo = Label("", 100f, 30f, row);
        ammo.Node.Add(new UiTextFit { FitsWidth = true });
        UiImage ring = Box(40f, 40f, row);
        (ring.Sprite, ring.Fill) = (Sprite.Circle(40f, 4f), UiFill.Clockwise);
        var list = new UiDrawList();

        long BytesFor(int frames)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < frames; frame++)
            {
                // A new number can change the label's width, which makes the row lay out its
                // children again.
                ammo.SetNumber(frame);
                ring.FillAmount = (float)frame / frames;
                Step();
                UiHitTest.At(Middle);
                list.BuildScreen();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The warm-up shows the same numbers and fill amounts as the measured run, so nothing
        // appears there for the first time.
        BytesFor(120);
        Assert.Equal(0, BytesFor(120));
    }
}
