namespace QuickVolley.Engine;

/// <summary>What a <see cref="Spring"/> moves.</summary>
public enum SpringTarget { LocalPosition, LocalAngles }

/// <summary>A damped spring that pulls a node back to rest after each push. Its units are per frame, not per second.</summary>
public sealed class Spring
{
    private readonly Node node;
    private readonly SpringTarget target;
    private readonly List<(Vector3 PerFrame, float FramesLeft)> softForces = [];

    /// <summary>It starts at rest where the node is.</summary>
    public Spring(Node node, SpringTarget target)
    {
        (this.node, this.target) = (node, target);
        State = RestState = target == SpringTarget.LocalPosition ? node.LocalPosition : node.LocalAngles;
    }

    public Vector3 RestState { get; set; }

    public Vector3 State { get; set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>The share of the way back to rest that each frame adds to the velocity.</summary>
    public Vector3 Stiffness { get; set; } = new(0.5f);

    /// <summary>The share of its velocity that it keeps each frame.</summary>
    public Vector3 Damping { get; set; } = new(0.75f);

    public void AddForce(Vector3 force) => Velocity += force;

    /// <summary>Gives the force in equal parts over the next frames.</summary>
    public void AddSoftForce(Vector3 force, float frames)
    {
        frames = MathF.Max(frames, 1f);
        softForces.Add((force / frames, frames));
    }

    public void Stop(bool dropSoftForces = false)
    {
        Velocity = Vector3.Zero;
        if (dropSoftForces)
        {
            softForces.Clear();
        }
    }

    /// <summary>Moves on by one frame, or less of one in slow motion, and writes the state to the node.</summary>
    public void Step()
    {
        float frames = MathF.Min(Time.Delta / Time.RealDelta, 1f);
        for (int i = softForces.Count - 1; i >= 0; i--)
        {
            (Vector3 perFrame, float left) = softForces[i];
            Velocity += perFrame * MathF.Min(frames, left);
            softForces[i] = (perFrame, left - frames);
            if (left <= frames)
            {
                softForces.RemoveAt(i);
            }
        }

        Velocity += (RestState - State) * Stiffness * frames;

        // While time stands still pushes are dropped, or they would pile up into one jolt.
        Velocity *= frames > 0f ? Vector3.Lerp(Vector3.One, Damping, frames) : Vector3.Zero;
        State += Velocity * frames;
        if (target == SpringTarget.LocalPosition)
        {
            node.LocalPosition = State;
        }
        else
        {
            node.LocalAngles = State;
        }
    }
}
