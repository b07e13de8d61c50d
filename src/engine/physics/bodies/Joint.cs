using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace QuickVolley.Engine;

/// <summary>
/// Pins a bone's body, at the bone's origin, to the body it hangs from. It holds while both are free, and its limits
/// are measured in degrees from the rest pose.
/// </summary>
public abstract class Joint : Component
{
    private BallSocket? socket;

    /// <summary>By default the nearest body above the node.</summary>
    public Body? Connected { get; set; }

    /// <summary>The bone's rotation at rest relative to the connected body; by default the one it is created with.</summary>
    public Quaternion? RestRotation { get; set; }

    internal void Fasten(Body own)
    {
        if (socket is { IsValid: true } || !IsRunning || Connected?.Twin is not { } parent)
        {
            return;
        }

        // The solver takes the pose in which a limit is made as its zero, so the bone is put at rest for a moment.
        Quaternion rest = Connected.Node.Rotation * RestRotation.GetValueOrDefault(Quaternion.Identity);
        own.PlaceTwin(rest);
        socket = Simulation.World.CreateConstraint<BallSocket>(parent, own.Twin!);
        socket.Initialize(Node.Position);
        Limit(parent, own.Twin!, rest);
        own.PlaceTwin(Node.Rotation);
        own.Entangle(Connected);
    }

    protected override void OnCreate()
    {
        Connected ??= Node.Parent?.GetInParents<Body>();
        RestRotation ??= Connected?.Node.Rotation.Inverted * Node.Rotation;
    }

    private protected abstract void Limit(RigidBody parent, RigidBody own, Quaternion rest);
}

/// <summary>A shoulder, hip, waist or neck: the bone swings within a cone and twists a little.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>The direction of the bone's length in its own space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    /// <summary>The middle of the cone in the resting bone's space, if not <see cref="Axis"/>: a thigh's leans forward.</summary>
    public Vector3? ConeAxis { get; set; }

    public float Swing { get; set; } = 45f;

    public float Twist { get; set; } = 20f;

    private protected override void Limit(RigidBody parent, RigidBody own, Quaternion rest)
    {
        Vector3 axis = rest * Axis.Normalized;
        Simulation.World.CreateConstraint<ConeLimit>(parent, own)
            .Initialize(rest * (ConeAxis ?? Axis).Normalized, axis, AngularLimit.FromDegree(0f, Swing));
        Simulation.World.CreateConstraint<TwistAngle>(parent, own)
            .Initialize(axis, axis, AngularLimit.FromDegree(-Twist, Twist));
    }
}

/// <summary>A knee or an elbow: the bone turns about one axis, in the sense of <c>Quaternion.Around</c>.</summary>
public sealed class BendJoint : Joint
{
    /// <summary>The hinge's pin in the bone's own space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitX;

    public float Min { get; set; }

    public float Max { get; set; } = 130f;

    private protected override void Limit(RigidBody parent, RigidBody own, Quaternion rest) =>
        Simulation.World.CreateConstraint<HingeAngle>(parent, own)
            .Initialize(rest * Axis.Normalized, AngularLimit.FromDegree(Min, Max));
}
