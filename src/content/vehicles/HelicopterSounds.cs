namespace QuickVolley.Content;

/// <summary>What a helicopter sounds like: the beat of its blades over a turbine's whine, and its guns.</summary>
public static class HelicopterSounds
{
    /// <summary>Blade passes a second; a whole number of them fills the loop, so that it joins without a seam.</summary>
    private const int Beats = 9;

    private const float LoopSeconds = 1f;
    private const float BeatDecay = 0.035f;
    private const float TurbineHertz = 1320f;
    private const float RumbleHertz = 47f;
    private const float Peak = 0.45f;

    /// <summary>A second that repeats seamlessly.</summary>
    public static AudioClip Rotor { get; } = new("HelicopterRotor", LoopSeconds, SynthesiseRotor);

    public static AudioClip Gun { get; } =
        new Gunshot(Bark: 620f, Thump: 55f, Body: 0.07f, Tail: 0.55f, Decibels: -13f) { Grit = 1.5f }.Clip("HelicopterGun");

    /// <summary>
    /// Each beat is a thud of low noise with a swish of air after it. Every part repeats within the loop: the tones
    /// in whole cycles, the noise from one beat's worth of samples.
    /// </summary>
    private static void SynthesiseRotor(float[] samples)
    {
        int beat = samples.Length / Beats;
        float[] grain = LowNoise(beat, seed: 7);
        float[] air = LowNoise(beat, seed: 11);
        for (int i = 0; i < samples.Length; i++)
        {
            float t = (float)i / Audio.SampleRate;
            int inBeat = i % beat;
            float since = (float)inBeat / Audio.SampleRate;
            float thud = MathF.Exp(-since / BeatDecay);
            float swish = MathF.Exp(-MathF.Abs(since - 0.045f) / 0.02f);
            float turbine = MathF.Sin(MathF.Tau * TurbineHertz * t) + 0.3f * MathF.Sin(MathF.Tau * TurbineHertz * 2f * t);
            float rumble = MathF.Sin(MathF.Tau * RumbleHertz * t);
            samples[i] = grain[inBeat] * thud * 1.2f + air[inBeat] * swish * 0.35f + turbine * 0.025f + rumble * 0.12f;
        }

        // The ends meet in silence, which the ear takes for a beat's gap rather than a click.
        int edge = Audio.SampleRate / 200;
        for (int i = 0; i < edge; i++)
        {
            float fade = (float)i / edge;
            samples[i] *= fade;
            samples[^(i + 1)] *= fade;
        }

        float loudest = samples.Max(MathF.Abs);
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= Peak / loudest;
        }
    }

    /// <summary>Noise with its highs worn away, as a blade's slap is heard from afar.</summary>
    private static float[] LowNoise(int count, int seed)
    {
        var chance = new Chance(seed);
        float[] noise = new float[count];
        float low = 0f;
        float lower = 0f;
        for (int i = 0; i < count; i++)
        {
            low += (chance.Range(-1f, 1f) - low) * 0.08f;
            lower += (low - lower) * 0.2f;
            noise[i] = lower * 6f;
        }

        return noise;
    }
}
