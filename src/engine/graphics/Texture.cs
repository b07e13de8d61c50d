namespace QuickVolley.Engine;

/// <summary>A picture in memory: packed sRGB pixels with straight alpha, row by row, the first row at v = 0.</summary>
public sealed class Texture(int width, int height, uint[] pixels)
{
    public Texture(int width, int height) : this(width, height, new uint[width * height])
    {
    }

    public static Texture White { get; } = new(1, 1, [uint.MaxValue]);

    public int Width => width;

    public int Height => height;

    public uint[] Pixels => pixels;

    /// <summary>Whether it tiles; otherwise its edge pixels stretch on.</summary>
    public bool Repeats { get; init; } = true;

    public bool HasMipmaps { get; init; } = true;

    /// <summary>Grows at each <see cref="MarkChanged"/>, which tells the renderer to upload the pixels again.</summary>
    public int Version { get; private set; }

    /// <summary>Makes a texture from the colour at each pixel's centre, given as (u, v) in 0..1.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt, bool repeats = true)
    {
        var texture = new Texture(width, height) { Repeats = repeats };
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
            {
                texture.Pixels[y * width + x] = colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height)).Packed;
            }
        });
        return texture;
    }

    public void MarkChanged() => Version++;
}
