using System.Runtime.InteropServices;
using System.Text;

namespace QuickVolley.Engine;

/// <summary>A text as glyphs broken into lines. Lengths are fractions of the font size, so it serves any size.</summary>
internal sealed class TextLayout
{
    /// <summary>Lets a text fit a box made from its own width, in spite of rounding.</summary>
    public const float Slack = 1e-3f;

    private const char Ellipsis = '\u2026';

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private readonly Stack<Color> openColors = new();
    private float letterSpacing;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    public float Width { get; private set; }

    /// <summary>Whether some word was too long for a line and had to be cut.</summary>
    public bool CutsWord { get; private set; }

    public void Shape(ReadOnlySpan<char> text, Typeface typeface, float spacing, bool readsTags)
    {
        letters.Clear();
        openColors.Clear();
        letterSpacing = spacing;
        for (int index = 0, length; index < text.Length; index += length)
        {
            if (readsTags && text[index] == '<' && TryReadTag(text[index..], out length))
            {
                continue;
            }

            Rune.DecodeFromUtf16(text[index..], out Rune rune, out length);
            if (rune.Value != '\r')
            {
                Append(rune, index, typeface);
            }
        }
    }

    public void Break(float room)
    {
        lines.Clear();
        (Width, CutsWord) = (0f, false);
        for (int start = 0; start <= letters.Count;)
        {
            (int end, int next) = FindLineEnd(start, room);
            float width = WidthOf(start, end) - (end > start ? letterSpacing : 0f);
            lines.Add(new Line(start, end, width));
            Width = MathF.Max(Width, width);
            start = next;
        }
    }

    /// <summary>Keeps the first letters and ends them with an ellipsis, which takes the index of the text's end.</summary>
    public void Shorten(int keep, int textLength, Typeface typeface)
    {
        letters.RemoveRange(keep, letters.Count - keep);
        Append(new Rune(Ellipsis), textLength, typeface);
    }

    public float WidthOf(int start, int end)
    {
        float width = 0f;
        foreach (Letter letter in Letters[start..end])
        {
            width += letter.Advance;
        }

        return width;
    }

    private bool TryReadTag(ReadOnlySpan<char> text, out int length)
    {
        if (ColorTags.TryOpen(text, out Color color, out length))
        {
            openColors.Push(color);
            return true;
        }

        length = ColorTags.Closing.Length;
        return text.StartsWith(ColorTags.Closing, StringComparison.OrdinalIgnoreCase) && openColors.TryPop(out _);
    }

    private void Append(Rune rune, int index, Typeface typeface)
    {
        Typeface.Glyph glyph = typeface.GlyphFor(Rune.IsControl(rune) ? ' ' : rune.Value);
        if (letters.Count > 0)
        {
            Letter last = letters[^1];
            letters[^1] = last with { Advance = last.Advance + typeface.KerningBetween(last.Glyph, glyph.Id) };
        }

        Color? color = openColors.Count > 0 ? openColors.Peek() : null;
        letters.Add(new Letter(rune.Value, glyph.Id, index, glyph.Advance + letterSpacing, color));
    }

    private (int End, int Next) FindLineEnd(int start, float room)
    {
        (int End, int Next)? lastBreak = null;
        float width = -letterSpacing;
        int inkEnd = start;
        for (int i = start; i < letters.Count; i++)
        {
            Letter letter = letters[i];
            width += letter.Advance;
            if (letter.CodePoint == '\n')
            {
                return (i, i + 1);
            }

            if (letter.CodePoint == ' ')
            {
                lastBreak = inkEnd > start ? (inkEnd, i + 1) : null;
                continue;
            }

            if (width > room + Slack && i > start)
            {
                CutsWord |= lastBreak == null;
                return lastBreak ?? (i, i);
            }

            if (letter.CodePoint == '-' && inkEnd == i && i > start)
            {
                lastBreak = (i + 1, i + 1);
            }

            inkEnd = i + 1;
        }

        return (letters.Count, letters.Count + 1);
    }

    /// <summary>A glyph, its index in the text it came from, and the colour of the tag around it.</summary>
    public readonly record struct Letter(int CodePoint, ushort Glyph, int Index, float Advance, Color? Color);

    /// <summary>A range of letters, the end excluded.</summary>
    public readonly record struct Line(int Start, int End, float Width);
}
