namespace QuickVolley.Engine;

/// <summary>How a surface is put over what lies behind it.</summary>
public enum Blend { Opaque, Cutout, Alpha, Additive }

/// <summary>How a mesh is shaded: texture times colour times vertex tint, lit or not.</summary>
public sealed class Material
{
    /// <summary>A number that scales the lit colour, which is unchanged at <see cref="NormalBrightness"/>.</summary>
    public const string BrightnessProperty = "_MainTexInt";
    public const float NormalBrightness = 0.6f;

    /// <summary>A keyword, on at first. Without it the surface is matt whatever its vertices' gloss.</summary>
    public const string GlossKeyword = "METALLIC_ON";

    private Dictionary<string, Vector4> properties = new()
    {
        [BrightnessProperty] = new Vector4(NormalBrightness, 0f, 0f, 0f),
    };

    private HashSet<string> keywords = [GlossKeyword];

    public Texture Texture { get; set; } = Texture.White;

    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    public bool Unlit { get; set; }

    public bool DoubleSided { get; set; }

    /// <summary>Draws in front of a surface it lies on, as decals and markings must.</summary>
    public bool HugsSurface { get; set; }

    public Vector2 UvScale { get; set; } = Vector2.One;

    public Vector2 UvOffset { get; set; }

    /// <summary>A named number; 0 until it is set.</summary>
    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0f, 0f, 0f));

    public Vector4 GetVector(string name) => properties.GetValueOrDefault(name);

    public void SetVector(string name, Vector4 value) => properties[name] = value;

    public bool HasKeyword(string keyword) => keywords.Contains(keyword);

    public void SetKeyword(string keyword, bool on) => _ = on ? keywords.Add(keyword) : keywords.Remove(keyword);

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.properties = new Dictionary<string, Vector4>(properties);
        copy.keywords = [.. keywords];
        return copy;
    }
}
