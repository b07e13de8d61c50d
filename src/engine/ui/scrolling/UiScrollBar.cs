namespace QuickVolley.Engine;

/// <summary>A track whose handle shows and sets a scroller's position. The handle hides when all is in view.</summary>
public sealed class UiScrollBar : UiControl, IDragHandler, IWheelHandler
{
    private const float ShortestHandle = 0.1f;

    /// <summary>Where along the handle it is held, as a share of the track.</summary>
    private float grip;

    public required UiScroller Scroller { get; init; }

    /// <summary>A child that is stretched over this node; the bar sets its anchors.</summary>
    public required UiRect Handle { get; init; }

    private float HandleLength => Maths.Clamp(Scroller.VisibleShare, ShortestHandle, 1f);

    private float HandleStart => Maths.InverseLerp(0f, Scroller.End, Scroller.Position) * (1f - HandleLength);

    public override void OnPointerDown(UiPointer pointer)
    {
        base.OnPointerDown(pointer);
        grip = ShareAt(pointer.Position) - HandleStart;
        grip = grip >= 0f && grip <= HandleLength ? grip : HandleLength / 2f;
        OnDrag(pointer);
    }

    public void OnDrag(UiPointer pointer)
    {
        if (IsUsable)
        {
            Scroller.JumpTo(Scroller.End * Maths.InverseLerp(0f, 1f - HandleLength, ShareAt(pointer.Position) - grip));
        }
    }

    void IWheelHandler.OnWheel(Vector2 notches) => ((IWheelHandler)Scroller).OnWheel(notches);

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        Handle.Node.SetActive(Scroller.End > 0f);
        (float start, float end) = (HandleStart, HandleStart + HandleLength);
        bool vertical = Scroller.Axis == ScrollAxis.Vertical;
        Handle.AnchorMin = vertical ? new Vector2(0f, 1f - end) : new Vector2(start, 0f);
        Handle.AnchorMax = vertical ? new Vector2(1f, 1f - start) : new Vector2(end, 1f);
    }

    private float ShareAt(Vector2 point)
    {
        Rect track = Node.Rect.Area;
        Vector2 share = (Node.Rect.ScreenToLocal(point) - track.Min) / track.Size;
        return Scroller.Axis == ScrollAxis.Vertical ? 1f - share.Y : share.X;
    }
}
