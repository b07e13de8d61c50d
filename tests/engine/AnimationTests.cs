/*
 * Tests the animation code from single curves and clips up to state machines, blends, layers,
 * limbs and springs, and checks that a running crowd allocates no memory. xUnit builds a new
 * instance for each case, so each starts with its own body node and an empty heard list. Most
 * tests animate body or its children and read the pose back as a number. Callbacks write to heard,
 * whose order and length show which events ran.
 */
namespace QuickVolley.Tests;

public class AnimationTests : EngineTest
{
    private readonly Node body;
    private readonly List<string> heard = [];

    /// <summary>
    /// The base constructor runs first, so the node is made after the engine's state has been
    /// reset.
    /// </summary>
    public AnimationTests() => body = new Node("Body");

    [Fact]
    public void SmoothCurvesPassTheirKeysWithoutOvershootAndEveryEaseArrives()
    {
        Curve curve = [(0, 0), (0.1f, 0.9f), (1, 1), (2, 5, Ease.Step)];
        // Times outside the keys take the nearest end value, 0 at -1 and 5 at 3. The Step ease
        // holds 1 until its key at 2, hence 1 at 1.99.
        Assert.Equal([0f, 0.9f, 1f, 5f], [curve.At(-1), curve.At(0.1f), curve.At(1.99f), curve.At(3)]);
        // Each sample must lie between 0 and the next one, so the curve may neither dip nor bulge
        // past 1 after its steep start.
        Assert.All(Enumerable.Range(0, 100), i => Assert.InRange(curve.At(i / 100f), 0f, curve.At((i + 1) / 100f)));
        Assert.All(Enum.GetValues<Ease>(), ease => Assert.Equal((0f, 1f), (MathF.Round(ease.Apply(0), 5), ease.Apply(1))));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void AClipDrivenByHandReachesItsEndAndRaisesEachEventOnce(float timeScale)
    {
        // At scale 0 game time stands still and only the assignments below move the clip. At scale
        // 1 the clip may also play by itself, and still no event may come twice.
        Time.Scale = timeScale;
        UiGroup group = body.Add<UiGroup>();
        // The events are added in reverse, but must be heard by time: 0.25 s of the 0.5 s clip is
        // frame 15, and 0.5 s is frame 30.
        ClipPlayer player = body.Add(new ClipPlayer(new AnimationClip("Open", 0.5f)
            .Alpha("", (0, 0), (0.5f, 1))
            .Event(0.5f, _ => heard.Add("end"))
            .Event(0.25f, _ => heard.Add("middle"))));
        player.Play("Open");
        // Play must apply the first key at once, before any frame has run.
        Assert.Equal(0f, group.Alpha);
        for (int frame = 1; frame <= 30; frame++)
        {
            Step();
            player["Open"].NormalizedTime = frame / 30f;
        }

        Assert.Equal(1f, group.Alpha, 3);
        Assert.Equal(["middle", "end"], heard);
    }

    [Fact]
    public void TriggersLatchUntilUsedAndInstallingRestartsButKeepsBehaviours()
    {
        var machine = new AnimationMachine();
        machine.State(Slide("Ready", 0)).SpeedFrom("ReadySpeed").Then("Aim");
        machine.State(Slide("Aim", 0, Wrap.Loop)).On("Fire").Tag("Idle");
        machine.State(Slide("Fire", 1)).Then("Aim").With(() => new Recorder(heard));
        Animator animator = body.Add(new Animator(machine));
        Recorder recorder = animator.Behaviours<Recorder>().Single();
        animator.SetFloat("ReadySpeed", 2f);
        // Ready has no transition on Fire, so the trigger has to wait. At speed 2 the one-second
        // clip ends after 0.5 s, Aim follows, and the waiting trigger leads on to Fire, which is
        // current at 0.6 s.
        animator.SetTrigger(NameHash.Of("Fire"));
        StepSeconds(0.45f);
        Assert.True(animator.CurrentState().IsName("Ready"));
        StepSeconds(0.15f);
        Assert.True(animator.CurrentState().IsName("Fire"));
        StepSeconds(3f);
        // NormalizedTime keeps counting across loops: Fire ends about 1.5 s in, which leaves Aim
        // some two seconds of its one-second loop by 3.6 s.
        Assert.True(animator.HasTag("Idle") && animator.CurrentState().NormalizedTime > 2f);
        Assert.Equal(["enter", "exit"], heard);

        // Assigning even the same machine restarts it at the first state, yet keeps this
        // animator's Recorder. Another animator gets its own from the factory given to With.
        animator.Machine = machine;
        Assert.True(animator.CurrentState().IsName("Ready"));
        Assert.Same(recorder, animator.Behaviours<Recorder>().Single());
        Assert.NotSame(recorder, new Node("Other").Add(new Animator(machine)).Behaviours<Recorder>().Single());
    }

    [Fact]
    public void ALongStepRaisesEveryEventUntilOneEndsTheLoopOrRebuildsTheObject()
    {
        var machine = new AnimationMachine();
        Animator animator = body.Add(new Animator());
        AnimationClip shell = Slide("Shell", 0, Wrap.Loop).Event(0.5f, _ =>
        {
            heard.Add("shell");
            // True only at the third event, so the loop must end there, 2.5 s into a step of 10 s
            // that would otherwise raise ten.
            animator.SetBool("Full", heard.Count == 3);
        });
        machine.State(shell).Then("Close", 0f, When.True("Full"));
        machine.State(Slide("Close", 0)
            .Event(0.2f, _ => animator.Machine = null)
            .Event(0.4f, _ => heard.Add("stale")));
        animator.Machine = machine;
        animator.Advance(10f);
        Assert.True(animator.CurrentState().IsName("Close"));
        animator.Advance(10f);
        Assert.Equal(["shell", "shell", "shell"], heard);
    }

    [Fact]
    public void AnInterruptedFadeDoesNotJumpAndDeactivationStartsOver()
    {
        var machine = new AnimationMachine();
        machine.State(Slide("A", 0));
        machine.State(Slide("B", 4));
        machine.State(Slide("C", -4));
        machine.FromAny("C", 1f, When.True("Dead"));
        Animator animator = body.Add(new Animator(machine));
        // Halfway from A at 0 to B at 4 the body stands at 2. The fade to C at -4 must start from
        // that 2, so half of it gives (2 - 4) / 2 = -1.
        animator.CrossFade("B", 1f);
        animator.Advance(0.5f);
        Assert.Equal(2f, body.LocalPosition.X, 3);
        animator.SetBool("Dead", true);
        animator.Advance(0.25f);
        animator.Advance(0.25f);
        Assert.Equal(-1f, body.LocalPosition.X, 3);

        body.SetActive(false);
        body.SetActive(true);
        Assert.True(animator.CurrentState().IsName("A"));
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0f, 0.25f, 1f)]
    [InlineData(0f, 9f, 4f)]
    [InlineData(-0.5f, 0f, -1f)]
    public void BlendsMixTheNearestMotions(float x, float y, float expected)
    {
        var machine = new AnimationMachine();
        // Pace 0.5 mixes 2 and 6 to 4. So Y 0.25 gives a quarter of 4, Y 9 is held at the full 4,
        // and X -0.5 gives half of -2.
        Motion ahead = Motion.Blend("Pace", (0, Slide("Walk", 2)), (1, Slide("Run", 6)));
        machine.State("Move", Motion.Blend("X", "Y", (0, 0, Slide("Idle", 0)), (0, 1, ahead), (-1, 0, Slide("Left", -2))));
        Animator animator = body.Add(new Animator(machine));
        animator.SetFloat("X", x);
        animator.SetFloat("Y", y);
        animator.SetFloat("Pace", 0.5f);
        Step();
        Assert.Equal(expected, body.LocalPosition.X, 3);
    }

    [Fact]
    public void LayersReplaceWithinTheirMaskAndAddWithoutPilingUp()
    {
        (Node leg, Node arm) = (body.AddChild("Leg"), body.AddChild("Spine").AddChild("Arm"));
        var machine = new AnimationMachine();
        machine.State(Yaw(10));
        machine.Layer("Upper", "Spine").State(Yaw(50));
        machine.AdditiveLayer("Flinch").State(Yaw(5));
        body.Add(new Animator(machine)).SetLayerWeight(1, 0.5f);
        // The base turns both nodes by 10. Upper, at half weight and only below Spine, brings the
        // arm to 30, and Flinch adds 5 to each. Five frames show that the 5 is not added anew each
        // frame, which would put the leg at 35.
        Step(5);
        Assert.Equal(15f, leg.LocalAngles.Y, 1);
        Assert.Equal(35f, arm.LocalAngles.Y, 1);

        static AnimationClip Yaw(float degrees) =>
            new AnimationClip("Yaw", 1f).Turn("Leg", (0, 0, degrees, 0)).Turn("Arm", (0, 0, degrees, 0));
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(5f, 2f)]
    public void ALimbReachesAsFarAsItCanWithItsJointToTheGivenSide(float asked, float reached)
    {
        Node elbow = body.AddChild("Elbow", Vector3.Down);
        Node hand = elbow.AddChild("Hand", Vector3.Down);
        // Both bones are 1 long, so the hand can get 2 away at most, and a target at 5 leaves it
        // at 2.
        new Limb(hand).Reach(Vector3.Forward * asked, Vector3.Right);
        AssertNear(Vector3.Forward * reached, hand.Position);
        // Holds at full stretch too: the elbow must keep a trace of bend to the right while the
        // hand stays within AssertNear's tolerance.
        Assert.True(elbow.Position.X > 0f);
    }

    [Fact]
    public void ASoftForceMovesASpringAsFarAsAKickAndItSettlesAgain()
    {
        // With no stiffness nothing pulls the body back, so the distance each force carries it can
        // be compared: 3 up for the one spread over 10 steps, 3 right for the kick.
        var spring = new Spring(body, SpringTarget.LocalPosition) { Stiffness = Vector3.Zero };
        spring.AddSoftForce(Vector3.Up, 10);
        spring.AddForce(Vector3.Right);
        StepSpring();
        AssertNear(new Vector3(3, 3, 0), body.LocalPosition);
        spring.Stiffness = new Vector3(0.1f);
        StepSpring();
        AssertNear(Vector3.Zero, body.LocalPosition);

        void StepSpring()
        {
            for (int i = 0; i < 120; i++)
            {
                spring.Step();
            }
        }
    }

    [Fact]
    public void ACrowdOfLayeredFiguresAllocatesNothing()
    {
        string[] bones = Enum.GetNames<HumanBone>();
        var machine = new AnimationMachine();
        // The state leads back to itself, so transitions are part of what is measured, not just
        // steady play.
        machine.State("Move", Motion.Blend("X", "Y", (0, 0, Sway(0)), (1, 0, Sway(0)), (0, 1, Sway(0)))).Then("Move");
        machine.Layer("Upper", "LeftShoulder").State(Sway(5));
        machine.AdditiveLayer("Flinch").State(Sway(15));
        for (int i = 0; i < 20; i++)
        {
            var figure = new Node("Figure");
            // Each bone hangs from the one before, making the figure a single long chain.
            _ = bones.Aggregate(figure, (parent, bone) => parent.AddChild(bone, Vector3.Up));
            Animator animator = figure.Add(new Animator(machine));
            animator.SetFloat("X", 0.4f);
            animator.SetFloat("Y", 0.4f);
        }

        // The first 120 frames let one-time allocations happen before the count is taken. The
        // counter covers this thread alone.
        Step(120);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(120);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // Turns the bones from firstBone to the end of the enum, so the layers' clips cover fewer
        // bones than the base's.
        AnimationClip Sway(int firstBone) => bones[firstBone..].Aggregate(
            new AnimationClip("Sway", 1f, Wrap.Loop),
            (clip, bone) => clip.Turn(bone, (0, 0, 0, 0), (0.5f, 20, 5, 0), (1, 0, 0, 0)));
    }

    /// <summary>
    /// A single key holds X constant for the whole second, so the body's X tells which states are
    /// mixed and how much.
    /// </summary>
    private static AnimationClip Slide(string name, float x, Wrap wrap = Wrap.Once) =>
        new AnimationClip(name, 1f, wrap).Position("", (0, x, 0, 0));

    /// <summary>
    /// Writes to the list it is given, here the test's own, so state changes and clip events can be
    /// checked the same way.
    /// </summary>
    private sealed class Recorder(List<string> heard) : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, StateInfo state, int layer) => heard.Add("enter");

        public override void OnStateExit(Animator animator, StateInfo state, int layer) => heard.Add("exit");
    }
}
