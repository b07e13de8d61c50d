namespace QuickVolley.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it. Switching it off silences both.</summary>
public sealed class AudioSource : Component
{
    /// <summary>Even a sound straight to one side is faintly heard by the other ear.</summary>
    private const float WidestPan = 0.8f;

    /// <summary>The share of <see cref="FarDistance"/> beyond which the sound fades to nothing.</summary>
    private const float FadeStart = 0.75f;

    private Voice? main;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1f;

    /// <summary>The speed of playback. The time scale has no effect on it.</summary>
    public float Pitch { get; set; } = 1f;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    public AudioMixer Mixer { get; set; } = Audio.Effects;

    /// <summary>Whether the sound comes from the node's place, fainter with distance and panned to its side.</summary>
    public bool IsPositioned { get; set; }

    /// <summary>
    /// Up to here a positioned sound has its full volume; it halves with each doubling of the distance.
    /// </summary>
    public float NearDistance { get; set; } = 4f;

    /// <summary>From here on a positioned sound is not heard.</summary>
    public float FarDistance { get; set; } = 80f;

    /// <summary>Whether <see cref="Clip"/> still sounds, as counted in frames. One-shots do not count.</summary>
    public bool IsPlaying => main is { IsOver: false };

    /// <summary>Starts <see cref="Clip"/> from its beginning. A source that is switched off stays silent.</summary>
    public void Play()
    {
        main?.Stop();
        main = Clip != null && IsRunning ? Audio.Begin(this, Clip, 1f, isOneShot: false) : null;
    }

    public void PlayOneShot(AudioClip clip, float volume = 1f)
    {
        if (IsRunning)
        {
            Audio.Begin(this, clip, volume, isOneShot: true);
        }
    }

    /// <summary>Ends the clip and all one-shots.</summary>
    public void Stop() => Audio.StopVoicesOf(this);

    internal void Forget(Voice voice)
    {
        if (main == voice)
        {
            main = null;
        }
    }

    /// <summary>How strongly the left and the right ear hear this source now.</summary>
    internal Vector2 EarGains()
    {
        float gain = Maths.Clamp01(Volume) * Mixer.Gain;
        if (!IsPositioned || AudioListener.Current is not { } listener)
        {
            return new Vector2(gain);
        }

        Vector3 offset = listener.Node.DirectionToLocal(Node.Position - listener.Node.Position);
        float distance = offset.Length();
        gain *= distance > NearDistance ? NearDistance / distance : 1f;
        gain *= 1f - Maths.SmoothStep(FarDistance * FadeStart, FarDistance, distance);

        // Within a metre the pan narrows, so that a sound passing through the head does not flip sides.
        float pan = WidestPan * offset.X / MathF.Max(distance, 1f);
        return gain * new Vector2(MathF.Sqrt(1f - pan), MathF.Sqrt(1f + pan));
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();
}
