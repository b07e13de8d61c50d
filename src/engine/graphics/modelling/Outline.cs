namespace QuickVolley.Engine;

/// <summary>Geometry of closed flat outlines that do not cross themselves.</summary>
internal static class Outline
{
    public static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> points)
    {
        float area = 0f;
        for (int i = 0; i < points.Length; i++)
        {
            area += Turn(Vector2.Zero, points[i], points[(i + 1) % points.Length]);
        }

        Vector2[] ordered = points.ToArray();
        if (area < 0f)
        {
            Array.Reverse(ordered);
        }

        return ordered;
    }

    /// <summary>The outward direction of an edge of an anticlockwise outline.</summary>
    public static Vector2 EdgeNormal(Vector2 from, Vector2 to) => new Vector2(to.Y - from.Y, from.X - to.X).Normalized;

    public static Vector2[] Inset(Vector2[] points, float distance) => [.. points.Select((point, i) =>
    {
        Vector2 before = EdgeNormal(points[(i + points.Length - 1) % points.Length], point);
        Vector2 after = EdgeNormal(point, points[(i + 1) % points.Length]);

        // The floor keeps a sharp tip from shooting across the shape.
        return point - (before + after) * (distance / MathF.Max(1f + Vector2.Dot(before, after), 0.4f));
    })];

    /// <summary>Cuts an anticlockwise outline into triangles by clipping one ear after another.</summary>
    public static List<int> Triangulate(Vector2[] points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Length)];
        List<int> triangles = [];
        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.AddRange(At(ear - 1), At(ear), At(ear + 1));
            left.RemoveAt(ear);
        }

        return triangles;

        int At(int i) => left[(i + left.Count) % left.Count];

        bool IsEar(int i)
        {
            (Vector2 a, Vector2 b, Vector2 c) = (points[At(i - 1)], points[At(i)], points[At(i + 1)]);
            return Turn(a, b, c) > 0f && !left.Select(index => points[index]).Any(p =>
                p != a && p != b && p != c && Turn(a, b, p) >= 0f && Turn(b, c, p) >= 0f && Turn(c, a, p) >= 0f);
        }
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
