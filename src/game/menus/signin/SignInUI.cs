namespace QuickVolley.Rules;

/// <summary>
/// The seven-day sign-in popup of the hub: each local day the next day's reward, claimed with a tap, or doubled for a
/// watched ad. A missed day costs nothing: the sequence only moves on with a claim.
/// </summary>
public sealed class SignInUI : Component
{
    public const int Days = 7;

    public UiButton? containerBtn;
    public UiButton? closeBtn;

    public UiText? dailyText;
    public UiText? reWardText;
    public UiText? countDown;
    public List<SignInItem> items = [];

    /// <summary>The doubled claim; the game gives it a button of its own.</summary>
    public UiButton? adBtn;

    /// <summary>Raised, in this order, once when the popup closes, then cleared.</summary>
    public Action? onUpdateGold;
    public Action? onClose;

    public int progress;
    public bool todayIsGetReward;
    public SignInRewardsDefine? currentReward;

    // Whether the popup is open, so that a second tap in its closing frame, or Esc with it, closes nothing twice.
    private bool isOpen;
    private bool isPlayAd;

    // The chain's next popup waits for the reward that a claim announced, so that two popups never stand together.
    private bool grantShowing;
    private Action? afterGrant;

    private static LocalData Save => Global.localData;

    private static List<SignInRewardsDefine> Rows => Global.tableData.SignInRewards;

    /// <summary>Days 2, 4 and 6 grant a weapon.</summary>
    public static bool IsWeaponDay(SignInRewardType type) =>
        type is SignInRewardType.Day2Reward or SignInRewardType.Day4Reward or SignInRewardType.Day6Reward;

    public void ResetUI()
    {
        UpdateData();
        UpdateUI();
    }

    /// <summary>The claim area: today's reward as it stands, then the popup closes.</summary>
    public void OnNormalClick()
    {
        if (!isOpen)
        {
            return;
        }

        if (todayIsGetReward)
        {
            FPSGameControl.Instance.ShowTipsUI(MultiLanguage.Instance.GetWord("<HaveReceived>"));
        }
        else
        {
            CheckReward(false);
        }

        CloseUI();
    }

    /// <summary>The doubled claim: today's reward twice over for a watched ad; the popup stays open.</summary>
    public void OnAdClick()
    {
        if (!isOpen || isPlayAd)
        {
            return;
        }

        if (todayIsGetReward)
        {
            FPSGameControl.Instance.ShowTipsUI(MultiLanguage.Instance.GetWord("<HaveReceived>"));
            return;
        }

        isPlayAd = true;
        FPSGameControl.Instance.TryShowRewardAd(LogAdType.SignInRewardAd, OnAdResult, true, true);
    }

    public void CloseUI()
    {
        if (!isOpen)
        {
            return;
        }

        isOpen = false;
        AdManager.Instance?.SetBannerVisible(true);
        Action? gold = onUpdateGold;
        onUpdateGold = null;
        gold?.Invoke();

        Action? closed = onClose;
        onClose = null;
        if (grantShowing)
        {
            afterGrant = closed;
        }
        else
        {
            closed?.Invoke();
        }

        PoolManager.ReleaseObject(Node);
    }

    protected override void OnCreate()
    {
        containerBtn?.Clicked += OnNormalClick;
        closeBtn?.Clicked += CloseUI;
        adBtn?.Clicked += OnAdClick;
        dailyText?.Text = MultiLanguage.Instance.GetWord("<Daily>");
        reWardText?.Text = MultiLanguage.Instance.GetWord("<Reward>");
    }

    protected override void OnUpdate()
    {
        if (countDown == null)
        {
            return;
        }

        countDown.Node.SetActive(todayIsGetReward);
        if (todayIsGetReward)
        {
            countDown.Text = StrExt.Format("{0} {1}", MultiLanguage.Instance.GetWord("<Next_reward_time>"),
                Utils.GetSecondString(SecondsToNextDay()));
        }
    }

    private void UpdateData()
    {
        AdManager.Instance?.SetBannerVisible(false);
        GAM.Instance.LogOpenUIEvent(LogUIOpenType.OpenSignInReward);

        // The save begins a new day for every daily screen at once, so the boxes keep their own new day too.
        Save.SaveLastLogTime();
        progress = Save.signInRewardProgress;
        todayIsGetReward = Save.isGetSignInRewardToday;
        currentReward = progress >= 0 && progress < Rows.Count ? Rows[progress] : null;
        (isOpen, isPlayAd) = (true, false);
    }

    private void UpdateUI()
    {
        SignInRewardType next = currentReward?.RewardType ?? (SignInRewardType)(-1);
        for (int day = 0; day < items.Count && Rows.Count > 0; day++)
        {
            SignInRewardsDefine row = Rows[day % Rows.Count];
            items[day].UpdateUI(row, progress >= row.ID, next, day);
        }

        // A claimed day has nothing to double.
        adBtn?.Node.SetActive(!todayIsGetReward);
    }

    private void OnAdResult(bool succ)
    {
        isPlayAd = false;

        // Only a claim that is still open may be paid: the ad may end after the day was claimed some other way.
        if (succ && isOpen && !todayIsGetReward)
        {
            CheckReward(true);
        }
    }

    private void CheckReward(bool isDouble)
    {
        if (currentReward is not { } reward)
        {
            return;
        }

        // The day is marked as claimed in the same write that pays it: a kill in between would lose the reward.
        SaveStore.Together(() => Claim(reward, isDouble));
    }

    private void Claim(SignInRewardsDefine reward, bool isDouble)
    {
        todayIsGetReward = true;
        progress++;
        Save.SaveSignInRewardProgress(progress);
        Save.SaveSignInRewardIsGet(true);
        UpdateUI();

        grantShowing = true;
        int amount = isDouble ? reward.RewardValue * 2 : reward.RewardValue;
        switch (reward.RewardType)
        {
            case var type when IsWeaponDay(type):
                var weapon = (FPSShooterWeaponType)reward.RewardValue;
                FPSWeaponState state = Save.GetWeaponState(weapon);
                state.energy = Save.GetWeaponEnergyMax(weapon);
                Save.SaveWeaponState(weapon, state);
                FPSGameControl.Instance.ShowUnlockUI(weapon, OnGrantClosed, -1, 0f);
                Save.EquipWeapon(weapon);
                break;
            case SignInRewardType.Day3Reward:
                FPSPropState tonics = Save.GetPropState(FPSPropType.BloodTonic);
                tonics.count += amount;
                Save.SavePropState(FPSPropType.BloodTonic, tonics);
                FPSGameControl.Instance.ShowUnlockUI(FPSPropType.BloodTonic, OnGrantClosed, amount, 0f);
                break;
            default:
                // Days 1, 5 and 7 pay gold.
                Save.SaveGold(amount, true);
                FPSGameControl.Instance.ShowUnlockUI(amount, true, OnGrantClosed, 0f);
                break;
        }
    }

    private void OnGrantClosed()
    {
        grantShowing = false;
        Action? next = afterGrant;
        afterGrant = null;
        next?.Invoke();
    }

    // Counted from the later of now and the last opening: with the clock set back, the day that was claimed still
    // has to end before the next begins.
    private static int SecondsToNextDay()
    {
        long now = Utils.GetTimeStamp(true);
        long dayOf = Math.Max(now, Save.lastLogTime);
        return (int)(Utils.GetClockZeroTime(dayOf, Utils.GetTimeZone()) + Utils.OneDayTimeStamp - now);
    }
}
