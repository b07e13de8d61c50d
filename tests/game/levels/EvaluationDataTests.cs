/*
 * Pins the arithmetic that rates how hard a level is. EvaluationData holds weights in percent, and
 * GetTotalScore adds a part for the level to a part for its enemies, the average entry score times
 * the enemy count. Most tests switch on just the weights they study, so what remains is the fixed
 * score an entry has without any weight. Expected values are whole numbers, because scores are
 * truncated.
 */
using QuickVolley.Rules;

namespace QuickVolley.Tests;

public class EvaluationDataTests
{
    private static readonly EvaluationData NoWeights = new();

    [Fact]
    public void WithEveryWeightOffEachEnemyStillCountsForItsHeadAndItsGun()
    {
        // Four armed entries spawning ten men: 4 x (200 + 300) / 4 x 10.
        var level = new LevelSingleData { tCount = 10, t = [.. Enumerable.Range(0, 4).Select(_ => Armed())] };
        Assert.Equal(5000, NoWeights.GetTotalScore(level));

        level.t.Add(new AISingleTData { mouldData = { weapon = AIWeaponType.None } });
        // The unarmed fifth entry adds 200 to the 2000 of the four armed ones: 2200 / 5 x 10 =
        // 4400.
        Assert.Equal((int)(2200f / 5f * 10f), NoWeights.GetTotalScore(level));

        // Unlimited enemies turn the enemy part negative; no entries leave only the level part.
        level.tCount = -1;
        // A count of -1 is multiplied in like any other, so the average of 440 becomes -440.
        Assert.Equal(-440, NoWeights.GetTotalScore(level));
        Assert.Equal(0, NoWeights.GetTotalScore(new LevelSingleData { tCount = 10 }));
    }

    /// <summary>
    /// Each retry takes 20 off 100, so 3 leave 40 and 5 leave nothing, while unlimited retries (-1)
    /// rate 120. The weight then scales the result: 50 percent of 120 is 60.
    /// </summary>
    [Theory]
    [InlineData(100, 5, 0)]
    [InlineData(100, 0, 100)]
    [InlineData(100, -1, 120)]
    [InlineData(100, 3, 40)]
    [InlineData(50, -1, 60)]
    [InlineData(0, -1, 0)]
    public void FewerRetriesRateHarderAndUnlimitedRetriesHardestOfAll(int weight, int replayMax, int score) =>
        Assert.Equal(score, new EvaluationData { replayMax = weight }.GetReplayMaxScore(replayMax));

    /// <summary>
    /// The first number is the mode's own score and the second that of its goal. All goals are
    /// filled in for every mode, so a goal counted in the wrong mode would show in the sum. The
    /// level has no enemy entries, which keeps the enemy part at 0.
    /// </summary>
    [Theory]
    [InlineData(LevelType.Kill, 50 + 50)]
    [InlineData(LevelType.Grenade, 20 + 50)]
    [InlineData(LevelType.MineClear, 30 + 25)]
    [InlineData(LevelType.Escort, 60 + 37)]
    [InlineData(LevelType.Survival, 0)]
    [InlineData(LevelType.PVP, 40)]
    [InlineData(LevelType.Apache, 0)]
    public void EachModeAddsItsOwnGoalAndNoOther(LevelType mode, int score)
    {
        var weights = new EvaluationData { mode = 100, killCount = 100, defendDatas = 100, escortDatas = 100 };
        var level = new LevelSingleData
        {
            mode = mode,
            killCount = 10,
            defendDatas = [new(), new()],
            escortDatas = [new(), new(), new()],
        };
        Assert.Equal(score, weights.GetTotalScore(level));
    }

    [Fact]
    public void AManWhoNeverStrafesIsNotRatedOnHowHeWouldStrafe()
    {
        var weights = new EvaluationData
        {
            strafeMoveType = 100,
            alwaysStrafe = 100,
            minTimeToChangeStrafeSide = 100,
            maxTimeToChangeStrafeSide = 50,
        };
        AISingleBaseData still = Armed().mouldData with
        {
            alwaysStrafe = true,
            minTimeToChangeStrafeSide = 1f,
            maxTimeToChangeStrafeSide = 2f,
        };
        // 500 is the score of an armed entry without weights, so the three strafe settings add
        // nothing until a strafe type is set.
        Assert.Equal(500, weights.GetEntryScore(still));

        // Strafing on contact: 60, always 100, and side changes after 1 s (80) and 2 s (60 at half weight).
        Assert.Equal(500 + 60 + 100 + 80 + 30, weights.GetEntryScore(still with { strafeMoveType = AIStrafeType.EnterCombat }));
    }

    [Fact]
    public void WeightsArePercentagesAndTheirScoresAreTruncated()
    {
        // A weight may exceed 100: at 150 percent a view of 180 degrees, rated 50, gives 75.
        var weights = new EvaluationData { detectDistance = 33, fieldOfView = 150, weaponMinDamage = 100 };
        Assert.Equal(13, weights.GetDetectDistanceScore(40f));
        Assert.Equal(75, weights.GetFieldOfViewScore(180f));
        Assert.Equal(50, weights.GetWeaponMinDamageScore(-1));
        Assert.Equal(20, weights.GetWeaponMinDamageScore(20));
        // 33 percent of 50 is 16.5, cut to 16. CheckNumValue gives the share in percent, 1 of 4
        // being 25, and returns 0 when the second number is 0.
        Assert.Equal((0, 16), (EvaluationData.CheckWeight(0, 50), EvaluationData.CheckWeight(33, 50)));
        Assert.Equal((0, 25), (EvaluationData.CheckNumValue(3f, 0f), EvaluationData.CheckNumValue(1f, 4f)));
    }

    /// <summary>
    /// The sums above rest on this entry scoring 500 without weights, so changing a field here
    /// shifts them. Each call builds a new entry.
    /// </summary>
    private static AISingleTData Armed() => new()
    {
        mouldData = { weapon = AIWeaponType.AK47, getDamgeAndSetTarget = true, canThrowGrenade = true },
    };
}
