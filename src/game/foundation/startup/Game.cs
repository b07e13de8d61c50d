namespace QuickVolley.Rules;

/// <summary>Timed calls that belong to no object, and so survive a change of scene.</summary>
public sealed class Game : PersistentSingleton<Game>
{
    /// <summary>The delay is game time, which stands still while the game is paused.</summary>
    public static Routine DelayedCall(Action callback, float delaySec) =>
        Instance.Run(CallAfter(Wait.Seconds(delaySec), callback));

    public static Routine WaitCallUntil(Func<bool> predicate, Action callback) =>
        Instance.Run(CallAfter(Wait.Until(predicate), callback));

    public static void CancelCall(Routine? handle) => handle?.Stop();

    private static IEnumerator<Wait> CallAfter(Wait wait, Action callback)
    {
        yield return wait;
        callback();
    }
}
