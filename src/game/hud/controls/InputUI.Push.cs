using System.Globalization;

namespace QuickVolley.Rules;

// What the battle controller tells the panel as the weapon, the ammunition and the battle change.
public sealed partial class InputUI
{
    public void ResetData()
    {
        FPSInputData.ResetData();
        btnLeftFire?.ResetData();
        movementCtrl?.ResetData();
        rotationCtrl?.ResetData();
        rotationCtrl?.ResetFireButtonData();

        // A crouch left on in the last battle would stand the toggle and the mailbox apart.
        btnCrouch?.IsOn = false;
        ResetWeaponData();
    }

    public void ResetWeaponData()
    {
        weaponDatas.Clear();
        foreach (FPSShooterWeaponType type in BattleData.ShooterWeapon)
        {
            weaponDatas.Add(new BattleWeaponScrollItemData(type));
        }

        weaponScroll?.UpdateData(weaponDatas);
        currWeaponType = BattleData.StartWeaponType != FPSShooterWeaponType.None
            ? BattleData.StartWeaponType
            : GameData.DefaultShotWeapon;
        selectWeaponData = null;
        selectWeaponType = FPSShooterWeaponType.None;
    }

    public void SetActive(bool able, bool resetState)
    {
        inputAble = able;
        moveAble = !IsHelicopterLevel;
        if (!able && tempSettingObj != null)
        {
            ISettingPanel panel = tempSettingObj;
            tempSettingObj = null;
            panel.ClosePanel();
        }

        if (resetState)
        {
            FPSInputData.ResetData();

            // In a helicopter the stick is never read again, so a key held now would stay in the mailbox all battle.
            FPSInputData.MovementX = moveAble ? movementCtrl?.horizontalVirtualAxis ?? 0f : 0f;
            FPSInputData.MovementY = moveAble ? movementCtrl?.verticalVirtualAxis ?? 0f : 0f;
            WriteFire();
        }

        UpdateDropWeaponAble(false, null);
        selectObj?.SetActive(false);
        movementCtrl?.Enabled = able;
        rotationCtrl?.Enabled = able;

        // A stick that moves nobody would only mislead: in a helicopter the player goes where it flies.
        if (movementCtrl != null && movementCtrl.Node.IsActiveSelf != moveAble)
        {
            movementCtrl.Node.SetActive(moveAble);
        }
    }

    public void AddWeapon(FPSShooterWeaponType type)
    {
        weaponDatas.Add(new BattleWeaponScrollItemData(type));
        weaponScroll?.UpdateData(weaponDatas);
        currWeaponType = type;
    }

    public void UpdateCurrWeaponType(FPSShooterWeaponType type) => currWeaponType = type;

    public void UpdateAttackBtnAble(FPSFireInputMode mode, bool canAutoFire)
    {
        FPSInputData.SetButtonState(ButtonInputType.AutoLock, Global.localData.autoLock);
        if (btnLeftFire != null)
        {
            FPSInputData.SetButtonState(ButtonInputType.AutoFire, canAutoFire && Global.localData.autoFire);
            bool shown = mode == FPSFireInputMode.Touch && !FPSInputData.GetButtonDown(ButtonInputType.AutoFire);
            btnLeftFire.Node.SetActive(shown);
        }

        UpdateAutoFire();
        rotationCtrl?.UpdateUI(canAutoFire);
    }

    public void UpdateAutoFire()
    {
        bool on = FPSInputData.GetButtonDown(ButtonInputType.AutoFire);
        autoShootTrans?.LocalPosition = new Vector3(on ? onPosition : offPosition, 0f);
        autoFireImg?.Color = on ? onColor : offColor;
    }

    public void UpdateAmmo(FPSWeaponEquipState type, int ammo, int total)
    {
        string clip = ammo < 0 ? Infinity : ammo.ToString(CultureInfo.InvariantCulture);
        string reserve = total < 0 ? Infinity : total.ToString(CultureInfo.InvariantCulture);
        AmmoTxt?.Text = string.Format(CultureInfo.InvariantCulture, "{0}{1}{2}", clip, "/", reserve);
    }

    public void UpdateAttackBtnIcon(bool isShotWeapon, FPSLevelWeaponType type)
    {
        bool sniper = isShotWeapon && type == FPSLevelWeaponType.Sinper;
        Sprite? sprite = !isShotWeapon ? throwSpr : sniper ? aimSpr : shotSpr;
        leftFireImg?.Sprite = sprite;
        leftFireImg?.SetNativeSize();
        if (rightFireImg != null)
        {
            rightFireImg.Sprite = sprite;
            rightFireImg.Node.LocalScale = !isShotWeapon || type == FPSLevelWeaponType.Sinper ? enLargeScale : normalScale;
            rightFireImg.Node.LocalPosition = sniper ? sniperPosition : otherPosition;
            rightFireImg.SetNativeSize();
        }
    }

    public void UpdateCancelBtnAble(bool able) => btnCancel?.Node.SetActive(able);

    /// <summary>
    /// Shows the reload button only while a firearm is in hand, since a reload acts on nothing else: the knife and the
    /// grenades have no clip, and a grenade level has no firearm at all.
    /// </summary>
    public void UpdateReloadBtnAble(bool able) => btnReload?.Node.SetActive(able);

    /// <summary>
    /// Shows the firearm that the button draws. With none drawn yet, as with the knife of the tutorial's first steps,
    /// the button goes blank, clip and all, rather than name a gun the player does not have.
    /// </summary>
    public void UpdateWeaponBtnIcon(FPSShooterWeaponType type)
    {
        if (weaponIcon == null)
        {
            return;
        }

        if (type == FPSShooterWeaponType.None)
        {
            weaponIcon.Sprite = null;
            AmmoTxt?.Text = "";
            return;
        }

        weaponIcon.Sprite = Global.GetWeaponCfg(type)?.weaponIcon2;
        weaponIcon.SetNativeSize();
    }

    public void UpdateDropWeaponAble(bool able, AIDropWeaponData? data)
    {
        triggerAble = able;
        if (able)
        {
            triggerWeaponData = data;
            if (data != null && Global.GetWeaponCfg(data.shotWeapon) is { } firearm && pickUpImg != null)
            {
                pickUpImg.Sprite = firearm.weaponIcon2;
                pickUpImg.SetNativeSize();
            }
        }
        else
        {
            triggerWeaponData = null;
        }

        btnPickUpWeapon?.Node.SetActive(able);
    }

    public void UpdatePropUI()
    {
        if (BattleData.IsGrenadeLevel)
        {
            btnGrenade?.Node.SetActive(true);
            throwPropTxt?.Text = Infinity;
            return;
        }

        FPSPropState grenades = Global.localData.GetPropState(FPSPropType.Grenade);
        btnGrenade?.Node.SetActive(!grenades.isLock);
        throwPropTxt?.Text = grenades.count.ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateSpecialBtnAble(bool able) => btnSpecial?.Node.SetActive(able);

    public void UpdateSpecialBtnIcon(bool actionState)
    {
        if (specialImg != null)
        {
            specialImg.Sprite = actionState ? sniperCancelSpr : sniperSpr;
            specialImg.SetNativeSize();
        }
    }

    public void UpdateGetHealthBtnAble(bool able)
    {
        if (getHealthBtn != null && getHealthBtn.Node.IsActiveSelf != able)
        {
            getHealthBtn.Node.SetActive(able);
        }
    }

    public void UpdateGuideStep(GuideStep step) { }
}
