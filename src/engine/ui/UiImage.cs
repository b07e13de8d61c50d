namespace QuickVolley.Engine;

/// <summary>How an image that is partly filled grows: from an edge, or round its centre.</summary>
public enum UiFill { FromLeft, FromRight, FromBottom, FromTop, Clockwise, Anticlockwise }

/// <summary>A sprite in a rectangle, or without one a plain box of colour.</summary>
public class UiImage : UiGraphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle, about the pivot, instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    public UiFill Fill { get; set; }

    /// <summary>How much of the image shows, kept within 0..1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Maths.Clamp01(value);
    } = 1f;

    /// <summary>Where a round fill begins, in degrees clockwise from the top.</summary>
    public float FillStartAngle { get; set; }

    /// <summary>Values that change how the image is drawn, such as a hole cut out of it.</summary>
    public UiMaterial? Material { get; set; }

    /// <summary>A tint that changes across the image.</summary>
    public UiGradient? Gradient { get; set; }

    /// <summary>Gives the rectangle the sprite's own size; one that stretched stops doing so.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null)
        {
            Rect.AnchorMin = Rect.AnchorMax = Rect.AnchorMin + (Rect.AnchorMax - Rect.AnchorMin) * Rect.Pivot;
            Rect.Size = Sprite.Size;
        }
    }

    protected internal override void Draw(UiPainter painter, Color color)
    {
        Rect area = Rect.Area;
        if (area.Width <= 0f || area.Height <= 0f || FillAmount <= 0f)
        {
            return;
        }

        if (KeepAspect && Sprite != null)
        {
            Vector2 size = Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y);
            area = new Rect(-size.X * Rect.Pivot.X, -size.Y * Rect.Pivot.Y, size.X, size.Y);
        }

        area = painter.Snap(area);
        painter.CutHole(Material);
        bool sweeps = Fill is UiFill.Clockwise or UiFill.Anticlockwise && FillAmount < 1f;
        bool sliced = !sweeps && Sprite != null && Sprite.Border != default;
        Vector2 magnification = sliced || Sprite == null ? Vector2.One : Magnification(Sprite);
        TextureRegion region = Sprite?.Region(painter.PixelsPerUnit, magnification) ?? UiPainter.Solid;
        var shape = new ImageShape(painter, region, area, color, Gradient);
        if (sweeps)
        {
            float sweep = 360f * FillAmount;
            shape.AddSector(Fill == UiFill.Clockwise ? FillStartAngle : FillStartAngle - sweep, sweep);
        }
        else if (sliced)
        {
            shape.AddSliced(Sprite!, FilledPart());
        }
        else
        {
            shape.AddWhole(FilledPart());
        }
    }

    private Vector2 Magnification(Sprite sprite)
    {
        Vector2 ratio = Rect.Area.Size / sprite.Size;
        return KeepAspect ? new Vector2(MathF.Min(ratio.X, ratio.Y)) : ratio;
    }

    private Rect FilledPart() => Fill switch
    {
        UiFill.FromRight => new Rect(1f - FillAmount, 0f, FillAmount, 1f),
        UiFill.FromBottom => new Rect(0f, 0f, 1f, FillAmount),
        UiFill.FromTop => new Rect(0f, 1f - FillAmount, 1f, FillAmount),
        _ => new Rect(0f, 0f, FillAmount, 1f),
    };
}
