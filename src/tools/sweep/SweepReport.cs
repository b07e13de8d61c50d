using System.Text;
using System.Text.Json;
using QuickVolley.Content;

namespace QuickVolley.Tools;

/// <summary>
/// Gathers what the sweep's processes found. A trouble in a scene's own ground shows in every level of that scene,
/// so the same trouble at the same spot of a scene is told once, with the levels where it was met.
/// </summary>
internal sealed class SweepReport
{
    private const float SameSpot = 1.5f;

    private readonly List<(string Scene, Finding Finding, SortedSet<string> Levels)> problems = [];

    public int Places { get; private set; }

    public int Problems => problems.Count;

    /// <summary>Every job there is, in a fixed order, so that a process can be given one by its number.</summary>
    public static List<SweepJob> Jobs()
    {
        using var game = new HeadlessGame();
        EntryPoint.Register();
        return SweepJob.All(Catalogues.Load(Platform.DefaultShippedFolder));
    }

    public static bool IsChosen(SweepJob job, string only) =>
        job.Scene.StartsWith(only, StringComparison.OrdinalIgnoreCase)
        || job.Levels.Any(level => level.StartsWith(only, StringComparison.OrdinalIgnoreCase));

    /// <summary>A job's result as lines of JSON: the count of places, then one line per finding.</summary>
    public static string Lines(int places, List<Finding> findings)
    {
        var lines = new StringBuilder();
        lines.AppendLine(JsonSerializer.Serialize(new Line(places, null, 0f, 0f, 0f, "")));
        foreach (Finding finding in findings)
        {
            Vector3 at = finding.Position;
            lines.AppendLine(JsonSerializer.Serialize(new Line(0, finding.Trouble, at.X, at.Y, at.Z, finding.Detail)));
        }

        return lines.ToString();
    }

    public void Add(SweepJob job, string lines)
    {
        foreach (string text in lines.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            Line line = JsonSerializer.Deserialize<Line>(text)
                ?? throw new GameFailure($"Sweep job {job} wrote '{text}'.");
            Places += line.Places;
            if (line.Trouble is { } trouble)
            {
                Note(job, new Finding(trouble, new Vector3(line.X, line.Y, line.Z), line.Detail));
            }
        }
    }

    /// <summary>One line per trouble, by scene and position.</summary>
    public IEnumerable<string> Describe() => problems
        .OrderBy(problem => problem.Scene, StringComparer.Ordinal)
        .ThenBy(problem => problem.Finding.Trouble)
        .ThenBy(problem => problem.Finding.Position.X)
        .ThenBy(problem => problem.Finding.Position.Z)
        .Select(problem => $"{problem.Scene} ({string.Join(", ", problem.Levels)}): {problem.Finding}");

    private void Note(SweepJob job, Finding finding)
    {
        int known = problems.FindIndex(problem => problem.Scene == job.Scene
            && problem.Finding.Trouble == finding.Trouble
            && Vector3.Distance(problem.Finding.Position, finding.Position) < SameSpot);
        if (known < 0)
        {
            problems.Add((job.Scene, finding, new SortedSet<string>(job.Levels, StringComparer.Ordinal)));
        }
        else
        {
            problems[known].Levels.UnionWith(job.Levels);
        }
    }

    private sealed record Line(int Places, Trouble? Trouble, float X, float Y, float Z, string Detail);
}
