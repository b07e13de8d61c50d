/*
 * Holds the sway tuning that a weapon definition can carry in its nullable armSwaying field. Slide
 * and turn each have their own input scale, input limit and spring, so either can be tuned without
 * touching the other. A value that nobody sets keeps its initializer.
 */
namespace QuickVolley.Rules;

/// <summary>How the arms lag, slide and shake while they hold one weapon.</summary>
public sealed class ArmSwaying
{
    public Vector3 PositionWalkSlide = new(0.5f, 0.75f, 0.5f);
    public float PositionInputVelocityScale = 1f;
    public float PositionMaxInputVelocity = 25f;
    public float PositionSpringStiffness = 0.01f;
    public float PositionSpringDamping = 0.25f;
    public float PositionFallRetract = 1f;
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
}
