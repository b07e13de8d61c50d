namespace Halvex;

/// <summary>Turns a character's head toward what it looks at, except while an animation with a locking tag plays.</summary>
public sealed class vAIHeadtrack : Component
{
    private const float MaxYaw = 70f;
    private const float MaxPitch = 40f;

    public List<string> animatorTags = ["LockMovement"];
    public Node? head;
    public Animator? animator;

    /// <summary>The point looked at; none looks ahead.</summary>
    public Vector3? lookPoint;

    public bool canLook { get; private set; } = true;

    public void SetCanLook(bool look) => canLook = look;

    /// <summary>Takes back the locking tag, or leaves it off.</summary>
    public void ResetHeadtrack(bool lockMovement)
    {
        if (lockMovement && !animatorTags.Contains("LockMovement"))
        {
            animatorTags.Add("LockMovement");
        }
    }

    protected override void OnLateUpdate()
    {
        if (!canLook || head == null || lookPoint is not { } point || IsLocked())
        {
            return;
        }

        Vector3 local = Node.DirectionToLocal(point - head.Position);
        float yaw = Maths.Clamp(local.Yaw, -MaxYaw, MaxYaw);
        float pitch = Maths.Clamp(-MathF.Atan2(local.Y, local.Flat.Length()) * Maths.RadToDeg, -MaxPitch, MaxPitch);
        Quaternion turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * Maths.DegToRad)
            * Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitch * Maths.DegToRad);
        head.Rotation = Node.Rotation * turn * Quaternion.Conjugate(Node.Rotation) * head.Rotation;
    }

    private bool IsLocked()
    {
        if (animator == null)
        {
            return false;
        }

        foreach (string tag in animatorTags)
        {
            if (animator.HasTag(tag))
            {
                return true;
            }
        }

        return false;
    }
}
