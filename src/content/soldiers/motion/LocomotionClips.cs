namespace QuickVolley.Content;

/// <summary>
/// The whole body's clips: standing, walking, running, strafing, crouching, turning, jumping, rolling and falling
/// dead. Each moving clip is made for the speed in <see cref="SoldierGaits"/>, so that its feet keep their ground.
/// </summary>
internal static class LocomotionClips
{
    private static readonly BodyStance Ready = new()
    {
        Hips = new(0f, -0.025f, 0f),
        Spine = new(3f, 0f, 0f),
        LeftFoot = new(-0.02f, 0f, 0.12f),
        RightFoot = new(0.04f, 0f, -0.1f),
    };

    private static readonly BodyStance Crouched = new()
    {
        Hips = new(0f, -0.4f, -0.05f),
        HipsTurn = new(12f, 0f, 0f),
        Spine = new(10f, 0f, 0f),
        LeftFoot = new(-0.02f, 0f, 0.2f),
        RightFoot = new(0.05f, 0.0f, -0.24f),
        RightSole = 45f,
    };

    /// <summary>
    /// Between standing and crouched, the feet on their marks: keyed on the way down and up again, so that the legs'
    /// angles do not pass straight from one to the other with the feet dipping into the ground between.
    /// </summary>
    private static readonly BodyStance HalfDown = new()
    {
        Hips = new(0f, -0.2f, 0.05f),
        HipsTurn = new(16f, 0f, 0f),
        Spine = new(15f, 0f, 0f),
        LeftFoot = new(-0.02f, 0f, 0.16f),
        RightFoot = new(0.045f, 0f, -0.17f),
        RightSole = 22f,
    };

    /// <summary>The grip's shift from the shoulder to the breastbone, and the gun's turn across the body, in a roll.</summary>
    private static readonly Vector3 RollHug = new(-0.12f, -0.22f, -0.06f);
    private static readonly Vector3 RollAcross = new(0f, -75f, 0f);

    public static AnimationClip Idle { get; } = BodyStance.Clip(
        "Idle", 3f, Wrap.Loop,
        (0f, Ready), (1.5f, Ready with { Hips = Ready.Hips + new Vector3(0f, -0.008f, 0f), Spine = new(4.5f, 0f, 0f) }),
        (3f, Ready));

    public static AnimationClip Walk { get; } = Gaits.Walk.Clip("Walk");

    public static AnimationClip Run { get; } = Gaits.Run.Clip("Run");

    public static AnimationClip WalkBack { get; } = Gaits.Back.Clip("WalkBack");

    public static AnimationClip StrafeLeft { get; } = Gaits.Strafe(Side.Left).Clip("StrafeLeft");

    public static AnimationClip StrafeRight { get; } = Gaits.Strafe(Side.Right).Clip("StrafeRight");

    public static AnimationClip CrouchIdle { get; } = BodyStance.Clip(
        "CrouchIdle", 3f, Wrap.Loop,
        (0f, Crouched), (1.5f, Crouched with { Hips = Crouched.Hips + new Vector3(0f, -0.01f, 0f) }), (3f, Crouched));

    public static AnimationClip CrouchWalk { get; } = Gaits.Crouch(Vector3.UnitZ).Clip("CrouchWalk");

    public static AnimationClip CrouchBack { get; } = Gaits.Crouch(-Vector3.UnitZ).Clip("CrouchBack");

    public static AnimationClip CrouchLeft { get; } = Gaits.Crouch(-Vector3.UnitX).Clip("CrouchLeft");

    public static AnimationClip CrouchRight { get; } = Gaits.Crouch(Vector3.UnitX).Clip("CrouchRight");

    public static AnimationClip TurnLeft { get; } = Turn("TurnLeft", -1f);

    public static AnimationClip TurnRight { get; } = Turn("TurnRight", 1f);

    /// <summary>Gathers, springs, tucks and lands in <see cref="SoldierGaits.JumpSeconds"/>; the rules carry it.</summary>
    public static AnimationClip Jump { get; } = BodyStance.Clip(
        "JumpMove", SoldierGaits.JumpSeconds, Wrap.Once,
        (0f, Ready),
        (0.12f, Ready with { Hips = new(0f, -0.14f, 0f), Spine = new(14f, 0f, 0f) }),
        // Halfway up from the gather the feet still stand flat, rather than dipping under the ground as the legs'
        // angles pass straight from the crouch to the toes' push.
        (0.22f, Ready with { Hips = new(0f, -0.06f, 0f), Spine = new(10f, 0f, 0f), RightSole = 15f }),
        (0.3f, Ready with { Hips = new(0f, 0.02f, 0f), LeftFoot = new(0f, 0.02f, 0.05f), RightFoot = new(0f, 0.01f, -0.2f), RightSole = 40f }),
        (0.5f, Tucked(0.25f)),
        (0.72f, Ready with { LeftFoot = new(0f, 0.05f, 0.15f), RightFoot = new(0f, 0.05f, 0.05f) }),
        (0.82f, Ready with { Hips = new(0f, -0.16f, 0f), Spine = new(15f, 0f, 0f) }),
        (SoldierGaits.JumpSeconds, Ready));

    /// <summary>A forward roll on the spot, over in <see cref="SoldierGaits.RollSeconds"/>: the rules move the body.</summary>
    public static AnimationClip Roll { get; } = BodyStance.Clip(
        "Roll", SoldierGaits.RollSeconds, Wrap.Once,
        (0f, Ready),
        (0.07f, HalfDown),
        (0.15f, Crouched with { Hips = new(0f, -0.45f, 0.1f), HipsTurn = new(35f, 0f, 0f), Spine = new(30f, 0f, 0f) }),
        (0.35f, Tucked(-0.6f) with { HipsTurn = new(120f, 0f, 0f) }),
        (0.55f, Tucked(-0.57f) with { HipsTurn = new(240f, 0f, 0f) }),
        (0.75f, Crouched with { HipsTurn = new(330f, 0f, 0f), Hips = new(0f, -0.42f, 0f) }),
        (0.83f, HalfDown with { HipsTurn = new(350f, 0f, 0f) }),
        (SoldierGaits.RollSeconds, Ready with { HipsTurn = new(360f, 0f, 0f) }))
        // The gun is hugged across the chest, its barrel along the axis that the body turns about, so that it never
        // swings down into the ground while the soldier is upside down.
        .Move("Aim", [(0f, Vector3.Zero), (0.15f, RollHug), (0.75f, RollHug), (SoldierGaits.RollSeconds, Vector3.Zero)])
        .Turn("Aim", [(0f, Vector3.Zero), (0.15f, RollAcross), (0.75f, RollAcross), (SoldierGaits.RollSeconds, Vector3.Zero)]);

    public static AnimationClip DeathBackward { get; } = BodyStance.Clip(
        "DeathBackward", 1.2f, Wrap.Hold,
        (0f, Ready),
        (0.25f, Ready with { Hips = new(0f, -0.25f, -0.1f), HipsTurn = new(-15f, 0f, 0f), Spine = new(-25f, 0f, 0f) }),
        (0.6f, Limp(new(0f, -0.72f, -0.45f), new(-70f, 0f, 5f))),
        (0.8f, Limp(new(0f, -0.83f, -0.6f), new(-88f, 0f, 5f))),
        (1.2f, Limp(new(0f, -0.84f, -0.62f), new(-90f, 0f, 4f))));

    public static AnimationClip DeathForward { get; } = BodyStance.Clip(
        "DeathForward", 1.2f, Wrap.Hold,
        (0f, Ready),
        (0.3f, Crouched with { Hips = new(0f, -0.35f, 0.1f), HipsTurn = new(25f, 0f, 0f), Spine = new(25f, 0f, 0f) }),
        (0.7f, Limp(new(0f, -0.75f, 0.5f), new(75f, 0f, -5f))),
        (0.9f, Limp(new(0f, -0.84f, 0.62f), new(90f, 0f, -4f))),
        (1.2f, Limp(new(0f, -0.85f, 0.64f), new(90f, 0f, -4f))));

    private static BodyStance Tucked(float height) => new()
    {
        Hips = new(0f, height, 0f),
        Spine = new(25f, 0f, 0f),
        LeftLeg = (new(-100f, 0f, 0f), new(125f, 0f, 0f), new(-20f, 0f, 0f)),
        RightLeg = (new(-85f, 0f, 0f), new(130f, 0f, 0f), new(-30f, 0f, 0f)),
    };

    private static BodyStance Limp(Vector3 hips, Vector3 turn) => new()
    {
        Hips = hips,
        HipsTurn = turn,
        Spine = new(turn.X * 0.1f, 0f, 0f),
        LeftLeg = (new(-turn.X * 0.1f - 12f, 0f, -6f), new(20f, 0f, 0f), new(30f, 0f, 0f)),
        RightLeg = (new(-turn.X * 0.05f + 5f, 0f, 8f), new(35f, 0f, 0f), new(30f, 0f, 0f)),
    };

    /// <summary>Small steps in place while the rules turn the body, with the hips leading.</summary>
    private static AnimationClip Turn(string name, float way)
    {
        BodyStance start = Ready with { HipsTurn = new(0f, -12f * way, 0f) };
        BodyStance leftUp = Ready with { HipsTurn = new(0f, -4f * way, 0f), LeftFoot = Ready.LeftFoot + new Vector3(0f, 0.07f, 0f) };
        BodyStance rightUp = Ready with { HipsTurn = new(0f, 6f * way, 0f), RightFoot = Ready.RightFoot + new Vector3(0f, 0.07f, 0f) };
        return BodyStance.Clip(name, 0.8f, Wrap.Loop, (0f, start), (0.2f, leftUp), (0.4f, Ready), (0.6f, rightUp), (0.8f, start));
    }

    /// <summary>The step cycles themselves.</summary>
    private static class Gaits
    {
        public static Gait Walk { get; } = new() { Speed = SoldierGaits.WalkSpeed, Stride = 1.3f, Stance = 0.6f, SpineLean = 4f };

        public static Gait Run { get; } = new()
        {
            Speed = SoldierGaits.RunSpeed,
            Stride = 2.2f,
            Stance = 0.38f,
            Drop = 0.06f,
            Bob = 0.04f,
            Lift = 0.2f,
            Lean = 8f,
            SpineLean = 4f,
        };

        public static Gait Back { get; } = new()
        {
            Speed = SoldierGaits.BackSpeed,
            Stride = 1f,
            Stance = 0.6f,
            Heading = -Vector3.UnitZ,
        };

        public static Gait Strafe(Side side) => new()
        {
            Speed = SoldierGaits.StrafeSpeed,
            Stride = 0.8f,
            Stance = 0.6f,
            Heading = Vector3.UnitX * (int)side,
            Stand = 0.05f,
            Lift = 0.08f,
        };

        public static Gait Crouch(Vector3 heading) => new()
        {
            Speed = SoldierGaits.CrouchSpeed,
            Stride = heading.Z != 0f ? 0.9f : 0.6f,
            Stance = 0.62f,
            Heading = heading,
            Drop = 0.36f,
            Bob = 0.015f,
            Lift = 0.08f,
            Lean = 12f,
            SpineLean = 10f,
            Stand = 0.06f,
        };
    }
}
