namespace QuickVolley.Engine;

/// <summary>A timed task of a component. Waits that end in the same frame resume in the order they began.</summary>
public sealed class Routine
{
    /// <summary>Durations are floats, so 0.3 s is a hair more than 18 frames; this keeps it from taking 19.</summary>
    private const double Tolerance = 1e-5;

    private static readonly List<Routine> Waiting = [];
    private static readonly List<Routine> WaitingForFrameEnd = [];

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int ownerEpoch;
    private readonly int nodeDeactivations;
    private Wait wait;
    private int waitFrame;
    private double deadline;
    private bool ended;

    private Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        ownerEpoch = owner.RoutineEpoch;
        nodeDeactivations = owner.Node.Deactivations;
        ended = !owner.Node.IsActive;
    }

    public bool IsRunning => !ended && !owner.IsDestroyed
        && ownerEpoch == owner.RoutineEpoch && nodeDeactivations == owner.Node.Deactivations;

    public void Stop() => ended = true;

    internal static Routine Begin(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
        {
            routine.Poll(first: true);
        }

        return routine;
    }

    internal static void ResumeDue() => Resume(Waiting);

    internal static void ResumeAtFrameEnd() => Resume(WaitingForFrameEnd);

    internal static void Reset()
    {
        Waiting.Clear();
        WaitingForFrameEnd.Clear();
    }

    // A routine that resumes and waits again joins the end of the list, beyond this pass.
    private static void Resume(List<Routine> routines)
    {
        int count = routines.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            Routine routine = routines[i];
            if (routine.IsRunning && routine.Poll(first: false))
            {
                routines[kept++] = routine;
            }
        }

        routines.RemoveRange(kept, count - kept);
    }

    /// <summary>Runs on to the next wait if the current one is over. True while the same wait goes on.</summary>
    private bool Poll(bool first)
    {
        try
        {
            if (!first && !IsDue())
            {
                return true;
            }

            if (steps.MoveNext())
            {
                BeginWait(steps.Current);
                return false;
            }
        }
        catch (Exception error)
        {
            Log.Error(error, $"A routine of {owner.GetType().Name} on '{owner.Node}'");
        }

        ended = true;
        return false;
    }

    private void BeginWait(Wait next)
    {
        wait = next;
        waitFrame = Time.Frame;
        deadline = (next.Kind == WaitKind.RealSeconds ? Time.RealExact : Time.Exact) + next.Duration - Tolerance;
        (next.Kind == WaitKind.EndOfFrame ? WaitingForFrameEnd : Waiting).Add(this);
    }

    private bool IsDue() => wait.Kind switch
    {
        WaitKind.EndOfFrame => true,
        WaitKind.Routine => !((Routine)wait.Subject!).IsRunning,
        _ when waitFrame == Time.Frame => false,
        WaitKind.Seconds => Time.Exact >= deadline,
        WaitKind.RealSeconds => Time.RealExact >= deadline,
        WaitKind.Until => ((Func<bool>)wait.Subject!)(),
        _ => true,
    };
}
