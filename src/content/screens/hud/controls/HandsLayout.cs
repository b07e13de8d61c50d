namespace QuickVolley.Content;

/// <summary>
/// Lays the control panel out for the hands in use: after a finger the phone's layout, built by the template; after
/// a key or the mouse the same controls as small chips at the window's edges, so that none stands in the view.
/// </summary>
internal sealed class HandsLayout : Component
{
    private readonly List<Placing> moves = [];
    private readonly List<Scaling> shrinks = [];
    private InputDevice shownFor = (InputDevice)(-1);

    /// <summary>Keeps where the node stands now for fingers, and gives it another place for keys and mouse.</summary>
    public void Move(Node node, Spot keys)
    {
        moves.Add(new Placing(node.Rect, Spot.Of(node.Rect), keys));
        Show(again: true);
    }

    /// <summary>Draws a node's pictures smaller for keys and the mouse; the rules leave its scale alone.</summary>
    public void Shrink(Node node, float keys)
    {
        shrinks.Add(new Scaling(node, node.LocalScale, keys));
        Show(again: true);
    }

    protected override void OnUpdate() => Show();

    private void Show(bool again = false)
    {
        if (Input.LastDevice == shownFor && !again)
        {
            return;
        }

        // A finger that lands on a chip stays on it until it lifts: moved away beneath it, the tap would be lost.
        if (!again && Input.LastDevice == InputDevice.Finger && FingerOnScreen())
        {
            return;
        }

        shownFor = Input.LastDevice;
        bool fingers = shownFor == InputDevice.Finger;
        foreach (Placing move in moves)
        {
            (fingers ? move.Fingers : move.Keys).Apply(move.Rect);
        }

        foreach (Scaling shrink in shrinks)
        {
            var keys = new Vector3(shrink.Keys, shrink.Keys, 1f);
            shrink.Node.LocalScale = fingers ? shrink.Fingers : shrink.Fingers * keys;
        }
    }

    private static bool FingerOnScreen()
    {
        foreach (Touch touch in Input.Touches)
        {
            if (touch.IsDown)
            {
                return true;
            }
        }

        return false;
    }

    private sealed record Placing(UiRect Rect, Spot Fingers, Spot Keys);

    private sealed record Scaling(Node Node, Vector3 Fingers, float Keys);
}
