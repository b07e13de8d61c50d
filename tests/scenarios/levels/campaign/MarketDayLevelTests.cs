using QuickVolley.Tools;
namespace QuickVolley.Tests;

/// <summary>The first level: the street crew, then the storeroom behind its door.</summary>
public sealed class MarketDayLevelTests : CampaignLevelTest
{
    private static readonly int Number = CampaignLevel.Number("market-day");
    private const int StreetCrew = 4;

    /// <summary>Long enough for the crew to be out and to have fired, had it seen the gate yard.</summary>
    private const float StartWaitSeconds = 15f;

    /// <summary>From the gate yard up to about the crates.</summary>
    private const float WalkSeconds = 2f;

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

    // The crew watches the street, not the yard inside the gate: a newcomer who stands there is left alone, and one who
    // walks up to the crates and stands in the open is shot down.
    [Fact]
    public void TheGateYardIsOutOfTheCrewsSightButTheStreetIsNot()
    {
        StartLevel(Number);
        StepSeconds(StartWaitSeconds);
        Assert.Equal(Health.MaxHealth, Health.currentHealth);

        App.Hold(Key.W, WalkSeconds);
        Assert.InRange(Player.Node.Position.Z, -33f, -26f);
        IdleUntilDead(60f);
        Assert.True(Health.isDead);
        Assert.Empty(Endings);
    }
}
