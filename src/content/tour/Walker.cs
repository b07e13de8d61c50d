/*
 * Moves a first-person visitor whose body node stands at the feet and turns only sideways, while a
 * child node carries the camera and tilts up and down. Each update handles mouse capture, then
 * looking, then crouching, then moving, so a step follows the heading just set. The motor's height
 * is the only record of crouching, and the eyes drift towards it afterwards.
 */
namespace QuickVolley.Content;

/// <summary>A visitor on foot, who walks, jumps and crouches through a scene by keys and mouse.</summary>
public sealed class Walker : Component
{
    public const float Speed = 5f;
    public const float DegreesPerCount = 0.175f;

    private const float CrouchedSpeed = 2.5f;
    private const float JumpSpeed = 6f;
    private const float Gravity = 18f;
    private const float StandingHeight = 1.8f;
    private const float CrouchedHeight = 1.2f;
    /// <summary>
    /// Puts the eyes at 1.65 when standing and 1.05 when crouched.
    /// </summary>
    private const float EyesBelowTop = 0.15f;
    private const float SteepestPitch = 89f;

    /// <summary>The share of the way to their place that the eyes go in a frame, which smooths out stairs.</summary>
    private const float EyeEasing = 0.3f;

    private readonly CharacterMotor motor;
    private readonly Node eyes;
    private float yaw;
    private float pitch;
    private float upwardSpeed;

    private Walker(Node body, Viewpoint start)
    {
        (yaw, pitch) = (start.Yaw, start.Pitch);
        // SetHeight writes to the motor, so the motor has to exist first.
        motor = body.Add<CharacterMotor>();
        SetHeight(StandingHeight);
        eyes = body.AddChild("Eyes", Vector3.Up * (StandingHeight - EyesBelowTop));
        eyes.Add(new Camera { IsMain = true });
        eyes.Add<AudioListener>();
    }

    private bool IsCrouched => motor.Height < StandingHeight;

    public static Walker Create(Viewpoint start)
    {
        var body = new Node("Walker") { Position = start.Position };
        return body.Add(new Walker(body, start));
    }

    /// <summary>
    /// Unlike Create, which places the feet, this places the eyes: with the eyes 1.65 up, a view at
    /// height 5 puts the body at 3.35. The new angles reach the nodes at the next Look.
    /// </summary>
    public void PutEyesAt(Viewpoint view)
    {
        (yaw, pitch, upwardSpeed) = (view.Yaw, view.Pitch, 0f);
        Node.Position = view.Position - eyes.LocalPosition;
        Node.Snap();
    }

    protected override void OnStart() => Input.MouseCaptured = true;

    protected override void OnUpdate()
    {
        if (Input.Pressed(Key.Escape) || Input.Pressed(Key.MouseLeft))
        {
            Input.MouseCaptured = !Input.Pressed(Key.Escape);
        }

        Look(Input.MouseCaptured ? Input.MouseDelta : Vector2.Zero);
        // Crouching is always allowed, but standing up needs room; a press without it is dropped,
        // not remembered.
        if (Input.Pressed(Key.C) && (!IsCrouched || HasHeadroom()))
        {
            SetHeight(IsCrouched ? StandingHeight : CrouchedHeight);
        }

        Move();
    }

    private static float Axis(Key less, Key more) => (Input.Held(more) ? 1f : 0f) - (Input.Held(less) ? 1f : 0f);

    private void Look(Vector2 counts)
    {
        yaw = Maths.Repeat(yaw + counts.X * DegreesPerCount, 360f);
        pitch = Maths.Clamp(pitch - counts.Y * DegreesPerCount, -SteepestPitch, SteepestPitch);
        Node.Angles = new Vector3(0f, yaw, 0f);
        eyes.LocalAngles = new Vector3(pitch, 0f, 0f);
    }

    private void Move()
    {
        // Normalized so that W and D together do not walk about 1.41 times as fast.
        Vector3 heading = (Node.Forward * Axis(Key.S, Key.W) + Node.Right * Axis(Key.A, Key.D)).Normalized;
        // A jump rises 6² / (2 × 18) = 1 unit. Gravity also pulls on the ground, which keeps
        // pressing the motor onto the floor.
        upwardSpeed = motor.IsGrounded && Input.Pressed(Key.Space) ? JumpSpeed : upwardSpeed - Gravity * Time.Delta;

        float floorBefore = Node.Position.Y;
        Vector3 velocity = heading * (IsCrouched ? CrouchedSpeed : Speed) + Vector3.Up * upwardSpeed;
        // Hitting a ceiling starts the fall at once, and standing on a floor keeps falling speed
        // from building up.
        if ((motor.Move(velocity * Time.Delta) & (Blocked.Above | Blocked.Below)) != 0)
        {
            upwardSpeed = 0f;
        }

        // Taking off the height just climbed holds the eyes still in the world before they ease
        // up: a 0.2 step drops them from 1.65 to 1.45, then to 1.51 in the same frame. In the air
        // they move with the body.
        float stepped = motor.IsGrounded ? Node.Position.Y - floorBefore : 0f;
        float eyeHeight = Maths.Lerp(eyes.LocalPosition.Y - stepped, motor.Height - EyesBelowTop, EyeEasing);
        eyes.LocalPosition = Vector3.Up * eyeHeight;
    }

    /// <summary>
    /// Sweeps a ball from the crouched top up through the 0.6 that standing adds. It is slightly
    /// thinner than the body, so walls touching its sides do not count.
    /// </summary>
    private bool HasHeadroom() => !Physics.SphereCast(
        Node.Position + Vector3.Up * (CrouchedHeight - motor.Radius), motor.Radius * 0.9f, Vector3.Up, out _,
        StandingHeight - CrouchedHeight, LayerMask.All, triggers: false);

    private void SetHeight(float height)
    {
        motor.Height = height;
        // Half the height keeps the feet at the node, so crouching lowers the top only.
        motor.Center = Vector3.Up * (height / 2f);
    }
}
