/*
 * Tests how real time is turned into frames, how the error log limits its size, and how a headless
 * game turns logged errors and endless waits into exceptions. The log tests write real files,
 * inside a headless host's data folder or at a path that cannot exist.
 */
using QuickVolley.Desktop;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>Frame pacing, the logs on disk, and the headless game's own watchfulness.</summary>
public sealed class HostingTests : EngineTest
{
    [Fact]
    public void AStallIsNotCaughtUpWithAndTheLeftoverTimePlacesThePicture()
    {
        var pacer = new FramePacer();

        // Five seconds are worth 300 frames, but the pacer runs its maximum and drops the rest.
        pacer.Advance(TimeSpan.FromSeconds(5));
        Assert.Equal(FramePacer.MostFramesAtOnce, Time.Frame);

        // 25 ms is one and a half frames of 1/60 s: one frame runs and half of one is left as the
        // fraction. Any time kept from the stall would change both numbers.
        pacer.Advance(TimeSpan.FromMilliseconds(25));
        Assert.Equal((FramePacer.MostFramesAtOnce + 1, 0.5f), (Time.Frame, pacer.Fraction));
    }

    [Fact]
    public void TheErrorLogKeepsTheNewestWholeEntriesWithinItsSizeAndSkipsRepeats()
    {
        using var host = new HeadlessHost();
        var log = new ErrorLog(host.DataFolder);

        for (int i = 0; i < 1000; i++)
        {
            // Halving the index writes each message twice in a row, so 500 different faults come
            // from 1000 calls.
            log.Write($"{new string('x', 1000)} fault {i / 2}");
        }

        string[] lines = File.ReadAllLines(log.Path);
        // The lower bound keeps trimming from throwing away far more than it needs to.
        Assert.InRange(new FileInfo(log.Path).Length, ErrorLog.MaxBytes / 3, ErrorLog.MaxBytes);
        Assert.All(lines, line => Assert.Matches(@"^\d{4}-.* x{1000} fault \d+$", line));
        // Had repeats been written, the last two lines would both end in 499.
        Assert.Equal(["498", "499"], lines[^2..].Select(line => line[^3..]));
    }

    /// <summary>
    /// The path treats the assembly file as a folder, so nothing can be created beneath it.
    /// </summary>
    [Fact]
    public void ALogThatCannotBeWrittenSaysSoInsteadOfThrowing() =>
        Assert.False(new BoundedLog(Path.Combine(typeof(Log).Assembly.Location, "error.log"), 1024).Append("lost"));

    [Fact]
    public void AHeadlessGameFailsOnALoggedErrorAndOnAWaitInVain()
    {
        using var game = new HeadlessGame();

        // The failure's message quotes the condition, which tells the reader which wait was in
        // vain.
        Assert.Contains("Time.Frame < 0", Assert.Throws<GameFailure>(() => game.StepUntil(() => Time.Frame < 0)).Message);

        new Node("Faulty").Add<FaultyUpdate>();
        Assert.Contains("on purpose", Assert.Throws<GameFailure>(() => game.Step()).Message);
    }

    private sealed class FaultyUpdate : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("on purpose");
    }
}
