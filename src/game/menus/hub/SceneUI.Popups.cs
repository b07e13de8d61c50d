namespace QuickVolley.Rules;

// The header (gold, name, avatar, flag), the side screens, and the popups that offer themselves as the hub appears.
public sealed partial class SceneUI
{
    private const int SignInDays = 7;

    /// <summary>Shows the saved gold, counting to it from what the text shows now.</summary>
    public void OnUpdateCoin()
    {
        int gold = Save.playerGold;
        if (goldCount == null)
        {
            return;
        }

        if (lastGoldCount == 0)
        {
            goldCount.ResetAni();
            goldCount.Init(gold, "");
            lastGoldCount = gold;
        }
        else if (gold != lastGoldCount)
        {
            // The count starts from the number on screen; from an older one, a return to that number would not move.
            goldCount.Init(goldCount.currentValue, "");
            goldCount.Play(gold, GoldCountSeconds);
            lastGoldCount = gold;
        }
    }

    public void OnUpdatePlayerInfo()
    {
        PlayerInfo pictures = Global.instance.playerData;
        playerIcon?.Sprite = pictures.GetIcon(Save.playerIcon) ?? playerIcon.Sprite;
        playerCountryIcon?.Sprite = pictures.GetCountry(Save.playerCountry) ?? playerCountryIcon.Sprite;

        // Without a flag the corner stays empty rather than showing a blank patch.
        playerCountryIcon?.Enabled = playerCountryIcon.Sprite != null;
        playerNameTxt?.Text = Save.playerName;
    }

    public void OnGetGold()
    {
        RewardAdConfirmUI dialog = FPSGameControl.Instance.ShowConfirmUI();
        dialog.onClose = OnGetGoldEnd;
        dialog.GetGold(GameData.WatchAdGetGoldValue, true);
    }

    public void OnOpenSignInRewardUI() => OpenSignIn(null);

    public void OnOpenGradeAppUI() => OpenGradeApp(null);

    public void OnPlayerInfoUI()
    {
        if (playerInfoUI == null)
        {
            return;
        }

        PlayButtonSound();
        PlayerInfoUI profile = PoolManager.SpawnObject(playerInfoUI).Require<PlayerInfoUI>();
        profile.onCloseEvt = OnUpdatePlayerInfo;
        profile.InitAndStart();
    }

    private void OnGetGoldEnd(bool succ)
    {
        if (!succ)
        {
            return;
        }

        FPSGameControl.Instance.ShowUnlockUI(GameData.WatchAdGetGoldValue, true, null, 0f);
        Save.SaveGold(GameData.WatchAdGetGoldValue, true);
        flyGoldAni?.Play();
        OnUpdateCoin();
    }

    // The chain: sign-in, then the rate prompt, then the offline earnings; each next one waits for the last to close.
    private void CheckAutoPopupUI()
    {
        if (Save.isFirstEnter)
        {
            return;
        }

        BattleData.BattleResIsNext = false;
        CheckFunOpen();
        CheckAutoShowSigninUI();
    }

    private void CheckFunOpen()
    {
        signInBtn?.Node.SetActive(Save.CheckFunGuideAble(FunGuideOpenState.SignIn)
            && Save.signInRewardProgress < SignInDays);
        evaluateBtn?.Node.SetActive(Save.CheckFunGuideAble(FunGuideOpenState.GradeApp));
    }

    // A screen that the game does not have passes its turn on to the next.
    private void CheckAutoShowSigninUI()
    {
        if (signInRewardUI != null && Save.IsShowGuide(FunGuideOpenState.SignIn)
            && Save.signInRewardProgress < SignInDays)
        {
            OpenSignIn(CheckAutoShowGradeAppUI);
            return;
        }

        CheckAutoShowGradeAppUI();
    }

    private void CheckAutoShowGradeAppUI()
    {
        if (appEvaluationUI != null && Save.IsShowGuide(FunGuideOpenState.GradeApp))
        {
            AutoEnterGradeApp();
            return;
        }

        CheckOfflineReward();
    }

    // Only the prompt that offers itself is recorded; the rate button in the hub leaves the saved state alone.
    private void AutoEnterGradeApp()
    {
        Save.SaveLastCvaluatioLv(Save.currLevel);
        if (!Save.isCvaluation)
        {
            Save.SaveIsCvaluation(true);
        }

        OpenGradeApp(CheckOfflineReward);
    }

    private void CheckOfflineReward()
    {
        if (offLineUI == null || !Save.CheckOfflineReward())
        {
            return;
        }

        PlayButtonSound();
        Save.isCheckOfflineReward = true;
        OfflineRewardUI offline = offLineUI.Create().Require<OfflineRewardUI>();
        offline.onClose = OnOfflineClose;
    }

    private void OnOfflineClose()
    {
        flyGoldAni?.Play();
        OnUpdateCoin();
    }

    private void OpenSignIn(Action? onClose)
    {
        if (signInRewardUI == null)
        {
            return;
        }

        PlayButtonSound();
        SignInUI signIn = PoolManager.SpawnObject(signInRewardUI).Require<SignInUI>();

        // After the last day's claim the sign-in button goes at once, not only when the hub next comes into view.
        signIn.onUpdateGold = () =>
        {
            OnUpdateCoin();
            CheckFunOpen();
        };
        signIn.onClose = onClose;
        signIn.ResetUI();
    }

    private void OpenGradeApp(Action? onClose)
    {
        if (appEvaluationUI == null)
        {
            return;
        }

        PlayButtonSound();
        AppEvaluationUI rate = PoolManager.SpawnObject(appEvaluationUI).Require<AppEvaluationUI>();
        rate.onClose = onClose;
        rate.InitUI();
    }
}
