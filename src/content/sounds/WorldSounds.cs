namespace QuickVolley.Content;

/// <summary>The sounds of the places themselves: a door that swings on its hinge.</summary>
public static class WorldSounds
{
    /// <summary>
    /// The latch gives, the hinge groans while the leaf swings, and the leaf knocks against its stop: about as long
    /// as a door takes to open.
    /// </summary>
    public static AudioClip Door { get; } = Synth.Clip("Door", 0.75f, -22f, synth =>
    {
        synth.Clack(1f, 900f, weight: 1.2f);
        synth.Start = 0.05f;
        synth.Buzz(0.35f, 0.45f, (95f, 150f), resonance: 700f, attack: 0.12f);
        synth.Buzz(0.2f, 0.35f, (190f, 260f), resonance: 1400f, attack: 0.1f);
        synth.Start = 0.5f;
        synth.Tone(0.9f, 0.12f, (140f, 70f));
        synth.Clack(0.6f, 620f, weight: 1.5f);
        synth.Saturate(1.2f);
    });
}
