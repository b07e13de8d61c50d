namespace QuickVolley.Engine;

/// <summary>
/// Everything that sounds, and its mix. Nothing is synthesised or mixed until somebody calls <see cref="Mix"/>.
/// </summary>
public static class Audio
{
    public const int SampleRate = 48000;

    public const int Channels = 2;

    /// <summary>The samples per channel that one game frame lasts.</summary>
    public const int SamplesPerFrame = SampleRate / Time.FramesPerSecond;

    /// <summary>
    /// The limiter turns louder passages down to this, and takes about a tenth of a second to recover.
    /// </summary>
    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 1f - 10f / SampleRate;

    private static readonly List<Voice> Voices = [];
    private static readonly Stack<Voice> Spare = new();
    private static float peak;

    public static AudioMixer Effects { get; } = new();

    public static AudioMixer Music { get; } = new();

    /// <summary>
    /// Overwrites the buffer with the next samples, left and right in turn, all within -1..1. Call it on the game's
    /// thread, between frames, for as much sound as the device wants.
    /// </summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        if (Runtime.Overlay != null)
        {
            return;
        }

        foreach (Voice voice in Voices)
        {
            voice.AddTo(stereo);
        }

        Limit(stereo);
    }

    internal static Voice Begin(AudioSource source, AudioClip clip, float volume, bool isOneShot)
    {
        Voice voice = Spare.TryPop(out Voice? spare) ? spare : new Voice();
        voice.Begin(source, clip, volume, isOneShot);
        Voices.Add(voice);
        return voice;
    }

    internal static void StopVoicesOf(AudioSource source)
    {
        foreach (Voice voice in Voices)
        {
            if (voice.Source == source)
            {
                voice.Stop();
            }
        }
    }

    internal static void AdvanceFrame()
    {
        for (int i = Voices.Count - 1; i >= 0; i--)
        {
            Voice voice = Voices[i];
            voice.AdvanceFrame();
            if (voice.IsSpent)
            {
                voice.Source.Forget(voice);
                Voices.RemoveAt(i);
                Spare.Push(voice);
            }
        }
    }

    internal static void Reset()
    {
        Voices.Clear();
        Spare.Clear();
        Effects.Decibels = Music.Decibels = 0f;
        peak = 0f;
    }

    // Turning the whole mix down keeps the shape of the wave, where cutting its peaks would crackle.
    private static void Limit(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += Channels)
        {
            float level = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            peak = MathF.Max(MathF.Max(level, Ceiling), peak * LimiterRecovery);
            stereo[i] *= Ceiling / peak;
            stereo[i + 1] *= Ceiling / peak;
        }
    }
}
