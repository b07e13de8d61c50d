namespace QuickVolley.Rules;

/// <summary>
/// The guide hand: a pooled overlay that points at one control, lifts that control above itself, and closes with
/// enter or back.
/// </summary>
public sealed class GlobalHandUI : Component
{
    public Node? handTrans;
    public UiButton? backBtn;
    public UiButton? enterBtn;
    public ClipPlayer? rootAni;
    public ClipPlayer? handAni;
    public int sortOrder = 19;
    public List<GuideHandData> datas = [];
    public Routine? waitFrame;
    public Action<bool>? onGuideEnd;
    public object? cacheTarget;
    public UiCanvas? cacheCanvas;
    public bool targetHasCanvas;
    public int originSortOrder;
    public bool originIsOverride;

    /// <summary>Points at a control for a feature's guide; the placement comes with the hub's feature guides.</summary>
    public void InitUI(FunGuideOpenState type, object target) => cacheTarget = target;
}

/// <summary>An authored hand record for one feature guide.</summary>
public sealed class GuideHandData
{
    public FunGuideOpenState type;
    public Vector2 size;
}
