namespace QuickVolley.Rules;

/// <summary>
/// Plays one shot of a level's flyover on the camera it sits on: placed at the shot's start, it then swings its view
/// towards the end point and back, or travels to the end point and back, and asks for the next shot after a delay.
/// </summary>
public sealed class PreviewCamera : Component
{
    public Node? cacheTrans;
    public Routine? switchCor;
    public Routine? animaCor;
    public LevelCameraData? data;

    /// <summary>Raised once a shot has been shown for its delay.</summary>
    public Action? switchNext;

    /// <summary>Plays a shot in place of the one before.</summary>
    public void ResetCamera(LevelCameraData shot)
    {
        Trans.Position = shot.animStart;
        if (shot.forward != Vector3.Zero)
        {
            Face(shot.forward);
        }

        data = shot;
        SetActive(false);
        if (shot.switchNextDelay > 0f)
        {
            switchCor = Run(SwitchAfter(shot.switchNextDelay));
        }

        if (shot.animSpeed > 0f)
        {
            animaCor = shot.animType switch
            {
                PreviewCameraType.Movement => Run(Move(shot)),
                PreviewCameraType.Rotate => Run(Swing(shot)),
                _ => null,
            };
        }
    }

    /// <summary>Places the camera and changes nothing else.</summary>
    public void ResetCamera(Vector3 position, Vector3 forward)
    {
        Trans.Position = position;
        Face(forward);
    }

    /// <summary>Off stops the shot where it stands; on changes nothing, since only a new shot starts motion.</summary>
    public void SetActive(bool able)
    {
        if (able)
        {
            return;
        }

        switchCor?.Stop();
        animaCor?.Stop();
        switchCor = animaCor = null;
    }

    protected override void OnCreate() => cacheTrans = Node;

    // A shot may be played before the camera first comes to life.
    private Node Trans => cacheTrans ??= Node;

    private IEnumerator<Wait> SwitchAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        switchNext?.Invoke();
    }

    private IEnumerator<Wait> Move(LevelCameraData shot)
    {
        yield return Wait.Seconds(shot.animDelay);
        Vector3 start = shot.animStart;
        Vector3 end = shot.animEnd;
        Face(end - start);
        (float t, Vector3 from, Vector3 to, bool towardsEnd) = (0f, start, end, true);
        while (true)
        {
            t += Time.Delta * shot.animSpeed;
            Trans.Position = from + ((to - from) * Maths.Clamp01(t));
            if (t > 1f)
            {
                (t, from, to, towardsEnd) = (0f, Trans.Position, towardsEnd ? start : end, !towardsEnd);
            }

            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> Swing(LevelCameraData shot)
    {
        yield return Wait.Seconds(shot.animDelay);
        Vector3 start = Trans.Forward;
        Vector3 end = shot.animEnd - Trans.Position;
        (float t, Vector3 from, Vector3 to, bool towardsEnd) = (0f, start, end, true);
        while (true)
        {
            t += Time.Delta * shot.animSpeed;
            Face(from + ((to - from) * Maths.Clamp01(t)));
            if (t > 1f)
            {
                (t, from, to, towardsEnd) = (0f, Trans.Forward, towardsEnd ? start : end, !towardsEnd);
            }

            yield return Wait.NextFrame;
        }
    }

    // A swing between opposite directions passes through no direction at all; the view holds there for that frame.
    private void Face(Vector3 forward)
    {
        if (forward.LengthSquared() > 1e-8f)
        {
            Trans.Rotation = Quaternion.Facing(forward);
        }
    }
}
