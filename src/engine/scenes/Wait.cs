namespace QuickVolley.Engine;

/// <summary>What a routine waits for. It holds no progress, so one can be kept and shared.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0f, object? subject = null)
    {
        Kind = kind;
        Duration = duration;
        Subject = subject;
    }

    public static Wait NextFrame => default;

    /// <summary>The end of this frame, or of the next when this one is already ending.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    public float Duration { get; }

    internal WaitKind Kind { get; }

    internal object? Subject { get; }

    /// <summary>Game time, which stands still at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>The condition is asked once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <summary>Until another routine has ended or been stopped.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, subject: routine);
}

internal enum WaitKind { NextFrame, EndOfFrame, Seconds, RealSeconds, Until, Routine }
