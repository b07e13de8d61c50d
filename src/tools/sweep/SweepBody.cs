using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// The player's capsule, moved a frame at a time as the player's controller moves it on its input: the same motor
/// with the same size, pace, jump, gravity and stance, and eyes that sink and rise as the controller eases them.
/// It stands for a player holding the forward key while facing a heading.
/// </summary>
public sealed class SweepBody
{
    /// <summary>The player's capsule, as the player's template makes it.</summary>
    public const float Radius = 0.35f;

    public const float StandingHeight = 1.7f;
    public const float CrouchedHeight = 1f;

    /// <summary>The pace with the default weapon in hand, the crouch pace, the jump and the fall, as in a battle.</summary>
    public const float WalkSpeed = GameData.DefaultMoveSpeed;

    public const float CrouchSpeed = 3f;
    public const float JumpSpeed = GameData.DefaultJumpSpeed;
    public const float Gravity = 20f;

    /// <summary>The downward push on the ground, as a share of the speed, which keeps the feet on slopes.</summary>
    private const float AntiBumpFactor = 0.75f;

    /// <summary>The share of the way to their height that the eyes go per second.</summary>
    private const float EyeEaseSpeed = 10f;

    private const float FrameSeconds = 1f / Time.FramesPerSecond;

    private readonly Node node;
    private readonly CharacterMotor motor;
    private Vector3 moveDirection;
    private float speed = WalkSpeed;
    private float eyeHeight = FPSController.StandingEyeHeight;

    public SweepBody()
    {
        node = new Node("Sweeper") { Layer = Layers.Player };
        motor = node.Add(new CharacterMotor { Radius = Radius });
        TakeStance();
    }

    public Vector3 Feet => node.Position;

    public Vector3 Eye => Feet + Vector3.Up * eyeHeight;

    public bool IsGrounded { get; private set; }

    public bool IsCrouched { get; private set; }

    public bool Owns(Collider collider) => collider.Node == node;

    /// <summary>Puts the body back at a spot where it stood before, at rest, and lets it settle onto the ground.</summary>
    public void Restart(Vector3 feet, bool crouched)
    {
        node.Position = feet;
        IsCrouched = crouched;
        IsGrounded = false;
        moveDirection = Vector3.Zero;
        TakeStance();
        eyeHeight = crouched ? FPSController.CrouchedEyeHeight : FPSController.StandingEyeHeight;
    }

    /// <summary>
    /// One game frame: the crouch key toggles the stance, the jump key asks for a jump (taken on the ground only) and
    /// the body walks along the heading, or stands if it is zero.
    /// </summary>
    public void Frame(Vector3 heading, bool toggleCrouch = false, bool jump = false)
    {
        if (toggleCrouch)
        {
            IsCrouched = !IsCrouched;
        }

        TakeStance();
        Vector3 wish = heading.Flat.Normalized * speed;
        wish.Y = IsGrounded ? -AntiBumpFactor * speed : moveDirection.Y;
        moveDirection = wish;
        if (jump && IsGrounded)
        {
            moveDirection.Y = JumpSpeed;
        }

        moveDirection.Y -= Gravity * FrameSeconds;
        IsGrounded = (motor.Move(moveDirection * FrameSeconds) & Blocked.Below) != 0;
        if (IsGrounded)
        {
            float target = IsCrouched ? FPSController.CrouchedEyeHeight : FPSController.StandingEyeHeight;
            eyeHeight += (target - eyeHeight) * Maths.Clamp01(FrameSeconds * EyeEaseSpeed);
        }
    }

    /// <summary>The capsule shrinks from the top, so that the feet stay where they are.</summary>
    private void TakeStance()
    {
        motor.Height = IsCrouched ? CrouchedHeight : StandingHeight;
        motor.Center = Vector3.Up * (motor.Height / 2f);
        if (!IsCrouched)
        {
            speed = WalkSpeed;
        }
        else if (IsGrounded)
        {
            speed = CrouchSpeed;
        }
    }
}
