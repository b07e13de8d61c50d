/*
 * Checks a level's round numbers from both ends: a door that waits for a round needs a soldier who
 * triggers it, and a level that uses rounds must spawn its records in turn and in full.
 */
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>Whatever waits for a round gets it. A round ends after as many deaths as it has spawn records.</summary>
internal sealed class RoundRule : LevelRule
{
    protected override void Check(LevelSingleData level, Problems problems)
    {
        // Round 0 counts as a round; a door with a negative one waits for none and is left out.
        List<LevelObstacleData> doors =
            level.obstacles.FindAll(door => door is { type: ObstacleType.Animator, round: >= 0 });
        problems.RequireDistinct(doors, "round", door => door.round);
        foreach (LevelObstacleData door in doors)
        {
            bool opens = SpawnsOf(level).Any(spawn => spawn.triggerRound == door.round);
            problems.Require(opens, door, "round", "No soldier has this triggerRound, so the door never opens.");
        }

        if (level.t.Exists(spawn => spawn.triggerRound >= 0 || spawn.battleRound >= 0))
        {
            problems.Require(!level.isApplyWeightRandom, level, "isApplyWeightRandom", "Rounds need picks in turn.");
            // A negative tCount passes as no limit. With 10 records, 10 passes and 8 is reported.
            problems.Require(
                level.tCount < 0 || level.tCount >= level.t.Count, level, "tCount",
                "Some round's soldiers never spawn.");
        }
    }
}
