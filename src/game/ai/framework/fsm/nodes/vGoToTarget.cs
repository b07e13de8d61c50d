/*
 * While a last seen position is held, each run steers the character there; within 1.2 units,
 * height ignored, it clears hasLastTargetPosition, which ends its own work and turns
 * vHasLastTargetPosition false.
 */
namespace Halvex;

/// <summary>Goes to where the target was last seen, and forgets the place once there.</summary>
public sealed class vGoToTarget : vStateAction
{
    private const float ArrivedWithin = 1.2f;

    public vAIMovementSpeed speed = vAIMovementSpeed.Running;

    public override string categoryName => "Movement/";

    public override string defaultName => "Go To Target";

    public override void DoAction(vFSMBehaviourController fsm, vFSMComponentExecutionType executionType)
    {
        if (fsm.aiController is not { hasLastTargetPosition: true } ai)
        {
            return;
        }

        ai.isStrafing = false;
        ai.SetSpeed(speed);
        if (Vector3.Distance(ai.Node.Position.Flat, ai.lastTargetPosition.Flat) <= ArrivedWithin)
        {
            ai.hasLastTargetPosition = false;
            ai.Stop();
        }
        else if (Vector3.Distance(ai.destination, ai.lastTargetPosition) > ArrivedWithin || ai.navAgent is { HasPath: false })
        {
            // Reached only when the destination is elsewhere or the path is lost, so the way isn't
            // planned anew each frame.
            ai.MoveTo(ai.lastTargetPosition);
        }
    }
}
