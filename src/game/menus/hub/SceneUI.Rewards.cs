namespace QuickVolley.Rules;

// The reward boxes and the lucky draw: each has a button among the daily features once its feature has unlocked.
public sealed partial class SceneUI
{
    // The two screens, taken from their pools.
    public Template? adRewardUI;
    public Template? randomRewardUI;

    /// <summary>The countdown to the next free box on the boxes' button.</summary>
    public AdRewardBtnUI? adRewardBtnUI;

    public void OnOpenAdRewardUI()
    {
        if (adRewardUI == null)
        {
            return;
        }

        PlayButtonSound();
        AdRewardUI boxes = PoolManager.SpawnObject(adRewardUI).Require<AdRewardUI>();
        boxes.onGetRewardEnd = OnAdRewardGot;
        boxes.onCloseUI = OnAdRewardUIClose;
        boxes.InitUI();
    }

    public void OnOpenRandomRewardUI()
    {
        if (randomRewardUI == null)
        {
            return;
        }

        PlayButtonSound();
        RandomRewardUI draw = PoolManager.SpawnObject(randomRewardUI).Require<RandomRewardUI>();
        draw.onUpdateGold = OnUpdateCoin;
        draw.onCloseUI = null;
        draw.ResetUI();
    }

    /// <summary>Shows each button once its feature is unlocked, and starts the boxes' countdown.</summary>
    private void UpdateRewardButtons()
    {
        bool boxes = Save.CheckFunGuideAble(FunGuideOpenState.BoxReward);
        adRewardBtn?.Node.SetActive(boxes);
        randomRewardBtn?.Node.SetActive(Save.CheckFunGuideAble(FunGuideOpenState.RandomReward));
        if (boxes)
        {
            adRewardBtnUI?.SetActive(true);
        }
    }

    private void BindRewardButtons()
    {
        adRewardBtn?.Clicked += OnOpenAdRewardUI;
        randomRewardBtn?.Clicked += OnOpenRandomRewardUI;
    }

    private void OnAdRewardGot(AdRewardType type)
    {
        if (type is AdRewardType.Gold1 or AdRewardType.Gold2)
        {
            OnUpdateCoin();
        }
    }

    // A free claim starts the ten minutes anew, so the button counts down again.
    private void OnAdRewardUIClose() => UpdateRewardButtons();
}
