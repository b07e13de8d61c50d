using System.Diagnostics;
using System.Reflection;

namespace QuickVolley.Tools;

/// <summary>Runs one sweep job in a process of its own, as the game keeps static state and runs one game at a time.</summary>
internal static class SweepProcess
{
    /// <summary>What the job wrote; a process that fails is a failure of the whole sweep.</summary>
    public static string Run(int job)
    {
        string self = Environment.ProcessPath ?? throw new GameFailure("This process has no path to start again.");
        var start = new ProcessStartInfo(self)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };

        // Under "dotnet tools.dll" the host comes first, and the program after it.
        if (Path.GetFileNameWithoutExtension(self) == "dotnet")
        {
            start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        }

        foreach (string argument in (string[])["sweep", "--job", job.ToString(Invariant)])
        {
            start.ArgumentList.Add(argument);
        }

        using Process process = Process.Start(start) ?? throw new GameFailure("The sweep could not start a process.");
        Task<string> errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? output
            : throw new GameFailure($"Sweep job {job} failed ({process.ExitCode}): {errors.Result.Trim()}");
    }

    private static IFormatProvider Invariant => System.Globalization.CultureInfo.InvariantCulture;
}
