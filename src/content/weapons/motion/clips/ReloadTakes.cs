/*
 * Builds the reload that suits a weapon's stance and pieces. For starts the take, adds an event
 * that sets the silencer's look if there is one, and passes the take to a private builder, which
 * adds sounds, part tracks, gun motion and any hand keys. The tracks are tied together only by
 * matching times: the hand is on a rifle's magazine at 0.14, for instance, and the magazine moves
 * from 0.16. Magazine leaves its last stretch to ShotTakes.WorkBolt when there is a bolt.
 */
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The reloads that take one fixed time. A weapon's pieces decide which it gets.</summary>
internal static partial class ReloadTakes
{
    /// <summary>Far enough from the weapon for a magazine to be swapped out of sight.</summary>
    private static readonly Vector3 Away = new(-0.05f, -0.46f, -0.2f);

    private static readonly Grasp OnMagazine =
        Grasp.Of(Side.Left, new(-0.003f, -0.02f, 0.008f), new(0.25f, 0.25f, 1f), Vector3.Right, new(0.72f, 0.8f, 0.3f))
            .On(WeaponPart.Magazine);

    public static Take For(Hold hold)
    {
        var take = new Take(hold, "Reload");
        if (hold.Model.Has(WeaponPart.Silencer))
        {
            take.Event<FPSShooterWeaponSilencer>(0f, SilencerTakes.ShowAsFitted);
        }

        // The first match wins, so the stance decides before the cover does, and Magazine takes
        // what is left.
        return hold.Stance switch
        {
            Stance.Handgun => Handgun(take, hold),
            Stance.Pair => Pair(take),
            Stance.Launcher => Rocket(take, hold),
            _ when hold.Model.Has(WeaponPart.Cover) => Belt(take, hold),
            _ => Magazine(take, hold),
        };
    }

    /// <summary>The gun is canted towards the left hand, which swaps the magazine; then the bolt is pulled.</summary>
    private static Take Magazine(Take take, Hold hold)
    {
        // On a shouldered gun, a magazine that sits higher than the muzzle has to leave upwards,
        // so the path, grip and cant below each have a second set of values for it.
        bool isOnTop = hold.Stance == Stance.Shouldered && hold.Pivot(WeaponPart.Magazine).Y > hold.Model.Muzzle.Y;
        Vector3 clear = isOnTop ? new(-0.02f, 0.06f, -0.02f) : new(0f, -0.075f, 0.012f);
        // From below, this is 30% of the way from clear to Away, about (-0.015, -0.19, -0.052).
        // From the top, the magazine goes well out to the left first, so that it passes beside the
        // gun on its way down.
        Vector3 aside = isOnTop ? new(-0.2f, 0.02f, -0.04f) : clear.LerpTo(Away, 0.3f);
        Vector3 away = isOnTop ? Away with { X = -0.3f } : Away;
        Grasp grasp = isOnTop
            ? Grasp.Of(Side.Left, new(0f, -0.004f, 0f), new(1f, 0.2f, 0.5f), Vector3.Down, Curls.Cradle).On(WeaponPart.Magazine)
            : OnMagazine;
        take.Sound(0.17f, HandlingSounds.MagazineOut).Sound(0.58f, HandlingSounds.MagazineIn).Part(
            WeaponPart.Magazine,
            move: [(0.16f, 0f), (0.22f, clear), (0.27f, aside), (0.35f, away), (0.39f, away), (0.47f, aside), (0.54f, clear), (0.6f, 0f, Ease.In)],
            turn: [(0.16f, 0f), (0.23f, -12f, 0f, 0f), (0.37f, -5f, 0f, -20f), (0.54f, -10f, 0f, 0f), (0.6f, 0f)]);

        Vector3 raised = isOnTop ? new(-0.02f, 0f, 0.08f) : new(-0.01f, 0.055f, 0.07f);
        Vector3 canted = isOnTop ? new(-8f, -20f, 20f) : new(-13f, -17f, -24f);
        // A fifth of the magazine's first move, reversed: (0, 0.015, -0.002) from below.
        // Subtracted at 0.23, it drags the gun after the magazine; added at 0.61, it knocks the
        // gun the other way as the magazine goes home.
        Vector3 jolt = clear * -0.2f;
        Vector3 forBolt = new(-6f, -10f, ShotTakes.BoltSide(hold) == Side.Right ? 24f : -10f);
        Vector3 outForBolt = new(-0.02f, 0.005f, 0.09f);
        take.Gun(
            move: [(0f, 0f), (0.15f, raised), (0.23f, raised - jolt), (0.57f, raised), (0.61f, raised + jolt, Ease.Snap), (0.74f, outForBolt), (0.82f, outForBolt * 0.8f), (0.87f, outForBolt), (1f, 0f)],
            turn: [(0f, 0f), (0.15f, canted), (0.4f, canted * 0.88f), (0.57f, canted), (0.61f, canted * 1.12f, Ease.Snap), (0.74f, forBolt), (0.87f, forBolt * 0.9f), (1f, 0f)]);

        (float, Grasp)[] swap = [(0.02f, hold.Left), (0.14f, grasp), (0.63f, grasp)];
        // The hand's last key on the magazine is at 0.63, before the span for the bolt starts at
        // 0.66. Without a bolt, the hand is back in its hold by 0.8.
        return hold.Model.Has(WeaponPart.Bolt)
            ? ShotTakes.WorkBolt(take, hold, 0.66f, 0.97f, swap)
            : take.Hand(Side.Left, [.. swap, (0.8f, hold.Left)]);
    }

    /// <summary>The feed cover is lifted, the box swapped, and the cover slapped shut.</summary>
    private static Take Belt(Take take, Hold hold)
    {
        const float OpenAngle = 62f;
        Vector3 clear = new(-0.07f, -0.03f, 0f);
        Vector3 raised = new(0f, 0.02f, 0.1f);
        Vector3 canted = new(-7f, -18f, -10f);
        // For comes here only when the model has a cover, so Find has a result. The hand is set
        // three quarters of the way from the cover's origin to its rear end.
        float coverEnd = hold.Model.Find(WeaponPart.Cover)!.Mesh.Bounds.Min.Z;
        Grasp onCover = Grasp.Of(Side.Left, new(-0.02f, -0.005f, coverEnd * 0.75f), new(1f, 0.1f, 0.6f), Vector3.Down, Curls.Loose)
            .On(WeaponPart.Cover);
        // The box has to be swapped, from 0.3 to 0.65, while the cover stands open, from 0.22 to
        // 0.76, as the same hand works both.
        return take
            .Sound(0.12f, HandlingSounds.CoverOpen).Sound(0.31f, HandlingSounds.MagazineOut)
            .Sound(0.64f, HandlingSounds.MagazineIn).Sound(0.83f, HandlingSounds.CoverShut)
            .Part(
                WeaponPart.Cover,
                move: [(0f, 0f)],
                turn: [(0.12f, 0f), (0.22f, OpenAngle, 0f, 0f, Ease.Overshoot), (0.76f, OpenAngle, 0f, 0f), (0.84f, 0f, Ease.In)])
            .Part(WeaponPart.Magazine, [(0.3f, 0f), (0.35f, clear), (0.45f, Away), (0.49f, Away), (0.6f, clear), (0.65f, 0f, Ease.In)])
            .Gun(
                move: [(0f, 0f), (0.12f, raised), (0.45f, raised * 1.3f), (0.82f, raised), (0.86f, raised with { Y = 0f }, Ease.Snap), (1f, 0f)],
                turn: [(0f, 0f), (0.12f, canted), (0.35f, canted * 1.4f), (0.63f, canted * 1.3f), (0.66f, canted * 1.5f, Ease.Snap), (0.82f, canted), (1f, 0f)])
            .Hand(
                Side.Left,
                (0f, hold.Left), (0.11f, onCover), (0.18f, onCover), (0.29f, OnMagazine), (0.66f, OnMagazine),
                (0.76f, onCover), (0.86f, onCover), (0.96f, hold.Left));
    }

    /// <summary>The tube is drawn back and a rocket is slid into its mouth.</summary>
    private static Take Rocket(Take take, Hold hold)
    {
        Vector3 lowered = new(0.05f, -0.08f, -0.06f);
        Vector3 tipped = new(-14f, -24f, 8f);
        Vector3 below = new(-0.3f, -0.65f, 0f);
        Grasp onRocket = Grasp.Of(Side.Left, Vector3.Zero, new(0.8f, 0.4f, 0.4f), new(-0.3f, 1f, 0f), Curls.Cradle).On(WeaponPart.Rocket);
        // The rocket is shown at 0.22, with the hand already on it, just before it rises from its
        // low point at 0.24. It meets the front of the tube, slides back until 0.72 and is twisted
        // by 15 degrees before the hand leaves it at 0.8.
        return take
            .Event<FPSShooterWeaponRPG>(0.22f, launcher => launcher.ShowBulletObj())
            .Sound(0.6f, HandlingSounds.RocketIn)
            .Part(
                WeaponPart.Rocket,
                move: [(0.24f, below), (0.48f, -0.01f, 0f, 0.24f), (0.56f, 0f, 0f, 0.21f), (0.72f, 0f, Ease.In)],
                turn: [(0.24f, -35f, -20f, 0f), (0.54f, 0f), (0.72f, 0f), (0.8f, 0f, 0f, -15f), (0.95f, 0f)])
            .Gun(
                move: [(0f, 0f), (0.22f, lowered), (0.7f, lowered), (0.74f, lowered * 1.25f, Ease.Snap), (1f, 0f)],
                turn: [(0f, 0f), (0.25f, tipped), (0.74f, tipped * 0.9f), (1f, 0f)])
            .Hand(Side.Left, (0f, hold.Left), (0.22f, onRocket), (0.8f, onRocket), (0.95f, hold.Left));
    }
}
