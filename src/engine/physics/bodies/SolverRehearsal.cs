using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace QuickVolley.Engine;

/// <summary>
/// A limp figure dropped onto a floor in a world of its own, once per process while the first scene loads. The
/// solver's code is compiled the first time it runs, which would otherwise stall the frame of the match's first death.
/// </summary>
internal static class SolverRehearsal
{
    private const int Steps = 90;
    private const float StepSeconds = 1f / 60f;

    private static Task? rehearsal;

    /// <summary>Begins the rehearsal on another thread, the first time it is asked for.</summary>
    public static void Begin() => rehearsal ??= Task.Run(Run);

    /// <summary>
    /// The solver keeps some tables for all worlds, so the game's world waits for the rehearsal before it is touched.
    /// </summary>
    public static void AwaitEnd()
    {
        if (rehearsal is { IsCompleted: false } running)
        {
            running.Wait();
        }
    }

    private static void Run()
    {
        using var world = new World
        {
            SolveMode = SolveMode.Deterministic,
            SubstepCount = Simulation.Substeps,
            SolverIterations = (Simulation.SolverIterations, Simulation.RelaxationIterations),
        };
        RigidBody floor = world.CreateRigidBody();
        floor.AddShape(new BoxShape(20f, 1f, 20f));
        floor.Position = new JVector(0f, -0.5f, 0f);
        floor.MotionType = MotionType.Static;

        RigidBody hips = Limb(world, new CapsuleShape(0.15f, 0.3f), new JVector(0f, 1f, 0f));
        RigidBody chest = Limb(world, new TransformedShape(new BoxShape(0.3f, 0.3f, 0.2f), new JVector(0f, 0.1f, 0f)),
            new JVector(0f, 1.4f, 0f));
        RigidBody head = Limb(world, new SphereShape(0.12f), new JVector(0f, 1.8f, 0f));
        RigidBody thigh = Limb(world, new CapsuleShape(0.08f, 0.3f), new JVector(0.1f, 0.6f, 0f));
        RigidBody shin = Limb(world, new CapsuleShape(0.07f, 0.3f), new JVector(0.1f, 0.2f, 0f));
        Swivel(world, hips, chest, new JVector(0f, 1.2f, 0f));
        Swivel(world, chest, head, new JVector(0f, 1.7f, 0f));
        Swivel(world, hips, thigh, new JVector(0.1f, 0.8f, 0f));
        world.CreateConstraint<BallSocket>(thigh, shin).Initialize(new JVector(0.1f, 0.4f, 0f));
        world.CreateConstraint<HingeAngle>(thigh, shin).Initialize(JVector.UnitX, AngularLimit.FromDegree(0f, 130f));
        hips.Velocity = new JVector(1f, 0f, 0.5f);
        for (int step = 0; step < Steps; step++)
        {
            world.Step(StepSeconds, multiThread: false);
        }

        world.Remove(head);
    }

    private static RigidBody Limb(World world, RigidBodyShape shape, JVector position)
    {
        RigidBody limb = world.CreateRigidBody();
        limb.AddShape(shape, MassInertiaUpdateMode.Preserve);
        limb.Position = position;
        limb.SetMassInertia(5f);
        limb.Friction = 0.6f;
        limb.DeactivationThreshold = (0.2f, 0.1f);
        limb.BeginCollide += static contact => _ = contact.Body1;
        return limb;
    }

    private static void Swivel(World world, RigidBody parent, RigidBody child, JVector at)
    {
        world.CreateConstraint<BallSocket>(parent, child).Initialize(at);
        world.CreateConstraint<ConeLimit>(parent, child)
            .Initialize(JVector.UnitY, JVector.UnitY, AngularLimit.FromDegree(0f, 45f));
        world.CreateConstraint<TwistAngle>(parent, child)
            .Initialize(JVector.UnitY, JVector.UnitY, AngularLimit.FromDegree(-20f, 20f));
    }
}
