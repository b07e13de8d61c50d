namespace QuickVolley.Engine;

// A node's rectangle on a canvas.
public sealed partial class Node
{
    private UiRect? rect;

    /// <summary>The node's rectangle, which is added at first use.</summary>
    public UiRect Rect => rect ?? Add<UiRect>();

    internal UiRect? ExistingRect
    {
        get => rect;
        set => rect = value;
    }
}
