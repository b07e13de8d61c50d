namespace QuickVolley.Tools.Newcomer;

/// <summary>
/// Notices when the newcomer means to walk and gets nowhere: up on a counter, wedged behind a crate, where no path
/// leads off. A person then steps off to one side, the other side the next time, and walks on from there.
/// </summary>
public sealed class StuckWatch
{
    /// <summary>Meaning to walk this long without getting a metre away counts as stuck.</summary>
    private const float StuckSeconds = 6f;
    private const float StuckMetres = 1f;

    /// <summary>Not meaning to walk for this long, it stood on purpose and starts afresh.</summary>
    private const float PauseSeconds = 2f;

    /// <summary>A step aside lasts this long: a few metres.</summary>
    private const float StepSeconds = 1f;

    private Vector3 anchor;
    private float since = float.NegativeInfinity;
    private float stepUntil = float.NegativeInfinity;
    private float asked = float.NegativeInfinity;
    private int side = 1;

    /// <summary>While stepping aside, the side to step to, -1 left or 1 right; else null, to walk as meant.</summary>
    public int? StepAside(Vector3 feet, float now)
    {
        bool paused = now - asked > PauseSeconds;
        asked = now;
        if (now < stepUntil)
        {
            return side;
        }

        if (paused || Vector3.Distance(feet, anchor) > StuckMetres || now < since)
        {
            Reset(feet, now);
        }
        else if (now - since > StuckSeconds)
        {
            side = -side;
            stepUntil = now + StepSeconds;
            Reset(feet, now + StepSeconds);
            return side;
        }

        return null;
    }

    /// <summary>It stands or fights on purpose: that is not being stuck.</summary>
    public void Reset(Vector3 feet, float now)
    {
        anchor = feet;
        since = now;
    }
}
