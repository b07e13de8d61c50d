namespace QuickVolley.Engine;

/// <summary>A ribbon along the way its node has lately come: a tracer, the wake of a grenade.</summary>
public sealed class Trail(Material material) : Ribbon(material)
{
    private const int MaxMarks = 128;

    // Oldest first. The last one is where the node is now, and slides along until it is far enough to be left behind.
    private readonly List<Mark> marks = new(MaxMarks);

    /// <summary>The seconds after which a stretch of it is gone.</summary>
    public float Life { get; set; } = 0.3f;

    /// <summary>The least distance between two corners.</summary>
    public float Spacing { get; set; } = 0.1f;

    public override int QuadCount => Math.Max(marks.Count - 1, 0);

    /// <summary>Forgets the way so far; it starts again wherever the node is next seen.</summary>
    public void Clear() => marks.Clear();

    public override int WriteQuads(in QuadView view, Span<Vertex> vertices)
    {
        double now = Time.Exact - Time.Delta * (1f - view.Fraction);
        Span<Vector4> band = stackalloc Vector4[marks.Count];
        int count = 0;
        for (int i = marks.Count - 1; i > 0; i--)
        {
            (Mark newer, Mark older) = (marks[i], marks[i - 1]);
            if (older.Time >= now || newer.Time <= now - Life)
            {
                continue;
            }

            if (count == 0)
            {
                band[count++] = PointAt(Math.Min(newer.Time, now), older, newer, now);
            }

            band[count++] = PointAt(Math.Max(older.Time, now - Life), older, newer, now);
        }

        return WriteBand(band[..count], view, vertices);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    // A bullet fired just before physics has left the muzzle far behind by the end of the frame.
    protected override void OnPhysicsStep()
    {
        if (marks.Count == 0)
        {
            marks.Add(new Mark(Node.Position, Time.Exact - Time.Delta));
        }
    }

    protected override void OnPresent()
    {
        var here = new Mark(Node.Position, Time.Exact);
        if (marks.Count == 0 || (marks.Count == 1 && marks[0].Position == here.Position))
        {
            marks.Clear();
            marks.Add(here);
        }
        else if (marks[^1].Position != here.Position)
        {
            bool slides = marks.Count > 1 && Vector3.Distance(marks[^2].Position, marks[^1].Position) < Spacing;
            marks.RemoveRange(marks.Count - 1, slides ? 1 : 0);
            marks.Add(here);
        }

        while (marks.Count > 1 && (marks.Count == MaxMarks || marks[1].Time <= Time.Exact - Time.Delta - Life))
        {
            marks.RemoveAt(0);
        }
    }

    private Vector4 PointAt(double time, Mark older, Mark newer, double now)
    {
        float share = newer.Time > older.Time ? (float)((time - older.Time) / (newer.Time - older.Time)) : 1f;
        return new Vector4(older.Position.LerpTo(newer.Position, share), (float)(now - time) / Life);
    }

    private readonly record struct Mark(Vector3 Position, double Time);
}
