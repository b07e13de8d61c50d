using QuickVolley.Rules.UIHollow;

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
    public Routine? delaySet;

    /// <summary>The veils that darken all but the target: a round hole for a squarish control, else a box.</summary>
    public CircularHollow? circleHollow;

    public RectangularHollow? rectHollow;

    /// <summary>The line that says what the feature is, set from the feature's language key.</summary>
    public UiText? tipTxt;

    /// <summary>
    /// The pointing hand, whose pivot is its finger tip: off the target's lower right corner, turned over to another
    /// corner where the screen's edge would cut it.
    /// </summary>
    public Node? pointer;

    /// <summary>How long the hole takes to close in on the target.</summary>
    public float hollowSeconds = 0.45f;

    // Enter and back in one frame, by key and by click, must not hand the overlay back to its pool twice.
    private bool isClosed;

    /// <summary>The caller sets <see cref="onGuideEnd"/> first.</summary>
    public void InitUI(FunGuideOpenState guideType, object target)
    {
        isClosed = false;
        waitFrame = Run(Wait(guideType, target));
    }

    public void OnEnterClick() => OnCloseCommon(true);

    public void OnGuideBack() => OnCloseCommon(false);

    /// <summary>Gives the target a canvas above the overlay, remembering the one it had.</summary>
    public void AddCanvas()
    {
        if (TargetNode(cacheTarget) is not { } target)
        {
            return;
        }

        cacheCanvas = target.Get<UiCanvas>();
        targetHasCanvas = cacheCanvas != null;
        if (cacheCanvas != null)
        {
            originIsOverride = cacheCanvas.SortsAlone;
            originSortOrder = cacheCanvas.SortOrder;
        }
        else
        {
            cacheCanvas = target.Add(new UiCanvas());
        }

        cacheCanvas.SortsAlone = true;
        cacheCanvas.SortOrder = sortOrder;
    }

    /// <summary>Puts the target back as it was.</summary>
    public void RmCanvase()
    {
        waitFrame?.Stop();
        waitFrame = null;
        if (cacheCanvas != null)
        {
            if (targetHasCanvas)
            {
                cacheCanvas.SortsAlone = originIsOverride;
                cacheCanvas.SortOrder = originSortOrder;
            }
            else
            {
                cacheCanvas.Destroy();
            }
        }

        cacheTarget = null;
        cacheCanvas = null;
    }

    protected override void OnCreate()
    {
        enterBtn?.Clicked += OnEnterClick;
        backBtn?.Clicked += OnGuideBack;
    }

    private static Node? TargetNode(object? target) => target switch
    {
        Node { IsDestroyed: false } node => node,
        Component { IsDestroyed: false } component => component.Node,
        _ => null,
    };

    // One frame first, so that the target's layout has settled before the hand is put on it.
    private IEnumerator<Wait> Wait(FunGuideOpenState guideType, object target)
    {
        yield return Engine.Wait.NextFrame;
        cacheTarget = target;
        rootAni?.Play("GuideHandRootAni");
        handAni?.Play("GuideHandAni");
        if (TargetNode(target) is { } node)
        {
            PlaceHand(node.Rect);
            PlaceTip(guideType);
            AddCanvas();
            CutHole(node.Rect);
        }
    }

    private void PlaceHand(UiRect target)
    {
        if (handTrans?.Parent is not { } parent)
        {
            return;
        }

        Rect bounds = target.ScreenBounds;
        Vector2 scale = parent.Scale.AsVector2();
        handTrans.Rect.Size = bounds.Size / new Vector2(MathF.Max(scale.X, 1e-4f), MathF.Max(scale.Y, 1e-4f));
        handTrans.Position = new Vector3(bounds.Center, handTrans.Position.Z);
        if (pointer != null)
        {
            bool right = bounds.Center.X < Display.Width * 0.75f;
            bool below = bounds.Center.Y > Display.Height * 0.2f;
            pointer.Rect.AnchorMin = pointer.Rect.AnchorMax = new Vector2(right ? 1f : 0f, below ? 0f : 1f);
            pointer.Rect.AnchoredPosition = Vector2.Zero;
            pointer.LocalScale = new Vector3(right ? 1f : -1f, below ? 1f : -1f, 1f);
        }
    }

    // Beside a target at the screen's side, else below it in the upper half and above it in the lower half; the hand
    // hangs off the target's lower right corner, so the line keeps clear of it there. A target in a bottom corner,
    // as the start button is, has the chapter strip beside it, whose labels the line would hide: there it goes above.
    // Below or above a target, the line reaches from it towards the screen's middle, since the pages keep their
    // panels at the sides. It always stays on the screen.
    private void PlaceTip(FunGuideOpenState guideType)
    {
        const float Gap = 28f;
        const float HandRoom = 84f;
        const float Margin = 16f;
        const float BottomBand = 0.2f;
        if (tipTxt?.Node.Parent is not { } tip || handTrans == null)
        {
            return;
        }

        tipTxt.Text = MultiLanguage.Instance.GetWord($"<Guide{guideType}>");
        float scale = MathF.Max(handTrans.Scale.X, 1e-4f);
        Vector2 size = tip.Rect.Size;
        Vector2 half = handTrans.Rect.Size / 2f;
        Vector2 at = handTrans.Position.AsVector2() / Display.Size;
        float inwards = (at.X > 0.5f ? -1f : 1f) * MathF.Max(size.X / 2f - half.X, 0f);
        Vector2 place = at.Y < BottomBand ? new Vector2(inwards, half.Y + HandRoom + size.Y / 2f)
            : at.X < 0.25f ? new Vector2(half.X + HandRoom + size.X / 2f, 0f)
            : at.X > 0.75f ? new Vector2(-(half.X + Gap + size.X / 2f), 0f)
            : at.Y > 0.5f ? new Vector2(inwards, -(half.Y + HandRoom + size.Y / 2f))
            : new Vector2(inwards, half.Y + Gap + size.Y / 2f);
        float left = (Margin - handTrans.Position.X) / scale + size.X / 2f;
        float right = (Display.Width - Margin - handTrans.Position.X) / scale - size.X / 2f;
        tip.Rect.AnchoredPosition = place with { X = MathF.Min(MathF.Max(place.X, left), right) };
    }

    private void CutHole(UiRect target)
    {
        Vector2 size = target.ScreenBounds.Size;
        bool round = circleHollow != null && MathF.Max(size.X, size.Y) <= 1.3f * MathF.Min(size.X, size.Y);
        circleHollow?.Node.SetActive(round);
        rectHollow?.Node.SetActive(!round && rectHollow != null);
        if (round)
        {
            circleHollow!.SetTarget(target, hollowSeconds);
        }
        else
        {
            rectHollow?.SetTarget(target, hollowSeconds);
        }
    }

    private void OnCloseCommon(bool enterGuide)
    {
        if (isClosed)
        {
            return;
        }

        isClosed = true;
        RmCanvase();
        rootAni?.Stop();
        handAni?.Stop();
        PoolManager.ReleaseObject(Node);
        Action<bool>? end = onGuideEnd;
        onGuideEnd = null;
        end?.Invoke(enterGuide);
    }
}

/// <summary>An authored hand record for one feature guide.</summary>
public sealed class GuideHandData
{
    public FunGuideOpenState type;
    public Vector2 size;
}
