namespace QuickVolley.Content;

/// <summary>The voice of one gun: a crack, a bark, a thump, the action cycling and a rolling tail.</summary>
/// <param name="Bark">The pitch of the blast in hertz, which tells guns apart more than anything else.</param>
/// <param name="Thump">The pitch in hertz at which the low punch ends.</param>
/// <param name="Body">The seconds that the blast lasts.</param>
/// <param name="Tail">The seconds that the surroundings answer, which is the clip's length.</param>
/// <param name="Decibels">The clip's loudness.</param>
public sealed record Gunshot(float Bark, float Thump, float Body, float Tail, float Decibels)
{
    /// <summary>How strong the bullet's own crack is; slow pistol rounds have little.</summary>
    public float Crack { get; init; } = 1f;

    /// <summary>The pitch of the slide or bolt slamming home; 0 for a gun worked by hand.</summary>
    public float Action { get; init; }

    /// <summary>The seconds from the shot to that slam.</summary>
    public float Cycle { get; init; } = 0.05f;

    /// <summary>How overdriven it is.</summary>
    public float Grit { get; init; } = 1.2f;

    public AudioClip Clip(string name) => Synth.Clip(name, Tail, Decibels, synth =>
    {
        synth.Noise(1.3f * Crack, 0.035f, (6500f, 3200f));
        synth.Noise(1.5f, Body, (Bark * 2.2f, Bark * 0.6f), sharpness: 1.1f);
        synth.Noise(0.8f, Body * 1.3f, (Bark * 0.45f, Bark * 0.2f), sharpness: 1.4f);
        synth.Tone(1.1f, Body * 1.1f, (Thump * 2.6f, Thump));
        synth.Saturate(Grit);
        synth.Echo(0.16f, 0.07f + Tail * 0.08f, Bark * 1.6f);

        synth.Noise(0.17f, Tail * 1.25f, (Bark * 1.3f, Bark * 0.35f), attack: 0.03f);
        synth.Noise(0.13f, Tail * 1.4f, (Thump * 3f, Thump * 1.3f), attack: 0.05f);
        if (Action > 0f)
        {
            synth.Start = Cycle;
            synth.Clack(0.26f, Action);
        }

        synth.Saturate(1f);
        synth.Muffle(11000f);
    });
}
