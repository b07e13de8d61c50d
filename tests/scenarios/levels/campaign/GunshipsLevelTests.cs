/*
 * Plays the helicopter fight twice through the base class's helpers, once shooting until the level
 * is over and once standing idle, and checks the score of the win and that an idle player dies
 * with no ending recorded.
 */
using QuickVolley.Tools;
using QuickVolley.Content;

namespace QuickVolley.Tests;

/// <summary>The helicopter fight: three gunships over the square, two at most at a time.</summary>
public sealed class GunshipsLevelTests : CampaignLevelTest
{
    private static readonly int Number = CampaignLevel.Number("gunships");

    [Fact]
    public void TheGatlingBringsDownAllThreeGunships()
    {
        StartLevel(Number);
        Assert.Equal(FPSShooterWeaponType.Gatlin, Firearm.weaponType);
        FightUntilOver(120f);
        Assert.True(IsWon);
        Assert.False(Health.isDead);
        Assert.Equal(Record.killCount * GameData.KillTScore, BattleData.KillTargetScore);
    }

    [Fact]
    public void APlayerWhoDoesNothingIsShotDown()
    {
        StartLevel(Number);
        IdleUntilDead(90f);
        Assert.True(Health.isDead);
        Assert.Empty(Endings);
        // Whatever is still active must be a gunship; an empty list would pass too.
        Assert.All(Level.activeTObjs, gunship => Assert.NotNull(gunship.Get<ApacheBattleCtrl>()));
    }
}
