namespace QuickVolley.Engine;

/// <summary>A scene's sun, sky and fog.</summary>
public sealed record Atmosphere
{
    public static Atmosphere Current { get; set; } = new();

    /// <summary>The unit direction towards the sun.</summary>
    public Vector3 ToSun { get; init; } = Vector3.Normalize(new Vector3(-0.5f, 0.7f, -0.4f));

    public Color SunColor { get; init; } = Color.Hex(0xFFEFD6);

    public float SunStrength { get; init; } = 1f;

    /// <summary>The ambient light on what faces up.</summary>
    public Color SkyLight { get; init; } = Color.Hex(0xB0BEE0);

    /// <summary>The ambient light on what faces down.</summary>
    public Color GroundLight { get; init; } = Color.Hex(0x9A8870);

    public Color Zenith { get; init; } = Color.Hex(0x3F74BD);

    public Color Horizon { get; init; } = Color.Hex(0xC9D6E0);

    /// <summary>0 is a clear sky, 1 overcast.</summary>
    public float CloudCover { get; init; } = 0.35f;

    public Color FogColor { get; init; } = Color.Hex(0xC9D6E0);

    public float FogStart { get; init; } = 30f;

    public float FogEnd { get; init; } = 320f;

    public float Exposure { get; init; } = 1f;
}
