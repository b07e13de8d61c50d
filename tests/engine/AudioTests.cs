/*
 * Tests audio sources by stepping frames and reading the mixed samples back. Three of the cases
 * start from Hum, a looping source whose samples all equal Level, so a reading divided by Level is
 * the gain at work. Listen steps first and mixes second, so a change of volume, mixer or position
 * made before the call shows in the sample it returns.
 */
namespace QuickVolley.Tests;

public class AudioTests : EngineTest
{
    private const float Level = 0.5f;

    /// <summary>
    /// At 60 frames a second the 0.5 s clip lasts 30 frames, or 15 at pitch 2. The time scale of
    /// zero shows that game time has no say in it.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 30)]
    [InlineData(1f, true, 30)]
    [InlineData(2f, false, 15)]
    public void FramesAloneDecideWhenAClipEnds(float pitch, bool deviceRunsAhead, int frames)
    {
        bool synthesised = false;
        var clip = new AudioClip("hum", 0.5f, _ => synthesised = true);
        AudioSource source = new Node("source").Add(new AudioSource { Clip = clip, Pitch = pitch });
        Time.Scale = 0f;
        source.Play();
        if (deviceRunsAhead)
        {
            // Mixes a whole second, well past the clip's end, yet the source must keep playing
            // until its frames are up. This is also the first demand for samples, and without it
            // the clip's generator must not run.
            Audio.Mix(new float[Audio.SampleRate * Audio.Channels]);
        }

        Step(frames - 1);
        Assert.True(source.IsPlaying);
        Step();
        Assert.False(source.IsPlaying);
        Assert.Equal(deviceRunsAhead, synthesised);
    }

    [Fact]
    public void ALoopFollowsItsVolumeAndItsOwnMixerUntilItsNodeIsSwitchedOff()
    {
        AudioSource source = Hum();
        StepSeconds(3f);
        // The source plays through Effects, so a nearly silent Music mixer must leave it at full
        // Level.
        Audio.Music.Decibels = -60f;
        Assert.Equal(Level, Listen().X, 3);

        source.Volume = 0.5f;
        Audio.Effects.Decibels = -20f;
        // Half volume times -20 dB, a factor of 0.1, gives 0.05.
        Assert.Equal(Level * 0.05f, Listen().X, 3);

        source.Node.SetActive(false);
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, Listen().X, 3);
    }

    [Fact]
    public void APositionedSoundComesFromItsSideAndFadesWithDistance()
    {
        // Turned by 90 degrees the listener faces +x, so Right lies ahead of it and Forward to its
        // left.
        new Node("ears") { Angles = new Vector3(0f, 90f, 0f) }.Add<AudioListener>();
        AudioSource source = Hum();
        source.IsPositioned = true;

        source.Node.Position = Vector3.Right * source.NearDistance * 2f;
        Vector2 ahead = Listen();
        Assert.Equal(Level / 2f, ahead.X, 3);
        Assert.Equal(ahead.X, ahead.Y, 3);

        source.Node.Position = Vector3.Forward * 5f;
        Vector2 toTheLeft = Listen();
        Assert.True(toTheLeft.X > toTheLeft.Y * 2f);

        source.Node.Position = Vector3.Forward * source.FarDistance;
        Assert.Equal(0f, Listen().X, 3);
    }

    [Fact]
    public void OneShotsPileUpWithoutClippingAndThenEnd()
    {
        AudioSource source = Hum();
        // Together with the loop, 13 voices of 0.5 would add up to 6.5, so the mix has to be held
        // to 1.
        for (int i = 0; i < 12; i++)
        {
            source.PlayOneShot(source.Clip!);
        }

        Assert.InRange(Listen().X, 0.9f, 1f);
        // Sixty frames outlast the 0.11 s one-shots, which leaves the loop alone at Level.
        for (int i = 0; i < 60; i++)
        {
            Assert.InRange(Listen().X, 0f, 1f);
        }

        Assert.Equal(Level, Listen().X, 3);
    }

    private static AudioSource Hum()
    {
        var clip = new AudioClip("hum", 0.11f, samples => Array.Fill(samples, Level));
        return new Node("source").Add(new AudioSource { Clip = clip, Loop = true, PlayOnEnable = true });
    }

    /// <summary>Runs a frame and returns its last sample, left and right.</summary>
    private static Vector2 Listen()
    {
        float[] stereo = new float[Audio.SamplesPerFrame * Audio.Channels];
        Step();
        Audio.Mix(stereo);
        return new Vector2(stereo[^2], stereo[^1]);
    }
}
