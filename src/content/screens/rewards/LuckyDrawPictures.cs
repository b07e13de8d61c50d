/*
 * Paints the lucky draw's sprites with Skia and keeps them in static fields. Card and Coins are
 * small factories whose painters capture the colours or coin positions they are given, and
 * DrawCoin paints one coin for both the heaps and the sack. The chests borrow
 * RewardBoxPictures.PaintChest. In these painters y grows downwards and later shapes cover earlier
 * ones, so the order of the drawing calls matters.
 */
using SkiaSharp;
using static QuickVolley.Content.SkiaColors;

namespace QuickVolley.Content;

/// <summary>The lucky draw's pictures: the card backs, the chest shut and open, and heaps of gold.</summary>
internal static class LuckyDrawPictures
{
    public static readonly Sprite CardBack = Card("Card back", 0x26384E, 0x141E2A, 0x4A6A8E);
    public static readonly Sprite CardWon = Card("Card won", 0x2F7A4A, 0x14331F, 0x7CE0A0);

    /// <summary>
    /// PaintChest works on a board of 150 by 112, so at this size the chest needs no scaling.
    /// </summary>
    public static readonly Sprite ChestShut = new(150f, 112f, canvas => RewardBoxPictures.PaintChest(canvas, open: false))
    {
        Name = "Chest shut",
    };

    public static readonly Sprite ChestOpen = new(150f, 112f, canvas => RewardBoxPictures.PaintChest(canvas, open: true))
    {
        Name = "Chest open",
    };

    public static readonly Sprite LittleGold = Coins("Little gold", [(48f, 58f), (60f, 48f), (72f, 58f)]);

    /// <summary>
    /// Rows of four, three, two and one, listed from the bottom up so that the upper coins cover
    /// the lower. Coins in a row stand 24 apart with a radius of 16, so they overlap by 8.
    /// </summary>
    public static readonly Sprite LargeGold = Coins("Large gold",
        [(24f, 66f), (48f, 66f), (72f, 66f), (96f, 66f), (36f, 50f), (60f, 50f), (84f, 50f), (48f, 34f), (72f, 34f), (60f, 20f)]);

    /// <summary>A sack of coins, for the rewards that pay gold in place of a firearm that the game lacks.</summary>
    public static readonly Sprite GoldSack = new(120f, 96f, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(60f, 54f), 48f, [Sk(0xC08A4A), Sk(0x7A5026)],
            SKShaderTileMode.Clamp);
        canvas.DrawOval(new SKRect(24f, 26f, 96f, 92f), paint);
        // While a shader is set it takes the place of the paint's colour, so it is cleared before
        // the flat parts are drawn.
        paint.Shader = null;
        paint.Color = Sk(0x6A4420);
        canvas.DrawRoundRect(new SKRect(46f, 12f, 74f, 30f), 6f, 6f, paint);
        paint.Color = Sk(0xC9A045);
        canvas.DrawRoundRect(new SKRect(42f, 26f, 78f, 32f), 3f, 3f, paint);
        DrawCoin(canvas, 60f, 62f, 16f);
        DrawCoin(canvas, 96f, 82f, 11f);
        DrawCoin(canvas, 22f, 84f, 9f);
    })
    { Name = "Gold sack" };

    /// <summary>The centre marker's pointer, a triangle pointing down.</summary>
    public static readonly Sprite Pointer = new(32f, 20f, canvas =>
    {
        // White lets the image that shows the sprite choose the colour; the marker tints it amber.
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var path = new SKPathBuilder();
        path.MoveTo(2f, 2f);
        path.LineTo(30f, 2f);
        path.LineTo(16f, 18f);
        path.Close();
        using SKPath shape = path.Detach();
        canvas.DrawPath(shape, paint);
    })
    { Name = "Pointer" };

    /// <summary>
    /// Made to stretch: the border of 24 encloses the corners, rounded by 14, so they keep their
    /// shape while the middle grows, as from 96 by 96 to a card of 218 by 250.
    /// </summary>
    private static Sprite Card(string name, uint top, uint bottom, uint edge) => new(96f, 96f, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, 0f), new SKPoint(0f, 96f), [Sk(top), Sk(bottom)],
            SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(new SKRect(1f, 1f, 95f, 95f), 14f, 14f, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2.5f;
        paint.Color = Sk(edge);
        canvas.DrawRoundRect(new SKRect(2.5f, 2.5f, 93.5f, 93.5f), 13f, 13f, paint);
    })
    { Name = name, Border = new Insets(24f) };

    private static Sprite Coins(string name, (float X, float Y)[] spots) => new(120f, 96f, canvas =>
    {
        foreach ((float x, float y) in spots)
        {
            DrawCoin(canvas, x, y, 16f);
        }
    })
    { Name = name };

    /// <summary>
    /// Each layer is a share of the radius: at 16 the face is about 13.1 and the inner ring 9.3.
    /// The ring's line stays 1.5 thick at any size.
    /// </summary>
    private static void DrawCoin(SKCanvas canvas, float x, float y, float radius)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Sk(0xC77F12) };
        canvas.DrawCircle(x, y, radius, paint);
        paint.Color = Sk(0xFFCF40);
        canvas.DrawCircle(x, y, radius * 0.82f, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 1.5f;
        paint.Color = Sk(0xB87410);
        canvas.DrawCircle(x, y, radius * 0.58f, paint);
        // The ring left the paint on stroke; without this the glint would be drawn as an outline.
        paint.Style = SKPaintStyle.Fill;
        paint.Color = new SKColor(255, 255, 255, 120);
        canvas.DrawOval(new SKRect(x - radius * 0.5f, y - radius * 0.65f, x + radius * 0.2f, y - radius * 0.25f), paint);
    }
}
