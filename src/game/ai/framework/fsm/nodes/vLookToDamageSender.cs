namespace Halvex;

/// <summary>Turns toward whoever just hurt the character, even when it came from behind.</summary>
public sealed class vLookToDamageSender : vStateAction
{
    public override string categoryName => "Movement/";

    public override string defaultName => "Look To Damage Sender";

    public override void DoAction(vFSMBehaviourController fsm, vFSMComponentExecutionType executionType)
    {
        if (fsm.aiController is { receivedDamage: { isValid: true, lastSender: { } sender } } ai && sender.IsAlive()
            && (!ai.hasTarget || !ai.targetInLineOfSight))
        {
            ai.RotateTo(sender.Position - ai.Node.Position);
        }
    }
}
