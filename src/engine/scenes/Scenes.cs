using System.Diagnostics;

namespace QuickVolley.Engine;

/// <summary>The scenes that can be loaded, and the roots of the one that is.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Func<Action>> Known = [];
    private static readonly Queue<SceneLoad> Loads = new();

    /// <summary>The name of the loaded scene; empty before the first.</summary>
    public static string Current { get; private set; } = "";

    public static IReadOnlyList<Node> Roots => RootList;

    public static IEnumerable<string> Names => Known.Keys;

    /// <summary>Raised as a scene comes in, with the time of its own work: preparing it and making its nodes.</summary>
    public static event Action<string, TimeSpan>? Entered;

    /// <summary>How many scenes have come in since the process began.</summary>
    public static int EnteredCount { get; private set; }

    internal static List<Node> RootList { get; } = [];

    /// <summary>
    /// Offers a scene in two halves. <paramref name="prepare"/> does the heavy work (meshes, baked light), may run on
    /// another thread and must touch no node; what it returns then makes the nodes, on the game's thread.
    /// </summary>
    public static void Register(string name, Func<Action> prepare) => Known[name] = prepare;

    /// <summary>Replaces the current scene at once.</summary>
    public static void Load(string name)
    {
        long start = Stopwatch.GetTimestamp();
        SolverRehearsal.Begin();
        Action build = Prepare(name)();
        Enter(name, build, Stopwatch.GetElapsedTime(start));
    }

    /// <summary>Replaces the current scene over the next frames. Loads take effect in the order they were begun.</summary>
    public static SceneLoad BeginLoad(string name)
    {
        var load = new SceneLoad(name, Prepare(name));
        Loads.Enqueue(load);
        return load;
    }

    /// <summary>The first active node of that name.</summary>
    public static Node? Find(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    /// <summary>Every component of a type on an active node. It walks the whole tree, so it is not for every frame.</summary>
    public static List<T> FindAll<T>() where T : class => [.. ActiveNodes().SelectMany(node => node.Components.OfType<T>())];

    internal static void Enter(string name, Action build, TimeSpan prepared)
    {
        foreach (Node root in RootList.FindAll(root => !root.KeepAcrossScenes))
        {
            // A dying node's callbacks may have moved a later root somewhere safe.
            if (root.Parent == null)
            {
                root.Destroy();
            }
        }

        Current = name;
        long start = Stopwatch.GetTimestamp();

        // What the old scene held goes now, before the new one's nodes and pictures come on top of it. The collection
        // runs beside the game, so the scene's entry does not wait for it.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        Physics.Prepare();
        build();
        EnteredCount++;
        Entered?.Invoke(name, prepared + Stopwatch.GetElapsedTime(start));
    }

    internal static void AdvanceLoads()
    {
        if (Loads.TryPeek(out SceneLoad? load))
        {
            load.Advance();
            if (load.IsDone)
            {
                Loads.Dequeue();
            }
        }
    }

    internal static void Reset()
    {
        while (RootList.Count > 0)
        {
            RootList[^1].Destroy();
        }

        Known.Clear();
        Loads.Clear();
        Current = "";
    }

    private static IEnumerable<Node> ActiveNodes() => RootList.SelectMany(root => root.Branch()).Where(node => node.IsActive);

    private static Func<Action> Prepare(string name) =>
        Known.GetValueOrDefault(name) ?? (() => throw new KeyNotFoundException($"There is no scene named '{name}'."));
}
