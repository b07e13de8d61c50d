namespace QuickVolley.Engine;

/// <summary>What a state plays: a clip, or a blend of motions that all keep the same phase, so that feet stay in step.</summary>
public abstract class Motion
{
    internal abstract AnimationClip[] Clips { get; }

    /// <summary>Blends the two motions on either side of a parameter's value.</summary>
    public static Motion Blend(NameHash parameter, params (float At, Motion Motion)[] points) =>
        new BlendTree(parameter, null, [.. points.Select(point => (new Vector2(point.At, 0f), point.Motion))]);

    /// <summary>Blends the motions around the point that two parameters give.</summary>
    public static Motion Blend(NameHash x, NameHash y, params (float X, float Y, Motion Motion)[] points) =>
        new BlendTree(x, y, [.. points.Select(point => (new Vector2(point.X, point.Y), point.Motion))]);

    /// <summary>Divides a share among the <see cref="Clips"/>.</summary>
    internal abstract void Weigh(AnimatorParameters parameters, float share, Span<float> weights);
}

/// <summary>Motions placed in a plane. Each fades out on the way from its own place to any other's.</summary>
internal sealed class BlendTree : Motion
{
    private readonly NameHash x;
    private readonly NameHash? y;
    private readonly (Vector2 Place, Motion Motion)[] points;

    public BlendTree(NameHash x, NameHash? y, (Vector2 Place, Motion Motion)[] points)
    {
        if (points.Length == 0 || points.DistinctBy(point => point.Place).Count() < points.Length)
        {
            throw new ArgumentException("A blend needs at least one motion, and each in a place of its own.");
        }

        (this.x, this.y, this.points) = (x, y, points);
        Clips = [.. points.SelectMany(point => point.Motion.Clips)];
    }

    internal override AnimationClip[] Clips { get; }

    internal override void Weigh(AnimatorParameters parameters, float share, Span<float> weights)
    {
        var at = new Vector2(parameters.Get(x), y is { } second ? parameters.Get(second) : 0f);
        Span<float> pulls = stackalloc float[points.Length];
        float total = 0f;
        for (int i = 0; i < points.Length; i++)
        {
            total += pulls[i] = Pull(i, at);
        }

        for (int i = 0; i < points.Length; i++)
        {
            Motion motion = points[i].Motion;
            motion.Weigh(parameters, share * pulls[i] / total, weights);
            weights = weights[motion.Clips.Length..];
        }
    }

    private float Pull(int index, Vector2 at)
    {
        Vector2 own = points[index].Place;
        float pull = 1f;
        for (int other = 0; other < points.Length && pull > 0f; other++)
        {
            Vector2 way = points[other].Place - own;
            float left = other == index ? 1f : 1f - Vector2.Dot(at - own, way) / way.LengthSquared();
            pull = Maths.Clamp(left, 0f, pull);
        }

        return pull;
    }
}
