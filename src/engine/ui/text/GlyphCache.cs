using SkiaSharp;

namespace QuickVolley.Engine;

/// <summary>The glyphs that have been painted into the atlas, in white.</summary>
internal static class GlyphCache
{
    /// <summary>Small glyphs are painted at this many offsets within a pixel, which keeps their spacing even.</summary>
    public const int Phases = 3;

    private static readonly Dictionary<Key, Picture> Painted = [];
    private static int generation;

    public static Picture Get(Key key)
    {
        if (generation != UiAtlas.Generation)
        {
            generation = UiAtlas.Generation;
            Painted.Clear();
        }

        return Painted.TryGetValue(key, out Picture picture) ? picture : Painted[key] = Paint(key);
    }

    private static Picture Paint(Key key)
    {
        using SKPath path = Typeface.Of(key.Weight).Outline(key.Glyph, key.Size, (float)key.Phase / Phases);
        if (path.IsEmpty)
        {
            return default;
        }

        SKRect ink = SKRect.Inflate(path.Bounds, key.Spread + 1f, key.Spread + 1f);
        SKRectI box = SKRectI.Ceiling(ink, outwards: true);
        TextureRegion region = UiAtlas.Paint(box.Width, box.Height, canvas =>
        {
            using var brush = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(path, brush);
            if (key.Spread > 0f)
            {
                (brush.IsStroke, brush.StrokeWidth, brush.StrokeJoin) = (true, 2f * key.Spread, SKStrokeJoin.Round);
                canvas.DrawPath(path, brush);
            }
        });
        return new Picture(region, new Rect(box.Left, -box.Bottom, box.Width, box.Height));
    }

    /// <summary>The size, and the spread by which an outline fattens the glyph, are in pixels.</summary>
    public readonly record struct Key(FontWeight Weight, ushort Glyph, float Size, float Spread, int Phase);

    /// <summary>The box is in pixels from the glyph's place on the baseline, y up; a blank glyph's is empty.</summary>
    public readonly record struct Picture(TextureRegion Region, Rect Box);
}
