/*
 * Checks physics queries, trigger events and memory use against small scenes whose distances can
 * be worked out by hand. The tests build their scenes from inherited helpers such as Box, Figure
 * and Step. The query tests call no Step, so their answers must come straight from the current
 * node positions, while the trigger test needs a Step after each change before an event can be
 * heard. The last test runs one busy scene twice and measures only the second run.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace QuickVolley.Tests;

public class QueryTests(ITestOutputHelper output) : PhysicsTest
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.25f)]
    public void CastsMeetEachShapeInOrderAndIgnoreWhatTheyStartIn(float radius)
    {
        // The cast starts inside this box, so it must be missing from the hits although the array
        // has a fourth slot for it.
        Box(Vector3.Zero, Vector3.One);
        // Centred at x 0.8, the rod still crosses x 0 with its straight part, so the normal there
        // points straight back instead of slanting as on a round end.
        new Node("Rod") { Position = new(0.8f, 0f, 9f) }.Add(new CapsuleCollider { Axis = Vector3.UnitX, Height = 3f });
        new Node("Ball") { Position = new(0f, 0f, 6f), Layer = 3 }.Add(new SphereCollider { IsTrigger = true });
        // The quarter turn lays the 2 unit side along z, so the near face is at 3 - 1 = 2.
        Box(new(0f, 0f, 3f), new(2f, 1f, 4f), new(0f, 90f, 0f));

        var hits = new Hit[4];
        int count = Physics.SphereCastAll(Vector3.Zero, radius, Vector3.Forward, hits, float.PositiveInfinity, LayerMask.All);
        Assert.Equal(3, count);
        // A thicker cast touches earlier by its radius: with 0.25 the distances are 1.75, 5.25 and
        // 8.25.
        AssertNear(new Vector3(2f, 5.5f, 8.5f) - new Vector3(radius), new(hits[0].Distance, hits[1].Distance, hits[2].Distance));
        Assert.All(hits[..count], hit => AssertNear(Vector3.Back, hit.Normal));
        // Only the ball, from z 5.5 to 6.5, lies on this line. Leaving out its layer here, or
        // triggers below, must clear the way.
        Assert.False(Physics.Linecast(new(0f, 0f, 5f), new(0f, 0f, 8f), out _, ~LayerMask.Of(3)));
        Assert.False(Physics.Linecast(new(0f, 0f, 5f), new(0f, 0f, 8f), out _, LayerMask.All, triggers: false));
        Assert.Single(Physics.OverlapSphere(Vector3.Zero, 0.1f, LayerMask.All));
    }

    [Fact]
    public void QueriesSeeAMoveOrASwitchAtOnce()
    {
        BoxCollider door = Box(new(0f, 0f, 3f), Vector3.One);
        var frame = new Node("Frame");
        door.Node.SetParent(frame);
        bool Blocks(float x) => Physics.Raycast(new(x, 0f, 0f), Vector3.Forward, out _, 9f, LayerMask.All);

        Assert.True(Blocks(0f));
        frame.Position = new(5f, 0f, 0f);
        // Only the parent moved and no Step ran, so the query itself has to notice the door's new
        // world position.
        Assert.Equal((false, true), (Blocks(0f), Blocks(5f)));
        AssertNear(new(4.5f, 0f, 2.5f), door.ClosestPoint(Vector3.Zero));
        door.Enabled = false;
        Assert.False(Blocks(5f));
    }

    [Fact]
    public void TriggersTellBothSidesAndDeactivationRaisesNoExit()
    {
        BoxCollider zone = Box(Vector3.Zero, Vector3.One);
        BoxCollider visitor = Box(new(0.9f, 0f, 0f), Vector3.One, new(0f, 30f, 0f));
        (zone.IsTrigger, visitor.Node.Name) = (true, "Visitor");
        (Witness inZone, Witness onVisitor) = (zone.Node.Add<Witness>(), visitor.Node.Add<Witness>());
        Step(2);
        // The overlap ends here without an exit, and switching the zone on again counts as a new
        // enter. That is why two enters come before the single exit.
        zone.Node.SetActive(false);
        Step();
        zone.Node.SetActive(true);
        Step();
        visitor.Node.Position = new(3f, 0f, 0f);
        Step();
        // The visitor returns to the middle of the zone, but an ignored pair must add nothing to
        // either list.
        Physics.IgnorePair(zone, visitor);
        visitor.Node.Position = Vector3.Zero;
        Step();

        Assert.Equal(["enter Visitor", "enter Visitor", "exit Visitor"], inZone.Heard);
        Assert.Equal(["enter Box", "enter Box", "exit Box"], onVisitor.Heard);
    }

    [Fact]
    public void ABusySceneAllocatesNothing()
    {
        const int Frames = 600;
        Floor();
        for (int i = 0; i < 1500; i++)
        {
            // The integer division i / 40 picks the row and the remainder the column, which gives
            // a grid with 3 units between centres.
            Box(new(i % 40 * 3f - 60f, 1f, i / 40 * 3f - 60f), Vector3.One, new(0f, i, 0f));
        }

        List<Body>[] soldiers = [.. Enumerable.Range(0, 20).Select(i => Figure(new(i * 3f - 28.5f, 0f, 1.5f)))];
        GoLimp(Figure(new(1.5f, 0f, 7.5f)));
        CharacterMotor motor = new Node("Player") { Position = new(1.5f, 0.9f, -7.5f) }.Add<CharacterMotor>();
        motor.Node.Add<Witness>();
        new Node("Bullet").Add(new Body { UseGravity = false, Velocity = Vector3.Up });
        var found = new Collider[16];
        void Play()
        {
            for (int frame = 0; frame < Frames; frame++)
            {
                foreach (List<Body> limbs in soldiers)
                {
                    limbs[0].Node.LocalAngles = new(0f, frame, 0f);
                }

                motor.Move(new(0.01f, -0.1f, 0f));
                Physics.Raycast(new(-50f, 1.2f, 1.5f), Vector3.Right, out _, 200f, LayerMask.All);
                Physics.OverlapSphere(Vector3.Zero, 3f, found, LayerMask.All);
                Step();
            }
        }

        // The first run lets buffers grow and code compile, so that the second shows only what a
        // settled scene allocates.
        Play();
        long began = Stopwatch.GetTimestamp();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        // Read before the report is written, because formatting that string allocates on this same
        // thread.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        output.WriteLine($"{Stopwatch.GetElapsedTime(began).TotalMilliseconds / Frames:F3} ms a frame");
        Assert.Equal(0, allocated);
    }
}
