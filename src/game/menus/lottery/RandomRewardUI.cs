using System.Globalization;

namespace QuickVolley.Rules;

/// <summary>
/// The lucky draw: a reel of reward cards that idles slowly, and on a draw paid with gold or an ad spins fast, slows
/// down and stops the drawn reward in its centre. The drawn reward is paid into the save as soon as the draw is paid
/// for, so a quit in mid-spin loses nothing; the reel only shows it.
/// </summary>
public sealed partial class RandomRewardUI : Component
{
    public Node? container;
    public Template? itemTemplate;
    public float itemSize = 218f;
    public float scrollGap = 10f;
    public float speedMax = 12f;
    public float speedMin = 2f;
    public float speedAuto = 0.5f;
    public float slowDownTime = 2f;
    public float slowDownSpeed = 1.3f;
    public int checkRound = 2;

    public UiButton? closeBtn;
    public UiButton? goldBtn;
    public UiButton? adBtn;
    public UiText? goldCostTxt;
    public UiText? goldTotalTxt;
    public Node? boxClose;
    public Node? boxOpen;

    /// <summary>The base picture of each kind that is not a firearm's energy.</summary>
    public List<RandomRewardData> uiIcons = [];
    public AudioClip? btnClip;
    public AudioClip? slotClip;
    public UiText? title;

    public Action? onUpdateGold;
    public Action? onCloseUI;

    /// <summary>The rewards of this opening, in table order.</summary>
    public List<RandomRewardData> datas = [];

    /// <summary>A weighted picker over the table's row indices.</summary>
    public WeightNum<int> indexWeights = new();

    public List<RandomRewardItem> items = [];
    public List<Vector2> itemsPosition = [];
    public List<float> itemsProgress = [];
    public int sideCount;
    public int itemsCount;
    public int uiStopIndex;
    public int rewardIndex;
    public int currentDataIndex;
    public int currCheckRound;
    public bool playAble;
    public bool updateUIAble;
    public bool checkOverAble;
    public bool slowDownCheckAble;
    public float updateSpeed;

    // For each entry of the rewards, the table row it came from.
    private readonly List<int> dataRows = [];
    private Routine? aniSpeedCor;
    private Wait scrollTime;

    // A rewarded ad for a draw is playing; a second tap must not ask for another.
    private bool isWaitingForAd;

    private static LocalData Save => Global.localData;

    private static int Cost => Global.constData.RandomRewardCost;

    public void ResetUI()
    {
        BuildRewards();
        SetBanner(false);
        GAM.Instance.LogOpenUIEvent(LogUIOpenType.OpenRandomReward);

        currentDataIndex = 0;
        for (int i = 0; i < itemsCount && itemTemplate != null && container != null && datas.Count > 0; i++)
        {
            RandomRewardItem card = PoolManager.SpawnObject(itemTemplate).Require<RandomRewardItem>();
            card.SetParentAndPos(container, itemsPosition[i].X, itemsPosition[i].Y);
            card.UpdateUI(datas[currentDataIndex]);
            currentDataIndex = (currentDataIndex + 1) % datas.Count;
            items.Add(card);
        }

        ShowChest(open: false);
        BackToIdle();
        isWaitingForAd = false;
        goldTotalTxt?.Text = Save.playerGold.ToString("N0", CultureInfo.InvariantCulture);
    }

    /// <summary>Starts a draw when the payment went through; also the rewarded ad's answer.</summary>
    public void PlayRandomReward(bool succPlay)
    {
        PlaySound(btnClip);
        if (!succPlay || datas.Count == 0 || itemsCount == 0)
        {
            return;
        }

        rewardIndex = indexWeights.GetData(weightRandom: true);
        drawnData = dataRows.IndexOf(rewardIndex);
        drawnCompleted = datas[drawnData].CheckReward();
        currCheckRound = 0;
        playAble = false;
        updateUIAble = true;
        checkOverAble = false;
        slowDownCheckAble = false;
        uiStopIndex = (rewardIndex + sideCount) % itemsCount;
        aniSpeedCor?.Stop();
        aniSpeedCor = Run(SpeedRoutine());
    }

    /// <summary>The reward popup has closed: the reel idles again.</summary>
    public void OnRewardConfirm()
    {
        if (WinningCard is { } card)
        {
            card.SetSelect(false);
        }

        ShowChest(open: false);
        BackToIdle();
    }

    public void SetAutoAniAble(bool able)
    {
        if (playAble)
        {
            updateUIAble = able;
        }
    }

    public void OnCloseUI()
    {
        if (!playAble)
        {
            Tip("<Playing>");
            return;
        }

        SetBanner(true);
        (playAble, updateUIAble, checkOverAble, slowDownCheckAble) = (false, false, false, false);
        aniSpeedCor?.Stop();
        aniSpeedCor = null;
        foreach (RandomRewardItem card in items)
        {
            PoolManager.ReleaseObjectAndMovePoolRoot(card.Node);
        }

        items.Clear();
        Action? goldChanged = onUpdateGold;
        Action? closed = onCloseUI;
        (onUpdateGold, onCloseUI) = (null, null);
        goldChanged?.Invoke();
        closed?.Invoke();
        PoolManager.ReleaseObject(Node);
    }

    protected override void OnCreate()
    {
        scrollTime = Wait.Seconds(2f);
        closeBtn?.Clicked += OnCloseUI;
        goldBtn?.Clicked += OnGoldDraw;
        adBtn?.Clicked += OnAdDraw;
        title?.Text = MultiLanguage.Instance.GetWord("<LOTTERYDRAW>");
        goldTotalTxt?.Text = Save.playerGold.ToString("N0", CultureInfo.InvariantCulture);
        goldCostTxt?.Text = StrExt.Format("{0}{1}", "x", Cost);
        BuildLayout();
    }

    private void OnGoldDraw()
    {
        if (!playAble || isWaitingForAd)
        {
            Tip("<Playing>");
            return;
        }

        if (!Save.IsGlodEnough(Cost))
        {
            Tip("<GoldnNotEnough>");
            return;
        }

        // The draw is decided and granted as it is paid for, in the same write; the reel only shows it afterwards.
        SaveStore.Together(() =>
        {
            Save.CostGold(Cost);
            goldTotalTxt?.Text = Save.playerGold.ToString("N0", CultureInfo.InvariantCulture);
            onUpdateGold?.Invoke();
            PlayRandomReward(true);
        });
    }

    private void OnAdDraw()
    {
        if (!playAble || isWaitingForAd)
        {
            Tip("<Playing>");
            return;
        }

        isWaitingForAd = true;
        FPSGameControl.Instance.TryShowRewardAd(LogAdType.RandomRewardAd, OnAdEnd, showLoading: true, isPause: true);
    }

    private void OnAdEnd(bool succ)
    {
        isWaitingForAd = false;
        PlayRandomReward(succ && playAble);
    }

    private void BuildRewards()
    {
        datas.Clear();
        dataRows.Clear();
        List<float> weights = [];
        foreach ((int index, BoxRewardsDefine row) in Global.tableData.BoxRewards.Index())
        {
            FPSShooterWeaponType weapon = RandomRewardData.GetWeaponType(row.RewardType);
            if (weapon != FPSShooterWeaponType.None && Save.GetWeaponIsUnlock(weapon))
            {
                continue;
            }

            // A firearm's card shows the firearm itself, so it takes no base picture.
            Sprite? picture = weapon == FPSShooterWeaponType.None ? BaseIcon(row.RewardType) : null;
            datas.Add(new RandomRewardData(row.RewardType, picture));
            dataRows.Add(index);
            weights.Add(row.Weight);
        }

        indexWeights.InitData([.. dataRows], weights);
    }

    private Sprite? BaseIcon(RandomRewardType type) => uiIcons.Find(entry => entry.type == type)?.GetIcon();

    private void BuildLayout()
    {
        float step = itemSize + scrollGap;
        float width = container?.Rect.Size.X ?? 0f;
        sideCount = (int)MathF.Ceiling((width - step) * 0.5f / step) + 1;
        itemsCount = 2 * sideCount;
        itemsPosition = [.. Enumerable.Range(0, itemsCount + 2).Select(k => new Vector2((sideCount - k) * step, 0f))];
        itemsProgress = [.. Enumerable.Range(0, itemsCount + 1).Select(k => (float)k)];
    }

    private void BackToIdle()
    {
        playAble = true;
        updateUIAble = true;
        checkOverAble = false;
        slowDownCheckAble = false;
        updateSpeed = speedAuto;
    }

    private void ShowChest(bool open)
    {
        boxClose?.SetActive(!open);
        boxOpen?.SetActive(open);
    }

    private static void Tip(string key) => FPSGameControl.Instance.ShowTipsUI(MultiLanguage.Instance.GetWord(key));

    private static void PlaySound(AudioClip? clip) =>
        AudioManager.Instance.PlayEffect(clip);

    private static void SetBanner(bool visible)
    {
        if (AdManager.IsInitialized)
        {
            AdManager.Instance?.SetBannerVisible(visible);
        }
    }
}
