namespace QuickVolley.Engine;

/// <summary>A component that lets the pointer through parts of its node's branch, such as a hole in an overlay.</summary>
public interface IUiPointerFilter
{
    bool StopsPointerAt(Vector2 screenPoint);
}

/// <summary>Finds what lies under a point of the screen.</summary>
public static class UiHitTest
{
    /// <summary>The top-most graphic that takes the pointer at a point in pixels, y up.</summary>
    public static UiGraphic? At(Vector2 screenPoint)
    {
        List<UiCanvas> layers = UiCanvas.Layers(inWorld: false);
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            Node root = layers[i].Node;
            if (AncestorsAdmit(root.Parent) && Search(root, screenPoint) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static bool AncestorsAdmit(Node? node) => node == null || (Admits(node) && AncestorsAdmit(node.Parent));

    private static bool Admits(Node node) =>
        node.Get<UiGroup>() is not { Enabled: true, BlocksPointer: false }
        && node.Get<UiCanvas>() is null or { Enabled: true, TakesPointer: true };

    private static UiGraphic? Search(Node node, Vector2 point)
    {
        if (!Admits(node) || IsCutOut(node, point))
        {
            return null;
        }

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            Node child = node.Children[i];
            if (child.IsActive && child.Get<UiCanvas>() is not { SortsAlone: true } && Search(child, point) is { } hit)
            {
                return hit;
            }
        }

        for (int i = node.Components.Count - 1; i >= 0; i--)
        {
            if (node.Components[i] is UiGraphic { Enabled: true, TakesPointer: true } graphic
                && graphic.Rect.Contains(point, graphic.PointerMargin))
            {
                return graphic;
            }
        }

        return null;
    }

    private static bool IsCutOut(Node node, Vector2 point) =>
        (node.Get<UiClip>() is { Enabled: true } clip && !clip.ScreenBounds.Contains(point))
        || (node.Get<IUiPointerFilter>() is { } filter and Component { Enabled: true } && !filter.StopsPointerAt(point));
}
