using Halvex;
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// The eleven body parts that take hits and fall as a ragdoll: each bone gets a trigger collider on the hit-box layer,
/// a kinematic body of its share of the weight, a joint to the part above and a damage receiver.
/// </summary>
internal static class SoldierLimbs
{
    // Weights, drags and damage by group: the head, the legs, the arms and the trunk.
    private const float HeadMass = 5f;
    private const float LegMass = 10f;
    private const float ArmMass = 5f;
    private const float TrunkMass = 20f;
    private const float Drag = 1f;
    private const float AngularDrag = 0.5f;
    private const float HeadMultiplier = 4f;
    private const float LegMultiplier = 0.75f;
    private const int LimbReaction = 1;
    private const int LegReaction = 0;

    /// <summary>In the order that the rules expect.</summary>
    public static HumanBone[] Order { get; } =
    [
        HumanBone.Head, HumanBone.Chest, HumanBone.Hips,
        HumanBone.LeftUpperArm, HumanBone.LeftLowerArm, HumanBone.RightUpperArm, HumanBone.RightLowerArm,
        HumanBone.LeftUpperLeg, HumanBone.LeftLowerLeg, HumanBone.RightUpperLeg, HumanBone.RightLowerLeg,
    ];

    /// <summary>Parents come first, so that each joint finds the body it hangs from.</summary>
    public static Node[] Add(Node[] bones)
    {
        Node Bone(HumanBone bone) => bones[Skeleton.Index(bone)];

        Trunk(Bone(HumanBone.Hips), new Vector3(0f, -0.02f, 0f), new(0.32f, 0.2f, 0.22f), null);
        Trunk(Bone(HumanBone.Chest), new Vector3(0f, 0.02f, 0f), new(0.36f, 0.44f, 0.24f), new BallJoint { Swing = 25f });
        Head(Bone(HumanBone.Head));
        foreach (Side side in (ReadOnlySpan<Side>)[Side.Left, Side.Right])
        {
            bool left = side == Side.Left;
            Node upperArm = Bone(left ? HumanBone.LeftUpperArm : HumanBone.RightUpperArm);
            Node lowerArm = Bone(left ? HumanBone.LeftLowerArm : HumanBone.RightLowerArm);
            Node upperLeg = Bone(left ? HumanBone.LeftUpperLeg : HumanBone.RightUpperLeg);
            Node lowerLeg = Bone(left ? HumanBone.LeftLowerLeg : HumanBone.RightLowerLeg);
            Limb(upperArm, 0.32f, 0.055f, ArmMass, 1f, LimbReaction, new BallJoint { Swing = 80f });
            Limb(lowerArm, 0.39f, 0.045f, ArmMass, 1f, LimbReaction, new BendJoint { Min = -130f, Max = 0f });
            Limb(upperLeg, 0.46f, 0.08f, LegMass, LegMultiplier, LegReaction, new BallJoint { Swing = 60f });
            Limb(lowerLeg, 0.5f, 0.06f, LegMass, LegMultiplier, LegReaction, new BendJoint());
        }

        return [.. Order.Select(Bone)];
    }

    private static void Trunk(Node bone, Vector3 center, Vector3 size, Joint? joint)
    {
        Prepare(bone, TrunkMass, 1f, joint).Add(new BoxCollider { Center = center, Size = size, IsTrigger = true });
    }

    private static void Head(Node bone)
    {
        Prepare(bone, HeadMass, HeadMultiplier, new BallJoint { Swing = 35f }, GameData.HeadDamageId)
            .Add(new SphereCollider { Center = new Vector3(0f, 0.11f, 0.01f), Radius = 0.125f, IsTrigger = true });
    }

    /// <summary>A capsule that runs down the bone from its joint.</summary>
    private static void Limb(Node bone, float length, float radius, float mass, float multiplier, int reaction, Joint joint)
    {
        Prepare(bone, mass, multiplier, joint, reaction).Add(new CapsuleCollider
        {
            Center = Vector3.Down * (length / 2f - radius * 0.5f),
            Height = length,
            Radius = radius,
            IsTrigger = true,
        });
    }

    private static Node Prepare(Node bone, float mass, float multiplier, Joint? joint, int reaction = LimbReaction)
    {
        bone.Layer = Layers.HitBox;
        bone.Add(new Body { Mass = mass, Drag = Drag, AngularDrag = AngularDrag, IsKinematic = true });
        if (joint != null)
        {
            bone.Add(joint);
        }

        bone.Add(new vDamageReceiver { damageMultiplier = multiplier, overrideReactionID = true, reactionID = reaction });
        return bone;
    }
}
