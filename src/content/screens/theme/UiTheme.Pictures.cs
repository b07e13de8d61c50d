/*
 * Paints the theme's shared pictures as Skia drawings. Each painted sprite pairs a nominal size
 * with a paint method that draws in the units of that size, 0 to 64 for the coin, so the two have
 * to change together. Cross, glow and rays are painted in white, so that an image can tint them,
 * as the weapon screen does with the glow. WhiteStroke and StarPath hand out a new Skia object at
 * each call, which the caller has to dispose.
 */
using SkiaSharp;
using static QuickVolley.Content.SkiaColors;

namespace QuickVolley.Content;

// The pictures that the controls share, painted here so that they stay sharp at any size.
public static partial class UiTheme
{
    public static readonly Sprite Pill = Sprite.RoundedBox(16f);

    /// <summary>A gold coin with a rim and a star struck in it.</summary>
    public static readonly Sprite Coin = new(64f, 64f, PaintCoin) { Name = "Coin" };

    /// <summary>The close cross.</summary>
    public static readonly Sprite Cross = new(32f, 32f, PaintCross) { Name = "Cross" };

    /// <summary>A soft glow that lies behind a reward.</summary>
    public static readonly Sprite Glow = new(256f, 256f, PaintGlow) { Name = "Glow" };

    /// <summary>Rays that turn behind a reward.</summary>
    public static readonly Sprite Rays = new(256f, 256f, PaintRays) { Name = "Rays" };

    /// <summary>
    /// Draws the coin straight onto a canvas, in the square from 0 to 64, so a caller that wants
    /// another place or size transforms the canvas first.
    /// </summary>
    internal static void PaintCoinOn(SKCanvas canvas) => PaintCoin(canvas);

    private static void PaintCoin(SKCanvas canvas)
    {
        // One paint serves every layer from back to front, so what one step sets stays in force
        // until a later step changes it.
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = Sk(AmberDeep);
        canvas.DrawCircle(32f, 32f, 31f, paint);
        paint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(16f, 6f), new SKPoint(48f, 58f), [Sk(Color.Hex(0xFFE78A)), Sk(Gold), Sk(Color.Hex(0xE29A1C))],
            SKShaderTileMode.Clamp);
        canvas.DrawCircle(32f, 32f, 27f, paint);
        // A shader overrides the paint's colour, so it has to go before the ring and the star can
        // show theirs.
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2f;
        paint.Color = Sk(Color.Hex(0xB87410, 0.8f));
        canvas.DrawCircle(32f, 32f, 21f, paint);
        paint.Style = SKPaintStyle.Fill;
        // The star's centre lies one unit low because its point rises 13 above it while its feet
        // reach only about 10.5 below: it spans 20 to 43.5, near the middle of 64.
        paint.Color = Sk(Color.Hex(0xB87410));
        using SKPath star = StarPath(32f, 33f, 13f, 5.5f);
        canvas.DrawPath(star, paint);
        paint.Color = new SKColor(255, 255, 255, 110);
        canvas.DrawOval(new SKRect(17f, 10f, 36f, 20f), paint);
    }

    /// <summary>A white line with round ends and corners, which the icons of every screen are drawn with.</summary>
    public static SKPaint WhiteStroke(float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
        Color = SKColors.White,
    };

    /// <summary>A five-pointed star about a centre, point up; the screens' stars and medals share it.</summary>
    public static SKPath StarPath(float x, float y, float outer, float inner)
    {
        var path = new SKPathBuilder();
        for (int i = 0; i < 10; i++)
        {
            float radius = i % 2 == 0 ? outer : inner;
            // Steps of 36 degrees from -90, which is up because y grows downwards: for the coin, i
            // = 0 gives (32, 20) and i = 5 the notch at (32, 38.5).
            float angle = MathF.PI * i / 5f - MathF.PI / 2f;
            var point = new SKPoint(x + radius * MathF.Cos(angle), y + radius * MathF.Sin(angle));
            if (i == 0)
            {
                path.MoveTo(point);
            }
            else
            {
                path.LineTo(point);
            }
        }

        path.Close();
        return path.Detach();
    }

    private static void PaintCross(SKCanvas canvas)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 4f,
            StrokeCap = SKStrokeCap.Round,
            Color = SKColors.White,
        };
        canvas.DrawLine(8f, 8f, 24f, 24f, paint);
        canvas.DrawLine(24f, 8f, 8f, 24f, paint);
    }

    private static void PaintGlow(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // Both ends are white, so only the opacity falls, from 200 at the centre to 0 at the edge,
        // and no rim shows.
        paint.Shader = SKShader.CreateRadialGradient(
            new SKPoint(128f, 128f), 128f, [new SKColor(255, 255, 255, 200), new SKColor(255, 255, 255, 0)],
            SKShaderTileMode.Clamp);
        canvas.DrawCircle(128f, 128f, 128f, paint);
    }

    private static void PaintRays(SKCanvas canvas)
    {
        const int count = 12;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(
            new SKPoint(128f, 128f), 128f, [new SKColor(255, 255, 255, 150), new SKColor(255, 255, 255, 0)],
            SKShaderTileMode.Clamp);
        var path = new SKPathBuilder();
        for (int i = 0; i < count; i++)
        {
            float a = MathF.Tau * i / count;
            // The rays stand 30 degrees apart and each takes 0.45 of that: 6.75 to either side,
            // 13.5 in all, with 16.5 free between.
            float half = MathF.PI / count * 0.45f;
            path.MoveTo(128f, 128f);
            path.LineTo(128f + 128f * MathF.Cos(a - half), 128f + 128f * MathF.Sin(a - half));
            path.LineTo(128f + 128f * MathF.Cos(a + half), 128f + 128f * MathF.Sin(a + half));
            path.Close();
        }

        using SKPath rays = path.Detach();
        canvas.DrawPath(rays, paint);
    }
}
