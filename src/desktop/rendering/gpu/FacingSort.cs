/*
 * Regroups the triangles of one patch so that those with nearly the same normal lie side by side
 * in the index list. Append counts triangles per rounded normal, picks the commonest ways, and has
 * Gather write out each as a FacingRun; what is left over goes last into a mixed run that is never
 * skipped. Triangles are only reordered, never added or dropped, so the patch fills as many
 * indices as before. For example, 20 triangles on each of a box's six sides give six runs of 60
 * indices and no mixed run.
 */
namespace QuickVolley.Desktop;

/// <summary>Orders a patch's triangles by the way they face, so that each way is a run that can be skipped whole.</summary>
internal static class FacingSort
{
    private const int FewestTrianglesToSort = 48;
    private const int FewestTrianglesPerRun = 12;
    private const int MostRuns = 8;

    /// <summary>Normals are grouped when they agree to within about this much.</summary>
    private const float Agreement = 1e-3f;

    /// <summary>Appends the patch's triangles to the indices, run after run.</summary>
    /// <returns>The runs, or none when the patch is not worth sorting.</returns>
    public static FacingRun[] Append(Vertex[] vertices, ReadOnlySpan<int> patch, List<int> indices)
    {
        int triangles = patch.Length / 3;
        // The list may already hold other patches, so the final check counts from here, and the
        // runs' first indices count from the list's beginning.
        int start = indices.Count;
        if (triangles < FewestTrianglesToSort)
        {
            indices.AddRange(patch);
            return [];
        }

        var facings = new (int X, int Y, int Z)?[triangles];
        var counts = new Dictionary<(int, int, int), int>();
        for (int triangle = 0; triangle < triangles; triangle++)
        {
            // A triangle with no area keeps a null facing, which matches no way and so lands in
            // the mixed run.
            Vector3 normal = NormalOf(vertices, patch, triangle);
            if (normal != Vector3.Zero)
            {
                // Rounding makes near-equal normals share a key: (0, 1, 0) and (0.0002, 1, 0) both
                // become (0, 1000, 0).
                var key = ((int)MathF.Round(normal.X / Agreement), (int)MathF.Round(normal.Y / Agreement),
                    (int)MathF.Round(normal.Z / Agreement));
                facings[triangle] = key;
                counts[key] = counts.GetValueOrDefault(key) + 1;
            }
        }

        // Equal counts are settled by key, so the same patch gives the same order of runs. With
        // the mixed run there can be 8 + 1 = 9.
        List<(int, int, int)> ways = [.. counts.Where(pair => pair.Value >= FewestTrianglesPerRun)
            .OrderByDescending(pair => pair.Value).ThenBy(pair => pair.Key).Take(MostRuns).Select(pair => pair.Key)];
        List<FacingRun> runs = [];
        foreach ((int, int, int) way in ways)
        {
            runs.Add(Gather(vertices, patch, indices, triangle => facings[triangle] == way));
        }

        int mixedStart = indices.Count;
        // Only the range and bounds of this result are kept, since its normal speaks for just one
        // of its triangles.
        FacingRun mixed = Gather(vertices, patch, indices, triangle => facings[triangle] is not { } key
            || !ways.Contains(key));
        if (indices.Count > mixedStart)
        {
            runs.Add(FacingRun.Mixed(mixed.FirstIndex, mixed.IndexCount, mixed.Bounds));
        }

        return indices.Count - start == patch.Length ? [.. runs] : throw new InvalidOperationException("Lost triangles.");
    }

    /// <summary>The way the front of a triangle faces, or zero for one with no area.</summary>
    private static Vector3 NormalOf(Vertex[] vertices, ReadOnlySpan<int> patch, int triangle)
    {
        Vector3 a = vertices[patch[triangle * 3]].Position;
        Vector3 b = vertices[patch[triangle * 3 + 1]].Position;
        Vector3 c = vertices[patch[triangle * 3 + 2]].Position;
        // The cross product's length is twice the area, and it points to the side from which the
        // corners run anticlockwise.
        Vector3 normal = Vector3.Cross(b - a, c - a);
        float length = normal.Length();
        return length > 1e-9f ? normal / length : Vector3.Zero;
    }

    private static FacingRun Gather(Vertex[] vertices, ReadOnlySpan<int> patch, List<int> indices,
        Func<int, bool> belongs)
    {
        int first = indices.Count;
        Bounds bounds = Bounds.Empty;
        Vector3 way = Vector3.Zero;
        float nearest = float.PositiveInfinity;
        float slack = 0f;
        for (int triangle = 0; triangle < patch.Length / 3; triangle++)
        {
            if (!belongs(triangle))
            {
                continue;
            }

            Vector3 normal = NormalOf(vertices, patch, triangle);
            way = way == Vector3.Zero ? normal : way;
            // The first normal found stands for the run, and the slack records how far any other
            // strays from it, which FacesAway needs to stay cautious.
            slack = MathF.Max(slack, Vector3.Distance(normal, way));
            for (int corner = 0; corner < 3; corner++)
            {
                int index = patch[triangle * 3 + corner];
                Vector3 position = vertices[index].Position;
                indices.Add(index);
                bounds = bounds.Including(position);
                // The lowest plane is kept, because an eye behind that one is behind the others
                // too.
                nearest = MathF.Min(nearest, Vector3.Dot(way, position));
            }
        }

        return new FacingRun(first, indices.Count - first, way, nearest, slack, bounds);
    }
}
