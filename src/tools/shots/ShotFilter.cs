using System.IO.Enumeration;

namespace QuickVolley.Tools;

/// <summary>Picks shots by the start of their names, in which * and ? are wild. Without a pattern it takes all.</summary>
public sealed class ShotFilter(string[] patterns)
{
    private readonly string[] patterns = patterns.Length == 0 ? [""] : patterns;

    public bool Takes(string name) =>
        patterns.Any(pattern => FileSystemName.MatchesSimpleExpression($"{pattern}*", name));

    /// <summary>False when no name that starts like this could be taken.</summary>
    public bool MayTake(string start) => patterns
        .Select(pattern => pattern.Split('*', '?')[0])
        .Any(literal => literal.StartsWith(start, StringComparison.OrdinalIgnoreCase)
            || start.StartsWith(literal, StringComparison.OrdinalIgnoreCase));
}
