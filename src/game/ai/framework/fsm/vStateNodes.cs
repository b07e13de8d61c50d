namespace Halvex;

/// <summary>Something a state does, on entry, each frame or on leaving.</summary>
public abstract class vStateAction
{
    public vFSMComponentExecutionType executionType = vFSMComponentExecutionType.OnStateUpdate;

    public abstract string categoryName { get; }

    public abstract string defaultName { get; }

    public abstract void DoAction(vFSMBehaviourController fsm, vFSMComponentExecutionType executionType);
}

/// <summary>A question that a transition asks of the character.</summary>
public abstract class vStateDecision
{
    public virtual string categoryName => "";

    public abstract string defaultName { get; }

    public abstract bool Decide(vFSMBehaviourController fsm);

    /// <summary>The same decision answering the opposite, for a transition that wants it false.</summary>
    public vStateDecisionObject Not => new(this, false);
}
