/*
 * Plays the survival level once fighting and once idle, to pin that outlasting its clock wins and
 * that standing still gets the player killed.
 */
using QuickVolley.Tools;
namespace QuickVolley.Tests;

/// <summary>The survival level: fifty seconds in the ruin of the north yard, with one friend.</summary>
public sealed class LastStandLevelTests : CampaignLevelTest
{
    private static readonly int Number = CampaignLevel.Number("last-stand");

    [Fact]
    public void ARiflemanWhoFightsBackHoldsOutAndWins()
    {
        StartLevel(Number);
        StepUntil(() => Level.activeCTObjs.Count == 1, 3f);
        // The five spare seconds let the level's own clock end the fight before this limit does.
        FightUntilOver(Record.survivalTime + 5f);
        Assert.True(IsWon);
        Assert.False(Health.isDead);
        Assert.Equal(Record.survivalTime, BattleData.SurvivalTime);
        // Even after a fight the tally is zero, so kills cannot have brought the win.
        Assert.Equal(0, BattleData.KillCount);
    }

    [Fact]
    public void APlayerWhoDoesNothingFallsBeforeTheTimeIsUp()
    {
        StartLevel(Number);
        IdleUntilDead(Record.survivalTime + 5f);
        Assert.True(Health.isDead);
        // Death alone records no ending.
        Assert.Empty(Endings);
    }
}
