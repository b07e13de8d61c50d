/*
 * Runs one reward box from setup to claim. InitContext and UpdateItem prepare it, and
 * UpdateFreeAble relies on the isUnlock and isMax set there. A claim arrives through OnPlayAd and
 * OnAdEnd or through OnFreeClick; both paths end in OnGetReward, which saves the claim, grants the
 * goods, tells the screen and only then opens the popup. The claim count lives in the save, and
 * isMax is a copy that UpdateCount refreshes. ReleaseItem hands the box back to the pool.
 */
namespace QuickVolley.Rules;

/// <summary>
/// One reward box of the boxes screen: a gold box pays at once, a prop box shows its contents first and stays locked
/// until every prop in it is unlocked. Boxes are pooled, so every opening sets each one up from nothing.
/// </summary>
public sealed class AdRewardBoxItem : Component
{
    public const string EntryClip = "AdRewardBoxItemAni";

    public UiText? title;
    public UiText? count;
    public UiText? progress;
    public UiText? freeUI;
    public UiImage? icon;
    public UiImage? boxIcon;
    public UiButton? itemBtn;
    public UiButton? boxBtn;
    public UiButton? playAdBtn;
    public UiButton? freeBtn;
    public ClipPlayer? ani;
    public Node? normalRoot;
    public Node? boxRoot;
    public Node? lockRoot;
    public UiGroup? rootCanvas;
    public Template? popUpDisplay;
    public Sprite? orgIcon;
    public Sprite? grayIcon;

    public AdRewardUI? context;
    public AdRewardsDefine? itemData;
    public AdRewardType rewardType;
    public int ID;
    public bool isMax;
    /// <summary>
    /// True for prop boxes only; a gold box has no contents popup to open.
    /// </summary>
    public bool canDisplay;
    public bool isUnlock;
    public Action? onFreeClickEnd;

    /// <summary>A rewarded ad for this box is playing; a second tap must not start another.</summary>
    public bool isWaitingForAd;

    private static LocalData Save => Global.localData;

    /// <summary>
    /// Without a table row the limit is 0, so even 0 claims reach it and the box counts as used up.
    /// </summary>
    private int MaxCount => itemData?.MaxCount ?? 0;

    public void InitContext(AdRewardUI screen) => context = screen;

    public void UpdateItem(AdRewardType type, Sprite? sprite)
    {
        rewardType = type;
        itemData = Global.tableData.AdRewards.Find(row => row.RewardType == type);
        ID = itemData?.ID ?? 0;
        isUnlock = false;
        isWaitingForAd = false;
        // Must follow the lines that set rewardType and itemData, since it reads the claims of the
        // one and the limit of the other.
        UpdateCount();

        if (type is AdRewardType.Gold1 or AdRewardType.Gold2)
        {
            canDisplay = false;
            isUnlock = true;
            normalRoot?.SetActive(true);
            boxRoot?.SetActive(false);
            lockRoot?.SetActive(false);
            SetSprite(icon, sprite);
            // The invariant culture groups the digits with commas, so a reward of 1500 reads
            // +1,500.
            count?.Text = StrExt.Format("{0}{1}", "+", (itemData?.GoldReward ?? 0).ToString("N0", Culture));
        }
        else
        {
            SetSprite(boxIcon, sprite);
            isUnlock = GameData.GetRewardPropIsUnlock(type);
            canDisplay = true;
            normalRoot?.SetActive(false);
            boxRoot?.SetActive(true);
            lockRoot?.SetActive(!isUnlock);
        }

        // A pooled box may come back with the free button of its last showing.
        freeBtn?.Node.SetActive(false);
        playAdBtn?.Node.SetActive(isUnlock);
        // The box starts fully transparent, so UpdateItem alone does not bring it into view.
        rootCanvas?.Alpha = 0f;
    }

    /// <summary>
    /// Reads the claims back from the save. With a limit of 5, 2 claims show 3 / 5, and the
    /// Math.Max keeps 6 claims at 0 / 5 instead of a negative number.
    /// </summary>
    public void UpdateCount()
    {
        int claims = Save.GetAdRewardState(rewardType);
        isMax = claims >= MaxCount;
        SetAdImage(isMax ? grayIcon : orgIcon);
        progress?.Text = StrExt.Format("{0}{1}{2}", Math.Max(0, MaxCount - claims), " / ", MaxCount);
        title?.Text = MultiLanguage.Instance.GetWord(StrExt.Format("{0}{1}{2}", "<", itemData?.Title ?? "", ">"));
    }

    /// <summary>
    /// Offers the free claim in place of the ad. A locked box or one at its limit never shows the free button, so the
    /// free claim cannot pass either rule.
    /// </summary>
    public void UpdateFreeAble(bool able)
    {
        // Both flags must be current, so UpdateItem has to run before this. Inside the branch the
        // limit is not reached, which is why the normal face is set without a check.
        if (isUnlock && !isMax)
        {
            freeBtn?.Node.SetActive(able);
            playAdBtn?.Node.SetActive(!able);
            SetAdImage(orgIcon);
            return;
        }

        freeBtn?.Node.SetActive(false);
        playAdBtn?.Node.SetActive(isUnlock);
        SetAdImage(isMax ? grayIcon : orgIcon);
    }

    public void PlayAni() => ani?.Play(EntryClip);

    /// <summary>
    /// Drops the screen and the callback before the box goes to the pool. With no context a free
    /// tap is refused and no popup opens.
    /// </summary>
    public void ReleaseItem()
    {
        context = null;
        onFreeClickEnd = null;
        ani?.Stop();
        PoolManager.ReleaseObjectAndMovePoolRoot(Node);
    }

    /// <summary>
    /// The handlers are added here and not in UpdateItem, which runs again for each reuse: added
    /// there, one tap would run a handler several times.
    /// </summary>
    protected override void OnCreate()
    {
        itemBtn?.Clicked += OnDisplay;
        boxBtn?.Clicked += OnDisplay;
        playAdBtn?.Clicked += OnPlayAd;
        freeBtn?.Clicked += OnFreeClick;
        freeBtn?.Node.SetActive(false);
        freeUI?.Text = MultiLanguage.Instance.GetWord("<Free>");
    }

    private static System.Globalization.CultureInfo Culture => System.Globalization.CultureInfo.InvariantCulture;

    private void OnPlayAd()
    {
        // A locked box ignores the tap without a word, while one at its limit explains itself with
        // a tip below.
        if (isWaitingForAd || !isUnlock)
        {
            return;
        }

        if (isMax)
        {
            FPSGameControl.Instance.ShowTipsUI(MultiLanguage.Instance.GetWord("<RewardLimit>"));
            return;
        }

        // Set before the call, so that an answer given at once still finds the flag set and clears
        // it for good.
        isWaitingForAd = true;
        FPSGameControl.Instance.TryShowRewardAd(LogAdType.BoxRewardAd, OnAdEnd, showLoading: true, isPause: true);
    }

    /// <summary>
    /// A failed ad only clears the flag: no claim is counted and the box can be tapped again.
    /// </summary>
    private void OnAdEnd(bool succ)
    {
        isWaitingForAd = false;
        if (succ)
        {
            OnGetReward();
        }
    }

    private void OnFreeClick()
    {
        // The free claim is offered only below the limit; a stale tap after the offer went finds it shut.
        if (isWaitingForAd || !isUnlock || isMax || context is not { isInFreeState: true })
        {
            return;
        }

        // The buttons are put back before the reward is granted. If this claim is the last one,
        // UpdateCount inside OnGetReward then turns the ad face gray, and nothing after it undoes
        // that.
        SetAdImage(isMax ? grayIcon : orgIcon);
        playAdBtn?.Node.SetActive(isUnlock);
        freeBtn?.Node.SetActive(false);
        // Stamped before OnGetReward, so that whatever the screen does when it is told of the
        // claim comes after the new time is saved. AdRewardBtnUI counts down from lastLogFreeTime.
        Save.SaveLastLogFreeTime();
        OnGetReward();
        onFreeClickEnd?.Invoke();
    }

    // What was earned is saved at once, so that quitting with the contents popup open loses nothing; the popup only
    // shows what the box held.
    private void OnGetReward()
    {
        OnGetRewardEnd();
        if (canDisplay)
        {
            OpenDisplay(isDisplayState: false);
        }
    }

    /// <summary>
    /// Only previews the contents: it passes true for isDisplayState and grants nothing, whereas
    /// OnGetReward passes false after a claim.
    /// </summary>
    private void OnDisplay()
    {
        if (!canDisplay)
        {
            return;
        }

        if (!isUnlock)
        {
            FPSGameControl.Instance.ShowTipsUI(MultiLanguage.Instance.GetWord("<RewardLocked>"));
            return;
        }

        OpenDisplay(isDisplayState: true);
    }

    private void OpenDisplay(bool isDisplayState)
    {
        if (popUpDisplay == null || context == null)
        {
            return;
        }

        AdRewardDisplayUI display = PoolManager.SpawnObject(popUpDisplay).Require<AdRewardDisplayUI>();
        // The popup comes from the pool, so a close callback left from its last use is cleared
        // before it is set up again.
        display.onCloseDisplay = null;
        display.InitContext(context);
        display.InitUI(rewardType, isDisplayState);
    }

    private void OnGetRewardEnd()
    {
        // The new count is saved first because UpdateCount reads it back: with a limit of 5, the
        // step from 4 to 5 sets isMax and shows 0 / 5.
        Save.SaveAdRewardState(rewardType, Save.GetAdRewardState(rewardType) + 1);
        UpdateCount();
        if (itemData is { } row)
        {
            Grant(row);
        }

        // Told last, when both the count and the goods are already in the save.
        context?.OnGetRewardEnd(rewardType);
    }

    /// <summary>
    /// The box type chooses which goods are paid and the table row gives the amounts. BoxAll pays
    /// all five props, each single box just its own, and a type without a case pays nothing.
    /// </summary>
    private void Grant(AdRewardsDefine row)
    {
        switch (rewardType)
        {
            case AdRewardType.Gold1:
            case AdRewardType.Gold2:
                Save.SaveGold(row.GoldReward, add: true);
                break;
            case AdRewardType.BoxAll:
                AddProp(FPSPropType.Grenade, row.GrenadeReward);
                AddProp(FPSPropType.BloodTonic, row.BloodTonic);
                AddProp(FPSPropType.Boots, row.Boots);
                AddProp(FPSPropType.Armor, row.ArmorReward);
                AddProp(FPSPropType.RPGBullet, row.RPGBullet);
                break;
            case AdRewardType.BoxGrenade:
                AddProp(FPSPropType.Grenade, row.GrenadeReward);
                break;
            case AdRewardType.BoxBloodTonic:
                AddProp(FPSPropType.BloodTonic, row.BloodTonic);
                break;
            case AdRewardType.BoxBoots:
                AddProp(FPSPropType.Boots, row.Boots);
                break;
            case AdRewardType.BoxArmor:
                AddProp(FPSPropType.Armor, row.ArmorReward);
                break;
            case AdRewardType.BoxRPGAmmo:
                AddProp(FPSPropType.RPGBullet, row.RPGBullet);
                break;
        }
    }

    private static void AddProp(FPSPropType prop, int amount)
    {
        // A zero amount in the table means the box does not hold this prop, so its saved state is
        // left untouched.
        if (amount <= 0)
        {
            return;
        }

        FPSPropState state = Save.GetPropState(prop);
        // Adds to what the player already holds: 3 in store and an amount of 2 pass 5 to SetCount.
        state.SetCount(state.count + amount);
        Save.SavePropState(prop, state);
    }

    private void SetAdImage(Sprite? sprite)
    {
        // A null sprite keeps the present face, so an icon that is not assigned does not blank the
        // button.
        if (playAdBtn?.Node.Get<UiImage>() is { } face && sprite != null)
        {
            face.Sprite = sprite;
        }
    }

    /// <summary>
    /// Unlike SetAdImage this also assigns null, so a reused box does not keep its former picture.
    /// The image is then resized to fit the new one.
    /// </summary>
    private static void SetSprite(UiImage? image, Sprite? sprite)
    {
        if (image != null)
        {
            image.Sprite = sprite;
            image.SetNativeSize();
        }
    }
}
