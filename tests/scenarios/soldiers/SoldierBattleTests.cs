/*
 * Plays ninety seconds of five against five for three seeds and judges the battle from the tallies
 * SoldierBattle keeps while it runs. The figures are printed before the first assertion, so a
 * failing seed still shows its numbers.
 */
using QuickVolley.Tools;

namespace QuickVolley.Tests;

public sealed class SoldierBattleTests
{
    /// <summary>Two soldiers' roots closer than this have bodies that pass through each other.</summary>
    private const float KeptApart = 0.55f;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void FiveAgainstFiveFindEachOtherAndBothSidesScoreWithoutGettingStuckOrLeavingTheTown(int seed)
    {
        using HeadlessGame game = new HeadlessGame(seed).BootRange();
        var battle = new SoldierBattle(game, perSide: 5);

        battle.Play(90f);

        // The share of recorded closest distances above KeptApart; 5 bad samples in 1000 give
        // 0.995, which passes the 0.99 bound below.
        float apart = battle.Closest.Count(distance => distance > KeptApart) / (float)battle.Closest.Count;
        Console.WriteLine($"seed {seed}: T lost {battle.TDeaths}, CT lost {battle.CTDeaths}, first kill after " +
            $"{battle.FirstKill:0.0} s, longest stuck {battle.LongestStuck:0.0} s, walls {battle.WallCrossings}, " +
            $"apart on {apart:P1} of frames, closest {battle.Closest.Min():0.00} m");
        // With no kill at all FirstKill is null, and float.MaxValue then falls outside the range
        // and fails the test.
        Assert.InRange(battle.FirstKill ?? float.MaxValue, 0f, 45f);
        Assert.True(battle.TDeaths > 0 && battle.CTDeaths > 0, $"T lost {battle.TDeaths}, CT lost {battle.CTDeaths}");
        Assert.InRange(battle.LongestStuck, 0f, 5f);
        Assert.Equal((0, 0), (battle.WallCrossings, battle.OutOfMap));
        Assert.True(apart >= 0.99f, $"Two soldiers stood closer than {KeptApart} m on {1f - apart:P1} of frames.");
    }
}
