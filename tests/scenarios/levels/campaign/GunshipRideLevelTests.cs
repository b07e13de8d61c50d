/*
 * Plays the gunship ride through the base class's helpers and checks the passenger's seat and
 * view, the stop over the first stretch, and both outcomes, a win by shooting and a death by
 * idling. Each test calls StartLevel first, because Record, and the Path read from it, are only
 * set there.
 */
using QuickVolley.Tools;
namespace QuickVolley.Tests;

/// <summary>The ride: up the main street at the gunship's door, stopping over each stretch until it is clear.</summary>
public sealed class GunshipRideLevelTests : CampaignLevelTest
{
    private static readonly int Number = CampaignLevel.Number("gunship-ride");

    private List<CustomWaypointData> Path => Record.apacheWays[0].apachepoint;

    [Fact]
    public void ThePassengerShootsEveryStretchClearFromTheDoorAndWins()
    {
        StartLevel(Number);
        Assert.True(BattleData.IsApacheLevel);
        Assert.True(Player.Node.IsWithin(Level.apacheCtrl!.Node));
        Assert.Equal(FPSShooterWeaponType.Gatlin, Firearm.weaponType);
        FightUntilOver(120f);
        Assert.True(IsWon);
        Assert.False(Health.isDead);
        Assert.Equal(Record.killCount, BattleData.KillCount);
    }

    [Fact]
    public void ThePassengerKeepsLookingOutOfTheDoorHeIsSeatedAt()
    {
        StartLevel(Number);
        Node seat = Level.apacheCtrl!.playerPoint!;
        Health.isImmortal = true;
        StepSeconds(2f);
        // For unit vectors, a dot product above 0.99 means the two directions are within about 8
        // degrees.
        Assert.True(Vector3.Dot(Player.Node.Forward, seat.Forward) > 0.99f);
    }

    [Fact]
    public void ItHoversOverTheFirstStretchWhileItsMenStandAndFliesOnWhenTheyAreDown()
    {
        StartLevel(Number);
        ApacheBattleCtrl ride = Level.apacheCtrl!;
        Health.isImmortal = true;
        // The time limit shrinks as the ride gets faster: a moveSpeed of 0.1 would allow 12
        // seconds.
        StepUntil(() => ride.CurrentPoint == Path[1] && !ride.IsMoving, 1.2f / ride.moveSpeed);
        int firstStretch = Record.t.Count(man => man.battleRound == 0);
        StepUntil(() => Level.activeTObjs.Count == firstStretch, 3f);
        StepSeconds(5f);
        Assert.False(ride.IsMoving);

        // The round's men are killed by code here; the fight from the door is the test above.
        Level.activeTObjs.ToList().ForEach(man => man.Require<AIShooter>().ChangeHealth(0));
        // No step is run after the kills, so the last man's death must itself send the ride on.
        Assert.True(ride.IsMoving);
        Assert.Equal(Path[2], ride.CurrentPoint);
    }

    [Fact]
    public void APassengerWhoDoesNothingIsShotDown()
    {
        StartLevel(Number);
        ApacheBattleCtrl ride = Level.apacheCtrl!;
        IdleUntilDead(6f / ride.moveSpeed);
        Assert.True(Health.isDead);
        // IdleUntilDead also stops at an ending, so this shows that the death came without one.
        Assert.Empty(Endings);
    }
}
