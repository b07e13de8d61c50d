namespace QuickVolley.Desktop;

/// <summary>
/// A run of a patch's triangles that all face one way, or any way when <see cref="Slack"/> is infinite. When the eye
/// is behind every one of them, the run need not be drawn at all: culling would drop each triangle anyway, but only
/// after its vertices had been worked out.
/// </summary>
internal readonly record struct FacingRun(
    int FirstIndex, int IndexCount, Vector3 Normal, float NearestPlane, float Slack, Bounds Bounds)
{
    /// <summary>Beyond rounding, how far behind the planes the eye must be.</summary>
    private const float Margin = 1e-3f;

    /// <summary>Triangles that face no way in particular, which are never skipped.</summary>
    public static FacingRun Mixed(int firstIndex, int indexCount, Bounds bounds) =>
        new(firstIndex, indexCount, Vector3.Zero, 0f, float.PositiveInfinity, bounds);

    /// <param name="eye">In the mesh's own space.</param>
    public bool FacesAway(Vector3 eye)
    {
        if (float.IsPositiveInfinity(Slack))
        {
            return false;
        }

        // Each triangle's own normal may differ from the run's by the slack, which moves its plane by at most that
        // much per metre of distance.
        float reach = Vector3.Distance(eye, Bounds.Center) + Bounds.Extents.Length();
        return Vector3.Dot(Normal, eye) - NearestPlane + Slack * reach + Margin < 0f;
    }
}
