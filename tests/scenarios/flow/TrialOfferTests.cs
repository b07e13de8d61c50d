/*
 * Checks when a battle offers a firearm for trial, and what closing the offer or watching its ad
 * leaves behind. Both tests enter a level and restart it through the pause menu's Replay choice,
 * because an offer comes only on some starts. While the offer is open the player cannot be hurt
 * and time stands still, and both have to be undone before play goes on.
 */
using Halvex;
using QuickVolley.Content;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>
/// The firearm offered for trial a second after a battle starts, past the first ten levels: entered from the hub and
/// started anew by Restart, as a player who keeps replaying would.
/// </summary>
public sealed class TrialOfferTests : GameTest
{
    private const int Starts = 8;

    private static FPSBattleControl Battle => FPSGameControl.Instance.battleCtrl;

    private static StandInSdk Sdk => StandInSdk.Current;

    [Theory]
    [InlineData("river-ambush", false)]
    [InlineData("church-hold", true)]
    public void AboutEverySecondStartPastTheTenthLevelOffersAFirearmAfterOneSecond(string level, bool offered)
    {
        Enter(level);
        int offers = 0;
        for (int start = 0; start < Starts; start++)
        {
            // The two waits bracket the moment of the offer: none may be open at 0.9 seconds, and
            // one that is due has to show by 1.1.
            StepSeconds(0.9f);
            Assert.Empty(OpenDialogs());
            StepSeconds(0.2f);
            if (OpenDialogs().Count > 0)
            {
                offers++;
                Assert.True(Battle.playerHealthMgr.isImmortal);
                Assert.Equal(0f, Time.Scale);
                StepSeconds(0.5f);
                User.Click(OpenDialogs().Single().closeBtn!);
                StepUntil(() => OpenDialogs().Count == 0 && Time.Scale == 1f, 3f);
                Assert.False(Battle.playerHealthMgr.isImmortal);
            }

            Battle.OnSettingClose(SettingCloseType.Replay);
            StepUntil(() => Battle.isActive, 5f);
        }

        if (offered)
        {
            // Of eight starts at least one and at most seven may bring an offer, so both never and
            // always fail.
            Assert.InRange(offers, 1, Starts - 1);
        }
        else
        {
            Assert.Equal(0, offers);
        }
    }

    [Fact]
    public void AFirearmTriedForAnAdIsInHandAndThePlayerCanBeHurtAgain()
    {
        Enter("church-hold");
        StepUntil(() => OpenDialogs().Count > 0 || !Battle.isActive, 1.5f);
        // Replays until an offer is open, at most eight times, waiting 1.1 seconds after each
        // start so that it has time to appear.
        for (int start = 0; OpenDialogs().Count == 0 && start < Starts; start++)
        {
            Battle.OnSettingClose(SettingCloseType.Replay);
            StepUntil(() => Battle.isActive, 5f);
            StepSeconds(1.1f);
        }

        // The offered type is noted before the ad, to be compared with the gun in hand afterwards.
        // It must not be one the player already carries.
        FPSShooterWeaponType offer = Battle.weaponType;
        Assert.DoesNotContain(offer, BattleData.ShooterWeapon);
        StepSeconds(0.5f);
        User.Click(OpenDialogs().Single().playAdBtn!);
        StepUntil(() => Sdk.Card != null);
        StepUntil(() => OpenDialogs().Count == 0 && Time.Scale == 1f, AdCard.Seconds + 3f);

        Assert.True(Battle.isActive);
        Assert.False(Battle.playerHealthMgr.isImmortal);
        Assert.Equal(offer, Battle.playerWeaponMgr.currentShotWeapon?.weaponType);
    }

    private static List<RewardAdConfirmUI> OpenDialogs() => Scenes.FindAll<RewardAdConfirmUI>();
}
