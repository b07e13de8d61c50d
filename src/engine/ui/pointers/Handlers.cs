namespace QuickVolley.Engine;

/// <summary>Finds the components that handle an event and calls them; an exception in one is logged.</summary>
internal static class Handlers
{
    public static Component? On<T>(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T && node.Components[i].IsRunning)
            {
                return node.Components[i];
            }
        }

        return null;
    }

    public static Component? Nearest<T>(Node? node) => node == null ? null : On<T>(node) ?? Nearest<T>(node.Parent);

    public static void Collect<T>(Node? node, List<Component> found)
    {
        for (int i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is T && node.Components[i].IsRunning)
            {
                found.Add(node.Components[i]);
            }
        }
    }

    public static void SendAll<T>(List<Component> receivers, UiPointer pointer, Action<T, UiPointer> call)
    {
        using var all = new Snapshot<Component>(receivers);
        foreach (Component receiver in all.Items)
        {
            Send(receiver, pointer, call);
        }
    }

    public static void Send<T>(Component? receiver, UiPointer pointer, Action<T, UiPointer> call) =>
        Send<T, UiPointer>(receiver, pointer, call);

    public static void Send<T, TArgument>(Component? receiver, TArgument argument, Action<T, TArgument> call)
    {
        if (!receiver.IsAlive() || receiver is not T handler)
        {
            return;
        }

        try
        {
            call(handler, argument);
        }
        catch (Exception error)
        {
            Log.Error(error, $"{receiver.GetType().Name} on '{receiver.Node}'");
        }
    }
}
