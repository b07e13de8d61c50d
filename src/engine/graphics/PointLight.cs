namespace QuickVolley.Engine;

/// <summary>A glow around its node, such as a muzzle flash or a blast. Only the few that matter most are drawn.</summary>
public sealed class PointLight : Component
{
    private static readonly List<PointLight> Running = [];

    private float litAt;

    public static IReadOnlyList<PointLight> All => Running;

    public Color Color { get; set; } = Color.Hex(0xFFC078);

    /// <summary>At 1 it is about as bright as the sun, close by.</summary>
    public float Intensity { get; set; } = 1f;

    public float Range { get; set; } = 5f;

    /// <summary>The seconds over which it dies away after being switched on; at 0 it burns steadily.</summary>
    public float Duration { get; set; }

    public float CurrentIntensity =>
        Duration > 0f ? Intensity * (1f - Maths.Clamp01((Time.Now - litAt) / Duration)) : Intensity;

    /// <summary>Lights it afresh.</summary>
    public void Flash() => litAt = Time.Now;

    protected override void OnEnable()
    {
        Running.Add(this);
        Flash();
    }

    protected override void OnDisable() => Running.Remove(this);
}
