namespace Halvex;

/// <summary>Whether the character has a target.</summary>
public sealed class vHasTarget : vStateDecision
{
    public override string defaultName => "Has Target";

    public override bool Decide(vFSMBehaviourController fsm) => fsm.aiController?.hasTarget ?? false;
}

/// <summary>Whether the character was hurt in the last moments.</summary>
public sealed class vAICheckDamage : vStateDecision
{
    public override string defaultName => "Check Damage";

    public override bool Decide(vFSMBehaviourController fsm) => fsm.aiController?.receivedDamage.isValid ?? false;
}

/// <summary>Whether the character has got where it was going.</summary>
public sealed class vAIIsInDestination : vStateDecision
{
    public float within = 0.8f;

    public override string defaultName => "Is In Destination";

    public override bool Decide(vFSMBehaviourController fsm) => fsm.aiController?.isInDestination(within) ?? false;
}

/// <summary>Whether the character has a patrol route.</summary>
public sealed class vHasWayPointArea : vStateDecision
{
    public override string defaultName => "Has WayPointArea";

    public override bool Decide(vFSMBehaviourController fsm) => fsm.aiController?.waypointArea.IsAlive() ?? false;
}

/// <summary>Whether an ally must stay by its friend even in a fight.</summary>
public sealed class vCompanionIsForceToFollow : vStateDecision
{
    public override string defaultName => "Companion Is Force To Follow";

    public override bool Decide(vFSMBehaviourController fsm) =>
        fsm.aiController?.Node.Get<vAICompanion>() is { forceFollow: true };
}

/// <summary>Whether the friend has fallen this far behind.</summary>
public sealed class vCheckFriendDistance(float distance) : vStateDecision
{
    public override string defaultName => "Check Friend Distance";

    public override bool Decide(vFSMBehaviourController fsm) =>
        fsm.aiController?.Node.Get<vAICompanion>() is { } companion && companion.friendDistance > distance;
}

/// <summary>Comes true by chance, so often a second whatever the frame rate.</summary>
public sealed class vRandomDecision(float chancePerSecond) : vStateDecision
{
    public float chancePerSecond = chancePerSecond;

    public override string defaultName => "Random";

    public override bool Decide(vFSMBehaviourController fsm) =>
        Chance.Rules.Value() < 1f - MathF.Pow(1f - Math.Clamp(chancePerSecond, 0f, 1f), Time.Delta);
}

/// <summary>Whether the target is nearer than a distance.</summary>
public sealed class vCheckTargetDistance(float distance) : vStateDecision
{
    public override string defaultName => "Check Target Distance";

    public override bool Decide(vFSMBehaviourController fsm) => (fsm.aiController?.targetDistance ?? float.MaxValue) < distance;
}

/// <summary>Whether the character has been in its state this long.</summary>
public sealed class vStateTimeDecision(float seconds) : vStateDecision
{
    public override string defaultName => "State Time";

    public override bool Decide(vFSMBehaviourController fsm) => fsm.stateTime >= seconds;
}

/// <summary>Whether a place where the target was last seen is still to be searched.</summary>
public sealed class vHasLastTargetPosition : vStateDecision
{
    public override string defaultName => "Has Last Target Position";

    public override bool Decide(vFSMBehaviourController fsm) => fsm.aiController?.hasLastTargetPosition ?? false;
}
