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

    public static Command Create()
    {
        var command = new Command("bench", "Times a fixed run and prints one JSON line.") { Seconds, Tier };
        command.SetAction(options => Run(Math.Max(options.GetValue(Seconds), 1), options.GetValue(Tier)));
        return command;
    }

    private static void Run(int seconds, Quality quality)
    {
        using var window = GameWindow.OpenFixed(Display.DefaultWidth, Display.DefaultHeight);
        using var renderer = new GlRenderer(window.Gl);
        using var game = new HeadlessGame();
        game.UseQuality(quality);

        int frames = seconds * Time.FramesPerSecond;
        var run = new BenchRun(game);
        double sceneLoadMs = Milliseconds(run.Load);
        window.Show();
        Draw();
        using var process = Process.GetCurrentProcess();
        double startMs = (DateTime.Now - process.StartTime).TotalMilliseconds;

        var frameMs = new double[frames];
        var stepMs = new double[frames];
        long bytes = 0;
        for (int frame = 0; frame < frames; frame++)
        {
            run.Act(frame);
            stepMs[frame] = Milliseconds(Step);
            frameMs[frame] = stepMs[frame] + Milliseconds(Draw);
        }

        process.Refresh();
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            fps = Math.Round(1000 / Percentile(frameMs, 0.5), 1),
            p99Ms = Math.Round(Percentile(frameMs, 0.99), 1),
            stepMs = Math.Round(Percentile(stepMs, 0.5), 3),
            bytesPerStep = bytes / frames,
            startMs = (int)startMs,
            sceneLoadMs = (int)sceneLoadMs,
            peakRssMb = process.PeakWorkingSet64 >> 20,
        }));

        void Step()
        {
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

    private static double Percentile(double[] values, double share) =>
        values.Order().ElementAt((int)(share * (values.Length - 1)));
}
