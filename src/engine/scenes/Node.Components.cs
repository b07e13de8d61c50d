namespace QuickVolley.Engine;

// Adding and finding components. T may be a class or an interface; the searches allocate nothing unless they list.
public sealed partial class Node
{
    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component whose fields are already set. On an active node it comes to life at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Attach(this);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest match on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first match on this node or below it. Branches that are switched off are skipped by default.</summary>
    public T? GetInBranch<T>(bool includeInactive = false) where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found == null && i < children.Count; i++)
        {
            if (includeInactive || children[i].IsActiveSelf)
            {
                found = children[i].GetInBranch<T>(includeInactive);
            }
        }

        return found;
    }

    /// <summary>Every match on this node and below it, parents first.</summary>
    public List<T> GetAllInBranch<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    internal void Detach(Component component) => components.Remove(component);

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        found.AddRange(components.OfType<T>());
        foreach (Node child in children)
        {
            if (includeInactive || child.IsActiveSelf)
            {
                child.Collect(found, includeInactive);
            }
        }
    }
}
