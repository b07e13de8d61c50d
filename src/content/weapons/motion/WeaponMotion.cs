/*
 * Builds the animation states of one weapon and the transitions between them, for the weapon and
 * the arms alike. Of hands out a cached instance per type; its constructor makes the Hold and then
 * lets the stance choose the knife, grenade or firearm graph. Takes supply the clips, and
 * MachinePair adds each state to both machines. Transitions name their targets as strings, so
 * these must match the names of the takes exactly. Where several could apply, the order in which
 * they are added decides.
 */
using System.Collections.Concurrent;

namespace QuickVolley.Content;

/// <summary>One weapon's hold and machines, built once. The rules know the states and parameters by these names.</summary>
internal sealed class WeaponMotion
{
    private const string Aim = "Aim";
    private const float BreathsPerSecond = 0.3f;
    private const float KickFade = 0.02f;

    /// <summary>
    /// Timed actions hand over a little early, since the rules go on by their own clock and some of them, such as a
    /// scoped rifle's reload, are refused unless the weapon is already at rest.
    /// </summary>
    private const float ShotExit = 0.85f;
    /// <summary>
    /// An action timed to last 2 seconds hands over after 1.92.
    /// </summary>
    private const float ActionExit = 0.96f;

    /// <summary>The speeds of the clips for which the rules have no time.</summary>
    private const float ShotgunTurnSpeed = 3.5f;
    private const float GrenadeDrawSpeed = 4f;

    /// <summary>
    /// Boxed enums are equal only if both type and value match, so a knife and a gun with the same
    /// number keep separate entries.
    /// </summary>
    private static readonly ConcurrentDictionary<Enum, WeaponMotion> Built = [];

    private WeaponMotion(Enum type)
    {
        // Must come first, since the methods below read Hold.
        Hold = new Hold(type);
        switch (Hold.Stance)
        {
            case Stance.Knife: AddKnife(); break;
            case Stance.Grenade: AddGrenade(); break;
            default: AddFirearm(); break;
        }
    }

    public Hold Hold { get; }

    public MachinePair Machines { get; } = new();

    public static WeaponMotion Of(Enum type) => Built.GetOrAdd(type, key => new WeaponMotion(key));

    private void AddFirearm()
    {
        AddAction(CarryTakes.Draw(Hold), "ReadySpeed");
        Machines.State(CarryTakes.Rest(Hold, Aim), aim => aim.Speed(BreathsPerSecond));

        // A shot comes first, or one fired in the frame in which a reload begins would cut the reload's clip short.
        AddShots();
        // The target is only a name here; the state itself is added further down, by whichever
        // branch applies.
        Machines.FromAny("Reload", AnimationState.DefaultFade, When.Trigger("Reload"));
        Machines.FromAny(Aim, 0f, When.Trigger("ResetToAim"));
        if (Hold.Model.Has(WeaponPart.Pump))
        {
            AddShellReload();
        }
        else
        {
            AddAction(ReloadTakes.For(Hold), "ReloadSpeed");
        }

        if (Hold.Model.Has(WeaponPart.Silencer))
        {
            AddSilencerAction(SilencerTakes.Install(Hold));
            AddSilencerAction(SilencerTakes.Uninstall(Hold));
        }
    }

    private void AddShots()
    {
        // A weapon with a silencer passes through a second rest state, which moves on to Aim after
        // 0.03 of its clip. Others go straight to Aim.
        string afterShot = Hold.Model.Has(WeaponPart.Silencer) ? "FireEnd" : Aim;
        if (afterShot != Aim)
        {
            Machines.State(CarryTakes.Rest(Hold, afterShot), end => end.Speed(BreathsPerSecond).At(0.03f, Aim));
        }

        if (Hold.IsPair)
        {
            Machines.State(ShotTakes.Fire(Hold, "FireLeft", Side.Left), WireShot);
            // Added before the plain Fire transition, which answers the same trigger without a
            // condition and would otherwise take the left gun's shots as well.
            Machines.FromAny("FireLeft", KickFade, When.Trigger("Fire"), When.True("IsLeftFire"));
        }

        Machines.State(ShotTakes.Fire(Hold, "Fire", Side.Right), WireShot);
        Machines.FromAny("Fire", KickFade, When.Trigger("Fire"));
        if (Hold.CyclesByHand)
        {
            Machines.State(ShotTakes.Cycle(Hold), bolt => bolt.SpeedFrom("PullBoltSpeed").At(ActionExit, Aim));
        }

        // Called once for each machine, so it should do nothing but wire the state it is given.
        void WireShot(AnimationState shot)
        {
            if (Hold.CyclesByHand)
            {
                // Must precede the plain exit below, which falls due at the same moment. With
                // PullBoltSpeed at zero the cycling state could not advance, so the shot takes the
                // plain exit instead.
                shot.At(ShotExit, "PullBlot", 0.05f, When.Above("PullBoltSpeed", 0f));
            }

            shot.SpeedFrom("FireSpeed").At(ShotExit, afterShot);
        }
    }

    private void AddShellReload()
    {
        Machines.State(ShellTakes.Begin(Hold), begin => begin.Speed(ShotgunTurnSpeed).Then("ReloadSingle", 0f));
        // No timed way out: shells go in until EndReload is triggered or a transition from any
        // state, such as a shot, cuts in.
        Machines.State(ShellTakes.Insert(Hold), shell => shell.SpeedFrom("ReloadSingleSpeed").On("EndReload"));
        Machines.State(ShellTakes.End(Hold), end => end.Speed(ShotgunTurnSpeed).Then(Aim));
    }

    private void AddSilencerAction(Take take)
    {
        // The take's name serves as state, trigger and, with Speed added, parameter, so renaming
        // the take renames all three.
        AddAction(take, $"{take.Name}Speed");
        Machines.FromAny(take.Name, AnimationState.DefaultFade, When.Trigger(take.Name));
    }

    private void AddKnife()
    {
        When strike = When.Trigger("MeleeAttack");
        AddAction(CarryTakes.Draw(Hold), "MeleeReadySpeed");
        Machines.State(CarryTakes.Rest(Hold, Aim), aim => aim.Speed(BreathsPerSecond).On("MeleeIdle", "Idle"));
        AddAction(KnifeTakes.Flourish(Hold), "MeleeIdleSpeed");
        AddAction(KnifeTakes.Slash(Hold), "MeleeAttackSpeed");
        AddAction(KnifeTakes.Stab(Hold), "MeleeThumpAttackSpeed");
        // The heavy blow is tested first because the plain attack has no condition on the id and
        // would accept 1 too.
        Machines.FromAny("ThumpAttack", 0.05f, strike, When.Is("MeleeAttackId", 1));
        Machines.FromAny("Attack", 0.05f, strike);
    }

    private void AddGrenade()
    {
        // Nothing here starts from any state, so a throw goes step by step: Aim, AttackReady,
        // AttackAim, Attack and then Ready.
        Machines.State(CarryTakes.Draw(Hold), draw => draw.Speed(GrenadeDrawSpeed).At(ActionExit, Aim));
        Machines.State(CarryTakes.Rest(Hold, Aim), aim => aim.Speed(BreathsPerSecond).On("ThrowReady", "AttackReady"));
        Machines.State(GrenadeTakes.PullPin(Hold), pull => pull.SpeedFrom("ReadySpeed").Then("AttackAim", 0f));
        // Waits without a timed exit until the throw is made or cancelled.
        Machines.State(GrenadeTakes.Poised(Hold), poised => poised.On("ThrowAttack", "Attack", 0f).On("ThrowCancel", Aim, 0.2f));
        Machines.State(GrenadeTakes.Throw(Hold), hurl => hurl.SpeedFrom("ThrowAttackSpeed").Then("Ready", 0f));
    }

    /// <summary>
    /// The speed comes from a parameter because clips share one fixed length, and the rules decide
    /// how long the action lasts.
    /// </summary>
    private void AddAction(Take take, string speed) => Machines.State(take, state => state.SpeedFrom(speed).At(ActionExit, Aim));
}
