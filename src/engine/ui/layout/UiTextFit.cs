namespace QuickVolley.Engine;

/// <summary>Sizes a node, on the axes it is told to fit, to the text on it or below it.</summary>
public sealed class UiTextFit : UiLayout
{
    protected override Vector2 MeasureContent() => Node.GetInBranch<UiText>()?.PreferredSize ?? Vector2.Zero;

    // The text follows through its own anchors.
    protected override void ArrangeIn(Rect room) { }
}
