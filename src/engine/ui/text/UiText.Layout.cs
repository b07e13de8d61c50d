namespace QuickVolley.Engine;

// Measuring: the lines are worked out when asked for, and again only after something they depend on has changed.
public sealed partial class UiText
{
    private const float ShrinkStep = 0.5f;

    private readonly TextLayout layout = new();
    private (FontWeight Weight, float LetterSpacing, bool RichText)? shapedFor;
    private (Vector2 Room, float FontSize, float MinFontSize, float LineHeight, bool Wraps, bool Ellipsis)? fittedFor;
    private bool shortened;
    private Vector2 preferredSize;
    private float shownSize;

    /// <summary>
    /// The room wanted at the full font size: the width without wrapping, the height at the present width.
    /// </summary>
    public Vector2 PreferredSize => LaidOut().preferredSize;

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => LaidOut().shownSize;

    public int LineCount => LaidOut().layout.Lines.Length;

    /// <summary>Whether, after wrapping and shrinking, the text leaves its rectangle or has a word cut in two.</summary>
    public bool IsOverflowing => length > 0 && !LaidOut().Fits();

    /// <summary>Whether the text is shown cut short with an ellipsis.</summary>
    public bool IsShortened => LaidOut().shortened;

    /// <summary>
    /// The caret before the character at an index: a line's height and no width, in the node's own space.
    /// </summary>
    public Rect CaretAt(int index)
    {
        int letter = 0;
        for (LaidOut(); letter < layout.Letters.Length && layout.Letters[letter].Index < index;)
        {
            letter++;
        }

        int line = layout.Lines.Length - 1;
        while (layout.Lines[line].Start > letter)
        {
            line--;
        }

        Vector2 start = BaselineStart(line);
        float x = start.X + layout.WidthOf(layout.Lines[line].Start, letter) * shownSize;
        return new Rect(x, start.Y - (LineHeight - Typeface.CapHeight) / 2f * shownSize, 0f, LineHeight * shownSize);
    }

    /// <summary>The caret index nearest to a point in the node's own space.</summary>
    public int IndexAt(Vector2 point)
    {
        float linesDown = (LaidOut().BlockTop - point.Y) / (LineHeight * shownSize);
        int line = Math.Clamp((int)linesDown, 0, layout.Lines.Length - 1);
        float ahead = (point.X - BaselineStart(line).X) / shownSize;
        int letter = layout.Lines[line].Start;
        for (; letter < layout.Lines[line].End && ahead > layout.Letters[letter].Advance / 2f; letter++)
        {
            ahead -= layout.Letters[letter].Advance;
        }

        return letter < layout.Letters.Length ? layout.Letters[letter].Index : length;
    }

    private float BlockHeight => layout.Lines.Length * LineHeight * shownSize;

    private float BlockTop => Rect.Area.Y + (Rect.Height - BlockHeight) * Alignment.Y + BlockHeight;

    // Capitals are centred in their line, so that a label looks centred in its button.
    private Vector2 BaselineStart(int line) => new(
        Rect.Area.X + (Rect.Width - layout.Lines[line].Width * shownSize) * Alignment.X,
        BlockTop - ((line + 0.5f) * LineHeight + Typeface.CapHeight / 2f) * shownSize);

    private UiText LaidOut()
    {
        if (shapedFor != (Weight, LetterSpacing, RichText) || (shortened && fittedFor != FitKey))
        {
            shapedFor = (Weight, LetterSpacing, RichText);
            fittedFor = null;
            shortened = false;
            layout.Shape(Characters, Typeface.Of(Weight), LetterSpacing, RichText);
        }

        if (fittedFor != FitKey)
        {
            fittedFor = FitKey;
            Fit();
        }

        return this;
    }

    private void Fit()
    {
        layout.Break(float.PositiveInfinity);
        float unwrappedWidth = layout.Width * FontSize;
        TrySize(FontSize);
        preferredSize = new Vector2(unwrappedWidth, BlockHeight);
        while (MinFontSize > 0f && shownSize > MinFontSize && !Fits())
        {
            TrySize(MathF.Max(shownSize - ShrinkStep, MinFontSize));
        }

        if (Ellipsis && !Wraps && !Fits())
        {
            Shorten();
        }
    }

    private (Vector2, float, float, float, bool, bool) FitKey =>
        (Rect.Area.Size, FontSize, MinFontSize, LineHeight, Wraps, Ellipsis);

    // Letters go from the end, one at a time, until what is left and the ellipsis fit.
    private void Shorten()
    {
        Typeface typeface = Typeface.Of(Weight);
        shortened = true;
        for (int keep = layout.Letters.Length - 1; keep >= 0; keep--)
        {
            layout.Shorten(keep, length, typeface);
            layout.Break(float.PositiveInfinity);
            if (Fits())
            {
                return;
            }
        }
    }

    private void TrySize(float size)
    {
        shownSize = size;
        if (Wraps)
        {
            layout.Break(Rect.Width / size);
        }
    }

    // The space above the first line and below the last holds no ink, and so need not fit.
    private bool Fits() => !layout.CutsWord
        && layout.Width <= Rect.Width / shownSize + TextLayout.Slack
        && (layout.Lines.Length - 1) * LineHeight + 1f <= Rect.Height / shownSize + TextLayout.Slack;
}
