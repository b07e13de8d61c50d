using SkiaSharp;
using static QuickVolley.Content.SkiaColors;

namespace QuickVolley.Content;

/// <summary>The hub's own pictures: navigation icons, the level cells' marks, a stand-in avatar and chapter art.</summary>
internal static class HubPictures
{
    public static readonly Sprite Home = Icon("Home", (canvas, paint) =>
    {
        using SKPath roof = Polygon((6f, 30f), (32f, 8f), (58f, 30f), (52f, 30f), (52f, 56f), (12f, 56f), (12f, 30f));
        canvas.DrawPath(roof, paint);
        paint.Color = SKColors.Transparent;
        paint.BlendMode = SKBlendMode.Clear;
        canvas.DrawRect(new SKRect(26f, 38f, 38f, 56f), paint);
    });

    public static readonly Sprite Map = Icon("Map", (canvas, paint) =>
    {
        using SKPath sheet = Polygon((6f, 14f), (22f, 8f), (42f, 14f), (58f, 8f), (58f, 50f), (42f, 56f), (22f, 50f), (6f, 56f));
        canvas.DrawPath(sheet, paint);
        paint.BlendMode = SKBlendMode.Clear;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3f;
        canvas.DrawLine(22f, 10f, 22f, 50f, paint);
        canvas.DrawLine(42f, 14f, 42f, 54f, paint);
    });

    public static readonly Sprite Gear = Icon("Gear", (canvas, paint) =>
    {
        const int teeth = 8;
        for (int i = 0; i < teeth; i++)
        {
            canvas.Save();
            canvas.RotateDegrees(360f / teeth * i, 32f, 32f);
            canvas.DrawRoundRect(new SKRect(27f, 4f, 37f, 16f), 2f, 2f, paint);
            canvas.Restore();
        }

        canvas.DrawCircle(32f, 32f, 20f, paint);
        paint.BlendMode = SKBlendMode.Clear;
        canvas.DrawCircle(32f, 32f, 8f, paint);
    });

    public static readonly Sprite Plus = Icon("Plus", (canvas, paint) =>
    {
        canvas.DrawRoundRect(new SKRect(27f, 10f, 37f, 54f), 3f, 3f, paint);
        canvas.DrawRoundRect(new SKRect(10f, 27f, 54f, 37f), 3f, 3f, paint);
    });

    public static readonly Sprite Calendar = Icon("Calendar", (canvas, paint) =>
    {
        canvas.DrawRoundRect(new SKRect(8f, 12f, 56f, 56f), 6f, 6f, paint);
        paint.BlendMode = SKBlendMode.Clear;
        canvas.DrawRect(new SKRect(12f, 24f, 52f, 52f), paint);
        paint.BlendMode = SKBlendMode.SrcOver;
        canvas.DrawRect(new SKRect(18f, 30f, 28f, 40f), paint);
        canvas.DrawRoundRect(new SKRect(18f, 6f, 24f, 18f), 2f, 2f, paint);
        canvas.DrawRoundRect(new SKRect(40f, 6f, 46f, 18f), 2f, 2f, paint);
    });

    public static readonly Sprite StarIcon = Icon("Star", DrawStar);

    public static readonly Sprite Padlock = Icon("Padlock", (canvas, paint) =>
    {
        canvas.DrawRoundRect(new SKRect(12f, 28f, 52f, 58f), 6f, 6f, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 6f;
        canvas.DrawArc(new SKRect(20f, 8f, 44f, 40f), 180f, 180f, false, paint);
        canvas.DrawLine(20f, 24f, 20f, 30f, paint);
        canvas.DrawLine(44f, 24f, 44f, 30f, paint);
    });

    /// <summary>A soldier's head and shoulders in CT blue, until the profile gives the player a face.</summary>
    public static readonly Sprite Avatar = new(96f, 96f, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, 0f), new SKPoint(0f, 96f), [Sk(0x2D6FC0), Sk(0x123056)], SKShaderTileMode.Clamp);
        canvas.DrawRect(new SKRect(0f, 0f, 96f, 96f), paint);
        paint.Shader = null;
        paint.Color = Sk(0xD9E4F2);
        canvas.DrawOval(new SKRect(16f, 70f, 80f, 120f), paint);
        canvas.DrawCircle(48f, 46f, 18f, paint);
        paint.Color = Sk(0x1C2B3A);
        canvas.DrawArc(new SKRect(27f, 22f, 69f, 62f), 180f, 180f, true, paint);
        canvas.DrawRect(new SKRect(26f, 40f, 70f, 44f), paint);
    })
    { Name = "Avatar" };

    public static readonly Sprite ChapterArt = new(256f, 144f, PaintSkyline) { Name = "Chapter art" };

    /// <summary>The game's mark: a ring with crossed sights and the name under it.</summary>
    public static readonly Sprite Logo = new(640f, 300f, PaintLogo) { Name = "Logo" };

    /// <summary>The star of a level cell, small enough to be drawn at its native size.</summary>
    public static readonly Sprite LevelStar = Icon("Level star", DrawStar, 28f);

    public static readonly Sprite LevelPassed = Icon("Level passed", DrawCheck, 28f);

    // Icons are drawn on a 64-unit square and scaled to their size.
    private static Sprite Icon(string name, Action<SKCanvas, SKPaint> draw, float size = 64f) => new(size, size, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.Scale(size / 64f);
        draw(canvas, paint);
    })
    { Name = name };

    private static void DrawStar(SKCanvas canvas, SKPaint paint)
    {
        using SKPath star = Star(32f, 34f, 28f, 12f);
        canvas.DrawPath(star, paint);
    }

    private static void DrawCheck(SKCanvas canvas, SKPaint paint)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 8f;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        using var open = new SKPathBuilder();
        open.MoveTo(12f, 34f);
        open.LineTo(26f, 48f);
        open.LineTo(52f, 18f);
        using SKPath line = open.Detach();
        canvas.DrawPath(line, paint);
    }

    private static SKPath Polygon(params (float X, float Y)[] points)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(points[0].X, points[0].Y);
        foreach ((float x, float y) in points.Skip(1))
        {
            path.LineTo(x, y);
        }

        path.Close();
        return path.Detach();
    }

    private static SKPath Star(float x, float y, float outer, float inner)
    {
        var points = new (float X, float Y)[10];
        for (int i = 0; i < points.Length; i++)
        {
            float radius = i % 2 == 0 ? outer : inner;
            float angle = MathF.PI * i / 5f - MathF.PI / 2f;
            points[i] = (x + radius * MathF.Cos(angle), y + radius * MathF.Sin(angle));
        }

        return Polygon(points);
    }

    // A desert town at noon, its clock tower over the roofs: for a chapter whose place has no picture.
    private static void PaintSkyline(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, 0f), new SKPoint(0f, 110f), [Sk(0x3E78C8), Sk(0x8DB8E8), Sk(0xF2D9A8)],
            SKShaderTileMode.Clamp);
        canvas.DrawRect(new SKRect(0f, 0f, 256f, 144f), paint);
        paint.Shader = null;

        paint.Color = Sk(0xD8B48A);
        using SKPath hills = Polygon((0f, 100f), (40f, 84f), (90f, 96f), (150f, 78f), (210f, 92f), (256f, 82f),
            (256f, 144f), (0f, 144f));
        canvas.DrawPath(hills, paint);

        paint.Color = Sk(0xC89A68);
        canvas.DrawRect(new SKRect(14f, 92f, 70f, 144f), paint);
        canvas.DrawRect(new SKRect(150f, 96f, 214f, 144f), paint);
        paint.Color = Sk(0x2FA3A0);
        canvas.DrawOval(new SKRect(22f, 78f, 62f, 104f), paint);

        paint.Color = Sk(0xE6C9A0);
        canvas.DrawRect(new SKRect(110f, 30f, 140f, 144f), paint);
        paint.Color = Sk(0x2FA3A0);
        canvas.DrawOval(new SKRect(110f, 18f, 140f, 40f), paint);
        paint.Color = Sk(0xFFFFFF);
        canvas.DrawCircle(125f, 52f, 8f, paint);
        paint.Color = Sk(0x4A3A2A);
        canvas.DrawRect(new SKRect(124f, 46f, 126f, 53f), paint);

        paint.Color = Sk(0xB8865A);
        canvas.DrawRect(new SKRect(70f, 104f, 110f, 144f), paint);
        canvas.DrawRect(new SKRect(214f, 106f, 256f, 144f), paint);
        paint.Color = Sk(0x9A6E48);
        canvas.DrawRect(new SKRect(0f, 124f, 256f, 144f), paint);
        paint.Color = Sk(0x6A4A32);
        foreach (float x in new[] { 26f, 44f, 84f, 164f, 188f, 228f })
        {
            canvas.DrawRect(new SKRect(x, 110f, x + 8f, 120f), paint);
        }
    }

    private static void PaintLogo(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10f };
        paint.Color = Sk(0xFFB030);
        canvas.DrawCircle(320f, 100f, 72f, paint);
        paint.StrokeWidth = 8f;
        canvas.DrawLine(320f, 10f, 320f, 62f, paint);
        canvas.DrawLine(320f, 138f, 320f, 190f, paint);
        canvas.DrawLine(230f, 100f, 282f, 100f, paint);
        canvas.DrawLine(358f, 100f, 410f, 100f, paint);
        paint.Style = SKPaintStyle.Fill;
        canvas.DrawCircle(320f, 100f, 10f, paint);

        using SKFont font = Typeface.Of(FontWeight.Bold).CreateFont(64f);
        paint.Color = Sk(0xF2F4F7);
        canvas.DrawText("QUICK VOLLEY", 320f, 270f, SKTextAlign.Center, font, paint);
    }
}
