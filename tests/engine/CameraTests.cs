/*
 * Tests the camera's mapping between world and screen, the choice of the main camera, and the
 * independence of copied materials. The expected pixels follow from a 1280 by 720 screen whose
 * centre is (640, 360), with y growing upwards and z holding the depth in front of the camera.
 */
namespace QuickVolley.Tests;

public sealed class CameraTests : EngineTest
{
    [Fact]
    public void PointsMapToPixelsAndBack()
    {
        var node = new Node("Camera") { Position = new Vector3(1f, 2f, 3f), Angles = new Vector3(0f, 90f, 0f) };
        Camera camera = node.Add(new Camera { FieldOfView = 90f });

        // Facing +x, the right hand points along -z.
        var point = new Vector3(11f, 7f, -7f);
        // The point is 10 ahead, 10 to the right and 5 up. At a 90 degree field of view, half the
        // height (360 pixels) spans as much as the depth, so the offsets are 360 * 10 / 10 = 360
        // and 360 * 5 / 10 = 180.
        AssertNear(new Vector3(640f + 360f, 360f + 180f, 10f), camera.WorldToScreen(point));
        AssertNear(point, camera.ScreenToWorld(camera.WorldToScreen(point)));
        AssertNear((point - node.Position).Normalized, camera.ScreenRay(camera.WorldToScreen(point).XY).Direction);
        // This point is 6 behind the camera, and only the sign of the depth tells a caller so.
        Assert.True(camera.WorldToScreen(new Vector3(-5f, 2f, 3f)).Z < 0f);
    }

    [Fact]
    public void TheMainCameraIsTheLastOneStillRunning()
    {
        Camera first = new Node("First").Add(new Camera { IsMain = true });
        Camera second = new Node("Second").Add(new Camera { IsMain = true });
        // Added last but as an overlay, so it must not displace the second camera.
        new Node("Weapon").Add(new Camera { IsOverlay = true });
        Assert.Same(second, Camera.Main);

        // No frame is stepped here: the main camera must fall back to the first one at once.
        second.Node.Destroy();
        Assert.Same(first, Camera.Main);
    }

    [Fact]
    public void ACopiedMaterialKeepsItsPropertiesToItself()
    {
        var shared = new Material();
        Material copy = shared.Copy();
        copy.SetFloat(Material.BrightnessProperty, 2f);
        copy.SetKeyword(Material.GlossKeyword, false);

        Assert.Equal(Material.NormalBrightness, shared.GetFloat(Material.BrightnessProperty));
        Assert.True(shared.HasKeyword(Material.GlossKeyword));
    }
}
