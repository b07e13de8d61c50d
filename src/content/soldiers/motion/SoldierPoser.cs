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

    /// <summary>How far a pump slides back when it is worked.</summary>
    private const float PumpTravel = 0.09f;

    /// <summary>How quickly a falling soldier's hands let go of the gun, in shares a second.</summary>
    private const float LetGoRate = 3f;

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

    /// <summary>0 while the hands are on the gun, rising to 1 as a dying soldier lets go.</summary>
    private float letGo;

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

        letGo = Animator.HasTag(SoldierMachine.Falling) ? MathF.Min(letGo + LetGoRate * Time.Delta, 1f) : 0f;
        float held = 1f - letGo;

        // No clip moves the firing arm: it starts each frame hanging, so that the hold never builds on the last one.
        Node rightLowerArm = RightHand.Parent!;
        rightLowerArm.LocalRotation = Quaternion.Identity;
        rightLowerArm.Parent!.LocalRotation = Quaternion.Identity;
        RightHand.LocalRotation = Skeleton.HandRest;

        Vector3 ahead = AimPoint is { } point && Vector3.DistanceSquared(point, Node.Position) > 1f
            ? point - Node.Position
            : Root.Forward;

        // The clips pose the aim node and the aimed grip is a child of it. Turning the aim node itself would leave
        // the aim's direction in it, which the animator takes for the rest pose whenever it first samples after us:
        // a soldier aimed behind it on its first frame would then carry its gun backwards for good.
        Quaternion aimed = Quaternion.Normalize(Node.Rotation.SlerpTo(Quaternion.Facing(ahead), Steady));
        Grip.SetPose(Node.Position + aimed * gun.HoldOffset, aimed);
        RightArm.Hold(Grip, RightHand.Parent!.Parent!.Position + Root.Rotation * RightElbowHint, RightHandWeight * held);

        PlaceLeftGoal(gun);
        LeftArm.Hold(LeftGoal, LeftHand.Parent!.Parent!.Position + Root.Rotation * LeftElbowHint, LeftHandWeight * held);
        MoveLoadedPiece(gun);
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

    /// <summary>
    /// Past the magazine well the supporting hand carries the magazine (or the ammunition box) to the pouch and a
    /// fresh one back; a gun loaded by hand instead has its pump worked as the hand comes and goes.
    /// </summary>
    private void MoveLoadedPiece(AIGunGrip gun)
    {
        if (gun.Clip is { } clip)
        {
            if (LeftReach > 1f && LeftHandWeight > 0.5f)
            {
                Pose well = new(gun.Magazine.LocalPosition, gun.Magazine.LocalRotation);
                Pose inHand = well.Inverse().Then(new Pose(gun.PieceRest, Quaternion.Identity));
                Pose hand = new(LeftHand.Position, LeftHand.Rotation);
                Pose held = hand.Then(inHand);
                clip.SetPose(held.Position, held.Rotation);
            }
            else
            {
                clip.LocalPosition = gun.PieceRest;
                clip.LocalRotation = Quaternion.Identity;
            }
        }
        else if (gun.Pump is { } pump)
        {
            float racked = LeftHandWeight > 0.5f ? MathF.Sin(MathF.PI * Maths.Clamp01(LeftReach)) : 0f;
            pump.LocalPosition = gun.PieceRest + Vector3.Back * (PumpTravel * racked);
        }
    }
}
