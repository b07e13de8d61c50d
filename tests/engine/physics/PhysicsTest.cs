/*
 * Supplies boxes, a floor, a jointed figure and a listener to the physics tests. Figure builds its
 * limbs from the hips outwards through Limb, kinematic and as triggers, so they hold their pose
 * until GoLimp hands them to the simulation. GoLimp can also turn them back, which lets a test
 * pose the same figure again.
 */
namespace QuickVolley.Tests;

/// <summary>Building blocks for the tests of the physical world.</summary>
public abstract class PhysicsTest : EngineTest
{
    /// <summary>
    /// The node is named "Box" unless a test renames it, and this is the name a Witness reports.
    /// </summary>
    protected static BoxCollider Box(Vector3 center, Vector3 size, Vector3 angles = default) =>
        new Node("Box") { Position = center, Angles = angles }.Add(new BoxCollider { Size = size });

    /// <summary>
    /// The top is at height 0, so heights in the tests are heights above the floor.
    /// </summary>
    protected static BoxCollider Floor() => Box(new(0f, -0.5f, 0f), new(200f, 1f, 200f));

    /// <summary>Builds a standing soldier of eleven kinematic trigger limbs, and returns them hips first.</summary>
    protected static List<Body> Figure(Vector3 position)
    {
        var root = new Node("Figure") { Position = position };
        // A positive length grows up from the joint and a negative one hangs down. The leg goes
        // from 0.95 down by 0.45 and 0.48, which leaves the foot 0.02 above the floor.
        Node hips = Limb(root, "Hips", new(0f, 0.95f, 0f), 0.2f, 0.14f, 14f, null);
        Node spine = Limb(hips, "Spine", new(0f, 0.2f, 0f), 0.38f, 0.15f, 18f, new BallJoint { Swing = 25f });
        Limb(spine, "Head", new(0f, 0.4f, 0f), 0.24f, 0.12f, 5f, new BallJoint { Swing = 35f });
        foreach (float side in new[] { -1f, 1f })
        {
            Node thigh = Limb(hips, "Thigh", new(side * 0.1f, 0f, 0f), -0.45f, 0.08f, 8f, new BallJoint { Swing = 60f });
            Limb(thigh, "Shin", new(0f, -0.45f, 0f), -0.48f, 0.06f, 4f, new BendJoint());
            Node arm = Limb(spine, "Arm", new(side * 0.23f, 0.3f, 0f), -0.3f, 0.05f, 3f, new BallJoint { Swing = 80f });
            Limb(arm, "Forearm", new(0f, -0.3f, 0f), -0.35f, 0.05f, 2f, new BendJoint { Min = -130f, Max = 0f });
        }

        // Tests rely on the hips being at index 0, as the one limb without a joint.
        return root.GetAllInBranch<Body>();
    }

    protected static void GoLimp(List<Body> limbs, bool limp = true)
    {
        foreach (Body limb in limbs)
        {
            // Both flags change together: a limp limb is moved by physics and is solid, a posed
            // one is kinematic and only a trigger.
            limb.IsKinematic = !limp;
            limb.Node.Require<Collider>().IsTrigger = !limp;
        }
    }

    private static Node Limb(Node parent, string name, Vector3 at, float length, float radius, float mass, Joint? joint)
    {
        Node bone = parent.AddChild(name, at);
        bone.Add(new Body { Mass = mass, IsKinematic = true });
        // The node sits at the joint and the capsule reaches away from it. A length of -0.45 gives
        // a centre at -0.225 and a height of 0.45.
        bone.Add(new CapsuleCollider
        {
            Center = Vector3.Up * length / 2f,
            Height = MathF.Abs(length),
            Radius = radius,
            IsTrigger = true,
        });
        // The parent limb already has its body at this point, because limbs are built from the
        // hips outwards.
        if (joint != null)
        {
            bone.Add(joint);
        }

        return bone;
    }

    /// <summary>
    /// Notes events in the order they arrive, so tests can compare whole sequences such as entering
    /// and leaving a zone.
    /// </summary>
    protected sealed class Witness : Component, ITriggerListener, ICollisionListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.Node.Name}");

        public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Node.Name}");

        public void OnCollision(Hit hit) => Heard.Add($"hit {hit.Node.Name}");
    }
}
