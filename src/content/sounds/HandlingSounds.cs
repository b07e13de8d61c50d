/*
 * Builds the clicks, scrapes and knocks of handling weapons once, when the class is initialised.
 * Parts that slide until something stops them go through Stroke, which needs only a travel time, a
 * scrape, a stop pitch and a weight. Sounds of another shape, such as a draw or a twist, layer
 * their own recipe.
 */
namespace QuickVolley.Content;

/// <summary>The small sounds of working a weapon, for its animations to play.</summary>
public static class HandlingSounds
{
    public static AudioClip Draw { get; } = Synth.Clip("Draw", 0.3f, -28f, synth =>
    {
        synth.Noise(0.4f, 0.2f, (600f, 1500f), attack: 0.07f);
        synth.Scatter(0.3f, 0.14f, 3200f, grains: 5);
        synth.Start = 0.16f;
        synth.Clack(0.7f, 1500f, weight: 0.9f);
    });

    public static AudioClip KnifeDraw { get; } = Synth.Clip("KnifeDraw", 0.45f, -27f, synth =>
    {
        synth.Noise(0.6f, 0.14f, (2600f, 6500f), sharpness: 5f, attack: 0.09f);
        // The blade starts to ring at 0.1 s, just after the scrape's 0.09 s attack has peaked.
        synth.Start = 0.1f;
        synth.Ring(0.5f, 0.45f, 4100f);
    });

    public static AudioClip MagazineOut { get; } = Synth.Clip("MagazineOut", 0.22f, -26f, synth =>
    {
        // The order is the reverse of a Stroke: the knock comes first and the slide follows, with
        // no stop at the end.
        synth.Clack(0.8f, 2500f, weight: 0.4f);
        synth.Start = 0.02f;
        synth.Noise(0.35f, 0.17f, (2100f, 900f), sharpness: 3f, attack: 0.03f);
    });

    public static AudioClip MagazineIn { get; } = Stroke("MagazineIn", 0.045f, (900f, 1800f), 1450f, weight: 1.3f);

    /// <summary>
    /// Opening strokes scrape upwards in pitch and closing ones downwards, and the closing one of a
    /// pair has the greater weight, so it lands harder and louder.
    /// </summary>
    public static AudioClip BoltBack { get; } = Stroke("BoltBack", 0.07f, (1500f, 3000f), 2300f, weight: 0.4f);

    public static AudioClip BoltForward { get; } = Stroke("BoltForward", 0.04f, (2800f, 1500f), 1700f, weight: 1f);

    public static AudioClip Slide { get; } = Stroke("Slide", 0.025f, (3600f, 2200f), 2600f, weight: 0.8f);

    public static AudioClip PumpBack { get; } = Stroke("PumpBack", 0.06f, (800f, 1700f), 1250f, weight: 1f);

    public static AudioClip PumpForward { get; } = Stroke("PumpForward", 0.05f, (1900f, 1000f), 1650f, weight: 1.3f);

    public static AudioClip ShellIn { get; } = Stroke("ShellIn", 0.035f, (600f, 1200f), 1050f, weight: 1.5f);

    public static AudioClip CoverOpen { get; } = Stroke("CoverOpen", 0.03f, (1200f, 2400f), 1900f, weight: 0.5f);

    public static AudioClip CoverShut { get; } = Stroke("CoverShut", 0.02f, (1400f, 800f), 950f, weight: 1.4f);

    public static AudioClip RocketIn { get; } = Stroke("RocketIn", 0.16f, (420f, 900f), 720f, weight: 1.4f);

    public static AudioClip SilencerTwist { get; } = Synth.Clip("SilencerTwist", 0.25f, -30f, synth =>
    {
        synth.Noise(0.4f, 0.18f, (2600f, 3900f), sharpness: 7f, attack: 0.07f);
        synth.Scatter(0.6f, 0.18f, 4200f, grains: 9);
    });

    /// <summary>A part slides for a moment and meets its stop, which rattles once.</summary>
    private static AudioClip Stroke(string name, float travel, Sweep scrape, float stop, float weight) =>
        Synth.Clip(name, travel + 0.14f, -26f + 3f * weight, synth =>
        {
            // Weight also sets the loudness: 1.3 gives -22.1 dB and 0.4 gives -24.8 dB. For
            // MagazineIn, with a travel of 0.045 s, the clip lasts 0.185 s, the stop knocks at
            // 0.045 s and the rattle follows at 0.067 s.
            synth.Clack(0.25f, stop * 1.4f, weight: 0.2f);
            // The attack lasts as long as the travel, so the scrape swells right up to the knock.
            synth.Noise(0.3f, 0.05f, scrape, sharpness: 3f, attack: travel);
            synth.Start = travel;
            synth.Clack(1f, stop, weight);
            synth.Tone(0.4f * weight, 0.08f, (260f, 130f));
            synth.Start += 0.022f;
            synth.Clack(0.35f, stop * 1.25f, weight: 0.2f);
            synth.Saturate(1f);
        });
}
