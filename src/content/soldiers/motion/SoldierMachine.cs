namespace QuickVolley.Content;

/// <summary>When a state raises one of its named events: on entry, on leaving, or each time playback passes a point.</summary>
public enum SoldierEventTiming { NormalizedTime, EnterState, ExitState }

/// <summary>A named event of one state of the soldiers' machine, for the rules to bind a handler to.</summary>
public sealed record SoldierStateEvent(string State, string Name, SoldierEventTiming Timing, float NormalizedTime = 0f);

/// <summary>
/// The soldiers' animator controller. Layers: "Base" moves the whole body (states "Locomotion", "Crouch",
/// "TurnOnSpot", "JumpMove", "Roll", "DeathBackward", "DeathForward"); "UpperBody" adds the gun's carriage ("Ready",
/// "Aim", "Fire", "Reload", "Throw"); "Reactions" adds flinches ("NoReaction", "HitReaction").
/// <para>
/// Inputs: "InputVertical" and "InputHorizontal" place the step cycle (0.5 walks, 1 runs; see
/// <see cref="SoldierGaits"/>), "TurnOnSpotDirection" turns in place while "InputMagnitude" is under 0.1,
/// "IsCrouching" crouches, "IsAiming" shoulders the gun, "IsDead" or "isDead" (or the trigger "Dead") falls by
/// "HitDirection" (180 falls forwards, anything else backwards) until both are cleared. Triggers: "Jump" (or a
/// cross-fade to "JumpMove"), "Roll", "Shot", "Shoot", "Fire" or "TriggerRecoil" for one shot's kick, "Reload",
/// "Throw", and "TriggerReaction", which flinches away from "HitDirection" (0 front, 90 right, -90 left, 180 back).
/// </para>
/// <para>
/// State events (see <see cref="Events"/>): "Throw" raises "ThrowStart" on entry, "GrenadeRelease" when the grenade
/// leaves the hand and "ThrowEnd" on leaving; "Reload" raises "MagazineOut", "MagazineIn" and "ReloadEnd"; "Fire"
/// raises "Shot" on entry; "JumpMove" raises "TakeOff" and "Land"; "Roll" raises "RollEnd"; each death raises "Death"
/// on entry. Tags: "LockMovement" on the jump, the roll and the deaths, "IsReloading" on the reload and "IsThrowing"
/// on the throw.
/// </para>
/// </summary>
public static class SoldierMachine
{
    public const string UpperBody = "UpperBody";
    public const string Reactions = "Reactions";

    /// <summary>The parameters that the soldiers' code may read and write, every one of which the machine knows.</summary>
    public static IReadOnlyList<string> Parameters { get; } =
    [
        "IsAiming", "IsCrouching", "IsDead", "IsGrounded", "IsStrafing", "IsBlocking", "isDead", "JumpMove", "Roll",
        "StrongAttack", "WeakAttack", "CanAim", "GroundDistance", "InputHorizontal", "InputMagnitude", "InputVertical",
        "TurnOnSpotDirection", "VerticalVelocity", "ResetState", "TriggerRecoil", "FlipEquip", "Jump",
        "Ladder_SlideDown", "QuickExitLadder", "TriggerReaction", "PowerCharger", "FlipAnimation", "Reload", "Spring",
        "UnSpring", "RandomAttack", "Dead", "Fire", "Attack", "Shoot", "Shot", "Run", "MoveSet_ID", "Shot_ID",
        "UpperBody_ID", "AttackID", "DefenseID", "MeleeID", "RecoilID", "AnimSetID", "ReloadID", "PulseSpeed",
        "HitDirection", "ReactionID", "Throw",
    ];

    public static IReadOnlyList<SoldierStateEvent> Events { get; } =
    [
        new("Throw", "ThrowStart", SoldierEventTiming.EnterState),
        new("Throw", "GrenadeRelease", SoldierEventTiming.NormalizedTime, SoldierGaits.ThrowRelease / UpperBodyClips.Throw.Length),
        new("Throw", "ThrowEnd", SoldierEventTiming.ExitState),
        new("Reload", "MagazineOut", SoldierEventTiming.NormalizedTime, 0.15f),
        new("Reload", "MagazineIn", SoldierEventTiming.NormalizedTime, 0.7f),
        new("Reload", "ReloadEnd", SoldierEventTiming.ExitState),
        new("Fire", "Shot", SoldierEventTiming.EnterState),
        new("JumpMove", "TakeOff", SoldierEventTiming.NormalizedTime, 0.3f),
        new("JumpMove", "Land", SoldierEventTiming.NormalizedTime, 0.82f),
        new("Roll", "RollEnd", SoldierEventTiming.NormalizedTime, 0.8f),
        new("DeathBackward", "Death", SoldierEventTiming.EnterState),
        new("DeathForward", "Death", SoldierEventTiming.EnterState),
    ];

    /// <summary>The machine without handlers on its events, as the bodies are made with.</summary>
    public static AnimationMachine Plain { get; } = Create();

    /// <summary>A machine whose states with events each get a behaviour from <paramref name="register"/>.</summary>
    public static AnimationMachine Create(Func<IReadOnlyList<SoldierStateEvent>, StateBehaviour>? register = null)
    {
        var machine = new AnimationMachine();
        var states = new List<AnimationState>();
        AddBase(machine, states);
        AddUpperBody(machine.AdditiveLayer(UpperBody, "Spine", "Aim"), states);
        AddReactions(machine.AdditiveLayer(Reactions, "Hips"));
        foreach (AnimationState state in states)
        {
            SoldierStateEvent[] events = [.. Events.Where(item => item.State == state.Name)];
            if (register != null && events.Length > 0)
            {
                state.With(() => register(events));
            }
        }

        return machine;
    }

    private static AnimationState Kept(List<AnimationState> states, AnimationState state)
    {
        states.Add(state);
        return state;
    }

    private static void AddBase(AnimationMachine layer, List<AnimationState> states)
    {
        layer.State("Locomotion", Motion.Blend(
            "InputHorizontal", "InputVertical",
            (0f, 0f, LocomotionClips.Idle), (0f, 0.5f, LocomotionClips.Walk), (0f, 1f, LocomotionClips.Run),
            (0f, -0.5f, LocomotionClips.WalkBack), (-0.5f, 0f, LocomotionClips.StrafeLeft),
            (0.5f, 0f, LocomotionClips.StrafeRight)))
            .To("Crouch", 0.25f, When.True("IsCrouching"))
            .To("TurnOnSpot", 0.15f, When.Above("TurnOnSpotDirection", 0.1f), When.Below("InputMagnitude", 0.1f))
            .To("TurnOnSpot", 0.15f, When.Below("TurnOnSpotDirection", -0.1f), When.Below("InputMagnitude", 0.1f));
        layer.State("Crouch", Motion.Blend(
            "InputHorizontal", "InputVertical",
            (0f, 0f, LocomotionClips.CrouchIdle), (0f, 0.5f, LocomotionClips.CrouchWalk),
            (0f, -0.5f, LocomotionClips.CrouchBack), (-0.5f, 0f, LocomotionClips.CrouchLeft),
            (0.5f, 0f, LocomotionClips.CrouchRight)))
            .To("Locomotion", 0.25f, When.False("IsCrouching"));
        layer.State("TurnOnSpot", Motion.Blend(
            "TurnOnSpotDirection", (-1f, LocomotionClips.TurnLeft), (1f, LocomotionClips.TurnRight)))
            .To("Crouch", 0.2f, When.True("IsCrouching"))
            .To("Locomotion", 0.2f, When.Above("InputMagnitude", 0.1f))
            .To("Locomotion", 0.2f, When.Above("TurnOnSpotDirection", -0.1f), When.Below("TurnOnSpotDirection", 0.1f));
        Kept(states, layer.State(LocomotionClips.Jump)).Tag("LockMovement").Then("Locomotion", 0.15f);
        Kept(states, layer.State(LocomotionClips.Roll)).Tag("LockMovement").Then("Locomotion", 0.15f);
        foreach (AnimationClip death in (ReadOnlySpan<AnimationClip>)[LocomotionClips.DeathBackward, LocomotionClips.DeathForward])
        {
            Kept(states, layer.State(death)).Tag("LockMovement").To("Locomotion", 0.2f, When.False("IsDead"), When.False("isDead"));
        }

        foreach (string dead in (ReadOnlySpan<string>)["IsDead", "isDead"])
        {
            layer.FromAny("DeathForward", 0.15f, When.True(dead), When.Is("HitDirection", 180));
            layer.FromAny("DeathBackward", 0.15f, When.True(dead), When.IsNot("HitDirection", 180));
        }

        layer.On("Dead", "DeathBackward", 0.15f);
        layer.On("Jump", "JumpMove");
        layer.On("Roll", "Roll", 0.05f);
    }

    private static void AddUpperBody(AnimationLayer layer, List<AnimationState> states)
    {
        layer.State(UpperBodyClips.Ready).To("Aim", 0.2f, When.True("IsAiming"));
        layer.State(UpperBodyClips.Aim).To("Ready", 0.3f, When.False("IsAiming"));
        Kept(states, layer.State(UpperBodyClips.Fire)).Then("Aim", 0.05f);
        Kept(states, layer.State(UpperBodyClips.Reload)).Tag("IsReloading").Then("Aim", 0.2f);
        Kept(states, layer.State(UpperBodyClips.Throw)).Tag("IsThrowing").Then("Aim", 0.2f);
        foreach (string shot in (ReadOnlySpan<string>)["Shot", "Shoot", "Fire", "TriggerRecoil"])
        {
            layer.On(shot, "Fire", 0.03f);
        }

        layer.On("Reload", "Reload", 0.15f);
        layer.On("Throw", "Throw", 0.1f);
    }

    private static void AddReactions(AnimationLayer layer)
    {
        layer.State("NoReaction");
        layer.State("HitReaction", Motion.Blend(
            "HitDirection",
            (-90f, ReactionClips.Left), (0f, ReactionClips.Front), (90f, ReactionClips.Right), (180f, ReactionClips.Back)))
            .Then("NoReaction", 0.1f);
        layer.On("TriggerReaction", "HitReaction", 0.05f);
    }
}
