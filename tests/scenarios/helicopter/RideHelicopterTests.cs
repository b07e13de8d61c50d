/*
 * Puts the player aboard a ride helicopter and checks that it carries him along its path, stops
 * where the level holds it and lets him shoot from the door. Init reports the first point at once,
 * so Reached holds one entry more than the legs flown. The base class then sends the ride forward
 * to the last point and back again, unless the point belongs to a round in HeldRounds.
 */
using QuickVolley.Content;

namespace QuickVolley.Tests;

public sealed class RideHelicopterTests : HelicopterTest
{
    /// <summary>Above the roofs along the street, and left of its middle, so that the right door looks down on it.</summary>
    private const float Height = 14f;

    private const float Left = -2.5f;

    /// <summary>Nose up the street: the passenger at the right door faces across it.</summary>
    private const float UpTheStreet = 0f;

    /// <summary>
    /// The nose points left across the street, which brings the right door round to face up it.
    /// </summary>
    private const float DoorUpTheStreet = -90f;

    [Fact]
    public void ItCarriesThePlayerOverItsWholePathAndBack()
    {
        Path.AddRange([Along(5f), Along(30f), Along(55f)]);
        ApacheBattleCtrl ride = SpawnRide();
        Node seat = ride.playerPoint!;
        float leg = 1f / ride.moveSpeed;

        for (int legs = 1; legs <= 4; legs++)
        {
            // The first entry in Reached comes from Init, so the end of leg n shows as n + 1
            // entries.
            StepUntil(() => Reached.Count > legs, timeoutSeconds: leg + 1f);
            Assert.True(Player.Node.IsWithin(ride.Node));
            Assert.InRange(Vector3.Distance(Feet, seat.Position), 0f, 0.1f);
            Assert.InRange(Feet.Y - ride.Node.Position.Y, 0.7f, 0.8f);
        }

        int[] visited = Reached.ConvertAll(Path.IndexOf).ToArray();
        Assert.Equal([0, 1, 2, 1, 0], visited);
        // Back at point 0 the direction turns to forward again and the fifth leg begins, so the
        // ride is moving.
        Assert.True(ride.apacheMoveNext && ride.IsMoving);
    }

    [Fact]
    public void ItFliesOnPastAClearedBattlePointAndHoversAtAHeldOne()
    {
        Path.AddRange([Along(5f), Along(20f, battle: true, round: 1), Along(35f, battle: true, round: 2)]);
        HeldRounds.Add(2);
        ApacheBattleCtrl ride = SpawnRide();
        // Two legs and half a second: round 1 is not held, so the ride passes point 1, and round 2
        // holds it at point 2.
        StepSeconds(2f / ride.moveSpeed + 0.5f);
        Assert.Equal([Path[0], Path[1], Path[2]], Reached);
        Assert.False(ride.IsMoving);

        StepSeconds(1f / ride.moveSpeed);
        Assert.Equal(3, Reached.Count);
        Assert.Equal(Path[2].position, ride.Node.Position);
        Assert.InRange(Vector3.Distance(Feet, ride.playerPoint!.Position), 0f, 0.1f);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void ThePlayerHitsATargetOnTheGroundFromIt(bool moving, bool crouched)
    {
        // Hovering, it turns its right door up the street; flying, it goes up the street with the door across it.
        Path.AddRange([Along(5f), moving ? Along(60f) : Along(20f, battle: true, round: 1, yaw: DoorUpTheStreet)]);
        // This matters only to the hovering cases, as the far point of the flying ones is no
        // battle point.
        HeldRounds.Add(1);
        ApacheBattleCtrl ride = SpawnRide();
        if (crouched)
        {
            App.Press(Key.C);
        }

        // Two seconds leave the flying ride on its way, while 1.2 legs bring the other to its
        // hover with time to spare.
        StepSeconds(moving ? 2f : 1.2f / ride.moveSpeed);
        Assert.Equal(moving, ride.IsMoving);
        Vector3 below = ride.Node.Position.Flat;
        // With the ride 14 m up, both places lie about 20 m from it, on the side the door looks
        // to.
        RangeTarget target = Range.AddTarget(below + (moving ? new Vector3(6f, 0f, 12f) : new Vector3(3f, 0f, 15f)));
        target.Health.isImmortal = true;
        ShootUntilHit(target, timeoutSeconds: 5f);
        // The state is checked again because a hit counts only if the ride was still flying, or
        // still hovering, when it was made.
        Assert.Equal(moving, ride.IsMoving);
    }

    private CustomWaypointData Along(float metres, bool battle = false, int round = 0, float yaw = UpTheStreet) =>
        Ahead(metres, Height, right: Left, battle: battle, round: round, yaw: yaw);
}
