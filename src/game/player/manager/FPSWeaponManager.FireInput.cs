/*
 * Handles the fire input once per frame while isActive is set, by one of three routines that the
 * held weapon's FireMode selects: attack while pressed, on release, or while pressed with a target
 * under the crosshair. Each looks along the camera through ProbeAim, which publishes its findings
 * in BattleData, then drives the attack control through Attack, AttackBegin and AttackEnd. The
 * first and third share the checkAutoFireDt countdown.
 */
using Halvex;

namespace QuickVolley.Rules;

// Each frame: what lies under the crosshair, and what the fire input means to the weapon in hand.
public sealed partial class FPSWeaponManager
{
    private Hit hitObject;

    /// <summary>The frames left until the next probe of auto-fire, or the next aimed attack.</summary>
    private int checkAutoFireDt;

    /// <summary>
    /// The routines read this as a held state: a frame in which it is false counts as released.
    /// </summary>
    private static bool IsFireDown => FPSInputData.GetButtonDown(ButtonInputType.Fire);

    private bool CanAttack => Held is { CanAttack: true };

    private bool IsAttackBegin => Held is { IsAttackBegin: true };

    private bool IsCancelAttack => Held is { IsCancelAttack: true };

    protected override void OnUpdate()
    {
        if (!isActive)
        {
            return;
        }

        switch (FireMode)
        {
            case FPSFireInputMode.Touch:
                FireWhileHeld();
                break;
            case FPSFireInputMode.TouchUp:
                FireOnRelease();
                break;
            default:
                FireWhileAimed();
                break;
        }
    }

    private static bool CanAutoFireTarget(Node obj, LayerMask mask, vTagMask tagMask) =>
        !mask.Contains(obj.Layer) && tagMask.Contains(obj.Tag);

    private void FireWhileHeld()
    {
        if (!CanAutoAttack || !FPSInputData.GetButtonDown(ButtonInputType.AutoFire))
        {
            ProbeAim();
        }
        else if (--checkAutoFireDt < 0)
        {
            // With a duration of 1 the counter runs 1, 0, -1, so the probe comes every second
            // frame.
            checkAutoFireDt = checkFrameDuration;
            ProbeAim();
            // Auto-fire works the Fire button itself, so the check below treats it like a finger.
            FPSInputData.SetButtonState(ButtonInputType.Fire, BattleData.IsAimTarget);
        }

        if (IsFireDown && CanAttack)
        {
            Attack();
        }
        else
        {
            BattleData.IsShooting = false;
        }
    }

    private void FireOnRelease()
    {
        // The attack does not depend on it, but the crosshair and the aim assist do.
        ProbeAim();
        if (IsFireDown)
        {
            if (CanAttack)
            {
                AttackBegin();
            }
            else
            {
                BattleData.IsShooting = false;
            }

            return;
        }

        // A release attacks only if a press had begun the attack and nothing cancelled it.
        if (IsAttackBegin && !IsCancelAttack && CanAttack)
        {
            Attack();
        }
        else
        {
            BattleData.IsShooting = false;
        }

        AttackEnd();
    }

    private void FireWhileAimed()
    {
        ProbeAim();
        if (!IsFireDown)
        {
            AttackEnd();
            BattleData.IsShooting = false;
            return;
        }

        // Falls even while the weapon cannot attack, so the wait may be over once it can.
        checkAutoFireDt--;
        if (!CanAttack)
        {
            BattleData.IsShooting = false;
            return;
        }

        AttackBegin();
        if (checkAutoFireDt >= 0)
        {
            return;
        }

        // Restarts with or without a target, so one that appears just afterwards waits out the
        // next countdown.
        checkAutoFireDt = checkFrameDuration;
        if (BattleData.IsAimTarget)
        {
            Attack();
            if (FireMode == FPSFireInputMode.TouchAndAimCloseScope)
            {
                AttackEnd();
            }
        }
    }

    private void ProbeAim()
    {
        // The mask includes obstacles, so a wall stops the ray and an enemy behind it does not
        // count as a target.
        bool hits = Physics.Raycast(
            cameraTrans.Position, cameraTrans.Forward, out hitObject, worldCamera.Far, autoFierWeaponCheckLayer);
        BattleData.IsAimTarget = hits && CanAutoFireTarget(hitObject.Node, obstacleHitLayer, hitTags);
        if (hits)
        {
            BattleData.AutoFirePoint = hitObject.Point;
        }
    }

    private void Attack()
    {
        if (HeldFirearm is { } firearm)
        {
            BattleData.IsShooting = firearm.IsShoting;
        }

        currentWeapon?.attackControl.Attack();
    }

    private void AttackBegin()
    {
        // Called on successive pressed frames, so the guard keeps a begun attack from starting
        // again.
        if (!IsAttackBegin)
        {
            currentWeapon?.attackControl.AttackBegin();
        }
    }

    private void AttackEnd()
    {
        if (Held is { IsAttackEnd: false })
        {
            currentWeapon?.attackControl.AttackEnd();
        }
    }
}
