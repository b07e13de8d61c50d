using QuickVolley.Rules;

namespace QuickVolley.Tools;

// What play alone pays, held against what the firearms cost: a new one about every three levels.
internal sealed partial class TableAudit
{
    /// <summary>A player who wins each level once should afford a new firearm at about this pace, in levels.</summary>
    private const float FirearmEveryLevels = 3f;

    /// <summary>How far the mean pace may stray from it before a player feels starved or showered.</summary>
    private const float PaceTolerance = 0.75f;

    /// <summary>The longest a player may wait between two firearms, in levels.</summary>
    private const int LongestWait = 6;

    /// <summary>
    /// Walks the campaign as a player who wins every level at the first try and spends gold on nothing but the
    /// firearm the weapon screen offers next (the autopilot's own economy); every firearm for energy must be bought by
    /// the last level, at a steady pace.
    /// </summary>
    private void CheckEconomy()
    {
        int levels = catalogues.Campaign.GetAllList().Count;
        GameConstDefine? pay = Tables.GameConst.FirstOrDefault();
        if (pay == null || levels == 0)
        {
            return;
        }

        // Past the last level, as if a level followed it: what its win pays counts too.
        var model = EconomyModel.Before(levels + 1, pay, Tables.Weapons);
        foreach (WeaponsDefine never in model.NeverBought)
        {
            Report(never, nameof(never.UnlockCostGold), $"Play alone never pays for it within {levels} levels.");
        }

        // The level a firearm is bought before is the level after the one whose win paid for it.
        List<int> boughtAt = [.. model.Bought.Select(each => each.Level - 1)];
        if (boughtAt.Count == 0)
        {
            return;
        }

        float pace = boughtAt[^1] / (float)boughtAt.Count;
        int longest = boughtAt.Zip(boughtAt.Skip(1), (before, after) => after - before).DefaultIfEmpty(0).Max();
        Need(MathF.Abs(pace - FirearmEveryLevels) <= PaceTolerance, pay, nameof(pay.Star1Rewrad),
            $"Play alone buys a firearm every {pace:0.0} levels, not about every {FirearmEveryLevels}.");
        Need(longest <= LongestWait, pay, nameof(pay.Star1Rewrad),
            $"A player waits {longest} levels for one firearm; at most {LongestWait}.");
    }
}
