namespace QuickVolley.Engine;

/// <summary>The game's clocks. They count frames, so that a run is the same on any machine at any display rate.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of a frame in real time.</summary>
    public const float RealDelta = 1f / FramesPerSecond;

    /// <summary>How fast game time runs, from the next frame on. At 0 frames still run but no game time passes.</summary>
    public static float Scale { get; set; } = 1f;

    /// <summary>The length of the current frame in game time.</summary>
    public static float Delta { get; private set; }

    public static int Frame { get; private set; }

    /// <summary>Seconds of game time since start-up.</summary>
    public static float Now => (float)Exact;

    /// <summary>Seconds since start-up, whatever the time scale.</summary>
    public static float RealNow => (float)RealExact;

    /// <summary>The date and the time of day: the only time that comes from outside.</summary>
    public static TimeProvider Calendar { get; set; } = TimeProvider.System;

    internal static double Exact { get; private set; }

    internal static double RealExact => (double)Frame / FramesPerSecond;

    internal static void Advance(float scale)
    {
        scale = MathF.Max(scale, 0f);
        Frame++;
        Delta = RealDelta * scale;
        Exact += (double)scale / FramesPerSecond;
    }

    internal static void Reset()
    {
        Scale = 1f;
        Delta = RealDelta;
        Frame = 0;
        Exact = 0;
        Calendar = TimeProvider.System;
    }
}
