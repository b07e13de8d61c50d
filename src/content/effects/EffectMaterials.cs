namespace QuickVolley.Content;

/// <summary>The painted pictures that particles and trails are made of.</summary>
internal static class EffectMaterials
{
    /// <summary>Pictures with several variants hold two by two of them.</summary>
    public static readonly (int Columns, int Rows) Variants = (2, 2);

    /// <summary>Lifts the renderer's mix of sun and sky to full sunlight, in which most effects are seen.</summary>
    private static readonly Color Sunlit = new(1.3f, 1.25f, 1.15f);

    private static readonly Texture Spot = Paint(64, at => Color.White.WithAlpha(Falloff(at.Length())));

    public static Material Smoke { get; } = Lit(PaintVariants(96, Billow));

    /// <summary>Covers what is behind it: added light would vanish against a sunlit wall.</summary>
    public static Material Fire { get; } = Glowing(PaintVariants(128, Blaze), Blend.Alpha);

    public static Material Glow { get; } = Glowing(Spot, Blend.Additive);

    public static Material Spark { get; } = Glowing(Paint(32, Ember), Blend.Alpha);

    /// <summary>A muzzle flash as seen along the barrel.</summary>
    public static Material Star { get; } = Glowing(PaintVariants(128, Petals), Blend.Alpha);

    /// <summary>A jet of flame that points to the picture's top.</summary>
    public static Material Tongue { get; } = Glowing(PaintVariants(64, Jet), Blend.Alpha);

    public static Material Chip { get; } = Lit(PaintVariants(32, Shard));

    public static Material Cartridge { get; } = Lit(Paint(32, Case));

    public static Material Streak { get; } = Glowing(Paint(32, at => Ember(at with { X = 0f })), Blend.Alpha);

    public static Material Vapour { get; } = Lit(Paint(32, at => Color.White.WithAlpha(Falloff(MathF.Abs(at.Y)))));

    /// <summary>Paints a picture whose points run from -1 to 1, with y up.</summary>
    public static Texture Paint(int pixels, Func<Vector2, Color> colorAt) =>
        Texture.Paint(pixels, pixels, uv => colorAt(Centred(uv)), repeats: false);

    /// <summary>Smooth noise in 0..1 round the middle, with so many bumps to a turn.</summary>
    public static float Around(Vector2 at, int bumps, int seed) =>
        TextureNoise.Blotches(new Vector2(Turn(at), 0f), bumps, 1, seed);

    public static float Mottle(Vector2 at, int cells, int seed) => TextureNoise.Clouds(at * 0.5f, cells, 3, seed);

    /// <summary>1 within the edge and 0 beyond it, blurred over the softness.</summary>
    public static float Within(float edge, float distance, float softness) =>
        1f - Maths.SmoothStep(edge - softness, edge, distance);

    private static Material Lit(Texture texture) => new() { Texture = texture, Blend = Blend.Alpha, Color = Sunlit };

    private static Material Glowing(Texture texture, Blend blend) =>
        new() { Texture = texture, Blend = blend, Unlit = true };

    private static Texture PaintVariants(int pixels, Func<Vector2, int, Color> colorAt) =>
        Texture.Paint(pixels * 2, pixels * 2, repeats: false, colorAt: uv =>
        {
            (int column, int row) = ((int)(uv.X * 2f), (int)(uv.Y * 2f));
            return colorAt(Centred(uv * 2f - new Vector2(column, row)), row * 2 + column);
        });

    private static Vector2 Centred(Vector2 uv) => new(uv.X * 2f - 1f, 1f - uv.Y * 2f);

    private static float Turn(Vector2 at) => MathF.Atan2(at.Y, at.X) / MathF.Tau + 0.5f;

    private static float Falloff(float distance) => MathF.Pow(Maths.Clamp01(1f - distance), 1.8f);

    /// <summary>From a thin orange edge at 0 to a white core at 1.</summary>
    private static Color Flame(float heat) => Color.Hex(0xFF7A1E)
        .LerpTo(Color.Hex(0xFFD45C), Maths.SmoothStep(0.1f, 0.42f, heat))
        .LerpTo(Color.Hex(0xFFFDF0), Maths.SmoothStep(0.38f, 0.72f, heat))
        .WithAlpha(Maths.SmoothStep(0f, 0.34f, heat));

    private static Color Ember(Vector2 at) => Flame(1f - at.Length());

    private static Color Billow(Vector2 at, int variant)
    {
        float lumps = Mottle(at, 4, variant);
        float relief = lumps - Mottle(at + new Vector2(-0.06f, 0.1f), 4, variant);
        float shade = 0.86f + relief * 1.1f + at.Y * 0.12f;
        return Color.Grey(shade, Within(0.98f, at.Length() + (1f - lumps) * 0.5f, 0.5f));
    }

    private static Color Blaze(Vector2 at, int variant)
    {
        float lumps = Mottle(at, 5, variant + 11);
        float heat = lumps * 1.5f - at.Length() * 0.75f + 0.12f;
        Color color = Color.Hex(0x8A2A10)
            .LerpTo(Color.Hex(0xFF7A1E), Maths.SmoothStep(0.05f, 0.35f, heat))
            .LerpTo(Color.Hex(0xFFD45C), Maths.SmoothStep(0.3f, 0.6f, heat))
            .LerpTo(Color.Hex(0xFFFBE0), Maths.SmoothStep(0.55f, 0.9f, heat));
        return color.WithAlpha(Within(0.98f, at.Length() + (1f - lumps) * 0.5f, 0.32f));
    }

    private static Color Petals(Vector2 at, int variant)
    {
        float lobes = Around(at, 9 + variant, variant + 20);
        float rays = Around(at, 41, variant);
        float reach = 0.3f + 0.5f * lobes * MathF.Sqrt(lobes) + 0.18f * rays;
        float heat = MathF.Pow(Maths.Clamp01(1f - at.Length() / reach), 1.25f);
        return Flame(heat * (0.35f + 1.7f * Mottle(at, 8, variant)));
    }

    private static Color Jet(Vector2 at, int variant)
    {
        float along = (at.Y + 1f) / 2f;
        float licks = Mottle(at * new Vector2(1f, 0.7f), 7, variant);
        float width = MathF.Sin(MathF.PI * MathF.Pow(along, 0.65f)) * (0.25f + licks) + 0.001f;
        float core = Maths.Clamp01(1f - MathF.Abs(at.X) / MathF.Min(width, 0.95f));
        return Flame(core * (1f - along * 0.85f) * licks * 1.9f);
    }

    private static Color Shard(Vector2 at, int variant)
    {
        float edge = 0.45f + 0.5f * Around(at, 6, variant + 7);
        return Color.Grey(at.X + at.Y * 0.6f > 0f ? 1f : 0.68f, Within(edge, at.Length(), 0.12f));
    }

    private static Color Case(Vector2 at)
    {
        bool isGroove = at.Y is > -0.78f and < -0.66f;
        float halfWidth = isGroove || at.Y > 0.65f ? 0.66f : 0.88f;
        float shine = 0.55f + 0.45f * Within(0.9f, MathF.Abs(at.X + 0.25f), 0.8f);
        float cover = Within(halfWidth, MathF.Abs(at.X), 0.12f) * Within(0.97f, MathF.Abs(at.Y), 0.06f);
        return Color.Grey(isGroove ? shine * 0.6f : shine, cover);
    }
}
