namespace QuickVolley.Content;

/// <summary>The short sounds of the screens: a click, a tick for counting, a coin's chime and a reward's flourish.</summary>
public static class ScreenSounds
{
    public static AudioClip Click { get; } = Synth.Clip("Click", 0.06f, -24f, synth => synth.Clack(1f, 2400f, 0.3f));

    public static AudioClip Tick { get; } = Synth.Clip("Tick", 0.04f, -30f, synth => synth.Clack(0.8f, 3200f, 0.2f));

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
