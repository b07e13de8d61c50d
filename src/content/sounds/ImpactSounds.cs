/*
 * Builds the sounds of hits, blasts and a rocket's flight once, when the class is initialised. The
 * four surfaces come as lists of four takes, whose varied pitches keep repeated hits from sounding
 * alike; the rest are single clips with fixed pitches. Most recipes put a short strike over a
 * longer body, and the material shows in what follows: grit, a ring or a dull knock.
 */
namespace QuickVolley.Content;

/// <summary>What bullets, rockets and grenades sound like where they arrive.</summary>
public static class ImpactSounds
{
    public static IReadOnlyList<AudioClip> Concrete { get; } = Synth.Takes("Concrete", 4, 0.35f, -22f, synth =>
    {
        synth.Noise(1f, 0.05f, 3000f * synth.Vary(0.25f));
        synth.Noise(0.8f, 0.1f, (1100f * synth.Vary(0.2f), 450f), sharpness: 1.4f);
        synth.Saturate(1.4f);
        // The chips start after the strike and after the overdrive step, and end at 0.31 s, inside
        // the 0.35 s clip.
        synth.Start = 0.04f;
        synth.Scatter(0.22f, 0.27f, 3600f, grains: 12);
    });

    public static IReadOnlyList<AudioClip> Dirt { get; } = Synth.Takes("Dirt", 4, 0.35f, -22f, synth =>
    {
        synth.Tone(0.8f, 0.11f, (190f * synth.Vary(0.2f), 75f));
        synth.Noise(1f, 0.12f, (800f * synth.Vary(0.25f), 240f), attack: 0.002f);
        synth.Noise(0.14f, 0.35f, (3400f, 1800f), attack: 0.04f);
        synth.Scatter(0.12f, 0.28f, 1700f, grains: 12);
    });

    public static IReadOnlyList<AudioClip> Metal { get; } = Synth.Takes("Metal", 4, 0.45f, -21f, synth =>
    {
        // Both rings and the hiss share this factor, so the interval between 1650 and 470 Hz holds
        // in every take; only the first tick stays fixed.
        float pitch = synth.Vary(0.25f);
        synth.Noise(1f, 0.03f, 4600f);
        synth.Ring(0.8f, 0.4f, 1650f * pitch);
        synth.Ring(0.5f, 0.2f, 470f * pitch);
        synth.Noise(0.14f, 0.45f, (4800f * pitch, 1700f), sharpness: 30f, attack: 0.03f);
    });

    public static IReadOnlyList<AudioClip> Wood { get; } = Synth.Takes("Wood", 4, 0.25f, -21f, synth =>
    {
        float pitch = synth.Vary(0.2f);
        synth.Noise(0.8f, 0.03f, 2300f);
        synth.Tone(0.8f, 0.12f, 270f * pitch);
        // Wood has no Ring: a narrower band of noise and a short tone, moved by the same factor,
        // give it a pitch that dies quickly.
        synth.Noise(0.9f, 0.11f, 640f * pitch, sharpness: 5f);
        synth.Scatter(0.3f, 0.12f, 2500f, grains: 7);
        synth.Saturate(1.2f);
    });

    public static AudioClip Body { get; } = Synth.Clip("Body", 0.16f, -20f, synth =>
    {
        synth.Tone(1f, 0.11f, (260f, 90f));
        synth.Noise(0.9f, 0.08f, (1700f, 500f), sharpness: 1.6f);
        synth.Saturate(1.3f);
    });

    public static AudioClip Helmet { get; } = Synth.Clip("Helmet", 0.3f, -18f, synth =>
    {
        synth.Tone(0.7f, 0.1f, (300f, 110f));
        synth.Noise(0.8f, 0.04f, 3400f);
        // The ring lasts the whole clip and, with the higher loudness, sets this hit apart from
        // Body.
        synth.Ring(1f, 0.3f, 2350f);
        synth.Saturate(1.2f);
    });

    public static AudioClip GrenadeBounce { get; } =
        Synth.Clip("GrenadeBounce", 0.2f, -23f, synth => synth.Clack(1f, 1100f, weight: 1.4f));

    public static AudioClip Explosion { get; } = Synth.Clip("Explosion", 2f, -8f, synth =>
    {
        synth.Noise(1.3f, 0.09f, (4200f, 1400f));
        synth.Noise(1.5f, 0.8f, (1100f, 130f));
        synth.Tone(1.5f, 0.9f, (110f, 34f));
        synth.Noise(0.9f, 2.2f, (190f, 55f), attack: 0.05f);
        synth.Saturate(1.6f);
        synth.Echo(0.22f, 0.27f, 600f);
        // Debris falls from 0.3 to 1.5 s. It is added after the heavy overdrive and the echo, so
        // the order of these steps matters; the last, milder Saturate follows all the layers.
        synth.Start = 0.3f;
        synth.Scatter(0.13f, 1.2f, 2100f, grains: 45);
        synth.Saturate(1f);
    });

    /// <summary>Lasts about as long as a rocket can be heard flying away.</summary>
    public static AudioClip RocketMotor { get; } = Synth.Clip("RocketMotor", 2f, -18f, synth =>
    {
        // Both noise layers are given 6 s in a 2 s clip, so the motor is still sounding when the
        // clip ends.
        synth.Noise(0.6f, 6f, (2400f, 1300f), attack: 0.1f);
        synth.Noise(0.8f, 6f, 260f, attack: 0.1f);
        synth.Scatter(0.5f, 2f, 1400f, grains: 90);
    });
}
