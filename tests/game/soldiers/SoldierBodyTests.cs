/*
 * Tests the soldier's body as a whole: its limbs, its animation states, how the hands hold the
 * gun, how the feet meet the ground, and how it falls when limp. Most tests get an armed body from
 * Spawn, set animator parameters or force a state with Play at a chosen phase, step, and then
 * measure world positions of bones, gun and magazine. A step must follow each Play, since the pose
 * is measured only after it. Two helper components take part: Activator switches a body on in the
 * middle of the animators' step, and Recorder writes down the events a state raises.
 */
using Halvex;
using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tests;

public sealed class SoldierBodyTests : PhysicsTest
{
    /// <summary>
    /// The order matters, not only the names: the test reads the head at index 0 and takes
    /// everything from index 7 on as legs.
    /// </summary>
    private static readonly string[] LimbNames =
    [
        "Head", "Chest", "Hips", "LeftUpperArm", "LeftLowerArm", "RightUpperArm", "RightLowerArm",
        "LeftUpperLeg", "LeftLowerLeg", "RightUpperLeg", "RightLowerLeg",
    ];

    /// <summary>
    /// Serves as the list of states to play and also as the set that the machine's events may refer
    /// to.
    /// </summary>
    private static readonly string[] States =
    [
        "Locomotion", "Crouch", "TurnOnSpot", "JumpMove", "Roll", "DeathBackward", "DeathForward",
        "Ready", "Aim", "Fire", "Reload", "Throw", "NoReaction", "HitReaction",
    ];

    [Theory]
    [InlineData(AIDamageTarget.T)]
    [InlineData(AIDamageTarget.CT)]
    public void ElevenLimbsTakeHitsInTheAgreedOrderAndWaitForTheRagdoll(AIDamageTarget side)
    {
        SoldierBody body = SoldierBodies.Create(side);

        // A created body stays switched off until its user activates it, as Spawn does.
        Assert.False(body.Root.IsActiveSelf);
        Assert.Equal(LimbNames, body.Limbs.Select(limb => limb.Name));
        Assert.All(body.Limbs, limb =>
        {
            // While the animator drives the body, limbs only register hits: as kinematic triggers
            // they follow the pose and push nothing.
            Assert.Equal(Layers.HitBox, limb.Layer);
            Assert.True(limb.Require<Collider>().IsTrigger);
            Assert.True(limb.Require<Body>().IsKinematic);
        });
        vDamageReceiver head = body.Limbs[0].Require<vDamageReceiver>();
        Assert.Equal((4f, GameData.HeadDamageId), (head.damageMultiplier, head.reactionID));
        // Skipping seven names leaves the four leg parts, upper and lower on both sides, which
        // take three quarters of the damage.
        Assert.All(body.Limbs.Skip(7), leg => Assert.Equal(0.75f, leg.Require<vDamageReceiver>().damageMultiplier));
        Assert.Same(body.Head, body.Limbs[0]);
    }

    [Fact]
    public void TheMachineHasEveryNamedStateParameterAndEvent()
    {
        string[] named =
        [
            "IsAiming", "IsCrouching", "IsDead", "IsGrounded", "IsStrafing", "IsBlocking", "isDead", "JumpMove", "Roll",
            "StrongAttack", "WeakAttack", "CanAim", "GroundDistance", "InputHorizontal", "InputMagnitude",
            "InputVertical", "TurnOnSpotDirection", "VerticalVelocity", "ResetState", "TriggerRecoil", "FlipEquip",
            "Jump", "Ladder_SlideDown", "QuickExitLadder", "TriggerReaction", "PowerCharger", "FlipAnimation", "Reload",
            "Spring", "UnSpring", "RandomAttack", "Dead", "Fire", "Attack", "Shoot", "Shot", "Run", "MoveSet_ID",
            "Shot_ID", "UpperBody_ID", "AttackID", "DefenseID", "MeleeID", "RecoilID", "AnimSetID", "ReloadID",
            "PulseSpeed", "HitDirection", "ReactionID",
        ];
        // Except leaves the names that the machine lacks, so extra parameters would pass and a
        // missing one is shown by name.
        Assert.Empty(named.Except(SoldierMachine.Parameters));

        SoldierBody body = Spawn(AIDamageTarget.T);
        Assert.All(States, state => Assert.True(body.Animator.Play(state), state));
        // Checks the other direction: an event tied to a state outside the list would never be
        // reached by playing these states.
        Assert.Empty(SoldierMachine.Events.Select(item => item.State).Except(States));

        var raised = new List<string>();
        // The machine is replaced before the trigger is set, so the throw runs entirely in states
        // whose behaviours are recorders writing to this list.
        body.Animator.Machine = SoldierMachine.Create(events => new Recorder(events, raised));
        body.Animator.SetTrigger("Throw");
        StepSeconds(1.5f);
        // Compares the whole list, so a repeated, missing or misplaced event fails as well.
        Assert.Equal(["ThrowStart", "GrenadeRelease", "ThrowEnd"], raised);
    }

    [Fact]
    public void EveryStateAtAnyPhaseLeavesTheBodyWholeWithTheHandsOnTheGun()
    {
        SoldierBody body = Spawn(AIDamageTarget.CT);
        // The hips alone are moved as well as turned.
        Node[] bones = [.. Enum.GetValues<HumanBone>().Skip(1).Select(bone => body.Root.FindBone(bone)!)];
        // Turning a bone keeps the length of its local offset, so these lengths, taken before the
        // first step here, are the measure for a body that is not stretched.
        float[] lengths = [.. bones.Select(bone => bone.LocalPosition.Length())];
        body.Animator.SetBool("IsAiming", true);
        foreach (string state in States)
        {
            // An eighth is exact in binary, so the loop hits 1 precisely and tries nine phases,
            // both ends included.
            for (float phase = 0f; phase <= 1f; phase += 0.125f)
            {
                body.Animator.Play(state, phase);
                Step();
                for (int i = 0; i < bones.Length; i++)
                {
                    Assert.True(float.IsFinite(bones[i].Position.Length()), $"{bones[i].Name} in {state} at {phase}");
                    Assert.Equal(lengths[i], bones[i].LocalPosition.Length(), 0.02f);
                }
            }
        }

        body.Animator.Play("Aim");
        body.Poser.AimPoint = body.Root.Position + new Vector3(3f, 0.5f, 20f);
        StepSeconds(0.5f);
        AIGunGrip gun = body.RightHand.GetInBranch<AIGunGrip>()!;
        Node muzzle = gun.Node.Find("Muzzle")!;
        // Measured from the muzzle and not from the grip, so the barrel's line itself has to meet
        // the point, within two degrees.
        Vector3 toTarget = (body.Poser.AimPoint.Value - muzzle.Position).Normalized;
        Assert.True(Vector3.Dot(gun.Node.Forward, toTarget) > Maths.CosDeg(2f), "The gun does not point at the aim.");
        // The left hand may be at most 3 cm from the gun's support point, which shows that it
        // follows the gun while aiming.
        Assert.InRange(Vector3.Distance(body.LeftHand.Position, gun.Support.Position), 0f, 0.03f);
    }

    [Theory]
    [InlineData("Locomotion", 0f, 0f)]
    [InlineData("Locomotion", 0f, 1f)]
    [InlineData("Locomotion", 0.5f, 0f)]
    [InlineData("Crouch", 0f, 0.5f)]
    [InlineData("JumpMove", 0f, 0f)]
    public void CarriedGunsAreInBothHandsPointingAheadAndALittleDown(string state, float sideways, float ahead)
    {
        SoldierBody body = Spawn(AIDamageTarget.T);
        body.Animator.SetFloat("InputHorizontal", sideways);
        body.Animator.SetFloat("InputVertical", ahead);
        // Keeps the flag in agreement with the state that Play forces below.
        body.Animator.SetBool("IsCrouching", state == "Crouch");
        StepSeconds(0.5f);
        AIGunGrip gun = body.RightHand.GetInBranch<AIGunGrip>()!;
        for (float phase = 0f; phase < 1f; phase += 0.125f)
        {
            body.Animator.Play(state, phase);
            Step();
            Assert.InRange(Vector3.Distance(body.LeftHand.Position, gun.Support.Position), 0f, 0.03f);
            Assert.InRange(Vector3.Dot(gun.Node.Forward, body.Root.Forward), Maths.CosDeg(35f), 1f);
            // The height of a unit vector is the sine of its pitch: -0.55 is about 33 degrees down
            // and 0.05 about 3 degrees up.
            Assert.InRange(gun.Node.Forward.Y, -0.55f, 0.05f);
            Assert.InRange(gun.Node.Position.Y, 0.75f, 1.6f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoMoveTakesTheGunOrAFootIntoTheGroundOrBendsAKneeBackwards(bool aiming)
    {
        SoldierBody body = Spawn(AIDamageTarget.T);
        body.Animator.SetBool("IsAiming", aiming);
        StepSeconds(0.5f);
        AIGunGrip gun = body.RightHand.GetInBranch<AIGunGrip>()!;
        Node muzzle = gun.Node.Find("Muzzle")!;
        Node[] feet = [body.Root.FindBone(HumanBone.LeftFoot)!, body.Root.FindBone(HumanBone.RightFoot)!];
        Node[] shins = [body.Root.FindBone(HumanBone.LeftLowerLeg)!, body.Root.FindBone(HumanBone.RightLowerLeg)!];
        foreach (string state in (ReadOnlySpan<string>)["Locomotion", "Crouch", "TurnOnSpot", "JumpMove", "Roll", "HitReaction"])
        {
            body.Animator.SetBool("IsCrouching", state == "Crouch");
            // Sixteen phases for each state, twice as fine as in the carrying test, so that a
            // short dip into the ground is less likely to fall between two samples.
            for (float phase = 0f; phase < 1f; phase += 0.0625f)
            {
                body.Animator.Play(state, phase);
                Step();
                string at = $"in {state} at {phase}";
                Assert.True(muzzle.Position.Y > 0.05f, $"The muzzle is in the ground {at}.");
                Assert.True(gun.Node.Position.Y > 0.05f, $"The grip is in the ground {at}.");
                // The ankle stands 6 cm over a flat sole; 2 cm less is a sole pressed into the tread of the ground.
                Assert.All(feet, foot => Assert.True(foot.Position.Y > 0.04f, $"{foot.Name} is in the ground at {foot.Position.Y} {at}."));
                // A knee bends the shin back from the thigh, never forwards.
                Assert.All(shins, shin => Assert.True((shin.LocalRotation * Vector3.Down).Z < 0.02f, $"{shin.Name} bends forwards {at}."));
            }
        }
    }

    /// <summary>
    /// The first two numbers are the animator's inputs and the third is the speed that the gait is
    /// meant for. At that speed the foot's backward stride cancels the body's movement, and at
    /// another one it would slide.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f, SoldierGaits.WalkSpeed)]
    [InlineData(0f, 1f, SoldierGaits.RunSpeed)]
    [InlineData(0f, -0.5f, SoldierGaits.BackSpeed)]
    [InlineData(-0.5f, 0f, SoldierGaits.StrafeSpeed)]
    [InlineData(0.5f, 0f, SoldierGaits.StrafeSpeed)]
    public void MovedAtItsGaitsSpeedAPlantedFootStaysOnItsMark(float sideways, float ahead, float speed)
    {
        SoldierBody body = Spawn(AIDamageTarget.CT);
        body.Animator.SetFloat("InputHorizontal", sideways);
        body.Animator.SetFloat("InputVertical", ahead);
        // Normalized, so that an input of 0.5 sets the direction only and the speed comes from the
        // argument alone.
        var heading = new Vector3(sideways, 0f, ahead).Normalized;
        Node[] feet = [body.Root.FindBone(HumanBone.LeftFoot)!, body.Root.FindBone(HumanBone.RightFoot)!];
        var last = new Vector3?[feet.Length];
        float worst = 0f;
        int planted = 0;
        for (int frame = 0; frame < 3f * Time.FramesPerSecond; frame++)
        {
            // The test moves the root itself, by one frame's distance, before the step poses the
            // legs.
            body.Root.Position += heading * (speed * Time.RealDelta);
            Step();
            for (int i = 0; i < feet.Length; i++)
            {
                Vector3 ankle = feet[i].Position;
                // The ankle stands 6 cm above a flat sole.
                bool down = ankle.Y < 0.07f;
                // A slip counts only when the foot was down in the previous frame too. The first
                // second is left out, so the change from standing into the gait does not count.
                if (down && last[i] is { } before && frame > Time.FramesPerSecond)
                {
                    worst = MathF.Max(worst, MathF.Sqrt(Sqr(ankle.X - before.X) + Sqr(ankle.Z - before.Z)));
                    planted++;
                }

                // A lifted foot forgets its mark, so the distance of a swing is never taken for a
                // slip.
                last[i] = down ? ankle : null;
            }
        }

        // Without this guard, feet that never touch the ground would leave the worst slip at zero
        // and pass.
        Assert.True(planted > 20, "The feet are never planted.");
        // The largest slide allowed from one frame to the next is 12 mm, seen from above.
        Assert.InRange(worst, 0f, 0.012f);
    }

    [Fact]
    public void ASoldierAimedBehindBeforeItsFirstPoseStillCarriesItsGunForwards()
    {
        // Spawned from inside another animator's step, the hands are posed before this animator ever samples.
        SoldierBody body = Spawn(AIDamageTarget.CT, active: false);
        body.Root.Angles = new Vector3(0f, 130f, 0f);
        // The point lies ten metres straight behind the turned body, a direction far outside any
        // carry.
        body.Poser.AimPoint = body.Root.Position - body.Root.Forward * 10f;
        new Node("Spawner").Add(new Activator { Target = body.Root });
        Step(2);
        // Without an aim point the arms return to the low carry, which must not keep the backward
        // direction of the first pose.
        body.Poser.AimPoint = null;
        StepSeconds(0.3f);

        Node gun = body.RightHand.GetInBranch<AIGunGrip>()!.Node;
        Assert.True(Vector3.Dot(gun.Forward, body.Root.Forward) > Maths.CosDeg(35f), "The low carry points away.");
    }

    [Theory]
    [InlineData("AK47")]
    [InlineData("M249")]
    public void AReloadTakesTheMagazineToThePouchAndSeatsAFreshOne(string weapon)
    {
        SoldierBody body = Spawn(AIDamageTarget.T, weapon: weapon);
        AIGunGrip gun = body.RightHand.GetInBranch<AIGunGrip>()!;
        Node clip = gun.Clip!;
        body.Animator.SetBool("IsAiming", true);
        StepSeconds(0.3f);
        body.Animator.SetTrigger("Reload");

        float farthest = 0f;
        float nearestPouch = float.MaxValue;
        for (int frame = 0; frame < 2.4f * Time.FramesPerSecond; frame++)
        {
            Step();
            // The seat is worked out anew in each frame, because the gun moves during the reload
            // and a fixed point would count that as movement of the magazine.
            Vector3 seated = gun.Node.Position + gun.Node.Rotation * gun.PieceRest;
            farthest = MathF.Max(farthest, Vector3.Distance(clip.Position, seated));
            nearestPouch = MathF.Min(nearestPouch, Vector3.Distance(clip.Position, body.Poser.Pouch.Position));
        }

        // The lower bound proves that the magazine leaves the gun, and the upper one that it does
        // not fly off. The next checks want it near the pouch at some moment and back in its seat
        // at the end.
        Assert.InRange(farthest, 0.2f, 2f);
        Assert.InRange(nearestPouch, 0f, 0.25f);
        AssertNear(gun.PieceRest, clip.LocalPosition);
    }

    [Fact]
    public void TheLimpBodyFallsInOnePieceAndComesToRest()
    {
        Floor();
        SoldierBody body = Spawn(AIDamageTarget.T);
        body.Animator.SetFloat("InputVertical", 1f);
        StepSeconds(0.3f);
        // Each part keeps its distance from the part that it hangs from, as a joint holds it.
        float[] sockets = [.. body.Limbs.Select(Socket)];

        // The animator goes off first, so that poses no longer drive the limbs once their bodies
        // are free to fall.
        body.Animator.Enabled = false;
        foreach (Node limb in body.Limbs)
        {
            limb.Require<Body>().IsKinematic = false;
            limb.Require<Collider>().IsTrigger = false;
        }

        body.Limbs[0].Require<Body>().Push(Vector3.Forward * 40f, PushMode.Impulse);
        // Waits until every body sleeps, with 8 seconds as the limit, so the checks below see the
        // resting pose.
        StepUntil(() => body.Limbs.All(limb => limb.Require<Body>().IsSleeping), 8f);
        for (int i = 0; i < body.Limbs.Count; i++)
        {
            // A joint may give by up to 10 cm; more would mean that the body has come apart.
            Assert.Equal(sockets[i], Socket(body.Limbs[i]), 0.1f);
        }

        // Limbs must lie near the floor, neither sunk into it by more than 5 cm nor still held up
        // at standing height.
        Assert.All(body.Limbs, limb => Assert.InRange(limb.Position.Y, -0.05f, 0.7f));
    }

    private static float Sqr(float value) => value * value;

    /// <summary>
    /// A limb with no joint, or with nothing connected to it, gives 0 before and after the fall and
    /// so passes the comparison.
    /// </summary>
    private static float Socket(Node limb) =>
        limb.Get<Joint>()?.Connected is { } above ? Vector3.Distance(limb.Position, above.Node.Position) : 0f;

    /// <summary>
    /// The gun goes into the hand before the root is activated, so the body is already armed when
    /// it wakes. With active false the caller has to switch the root on.
    /// </summary>
    private static SoldierBody Spawn(AIDamageTarget side, bool active = true, string weapon = "AK47")
    {
        SoldierBody body = SoldierBodies.Create(side);
        Node gun = AIGunModels.Create(weapon);
        gun.SetParent(body.RightHand, keepWorldPose: false);
        gun.LocalPosition = Vector3.Zero;
        gun.LocalRotation = Quaternion.Identity;
        gun.SetActive(true);
        body.Root.SetActive(active);
        return body;
    }

    /// <summary>Switches a node on while the animators are stepping.</summary>
    private sealed class Activator : Component
    {
        public required Node Target { get; init; }

        protected override void OnAnimate() => Target.SetActive(true);
    }

    /// <summary>Notes the events of a state as the rules' own behaviour would raise them.</summary>
    private sealed class Recorder(IReadOnlyList<SoldierStateEvent> events, List<string> raised) : StateBehaviour
    {
        /// <summary>
        /// Names raised since the state was entered, so that an event is noted once although
        /// updates come every frame.
        /// </summary>
        private readonly HashSet<string> done = [];

        public override void OnStateEnter(Animator animator, StateInfo state, int layer)
        {
            // Cleared before the entry events are raised, so a state entered again notes all its
            // events anew.
            done.Clear();
            Raise(SoldierEventTiming.EnterState, state);
        }

        public override void OnStateUpdate(Animator animator, StateInfo state, int layer) =>
            Raise(SoldierEventTiming.NormalizedTime, state);

        public override void OnStateExit(Animator animator, StateInfo state, int layer) =>
            Raise(SoldierEventTiming.ExitState, state);

        private void Raise(SoldierEventTiming timing, StateInfo state)
        {
            foreach (SoldierStateEvent item in events)
            {
                // Entry and exit events are due at once, timed ones from the first update at or
                // past their moment. With a moment of 0.5, updates at 0.48, 0.52 and 0.56 note it
                // at 0.52 only.
                bool due = timing != SoldierEventTiming.NormalizedTime || state.NormalizedTime >= item.NormalizedTime;
                // The name is added last, after the other conditions hold; added earlier, an event
                // not yet due would be marked as done and lost.
                if (item.Timing == timing && due && done.Add(item.Name))
                {
                    raised.Add(item.Name);
                }
            }
        }
    }
}
