namespace QuickVolley.Engine;

/// <summary>The bones of a human figure. A skeleton names its nodes after them.</summary>
public enum HumanBone
{
    Hips, Spine, Chest, Neck, Head,
    LeftShoulder, LeftUpperArm, LeftLowerArm, LeftHand,
    RightShoulder, RightUpperArm, RightLowerArm, RightHand,
    LeftUpperLeg, LeftLowerLeg, LeftFoot, LeftToes,
    RightUpperLeg, RightLowerLeg, RightFoot, RightToes,
}

/// <summary>Finds a figure's bones.</summary>
public static class Humanoid
{
    /// <summary>Searches the whole branch, so keep the result.</summary>
    public static Node? FindBone(this Node figure, HumanBone bone) => figure.FindDeep(bone.ToString());
}
