/*
 * Drives the preview camera through its shots in simulated time. ResetCamera starts a shot, moving
 * or turning, and after switchNextDelay the camera calls switchNext, which the constructor points
 * at the switches counter. PreviewShowreel builds on the same camera and answers that request with
 * the level's next shot. The last test leaves the camera aside and checks the editor marker by
 * recording its strokes in Pen. Shot supplies the common values, which tests vary with a with
 * expression.
 */
using QuickVolley.Rules;

namespace QuickVolley.Tests;

public class PreviewCameraTests : EngineTest
{
    private static readonly Vector3 Start = new(0f, 5f, 0f);
    private static readonly Vector3 End = new(10f, 5f, 0f);

    private readonly PreviewCamera camera;
    /// <summary>
    /// Counts the requests for a next shot. Counting is all that happens, so a shot runs on after
    /// its request unless a test replaces it.
    /// </summary>
    private int switches;

    public PreviewCameraTests()
    {
        camera = new Node("Preview").Add(new PreviewCamera());
        camera.switchNext = () => switches++;
    }

    /// <summary>
    /// At speed 0.1 a leg takes 1 / 0.1 = 10 s, counted after the start delay of 1 s. After 15 s
    /// the camera is halfway back, and after 22.5 s it has done two legs and a quarter of the
    /// third. It faces the shot's forward on the way back as well.
    /// </summary>
    [Theory]
    [InlineData(5f, 0.5f)]
    [InlineData(10f, 1f)]
    [InlineData(15f, 0.5f)]
    [InlineData(22.5f, 0.25f)]
    public void AMovingShotTravelsALegEveryTenthOfASpeedAndLooksAlongItsWay(float seconds, float along)
    {
        camera.ResetCamera(Shot(PreviewCameraType.Movement, speed: 0.1f, delay: 1f));
        StepSeconds(1f + seconds);
        AssertNear(Vector3.Lerp(Start, End, along), camera.Node.Position, 0.05f);
        AssertNear(Vector3.UnitX, camera.Node.Forward);
    }

    [Fact]
    public void AStillShotStaysAtItsStartAndNeverAsksForTheNext()
    {
        // Moved away first, so that standing at Start afterwards proves the shot placed the
        // camera.
        camera.Node.Position = new Vector3(3f, 3f, 3f);
        camera.ResetCamera(Shot(PreviewCameraType.Movement, speed: 0f) with { switchNextDelay = 0f });
        StepSeconds(20f);
        Assert.Equal(Start, camera.Node.Position);
        // Speed 0 starts no motion coroutine, and a switchNextDelay of 0 means no request at all
        // rather than one at once.
        Assert.Null(camera.animaCor);
        Assert.Equal(0, switches);
    }

    [Fact]
    public void ATurningShotWithoutAViewSwingsFromTheViewBeforeToTheEndPointAndBack()
    {
        // With a zero forward the shot takes the view the camera already has, so this has to be
        // set before ResetCamera.
        camera.Node.Rotation = Quaternion.Facing(Vector3.UnitZ);
        camera.ResetCamera(Shot(PreviewCameraType.Rotate, speed: 0.5f) with { forward = Vector3.Zero });
        Assert.Equal(Start, camera.Node.Position);
        AssertNear(Vector3.UnitZ, camera.Node.Forward);

        StepSeconds(1f);
        // At speed 0.5 a leg takes 2 s, so this is halfway. The point looked at is blended, not
        // the angle: midway between (0, 0, 1) and (10, 0, 0) lies (5, 0, 0.5), which is already
        // about 84 degrees round instead of 45.
        AssertNear(Vector3.Normalize(new Vector3(5f, 0f, 0.5f)), camera.Node.Forward, 0.02f);
        StepSeconds(1f);
        AssertNear(Vector3.UnitX, camera.Node.Forward, 0.02f);
        StepSeconds(2f);
        AssertNear(Vector3.UnitZ, camera.Node.Forward, 0.02f);
        AssertNear(Start, camera.Node.Position);
    }

    [Fact]
    public void ANewShotStopsTheOneBeforeAndEachAsksOnceForTheNext()
    {
        camera.ResetCamera(Shot(PreviewCameraType.Movement, speed: 0.5f) with { switchNextDelay = 1f });
        StepSeconds(0.5f);
        var still = new Vector3(0f, 9f, 9f);
        camera.ResetCamera(Shot(PreviewCameraType.Movement, speed: 0f) with { animStart = still, switchNextDelay = 2f });
        // 2 s have now passed in all. The first shot would have asked at 1 s, and the second asks
        // 2 s after its own start, so the count must still be 0.
        StepSeconds(1.5f);
        Assert.Equal((0, still), (switches, camera.Node.Position));
        // Well past the delay, the count stops at 1, as a shot does not repeat its request.
        StepSeconds(5f);
        Assert.Equal(1, switches);

        // Off stops the delay as well as the motion; the shot stays where it was.
        camera.ResetCamera(Shot(PreviewCameraType.Movement, speed: 0.5f) with { switchNextDelay = 1f });
        StepSeconds(0.5f);
        camera.SetActive(false);
        Vector3 stopped = camera.Node.Position;
        StepSeconds(2f);
        Assert.Equal((1, stopped), (switches, camera.Node.Position));
    }

    [Fact]
    public void ALevelsShotsPlayInTheOrderOfTheirNumbersAndComeRoundAgain()
    {
        var reel = new PreviewShowreel(camera);
        // A level without cameras is refused and leaves Index at -1, the value that also stands
        // for a stopped reel.
        Assert.False(reel.Play(new LevelSingleData()));
        Assert.Equal(-1, reel.Index);

        // Each shot's x equals its priority, so the positions seen spell out the playing order.
        // The list is out of order on purpose.
        var level = new LevelSingleData
        {
            cameras = [At(3, new Vector3(3f, 1f, 0f)), At(1, new Vector3(1f, 1f, 0f)), At(2, new Vector3(2f, 1f, 0f))],
        };
        Assert.True(reel.Play(level));
        List<float> seen = [camera.Node.Position.X];
        // Each shot lasts 1 s, so one sample a second meets each shot once. Four steps go past the
        // third shot and show the return to the first.
        for (int i = 0; i < 4; i++)
        {
            StepSeconds(1f);
            seen.Add(camera.Node.Position.X);
        }

        Assert.Equal([1f, 2f, 3f, 1f, 2f], seen);
        reel.Stop();
        // Two more seconds would bring two more shots if Stop left the pending delay running.
        StepSeconds(2f);
        Assert.Equal((2f, -1), (camera.Node.Position.X, reel.Index));

        static LevelCameraData At(int priority, Vector3 place) =>
            new() { priority = priority, animStart = place, forward = Vector3.UnitZ, switchNextDelay = 1f };
    }

    [Fact]
    public void AMarkerTakesItsShotAndIsDrawnWithItsNumberItsViewAndItsWay()
    {
        var marker = new Node("Marker");
        Camera view = marker.Add(new Camera());
        var end = new Node("End");
        // Init writes the end of the shot to the position of targetPoint, so that node has to be
        // given beforehand.
        var point = marker.Add(new PreviewCameraPoint { targetPoint = end });
        point.Init(Shot(PreviewCameraType.Rotate, speed: 0.3f) with { priority = 2, forward = Vector3.UnitZ, animDelay = 1f });
        Assert.Equal((Start, End), (marker.Position, end.Position));
        Assert.Equal((PreviewCameraType.Rotate, 2, 4f, 0.3f, 1f),
            (point.animType, point.priority, point.switchDelay, point.animSpeed, point.animDelay));

        // Select turns the marker's camera on, and drawing the marker turns it off again.
        point.Select();
        Assert.True(view.Enabled);
        var pen = new Pen();
        point.DrawMarker(pen);
        Assert.False(view.Enabled);
        // Order matters here, as the strokes are compared as a list. The yellow arrow shows the
        // view, 2 units along forward, and the red one the way to the end point.
        Assert.Equal(
            [
                $"icon AreaIcon/g2.png {Start}",
                $"sphere {Start} 0.2",
                $"sphere {End} 0.1",
                $"arrow {Start} {Start + (Vector3.UnitZ * 2f)} yellow",
                $"arrow {Start} {End} red",
            ],
            pen.Strokes);
    }

    /// <summary>
    /// The request for the next shot comes after 4 s unless a test overrides it, which matters to
    /// tests that run longer and count switches.
    /// </summary>
    private static LevelCameraData Shot(PreviewCameraType type, float speed, float delay = 0f) => new()
    {
        animType = type,
        animStart = Start,
        animEnd = End,
        forward = Vector3.UnitX,
        animSpeed = speed,
        animDelay = delay,
        switchNextDelay = 4f,
    };

    private sealed class Pen : IMarkerPen
    {
        public List<string> Strokes { get; } = [];

        /// <summary>
        /// The colours of icons and spheres are dropped, so just those of the arrows are under
        /// test.
        /// </summary>
        public void Icon(string path, Vector3 at, Color color) => Strokes.Add($"icon {path} {at}");

        public void Sphere(Vector3 at, float radius, Color color) => Strokes.Add($"sphere {at} {radius}");

        /// <summary>
        /// Yellow and red both have full red, so the green channel tells them apart.
        /// </summary>
        public void Arrow(Vector3 from, Vector3 to, Color color) =>
            Strokes.Add($"arrow {from} {to} {(color.G > 0.5f ? "yellow" : "red")}");
    }
}
