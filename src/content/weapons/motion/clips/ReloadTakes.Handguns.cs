/*
 * Builds the reloads for a single handgun and for a pair. Both share the slide's curve and the
 * direction in which a magazine leaves the grip, but the left hand serves a single gun, while a
 * pair is dipped to be refilled. Slide, magazine, gun and hand have separate tracks that meet only
 * through their times, so a shift in one has to be made in the others.
 */
namespace QuickVolley.Content;

// Handguns drop their magazines, and the slide stays back until a fresh one is in.
internal static partial class ReloadTakes
{
    /// <summary>A metre down the raked grip.</summary>
    private static readonly Vector3 DownTheGrip = new(0f, -0.96f, -0.27f);

    private static Curve LockedSlide =>
        [(0f, 0f), (0.05f, 0f, 0f, -ShotTakes.SlideTravel), (0.78f, 0f, 0f, -ShotTakes.SlideTravel), (0.81f, 0f, Ease.In)];

    private static Take Handgun(Take take, Hold hold)
    {
        Vector3 raised = new(0f, 0.045f, 0.01f);
        Vector3 canted = new(-22f, -20f, -26f);
        // DownTheGrip is close to unit length, so the factor is nearly the distance in metres:
        // 0.42 puts the magazine 0.40 below and 0.11 behind its seat.
        Vector3 gone = DownTheGrip * 0.42f;
        // The magazine's lowest point, or 0 if the model has none; the hand is set 18 mm above it.
        float butt = hold.Model.Find(WeaponPart.Magazine)?.Mesh.Bounds.Min.Y ?? 0f;
        Grasp underMagazine =
            Grasp.Of(Side.Left, new(0f, butt + 0.018f, 0.005f), new(0.6f, 0.3f, 0.75f), new(0.1f, 1f, -0.3f), new(0.5f, 0.6f, 0.4f))
                .On(WeaponPart.Magazine);
        // The hand arrives at 0.35, while the magazine waits outside the grip from 0.3 to 0.36,
        // and holds on until 0.66, after the magazine is seated at 0.62.
        return take
            .Sound(0.14f, HandlingSounds.MagazineOut).Sound(0.6f, HandlingSounds.MagazineIn).Sound(0.78f, HandlingSounds.Slide)
            .Part(WeaponPart.Slide, LockedSlide)
            .Part(WeaponPart.Magazine, [(0.14f, 0f), (0.3f, gone, Ease.In), (0.36f, gone), (0.54f, DownTheGrip * 0.075f, Ease.Out), (0.62f, 0f, Ease.In)])
            .Gun(
                move: [(0f, 0f), (0.14f, raised), (0.6f, raised * 0.9f), (0.64f, raised * 1.35f, Ease.Snap), (0.78f, raised * 0.6f), (0.82f, 0f, 0.02f, 0.02f, Ease.Snap), (1f, 0f)],
                turn: [(0f, 0f), (0.14f, canted * 0.8f), (0.6f, canted), (0.64f, canted * 1.15f, Ease.Snap), (0.78f, -12f, -10f, -8f), (0.82f, -4f, -8f, -6f, Ease.Snap), (1f, 0f)])
            .Hand(Side.Left, (0f, hold.Left), (0.2f, Grasp.Belt), (0.35f, underMagazine), (0.66f, underMagazine), (0.86f, hold.Left));
    }

    /// <summary>With no hand to spare, both pistols dip to the belt and take their magazines there.</summary>
    private static Take Pair(Take take)
    {
        Vector3 raised = new(-0.02f, 0.05f, 0f);
        Vector3 dipped = new(0.02f, -0.33f, -0.1f);
        Vector3 tipped = new(-34f, -8f, 14f);
        Vector3 gone = DownTheGrip * 0.5f;
        // What Part returns is dropped here, so the loop relies on it changing the take itself.
        // The magazines stay out until 0.46, just after the guns reach their lowest point at 0.44.
        foreach (Side side in Enum.GetValues<Side>())
        {
            take.Part(WeaponPart.Slide, LockedSlide, side: side)
                .Part(WeaponPart.Magazine, [(0.13f, 0f), (0.3f, gone, Ease.In), (0.46f, gone), (0.54f, 0f)], side: side);
        }

        return take
            .Sound(0.13f, HandlingSounds.MagazineOut).Sound(0.48f, HandlingSounds.MagazineIn)
            .Sound(0.56f, HandlingSounds.MagazineIn).Sound(0.78f, HandlingSounds.Slide)
            .Guns(
                move: [(0f, 0f), (0.13f, raised), (0.28f, raised), (0.44f, dipped), (0.56f, dipped), (0.74f, raised * 0.6f, Ease.Out), (1f, 0f)],
                turn: [(0f, 0f), (0.13f, tipped), (0.28f, tipped), (0.5f, 10f, 0f, 20f), (0.77f, tipped * 0.5f), (0.82f, 3f, 0f, 2f, Ease.Snap), (1f, 0f)]);
    }
}
