/*
 * Holds the clips for attacks and picks the right one for a weapon type. Gun shots come from data:
 * Voices maps each type to a Gunshot, and Shots turns that table into clips that Fire looks up.
 * The other sounds are recipes run on a Synth, whose calls add layers from the current Start
 * onward, so their order matters. The levels in a recipe only balance its layers, while the
 * decibels given to the clip set how loud it ends up.
 */
using QuickVolley.Rules;
using static QuickVolley.Rules.FPSShooterWeaponType;

namespace QuickVolley.Content;

/// <summary>The sounds of attacking: every firearm's shot, the knife and the grenade.</summary>
public static class WeaponSounds
{
    /// <summary>
    /// Static fields are set in the order they are written, so Carbine, Bullpup and Magnum must
    /// stay above Voices, and Voices above Shots.
    /// </summary>
    private static readonly Gunshot Carbine = new(Bark: 1250f, Thump: 72f, Body: 0.15f, Tail: 0.7f, Decibels: -12f)
    {
        Crack = 1.4f,
        Action = 2500f,
        Cycle = 0.045f,
    };

    private static readonly Gunshot Bullpup = new(1900f, 105f, 0.09f, 0.45f, -13.5f) { Action = 3300f, Cycle = 0.03f };
    private static readonly Gunshot Magnum = new(720f, 58f, 0.3f, 0.95f, -10f) { Action = 1700f, Grit = 1.9f };

    /// <summary>
    /// A variant made with "with" keeps what it does not name: DesertEagle_G changes Bark, Crack
    /// and Action but still has Magnum's Thump of 58 and Grit of 1.9.
    /// </summary>
    private static readonly Dictionary<FPSShooterWeaponType, Gunshot> Voices = new()
    {
        [P2000] = new(1500f, 100f, 0.12f, 0.5f, -13.5f) { Crack = 0.7f, Action = 2900f },
        [USP] = new(1050f, 84f, 0.15f, 0.55f, -13f) { Crack = 0.5f, Action = 2400f, Cycle = 0.06f },
        [BerettaElite] = new(1750f, 92f, 0.11f, 0.5f, -13.5f) { Crack = 0.9f, Action = 3500f },
        [DesertEagle] = Magnum,
        [DesertEagle_G] = Magnum with { Bark = 820f, Crack = 1.4f, Action = 3100f },
        [MP5] = new(1100f, 98f, 0.1f, 0.45f, -13.5f) { Crack = 0.5f, Action = 2100f, Cycle = 0.035f, Grit = 0.9f },
        [P90] = Bullpup,
        [P90_G] = Bullpup with { Bark = 2150f, Thump = 92f, Action = 3900f },
        [AK47] = new(760f, 62f, 0.19f, 0.8f, -11.5f) { Action = 1500f, Cycle = 0.055f, Grit = 1.7f },
        [M4A1] = Carbine,
        [M4A1_F] = Carbine with { Bark = 1400f, Thump = 64f, Grit = 1.6f },
        [M249] = new(900f, 54f, 0.17f, 0.85f, -11.5f) { Crack = 1.2f, Action = 1900f, Cycle = 0.04f, Grit = 1.5f },
        [Gatlin] = new(620f, 76f, 0.1f, 0.7f, -13f) { Crack = 0.8f, Action = 1250f, Cycle = 0.025f, Grit = 2.2f },
        [S1897] = new(520f, 50f, 0.36f, 1f, -9.5f) { Crack = 0.8f, Grit = 2f },
        [Scout] = new(1350f, 70f, 0.22f, 1.2f, -11f) { Crack = 2f },
        [SG550] = new(1020f, 66f, 0.22f, 1f, -11f) { Crack = 1.7f, Action = 2200f, Cycle = 0.065f },
        [AWP] = new(680f, 46f, 0.42f, 1.6f, -9f) { Crack = 2f, Grit = 2f },
        [Barrett] = new(480f, 40f, 0.5f, 1.8f, -8.5f) { Crack = 2.2f, Action = 1100f, Cycle = 0.11f, Grit = 2.5f },
    };

    /// <summary>
    /// The enum name becomes part of the clip name, so AK47 gives "FireAK47".
    /// </summary>
    private static readonly Dictionary<FPSShooterWeaponType, AudioClip> Shots =
        Voices.ToDictionary(gun => gun.Key, gun => gun.Value.Clip($"Fire{gun.Key}"));

    private static readonly AudioClip SilencedPistol = Suppressed("SilencedPistol", puff: 1300f, action: 2500f);
    private static readonly AudioClip SilencedRifle = Suppressed("SilencedRifle", puff: 850f, action: 1900f);

    private static readonly AudioClip RocketLaunch = Synth.Clip("RocketLaunch", 1.2f, -10f, synth =>
    {
        synth.Noise(1.2f, 0.25f, (1100f, 260f));
        synth.Tone(1.2f, 0.35f, (150f, 46f));
        // Saturate works on the whole sum so far, so here it roughens only the two rumbling
        // layers; the blast added below meets just the second, gentler pass.
        synth.Saturate(1.5f);
        synth.Start = 0.04f;
        synth.Noise(0.5f, 1.3f, (3800f, 800f), sharpness: 1.2f, attack: 0.08f);
        synth.Noise(0.35f, 1.2f, (320f, 120f), attack: 0.06f);
        synth.Scatter(0.3f, 0.6f, 1800f, grains: 30);
        synth.Saturate(1f);
    });

    public static AudioClip Empty { get; } = Synth.Clip("Empty", 0.12f, -27f, synth =>
    {
        // Two clicks 28 ms apart, the second lower and stronger. Its longest layer ends near 0.108
        // s, just inside the 0.12 s clip.
        synth.Clack(0.4f, 3400f, weight: 0.1f);
        synth.Start = 0.028f;
        synth.Clack(1f, 2300f, weight: 0.3f);
    });

    public static AudioClip Scope { get; } = Synth.Clip("Scope", 0.18f, -28f, synth =>
    {
        synth.Noise(0.35f, 0.1f, (700f, 2200f), sharpness: 2f, attack: 0.05f);
        synth.Start = 0.08f;
        synth.Clack(0.7f, 3000f, weight: 0.4f);
    });

    public static AudioClip KnifeSwing { get; } = Swish("KnifeSwing", 0.06f, (900f, 3200f), -24f);

    public static AudioClip KnifeHeavySwing { get; } = Swish("KnifeHeavySwing", 0.1f, (450f, 1900f), -22f);

    public static AudioClip KnifeHit { get; } = Synth.Clip("KnifeHit", 0.25f, -16f, synth =>
    {
        synth.Tone(1f, 0.16f, (210f, 70f));
        synth.Noise(0.9f, 0.13f, (1300f, 380f), sharpness: 1.5f);
        synth.Noise(0.45f, 0.14f, (5200f, 2400f), sharpness: 2f, attack: 0.012f);
        // Louder samples are squeezed more: 1 becomes tanh(1.3), about 0.86, while 0.1 becomes
        // about 0.13. Raising all the levels together would therefore change the tone.
        synth.Saturate(1.3f);
    });

    public static AudioClip PullPin { get; } = Synth.Clip("PullPin", 0.35f, -26f, synth =>
    {
        synth.Clack(0.6f, 2700f, weight: 0.2f);
        synth.Noise(0.2f, 0.07f, (3000f, 5200f), sharpness: 4f, attack: 0.05f);
        synth.Start = 0.08f;
        // The ring would last until 0.38 s, but the clip stops at 0.35 s, where the closing fade
        // hides the cut.
        synth.Ring(0.9f, 0.3f, 3600f);
    });

    public static AudioClip Throw { get; } = Swish("Throw", 0.08f, (380f, 1300f), -24f);

    /// <summary>
    /// RPG has no entry in Voices and must be caught before the lookup. Any other type without an
    /// entry throws KeyNotFoundException, so a new gun needs one.
    /// </summary>
    public static AudioClip Fire(FPSShooterWeaponType type) => type == RPG ? RocketLaunch : Shots[type];

    public static AudioClip Silenced(FPSShooterWeaponType type) => type == USP ? SilencedPistol : SilencedRifle;

    // Short, because these shots do not cut each other off but take a shared channel each.
    private static AudioClip Suppressed(string name, float puff, float action) => Synth.Clip(name, 0.2f, -17f, synth =>
    {
        // All pitches follow from puff: 1300 gives noise falling from 2600 to 650 Hz over a tone
        // falling from 364 to 130 Hz.
        synth.Noise(1f, 0.11f, (puff * 2f, puff * 0.5f), sharpness: 1.8f, attack: 0.002f);
        synth.Tone(0.9f, 0.11f, (puff * 0.28f, puff * 0.1f));
        synth.Noise(0.22f, 0.17f, (5200f, 2600f), attack: 0.006f);
        synth.Start = 0.04f;
        synth.Clack(0.45f, action);
        synth.Saturate(1.2f);
    });

    private static AudioClip Swish(string name, float swell, Sweep hertz, float decibels) =>
        Synth.Clip(name, swell * 3.5f, decibels, synth =>
        {
            synth.Noise(1f, swell * 3f, hertz, sharpness: 2.5f, attack: swell);
            // A single number makes a sweep that does not glide, so this softer layer stays an
            // octave below the start of the other. Its attack and decay fill the clip's 3.5 swells
            // exactly.
            synth.Noise(0.4f, swell * 2.5f, hertz.From * 0.5f, attack: swell);
        });
}
