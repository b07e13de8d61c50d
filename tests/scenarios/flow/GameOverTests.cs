/*
 * Plays the ways a street fight can stop and checks what follows: respawn, ad offer, result screen
 * or hub. The constructor boots the fight before each test body, and Die then deals one deadly
 * blow and steps a frame. UseUpRetries spends both countdown respawns, so the next Die leads to
 * the revive offer, which OpenDialog waits for and returns. Tests that are to end without an offer
 * check that OpenDialogs is empty.
 */
using Halvex;
using QuickVolley.Content;

namespace QuickVolley.Tests;

/// <summary>
/// Every road out of a lost or stopped battle on the street fight (two retries), entered by a first launch: countdown
/// respawns, the revive for an ad, the refill of a dry gun, the time limit and Home from the pause menu.
/// </summary>
public sealed class GameOverTests : GameTest
{
    /// <summary>
    /// Seconds from a death to the respawn. The retry test brackets it: still down after 4.2, up
    /// again by 4.4.
    /// </summary>
    private const float CountdownSeconds = 4.3f;

    private static FPSBattleControl Battle => FPSGameControl.Instance.battleCtrl;

    private static vHealthController Health => Battle.playerHealthMgr;

    private static StandInSdk Sdk => StandInSdk.Current;

    /// <summary>
    /// xUnit builds a new instance for each test, so the boot runs anew before each of them.
    /// </summary>
    public GameOverTests() => BootIntoStreetFight();

    [Fact]
    public void EachRetryCountsDownAndRespawnsWhereThePlayerFellWithFullHealth()
    {
        // A gunman has to be killed first, because a score of zero would make the later
        // comparisons pass even if a respawn wiped it.
        StepUntil(() => Battle.levelCtrl.activeTObjs.Count > 0, timeoutSeconds: 10f);
        Node gunman = Battle.levelCtrl.activeTObjs.First();
        gunman.Get<vHealthController>()!.TakeDamage(new vDamage(1000) { sender = Battle.playerTrans, damageType = "Player" });
        StepSeconds(1f);
        int score = BattleData.KillTargetScore;
        Assert.True(score > 0);
        for (int retry = 1; retry <= 2; retry++)
        {
            // Read again on each round, as the respawn is measured from the latest fall and not
            // from the start of the level.
            Vector3 fell = Battle.playerTrans.Position;
            Die();
            Assert.False(Battle.isActive);
            Assert.Equal(retry, BattleData.RetryCount);
            StepSeconds(CountdownSeconds - 0.1f);
            Assert.False(Battle.isActive);
            StepSeconds(0.2f);
            Assert.True(Battle.isActive);
            Assert.Equal(100f, Health.currentHealth);
            Assert.True(Vector3.Distance(fell, Battle.playerTrans.Position) < 0.5f);

            // The score earned before the fall still counts, and the HUD says so.
            Assert.Equal(score, BattleData.KillTargetScore);
            Assert.Equal(score, Battle.battleUI.scoreTxt!.currentValue);
        }
    }

    [Fact]
    public void ARevivePaidByAnAdRespawnsOnceAndTheNextDeathEndsTheLevel()
    {
        UseUpRetries();
        Die();
        RewardAdConfirmUI revive = OpenDialog();
        // The offer holds game time at zero; the scale returning to 1 after the ad shows that the
        // pause was lifted along with the revive.
        Assert.Equal(0f, Time.Scale);
        User.Click(revive.playAdBtn!);
        StepUntil(() => Sdk.Card != null);
        StepUntil(() => Battle.isActive, timeoutSeconds: 15f);
        Assert.Equal(1f, Time.Scale);

        Die();
        // With the revive already used, no offer may be open after 1.7 seconds, and the result
        // screen has to show within one second more.
        StepSeconds(1.7f);
        Assert.Empty(OpenDialogs());
        StepUntil(() => Battle.battleResUI.Node.IsActive, timeoutSeconds: 1f);
        Assert.Equal(GameOverState.TERWin, Battle.resState);
        Assert.False(Battle.inputUI.Node.IsActive);
    }

    [Fact]
    public void AReviveLeftToRunOutShowsTheLossAndTheTimeLimitAfterALossChangesNothing()
    {
        UseUpRetries();
        Die();
        // With the close button hidden the offer cannot be dismissed by a click, so the loss below
        // comes from letting it run out.
        Assert.False(OpenDialog().closeBtn!.Node.IsActive);
        StepUntil(() => Battle.battleResUI.Node.IsActive, timeoutSeconds: 10f);
        Assert.Equal(GameOverState.TERWin, Battle.resState);

        Battle.OntimeIsOverAction();
        Step();
        Assert.False(Battle.isActive);
        Assert.Equal(GameOverState.TERWin, Battle.resState);
    }

    [Fact]
    public void TheTimeLimitInPlayEndsTheLevelWithoutACountdownOrARevive()
    {
        // Calls the HUD's time-over action directly instead of waiting for the clock; it throws if
        // nothing is attached to it.
        Battle.battleUI.timeIsOverAction!();
        Assert.False(Battle.isActive);
        StepSeconds(1.7f);
        Assert.Empty(OpenDialogs());
        // A count of zero shows that running out of time spends no retry.
        Assert.Equal(0, BattleData.RetryCount);
        StepUntil(() => Battle.battleResUI.Node.IsActive, timeoutSeconds: 1f);
        Assert.Equal(GameOverState.TERWin, Battle.resState);
    }

    [Fact]
    public void RestartFromThePauseMenusSettingsReplaysTheLevelFromItsStartWithAllProgressReset()
    {
        // One death and respawn come first so that RetryCount stands at 1; otherwise the reset to
        // 0 checked at the end would prove nothing.
        Die();
        StepUntil(() => Battle.isActive, timeoutSeconds: 6f);
        Assert.Equal(1, BattleData.RetryCount);
        StepSeconds(1f);
        User.Tap(Key.Escape);
        StepSeconds(0.5f);
        User.Click(Scenes.FindAll<SettingUI_Prepose>().Single().settingBtn!);
        StepSeconds(0.5f);
        User.Click(Scenes.FindAll<SettingUI>().Single().replayBtn!);
        Step();
        // Seeing the battle inactive first matters: without it the wait below could be met by the
        // old battle still running.
        Assert.False(Battle.isActive);
        StepUntil(() => Battle.isActive, timeoutSeconds: 2f);
        Assert.Equal((0, 0, false), (BattleData.RetryCount, BattleData.KillCount, BattleData.IsAdRetryGame));
        AIArea spawn = Battle.levelCtrl.GetArea(BattleData.LevelData.playerArea, true)!;
        Assert.True(Vector3.Distance(spawn.GetCenterPosition(), Battle.playerTrans.Position) < 0.5f);
    }

    [Fact]
    public void HomeInThePauseMenuEndsTheBattleWithoutAResultAndTheHubShows()
    {
        // Hands the menu's Home choice straight to the battle, without opening the menu.
        Battle.OnSettingClose(SettingCloseType.Home);
        Step();
        Assert.False(Battle.isActive);
        Assert.False(Battle.battleUI.Node.IsActive || Battle.inputUI.Node.IsActive || Battle.battleResUI.Node.IsActive);
        Assert.True(FPSGameControl.Instance.sceneCtrl.sceneUI.Node.IsActive);
        Assert.Empty(Battle.levelCtrl.activeTObjs);
    }

    [Fact]
    public void ADryGunIsOfferedARefillAndAPaidRefillFightsOn()
    {
        FPSShooterWeapon firearm = Battle.playerWeaponMgr.currentShotWeapon!;
        // No reserve and a single loaded round: the short hold of the mouse button below spends
        // it, leaving 0 + 0, and the refill offer follows.
        firearm.totalAmmo = 0;
        firearm.ammo = 1;
        StepSeconds(1f);
        App.Hold(Key.MouseLeft, 0.3f);
        RewardAdConfirmUI refill = OpenDialog();
        User.Click(refill.playAdBtn!);
        StepUntil(() => Sdk.Card != null);
        // Both conditions are needed, since the fight goes on only when the dialog is gone and
        // time runs again.
        StepUntil(() => Time.Scale == 1f && OpenDialogs().Count == 0, timeoutSeconds: 15f);
        Assert.True(Battle.isActive);
        Assert.True(firearm.ammo + firearm.totalAmmo > 0);
    }

    private static List<RewardAdConfirmUI> OpenDialogs() => Scenes.FindAll<RewardAdConfirmUI>();

    private RewardAdConfirmUI OpenDialog()
    {
        StepUntil(() => OpenDialogs().Count > 0, timeoutSeconds: 3f);

        // The dialog takes its clicks once it has faded in.
        StepSeconds(0.5f);
        // Single throws if two offers are open at once, so a doubled dialog fails the test here.
        return OpenDialogs().Single();
    }

    // As an enemy's bullet does: the player's health takes a deadly blow from a soldier's gun.
    private void Die()
    {
        // Without an active soldier the player stands in as sender, so the blow still carries one.
        Node shooter = Battle.levelCtrl.activeTObjs.FirstOrDefault() ?? Battle.playerTrans;
        // 1000 damage is ten times the full health of 100, so one blow is enough at any health.
        Health.TakeDamage(new vDamage(1000) { sender = shooter, damageType = "Rifleman" });
        Step();
    }

    private void UseUpRetries()
    {
        // Each death is followed by a wait for the respawn, so the method returns with the player
        // alive, the battle active and both retries spent.
        for (int retry = 0; retry < 2; retry++)
        {
            Die();
            StepUntil(() => Battle.isActive, timeoutSeconds: 6f);
        }
    }
}
