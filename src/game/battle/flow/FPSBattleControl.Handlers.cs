/*
 * Carries the events of a running battle between the weapon manager, the control panel, the HUD
 * and the level runtime. A button handler such as OnSwitchWeapon or OnReload only passes the
 * request to the weapon manager; the panel is redrawn when the manager reports back through
 * OnSwitchWeaponEnd or OnUpdateAmmo. A throw spans two calls: OnThrowAction stores what was in
 * hand in throwFromKnife and throwLastWeaponType, and OnThrowEnd reads them to bring it back.
 * Damage to the player enters at OnPlayerGetDamage, which hands the fatal blow to LogPlayerDeath
 * once per life.
 */
namespace QuickVolley.Rules;

/// <summary>What the battle does with each button, weapon event, damage and level event.</summary>
public sealed partial class FPSBattleControl
{
    /// <summary>
    /// Redraws the panel for the weapon now in hand: each case sets what differs by slot, then the
    /// shared lines after the switch set the rest. Cancel goes off in each case, since no attack
    /// has begun with the new weapon.
    /// </summary>
    public void OnSwitchWeaponEnd(FPSWeaponType type)
    {
        // With no firearm the comparison with null gives false, which keeps the special button off
        // in all three cases.
        bool firearmTouch = playerWeaponMgr.currentShotWeapon?.fireMode == FPSFireInputMode.Touch;
        switch (type)
        {
            case FPSWeaponType.Melee:
                inputUI.UpdateSpecialBtnAble(playerWeaponMgr.currentMeleeWeapon?.specialAction == true && firearmTouch);
                inputUI.UpdateAttackBtnIcon(true, FPSLevelWeaponType.None);
                inputUI.UpdateCancelBtnAble(false);
                break;
            // A Shooter switch without a current firearm fails this guard and falls to default, so
            // the panel stays as it was.
            case FPSWeaponType.Shooter when playerWeaponMgr.currentShotWeapon is { } firearm:
                inputUI.UpdateAmmo(GameData.GetSlot(firearm.weaponType), firearm.ammo, firearm.totalAmmo);
                inputUI.UpdateSpecialBtnAble(firearm.specialAction && firearmTouch);
                inputUI.UpdateAttackBtnIcon(true, firearm.weaponClassType);
                inputUI.UpdateCancelBtnAble(false);
                levelCtrl.CheckAllAI();
                break;
            case FPSWeaponType.Throw:
                inputUI.UpdateSpecialBtnAble(playerWeaponMgr.currentThrowWeapon?.specialAction == true && firearmTouch);
                inputUI.UpdateAttackBtnIcon(false, FPSLevelWeaponType.None);
                inputUI.UpdateCancelBtnAble(false);
                break;
            default:
                return;
        }

        inputUI.UpdateReloadBtnAble(type == FPSWeaponType.Shooter);
        inputUI.UpdateAttackBtnAble(playerWeaponMgr.FireMode, playerWeaponMgr.CanAutoAttack);
        // The weapon button keeps showing the firearm even while the knife or a grenade is in
        // hand; None stands for having no firearm.
        inputUI.UpdateWeaponBtnIcon(playerWeaponMgr.currentShotWeapon?.weaponType ?? FPSShooterWeaponType.None);
    }

    /// <summary>
    /// Runs after each shot and after each reload, and does nothing unless a firearm is in hand.
    /// </summary>
    public void OnUpdateAmmo()
    {
        if (!playerWeaponMgr.IsShotWeapon() || playerWeaponMgr.currentShotWeapon is not { } firearm)
        {
            return;
        }

        inputUI.UpdateAmmo(GameData.GetSlot(firearm.weaponType), firearm.ammo, firearm.totalAmmo);
        // Both counts must be used up: 0 with 30 in totalAmmo offers nothing, 0 with 0 offers a
        // refill. Team matches never offer one from here.
        if (firearm.ammo <= 0 && firearm.totalAmmo <= 0 && !BattleData.IsPVPLevel)
        {
            OfferRefill(firearm.weaponType);
        }
    }

    /// <summary>
    /// Cancel is offered only for a weapon that fires on release, because there the attack can
    /// still be called off while the button is held. A missing weapon gives a null mode, which
    /// turns cancel off.
    /// </summary>
    public void OnWeaponAttackBegin(FPSWeaponType type)
    {
        if (type is FPSWeaponType.Melee or FPSWeaponType.Shooter or FPSWeaponType.Throw)
        {
            FPSFireInputMode? mode = type switch
            {
                FPSWeaponType.Melee => playerWeaponMgr.currentMeleeWeapon?.fireMode,
                FPSWeaponType.Shooter => playerWeaponMgr.currentShotWeapon?.fireMode,
                _ => playerWeaponMgr.currentThrowWeapon?.fireMode,
            };
            inputUI.UpdateCancelBtnAble(mode == FPSFireInputMode.TouchUp);
        }
    }

    public void OnWeaponAttackEnd(FPSWeaponType type)
    {
        if (type is FPSWeaponType.Melee or FPSWeaponType.Shooter or FPSWeaponType.Throw)
        {
            inputUI.UpdateCancelBtnAble(false);
        }
    }

    public void OnCancelAttack()
    {
        playerWeaponMgr.CancelAtttack();
        inputUI.UpdateCancelBtnAble(false);
    }

    public void OnThrowAction()
    {
        // A second press with the grenade already drawn leaves the hand's last weapon as it was remembered.
        FPSWeaponType inHand = playerWeaponMgr.currentWeaponType;
        // Must run before the switch below, while currentWeaponType still names the old weapon.
        // With the knife in hand it stores true and None; with a firearm, false and that firearm's
        // type.
        if (inHand != FPSWeaponType.Throw)
        {
            throwFromKnife = inHand == FPSWeaponType.Melee;
            throwLastWeaponType = throwFromKnife
                ? FPSShooterWeaponType.None
                : playerWeaponMgr.currentShotWeapon?.weaponType ?? FPSShooterWeaponType.None;
        }

        playerWeaponMgr.WeaponSwitch(FPSWeaponEquipState.Equip2ThrowSlot, false);
    }

    /// <summary>
    /// After a throw the weapon that was in hand comes back, the knife as well as a firearm. Left on the spent
    /// grenade, the hand would throw the next one at a press of fire, past the grenade button and its count.
    /// </summary>
    public void OnThrowEnd()
    {
        // Refreshed before either branch, so the prop display is updated even when no weapon is
        // brought back.
        inputUI.UpdatePropUI();
        if (throwFromKnife)
        {
            // Cleared once used, so a later throw end does not bring the knife back by mistake.
            throwFromKnife = false;
            playerWeaponMgr.WeaponSwitch(FPSWeaponEquipState.Equip2MeleeSlot, false);
            return;
        }

        // None here means there was neither knife nor firearm to return to, and the hand is left
        // alone.
        if (throwLastWeaponType != FPSShooterWeaponType.None)
        {
            // The manager selects by position in BattleData.ShooterWeapon, so the remembered type
            // is turned into an index first.
            playerWeaponMgr.ShooterWeaponSelect(BattleData.ShooterWeapon.IndexOf(throwLastWeaponType));
            inputUI.currWeaponType = throwLastWeaponType;
        }
    }

    public void OnActionEnd(bool actionState) => inputUI.UpdateSpecialBtnIcon(actionState);

    public void OnWeaponInitDone()
    {
    }

    public void OnWeaponAutoSwitchDone(FPSWeaponEquipState slot, FPSShooterWeaponType type) =>
        inputUI.currWeaponType = type;

    public void OnSwitchWeapon(FPSWeaponEquipState slotType) => playerWeaponMgr.WeaponSwitch(slotType, false);

    public void OnSelectNextWeapon() => playerWeaponMgr.SwitchNextWeapon();

    public void OnSwitchShooterWeapon(int index) => playerWeaponMgr.ShooterWeaponSelect(index);

    public void OnReload() => playerWeaponMgr.WeaponReload();

    public void OnSpecilaAction() => playerWeaponMgr.WeaponAction();

    public void OnJump() => playerMgr.canJump = true;

    public void OnAutoFireAction() =>
        inputUI.UpdateAttackBtnAble(playerWeaponMgr.FireMode, playerWeaponMgr.CanAutoAttack);

    /// <summary>Bought health, or a health box: health full, the armour display left as it is.</summary>
    public void OnHealthAction()
    {
        // Reached both from the health button and from a supply box, so a change here affects
        // both.
        playerHealthMgr.AddHealth(GameData.PlayerDefaultHealth);
        battleUI.UpdatePlayerHealth(100, 100, 0, 0);
        OnHealEffect();
        inputUI.UpdatePropUI();
    }

    public void OnhealthUIAction(bool able) => inputUI.UpdateGetHealthBtnAble(able);

    public void OnPickUpWeapon(AIDropWeaponData data)
    {
        playerWeaponMgr.WeaponPickUp(data);
        // Released only after the weapon manager has taken the weapon from it; the other way
        // round, the manager would be handed a drop already given back.
        levelCtrl.ReleaseDropWeapon(data);
    }

    public void OnPickUpSupplyBox(SupplyBoxData data)
    {
        audioCtrl.PlayPropClip();
        playerWeaponMgr.SwitchSupplyBox(data);
    }

    public void OnTriggerDropWeapon(bool isShow, AIDropWeaponData data) => inputUI.UpdateDropWeaponAble(isShow, data);

    public void onTriggerDropProps(FPSWeaponEquipState type, int ammo, int total, AIDropPropData? data)
    {
        audioCtrl.PlayPropClip();
        // Without a drop there is nothing to release, and only the sound plays.
        if (data != null)
        {
            levelCtrl.ReleaseDropProp(data);
        }
    }

    /// <summary>
    /// Damage numbers appear only in normal levels and only when the flag marks a T as the one hit;
    /// other hits pass silently.
    /// </summary>
    public void OnAIGetDamage(bool isTGetDamage, vDamage damage)
    {
        if (BattleData.IsNormalLevel && isTGetDamage)
        {
            battleUI.ShowDamageNumberUI(damage.damageValue, GameData.IsHeadshotTarget(damage.reaction_id));
        }
    }

    public void onWoodenGetDamage(bool isTGetDamage, vDamage damage) => OnAIGetDamage(isTGetDamage, damage);

    /// <summary>The killing blow of a soldier. The kill that wins a level is scored too.</summary>
    public void OnAIDeath(bool isTDead, string killed, vDamage damage)
    {
        // Read once and used for the clip, the score, the damage number and the kill line, so all
        // four agree.
        bool headshot = GameData.IsHeadshotTarget(damage.reaction_id);
        if (isTDead)
        {
            if (headshot)
            {
                audioCtrl.PlayKillClip(KillType.Headshot);
                // Counted in every mode, while the score below moves only in normal levels: a
                // headshot on a T elsewhere raises this count and leaves KillTargetScore alone.
                BattleData.KillHeadshotCount++;
            }

            if (BattleData.IsNormalLevel)
            {
                BattleData.KillTargetScore += GameData.GetKillAIScore(headshot);
                battleUI.UpdateScore(BattleData.KillTargetScore);
                battleUI.ShowDamageNumberUI(damage.damageValue, headshot);
            }
        }

        // Outside the isTDead test, so deaths on either side get a kill line.
        battleUI.AddKillUI(isTDead, damage.damageType ?? "", killed, headshot, damage.killWeapon);
    }

    public void OnPlayerGetDamage(vDamage damage)
    {
        audioCtrl.PlayPlayerGetDamage();
        // The sender may be gone by the time its damage lands; then no direction is shown, but the
        // rest still runs.
        if (damage.sender.IsAlive())
        {
            battleUI.UpdateDamageDir(playerTrans.Position, damage.sender.Position, playerTrans.Forward);
        }

        // Further hits on a dead player must not log a second death or credit a second kill.
        // PlayerResetData clears the flag at the next start.
        if (playerHealthMgr.isDead && !isLogPlayerDeadData)
        {
            isLogPlayerDeadData = true;
            LogPlayerDeath(damage);
        }

        battleUI.UpdatePlayerHealth(
            playerHealthMgr.currentHealth, playerHealthMgr.maxHealth, playerHealthMgr.currentArmor, playerHealthMgr.maxArmor);
        battleUI.EnableDamageSprite();
    }

    public void OnUpdateLevelUI(LevelType mode) => battleUI.UpdateLevelUI(mode);

    public void OnGuideStep(GuideStep step)
    {
        inputUI.UpdateGuideStep(step);
        battleUI.UpdateGuideStep(step);

        // The tutorial is walked with the knife; the shooting lesson needs the gun just picked up in hand.
        if (step == GuideStep.Step6)
        {
            playerWeaponMgr.TakeFirearm(GameData.GetEquipState(FPSLevelWeaponType.Handgun));
        }
    }

    public void OnAIRadio(AIRadio aiRadio) => audioCtrl.PlayAIRadio(aiRadio);

    /// <summary>The slow-motion kill shot plays with no HUD and an immortal player.</summary>
    public void OnBulletTimeAble(bool able)
    {
        // When slow motion ends after the battle has been switched off, nothing is restored: the
        // HUD stays hidden and the player keeps the immortality that SetBattleActive1(false) gave.
        if (!able && !isActive)
        {
            return;
        }

        playerHealthMgr.isImmortal = able;
        inputUI.Node.SetActive(!able);
        battleUI.Node.SetActive(!able);
        inputUI.SetActive(!able, true);
        battleUI.SetActive1(!able);
        battleUI.SetActive2(!able);
    }

    /// <summary>
    /// Adds the kill line for the player's death and, in a team match, first credits the killer.
    /// The killer's name travels in damageType.
    /// </summary>
    private void LogPlayerDeath(vDamage damage)
    {
        string killer = damage.damageType ?? "";
        bool headshot = GameData.IsHeadshotTarget(damage.reaction_id);
        // Other levels keep no team records, so the kill line is all they need.
        if (!BattleData.IsPVPLevel)
        {
            battleUI.AddKillUI(false, killer, Global.localData.playerName, headshot, damage.killWeapon);
            return;
        }

        // Each side's bots are drawn apart, so the killer's name may stand on both sides. The blow came from the
        // player's foes, so their records are searched first, and one death is never counted for both teams.
        bool foeIsT = !MatchData.PvpPlayerIsT;
        // For a player on T, foeIsT is false and the CT records come first. A name found there
        // ends the search; only a miss tries the T records. If both miss, no count moves, yet the
        // kill line still appears.
        if (!CreditPlayerKiller(killer, foeIsT))
        {
            CreditPlayerKiller(killer, !foeIsT);
        }

        battleUI.AddKillUI(MatchData.PvpPlayerIsT, killer, Global.localData.playerName, headshot, damage.killWeapon);
    }

    /// <summary>
    /// Returns false and changes nothing when the name is not on that side, which lets the caller
    /// try the other one.
    /// </summary>
    private static bool CreditPlayerKiller(string killer, bool isT)
    {
        Dictionary<string, MatchKDData> records = isT ? MatchData.tKDDatas : MatchData.ctKDDatas;
        if (!records.TryGetValue(killer, out MatchKDData? record))
        {
            return false;
        }

        // The side's total rises only together with a bot's own record, which keeps the two in
        // step.
        if (isT)
        {
            BattleData.PvpTKillCount++;
        }
        else
        {
            BattleData.PvpCTKillCount++;
        }

        record.LogKill();
        return true;
    }
}
