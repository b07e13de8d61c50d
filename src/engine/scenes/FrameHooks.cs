/*
 * Keeps one list for each per-frame hook, holding just the components whose type overrides it. A
 * newly enabled component waits in a queue until the next run starts it, which joins it to its
 * lists; one that has started before joins directly. Leaving only blanks its entries, and the next
 * run of that hook closes the gaps. Each component stores its own places, which must match the
 * lists for leaving to work.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace QuickVolley.Engine;

/// <summary>A component's hooks, the per-frame ones first.</summary>
internal enum Hook { PhysicsStep, Update, Animate, LateUpdate, Present, Create, Enable, Start, Disable, Destroy }

/// <summary>Calls each per-frame hook on the running components that override it, in the order they were enabled.</summary>
internal static class FrameHooks
{
    private const int PerFrameHooks = (int)Hook.Present + 1;

    /// <summary>
    /// Indexed by the hook's number, so a further per-frame hook needs another list here.
    /// </summary>
    private static readonly List<Component?>[] Members = [[], [], [], [], []];
    private static readonly Queue<Component> Starting = new();
    private static readonly Dictionary<Type, int> OverriddenByType = [];

    public static void AwaitStart(Component component) => Starting.Enqueue(component);

    public static void Join(Component component)
    {
        int overridden = Overridden(component.GetType());
        for (int hook = 0; hook < PerFrameHooks; hook++)
        {
            if ((overridden >> hook & 1) != 0)
            {
                Members[hook].Add(component);
                component.Slots[hook] = Members[hook].Count;
            }
        }
    }

    public static void Leave(Component component)
    {
        for (int hook = 0; hook < PerFrameHooks; hook++)
        {
            if (component.Slots[hook] > 0)
            {
                Members[hook][component.Slots[hook] - 1] = null;
                component.Slots[hook] = 0;
            }
        }
    }

    public static void StartNewcomers()
    {
        // A component switched off and on before its start is queued twice; Start ignores the
        // repeat, and also a component no longer running.
        while (Starting.TryDequeue(out Component? component))
        {
            component.Start();
        }
    }

    public static void Run(Hook hook, Node? onlyWithin = null)
    {
        StartNewcomers();
        List<Component?> members = Members[(int)hook];
        CloseGaps(members, (int)hook);
        // The count is fixed first, so a component that joins during the run waits for the next
        // one, while one that leaves is null and skipped.
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is { } member && (onlyWithin == null || member.Node.IsWithin(onlyWithin)))
            {
                member.Call(hook);
            }
        }
    }

    public static void Reset()
    {
        Starting.Clear();
        Array.ForEach(Members, members => members.Clear());
    }

    private static void CloseGaps(List<Component?> members, int hook)
    {
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            if (members[i] is { } component)
            {
                members[kept] = component;
                // From [A, null, B], B moves to index 1 and its slot drops from 3 to 2.
                component.Slots[hook] = ++kept;
            }
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    private static int Overridden(Type type)
    {
        if (!OverriddenByType.TryGetValue(type, out int mask))
        {
            for (int hook = 0; hook < PerFrameHooks; hook++)
            {
                // Finds the method by the hook's enum name, so the two must stay in step.
                // Overriding OnUpdate and OnLateUpdate sets bits 1 and 3, a mask of 10.
                MethodInfo method = type.GetMethod($"On{(Hook)hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])!;
                mask |= method.DeclaringType == typeof(Component) ? 0 : 1 << hook;
            }

            OverriddenByType[type] = mask;
        }

        return mask;
    }

    /// <summary>For each hook, one more than the component's index in its list; 0 when it is not listed.</summary>
    [InlineArray(PerFrameHooks)]
    public struct Slots
    {
        private int first;
    }
}
