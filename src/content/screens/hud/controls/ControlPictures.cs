/*
 * Draws the marks as vector shapes and wraps them in named sprites held in static fields. A sprite
 * gets a size and a painter, and the numbers in the painter are fixed for that size, so the two
 * must be changed together. The scope and chevron painters take a flag and serve two sprites
 * apiece; the grenade painter serves two sizes by scaling. Painters dispose of the paints they get
 * from Solid, for fills, and UiTheme.WhiteStroke, for lines.
 */
using SkiaSharp;

namespace QuickVolley.Content;

/// <summary>The white marks on the control panel's buttons, which the look tints.</summary>
internal static class ControlPictures
{
    /// <summary>
    /// The fire button's mark for the knife and for every firearm but a sniper rifle, so it draws a blow landing
    /// rather than rounds: the knife's slash is no shot.
    /// </summary>
    public static readonly Sprite Strike = new(56f, 56f, PaintStrike) { Name = "Strike" };
    public static readonly Sprite Throw = new(56f, 56f, PaintGrenade) { Name = "Throw" };
    public static readonly Sprite Aim = new(56f, 56f, PaintAim) { Name = "Aim" };
    public static readonly Sprite Scope = new(40f, 40f, canvas => PaintScope(canvas, crossed: false)) { Name = "Scope" };
    public static readonly Sprite ScopeOff = new(40f, 40f, canvas => PaintScope(canvas, crossed: true)) { Name = "Scope off" };
    public static readonly Sprite Jump = new(40f, 40f, canvas => PaintChevrons(canvas, up: true)) { Name = "Jump" };
    public static readonly Sprite Crouch = new(40f, 40f, canvas => PaintChevrons(canvas, up: false)) { Name = "Crouch" };
    public static readonly Sprite Reload = new(40f, 40f, PaintReload) { Name = "Reload" };
    public static readonly Sprite Grenade = new(40f, 40f, PaintGrenade) { Name = "Grenade" };
    public static readonly Sprite Cancel = new(40f, 40f, PaintCancel) { Name = "Cancel" };
    public static readonly Sprite Pause = new(32f, 32f, PaintPause) { Name = "Pause" };

    /// <summary>
    /// White leaves the tint free to set the colour. The paint fills, SKPaint's default style, and
    /// the caller disposes of it.
    /// </summary>
    private static SKPaint Solid() => new() { IsAntialias = true, Color = SKColors.White };

    private static void PaintStrike(SKCanvas canvas)
    {
        // A jagged burst of twelve points, long and short in turn, as a blow lands.
        const int Corners = 24;
        const float Centre = 28f;
        using var builder = new SKPathBuilder();
        for (int i = 0; i < Corners; i++)
        {
            // Odd corners are the notches at radius 12; of the even ones, multiples of four reach
            // 27 and the rest 19. So 24 corners give 12 points, six long and six short.
            float radius = i % 2 == 1 ? 12f : i % 4 == 0 ? 27f : 19f;
            // Canvas y grows downward, so taking off a quarter turn starts at the top: corner 0
            // lands at (28, 1), and corner 1, 15 degrees clockwise, near (31.1, 16.4).
            float angle = MathF.PI * 2f * i / Corners - MathF.PI / 2f;
            float x = Centre + radius * MathF.Cos(angle);
            float y = Centre + radius * MathF.Sin(angle);
            if (i == 0)
            {
                builder.MoveTo(x, y);
            }
            else
            {
                builder.LineTo(x, y);
            }
        }

        builder.Close();
        using SKPath burst = builder.Detach();
        using SKPaint paint = Solid();
        canvas.DrawPath(burst, paint);
    }

    private static void PaintGrenade(SKCanvas canvas)
    {
        // The shapes below are laid out on a 40-unit square, and scaling by the clip's width fits
        // them to either sprite. The scale must come before the first draw.
        float s = canvas.LocalClipBounds.Width / 40f;
        canvas.Scale(s);
        using SKPaint body = Solid();
        canvas.DrawOval(new SKRect(9f, 13f, 31f, 37f), body);
        canvas.DrawRect(15f, 7f, 10f, 6f, body);
        using SKPaint ring = UiTheme.WhiteStroke(2.5f);
        canvas.DrawCircle(30f, 9f, 4f, ring);
        using SKPaint groove = new() { IsAntialias = true, Color = new SKColor(0, 0, 0, 110), StrokeWidth = 2f, Style = SKPaintStyle.Stroke };
        canvas.DrawLine(10f, 25f, 30f, 25f, groove);
        canvas.DrawLine(20f, 14f, 20f, 36f, groove);
    }

    private static void PaintAim(SKCanvas canvas)
    {
        using SKPaint line = UiTheme.WhiteStroke(3f);
        canvas.DrawCircle(28f, 28f, 18f, line);
        canvas.DrawLine(28f, 4f, 28f, 18f, line);
        canvas.DrawLine(28f, 38f, 28f, 52f, line);
        canvas.DrawLine(4f, 28f, 18f, 28f, line);
        canvas.DrawLine(38f, 28f, 52f, 28f, line);
        using SKPaint dot = Solid();
        canvas.DrawCircle(28f, 28f, 3f, dot);
    }

    private static void PaintScope(SKCanvas canvas, bool crossed)
    {
        using SKPaint line = UiTheme.WhiteStroke(3f);
        canvas.DrawRoundRect(new SKRect(6f, 14f, 34f, 26f), 4f, 4f, line);
        canvas.DrawCircle(10f, 20f, 7f, line);
        canvas.DrawCircle(31f, 20f, 5f, line);
        if (crossed)
        {
            using SKPaint cross = UiTheme.WhiteStroke(3.5f);
            cross.Color = new SKColor(0xE0, 0x47, 0x3A);
            canvas.DrawLine(6f, 34f, 34f, 6f, cross);
        }
    }

    private static void PaintChevrons(SKCanvas canvas, bool up)
    {
        using SKPaint line = UiTheme.WhiteStroke(4f);
        foreach (float y in new[] { 14f, 26f })
        {
            // Upwards, the tips stand at 8 and 20 and the feet at 16 and 28; downwards, the tips
            // at 20 and 32 and the feet at 12 and 24. The two marks mirror each other about y =
            // 20.
            float tip = up ? y - 6f : y + 6f;
            canvas.DrawLine(9f, up ? y + 2f : y - 2f, 20f, tip, line);
            canvas.DrawLine(20f, tip, 31f, up ? y + 2f : y - 2f, line);
        }
    }

    private static void PaintReload(SKCanvas canvas)
    {
        using SKPaint line = UiTheme.WhiteStroke(3.5f);
        // Skia's angles run clockwise from three o'clock: the arc starts at -60 degrees, near (26,
        // 9.6), and sweeps to 220, leaving a gap of 80. The arrowhead sits on the starting end, so
        // move both together.
        canvas.DrawArc(new SKRect(8f, 8f, 32f, 32f), -60f, 280f, false, line);
        using SKPaint head = Solid();
        using SKPath tip = SKPath.ParseSvgPathData("M26 4 L34 12 L24 15 Z");
        canvas.DrawPath(tip, head);
    }

    private static void PaintCancel(SKCanvas canvas)
    {
        using SKPaint line = UiTheme.WhiteStroke(4f);
        canvas.DrawLine(11f, 11f, 29f, 29f, line);
        canvas.DrawLine(29f, 11f, 11f, 29f, line);
    }

    private static void PaintPause(SKCanvas canvas)
    {
        using SKPaint bar = Solid();
        canvas.DrawRoundRect(new SKRect(9f, 7f, 14f, 25f), 1.5f, 1.5f, bar);
        canvas.DrawRoundRect(new SKRect(18f, 7f, 23f, 25f), 1.5f, 1.5f, bar);
    }
}
