namespace Halvex;

/// <summary>Runs a character's behaviour graph, one step each frame.</summary>
public sealed class vFSMBehaviourController : Component
{
    public vFSMBehaviour? fsmBehaviour;
    public bool isStopped;

    // Kept per runner, since the graphs are shared by every soldier.
    private readonly Dictionary<vStateTransition, float> transitionTimers = [];
    private readonly Dictionary<string, float> timers = [];

    public vFSMState? currentState { get; private set; }

    public vFSMState? lastState { get; private set; }

    public vControlAI? aiController { get; private set; }

    /// <summary>Seconds since the current state was entered.</summary>
    public float stateTime { get; private set; }

    public void ChangeState(vFSMState state)
    {
        if (state == currentState)
        {
            return;
        }

        lastState = currentState;
        currentState = state;
        stateTime = 0f;
        lastState?.OnStateExit(this);
        state.OnStateEnter(this);
    }

    /// <summary>A different graph takes over from its entry, at once unless the runner is stopped.</summary>
    public void ChangeBehaviour(vFSMBehaviour? behaviour)
    {
        if (behaviour == fsmBehaviour)
        {
            return;
        }

        fsmBehaviour = behaviour;
        currentState = null;
        transitionTimers.Clear();
        if (!isStopped)
        {
            Enter();
        }
    }

    /// <summary>Leaves the current state and forgets it, so that the graph is entered afresh.</summary>
    public void ResetFSM()
    {
        currentState?.OnStateExit(this);
        currentState = null;
        lastState = null;
        transitionTimers.Clear();
        timers.Clear();
    }

    /// <summary>The index of the current state in the graph, or -1.</summary>
    public int CurrentStateIndex => currentState == null || fsmBehaviour == null ? -1 : fsmBehaviour.states.IndexOf(currentState);

    public float GetTransitionTimer(vStateTransition transition) => transitionTimers.GetValueOrDefault(transition);

    public void SetTransitionTimer(vStateTransition transition, float seconds) => transitionTimers[transition] = seconds;

    /// <summary>A named timer of this runner; unset reads as 0.</summary>
    public float GetTimer(string key) => timers.GetValueOrDefault(key);

    public void SetTimer(string key, float value) => timers[key] = value;

    protected override void OnStart() => aiController ??= Node.Get<vControlAI>();

    protected override void OnUpdate()
    {
        aiController ??= Node.Get<vControlAI>();
        if (aiController == null || aiController.isDead || isStopped || fsmBehaviour == null)
        {
            return;
        }

        if (currentState == null)
        {
            Enter();
            return;
        }

        stateTime += Time.Delta;
        vFSMState state = currentState;
        state.UpdateState(this);
        fsmBehaviour.anyState?.UpdateState(this);
    }

    private void Enter()
    {
        if (fsmBehaviour?.entry is { } entry)
        {
            currentState = entry;
            stateTime = 0f;
            entry.OnStateEnter(this);
        }
        else
        {
            currentState = null;
        }
    }
}
