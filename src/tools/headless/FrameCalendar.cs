namespace QuickVolley.Tools;

/// <summary>A calendar that moves with the game's frames, so that a run is the same on any day, anywhere.</summary>
public sealed class FrameCalendar : TimeProvider
{
    /// <summary>The moment of frame 0.</summary>
    public DateTimeOffset Start { get; set; } = new(2030, 6, 12, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() =>
        Start.ToUniversalTime().AddTicks(Time.Frame * TimeSpan.TicksPerSecond / Time.FramesPerSecond);

    /// <summary>Lets time pass outside the game.</summary>
    public void Skip(TimeSpan time) => Start += time;
}
