using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>The card that stands in for a rewarded ad, part of the way through.</summary>
internal sealed class AdCardShots : IShotSet
{
    public IEnumerable<Shot> Shots(ShotFilter wanted) => [new Shot("screen-reward-card", Stage)];

    private static void Stage(HeadlessGame game)
    {
        game.Boot();
        game.StepUntil(() => AdManager.Instance is { HasLoadedRewardedAd: true });
        DarselProxy.ShowRewardedAd();
        game.StepSeconds(AdCard.Seconds * 0.4f);
    }
}
