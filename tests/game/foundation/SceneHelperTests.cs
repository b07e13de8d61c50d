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
        Assert.Equal((32, 1, false), (Time.Frame, events, player.IsPlaying));
    }

    [Fact]
    public void AnInsertedOverlayNeverCoversTheLastOne()
    {
        Boot();
        List<Camera> stack = Global.instance.RenderCamera.Overlays;
        Camera top = Overlay(index: 0);
        Camera bottom = Overlay(index: 0);
        Camera middle = Overlay(index: 5);
        Global.PushOverlayCamera(bottom);
        Assert.Equal([bottom, middle, top], stack);

        middle.Node.SetActive(false);
        Assert.Equal([bottom, top], stack);
    }

    private static Camera Overlay(int index)
    {
        Camera camera = new Node("Overlay").Add(new Camera { IsOverlay = true });
        camera.Node.Add(new AutoSetOverlayCamera { index = index });
        return camera;
    }
}
