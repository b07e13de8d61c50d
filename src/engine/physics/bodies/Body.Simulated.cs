using Jitter2.Dynamics;

namespace QuickVolley.Engine;

// A tumbling body's twin in the solver, which exists only while the body is free and solid.
public sealed partial class Body
{
    /// <summary>In metres a second. Any faster and a limb would pass through a wall between two frames.</summary>
    private const float TopSpeed = 14f;

    // The least share of speed and of spin lost each frame, and the speeds that count as still: with these a
    // ragdoll comes to rest in a few seconds.
    private const float LeastDamping = 0.002f;
    private const float LeastAngularDamping = 0.05f;
    private const float StillSpin = 0.6f;
    private const float StillSpeed = 0.2f;

    /// <summary>
    /// The scenery within reach of this many frames at top speed is handed to the solver at once, so that the search,
    /// which looks through everything that moves, runs only once in so many frames.
    /// </summary>
    private const int ReachFrames = 4;

    /// <summary>Bodies that it is jointed to or was already inside when it came loose; parting them would look violent.</summary>
    private readonly List<Body> entangled = [];

    /// <summary>From the node to the centre of mass, in the node's axes.</summary>
    private Vector3 massOffset;
    private (Vector3 Position, Quaternion Rotation) lastShown;
    private bool motionWasSet;
    private int solidsInTwin;
    private int framesToReach;

    internal RigidBody? Twin { get; private set; }

    internal int Depth { get; private set; }

    internal Joint? Joint { get; private set; }

    internal bool IsEntangledWith(Body other) => entangled.Contains(other) || other.entangled.Contains(this);

    internal void Entangle(Body other) => entangled.Add(other);

    internal void PlaceTwin(Quaternion rotation)
    {
        Twin!.Position = Node.Position + rotation * massOffset;
        Twin.Orientation = rotation;
    }

    /// <summary>Hands the solver whatever the rules changed since the last step, and the scenery within reach.</summary>
    internal void PrepareTwin()
    {
        RigidBody twin = Twin!;
        if (lastShown != (Node.Position, Node.Rotation))
        {
            PlaceTwin(Node.Rotation);
            WakeUp();
            framesToReach = 0;
        }

        if (motionWasSet || velocity.Length() > TopSpeed)
        {
            motionWasSet = false;
            twin.Velocity = velocity.ClampLength(TopSpeed);
            twin.AngularVelocity = angularVelocity;
            twin.SetActivationState(!IsSleeping);
        }

        if (IsSleeping)
        {
            return;
        }

        twin.AffectedByGravity = UseGravity;
        twin.Damping = (
            MathF.Max(1f - Retained(Drag), LeastDamping), MathF.Max(1f - Retained(AngularDrag), LeastAngularDamping));
        if (--framesToReach > 0)
        {
            return;
        }

        framesToReach = ReachFrames;
        foreach (Collider collider in colliders)
        {
            SolverShapes.CopyNear(collider.Bounds.Expanded(TopSpeed * Time.Delta * ReachFrames), collider.Node.Layer);
        }
    }

    /// <summary>Poses the node after the twin. Parents must come first, or they would drag their children off.</summary>
    internal void FollowTwin()
    {
        RigidBody twin = Twin!;
        IsSleeping = !twin.IsActive;
        velocity = IsSleeping ? Vector3.Zero : twin.Velocity;
        angularVelocity = IsSleeping ? Vector3.Zero : twin.AngularVelocity;
        if (!IsSleeping || lastShown != (Node.Position, Node.Rotation))
        {
            Quaternion rotation = twin.Orientation;
            Node.SetPose((Vector3)twin.Position - rotation * massOffset, rotation);
            lastShown = (Node.Position, Node.Rotation);
        }
    }

    private void JoinSimulation()
    {
        int solids = 0;
        foreach (Collider collider in colliders)
        {
            solids = IsSolid(collider) ? solids * 31 + collider.Serial : solids;
        }

        if (Twin == null || solids != solidsInTwin)
        {
            LeaveSimulation();
            solidsInTwin = solids;
            BuildTwin(colliders.FindAll(IsSolid));
        }
    }

    private void BuildTwin(List<Collider> solids)
    {
        Vector3 center = solids.Aggregate(Vector3.Zero, (sum, solid) => sum + solid.Shape.Center) / solids.Count;
        massOffset = Node.DirectionToLocal(center - Node.Position);
        Twin = Simulation.World.CreateRigidBody();
        PlaceTwin(Node.Rotation);
        foreach (Collider solid in solids)
        {
            SolverShapes.Attach(Twin, solid);
            Physics.OverlappingBodies(solid, entangled);
        }

        Twin.SetMassInertia(Mass);
        Twin.Friction = Friction;
        Twin.Restitution = Bounciness;
        Twin.DeactivationThreshold = (StillSpin, StillSpeed);
        framesToReach = 0;
        Twin.Tag = solids[0];
        Twin.BeginCollide += ReportContact;
        Joint = Node.Get<Joint>();
        lastShown = (Node.Position, Node.Rotation);
        motionWasSet = true;
        Depth = 0;
        for (Node? above = Node.Parent; above != null; above = above.Parent)
        {
            Depth++;
        }

        Simulation.Admit(this);
    }

    private void LeaveSimulation()
    {
        if (Twin != null)
        {
            Simulation.Dismiss(this);
            SolverShapes.Remove(Twin);
            entangled.Clear();
            Twin = null;
        }
    }

    private void ReportContact(Arbiter contact)
    {
        bool isFirst = contact.Body1 == Twin;
        var own = (Collider)Twin!.Tag!;
        var other = (Collider)(isFirst ? contact.Body2 : contact.Body1).Tag!;

        // Both of two tumbling bodies hear of their contact; one report tells both sides.
        if (isFirst || other.Body?.Twin == null)
        {
            other.Shape.GapTo(ColliderShape.Sphere(own.Shape.Center, 0f), out Vector3 point, out Vector3 normal);
            Simulation.Report(own, new Hit(other, point, normal, 0f));
        }
    }
}
