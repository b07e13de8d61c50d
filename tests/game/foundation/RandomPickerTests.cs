/*
 * Checks the random helpers: weighted and turn-based picks, points dealt over a grid of tiles, and
 * a shuffled bag of numbers. Each test draws many values through Take and then looks at their
 * shares, or cuts them into rounds and checks every round.
 */
using QuickVolley.Rules;

namespace QuickVolley.Tests;

public sealed class RandomPickerTests : EngineTest
{
    [Theory]
    [InlineData(1f, 0f, 3f, 0.25, 0.0)]
    [InlineData(0.5f, 0.5f, 0.5f, 1.0, 0.0)]
    [InlineData(1.5f, 1.5f, 0f, 0.75, 0.25)]
    public void WeightsDecideAndFractionsFavourTheFirst(float a, float b, float c, double shareOfA, double shareOfB)
    {
        const int Draws = 4000;
        var picker = new WeightNum<char>();
        picker.InitData(['A', 'B', 'C'], [a, b, c]);
        char[] picks = Take(Draws, () => picker.GetData(weightRandom: true));
        // At 4000 draws the standard deviation of a share is below 0.008, so 0.03 leaves ample
        // room for chance.
        Assert.Equal(shareOfA, picks.Count(pick => pick == 'A') / (double)Draws, 0.03);
        Assert.Equal(shareOfB, picks.Count(pick => pick == 'B') / (double)Draws, 0.03);
    }

    [Fact]
    public void TurnsGoRoundAndBeginAnewWithNewData()
    {
        var picker = new WeightNum<char>();
        for (int level = 0; level < 2; level++)
        {
            // The weights are ignored when taking turns. The first pass ends on A, so the second
            // would begin with B if InitData did not reset the turn.
            picker.InitData(['A', 'B', 'C'], [0f, 0f, 9f]);
            Assert.Equal("ABCA", new string(Take(4, () => picker.GetData(weightRandom: false))));
        }
    }

    [Fact]
    public void EveryDealPutsOneNewPointInEachTile()
    {
        // Three columns and two rows of size 2 around (10, 0) put the centres at x 8, 10, 12 and y
        // -1, 1.
        Vector2[] centres = [new(8, -1), new(10, -1), new(12, -1), new(8, 1), new(10, 1), new(12, 1)];
        var grid = new Random2D(new Vector2(10f, 0f), tileSize: 2f, row: 2, col: 3);
        Vector2[] points = Take(30, grid.GetRandomPoint);

        Assert.Distinct(points);
        foreach (Vector2[] deal in points.Chunk(6))
        {
            // A radius of 1 is half a tile, so a point near one centre cannot count for its
            // neighbour.
            Assert.All(centres, centre => Assert.Single(deal, point => Vector2.Distance(point, centre) <= 1f));
        }
    }

    [Fact]
    public void ABagDealsEverythingBeforeItRepeatsAndLeavesTheRulesAlone()
    {
        // The bag must not draw from the rules' generator, whose sequence other results depend on.
        ulong rules = Chance.Rules.State;
        var bag = new FisherYatesRandom();
        int[] dealt = Take(90, () => bag.Range(2, 4));

        Assert.All(dealt.Chunk(3), round => Assert.Equal([2, 3, 4], round.Order()));
        // This also covers the seam between rounds: the last number of one may not open the next.
        Assert.DoesNotContain(dealt.Zip(dealt.Skip(1)), pair => pair.First == pair.Second);
        Assert.Equal(rules, Chance.Rules.State);
    }

    [Fact]
    public void ABagMayShrinkInMidDeal()
    {
        var bag = new FisherYatesRandom();
        // Four of five numbers are dealt, so the bag is in mid-round when its size drops to 2.
        // What was left over must not come out.
        Take(4, () => bag.Next(5));
        Assert.Equal([0, 1], Take(2, () => bag.Next(2)).Order());
        Assert.Equal((0, 0, 5), (bag.Next(1), bag.Next(0), bag.Range(5, 5)));
    }

    /// <summary>
    /// The spread draws all values at once and in order, so a generator's state can be compared
    /// right after.
    /// </summary>
    private static T[] Take<T>(int count, Func<T> next) => [.. Enumerable.Range(0, count).Select(_ => next())];
}
