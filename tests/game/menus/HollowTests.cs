/*
 * Checks a veil that covers the screen except for a hole round one control, in a round and a
 * rectangular form. Veil() builds the veil and hands back its material, and SetTarget() points the
 * hole at a control. The tests then step frames and read the hole from the material or the draw
 * list, or click and see which buttons heard it. The drawn hole and the presses let through are
 * checked apart, because a hole can be drawn where no press passes.
 */
using QuickVolley.Rules.UIHollow;

namespace QuickVolley.Tests;

/// <summary>The veils with a hole: how the hole closes in on a control, and which presses pass through it.</summary>
public sealed class HollowTests : UiInputTest
{
    private const float ShrinkSeconds = 0.5f;
    /// <summary>
    /// Half the screen's diagonal, about 734.3: the smallest radius at which a circle round the
    /// middle still uncovers the whole screen.
    /// </summary>
    private static readonly float CornerDistance = new Vector2(640f, 360f).Length();

    private readonly UiButton target;

    // A 200 x 100 button in the middle of a 1280 x 720 screen of scale 1, under a veil that covers the screen.
    public HollowTests() => target = Button("Target");

    /// <summary>
    /// The round hole ends on the circle through the button's corners, radius about 111.8, so the
    /// whole button shows. The box ends on the button's own half sizes, 100 and 50.
    /// </summary>
    public static TheoryData<bool, float, float, float, float> Shapes() => new()
    {
        // round: start and end radius on both axes; box: start and end half sizes.
        { true, CornerDistance, CornerDistance, new Vector2(100f, 50f).Length(), new Vector2(100f, 50f).Length() },
        { false, 640f, 360f, 100f, 50f },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void TheHoleShrinksAtOneRateFromTheScreenToTheTargetWhilePaused(
        bool round, float startX, float startY, float endX, float endY)
    {
        (Hollow veil, UiMaterial material) = Veil(round);
        // With game time stopped, the hole can shrink only if the veil runs on unscaled time.
        Time.Scale = 0f;
        SetTarget(veil, target.Node.Rect, ShrinkSeconds);
        List<Vector2> sizes = [];
        for (int frame = 0; frame < 40; frame++)
        {
            Step();
            sizes.Add(Size(material, round));
        }

        Assert.Equal(Vector4.Zero, material.GetVector(UiMaterial.Center));
        AssertNear(new Vector2(startX, startY), sizes[0]);
        // At 60 frames a second the shrink takes 30 frames, so the box loses (640 - 100) / 30 = 18
        // pixels of half width a frame and about 10.3 of half height.
        Vector2 step = new Vector2(startX - endX, startY - endY) / (ShrinkSeconds * Time.FramesPerSecond);
        // The comparison is exact: the last step has to land on the end size itself. If it never
        // does, FindIndex gives -1 and the range check fails.
        int shrinking = sizes.FindIndex(size => size == new Vector2(endX, endY));
        Assert.InRange(shrinking, 29, 31);
        for (int frame = 1; frame < shrinking; frame++)
        {
            AssertNear(step, sizes[frame - 1] - sizes[frame]);
        }

        Assert.All(sizes[shrinking..], size => Assert.Equal(new Vector2(endX, endY), size));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewTargetStartsAgainFromTheScreenAndASwitchedOffVeilIsWideOpen(bool round)
    {
        (Hollow veil, UiMaterial material) = Veil(round);
        SetTarget(veil, target.Node.Rect, ShrinkSeconds);
        StepSeconds(0.2f);
        UiButton corner = Button("Corner", x: 400f);
        SetTarget(veil, corner.Node.Rect, ShrinkSeconds);
        Step();
        Assert.Equal(new Vector4(400f, 0f, 0f, 0f), material.GetVector(UiMaterial.Center));
        // The farthest corner from x = 400 is on the left edge, 640 + 400 = 1040 away across and
        // 360 up or down.
        float farthest = round ? new Vector2(1040f, 360f).Length() : 1040f;
        Assert.Equal(farthest, Size(material, round).X, 0.01f);

        // With no time the final hole comes on the next frame.
        SetTarget(veil, target.Node.Rect, 0f);
        Step(2);
        Assert.Equal(round ? new Vector2(100f, 50f).Length() : 100f, Size(material, round).X, 0.01f);

        veil.Node.SetActive(false);
        // Switching the node off resets the material at once, with no frame stepped in between.
        Assert.Equal(new Vector2(Hollow.OpenSize), Size(material, round));
        Assert.Equal(Vector4.Zero, material.GetVector(UiMaterial.Center));
    }

    [Fact]
    public void APressInsideTheHoleReachesTheControlAndOneOutsideIsTakenByTheVeil()
    {
        UiButton beside = Button("Beside", x: -400f);
        (Hollow veil, _) = Veil(round: false);
        var filter = veil.Node.Get<GuidanceEventPenetrate>()!;

        // Without a target the whole veil blocks.
        User.ClickAt(Middle);
        User.ClickAt(Middle + new Vector2(-400f, 0f));
        AssertHeard();

        SetTarget(veil, target.Node.Rect, ShrinkSeconds);
        Assert.Same(target.Node.Rect, filter.m_targetRectTransform);
        // The target reaches 100 pixels to each side and 50 up and down, so (90, 40) is inside it
        // and (110, 0) misses by 10.
        User.ClickAt(Middle + new Vector2(90f, 40f));
        User.ClickAt(Middle + new Vector2(110f, 0f));
        User.ClickAt(Middle + new Vector2(-400f, 0f));
        AssertHeard("Target");
        Assert.False(UiReach.CanReach(beside.Node));

        // A hole round a point lets through only what it did before.
        ((RectangularHollow)veil).SetValue(Middle + new Vector2(-400f, 0f), 100f, 50f, ShrinkSeconds);
        // The hole now lies over the other button, yet the click is not heard: SetValue moves the
        // drawn hole and leaves the filter without that button as a target.
        User.ClickAt(Middle + new Vector2(-400f, 0f));
        AssertHeard();
    }

    [Fact]
    public void TheVeilIsDrawnWithItsHoleInScreenPixels()
    {
        (Hollow veil, _) = Veil(round: true);
        SetTarget(veil, target.Node.Rect, 0f);
        Step(2);
        var list = new UiDrawList();
        list.BuildScreen();
        // Single also fails when two batches carry a hole, so the veil has to be drawn as one.
        UiHole hole = list.Batches.ToArray().Single(batch => batch.Hole.Shape != UiHoleShape.None).Hole;
        Assert.Equal(UiHoleShape.Circle, hole.Shape);
        AssertNear(new Vector3(Middle, 0f), new Vector3(hole.Centre, 0f));
        Assert.Equal(new Vector2(100f, 50f).Length(), hole.Extent.X, 0.01f);
    }

    /// <summary>
    /// The call is split by type here, and a veil that is neither form fails at the cast.
    /// </summary>
    private static void SetTarget(Hollow veil, UiRect rect, float seconds)
    {
        if (veil is CircularHollow circle)
        {
            circle.SetTarget(rect, seconds);
        }
        else
        {
            ((RectangularHollow)veil).SetTarget(rect, seconds);
        }
    }

    /// <summary>
    /// A round hole has one radius, copied to both axes so that both forms compare as a Vector2.
    /// </summary>
    private static Vector2 Size(UiMaterial material, bool round) => round
        ? new Vector2(material.GetFloat(UiMaterial.Slider))
        : new Vector2(material.GetFloat(UiMaterial.SliderX), material.GetFloat(UiMaterial.SliderY));

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"Expected {expected}, but was {actual}.");

    private (Hollow Veil, UiMaterial Material) Veil(bool round)
    {
        var material = new UiMaterial { Hole = round ? UiHoleShape.Circle : UiHoleShape.Rectangle };
        Node node = new Node("Veil", Canvas).Rect.Stretch().Node;
        node.Add(new UiImage { Color = Color.Hex(0x000000, 0.7f), TakesPointer = true, Material = material });
        node.Add(new GuidanceEventPenetrate());
        Hollow veil = round ? node.Add(new CircularHollow()) : node.Add(new RectangularHollow());
        // One frame passes with the components in place before a test sets a target.
        Step();
        return (veil, material);
    }
}
