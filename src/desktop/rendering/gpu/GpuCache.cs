namespace QuickVolley.Desktop;

/// <summary>The GPU's copies of things in memory: made at first use, and freed when they have long gone unused.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    private const int DrawsBetweenSweeps = 1800;

    private readonly Dictionary<TSource, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private int draws;

    public TCopy this[TSource source]
    {
        get
        {
            if (!entries.TryGetValue(source, out Entry? entry))
            {
                entries[source] = entry = new Entry(upload(source));
            }

            entry.WasUsed = true;
            return entry.Copy;
        }
    }

    public void EndDraw()
    {
        if (++draws % DrawsBetweenSweeps != 0)
        {
            return;
        }

        foreach ((TSource source, Entry entry) in entries)
        {
            if (!entry.WasUsed)
            {
                entry.Copy.Dispose();
                entries.Remove(source);
            }

            entry.WasUsed = false;
        }
    }

    public void Dispose()
    {
        foreach (Entry entry in entries.Values)
        {
            entry.Copy.Dispose();
        }

        entries.Clear();
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;

        public bool WasUsed { get; set; }
    }
}
