/*
 * Checks how rigid bodies are pushed, collide, fall asleep and wake, alone or joined as a ragdoll.
 * Each scene is built from the boxes and figures of the base class and stepped until its bodies
 * sleep. A Witness on the same node as the body records what it hit, by the name of the other
 * node.
 */
namespace QuickVolley.Tests;

public class BodyTests : PhysicsTest
{
    /// <summary>
    /// Halfway to the radius half the push is left, 60 of 120. An impulse is divided by the mass of
    /// 2 and gives 30, a velocity change gives 60 as it is. Acceleration and force act for one step
    /// of 1/60 s, which gives 1 and 0.5. After one second the distance equals the speed.
    /// </summary>
    [Theory]
    [InlineData(PushMode.Force, 0.5f)]
    [InlineData(PushMode.Acceleration, 1f)]
    [InlineData(PushMode.Impulse, 30f)]
    [InlineData(PushMode.VelocityChange, 60f)]
    public void ABlastHalfwayToItsRadiusSendsABareBodyThroughWalls(PushMode mode, float speed)
    {
        // The body has no collider, so this wall in its way must not stop it.
        Box(new(0f, 0f, 0.3f), new(1f, 1f, 0.1f));
        Body bullet = new Node("Bullet").Add(new Body { Mass = 2f, UseGravity = false });
        bullet.PushFromBlast(120f, Vector3.Back, radius: 2f, lift: 0f, mode);
        StepSeconds(1f);
        AssertNear(new(0f, 0f, speed), bullet.Node.Position);
    }

    [Fact]
    public void AFastGrenadeLeavesItsThrowerBouncesOffAThinWallAndComesToRest()
    {
        Floor();
        Box(new(0f, 2f, 5f), new(9f, 4f, 0.02f)).Node.Name = "Wall";
        new Node("Thrower") { Position = new(0f, 1f, -0.1f) }.Add<CharacterMotor>();
        // It starts 0.2 m behind the thrower's centre and flies forward through him, yet the first
        // hit it reports has to be the wall.
        var grenade = new Node("Grenade") { Position = new(0f, 1.5f, -0.3f) };
        grenade.Add(new SphereCollider { Radius = 0.05f });
        Witness witness = grenade.Add<Witness>();
        // At 40 m/s it covers about 0.67 m per step, far more than the wall's 0.02, so without
        // sweeping it could jump across.
        Body body = grenade.Add(new Body { IsSwept = true, Bounciness = 0.3f, Velocity = new(5f, 0f, 40f) });

        StepUntil(() => body.IsSleeping, 5f);
        Assert.Equal(["hit Wall", "hit Box"], witness.Heard.Take(2));
        // At rest the centre lies one radius, 0.05, above the floor.
        Assert.InRange(grenade.Position.Y, 0.049f, 0.06f);
        Assert.True(grenade.Position.Z < 4f);
    }

    [Fact]
    public void ACrateLandsOnlyOnLayersItMeetsAndFallsWhenItsShelfGoes()
    {
        Floor();
        // This box hangs between the crate and the shelf, and the crate must fall through it
        // because their layers do not meet.
        Box(new(0f, 4f, 0f), Vector3.One).Node.Layer = 5;
        Physics.SetLayersCollide(0, 5, false);
        BoxCollider shelf = Box(new(0f, 2f, 0f), new(3f, 0.5f, 3f));
        Body crate = Box(new(0f, 5.5f, 0f), Vector3.One).Node.Add<Body>();
        Witness witness = crate.Node.Add<Witness>();

        StepUntil(() => crate.IsSleeping);
        // The shelf's top is at 2.25, and half a crate more makes 2.75.
        Assert.Equal(2.75f, crate.Node.Position.Y, 0.03f);
        Assert.Contains("hit Box", witness.Heard);
        // The crate is asleep by now, so losing its support has to wake it.
        shelf.Node.Destroy();
        StepSeconds(2f);
        Assert.Equal(0.5f, crate.Node.Position.Y, 0.03f);
    }

    [Theory]
    [InlineData(0f, 30f)]
    [InlineData(0f, -60f)]
    [InlineData(40f, 10f)]
    [InlineData(12f, 0f)]
    public void ARagdollFallsInOnePieceSleepsAndCanBeUsedAgain(float blast, float headPush)
    {
        Floor();
        List<Body> limbs = Figure(Vector3.Zero);
        Vector3[] sockets = [.. limbs.Select(limb => limb.Node.LocalPosition)];
        Body head = limbs.Single(limb => limb.Node.Name == "Head");
        List<Node> shins = [.. limbs.Select(limb => limb.Node).Where(node => node.Name == "Shin")];
        // The second round starts from the restored pose, which shows that nothing of the first
        // fall lingers in bodies or joints.
        for (int life = 0; life < 2; life++)
        {
            // He dies in mid-stride; the knee's limits still count from the straight leg.
            shins[0].LocalAngles = new(70f, 0f, 0f);
            GoLimp(limbs);
            head.Push(Vector3.Forward * headPush, PushMode.Impulse);
            limbs.ForEach(limb => limb.PushFromBlast(blast, new(1f, 0f, 0.5f), 5f, 0.5f, PushMode.VelocityChange));
            for (int frame = 0; !limbs.TrueForAll(limb => limb.IsSleeping); frame++)
            {
                Step();
                Assert.True(frame < 10 * Time.FramesPerSecond, "It never came to rest.");
                // Starts at 1 because the hips hang on no joint and may go anywhere. The other
                // limbs have to stay within 0.1 of their socket on the parent.
                for (int i = 1; i < limbs.Count; i++)
                {
                    AssertNear(sockets[i], limbs[i].Node.LocalPosition, 0.1f);
                }
            }

            Assert.All(limbs, limb => Assert.InRange(limb.Node.Require<Collider>().Shape.Center.Y, 0.02f, 0.6f));
            // A turn by a about X has X = sin(a/2) and W = cos(a/2), so twice the arctangent of
            // X/W gives the knee's bend with its sign.
            Assert.All(shins, shin => Assert.InRange(
                2f * MathF.Atan(shin.LocalRotation.X / shin.LocalRotation.W) * Maths.RadToDeg, -8f, 138f));

            // The limbs are made kinematic before they are posed, so that physics does not move
            // them away again.
            GoLimp(limbs, false);
            for (int i = 0; i < limbs.Count; i++)
            {
                (limbs[i].Node.LocalPosition, limbs[i].Node.LocalRotation) = (sockets[i], Quaternion.Identity);
            }

            Step(5);
            // The head's capsule is centred at 0.95 + 0.2 + 0.4 + 0.12 = 1.67, so the ray finds it
            // only if the colliders followed the restored pose.
            Assert.True(Physics.Raycast(new(0f, 1.67f, -5f), Vector3.Forward, out Hit hit, 9f, LayerMask.All));
            Assert.Same(head, hit.Collider.Body);
        }
    }
}
