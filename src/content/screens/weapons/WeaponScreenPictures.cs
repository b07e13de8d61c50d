/*
 * Draws the weapon screen's small white pictures from vector shapes. Each sprite pairs a canvas
 * size with a paint method, and the coordinates in that method are fixed to the size, so resizing
 * a sprite means redrawing its path. The two padlocks share one method, which swaps only the
 * outline of the shackle.
 */
using SkiaSharp;

namespace QuickVolley.Content;

/// <summary>The weapon screen's own pictures: the padlock shut and open, the paging arrow, a tick and a play mark.</summary>
internal static class WeaponScreenPictures
{
    public static readonly Sprite LockShut = new(36f, 36f, canvas => PaintLock(canvas, open: false)) { Name = "Lock shut" };

    public static readonly Sprite LockOpen = new(36f, 36f, canvas => PaintLock(canvas, open: true)) { Name = "Lock open" };

    /// <summary>Points right; turned half round it points left.</summary>
    public static readonly Sprite Chevron = new(32f, 32f, PaintChevron) { Name = "Chevron" };

    public static readonly Sprite Tick = new(32f, 32f, PaintTick) { Name = "Tick" };

    public static readonly Sprite PlayMark = new(32f, 32f, PaintPlay) { Name = "Play" };

    private static void PaintLock(SKCanvas canvas, bool open)
    {
        using SKPaint shackle = UiTheme.WhiteStroke(3.5f);
        // Shut, both legs end at y 17, one unit under the body's top edge at 16. Open, the right
        // leg stops at 9 and leaves a gap of 7.
        string shape = open ? "M11 16 L11 7 A7 7 0 0 1 25 7 L25 9" : "M11 17 L11 11 A7 7 0 0 1 25 11 L25 17";
        using SKPath path = SKPath.ParseSvgPathData(shape);
        canvas.DrawPath(path, shackle);
        // Painted after the shackle, so that the body covers the ends of the shut legs.
        using var body = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawRoundRect(new SKRect(7f, 16f, 29f, 33f), 3f, 3f, body);
        // The same paint turns translucent black for the keyhole, so the body must already be
        // drawn.
        body.Color = new SKColor(0, 0, 0, 150);
        canvas.DrawCircle(18f, 23.5f, 2.5f, body);
        canvas.DrawRect(new SKRect(17f, 24f, 19f, 29f), body);
    }

    /// <summary>
    /// The tip lies at y 16, the middle of the canvas, so a half turn keeps it at the same height.
    /// </summary>
    private static void PaintChevron(SKCanvas canvas)
    {
        using SKPaint line = UiTheme.WhiteStroke(4.5f);
        using SKPath path = SKPath.ParseSvgPathData("M11 5 L22 16 L11 27");
        canvas.DrawPath(path, line);
    }

    private static void PaintTick(SKCanvas canvas)
    {
        using SKPaint line = UiTheme.WhiteStroke(4.5f);
        using SKPath path = SKPath.ParseSvgPathData("M6 17 L13 24 L26 9");
        canvas.DrawPath(path, line);
    }

    private static void PaintPlay(SKCanvas canvas)
    {
        using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using SKPath path = SKPath.ParseSvgPathData("M9 5 L27 16 L9 27 Z");
        canvas.DrawPath(path, fill);
    }
}
