/*
 * Checks each level's helicopter paths for their number of points and, in Apache mode alone, for
 * how many there are and how far they lie from the player's spawn areas.
 */
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>Helicopter paths can be flown, and a fight's paths are within the player's reach.</summary>
internal sealed class HelicopterRule : LevelRule
{
    private const float Nearest = 3f;
    private const float Farthest = 60f;

    protected override void Check(LevelSingleData level, Problems problems)
    {
        level.apacheWays.ForEach(way =>
            problems.Require(way.apachepoint.Count >= 2, way, "apachepoint", "A path needs two points or more."));
        if (level.mode != LevelType.Apache)
        {
            return;
        }

        problems.Require(level.apacheWays.Count >= 2, level, "apacheWays", "A fight needs two paths; one makes a ride.");
        List<LevelAreaData> spawns = level.areas.FindAll(area => level.playerArea.Contains(area.area));
        foreach (CustomWaypointData point in level.apacheWays.SelectMany(way => way.apachepoint))
        {
            // Each spawn area must be 3 to 60 away from the point, both ends included, in a
            // straight line that counts height. With no spawn area found, All is true and nothing
            // is reported here.
            bool inReach =
                spawns.All(area => Vector3.Distance(area.position, point.position) is >= Nearest and <= Farthest);
            problems.Require(inReach, point, "position", $"Keep it {Nearest} to {Farthest} m from the player's spawn.");
        }
    }
}
