/*
 * Paints the result screen's medals, ribbons, star and crown as shared static sprites. PaintMedal
 * and PaintRibbon serve both outcomes, told apart by a flag or a colour, while the star and crown
 * are plain white shapes that ResultMarks tints. The win ribbon is also a signal: ResultHeading
 * compares against that very object to choose its words, so it must stay a single shared instance.
 * The painters work in fixed coordinates that belong to the sizes declared here.
 */
using SkiaSharp;

namespace QuickVolley.Content;

/// <summary>The result's pictures: the medal and ribbon of a win or a loss, and the marks of a star and the crown.</summary>
public static class ResultPictures
{
    /// <summary>
    /// Both sizes must stay above the sprites: static fields are set in textual order, and a sprite
    /// declared earlier would be made 0 by 0.
    /// </summary>
    public static readonly Vector2 MedalSize = new(150f, 150f);
    public static readonly Vector2 RibbonSize = new(640f, 92f);

    public static readonly Sprite WinMedal = new(MedalSize.X, MedalSize.Y, canvas => PaintMedal(canvas, won: true))
    {
        Name = "Win medal",
    };

    public static readonly Sprite LoseMedal = new(MedalSize.X, MedalSize.Y, canvas => PaintMedal(canvas, won: false))
    {
        Name = "Lose medal",
    };

    public static readonly Sprite WinRibbon = new(RibbonSize.X, RibbonSize.Y, canvas => PaintRibbon(canvas, UiTheme.Amber))
    {
        Name = "Win ribbon",
    };

    public static readonly Sprite LoseRibbon = new(RibbonSize.X, RibbonSize.Y, canvas => PaintRibbon(canvas, UiTheme.TRed))
    {
        Name = "Lose ribbon",
    };

    /// <summary>White, so that the screen tints it dim or gold.</summary>
    public static readonly Sprite Star = new(64f, 64f, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using SKPath star = UiTheme.StarPath(32f, 34f, 30f, 12.5f);
        canvas.DrawPath(star, paint);
    })
    { Name = "Star mark" };

    /// <summary>
    /// White for the same reason as the star: ResultMarks.Light sets the colour.
    /// </summary>
    public static readonly Sprite Crown = new(64f, 64f, PaintCrown) { Name = "Crown mark" };

    /// <summary>
    /// The alpha argument multiplies the colour's own alpha. The casts cut off fractions, so an
    /// opaque colour at 0.35 gives 89 from 89.25, and they do not clamp, so channels have to lie
    /// between 0 and 1.
    /// </summary>
    private static SKColor Sk(Color color, float alpha = 1f) =>
        new((byte)(color.R * 255f), (byte)(color.G * 255f), (byte)(color.B * 255f), (byte)(color.A * alpha * 255f));

    private static void PaintMedal(SKCanvas canvas, bool won)
    {
        // Half of MedalSize, written out, so a new size needs a new value here and new radii
        // below.
        const float c = 75f;
        using var paint = new SKPaint { IsAntialias = true };
        Color rim = won ? UiTheme.AmberDeep : Color.Hex(0x7A2018);
        Color face = won ? UiTheme.Gold : UiTheme.TRed;
        paint.Color = Sk(Color.Hex(0x000000), 0.35f);
        // The shadow is the rim's disc moved down 3 and ends at 75 + 3 + 72 = 150, exactly the
        // lower edge.
        canvas.DrawCircle(c, c + 3f, 72f, paint);
        paint.Color = Sk(rim);
        canvas.DrawCircle(c, c, 72f, paint);
        paint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(40f, 10f), new SKPoint(110f, 140f), [Sk(face.LerpTo(Color.White, 0.35f)), Sk(face)],
            SKShaderTileMode.Clamp);
        // A radius of 63 over the rim's 72 leaves 9 of the rim showing all round.
        canvas.DrawCircle(c, c, 63f, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3f;
        paint.Color = Sk(rim, 0.8f);
        canvas.DrawCircle(c, c, 52f, paint);
        paint.Style = SKPaintStyle.Fill;
        if (won)
        {
            paint.Color = Sk(UiTheme.OnAmber, 0.85f);
            using SKPath star = UiTheme.StarPath(c, c + 3f, 40f, 16f);
            canvas.DrawPath(star, paint);
        }
        else
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeCap = SKStrokeCap.Round;
            paint.StrokeWidth = 14f;
            paint.Color = Sk(UiTheme.TextColor, 0.92f);
            canvas.DrawLine(c - 24f, c - 24f, c + 24f, c + 24f, paint);
            canvas.DrawLine(c + 24f, c - 24f, c - 24f, c + 24f, paint);
        }

        // The cross leaves the paint on Stroke, and the highlight would then be only an outline.
        paint.Style = SKPaintStyle.Fill;
        paint.Color = new SKColor(255, 255, 255, 70);
        canvas.DrawOval(new SKRect(38f, 20f, 100f, 46f), paint);
    }

    // A band with swallow-tailed ends, lighter along its top.
    private static void PaintRibbon(SKCanvas canvas, Color color)
    {
        float w = RibbonSize.X;
        float h = RibbonSize.Y;
        const float notch = 26f;
        const float tail = 46f;
        using var paint = new SKPaint { IsAntialias = true };
        // Both tails go into one path as separate closed shapes and are drawn before the band.
        // They reach x 58 while the band starts at 46, so 12 lie hidden under it and no gap can
        // show.
        var tails = new SKPathBuilder();
        tails.MoveTo(0f, 14f);
        tails.LineTo(tail + 12f, 14f);
        tails.LineTo(tail + 12f, h - 2f);
        tails.LineTo(0f, h - 2f);
        // The notch lies at (92 + 12) / 2 = 52, halfway between the tail's top at 14 and its
        // bottom at 90.
        tails.LineTo(notch, (h + 12f) / 2f);
        tails.Close();
        tails.MoveTo(w, 14f);
        tails.LineTo(w - tail - 12f, 14f);
        tails.LineTo(w - tail - 12f, h - 2f);
        tails.LineTo(w, h - 2f);
        tails.LineTo(w - notch, (h + 12f) / 2f);
        tails.Close();
        using SKPath ends = tails.Detach();
        paint.Color = Sk(color.LerpTo(Color.Black, 0.35f));
        canvas.DrawPath(ends, paint);

        var band = new SKRect(tail, 0f, w - tail, h - 14f);
        paint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, 0f), new SKPoint(0f, h - 14f), [Sk(color.LerpTo(Color.White, 0.25f)), Sk(color)],
            SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(band, 6f, 6f, paint);
        paint.Shader = null;
        paint.Color = Sk(color.LerpTo(Color.Black, 0.55f));
        // Two dark triangles join the band's lower corners, at y 78, to the tails' inner lower
        // corners, at y 90, so the ribbon seems to fold behind itself.
        var fold = new SKPathBuilder();
        fold.MoveTo(tail, h - 14f);
        fold.LineTo(tail + 12f, h - 2f);
        fold.LineTo(tail + 12f, h - 14f);
        fold.Close();
        fold.MoveTo(w - tail, h - 14f);
        fold.LineTo(w - tail - 12f, h - 2f);
        fold.LineTo(w - tail - 12f, h - 14f);
        fold.Close();
        using SKPath folds = fold.Detach();
        canvas.DrawPath(folds, paint);
    }

    private static void PaintCrown(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        var shape = new SKPathBuilder();
        shape.MoveTo(6f, 20f);
        shape.LineTo(20f, 34f);
        shape.LineTo(32f, 10f);
        shape.LineTo(44f, 34f);
        shape.LineTo(58f, 20f);
        shape.LineTo(53f, 50f);
        shape.LineTo(11f, 50f);
        shape.Close();
        using SKPath crown = shape.Detach();
        canvas.DrawPath(crown, paint);
        // The base bar starts at 53, which leaves a slit of 3 under the crown's lower edge at 50.
        canvas.DrawRoundRect(new SKRect(11f, 53f, 53f, 59f), 2f, 2f, paint);
        foreach (float x in new[] { 6f, 32f, 58f })
        {
            // A ball sits on each of the three tips, centred 1 above it. Comparing floats with ==
            // works because x is the very literal from the array.
            canvas.DrawCircle(x, x == 32f ? 9f : 19f, 4.5f, paint);
        }
    }
}
