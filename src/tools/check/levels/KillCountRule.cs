/*
 * Ties killCount to tCount in one of two ways, by mode: equal where kills win, at least two above
 * it elsewhere; PVP levels are left alone.
 */
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>The kill counts fit how the level is won: the crown score and the last-enemy rules read them.</summary>
internal sealed class KillCountRule : LevelRule
{
    private const int OutOfReach = 999;

    protected override void Check(LevelSingleData level, Problems problems)
    {
        if (level.mode is LevelType.Kill or LevelType.Guide or LevelType.Grenade or LevelType.WoodenMan or LevelType.Apache)
        {
            problems.Require(level.killCount >= 1, level, "killCount", "At least one kill must be asked for.");
            problems.Require(
                level.tCount == level.killCount, level, "tCount", "Where kills win, this equals killCount.");
        }
        else if (level.mode != LevelType.PVP)
        {
            // A tCount of 5 asks for a killCount of 7 or more; a negative tCount, with enemies
            // that never run out, asks for at least 999.
            int least = level.tCount < 0 ? OutOfReach : level.tCount + 2;
            problems.Require(
                level.killCount >= least, level, "killCount",
                $"Use {least} or more, or soldiers count as the last enemy.");
        }
    }
}
