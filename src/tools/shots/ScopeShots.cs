/*
 * Stages the same aim at one range target through the scopes of two weapons.
 */
using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>The range's farthest target through the weakest scope and the strongest.</summary>
internal sealed class ScopeShots : IShotSet
{
    public IEnumerable<Shot> Shots(ShotFilter wanted) =>
    [
        new("weapon-scope-sg550", game => LookThrough(game, FPSShooterWeaponType.SG550)),
        new("weapon-scope-barrett", game => LookThrough(game, FPSShooterWeaponType.Barrett)),
    ];

    private static void LookThrough(HeadlessGame game, FPSShooterWeaponType type)
    {
        game.BootRange().StepSeconds(1f);
        FiringRange range = FiringRange.Find();
        range.Take(game, type);
        // This takes the last target in the list, which is the farthest only while Targets is
        // ordered by distance.
        range.AimAt(game, range.Targets[^1].Chest);
        game.StepSeconds(1.5f);
        game.Press(Key.MouseRight);
        // The scope has this half second to come up before the picture.
        game.StepSeconds(0.5f);
    }
}
