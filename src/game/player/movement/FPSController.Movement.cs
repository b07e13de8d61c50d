namespace QuickVolley.Rules;

// Walking, crouching, jumping and falling, and the sounds that they make.
public partial class FPSController
{
    public const float FALL_IMPACT_MULTIPLIER = 0.075f;
    public const float StandingEyeHeight = 1.5f;
    public const float CrouchedEyeHeight = 0.95f;

    /// <summary>
    /// How far the top of the body stays above the eyes: farther than the camera's near plane reaches, so that the view
    /// never opens into a ceiling or a beam that the body is kept out of.
    /// </summary>
    private const float HeadAboveEyes = 0.2f;

    private const float StandingHeight = StandingEyeHeight + HeadAboveEyes;
    private const float StandingHitHeight = 1.9f;
    private const float StandingHitCenter = 0.9f;
    private const float CrouchedHeight = CrouchedEyeHeight + HeadAboveEyes;
    private const float CrouchedHitHeight = 1f;
    private const float DiagonalFactor = 0.7071f;

    /// <summary>The stick is pushed at least this far before footsteps are heard.</summary>
    private const float AudibleStick = 0.5f;

    private const float NotFalling = -9999f;

    /// <summary>The downward push on the ground, as a share of the speed; it keeps the feet on slopes.</summary>
    private readonly float antiBumpFactor = 0.75f;

    private Vector3 moveDirection;
    private bool grounded;
    private float speed;
    private bool crouch;
    private float inputX;
    private float inputY;
    private int stepClipIndex;
    private float stepClipDt;
    private Node? m_LastGroundHitTransform;
    private Node? m_GroundHitTransform;
    private float m_FallStartHeight = NotFalling;
    private bool isHighest;

    /// <summary>Notes the ground contact, and the height at which a fall begins.</summary>
    protected virtual void StoreGroundInfo()
    {
        m_LastGroundHitTransform = m_GroundHitTransform;
        m_GroundHitTransform = grounded ? myTransform : null;
        if (controller.Velocity.Y < 0f && !grounded && !isHighest)
        {
            isHighest = true;
            if (m_FallStartHeight == NotFalling)
            {
                m_FallStartHeight = myTransform.Position.Y;
            }
        }
    }

    /// <summary>On landing, lets the arms feel how far the fall was.</summary>
    protected virtual void UpdateCollisions()
    {
        if (m_GroundHitTransform == null || m_LastGroundHitTransform != null)
        {
            return;
        }

        float fallen = m_FallStartHeight - myTransform.Position.Y;
        if (fallen > 0f)
        {
            armSwaying.OnMessage_FallImpact(fallen * FALL_IMPACT_MULTIPLIER);
        }

        isHighest = false;
        m_FallStartHeight = NotFalling;
    }

    private static void Play(AudioClip clip) =>
        AudioManager.Instance.PlayEffect(clip);

    private void Move()
    {
        inputX = FPSInputData.MovementX;
        inputY = FPSInputData.MovementY;
        BattleData.IsMoveing = inputX != 0f || inputY != 0f;
        crouch = FPSInputData.GetButtonDown(ButtonInputType.Crouch);
        TakeStance();
        Steer();

        moveDirection.Y -= gravity * Time.Delta;
        grounded = (controller.Move(moveDirection * Time.Delta) & Blocked.Below) != 0;
        BattleData.PlayerOnGround = grounded;

        StoreGroundInfo();
        UpdateCollisions();
        PlayFootsteps();
    }

    // The capsules shrink from the top, so that the feet stay on the floor. The body sinks with the eyes as they ease
    // down, and rises at once when there is room to stand; under a low ceiling one stays crouched until there is.
    private void TakeStance()
    {
        crouch |= controller.Height < StandingHeight && !HasRoomToStand();
        controller.Height = crouch
            ? Math.Clamp(cameraPivot.LocalPosition.Y + HeadAboveEyes, CrouchedHeight, StandingHeight)
            : StandingHeight;
        controller.Center = Vector3.Up * (controller.Height / 2f);
        charaCollider.Height = crouch ? CrouchedHitHeight : StandingHitHeight;
        charaCollider.Center = Vector3.Up * (crouch ? CrouchedHitHeight / 2f : StandingHitCenter);
        cameraHeight = crouch ? CrouchedEyeHeight : StandingEyeHeight;
        if (!crouch)
        {
            speed = walkSpeed;
        }
        else if (grounded)
        {
            speed = crouchSpeed;
        }
    }

    /// <summary>Whether the body could grow to its standing height without meeting anything overhead.</summary>
    private bool HasRoomToStand()
    {
        float radius = controller.Radius - CharacterMotor.Skin;
        Vector3 top = myTransform.Position + Vector3.Up * (controller.Height - controller.Radius);
        return !Physics.SphereCast(
            top, radius, Vector3.Up, out _, StandingHeight - controller.Height + CharacterMotor.Skin,
            Physics.LayersMeeting(myTransform.Layer), triggers: false);
    }

    private void Steer()
    {
        float inputModifyFactor = MathF.Abs(inputX * inputY) >= 1f ? DiagonalFactor : 1f;
        Vector3 wish = new Vector3(inputX, 0f, inputY) * inputModifyFactor * speed;
        wish.Y = grounded ? -antiBumpFactor * speed : moveDirection.Y;
        moveDirection = myTransform.DirectionToWorld(wish);
        if (grounded && canJump)
        {
            canJump = false;
            moveDirection.Y = jumpSpeed;
            Play(jumpClip);
        }
    }

    private void PlayFootsteps()
    {
        if (crouch || (MathF.Abs(inputX) <= AudibleStick && MathF.Abs(inputY) <= AudibleStick))
        {
            return;
        }

        stepClipDt -= Time.Delta;
        if (stepClipDt < 0f)
        {
            stepClipDt = walkClipDuration;
            stepClipIndex++;
            Play(stepClips[stepClipIndex % stepClips.Count]);
        }
    }
}
