namespace Halvex;

/// <summary>A behaviour graph: its first state is the entry, its second the any-state that runs beside every other.</summary>
public sealed class vFSMBehaviour(string name)
{
    public string name = name;
    public List<vFSMState> states = [];

    public vFSMState? entry => states.Count >= 2 ? states[0] : null;

    public vFSMState? anyState => states.Count >= 2 ? states[1] : null;

    /// <summary>Adds a state and returns it, for graphs written as code.</summary>
    public T Add<T>(T state) where T : vFSMState
    {
        states.Add(state);
        return state;
    }
}

/// <summary>When an action runs: on entering a state, each frame in it, or on leaving it.</summary>
[Flags]
public enum vFSMComponentExecutionType
{
    OnStateUpdate = 1,
    OnStateEnter = 2,
    OnStateExit = 4,
}

/// <summary>Whether a transition may also lead somewhere when its decisions fail.</summary>
public enum vTransitionOutputType
{
    Default,
    TrueFalse,
}
