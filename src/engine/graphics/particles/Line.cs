namespace QuickVolley.Engine;

/// <summary>A ribbon through given points: a rope, a beam, the arc of a throw.</summary>
public sealed class Line(Material material) : Ribbon(material)
{
    public List<Vector3> Points { get; init; } = [];

    /// <summary>Whether the points are in the node's space rather than the world's.</summary>
    public bool FollowsNode { get; set; }

    public override int QuadCount => Math.Max(Points.Count - 1, 0);

    public override Vector3 Centre => FollowsNode || Points.Count == 0 ? Node.Position : Points[Points.Count / 2];

    public override int WriteQuads(in QuadView view, Span<Vertex> vertices)
    {
        Pose space = FollowsNode ? Node.WorldBetweenFrames(view.Fraction) : Pose.Identity;
        Span<Vector4> band = stackalloc Vector4[Points.Count];
        float length = 0f;
        for (int i = 0; i < band.Length; i++)
        {
            length += i == 0 ? 0f : Vector3.Distance(Points[i - 1], Points[i]);
            band[i] = new Vector4(space.Apply(Points[i]), length);
        }

        foreach (ref Vector4 point in band)
        {
            point.W = Maths.InverseLerp(0f, length, point.W);
        }

        return WriteBand(band, view, vertices);
    }
}
