using System.Globalization;

namespace QuickVolley.Rules;

/// <summary>
/// The popup that pays gold for the time the game was closed: a share of a level's reward for every few minutes away,
/// up to a day. The sum is fixed when the popup is made, and paid once, as it stands or doubled for a watched ad.
/// </summary>
public sealed class OfflineRewardUI : Component
{
    public const string CircleClip = "RewardAdCircleBackAni";

    private const float CircleDelay = 1.1f;

    public UiButton? adGetBtn;
    public UiButton? normalGetBtn;
    public UiButton? closeBtn;
    public ClipPlayer? rewardAni;
    public UiText? rewardTotal;
    public UiText? rewardOfflineTime;
    public UiText? rewardValue;
    public UiText? rewardInterval;
    public UiText? rewardScale;
    public UiText? rewardTitle;

    /// <summary>The gold of the plain claim.</summary>
    public int reward;

    public bool isPlayAd;

    /// <summary>Raised once when the popup pays and closes.</summary>
    public Action? onClose;

    private Routine? aniCor;
    private bool isPaid;

    /// <summary>The seconds away that the reward counts, within the least and the most that are paid for.</summary>
    public int Seconds { get; private set; }

    public void OnNormalReward() => OnGetReward(1);

    /// <summary>The doubled claim. While an ad runs further taps are ignored; a failed one leaves the popup open.</summary>
    public void OnGetAdReward()
    {
        if (isPlayAd || isPaid)
        {
            return;
        }

        isPlayAd = true;
        FPSGameControl.Instance.TryShowRewardAd(LogAdType.OfflineRewardAd, OnPlayAdResult, true, true);
    }

    protected override void OnCreate()
    {
        adGetBtn?.Clicked += OnGetAdReward;
        normalGetBtn?.Clicked += OnNormalReward;
        closeBtn?.Clicked += OnNormalReward;
        rewardTitle?.Text = MultiLanguage.Instance.GetWord("<OfflineReward>");
        InitUI();
    }

    private void InitUI()
    {
        AdManager.Instance?.SetBannerVisible(false);
        GAM.Instance.LogOpenUIEvent(LogUIOpenType.OpenOfflineReward);

        Seconds = Math.Clamp(Global.localData.GetOfflineSeconds(), GameData.OfflineMinSecond,
            GameData.OfflineMaxSecond);
        int perInterval = GameData.GetLevelBaseReward(GameData.OfflineRewardMut);
        reward = GameData.GetOfflineReward(Seconds, perInterval, GameData.OfflineRewardInterval);

        rewardTotal?.Text = StrExt.Format("{0}{1}", "x", reward.ToString("N0", CultureInfo.InvariantCulture));
        rewardOfflineTime?.Text = Utils.GetSecondString(Seconds);
        rewardValue?.Text = StrExt.Format("{0}{1}", "+", perInterval);
        rewardInterval?.Text = StrExt.Format("{0}{1}{2}", "/", GameData.OfflineRewardInterval, "min");
        rewardScale?.Text = StrExt.Format("{0}{1}{2}", MultiLanguage.Instance.GetWord("<Reward>"), " *",
            GameData.OfflineRewardScale);
        aniCor = Run(PlayCircle());
    }

    private IEnumerator<Wait> PlayCircle()
    {
        yield return Wait.Seconds(CircleDelay);
        rewardAni?.Play(CircleClip);
    }

    private void OnPlayAdResult(bool isPlaySucc)
    {
        isPlayAd = false;
        if (isPlaySucc)
        {
            OnGetReward(GameData.OfflineRewardScale);
        }
    }

    private void OnGetReward(int scale)
    {
        // A second tap in the frame of the first, or an ad that ends after a plain claim, must not pay again.
        if (isPaid)
        {
            return;
        }

        isPaid = true;
        LocalData save = Global.localData;
        save.SaveGold(scale * reward, true);

        // The absence is paid for now; should the game end without its quit handler, the next run must not pay it again.
        save.SaveLastCloseAppTime();
        aniCor?.Stop();
        aniCor = null;
        rewardAni?.Stop(CircleClip);
        AdManager.Instance?.SetBannerVisible(true);
        Action? closed = onClose;
        onClose = null;
        closed?.Invoke();
        Node.Destroy();
    }
}
