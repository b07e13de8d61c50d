/*
 * Builds the three takes of a grenade throw, which join in pose. PullPin ends in the cocked pose,
 * Poised loops there with a 3 mm bob, and Throw starts from it, so changing Cocked or CockedAngles
 * moves all three together. Each take goes through DropPin, which hides the pin by scale, while
 * events on FPSThrowWeapon mark the start, the release and the end of the throw.
 */
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>Pulling the pin, holding the grenade ready and throwing it.</summary>
internal static class GrenadeTakes
{
    private const float Release = 0.2f;

    private static readonly Vector3 Cocked = new(0.27f, -0.03f, 0.35f);
    private static readonly Vector3 CockedAngles = new(-42f, -10f, 15f);

    /// <summary>The free hand sights along the throw.</summary>
    private static readonly Grasp Pointing =
        Grasp.Of(Side.Left, new(-0.17f, -0.14f, 0.52f), new(0.2f, 0.35f, 1f), new(0.4f, -1f, 0f), new(0.1f, 0.25f, 0f)).Free();

    public static Take PullPin(Hold hold)
    {
        Grasp onPin = Grasp.Of(Side.Left, new(-0.035f, -0.026f, -0.012f), new(0.7f, 0.3f, 0.7f), new(0.7f, 0f, -0.7f), Curls.Pinch)
            .On(WeaponPart.Pin);
        Take take = new Take(hold, "AttackReady")
            .Through(
                (0f, hold.Position, hold.Angles),
                (0.3f, new(0.07f, -0.1f, 0.38f), new(-10f, -20f, 18f)),
                (0.45f, new(0.08f, -0.1f, 0.38f), new(-10f, -20f, 10f)),
                (1f, Cocked, CockedAngles))
            .Part(WeaponPart.Pin, [(0.36f, 0f), (0.6f, -0.16f, -0.02f, 0.03f), (0.8f, -0.3f, -0.3f, 0.05f, Ease.In)])
            .Hand(Side.Left, (0f, hold.Left), (0.3f, onPin), (0.6f, onPin), (1f, Pointing))
            .Event<FPSThrowWeapon>(0.3f, SoundPin);
        // The pin keeps its size until 0.8, when its own track has carried it away from the
        // grenade. The other two takes pass 0, as the pin is already gone when they start.
        return DropPin(take, 0.8f);
    }

    public static Take Poised(Hold hold) => DropPin(new Take(hold, "AttackAim", Wrap.Loop), 0f)
        .Through((0f, Cocked, CockedAngles), (0.5f, Cocked + Vector3.Up * 0.003f, CockedAngles), (1f, Cocked, CockedAngles))
        .Hand(Side.Left, (0f, Pointing));

    /// <summary>
    /// Release times both a key of the path and the throw event, and the right hand opens around
    /// it, from 0.16 to 0.26, so they stay in step if it is changed. It has to lie between the
    /// path's keys at 0.08 and 0.5.
    /// </summary>
    public static Take Throw(Hold hold) => DropPin(new Take(hold, "Attack"), 0f)
        .Through(
            (0f, Cocked, CockedAngles),
            (0.08f, new(0.3f, 0.02f, 0.28f), new(-60f, -5f, 15f)),
            (Release, new(0.12f, 0f, 0.52f), new(-15f, -15f, 50f)),
            (0.5f, new(0f, -0.26f, 0.5f), new(35f, -25f, 70f)),
            (1f, new(0.05f, -0.5f, 0.25f), new(50f, -25f, 70f)))
        .Hand(Side.Left, (0f, Pointing), (0.35f, Grasp.Belt))
        .Hand(Side.Right, (Release - 0.04f, hold.Right), (Release + 0.06f, hold.Right with { Curl = Curls.Loose }))
        .Event<FPSThrowWeapon>(Release, grenade => grenade.OnThrowWeapon())
        .Event<FPSThrowWeapon>(1f, grenade => grenade.OnThrowWeaponEnd());

    /// <summary>Shrinks the pin away, since switching it on and off is left to the rules.</summary>
    private static Take DropPin(Take take, float time)
    {
        take.Clip.Scale(nameof(WeaponPart.Pin), (0f, 1f), (time, 0.001f, Ease.Step));
        return take;
    }

    /// <summary>In the other fire modes the press that begins the attack has already sounded the pin.</summary>
    private static void SoundPin(FPSThrowWeapon grenade)
    {
        if (grenade.fireMode == FPSFireInputMode.Touch)
        {
            grenade.OnThrowWeaponBegin();
        }
    }
}
