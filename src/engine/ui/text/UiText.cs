using System.Globalization;

namespace QuickVolley.Engine;

/// <summary>Text in a rectangle. What does not fit runs over the edges, unless it may wrap or shrink.</summary>
public sealed partial class UiText : UiGraphic
{
    private const int LongestNumber = 64;

    private char[] characters = [];
    private int length;
    private string? asString = "";

    public string Text
    {
        get => asString ??= new string(Characters);
        set
        {
            SetText(value);
            asString = value;
        }
    }

    public float FontSize { get; set; } = 20f;

    /// <summary>When above 0, text that does not fit shrinks as far as this size.</summary>
    public float MinFontSize { get; set; }

    public FontWeight Weight { get; set; } = FontWeight.Medium;

    /// <summary>Where the text sits in the rectangle: one of <see cref="UiAnchor"/>'s points.</summary>
    public Vector2 Alignment { get; set; } = UiAnchor.Center;

    public bool Wraps { get; set; }

    /// <summary>When set, one line that does not fit even at the smallest size is cut short with an ellipsis.</summary>
    public bool Ellipsis { get; set; }

    /// <summary>Whether colour tags are obeyed. Switch it off for anything that a player typed.</summary>
    public bool RichText { get; set; } = true;

    /// <summary>Added between letters, as a fraction of the font size.</summary>
    public float LetterSpacing { get; set; }

    /// <summary>From baseline to baseline, as a multiple of the font size.</summary>
    public float LineHeight { get; set; } = 1.25f;

    public Color ShadowColor { get; set; } = Color.Clear;

    public Vector2 ShadowOffset { get; set; } = new(0f, -1.5f);

    public Color OutlineColor { get; set; } = Color.Clear;

    public float OutlineWidth { get; set; } = 1.5f;

    private ReadOnlySpan<char> Characters => characters.AsSpan(0, length);

    /// <summary>Sets the text without making a string, for what changes every frame.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Characters))
        {
            return;
        }

        if (text.Length > characters.Length)
        {
            characters = new char[2 * text.Length];
        }

        text.CopyTo(characters);
        length = text.Length;
        asString = null;
        shapedFor = null;
    }

    /// <summary>Shows a number in the invariant culture without making a string.</summary>
    public void SetNumber<T>(T value, ReadOnlySpan<char> format = default) where T : ISpanFormattable
    {
        Span<char> digits = stackalloc char[LongestNumber];
        value.TryFormat(digits, out int written, format, CultureInfo.InvariantCulture);
        SetText(digits[..written]);
    }
}
