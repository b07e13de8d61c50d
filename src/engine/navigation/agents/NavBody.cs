namespace QuickVolley.Engine;

/// <summary>Somebody who takes up room on the surface, and whom agents therefore walk around.</summary>
public abstract class NavBody : Component
{
    /// <summary>At 0 the body neither avoids nor is avoided, which suits an agent that only measures paths.</summary>
    public float Radius { get; set; } = 0.4f;

    /// <summary>How it moved over the ground during the last frame.</summary>
    public Vector3 Velocity { get; protected set; }

    internal static List<NavBody> Running { get; } = [];

    internal abstract Vector3 Place { get; }

    /// <summary>The radius that agents must respect just now.</summary>
    internal virtual float Girth => Radius;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        Velocity = Vector3.Zero;
    }
}
