using System.Globalization;

namespace QuickVolley.Engine;

/// <summary>
/// Recognises the tags that colour a stretch of text. Anything else in angle brackets is ordinary text.
/// </summary>
internal static class ColorTags
{
    public const string Closing = "</color>";

    private const string Opening = "<color=#";
    private const int RgbDigits = 6;
    private const int RgbaDigits = 8;

    /// <summary>Reads an opening tag with rrggbb or rrggbbaa at the start of the text.</summary>
    public static bool TryOpen(ReadOnlySpan<char> text, out Color color, out int length)
    {
        (color, length) = (default, 0);
        if (!text.StartsWith(Opening, StringComparison.OrdinalIgnoreCase))
        {
            return false;
        }

        ReadOnlySpan<char> rest = text[Opening.Length..];
        int digits = rest.IndexOf('>');
        if (digits is not (RgbDigits or RgbaDigits)
            || !uint.TryParse(rest[..digits], NumberStyles.AllowHexSpecifier, null, out uint value))
        {
            return false;
        }

        color = digits == RgbDigits ? Color.Hex(value) : Color.Hex(value >> 8, (value & 255) / 255f);
        length = Opening.Length + digits + 1;
        return true;
    }
}
