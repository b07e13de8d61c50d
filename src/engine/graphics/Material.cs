namespace QuickVolley.Engine;

/// <summary>How a surface is put over what lies behind it.</summary>
public enum Blend { Opaque, Cutout, Alpha, Additive }

/// <summary>How a mesh is shaded: texture times colour times vertex tint, lit or not.</summary>
public sealed class Material
{
    public Texture Texture { get; set; } = Texture.White;

    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    public bool Unlit { get; set; }

    public bool DoubleSided { get; set; }

    /// <summary>Draws in front of a surface it lies on, as decals and markings must.</summary>
    public bool HugsSurface { get; set; }

    public Vector2 UvScale { get; set; } = Vector2.One;

    public Vector2 UvOffset { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
