/*
 * Walks a character over floors, stairs, slopes, moving decks and rubble and checks where its feet
 * end up. The constructor makes a fresh motor for each test case, and Walk moves it at a steady
 * velocity, stepping the world after each move. Expected positions follow from the sizes of the
 * boxes: the motor stops about 0.37 m from whatever blocks it and stands CharacterMotor.Skin above
 * the ground.
 */
namespace QuickVolley.Tests;

public class CharacterMotorTests : PhysicsTest
{
    private readonly CharacterMotor motor;

    /// <summary>
    /// The centre lies at half the standing height of 1.7, so the node's own position is at the
    /// feet.
    /// </summary>
    public CharacterMotorTests() => motor = new Node("Player").Add(new CharacterMotor { Center = new(0f, 0.85f, 0f) });

    private Vector3 Feet => motor.Node.Position;

    [Theory]
    [InlineData(0f)]
    [InlineData(37f)]
    [InlineData(90f)]
    public void ItLosesNoSpeedOnTheSeamsOfAFloorAndAWall(float yaw)
    {
        Quaternion turn = Quaternion.Euler(0f, yaw, 0f);
        for (int i = -1; i < 120; i++)
        {
            Box(turn * new Vector3(0f, -0.5f, i), new(4f, 1f, 1f), new(0f, yaw, 0f));
            Box(turn * new Vector3(1f, 1.5f, i), new(1f, 3f, 1f), new(0f, yaw, 0f));
        }

        // The 3 m/s into the wall must cost nothing of the 5 m/s along it, so 20 s make 100 m
        // across as many seams. Sideways it stops at 0.13, which is 0.37 before the wall's face at
        // 0.5.
        Walk(turn * new Vector3(3f, 0f, 5f), 20f, staysGrounded: true);
        AssertNear(turn * new Vector3(0.13f, CharacterMotor.Skin, 100f), Feet, 0.05f);
    }

    [Theory]
    [InlineData(0.18f, 0.28f, 5f, 0f)]
    [InlineData(0.18f, 0.28f, 0.4f, 0f)]
    [InlineData(0.25f, 0.25f, 3f, 0f)]
    [InlineData(0.33f, 0.5f, 7f, 0f)]
    [InlineData(0.2f, 0.3f, 2f, 3f)]
    public void ItWalksUpAndDownStairsWithoutSlowingOrHopping(float rise, float tread, float speed, float intoWall)
    {
        Floor();
        // The face of this wall is at x = 0.5. It matters for the last case, which presses against
        // it while climbing.
        Box(new(1f, 5f, 0f), new(1f, 10f, 40f));
        for (int i = 0; i < 10; i++)
        {
            // Step i has its top at rise * (i + 1) and its front edge at z = 1 + tread * i. Each
            // is 10 m long, so the steps overlap and the top one still carries the motor at z = 7.
            Box(new(0f, rise * (i + 0.5f), 6f + tread * i), new(4f, rise, 10f));
        }

        // Dividing by the speed makes it 7 m in every case. Ending at 6.7 or beyond means that the
        // stairs cost at most 0.3 m.
        Walk(new(intoWall, 0f, speed), 7f / speed, staysGrounded: true);
        Assert.Equal(rise * 10f, Feet.Y, 0.03f);
        Assert.InRange(Feet.Z, 6.7f, 7.1f);
        Walk(new(intoWall, 0f, -speed), 7f / speed, staysGrounded: true);
        Assert.Equal(0f, Feet.Y, 0.03f);
    }

    [Theory]
    [InlineData(20f, true)]
    [InlineData(44f, true)]
    [InlineData(55f, false)]
    public void ItClimbsOnlyGentleSlopes(float degrees, bool climbs)
    {
        Floor();
        Box(new(0f, 0f, 2f), new(4f, 0.1f, 40f), new(-degrees, 0f, 0f));
        Walk(new(0f, 0f, 4f), 2f, staysGrounded: true);
        // 2 s at 4 m/s are 8 m, so a slope that is gentle enough must hardly slow it. On one too
        // steep it has to stay down at floor level.
        Assert.True(climbs ? Feet.Z > 7.8f : Feet.Y < 0.1f, $"Ended at {Feet}.");
    }

    [Fact]
    public void CratesAndSoldiersStopItAndABeamOnlyWhileItStands()
    {
        Floor();
        // The beam leaves 1.2 m free below it, too low for a height of 1.7 but enough for 1.
        Box(new(0f, 1.7f, 2f), new(4f, 1f, 1f));
        // At 0.44 the crate is too high to step onto, unlike the stairs of up to 0.33 in the test
        // above.
        Box(new(0f, 0.22f, 5f), new(4f, 0.44f, 1f));
        new Node("Soldier") { Position = new(0f, 1f, -3f) }.Add(new CapsuleCollider { Radius = 0.3f });
        Walk(new(0f, 0f, -4f), 2f);
        // The soldier's near side is at -2.7, and 0.37 more makes -2.33. In the same way the
        // beam's face at 1.5 gives 1.13 and the crate's at 4.5 gives 4.13.
        Assert.Equal(-2.33f, Feet.Z, 0.02f);
        Walk(new(0f, 0f, 4f), 2f);
        Assert.Equal(1.13f, Feet.Z, 0.02f);
        (motor.Height, motor.Center) = (1f, new(0f, 0.5f, 0f));
        Walk(new(0f, 0f, 4f), 2f);
        AssertNear(new(0f, CharacterMotor.Skin, 4.13f), Feet, 0.02f);
    }

    [Fact]
    public void StandingUpUnderALowRoofNeitherSinksNorTrapsIt()
    {
        Floor();
        Box(new(0f, 1.3f, 0f), new(4f, 0.2f, 4f));
        (motor.Height, motor.Center) = (1f, new(0f, 0.5f, 0f));
        Walk(Vector3.Zero, 0.1f);
        (motor.Height, motor.Center) = (1.7f, new(0f, 0.85f, 0f));
        Walk(new(0f, 0f, 4f), 1f, staysGrounded: true);
        Assert.True(Feet.Z > 3.9f);
        Assert.Equal(CharacterMotor.Skin, Feet.Y, 0.02f);
    }

    [Fact]
    public void ItRidesItsParentThroughATrigger()
    {
        Node deck = Box(new(0f, -0.1f, 0f), new(2f, 0.2f, 2f)).Node;
        motor.Node.SetParent(deck);
        // When the deck gets to x = 10 its top is at y = 5, so the passenger reaches up to 6.7 and
        // passes through the zone, which begins at 6.
        BoxCollider zone = Box(new(10f, 6.5f, 0f), Vector3.One);
        zone.IsTrigger = true;
        Witness witness = zone.Node.Add<Witness>();
        for (int frame = 0; frame < 100; frame++)
        {
            // The deck moves 0.2 and 0.1 per frame, 20 and 10 in all. It also turns, which leaves
            // a passenger at its centre in place.
            deck.SetPose(deck.Position + new Vector3(0.2f, 0.1f, 0f), Quaternion.Euler(0f, frame, 0f));
            Walk(Vector3.Zero, Time.RealDelta, staysGrounded: true);
        }

        AssertNear(new(20f, 10f, 0f), Feet, 0.03f);
        Assert.Equal(["enter Player", "exit Player"], witness.Heard);
    }

    [Fact]
    public void RunningAndJumpingThroughRubbleItNeverEndsUpInsideAnything()
    {
        Floor();
        // The fixed seed repeats the same rubble and the same run, so the frame number in a
        // failure can be reached again.
        var chance = new Chance(7);
        for (int i = 0; i < 600; i++)
        {
            Vector3 size = new Vector3(0.2f) + Vector3.Abs(chance.InsideSphere()) * 3f;
            Box(chance.InsideSphere().Flat * 35f, size, chance.InsideSphere() * 70f);
        }

        motor.Node.Position = new(0f, 5f, 0f);
        Vector3 velocity = default;
        for (int frame = 0; frame < 20_000; frame++)
        {
            if (frame % 40 == 0)
            {
                Vector3 heading = (chance.Direction() * 30f - Feet).Flat;
                // In the air the vertical speed is kept, so a new heading does not break off a
                // jump or a fall.
                velocity = heading.Normalized * 6f + Vector3.Up * (motor.IsGrounded ? chance.Range(0, 2) * 6f : velocity.Y);
            }

            velocity.Y -= 20f * Time.Delta;
            // Landing clears the fall speed, which would otherwise grow for as long as the motor
            // stands.
            velocity.Y = motor.Move(velocity * Time.Delta).HasFlag(Blocked.Below) ? 0f : velocity.Y;
            // The shape is made 0.03 thinner so that merely touching a box does not count. The one
            // overlap allowed is the motor itself, and the two places in the array are enough to
            // reveal another.
            ColliderShape core = motor.Shape with { Radius = motor.Radius - 0.03f };
            Assert.True(Physics.Overlap(core, new Collider[2], LayerMask.All) == 1, $"Inside at {Feet}, frame {frame}.");
        }
    }

    private void Walk(Vector3 velocity, float seconds, bool staysGrounded = false)
    {
        for (int frame = 0; frame < MathF.Round(seconds * Time.FramesPerSecond); frame++)
        {
            // The slight downward pull keeps the motor in contact with the ground, without which
            // IsGrounded could not be expected to hold.
            motor.Move((velocity + Vector3.Down * 0.2f) * Time.Delta);
            Step();
            Assert.True(motor.IsGrounded || !staysGrounded, $"Left the ground at {Feet}.");
        }
    }
}
