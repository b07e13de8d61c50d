namespace QuickVolley.Rules;

/// <summary>
/// The screen of reward boxes, one per row of the ad-rewards table: each is claimed by a rewarded ad a few times a
/// day, and once every ten minutes one box may be claimed for free.
/// </summary>
public sealed class AdRewardUI : Component
{
    public const string EntryClip = "AdRewardUIAni";

    public UiText? countdown;
    public UiScrollView? scroll;
    public UiButton? closeBtn;
    public ClipPlayer? ani;
    public List<AdRewardBoxSprite> boxSprites = [];
    public List<AdRewardItemSprite> itemSprites = [];
    public Template? boxTemplate;
    public UiText? title;

    /// <summary>The boxes shown, unlocked ones first.</summary>
    public List<AdRewardBoxItem> items = [];

    /// <summary>Raised after each grant, with the kind of box that paid.</summary>
    public Action<AdRewardType>? onGetRewardEnd;

    /// <summary>Raised once as the screen closes, then cleared.</summary>
    public Action? onCloseUI;

    public bool isCheckingTime;
    public bool isInFreeState;

    private Routine? aniCor;
    private Routine? timeCor;
    private Wait wait1Sec;
    private Wait wait0d25Sec;
    private Wait wait0d1Sec;

    private static LocalData Save => Global.localData;

    public void InitUI()
    {
        SetBanner(false);
        GAM.Instance.LogOpenUIEvent(LogUIOpenType.OpenBoxReward);
        isCheckingTime = true;
        isInFreeState = false;

        foreach (AdRewardsDefine row in Global.tableData.AdRewards)
        {
            if (boxTemplate == null)
            {
                break;
            }

            AdRewardBoxItem box = PoolManager.SpawnObject(boxTemplate).Require<AdRewardBoxItem>();
            box.onFreeClickEnd = OnFreeClickEnd;
            box.InitContext(this);
            box.UpdateItem(row.RewardType, GetBoxSprite(row.RewardType));
            items.Add(box);
        }

        items = [.. items.OrderBy(box => box.isUnlock ? 0 : 1).ThenBy(box => box.ID)];
        if (scroll != null)
        {
            UiRect content = scroll.Content;
            content.AnchoredPosition = new Vector2(0f, content.AnchoredPosition.Y);
            foreach (AdRewardBoxItem box in items)
            {
                box.Node.SetParent(content.Node, keepWorldPose: false);
                box.Node.LocalScale = Vector3.One;
            }
        }

        UpdateData(isInit: true);
        aniCor = Run(PlayEntry());
        timeCor = Run(CheckTime());
    }

    /// <summary>A box has paid out.</summary>
    public void OnGetRewardEnd(AdRewardType type)
    {
        // A box that has just reached its limit stops offering the free claim; the others keep theirs.
        items.Find(box => box.rewardType == type)?.UpdateFreeAble(isInFreeState);
        onGetRewardEnd?.Invoke(type);
    }

    public Sprite? GetBoxSprite(AdRewardType type) =>
        (boxSprites.Find(pair => pair.type == type) ?? boxSprites.FirstOrDefault())?.sprite;

    public Sprite? GetItemSprite(AdRewardItemType type) =>
        (itemSprites.Find(pair => pair.type == type) ?? itemSprites.FirstOrDefault())?.sprite;

    /// <summary>Offers or withdraws the free claim on every box that can take it.</summary>
    public void UpdateItemFreeUI(bool able)
    {
        isInFreeState = able;
        foreach (AdRewardBoxItem box in items)
        {
            box.UpdateFreeAble(able);
        }
    }

    public void OnCloseUI()
    {
        if (!isCheckingTime)
        {
            return;
        }

        SetBanner(true);
        isCheckingTime = false;
        Save.SaveLastLogTime();
        StopRoutines();
        foreach (AdRewardBoxItem box in items)
        {
            box.ReleaseItem();
        }

        items.Clear();
        Action? closed = onCloseUI;
        onCloseUI = null;
        closed?.Invoke();
        PoolManager.ReleaseObject(Node);
    }

    protected override void OnCreate()
    {
        wait1Sec = Wait.Seconds(1f);
        wait0d25Sec = Wait.Seconds(0.25f);
        wait0d1Sec = Wait.Seconds(0.1f);
        closeBtn?.Clicked += OnCloseUI;
        title?.Text = MultiLanguage.Instance.GetWord("<ADRewards>");
    }

    protected override void OnQuit()
    {
        if (isCheckingTime)
        {
            Save.SaveLastLogTime();
        }
    }

    private void UpdateData(bool isInit)
    {
        long now = Utils.GetTimeStamp(true);
        int timeZone = Utils.GetTimeZone();
        bool newDay = Utils.IsNewDay(Save.lastLogTime, now, timeZone);

        // Saving the time is what resets the day's counts on a new day.
        Save.SaveLastLogTime();
        countdown?.Text = Utils.GetSecondString(Utils.GetNextClockZeroDisTime(now, timeZone));
        if (newDay || isInit)
        {
            foreach (AdRewardBoxItem box in items)
            {
                box.UpdateCount();
            }
        }

        if (now - Save.lastLogFreeTime >= GameData.BoxRewardFreeDuration && !isInFreeState)
        {
            UpdateItemFreeUI(true);
        }
        else if (isInit)
        {
            UpdateItemFreeUI(false);
        }
        else if (newDay)
        {
            // Boxes that were at yesterday's limit take the free offer again.
            UpdateItemFreeUI(isInFreeState);
        }
    }

    private void OnFreeClickEnd() => UpdateItemFreeUI(false);

    private IEnumerator<Wait> PlayEntry()
    {
        ani?.Play(EntryClip);
        yield return wait0d25Sec;
        foreach (AdRewardBoxItem box in items.ToList())
        {
            box.PlayAni();
            yield return wait0d1Sec;
        }

        aniCor = null;
    }

    private IEnumerator<Wait> CheckTime()
    {
        while (isCheckingTime)
        {
            yield return wait1Sec;
            UpdateData(isInit: false);
        }
    }

    private void StopRoutines()
    {
        aniCor?.Stop();
        timeCor?.Stop();
        (aniCor, timeCor) = (null, null);
    }

    private static void SetBanner(bool visible)
    {
        if (AdManager.IsInitialized)
        {
            AdManager.Instance?.SetBannerVisible(visible);
        }
    }
}
