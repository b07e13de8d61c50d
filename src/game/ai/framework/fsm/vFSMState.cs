/*
 * The controller drives a state through OnStateEnter, UpdateState and OnStateExit, and each runs
 * those actions whose flags match the moment. UpdateState acts first and asks its transitions
 * afterwards, so a state's actions still run in the frame it is left.
 */
namespace Halvex;

/// <summary>One state of a behaviour graph: the actions it runs and the transitions that lead out of it.</summary>
public class vFSMState(string name)
{
    public string name = name;
    public bool resetCurrentDestination;
    public List<vStateTransition> transitions = [];
    public List<vStateAction> actions = [];
    public bool useActions = true;
    public bool useDecisions = true;
    public vFSMState? defaultTransition;

    public override string ToString() => name;

    public virtual void OnStateEnter(vFSMBehaviourController fsm)
    {
        // Stops before the entry actions run, so a destination that they set survives.
        if (resetCurrentDestination)
        {
            fsm.aiController?.Stop();
        }

        RunActions(fsm, vFSMComponentExecutionType.OnStateEnter);
    }

    public virtual void UpdateState(vFSMBehaviourController fsm)
    {
        RunActions(fsm, vFSMComponentExecutionType.OnStateUpdate);
        if (TransitTo(fsm) is { } next)
        {
            // Exit and entry actions run inside this call; a transition to the state already
            // current does nothing.
            fsm.ChangeState(next);
        }
    }

    public virtual void OnStateExit(vFSMBehaviourController fsm) =>
        RunActions(fsm, vFSMComponentExecutionType.OnStateExit);

    /// <summary>The first transition that yields a state wins; a state without transitions takes its default.</summary>
    public vFSMState? TransitTo(vFSMBehaviourController fsm)
    {
        if (transitions.Count == 0)
        {
            return defaultTransition;
        }

        foreach (vStateTransition transition in transitions)
        {
            // Transitions after the winner aren't asked this frame, so their delay timers stand
            // still.
            if (transition.TryTransit(fsm) is { } next)
            {
                return next;
            }
        }

        return null;
    }

    private void RunActions(vFSMBehaviourController fsm, vFSMComponentExecutionType when)
    {
        if (!useActions)
        {
            return;
        }

        foreach (vStateAction action in actions)
        {
            // Flags combine: 1 | 4 runs on update and on exit, but not on entry.
            if ((action.executionType & when) != 0)
            {
                action.DoAction(fsm, when);
            }
        }
    }
}
