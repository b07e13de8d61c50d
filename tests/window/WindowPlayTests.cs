using System.Runtime.InteropServices;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>The real executable, played by keys and mouse and judged by its picture and its sound.</summary>
public sealed class WindowPlayTests : IDisposable
{
    private const int TurnCounts = 100;

    /// <summary>The player's own shot is far louder than any soldier's down the street.</summary>
    private const float ShotPeak = 0.5f;

    private const float QuietPeak = 0.05f;

    private readonly VirtualDisplay display = new();

    public void Dispose() => display.Dispose();

    [Fact]
    public void TheStreetFightOfAFirstLaunchIsWhereTheMouseTurnsAndFiresAndWWalks()
    {
        // A first launch on a save whose player is past the tutorial goes straight into the street fight, where a
        // firearm is in hand from the start.
        WriteSaveAt("market-day");
        string recording = Path.Combine(display.Folder, "sound.raw");
        using var game = new RunningGame(
            display, ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording), ("SDL_AUDIO_FORMAT", "F32"));
        Picture start = game.LookInFirstBattle();

        // Three shots at once, while the soldiers are still on their way and the street is quiet.
        display.Do("click 1 sleep 0.6 click 1 sleep 0.6 click 1");
        display.Do($"mousemove_relative {TurnCounts} 0");
        Picture turned = game.LookWhenStill(changedFrom: start);
        Assert.True(turned.DifferenceTo(start) > 0.01f, "The view should have turned.");

        // Long enough to span several frames on a busy machine, where a frame can take a tenth of a second.
        display.Do("keydown w sleep 0.5 keyup w");
        game.LookWhenStill(changedFrom: turned);
        Assert.Equal(0, game.EndBy("TERM"));

        // A shot leaps from near silence to most of full scale within a fifth of a second. The first three such
        // leaps of the run are the player's, about as far apart as the clicks (a busy machine draws the game out); the
        // radio call before them only swells.
        float[] samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray();
        int tenth = Audio.SampleRate * Audio.Channels / 10;
        float[] peaks = [.. samples.Chunk(tenth).Select(chunk => chunk.Max(MathF.Abs))];
        int[] leaps = [.. Enumerable.Range(2, Math.Max(0, peaks.Length - 2))
            .Where(i => peaks[i] > ShotPeak && peaks[i - 1] <= ShotPeak && MathF.Min(peaks[i - 1], peaks[i - 2]) < QuietPeak)
            .Take(3)];
        string heard = string.Join(" ", peaks.Select(peak => peak.ToString("0.00")));
        Assert.True(leaps.Length == 3, heard);
        Assert.All(leaps.Zip(leaps.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 3, 25));
        Assert.True(samples.All(sample => MathF.Abs(sample) <= 1f), "The mix should never clip.");
    }

    /// <summary>The save of a first launch that has reached a level, written where the executable will read it.</summary>
    private void WriteSaveAt(string level)
    {
        using var game = new HeadlessGame();
        game.Host.DataFolder = Path.Combine(display.Folder, "QuickVolley");
        game.Boot();
        Global.localData.SaveChapterLevel(CampaignLevel.Number(level));
        Global.localData.SaveFirstEnter(true);
    }

    [Fact]
    public void TheGameRestsWithoutFocusAndPlaysOnInAResizedWindow()
    {
        // The street fight stands still when nobody touches it; the tutorial's hints never do.
        WriteSaveAt("market-day");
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
