/*
 * Paints the hand and the ring that GuideHandLook places over a control. PaintHand draws the hand
 * from overlapping rounded boxes made by Rounded, all outlines first and the fills after, so that
 * the boxes merge into one shape.
 */
using SkiaSharp;

namespace QuickVolley.Content;

/// <summary>The pictures of the guide hand, painted so that they stay sharp at any size.</summary>
internal static class GuideHandPictures
{
    /// <summary>A gloved hand whose index finger points up and to the left, at the picture's top left corner.</summary>
    public static readonly Sprite Hand = new(96f, 112f, PaintHand) { Name = "Guide hand" };

    /// <summary>A ring that pulses round the control the hand points at.</summary>
    public static readonly Sprite Ring = Sprite.RoundedBox(14f, lineWidth: 3f);

    private static void PaintHand(SKCanvas canvas)
    {
        // Turns all that follows 28 degrees anticlockwise about (30, 20), so the parts can be laid
        // out upright. The top of the finger moves from (32, 4) to about (24, 5).
        canvas.RotateDegrees(-28f, 30f, 20f);
        using SKPath finger = Rounded(22f, 4f, 20f, 56f, 10f);
        using SKPath palm = Rounded(14f, 44f, 58f, 50f, 16f);
        using SKPath middle = Rounded(42f, 34f, 17f, 30f, 8.5f);
        using SKPath ring = Rounded(56f, 40f, 16f, 28f, 8f);
        using SKPath thumb = Rounded(2f, 52f, 20f, 30f, 10f);
        using SKPath cuff = Rounded(16f, 88f, 54f, 18f, 6f);
        // Later parts cover earlier ones, so the index finger ends up in front.
        SKPath[] parts = [thumb, palm, ring, middle, finger];

        using var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6f };
        outline.Color = new SKColor(26, 18, 6, 230);
        outline.StrokeJoin = SKStrokeJoin.Round;
        // Half of the 6-unit stroke falls inside each part. Filling only after this loop hides
        // those inner halves and leaves a 3-unit edge round the joined hand.
        foreach (SKPath part in parts)
        {
            canvas.DrawPath(part, outline);
        }

        canvas.DrawPath(cuff, outline);
        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = SKShader.CreateLinearGradient(
            new SKPoint(10f, 0f), new SKPoint(70f, 100f),
            [new SKColor(255, 255, 255), new SKColor(226, 230, 236)], SKShaderTileMode.Clamp);
        foreach (SKPath part in parts)
        {
            canvas.DrawPath(part, fill);
        }

        // A shader takes precedence over the paint's colour, so it must be cleared before the cuff
        // can be amber.
        fill.Shader = null;
        fill.Color = new SKColor(255, 176, 48);
        canvas.DrawPath(cuff, fill);
        using var crease = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2f };
        crease.Color = new SKColor(150, 158, 170);
        crease.StrokeCap = SKStrokeCap.Round;
        canvas.DrawLine(27f, 50f, 37f, 50f, crease);
        canvas.DrawLine(46f, 58f, 54f, 58f, crease);
    }

    /// <summary>
    /// Detach hands the finished path to the caller, who must dispose of it; only the builder is
    /// disposed of here.
    /// </summary>
    private static SKPath Rounded(float x, float y, float width, float height, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(new SKRoundRect(new SKRect(x, y, x + width, y + height), radius));
        return builder.Detach();
    }
}
