namespace QuickVolley.Rules.UIHollow;

/// <summary>
/// Beside a veil's image: the veil takes every press except those inside the target's rectangle, which reach the
/// control beneath, so that the one control the guide points at still works through the hole.
/// </summary>
public sealed class GuidanceEventPenetrate : Component, IUiPointerFilter
{
    /// <summary>The control that the pointer reaches through the hole; none, and the whole veil blocks.</summary>
    public UiRect? m_targetRectTransform;

    public void SetTargetRectTransform(UiRect? rect) => m_targetRectTransform = rect;

    /// <summary>Whether the veil takes a press at this point, in screen pixels.</summary>
    public bool StopsPointerAt(Vector2 screenPoint) =>
        m_targetRectTransform is not { IsDestroyed: false } target || !target.Node.IsActive
        || !target.Contains(screenPoint);
}
