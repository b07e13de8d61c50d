using QuickVolley.Tools;

namespace QuickVolley.Tests;

public sealed class SoldierFrameCostTests
{
    private const int Frames = 600;

    /// <summary>
    /// The frame's median, in milliseconds of the game thread's processor time, with twenty soldiers fighting at close
    /// quarters and the fallen ones' ragdolls settling. The aim is 1 ms; a quiet machine of this kind gives 1.8-2.4 ms,
    /// and the same machine at a slow moment over 4, so the bound only catches a cost that has grown out of hand.
    /// </summary>
    private const double MedianBudget = 6;

    [Fact]
    public void TwentySoldiersFightingKeepTheFrameShortAndAllocateUnderAKilobyte()
    {
        using HeadlessGame game = new HeadlessGame(4).BootRange();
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
            double start = ThreadClock.Milliseconds;
            game.Step();
            times[frame] = ThreadClock.Milliseconds - start;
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
