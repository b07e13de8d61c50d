/*
 * Stages three pictures of the firing range, each starting from Open, which boots the range and
 * runs it for two seconds.
 */
using QuickVolley.Content;

namespace QuickVolley.Tools;

/// <summary>The firing range through the player's eyes.</summary>
internal sealed class RangeShots : IShotSet
{
    public IEnumerable<Shot> Shots(ShotFilter wanted) =>
    [
        new("range-start", game => Open(game)),
        new("range-hit", Hit),
        new("range-strafe", Strafe),
    ];

    private static FiringRange Open(HeadlessGame game)
    {
        game.BootRange().StepSeconds(2f);
        return FiringRange.Find();
    }

    private static void Hit(HeadlessGame game)
    {
        FiringRange range = Open(game);
        range.AimAt(game, range.Targets[0].Chest);
        // Nothing steps after the hold, so the picture is taken straight after the quarter second
        // of fire.
        game.Hold(Key.MouseLeft, 0.25f);
    }

    private static void Strafe(HeadlessGame game)
    {
        Open(game);
        game.Hold(Key.W, 0.8f);
        game.Hold(Key.D, 0.6f);
    }
}
