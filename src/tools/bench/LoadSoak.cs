using System.Diagnostics;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// Picks level after level in the hub, which builds each behind it, and draws each, to show
/// whether memory comes back once the scenes that went are let go. The first loads see every scene once and fill
/// the caches that are meant to stay; growth is what the rest add on top.
/// </summary>
internal sealed class LoadSoak(HeadlessGame game, Action draw)
{
    private const int WarmLoads = 10;
    /// <summary>Steps a level is given after its load, for its routines to place what they place one a frame.</summary>
    private const int SettleFrames = 60;

    /// <summary>Coprime with the number of levels, so that neighbours in the run are far apart in the campaign.</summary>
    private const int LevelStride = 7;

    public long WarmRssMb { get; private set; }

    public long LastRssMb { get; private set; }

    public long WarmHeapKb { get; private set; }

    public long LastHeapKb { get; private set; }

    /// <summary>Starts again into the hub, with every level open, and picks <paramref name="loads"/> levels there.</summary>
    public void Run(int loads)
    {
        int levels = Global.CurrentLevelInfo.GetChapterLevelMax();
        PlayerProgress.Reach(Global.localData, levels);
        game.Restart();
        var pilot = new MenuPilot(game);
        for (int load = 1; load <= loads; load++)
        {
            pilot.PickLevel(1 + (load * LevelStride % levels));
            game.Step(SettleFrames);
            draw();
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
