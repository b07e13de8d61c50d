namespace QuickVolley.Rules;

/// <summary>Keeps a pool of clones for each template, so that a battle builds and destroys next to nothing.</summary>
public sealed class PoolManager : PersistentSingleton<PoolManager>
{
    private readonly Dictionary<Template, ObjectPool<Node>> templateLookup = [];
    private readonly Dictionary<Node, ObjectPool<Node>> instanceLookup = [];

    /// <summary>Creates a template's pool. It is an error to do so twice, or after the first spawn.</summary>
    public static void WarmPool(Template template, int size) => Instance.CreatePool(template, size);

    /// <summary>Sees that a template's pool holds at least this many clones, making it if need be.</summary>
    public static void Reserve(Template template, int size)
    {
        if (Instance.templateLookup.GetValueOrDefault(template) is { } pool)
        {
            pool.Warm(size - pool.Count);
        }
        else
        {
            Instance.CreatePool(template, size);
        }
    }

    public static Node SpawnObject(Template template) => SpawnObject(template, Vector3.Zero, Quaternion.Identity);

    /// <summary>An active clone at a world pose. It stays under its last parent until the caller moves it.</summary>
    public static Node SpawnObject(Template template, Vector3 position, Quaternion rotation) =>
        Instance.Spawn(template, position, rotation);

    /// <summary>Deactivates an object and, if a pool handed it out, gives it back.</summary>
    public static void ReleaseObject(Node clone) => Instance.Release(clone);

    public static void ReleaseObjectAndMovePoolRoot(Node clone)
    {
        ReleaseObject(clone);
        clone.SetParent(ObjectPoolRoot.Root);
    }

    /// <summary>Logs how much of each pool is in use.</summary>
    public void PrintStatus()
    {
        foreach ((Template template, ObjectPool<Node> pool) in templateLookup)
        {
            Log.Message($"{template.Name}: {pool.CountUsedItems} of {pool.Count} in use");
        }
    }

    private ObjectPool<Node> CreatePool(Template template, int size)
    {
        if (templateLookup.ContainsKey(template))
        {
            throw new InvalidOperationException($"The pool for '{template.Name}' has already been created.");
        }

        var pool = new ObjectPool<Node>(() => template.Build(ObjectPoolRoot.Root), size);
        templateLookup.Add(template, pool);
        return pool;
    }

    private Node Spawn(Template template, Vector3 position, Quaternion rotation)
    {
        ObjectPool<Node> pool = templateLookup.GetValueOrDefault(template) ?? CreatePool(template, 1);
        Node clone = pool.GetItem();

        // A clone left under an object of a past scene died with it. Its slot stays taken, so it never comes up again.
        while (clone.IsDestroyed)
        {
            clone = pool.GetItem();
        }

        instanceLookup.Add(clone, pool);
        clone.SetPose(position, rotation);
        clone.Snap();
        clone.SetActive(true);
        return clone;
    }

    private void Release(Node clone)
    {
        clone.SetActive(false);
        if (instanceLookup.Remove(clone, out ObjectPool<Node>? pool))
        {
            pool.ReleaseItem(clone);
        }
    }
}
