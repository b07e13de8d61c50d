/*
 * Runs the content check on a folder and prints the difficulty lines, then the problems, then
 * their count, with the outcome as the exit code.
 */
using System.CommandLine;
using QuickVolley.Content;

namespace QuickVolley.Tools;

/// <summary>The verb "check": lists every problem of the content with its file and field.</summary>
internal static class CheckCommand
{
    private static readonly Option<string> Folder = new("--data")
    {
        Description = "The data folder; by default the repository's.",
        DefaultValueFactory = _ => "data",
    };

    public static Command Create()
    {
        var command = new Command("check", "Validates all content.") { Folder };
        command.SetAction(options => Run(options.GetRequiredValue(Folder)));
        return command;
    }

    private static int Run(string folder)
    {
        // ContentCheck.Run adds to this list while it works, so it is printed only after the call.
        List<string> difficulty = [];
        List<DataProblem> problems = ContentCheck.Run(folder, difficulty);
        difficulty.ForEach(Console.WriteLine);
        problems.ForEach(problem => Console.WriteLine(problem));
        Console.WriteLine($"Problems in {folder}: {problems.Count}");
        // A single problem is enough for exit code 1.
        return problems.Count == 0 ? 0 : 1;
    }
}
