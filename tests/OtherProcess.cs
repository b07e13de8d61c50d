using System.Diagnostics;
using System.Reflection;

namespace QuickVolley.Tests;

/// <summary>How a process ended, and what it wrote.</summary>
public sealed record Outcome(int ExitCode, string Output, string Error);

/// <summary>Runs programs, or a static method of the tests, in a process of their own.</summary>
public static class OtherProcess
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    /// <summary>The command for one of our programs, "Desktop" or "Tools", as it was built beside the tests.</summary>
    public static ProcessStartInfo Ours(string program, params string[] arguments) =>
        Command("dotnet", [PathOf(program), .. arguments]);

    public static string PathOf(string program) => Path.Combine(AppContext.BaseDirectory, $"QuickVolley.{program}.dll");

    public static ProcessStartInfo Command(string program, params string[] arguments) =>
        new(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };

    public static Outcome Run(ProcessStartInfo command, TimeSpan? patience = null)
    {
        using Process process = Process.Start(command)!;
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(patience ?? Patience))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"{command.FileName} {string.Join(' ', command.ArgumentList)} did not end.");
        }

        return new Outcome(process.ExitCode, output.Result.Trim(), error.Result.Trim());
    }

    /// <summary>The output of a command that must succeed.</summary>
    public static string Read(ProcessStartInfo command)
    {
        Outcome outcome = Run(command);
        Assert.True(outcome.ExitCode == 0, $"{command.FileName} {string.Join(' ', command.ArgumentList)}: {outcome}");
        return outcome.Output;
    }

    /// <summary>What a static method, not a lambda, returns in a fresh process.</summary>
    public static string Call(Func<string, string> method, string argument) =>
        Read(Ours("Tests", method.Method.DeclaringType!.FullName!, method.Method.Name, argument));

    private static void Main(string[] args)
    {
        const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        Console.Write(Type.GetType(args[0])!.GetMethod(args[1], AnyStatic)!.Invoke(null, [args[2]]));
    }
}
