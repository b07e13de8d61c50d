/*
 * Expands format texts straight into a builder. ConcatFormat copies the plain text and cuts out
 * each placeholder, ConcatPlaceholder picks the argument, and ReadOptions turns what follows the
 * colon into a width, a radix and decimal places. Text is appended as it is, while numbers go on
 * to Concat or ConcatWhole.
 */
using System.Text;

namespace QuickVolley.Rules;

public static partial class StringBuilderExtensions
{
    private const char LastArgumentDigit = '4';

    /// <summary>
    /// Fills the placeholders {0} to {4}, which may carry options: {0:000} pads, {0:X} and {0:X4} are hexadecimal and
    /// {0:.00} sets the decimal places. "{{" is a brace, and an argument that was not given is 0.
    /// </summary>
    public static StringBuilder ConcatFormat(
        this StringBuilder builder, string format, params ReadOnlySpan<FormatArgument> arguments)
    {
        ReadOnlySpan<char> rest = format;
        while (rest.IndexOf('{') is >= 0 and int open)
        {
            builder.Append(rest[..open]);
            rest = rest[open..];
            // Tested before the closing brace is sought, or "{{" would be read as a placeholder. A
            // closing brace in plain text needs no doubling.
            if (rest.StartsWith("{{"))
            {
                builder.Append('{');
                rest = rest[2..];
                continue;
            }

            int close = rest.IndexOf('}');
            if (close < 0)
            {
                // The unclosed brace and all after it are then appended as plain text.
                break;
            }

            builder.ConcatPlaceholder(rest[1..close], arguments);
            rest = rest[(close + 1)..];
        }

        return builder.Append(rest);
    }

    private static void ConcatPlaceholder(
        this StringBuilder builder, ReadOnlySpan<char> placeholder, ReadOnlySpan<FormatArgument> arguments)
    {
        // Anything else between braces, or nothing at all, vanishes from the output.
        if (placeholder is not [>= '0' and <= LastArgumentDigit, ..])
        {
            return;
        }

        // One digit is the whole index: {12} means argument 1, and its 2 is ignored.
        int index = placeholder[0] - '0';
        FormatArgument argument = index < arguments.Length ? arguments[index] : default;
        (uint width, uint radix, uint decimals) = ReadOptions(placeholder is [_, ':', .. var options] ? options : []);
        if (argument.Text is { } text)
        {
            builder.Append(text);
        }
        else if (argument.Fractional is { } number)
        {
            builder.Concat(number, decimals, width);
        }
        else
        {
            builder.ConcatWhole(argument.Whole, width, ms_default_pad_char, radix);
        }
    }

    private static (uint Width, uint Radix, uint Decimals) ReadOptions(ReadOnlySpan<char> options)
    {
        uint zeros = LeadingZeros(options);
        // "000" gives width 3, "X4" width 4 in hexadecimal, and "0.00" width 1 with two places.
        // The arm for X with a digit must stay ahead of the one for X alone, which would swallow
        // it.
        return options[(int)zeros..] switch
        {
            ['X', >= '0' and <= '9' and var digit, ..] => ((uint)(digit - '0'), HexBase, ms_default_decimal_places),
            ['X', ..] => (zeros, HexBase, ms_default_decimal_places),
            ['.', .. var places] => (zeros, DecimalBase, LeadingZeros(places)),
            _ => (zeros, DecimalBase, ms_default_decimal_places),
        };
    }

    private static uint LeadingZeros(ReadOnlySpan<char> text) => (uint)(text.Length - text.TrimStart('0').Length);
}
