namespace QuickVolley.Rules;

/// <summary>
/// The one coordinator of the game: it enters the game, joins the scene controller to the battle controller, and
/// offers the app-wide popups and ad gates that screens everywhere call.
/// </summary>
public sealed partial class FPSGameControl : Component
{
    /// <summary>Unset until the first coordinator is created.</summary>
    public static FPSGameControl Instance { get; private set; } = null!;

    public Template confirmUITemplate = null!;
    public Template globalTipsTemplate = null!;
    public Template? globalHandTemplate;
    public Template globalInterAdTemplate = null!;
    public Template globalAdRewardTemplate = null!;
    public Template globalUnlockTemplate = null!;
    public FPSBattleControl battleCtrl = null!;
    public FPSSceneControl sceneCtrl = null!;

    /// <summary>Outside a battle nothing can be hurt.</summary>
    public bool GetIsActive => battleCtrl.isActive;

    public Node GetPlayerTrans() => battleCtrl.playerObj;

    public Node GetMainCameraTrans() => battleCtrl.mainCameraTrans;

    /// <summary>Called once by the logo screen; the tables may still be on their way.</summary>
    public void FirstEnterGame()
    {
        battleCtrl.onBattleEnd = OnBattleEnd;
        sceneCtrl.onBattleStart = OnBattleStart;
        sceneCtrl.onSceneChangeStart = OnSceneChangeStart;
        sceneCtrl.onSceneChangeReady = OnSceneChangeReady;
        sceneCtrl.onWeaponUIClose = OnWeaponUIClose;
        sceneCtrl.Init(true);
    }

    /// <summary>A fresh dialog; the caller sets its <c>onClose</c> and then opens it in one of its modes.</summary>
    public RewardAdConfirmUI ShowConfirmUI() => PoolManager.SpawnObject(confirmUITemplate).Require<RewardAdConfirmUI>();

    /// <summary>Plays a rewarded ad and reports once whether it paid. A shut gate grants at once.</summary>
    public void TryShowRewardAd(LogAdType type, Action<bool>? tryEnd, bool showLoading, bool isPause)
    {
        if (GameData.RewardAdAble && !Platform.IsEditor)
        {
            AdRewardPopupUI popup = PoolManager.SpawnObject(globalAdRewardTemplate).Require<AdRewardPopupUI>();
            popup.onPlayAdResult = tryEnd;
            popup.LoadAndPlayAd(type, showLoading, isPause);
        }
        else
        {
            tryEnd?.Invoke(true);
        }
    }

    /// <summary>
    /// Plays an interstitial once the player is past the first levels, and reports once when it is over. Progress is
    /// read in the first chapter only, whatever chapter the player is in.
    /// </summary>
    public void TryShowInterstitialAd(LogAdType type, Action? tryEnd, bool isPause)
    {
        bool pastFirstLevels = Global.localData.GetChapterLevel(ChapterType.Chapter1) >= GameData.ShowInterstitialAdLevel;
        if (GameData.InterstitialAdAble && pastFirstLevels && !Platform.IsEditor)
        {
            PoolManager.SpawnObject(globalInterAdTemplate).Require<AdInterstitialPopupUI>().PlayAd(type, tryEnd, isPause);
        }
        else
        {
            tryEnd?.Invoke();
        }
    }

    public void ShowUnlockUI(FPSShooterWeaponType weaponType, Action? tryEnd, int value, float delay) =>
        TakeUnlock(tryEnd).ShowUnlockWeapon(weaponType, value, delay);

    public void ShowUnlockUI(FPSPropType propType, Action? tryEnd, int value, float delay) =>
        TakeUnlock(tryEnd).ShowGetProp(propType, value, delay);

    public void ShowUnlockUI(int value, bool isLittle, Action? tryEnd, float delay) =>
        TakeUnlock(tryEnd).ShowGold(value, isLittle, delay);

    /// <summary>The toast releases itself when it has been read.</summary>
    public void ShowTipsUI(string msg) => PoolManager.SpawnObject(globalTipsTemplate).Require<GlobalTipsUI>().ResetData(msg);

    /// <summary>Points the guide hand at a control; the hub's feature guides use it as each feature unlocks.</summary>
    public void ShowGuideHand(FunGuideOpenState type, object target, Action<bool>? endFun)
    {
        if (globalHandTemplate == null)
        {
            endFun?.Invoke(false);
            return;
        }

        GlobalHandUI hand = PoolManager.SpawnObject(globalHandTemplate).Require<GlobalHandUI>();
        hand.onGuideEnd = endFun;
        hand.InitUI(type, target);
    }

    protected override void OnCreate()
    {
        if (Instance.IsAlive())
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        Node.KeepAcrossScenes = true;
    }

    private UnlockElementUI TakeUnlock(Action? tryEnd)
    {
        UnlockElementUI popup = PoolManager.SpawnObject(globalUnlockTemplate).Require<UnlockElementUI>();
        popup.onClose = tryEnd;
        return popup;
    }

    private void OnBattleStart()
    {
        if (!BattleData.IsPVPLevel)
        {
            GAM.Instance.LogLevelStart(BattleData.playLevel, LogLevelType.main);
        }

        battleCtrl.Init(true);
        sceneCtrl.Dispose();
    }

    private void OnBattleEnd(GameOverState state)
    {
        battleCtrl.Dispose();
        sceneCtrl.Init(false);
        if (state == GameOverState.None)
        {
            TryShowInterstitialAd(LogAdType.LevelEndAd, null, false);
        }
    }

    // Only a real change of scene hides the HUD; a level of the same scene is rebuilt under it.
    private void OnSceneChangeStart(bool changeScene)
    {
        if (changeScene)
        {
            battleCtrl.Dispose();
        }
    }

    private void OnSceneChangeReady(bool changeScene) => battleCtrl.Ready(true);

    private void OnWeaponUIClose() => battleCtrl.OnWeaponUIClose();
}
