namespace QuickVolley.Engine;

/// <summary>
/// One playing of a clip. It keeps two positions: the game's, which frames advance and which alone decides when it is
/// over, and the heard one, which mixing advances.
/// </summary>
internal sealed class Voice
{
    /// <summary>Changes of volume, and a stop, are spread over about 4 ms so that they do not click.</summary>
    private const float GainEasing = 1f / 64f;
    private const float Inaudible = 1e-5f;
    private const float LowestPitch = 0.01f;

    /// <summary>How far the heard position may trail the game's before it skips ahead, in samples.</summary>
    private const int LongestLag = Audio.SampleRate / 5;

    private AudioClip clip = null!;
    private float volume;
    private bool isOneShot;
    private bool isStopped;
    private bool wasHeard;
    private double played;
    private double heard;
    private int framesSinceOver;
    private Vector2 gains;

    public AudioSource Source { get; private set; } = null!;

    public bool IsOver { get; private set; }

    /// <summary>A voice lingers a little after it is over, for a device that has not yet played its end.</summary>
    public bool IsSpent => framesSinceOver * Audio.SamplesPerFrame > LongestLag;

    private bool Loops => !isOneShot && Source.Loop;

    private float Speed => MathF.Max(Source.Pitch, LowestPitch);

    public void Begin(AudioSource source, AudioClip sound, float loudness, bool oneShot)
    {
        (Source, clip, volume, isOneShot) = (source, sound, loudness, oneShot);
        IsOver = isStopped = wasHeard = false;
        played = heard = framesSinceOver = 0;
        gains = Vector2.Zero;
    }

    public void Stop() => IsOver = isStopped = true;

    public void AdvanceFrame()
    {
        played += Audio.SamplesPerFrame * Speed;
        if (Loops && !IsOver && Math.Min(played, heard) >= clip.SampleCount)
        {
            played -= clip.SampleCount;
            heard -= clip.SampleCount;
        }

        heard = Math.Max(heard, played - LongestLag * Speed);
        IsOver |= !Loops && played >= clip.SampleCount;
        framesSinceOver += IsOver ? 1 : 0;
    }

    public void AddTo(Span<float> stereo)
    {
        Vector2 target = isStopped ? Vector2.Zero : Source.EarGains() * volume;
        gains = wasHeard ? gains : target;
        wasHeard = true;
        float speed = Speed;
        if (gains.X + gains.Y + target.X + target.Y < Inaudible)
        {
            heard += stereo.Length / 2 * (double)speed;
            return;
        }

        ReadOnlySpan<float> samples = clip.Samples;
        bool loops = Loops;
        for (int i = 0; i + 1 < stereo.Length && (loops || heard < samples.Length); i += 2)
        {
            long whole = (long)heard;
            int index = (int)(whole < samples.Length ? whole : whole % samples.Length);
            float next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0f;
            float sample = float.Lerp(samples[index], next, (float)(heard - whole));
            gains += (target - gains) * GainEasing;
            stereo[i] += sample * gains.X;
            stereo[i + 1] += sample * gains.Y;
            heard += speed;
        }
    }
}
