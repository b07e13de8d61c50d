namespace QuickVolley.Engine;

/// <summary>The manner of getting from one value to the next.</summary>
public enum Ease
{
    /// <summary>Gentle at both ends. On a curve it flows through keys on the way and never overshoots.</summary>
    Smooth,
    Linear,

    /// <summary>Starts slowly.</summary>
    In,

    /// <summary>Ends slowly.</summary>
    Out,

    /// <summary>Starts faster and ends more slowly than <see cref="Out"/>.</summary>
    OutCubic,

    /// <summary>Most of the way at once, then settles: a kick.</summary>
    Snap,

    /// <summary>Passes the goal a little and comes back.</summary>
    Overshoot,

    /// <summary>Lands and hops twice.</summary>
    Bounce,

    /// <summary>Holds the old value, then jumps.</summary>
    Step,
}

/// <summary>The shapes of the <see cref="Ease"/> kinds.</summary>
public static class Easing
{
    private const float OvershootStrength = 1.7f;

    /// <summary>Turns a share of the time, clamped to 0..1, into a share of the way.</summary>
    public static float Apply(this Ease ease, float t)
    {
        t = Maths.Clamp01(t);
        float left = 1f - t;
        return ease switch
        {
            Ease.Linear => t,
            Ease.In => t * t,
            Ease.Out => 1f - left * left,
            Ease.OutCubic => 1f - left * left * left,
            Ease.Snap => 1f - left * left * left * left,
            Ease.Overshoot => 1f + left * left * (OvershootStrength * t - left),
            Ease.Bounce => 1f - MathF.Abs(MathF.Cos(t * t * 2.5f * MathF.PI)) * left,
            Ease.Step => t < 1f ? 0f : 1f,
            _ => t * t * (3f - 2f * t),
        };
    }
}
