using System.Runtime.CompilerServices;

namespace QuickVolley.Desktop;

/// <summary>
/// The GPU's copies of things in memory: made at first use, and freed when they have long gone unused or their
/// source has gone. It holds its sources weakly, so that a scene that has gone is not kept alive by being drawn once.
/// </summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    private const int DrawsBetweenSweeps = 1800;

    /// <summary>Copies of collected sources go this often: soon after a scene change, without a walk every frame.</summary>
    private const int DrawsBetweenOrphanChecks = 60;

    private readonly ConditionalWeakTable<TSource, Entry> entries = new();
    private readonly List<Entry> all = [];
    private int draws;

    public TCopy this[TSource source]
    {
        get
        {
            if (!entries.TryGetValue(source, out Entry? entry))
            {
                entry = new Entry(new WeakReference<TSource>(source), upload(source));
                entries.Add(source, entry);
                all.Add(entry);
            }

            entry.WasUsed = true;
            return entry.Copy;
        }
    }

    /// <summary>Whether a copy has been made, without making one.</summary>
    public bool Holds(TSource source) => entries.TryGetValue(source, out _);

    /// <summary>Frees at once the copies whose sources have gone, as after a scene change.</summary>
    public void FreeOrphans() => all.RemoveAll(FreeOrphan);

    public void EndDraw()
    {
        draws++;
        if (draws % DrawsBetweenSweeps == 0)
        {
            all.RemoveAll(FreeUnused);
        }
        else if (draws % DrawsBetweenOrphanChecks == 0)
        {
            all.RemoveAll(FreeOrphan);
        }
    }

    public void Dispose()
    {
        foreach (Entry entry in all)
        {
            entry.Copy.Dispose();
        }

        all.Clear();
        entries.Clear();
    }

    private bool FreeUnused(Entry entry)
    {
        if (FreeOrphan(entry))
        {
            return true;
        }

        bool unused = !entry.WasUsed;
        entry.WasUsed = false;
        if (unused && entry.Source.TryGetTarget(out TSource? source))
        {
            entries.Remove(source);
            entry.Copy.Dispose();
        }

        return unused;
    }

    private static bool FreeOrphan(Entry entry)
    {
        if (entry.Source.TryGetTarget(out _))
        {
            return false;
        }

        entry.Copy.Dispose();
        return true;
    }

    private sealed class Entry(WeakReference<TSource> source, TCopy copy)
    {
        public WeakReference<TSource> Source => source;

        public TCopy Copy => copy;

        public bool WasUsed { get; set; }
    }
}
