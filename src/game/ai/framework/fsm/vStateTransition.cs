namespace Halvex;

/// <summary>A way out of a state, taken when all its decisions hold (or, for a true-false one, when they do not).</summary>
public sealed class vStateTransition
{
    public List<vStateDecisionObject> decisions = [];
    public vFSMState? trueState;
    public vFSMState? falseState;
    public bool muteTrue;
    public bool muteFalse;
    public vTransitionOutputType transitionType;

    /// <summary>Seconds that the outcome must hold before the transition is taken.</summary>
    public float transitionDelay;

    public vStateTransition(vFSMState? trueState = null, float delay = 0f, params vStateDecisionObject[] decisions)
    {
        this.trueState = trueState;
        transitionDelay = delay;
        this.decisions.AddRange(decisions);
    }

    /// <summary>Every decision is asked, with no short cut; then the delay, kept per runner, must have passed.</summary>
    public vFSMState? TryTransit(vFSMBehaviourController fsm)
    {
        bool outcome = true;
        foreach (vStateDecisionObject decision in decisions)
        {
            outcome &= decision.Validate(fsm);
        }

        vFSMState? target = outcome
            ? (trueState != null && !muteTrue ? trueState : null)
            : (falseState != null && transitionType == vTransitionOutputType.TrueFalse && !muteFalse ? falseState : null);
        if (target != null && transitionDelay > 0f)
        {
            float waited = fsm.GetTransitionTimer(this);
            if (waited < transitionDelay)
            {
                fsm.SetTransitionTimer(this, waited + Time.Delta);
                return null;
            }
        }

        fsm.SetTransitionTimer(this, 0f);
        return target;
    }
}

/// <summary>A decision as a transition uses it: valid when its answer is the one wanted.</summary>
public sealed class vStateDecisionObject(vStateDecision? decision, bool trueValue = true)
{
    public bool trueValue = trueValue;
    public vStateDecision? decision = decision;
    public bool isValid;

    public static implicit operator vStateDecisionObject(vStateDecision decision) => new(decision);

    public bool Validate(vFSMBehaviourController fsm)
    {
        isValid = decision == null || decision.Decide(fsm) == trueValue;
        return isValid;
    }
}
