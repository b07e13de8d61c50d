/*
 * Checks scene helpers: coroutines that play and stop clips, the copying of model poses, and the
 * order of overlay cameras. The clip tests step the engine and count frames, while the camera test
 * watches the live overlay list of the render camera as cameras are added, pushed again and
 * switched off.
 */
namespace QuickVolley.Tests;

/// <summary>Clips played in real time, and the order of overlay cameras.</summary>
public sealed class SceneHelperTests : GameTest
{
    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void AClipPlaysInRealTimeAndReportsTwoFramesAfterItsEnd(float timeScale)
    {
        Time.Scale = timeScale;
        int events = 0;
        bool done = false;
        AnimationClip clip = new AnimationClip("Open", 0.5f).Event(0.25f, _ => events++);
        ClipPlayer player = new Node("Popup").Add(new ClipPlayer(clip));

        player.Run(AnimationUtils.PlayAnimation(player, "Open", () => done = true));

        StepUntil(() => done);
        // Half a second is 30 frames, and the callback follows two frames later, at 32. The
        // numbers are the same at scale 0, so the clip and its event do not depend on game time.
        Assert.Equal((32, 1, false), (Time.Frame, events, player.IsPlaying));
    }

    [Fact]
    public void AClipIsStoppedOneFrameAfterItIsAskedTo()
    {
        ClipPlayer player = new Node("Popup").Add(new ClipPlayer(new AnimationClip("Open", 5f)));
        player.Play("Open");
        player.Run(AnimationUtils.StopAnimation(player, "Open"));

        // Asking alone does not stop the clip: the coroutine waits for the next frame, so a caller
        // still sees it playing here.
        Assert.True(player.IsPlaying);
        Step();
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void ModelsTakeTheWorldPlaceAndTheOwnScaleOfTheirCounterpartsInOrder()
    {
        // The two roots differ in place, angle and scale, so copying local positions or rotations
        // would give a wrong result.
        var origin = new Node("Origin") { Position = new Vector3(5f, 0f, 0f), Angles = new Vector3(0f, 90f, 0f) };
        Node[] shapes = [Model(origin, new Vector3(1f, 2f, 3f), 2f), Model(origin, new Vector3(0f, 1f, 0f), 3f)];
        var result = new Node("Result") { Position = new Vector3(-4f, 1f, 0f), LocalScale = new Vector3(2f, 2f, 2f) };
        Node[] copies = [Model(result, Vector3.Zero, 1f), Model(result, Vector3.One, 1f)];

        new Node("Copier").Add(new CopyTransform { originRoot = origin, resultRoot = result }).Copy();

        for (int i = 0; i < copies.Length; i++)
        {
            Assert.Equal(shapes[i].Position, copies[i].Position);
            Assert.Equal(0f, shapes[i].Rotation.AngleTo(copies[i].Rotation), 0.01f);
            // The scale is compared locally and not in the world: the result root's factor of 2 is
            // left to act on the copies.
            Assert.Equal(shapes[i].LocalScale, copies[i].LocalScale);
        }

        static Node Model(Node parent, Vector3 place, float scale)
        {
            var model = new Node("Model") { LocalScale = new Vector3(scale, scale, scale) };
            // Attached without keeping its world pose, the model keeps the scale given above as
            // its local one, and place is measured from the parent.
            model.SetParent(parent, keepWorldPose: false);
            model.LocalPosition = place;
            model.Add(new MeshRenderer(new MeshBuilder().Build(), new Material()));
            return model;
        }
    }

    [Fact]
    public void AnInsertedOverlayNeverCoversTheLastOne()
    {
        Boot();
        List<Camera> stack = Global.instance.RenderCamera.Overlays;
        Camera top = Overlay(index: 0);
        Camera bottom = Overlay(index: 0);
        // The index of 5 is beyond the list. The camera is put just before the last one instead of
        // on top, so the first overlay added stays above the others.
        Camera middle = Overlay(index: 5);
        // A camera that is in the stack already must neither appear twice nor move.
        Global.PushOverlayCamera(bottom);
        Assert.Equal([bottom, middle, top], stack);

        // Switching off the node takes its camera out of the stack.
        middle.Node.SetActive(false);
        Assert.Equal([bottom, top], stack);
    }

    private static Camera Overlay(int index)
    {
        Camera camera = new Node("Overlay").Add(new Camera { IsOverlay = true });
        // The index is set in the initializer, so it is known by the time the component joins the
        // node.
        camera.Node.Add(new AutoSetOverlayCamera { index = index });
        return camera;
    }
}
