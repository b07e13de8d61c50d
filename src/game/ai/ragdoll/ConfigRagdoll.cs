/*
 * Writes one set of ragdoll numbers onto a figure's bones, so that masses, drags and damage
 * settings are entered per body region instead of bone by bone. AutoConfig fills the bone fields
 * from the humanoid skeleton; ConfigRigidbody and ConfigDamageSetting can run in either order and
 * call it themselves when the head is unset. Both then walk the bones by region and hand them to a
 * setter that changes only components already there, so a missing bone or component is passed over
 * silently.
 */
namespace QuickVolley.Rules;

/// <summary>An authoring tool that tunes a figure's eleven ragdoll bones: masses, drags, the head's size, and damage.</summary>
public sealed class ConfigRagdoll : Component
{
    public Animator? animator;
    public float massHead = 5f;
    public float dragHead = 1f;
    public float angleDragHead = 0.5f;
    /// <summary>
    /// Given to each of the four leg bones, not shared among them. With the defaults and a body on
    /// every bone, the figure weighs 5 + 4 × 10 + 2 × 20 + 4 × 5 = 105.
    /// </summary>
    public float massLeg = 10f;
    public float dragLeg = 1f;
    public float angleDragLeg = 0.5f;
    public float massArm = 5f;
    public float dragArm = 1f;
    public float angleDragArm = 0.5f;
    public float massBody = 20f;
    public float dragBody = 1f;
    public float angleDragBody = 0.5f;
    public float damageMutHead = 4f;
    public int overrideIDHead = 3;
    public float headColliderRad = 0.2f;
    public float damageMutBody = 1f;
    public int overrideIDBody = 1;
    public float damageMutArm = 1f;
    public int overrideIDArm = 1;
    public float damageMutLeg = 0.75f;
    /// <summary>
    /// Stays 0 by default, which is still written to the receivers as an overriding id, not taken
    /// as "no override".
    /// </summary>
    public int overrideIDLeg;
    public Node? head;
    public Node? leftHips;
    public Node? leftKnee;
    public Node? rightHips;
    public Node? rightKnee;
    public Node? root;
    public Node? middleSpine;
    public Node? leftArm;
    public Node? leftElbow;
    public Node? rightArm;
    public Node? rightElbow;

    /// <summary>
    /// Overwrites the bone fields, including those assigned by hand.
    /// </summary>
    public void AutoConfig()
    {
        animator = Node.GetInBranch<Animator>(includeInactive: true);
        head = Node.FindBone(HumanBone.Head);
        // The two fields named hips hold the upper legs; the pelvis itself goes into root.
        leftHips = Node.FindBone(HumanBone.LeftUpperLeg);
        rightHips = Node.FindBone(HumanBone.RightUpperLeg);
        leftKnee = Node.FindBone(HumanBone.LeftLowerLeg);
        rightKnee = Node.FindBone(HumanBone.RightLowerLeg);
        root = Node.FindBone(HumanBone.Hips);
        middleSpine = Node.FindBone(HumanBone.Chest);
        leftArm = Node.FindBone(HumanBone.LeftUpperArm);
        rightArm = Node.FindBone(HumanBone.RightUpperArm);
        leftElbow = Node.FindBone(HumanBone.LeftLowerArm);
        rightElbow = Node.FindBone(HumanBone.RightLowerArm);
    }

    public void ConfigRigidbody()
    {
        // The head stands for the whole set: once it is assigned no lookup happens, and other
        // bones still null are skipped.
        if (head == null)
        {
            AutoConfig();
        }

        // Only a sphere is resized; a head with another collider shape keeps its size but still
        // gets its mass.
        if (head?.Get<SphereCollider>() is { } skull)
        {
            skull.Radius = headColliderRad;
        }

        SetRigidbody(head, massHead, dragHead, angleDragHead);
        foreach (Node? leg in (Node?[])[leftHips, leftKnee, rightHips, rightKnee])
        {
            SetRigidbody(leg, massLeg, dragLeg, angleDragLeg);
        }

        SetRigidbody(root, massBody, dragBody, angleDragBody);
        SetRigidbody(middleSpine, massBody, dragBody, angleDragBody);
        foreach (Node? arm in (Node?[])[leftArm, leftElbow, rightArm, rightElbow])
        {
            SetRigidbody(arm, massArm, dragArm, angleDragArm);
        }
    }

    public void ConfigDamageSetting()
    {
        if (head == null)
        {
            AutoConfig();
        }

        SetDamageCfg(head, damageMutHead, overrideIDHead);
        foreach (Node? leg in (Node?[])[leftHips, leftKnee, rightHips, rightKnee])
        {
            SetDamageCfg(leg, damageMutLeg, overrideIDLeg);
        }

        foreach (Node? trunk in (Node?[])[root, middleSpine])
        {
            SetDamageCfg(trunk, damageMutBody, overrideIDBody);
        }

        foreach (Node? arm in (Node?[])[leftArm, leftElbow, rightArm, rightElbow])
        {
            SetDamageCfg(arm, damageMutArm, overrideIDArm);
        }
    }

    private static void SetRigidbody(Node? bone, float mass, float drag, float angularDrag)
    {
        if (bone?.Get<Body>() is { } body)
        {
            body.Mass = mass;
            body.Drag = drag;
            body.AngularDrag = angularDrag;
        }
    }

    private static void SetDamageCfg(Node? bone, float multiplier, int reactionId)
    {
        if (bone?.Get<vDamageReceiver>() is { } receiver)
        {
            receiver.reactionID = reactionId;
            receiver.overrideReactionID = true;
            receiver.damageMultiplier = multiplier;
        }
    }
}
