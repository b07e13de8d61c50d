namespace QuickVolley.Content;

// Full-window ads: each is a card that stops the game until it has run out or is closed.
public sealed partial class StandInSdk
{
    private const string RewardType = "reward";
    private const int RewardAmount = 1;

    private AdFormat? showing;
    private int cardsShown;

    public AdFormat Interstitial { get; } = new("InterstitialAd", rewards: false);

    public AdFormat Rewarded { get; } = new("RewardedAd", rewards: true) { Supply = AdSupply.Stocked };

    public AdFormat RewardedInterstitial { get; } = new("RewardedInterstitialAd", rewards: true);

    public AdFormat Open { get; } = new("OpenAd", rewards: false);

    /// <summary>How long after the dismissal a reward is reported; at 0 it comes just before.</summary>
    public int RewardLagFrames { get; set; }

    /// <summary>The card that is up, if any.</summary>
    public AdCard? Card { get; private set; }

    private bool IsReady(AdFormat format) => format.IsEnabled && format.Supply != AdSupply.Empty && showing != format;

    private void Enable(AdFormat format) => Later(() =>
    {
        format.IsEnabled = true;
        ReportLoad(format);
    });

    private void ReportLoad(AdFormat format)
    {
        if (format.Supply == AdSupply.Empty)
        {
            Report(format, "FailedToLoad", "No ad is in stock.");
        }
        else
        {
            Report(format, "Loaded");
        }
    }

    private void Show(AdFormat format)
    {
        // A second request for the ad that is up is answered by that ad's own callbacks.
        if (showing == format || format.Supply == AdSupply.Silent)
        {
            return;
        }

        if (showing != null || !IsReady(format) || format.Supply == AdSupply.FailsToShow)
        {
            Later(() => Report(format, "FailedToShow", "The ad cannot be shown."));
            return;
        }

        showing = format;
        format.TimesShown++;
        Card = AdCardLook.Build(Node, format.Rewards, cardsShown++);
        Card.Closed = watched => Dismiss(format, watched);
        Card.Node.SetActive(true);
        Report(format, "Showed");
    }

    private void Dismiss(AdFormat format, bool watched)
    {
        showing = null;
        Card = null;
        if (watched && format.Rewards)
        {
            Run(Reward(format));
        }

        Report(format, "Dismissed");
        Later(() => ReportLoad(format));
    }

    private IEnumerator<Wait> Reward(AdFormat format)
    {
        for (int frame = 0; frame < RewardLagFrames; frame++)
        {
            yield return Wait.NextFrame;
        }

        Report(format, "EarnedReward", RewardType, RewardAmount);
    }

    private void Report(AdFormat format, string happening, params object[] details) =>
        Report(format.Name + happening, [Network, format.Name, .. details]);
}
