/*
 * Builds the three takes of a shell by shell reload, joined by shared poses. Begin ends with the
 * gun raised and rolled and the hand at the fetching place, Insert loops from that pose back to it
 * without a jump, and End lowers the gun and returns the hand. Each take has one event that
 * reports its progress to FPSShooterWeaponShotgun.
 */
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>A shotgun's reload: it is rolled over, fed shell by shell, and rolled back. The events do the loading.</summary>
internal static class ShellTakes
{
    private static readonly Vector3 Raised = new(-0.01f, 0.06f, 0.08f);
    private static readonly Vector3 Rolled = new(-12f, -16f, -42f);

    public static Take Begin(Hold hold) => new Take(hold, "Reload")
        .Gun(move: [(0f, 0f), (1f, Raised)], turn: [(0f, 0f), (1f, Rolled)])
        .Hand(Side.Left, (0f, hold.Left), (1f, Fetching(hold)))
        .Event<FPSShooterWeaponShotgun>(1f, gun => gun.OnSingleReloadStart());

    public static Take Insert(Hold hold)
    {
        Grasp atPort = AtPort(hold);
        Grasp pushedHome = atPort.Moved(0f, 0.018f, 0.04f);
        Take take = new Take(hold, "ReloadSingle", Wrap.Loop)
            .Gun(
                move: [(0f, Raised), (0.5f, Raised), (0.68f, Raised + new Vector3(0.003f, 0.005f, 0.01f)), (1f, Raised)],
                turn: [(0f, Rolled), (0.5f, Rolled), (0.68f, Rolled * 1.06f), (1f, Rolled)])
            .Hand(Side.Left, (0f, Fetching(hold)), (0.42f, atPort), (0.66f, pushedHome), (1f, Fetching(hold)))
            .Sound(0.55f, HandlingSounds.ShellIn)
            .Event<FPSShooterWeaponShotgun>(0.7f, gun => gun.OnSingleReloadEnd());
        // The shell hangs on the left hand's goal. It vanishes at 0.66, when the hand has pushed
        // it home, and is back at the start of the next loop, while the hand is down at the
        // fetching place.
        take.Clip.Active(RigNames.Shell, (0f, true), (0.66f, false));
        return take;
    }

    public static Take End(Hold hold) => new Take(hold, "EndReload")
        .Gun(move: [(0f, Raised), (1f, 0f)], turn: [(0f, Rolled), (1f, 0f)])
        .Hand(Side.Left, (0f, AtPort(hold)), (0.8f, hold.Left))
        .Event<FPSShooterWeaponShotgun>(1f, gun => gun.OnShotgunReloadEnd());

    /// <summary>The loading port lies under the receiver, below the ejection port.</summary>
    private static Grasp AtPort(Hold hold) => Grasp.Of(
        Side.Left,
        new(-0.015f, hold.Model.Muzzle.Y - 0.075f, hold.Model.EjectionPort.Z - 0.05f),
        fingers: new(0.75f, 0.3f, 0.5f),
        palm: new(-0.3f, 1f, 0f),
        new(0.75f, 0.9f, 0.6f));

    /// <summary>
    /// Measured from the port, 0.22 down and 0.14 back, so that both places follow the gun's own
    /// dimensions.
    /// </summary>
    private static Grasp Fetching(Hold hold) => AtPort(hold).Moved(0.08f, -0.22f, -0.14f);
}
