namespace QuickVolley.Content;

/// <summary>
/// Builds a sound from layers. A layer begins at <see cref="Start"/>, swells over its attack and has died away by 60 dB
/// after its seconds. Levels only weigh the layers against each other: <see cref="Clip"/> sets the final loudness.
/// </summary>
public sealed partial class Synth
{
    /// <summary>The natural logarithm of 60 dB.</summary>
    private const float Decay = 6.9f;

    private const float SharpAttack = 0.0004f;
    private const float Flat = 0.707f;

    /// <summary>Glides are worked out once in so many samples, which no ear can tell from every sample.</summary>
    private const int GlideStride = 16;

    private readonly float[] samples;
    private readonly Chance chance;

    private Synth(float[] samples, int seed) => (this.samples, chance) = (samples, new Chance(seed));

    /// <summary>The second at which the next layers begin.</summary>
    public float Start { get; set; }

    /// <summary>A random factor near 1, fixed for each clip name, which makes takes of one recipe differ.</summary>
    public float Vary(float spread) => 1f + chance.Range(-spread, spread);

    /// <summary>Noise around a frequency: a crack, a blast, a scrape. Sharper noise is more like a whistle.</summary>
    public void Noise(float level, float seconds, Sweep hertz, float sharpness = Flat, float attack = SharpAttack)
    {
        var filter = new Filter(sharpness);
        float gain = 0f;
        Layer(level, seconds, attack, hertz, Retune, () => filter.Split(chance.Range(-1f, 1f)).Band * gain);

        void Retune(float centre)
        {
            filter.Tune(centre);

            // A narrow band lets less through, which is made up for so that a level means the same at any pitch.
            gain = MathF.Sqrt(Audio.SampleRate * sharpness / (MathF.Tau * centre));
        }
    }

    /// <summary>A pure tone. Falling quickly from low to lower, it is the thump of a shot or a footfall.</summary>
    public void Tone(float level, float seconds, Sweep hertz, float attack = SharpAttack)
    {
        (float phase, float step) = (0f, 0f);
        Layer(level, seconds, attack, hertz, now => step = MathF.Tau * now / Audio.SampleRate, () =>
        {
            phase = (phase + step) % MathF.Tau;
            return MathF.Sin(phase);
        });
    }

    /// <summary>A buzz through a resonance: one formant of a voice, or a motor in its housing.</summary>
    public void Buzz(float level, float seconds, Sweep hertz, float resonance, float attack)
    {
        var filter = new Filter(resonance, 4f);
        (float phase, float step) = (0f, 0f);
        Layer(level, seconds, attack, hertz, now => step = now / Audio.SampleRate, () =>
        {
            phase = (phase + step) % 1f;
            return filter.Split(phase * 2f - 1f).Band * 4f;
        });
    }

    /// <summary>Struck metal: overtones that are no multiples of each other, the high ones dying first.</summary>
    public void Ring(float level, float seconds, float hertz)
    {
        ReadOnlySpan<float> overtones = [1f, 1.47f, 2.09f, 2.83f];
        foreach (float overtone in overtones)
        {
            Tone(level * 0.6f / overtone, seconds / MathF.Sqrt(overtone), hertz * overtone * Vary(0.02f));
        }
    }

    /// <summary>Two steel parts meeting. Heavier parts ring lower and knock harder.</summary>
    public void Clack(float level, float hertz, float weight = 0.5f)
    {
        Noise(level, 0.025f, hertz * 1.8f);
        Ring(level * 0.7f, 0.07f, hertz);
        Noise(level * weight, 0.08f, (hertz * 0.4f, hertz * 0.2f), sharpness: 2f);
    }

    /// <summary>Small things falling or crunching over a time, ever fainter: grit, splinters, debris.</summary>
    public void Scatter(float level, float seconds, float hertz, int grains)
    {
        float first = Start;
        for (int i = 0; i < grains; i++)
        {
            float share = (i + chance.Value()) / grains;
            Start = first + share * seconds;
            Noise(level * (1f - share) * Vary(0.6f), 0.025f, hertz * Vary(0.5f), sharpness: 2.5f);
        }

        Start = first;
    }

    /// <summary>A steady electronic note. The next layer begins where it ends.</summary>
    public void Beep(float seconds, Sweep hertz, float level = 1f)
    {
        const float Edge = 0.006f;
        Span<float> span = From(Start, seconds);
        float phase = 0f;
        for (int i = 0; i < span.Length; i++)
        {
            float share = (float)i / span.Length;
            float edges = Maths.Clamp01(MathF.Min(share, 1f - share) * seconds / Edge);
            phase = (phase + MathF.Tau * hertz.At(share) / Audio.SampleRate) % MathF.Tau;
            span[i] += level * edges * (1f - 0.45f * share) * (MathF.Sin(phase) + 0.2f * MathF.Sin(2f * phase));
        }

        Start += seconds;
    }

    private static int Count(float seconds) => (int)(seconds * Audio.SampleRate);

    private Span<float> From(float start, float seconds)
    {
        Span<float> rest = samples.AsSpan(Math.Min(Count(start), samples.Length));
        return rest[..Math.Min(Count(seconds), rest.Length)];
    }

    private void Layer(float level, float seconds, float attack, Sweep hertz, Action<float> retune, Func<float> next)
    {
        Span<float> span = From(Start, attack + seconds);
        int rising = Math.Max(Count(attack), 1);
        float kept = MathF.Exp(-Decay / Count(seconds));
        for (int i = 0; i < span.Length; i++)
        {
            if (i % GlideStride == 0)
            {
                // Most of a glide is over while the layer is still loud.
                retune(hertz.At(Ease.OutCubic.Apply((float)i / Count(attack + seconds))));
            }

            level *= i < rising ? 1f : kept;
            span[i] += next() * level * (i < rising ? Maths.SmoothStep(0f, rising, i) : 1f);
        }
    }
}
