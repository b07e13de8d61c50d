/*
 * Builds the kick of a shot and the take that works the action after it. Fire scales its movement
 * by the hold's kick; Cycle either pumps or calls WorkBolt, which ReloadTakes also uses to finish
 * a magazine swap, and which therefore takes its times as a span of the clip. A scope is reopened
 * by Fire's event if the rifle has no bolt time, and otherwise by the event in Cycle.
 */
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The kick of a shot, and working the bolt or the pump after it.</summary>
internal static class ShotTakes
{
    public const float SlideTravel = 0.036f;
    public const float BoltTravel = 0.07f;

    private const float PumpTravel = 0.085f;
    private const float BoltLift = 55f;

    public static Take Fire(Hold hold, string name, Side side)
    {
        // A handgun flips about the wrist; a long gun is driven back into the shoulder.
        bool flips = hold.Stance is Stance.Handgun or Stance.Pair;
        // At a kick of 1 both kinds go back 26 mm, but a handgun rises 8 mm and flips 10 degrees,
        // against 1 mm and 1.5 degrees for a long gun. The curves then swing 8% past rest before
        // they settle.
        Vector3 shove = new Vector3(0.001f, flips ? 0.008f : 0.001f, -0.026f) * hold.Kick;
        Vector3 flip = new Vector3(flips ? -10f : -1.5f, 0.25f, -1.1f) * hold.Kick;
        Grasp grip = hold.Resting(side);
        Take take = new Take(hold, name)
            .Gun(
                move: [(0f, 0f), (0.14f, shove, Ease.Snap), (0.7f, shove * -0.08f), (1f, 0f)],
                turn: [(0f, 0f), (0.2f, flip, Ease.Snap), (0.78f, flip * -0.08f), (1f, 0f)],
                side)
            .Part(WeaponPart.Slide, Stroke(SlideTravel), side: side)
            .Hand(side, (0.3f, grip with { Curl = Curls.Squeezed }), (0.8f, grip));
        // Only a bolt more than 0.01 to the right of the centre runs with the shot; BoltSide uses
        // the same limit.
        if (!hold.IsBoltAction && hold.Pivot(WeaponPart.Bolt).X > 0.01f)
        {
            take.Part(WeaponPart.Bolt, Stroke(BoltTravel));
        }

        if (hold.Model.Has(WeaponPart.Rocket))
        {
            take.Event<FPSShooterWeaponRPG>(0f, launcher => launcher.HideBulletObj());
        }

        return hold.IsScoped ? take.Event<FPSShooterWeaponSniper>(0.84f, ReopenScopeWithoutBolt) : take;
    }

    public static Take Cycle(Hold hold)
    {
        var take = new Take(hold, "PullBlot");
        if (hold.Model.Has(WeaponPart.Pump))
        {
            return Pump(take);
        }

        // A pump has already returned above, so it gets no scope event. At 0.95 the hand is back
        // at rest, as the span given to WorkBolt ends there too.
        take.Event<FPSShooterWeaponSniper>(0.95f, rifle => rifle.ShotEndAndOpenScope());
        return WorkBolt(take, hold, 0f, 0.95f).Gun(
            move: [(0f, 0f), (0.25f, -0.015f, 0.01f, 0.06f), (0.45f, -0.012f, 0.008f, 0.045f), (0.65f, -0.015f, 0.006f, 0.07f), (1f, 0f)],
            turn: [(0f, 0f), (0.25f, -2f, -3f, 14f), (0.45f, -4f, -2f, 18f), (0.7f, -1f, -3f, 11f), (1f, 0f)]);
    }

    /// <summary>Within a span of the take, the nearer hand leaves its place, pulls the bolt, sends it home and returns.</summary>
    public static Take WorkBolt(Take take, Hold hold, float from, float to, params (float, Grasp)[] leftHandBefore)
    {
        Vector3 knob = hold.Pivot(WeaponPart.Bolt);
        float lift = hold.IsBoltAction ? BoltLift : 0f;
        Vector3 fromBore = new(knob.X, knob.Y - hold.Model.Muzzle.Y, 0f);
        // The knob is carried round an axis at the muzzle's height. One that lies 0.03 to the
        // right, turned by 55 degrees, ends up 0.013 further in and 0.025 higher. With a lift of 0
        // the offset is zero and the bolt only slides.
        Vector3 lifted = Quaternion.Euler(0f, 0f, lift) * fromBore - fromBore;
        Vector3 open = lifted + Vector3.Back * BoltTravel;
        take.Sound(At(0.34f), HandlingSounds.BoltBack).Sound(At(0.58f), HandlingSounds.BoltForward).Part(
            WeaponPart.Bolt,
            move: [(At(0.22f), 0f), (At(0.32f), lifted), (At(0.48f), open), (At(0.54f), open), (At(0.66f), lifted), (At(0.76f), 0f)],
            turn: [(At(0.22f), 0f), (At(0.32f), 0f, 0f, lift), (At(0.66f), 0f, 0f, lift), (At(0.76f), 0f)]);

        Side side = BoltSide(hold);
        Grasp rest = hold.Resting(side);
        Grasp pinch = Grasp.Of(side, side.Mirror(new(0.012f, -0.022f, -0.018f)), side.Mirror(new(-0.2f, 0.3f, 1f)), side.Mirror(Vector3.Left), Curls.Pinch)
            .On(WeaponPart.Bolt);
        // Half the lift is taken off, so that over a lift of 55 degrees the hand rolls from -27.5
        // to 27.5 with the bolt, not from 0 to 55.
        pinch = pinch with { Rotation = Quaternion.Euler(0f, 0f, -lift * 0.5f) * pinch.Rotation };
        (float, Grasp)[] pull = [(At(0.22f), pinch), (At(0.76f), pinch), (to, rest)];
        // If the left hand works the bolt, its earlier keys and the pull form one list, so the
        // earlier ones must end before At(0.22), which is 0.73 in a reload. Otherwise the left
        // hand goes back to its hold while the right one reaches for the bolt.
        if (side == Side.Left)
        {
            return take.Hand(side, [.. leftHandBefore, .. pull]);
        }

        take.Hand(side, [(from, rest), .. pull]);
        return leftHandBefore.Length == 0 ? take : take.Hand(Side.Left, [.. leftHandBefore, (At(0.1f), hold.Left)]);

        float At(float share) => Maths.Lerp(from, to, share);
    }

    public static Side BoltSide(Hold hold) => hold.IsScoped || hold.Pivot(WeaponPart.Bolt).X > 0.01f ? Side.Right : Side.Left;

    private static Take Pump(Take take) => take
        .Sound(0.1f, HandlingSounds.PumpBack)
        .Sound(0.48f, HandlingSounds.PumpForward)
        .Part(WeaponPart.Pump, [(0.05f, 0f), (0.35f, 0f, 0f, -PumpTravel), (0.45f, 0f, 0f, -PumpTravel), (0.7f, 0f, Ease.In)])
        .Gun(
            move: [(0f, 0f), (0.38f, 0f, 0.004f, -0.022f), (0.72f, 0f, -0.003f, 0.014f), (1f, 0f)],
            turn: [(0f, 0f), (0.38f, -5f, -2f, 8f), (0.72f, 0.8f, 0f, 2f), (1f, 0f)]);

    /// <summary>
    /// Back by 0.08, held to 0.2 and home at 0.45, before the gun itself has settled.
    /// </summary>
    private static Curve Stroke(float travel) => [(0f, 0f), (0.08f, 0f, 0f, -travel, Ease.Snap), (0.2f, 0f, 0f, -travel), (0.45f, 0f, Ease.In)];

    /// <summary>With a bolt to work, the scope waits for the end of that clip, which it would otherwise hide.</summary>
    private static void ReopenScopeWithoutBolt(FPSShooterWeaponSniper rifle)
    {
        if (rifle.pullBlotTime <= 0f)
        {
            rifle.ShotEndAndOpenScope();
        }
    }
}
