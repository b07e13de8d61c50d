using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The battle's announcements, as signals over a field radio: good news rises and bad news falls.</summary>
public static class VoiceCues
{
    // Notes in hertz.
    private const float A4 = 440f;
    private const float C5 = 523.3f;
    private const float D5 = 587.3f;
    private const float E5 = 659.3f;
    private const float G5 = 784f;
    private const float A5 = 880f;
    private const float C6 = 1046.5f;
    private const float E6 = 1318.5f;
    private const float G6 = 1568f;

    private const float Squelch = 0.06f;
    private const float NoteGap = 0.025f;

    public static IReadOnlyList<AudioClip> Start { get; } =
    [
        Radio("StartGo", 0.09f, G5, G5, G5, C6),
        Radio("StartMoveOut", 0.09f, C5, G5, G5, C6),
    ];

    public static AudioClip Won { get; } = Radio("Won", 0.13f, C5, E5, G5, C6, G5, C6);

    public static AudioClip Lost { get; } = Radio("Lost", 0.19f, E5, D5, C5, A4);

    /// <summary>By the number called, so the first is the long note that ends the wait.</summary>
    public static IReadOnlyList<AudioClip> Countdown { get; } =
    [
        Radio("Count0", 0.16f, E6),
        Radio("Count1", 0.05f, A5),
        Radio("Count2", 0.05f, G5),
        Radio("Count3", 0.05f, E5),
    ];

    /// <summary>Follow me, I am hit, I need support, I need help.</summary>
    public static IReadOnlyList<AudioClip> AllyCalls { get; } =
    [
        Radio("FollowMe", 0.08f, D5, G5, A5),
        Radio("HitAssist", 0.06f, C6, G5, E5),
        Radio("NeedAssist", 0.08f, A5, E5, A5),
        Radio("NeedHelp", 0.06f, C6, G5, C6, G5, C6),
    ];

    /// <summary>In the order of <see cref="KillType"/>.</summary>
    public static IReadOnlyList<AudioClip> Kills { get; } =
    [
        Chime("KillGrenade", -17f, C5, G5, C6),
        Chime("KillHeadshot", -16f, C6, E6, G6),
        Chime("KillKnife", -17f, E6, A5, E6),
        Chime("Kill", -19f, G5, C6),
    ];

    public static AudioClip PickUp { get; } = Synth.Clip("PickUp", 0.35f, -21f, synth =>
    {
        synth.Clack(0.8f, 1500f, weight: 1f);
        synth.Scatter(0.4f, 0.1f, 3200f, grains: 6);
        synth.Start = 0.07f;
        synth.Tone(0.6f, 0.3f, (E5, E6), attack: 0.02f);
    });

    public static FPSBattleAudioControl AddTo(Node node) => node.Add(new FPSBattleAudioControl
    {
        gameStartClip = [.. Start],
        gameOverClip = [Won, Lost],
        playerDeadClip = [.. BodySounds.Death],
        playerGetDamgeClip = [.. BodySounds.Hurt],
        killTargetSpecialClip = [.. Kills],
        counterClip = [.. Countdown],
        aiRadioClip = [.. AllyCalls],
        pickUpPropClip = PickUp,
    });

    /// <summary>Notes between the two bursts of static of a keyed transmitter. The last is held twice as long.</summary>
    private static AudioClip Radio(string name, float beat, params float[] notes)
    {
        float seconds = notes.Length * (beat + NoteGap) + beat + 3f * Squelch;
        return Synth.Clip(name, seconds, -18f, synth =>
        {
            synth.Noise(0.7f, Squelch * 1.5f, 2200f);
            synth.Noise(0.05f, seconds * 6f, 1800f);
            synth.Start = Squelch;
            for (int i = 0; i < notes.Length; i++)
            {
                synth.Beep(i == notes.Length - 1 ? beat * 2f : beat, notes[i]);
                synth.Start += NoteGap;
            }

            synth.Noise(0.5f, Squelch * 2f, 2600f, attack: 0.01f);
            synth.Saturate(1.6f);
            synth.Thin(350f);
            synth.Muffle(3400f);
        });
    }

    /// <summary>Clean bell notes, which carry through gunfire.</summary>
    private static AudioClip Chime(string name, float decibels, params float[] notes) =>
        Synth.Clip(name, 0.25f + 0.06f * notes.Length, decibels, synth =>
        {
            synth.Tone(0.7f, 0.12f, (220f, 90f));
            foreach (float note in notes)
            {
                synth.Tone(1f, 0.36f, note, attack: 0.002f);
                synth.Tone(0.3f, 0.2f, note * 2f, attack: 0.002f);
                synth.Start += 0.06f;
            }
        });
}
