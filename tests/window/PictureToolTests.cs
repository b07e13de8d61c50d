/*
 * Runs the Tools program as a process of its own and judges it by its exit code and by what it
 * prints or writes. RunTool attaches each command to the virtual display, whose folder also takes
 * the pictures. xUnit builds a new instance for each test case, so no case sees another's display
 * or files.
 */
using System.Text.Json;
using SkiaSharp;

namespace QuickVolley.Tests;

/// <summary>The tools that draw, run as a developer runs them.</summary>
public sealed class PictureToolTests : IDisposable
{
    private readonly VirtualDisplay display = new();

    public void Dispose() => display.Dispose();

    [Fact]
    public void ShotsWritesTheWantedPicturesAtTheWantedSize()
    {
        Outcome outcome = RunTool("shots", display.Folder, "--only", "scene-dust", "--size", "320x200");

        Assert.Equal(0, outcome.ExitCode);
        // Each line of output is taken as a path. An empty line would fail the name check, so the
        // output must hold nothing but paths.
        Assert.All(outcome.Output.Split('\n'), path =>
        {
            Assert.StartsWith("scene-dust-", Path.GetFileName(path));
            using SKBitmap picture = SKBitmap.Decode(path);
            Assert.Equal((320, 200), (picture.Width, picture.Height));
            Assert.True(picture.Pixels.Distinct().Count() > 500, $"{path} shows next to nothing.");
        });
    }

    [Theory]
    [InlineData("--only", "no-such-shot")]
    [InlineData("--size", "1280")]
    public void ShotsFailsRatherThanTakeNothing(string option, string value) =>
        Assert.Equal(1, RunTool("shots", display.Folder, option, value).ExitCode);

    [Fact]
    public void BenchPrintsItsFiguresAsOneJsonLine()
    {
        Outcome outcome = RunTool("bench", "--seconds", "1", "--loads", "2");

        Assert.Equal(0, outcome.ExitCode);
        var figures = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(outcome.Output)!;
        string[] always =
        [
            "fps", "p99Ms", "maxMs", "maxFrame", "stepMs", "bytesPerStep", "startMs", "sceneLoadMs", "slowestScene",
            "matchEntryMs", "peakRssMb", "matchPeakRssMb", "loads", "loadRssGrowthMb", "loadHeapGrowthKb",
        ];
        Assert.Equal(always, figures.Keys.Take(always.Length));
        double Figure(string name) => figures[name].GetDouble();
        // 1000 / fps is the mean frame time in milliseconds. At 50 fps that is 20 ms, so stepMs
        // may be at most 20 and p99Ms must be at least about 18.2, as the tenth on top lets the
        // mean pass it slightly.
        Assert.InRange(1000 / Figure("fps"), Figure("stepMs"), Figure("p99Ms") * 1.1);
        Assert.InRange(Figure("p99Ms"), 0, Figure("maxMs"));
        Assert.InRange(Figure("sceneLoadMs"), 1, Figure("matchEntryMs"));
        Assert.NotEmpty(figures["slowestScene"].GetString()!);
        Assert.InRange(Figure("matchPeakRssMb"), 1, Figure("peakRssMb"));
        Assert.Equal(2, Figure("loads"));
    }

    private Outcome RunTool(params string[] arguments) =>
        OtherProcess.Run(display.Attach(OtherProcess.Ours("Tools", arguments)));
}
