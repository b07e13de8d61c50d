/*
 * Builds the four-bar aiming mark under the player and hands it over to the weapon sight. AddTo
 * makes an inactive child canvas, hangs the bars on it through AddBar, then gives an
 * FPSWeaponSight both their nodes and their images, along with the two sprites. Those sprites are
 * drawn by Bar when the class is first used and are shared from then on. Nothing here moves or
 * recolours a bar once the sight has it.
 */
using QuickVolley.Rules;
using SkiaSharp;

namespace QuickVolley.Content;

/// <summary>The look of the crosshair: four bright bars, edged in dark so that they show on sand and sky alike.</summary>
internal static class Crosshair
{
    /// <summary>Below every screen and the HUD.</summary>
    private const int SortOrder = -20;

    private const float CanvasUnitsPerDistance = 50f;
    private const float BarLength = 11f;
    private const float BarWidth = 4f;
    private const float EdgeWidth = 1f;

    private static readonly Sprite Green = Bar(Color.Hex(0x7CFF6B));
    private static readonly Sprite Red = Bar(Color.Hex(0xFF3B30));

    /// <summary>It stays hidden until a weapon is in hand.</summary>
    public static FPSWeaponSight AddTo(Node player)
    {
        Node screen = new("Crosshair", player, active: false);
        screen.Add(new UiCanvas { SortOrder = SortOrder, TakesPointer = false });
        UiImage left = AddBar(screen, "Left", roll: 0f);
        UiImage right = AddBar(screen, "Right", roll: 0f);
        UiImage top = AddBar(screen, "Top", roll: 90f);
        UiImage bottom = AddBar(screen, "Bottom", roll: 90f);
        return player.Add(new FPSWeaponSight
        {
            root = screen,
            left = left.Node,
            right = right.Node,
            top = top.Node,
            bottom = bottom.Node,
            leftRender = left,
            rightRender = right,
            topRender = top,
            bottomRender = bottom,
            greenIcon = Green,
            redIcon = Red,
            distanceScale = CanvasUnitsPerDistance,
        });
    }

    /// <summary>
    /// The bars start stacked on the centre. The sprite lies flat, so a roll of 90 stands it
    /// upright. Sizing by Green also suits Red, since Bar draws both alike.
    /// </summary>
    private static UiImage AddBar(Node screen, string name, float roll)
    {
        Node bar = screen.AddChild(name);
        bar.Rect.Place(UiAnchor.Center, Vector2.Zero, Green.Size);
        bar.LocalAngles = Vector3.UnitZ * roll;
        return bar.Add(new UiImage { Sprite = Green });
    }

    private static Sprite Bar(Color color) => new(BarLength, BarWidth, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Color.Black.WithAlpha(0.65f).ToSkia() };
        canvas.DrawRect(0f, 0f, BarLength, BarWidth, paint);
        paint.Color = color.ToSkia();
        // Painted second, over the dark rectangle: 11 by 4 less an edge all round leaves 9 by 2 of
        // colour.
        canvas.DrawRect(EdgeWidth, EdgeWidth, BarLength - 2f * EdgeWidth, BarWidth - 2f * EdgeWidth, paint);
    });
}
