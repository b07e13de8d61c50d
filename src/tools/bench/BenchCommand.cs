/*
 * Times a scripted match frame by frame, then a series of scene loads, and prints the figures as
 * one JSON line. Run drives BenchRun through boot, match entry and the input for each frame, while
 * its local functions Step and Draw do the timed work and FirstUseWatch notes the first effects.
 * LoadSoak reuses Draw for the loads afterwards, so the match's own memory peak has to be read
 * before it starts.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using QuickVolley.Desktop;

namespace QuickVolley.Tools;

/// <summary>The verb "bench": plays a fixed run at 1280x720, one picture per frame, as fast as it will go.</summary>
internal static class BenchCommand
{
    private static readonly Option<int> Seconds = new("--seconds")
    {
        Description = "The length of the run in game time.",
        DefaultValueFactory = _ => 15,
    };

    private static readonly Option<Quality> Tier = new("--quality") { Description = "The quality tier." };

    /// <summary>
    /// Growth is counted from the tenth load on, so a run of ten or fewer has its baseline at the
    /// last load and shows next to none.
    /// </summary>
    private static readonly Option<int> Loads = new("--loads")
    {
        Description = "Levels built one after another after the match, to see whether memory grows; 0 for none.",
        DefaultValueFactory = _ => 50,
    };

    public static Command Create()
    {
        var command = new Command("bench", "Times a fixed run and prints one JSON line.") { Seconds, Tier, Loads };
        // At least one second, because the percentiles, the maximum and the bytes per step all
        // fail on zero frames.
        command.SetAction(options => Run(
            Math.Max(options.GetValue(Seconds), 1), options.GetValue(Tier), Math.Max(options.GetValue(Loads), 0)));
        return command;
    }

    private static void Run(int seconds, Quality quality, int loads)
    {
        using var window = GameWindow.OpenFixed(Display.DefaultWidth, Display.DefaultHeight);
        using var renderer = new GlRenderer(window.Gl);
        using var game = new HeadlessGame();
        game.UseQuality(quality);

        // The longest of the scenes' own loads: what the loading screen covers, without the menus around it.
        (string Name, double Ms) slowestScene = ("", 0);
        // Attached before the boot so that the first scenes count too; on a tie the earlier scene
        // stays.
        Scenes.Entered += (name, work) => slowestScene = work.TotalMilliseconds > slowestScene.Ms
            ? (name, work.TotalMilliseconds)
            : slowestScene;

        var run = new BenchRun(game);
        using var process = Process.GetCurrentProcess();
        run.Boot();
        window.Show();
        Draw();
        // Counted from the start of the process to the first finished picture, so it includes the
        // runtime's own start.
        double startMs = (DateTime.Now - process.StartTime).TotalMilliseconds;
        double matchEntryMs = Milliseconds(run.EnterMatch);

        // The window draws the countdown over the map as it comes in, which sends the map to the GPU before play.
        Draw();

        int frames = seconds * Time.FramesPerSecond;
        var frameMs = new double[frames];
        var stepMs = new double[frames];
        var firsts = new FirstUseWatch();
        long bytes = 0;
        for (int frame = 0; frame < frames; frame++)
        {
            // The autopilot acts before the clock starts, which keeps its time and its allocations
            // out of the figures.
            run.Act(frame);
            stepMs[frame] = Milliseconds(Step);
            frameMs[frame] = stepMs[frame] + Milliseconds(Draw);
            firsts.Look(frameMs[frame]);
        }

        // Process keeps the values it has read until refreshed, and the peak never falls again, so
        // the match's is taken here.
        process.Refresh();
        long matchPeakMb = process.PeakWorkingSet64 >> 20;
        var soak = new LoadSoak(game, Draw);
        soak.Run(loads);
        process.Refresh();

        // The rate comes from the median frame, so a few stalls do not move it: a median of 8 ms
        // gives 125.
        var figures = new Dictionary<string, object>
        {
            ["fps"] = Math.Round(1000 / Percentile(frameMs, 0.5), 1),
            ["p99Ms"] = Math.Round(Percentile(frameMs, 0.99), 1),
            ["maxMs"] = Math.Round(frameMs.Max(), 1),
            ["maxFrame"] = Array.IndexOf(frameMs, frameMs.Max()),
            ["stepMs"] = Math.Round(Percentile(stepMs, 0.5), 3),
            ["bytesPerStep"] = bytes / frames,
            ["startMs"] = (int)startMs,
            ["sceneLoadMs"] = (int)slowestScene.Ms,
            ["slowestScene"] = slowestScene.Name,
            ["matchEntryMs"] = (int)matchEntryMs,
            ["peakRssMb"] = process.PeakWorkingSet64 >> 20,
            ["matchPeakRssMb"] = matchPeakMb,
            ["loads"] = loads,
            ["loadRssGrowthMb"] = soak.LastRssMb - soak.WarmRssMb,
            ["loadHeapGrowthKb"] = soak.LastHeapKb - soak.WarmHeapKb,
        };
        foreach ((string name, double ms) in firsts.FrameMs)
        {
            // A first that never came leaves its key out of the JSON.
            figures[name] = ms;
        }

        Console.WriteLine(JsonSerializer.Serialize(figures));

        void Step()
        {
            // Counts this thread's allocations only.
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Without waiting for the driver this would time only how fast it takes orders.
        void Draw()
        {
            renderer.Draw(1f);
            window.Present();
            window.Gl.Finish();
        }
    }

    private static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Takes a measured value, rounding the rank down: of 100 values, 0.99 gives index 98, the
    /// second largest. It sorts a copy, so the frames keep their order for maxFrame.
    /// </summary>
    private static double Percentile(double[] values, double share) =>
        values.Order().ElementAt((int)(share * (values.Length - 1)));
}
