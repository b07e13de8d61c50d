/*
 * Checks the game's audio clips as sample data, without playing them: one test inspects the raw
 * samples, one holds each clip to the loudness band of its kind, and one keeps gunshots above
 * everyday sounds. Reflection gathers clips from public static properties, so a new one is picked
 * up by itself and fails the band test until Kinds lists it. Shots come from method calls, which
 * that search cannot see, so two static arrays add them.
 */
using System.Reflection;
using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tests;

public sealed class SoundTests
{
    private static readonly AudioClip[] Shots =
        [.. Enum.GetValues<FPSShooterWeaponType>().Except([FPSShooterWeaponType.None]).Select(WeaponSounds.Fire)];

    /// <summary>
    /// Kinds reads this array and Shots while it is being initialised, and static fields initialise
    /// in textual order, so both must stay above it or it would read null.
    /// </summary>
    private static readonly AudioClip[] SilencedShots =
        [WeaponSounds.Silenced(FPSShooterWeaponType.USP), WeaponSounds.Silenced(FPSShooterWeaponType.M4A1)];

    /// <summary>
    /// Each kind of sound, with the band of its loudness (of its loudest tenth of a second) and its highest peak, in
    /// decibels below full scale. A clip far out of its band stands out of the mix, or is lost in it.
    /// </summary>
    private static readonly (string Kind, float Quietest, float Loudest, float Peak, AudioClip[] Clips)[] Kinds =
    [
        ("shots", -15f, -8f, -0.9f, Shots),
        ("silenced shots", -19f, -15f, -2f, SilencedShots),
        ("explosion", -10f, -6f, -0.9f, [ImpactSounds.Explosion]),
        ("helicopter", -23f, -13f, -0.9f, [HelicopterSounds.Rotor, HelicopterSounds.Gun]),
        ("impacts", -24f, -15f, -2f,
            [.. ImpactSounds.Concrete, .. ImpactSounds.Dirt, .. ImpactSounds.Metal, .. ImpactSounds.Wood,
                ImpactSounds.Body, ImpactSounds.Helmet, ImpactSounds.GrenadeBounce, WeaponSounds.KnifeHit]),
        ("rocket motor", -21f, -15f, -4f, [ImpactSounds.RocketMotor]),
        ("handling", -31f, -20f, -4f,
            [.. ClipsOf(typeof(HandlingSounds)), WeaponSounds.Empty, WeaponSounds.Scope, WeaponSounds.KnifeSwing,
                WeaponSounds.KnifeHeavySwing, WeaponSounds.PullPin, WeaponSounds.Throw]),
        ("footfalls", -31f, -25f, -6f, [.. BodySounds.Steps, BodySounds.Jump]),
        ("player's body", -20f, -14f, -2f, [.. BodySounds.Hurt, .. BodySounds.Death]),
        ("voice cues", -21f, -15f, -4f, [.. ClipsOf(typeof(VoiceCues))]),
        ("places", -26f, -18f, -4f, [.. ClipsOf(typeof(WorldSounds))]),
        ("screens", -32f, -19f, -5f, [.. ClipsOf(typeof(ScreenSounds)), .. ClipsOf(typeof(ResultSounds))]),
    ];

    [Fact]
    public void EverySoundIsHeardAndNeitherClipsNorClicks()
    {
        Assert.All(EveryClip(), clip =>
        {
            float[] samples = clip.Samples.ToArray();
            // Max passes over a NaN that sits among numbers, so the peak check alone would not
            // reveal one.
            Assert.True(samples.All(float.IsFinite), clip.Name);
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.9f);
            Assert.InRange(samples.Average(), -0.005f, 0.005f);
            // The two ends are added together, since a jump from or to silence clicks: 0.006 at
            // both fails, though either alone would pass.
            Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0f, 0.01f);
        });
    }

    [Fact]
    public void EverySoundKeepsToTheLoudnessOfItsKind()
    {
        List<string> outliers = [];
        foreach ((string kind, float quietest, float loudest, float peak, AudioClip[] clips) in Kinds)
        {
            foreach (AudioClip clip in clips)
            {
                float loudness = Loudness(clip);
                // Full scale is 1, so a peak of 0.5 gives about -6 dB and 0.9 about -0.9 dB.
                float highest = 20f * MathF.Log10(clip.Samples.ToArray().Max(MathF.Abs));
                if (loudness < quietest || loudness > loudest || highest > peak)
                {
                    outliers.Add($"{clip.Name} ({kind}): {loudness:0.0} dB, peak {highest:0.0} dB");
                }
            }
        }

        Assert.Empty(outliers);
        // A clip that no kind lists would escape the loop above, so its name fails the test here.
        Assert.Empty(EveryClip().Except(Kinds.SelectMany(kind => kind.Clips)).Select(clip => clip.Name));
    }

    [Fact]
    public void ShotsStandOutFromEverydaySounds()
    {
        AudioClip[] quieter = [.. SilencedShots, .. ClipsOf(typeof(HandlingSounds)), .. BodySounds.Steps];
        // The bands alone would let a shot and a silenced shot both sit at -15 dB; this demands a
        // gap of more than 2 dB.
        Assert.True(Shots.Min(Loudness) > quieter.Max(Loudness) + 2f);
    }

    private static float Loudness(AudioClip clip) => Synth.Loudness(clip.Samples);

    private static IEnumerable<AudioClip> EveryClip() =>
        typeof(Synth).Assembly.GetExportedTypes().SelectMany(ClipsOf).Concat(Shots).Concat(SilencedShots).Distinct();

    /// <summary>
    /// A property holding one clip is wrapped in a list, so single clips and sets come out as one
    /// flat sequence.
    /// </summary>
    private static IEnumerable<AudioClip> ClipsOf(Type type) => type
        .GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Where(property => property.PropertyType == typeof(AudioClip)
            || property.PropertyType.IsAssignableTo(typeof(IEnumerable<AudioClip>)))
        .Select(property => property.GetValue(null)!)
        .SelectMany(value => value as IEnumerable<AudioClip> ?? [(AudioClip)value]);
}
