using QuickVolley.Tools;
namespace QuickVolley.Tests;

/// <summary>The first level: the street crew, then the storeroom behind its door.</summary>
public sealed class MarketDayLevelTests : CampaignLevelTest
{
    private static readonly int Number = CampaignLevel.Number("market-day");
    private const int StreetCrew = 4;

    [Fact]
    public void ARiflemanClearsTheStreetTheDoorOpensAndTheStoreroomMenFallToo()
    {
        StartLevel(Number);
        StepUntil(() => Level.activeObstacles.Count == Record.obstacles.Count, 1f);
        Node door = Level.activeObstacles.Single(obstacle => obstacle.FindDeep("Hinge") != null);
        Quaternion shut = door.FindDeep("Hinge")!.LocalRotation;

        // The storeroom men wait behind the shut door, out of sight, until the street crew is down.
        FightUntil(() => BattleData.KillCount == StreetCrew - 1, 90f);
        Assert.Equal(shut, door.FindDeep("Hinge")!.LocalRotation);
        FightUntil(() => BattleData.KillCount == StreetCrew, 60f);
        StepSeconds(1f);
        Assert.NotEqual(shut, door.FindDeep("Hinge")!.LocalRotation);
        FightUntilOver(120f);
        Assert.True(IsWon);
        Assert.False(Health.isDead);
        Assert.Equal(Record.killCount, BattleData.KillCount);
    }

    [Fact]
    public void APlayerWhoDoesNothingIsShotDown()
    {
        StartLevel(Number);
        IdleUntilDead(60f);
        Assert.True(Health.isDead);
        Assert.Empty(Endings);
    }
}
