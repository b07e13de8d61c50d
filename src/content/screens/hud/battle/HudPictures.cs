/*
 * Paints the HUD's pictures with SkiaSharp, one static Sprite for each. Most fields pair a size
 * with a paint method whose coordinates are written for exactly that size, with y running down;
 * Ring comes from Sprite.Circle instead. The paint methods draw in layers, later shapes over
 * earlier ones, with paints from Brush and outlines from Path that they dispose themselves. The
 * hit arc, the vignette and the radar's cone use gradient shaders to fade out without a hard edge.
 */
using SkiaSharp;

namespace QuickVolley.Content;

/// <summary>The HUD's painted pictures: small white marks that the looks tint, and the damage vignette.</summary>
public static class HudPictures
{
    /// <summary>A medic's cross: the health mark.</summary>
    public static readonly Sprite Health = new(32f, 32f, canvas => PaintCross(canvas, SKColors.White)) { Name = "Health" };

    /// <summary>The same cross in red, for low health.</summary>
    public static readonly Sprite HealthLow = new(32f, 32f, canvas => PaintCross(canvas, new SKColor(0xE0, 0x47, 0x3A)))
    {
        Name = "Health low",
    };

    public static readonly Sprite Shield = new(32f, 32f, PaintShield) { Name = "Shield" };

    public static readonly Sprite Clock = new(32f, 32f, PaintClock) { Name = "Clock" };

    /// <summary>A plated vest: the armour prop.</summary>
    public static readonly Sprite Vest = new(32f, 32f, PaintVest) { Name = "Vest" };

    /// <summary>A laced boot: the boots prop.</summary>
    public static readonly Sprite Boot = new(32f, 32f, PaintBoot) { Name = "Boot" };

    /// <summary>A crosshair: kills and targets.</summary>
    public static readonly Sprite Target = new(32f, 32f, PaintTarget) { Name = "Target" };

    /// <summary>A head in a crosshair: a headshot.</summary>
    public static readonly Sprite Headshot = new(32f, 32f, PaintHeadshot) { Name = "Headshot" };

    /// <summary>A triangle pointing down.</summary>
    public static readonly Sprite Chevron = new(32f, 24f, PaintChevron) { Name = "Chevron" };

    /// <summary>The player's arrow in the middle of the radar, pointing up.</summary>
    public static readonly Sprite Arrow = new(32f, 32f, PaintArrow) { Name = "Arrow" };

    /// <summary>Four corners of a frame round an enemy on the screen.</summary>
    public static readonly Sprite Brackets = new(48f, 48f, PaintBrackets) { Name = "Brackets" };

    /// <summary>An arc at the top of a ring: where a hit came from.</summary>
    public static readonly Sprite HitArc = new(256f, 64f, PaintHitArc) { Name = "Hit arc" };

    /// <summary>Red towards the screen's edges, clear in its middle.</summary>
    public static readonly Sprite Vignette = new(320f, 180f, PaintVignette) { Name = "Vignette" };

    /// <summary>The radar's face: rings and a cross of faint lines on a dark disc.</summary>
    public static readonly Sprite RadarFace = new(192f, 192f, PaintRadar) { Name = "Radar" };

    /// <summary>
    /// A whole circle, which the defuse ring uses three times: as its track and, partly filled from
    /// the top, as its two halves.
    /// </summary>
    public static readonly Sprite Ring = Sprite.Circle(128f, lineWidth: 12f);

    /// <summary>A charge with its wires, in the middle of the defuse ring.</summary>
    public static readonly Sprite Charge = new(48f, 48f, PaintCharge) { Name = "Charge" };

    /// <summary>
    /// A stroke of 0 fills the shape; a positive one draws its outline at that width, with round
    /// ends that reach half the width past a line's end points.
    /// </summary>
    private static SKPaint Brush(SKColor color, float stroke = 0f) => new()
    {
        IsAntialias = true,
        Color = color,
        Style = stroke > 0f ? SKPaintStyle.Stroke : SKPaintStyle.Fill,
        StrokeWidth = stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>
    /// The caller owns the path and disposes it. SkiaSharp returns null for text it can't parse,
    /// and drawing then throws, so a typing slip in the path data shows up only when the picture is
    /// painted.
    /// </summary>
    private static SKPath Path(string svg) => SKPath.ParseSvgPathData(svg);

    /// <summary>
    /// Two bars of 10 by 26 that cross at (16, 16). The colour is a parameter because the normal
    /// and the low-health mark share this shape.
    /// </summary>
    private static void PaintCross(SKCanvas canvas, SKColor color)
    {
        using SKPaint paint = Brush(color);
        canvas.DrawRoundRect(new SKRect(11f, 3f, 21f, 29f), 2.5f, 2.5f, paint);
        canvas.DrawRoundRect(new SKRect(3f, 11f, 29f, 21f), 2.5f, 2.5f, paint);
    }

    private static void PaintShield(SKCanvas canvas)
    {
        using SKPaint paint = Brush(SKColors.White);
        using SKPath shield = Path("M16 2 L28 6 L28 15 C28 23 22 28 16 30 C10 28 4 23 4 15 L4 6 Z");
        canvas.DrawPath(shield, paint);
        using SKPaint cut = Brush(new SKColor(0, 0, 0, 90));
        using SKPath half = Path("M16 5 L25 8 L25 15 C25 21 21 25 16 27 Z");
        // Darkens the right half, set in from the edge, so that the flat shape looks folded down
        // the middle.
        canvas.DrawPath(half, cut);
    }

    private static void PaintVest(SKCanvas canvas)
    {
        using SKPaint paint = Brush(SKColors.White);
        using SKPath vest = Path("M10 3 L13 3 C13 6 19 6 19 3 L22 3 L28 9 L26 14 L25 29 L7 29 L6 14 L4 9 Z");
        canvas.DrawPath(vest, paint);
        using SKPaint seam = Brush(new SKColor(0, 0, 0, 90), 2f);
        // The seams are black at about a third opacity, two across and one down the front, and
        // divide the vest into plates.
        canvas.DrawLine(9f, 17f, 23f, 17f, seam);
        canvas.DrawLine(9f, 23f, 23f, 23f, seam);
        canvas.DrawLine(16f, 9f, 16f, 29f, seam);
    }

    private static void PaintBoot(SKCanvas canvas)
    {
        using SKPaint paint = Brush(SKColors.White);
        using SKPath boot = Path("M8 3 L18 3 L18 17 L27 21 C29 22 30 24 30 26 L30 29 L4 29 L4 25 L8 22 Z");
        canvas.DrawPath(boot, paint);
        using SKPaint laces = Brush(new SKColor(0, 0, 0, 90), 2f);
        canvas.DrawLine(9f, 9f, 17f, 9f, laces);
        canvas.DrawLine(9f, 14f, 17f, 14f, laces);
        // Marks off the sole, 3 units above the bottom edge; the two lines before it are the
        // laces.
        canvas.DrawLine(4f, 26f, 30f, 26f, laces);
    }

    private static void PaintClock(SKCanvas canvas)
    {
        using SKPaint rim = Brush(SKColors.White, 3f);
        // Centred at y 17, not 16, to leave room for the button on top. The rim's outer edge
        // reaches up to 3.5 and the button down to 4, so the two join.
        canvas.DrawCircle(16f, 17f, 12f, rim);
        canvas.DrawLine(16f, 17f, 16f, 10f, rim);
        canvas.DrawLine(16f, 17f, 21f, 19f, rim);
        using SKPaint top = Brush(SKColors.White);
        canvas.DrawRoundRect(new SKRect(12f, 1f, 20f, 4f), 1f, 1f, top);
    }

    private static void PaintTarget(SKCanvas canvas)
    {
        using SKPaint line = Brush(SKColors.White, 2.5f);
        canvas.DrawCircle(16f, 16f, 10f, line);
        // The four ticks run from 4 units outside the circle to 4 units inside it and stop short
        // of the dot.
        canvas.DrawLine(16f, 2f, 16f, 10f, line);
        canvas.DrawLine(16f, 22f, 16f, 30f, line);
        canvas.DrawLine(2f, 16f, 10f, 16f, line);
        canvas.DrawLine(22f, 16f, 30f, 16f, line);
        using SKPaint dot = Brush(SKColors.White);
        canvas.DrawCircle(16f, 16f, 2.5f, dot);
    }

    private static void PaintHeadshot(SKCanvas canvas)
    {
        using SKPaint head = Brush(SKColors.White);
        canvas.DrawCircle(16f, 13f, 8f, head);
        // Starts at y 20 while the head ends at 21, so the two shapes run together without a gap.
        canvas.DrawRoundRect(new SKRect(8f, 20f, 24f, 29f), 4f, 4f, head);
        using SKPaint cross = Brush(new SKColor(0xE0, 0x47, 0x3A), 2.5f);
        canvas.DrawCircle(16f, 13f, 5f, cross);
        // The ticks touch the red circle from above, left and right; there is none below, where
        // the shoulders are.
        canvas.DrawLine(16f, 3f, 16f, 8f, cross);
        canvas.DrawLine(6f, 13f, 11f, 13f, cross);
        canvas.DrawLine(21f, 13f, 26f, 13f, cross);
    }

    private static void PaintChevron(SKCanvas canvas)
    {
        using SKPaint paint = Brush(SKColors.White);
        using SKPath down = Path("M3 3 L29 3 L16 21 Z");
        canvas.DrawPath(down, paint);
    }

    /// <summary>
    /// The notch at (16, 22) lies 7 units above the two tail corners, which gives the arrow its
    /// swept shape.
    /// </summary>
    private static void PaintArrow(SKCanvas canvas)
    {
        using SKPaint paint = Brush(SKColors.White);
        using SKPath up = Path("M16 2 L28 29 L16 22 L4 29 Z");
        canvas.DrawPath(up, paint);
    }

    private static void PaintBrackets(SKCanvas canvas)
    {
        using SKPaint line = Brush(SKColors.White, 4f);
        const float Near = 4f;
        const float Far = 44f;
        const float Arm = 12f;
        // A corner and the directions that lead inwards from it: (44, 4, -1, 1) draws one arm to
        // (32, 4) and one to (44, 16). The 4-unit line reaches 2 units outside the corners, so the
        // frame stays within its 48 units.
        foreach ((float x, float y, float dx, float dy) in new[]
        {
            (Near, Near, 1f, 1f), (Far, Near, -1f, 1f), (Near, Far, 1f, -1f), (Far, Far, -1f, -1f),
        })
        {
            canvas.DrawLine(x, y, x + dx * Arm, y, line);
            canvas.DrawLine(x, y, x, y + dy * Arm, line);
        }
    }

    private static void PaintHitArc(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 14f };
        // Opaque at the middle, x 128, and clear at 20 and 236. The arc runs on to about 8 and
        // 248, so its ends are already invisible and show no cut.
        paint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(20f, 0f), new SKPoint(236f, 0f),
            [new SKColor(255, 255, 255, 0), SKColors.White, new SKColor(255, 255, 255, 0)],
            SKShaderTileMode.Clamp);
        var oval = new SKRect(-72f, 10f, 328f, 410f);
        // Skia counts degrees clockwise from the right, so 270 is the top, and 233 plus 74 spans
        // 37 degrees to either side of it. The oval is a circle of radius 200 round (128, 210),
        // far below the picture; only its cap falls inside.
        canvas.DrawArc(oval, 233f, 74f, false, paint);
    }

    private static void PaintVignette(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // A red with no alpha, so that the blend changes in opacity and hardly in hue.
        var clear = new SKColor(0xE0, 0x30, 0x24, 0);
        var red = new SKColor(0xD0, 0x20, 0x18, 150);
        // Clear out to 0.55 of 190, about 104 units from the centre. The corners, 184 away, get an
        // alpha near 139 and the middles of the left and right edges about 97, while the middles
        // of the top and bottom edges, 90 away, stay clear.
        paint.Shader = SKShader.CreateRadialGradient(
            new SKPoint(160f, 90f), 190f, [clear, clear, red], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRect(0f, 0f, 320f, 180f, paint);
    }

    private static void PaintRadar(SKCanvas canvas)
    {
        using SKPaint face = Brush(new SKColor(0x10, 0x15, 0x1C, 200));
        canvas.DrawCircle(96f, 96f, 95f, face);
        using SKPaint ring = Brush(new SKColor(0xA4, 0xB0, 0xC0, 70), 1.5f);
        // Circles at 58 and 29 units cut the face into roughly equal bands inside the rim at 93.
        canvas.DrawCircle(96f, 96f, 58f, ring);
        canvas.DrawCircle(96f, 96f, 29f, ring);
        canvas.DrawLine(96f, 8f, 96f, 184f, ring);
        canvas.DrawLine(8f, 96f, 184f, 96f, ring);
        using SKPaint edge = Brush(new SKColor(0xA4, 0xB0, 0xC0, 140), 2f);
        canvas.DrawCircle(96f, 96f, 93f, edge);

        // The player's field of view, faintly lit ahead.
        using var cone = new SKPaint { IsAntialias = true };
        // Fades to nothing at 92 units, before the wedge's outer edge at about 96, so the cone has
        // no visible rim.
        cone.Shader = SKShader.CreateRadialGradient(
            new SKPoint(96f, 96f), 92f, [new SKColor(0xFF, 0xB0, 0x30, 60), new SKColor(0xFF, 0xB0, 0x30, 0)],
            SKShaderTileMode.Clamp);
        using SKPath wedge = Path("M96 96 L48 13 A95 95 0 0 1 144 13 Z");
        // The wedge opens about 30 degrees to either side of straight up. It is a fixed drawing
        // and doesn't follow the camera's real angle.
        canvas.DrawPath(wedge, cone);
    }

    private static void PaintCharge(SKCanvas canvas)
    {
        using SKPaint body = Brush(SKColors.White);
        canvas.DrawRoundRect(new SKRect(6f, 14f, 42f, 40f), 4f, 4f, body);
        using SKPaint dark = Brush(new SKColor(0x10, 0x15, 0x1C));
        canvas.DrawRoundRect(new SKRect(11f, 19f, 29f, 28f), 2f, 2f, dark);
        canvas.DrawCircle(35f, 24f, 3f, dark);
        using SKPaint wire = Brush(SKColors.White, 2.5f);
        using SKPath wires = Path("M14 14 C14 6 24 10 24 4 M34 14 C34 8 40 8 42 4");
        // The wires start at y 14, the top edge of the body, so they look joined to it.
        canvas.DrawPath(wires, wire);
    }
}
