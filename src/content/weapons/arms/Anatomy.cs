namespace QuickVolley.Content;

/// <summary>A hand or an arm. The value is the sign of x on that side.</summary>
public enum Side { Left = -1, Right = 1 }

/// <summary>A finger or the thumb: where it joins the palm, and how long and thick it is.</summary>
internal readonly record struct Digit(Vector3 Knuckle, float Length, float Radius)
{
    public const int Joints = 3;

    public float LengthOf(int joint) => Length * joint switch { 0 => 0.46f, 1 => 0.31f, _ => 0.23f };

    /// <summary>Where a joint lies while the digit is stretched out; the one past the last is its tip.</summary>
    public Vector3 Joint(int joint) => joint == 0 ? Knuckle : Joint(joint - 1) + Vector3.Forward * LengthOf(joint - 1);
}

/// <summary>
/// The measures of the right arm, in metres; the left is its mirror image. The origin is the middle of an upright bar
/// held in the fist: the palm lies to its right, the index finger on top, and the open fingers point along +z.
/// </summary>
internal static class Anatomy
{
    public const float Forearm = 0.29f;
    public const float UpperArm = 0.4f;

    /// <summary>The skin's bones are the palm, the forearm, and then each digit's joints from the knuckle on.</summary>
    public const int PalmBone = 0;
    public const int ForearmBone = 1;
    public const int Index = 0;
    public const int Thumb = 4;

    public static Vector3 Wrist { get; } = new(0.026f, -0.012f, -0.082f);

    public static Digit[] Digits { get; } =
    [
        new(new Vector3(0.03f, 0.031f, 0.01f), 0.09f, 0.0112f),
        new(new Vector3(0.031f, 0.009f, 0.013f), 0.096f, 0.0114f),
        new(new Vector3(0.03f, -0.013f, 0.01f), 0.09f, 0.011f),
        new(new Vector3(0.028f, -0.033f, 0.003f), 0.075f, 0.01f),
        new(new Vector3(0.018f, 0.012f, -0.06f), 0.102f, 0.0128f),
    ];

    public static int Bone(int digit, int joint) => ForearmBone + 1 + digit * Digit.Joints + joint;

    /// <summary>A point or direction of the right arm, as it is on this side.</summary>
    public static Vector3 Mirror(this Side side, Vector3 right) => right with { X = right.X * (int)side };
}
