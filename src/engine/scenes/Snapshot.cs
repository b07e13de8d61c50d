using System.Buffers;

namespace QuickVolley.Engine;

/// <summary>A pooled copy of a list, to walk while callbacks change the list itself.</summary>
public readonly ref struct Snapshot<T>
{
    private readonly T[] buffer;

    public Snapshot(List<T> list)
    {
        buffer = ArrayPool<T>.Shared.Rent(list.Count);
        list.CopyTo(buffer);
        Items = buffer.AsSpan(0, list.Count);
    }

    public Span<T> Items { get; }

    public void Dispose()
    {
        Items.Clear();
        ArrayPool<T>.Shared.Return(buffer);
    }
}
