namespace QuickVolley.Engine;

/// <summary>Whether a user could operate a control now, and where: for shortcuts, key hints, tests and bots.</summary>
public static class UiReach
{
    /// <summary>Where to try along each axis of a control that may be partly covered, the middle first.</summary>
    private static readonly float[] Probes = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    public static bool CanReach(Node control) => TryReach(control, out _);

    /// <summary>
    /// Finds a pixel at which a press would arrive at the node. There is none while it is hidden, disabled, clipped
    /// away, off the screen or covered. As for a finger, being transparent is not being hidden.
    /// </summary>
    public static bool TryReach(Node control, out Vector2 point)
    {
        point = default;
        if (!control.IsActive || !UiGroup.AllowsInteraction(control) || control.Get<UiControl>() is { IsUsable: false })
        {
            return false;
        }

        Rect screen = Rect.Between(Vector2.Zero, Display.Size);
        foreach (float y in Probes)
        {
            foreach (float x in Probes)
            {
                point = control.Rect.WorldPoint(new Vector2(x, y)).XY;
                if (screen.Contains(point) && Arrives(NodeAt(point), control))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>Every control that a user could operate now.</summary>
    public static List<UiControl> Controls() => [.. Scenes.FindAll<UiControl>().Where(control => CanReach(control.Node))];

    internal static Node? NodeAt(Vector2 point) => UiHitTest.At(point)?.Node;

    /// <summary>Whether a node is drawn after another. Both must be on visible canvases.</summary>
    internal static bool IsInFront(Node node, Node other)
    {
        (UiCanvas? layer, UiCanvas? otherLayer) = (LayerOf(node), LayerOf(other));
        if (layer != otherLayer)
        {
            List<UiCanvas> layers = UiCanvas.Layers(inWorld: false);
            return layers.IndexOf(layer!) > layers.IndexOf(otherLayer!);
        }

        if (other.IsWithin(node) || node.IsWithin(other))
        {
            return !other.IsWithin(node);
        }

        while (node.Parent != null && !other.IsWithin(node.Parent))
        {
            node = node.Parent;
        }

        while (other.Parent != node.Parent)
        {
            other = other.Parent!;
        }

        return node.SiblingIndex > other.SiblingIndex;
    }

    private static UiCanvas? LayerOf(Node? node) =>
        node == null ? null : node.Get<UiCanvas>() is { IsLayer: true } canvas ? canvas : LayerOf(node.Parent);

    private static bool Arrives(Node? hit, Node control) =>
        hit != null && hit.IsWithin(control)
        && (UiPointer.PressTargetOf(hit) is not { } target || control.IsWithin(target));
}
