namespace QuickVolley.Content;

/// <summary>The tags of scenery colliders, by which a bullet's impact effect and decal are chosen.</summary>
public static class SurfaceTags
{
    public const string Concrete = "Concrete";
    public const string Dirt = "Dirt";
    public const string Metal = "Metal";
    public const string Wood = "Wood";

    /// <summary>An unseen fence at the edge of play, which shows no impacts.</summary>
    public const string Boundary = "Boundary";
}

/// <summary>
/// A tiling texture and the metres that one repeat covers. It is nearly white: vertices give it its colour.
/// </summary>
public sealed class Surface
{
    private readonly Lazy<Material> material;

    public Surface(float tileSize, Func<Vector2, Color> colorAt, int pixels = 256)
        : this(tileSize, () => new Material { Texture = Texture.Paint(pixels, pixels, colorAt) })
    {
    }

    public Surface(float tileSize, Func<Material> makeMaterial)
    {
        TileSize = tileSize;
        material = new Lazy<Material>(makeMaterial);
    }

    public float TileSize { get; }

    public Material Material => material.Value;

    public string Tag { get; init; } = SurfaceTags.Concrete;

    public bool CastsShadow { get; init; } = true;

    /// <summary>Gets blotches far larger than its texture, and grime near the ground, which hide the tiling.</summary>
    public bool Weathers { get; init; }

    /// <summary>This surface in a colour given as 0xRRGGBB.</summary>
    public Finish In(uint rgb, float gloss = 0f, float glow = 0f) => new(this, Color.Hex(rgb), gloss, glow);

    public Finish In(Color color, float gloss = 0f, float glow = 0f) => new(this, color, gloss, glow);
}

/// <summary>A surface in a colour: what a thing is made of.</summary>
public readonly record struct Finish(Surface Surface, Color Color, float Gloss = 0f, float Glow = 0f)
{
    /// <summary>Lightens or darkens.</summary>
    public static Finish operator *(Finish finish, float scale) => finish with { Color = finish.Color * scale };
}
