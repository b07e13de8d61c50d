using System.Text;

namespace QuickVolley.Rules;

/// <summary>Formats labels and counters in one shared builder, so that only the finished text is allocated.</summary>
public static class StrExt
{
    private const int StartCapacity = 50;

    private static readonly StringBuilder s_StringBuilder = new(StartCapacity);

    public static string Format(string format, params ReadOnlySpan<FormatArgument> arguments) =>
        s_StringBuilder.Empty().ConcatFormat(format, arguments).ToString();
}
