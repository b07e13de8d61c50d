/*
 * Shows one firearm of the picker and turns a tap into a choice. InitItem binds the row to a
 * firearm and works out its lock, and UpdateItem redraws it. A tap on a usable row selects it at
 * once, while a locked row waits for OnAdEnd to report success. Either way the row marks itself
 * before raising onSelectWeapon, and the receiver unmarks the row chosen earlier.
 */
namespace QuickVolley.Rules;

/// <summary>A firearm in the loadout picker: chosen, usable, or locked until a rewarded ad lends it for the match.</summary>
public sealed class MatchSelectWeaponItemUI : Component
{
    public UiButton? itemBtn;
    public UiImage? selectImg;
    public UiImage? weaponIcon;
    public UiText? weaponName;
    public UiText? lockTxt;
    public UiText? unLockTxt;
    public Node? equipRoot;
    public Node? lockRoot;
    public Node? unlockRoot;
    public Action<MatchSelectWeaponItemUI>? onSelectWeapon;
    public bool isSelect;
    public bool isLock;
    public ShooterWeaponItem? currData;
    public FPSShooterWeaponType currentType;

    protected override void OnCreate()
    {
        itemBtn?.Clicked += OnClickItem;
        lockTxt?.Text = MultiLanguage.Instance.GetWord("<Equip>");
        unLockTxt?.Text = MultiLanguage.Instance.GetWord("<Equiped>");
    }

    public bool IsEquipTo(FPSWeaponEquipState slot) => currData?.IsEquipToSlot(slot) == true;

    public void InitItem(ShooterWeaponItem definition)
    {
        currData = definition;
        currentType = definition.type;
        isSelect = false;
        // A firearm lent by an ad counts as usable here, so rebinding the row after a tab change
        // does not lock it again.
        isLock = !Global.localData.GetWeaponIsUnlock(definition.type) && !MatchData.IsAdTryWeapon(definition.type);
        weaponIcon?.Sprite = definition.weaponIcon2;
        weaponName?.Text = MultiLanguage.Instance.GetWord("<" + definition.weaponName + ">");
        UpdateItem(false, false);
    }

    public void UpdateItem(bool select, bool adUnlock)
    {
        isSelect = select;
        selectImg?.Enabled = select;
        // Only one of the three roots is shown: locked gives lockRoot, usable and selected gives
        // equipRoot, usable and unselected gives unlockRoot.
        bool usable = !isLock || adUnlock;
        lockRoot?.SetActive(!usable);
        equipRoot?.SetActive(usable && select);
        unlockRoot?.SetActive(usable && !select);
    }

    public void OnClickItem()
    {
        if (isSelect)
        {
            return;
        }

        if (isLock)
        {
            FPSGameControl.Instance.TryShowRewardAd(LogAdType.TryWeaponAd, OnAdEnd, showLoading: true, isPause: true);
            return;
        }

        UpdateItem(true, false);
        onSelectWeapon?.Invoke(this);
    }

    private void OnAdEnd(bool succ)
    {
        if (!succ)
        {
            return;
        }

        // Cleared for good on this row, because a later UpdateItem(false, false) would otherwise
        // show the lock again once another firearm is chosen.
        isLock = false;
        MatchData.AddAdTyrWeapon(currentType);
        UpdateItem(true, true);
        onSelectWeapon?.Invoke(this);
    }
}
