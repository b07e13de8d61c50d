namespace QuickVolley.Engine;

/// <summary>
/// A piece of behaviour on a node. The engine calls the hooks that a subclass overrides; an exception in one is
/// logged and the frame goes on.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private bool created;
    private bool started;

    public Node Node { get; private set; } = null!;

    /// <summary>The component's own switch. It stops the per-frame hooks, but not the routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Whether it is enabled on an active node: true from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The component's place in each per-frame list; only <see cref="FrameHooks"/> reads it.</summary>
    internal FrameHooks.Slots Slots;

    /// <summary>Grows whenever all routines are stopped, which outdates those begun before.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>
    /// Runs a routine up to its first wait. It ends for good when the node is deactivated, and never begins on an
    /// inactive one.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps) => Routine.Begin(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Refresh();
        if (created)
        {
            Call(Hook.Destroy);
        }

        if (!Node.IsDestroyed)
        {
            Node.Detach(this);
        }
    }

    /// <summary>Once, when the node is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first per-frame hook.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step; there is none while the time scale is 0.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>After updates and routines: where animation poses the nodes.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>After every late update: for what must follow the frame's final poses, such as trails.</summary>
    protected virtual void OnPresent() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The game goes to the background (true) or comes back (false).</summary>
    protected internal virtual void OnSuspend(bool suspended) { }

    protected internal virtual void OnQuit() { }

    internal void Attach(Node node)
    {
        Node = node;
        OnAttach();
        Refresh();
    }

    /// <summary>As soon as the component has a node, active or not: for what must hold while a template is built.</summary>
    private protected virtual void OnAttach() { }

    /// <summary>Brings the life cycle in line with the switches. Hooks may flip them again, so each is read afresh.</summary>
    internal void Refresh()
    {
        if (Node == null)
        {
            return;
        }

        if (!created && Node.IsActive && !IsDestroyed)
        {
            created = true;
            Call(Hook.Create);
        }

        bool shouldRun = enabled && Node.IsActive && !IsDestroyed;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (!shouldRun)
        {
            FrameHooks.Leave(this);
        }
        else if (started)
        {
            FrameHooks.Join(this);
        }
        else
        {
            FrameHooks.AwaitStart(this);
        }

        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void Start()
    {
        if (IsRunning && !started)
        {
            started = true;
            FrameHooks.Join(this);
            Call(Hook.Start);
        }
    }

    internal void Call(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception error)
        {
            Log.Error(error, $"{GetType().Name} on '{Node}'");
        }
    }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.PhysicsStep: OnPhysicsStep(); break;
            case Hook.Update: OnUpdate(); break;
            case Hook.Animate: OnAnimate(); break;
            case Hook.LateUpdate: OnLateUpdate(); break;
            case Hook.Present: OnPresent(); break;
            case Hook.Create: OnCreate(); break;
            case Hook.Enable: OnEnable(); break;
            case Hook.Start: OnStart(); break;
            case Hook.Disable: OnDisable(); break;
            case Hook.Destroy: OnDestroy(); break;
        }
    }
}
