namespace QuickVolley.Rules;

// Buying with gold, the trial for an ad and the prop pack for an ad.
public sealed partial class WeaponUI
{
    /// <summary>Buys the firearm shown; short of gold, it offers gold for an ad instead.</summary>
    public void OnUseGoldGetWeapon()
    {
        if (currentData is not { equipType: EquipUIItemType.Weapon } entry)
        {
            return;
        }

        if (Global.localData.playerGold < weaponGoldCount)
        {
            RewardAdConfirmUI dialog = FPSGameControl.Instance.ShowConfirmUI();
            dialog.onClose = OnGetGoldEnd;
            dialog.GetGold(GameData.WatchAdGetGoldValue, pauseGame: true);
            FPSGameControl.Instance.ShowTipsUI(Word("<GoldnNotEnough>"));
            return;
        }

        AudioManager.Instance.PlayEffect(norClip);
        if (entry.shotData is { } firearm)
        {
            GAM.Instance.LogBuyWeaponEvent(firearm.type);
        }

        // Paid and owned in one write: a game killed in between neither charges for nothing nor gives it away.
        SaveStore.Together(() =>
        {
            entry.GoldGetWeapon();
            Global.localData.CostGold(weaponGoldCount);
        });
        onUpdateCoin?.Invoke();
        UpdateWeaponUI();
    }

    public void OnGetGoldEnd(bool succ)
    {
        if (!succ)
        {
            return;
        }

        FPSGameControl.Instance.ShowUnlockUI(GameData.WatchAdGetGoldValue, true, null, 0f);
        Global.localData.SaveGold(GameData.WatchAdGetGoldValue, add: true);
        onUpdateCoin?.Invoke();

        // The price turns from red to gold once the player can pay it.
        UpdateWeaponUI();
    }

    /// <summary>The trial offer: a rewarded ad lends the firearm shown for the next battle.</summary>
    public void OnUpgrade()
    {
        if (currentData == null)
        {
            return;
        }

        AudioManager.Instance.PlayEffect(norClip);
        FPSGameControl.Instance.TryShowRewardAd(LogAdType.WeaponEnergyAd, OnPlayAdResult, true, true);
    }

    public void OnPlayAdResult(bool succ)
    {
        if (!succ || currentData is not { shotData: { } firearm } entry)
        {
            return;
        }

        AudioManager.Instance.PlayEffect(norClip);
        FPSGameControl.Instance.ShowUnlockUI(firearm.type, null, -1, 0f);
        entry.tryOnce = true;
        Global.localData.EquipWeapon(firearm.type);
        UpdateWeaponState(entry);
    }

    /// <summary>The prop offer: a rewarded ad grants a pack of the prop shown.</summary>
    public void OnAdGetProp()
    {
        if (currentSlotState != FPSWeaponEquipState.Equip2PropSlot || currentData is not { } entry)
        {
            return;
        }

        AudioManager.Instance.PlayEffect(norClip);
        FPSGameControl.Instance.TryShowRewardAd(LogAdType.PropRewardAd, succ =>
        {
            if (succ)
            {
                entry.AdGetProp();
            }
        }, true, true);
    }
}
