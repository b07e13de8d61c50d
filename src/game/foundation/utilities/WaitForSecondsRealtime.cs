namespace QuickVolley.Rules;

/// <summary>
/// A wait that goes on while the game's time stands still. Unlike <see cref="Wait.RealSeconds"/> it counts from when it
/// was made or last restarted, not from when a routine yields it.
/// </summary>
public sealed class WaitForSecondsRealtime
{
    /// <summary>Keeps the rounding of the clock from adding a frame to the wait.</summary>
    private const float Tolerance = 0.002f;

    private readonly float delayTime;
    private readonly Wait untilOver;
    private float waitTime;

    public WaitForSecondsRealtime(float time)
    {
        delayTime = time;
        untilOver = Wait.Until(() => !keepWaiting);
        ResetDelayTime();
    }

    public bool keepWaiting => Time.RealNow < waitTime - Tolerance;

    public static implicit operator Wait(WaitForSecondsRealtime wait) => wait.untilOver;

    public void ResetDelayTime() => waitTime = Time.RealNow + delayTime;
}
