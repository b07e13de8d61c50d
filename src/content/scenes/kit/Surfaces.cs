/*
 * Paints tiling textures with functions that turn a uv point into a colour, chiefly pale greys
 * that add up noise and take away joints, cracks or stains. Each function is handed to a Surface,
 * which runs it only when its Material is first read, so the order of the properties here does not
 * matter to the painting. The private helpers hold patterns that several surfaces share: lines,
 * cracks, staggered courses, wobble and rust. Counts per repeat are whole numbers, so that a
 * pattern meets itself where one repeat ends and the next begins.
 */
using static QuickVolley.Engine.Maths;
using static QuickVolley.Engine.TextureNoise;

namespace QuickVolley.Content;

/// <summary>The surfaces that scenes are built from. Each is painted when it is first used.</summary>
public static class Surfaces
{
    private static readonly Color Rust = Color.Hex(0x8A5A3C);

    public static Surface Plain { get; } = new(2f, uv => Color.Grey(0.9f + 0.1f * Clouds(uv, 4)), pixels: 64);

    public static Surface Plaster { get; } = new(4f, uv =>
    {
        // The two noises are multiplied, so a stain is strong only where both are high.
        float stains = Blotches(uv, 22, 2, 3) * Clouds(uv, 3, 2, 9);
        // The step is just 0.02 wide, which gives flakes a hard edge where stains fade softly.
        float flaked = SmoothStep(0.67f, 0.69f, Clouds(uv, 4, 5, 17));
        // A second noise masks the cracks: none show where it is below 0.55, and they reach full
        // strength from 0.7, so they come in scattered patches.
        float hairline = Crack(uv, 3, 0.014f) * SmoothStep(0.55f, 0.7f, Clouds(uv, 3, 2, 5));
        return Color.Grey(0.86f + 0.16f * Clouds(uv, 4, 5) - 0.1f * stains - 0.1f * flaked - 0.18f * hairline + Grain(uv, 0.04f));
    })
    { Weathers = true };

    public static Surface Brick { get; } = new(2f, uv =>
    {
        (float joint, float tone) = Courses(uv, 7, 18, 0.006f);
        // Red stays at 0.98 while green and blue follow the tone, so dark bricks are redder: tone
        // 0 gives (0.98, 0.86, 0.80) and tone 1 gives (0.98, 0.96, 0.94), before the brightness
        // factor.
        Color brick =
            new Color(0.98f, 0.86f + 0.1f * tone, 0.8f + 0.14f * tone) * (0.72f + 0.2f * tone + 0.12f * Clouds(uv, 8));
        return brick.LerpTo(Color.Grey(0.97f), joint * 0.8f) * (1f + Grain(uv, 0.07f));
    })
    { Weathers = true };

    /// <summary>Large dressed stones.</summary>
    public static Surface Blocks { get; } = new(3.2f, uv =>
    {
        (float joint, float tone) = Courses(Roughened(uv, 0.006f), 4, 8, 0.007f);
        return Color.Grey((0.76f + 0.13f * tone + 0.15f * Clouds(uv, 8) + Grain(uv, 0.06f)) * (1f - 0.3f * joint));
    })
    { Weathers = true };

    public static Surface Sand { get; } = new(6f, uv =>
    {
        // One repeat adds 18 whole turns along v and 3 along u, so the slanting waves join at the
        // edges. The first noise bends them by shifting their phase, and the second fades them in
        // and out.
        float ripples = MathF.Sin((uv.Y * 18f + uv.X * 3f + Clouds(uv, 4, 2, 4) * 3f) * MathF.Tau) * Clouds(uv, 2, 2, 8);
        float pebbles = SmoothStep(0.9f, 0.96f, Blotches(uv, 110, 110, 6));
        return Color.Grey(0.84f + 0.16f * Clouds(uv, 4, 5) + 0.03f * ripples - 0.1f * pebbles + Grain(uv, 0.06f));
    })
    { Tag = SurfaceTags.Dirt, Weathers = true, CastsShadow = false };

    public static Surface Cobbles { get; } = new(4f, uv =>
    {
        (float border, float tone) = Cells(Roughened(uv, 0.008f), 9);
        float stone = 0.78f + 0.13f * tone + 0.12f * Clouds(uv, 6) + Grain(uv, 0.05f);
        // Within 0.02 of a cell's border the colour is the flat joint grey, and from 0.11 inwards
        // it is the stone's own.
        return Color.Grey(Lerp(0.68f, stone, SmoothStep(0.02f, 0.11f, border)));
    })
    { Weathers = true, CastsShadow = false };

    /// <summary>Cast slabs with seams and cracks.</summary>
    public static Surface Concrete { get; } = new(4f, uv =>
    {
        // With a count of 1 the lines fall on uv 0 and 1, the edges of the texture, so each 4 m
        // repeat is one slab.
        float seam = MathF.Max(Line(uv.X, 1, 0.006f), Line(uv.Y, 1, 0.006f));
        float crack = Crack(uv, 3, 0.016f) * SmoothStep(0.48f, 0.62f, Clouds(uv, 3, 2, 21));
        return Color.Grey(0.8f + 0.2f * Clouds(uv, 3, 5, 2) - 0.2f * seam - 0.2f * crack + Grain(uv, 0.06f));
    })
    { Weathers = true };

    public static Surface Asphalt { get; } = new(4f, uv =>
        Color.Grey(0.78f + 0.2f * Clouds(uv, 3, 4, 12) - 0.16f * Crack(uv, 2, 0.01f) + Grain(uv, 0.16f)))
    { Weathers = true, CastsShadow = false };

    public static Surface Tiles { get; } = new(2f, uv =>
    {
        float grout = MathF.Max(Line(uv.X, 8, 0.006f), Line(uv.Y, 8, 0.006f));
        return Color.Grey(0.9f + 0.07f * Hash((int)(uv.X * 8), (int)(uv.Y * 8)) + 0.04f * Clouds(uv, 4) - 0.24f * grout);
    });

    /// <summary>Boards that run along u.</summary>
    public static Surface Planks { get; } = new(1.6f, uv =>
    {
        // Eight boards share 1.6 m, so each is 0.2 m wide. The index also goes into the noise and
        // the hash below, which keeps grain and tone from running on across a joint.
        int board = (int)(uv.Y * 8);
        float grain = Blotches(uv, 3, 110, board) * 0.6f + Blotches(uv, 6, 40, board + 20) * 0.4f;
        return Color.Grey((0.68f + 0.14f * Hash(board, 0) + 0.22f * grain) * (1f - 0.5f * Line(uv.Y, 8, 0.007f)));
    })
    { Tag = SurfaceTags.Wood };

    /// <summary>Sheet metal with upright ribs.</summary>
    public static Surface Corrugated { get; } = new(2.4f, uv =>
    {
        // Doubling the sine and clamping it flattens the crests and troughs and leaves sloping
        // flanks between them, ten ribs to 2.4 m.
        float rib = Clamp(MathF.Sin(uv.X * 10f * MathF.Tau) * 2f, -1f, 1f);
        // The cosine is positive where the sheet rises and negative where it falls, so one flank
        // of each rib is lighter and the other darker. Flat parts get 0.
        float flank = MathF.Abs(rib) < 1f ? MathF.Cos(uv.X * 10f * MathF.Tau) : 0f;
        return Rusted(uv, 0.85f + 0.04f * rib + 0.12f * flank + 0.08f * Blotches(uv, 20, 2));
    })
    { Tag = SurfaceTags.Metal };

    /// <summary>Worn painted metal.</summary>
    public static Surface Metal { get; } = new(2f, uv => Rusted(uv, 0.86f + 0.14f * Clouds(uv, 4, 4, 14) + Grain(uv, 0.03f)))
    { Tag = SurfaceTags.Metal };

    public static Surface Cloth { get; } = new(1f, uv =>
        Color.Grey(0.8f + 0.06f * Blotches(uv, 64, 8) + 0.06f * Blotches(uv, 8, 64, 1) + 0.1f * Clouds(uv, 3)), pixels: 128)
    { Tag = SurfaceTags.Dirt };

    public static Surface RoofTiles { get; } = new(2f, uv =>
    {
        // Half a sine wave spans each tile, 0 at its sides and 1 along its middle, so it looks
        // rounded.
        float curve = MathF.Sin(Repeat(uv.X * 8f, 1f) * MathF.PI);
        float overlap = SmoothStep(0.75f, 1f, Repeat(uv.Y * 6f, 1f));
        return Color.Grey((0.6f + 0.27f * curve + 0.13f * Hash((int)(uv.X * 8), (int)(uv.Y * 6))) * (1f - 0.35f * overlap));
    });

    public static Surface Rock { get; } = new(8f, uv =>
        Color.Grey(0.66f + 0.26f * Clouds(uv, 5, 5, 7) + 0.12f * Blotches(Roughened(uv, 0.04f), 2, 26) - 0.14f * Crack(uv, 5, 0.04f)));

    /// <summary>The slats of shutters and vents, which run along u.</summary>
    public static Surface Slats { get; } = new(0.8f, uv =>
        Color.Grey(0.55f + 0.35f * SmoothStep(1f, 0.55f, Repeat(uv.Y * 8f, 1f)) + 0.12f * Clouds(uv, 3)), pixels: 64)
    { Tag = SurfaceTags.Wood };

    /// <summary>Cloth that is seen from both sides.</summary>
    public static Surface Canvas { get; } = new(1.5f, () =>
        new Material { Texture = Cloth.Material.Texture, DoubleSided = true });

    /// <summary>Leaves, seen from both sides.</summary>
    public static Surface Leaves { get; } = new(1f, () => new Material { DoubleSided = true });

    /// <summary>A whole woven rug, to be shown once with <see cref="MeshBuilder.Picture"/>.</summary>
    public static Surface Rug { get; } = new(1f, uv =>
    {
        // Distance from the centre on each axis, 0 in the middle and 1 at the edge, which makes
        // the pattern symmetrical.
        Vector2 off = Vector2.Abs(uv - new Vector2(0.5f)) * 2f;
        float edge = MathF.Max(off.X, off.Y);
        float lozenge = MathF.Abs(Repeat(uv.X * 13f, 1f) - 0.5f) + MathF.Abs(Repeat(uv.Y * 13f, 1f) - 0.5f);
        // The first arm that fits wins, so the order goes from the rim inwards. At uv (0.9, 0.5)
        // the edge value is 0.8, which gives the lozenge border; at (0.5, 0.5) it is 0, which
        // falls through to the striped diamond in the middle.
        float tone = edge switch
        {
            > 0.93f => 0.35f,
            > 0.76f => lozenge < 0.36f ? 1f : 0.5f,
            > 0.7f => 0.3f,
            _ when off.X + off.Y < 0.62f => Repeat((off.X + off.Y) * 5f, 1f) < 0.45f ? 0.35f : 1f,
            _ => lozenge < 0.22f ? 0.45f : 0.75f,
        };
        return Color.Grey(tone + Grain(uv, 0.1f));
    }, pixels: 128);

    /// <summary>
    /// The 256 cells match the default texture size, so each pixel gets its own value. Taking off a
    /// half centres it: a hash of 0 lowers the result by half the strength, and 1 raises it by as
    /// much.
    /// </summary>
    private static float Grain(Vector2 uv, float strength) =>
        (Hash((int)(uv.X * 256), (int)(uv.Y * 256), 99) - 0.5f) * strength;

    /// <summary>1 on each of so many evenly spaced lines, fading to 0 at the given distance from them.</summary>
    private static float Line(float at, int count, float width) =>
        1f - SmoothStep(width * 0.3f, width, MathF.Abs(at * count - MathF.Round(at * count)) / count);

    /// <summary>
    /// Follows the borders of large cells, 1 on the border and 0 from the given width on. The point
    /// is roughened first, or the cracks would be straight.
    /// </summary>
    private static float Crack(Vector2 uv, int cells, float width) =>
        1f - SmoothStep(0f, width, Cells(Roughened(uv, 0.05f), cells, 11).Border);

    private static Vector2 Roughened(Vector2 uv, float amount) =>
        uv + new Vector2(Clouds(uv, 12, 2, 40) - 0.5f, Clouds(uv, 12, 2, 41) - 0.5f) * amount;

    /// <summary>Staggered rows of stones: how much of a joint the point is, and its stone's tone.</summary>
    private static (float Joint, float Tone) Courses(Vector2 uv, int across, int rows, float jointWidth)
    {
        // Repeat comes first because a roughened point can lie just outside 0 to 1. Keep the
        // number of rows even, or the stagger breaks where one repeat meets the next.
        int row = (int)(Repeat(uv.Y, 1f) * rows);
        // Odd rows move by half a stone, 1/14 of the texture for 7 across. Wrapping the result
        // gives a stone that is cut by the edge the same index, and so the same tone, on both
        // sides.
        float along = Repeat(uv.X + row % 2 * 0.5f / across, 1f);
        return (MathF.Max(Line(along, across, jointWidth), Line(uv.Y, rows, jointWidth)), Hash((int)(along * across), row));
    }

    private static Color Rusted(Vector2 uv, float paint)
    {
        float rust = Clouds(uv, 6, 4, 30) * 0.8f + Blotches(uv, 40, 4, 31) * 0.2f;
        // Rust starts where the noise passes 0.62 and is full at 0.72, and even there 30% of the
        // paint's grey remains.
        return Color.Grey(paint).LerpTo(Rust, SmoothStep(0.62f, 0.72f, rust) * 0.7f);
    }
}
