/*
 * Builds the takes that fit and remove a silencer from one set of keys. Install uses each time
 * unchanged, while Uninstall maps it to 1 minus the time, so a change in Screw alters both. The
 * events come when the silencer is at its low point away from the gun: it is shown there at 0.16
 * when fitted, and hidden there at 0.84 when removed.
 */
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>Screwing a silencer on and off: the same motion, played from either end.</summary>
internal static class SilencerTakes
{
    private const float OutOfSight = 0.16f;
    private const float Twist = 50f;

    public static Take Install(Hold hold) => Screw(hold, "InstallSilencer", time => time)
        .Event<FPSShooterWeaponSilencer>(OutOfSight, gun => gun.OnInstallSilencer());

    public static Take Uninstall(Hold hold) => Screw(hold, "UninstallSilencer", time => 1f - time)
        .Event<FPSShooterWeaponSilencer>(1f - OutOfSight, gun => gun.OnUninstallSilencer());

    /// <summary>For a clip that may cut one of these short, before its event has shown or hidden the silencer.</summary>
    public static void ShowAsFitted(FPSShooterWeaponSilencer gun)
    {
        if (gun.isEquipSliencer)
        {
            gun.OnInstallSilencer();
        }
        else
        {
            gun.OnUninstallSilencer();
        }
    }

    private static Take Screw(Hold hold, string name, Func<float, float> when)
    {
        bool isHandgun = hold.Stance == Stance.Handgun;
        Vector3 drawnIn = isHandgun ? new(0.02f, 0.01f, 0f) : new(0.09f, -0.05f, -0.08f);
        Vector3 across = isHandgun ? new(-14f, -42f, 0f) : new(-12f, -32f, 6f);
        Vector3 away = new(-0.2f, -0.6f, -0.05f);
        // Find's result is used unchecked, so the model must have a silencer. The hand closes
        // round the middle of its length.
        float middle = hold.Model.Find(WeaponPart.Silencer)!.Mesh.Bounds.Center.Z;
        Grasp grasp = Grasp.Of(Side.Left, new(0f, 0f, middle), new(1f, 0.6f, 0.3f), new(-0.6f, 1f, 0f), new(0.95f, 1f, 0.9f))
            .On(WeaponPart.Silencer);
        (float Time, Grasp Grasp)[] hand = [(0f, hold.Left), (OutOfSight, grasp), (0.8f, grasp), (0.95f, hold.Left)];
        // The sound goes with the start of the turning: 0.48 when fitting, and 0.22 when removing,
        // the smaller of 0.52 and 0.22.
        return new Take(hold, name)
            .Sound(MathF.Min(when(0.48f), when(0.78f)), HandlingSounds.SilencerTwist)
            .Gun(
                Timed((0f, 0f), (0.22f, drawnIn), (0.8f, drawnIn), (1f, 0f)),
                Timed((0f, 0f), (0.22f, across), (0.8f, across * 0.94f), (1f, 0f)))
            .Part(
                WeaponPart.Silencer,
                Timed((OutOfSight, away), (0.4f, 0f, 0f, 0.06f), (0.48f, 0f, 0f, 0.016f), (0.78f, 0f)),
                Timed((0.48f, 0f), (0.56f, 0f, 0f, Twist), (0.63f, 0f), (0.71f, 0f, 0f, Twist), (0.78f, 0f)))
            .Hand(Side.Left, [.. hand.Select(key => (Time: when(key.Time), key.Grasp)).OrderBy(key => key.Time)]);

        // Mirrored times come out in falling order, 0.16 and 0.78 as 0.84 and 0.22, so the keys
        // are sorted again.
        Curve Timed(params CurveKey[] keys) =>
            [.. keys.Select(key => key with { Time = when(key.Time) }).OrderBy(key => key.Time)];
    }
}
