namespace QuickVolley.Engine;

/// <summary>Turns the time between two pictures into game frames, so that every display rate plays the same.</summary>
public sealed class FramePacer
{
    /// <summary>After a longer stall the game carries on where it was, instead of racing to catch up.</summary>
    public const int MostFramesAtOnce = 6;

    /// <summary>Time not yet played, in ticks times the frame rate: whole numbers, so nothing drifts.</summary>
    private long owed;

    /// <summary>How far the picture lies from the frame before the last to the last.</summary>
    public float Fraction => (float)owed / TimeSpan.TicksPerSecond;

    /// <summary>Runs the frames that fall due in this much more time.</summary>
    public void Advance(TimeSpan elapsed)
    {
        (long due, owed) = Math.DivRem(owed + elapsed.Ticks * Time.FramesPerSecond, TimeSpan.TicksPerSecond);
        for (int i = 0; i < Math.Min(due, MostFramesAtOnce); i++)
        {
            Runtime.Step();
        }
    }
}
