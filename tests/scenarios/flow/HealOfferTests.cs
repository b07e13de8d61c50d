using Halvex;
using QuickVolley.Content;

namespace QuickVolley.Tests;

/// <summary>
/// The heal control of a hurt player in the street fight, pressed by its key: it offers a heal for an ad, and the fight
/// stands still under the offer and the ad.
/// </summary>
public sealed class HealOfferTests : GameTest
{
    private const int Hurt = 75;

    private static FPSBattleControl Battle => FPSGameControl.Instance.battleCtrl;

    private static vHealthController Health => Battle.playerHealthMgr;

    public HealOfferTests() => BootIntoStreetFight();

    [Fact]
    public void TheFightStandsStillUnderTheOfferAndTheAdAndTheWatchedAdHeals()
    {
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
