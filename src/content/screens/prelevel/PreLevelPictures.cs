using SkiaSharp;
using static QuickVolley.Content.SkiaColors;

namespace QuickVolley.Content;

/// <summary>The prop tile of the pre-level popup, painted in its own colours so that a tint only dims it.</summary>
internal static class PreLevelPictures
{
    public const float TileSize = 104f;

    public static readonly Sprite Tile = new(TileSize, TileSize, PaintTile) { Name = "Prop tile" };

    /// <summary>The mark of a passive prop that goes along: a tick on an amber disc.</summary>
    public static readonly Sprite Equipped = new(32f, 32f, canvas => PaintBadge(canvas, plus: false)) { Name = "Equipped" };

    /// <summary>The mark of a prop to be had for an ad: a plus on an amber disc.</summary>
    public static readonly Sprite Add = new(32f, 32f, canvas => PaintBadge(canvas, plus: true)) { Name = "Add prop" };

    private static void PaintTile(SKCanvas canvas)
    {
        var box = new SKRoundRect(new SKRect(2f, 2f, TileSize - 2f, TileSize - 2f), 12f);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, 0f), new SKPoint(0f, TileSize),
            [Sk(Color.Hex(0x34404F)), Sk(Color.Hex(0x222B36))], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(box, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2f;
        paint.Color = Sk(UiTheme.Amber with { A = 0.85f });
        canvas.DrawRoundRect(box, paint);
    }

    private static void PaintBadge(SKCanvas canvas, bool plus)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Sk(UiTheme.Amber) };
        canvas.DrawCircle(16f, 16f, 15f, paint);
        using SKPaint line = UiTheme.WhiteStroke(3.5f);
        line.Color = Sk(UiTheme.OnAmber);
        if (plus)
        {
            canvas.DrawLine(16f, 9f, 16f, 23f, line);
            canvas.DrawLine(9f, 16f, 23f, 16f, line);
        }
        else
        {
            using var tick = new SKPathBuilder();
            tick.MoveTo(9f, 16.5f);
            tick.LineTo(14f, 21.5f);
            tick.LineTo(23f, 11f);
            using SKPath path = tick.Detach();
            canvas.DrawPath(path, line);
        }
    }
}
