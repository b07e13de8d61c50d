/*
 * Movement calls mostly record wishes: a destination, a pace, a direction to face, a roll.
 * OnUpdate carries them out once a frame: UpdateAI thinks, UpdateLocomotion sets the NavAgent's
 * pace and halt and turns the body, then the velocity is measured and the animator fed. Subclasses
 * hook in through UpdateAI, FacingWish and TriggerDamageRection. A jump runs beside this as a
 * coroutine that writes the position itself, while isJumping keeps the agent stopped.
 */
using QuickVolley.Rules;

namespace Halvex;

/// <summary>The body of an AI character: health, walking on the navigation surface, turning, jumps, rolls and its animator.</summary>
public class vAIMotor : vHealthController
{
    private const float WalkSpeed = 1.7f;
    private const float RunSpeed = 4.2f;
    private const float SprintSpeed = 5.6f;
    private const float CrouchSpeed = 1.3f;
    private const float StrafeSpeed = 2.4f;

    /// <summary>Degrees a second in which the body turns to where it wants to face.</summary>
    private const float TurnSpeed = 420f;

    /// <summary>Degrees off its wish at which a standing character turns on the spot rather than on the move.</summary>
    private const float TurnOnSpotAngle = 70f;

    private const float TemporaryDirectionSeconds = 2f;
    private const float RotateToMinAngle = 20f;
    private const float RollSeconds = 0.85f;
    private const float RollSpeed = 4.5f;

    public vAIMovementSpeed currentSpeed = vAIMovementSpeed.Idle;

    /// <summary>The whole jump's length in seconds, whatever its distance.</summary>
    public float jumpSpeedPerMeter = 0.5f;
    public float jumpHeight = 0.5f;
    public bool lockMovement;
    public bool lockRotation;
    public bool stopMove;
    public bool inTurn;
    public bool isJumping;
    public bool doingCustomAction;
    public bool isStrafing;

    /// <summary>The last value written to the strafing flag of the animator.</summary>
    public bool _isStrafingRef;
    public bool _isCrouching;
    public bool isRolling;

    /// <summary>Opened by a patrol leaving a waypoint that asks for a jump or a roll; action triggers close them.</summary>
    public bool isOpenJumpTrigger;
    public bool isOpenRollTrigger;

    public Vector3 temporaryDirection;
    public float temporaryDirectionTime;
    public Vector3 targetDirection;
    public Vector3 turnOnSpotDirection;

    /// <summary>The world velocity that the character moved with in the last frame.</summary>
    public Vector3 velocity;
    public float speed;
    public float direction;
    public float strafeMagnitude;
    public float verticalVelocity;

    public vAnimatorParameter hitDirectionHash;
    public vAnimatorParameter reactionIDHash;
    public vAnimatorParameter triggerReactionHash;
    public vAnimatorParameter triggerResetStateHash;
    public vAnimatorParameter recoilIDHash;
    public vAnimatorParameter triggerRecoilHash;

    /// <summary>
    /// Kept apart from the agent's own path, so the goal outlasts a jump or a time off the surface.
    /// It counts only while hasDestination is true.
    /// </summary>
    private Vector3 destinationWish;
    private bool hasDestination;
    private float rollEnd;
    private Vector3 lastPosition;

    public Animator? animator { get; protected set; }

    public NavAgent? navAgent { get; protected set; }

    public Body? _rigidbody { get; protected set; }

    public CapsuleCollider? _capsuleCollider { get; protected set; }

    /// <summary>The solid body that others bump into, if the character has one; like the capsule, off while ragdolled.</summary>
    public Collider? blocker { get; set; }

    public bool ragdolled { get; protected set; }

    public virtual bool isGrounded => !isJumping;

    public bool isCrouching => _isCrouching;

    /// <summary>Stores the crouch flag; the animator follows it.</summary>
    public bool IsCrouching
    {
        get => _isCrouching;
        set => _isCrouching = value;
    }

    /// <summary>Writes the animator's strafing flag when it has changed.</summary>
    public bool IsStrafingAnim
    {
        get => _isStrafingRef;
        set
        {
            // Also compares with the animator itself, so a flag that no longer agrees with the
            // stored value is written again.
            if (value != _isStrafingRef || (animator != null && animator.GetBool(AIAnimatorHash.IsStrafing) != value))
            {
                animator?.SetBool(AIAnimatorHash.IsStrafing, value);
            }

            _isStrafingRef = value;
        }
    }

    /// <summary>
    /// The limit is on the squared speed, so moving means faster than about 0.22 units a second.
    /// </summary>
    public bool isMoving => velocity.Flat.LengthSquared() > 0.05f;

    /// <summary>Where the character walks to; setting it plans a way there.</summary>
    public virtual Vector3 destination
    {
        get => destinationWish;
        set
        {
            // The wish is stored even when the agent can't take it now; UpdateLocomotion hands it
            // over once the agent is on the surface.
            destinationWish = value;
            hasDestination = true;
            if (navAgent is { IsRunning: true } agent && agent.IsOnSurface)
            {
                agent.SetDestination(value);
            }
        }
    }

    /// <summary>
    /// Measured by the agent while it has a path, otherwise in a straight line that ignores height;
    /// 0 without a destination.
    /// </summary>
    public float remainingDistance => navAgent is { HasPath: true } agent ? agent.RemainingDistance :
        hasDestination ? Vector3.Distance(Node.Position.Flat, destinationWish.Flat) : 0f;

    /// <summary>Near enough to the destination, or up against others who already stand there.</summary>
    public bool isInDestination(float within = 0.6f) =>
        !hasDestination || remainingDistance <= within || navAgent is { HasPath: true, IsEndTaken: true };

    /// <summary>
    /// Going idle drops the destination too, while any other change of pace keeps the way. Asking
    /// for the present pace does nothing, not even a stop for Idle.
    /// </summary>
    public virtual void SetSpeed(vAIMovementSpeed movementSpeed)
    {
        if (movementSpeed == currentSpeed)
        {
            return;
        }

        if (movementSpeed == vAIMovementSpeed.Idle)
        {
            Stop();
        }

        currentSpeed = movementSpeed;
    }

    public virtual void Walk() => currentSpeed = vAIMovementSpeed.Walking;

    public virtual void Run() => currentSpeed = vAIMovementSpeed.Running;

    public virtual void Sprint() => currentSpeed = vAIMovementSpeed.Sprinting;

    /// <summary>Stands still and forgets the way.</summary>
    public virtual void Stop()
    {
        hasDestination = false;
        // Callers compare destination with their goal before moving; pointing it at the
        // character's own place lets them see the difference and set off again.
        destinationWish = Node.Position;
        if (navAgent is { IsRunning: true } agent && agent.IsOnSurface)
        {
            agent.ClearPath();
        }
    }

    /// <summary>Faces a direction for a while, unless it already nearly does.</summary>
    public virtual void RotateTo(Vector3 towards)
    {
        Vector3 flat = towards.Flat;
        if (flat.LengthSquared() > 1e-6f && Node.Forward.Flat.AngleTo(flat) > RotateToMinAngle)
        {
            SetTemporaryDirection(flat);
        }
    }

    /// <summary>Walks to a place while facing another way, as a soldier does who keeps his gun on a target.</summary>
    public virtual void StrafeMoveTo(Vector3 place, Vector3 forward)
    {
        // The flag stays set until something clears it, and MoveTo doesn't, so actions that want a
        // plain walk clear it first. The facing lasts 2 seconds and has to be renewed by further
        // calls.
        isStrafing = true;
        stopMove = false;
        destination = place;
        SetTemporaryDirection(forward.Flat);
    }

    /// <summary>Walks to a place, facing the way it goes.</summary>
    public virtual void MoveTo(Vector3 place)
    {
        stopMove = false;
        destination = place;
    }

    public void SetJumpParam(float jumpSpeed, float height)
    {
        jumpSpeedPerMeter = jumpSpeed;
        jumpHeight = height;
    }

    public virtual void JumpTo(Vector3 target)
    {
        // A refused jump is dropped, not queued; the caller has to ask again.
        if (inTurn || !isGrounded || lockMovement || doingCustomAction || isRolling || isJumping)
        {
            return;
        }

        animator?.CrossFade(AIAnimatorHash.JumpMove, 0.1f);
        Run(Jump(target));
    }

    /// <summary>
    /// Only starts the roll: UpdateLocomotion moves the body until rollEnd, about 3.8 units in all
    /// (0.85 seconds at 4.5). A direction with no flat part is refused before anything is played.
    /// </summary>
    public virtual void RollTo(Vector3 towards)
    {
        if (inTurn || isRolling || isJumping || !isGrounded || lockMovement || doingCustomAction)
        {
            return;
        }

        targetDirection = towards.Flat.Normalized;
        if (targetDirection == Vector3.Zero)
        {
            return;
        }

        animator?.SetTrigger(AIAnimatorHash.ResetState);
        animator?.CrossFade(AIAnimatorHash.Roll, 0.01f);
        Node.Rotation = Quaternion.Facing(targetDirection);
        turnOnSpotDirection = targetDirection;
        isRolling = true;
        rollEnd = Time.Now + RollSeconds;
    }

    public override void TakeDamage(vDamage? damage)
    {
        base.TakeDamage(damage);
        // Damage below 1 still goes to the base class but brings no reaction.
        if (damage is { damageValue: >= 1 })
        {
            TriggerDamageRection(damage);
        }
    }

    /// <summary>The framework's own hit reaction.</summary>
    protected virtual void TriggerDamageRection(vDamage damage)
    {
    }

    protected void SetTemporaryDirection(Vector3 flat)
    {
        // A zero vector has no direction to normalise, so the earlier wish and its remaining time
        // are kept.
        if (flat.LengthSquared() > 1e-6f)
        {
            temporaryDirection = flat.Normalized;
            temporaryDirectionTime = TemporaryDirectionSeconds;
        }
    }

    protected override void OnCreate()
    {
        // Has to come before the parameters below, which are built on this animator.
        animator = Node.GetInBranch<Animator>(includeInactive: true);
        navAgent = Node.Get<NavAgent>();
        _rigidbody = Node.Get<Body>();
        _capsuleCollider = Node.Get<CapsuleCollider>();
        hitDirectionHash = new(animator, "HitDirection");
        reactionIDHash = new(animator, "ReactionID");
        triggerReactionHash = new(animator, "TriggerReaction");
        triggerResetStateHash = new(animator, "ResetState");
        recoilIDHash = new(animator, "RecoilID");
        triggerRecoilHash = new(animator, "TriggerRecoil");
    }

    protected override void OnUpdate()
    {
        // With no time passed, the velocity below would divide by zero.
        if (Time.Delta <= 0f)
        {
            return;
        }

        // The dead neither think nor steer, but their velocity and animator are still updated.
        if (!isDead)
        {
            UpdateAI();
            UpdateLocomotion();
        }

        // Taken from the real change of place, so jumps and rolls count as well. It is measured
        // after the locomotion, so Turn works with the velocity of the frame before.
        velocity = (Node.Position - lastPosition) / Time.Delta;
        lastPosition = Node.Position;
        UpdateAnimator();
    }

    /// <summary>The character's thinking, once a frame before it moves.</summary>
    protected virtual void UpdateAI()
    {
    }

    /// <summary>Where the character looks while standing or strafing; none keeps its heading.</summary>
    protected virtual Vector3? FacingWish() => null;

    protected virtual void UpdateLocomotion()
    {
        temporaryDirectionTime = MathF.Max(0f, temporaryDirectionTime - Time.Delta);
        if (navAgent == null)
        {
            return;
        }

        if (isRolling)
        {
            // A roll pushes the agent directly instead of along its path, and returns before Turn
            // so that the heading set by RollTo holds.
            navAgent.IsStopped = true;
            navAgent.Move(targetDirection * (RollSpeed * Time.Delta));
            isRolling = Time.Now < rollEnd;
            return;
        }

        bool holds = lockMovement || stopMove || isJumping || ragdolled || currentSpeed == vAIMovementSpeed.Idle;
        navAgent.IsStopped = holds || !hasDestination;
        // Crouching outranks strafing, and strafing only ever slows: a runner strafes at 2.4, a
        // walker at 1.7.
        navAgent.Speed = _isCrouching ? CrouchSpeed : isStrafing ? MathF.Min(StrafeSpeed, PaceSpeed) : PaceSpeed;
        // Plans again when a wanted destination has no path, as when it was set while the agent
        // was off the surface. Within 0.5 it lets the matter rest.
        if (hasDestination && navAgent.IsOnSurface && !navAgent.HasPath && remainingDistance > 0.5f)
        {
            navAgent.SetDestination(destinationWish);
        }

        Turn();
    }

    protected virtual void UpdateAnimator()
    {
        if (animator is not { IsRunning: true })
        {
            return;
        }

        // Scaled so that running reads as 1: walking gives about 0.4 and sprinting about 1.33,
        // under the limit of 1.5.
        Vector3 local = Node.DirectionToLocal(velocity.Flat) / RunSpeed;
        animator.EaseFloat(AIAnimatorHash.InputVertical, Maths.Clamp(local.Z, -1.5f, 1.5f), 0.15f);
        animator.EaseFloat(AIAnimatorHash.InputHorizontal, Maths.Clamp(local.X, -1.5f, 1.5f), 0.15f);
        animator.EaseFloat(AIAnimatorHash.InputMagnitude, MathF.Min(local.Length(), 1.5f), 0.15f);
        animator.SetBool(AIAnimatorHash.IsCrouching, _isCrouching);
        animator.SetBool(AIAnimatorHash.IsGrounded, isGrounded);
        animator.SetFloat(AIAnimatorHash.VerticalVelocity, verticalVelocity);
        IsStrafingAnim = isStrafing;
    }

    private float PaceSpeed => currentSpeed switch
    {
        vAIMovementSpeed.Walking => WalkSpeed,
        vAIMovementSpeed.Running => RunSpeed,
        vAIMovementSpeed.Sprinting => SprintSpeed,
        _ => 0f,
    };

    private void Turn()
    {
        if (lockRotation)
        {
            return;
        }

        // A temporary direction comes first, then the subclass's wish, then the way of travel.
        // Strafing leaves out the last, or the body would swing toward its path.
        Vector3 wish = temporaryDirectionTime > 0f ? temporaryDirection
            : FacingWish() ?? (isMoving && !isStrafing ? velocity.Flat : Vector3.Zero);
        if (wish.LengthSquared() < 1e-6f)
        {
            inTurn = false;
            return;
        }

        float angle = Node.Forward.Flat.SignedAngleTo(wish.Flat, Vector3.UnitY);
        // Besides choosing the animation, inTurn makes JumpTo and RollTo refuse.
        inTurn = !isMoving && MathF.Abs(angle) > TurnOnSpotAngle;
        if (inTurn)
        {
            turnOnSpotDirection = wish.Flat.Normalized;
        }

        // At 60 frames a second a step is at most 7 degrees, so a turn of 90 takes 13 frames. The
        // last step is the angle left over, which prevents overshooting.
        float step = Maths.Clamp(angle, -TurnSpeed * Time.Delta, TurnSpeed * Time.Delta);
        Node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, step * Maths.DegToRad) * Node.Rotation;
        animator?.SetFloat(AIAnimatorHash.TurnOnSpotDirection, inTurn ? MathF.Sign(angle) : 0f);
    }

    private IEnumerator<Wait> Jump(Vector3 target)
    {
        isJumping = true;
        Vector3 start = Node.Position;
        Vector3 flat = (target - start).Flat;
        if (navAgent != null)
        {
            // The coroutine writes the node's position itself until landing, so the agent's hold
            // is let go first.
            navAgent.HoldsNode = false;
        }

        // The jump lasts jumpSpeedPerMeter seconds however far it goes, with a floor of 0.05 that
        // also prevents a division by zero.
        for (float t = 0f; t < 1f; t += Time.Delta / MathF.Max(jumpSpeedPerMeter, 0.05f))
        {
            float previousHeight = Node.Position.Y;
            // The added arc is 0 at both ends and jumpHeight at the middle: with 0.5, t = 0.25
            // gives 0.375 and t = 0.5 gives 0.5.
            Node.Position = start + (target - start) * t + Vector3.UnitY * (4f * jumpHeight * (t - t * t));
            verticalVelocity = (Node.Position.Y - previousHeight) / MathF.Max(Time.Delta, 1e-4f);
            if (flat.LengthSquared() > 1e-4f)
            {
                Node.Rotation = Quaternion.Facing(flat);
            }

            yield return Wait.NextFrame;
        }

        // The loop ends without a step at t = 1, so the landing is set exactly.
        Node.Position = target;
        verticalVelocity = 0f;
        if (navAgent != null)
        {
            navAgent.HoldsNode = true;
            navAgent.Warp(target);
        }

        isJumping = false;
        if (hasDestination)
        {
            // Setting the same wish again makes the agent plan from the landing place.
            destination = destinationWish;
        }
    }
}
