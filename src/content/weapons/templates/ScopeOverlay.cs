/*
 * Draws a scope's picture in flat shapes over the whole window. For builds a hidden canvas, which
 * Firearms gives to the sniper rifle as its scopeUI; an Owner on the rifle destroys the canvas
 * along with the rifle. Draw takes the lens radius from the window, paints the reticle and then
 * lays rings over it from the centre outwards. Each ring begins with the radius and colour at
 * which the last one ended, so they leave no gap and no hard step.
 */
namespace QuickVolley.Content;

/// <summary>The view through a scope: a round lens in a black tube, with posts, fine hairs and range dots.</summary>
public sealed class ScopeOverlay : UiGraphic
{
    /// <summary>Below every other canvas, so that the HUD stays readable.</summary>
    private const int SortOrder = -10;
    private const int Segments = 96;
    private const float LensShareOfHeight = 0.47f;

    // In lens radii.
    private const float ShadeStart = 0.8f;
    private const float PostStart = 0.5f;
    private const float PostWidth = 0.014f;
    private const float HairWidth = 0.003f;
    private const float DotSpacing = 0.1f;
    private const float DotRadius = 0.006f;
    private const float Rim = 0.03f;

    private static readonly Color Tube = Color.Hex(0x050607);
    private static readonly Color RimGlint = Color.Hex(0x23272D);
    private static readonly Color Glass = Color.Hex(0x0B1A24, 0.07f);
    private static readonly Color Shade = Color.Hex(0x05090D, 0.2f);
    private static readonly Color AimDot = Color.Hex(0xFF3B2A);

    /// <summary>A hidden overlay for a rifle. It cannot hang under the rifle, which moves and is scaled.</summary>
    public static Node For(Node rifle)
    {
        var canvas = new Node($"{rifle.Name} scope", active: false) { KeepAcrossScenes = true };
        canvas.Add(new UiCanvas { SortOrder = SortOrder, TakesPointer = false });
        canvas.AddChild("Lens").Add<ScopeOverlay>().Rect.Stretch();
        rifle.Add(new Owner(canvas));
        return canvas;
    }

    protected override void Draw(UiPainter painter, Color color)
    {
        Vector2 window = Rect.Area.Size;
        // The shorter side counts: a window of 1920 by 1080 gives a radius of 507.6, so the lens
        // fills 94% of the height.
        float lens = MathF.Min(window.X, window.Y) * LensShareOfHeight;
        DrawReticle(painter, lens);

        float pixel = 1f / painter.PixelsPerUnit;
        Ring(painter, Vector2.Zero, (0f, Glass), (lens * ShadeStart, Glass));
        Ring(painter, Vector2.Zero, (lens * ShadeStart, Glass), (lens * (1f - 2f * Rim), Shade));
        Ring(painter, Vector2.Zero, (lens * (1f - 2f * Rim), Shade), (lens, Tube.WithAlpha(0.8f)));
        Ring(painter, Vector2.Zero, (lens, Tube.WithAlpha(0.8f)), (lens + 2f * pixel, Tube));
        Ring(painter, Vector2.Zero, (lens + 2f * pixel, Tube), (lens * (1f + Rim), RimGlint));
        Ring(painter, Vector2.Zero, (lens * (1f + Rim), RimGlint), (lens * (1f + 3f * Rim), Tube));
        // The full diagonal is twice the way from the centre to a corner, so the black covers the
        // corners too.
        Ring(painter, Vector2.Zero, (lens * (1f + 3f * Rim), Tube), (window.Length(), Tube));
    }

    private static void DrawReticle(UiPainter painter, float lens)
    {
        foreach (Vector2 way in (ReadOnlySpan<Vector2>)[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
        {
            // The hair starts 0.018 of the lens radius out, which leaves a gap round the aim dot,
            // whose own radius is 0.006.
            Bar(painter, way * lens * 3f * DotRadius, way * lens * PostStart, lens * HairWidth);
            Bar(painter, way * lens * PostStart, way * lens, lens * PostWidth);
            // The dots fall at 0.1, 0.2, 0.3 and 0.4 of the radius; 0.5 fails the strict test, for
            // the thick post begins there.
            for (int dot = 1; dot * DotSpacing < PostStart; dot++)
            {
                Dot(painter, way * lens * dot * DotSpacing, lens * DotRadius, Tube);
            }
        }

        Dot(painter, Vector2.Zero, lens * DotRadius, AimDot);
    }

    /// <summary>
    /// Works for level and upright lines only, in either direction. Half the width is added at the
    /// ends too: (0, 10) to (0, 4) with width 2 fills (-1, 3) to (1, 11).
    /// </summary>
    private static void Bar(UiPainter painter, Vector2 from, Vector2 to, float width)
    {
        var half = new Vector2(width / 2f);
        var area = Engine.Rect.Between(Vector2.Min(from, to) - half, Vector2.Max(from, to) + half);
        painter.Quad(UiPainter.Solid, area, Tube);
    }

    private static void Dot(UiPainter painter, Vector2 centre, float radius, Color color)
    {
        const int Corners = 10;
        // One more screen pixel, in canvas units, over which the edge fades out so that a tiny dot
        // looks smooth.
        float blurred = radius + 1f / painter.PixelsPerUnit;
        Ring(painter, centre, (0f, color), (radius, color), Corners);
        Ring(painter, centre, (radius, color), (blurred, color.WithAlpha(0f)), Corners);
    }

    private static void Ring(
        UiPainter painter, Vector2 centre, (float Radius, Color Color) inner, (float Radius, Color Color) outer,
        int segments = Segments)
    {
        TextureRegion solid = UiPainter.Solid;
        for (int i = 0; i < segments; i++)
        {
            painter.Polygon(
                solid.Texture, [Corner(i, inner), Corner(i, outer), Corner(i + 1, outer), Corner(i + 1, inner)]);
        }

        UiVertex Corner(int index, (float Radius, Color Color) edge)
        {
            // The remainder brings the last corner back to exactly 0 degrees, so that the ring
            // closes without a seam: with 96 segments, index 24 is at 90 degrees and index 96 at
            // 0.
            float degrees = 360f * (index % segments) / segments;
            Vector2 point = centre + new Vector2(Maths.CosDeg(degrees), Maths.SinDeg(degrees)) * edge.Radius;
            return painter.Vertex(point, solid.Uv.Center, edge.Color.Packed);
        }
    }

    private sealed class Owner(Node overlay) : Component
    {
        protected override void OnDestroy() => overlay.Destroy();
    }
}
