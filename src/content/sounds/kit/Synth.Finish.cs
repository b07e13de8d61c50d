namespace QuickVolley.Content;

// What is done to the sum of the layers so far, and the making of clips.
public sealed partial class Synth
{
    /// <summary>No clip peaks higher, whatever loudness it asks for.</summary>
    public const float HighestPeak = 0.89f;

    /// <summary>About the time over which the ear sums up a short sound.</summary>
    private const float LoudnessWindow = 0.1f;

    private const float LowestHertz = 28f;
    private const float FadeShare = 0.15f;

    /// <summary>A clip that is synthesised when first heard, the same on every run.</summary>
    /// <param name="decibels">Its <see cref="Loudness"/>.</param>
    public static AudioClip Clip(string name, float seconds, float decibels, Action<Synth> layers) =>
        new(name, seconds, samples =>
        {
            var synth = new Synth(samples, name.Aggregate(0, (seed, letter) => seed * 31 + letter));
            layers(synth);
            synth.Master(decibels);
        });

    /// <summary>Several takes of one recipe, so that a sound heard often does not repeat exactly.</summary>
    public static IReadOnlyList<AudioClip> Takes(
        string name, int count, float seconds, float decibels, Action<Synth> layers) =>
        [.. Enumerable.Range(1, count).Select(take => Clip($"{name}{take}", seconds, decibels, layers))];

    /// <summary>The mean power of the loudest tenth of a second, in decibels below full scale.</summary>
    public static float Loudness(ReadOnlySpan<float> sound)
    {
        int window = Count(LoudnessWindow);
        (double energy, double most) = (0, 0);
        for (int i = 0; i < sound.Length; i++)
        {
            energy += sound[i] * sound[i] - (i < window ? 0f : sound[i - window] * sound[i - window]);
            most = Math.Max(most, energy);
        }

        return 10f * (float)Math.Log10(most / window);
    }

    /// <summary>Rounds off the peaks, which makes a bang dense and rough, as it is to an overloaded ear.</summary>
    public void Saturate(float drive)
    {
        foreach (ref float sample in samples.AsSpan())
        {
            sample = MathF.Tanh(sample * drive);
        }
    }

    /// <summary>Takes away what lies above a frequency.</summary>
    public void Muffle(float hertz)
    {
        var filter = new Filter(hertz, Flat);
        foreach (ref float sample in samples.AsSpan())
        {
            sample = filter.Split(sample).Low;
        }
    }

    /// <summary>Takes away what lies below a frequency.</summary>
    public void Thin(float hertz)
    {
        var filter = new Filter(hertz, Flat);
        foreach (ref float sample in samples.AsSpan())
        {
            sample = filter.Split(sample).High;
        }
    }

    /// <summary>The sound comes back off a wall again and again, each time fainter and duller.</summary>
    public void Echo(float level, float delay, float hertz)
    {
        var filter = new Filter(hertz, Flat);
        int back = Count(delay);
        for (int i = back; i < samples.Length; i++)
        {
            samples[i] += filter.Split(samples[i - back]).Low * level;
        }
    }

    private void Master(float decibels)
    {
        Thin(LowestHertz);
        int fade = (int)(samples.Length * FadeShare);
        for (int i = 0; i < fade; i++)
        {
            samples[^(i + 1)] *= (float)i / fade;
        }

        float wanted = MathF.Pow(10f, (decibels - Loudness(samples)) / 20f);
        float gain = MathF.Min(wanted, HighestPeak / samples.Max(MathF.Abs));
        foreach (ref float sample in samples.AsSpan())
        {
            sample *= gain;
        }
    }
}
