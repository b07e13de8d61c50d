/*
 * Each step moves the free bodies one by one, solves the tumbling ones together, and only then
 * tells listeners what struck what. A body enters Free through List, and Tumbling through Admit
 * once its own step has built it a twin. Contacts from sweeps and from the solver wait in
 * Collisions until then. Reset drops the world, and the next use of World makes another.
 */
using Jitter2;

namespace QuickVolley.Engine;

/// <summary>Moves the free bodies each frame, and runs the solver while any of them tumbles.</summary>
internal static class Simulation
{
    internal const int Substeps = 3;
    internal const int SolverIterations = 8;
    internal const int RelaxationIterations = 4;

    private static readonly List<Body> Free = [];

    /// <summary>The bodies in the solver, parents before their children.</summary>
    private static readonly List<Body> Tumbling = [];
    private static readonly List<(Collider Own, Hit Hit)> Collisions = [];
    private static World? world;

    public static World World
    {
        get
        {
            SolverRehearsal.AwaitEnd();
            return world ??= new World
            {
                SolveMode = SolveMode.Deterministic,
                SubstepCount = Substeps,
                SolverIterations = (SolverIterations, RelaxationIterations),
                BroadPhaseFilter = new SolverShapes.PairFilter(),
            };
        }
    }

    public static void List(Body body)
    {
        if (!body.IsListed)
        {
            body.IsListed = true;
            Free.Add(body);
        }
    }

    /// <summary>
    /// Goes in after the last body no deeper than itself: with depths 0, 1, 2 listed, a new 1 lands
    /// at index 2. With none such, FindLastIndex gives -1 and it goes first.
    /// </summary>
    public static void Admit(Body body) =>
        Tumbling.Insert(Tumbling.FindLastIndex(other => other.Depth <= body.Depth) + 1, body);

    public static void Dismiss(Body body) => Tumbling.Remove(body);

    /// <summary>Listeners hear of it once everything has moved, when they are free to change the world.</summary>
    public static void Report(Collider own, Hit hit) => Collisions.Add((own, hit));

    public static void Step()
    {
        int kept = 0;
        for (int i = 0; i < Free.Count; i++)
        {
            Body body = Free[i];
            // Leaving is settled only here, so a body switched off and on between steps keeps its
            // place and is not added twice.
            body.IsListed = body.IsFree;
            if (body.IsListed)
            {
                Free[kept++] = body;
                body.Step();
            }
        }

        Free.RemoveRange(kept, Free.Count - kept);
        if (Tumbling.Count > 0)
        {
            Solve();
        }

        foreach ((Collider own, Hit hit) in Collisions)
        {
            // An earlier listener may have switched this collider off.
            if (own.IsRunning)
            {
                Listeners.TellCollision(own, hit);
            }
        }

        Collisions.Clear();
    }

    public static void Reset()
    {
        Free.Clear();
        Tumbling.Clear();
        Collisions.Clear();
        SolverShapes.Clear();
        world?.Dispose();
        world = null;
    }

    private static void Solve()
    {
        SolverShapes.RefreshCopies();
        foreach (Body body in Tumbling)
        {
            body.PrepareTwin();
        }

        // Asked only after PrepareTwin, which wakes a body whose node was moved.
        if (Tumbling.TrueForAll(static body => body.IsSleeping))
        {
            return;
        }

        foreach (Body body in Tumbling)
        {
            body.Joint?.Fasten(body);
        }

        World.Gravity = Physics.Gravity;
        World.Step(Time.Delta, multiThread: false);
        foreach (Body body in Tumbling)
        {
            body.FollowTwin();
        }
    }
}
