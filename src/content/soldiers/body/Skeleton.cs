namespace QuickVolley.Content;

/// <summary>
/// Where a soldier's bones lie at rest, in metres from the feet, for a figure of 1.82 m facing +z with its arms
/// hanging. Every bone rests unturned but the hands, whose +z runs along the fingers, so that a gun held at the
/// hand's origin points where the fist does.
/// </summary>
internal static class Skeleton
{
    public const float HipHeight = 0.98f;
    public const float ThighLength = 0.44f;
    public const float ShinLength = 0.43f;
    public const float AnkleHeight = 0.09f;
    public const float UpperArmLength = 0.29f;
    public const float ForearmLength = 0.26f;

    /// <summary>From the wrist to the middle of the closed fist, where a grip lies.</summary>
    public const float FistReach = 0.075f;

    public const float HipWidth = 0.095f;
    public const float ShoulderWidth = 0.2f;

    /// <summary>Every bone in the order of the skin's bone indices, each with its parent and its place under it.</summary>
    public static (HumanBone Bone, HumanBone? Parent, Vector3 Offset)[] Bones { get; } =
    [
        (HumanBone.Hips, null, new(0f, HipHeight, 0f)),
        (HumanBone.Spine, HumanBone.Hips, new(0f, 0.12f, 0f)),
        (HumanBone.Chest, HumanBone.Spine, new(0f, 0.2f, 0.005f)),
        (HumanBone.Neck, HumanBone.Chest, new(0f, 0.22f, -0.01f)),
        (HumanBone.Head, HumanBone.Neck, new(0f, 0.1f, 0.01f)),
        (HumanBone.LeftShoulder, HumanBone.Chest, new(-0.06f, 0.18f, -0.01f)),
        (HumanBone.LeftUpperArm, HumanBone.LeftShoulder, new(-(ShoulderWidth - 0.06f), -0.02f, 0f)),
        (HumanBone.LeftLowerArm, HumanBone.LeftUpperArm, new(-0.01f, -UpperArmLength, 0f)),
        (HumanBone.LeftHand, HumanBone.LeftLowerArm, new(0f, -ForearmLength - FistReach, 0.01f)),
        (HumanBone.RightShoulder, HumanBone.Chest, new(0.06f, 0.18f, -0.01f)),
        (HumanBone.RightUpperArm, HumanBone.RightShoulder, new(ShoulderWidth - 0.06f, -0.02f, 0f)),
        (HumanBone.RightLowerArm, HumanBone.RightUpperArm, new(0.01f, -UpperArmLength, 0f)),
        (HumanBone.RightHand, HumanBone.RightLowerArm, new(0f, -ForearmLength - FistReach, 0.01f)),
        (HumanBone.LeftUpperLeg, HumanBone.Hips, new(-HipWidth, -0.05f, 0f)),
        (HumanBone.LeftLowerLeg, HumanBone.LeftUpperLeg, new(0f, -ThighLength, 0.005f)),
        (HumanBone.LeftFoot, HumanBone.LeftLowerLeg, new(0f, -ShinLength, -0.01f)),
        (HumanBone.LeftToes, HumanBone.LeftFoot, new(0f, -0.06f, 0.14f)),
        (HumanBone.RightUpperLeg, HumanBone.Hips, new(HipWidth, -0.05f, 0f)),
        (HumanBone.RightLowerLeg, HumanBone.RightUpperLeg, new(0f, -ThighLength, 0.005f)),
        (HumanBone.RightFoot, HumanBone.RightLowerLeg, new(0f, -ShinLength, -0.01f)),
        (HumanBone.RightToes, HumanBone.RightFoot, new(0f, -0.06f, 0.14f)),
    ];

    /// <summary>A hanging fist points down, thumb forward: what it holds has its top to the front.</summary>
    public static Quaternion HandRest { get; } = Quaternion.Euler(90f, 0f, 0f);

    /// <summary>Where a bone lies at rest, in the figure's space.</summary>
    public static Vector3 RestPosition(HumanBone bone)
    {
        (HumanBone _, HumanBone? parent, Vector3 offset) = Array.Find(Bones, entry => entry.Bone == bone);
        return parent is { } above ? RestPosition(above) + offset : offset;
    }

    /// <summary>Makes the bones under the figure's root, at rest, in skin order.</summary>
    public static Node[] Build(Node root)
    {
        var nodes = new Node[Bones.Length];
        for (int i = 0; i < Bones.Length; i++)
        {
            (HumanBone bone, HumanBone? parent, Vector3 offset) = Bones[i];
            Node above = parent is { } p ? nodes[Index(p)] : root;
            nodes[i] = above.AddChild(bone.ToString(), offset);
        }

        nodes[Index(HumanBone.LeftHand)].LocalRotation = HandRest;
        nodes[Index(HumanBone.RightHand)].LocalRotation = HandRest;
        return nodes;
    }

    public static int Index(HumanBone bone) => Array.FindIndex(Bones, entry => entry.Bone == bone);
}
