/*
 * Carries a soldier through combat to its release. OnGetDamage is the centre: it refreshes the
 * last-enemy check, then either plays a hit reaction and passes the damage on, or reports the
 * death once. ActiveAIRagdoll makes the body limp, and DelayReleaseAI starts a wait that ends in
 * onDelayRelease, whose listeners do the releasing. The attack-time overrides keep the AWP's
 * progress bar in step with the base class's shot timing.
 */
namespace QuickVolley.Rules;

// A soldier between its spawn and its return to the pool: hit reactions, the kill report, death and release.
public partial class AIShooter
{
    private const float FouceRotateSeconds = 2f;

    // The strafe rule alone decides, so that the last enemy of a level, whose rule becomes None, stops for good.
    public override bool strafeCombatMovement => strafeType switch
    {
        AIStrafeType.EnterCombat => true,
        AIStrafeType.GetDamage => isStrafeGetDamage,
        AIStrafeType.FireEnd => IsReloading,
        _ => false,
    };

    /// <summary>With one kill left, tells the player's firearm whether one shot can finish this soldier.</summary>
    public void CheckIsLastAIAndBulletTime()
    {
        if (!BattleData.IsNormalLevelLastAI)
        {
            return;
        }

        if (isDead)
        {
            // A dead soldier is measured by full health, a living one by what is left. With a
            // weapon maximum of 90 and a maxHealth of 100, this gives false, while a living
            // soldier at 80 gives true.
            BattleData.CanExecuteLastAI = maxHealth <= BattleData.CurrentWeaponMaxDamage;
        }
        else
        {
            strafeType = AIStrafeType.None;
            BattleData.CanExecuteLastAI = currentHealth <= BattleData.CurrentWeaponMaxDamage;
        }
    }

    public void DelayReleaseAI(bool isT)
    {
        shadowRender?.SetActive(false);
        if (autoLockHandle != null)
        {
            autoLockHandle.ResetData();
            autoLockHandle.SetActive(false);
        }

        // A call during the wait stops the running routine, so the wait starts over and one
        // release is reported instead of two.
        delayRelease?.Stop();
        delayRelease = Run(ReleaseLater(isT));
    }

    /// <summary>Faces a direction for a while, as the level asks of an escorted ally.</summary>
    public virtual void FouceRotateTo(Vector3 towards)
    {
        // Height is dropped so that the soldier turns without tilting: (3, 5, 4) becomes (3, 0,
        // 4), which is not normalised.
        temporaryDirection = towards with { Y = 0f };
        temporaryDirectionTime = FouceRotateSeconds;
    }

    public override void InitAttackTime()
    {
        base.InitAttackTime();
        _isSwitchToWaitState = false;
        if (weaponType == AIWeaponType.AWP)
        {
            // _waitingToShot is a moment on the game clock, so the bar gets the seconds left: 12.5
            // at time 10 gives 2.5.
            healBarUI?.EnabledFireProgress(_waitingToShot - Time.Now);
        }

        SetStrafe();
    }

    public override void ResetAttackTime()
    {
        base.ResetAttackTime();
        _isSwitchToWaitState = false;
        if (weaponType == AIWeaponType.AWP)
        {
            healBarUI?.HideFireProgress();
        }

        SetStrafe();
    }

    public virtual void SetStrafe()
    {
        if (!_isStrafingRef)
        {
            isStrafing = true;
            IsStrafingAnim = true;
        }
    }

    protected override void SwitchToWaitState()
    {
        if (isInCombat && !IsReloading && weaponType == AIWeaponType.AWP)
        {
            healBarUI?.EnabledFireProgress(_waitingToShot - Time.Now);
        }
    }

    // Soldiers react through their own damage listener instead.
    protected override void TriggerDamageRection(vDamage damage)
    {
    }

    protected override void TryBlockAttack(vDamage damage)
    {
    }

    private void OnGetDamage(vDamage damage)
    {
        // Feeds the GetDamage strafe rule; set on any hit, even a fatal one.
        isStrafeGetDamage = true;
        CheckIsLastAIAndBulletTime();
        if (!isDead)
        {
            TriggerRection(damage);
            onGetDamage?.Invoke(damage);
        }
        else if (!isSendDeadDamage)
        {
            // Set before the event, so that a listener causing more damage cannot trigger a second
            // kill report.
            isSendDeadDamage = true;
            onDeadDamage?.Invoke(damage, botName);
        }
    }

    private void TriggerRection(vDamage damage)
    {
        if (isRolling || animator is not { IsRunning: true } || currentHealth <= 0f)
        {
            return;
        }

        if (hitDirectionHash.isValid && damage.sender is { } sender)
        {
            // Written before the hitReaction test, so the direction is updated even for hits that
            // play no reaction.
            animator.SetInt(hitDirectionHash.Hash, (int)vDamageHelper.HitAngle(Node, sender.Position));
        }

        if (!damage.hitReaction)
        {
            return;
        }

        if (reactionIDHash.isValid)
        {
            animator.SetInt(reactionIDHash.Hash, damage.reaction_id);
        }

        // The triggers come after the integers, so that a transition they start already sees this
        // hit's direction and id.
        if (triggerReactionHash.isValid)
        {
            animator.SetTrigger(triggerReactionHash.Hash);
        }

        if (triggerResetStateHash.isValid)
        {
            animator.SetTrigger(triggerResetStateHash.Hash);
        }
    }

    private void ActiveAIRagdoll(Node dead)
    {
        EnableRagdoll();
        navAgent?.Enabled = false;
        // Tags must change before the body goes limp, because the ragdoll skips parts whose
        // current tag is on its ignore list.
        ragdoll?.SetBodypartTag(isT ? AIAlliance.DeadT : AIAlliance.DeadCT);
        ragdoll?.ActivateRagdoll();
    }

    private IEnumerator<Wait> ReleaseLater(bool isT)
    {
        yield return Wait.Seconds(releaseWait);
        onDelayRelease?.Invoke(Node, isT);
    }

    /// <summary>
    /// Must run to its end: stopping it during the wait would leave isImmortal true.
    /// </summary>
    private IEnumerator<Wait> Immortal()
    {
        isImmortal = true;
        yield return Wait.Seconds(immortalWait);
        isImmortal = false;
    }
}
