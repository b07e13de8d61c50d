namespace QuickVolley.Engine;

/// <summary>
/// The root of a tree of graphics. On the screen it covers the window and scales with it, so that world positions
/// below it are pixels with y up. Disabling it hides the tree while its components keep running.
/// </summary>
public sealed class UiCanvas : Component
{
    private static readonly List<UiCanvas> Running = [];
    private static readonly List<UiCanvas> Sorted = [];

    private bool coversScreen;

    /// <summary>The area that always fits; a window of another shape adds room to one axis.</summary>
    public static Vector2 ReferenceSize => new(1280f, 720f);

    /// <summary>Pixels to a canvas unit at the window's present size.</summary>
    public static float ScreenScale => MathF.Min(Display.Width / ReferenceSize.X, Display.Height / ReferenceSize.Y);

    /// <summary>Higher orders draw later and take the pointer first. Of equals, the one enabled last is on top.</summary>
    public int SortOrder { get; set; }

    /// <summary>Lifts a canvas inside another out of its parent's order and clipping, to its own sort order.</summary>
    public bool SortsAlone { get; set; }

    /// <summary>Off, the pointer passes through everything on this canvas and those inside it.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>
    /// Stands in the scene instead of covering the screen, and takes no pointer. It reads correctly to a viewer
    /// looking along its forward axis; its node's scale is metres to a unit.
    /// </summary>
    public bool InWorld { get; init; }

    public bool IsRoot => Node.Parent?.GetInParents<UiCanvas>() == null;

    internal bool IsLayer => SortsAlone || IsRoot;

    /// <summary>Brings every canvas in line with the window and arranges its rows, columns and grids.</summary>
    public static void LayOutAll()
    {
        for (int i = 0; i < Running.Count; i++)
        {
            Running[i].FitToScreen();
        }

        UiLayout.ApplyAll();
    }

    /// <summary>
    /// The visible canvases that have a place of their own in the order, lowest first. The list is reused.
    /// </summary>
    internal static List<UiCanvas> Layers(bool inWorld)
    {
        Sorted.Clear();
        foreach (UiCanvas canvas in Running)
        {
            if (!canvas.IsLayer || !canvas.Shows(inWorld))
            {
                continue;
            }

            canvas.FitToScreen();
            int place = Sorted.Count;
            while (place > 0 && Sorted[place - 1].SortOrder > canvas.SortOrder)
            {
                place--;
            }

            Sorted.Insert(place, canvas);
        }

        return Sorted;
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        FitToScreen();
    }

    protected override void OnDisable() => Running.Remove(this);

    private bool Shows(bool inWorld) =>
        Enabled && (Node.Parent?.GetInParents<UiCanvas>()?.Shows(inWorld) ?? InWorld == inWorld);

    private void FitToScreen()
    {
        bool coveredScreen = coversScreen;
        coversScreen = !InWorld && IsRoot;
        if (coversScreen)
        {
            CoverScreen();
        }
        else if (coveredScreen)
        {
            // A pooled screen is made without a parent and put into another canvas afterwards.
            Node.Rect.Stretch();
            Node.LocalScale = Vector3.One;
        }
    }

    private void CoverScreen()
    {
        Vector3 scale = new(ScreenScale);
        Vector2 centre = Display.Size * 0.5f;
        Vector2 size = Display.Size / ScreenScale;
        if (Node.Rect.Area.Size != size || Node.Position != new Vector3(centre, 0f) || Node.LocalScale != scale)
        {
            Node.Rect.Place(UiAnchor.Center, centre, size);
            Node.SetPose(new Vector3(centre, 0f), Quaternion.Identity);
            Node.LocalScale = scale;
        }
    }
}
