/*
 * Writes numbers into a builder with an optional width. The whole-number overloads widen to long
 * and share ConcatWhole, which sets the digits in place. The float overload formats the magnitude
 * first and then works out the padding. Both put the sign ahead of the padding.
 */
using System.Globalization;
using System.Text;

namespace QuickVolley.Rules;

/// <summary>Appends numbers and formats to a builder without making intermediate texts.</summary>
public static partial class StringBuilderExtensions
{
    private const string ms_digits = "0123456789ABCDEF";
    /// <summary>
    /// Also holds for a placeholder without options, so 1.5 in {0} shows as 1.50000.
    /// </summary>
    private const uint ms_default_decimal_places = 5;
    private const char ms_default_pad_char = '0';
    private const uint DecimalBase = 10;
    private const uint HexBase = 16;

    public static StringBuilder Empty(this StringBuilder builder) => builder.Clear();

    public static StringBuilder Concat(
        this StringBuilder builder,
        uint uint_val,
        uint pad_amount = 0,
        char pad_char = ms_default_pad_char,
        uint base_val = DecimalBase) => builder.ConcatWhole(uint_val, pad_amount, pad_char, base_val);

    /// <summary>The width counts digits only: -5 in a width of 3 is "-005".</summary>
    public static StringBuilder Concat(
        this StringBuilder builder,
        int int_val,
        uint pad_amount = 0,
        char pad_char = ms_default_pad_char,
        uint base_val = DecimalBase) => builder.ConcatWhole(int_val, pad_amount, pad_char, base_val);

    /// <summary>Rounds to the decimal places; the width counts the digits before the point.</summary>
    public static StringBuilder Concat(
        this StringBuilder builder,
        float float_val,
        uint decimal_places = ms_default_decimal_places,
        uint pad_amount = 0,
        char pad_char = ms_default_pad_char)
    {
        // The invariant culture guarantees the '.' that is searched for next. With -3.14159, two
        // places and a width of 2, digits is "3.14", the point is at 1, and one pad character
        // makes "-03.14".
        string digits = MathF.Abs(float_val).ToString($"F{decimal_places}", CultureInfo.InvariantCulture);
        int point = digits.IndexOf('.');
        int padding = (int)pad_amount - (point < 0 ? digits.Length : point);
        return builder.Append(float_val < 0f ? "-" : "").Append(pad_char, Math.Max(padding, 0)).Append(digits);
    }

    private static StringBuilder ConcatWhole(this StringBuilder builder, long value, uint width, char pad, uint radix)
    {
        // A radix of 0 would divide by zero, 1 would never finish counting digits, and one above
        // 16 would run past ms_digits.
        ArgumentOutOfRangeException.ThrowIfLessThan(radix, 2u);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(radix, HexBase);
        if (value < 0)
        {
            builder.Append('-');
        }

        // Starts at 1 so that zero still gets a digit.
        int length = 1;
        for (long rest = value / radix; rest != 0; rest /= radix)
        {
            length++;
        }

        // Reserves the full width, which the loop overwrites from the right: 42 in a width of 5
        // goes from "00000" to "00042". A longer number is never cut.
        builder.Append(pad, Math.Max((int)width, length));
        for (int place = 1; place <= length; place++)
        {
            // Takes the absolute value of the remainder, not of the number, because long.MinValue
            // has no positive counterpart.
            builder[^place] = ms_digits[(int)Math.Abs(value % radix)];
            value /= radix;
        }

        return builder;
    }
}
