namespace QuickVolley.Rules;

/// <summary>A text or a number on its way into a format, unboxed. The default is the whole number 0.</summary>
public readonly struct FormatArgument
{
    internal string? Text { get; private init; }

    internal float? Fractional { get; private init; }

    internal long Whole { get; private init; }

    public static implicit operator FormatArgument(string? text) => new() { Text = text ?? "" };

    public static implicit operator FormatArgument(float number) => new() { Fractional = number };

    public static implicit operator FormatArgument(long number) => new() { Whole = number };
}
