/*
 * Builds the command line of the developer tools, runs the command that the arguments name and
 * turns the outcome into the exit code.
 */
using System.CommandLine;
using QuickVolley.Desktop;

namespace QuickVolley.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        var tools = new RootCommand("Quick Volley's tools for developers.")
        {
            ShotsCommand.Create(),
            BenchCommand.Create(),
            CheckCommand.Create(),
            TablesCommand.Create(),
            AutoplayCommand.Create(),
            MonkeyCommand.Create(),
            SweepCommand.Create(),
        };

        try
        {
            // The library's own handler is off so that exceptions reach the catch below.
            return tools.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error)
        {
            // These two kinds print only their message; others print type and stack trace too.
            bool speaksForItself = error is GameFailure or UnsupportedMachineException;
            Console.Error.WriteLine(speaksForItself ? error.Message : error.ToString());
            return 1;
        }
    }
}
