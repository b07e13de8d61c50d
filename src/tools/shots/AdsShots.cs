using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>The ad screens over a battle: the stand-in's reward card and each kind of the watch-ad or pay-gold dialog.</summary>
internal sealed class AdsShots : IShotSet
{
    public IEnumerable<Shot> Shots(ShotFilter wanted) =>
    [
        new Shot("ads-reward-card", RewardCard),
        new Shot("ads-confirm-grenades", game => Confirm(game, dialog => dialog.ResetData(FPSPropType.Grenade, 8, false, true))),
        new Shot("ads-confirm-refill", game => Confirm(game, dialog => dialog.ResetData(FPSPropType.Cartridge, 1, true, true))),
        new Shot("ads-confirm-health", game => Confirm(game, dialog => dialog.ResetData(FPSPropType.BloodTonic, 1, false, true))),
        new Shot("ads-confirm-weapon", game => Confirm(game, dialog => dialog.WatchADToTryWeapon(FPSShooterWeaponType.AWP, true))),
        new Shot("ads-confirm-revive", game => Confirm(game, dialog => dialog.ResetData(true))),
        new Shot("ads-confirm-gold", game => Confirm(game, dialog => dialog.GetGold(500, true))),
        new Shot("ads-confirm-buy", game => Confirm(game, dialog => dialog.UseGoldBuyProp(200, FPSPropType.Grenade, true))),
    ];

    private static void RewardCard(HeadlessGame game)
    {
        game.BootRange();
        game.StepUntil(() => AdManager.Instance is { HasLoadedRewardedAd: true });
        DarselProxy.ShowRewardedAd();
        game.StepSeconds(AdCard.Seconds * 0.4f);
    }

    private static void Confirm(HeadlessGame game, Action<RewardAdConfirmUI> open)
    {
        game.BootRange().StepSeconds(1.5f);
        _ = new HudFixture(game, HudFixture.LevelOf(LevelType.Kill));
        game.StepSeconds(0.3f);
        open(FPSGameControl.Instance.ShowConfirmUI());
        game.StepSeconds(1.2f);
    }
}
