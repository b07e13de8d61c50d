namespace QuickVolley.Rules;

/// <summary>
/// The menu hub between battles, over the level that is built behind it. It never loads or starts anything itself:
/// it asks the scene controller through its events, and turns its touches off until the controller's next level load
/// has ended.
/// </summary>
public sealed partial class SceneUI : Component
{
    private const float GoldCountSeconds = 1f;

    // Screens that the hub opens, taken from their pools.
    public Template? settingUI;
    public Template? matchUI;
    public Template? playerInfoUI;
    public Template? matchSelectUI;
    public Template? signInRewardUI;
    public Template? appEvaluationUI;
    public Template? offLineUI;

    // Groups switched by the page, then by the mode tab.
    public Node? levelSceneUI;
    public Node? mainSceneObj;
    public Node? mapSceneObj;
    public Node? funcObj;
    public Node? levelObj;
    public Node? pvpObj;

    /// <summary>The weapon screen, the hub's weapon page.</summary>
    public WeaponUI? weaponUI;

    public LevelScrollView? levelScroll;
    public ChapterScrollView? chapterScroll;
    public LookADUnLock_Class m_lookADUnLock_Class = new();

    public UiButton? killModeBtn;
    public UiButton? pvpModeBtn;
    public WeaponTabItemUI? killModeTab;
    public WeaponTabItemUI? pvpModeTab;

    public LevelType type = LevelType.None;

    public UiText? StartTxt;
    public UiText? goldCountTxt;
    public UiText? playerNameTxt;
    public UiImage? playerIcon;
    public UiImage? playerCountryIcon;

    /// <summary>Off, nothing on the hub can be touched.</summary>
    public UiCanvas? raycaster;

    public UiButton? SettingBtn;
    public UiButton? playerInfoBtn;
    public UiButton? startGameBtn;
    public UiButton? mapBtn;
    public UiButton? homeBtn;
    public UiButton? goldAddBtn;
    public UiButton? evaluateBtn;
    public UiButton? signInBtn;

    // The reward boxes and the lucky draw, each with a button of its own among the daily features.
    public UiButton? adRewardBtn;
    public UiButton? randomRewardBtn;
    public UiImage? settingImg;
    public UiImage? mapImg;
    public UiImage? homeImg;
    public Sprite? selectBtnSpr;
    public Sprite? unSelectBtnSpr;

    /// <summary>The team-match map choice, which the team-match tab shows.</summary>
    public MatchSelectMapUI? pvpMapUI;

    public AudioClip? switchLevelClip;
    public AudioClip? btnClip;

    public ClickState curClickState = ClickState.main;
    public ClickState lastState = ClickState.main;

    public Action? onStartGame;
    public Action<int>? onChangeLevel;
    public Action? onWeaponUIClose;
    public Action? onPvpMatchReady;
    public Action<bool>? onPvpMatchEnd;
    public Action? onSettingUIClose;

    public FlyIconAni? flyGoldAni;
    public TextChangeAni? goldCount;

    /// <summary>Per chapter, in catalogue order, the entries of its level carousel.</summary>
    public List<List<LevelScrollItemData>> chapterLevelDatas = [];

    /// <summary>The global number of the level last built behind the hub.</summary>
    public int currSelectLevel;

    public int currChapter = -1;
    public bool btnClickAble;
    public bool isWeaponUIShow;
    public int lastGoldCount;
    public PVPMapType mapSelect;

    private static LocalData Save => Global.localData;

    /// <summary>Back to the hub after a battle, or after matchmaking that found no match.</summary>
    public void UpdateUI(int level, bool isBattleEnd)
    {
        if (isBattleEnd)
        {
            OnOpenMapUI();
        }

        UpdateScrollUI();
        if (AdManager.IsInitialized)
        {
            AdManager.Instance?.SetBannerVisible(true);
        }

        OnUpdateCoin();
        OnUpdatePlayerInfo();
        UpdateRewardButtons();
    }

    /// <summary>Each time the hub comes into view it may offer the day's popups.</summary>
    public void SetActive(bool able)
    {
        if (Node.IsActiveSelf == able)
        {
            return;
        }

        Node.SetActive(able);
        if (able)
        {
            CheckAutoPopupUI();
        }
    }

    /// <summary>A level load has ended: the hub may be touched again, and trials of the last battle are over.</summary>
    public void ResetData(int level, LevelSingleData selectLevelInfo)
    {
        currSelectLevel = level;
        SetTouchAble(true);
        weaponUI?.ClearTryOnce();
        flyGoldAni?.Stop();
        ShowBuiltLevel();
    }

    public void SetTouchAble(bool able)
    {
        raycaster?.TakesPointer = able;
        btnClickAble = able;
    }

    /// <summary>For a control that opens the weapons outside the start button's road.</summary>
    public void GetWeaPonui() => weaponUI?.ClearTryOnce();

    protected override void OnCreate()
    {
        BindButtons();
        m_lookADUnLock_Class.Init();
        BuildScrollData();
        UpdateUI(0, false);
        StartTxt?.Text = MultiLanguage.Instance.GetWord("<START>");
    }

    private void BindButtons()
    {
        startGameBtn?.Clicked += OnStartGameBtn;
        goldAddBtn?.Clicked += OnGetGold;
        SettingBtn?.Clicked += OnOpenSettingUI;
        evaluateBtn?.Clicked += OnOpenGradeAppUI;
        playerInfoBtn?.Clicked += OnPlayerInfoUI;
        signInBtn?.Clicked += OnOpenSignInRewardUI;
        killModeBtn?.Clicked += KillModeBtnFunc;
        pvpModeBtn?.Clicked += PvpModeBtnFunc;
        mapBtn?.Clicked += OnOpenMapUI;
        homeBtn?.Clicked += OnOpenMainSceneUI;
        BindRewardButtons();
    }

    private void BuildScrollData()
    {
        List<ChapterScrollItemData> chapters = [];
        chapterLevelDatas.Clear();
        foreach ((int position, LevelChapter chapter) in Global.CurrentLevelInfo.chapters.Index())
        {
            var chapterType = (ChapterType)position;
            chapters.Add(new ChapterScrollItemData(chapterType));
            chapterLevelDatas.Add(
                [.. Enumerable.Range(1, chapter.items.Count).Select(level => new LevelScrollItemData(level, chapterType))]);
        }

        chapterScroll?.UpdateData(chapters);
        chapterScroll?.OnSelectionChanged(OnSelectChapterChange);
    }

    private void PlayButtonSound() => PlaySound(btnClip);

    private static void PlaySound(AudioClip? clip) =>
        AudioManager.Instance.PlayEffect(clip);
}
