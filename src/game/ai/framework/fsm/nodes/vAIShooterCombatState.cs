namespace Halvex;

/// <summary>A state of shooting: entering it starts the attack timing, leaving it resets it.</summary>
public sealed class vAIShooterCombatState(string name) : vFSMState(name)
{
    public override void OnStateEnter(vFSMBehaviourController fsm)
    {
        if (fsm.aiController is vControlAICombat combat)
        {
            combat.isInCombat = true;
            combat.InitAttackTime();
        }

        base.OnStateEnter(fsm);
    }

    public override void OnStateExit(vFSMBehaviourController fsm)
    {
        base.OnStateExit(fsm);
        if (fsm.aiController is vControlAICombat combat)
        {
            combat.isInCombat = false;
            combat.isStrafing = false;
            combat.ResetAttackTime();
        }
    }
}
