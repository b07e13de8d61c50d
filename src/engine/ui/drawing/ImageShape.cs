/*
 * Cuts the visible part of an image into polygons and hands each to the painter at once. Whole and
 * sliced images both go through AddPatch, which clips a rectangle to the shown part, while a
 * sector becomes triangles that meet at the centre. Corner makes the vertices for both, turning
 * fractions, with y up, into positions, texture coordinates and tints.
 */
namespace QuickVolley.Engine;

/// <summary>Cuts an image into polygons. Places within the image are fractions of its area.</summary>
internal readonly struct ImageShape(UiPainter painter, TextureRegion region, Rect area, Color color, UiGradient? gradient)
{
    private static readonly Rect Whole = new(0f, 0f, 1f, 1f);

    public void AddWhole(Rect shown) => AddPatch(Whole, Whole, shown);

    /// <summary>Nine patches, of which the corners keep their size while there is room for them.</summary>
    public void AddSliced(Sprite sprite, Rect shown)
    {
        Insets border = sprite.Border;
        // How often the borders fit along each axis. Below 1 the corners shrink, by one factor for
        // both axes to keep their shape: borders totalling 20 by 20 in an area 10 by 40 give 0.5.
        // The tiny minimum avoids dividing by zero where there is no border.
        Vector2 room = area.Size / Vector2.Max(border.Total, new Vector2(float.Epsilon));
        Vector2 toFraction = new Vector2(MathF.Min(1f, MathF.Min(room.X, room.Y))) / area.Size;
        ReadOnlySpan<Vector2> places =
            [Vector2.Zero, border.Min * toFraction, Vector2.One - border.Max * toFraction, Vector2.One];
        ReadOnlySpan<Vector2> sources =
            [Vector2.Zero, border.Min / sprite.Size, Vector2.One - border.Max / sprite.Size, Vector2.One];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                AddPatch(Cell(places, column, row), Cell(sources, column, row), shown);
            }
        }
    }

    /// <summary>
    /// A slice about the centre, in degrees clockwise from the top: a triangle for each side it touches.
    /// </summary>
    public void AddSector(float start, float sweep)
    {
        float from = Maths.Repeat(start, 360f);
        float end = from + sweep;
        while (from < end)
        {
            // Corners lie at 45, 135, 225 and 315 degrees, measured in fractions, so also in an
            // oblong area. From 0 this gives 45, and from 45 it gives 135, so the loop moves on.
            float nextCorner = MathF.Floor((from + 45f) / 90f) * 90f + 45f;
            float to = MathF.Min(nextCorner, end);
            (Vector2 first, Vector2 second) = (RimAt(from), RimAt(to));
            painter.Polygon(region.Texture,
                [Corner(UiAnchor.Center, UiAnchor.Center), Corner(second, second), Corner(first, first)]);
            from = to;
        }
    }

    private static Vector2 RimAt(float degrees)
    {
        Vector2 direction = new(Maths.SinDeg(degrees), Maths.CosDeg(degrees));
        // Dividing by the longer component pushes the point out to the edge: 30 degrees gives
        // about (0.79, 1).
        return UiAnchor.Center + direction * 0.5f / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        Rect.Between(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));

    private void AddPatch(Rect place, Rect source, Rect shown)
    {
        Rect part = place.Intersection(shown);
        // Also keeps empty patches, such as a side without a border, from dividing by a zero size
        // below.
        if (part.Width <= 0f || part.Height <= 0f)
        {
            return;
        }

        ReadOnlySpan<Vector2> points = [part.Min, new(part.Max.X, part.Y), part.Max, new(part.X, part.Max.Y)];
        Span<UiVertex> corners = stackalloc UiVertex[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            // Cuts the source in step with the place, so a partial fill crops the picture instead
            // of squeezing it.
            corners[i] = Corner(points[i], source.Min + source.Size * (points[i] - place.Min) / place.Size);
        }

        painter.Polygon(region.Texture, corners);
    }

    private UiVertex Corner(Vector2 place, Vector2 source)
    {
        // Sampled by place in the whole image, so the gradient runs on across patches.
        Color tinted = gradient is { } tint ? color * tint.At(place) : color;
        return painter.Vertex(area.Min + area.Size * place, region.UvAt(source), tinted.Packed);
    }
}
