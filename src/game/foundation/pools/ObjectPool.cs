namespace QuickVolley.Rules;

/// <summary>One slot of an <see cref="ObjectPool{T}"/>.</summary>
public sealed class ObjectPoolContainer<T>(T item)
{
    public readonly T item = item;

    public bool Used { get; private set; }

    public void Consume() => Used = true;

    public void Release() => Used = false;
}

/// <summary>Hands its objects out in turn. It grows by one when all are out, and never shrinks.</summary>
public sealed class ObjectPool<T> where T : notnull
{
    private readonly List<ObjectPoolContainer<T>> list;
    private readonly Dictionary<T, ObjectPoolContainer<T>> lookup;
    private readonly Func<T> factoryFunc;
    private int lastIndex;

    public ObjectPool(Func<T> factoryFunc, int initialSize)
    {
        this.factoryFunc = factoryFunc;
        list = new(initialSize);
        lookup = new(initialSize);
        Warm(initialSize);
    }

    public int Count => list.Count;

    public int CountUsedItems => lookup.Count;

    /// <summary>Adds this many free objects.</summary>
    public void Warm(int capacity)
    {
        for (int i = 0; i < capacity; i++)
        {
            AddSlot();
        }
    }

    public T GetItem()
    {
        ObjectPoolContainer<T> slot = NextFreeSlot() ?? AddSlot();
        slot.Consume();
        lookup.Add(slot.item, slot);
        return slot.item;
    }

    /// <summary>An object that this pool has not handed out is ignored.</summary>
    public void ReleaseItem(T item)
    {
        if (lookup.Remove(item, out ObjectPoolContainer<T>? slot))
        {
            slot.Release();
        }
    }

    public void ReleaseItem(object item) => ReleaseItem((T)item);

    private ObjectPoolContainer<T>? NextFreeSlot()
    {
        for (int visited = 0; visited < list.Count; visited++)
        {
            lastIndex = (lastIndex + 1) % list.Count;
            if (!list[lastIndex].Used)
            {
                return list[lastIndex];
            }
        }

        return null;
    }

    private ObjectPoolContainer<T> AddSlot()
    {
        var slot = new ObjectPoolContainer<T>(factoryFunc());
        list.Add(slot);
        return slot;
    }
}
