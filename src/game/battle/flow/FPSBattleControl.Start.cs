namespace QuickVolley.Rules;

/// <summary>The start of a battle, its on and off switches, and the offers made at its start.</summary>
public sealed partial class FPSBattleControl
{
    /// <summary>
    /// Past the first levels a draw from 0 to 100 above this offers a firearm for trial, so about every second start.
    /// </summary>
    private const float TrialOfferChance = 50f;

    /// <summary>Rebuilds the level (with <paramref name="resetScene"/>) and hides the player until the battle starts.</summary>
    public void Ready(bool resetScene)
    {
        levelCtrl.ResetData(resetScene);
        HidePlayer();
    }

    /// <summary>A helicopter fight replays on the scene it has; only its soldiers and mode start anew.</summary>
    public void RePlayInApache()
    {
        levelCtrl.RePlayInApache();
        HidePlayer();
    }

    /// <summary>Every start of a battle: the first, each respawn and each replay. The trial offer is drawn anew.</summary>
    public void Init(bool resetPlayerPosition)
    {
        audioCtrl.PlayeGoGoGo();
        battleUI.Node.SetActive(true);
        inputUI.Node.SetActive(true);
        battleUI.ResetData();
        inputUI.ResetData();
        PlayerResetData(resetPlayerPosition);
        SetBattleActive1(true);
        SetBattleActive2(true);
        bool helicopterLevel = BattleData.IsApacheLevel || BattleData.IsAttackApacheLevel;
        if (helicopterLevel)
        {
            // In memory only: a helicopter's gun is aimed, not held on target; the saved choice is kept.
            Global.localData.autoFire = false;
        }

        inputUI.UpdateAttackBtnAble(playerWeaponMgr.FireMode, playerWeaponMgr.CanAutoAttack);
        inputUI.UpdatePropUI();
        inputUI.btnJump?.Node.SetActive(!helicopterLevel);
        inputUI.getHealthBtn?.Node.SetActive(false);
        battleUI.UpdateMiniMapData(levelCtrl, playerTrans);
        if (BattleData.IsPVPLevel)
        {
            ShowImmortalAble();
        }
        else if (BattleData.IsNormalLevel
            && !helicopterLevel
            && Global.localData.currLevel > BattleData.ShowRandomWeapon
            && Chance.Rules.Range(0f, 100f) > TrialOfferChance)
        {
            ShowRandomWeaponUI();
        }
    }

    public void OnWeaponUIClose() => BattleData.ResetData(false);

    /// <summary>Ends a trial of a locked level, so that the next battle counts again.</summary>
    public static void CancelTryOnceLevel()
    {
        BattleData.BattleResIsNext = BattleData.BattleLevelIsTrial;
        BattleData.BattleLevelIsTrial = false;
    }

    /// <summary>Hides the HUD and the control panel.</summary>
    public void Dispose()
    {
        battleUI.Node.SetActive(false);
        inputUI.Node.SetActive(false);
    }

    public void SetBattleActive1(bool able)
    {
        isActive = able;
        if (!able)
        {
            ReleaseSelectWeaponUI();
            immortalCor?.Stop();
            playerWeaponMgr.SetImmortal(false);
        }

        battleUI.SetActive1(able);
        inputUI.SetActive(able, true);
        playerWeaponMgr.SetActive(able);
        playerHealthMgr.isImmortal = !able;
        playerMgr.SetActive(able);
        levelCtrl.SetActive1(able);
        if (BattleData.IsApacheLevel)
        {
            // Before the helicopter is let go or taken, so that the player never rides a pooled one.
            playerTrans.SetParent(Node);
        }
    }

    public void SetBattleActive2(bool able)
    {
        battleUI.SetActive2(able);
        levelCtrl.SetActive(able, playerTrans);
    }

    /// <summary>In a team match the player is safe for a moment after each start.</summary>
    public void ShowImmortalAble()
    {
        immortalCor?.Stop();
        immortalCor = Run(EnableImmortal());
        pvpLoadoutOffered = true;
    }

    public void ShowRandomWeaponUI() => tryWeaponCor = Run(DelayShowWeapon());

    /// <summary>A team match's loadout picker; the player is safe while it is open.</summary>
    public void ShowPvpSelectWeaponUI()
    {
        if (pvpSelectTemplate == null)
        {
            return;
        }

        playerHealthMgr.isImmortal = true;
        selectWeaponUI = PoolManager.SpawnObject(pvpSelectTemplate).Require<MatchSelectWeaponUI>();
        selectWeaponUI.onSelectWeaponEnd = OnPVPSelectWeaponEnd;
        selectWeaponUI.InitSelectUI();
    }

    public void OnPVPSelectWeaponEnd(bool succ)
    {
        if (succ)
        {
            playerWeaponMgr.PvpSelectWeapon();
            ShowImmortalAble();

            // The protection that follows the picker is no new life: the picker is not offered again.
            pvpLoadoutOffered = false;
        }
    }

    public void ReleaseSelectWeaponUI()
    {
        if (selectWeaponUI is { isActive: true })
        {
            selectWeaponUI.ReleaseSelectUI();
        }
    }

    public void RandomWeaponRes(bool succ)
    {
        playerHealthMgr.isImmortal = false;
        if (succ)
        {
            playerWeaponMgr.RandomWeapon();
            inputUI.AddWeapon(weaponType);
        }
    }

    private void PlayerResetData(bool resetPlayerPosition)
    {
        if (resetPlayerPosition && levelCtrl.GetArea(BattleData.LevelData.playerArea, true) is { } area)
        {
            playerTrans.SetParent(Node);
            playerTrans.SetPose(area.GetCenterPosition(), AIArea.GetRotate(BattleData.LevelData.rotatePlayer));
            playerTrans.Snap();
        }

        if (!playerObj.IsActiveSelf)
        {
            playerObj.SetActive(true);
        }

        if (player3rdObj.IsAlive())
        {
            player3rdObj.Destroy();
        }

        player3rdObj = null;
        isLogPlayerDeadData = false;
        throwLastWeaponType = FPSShooterWeaponType.None;
        throwFromKnife = false;
        playerMgr.ResetData();
        playerHealthMgr.maxHealth = GameData.PlayerDefaultHealth;
        playerHealthMgr.maxArmor = BattleData.HasProp(FPSPropType.Armor) ? GameData.PlayerDefaultArmor : 0;
        playerHealthMgr.ResetHealth();
        playerWeaponMgr.ResetData();
    }

    private void HidePlayer()
    {
        if (playerObj.IsActiveSelf)
        {
            playerObj.SetActive(false);
        }
    }

    private IEnumerator<Wait> EnableImmortal()
    {
        playerHealthMgr.isImmortal = true;
        playerWeaponMgr.SetImmortal(true);
        immortalCounting = true;
        yield return wait3Sec;
        immortalCounting = false;
        playerHealthMgr.isImmortal = false;
        playerWeaponMgr.SetImmortal(false);
    }

    private IEnumerator<Wait> DelayShowWeapon()
    {
        yield return wait10Sec;
        weaponType = playerWeaponMgr.GetRandomWeaponType();
        if (weaponType == FPSShooterWeaponType.None)
        {
            yield break;
        }

        playerHealthMgr.isImmortal = true;
        RewardAdConfirmUI dialog = FPSGameControl.Instance.ShowConfirmUI();
        dialog.onClose = RandomWeaponRes;
        dialog.WatchADToTryWeapon(weaponType, pauseGame: true);
    }
}
