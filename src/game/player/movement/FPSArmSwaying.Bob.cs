/*
 * Rocks the arms with cosine forces while the player moves. UpdateBob runs last in an active
 * update: BobSpeed turns the motor's velocity into a strength, Swing shapes it per axis, and the
 * pushes go to the springs that the look and walk sway also use. The strength is kept for the next
 * frame's fade.
 */
namespace QuickVolley.Rules;

// The rhythm of the walk. In its vectors x, y and z move the arms and w rolls them.
public partial class FPSArmSwaying
{
    private const float BobForce = 0.0001f;
    private const float BobRateScale = 10f;
    private const float BobFade = 0.93f;
    private const float LeastBob = 0.0003f;
    private const float NegligibleSquared = 1e-10f;

    public Vector4 BobRate = new(0f, 1.4f, 0f, 0.7f);
    public Vector4 BobAmplitude = new(0f, 0.25f, 0f, 0.5f);
    public float BobInputVelocityScale = 1f;
    /// <summary>
    /// Caps the squared speed: at scale 1, 100 is reached at 10 units per second.
    /// </summary>
    public float BobMaxInputVelocity = 100f;
    public bool BobRequireGroundContact = true;
    public bool MuteBob;

    /// <summary>Called at each footfall of the bob.</summary>
    public Action? BobStepCallback;

    private float m_LastBobSpeed;
    private bool bobWasPressingDown;

    protected virtual void UpdateBob()
    {
        if (MuteBob || BobAmplitude.LengthSquared() < NegligibleSquared || BobRate.LengthSquared() < NegligibleSquared)
        {
            return;
        }

        float speed = BobSpeed();
        Vector4 amplitude = speed * BobAmplitude * BobForce;
        var bob = new Vector4(
            Swing(BobRate.X, amplitude.X),
            Swing(BobRate.Y, -amplitude.Y),
            Swing(BobRate.Z, amplitude.Z),
            Swing(BobRate.W, amplitude.W));

        m_PositionSpring.AddForce(bob.AsVector3() * Time.Scale);
        m_RotationSpring.AddForce(Vector3.UnitZ * bob.W * Time.Scale);
        m_LastBobSpeed = speed;
        DetectBobStep(speed, bob.Y);
    }

    protected virtual void DetectBobStep(float speed, float upBob)
    {
        if (BobStepCallback == null)
        {
            return;
        }

        bool pressesDown = speed > 0f && upBob < 0f;
        // Fires once as the push turns downward; at the default rate of 1.4 that is every 2π / 14,
        // about 0.45 seconds.
        if (pressesDown && !bobWasPressingDown)
        {
            BobStepCallback();
        }

        bobWasPressingDown = pressesDown;
    }

    private static float Swing(float rate, float amplitude)
    {
        float value = MathF.Cos(Time.Now * rate * BobRateScale) * amplitude;
        // At a squared speed of 9 the default vertical peak, 9 * 0.25 * 0.0001 = 0.000225, is
        // dropped, so no step is reported either.
        return MathF.Abs(value) < LeastBob ? 0f : value;
    }

    // When the feet stop or leave the ground, the bob fades out instead of ending.
    private float BobSpeed()
    {
        float pace = BobRequireGroundContact && !Controller.IsGrounded ? 0f : Controller.Velocity.LengthSquared();
        // Rounding turns a tiny drift into exactly zero, which the next line needs to begin the
        // fade.
        float speed = MathF.Round(MathF.Min(pace * BobInputVelocityScale, BobMaxInputVelocity), 3);
        return speed == 0f ? MathF.Min(m_LastBobSpeed * BobFade, BobMaxInputVelocity) : speed;
    }
}
