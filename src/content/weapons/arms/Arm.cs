namespace QuickVolley.Content;

/// <summary>One arm's bones: it puts its hand on a goal, bends its fingers and trails its sleeve towards the body.</summary>
public sealed class Arm
{
    /// <summary>How far the forearm gives way to the hand's direction, so that the wrist never kinks.</summary>
    private const float WristStiffness = 0.25f;

    // Seen from the eye. The arm hangs from the hand rather than the shoulder, so that no grip is ever out of reach.
    private static readonly Vector3 Elbow = new(0.27f, -0.42f, 0.08f);
    private static readonly Vector3 Shoulder = new(0.26f, -0.5f, -0.2f);

    private static readonly float[] FingerBends = [55f, 68f, 45f];
    private static readonly Vector3[] ThumbAlongside = [new(-0.1f, 0.5f, 0.85f), new(-0.1f, 0.2f, 1f), new(-0.1f, 0.1f, 1f)];
    private static readonly Vector3[] ThumbAround = [new(-0.75f, 0.45f, 0.5f), new(-0.35f, 0.1f, 0.93f), new(0.1f, -0.25f, 1f)];

    private readonly Side side;
    private readonly Node hand;
    private readonly Node forearm;
    private readonly Node upperArm;
    private readonly Node[] bones;

    public Arm(Node parent, Side side)
    {
        this.side = side;
        hand = parent.AddChild($"{side}Hand");
        forearm = hand.AddChild("Forearm", side.Mirror(Anatomy.Wrist));
        upperArm = forearm.AddChild("UpperArm", Vector3.Back * Anatomy.Forearm);
        bones = [hand, forearm, .. Anatomy.Digits.SelectMany(AddJoints)];
        SkinnedRenderer.Bind(hand, Glove.Of(side), Glove.Material, bones).CastsShadow = false;
        forearm.Add(new MeshRenderer(Sleeve.Lower, Sleeve.Material) { CastsShadow = false });
        upperArm.Add(new MeshRenderer(Sleeve.Upper, Sleeve.Material) { CastsShadow = false });
    }

    /// <summary>The index finger, the other fingers and the thumb: 0 is open, and 1 closed around a grip.</summary>
    public Vector3 Curl { get; set; } = Vector3.One;

    public void Follow(Node? goal, Node view)
    {
        hand.SetActive(goal != null);
        if (goal == null)
        {
            return;
        }

        hand.SetPose(goal.Position, goal.Rotation);
        Vector3 fromElbow = (forearm.Position - view.PointToWorld(side.Mirror(Elbow))).Normalized;
        forearm.Rotation = Quaternion.Between(hand.Forward, fromElbow.LerpTo(hand.Forward, WristStiffness)) * hand.Rotation;
        Vector3 fromShoulder = upperArm.Position - view.PointToWorld(side.Mirror(Shoulder));
        upperArm.Rotation = Quaternion.Between(forearm.Forward, fromShoulder) * forearm.Rotation;
        BendFingers();
        BendThumb();
    }

    private void BendFingers()
    {
        for (int finger = 0; finger < Anatomy.Thumb; finger++)
        {
            float curl = finger == Anatomy.Index ? Curl.X : Curl.Y;
            for (int joint = 0; joint < Digit.Joints; joint++)
            {
                float bend = -(int)side * curl * FingerBends[joint];
                bones[Anatomy.Bone(finger, joint)].LocalRotation = Quaternion.Euler(0f, bend, 0f);
            }
        }
    }

    private void BendThumb()
    {
        Quaternion before = Quaternion.Identity;
        for (int joint = 0; joint < Digit.Joints; joint++)
        {
            Vector3 direction = Vector3.Lerp(ThumbAlongside[joint], ThumbAround[joint], Curl.Z);
            Quaternion turn = Quaternion.Facing(side.Mirror(direction));
            bones[Anatomy.Bone(Anatomy.Thumb, joint)].LocalRotation = before.Inverted * turn;
            before = turn;
        }
    }

    private Node[] AddJoints(Digit digit)
    {
        Node knuckle = hand.AddChild("Knuckle", side.Mirror(digit.Knuckle));
        Node middle = knuckle.AddChild("Middle", Vector3.Forward * digit.LengthOf(0));
        return [knuckle, middle, middle.AddChild("Tip", Vector3.Forward * digit.LengthOf(1))];
    }
}
