namespace QuickVolley.Rules;

/// <summary>Tells the player why the game cannot start, and ends it.</summary>
public static class StartupFailure
{
    public const int ExitCode = 1;

    /// <summary>Runs a step of start-up. False when it failed, which has then been reported.</summary>
    public static bool Try(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception error)
        {
            Log.Error(error, "Starting the game");

            // Asked before the message waits for the player, so that a game ended meanwhile still reports the failure.
            Platform.Host.RequestQuit(ExitCode);
            Platform.Host.ShowMessage($"Quick Volley cannot start.\n{error.Message}");
            return false;
        }
    }

    /// <summary>The same for every step of a routine.</summary>
    public static IEnumerator<Wait> Guard(IEnumerator<Wait> steps)
    {
        bool goesOn = true;
        while (Try(() => goesOn = steps.MoveNext()) && goesOn)
        {
            yield return steps.Current;
        }
    }
}
