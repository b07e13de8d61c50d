namespace QuickVolley.Tools;

/// <summary>
/// The deliberate keys of a pilot, a reload, a change of weapon or the scope: each is given time to take before the
/// next one is pressed, as a person waits to see what a key did.
/// </summary>
public sealed class PilotKeys(PilotHands hands)
{
    private float lastTime = float.NegativeInfinity;

    /// <summary>Seconds since the last deliberate key.</summary>
    public float SinceLast => Time.Now - lastTime;

    public void Tap(Key key)
    {
        hands.Tap(key);
        lastTime = Time.Now;
    }
}
