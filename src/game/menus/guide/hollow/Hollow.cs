namespace QuickVolley.Rules.UIHollow;

/// <summary>
/// What the two veils share: a full-screen darkened image whose material cuts a hole round a target control, and
/// shrinks it from the screen's size down to the target in real time, so that it also plays while the game is paused.
/// </summary>
public abstract class Hollow : Component
{
    /// <summary>The hole size of a veil that is switched off: wider than any screen.</summary>
    public const float OpenSize = 1500f;

    public UiRect? m_target;

    /// <summary>The veil's own rectangle, in whose coordinates the hole lies.</summary>
    public UiRect? m_canvasRectTransform;

    /// <summary>Unused on a screen canvas, where the corners of controls are already pixels.</summary>
    public Camera? m_camera;

    public GuidanceEventPenetrate? m_guidanceEventPenetrate;
    public UiMaterial? m_material;

    /// <summary>The target's corners on the screen: bottom left, top left, top right, bottom right.</summary>
    public Vector2[] m_corners = new Vector2[4];

    public Vector4 m_center;
    public float m_skrinkTime;
    public bool m_needWork;
    public Routine? m_routine;

    /// <summary>A screen point in the veil's own coordinates.</summary>
    public Vector2 WorldToCanvasPos(Vector2 point)
    {
        Bind();
        return m_canvasRectTransform?.ScreenToLocal(point) ?? point;
    }

    /// <summary>The shrink that is running; each frame of it draws the present size.</summary>
    public abstract IEnumerator<Wait> Work();

    protected override void OnStart() => Bind();

    protected override void OnUpdate()
    {
        if (m_needWork)
        {
            m_routine?.Stop();
            m_routine = Run(Work());
            m_needWork = false;
        }
    }

    /// <summary>Takes the target, tells the filter to let presses through to it, and reads its corners.</summary>
    protected void TakeTarget(UiRect target, float useTime)
    {
        Bind();
        m_target = target;
        m_skrinkTime = useTime;
        m_guidanceEventPenetrate?.SetTargetRectTransform(target);
        m_corners[0] = target.WorldPoint(new Vector2(0f, 0f)).AsVector2();
        m_corners[1] = target.WorldPoint(new Vector2(0f, 1f)).AsVector2();
        m_corners[2] = target.WorldPoint(new Vector2(1f, 1f)).AsVector2();
        m_corners[3] = target.WorldPoint(new Vector2(1f, 0f)).AsVector2();
    }

    /// <summary>The middle of the target's corners, on the screen.</summary>
    protected Vector2 CornersCentre() => new(
        m_corners[0].X + (m_corners[3].X - m_corners[0].X) / 2f,
        m_corners[0].Y + (m_corners[1].Y - m_corners[0].Y) / 2f);

    protected void PlaceCentre(Vector2 screenPoint) => m_center = new Vector4(WorldToCanvasPos(screenPoint), 0f, 0f);

    /// <summary>
    /// The veil's own rectangle, in its coordinates. The starting hole is measured against it rather than against
    /// raw pixels, so that it reaches the corners however the canvas is scaled to the window.
    /// </summary>
    protected Rect VeilArea()
    {
        Bind();
        return m_canvasRectTransform?.Area ?? Rect.Between(Vector2.Zero, Display.Size);
    }

    /// <summary>Units to go for each second of the shrink; at once when it has no time.</summary>
    protected static float Speed(float from, float to, float seconds) =>
        seconds > 0f ? (from - to) / seconds : float.PositiveInfinity;

    private void Bind()
    {
        m_canvasRectTransform ??= Node.Rect;
        m_guidanceEventPenetrate ??= Node.Get<GuidanceEventPenetrate>();
        m_material ??= Node.Get<UiImage>()?.Material;
    }
}
