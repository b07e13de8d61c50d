namespace QuickVolley.Desktop;

/// <summary>
/// The main thread's waits in calls that hold it outside the game's loop, such as a message box, during which another
/// thread may act in its place.
/// </summary>
internal sealed class MainThreadWait
{
    private readonly Lock gate = new();
    private bool isWaiting;
    private int isActedFor;

    /// <summary>Makes a call on the main thread that holds it for as long as the player likes.</summary>
    public void During(Action call)
    {
        lock (gate)
        {
            isWaiting = true;
        }

        try
        {
            call();
        }
        finally
        {
            // Where another thread acts, this waits for it, so that the two never run the game at once.
            lock (gate)
            {
                isWaiting = false;
            }
        }
    }

    /// <summary>
    /// Acts for the main thread if it waits, and keeps it waiting until the act is done. Only the first act runs; once
    /// it has begun, a later call returns at once, so that a caller is not held up behind an act that hangs.
    /// </summary>
    public void ActForIfWaiting(Action act)
    {
        if (Volatile.Read(ref isActedFor) != 0)
        {
            return;
        }

        lock (gate)
        {
            if (isWaiting && Interlocked.Exchange(ref isActedFor, 1) == 0)
            {
                act();
            }
        }
    }
}
