using SkiaSharp;

namespace QuickVolley.Engine;

/// <summary>
/// A picture with a native size in canvas units. One made of drawing code is painted only when it is shown, and at
/// the size it is shown, so make each once and share it.
/// </summary>
public sealed class Sprite
{
    private const int LargestSide = 2048;

    /// <summary>
    /// Sizes other than the native one are rounded up to this many steps per doubling, to bound repainting.
    /// </summary>
    private const float StepsPerDoubling = 4f;

    private readonly Action<SKCanvas>? paint;
    private readonly Lazy<Texture>? texture;
    private readonly Dictionary<(int Width, int Height), TextureRegion> painted = [];
    private int generation;

    /// <summary>A sprite of drawing code, which works in canvas units from the upper left corner, with y down.</summary>
    public Sprite(float width, float height, Action<SKCanvas> paint)
    {
        Size = new Vector2(width, height);
        this.paint = paint;
    }

    /// <summary>A sprite of a texture that is made when first shown. Its first row is the picture's top.</summary>
    public Sprite(float width, float height, Func<Texture> makeTexture)
    {
        Size = new Vector2(width, height);
        texture = new Lazy<Texture>(makeTexture);
    }

    public Sprite(Texture texture) : this(texture.Width, texture.Height, () => texture)
    {
    }

    public string Name { get; init; } = "";

    public Vector2 Size { get; }

    /// <summary>
    /// The edges that keep their size when an image stretches the sprite. With any, it is drawn sliced.
    /// </summary>
    public Insets Border { get; init; }

    /// <summary>A white box with round corners that stretches to any size; with a line width, only its outline.</summary>
    public static Sprite RoundedBox(float radius, float lineWidth = 0f)
    {
        float border = MathF.Ceiling(MathF.Max(radius, lineWidth)) + 1f;
        float side = 2f * border + 2f;
        return new Sprite(side, side, canvas => PaintBox(canvas, side, radius, lineWidth)) { Border = new Insets(border) };
    }

    /// <summary>A white disc; with a line width, a ring.</summary>
    public static Sprite Circle(float diameter, float lineWidth = 0f) =>
        new(diameter, diameter, canvas => PaintBox(canvas, diameter, diameter / 2f, lineWidth));

    public override string ToString() => Name;

    /// <summary>The picture, fine enough to be shown at a multiple of its native size.</summary>
    internal TextureRegion Region(float pixelsPerUnit, Vector2 magnification)
    {
        if (texture != null)
        {
            return TextureRegion.Whole(texture.Value);
        }

        if (generation != UiAtlas.Generation)
        {
            generation = UiAtlas.Generation;
            painted.Clear();
        }

        Vector2 stepped = new(RoundUpToStep(magnification.X), RoundUpToStep(magnification.Y));
        Vector2 wanted = Vector2.Round(Size * pixelsPerUnit * stepped);
        wanted = Vector2.Clamp(wanted, Vector2.One, new Vector2(LargestSide));
        (int width, int height) = ((int)wanted.X, (int)wanted.Y);
        return painted.TryGetValue((width, height), out TextureRegion region) ? region : PaintAt(width, height);
    }

    private static float RoundUpToStep(float magnification)
    {
        const float Slack = 0.01f;
        return MathF.Pow(2f, MathF.Ceiling(MathF.Log2(magnification) * StepsPerDoubling - Slack) / StepsPerDoubling);
    }

    private static void PaintBox(SKCanvas canvas, float side, float radius, float lineWidth)
    {
        using var brush = new SKPaint { Color = SKColors.White, IsAntialias = true };
        brush.IsStroke = lineWidth > 0f;
        brush.StrokeWidth = lineWidth;
        float inset = lineWidth / 2f;
        canvas.DrawRoundRect(inset, inset, side - lineWidth, side - lineWidth, radius - inset, radius - inset, brush);
    }

    private TextureRegion PaintAt(int width, int height) =>
        painted[(width, height)] = UiAtlas.Paint(width, height, canvas =>
        {
            canvas.Scale(width / Size.X, height / Size.Y);
            paint!(canvas);
        });
}
