/*
 * Builds solver bodies from colliders and remembers which collider a solver shape came from.
 * CopyNear gives immovable colliders in a region a static twin through Attach, and RefreshCopies
 * later compares the stored shape with the collider's present one to move or drop that twin.
 * Originals ties this together: PairFilter looks up both sides of a pair there, so a shape that
 * reached the filter without passing through Attach would make the lookup throw.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace QuickVolley.Engine;

/// <summary>
/// Gives the solver its copies of colliders. Scenery is copied only once a body comes near it, so a scene loads without
/// the solver and an animated limb never reaches it.
/// </summary>
internal static class SolverShapes
{
    private const float Thinnest = 0.002f;
    private const float SceneryFriction = 0.6f;

    private static readonly Dictionary<IDynamicTreeProxy, Collider> Originals = [];
    private static readonly List<Copy> Copies = [];
    private static readonly HashSet<Collider> Copied = [];
    private static readonly List<Collider> Nearby = [];

    /// <summary>Adds a collider to a solver body that already stands in its place.</summary>
    public static void Attach(RigidBody twin, Collider collider)
    {
        // The collider's world pose is restated in the twin's frame, so the twin needs its
        // position and orientation before this call. An unturned twin at (0, 1, 0) and a shape
        // centred at (0, 1.5, 0) give an offset of (0, 0.5, 0).
        ColliderShape shape = collider.Shape;
        Quaternion toTwin = Quaternion.Conjugate(twin.Orientation);
        Vector3 offset = toTwin * (shape.Center - (Vector3)twin.Position);
        Quaternion turn = toTwin * shape.Rotation;
        // A box that is flat on one axis gets 0.002 there, and a point becomes a sphere of that
        // radius. The capsule's length leaves out its caps, as HalfSize.Y does.
        RigidBodyShape solid = shape switch
        {
            { IsBox: true } => new BoxShape(Vector3.Max(shape.HalfSize * 2f, new Vector3(Thinnest))),
            { HalfSize.Y: > 0f } => new CapsuleShape(shape.Radius, shape.HalfSize.Y * 2f),
            _ => new SphereShape(MathF.Max(shape.Radius, Thinnest)),
        };
        // A quaternion and its negative are the same turn, hence the absolute W. Turns below about
        // 0.16 degrees count as none.
        if (offset.Length() > Thinnest || MathF.Abs(turn.W) < 0.999999f)
        {
            solid = new TransformedShape(solid, offset, JMatrix.CreateFromQuaternion(turn));
        }

        // The key is the final shape, wrapper included, because that is what the twin holds and
        // Remove looks up.
        Originals[solid] = collider;
        twin.AddShape(solid, MassInertiaUpdateMode.Preserve);
    }

    public static void Remove(RigidBody twin)
    {
        // The twin's contacts and shapes are read while it is still in the world.
        WakeWhatRestsOn(twin);
        foreach (RigidBodyShape shape in twin.Shapes)
        {
            Originals.Remove(shape);
        }

        Simulation.World.Remove(twin);
    }

    public static void CopyNear(Bounds region, int layer)
    {
        ColliderIndex.Gather(region, Physics.LayersMeeting(layer), Nearby);
        foreach (Collider collider in Nearby)
        {
            // The immovable test comes first, so a collider that fails it is not marked as copied
            // and can still be taken on a later call.
            if (IsImmovable(collider) && Copied.Add(collider))
            {
                RigidBody twin = Simulation.World.CreateRigidBody();
                twin.MotionType = MotionType.Static;
                twin.Position = collider.Shape.Center;
                twin.Orientation = collider.Shape.Rotation;
                twin.Friction = SceneryFriction;
                twin.Tag = collider;
                Attach(twin, collider);
                Copies.Add(new Copy(collider, twin, collider.Shape));
            }
        }
    }

    /// <summary>Moves the copies after their colliders, and drops those that no longer match.</summary>
    public static void RefreshCopies()
    {
        for (int i = Copies.Count - 1; i >= 0; i--)
        {
            (Collider collider, RigidBody twin, ColliderShape copied) = Copies[i];
            ColliderShape shape = collider.Shape;
            // A new size needs a new solver shape, so the twin is dropped and a later CopyNear may
            // build another. A change of pose alone keeps the twin.
            if (!IsImmovable(collider) || shape.HalfSize != copied.HalfSize || shape.Radius != copied.Radius)
            {
                Remove(twin);
                Copied.Remove(collider);
                Copies.RemoveAt(i);
            }
            else if (shape != copied)
            {
                WakeWhatRestsOn(twin);
                twin.Position = shape.Center;
                twin.Orientation = shape.Rotation;
                Copies[i] = new Copy(collider, twin, shape);
            }
        }
    }

    public static void Clear()
    {
        Originals.Clear();
        Copies.Clear();
        Copied.Clear();
        Nearby.Clear();
    }

    private static bool IsImmovable(Collider collider) =>
        collider.IsRunning && !collider.IsTrigger && collider.Body is not { IsFree: true };

    /// <summary>
    /// The body on the other side of a contact must carry a collider as its Tag. If that collider
    /// has no Body, there is nothing to wake.
    /// </summary>
    private static void WakeWhatRestsOn(RigidBody twin)
    {
        foreach (Arbiter contact in twin.Contacts)
        {
            ((Collider)(contact.Body1 == twin ? contact.Body2 : contact.Body1).Tag!).Body?.WakeUp();
        }
    }

    private readonly record struct Copy(Collider Collider, RigidBody Twin, ColliderShape Shape);

    /// <summary>Applies the layer matrix and the ignored pairs inside the solver.</summary>
    internal sealed class PairFilter : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            (Collider a, Collider b) = (Originals[proxyA], Originals[proxyB]);
            // Entanglement is asked about only when both sides have a body with a twin; other
            // pairs go by how their nodes are nested.
            if (a.Body is { Twin: not null } first && b.Body is { Twin: not null } second)
            {
                return Physics.CanMeet(a, b) && !first.IsEntangledWith(second);
            }

            // A ragdoll lies inside its own soldier's capsule.
            return Physics.CanMeet(a, b) && !a.Node.IsWithin(b.Node) && !b.Node.IsWithin(a.Node);
        }
    }
}
