namespace QuickVolley.Rules;

/// <summary>Hangs the arms on two springs, so that they lag behind turns, slide with the walk and dip on landing.</summary>
public partial class FPSArmSwaying : Component
{
    /// <summary>The frame rate that the look input and the velocity are measured against.</summary>
    private const float ReferenceRate = 30f;

    private const float LookSwayForce = 0.025f;
    private const float FallSwayForce = 0.005f;
    private const float FallRetractForce = 0.000025f;
    private const float WalkSlideForce = 0.0016f;
    private const float StrafeSwayForce = 0.16f;

    // With these a profile's shake reads as slow breathing, which swings the arms by about its amplitude in degrees.
    private const float NoiseRate = 8f;
    private const float NoiseForce = 0.01f;

    public FPSController fpsController = null!;
    public CharacterMotor Controller = null!;

    // The weapon in hand replaces these with its own profile.
    public Vector3 PositionWalkSlide = new(0.5f, 0.75f, 0.5f);
    public float PositionInputVelocityScale = 1f;
    public float PositionMaxInputVelocity = 25f;
    public float PositionSpringStiffness = 0.01f;
    public float PositionSpringDamping = 0.25f;
    public float PositionFallRetract = 1f;

    // The arms' own: no weapon's profile changes how a landing bends the knees.

    /// <summary>The downward push per unit of fall impact.</summary>
    public float PositionKneeling = 0.06f;

    /// <summary>The frames over which a fall impact is spread.</summary>
    public int PositionKneelingSoftness = 1;

    public Vector3 RotationLookSway = new(1f, 0.7f, 0f);
    public Vector3 RotationStrafeSway = new(0.3f, 1f, 1.5f);
    public Vector3 RotationFallSway = new(1f, -0.5f, -3f);
    public float RotationInputVelocityScale = 1f;
    public float RotationMaxInputVelocity = 15f;
    public float RotationSlopeSway = 0.5f;
    public float RotationSpringStiffness = 0.01f;
    public float RotationSpringDamping = 0.25f;
    public float ShakeSpeed = 0.05f;
    public Vector3 ShakeAmplitude = new(0.25f, 0f, 2f);

    private Spring m_PositionSpring = null!;
    private Spring m_RotationSpring = null!;
    private Vector2 m_LookInput;
    private Vector3 PositionOffset;
    private Vector3 RotationOffset;
    private bool updateAble;

    /// <summary>Either way, the arms' present pose becomes the one that they sway around.</summary>
    public void SetActive(bool able)
    {
        updateAble = able;
        m_PositionSpring.RestState = PositionOffset = Node.LocalPosition;
        m_RotationSpring.RestState = RotationOffset = Node.LocalAngles;
        if (able)
        {
            SnapSprings();
            Refresh();
        }
    }

    public virtual void SnapSprings()
    {
        m_PositionSpring.RestState = m_PositionSpring.State = PositionOffset;
        m_RotationSpring.RestState = m_RotationSpring.State = RotationOffset;
        StopSprings();
    }

    public virtual void StopSprings()
    {
        m_PositionSpring.Stop(dropSoftForces: true);
        m_RotationSpring.Stop(dropSoftForces: true);
    }

    public virtual void OnMessage_FallImpact(float impact) =>
        m_PositionSpring.AddSoftForce(Vector3.Down * impact * PositionKneeling, PositionKneelingSoftness);

    /// <summary>Tunes the springs to the profile.</summary>
    public virtual void Refresh()
    {
        Tune(m_PositionSpring, PositionSpringStiffness, PositionSpringDamping, PositionOffset);
        Tune(m_RotationSpring, RotationSpringStiffness, RotationSpringDamping, RotationOffset);
    }

    protected override void OnCreate()
    {
        m_PositionSpring = new Spring(Node, SpringTarget.LocalPosition);
        m_RotationSpring = new Spring(Node, SpringTarget.LocalAngles);
    }

    protected override void OnUpdate()
    {
        if (updateAble)
        {
            UpdateInput();
            UpdateSwaying();
            UpdateShakes();
            UpdateSprings();
            UpdateBob();
        }
    }

    protected virtual void UpdateInput()
    {
        // A frame that took no time (the game paused) has no look speed to measure, rather than an endless one.
        if (Time.Delta == 0f)
        {
            m_LookInput = Vector2.Zero;
            return;
        }

        float scale = Time.Scale * Time.Scale * RotationInputVelocityScale / (Time.Delta * ReferenceRate);
        var limit = new Vector2(RotationMaxInputVelocity);
        m_LookInput = Vector2.Clamp(fpsController.mouseLook.LookAxis * scale, -limit, limit);
    }

    protected virtual void UpdateSwaying()
    {
        var limit = new Vector3(PositionMaxInputVelocity);
        Vector3 velocity = Vector3.Clamp(Controller.Velocity * PositionInputVelocityScale, -limit, limit) * Time.Scale;

        Vector3 look = new(m_LookInput.Y, -m_LookInput.X, -m_LookInput.X);
        m_RotationSpring.AddForce(look * RotationLookSway * LookSwayForce);
        SwayWithFall(velocity.Y);
        SwayWithWalk(Node.DirectionToLocal(velocity / ReferenceRate));
    }

    protected virtual void UpdateShakes()
    {
        if (ShakeSpeed != 0f)
        {
            Vector3 shake = SmoothNoise.Drift(ShakeSpeed * NoiseRate) * NoiseForce * ShakeAmplitude;
            m_RotationSpring.AddForce(shake * Time.Scale);
        }
    }

    protected virtual void UpdateSprings()
    {
        m_PositionSpring.Step();
        m_RotationSpring.Step();
    }

    private static void Tune(Spring spring, float stiffness, float damping, Vector3 rest)
    {
        spring.Stiffness = new Vector3(stiffness);
        spring.Damping = new Vector3(1f - damping);
        spring.RestState = rest;
    }

    private void SwayWithFall(float upwardSpeed)
    {
        Vector3 tilt = RotationFallSway * upwardSpeed * FallSwayForce * (Controller.IsGrounded ? RotationSlopeSway : 1f);
        m_RotationSpring.AddForce(tilt with { Z = MathF.Max(tilt.Z, 0f) });
        m_PositionSpring.AddForce(Vector3.Back * MathF.Abs(upwardSpeed * PositionFallRetract * FallRetractForce));
    }

    // To whichever side the player walks, the arms sink and the muzzle rises.
    private void SwayWithWalk(Vector3 local)
    {
        Vector3 slide = new Vector3(local.X, local.X, local.Z) * PositionWalkSlide * WalkSlideForce;
        m_PositionSpring.AddForce(new Vector3(slide.X, -MathF.Abs(slide.Y), -slide.Z));

        Vector3 tilt = local.X * RotationStrafeSway * StrafeSwayForce;
        m_RotationSpring.AddForce(new Vector3(-MathF.Abs(tilt.X), -tilt.Y, tilt.Z));
    }
}
