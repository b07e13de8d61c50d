/*
 * Boots the game and checks its coordinator: a second instance is destroyed, interstitials depend
 * on the level reached, and damage does nothing outside an active battle. The static shortcuts
 * look up the current instance at each use, so they work only once a test has booted the game.
 */
using Halvex;
using QuickVolley.Content;

namespace QuickVolley.Tests;

/// <summary>The coordinator of the real first scene: one of it, its ad gates, and the battle it publishes.</summary>
public sealed class CoordinatorTests : GameTest
{
    private static FPSGameControl Game => FPSGameControl.Instance;

    private static FPSBattleControl Battle => Game.battleCtrl;

    private static StandInSdk Sdk => StandInSdk.Current;

    private string EventsLog => File.ReadAllText(Path.Combine(App.Host.DataFolder, "events.log"));

    [Fact]
    public void ASecondCoordinatorGivesWayAndTheFirstBattleIsLoggedAsStarted()
    {
        Boot();
        StepUntil(() => Battle.isActive, timeoutSeconds: 15f);
        FPSGameControl first = Game;
        FPSGameControl second = new Node("Coordinator").Add<FPSGameControl>();
        // The second coordinator is checked only after a step, which gives it time to withdraw.
        Step();
        Assert.True(second.IsDestroyed);
        Assert.Same(first, FPSGameControl.Instance);
        Assert.Contains("KillStart_1", EventsLog);
    }

    /// <summary>
    /// At level 1 neither the direct request nor going home shows an ad. At level 2 each shows one,
    /// so the count goes from 0 to 1 and then to 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void HomeAsksForOneInterstitialOncePastTheFirstLevel(int reached, int shown)
    {
        EnterStreetFight();
        Sdk.Interstitial.Supply = AdSupply.Stocked;
        // Saved before the request, because the level reached decides whether an ad may be shown.
        Save.SaveChapterLevel(reached);
        StepSeconds(1f);
        int ended = 0;
        // The callback has to run even when no ad is shown, or the caller would wait for ever.
        Game.TryShowInterstitialAd(LogAdType.LevelEndAd, () => ended++, isPause: false);
        StepUntil(() => ended == 1, timeoutSeconds: 10f);
        int before = Sdk.Interstitial.TimesShown;
        Assert.Equal(shown, before);

        Battle.OnSettingClose(SettingCloseType.Home);
        StepSeconds(1f);
        Assert.Equal(before + shown, Sdk.Interstitial.TimesShown);
    }

    [Fact]
    public void NothingIsHurtWhileNoBattleIsActive()
    {
        EnterStreetFight();
        StepUntil(() => Battle.levelCtrl.activeTObjs.Count > 0, timeoutSeconds: 5f);
        // A deadly blow that names the player as its own sender, struck before the battle is
        // active; it must not set the battle going.
        Battle.playerHealthMgr.TakeDamage(new vDamage(1000) { sender = Battle.playerTrans });
        Step();
        Assert.False(Battle.isActive);

        // During the countdown the player and every soldier are out of reach of any blow.
        Battle.playerHealthMgr.ResetHealth();
        Battle.playerHealthMgr.TakeDamage(new vDamage(30));
        Node soldier = Battle.levelCtrl.activeTObjs[0];
        vHealthController enemy = soldier.Require<vHealthController>();
        // Read before the blow, since a soldier's starting health is not fixed here.
        float enemyHealth = enemy.currentHealth;
        enemy.TakeDamage(new vDamage(30) { sender = Battle.playerTrans });
        Assert.Equal((100f, enemyHealth), (Battle.playerHealthMgr.currentHealth, enemy.currentHealth));
    }

    private void EnterStreetFight() => BootIntoStreetFight();
}
