namespace QuickVolley.Rules;

/// <summary>Whether the soldier sees its target.</summary>
public sealed class AICanSeeTargetDecision : vStateDecision
{
    public override string defaultName => "Can See Target";

    public override bool Decide(vFSMBehaviourController fsm) => fsm.aiController?.targetInLineOfSight ?? false;
}

/// <summary>How a value is compared.</summary>
public enum vCheckValue
{
    Equals,
    Less,
    Greater,
    NoEqual,
}

/// <summary>Compares the soldier's health in percent of its maximum with a value.</summary>
public sealed class AICheckHealth(vCheckValue checkValue, float value) : vStateDecision
{
    public vCheckValue checkValue = checkValue;
    public float value = value;

    public override string defaultName => "Check Health";

    public override bool Decide(vFSMBehaviourController fsm)
    {
        if (fsm.aiController is not vIHealthController { MaxHealth: > 0 } health)
        {
            return false;
        }

        float percent = health.currentHealth / health.MaxHealth * 100f;
        return checkValue switch
        {
            vCheckValue.Equals => percent == value,
            vCheckValue.Less => percent < value,
            vCheckValue.Greater => percent > value,
            _ => percent != value,
        };
    }
}

/// <summary>Whether the runner is in the given state, counted after the entry and the any-state.</summary>
public sealed class AICheckState(int stateIndex) : vStateDecision
{
    public int stateIndex = stateIndex;

    public override string defaultName => "Check FSM State";

    public override bool Decide(vFSMBehaviourController fsm) => fsm.CurrentStateIndex == stateIndex + 2;
}

/// <summary>Whether the target is dead, or there is none.</summary>
public sealed class AICheckTargetDead : vStateDecision
{
    public override string defaultName => "Check if Target is Dead";

    public override bool Decide(vFSMBehaviourController fsm) =>
        fsm.aiController is not { hasTarget: true } controller || controller.currentTarget.isDead;
}

/// <summary>Whether the target is within the distance at which the soldier fights.</summary>
public sealed class AICheckTargetIsInCombatRange : vStateDecision
{
    public override string defaultName => "Check Target Combat Range";

    public override bool Decide(vFSMBehaviourController fsm) =>
        fsm.aiController is vControlAICombat { hasTarget: true } combat && combat.currentTarget.transform!.IsActive
        && combat.targetDistance <= combat.combatRange;
}

/// <summary>Whether the soldier is fighting.</summary>
public sealed class AICombatting : vStateDecision
{
    public override string defaultName => "Is in Combat";

    public override bool Decide(vFSMBehaviourController fsm) => fsm.aiController is vControlAICombat { isInCombat: true };
}

/// <summary>Whether the soldier carries grenades.</summary>
public sealed class CanThrowGrenade : vStateDecision
{
    public override string categoryName => "MyCustomDecisions/";

    public override string defaultName => "CanThrwoGrenade";

    public static bool CanThrowGrenadeWeapon(vFSMBehaviourController fsmBehaviour) =>
        fsmBehaviour.aiController?.canThrowGrenadeWeapon ?? false;

    public override bool Decide(vFSMBehaviourController fsm) => CanThrowGrenadeWeapon(fsm);
}
