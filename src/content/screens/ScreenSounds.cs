namespace QuickVolley.Content;

/// <summary>
/// The short sounds of the screens: a click, a tick for counting, the keys of typed text, a coin's chime and a reward's
/// flourish.
/// </summary>
public static class ScreenSounds
{
    // Rounded off, so that its first crack does not jump out of the menus' other sounds.
    public static AudioClip Click { get; } = Synth.Clip("Click", 0.06f, -25f, synth =>
    {
        synth.Clack(1f, 2400f, 0.3f);
        synth.Tone(0.25f, 0.03f, (1100f, 700f));
        synth.Saturate(2f);
    });

    public static AudioClip Tick { get; } = Synth.Clip("Tick", 0.04f, -30f, synth => synth.Clack(0.8f, 3200f, 0.2f));

    /// <summary>
    /// Keys tapped at about the pace that the tips type their letters, for as long as the longest tip; the typing
    /// stops it when the text is out.
    /// </summary>
    public static AudioClip Typing { get; } = Synth.Clip("Typing", 3f, -30f, synth =>
    {
        const float KeysPerSecond = 22f;
        for (float at = 0f; at < 2.9f; at += synth.Vary(0.4f) / KeysPerSecond)
        {
            synth.Start = at;
            synth.Clack(0.6f * synth.Vary(0.3f), 3400f * synth.Vary(0.15f), 0.15f);
        }
    });

    public static AudioClip Coin { get; } = Synth.Clip("Coin", 0.25f, -26f, synth =>
    {
        synth.Ring(0.8f, 0.22f, 1976f);
        synth.Start = 0.05f;
        synth.Ring(0.6f, 0.18f, 2637f);
    });

    public static AudioClip Reward { get; } = Synth.Clip("Reward", 0.7f, -20f, synth =>
    {
        foreach ((float at, float hertz) in new[] { (0f, 784f), (0.09f, 988f), (0.18f, 1175f), (0.27f, 1568f) })
        {
            synth.Start = at;
            synth.Ring(0.7f, 0.4f, hertz);
        }
    });
}
