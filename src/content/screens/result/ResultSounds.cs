namespace QuickVolley.Content;

/// <summary>The result's two sounds: a bright chime for a star and a short knock as each counter starts.</summary>
public static class ResultSounds
{
    public static AudioClip Star { get; } = Synth.Clip("Star", 0.6f, -21f, synth =>
    {
        foreach ((float at, float hertz) in new[] { (0f, 1319f), (0.06f, 1760f), (0.12f, 2637f) })
        {
            synth.Start = at;
            synth.Ring(0.7f, 0.45f, hertz);
        }
    });

    public static AudioClip Score { get; } = Synth.Clip("Score", 0.12f, -25f, synth =>
    {
        synth.Clack(1f, 1400f, 0.5f);
        synth.Ring(0.4f, 0.1f, 880f);
    });
}
