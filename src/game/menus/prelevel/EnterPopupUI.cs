namespace QuickVolley.Rules;

/// <summary>
/// The popup between choosing a level and playing it: the level's number, kill target and kind of weapon, and the
/// props to take along, a missing one to be had for an ad. It hides itself when made; its opener calls
/// <see cref="UpdateData"/>.
/// </summary>
public sealed class EnterPopupUI : Component
{
    public const string AppearClip = "EnterPopupUIAppearAni";

    public Node? uiRoot;
    public Node? leftTopRoot;
    public Node? leftBottomRoot;
    public ClipPlayer? rootAni;
    public UiText? titleTxt;
    public UiText? levelTargetTxt;
    public UiImage? weaponIcon;
    public UiImage? weaponTitleIcon;
    public UiButton? closeBtn;
    public UiButton? playBtn;

    /// <summary>One item for each prop used in battle, and one for each passive prop, at least as many as the table has.</summary>
    public List<EnterPopupItem> activeProps = [];

    public List<EnterPopupItem> unActiveProps = [];
    public AudioClip? closeClip;

    /// <summary>True when the player starts the battle, the chosen props already in the battle state.</summary>
    public Action<bool>? onPlayGame;

    /// <summary>The gold shown elsewhere may have changed.</summary>
    public Action? onUpdateCoin;

    public bool isOpening;
    public Vector2 cacheV2;
    public LevelSingleData? cacheData;
    public Sprite? weaponIconSprite;
    public int currentLevel;
    public FPSPropType getRewardType;
    public int getRewardCount;

    /// <summary>Opens the popup for a level: its global number, its record and the look of its kind of weapon.</summary>
    public void UpdateData(int level, LevelSingleData data, LevelWeaponTypeUIData uiData)
    {
        AdManager.Instance?.SetBannerVisible(false);
        GAM.Instance.LogOpenUIEvent(LogUIOpenType.OpenLevel);
        cacheData = data;
        currentLevel = level;
        weaponIconSprite = uiData.sprite;
        isOpening = true;
        uiRoot?.SetActive(true);
        leftTopRoot?.SetActive(true);
        leftBottomRoot?.SetActive(true);
        rootAni?.Play(AppearClip);
        titleTxt?.Text = StrExt.Format("{0} {1}", MultiLanguage.Instance.GetWord("<PopupLevel>"), level);

        // The record shown is the level's own, so a popup for another level than the one built cannot mislead.
        levelTargetTxt?.Text = data.GetTargetTxt();
        SetIcon(weaponIcon, uiData.sprite);
        SetIcon(weaponTitleIcon, uiData.bigSprite);
        if (weaponTitleIcon != null)
        {
            cacheV2 = new Vector2(weaponTitleIcon.Rect.AnchoredPosition.X, uiData.bigSrriteOffsetY);
            weaponTitleIcon.Rect.AnchoredPosition = cacheV2;
        }

        UpdateProps();
    }

    public void UpdateCoin() => onUpdateCoin?.Invoke();

    /// <summary>The end of a quick upgrade offered before the battle; refused, the battle does not start.</summary>
    public void OnQuickUpgradeClose(bool succ)
    {
        if (!succ)
        {
            onPlayGame?.Invoke(false);
        }
    }

    protected override void OnCreate()
    {
        isOpening = false;
        closeBtn?.Clicked += OnCloseUI;
        playBtn?.Clicked += OnPlayGame;
        cacheV2 = Vector2.Zero;
        foreach (EnterPopupItem item in activeProps.Concat(unActiveProps))
        {
            item.onGetReward = OnGetProp;
        }

        uiRoot?.SetActive(false);
    }

    private static void SetIcon(UiImage? image, Sprite? sprite)
    {
        if (image == null)
        {
            return;
        }

        image.Sprite = sprite;
        image.Enabled = sprite != null;
    }

    // Each kind in the order the levels unlock it; the template has an item ready for every row.
    private void UpdateProps()
    {
        List<PropsDefine> rows = [.. Global.tableData.Props.OrderBy(row => row.UnlockLevel)];
        Bind(activeProps, rows.Where(row => row.IsActive > 0));
        Bind(unActiveProps, rows.Where(row => row.IsActive <= 0));
    }

    private static void Bind(List<EnterPopupItem> items, IEnumerable<PropsDefine> rows)
    {
        int index = 0;
        foreach (PropsDefine row in rows)
        {
            if (index < items.Count)
            {
                items[index].UpdateData(row.Type);
            }

            index++;
        }
    }

    private void OnGetProp(FPSPropType type, int count)
    {
        PlayClick();
        getRewardType = type;
        getRewardCount = count;
        RewardAdConfirmUI dialog = FPSGameControl.Instance.ShowConfirmUI();
        dialog.onClose = OnGetPropClose;
        dialog.ResetData(type, count, false, false);
    }

    // Refused or failed, the item is refreshed all the same, so that it can be asked again.
    private void OnGetPropClose(bool succ)
    {
        if (succ)
        {
            FPSPropState state = Global.localData.GetPropState(getRewardType);
            state.count += getRewardCount;
            Global.localData.SavePropState(getRewardType, state);
        }

        (activeProps.Find(item => item.propType == getRewardType)
            ?? unActiveProps.Find(item => item.propType == getRewardType))?.UpdateData(getRewardType);
        onUpdateCoin?.Invoke();
    }

    private void OnCloseUI()
    {
        AdManager.Instance?.SetBannerVisible(true);
        PlayClick();
        isOpening = false;
        uiRoot?.SetActive(false);
    }

    private void OnPlayGame()
    {
        OnCloseUI();
        PlayClick();
        BattleData.Props.Clear();
        foreach (EnterPopupItem item in activeProps.Concat(unActiveProps))
        {
            if (item.IsEquip())
            {
                item.UseProp();
                BattleData.Props.Add(item.propType);
            }
        }

        onPlayGame?.Invoke(true);
    }

    private void PlayClick() => AudioManager.Instance.PlayEffect(closeClip);
}
