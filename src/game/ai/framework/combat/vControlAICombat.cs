using QuickVolley.Rules;

namespace Halvex;

/// <summary>An AI character that fights: it keeps its distance to the target, strafes, and decides when to attack.</summary>
public class vControlAICombat : vControlAI
{
    private const float StrafeStep = 2.5f;
    private const float BackOffShare = 0.45f;
    private const float MoveInterval = 0.5f;

    public float _attackDistance = 10f;
    public float _combatDistance = 10f;
    public bool _alwaysStrafe;
    public float _minTimeToChangeStrafeSide = 1f;
    public float _maxTimeToChangeStrafeSide = 2f;
    public bool isInCombat;
    public bool canCover;
    public bool isAiming;
    public int attackCount = 1;

    private float attackTimer;
    private float strafeSideChange;
    private float strafeSide = 1f;
    private float nextCombatMove;

    public float attackDistance => _attackDistance;

    public float combatRange => _combatDistance;

    /// <summary>Whether the timer has passed and the character can strike.</summary>
    public bool canAttack => Time.Now >= attackTimer && !ragdolled && attackCount > 0;

    /// <summary>Whether the character strafes rather than walks in combat.</summary>
    public virtual bool strafeCombatMovement => _alwaysStrafe;

    /// <summary>When a combat state begins: the attack timer and count are drawn.</summary>
    public virtual void InitAttackTime()
    {
        attackTimer = Time.Now;
        attackCount = 1;

        // Each picks its own side to step to, so that a squad does not sway as one and bunch up.
        strafeSide = Chance.Rules.Value() < 0.5f ? -1f : 1f;
        strafeSideChange = Time.Now + Chance.Rules.Range(_minTimeToChangeStrafeSide, _maxTimeToChangeStrafeSide);
    }

    /// <summary>When a combat state ends.</summary>
    public virtual void ResetAttackTime()
    {
        attackTimer = Time.Now;
        attackCount = 1;
    }

    public virtual void ResetAttackTriggers()
    {
        animator?.ResetTrigger(AIAnimatorHash.WeakAttack);
        animator?.ResetTrigger(AIAnimatorHash.StrongAttack);
        animator?.ResetTrigger(AIAnimatorHash.Shoot);
    }

    public virtual void Attack(bool strongAttack = false, int attackID = -1, bool forceCanAttack = false)
    {
    }

    public override void TakeDamage(vDamage? damage)
    {
        if (damage != null)
        {
            TryBlockAttack(damage);
        }

        base.TakeDamage(damage);
    }

    /// <summary>Walks to fighting distance of the target and strafes there, keeping it in view.</summary>
    public virtual void CombatMovement(float keepWithin = float.MaxValue)
    {
        if (!hasTarget || lockMovement || isJumping || isRolling)
        {
            return;
        }

        Vector3 target = _hasPositionOfTheTarget ? currentTarget.transform!.Position : lastTargetPosition;
        Vector3 toTarget = (target - Node.Position).Flat;
        float distance = toTarget.Length();
        bool seen = _targetInLineOfSight;
        if (Time.Now < nextCombatMove)
        {
            isStrafing = seen;
            return;
        }

        nextCombatMove = Time.Now + MoveInterval;
        Vector3 home = selfStartPosition;
        Vector3 wish;
        if (!seen || distance > _combatDistance)
        {
            wish = target;
        }
        else if (distance < _combatDistance * BackOffShare)
        {
            wish = Node.Position - toTarget.Normalized * StrafeStep;
        }
        else if (strafeCombatMovement || isStrafing)
        {
            if (Time.Now >= strafeSideChange)
            {
                strafeSide = -strafeSide;
                strafeSideChange = Time.Now + Chance.Rules.Range(_minTimeToChangeStrafeSide, _maxTimeToChangeStrafeSide);
            }

            wish = Node.Position + Vector3.Cross(Vector3.UnitY, toTarget.Normalized) * (strafeSide * StrafeStep);
        }
        else
        {
            Stop();
            isStrafing = true;
            return;
        }

        if (Vector3.Distance(wish, home) > keepWithin)
        {
            wish = home + (wish - home).ClampLength(keepWithin);
        }

        if (!Navigation.SampleReachable(Node.Position, wish, StrafeStep, out Vector3 reachable))
        {
            strafeSide = -strafeSide;
            return;
        }

        if (seen)
        {
            StrafeMoveTo(reachable, toTarget);
        }
        else
        {
            isStrafing = false;
            MoveTo(reachable);
        }
    }

    /// <summary>A chance to ward off a hit; plain AI characters have none.</summary>
    protected virtual void TryBlockAttack(vDamage damage)
    {
    }

    protected override Vector3? FacingWish() =>
        isInCombat && hasTarget && (isStrafing || !isMoving) ? (targetFocus - Node.Position).Flat : null;
}
