/*
 * Checks the shared reward and health rules against fixed cases, setting the static BattleData
 * flags or the global tables that GameData reads before each call.
 */
namespace QuickVolley.Tests;

/// <summary>The shared reward rules.</summary>
public sealed class GameDataTests : EngineTest
{
    /// <summary>
    /// Gold is paid per block of minutes: 3600 s is 60 minutes, and 60 / 5 * 30 = 360. Five seconds
    /// give 2.5, rounded to 2, and seven give 3.5, rounded to 4.
    /// </summary>
    [Theory]
    [InlineData(3600, 30f, 5, 360)]
    [InlineData(0, 30f, 5, 0)]
    [InlineData(5, 30f, 1, 2)]
    [InlineData(7, 30f, 1, 4)]
    public void TheOfflineRewardRoundsHalvesToEven(int seconds, float gold, int minutes, int expected) =>
        Assert.Equal(expected, GameData.GetOfflineReward(seconds, gold, minutes));

    /// <summary>
    /// A ride is tested first and gives 80 whatever the other flags say.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, 80)]
    [InlineData(true, false, false, 80)]
    [InlineData(false, true, false, 220)]
    [InlineData(false, false, true, 200)]
    [InlineData(false, false, false, 170)]
    public void ASoldiersHealthFollowsTheKindOfLevel(bool isRide, bool isCampaign, bool isT, int health)
    {
        (BattleData.IsApacheLevel, BattleData.IsNormalLevel) = (isRide, isCampaign);
        Assert.Equal(health, GameData.GetBaseHealth(isT));
    }

    [Fact]
    public void ABoxListsOnlyThePropsItHoldsAndAnUnknownBoxNone()
    {
        AdRewardType[] boxes = Enum.GetValues<AdRewardType>();
        Global.tableData = new Config();
        Global.tableData.AdRewards.Add(new() { RewardType = boxes[0], ArmorReward = 1, Boots = 2 });

        Assert.Equal([FPSPropType.Boots, FPSPropType.Armor], GameData.GetRewardPropsType(boxes[0]));
        // The second box has no row, which yields an empty list and counts as unlocked instead of
        // failing.
        Assert.Empty(GameData.GetRewardPropsType(boxes[1]));
        Assert.True(GameData.GetRewardPropIsUnlock(boxes[1]));
    }
}
