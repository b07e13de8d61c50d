using Halvex;
using QuickVolley.Content;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>
/// The heal control of a hurt player in the street fight and in the tutorial's fight, pressed by its key: it offers a
/// heal for an ad, and the fight stands still under the offer and the ad.
/// </summary>
public sealed class HealOfferTests : GameTest
{
    private const int Hurt = 75;

    private static FPSBattleControl Battle => FPSGameControl.Instance.battleCtrl;

    private static vHealthController Health => Battle.playerHealthMgr;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFightStandsStillUnderTheOfferAndTheAdAndTheWatchedAdHeals(bool tutorial)
    {
        if (tutorial)
        {
            EnterTheTutorialsFight();
        }
        else
        {
            BootIntoStreetFight();
        }

        StepUntil(() => Battle.levelCtrl.activeTObjs.Count > 0, timeoutSeconds: 5f);
        Health.TakeDamage(new vDamage(Hurt) { sender = Battle.levelCtrl.activeTObjs[0], damageType = "Rifleman" });
        StepSeconds(0.5f);
        App.Press(Key.H);
        StepUntil(() => Scenes.FindAll<RewardAdConfirmUI>().Count > 0, timeoutSeconds: 3f);

        // The dialog takes its clicks once it has faded in.
        StepSeconds(0.5f);
        RewardAdConfirmUI offer = Scenes.FindAll<RewardAdConfirmUI>().Single();
        AssertStandsStill();

        User.Click(offer.playAdBtn!);
        StepUntil(() => StandInSdk.Current.Card != null);
        AssertStandsStill();

        StepUntil(() => StandInSdk.Current.Card == null, timeoutSeconds: 10f);
        StepUntil(() => Health.currentHealth > 100f - Hurt, timeoutSeconds: 2f);
        Assert.Equal(1f, Time.Scale);
    }

    // A first launch walks the way its markers show until the gunmen behind the storeroom door stand.
    private void EnterTheTutorialsFight()
    {
        Boot();
        StepUntil(() => Battle.isActive, timeoutSeconds: 15f);
        var pilot = new Autopilot(App, 1);
        StepUntil(() =>
        {
            pilot.Act();
            return Battle.levelCtrl.levelMode is GuideMode { CurrentStep: GuideStep.Step7 }
                && Battle.levelCtrl.activeTObjs.Count > 0;
        }, timeoutSeconds: 60f, "the tutorial's fight");
        pilot.Stop();
        Step();
    }

    // Two seconds in which the soldiers would have walked, shot and let the clock run.
    private void AssertStandsStill()
    {
        Node[] soldiers = [.. Battle.levelCtrl.activeTObjs];
        Vector3[] places = [.. soldiers.Select(soldier => soldier.Position)];
        (float health, float clock) = (Health.currentHealth, BattleData.LevelCrownTime);

        StepSeconds(2f);

        Assert.Equal(0f, Time.Scale);
        Assert.Equal((health, clock), (Health.currentHealth, BattleData.LevelCrownTime));
        Assert.Equal(places, soldiers.Select(soldier => soldier.Position));
    }
}
