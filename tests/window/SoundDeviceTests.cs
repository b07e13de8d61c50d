using System.Diagnostics;
using System.Runtime.InteropServices;
using QuickVolley.Desktop;
using SDL;

namespace QuickVolley.Tests;

/// <summary>The way from the mixer to the speakers, heard through SDL's driver that records to a file.</summary>
public sealed class SoundDeviceTests
{
    private const float ToneSeconds = 0.5f;
    private const float Level = 0.5f;

    [Fact]
    public void AClipReachesTheDeviceWholeAndAtItsLevel()
    {
        string recording = Path.GetTempFileName();
        OtherProcess.Call(PlayTone, recording);
        float[] samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray();
        File.Delete(recording);

        // A busy machine may leave gaps, so the tone is measured by its samples and not from its start to its end.
        float heardSeconds = (float)samples.Count(sample => sample > Level / 2f) / Audio.Channels / Audio.SampleRate;
        Assert.Equal(Level, samples.Max(), tolerance: 0.02f);
        Assert.Equal(ToneSeconds, heardSeconds, tolerance: 0.02f);
    }

    private static string PlayTone(string recording)
    {
        SDL3.SDL_SetHintWithPriority("SDL_AUDIO_DRIVER", "disk", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL3.SDL_SetHint("SDL_AUDIO_DISK_OUTPUT_FILE", recording);
        SDL3.SDL_SetHint("SDL_AUDIO_FORMAT", "F32");
        var tone = new AudioClip("tone", ToneSeconds, samples => Array.Fill(samples, Level));
        new Node("Speaker").Add<AudioSource>().PlayOneShot(tone);

        using (SoundDevice device = SoundDevice.Open()!)
        {
            TimeSpan picture = TimeSpan.FromSeconds(Time.RealDelta);
            for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < ToneSeconds * 4; Thread.Sleep(picture))
            {
                device.Feed(picture);
            }
        }

        SDL3.SDL_Quit();
        return "";
    }
}
