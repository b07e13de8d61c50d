/*
 * Paints the tutorial's marks with SkiaSharp. A Sprite pairs a size with a paint method whose
 * coordinates are written for that size, with y running down, so a change to one needs a change to
 * the other. Brush supplies the paints, and the callers dispose them.
 */
using SkiaSharp;

namespace QuickVolley.Content;

/// <summary>The tutorial's white marks: a mouse, a pointing hand and a double arrow, tinted by the overlay.</summary>
internal static class GuidePictures
{
    public static readonly Sprite Mouse = new(48f, 72f, PaintMouse) { Name = "Mouse" };

    public static readonly Sprite Hand = new(64f, 72f, PaintHand) { Name = "Hand" };

    /// <summary>Points both ways along its length.</summary>
    public static readonly Sprite DoubleArrow = new(96f, 32f, PaintDoubleArrow) { Name = "Double arrow" };

    /// <summary>A rounded triangle pointing up, the arrow on a key.</summary>
    public static readonly Sprite KeyArrow = new(24f, 24f, PaintKeyArrow) { Name = "Key arrow" };

    /// <summary>
    /// A stroke of 0 gives a filling brush and any positive width a line brush with round ends and
    /// joins.
    /// </summary>
    private static SKPaint Brush(SKColor color, float stroke = 0f) => new()
    {
        IsAntialias = true,
        Color = color,
        Style = stroke > 0f ? SKPaintStyle.Stroke : SKPaintStyle.Fill,
        StrokeWidth = stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private static void PaintMouse(SKCanvas canvas)
    {
        using SKPaint body = Brush(SKColors.White);
        canvas.DrawRoundRect(new SKRect(4f, 4f, 44f, 68f), 20f, 20f, body);
        using SKPaint cut = Brush(new SKColor(0, 0, 0, 120), 2.5f);
        // Half-clear black lines over the white body mark off the two buttons; the wheel is drawn
        // last, across the line between them.
        canvas.DrawLine(4f, 30f, 44f, 30f, cut);
        canvas.DrawLine(24f, 4f, 24f, 30f, cut);
        using SKPaint wheel = Brush(new SKColor(0, 0, 0, 150));
        canvas.DrawRoundRect(new SKRect(21f, 11f, 27f, 23f), 3f, 3f, wheel);
    }

    /// <summary>
    /// The fingertip is near (26, 3), up and left of the middle. GuideOverlayLook's offsets for the
    /// hand depend on it, so a new outline means new offsets there.
    /// </summary>
    private static void PaintHand(SKCanvas canvas)
    {
        using SKPaint paint = Brush(SKColors.White);
        using SKPath hand = SKPath.ParseSvgPathData(
            "M22 6 C22 2 30 2 30 6 L30 30 L34 29 C36 25 42 25 43 29 L46 30 C48 27 54 27 55 31 L56 33 C58 31 63 32 63 36 " +
            "L63 52 C63 62 56 70 46 70 L34 70 C26 70 20 64 16 58 L6 42 C4 38 9 34 13 37 L22 46 Z");
        canvas.DrawPath(hand, paint);
        using SKPaint knuckles = Brush(new SKColor(0, 0, 0, 90), 2f);
        canvas.DrawLine(43f, 30f, 43f, 42f, knuckles);
        canvas.DrawLine(55f, 33f, 55f, 44f, knuckles);
    }

    private static void PaintDoubleArrow(SKCanvas canvas)
    {
        using SKPaint paint = Brush(SKColors.White);
        using SKPath arrow = SKPath.ParseSvgPathData("M2 16 L20 3 L20 11 L76 11 L76 3 L94 16 L76 29 L76 21 L20 21 L20 29 Z");
        canvas.DrawPath(arrow, paint);
    }

    private static void PaintKeyArrow(SKCanvas canvas)
    {
        using SKPaint paint = Brush(SKColors.White, 3f);
        // The 3-unit stroke adds 1.5 units round the filled triangle, and its round joins soften
        // the corners; the mark still fits, from 1.5 to 22.5 across a width of 24.
        paint.Style = SKPaintStyle.StrokeAndFill;
        using SKPath arrow = SKPath.ParseSvgPathData("M12 4 L21 18 L3 18 Z");
        canvas.DrawPath(arrow, paint);
    }
}
