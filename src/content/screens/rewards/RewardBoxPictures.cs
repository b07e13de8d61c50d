/*
 * Paints the pictures of the reward boxes, the two ad button faces and a few small icons, and For
 * picks the picture for a box type. Box pictures go through Box, which scales a shared 150 by 112
 * board to the sprite's size; Crate adds the planks and frame and calls an emblem painter for the
 * front. PaintChest is also called by LuckyDrawPictures at full board size. Polygon and RoundTop
 * return paths that their callers own and dispose. Later shapes cover earlier ones, so the order
 * of the drawing calls matters.
 */
using QuickVolley.Rules;
using SkiaSharp;
using static QuickVolley.Content.SkiaColors;

namespace QuickVolley.Content;

/// <summary>
/// The reward boxes' pictures: a pouch and a chest of gold, and a crate for each kind of prop with the prop's emblem
/// stencilled on its front; also the ad and lock marks of a box.
/// </summary>
internal static class RewardBoxPictures
{
    public const float BoxWidth = 128f;
    public const float BoxHeight = 96f;

    // The pictures are drawn on a 150 by 112 board and scaled to their size.
    private const float Board = 150f;

    public static readonly Sprite GoldPouch = Box("Gold pouch", PaintPouch);
    public static readonly Sprite GoldChest = Box("Gold chest", canvas => PaintChest(canvas, open: true));
    public static readonly Sprite FieldCrate = Crate("Field crate", 0x5B6B3A, PaintStar);
    public static readonly Sprite GrenadeCrate = Crate("Grenade crate", 0x4E5F34, PaintGrenade);
    public static readonly Sprite MedicalCrate = Crate("Medical crate", 0x8A9098, PaintMedicalCross);
    public static readonly Sprite BootsCrate = Crate("Boots crate", 0x6B5036, PaintBoot);
    public static readonly Sprite ArmorCrate = Crate("Armor crate", 0x3F5366, PaintShield);
    public static readonly Sprite RocketCrate = Crate("Rocket crate", 0x5E4A3A, PaintRocket);

    /// <summary>The ad button's face: a screen with a play mark on amber, and the same in grey at the day's limit.</summary>
    public static readonly Sprite AdFace = AdButton("Ad face", 0xFFB030, 0x1A1206);
    /// <summary>
    /// Shares its painter with AdFace, so the shapes match exactly and swapping the two changes
    /// nothing but the colours.
    /// </summary>
    public static readonly Sprite AdFaceGray = AdButton("Ad face grey", 0x4A5464, 0x8D97A6);

    public static readonly Sprite Play = new(32f, 32f, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawRoundRect(new SKRect(2f, 5f, 30f, 27f), 4f, 4f, paint);
        // Clear erases what it covers, so the play mark is a hole that shows the button behind it.
        // A tint therefore colours the screen shape alone.
        paint.BlendMode = SKBlendMode.Clear;
        using SKPath mark = Polygon((12f, 10f), (22f, 16f), (12f, 22f));
        canvas.DrawPath(mark, paint);
    })
    { Name = "Play" };

    public static readonly Sprite Clock = new(32f, 32f, canvas =>
    {
        using SKPaint line = UiTheme.WhiteStroke(3f);
        canvas.DrawCircle(16f, 16f, 12f, line);
        canvas.DrawLine(16f, 16f, 16f, 9f, line);
        canvas.DrawLine(16f, 16f, 21f, 19f, line);
    })
    { Name = "Clock" };

    /// <summary>
    /// The last arm catches any type not named above it, so a type without an arm shows the rocket
    /// crate and does not throw.
    /// </summary>
    public static Sprite For(AdRewardType type) => type switch
    {
        AdRewardType.Gold1 => GoldPouch,
        AdRewardType.Gold2 => GoldChest,
        AdRewardType.BoxAll => FieldCrate,
        AdRewardType.BoxGrenade => GrenadeCrate,
        AdRewardType.BoxBloodTonic => MedicalCrate,
        AdRewardType.BoxBoots => BootsCrate,
        AdRewardType.BoxArmor => ArmorCrate,
        _ => RocketCrate,
    };

    /// <summary>A wooden chest with iron bands, shut or with its lid thrown back on a heap of coins.</summary>
    public static void PaintChest(SKCanvas canvas, bool open)
    {
        // Coordinates are for the 150 by 112 board. A caller with a canvas of another size must
        // scale it first, as Box does.
        using var paint = new SKPaint { IsAntialias = true };
        var body = new SKRect(18f, 52f, 132f, 106f);
        // The lid, the dark inside and the coins come before the body, whose top edge at 52 then
        // hides their lower parts. A coin at y 50 with a radius of 11 reaches down to 61, so it
        // seems to sink into the chest.
        if (open)
        {
            paint.Color = Sk(0x5A3518);
            using SKPath lid = Polygon((22f, 52f), (128f, 52f), (120f, 14f), (30f, 14f));
            canvas.DrawPath(lid, paint);
            paint.Color = Sk(0x2A170A);
            canvas.DrawRect(new SKRect(28f, 44f, 122f, 54f), paint);
            foreach ((float x, float y) in new[] { (44f, 46f), (62f, 42f), (80f, 44f), (98f, 41f), (112f, 47f), (54f, 50f), (88f, 50f) })
            {
                DrawCoin(canvas, x, y, 11f);
            }
        }

        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, body.Top), new SKPoint(0f, body.Bottom),
            [Sk(0x9A5F2C), Sk(0x6B3E1A)], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(body, 6f, 6f, paint);
        // A shader would override the flat colours that follow, so it is dropped after each
        // gradient.
        paint.Shader = null;
        // The shut lid is painted after the body and reaches 2 into it, to 54. The band from 52 to
        // 58 then covers the seam.
        if (!open)
        {
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, 20f), new SKPoint(0f, 52f),
                [Sk(0xB0713A), Sk(0x7A4820)], SKShaderTileMode.Clamp);
            using SKPath lid = RoundTop(new SKRect(18f, 22f, 132f, 54f), 18f);
            canvas.DrawPath(lid, paint);
            paint.Shader = null;
        }

        paint.Color = Sk(0xC9A045);
        canvas.DrawRect(new SKRect(18f, 52f, 132f, 58f), paint);
        // On a shut chest the straps start at 22 and run over the lid; on an open one they start
        // at the body's top, 52, as the lid is thrown back behind the coins.
        canvas.DrawRect(new SKRect(34f, open ? 52f : 22f, 42f, 106f), paint);
        canvas.DrawRect(new SKRect(108f, open ? 52f : 22f, 116f, 106f), paint);
        canvas.DrawRoundRect(new SKRect(66f, 50f, 84f, 72f), 3f, 3f, paint);
        paint.Color = Sk(0x3A2410);
        canvas.DrawCircle(75f, 60f, 3f, paint);
        canvas.DrawRect(new SKRect(74f, 60f, 76f, 67f), paint);
    }

    private static void PaintPouch(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(64f, 60f), 60f, [Sk(0xC08A4A), Sk(0x7A5026)],
            SKShaderTileMode.Clamp);
        // The two curves mirror each other about x = 75, the middle of the board: 58 pairs with
        // 92, 20 with 130 and 18 with 132. Move a point on one side and its partner has to move as
        // well.
        using var sack = new SKPathBuilder();
        sack.MoveTo(58f, 34f);
        sack.CubicTo(20f, 44f, 18f, 106f, 75f, 106f);
        sack.CubicTo(132f, 106f, 130f, 44f, 92f, 34f);
        sack.Close();
        using SKPath shape = sack.Detach();
        canvas.DrawPath(shape, paint);
        paint.Shader = null;
        paint.Color = Sk(0x6A4420);
        using SKPath neck = Polygon((56f, 36f), (94f, 36f), (104f, 18f), (86f, 24f), (75f, 14f), (64f, 24f), (46f, 18f));
        canvas.DrawPath(neck, paint);
        // The cord, from 32 to 40, hides the join where the neck's lower edge at 36 meets the
        // sack's top at 34.
        paint.Color = Sk(0xC9A045);
        canvas.DrawRoundRect(new SKRect(54f, 32f, 96f, 40f), 3f, 3f, paint);
        DrawCoin(canvas, 106f, 92f, 16f);
        DrawCoin(canvas, 126f, 98f, 12f);
        DrawCoin(canvas, 32f, 98f, 12f);
    }

    /// <summary>
    /// Both axes are scaled by 128 / 150, about 0.853, which turns the board's 112 into 95.6 and so
    /// fits the height of 96. The painter passed in can keep to board coordinates.
    /// </summary>
    private static Sprite Box(string name, Action<SKCanvas> paint) => new(BoxWidth, BoxHeight, canvas =>
    {
        canvas.Scale(BoxWidth / Board);
        paint(canvas);
    })
    { Name = name };

    // A crate of planks in its colour, with dark edges and the emblem of its contents in a light stencil.
    private static Sprite Crate(string name, uint wood, Action<SKCanvas, SKPaint> emblem) => Box(name, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        var front = new SKRect(20f, 16f, 130f, 106f);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, front.Top), new SKPoint(0f, front.Bottom),
            [Lighter(wood, 1.25f), Sk(wood)], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(front, 5f, 5f, paint);
        paint.Shader = null;
        paint.Color = Lighter(wood, 0.6f);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2f;
        // Seams fall at 38, 60, 82 and 104. The frame drawn next covers 99 to 106, so the last one
        // is hidden and three remain in view.
        for (float y = 38f; y < 106f; y += 22f)
        {
            canvas.DrawLine(22f, y, 128f, y, paint);
        }

        paint.StrokeWidth = 7f;
        // A stroke spreads to both sides of its line, 3.5 each way here. Inset by the same 3.5,
        // the frame ends flush with the crate's front: 23.5 - 3.5 = 20 at the left and 126.5 + 3.5
        // = 130 at the right.
        canvas.DrawRoundRect(new SKRect(23.5f, 19.5f, 126.5f, 102.5f), 4f, 4f, paint);
        // The rivets and the emblem are solid shapes, so the paint goes back to fill before they
        // are drawn and before it is passed to the emblem painter.
        paint.Style = SKPaintStyle.Fill;
        paint.Color = Sk(0x2A2E33);
        foreach ((float x, float y) in new[] { (26f, 22f), (124f, 22f), (26f, 100f), (124f, 100f) })
        {
            canvas.DrawCircle(x, y, 3f, paint);
        }

        paint.Color = new SKColor(0xF0, 0xEA, 0xD8, 0xE6);
        canvas.Save();
        // Emblems are drawn in a 64 by 64 field whose middle is (32, 32). The shift of (43, 29)
        // puts that middle on (75, 61), the centre of the front, and Restore undoes it afterwards.
        canvas.Translate(75f - 32f, 61f - 32f);
        emblem(canvas, paint);
        canvas.Restore();
    });

    private static void PaintStar(SKCanvas canvas, SKPaint paint)
    {
        using SKPath star = UiTheme.StarPath(32f, 33f, 26f, 11f);
        canvas.DrawPath(star, paint);
    }

    private static void PaintGrenade(SKCanvas canvas, SKPaint paint)
    {
        canvas.DrawOval(new SKRect(16f, 20f, 48f, 60f), paint);
        canvas.DrawRect(new SKRect(26f, 10f, 38f, 22f), paint);
        canvas.DrawRoundRect(new SKRect(36f, 10f, 54f, 16f), 3f, 3f, paint);
        using SKPaint ring = UiTheme.WhiteStroke(3f);
        // The ring takes the emblem's colour, alpha included, in place of the helper's white, so
        // that it matches the body.
        ring.Color = paint.Color;
        canvas.DrawCircle(20f, 12f, 5f, ring);
    }

    private static void PaintMedicalCross(SKCanvas canvas, SKPaint paint)
    {
        canvas.DrawRoundRect(new SKRect(8f, 8f, 56f, 56f), 8f, 8f, paint);
        // The cross has a paint of its own, so the caller's paint keeps its colour. Its two bars,
        // 12 by 36, are both centred on (32, 32).
        using var red = new SKPaint { IsAntialias = true, Color = Sk(0xD23A32) };
        canvas.DrawRect(new SKRect(26f, 14f, 38f, 50f), red);
        canvas.DrawRect(new SKRect(14f, 26f, 50f, 38f), red);
    }

    /// <summary>
    /// The boot is one outline with its toe to the right, kept inside the 64 by 64 field that Crate
    /// centres on the front.
    /// </summary>
    private static void PaintBoot(SKCanvas canvas, SKPaint paint)
    {
        using SKPath boot = Polygon((18f, 8f), (38f, 8f), (38f, 38f), (56f, 44f), (58f, 56f), (14f, 56f), (16f, 30f));
        canvas.DrawPath(boot, paint);
    }

    private static void PaintShield(SKCanvas canvas, SKPaint paint)
    {
        // The sides mirror each other about x = 32, with 54 against 10 and 46 against 18. Close
        // draws the last edge, from the upper left corner back to the tip at the top.
        using var shield = new SKPathBuilder();
        shield.MoveTo(32f, 6f);
        shield.LineTo(54f, 14f);
        shield.CubicTo(54f, 36f, 46f, 50f, 32f, 58f);
        shield.CubicTo(18f, 50f, 10f, 36f, 10f, 14f);
        shield.Close();
        using SKPath shape = shield.Detach();
        canvas.DrawPath(shape, paint);
    }

    private static void PaintRocket(SKCanvas canvas, SKPaint paint)
    {
        canvas.Save();
        // The rocket is drawn upright and turned about the middle of its field. A negative angle
        // turns it anticlockwise, so the nose at (32, 2) ends up at the upper left, near (11, 11).
        canvas.RotateDegrees(-45f, 32f, 32f);
        canvas.DrawRoundRect(new SKRect(26f, 14f, 38f, 52f), 3f, 3f, paint);
        using SKPath nose = Polygon((26f, 15f), (32f, 2f), (38f, 15f));
        canvas.DrawPath(nose, paint);
        using SKPath fins = Polygon((26f, 44f), (18f, 58f), (46f, 58f), (38f, 44f));
        canvas.DrawPath(fins, paint);
        canvas.Restore();
    }

    /// <summary>
    /// The play mark is painted in the face colour over the screen, so it looks cut out of it. The
    /// border of 14 encloses the corners, rounded by 10, which keep their shape if the button is
    /// stretched.
    /// </summary>
    private static Sprite AdButton(string name, uint face, uint mark) => new(120f, 44f, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Sk(face) };
        canvas.DrawRoundRect(new SKRect(1f, 1f, 119f, 43f), 10f, 10f, paint);
        paint.Color = Sk(mark);
        canvas.DrawRoundRect(new SKRect(44f, 10f, 76f, 34f), 4f, 4f, paint);
        paint.Color = Sk(face);
        using SKPath play = Polygon((55f, 15f), (66f, 22f), (55f, 29f));
        canvas.DrawPath(play, paint);
    })
    { Name = name, Border = new Insets(14f) };

    /// <summary>
    /// Simpler than the coin in LuckyDrawPictures, with no inner ring. The two are separate
    /// methods, so a change to one does not reach the other.
    /// </summary>
    private static void DrawCoin(SKCanvas canvas, float x, float y, float radius)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Sk(0xC77F12) };
        canvas.DrawCircle(x, y, radius, paint);
        paint.Color = Sk(0xFFCF40);
        canvas.DrawCircle(x, y, radius * 0.82f, paint);
        paint.Color = new SKColor(255, 255, 255, 120);
        canvas.DrawOval(new SKRect(x - radius * 0.5f, y - radius * 0.65f, x + radius * 0.2f, y - radius * 0.25f), paint);
    }

    /// <summary>
    /// Rounds the two upper corners and leaves the lower ones square, so the lid sits flat on the
    /// chest. For the lid, with a radius of 18, the left curve runs from (18, 40) to (36, 22) with
    /// the corner (18, 22) as its control point. The radius must not exceed half the width, or the
    /// curves would cross.
    /// </summary>
    private static SKPath RoundTop(SKRect area, float radius)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(area.Left, area.Bottom);
        path.LineTo(area.Left, area.Top + radius);
        path.QuadTo(area.Left, area.Top, area.Left + radius, area.Top);
        path.LineTo(area.Right - radius, area.Top);
        path.QuadTo(area.Right, area.Top, area.Right, area.Top + radius);
        path.LineTo(area.Right, area.Bottom);
        path.Close();
        return path.Detach();
    }

    /// <summary>
    /// Joins the points in the order given, and Close adds the edge from the last back to the
    /// first. It needs at least one point, as points[0] throws on an empty list, and three to
    /// enclose an area.
    /// </summary>
    private static SKPath Polygon(params (float X, float Y)[] points)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(points[0].X, points[0].Y);
        foreach ((float x, float y) in points.Skip(1))
        {
            path.LineTo(x, y);
        }

        path.Close();
        return path.Detach();
    }

    /// <summary>
    /// Scales each channel and cuts off the fraction: 0x5B is 91, which gives 113 at 1.25 and 54 at
    /// 0.6, so a factor below 1 darkens. The cap at 255 keeps a bright channel in range, such as
    /// 240 * 1.25 = 300, before the cast to a byte. The shift binds tighter than the mask, so no
    /// brackets are needed.
    /// </summary>
    private static SKColor Lighter(uint rgb, float factor) => new(
        (byte)Math.Min(255f, (rgb >> 16 & 0xFF) * factor),
        (byte)Math.Min(255f, (rgb >> 8 & 0xFF) * factor),
        (byte)Math.Min(255f, (rgb & 0xFF) * factor));
}
