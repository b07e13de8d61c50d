/*
 * Builds the player's movement and pain sounds once, when the class is initialised, by layering
 * synthesised noise and tone. The recipes handed to Synth share Footfall, Blow and Grunt, which
 * add their layers at the current synth.Start and leave it where it was. A recipe therefore moves
 * Start before it calls a helper that should land later.
 */
namespace QuickVolley.Content;

/// <summary>The player's boots and breath.</summary>
public static class BodySounds
{
    public static IReadOnlyList<AudioClip> Steps { get; } = Synth.Takes("Step", 6, 0.2f, -29f, synth =>
    {
        Footfall(synth, 1f);
        // A second, softer contact of the same step, about 55 ms after the first. Its own Footfall
        // call draws a new pitch.
        synth.Start = 0.055f * synth.Vary(0.25f);
        Footfall(synth, 0.45f);
    });

    public static AudioClip Jump { get; } = Synth.Clip("Jump", 0.3f, -26f, synth =>
    {
        Footfall(synth, 1f);
        synth.Noise(0.3f, 0.25f, (500f, 1500f), attack: 0.06f);
        synth.Start = 0.06f;
        synth.Scatter(0.2f, 0.15f, 3600f, grains: 5);
    });

    public static IReadOnlyList<AudioClip> Hurt { get; } = Synth.Takes("Hurt", 4, 0.24f, -18f, synth =>
    {
        Blow(synth);
        Grunt(synth, 0.24f, 135f * synth.Vary(0.14f));
    });

    public static IReadOnlyList<AudioClip> Death { get; } = Synth.Takes("Death", 2, 1.1f, -16f, synth =>
    {
        Blow(synth);
        Grunt(synth, 0.8f, 125f * synth.Vary(0.1f));
        synth.Tone(0.03f, 1.6f, 2900f, attack: 0.2f);
        // The second blow falls half a second in, while the 0.8 s voice is still sounding.
        synth.Start = 0.5f;
        Blow(synth);
        synth.Scatter(0.25f, 0.25f, 2400f, grains: 9);
    });

    private static void Footfall(Synth synth, float level)
    {
        // One draw shifts the three layers together; the sweeps still end at 70 and 300 Hz.
        float pitch = synth.Vary(0.15f);
        synth.Tone(level * 0.7f, 0.08f, (150f * pitch, 70f), attack: 0.003f);
        synth.Noise(level * 0.7f, 0.09f, (700f * pitch, 300f), attack: 0.003f);
        synth.Scatter(level * 0.25f, 0.08f, 2800f * pitch, grains: 8);
    }

    private static void Blow(Synth synth)
    {
        synth.Tone(1f, 0.18f, (170f, 55f));
        synth.Noise(0.7f, 0.09f, (900f, 260f));
    }

    // A falling voice through the first resonances of an "uh", with some breath.
    private static void Grunt(Synth synth, float seconds, float pitch)
    {
        Sweep voice = (pitch * 1.25f, pitch * 0.75f);
        // Scaling the three resonances by one factor keeps their ratios, and so the vowel, while
        // the voice changes.
        float mouth = synth.Vary(0.1f);
        synth.Buzz(0.9f, seconds, voice, 580f * mouth, attack: 0.04f);
        synth.Buzz(0.6f, seconds, voice, 1080f * mouth, attack: 0.04f);
        synth.Buzz(0.25f, seconds, voice, 2500f * mouth, attack: 0.04f);
        synth.Noise(0.12f, seconds, 1300f * mouth, sharpness: 1.5f, attack: 0.05f);
    }
}
