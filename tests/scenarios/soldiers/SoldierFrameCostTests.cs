using System.Diagnostics;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

public sealed class SoldierFrameCostTests
{
    private const int Frames = 600;

    /// <summary>
    /// The frame's median, in milliseconds, with twenty soldiers fighting at close quarters and the fallen ones'
    /// ragdolls settling. The aim is 1 ms on a quiet machine; this bound holds while other tests share the cores.
    /// </summary>
    private const double MedianBudget = 4;

    [Fact]
    public void TwentySoldiersFightingKeepTheFrameShortAndAllocateUnderAKilobyte()
    {
        using HeadlessGame game = new HeadlessGame(4).Boot();
        var battle = new SoldierBattle(game, perSide: 10);
        battle.Play(12f);
        var times = new double[Frames];
        var bytes = new long[Frames];
        int fighting = 0;
        int deaths = battle.TDeaths + battle.CTDeaths;
        for (int frame = 0; frame < Frames; frame++)
        {
            battle.Fill();
            long before = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            game.Step();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
            foreach (AIShooter soldier in battle.Living)
            {
                fighting += soldier.isInCombat ? 1 : 0;
            }
        }

        Array.Sort(times);
        Array.Sort(bytes);
        double median = times[Frames / 2];
        long medianBytes = bytes[Frames / 2];
        Console.WriteLine($"20 soldiers: median {median:0.000} ms, p90 {times[Frames * 9 / 10]:0.000} ms, " +
            $"median {medianBytes} B, p90 {bytes[Frames * 9 / 10]} B, {fighting / (float)Frames:0.0} in combat, " +
            $"{battle.TDeaths + battle.CTDeaths - deaths} deaths in {Frames / Time.FramesPerSecond} s");
        Assert.True(fighting / (float)Frames > 8f, "Too few are fighting for the measure to mean anything.");
        Assert.InRange(median, 0.0, MedianBudget);
        Assert.InRange(medianBytes, 0L, 1023L);
    }
}
