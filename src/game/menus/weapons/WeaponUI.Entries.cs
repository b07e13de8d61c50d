/*
 * Keeps track of the current tab and entry of the weapon screen and redraws the page when either
 * changes. A tab change goes through SelectSlot and OnCellClick, which rebuild the page dots and
 * pick the entry; paging stays in the tab and only swaps the entry. Both end in UpdateWeaponUI,
 * which draws from currentSlotState and currentData, so these must be set before it runs. The tab
 * lists are filled once in OnCreate.
 */
namespace QuickVolley.Rules;

// Tabs, paging and showing the entry.
public sealed partial class WeaponUI
{
    /// <summary>Opens a tab on one of its entries; an index outside the tab's list selects nothing.</summary>
    public void SelectSlot(FPSWeaponEquipState slot, int index)
    {
        // Set first, because OnCellClick looks up its list by this slot.
        currentSlotState = slot;
        OnCellClick(index);
    }

    public void OnCellClick(int index)
    {
        AudioManager.Instance.PlayEffect(btnClip);
        if (ListOf(currentSlotState) is not { } list)
        {
            return;
        }

        // The dots are rebuilt before the entry is drawn, since tabs differ in length and
        // UpdateWeaponUI then lights one of the new dots.
        s_toggleGroup_Manage_Class?.DestroyEntity();
        if (wsBottomLabel != null)
        {
            s_toggleGroup_Manage_Class?.CreatEntity(wsBottomLabel, list.Count, wsBottomLabel_space, null);
        }

        if (index >= 0 && index < list.Count)
        {
            currentData = list[index];
            UpdateWeaponUI();
        }
    }

    /// <summary>The previous entry of the tab, the last one before the first.</summary>
    public void PreWeapon() => Page(-1);

    /// <summary>The next entry of the tab, the first one after the last.</summary>
    public void NextWeapon() => Page(1);

    /// <summary>Shows the current entry: name, page dot, tabs, model, and stats or the prop's pack.</summary>
    public void UpdateWeaponUI()
    {
        if (currentData is not { } entry)
        {
            return;
        }

        // The angle brackets turn the plain item name into a key for the word lookup.
        itemName?.Text = Word(StrExt.Format("{0}{1}{2}", "<", entry.GetItemName(), ">"));
        s_toggleGroup_Manage_Class?.SetIndexToggleActive(ListOf(currentSlotState)?.IndexOf(entry) ?? -1);
        mainTab?.UpdateData(currentSlotState == FPSWeaponEquipState.Equip2MainSlot);
        secTab?.UpdateData(currentSlotState == FPSWeaponEquipState.Equip2secondarySlot01);
        handgunTab?.UpdateData(currentSlotState == FPSWeaponEquipState.Equip2secondarySlot02);
        propTab?.UpdateData(currentSlotState == FPSWeaponEquipState.Equip2PropSlot);
        ShowModel(entry);
        if (entry.equipType == EquipUIItemType.Prop)
        {
            ShowProp(entry);
        }
        else
        {
            ShowFirearm(entry);
        }
    }

    /// <summary>The entries of a tab, or null for a slot that has no tab.</summary>
    public List<WeaponScrollItemData>? ListOf(FPSWeaponEquipState slot) => slot switch
    {
        FPSWeaponEquipState.Equip2MainSlot => mainWeaponDatas,
        FPSWeaponEquipState.Equip2secondarySlot01 => secWeapoonDatas,
        FPSWeaponEquipState.Equip2secondarySlot02 => handgunWeaponDatas,
        FPSWeaponEquipState.Equip2PropSlot => propDatas,
        _ => null,
    };

    private void OnTabClick(FPSWeaponEquipState slot)
    {
        // A tap on the open tab keeps the entry being viewed instead of jumping back to the first.
        if (currentSlotState != slot)
        {
            SelectSlot(slot, 0);
        }
    }

    private void Page(int step)
    {
        if (ListOf(currentSlotState) is not { Count: > 0 } list)
        {
            return;
        }

        // With no entry yet, or one from another tab, the index is -1 and paging in either
        // direction starts at the first entry.
        int index = currentData == null ? -1 : list.IndexOf(currentData);
        // Adding the count keeps the remainder from going negative: with 5 entries, stepping back
        // from 0 gives (0 - 1 + 5) % 5 = 4, and forward from 4 gives 10 % 5 = 0.
        index = index < 0 ? 0 : (index + step + list.Count) % list.Count;
        currentData = list[index];
        AudioManager.Instance.PlayEffect(btnClip);
        UpdateWeaponUI();
    }

    private void ShowModel(WeaponScrollItemData entry)
    {
        Template? template = entry.equipType == EquipUIItemType.Prop
            ? entry.propData?.uiModel
            : entry.weaponType == FPSWeaponType.Shooter ? entry.shotData?.weaponModel : null;
        // Hidden before the check below, so an entry without a model does not leave the previous
        // one standing.
        currentModel?.SetActive(false);
        if (template == null || modelContainer == null)
        {
            return;
        }

        // Each template is created once and afterwards only shown or hidden, so paging back reuses
        // its node.
        if (!modelDic.TryGetValue(template, out Node? model))
        {
            model = template.Create(modelContainer);
            modelDic[template] = model;
        }

        currentModel = model;
        currentModel.SetActive(true);
    }

    private void ShowFirearm(WeaponScrollItemData entry)
    {
        weaponProterty?.SetActive(true);
        propProterty?.SetActive(false);
        protertyDesc?.Enabled = true;
        // The last argument makes each bar glide from the value it shows now.
        damageCell?.UpdateUI(entry.GetDamageProgress(), entry.GetDamageValue(), true);
        rangeCell?.UpdateUI(entry.GetRangeProgress(), entry.GetRangeValue(), true);
        ammoCell?.UpdateUI(entry.GetAmmoProgress(), entry.GetAmmoValue(), true);
        fireRateCell?.UpdateUI(entry.GetFireRateProgress(), entry.GetFireRateValue(), true);
        UpdateWeaponState(entry);
    }

    /// <summary>The purchase and trial offers of a locked firearm, or its equipped mark.</summary>
    private void UpdateWeaponState(WeaponScrollItemData entry)
    {
        weaponInfoRoot?.SetActive(true);
        adGetPropBtn?.Node.SetActive(false);
        // A running trial counts as unlocked, so the offers also disappear after the trial ad.
        bool unlocked = entry.GetWeaponIsUnlock();
        if (lockBG != null)
        {
            lockBG.Sprite = unlocked ? unLockSprite : lockSprite;
            lockBG.SetNativeSize();
        }

        upgradeBtn?.Node.SetActive(!unlocked);
        goldGetWeaponBtn?.Node.SetActive(!unlocked);
        weaponEquipInfo?.SetActive(unlocked);
        if (!unlocked)
        {
            // OnUseGoldGetWeapon checks and charges this stored price, so it has to match the
            // firearm on show.
            weaponGoldCount = entry.GetUnlockGold();
            weaponGoldCountTxt?.SetNumber(weaponGoldCount);
            weaponGoldCountTxt?.Color = Global.localData.playerGold < weaponGoldCount ? cantBuy : canBuy;
        }
    }

    private void ShowProp(WeaponScrollItemData entry)
    {
        weaponProterty?.SetActive(false);
        propProterty?.SetActive(true);
        protertyDesc?.Enabled = false;
        // UpdateWeaponState turns this block back on; each view must undo what the other hid.
        weaponInfoRoot?.SetActive(false);
        adGetPropBtn?.Node.SetActive(true);
        propAddTxt?.Text = StrExt.Format("{0}{1}{2}", Word("<Count>"), " +", entry.GetPropRewardCount());
    }
}
