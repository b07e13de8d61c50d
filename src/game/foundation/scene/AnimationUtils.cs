namespace QuickVolley.Rules;

/// <summary>Routines that play a clip in real time, for what must move while the game is paused or slowed.</summary>
public static class AnimationUtils
{
    /// <summary>A looping clip plays until the routine is stopped; any other reports two frames after its end.</summary>
    public static IEnumerator<Wait> PlayAnimation(ClipPlayer animation, string clipName, Action? onComplete)
    {
        ClipPlayback playback = animation[clipName];
        animation.Play(clipName);
        int passBegan = Time.Frame;
        bool playing = true;
        while (playing)
        {
            float elapsed = (float)(Time.Frame - passBegan) / Time.FramesPerSecond;
            playback.NormalizedTime = MathF.Min(elapsed / playback.Clip.Length, 1f);
            if (elapsed >= playback.Clip.Length)
            {
                passBegan = Time.Frame;
                playing = playback.Clip.Wrap == Wrap.Loop;
                if (playing)
                {
                    playback.NormalizedTime = 0f;
                }
                else
                {
                    animation.Stop(clipName);
                }
            }

            yield return Wait.EndOfFrame;
        }

        yield return Wait.NextFrame;
        onComplete?.Invoke();
    }

    public static IEnumerator<Wait> StopAnimation(ClipPlayer animation, string clipName)
    {
        yield return Wait.NextFrame;
        animation.Stop(clipName);
    }
}
