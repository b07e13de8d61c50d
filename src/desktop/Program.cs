/*
 * Runs the desktop game and turns its end into an exit code: the game's own, or 1 if it could not
 * start or failed. The save lock is taken first and held until Main returns, so a second copy
 * stops before it opens the log or a window.
 */
using SDL;

namespace QuickVolley.Desktop;

internal static class Program
{
    private const string AlreadyRunning = "Quick Volley is already running.";

    private static unsafe int Main()
    {
        using SaveLock? saveLock = SaveLock.TryTake(DesktopHost.UserFolder);
        if (saveLock == null)
        {
            Console.Error.WriteLine(AlreadyRunning);
            SDL3.SDL_ShowSimpleMessageBox(
                SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, GameWindow.Title, AlreadyRunning, null);
            return 1;
        }

        var errors = new ErrorLog(DesktopHost.UserFolder);
        try
        {
            using var window = GameWindow.Open();
            // Declared after the window, so it is disposed first, while the window that its
            // renderer draws to is still open.
            using var game = new DesktopGame(window, errors);
            return game.Run();
        }
        catch (UnsupportedMachineException problem)
        {
            errors.Write($"{problem.Message} ({problem.Detail})");
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
        catch (Exception error)
        {
            errors.Write(error.ToString());
            Console.Error.WriteLine($"Quick Volley stopped because of an error; the details are in {errors.Path}.");
            return 1;
        }
    }
}
