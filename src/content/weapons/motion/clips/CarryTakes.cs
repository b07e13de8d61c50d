/*
 * Builds a looping drift for a weapon at rest, whose offsets begin and end at zero so that the
 * loop has no jump, and a draw that swings the weapon up from below and behind.
 */
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>Bringing any weapon up, and holding it.</summary>
internal static class CarryTakes
{
    public static Take Rest(Hold hold, string name) => new Take(hold, name, Wrap.Loop).Guns(
        move: [(0f, 0f), (0.45f, 0.0005f, 0.002f, -0.001f), (1f, 0f)],
        turn: [(0f, 0f), (0.55f, -0.3f, 0.1f, 0.3f), (1f, 0f)]);

    public static Take Draw(Hold hold)
    {
        Take take = new Take(hold, "Ready").Sound(0.05f, hold.Stance == Stance.Knife ? HandlingSounds.KnifeDraw : HandlingSounds.Draw).Guns(
            move: [(0f, 0.05f, -0.27f, -0.1f), (0.55f, -0.004f, 0.008f, 0.01f, Ease.OutCubic), (0.9f, 0f)],
            turn: [(0f, 34f, -22f, 30f), (0.62f, -2.5f, 1f, -4f, Ease.OutCubic), (0.92f, 0f)]);
        // In a pair the left hand is taken up by its own gun. Otherwise it comes from the belt,
        // hovers by its grip at 0.4 and closes on it at 0.6.
        if (!hold.IsPair)
        {
            take.Hand(Side.Left, (0f, Grasp.Belt), (0.4f, hold.Left.Hovering(-0.02f, -0.03f, 0f)), (0.6f, hold.Left));
        }

        // A launcher comes out loaded or not as its count says, whatever clip it was put away in.
        return hold.Model.Has(WeaponPart.Rocket) ? take.Event<FPSShooterWeaponRPG>(0f, ShowLoad) : take;
    }

    private static void ShowLoad(FPSShooterWeaponRPG launcher)
    {
        if (launcher.ammo > 0)
        {
            launcher.ShowBulletObj();
        }
        else
        {
            launcher.HideBulletObj();
        }
    }
}
