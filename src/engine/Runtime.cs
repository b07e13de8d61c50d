namespace QuickVolley.Engine;

/// <summary>The engine as a host drives it: reset it, then step it frame by frame.</summary>
public static class Runtime
{
    /// <summary>
    /// While set, the game stands still and silent as if another app lay over it: only input and the updates of this
    /// branch run, and no routine does. Real time goes on. The branch should cover the window and take the pointer.
    /// </summary>
    public static Node? Overlay { get; set; }

    /// <summary>Destroys everything and returns every system to its start, so that one process can boot game after game.</summary>
    public static void Reset(int seed)
    {
        Scenes.Reset();
        Overlay = null;
        FrameHooks.Reset();
        Routine.Reset();
        Physics.Reset();
        Assets.Reset();
        Audio.Reset();
        Navigation.Reset();
        Time.Reset();
        Input.Reset();
        UiEvents.Reset();
        Chance.Seed(seed);
        Atmosphere.Current = new Atmosphere();
        Display.Reset();
        SaveStore.Reset();
        Platform.Reset();
        NativeBridge.Reset();
        Log.Reset();
    }

    /// <summary>Runs one frame of 1/60 s.</summary>
    public static void Step()
    {
        if (Overlay is { } overlay)
        {
            StepOnly(overlay);
            return;
        }

        Time.Advance(Time.Scale);
        Input.Latch();
        Audio.AdvanceFrame();
        UiEvents.Dispatch();
        Scenes.AdvanceLoads();
        FrameHooks.StartNewcomers();
        if (Time.Delta > 0f)
        {
            FrameHooks.Run(Hook.PhysicsStep);
            Physics.Step();
        }

        FrameHooks.Run(Hook.Update);
        Routine.ResumeDue();
        FrameHooks.Run(Hook.Animate);
        FrameHooks.Run(Hook.LateUpdate);
        Routine.ResumeAtFrameEnd();
        UiCanvas.LayOutAll();
        FrameHooks.Run(Hook.Present);
    }

    /// <summary>Tells the game that it goes to the background, or is back.</summary>
    public static void Suspend(bool suspended) => Broadcast(component => component.OnSuspend(suspended));

    /// <summary>Tells the game that the process is about to end.</summary>
    public static void Quit() => Broadcast(component => component.OnQuit());

    private static void StepOnly(Node branch)
    {
        Time.Advance(scale: 0f);
        Input.Latch();
        UiEvents.Dispatch();
        FrameHooks.Run(Hook.Update, branch);
        FrameHooks.Run(Hook.LateUpdate, branch);
        UiCanvas.LayOutAll();
    }

    private static void Broadcast(Action<Component> call)
    {
        foreach (Component component in Scenes.FindAll<Component>())
        {
            try
            {
                call(component);
            }
            catch (Exception error)
            {
                Log.Error(error, $"{component.GetType().Name} on '{component.Node}'");
            }
        }
    }
}
