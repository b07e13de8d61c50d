using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// The campaign changes from one level to the next: neighbours never share a kind of battle or a scene, and every kind
/// but the tutorial returns often enough to be learned and then mastered.
/// </summary>
internal sealed class VarietyRule : ICheckRule
{
    /// <summary>How many levels each kind of battle has at least.</summary>
    private const int LeastOfAKind = 3;

    /// <summary>A kill battle on a single helicopter path plays as a ride, not as a fight on foot.</summary>
    private const string Ride = "ride";

    public void Check(CheckedContent content, Problems problems)
    {
        List<LevelSingleData> levels = [.. content.Catalogues.Campaign.GetAllList().Select(level => level.data)];
        foreach ((LevelSingleData before, LevelSingleData after) in levels.Zip(levels.Skip(1)))
        {
            problems.Require(KindOf(before) != KindOf(after), after, "mode", $"The level before is {KindOf(before)} too.");
            problems.Require(before.scene != after.scene, after, "scene", $"The level before is on {before.scene} too.");
        }

        IEnumerable<string> kinds = Enum.GetValues<LevelType>()
            .Where(mode => mode is not (LevelType.Guide or LevelType.PVP or LevelType.None))
            .Select(mode => mode.ToString())
            .Append(Ride);
        foreach (string kind in kinds)
        {
            int count = levels.Count(level => KindOf(level) == kind);
            problems.Require(count >= LeastOfAKind, content.Catalogues.Campaign, "chapters",
                $"Only {count} levels are {kind}; give it at least {LeastOfAKind}.");
        }
    }

    private static string KindOf(LevelSingleData level) =>
        level.mode == LevelType.Kill && level.apacheWays.Count == 1 ? Ride : level.mode.ToString();
}
