using System.Runtime.InteropServices;

namespace QuickVolley.Desktop;

/// <summary>Ends the process from any thread, while the main thread is still inside a library call.</summary>
internal static partial class ImmediateExit
{
    /// <summary>
    /// The C library's ordinary exit runs the libraries' clean-up, and the X and OpenGL ones wait for the display
    /// that the main thread holds in a message box, for ever. Everything the game keeps is on the disk by now.
    /// </summary>
    public static void Now(int exitCode)
    {
        if (OperatingSystem.IsWindows())
        {
            Environment.Exit(exitCode);
        }

        ExitWithoutCleanUp(exitCode);
    }

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void ExitWithoutCleanUp(int exitCode);
}
