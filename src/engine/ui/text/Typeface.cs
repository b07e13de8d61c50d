using SkiaSharp;

namespace QuickVolley.Engine;

public enum FontWeight { Light, Regular, Medium, SemiBold, Bold }

/// <summary>
/// One weight of the game's typeface, Inter. It is loaded at first use; lengths are fractions of the font size.
/// </summary>
public sealed class Typeface
{
    public const float CapHeight = 0.727f;

    private const uint PositioningTable = 'G' << 24 | 'P' << 16 | 'O' << 8 | 'S';

    private static readonly Lazy<Typeface>[] Weights =
        [.. Enum.GetValues<FontWeight>().Select(weight => new Lazy<Typeface>(() => new Typeface(weight)))];

    private readonly SKTypeface face;
    private readonly SKFont unscaled;
    private readonly Kerning kerning;
    private readonly Dictionary<int, Glyph> glyphs = [];
    private readonly Dictionary<(ushort Left, ushort Right), float> kerned = [];

    private Typeface(FontWeight weight)
    {
        using SKData file = SKData.CreateCopy(FontFiles.Read($"Inter-{weight}.ttf"));
        face = SKTypeface.FromData(file);
        unscaled = CreateFont(face.UnitsPerEm);
        kerning = new Kerning(face.GetTableData(PositioningTable));
    }

    public static Typeface Of(FontWeight weight) => Weights[(int)weight].Value;

    /// <summary>A font for lettering sprites and textures; the caller disposes of it.</summary>
    public SKFont CreateFont(float size) =>
        new(face, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    public bool Has(int codePoint) => GlyphFor(codePoint).Id != 0;

    internal Glyph GlyphFor(int codePoint)
    {
        if (!glyphs.TryGetValue(codePoint, out Glyph glyph))
        {
            ushort id = unscaled.GetGlyph(codePoint);
            glyphs[codePoint] = glyph = new Glyph(id, unscaled.MeasureText([id]) / unscaled.Size);
        }

        return glyph;
    }

    internal float KerningBetween(ushort left, ushort right)
    {
        if (!kerned.TryGetValue((left, right), out float shift))
        {
            kerned[(left, right)] = shift = kerning.Between(left, right) / unscaled.Size;
        }

        return shift;
    }

    /// <summary>The glyph's outline at a size in pixels, from its place on the baseline, with y down.</summary>
    internal SKPath Outline(ushort id, float size, float shiftRight)
    {
        SKPath path = unscaled.GetGlyphPath(id) ?? new SKPath();
        float scale = size / unscaled.Size;
        path.Transform(SKMatrix.CreateScaleTranslation(scale, scale, shiftRight, 0f));
        return path;
    }

    internal readonly record struct Glyph(ushort Id, float Advance);
}
