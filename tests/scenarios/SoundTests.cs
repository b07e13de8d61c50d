/*
 * Measures the samples of the game's sounds. Reflection gathers the clips from public static
 * properties, and Shots adds the firing sounds, which come from a method and would otherwise be
 * missed.
 */
using System.Reflection;
using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tests;

public sealed class SoundTests
{
    private static readonly AudioClip[] Shots =
        [.. Enum.GetValues<FPSShooterWeaponType>().Except([FPSShooterWeaponType.None]).Select(WeaponSounds.Fire)];

    [Fact]
    public void EverySoundIsHeardAndNeitherClipsNorClicks()
    {
        Assert.All(EveryClip(), clip =>
        {
            float[] samples = clip.Samples.ToArray();
            Assert.True(samples.All(float.IsFinite), clip.Name);
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.9f);
            Assert.InRange(Synth.Loudness(samples), -32f, -7f);
            // An average near zero means the wave is centred, and the near-silent first and last
            // samples keep a clip from clicking.
            Assert.InRange(samples.Average(), -0.005f, 0.005f);
            Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0f, 0.01f);
        });
    }

    [Fact]
    public void ShotsStandOutFromEverydaySounds()
    {
        AudioClip[] quieter =
        [
            WeaponSounds.Silenced(FPSShooterWeaponType.USP),
            WeaponSounds.Silenced(FPSShooterWeaponType.M4A1),
            .. ClipsOf(typeof(HandlingSounds)),
            .. BodySounds.Steps,
        ];
        // Even the quietest shot must be more than 2 above the loudest everyday sound.
        Assert.True(Shots.Min(Loudness) > quieter.Max(Loudness) + 2f);
    }

    private static float Loudness(AudioClip clip) => Synth.Loudness(clip.Samples);

    private static IEnumerable<AudioClip> EveryClip() =>
        typeof(Synth).Assembly.GetExportedTypes().SelectMany(ClipsOf).Concat(Shots);

    /// <summary>
    /// A property may hold one clip or a sequence of them; both are flattened into one list.
    /// </summary>
    private static IEnumerable<AudioClip> ClipsOf(Type type) => type
        .GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Where(property => property.PropertyType == typeof(AudioClip)
            || property.PropertyType.IsAssignableTo(typeof(IEnumerable<AudioClip>)))
        .Select(property => property.GetValue(null)!)
        .SelectMany(value => value as IEnumerable<AudioClip> ?? [(AudioClip)value]);
}
