/*
 * Dresses a pooled AI soldier for one level entry and strips it again afterwards. InitTAI and
 * InitCTAI tag the ragdoll with the side and pass the record to CommonSetting, which fills
 * position, senses, targeting, cadence and health. AddWeapon comes after that, because it stamps
 * the gun with the botName chosen there. Campaign levels (BattleData.IsNormalLevel) take cadence
 * and gun values from the BotWeapons table where it has a row, while other levels lean on the
 * template. ResetAI undoes the setup before the body is reused, and both ends share ClearMotion,
 * so motion flags are wiped on the way out and again on the way in.
 */
namespace QuickVolley.Rules;

// Setting a soldier up from its level record, arming it, and making it new again for the pool.
public partial class AIShooter
{
    public void InitTAI(AISingleTData tData, bool preview)
    {
        ragdoll?.SetBodypartTag(AIAlliance.T);
        CommonSetting(tData.mouldData, tData.triggerRound, tData.battleRound, true, preview);
    }

    /// <summary>
    /// Counter-terrorists carry no battle round, so -1 is stored in its place, and they are never
    /// set up as a preview.
    /// </summary>
    public void InitCTAI(AISingleCTData ctData)
    {
        ragdoll?.SetBodypartTag(AIAlliance.CT);
        CommonSetting(ctData.mouldData, ctData.triggerRound, -1, false, false);
    }

    public void CommonSetting(AISingleBaseData template, int round, int battleRound, bool isT, bool preview)
    {
        this.isT = isT;
        // ResetAI leaves the agent disabled, so it is switched on again here before being warped
        // to where the node now stands.
        if (navAgent != null)
        {
            navAgent.Enabled = true;
            navAgent.Warp(Node.Position);
        }

        // A pooled soldier must not keep the name of the one who wore the body before.
        botName = string.IsNullOrEmpty(template.moudleName) ? DefaultName : template.moudleName;
        aiThrowManager?.InitDamageType(botName);
        // A preview soldier gets neither the auto-lock target nor, further down, the health bar
        // reset. The handle is reset before it is shown, so it does not appear with the last
        // soldier's state.
        if (!preview && autoLockHandle != null)
        {
            autoLockHandle.ResetData();
            autoLockHandle.SetActive(true);
        }

        shadowRender?.SetActive(true);
        // The custom point counts only while its node is alive and selfStartingPoint is off;
        // otherwise the soldier starts from where it stands. SetCustomPoint therefore has to run
        // before the setup for its point to be used here.
        selfStartPosition = _customStartingPoint.IsAlive() && !selfStartingPoint ? _customStartingPoint.Position : Node.Position;
        turnOnSpotDirection = targetDirection = temporaryDirection = Node.Forward;
        temporaryDirectionTime = 0f;
        isSendDeadDamage = false;
        ClearMotion();
        IsStrafingAnim = false;
        animator?.SetBool(AIAnimatorHash.IsStrafing, false);

        canThrowGrenadeWeapon = template.canThrowGrenade;
        _attackDistance = template.attackDistance;
        _combatDistance = template.combatDistance;
        isStrafeGetDamage = false;
        _alwaysStrafe = template.alwaysStrafe;
        _minTimeToChangeStrafeSide = template.minTimeToChangeStrafeSide;
        _maxTimeToChangeStrafeSide = template.maxTimeToChangeStrafeSide;
        strafeType = template.strafeMoveType;
        _lostTargetDistance = template.loseTargetDistance;
        _timeToLostWithoutSight = template.loseTargetTime;
        _getDamgeAndSetTarget = template.getDamgeAndSetTarget;
        canCover = template.action == AIActionType.Cover;
        SetLineOfSight(template.fieldOfView, -1f, template.detectDistance);
        SetCadence(template);

        // Sight, hits and both tag lists derive from the one damageTargets value, so what the
        // soldier looks for and what its shots can hurt stay in step. Change them together.
        SetDetectionLayer(AISingleBaseData.GetDamgeLayer(template.damageTargets, false));
        SetShooterHitLayer(AISingleBaseData.GetDamgeLayer(template.damageTargets, true));
        SetDetectionTags(AISingleBaseData.GetDamageTags(template.damageTargets));
        SetIgnoreTags(AISingleBaseData.GetDamageIgnoreTags(template.damageTargets));
        triggerRound = round;
        this.battleRound = battleRound;
        // The side's base health goes in before ResetHealth, so the reset runs with the new
        // maximum and not with that of the previous soldier.
        maxHealth = GameData.GetBaseHealth(isT);
        ResetHealth();
        if (!preview)
        {
            healBarUI?.ResetData();
        }
    }

    public void SetAttackTime(float min, float max) => (minTimeShooting, maxTimeShooting) = (min, max);

    /// <summary>
    /// The attack timer is reset after the new range is stored, so that a wait begun under the old
    /// range does not linger.
    /// </summary>
    public void SetAttackWaitTime(float min, float max)
    {
        (minShotWaiting, maxShotWaiting) = (min, max);
        ResetAttackTime();
    }

    public void SetFirstAttackWaitTime(float min, float max) => (minShotWaitingFirst, maxShotWaitingFirst) = (min, max);

    /// <summary>
    /// The running routine is stopped first, so a second call starts the protection afresh and the
    /// earlier routine cannot end it early.
    /// </summary>
    public void ActiveImmortal()
    {
        delayImmortal?.Stop();
        delayImmortal = Run(Immortal());
    }

    /// <summary>Sets the point the soldier makes for; none makes it its own start.</summary>
    public void SetCustomPoint(Node? point)
    {
        selfStartingPoint = false;
        _customStartingPoint = point;
        selfStartPosition = point?.Position ?? Node.Position;
    }

    public void SetChaseAction(bool forceFollow)
    {
        // The distances 1.5 and 4 apply only to a companion added here; one already on the node
        // keeps its own, and just forceFollow changes.
        vAICompanion companion = Node.Get<vAICompanion>()
            ?? Node.Add(new vAICompanion { minFriendDistance = 1.5f, maxFriendDistance = 4f });
        companion.forceFollow = forceFollow;
    }

    public void SetFSM(AIFSMType type)
    {
        // Any type without a case of its own falls back to the plain shooter graph. A graph field
        // left unset passes null on to the controller.
        vFSMBehaviour? graph = type switch
        {
            AIFSMType.Companion => companionFsm,
            AIFSMType.Defend => defendFsm,
            AIFSMType.Cover => shooterCoverFsm,
            _ => shooterFsm,
        };
        fsmController?.ChangeBehaviour(graph);
        headtrack?.animatorTags.Remove("LockMovement");
    }

    public void AddWeapon(Node gun, AISingleBaseData template)
    {
        weaponObj = gun;
        if (weaponHandle != null)
        {
            gun.SetParent(weaponHandle, keepWorldPose: false);
            gun.LocalPosition = Vector3.Zero;
            gun.LocalRotation = Quaternion.Identity;
        }

        shooterManager?.SetRightWeapon(gun);
        // A gun without an AIShooterWeapon is still held and registered, but weaponType and
        // weaponClipSize keep their earlier values.
        if (gun.GetInBranch<AIShooterWeapon>() is not { } weapon)
        {
            return;
        }

        weapon.hitLayer = shooterManager?.damageLayer ?? weapon.hitLayer;
        // Three sources are possible: a table row outside the campaign gives scaled damage with
        // the template's rates, a row in the campaign gives all four values, and without a row the
        // template gives them all. The third value is a miss rate despite being called
        // proficiency, so a higher number makes a worse shot.
        BotWeaponsDefine? row = BotWeaponRow(template.weapon);
        (int min, int max, int miss, int headshot) = (row, BattleData.IsNormalLevel) switch
        {
            ({ } pvp, false) => PvpValues(pvp, template),
            ({ } campaign, true) => (campaign.Damage, campaign.Damage, campaign.Proficiency, campaign.HeadshotRate),
            _ => (template.weaponMinDamage, template.weaponMaxDamage, template.weaponProficiency, template.weaponHeadshotRate),
        };
        weapon.damageType = botName;
        weapon.shotFailRate = miss;
        // Zero or less means the gun keeps its own damage: with a template minimum of -1 and a
        // maximum of 30, only the maximum is replaced.
        weapon.minDamage = min > 0 ? min : weapon.minDamage;
        weapon.maxDamage = max > 0 ? max : weapon.maxDamage;
        weapon.headshotRate = headshot;
        weaponType = weapon.weaponType;
        weaponClipSize = weapon.clipSize;
    }

    public void ResetWeapon()
    {
        weaponObj = null;
        weaponType = AIWeaponType.None;
        shooterManager?.SetRightWeapon(null);
    }

    public virtual void SetIgnoreTags(List<string> tags)
    {
        if (shooterManager != null)
        {
            shooterManager.ignoreTags = tags;
        }
    }

    /// <summary>Makes the soldier new for the pool: no routines, target, callbacks, flags or motion left over.</summary>
    public void ResetAI()
    {
        delayRelease?.Stop();
        delayImmortal?.Stop();
        StopAllRoutines();
        aiCover?.ResetState();
        if (autoLockHandle != null)
        {
            autoLockHandle.ResetData();
            autoLockHandle.SetActive(false);
        }

        RemoveCurrentTarget();
        hasLastTargetPosition = false;
        receivedDamage.Clear();
        ResetAttackTime();
        ResetAttackTriggers();
        ResetHealth();
        ResetRagdoll();
        ragdoll?.ResetRagdoll();
        // With no point given, the start position becomes the node's present position and
        // selfStartingPoint is turned off.
        SetCustomPoint(null);
        fsmController?.ResetFSM();
        targetWaypoint = null;
        isSendDeadDamage = false;
        onDeadDamage = null;
        onGetDamage = null;
        onDelayRelease = null;
        waypointArea = null;
        // The path is cleared while the agent is still enabled; CommonSetting enables it again.
        navAgent?.ClearPath();
        navAgent?.Enabled = false;
        isStrafing = false;
        _isSwitchToWaitState = false;
        IsStrafingAnim = false;
        ClearMotion();
        // The immortality routine was stopped above and can no longer end by itself, so the flag
        // is cleared by hand.
        isImmortal = false;
        // A fresh array drops the references to colliders found by the last soldier.
        targetsInArea = new Collider[maxTargetsDetection];
        destination = Vector3.Zero;
        Stop();
        if (_rigidbody != null)
        {
            _rigidbody.Velocity = Vector3.Zero;
            _rigidbody.AngularVelocity = Vector3.Zero;
        }

        aiThrowManager?.ResetThrow();
    }

    /// <summary>
    /// Returns the first row of that type, or null when the table is not loaded or has no such row;
    /// callers must handle null.
    /// </summary>
    private static BotWeaponsDefine? BotWeaponRow(AIWeaponType type)
    {
        if (Global.tableData?.BotWeapons is not { } rows)
        {
            return null;
        }

        foreach (BotWeaponsDefine row in rows)
        {
            if (row.Type == type)
            {
                return row;
            }
        }

        return null;
    }

    private static (int, int, int, int) PvpValues(BotWeaponsDefine row, AISingleBaseData template)
    {
        // Halves round to the even number: a scale of 0.5 on a damage of 5 gives 2.5 and so 2, on
        // 7 it gives 3.5 and so 4. The floor of 1 matters because AddWeapon reads 0 as "keep the
        // gun's own damage".
        int damage = Math.Max(1, (int)Math.Round(MatchData.AIDamageScale * row.PVPDamage, MidpointRounding.ToEven));
        return (damage, damage, template.weaponProficiency, template.weaponHeadshotRate);
    }

    private void SetCadence(AISingleBaseData template)
    {
        // In the campaign minimum and maximum are set equal, which makes the timing fixed, and a
        // weapon without a row leaves the present timings alone. Other levels use the template's
        // ranges and also start the soldier off immortal.
        if (BattleData.IsNormalLevel)
        {
            if (BotWeaponRow(template.weapon) is { } row)
            {
                minTimeShooting = maxTimeShooting = row.ShotTime;
                minShotWaiting = maxShotWaiting = row.ShotWait;
                ResetAttackTime();
                minShotWaitingFirst = maxShotWaitingFirst = row.ShotWaitFirst;
            }

            return;
        }

        ActiveImmortal();
        minTimeShooting = template.minTimeShooting;
        maxTimeShooting = template.maxTimeShooting;
        minShotWaiting = template.minTimeWaiting;
        maxShotWaiting = template.maxTimeWaiting;
        ResetAttackTime();
        minShotWaitingFirst = template.minShotWaitingFirst;
        maxShotWaitingFirst = template.maxShotWaitingFirst;
    }

    // A body back from the pool must not crouch, jump, roll or reload for the soldier who wore it before.
    private void ClearMotion()
    {
        isStrafing = false;
        isJumping = false;
        isRolling = false;
        doingCustomAction = false;
        lockMovement = false;
        lockRotation = false;
        stopMove = false;
        inTurn = false;
        IsCrouching = false;
        isOpenJumpTrigger = false;
        isOpenRollTrigger = false;
        _waitingReload = false;
        // Clearing the waiting flag alone would leave the shooter manager in its reload, so that
        // is cancelled too.
        shooterManager?.CancelReload();
        velocity = Vector3.Zero;
        speed = direction = strafeMagnitude = verticalVelocity = 0f;
        shots = secundaryShots = shotCount = 0;
        _canShot = false;
        _timeShotting = 0f;
        if (navAgent != null)
        {
            navAgent.HoldsNode = true;
        }
    }
}
