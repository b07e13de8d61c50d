namespace QuickVolley.Rules;

// The presentation: the heading for two seconds, then the counters; and the one double reward of an opening.
public sealed partial class BattleResUI
{
    /// <summary>Plays a rewarded ad for the double reward; a refused or failed ad leaves the offer standing.</summary>
    public void OnOpenReplayAD()
    {
        if (!isActive || isWaitingForAd || isRewardDoubled)
        {
            return;
        }

        isWaitingForAd = true;
        int asked = opening;
        FPSGameControl.Instance.TryShowRewardAd(
            LogAdType.BattleEndDoubleReward,
            success =>
            {
                if (asked == opening)
                {
                    PlayADCallBack(success);
                }
            },
            showLoading: true,
            isPause: true);
    }

    public void PlayADCallBack(bool success)
    {
        isWaitingForAd = false;
        if (!success || !isActive || isRewardDoubled)
        {
            return;
        }

        isRewardDoubled = true;
        flyGoldAni?.Play();
        if (resultGold > 0)
        {
            Local.SaveGold(resultGold, add: true);
        }

        if (CurrentCountTxt != null)
        {
            CurrentCountTxt.Init(CurrentCountTxt.currentValue, "");
            CurrentCountTxt.Play(LocalData.AddGold(gold, RewardFactor * resultGold), CountSeconds);
        }

        doubleRewardBtn?.Interactable = false;
        doubleRewardBtn?.Node.SetActive(false);
    }

    private void InitUI()
    {
        HeadCountTxt?.Init(0, "");
        KillCountTxt?.Init(0, "");
        GoldCountTxt?.Init(0, "");
        CurrentCountTxt?.Init(gold, "");
        currentGoldTxt?.SetNumber(gold);
        rewardScale?.Text = StrExt.Format("{0}{1}{2}", MultiLanguage.Instance.GetWord("<Reward>"), " *", RewardFactor);
        doubleRewardBtn?.Interactable = true;

        step1Obj?.SetActive(true);
        step2Obj?.SetActive(false);
        rootAni?.Play(Step1Clip);
        ShowSprite(winOrLose, isWin ? winSprite : loseSprite);
        ShowSprite(step1WinOrLose, isWin ? winSprite : loseSprite);
        ShowSprite(step1Text, isWin ? winTextSprite : loseTextSprite);

        step2Cor?.Stop();
        step2Cor = Run(DelayStep2());
    }

    private static void ShowSprite(UiImage? image, Sprite? sprite)
    {
        if (image != null)
        {
            image.Sprite = sprite;
            image.SetNativeSize();
        }
    }

    private IEnumerator<Wait> DelayStep2()
    {
        yield return Wait.Seconds(Step1Seconds);
        step1Obj?.SetActive(false);
        step2Obj?.SetActive(true);
        AudioManager.Instance.PlayEffect(starClip);
        rootAni?.Play(Step2Clip);

        // A battle that earned nothing has nothing to double: an ad for it would pay the player nothing.
        if (resultGold <= 0)
        {
            doubleRewardBtn?.Interactable = false;
            doubleRewardBtn?.Node.SetActive(false);
        }

        StartGameRes();
    }

    private void StartGameRes()
    {
        resCor?.Stop();
        resCor = Run(BattleRes());
    }

    // The counters start a moment apart and run together, each for a second, with a tick as each one sets off.
    private IEnumerator<Wait> BattleRes()
    {
        HeadCountTxt?.Play(killHeadshot, CountSeconds);
        yield return Wait.Seconds(CountGapSeconds);

        AudioManager.Instance.PlayEffect(scoreClip);
        KillCountTxt?.Play(killCount, CountSeconds);
        yield return Wait.Seconds(CountGapSeconds);

        AudioManager.Instance.PlayEffect(scoreClip);
        GoldCountTxt?.Play(resultGold, CountSeconds);
        CurrentCountTxt?.Play(LocalData.AddGold(gold, resultGold), CountSeconds);
        yield return Wait.Seconds(CountGapSeconds);

        AudioManager.Instance.PlayEffect(scoreClip);
    }
}
