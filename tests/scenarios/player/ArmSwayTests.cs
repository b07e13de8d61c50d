/*
 * Measures how far the arms move and tilt from a rest pose taken at the start of each test. Shift
 * and Tilt give the difference from that pose at the moment they are read, and Largest steps the
 * game and keeps the peak, since bobs and dips pass between two single readings.
 */
namespace QuickVolley.Tests;

/// <summary>The arms answer to the body's motion, stay in view, and come back to rest.</summary>
public sealed class ArmSwayTests : RangeTest
{
    private readonly Vector3 restPosition;
    private readonly Quaternion restRotation;

    public ArmSwayTests()
    {
        // Arms the player with a known weapon before the rest pose is read, so that each
        // measurement refers to that weapon's pose.
        Range.Restock(nameof(FPSShooterWeaponType.AK47));
        (restPosition, restRotation) = (Arms.LocalPosition, Arms.LocalRotation);
    }

    private Node Arms => Player.armSwaying.Node;

    private Vector3 Shift => Arms.LocalPosition - restPosition;

    private float Tilt => Arms.LocalRotation.AngleTo(restRotation);

    [Fact]
    public void AtRestTheArmsOnlyBreathe()
    {
        Assert.InRange(Largest(() => Tilt, seconds: 30f), 0.1f, 1.5f);
        Assert.Equal(0f, Shift.Length(), tolerance: 1e-4f);
    }

    [Theory]
    [InlineData(Key.A)]
    [InlineData(Key.D)]
    public void WalkingSidewaysSinksTheArmsUntilTheWalkEnds(Key side)
    {
        // With the bob muted, what is left of the shift comes from the sideways walk alone.
        Player.armSwaying.MuteBob = true;
        App.Hold(side, 0.5f);
        Assert.InRange(Shift.Y, -0.04f, -0.003f);

        StepSeconds(4f);
        Assert.Equal(0f, Shift.Length(), tolerance: 5e-4f);
    }

    [Fact]
    public void WalkingBobsAndAHardLandingDipsFarther()
    {
        App.KeyDown(Key.W);
        float bob = Largest(() => -Shift.Y, seconds: 2f);
        App.KeyUp(Key.W);
        Assert.InRange(bob, 0.002f, 0.02f);

        Range.PlacePlayer(Feet + Vector3.Up * 10f);
        // The least dip accepted, 0.05, is above the largest bob accepted, 0.02, so a landing
        // cannot pass as a step.
        Assert.InRange(Largest(() => -Shift.Y, seconds: 2f), 0.05f, 0.2f);
    }

    [Fact]
    public void TheArmsLagBehindATurnAndSurviveOneWhileTimeStandsStill()
    {
        // The mouse moves while no game time passes. A sway worked out per second of game time
        // could blow up here, and the small tilt afterwards shows that it did not.
        Time.Scale = 0f;
        App.MoveMouse(Vector2.UnitX * 100f);
        Step(5);
        Time.Scale = 1f;
        Step(5);
        Assert.InRange(Tilt, 0f, 0.5f);

        for (int frame = 0; frame < 20; frame++)
        {
            App.MoveMouse(Vector2.UnitX * 30f);
            Step();
        }

        // A signed difference is needed here, because Tilt gives only the size of the angle and
        // not that the arms trail the turn.
        Assert.InRange(Maths.DeltaAngle(restRotation.Angles.Y, Arms.LocalAngles.Y), -10f, -0.5f);
    }

    private float Largest(Func<float> measure, float seconds)
    {
        // Starts from the lowest float so that a measure that stays negative is still reported
        // rather than replaced by zero.
        float largest = float.MinValue;
        for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            Step();
            largest = MathF.Max(largest, measure());
        }

        return largest;
    }
}
