namespace QuickVolley.Engine;

/// <summary>A component that hears of overlaps of its node's colliders, where at least one of the two is a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    /// <summary>The two have moved apart. Switching either off raises no exit.</summary>
    void OnTriggerExit(Collider other) { }
}

/// <summary>A component that hears when a moving body strikes its node, or its node's body strikes something.</summary>
public interface ICollisionListener
{
    void OnCollision(Hit hit);
}

/// <summary>Delivers physics events to a node's components, disabled ones too, for as long as the node is active.</summary>
internal static class Listeners
{
    public static void Tell<TListener, TEvent>(Node node, TEvent happening, Action<TListener, TEvent> call)
    {
        for (int i = 0; i < node.Components.Count && node.IsActive; i++)
        {
            Component component = node.Components[i];
            if (component is not TListener listener)
            {
                continue;
            }

            try
            {
                call(listener, happening);
            }
            catch (Exception error)
            {
                Log.Error(error, $"{component.GetType().Name} on '{node}'");
            }

            // A listener that destroys itself has left the list.
            i -= component.IsDestroyed ? 1 : 0;
        }
    }

    public static void TellCollision(Collider own, Hit hit)
    {
        Action<ICollisionListener, Hit> call = static (listener, hit) => listener.OnCollision(hit);
        Tell(own.Body?.Node ?? own.Node, hit, call);
        Tell(hit.Collider.Body?.Node ?? hit.Node, hit with { Collider = own, Normal = -hit.Normal }, call);
    }
}
