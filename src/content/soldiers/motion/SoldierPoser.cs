namespace QuickVolley.Content;

/// <summary>
/// After the clips have posed the body, brings the firing hand to the aim and the other hand to the gun, and keeps the
/// gun pointing where the soldier aims, whatever the hips and spine are doing. It sits on the aim node, whose place
/// the clips move and whose numbers they key.
/// </summary>
public sealed class SoldierPoser : Component
{
    /// <summary>How far below and to the side of each shoulder the elbows hang.</summary>
    private static readonly Vector3 RightElbowHint = new(0.35f, -0.5f, -0.1f);
    private static readonly Vector3 LeftElbowHint = new(-0.2f, -0.5f, -0.05f);

    public static Action<SoldierPoser, float> SetRightHand { get; } = (poser, value) => poser.RightHandWeight = value;

    public static Action<SoldierPoser, float> SetLeftHand { get; } = (poser, value) => poser.LeftHandWeight = value;

    public static Action<SoldierPoser, float> SetSteady { get; } = (poser, value) => poser.Steady = value;

    public static Action<SoldierPoser, float> SetLeftReach { get; } = (poser, value) => poser.LeftReach = value;

    public required Animator Animator { get; init; }

    public required Node Root { get; init; }

    public required Node RightHand { get; init; }

    public required Node LeftHand { get; init; }

    /// <summary>A belt pouch, where the left hand finds a magazine.</summary>
    public required Node Pouch { get; init; }

    /// <summary>Where the gun points while the soldier is steady; without one, straight ahead of it.</summary>
    public Vector3? AimPoint { get; set; }

    /// <summary>0 leaves the arm to the clips, 1 puts the hand on the gun.</summary>
    public float RightHandWeight { get; set; } = 1f;

    public float LeftHandWeight { get; set; } = 1f;

    /// <summary>How much of the aim's direction the gun takes over from the clips.</summary>
    public float Steady { get; set; } = 1f;

    /// <summary>0 is on the gun's support, 1 at its magazine, 2 at the pouch; values between travel between them.</summary>
    public float LeftReach { get; set; }

    private Limb RightArm => field ??= new Limb(RightHand);

    private Limb LeftArm => field ??= new Limb(LeftHand);

    private Node Grip { get; set; } = null!;

    private Node LeftGoal { get; set; } = null!;

    protected override void OnCreate()
    {
        Grip = Node.AddChild("Grip");
        LeftGoal = Node.AddChild("LeftGoal");
    }

    protected override void OnLateUpdate()
    {
        // A limp body belongs to physics.
        if (!Animator.Enabled)
        {
            return;
        }

        AIGunGrip? gun = RightHand.GetInBranch<AIGunGrip>();
        if (gun == null)
        {
            return;
        }

        Vector3 ahead = AimPoint is { } point && Vector3.DistanceSquared(point, Node.Position) > 1f
            ? point - Node.Position
            : Root.Forward;
        Node.Rotation = Node.Rotation.SlerpTo(Quaternion.Facing(ahead), Steady);
        Grip.LocalPosition = gun.HoldOffset;
        RightArm.Hold(Grip, RightHand.Parent!.Parent!.Position + Root.Rotation * RightElbowHint, RightHandWeight);

        PlaceLeftGoal(gun);
        LeftArm.Hold(LeftGoal, LeftHand.Parent!.Parent!.Position + Root.Rotation * LeftElbowHint, LeftHandWeight);
    }

    private void PlaceLeftGoal(AIGunGrip gun)
    {
        Pose support = new(gun.Support.Position, gun.Support.Rotation);
        Pose magazine = new(gun.Magazine.Position, gun.Magazine.Rotation);
        Pose pouch = new(Pouch.Position, Pouch.Rotation);
        Pose goal = LeftReach <= 1f
            ? Pose.Lerp(support, magazine, Maths.Clamp01(LeftReach))
            : Pose.Lerp(magazine, pouch, Maths.Clamp01(LeftReach - 1f));
        LeftGoal.SetPose(goal.Position, Quaternion.Normalize(goal.Rotation));
    }
}
