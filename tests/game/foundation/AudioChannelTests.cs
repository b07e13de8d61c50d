/*
 * Checks which channel number a playing clip is given, or -1 when it gets none, and how the two
 * volume settings act on the mixed samples. The constructor readies the shared AudioManager at
 * full sound volume, and both tests play one half-second clip of constant level 0.1.
 */
namespace QuickVolley.Tests;

/// <summary>Which channel a sound gets, and what the volumes do.</summary>
public sealed class AudioChannelTests : EngineTest
{
    private readonly AudioManager audio;
    private readonly AudioClip beep = new("Beep", 0.5f, samples => Array.Fill(samples, 0.1f));

    public AudioChannelTests()
    {
        audio = AudioManager.Instance;
        audio.InitAudioSound();
        audio.SetSoundVolume(1f);
    }

    [Fact]
    public void TheEighthEffectIsDroppedWhileShotsCutEachOtherOff()
    {
        Assert.Equal((0, 0), (audio.PlayClipForce(beep, 1, false, 1f), audio.PlayClipForce(beep, 1, false, 1f)));
        // Channel 0 is held by the forced clip, so seven effects take 1 to 7 and the eighth gets
        // -1.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, -1], Enumerable.Range(0, 8).Select(_ => Play()).ToArray());
        Assert.Equal((-1, -1), (audio.PlayClipForce(beep, 0, false, 1f), audio.PlayClipForce(beep, 1 << 30, false, 1f)));

        audio.StopAllSound();
        Assert.Equal((true, false), (audio.IsPlaying("Beep", 1), audio.IsSoundPlaying("Beep")));
        Assert.Equal(1, Play());
        // The clip lasts 0.5 s, so after 0.6 s channel 1 is free again.
        StepSeconds(0.6f);
        Assert.Equal(1, Play());
    }

    [Fact]
    public void OnlyTheSoundVolumeGovernsWhatIsHeard()
    {
        audio.SetMusicVolume(0f);
        audio.SetSoundVolume(0.5f);
        audio.PlayMusic(beep, false, 1f);
        float[] mix = new float[2 * Audio.SamplesPerFrame];
        Audio.Mix(mix);
        // Sound volume 0.5 means -30 dB, so 0.1 becomes about 0.0032, although the music volume is
        // 0.
        Assert.Equal(0.1f * MathF.Pow(10f, -30f / 20f), mix[^1], tolerance: 1e-4f);

        audio.SetSoundVolume(0f);
        Assert.Equal((-1, -1), (Play(), audio.PlayClipForce(beep, 1, false, 1f)));
    }

    private int Play() => audio.PlayEffect(beep);
}
