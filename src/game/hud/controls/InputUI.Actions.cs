namespace QuickVolley.Rules;

// What the panel's own buttons do: the two offers, auto-fire, pick-up, pause and the weapon picker.
public sealed partial class InputUI
{
    public void OnThrowAction()
    {
        if (BattleData.IsGrenadeLevel)
        {
            onThrowAction?.Invoke();
            return;
        }

        FPSPropState grenades = Global.localData.GetPropState(FPSPropType.Grenade);
        if (grenades.isLock || grenades.count <= 0)
        {
            OfferForAd(FPSPropType.Grenade, GrenadeOffer, GradeADRes);
            FPSGameControl.Instance.ShowTipsUI(MultiLanguage.Instance.GetWord("<Grenadenotenough>"));
            return;
        }

        onThrowAction?.Invoke();
        currWeaponType = FPSShooterWeaponType.None;
    }

    public void GradeADRes(bool succ)
    {
        if (succ)
        {
            // The prop map is saved with the battle's settlement.
            FPSPropState grenades = Global.localData.GetPropState(FPSPropType.Grenade);
            grenades.SetCount(grenades.count + GrenadeOffer);
            UpdatePropUI();
        }
    }

    public void OnGetHealthAction() => OfferForAd(FPSPropType.BloodTonic, HealthOffer, OnGetHealth);

    public void OnGetHealth(bool succ)
    {
        if (succ)
        {
            onHealthAction?.Invoke();
        }
    }

    public void OnAutoFire()
    {
        bool on = !FPSInputData.GetButtonDown(ButtonInputType.AutoFire);
        FPSInputData.SetButtonState(ButtonInputType.AutoFire, on);
        Global.localData.autoFire = on;
        UpdateAutoFire();
        onAutoFireAction?.Invoke();
    }

    public void OnPickUpWeapon()
    {
        if (!triggerAble)
        {
            return;
        }

        triggerAble = false;
        if (triggerWeaponData is { } drop)
        {
            onPickUpWeapon?.Invoke(drop);

            // The pick-up changes the loadout; the picker lists it, with the new firearm in hand.
            RebuildWeaponList(drop.shotWeapon);
        }
    }

    public void OnOpenPauseAD() => OnPause();

    public void OnPause()
    {
        // A second press while the menu is up would stack a second menu over the first.
        if (!inputAble || tempSettingObj != null || settingUI == null)
        {
            return;
        }

        Node spawned = PoolManager.SpawnObject(settingUI);
        tempSettingObj = spawned.Components.OfType<ISettingPanel>().FirstOrDefault();
        tempSettingObj?.OnClose = OnSettingClose;
    }

    public void OnSettingClose(SettingCloseType type)
    {
        tempSettingObj = null;
        onCloseSetting?.Invoke(type);
    }

    public void CellClick(int index)
    {
        if (index < 0 || index >= weaponDatas.Count)
        {
            return;
        }

        weaponScroll?.ScrollTo(index, PickerScrollSeconds, Ease.Linear, Alignment.Middle);
        selectWeaponData = weaponDatas[index];
        selectWeaponType = selectWeaponData.shotType;
    }

    public void SelectWeaponBegin()
    {
        int index = currWeaponType == FPSShooterWeaponType.None
            ? 0
            : weaponDatas.FindIndex(item => item.shotType == currWeaponType);
        if (index < 0 || index >= weaponDatas.Count)
        {
            return;
        }

        CellClick(index);
        selectObj?.SetActive(true);
    }

    public void SelectWeaponEnd()
    {
        bool open = selectObj?.IsActiveSelf ?? true;
        selectObj?.SetActive(false);

        // A picker closed without a choice, or on the firearm in hand, has nothing to report.
        if (!open || selectWeaponData == null)
        {
            return;
        }

        if (currWeaponType != FPSShooterWeaponType.None && currWeaponType == selectWeaponType)
        {
            return;
        }

        selectWeapon?.Invoke(weaponDatas.IndexOf(selectWeaponData));
        currWeaponType = selectWeaponType;
    }

    private void OnSelectNextWeapon()
    {
        onSelectNextWeapon?.Invoke();

        // The next firearm in the loadout comes to hand, so the picker opens on it.
        int at = weaponDatas.FindIndex(item => item.shotType == currWeaponType);
        if (weaponDatas.Count > 0)
        {
            currWeaponType = weaponDatas[(at + 1) % weaponDatas.Count].shotType;
        }
    }

    private void RebuildWeaponList(FPSShooterWeaponType inHand)
    {
        weaponDatas.Clear();
        foreach (FPSShooterWeaponType type in BattleData.ShooterWeapon)
        {
            weaponDatas.Add(new BattleWeaponScrollItemData(type));
        }

        weaponScroll?.UpdateData(weaponDatas);
        currWeaponType = inHand;
        selectWeaponData = null;
        selectWeaponType = FPSShooterWeaponType.None;
    }

    // The dialog halts the battle while it is open.
    private static void OfferForAd(FPSPropType prop, int count, Action<bool> closed)
    {
        RewardAdConfirmUI dialog = FPSGameControl.Instance.ShowConfirmUI();
        dialog.onClose = closed;
        dialog.ResetData(prop, count, isAmmoNone: false, pauseGame: true);
    }
}
