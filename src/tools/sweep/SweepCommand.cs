using System.CommandLine;
using System.Diagnostics;

namespace QuickVolley.Tools;

/// <summary>
/// The verb "sweep": walks, crouches and jumps the player's capsule over the ground of every level and team map, and
/// names each spot where the player sticks, leaves the world or the camera enters geometry.
/// </summary>
internal static class SweepCommand
{
    private static readonly Option<string> Only = new("--only")
    {
        Description = "Sweeps only the levels and maps whose scene or name starts with this.",
        DefaultValueFactory = _ => "",
    };

    private static readonly Option<int> Jobs = new("--jobs")
    {
        Description = "How many processes sweep at once.",
        DefaultValueFactory = _ => Environment.ProcessorCount,
    };

    /// <summary>Sweeps one job of the list in this process and writes its lines; the verb's own processes use it.</summary>
    private static readonly Option<int?> Job = new("--job") { Hidden = true };

    public static Command Create()
    {
        var command = new Command("sweep", "Walks the player over every level's ground; fails where one sticks or falls out.")
        {
            Only, Jobs, Job,
        };
        command.SetAction(options => options.GetValue(Job) is int job
            ? RunOne(job)
            : RunAll(options.GetValue(Only)!, Math.Max(1, options.GetValue(Jobs))));
        return command;
    }

    private static int RunOne(int index)
    {
        SweepJob job = SweepReport.Jobs()[index];
        (int places, List<Finding> findings) = SweepRun.Sweep(job);
        Console.Out.Write(SweepReport.Lines(places, findings));
        return 0;
    }

    private static int RunAll(string only, int processes)
    {
        var clock = Stopwatch.StartNew();
        List<SweepJob> jobs = SweepReport.Jobs();
        List<int> chosen = [.. Enumerable.Range(0, jobs.Count).Where(index => SweepReport.IsChosen(jobs[index], only))];
        if (chosen.Count == 0)
        {
            throw new GameFailure($"No level or map matches '{only}'.");
        }

        var report = new SweepReport();
        Parallel.ForEach(chosen, new ParallelOptions { MaxDegreeOfParallelism = processes }, index =>
        {
            string lines = SweepProcess.Run(index);
            lock (report)
            {
                report.Add(jobs[index], lines);
            }
        });

        foreach (string line in report.Describe())
        {
            Console.WriteLine(line);
        }

        Console.WriteLine($"Sweep: {report.Places} places tried over {chosen.Count} levels and maps, "
            + $"{report.Problems} problems found, in {clock.Elapsed.TotalSeconds:0} s.");
        return report.Problems == 0 ? 0 : 1;
    }
}
