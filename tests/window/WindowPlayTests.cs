using System.Runtime.InteropServices;

namespace QuickVolley.Tests;

/// <summary>The real executable, played by keys and mouse and judged by its picture and its sound.</summary>
public sealed class WindowPlayTests : IDisposable
{
    private const int TurnCounts = 100;

    /// <summary>The player's own shot is far louder than any soldier's down the street.</summary>
    private const float ShotPeak = 0.85f;

    private const float QuietPeak = 0.05f;

    private readonly VirtualDisplay display = new();

    public void Dispose() => display.Dispose();

    [Fact]
    public void AFreshSaveGoesIntoTheFirstBattleWhereTheMouseTurnsAndFiresAndWWalks()
    {
        string recording = Path.Combine(display.Folder, "sound.raw");
        using var game = new RunningGame(
            display, ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording), ("SDL_AUDIO_FORMAT", "F32"));
        Picture start = game.LookInFirstBattle();

        display.Do($"mousemove_relative {TurnCounts} 0");
        Picture turned = game.LookWhenStill(changedFrom: start);
        Assert.True(turned.DifferenceTo(start) > 0.01f, "The view should have turned.");

        long beforeShot = new FileInfo(recording).Length;
        display.Do("click 1");
        game.WaitUntil(() => new FileInfo(recording).Length > beforeShot + (Audio.SampleRate * Audio.Channels * 8));

        // Long enough to span several frames on a busy machine, where a frame can take a tenth of a second.
        display.Do("keydown w sleep 0.5 keyup w");
        game.LookWhenStill(changedFrom: turned);
        Assert.Equal(0, game.EndBy("TERM"));

        // A shot at the player's own ear leaps from silence to near full scale within a tenth of a second; the
        // radio calls swell and the soldiers down the street stay far below it.
        float[] samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray();
        int tenth = Audio.SampleRate * Audio.Channels / 10;
        float[] peaks = [.. samples.Chunk(tenth).Select(chunk => chunk.Max(MathF.Abs))];
        bool shotHeard = peaks.Skip(1).Where((peak, i) => peak > ShotPeak && peaks[i] < QuietPeak).Any();
        Assert.True(shotHeard, string.Join(" ", peaks.Select(peak => peak.ToString("0.00"))));
        Assert.True(samples.All(sample => MathF.Abs(sample) <= 1f), "The mix should never clip.");
    }

    [Fact]
    public void TheGameRestsWithoutFocusAndPlaysOnInAResizedWindow()
    {
        using var game = new RunningGame(display);
        Picture start = game.LookInFirstBattle();
        display.Do("keydown w");
        game.WaitUntil(() => game.Look().DifferenceTo(start) > 0.01f);
        display.Do($"windowfocus {display.Do("search --maxdepth 0 --name ^$")}");
        game.LookWhenStill();

        TimeSpan workSoFar = game.ProcessorTime;
        display.Do("keyup w sleep 1");
        Assert.InRange((game.ProcessorTime - workSoFar).TotalSeconds, 0, 0.2);

        display.Do($"windowsize --sync {game.Window} 800 600 windowfocus {game.Window}");
        game.WaitUntil(() => game.ProcessorTime - workSoFar > TimeSpan.FromSeconds(0.5));
        Assert.False(game.LookWhenStill().IsBlank);
    }
}
