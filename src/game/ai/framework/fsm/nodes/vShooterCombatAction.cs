namespace Halvex;

/// <summary>Fights the target with the gun: keeps to combat distance, strafes, aims and shoots in bursts.</summary>
public class vShooterCombatAction : vStateAction
{
    public vAIMovementSpeed combatSpeed = vAIMovementSpeed.Running;

    public override string categoryName => "Combat/";

    public override string defaultName => "Shooter Combat";

    public override void DoAction(vFSMBehaviourController fsm, vFSMComponentExecutionType executionType)
    {
        if (fsm.aiController is not vControlAIShooter shooter)
        {
            return;
        }

        shooter.isInCombat = true;
        if (shooter.currentSpeed == vAIMovementSpeed.Idle || shooter.currentSpeed == vAIMovementSpeed.Walking)
        {
            shooter.SetSpeed(combatSpeed);
        }

        shooter.CombatMovement(KeepWithin(shooter));
        shooter.ShooterCombat();
    }

    /// <summary>How far from its start the soldier may go while fighting.</summary>
    protected virtual float KeepWithin(vControlAIShooter shooter) => float.MaxValue;
}

/// <summary>Fights without leaving the post it defends.</summary>
public sealed class vShooterDefendCombat : vShooterCombatAction
{
    public float defendRadius = 3f;

    public override string defaultName => "Shooter Defend Combat";

    protected override float KeepWithin(vControlAIShooter shooter) => defendRadius;
}
