namespace QuickVolley.Engine;

/// <summary>
/// Shows what a camera sees, such as a weapon on a turntable. The camera draws at the rectangle's size in pixels, and
/// only while the view is running.
/// </summary>
public sealed class UiSceneView : UiGraphic
{
    public required Camera Camera { get; init; }

    /// <summary>Texels to a pixel along each axis; 2 smooths the model's edges at four times the cost.</summary>
    public float Oversampling { get; set; } = 1f;

    protected internal override void Draw(UiPainter painter, Color color)
    {
        if (Camera.Target != null)
        {
            painter.Quad(TextureRegion.Whole(Camera.Target), painter.Snap(Rect.Area), color);
        }
    }

    protected override void OnEnable()
    {
        FitTarget();
        Camera.Enabled = true;
    }

    protected override void OnPresent() => FitTarget();

    protected override void OnDisable() => Camera.Enabled = false;

    // Without a target the camera would draw over the whole display.
    private protected override void OnAttach()
    {
        base.OnAttach();
        Camera.Enabled = false;
    }

    private void FitTarget()
    {
        Vector2 size = Vector2.Max(Vector2.Round(Rect.Area.Size * UiCanvas.ScreenScale * Oversampling), Vector2.One);
        if (Camera.Target == null || Camera.PixelSize != size)
        {
            Camera.Target = new Texture((int)size.X, (int)size.Y) { Repeats = false, HasMipmaps = false };
        }
    }
}
