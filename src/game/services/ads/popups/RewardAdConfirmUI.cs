using System.Globalization;

namespace QuickVolley.Rules;

/// <summary>
/// The one dialog that offers something for watching a rewarded ad (or, in one mode, for gold). It decides nothing
/// about the reward: it plays the ad through the rewarded-ad gate and reports one success flag to its caller.
/// </summary>
public sealed class RewardAdConfirmUI : Component
{
    public const string UiClip = "RewardAdConfirmUIAni";
    public const string LoadingClip = "LoadingCircleAni";
    public const string IconClip = "RewardAdCircleBackAni";
    public const string CountDownClip = "RewardCountDownInfoAni";

    /// <summary>The revive offer's first number; it runs out one second after showing 1.</summary>
    public const int ReviveCount = 5;

    private const float CountDownStep = 1f;

    public UiText? title;
    public UiButton? closeBtn;
    public UiButton? playAdBtn;
    public AudioClip? clickClip;
    public UiImage? adIcon;
    public UiImage? loadIcon;
    public ClipPlayer? uiRootAni;
    public ClipPlayer? loadAni;
    public ClipPlayer? iconAni;
    public ClipPlayer? countDownAni;
    public Node? backGroundRoot;
    public Node? iconRoot;
    public Node? countDownRoot;
    public Node? adBtnRoot;
    public Node? costGoldBtnRoot;
    public UiText? costTxt;
    public UiImage? icon;
    public UiText? count;
    public List<FPSPropUIData> uiIcons = [];
    public Sprite? goldIcon;
    public UiText? countdown;

    /// <summary>Invoked once with the success flag when the dialog closes, then cleared.</summary>
    public Action<bool>? onClose;

    public ConfirmType confirmType;
    public LogAdType adType;
    public bool isPauseGame;
    public List<Routine> aniCor = [];
    public int costValue;
    public int getValue;

    private Wait waitDelay;
    private Wait pauseWaitDelay;
    private Routine? countDownAniCor;

    // A second press, or Esc while the ad is asked for, must not report a second time.
    private bool isOpen;
    private bool adRequested;

    /// <summary>Whether the dialog waits for the rewarded-ad gate's answer.</summary>
    public bool IsWaitingForAd => isOpen && adRequested;

    public void GetGold(int goldValue, bool pauseGame)
    {
        OpenAdMode(pauseGame, "<ADGetGolds>", LogAdType.GetGold);
        getValue = goldValue;
        ShowOffer(goldIcon, StrExt.Format("{0}{1}", "+", goldValue));
    }

    public void ResetData(FPSPropType type, int value, bool isAmmoNone, bool pauseGame)
    {
        OpenAdMode(pauseGame, "<ADGetProps>", isAmmoNone ? LogAdType.ClipRewardAd : LogAdType.PropRewardAd);
        string offer = type == FPSPropType.Cartridge
            ? Word("<FillUpWeapon>")
            : StrExt.Format("{0}{1}", "+", value);
        ShowOffer(PropSprite(type), offer);
    }

    public void WatchADToTryWeapon(FPSShooterWeaponType type, bool pauseGame)
    {
        OpenAdMode(pauseGame, "<ADTryWeapon>", LogAdType.TryWeaponAd);
        ShooterWeaponItem? weapon = Global.GetWeaponCfg(type);
        ShowOffer(weapon?.weaponIcon2, weapon?.weaponName ?? "");
    }

    /// <summary>The revive offer: no way to decline, it runs out by itself.</summary>
    public void ResetData(bool pauseGame)
    {
        OpenAdMode(pauseGame, "<ADGetLife>", LogAdType.ReviveRewardAd);
        iconRoot?.SetActive(false);
        backGroundRoot?.SetActive(false);
        closeBtn?.Node.SetActive(false);
        countDownRoot?.SetActive(true);
        countdown?.SetNumber(ReviveCount);
        countDownAniCor = Run(CountDown());
    }

    public void UseGoldBuyProp(int goldCost, FPSPropType type, bool pauseGame)
    {
        Open(pauseGame, "<BuyProp>");
        confirmType = ConfirmType.CostGold;
        costValue = goldCost;
        adBtnRoot?.SetActive(false);
        costGoldBtnRoot?.SetActive(true);
        ShowOffer(PropSprite(type), "+1");
        costTxt?.Text = goldCost.ToString("N0", CultureInfo.InvariantCulture);
    }

    /// <summary>The play button: the ad in the ad modes, the payment in the gold mode.</summary>
    public void OnPlayClick()
    {
        if (!isOpen || adRequested)
        {
            return;
        }

        if (confirmType == ConfirmType.CostGold)
        {
            CostGold();
            return;
        }

        adRequested = true;
        adIcon?.Enabled = false;
        loadIcon?.Enabled = true;
        PlayClip(loadAni, LoadingClip);
        countDownAniCor?.Stop();
        countDownAniCor = null;
        FPSGameControl.Instance.TryShowRewardAd(adType, CommonClose, false, isPauseGame);
    }

    /// <summary>The close button declines, except while the ad it asked for may still pay.</summary>
    public void OnCloseClick()
    {
        if (isOpen && !adRequested)
        {
            CommonClose(false);
        }
    }

    public void CommonClose(bool isSucc)
    {
        if (!isOpen)
        {
            return;
        }

        isOpen = false;
        adRequested = false;
        AdManager.Instance?.SetBannerVisible(true);
        AudioManager.Instance.PlayEffect(clickClip);
        if (isPauseGame)
        {
            Time.Scale = 1f;
            StopAll(aniCor);
        }

        countDownAniCor?.Stop();
        countDownAniCor = null;
        iconAni?.Stop(IconClip);
        countDownAni?.Stop(CountDownClip);
        Action<bool>? closed = onClose;
        onClose = null;
        closed?.Invoke(isSucc);
        PoolManager.ReleaseObject(Node);
    }

    protected override void OnCreate()
    {
        waitDelay = Wait.Seconds(CountDownStep);
        pauseWaitDelay = Wait.RealSeconds(CountDownStep);
        closeBtn?.Clicked += OnCloseClick;
        playAdBtn?.Clicked += OnPlayClick;
    }

    private static void StopAll(List<Routine> routines)
    {
        foreach (Routine routine in routines)
        {
            routine.Stop();
        }

        routines.Clear();
    }

    private static string Word(string key) => MultiLanguage.Instance.GetWord(key);

    private void Open(bool pauseGame, string titleKey)
    {
        AdManager.Instance?.SetBannerVisible(false);
        StopAll(aniCor);
        countDownAniCor?.Stop();
        countDownAniCor = null;
        isOpen = true;
        adRequested = false;
        isPauseGame = pauseGame;
        if (pauseGame)
        {
            Time.Scale = 0f;
        }

        PlayClip(uiRootAni, UiClip);
        title?.Text = Word(titleKey);
        iconRoot?.SetActive(true);
        backGroundRoot?.SetActive(true);
        closeBtn?.Node.SetActive(true);
        countDownRoot?.SetActive(false);
    }

    private void OpenAdMode(bool pauseGame, string titleKey, LogAdType placement)
    {
        Open(pauseGame, titleKey);
        confirmType = ConfirmType.AdReward;
        adType = placement;
        adBtnRoot?.SetActive(true);
        costGoldBtnRoot?.SetActive(false);
        adIcon?.Enabled = true;
        loadIcon?.Enabled = false;
        loadAni?.Stop(LoadingClip);
    }

    private void ShowOffer(Sprite? sprite, string text)
    {
        icon?.Sprite = sprite;
        icon?.Enabled = sprite != null;
        count?.Text = text;
        PlayClip(iconAni, IconClip);
    }

    private Sprite? PropSprite(FPSPropType type) =>
        (uiIcons.Find(entry => entry.type == type) ?? uiIcons.FirstOrDefault())?.icon;

    private void CostGold()
    {
        if (Global.localData.IsGlodEnough(costValue))
        {
            // What the gold buys is granted as the dialog closes, in the same write as the payment.
            SaveStore.Together(() =>
            {
                Global.localData.CostGold(costValue);
                CommonClose(true);
            });
        }
        else
        {
            FPSGameControl.Instance.ShowTipsUI(Word("<GoldnNotEnough>"));
            CommonClose(false);
        }
    }

    private IEnumerator<Wait> CountDown()
    {
        yield return Step();
        PlayClip(countDownAni, CountDownClip);
        int left = ReviveCount;
        countdown?.SetNumber(left);
        do
        {
            yield return Step();
            left--;
            countdown?.SetNumber(left);
        }
        while (left > 0);

        countDownAni?.Stop(CountDownClip);
        countDownAniCor = null;
        CommonClose(false);
    }

    private Wait Step() => isPauseGame ? pauseWaitDelay : waitDelay;

    // A paused game does not advance clips on game time, so they are driven on real time instead.
    private void PlayClip(ClipPlayer? player, string clip)
    {
        if (player == null)
        {
            return;
        }

        if (isPauseGame)
        {
            aniCor.Add(Run(AnimationUtils.PlayAnimation(player, clip, null)));
        }
        else
        {
            player.Play(clip);
        }
    }
}
