/*
 * Paints the text by placing cached white glyph pictures along each laid-out line and colouring
 * them as they are drawn. Draw picks the passes from back to front, DrawPass moves a pen through
 * the letters, and DrawGlyph fits each picture to the pixels. The passes read the layout and
 * shownSize directly, so Draw must bring them up to date first.
 */
namespace QuickVolley.Engine;

// Drawing: the shadow, the outline and the letters, each a pass over the whole text.
public sealed partial class UiText
{
    /// <summary>Above this size in pixels, whole pixels place the letters evenly enough.</summary>
    private const float LargestPhasedSize = 40f;

    /// <summary>Glyphs are painted in size steps of a quarter of a pixel.</summary>
    private const float StepsPerPixel = 4f;

    protected internal override void Draw(UiPainter painter, Color color)
    {
        // Reading ShownFontSize also redoes any stale layout, which the passes below depend on.
        if (length == 0 || ShownFontSize <= 0f)
        {
            return;
        }

        // The shadow gets the same spread, so that it matches the silhouette of outlined letters.
        float spread = OutlineColor.A > 0f ? OutlineWidth : 0f;
        if (ShadowColor.A > 0f)
        {
            DrawPass(painter, ShadowColor.WithAlpha(ShadowColor.A * color.A), ShadowOffset, spread, obeysTags: false);
        }

        if (spread > 0f)
        {
            DrawPass(painter, OutlineColor.WithAlpha(OutlineColor.A * color.A), Vector2.Zero, spread, obeysTags: false);
        }

        DrawPass(painter, color, Vector2.Zero, spread: 0f, obeysTags: true);
    }

    private static float ToSteps(float pixels) => MathF.Round(pixels * StepsPerPixel) / StepsPerPixel;

    private static void DrawGlyph(UiPainter painter, GlyphCache.Key key, Vector2 pen, Color color)
    {
        float unitsPerPixel = 1f / painter.PixelsPerUnit;
        if (painter.IsOnPixelGrid && key.Size <= LargestPhasedSize)
        {
            // The fraction of a pixel moves from the pen into the picture. At 10.4, phases is 31,
            // whole is 10 and Phase is 1; at 10.9 they are 33, 11 and 0, so the pen moves on to
            // the next pixel.
            float exact = painter.ToPixels(pen).X;
            float phases = MathF.Round(exact * GlyphCache.Phases);
            float whole = MathF.Floor(phases / GlyphCache.Phases);
            key = key with { Phase = (int)(phases - whole * GlyphCache.Phases) };
            pen.X += (whole - exact) * unitsPerPixel;
        }

        (TextureRegion region, Rect box) = GlyphCache.Get(key);
        if (box.Width > 0f)
        {
            Vector2 min = painter.Snap(pen) + box.Min * unitsPerPixel;
            painter.Quad(region, Engine.Rect.Between(min, min + box.Size * unitsPerPixel), color);
        }
    }

    private void DrawPass(UiPainter painter, Color color, Vector2 offset, float spread, bool obeysTags)
    {
        float scale = painter.PixelsPerUnit;
        // Rounded sizes let close sizes share pictures, 17.3 becoming 17.25, while the pen still
        // advances by the exact size.
        var style = new GlyphCache.Key(Weight, Glyph: 0, ToSteps(shownSize * scale), ToSteps(spread * scale), Phase: 0);
        for (int line = 0; line < layout.Lines.Length; line++)
        {
            Vector2 pen = BaselineStart(line) + offset;
            foreach (TextLayout.Letter letter in layout.Letters[layout.Lines[line].Start..layout.Lines[line].End])
            {
                // A tag replaces the pass's colour but keeps its alpha as a factor, so tagged
                // letters fade with the rest.
                Color ink = obeysTags && letter.Color is { } tagged
                    ? (tagged * Tint).WithAlpha(tagged.A * color.A)
                    : color;
                DrawGlyph(painter, style with { Glyph = letter.Glyph }, pen, ink);
                pen.X += letter.Advance * shownSize;
            }
        }
    }
}
