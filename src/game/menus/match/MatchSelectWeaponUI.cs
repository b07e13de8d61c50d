/*
 * Lets the player choose one firearm per slot, with a single set of rows shared by the three tabs.
 * OnCreate sorts the firearms into a list per slot, and InitSelectUI must then run to open the
 * picker. Tabs and rows report back through OnSwitchTab and OnSelectWeapon; choices are kept in
 * MatchData, so they outlast the rebinding of the rows. The button, the countdown and
 * ReleaseSelectUI all end in CommonClose, which reports the result once and releases the node.
 */
namespace QuickVolley.Rules;

/// <summary>
/// The loadout picker of a team match: a main firearm, a sniper rifle and a handgun, written into the match state and
/// confirmed by a button or by the end of its countdown. The battle opens it while the spawn protection lasts.
/// </summary>
public sealed class MatchSelectWeaponUI : Component
{
    public const string OpenClip = "MatchSelectWeaponUIAni";

    public List<MatchSelectItemUI> tabItems = [];
    public List<MatchSelectWeaponItemUI> weaponItems = [];
    public ClipPlayer? rootAni;
    public UiButton? confirmBtn;
    public UiText? autoCloseTxt;
    public List<ShooterWeaponItem> mainWeapons = [];
    public List<ShooterWeaponItem> slot1Weapons = [];
    public List<ShooterWeaponItem> slot2Weapons = [];
    public MatchSelectItemUI? currentSelectTab;
    public MatchSelectWeaponItemUI? currentSelectMainWeapon;
    public MatchSelectWeaponItemUI? currentSelectHandWeapon;
    public MatchSelectWeaponItemUI? currentSelectSniperWeapon;
    public FPSWeaponEquipState currentState;
    public Routine? autoCloseCor;
    public float autoCloseWait = 1f;
    public Action<bool>? onSelectWeaponEnd;
    public bool isActive;

    protected override void OnCreate()
    {
        confirmBtn?.Clicked += OnConfirmWeapon;
        foreach (ShooterWeaponItem firearm in Global.instance.weaponData.shooterWeapons.Where(item => item.applyToPVPMode))
        {
            // The first matching slot wins, so a firearm that fits both the main slot and a
            // secondary one is listed under the main tab only. OnSelectWeapon tests the slots in
            // the same order, which keeps the list and the stored choice in agreement.
            if (firearm.IsEquipToSlot(FPSWeaponEquipState.Equip2MainSlot))
            {
                mainWeapons.Add(firearm);
            }
            else if (firearm.IsEquipToSlot(FPSWeaponEquipState.Equip2secondarySlot01))
            {
                slot1Weapons.Add(firearm);
            }
            else if (firearm.IsEquipToSlot(FPSWeaponEquipState.Equip2secondarySlot02))
            {
                slot2Weapons.Add(firearm);
            }
        }

        tabItems.ForEach(tab => tab.onSwitch = OnSwitchTab);
        weaponItems.ForEach(row => row.onSelectWeapon = OnSelectWeapon);
    }

    /// <summary>Opens on the main-weapon tab with the default firearms chosen, and starts the countdown.</summary>
    public void InitSelectUI()
    {
        // Comes before the rows are filled, because UpdateWeaponTab marks rows by comparing them
        // with the current weapons in MatchData.
        MatchData.UpdateWeaponType();
        if (rootAni != null && rootAni.Has(OpenClip))
        {
            rootAni.Play(OpenClip);
        }

        isActive = true;
        currentState = FPSWeaponEquipState.Equip2MainSlot;
        UpdateWeaponTab(mainWeapons);
        foreach (MatchSelectItemUI tab in tabItems)
        {
            bool open = tab.currentState == FPSWeaponEquipState.Equip2MainSlot;
            tab.UpdateSelect(open);
            if (open)
            {
                currentSelectTab = tab;
            }
        }

        // A countdown left from an earlier opening would close the picker too soon, so it is
        // stopped before a new one starts.
        autoCloseCor?.Stop();
        autoCloseCor = Run(AutoClose());
    }

    /// <summary>Closes without a confirmation, as the battle does when it stops.</summary>
    public void ReleaseSelectUI() => CommonClose(false);

    public void OnConfirmWeapon() => CommonClose(true);

    public void OnSwitchTab(MatchSelectItemUI tab)
    {
        // The tapped tab has already marked itself, so only the former one needs unmarking. This
        // must happen before currentSelectTab is replaced, or the former tab would stay lit.
        currentSelectTab?.UpdateSelect(false);
        currentSelectTab = tab;
        currentState = tab.currentState;
        switch (tab.currentState)
        {
            case FPSWeaponEquipState.Equip2MainSlot:
                UpdateWeaponTab(mainWeapons);
                break;
            case FPSWeaponEquipState.Equip2secondarySlot01:
                UpdateWeaponTab(slot1Weapons);
                break;
            case FPSWeaponEquipState.Equip2secondarySlot02:
                UpdateWeaponTab(slot2Weapons);
                break;
        }
    }

    /// <summary>
    /// The row arrives already marked. For its slot, the former row is unmarked, the reference
    /// moved and the type stored in MatchData. After a tab change the former row may be null, and
    /// then nothing is unmarked.
    /// </summary>
    public void OnSelectWeapon(MatchSelectWeaponItemUI row)
    {
        if (row.IsEquipTo(FPSWeaponEquipState.Equip2MainSlot))
        {
            currentSelectMainWeapon?.UpdateItem(false, false);
            currentSelectMainWeapon = row;
            MatchData.CurrentMainWeapon = row.currentType;
        }
        else if (row.IsEquipTo(FPSWeaponEquipState.Equip2secondarySlot01))
        {
            currentSelectSniperWeapon?.UpdateItem(false, false);
            currentSelectSniperWeapon = row;
            MatchData.CurrentSniperWeapon = row.currentType;
        }
        else if (row.IsEquipTo(FPSWeaponEquipState.Equip2secondarySlot02))
        {
            currentSelectHandWeapon?.UpdateItem(false, false);
            currentSelectHandWeapon = row;
            MatchData.CurrentSecondWeapon = row.currentType;
        }
    }

    /// <summary>
    /// Rebinds the shared rows to another list. The row references are dropped first, since a row
    /// remembered from the last tab may now show a different firearm and would be unmarked by
    /// mistake.
    /// </summary>
    private void UpdateWeaponTab(List<ShooterWeaponItem> firearms)
    {
        (currentSelectMainWeapon, currentSelectSniperWeapon, currentSelectHandWeapon) = (null, null, null);
        for (int i = 0; i < weaponItems.Count; i++)
        {
            MatchSelectWeaponItemUI row = weaponItems[i];
            // With 6 rows and 4 firearms, rows 0 to 3 are bound and rows 4 and 5 hidden; firearms
            // beyond the number of rows are not shown.
            row.Node.SetActive(i < firearms.Count);
            if (i >= firearms.Count)
            {
                continue;
            }

            // InitItem leaves the row unselected, so the marking below has to follow it.
            row.InitItem(firearms[i]);
            FPSShooterWeaponType type = firearms[i].type;
            if (type == MatchData.CurrentMainWeapon)
            {
                row.UpdateItem(true, false);
                currentSelectMainWeapon = row;
            }
            else if (type == MatchData.CurrentSniperWeapon)
            {
                row.UpdateItem(true, false);
                currentSelectSniperWeapon = row;
            }
            else if (type == MatchData.CurrentSecondWeapon)
            {
                row.UpdateItem(true, false);
                currentSelectHandWeapon = row;
            }
        }
    }

    private IEnumerator<Wait> AutoClose()
    {
        // With a SelectWepaponTime of 10 the text runs from "10s" to "1s", one step per
        // autoCloseWait, and the picker then closes as confirmed. The choices are already in
        // MatchData by then.
        for (int k = 0; k < MatchData.SelectWepaponTime; k++)
        {
            autoCloseTxt?.Text = (MatchData.SelectWepaponTime - k).ToString(System.Globalization.CultureInfo.InvariantCulture) + "s";
            yield return Wait.Seconds(autoCloseWait);
        }

        // Cleared first so that CommonClose does not stop the routine it is being called from.
        autoCloseCor = null;
        CommonClose(true);
    }

    private void CommonClose(bool confirmed)
    {
        // Closing can be asked for by the button, the countdown and the battle; only the first
        // request after opening gets through.
        if (!isActive)
        {
            return;
        }

        isActive = false;
        autoCloseCor?.Stop();
        autoCloseCor = null;
        // The callback is copied and cleared before it is called, so it runs at most once and a
        // handler may set a new one without having it wiped. The node is released only after the
        // handler returns.
        Action<bool>? ended = onSelectWeaponEnd;
        onSelectWeaponEnd = null;
        ended?.Invoke(confirmed);
        PoolManager.ReleaseObject(Node);
    }
}
