namespace QuickVolley.Engine;

/// <summary>
/// Cuts its branch off at the node's rectangle, for the eye and for the pointer. The cut is always upright.
/// </summary>
public sealed class UiClip : Component
{
    internal Rect ScreenBounds => Node.Rect.ScreenBounds;

    private protected override void OnAttach() => _ = Node.Rect;
}
