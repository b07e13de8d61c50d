using System.Diagnostics;

namespace QuickVolley.Tools;

/// <summary>
/// Loads scene after scene, drawing every frame as the window does, to show whether memory comes back once the scenes that went are let go.
/// The first loads see every scene once and fill the caches that are meant to stay; growth is what the rest add.
/// </summary>
internal sealed class LoadSoak(HeadlessGame game, Action draw)
{
    private const int WarmLoads = 10;
    /// <summary>Frames each scene is given after its load, for what comes to life over its first frames.</summary>
    private const float LoadSeconds = 30f;

    private const int SettleFrames = 60;

    /// <summary>Coprime with the number of scenes, so that the run visits each in turn in a shuffled order.</summary>
    private const int LevelStride = 7;

    public long WarmRssMb { get; private set; }

    public long LastRssMb { get; private set; }

    public long WarmHeapKb { get; private set; }

    public long LastHeapKb { get; private set; }

    /// <summary>Loads <paramref name="loads"/> scenes in turn over the one in play, each as the loading screen does.</summary>
    public void Run(int loads)
    {
        (WarmRssMb, WarmHeapKb) = Measure();
        string[] names = [.. Scenes.Names.Order()];
        for (int load = 1; load <= loads; load++)
        {
            SceneLoad scene = Scenes.BeginLoad(names[load * LevelStride % names.Length]);
            for (int frame = 0; !scene.IsDone || frame < SettleFrames; frame++)
            {
                if (frame >= LoadSeconds * Time.FramesPerSecond)
                {
                    throw new GameFailure($"Still waiting after {LoadSeconds} s for the scene {scene}");
                }

                game.Step();
                draw();
            }

            if (load == Math.Min(WarmLoads, loads))
            {
                (WarmRssMb, WarmHeapKb) = Measure();
            }
        }

        (LastRssMb, LastHeapKb) = Measure();
    }

    private static (long RssMb, long HeapKb) Measure()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return (process.WorkingSet64 >> 20, GC.GetTotalMemory(false) >> 10);
    }
}
