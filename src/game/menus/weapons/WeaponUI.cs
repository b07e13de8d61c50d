namespace QuickVolley.Rules;

/// <summary>
/// The weapon screen, the hub's weapon page: the firearms of three slot tabs and the props of a fourth, each shown as a
/// turning model with its stats, and offered for gold, for a one-battle trial after an ad, or as a pack for an ad.
/// </summary>
public sealed partial class WeaponUI : Component
{
    public UiButton? upgradeBtn;
    public UiButton? adGetPropBtn;
    public UiButton? preWeaponBtn;
    public UiButton? nextWeaponBtn;
    public UiButton? goldGetWeaponBtn;

    public UiText? itemName;
    public UiText? propAddTxt;
    public UiText? weaponGoldCountTxt;
    public UiText? protertyDesc;

    /// <summary>The models of the entries hang here, one shown at a time.</summary>
    public Node? modelContainer;
    public Light? modelLight;

    public Node? weaponProterty;
    public Node? propProterty;
    public ProtertyItemUI? damageCell;
    public ProtertyItemUI? rangeCell;
    public ProtertyItemUI? ammoCell;
    public ProtertyItemUI? fireRateCell;

    public UiButton? mainSlotBtn;
    public UiButton? secSlotBtn;
    public UiButton? handgunBtn;
    public UiButton? propBtn;
    public WeaponTabItemUI? mainTab;
    public WeaponTabItemUI? secTab;
    public WeaponTabItemUI? handgunTab;
    public WeaponTabItemUI? propTab;

    /// <summary>The purchase and trial block of a locked firearm.</summary>
    public Node? weaponInfoRoot;

    /// <summary>Shown for an unlocked firearm instead of the offers.</summary>
    public Node? weaponEquipInfo;

    /// <summary>Paging and tabs.</summary>
    public AudioClip? btnClip;

    /// <summary>Actions.</summary>
    public AudioClip? norClip;

    public UiText? damage;
    public UiText? ammo;
    public UiText? range;
    public UiText? fireRate;
    public UiText? propDescTxt;
    public UiText? tryGunTxt;

    public UiImage? lockBG;
    public Sprite? lockSprite;
    public Sprite? unLockSprite;
    public Color canBuy = Color.White;
    public Color cantBuy = Color.White;

    /// <summary>Raised once on close with the start flag, then cleared.</summary>
    public Action<bool>? onClose;

    /// <summary>The hub's gold refresh; raised when gold may have changed, and cleared on close.</summary>
    public Action? onUpdateCoin;

    public FPSWeaponEquipState currentSlotState;

    public List<WeaponScrollItemData> total = [];
    public List<WeaponScrollItemData> mainWeaponDatas = [];
    public List<WeaponScrollItemData> secWeapoonDatas = [];
    public List<WeaponScrollItemData> handgunWeaponDatas = [];
    public List<WeaponScrollItemData> propDatas = [];

    public Dictionary<Template, Node> modelDic = [];
    public Node? currentModel;
    public WeaponScrollItemData? currentData;
    public int weaponGoldCount;

    /// <summary>One page dot, cloned once per entry of the tab shown.</summary>
    public Template? wsBottomLabel;
    public Node? wsBottomLabel_root;
    public float wsBottomLabel_space = 36f;
    public ToggleGroup_Manage_Class? s_toggleGroup_Manage_Class;

    /// <summary>Opens the screen.</summary>
    public void ResetState()
    {
        Node.SetActive(true);
        AdManager.SetBannerAdVisibled(true);
        GAM.Instance.LogOpenUIEvent(LogUIOpenType.OpenWeapon);

        // The model is lit as strongly as the scene of the level built behind the hub; a scene without an entry
        // leaves the light as authored.
        if (BattleData.LevelData is { } level && Global.instance.sceneData.GetSceneData(level.scene) != null)
        {
            modelLight?.Intensity = Global.GetSceneLightIns(level.scene);
        }

        goldGetWeaponBtn?.Node.SetActive(false);
        onUpdateCoin?.Invoke();
        Run(SelectFirstLockedLater());
    }

    /// <summary>Closes the screen, and rebuilds the battle's loadout from what is now equipped.</summary>
    public void CloseCommon(bool start)
    {
        AdManager.SetBannerAdVisibled(true);
        AudioManager.Instance.PlayEffect(norClip);
        if (BattleData.LevelData != null)
        {
            BattleData.ResetData(false);
        }

        Action<bool>? closed = onClose;
        onClose = null;
        closed?.Invoke(start);
        Action? coin = onUpdateCoin;
        onUpdateCoin = null;
        coin?.Invoke();
        Node.SetActive(false);
    }

    /// <summary>Ends every one-battle trial, so that a tried weapon serves the next battle only.</summary>
    public void ClearTryOnce()
    {
        foreach (WeaponScrollItemData entry in total)
        {
            entry.TryOnceClear();
        }
    }

    protected override void OnCreate()
    {
        BuildLists();
        if (wsBottomLabel_root != null)
        {
            s_toggleGroup_Manage_Class = new ToggleGroup_Manage_Class(wsBottomLabel_root);
        }

        preWeaponBtn?.Clicked += PreWeapon;
        nextWeaponBtn?.Clicked += NextWeapon;
        upgradeBtn?.Clicked += OnUpgrade;
        goldGetWeaponBtn?.Clicked += OnUseGoldGetWeapon;
        adGetPropBtn?.Clicked += OnAdGetProp;
        mainSlotBtn?.Clicked += () => OnTabClick(FPSWeaponEquipState.Equip2MainSlot);
        secSlotBtn?.Clicked += () => OnTabClick(FPSWeaponEquipState.Equip2secondarySlot01);
        handgunBtn?.Clicked += () => OnTabClick(FPSWeaponEquipState.Equip2secondarySlot02);
        propBtn?.Clicked += () => OnTabClick(FPSWeaponEquipState.Equip2PropSlot);
        onUpdateCoin?.Invoke();

        damage?.Text = Word("<Damage>");
        ammo?.Text = Word("<Ammo>");
        range?.Text = Word("<Range>");
        fireRate?.Text = Word("<FireRate>");
        propDescTxt?.Text = Word("<WeaponPropDesc>");
        tryGunTxt?.Text = Word("<TryThisGun>");
    }

    private static string Word(string key) => MultiLanguage.Instance.GetWord(key);

    private void BuildLists()
    {
        foreach (PropItemData prop in Global.instance.propData.props.Where(prop => prop.show2WeaponUI))
        {
            propDatas.Add(new WeaponScrollItemData(prop.type) { propData = prop });
        }

        foreach (ShooterWeaponItem firearm in Global.instance.weaponData.shooterWeapons)
        {
            List<WeaponScrollItemData>? list = firearm.state switch
            {
                FPSWeaponEquipState.Equip2MainSlot => mainWeaponDatas,
                FPSWeaponEquipState.Equip2secondarySlot01 => secWeapoonDatas,
                FPSWeaponEquipState.Equip2secondarySlot02 => handgunWeaponDatas,
                FPSWeaponEquipState.Equip2SpecalSlot => secWeapoonDatas,
                _ => null,
            };
            if (list == null)
            {
                continue;
            }

            var entry = new WeaponScrollItemData(firearm.weaponType) { shotData = firearm };
            list.Add(entry);
            total.Add(entry);
        }
    }

    private IEnumerator<Wait> SelectFirstLockedLater()
    {
        yield return Wait.NextFrame;
        FPSShooterWeaponType locked = Global.localData.GetCurrentLockWeapon();
        if (locked == FPSShooterWeaponType.None)
        {
            SelectSlot(FPSWeaponEquipState.Equip2MainSlot, 0);
            yield break;
        }

        FPSWeaponEquipState slot = GameData.GetSlot(locked);
        if (slot == FPSWeaponEquipState.Equip2SpecalSlot)
        {
            slot = FPSWeaponEquipState.Equip2secondarySlot01;
        }

        int index = ListOf(slot)?.FindIndex(entry => entry.shotData?.type == locked) ?? -1;
        SelectSlot(slot, Math.Max(index, 0));
    }
}
