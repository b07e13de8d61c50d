/*
 * Moves the player on the range by real key and mouse input and measures the outcome on the feet,
 * the eyes and the shared BattleData. Key C toggles the crouch, so pressing it again asks to
 * stand. Pitch and Yaw read the camera, while BattleData.PlayerRotate holds the turn of the
 * player, and the recoil test depends on the two being separate. SpeedWith and StepsHeardIn run
 * the game themselves and return what happened meanwhile.
 */
using QuickVolley.Content;

namespace QuickVolley.Tests;

/// <summary>Walking, crouching, jumping and looking, by keys and mouse.</summary>
public sealed class MovementTests : RangeTest
{
    /// <summary>
    /// Measured from zero as a signed angle, so a camera angle of 354.6 reads as -5.4. Looking up
    /// is negative.
    /// </summary>
    private float Pitch => Maths.DeltaAngle(0f, Eyes.Angles.X);

    private float Yaw => Maths.DeltaAngle(0f, Eyes.Angles.Y);

    [Fact]
    public void ThePaceFollowsWeaponAndBootsAndIsNoFasterOnADiagonal()
    {
        Player.UpdateSpeed(200f);
        Assert.Equal(4f, SpeedWith(Key.W), tolerance: 0.01f);
        // Two keys simply added together would give 4 times 1.41, about 5.7.
        Assert.Equal(4f, SpeedWith(Key.S, Key.D), tolerance: 0.01f);

        BattleData.Props.Add(FPSPropType.Boots);
        Player.UpdateSpeed(250f);
        Assert.Equal(10f, SpeedWith(Key.W), tolerance: 0.01f);

        App.Press(Key.C);
        // The crouch brings the same weapon and boots from 10 down to 3.
        Assert.Equal(3f, SpeedWith(Key.W), tolerance: 0.01f);
    }

    [Fact]
    public void ACrouchLowersEyesAndCapsuleWhileTheFeetStayOnTheGround()
    {
        float ground = Feet.Y;
        // The ray starts three metres in front at a height of 1.5, runs back towards the player
        // and sees only the player's layer, so it hits only while the capsule reaches that high.
        bool IsHitAtHeadHeight() => Physics.Raycast(
            Feet + new Vector3(0f, 1.5f, 3f), Vector3.Back, out _, 5f, LayerMask.Of(Layers.Player));

        // The first press crouches and the second stands up again, hence the two rows in this
        // order.
        foreach ((float eyes, bool exposed) in new[] { (0.95f, false), (1.5f, true) })
        {
            App.Press(Key.C);
            StepSeconds(1f);
            Assert.Equal(ground, Feet.Y, tolerance: 0.005f);
            Assert.Equal(eyes, Eyes.Position.Y - ground, tolerance: 0.005f);
            Assert.Equal(exposed, IsHitAtHeadHeight());
        }
    }

    [Fact]
    public void UnderALowRoofOneStaysCrouchedWithTheEyesClearOfItUntilThereIsRoomToStand()
    {
        const float Underside = 1.35f;
        float ground = Feet.Y;
        // The box is 2 high and centred 1 above the underside, so its lower face lies at 1.35.
        // Being 4 deep and centred 3 ahead, it covers the ground from 1 to 5 metres in front and
        // leaves the start clear.
        var roof = new Node("Roof") { Position = Feet + new Vector3(0f, Underside + 1f, 3f) };
        roof.Add(new BoxCollider { Size = new Vector3(8f, 2f, 4f) });

        App.Press(Key.C);
        StepSeconds(1f);
        App.Hold(Key.W, 1f);
        // Asks to stand while under the roof. The eyes must stay at crouch height for all sixty
        // frames.
        App.Press(Key.C);
        for (int frame = 0; frame < 60; frame++)
        {
            Step();
            Assert.InRange(Eyes.Position.Y - ground, 0.9f, Underside - 0.2f);
        }

        // Confirms that the player really was under the roof during the loop.
        Assert.InRange(Feet.Z, roof.Position.Z - 2f, roof.Position.Z + 2f);
        // Walking back out is enough to rise to 1.5: the key is not pressed again.
        App.Hold(Key.S, 1.5f);
        StepSeconds(1f);
        Assert.Equal(1.5f, Eyes.Position.Y - ground, tolerance: 0.005f);
    }

    [Fact]
    public void AJumpAskedForInTheAirWaitsForTheLanding()
    {
        float ground = Feet.Y;
        App.Press(Key.Space);
        StepSeconds(0.25f);
        Assert.InRange(Feet.Y - ground, 0.8f, 0.9f);

        App.Press(Key.Space);
        StepUntil(() => BattleData.PlayerOnGround, 0.4f);
        // One frame after touching down the player is in the air again, from the press made before
        // landing.
        Step();
        Assert.False(BattleData.PlayerOnGround);

        // The waiting jump is spent once; a second later the player is back on the ground to stay.
        StepSeconds(1f);
        Assert.True(BattleData.PlayerOnGround);
    }

    [Fact]
    public void StepsAreHeardOnFootButNotInACrouch()
    {
        Player.UpdateStepRate(0.4f);
        App.KeyDown(Key.W);
        // At one step each 0.4 seconds the fourth falls at 1.6 and the fifth at 2.0, so 1.9
        // seconds keeps clear of both. The key stays down for the crouched count that follows.
        Assert.Equal(4, StepsHeardIn(1.9f));

        App.Press(Key.C);
        Assert.Equal(0, StepsHeardIn(2f));
    }

    [Fact]
    public void TheViewKeepsUpWithTheMouseAndStopsAtTheVertical()
    {
        App.MoveMouse(new Vector2(200f, 100f));
        Step(3);
        Assert.Equal(200f * RangeControls.DegreesPerCount, Yaw, tolerance: 0.7f);
        Assert.Equal(-100f * RangeControls.DegreesPerCount, Pitch, tolerance: 0.7f);

        for (int frame = 0; frame < 30; frame++)
        {
            App.MoveMouse(Vector2.UnitY * 150f);
            Step();
        }

        // The mouse has asked for 4500 counts upwards, and the view must stop at straight up
        // without tipping over.
        Assert.Equal(0f, Eyes.Forward.AngleTo(Vector3.Up), tolerance: 0.1f);
    }

    [Fact]
    public void QueuedLookDeltasAreTakenOneAFrameAndForgottenOnAReset()
    {
        for (int i = 0; i < 3; i++)
        {
            FPSInputData.RotationXY.Enqueue(Vector2.UnitX * 5f);
        }

        Step(2);
        FPSInputData.ResetData();
        StepSeconds(0.5f);

        // The two deltas taken turn the player 10 degrees each; the third, had the reset not
        // dropped it, would have made 30.
        Assert.Equal(20f, BattleData.PlayerRotate, tolerance: 0.01f);
    }

    [Fact]
    public void RecoilKicksOnlyTheCameraWhichEasesBack()
    {
        (BattleData.CameraFireOffsetX, BattleData.CameraFireOffsetY) = (2f, 6f);
        BattleData.CameraFireRecoverSpeed = 6f;
        BattleData.CameraFireOffsetAble = true;

        Step();
        // One frame takes a tenth off the kick, from 6 to 5.4 and from 2 to 1.8, while the
        // player's own turn stays at zero.
        Assert.Equal(-5.4f, Pitch, tolerance: 0.05f);
        Assert.Equal(1.8f, Yaw, tolerance: 0.05f);
        Assert.Equal(0f, BattleData.PlayerRotate);

        StepSeconds(1.5f);
        Assert.Equal(0f, Eyes.Forward.AngleTo(Vector3.Forward), tolerance: 0.05f);
    }

    /// <summary>
    /// The view has sunk 10 degrees after nine steps but only 35 after ninety-nine, so the sinking
    /// ends at a limit.
    /// </summary>
    [Theory]
    [InlineData(10, 10f)]
    [InlineData(100, 35f)]
    public void DeathHidesTheWeaponAndSinksTheViewUntilAReset(int frames, float pitch)
    {
        Player.SetActive(false);
        Player.PlayDeathAnim();
        Step(frames - 1);
        Assert.Equal(pitch, Pitch, tolerance: 0.01f);
        Assert.False(Player.weaponCamera.IsRunning);

        Player.ResetData();
        Step(5);
        Assert.Equal(0f, Pitch);
        Assert.True(Player.weaponCamera.IsRunning);
    }

    /// <summary>
    /// Averages the level distance over the half second the keys are held. The step after the
    /// release is measured but not timed, so any sliding on would show as extra speed.
    /// </summary>
    private float SpeedWith(params Key[] keys)
    {
        const float Seconds = 0.5f;
        Vector3 start = Feet;
        Array.ForEach(keys, App.KeyDown);
        StepSeconds(Seconds);
        Array.ForEach(keys, App.KeyUp);
        Step();
        return (Feet - start).Flat.Length() / Seconds;
    }

    /// <summary>
    /// Counts each change from silence to a playing step clip, so clips that overlap count once.
    /// The sources are gathered at the start, and one created later is not heard.
    /// </summary>
    private int StepsHeardIn(float seconds)
    {
        List<AudioSource> sources = Scenes.FindAll<AudioSource>();
        bool IsStepping() => sources.Exists(source => source.IsPlaying && Player.stepClips.Contains(source.Clip));

        int steps = 0;
        for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            bool wasStepping = IsStepping();
            Step();
            steps += !wasStepping && IsStepping() ? 1 : 0;
        }

        return steps;
    }
}
