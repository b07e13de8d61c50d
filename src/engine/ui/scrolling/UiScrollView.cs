namespace QuickVolley.Engine;

/// <summary>Scrolls a child that is larger than this node. Code may also move or resize that child directly.</summary>
public sealed class UiScrollView : UiScroller
{
    private Vector2 shownAt;

    /// <summary>Anchored and pivoted at the top (or the left), so that its position is zero at the start.</summary>
    public required UiRect Content { get; init; }

    /// <summary>Scrolls so that something in the content is in the middle of the view, as far as the ends allow.</summary>
    public void Reveal(UiRect item, float seconds = 0f)
    {
        Measure();
        Vector2 offset = Node.Rect.ScreenToLocal(item.ScreenBounds.Center) - Node.Rect.Area.Center;
        ScrollTo(Position + (Axis == ScrollAxis.Vertical ? -offset.Y : offset.X), seconds);
    }

    protected override void OnUpdate()
    {
        Measure();
        base.OnUpdate();
    }

    protected override void MoveTo(float position)
    {
        Vector2 place = Content.AnchoredPosition;
        shownAt = Axis == ScrollAxis.Vertical ? place with { Y = position } : place with { X = -position };
        Content.AnchoredPosition = shownAt;
        base.MoveTo(position);
    }

    private void Measure()
    {
        bool vertical = Axis == ScrollAxis.Vertical;
        float view = vertical ? Node.Rect.Height : Node.Rect.Width;
        End = (vertical ? Content.Height : Content.Width) - view;
        VisibleShare = End > 0f ? view / (view + End) : 1f;
        if (Content.AnchoredPosition != shownAt)
        {
            JumpTo(vertical ? Content.AnchoredPosition.Y : -Content.AnchoredPosition.X);
        }
    }
}
