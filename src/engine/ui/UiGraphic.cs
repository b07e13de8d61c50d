namespace QuickVolley.Engine;

/// <summary>Something drawn in a node's rectangle. Parents draw before their children, and siblings in order.</summary>
public abstract class UiGraphic : Component
{
    private float fadeFrom = 1f;
    private float fadeTo = 1f;
    private double fadeBegan;
    private float fadeSeconds;

    public UiRect Rect => Node.Rect;

    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Multiplies the colour; controls show hover and press with it and leave the authored colour alone.
    /// </summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here, however transparent the graphic is.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>Shrinks the area that takes the pointer, or with negative values widens it.</summary>
    public Insets PointerMargin { get; set; }

    /// <summary>The present value of <see cref="FadeTo"/>, which multiplies the colour's alpha.</summary>
    public float Fade => fadeSeconds > 0f
        ? Maths.Lerp(fadeFrom, fadeTo, (float)(Time.RealExact - fadeBegan) / fadeSeconds)
        : fadeTo;

    /// <summary>Fades from the present value in real time; with no duration, at once.</summary>
    public void FadeTo(float alpha, float seconds = 0f) =>
        (fadeFrom, fadeTo, fadeBegan, fadeSeconds) = (Fade, alpha, Time.RealExact, seconds);

    /// <summary>
    /// Adds the graphic's shapes in the node's own space, in a colour that has tint, fade and groups in it.
    /// </summary>
    protected internal abstract void Draw(UiPainter painter, Color color);

    private protected override void OnAttach() => _ = Node.Rect;
}
