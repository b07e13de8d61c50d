using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// Helicopter paths keep an even pace, since every leg lasts as long, and a ride's stops match its rounds: it waits at
/// a battle point only while that round's enemies stand.
/// </summary>
internal sealed class RideRule : LevelRule
{
    /// <summary>How far a leg may be from the path's mean leg before the helicopter visibly rushes or crawls.</summary>
    private const float LegTolerance = 0.25f;

    protected override void Check(LevelSingleData level, Problems problems)
    {
        foreach (CustomApachepointData way in level.apacheWays)
        {
            CheckPace(way, problems);
        }

        if (level.apacheWays.Count != 1)
        {
            return;
        }

        List<CustomWaypointData> stops = level.apacheWays[0].apachepoint.FindAll(point => point.isBattlePoint);
        problems.RequireDistinct(stops, "battleRoundID", stop => stop.battleRoundID);
        foreach (CustomWaypointData stop in stops)
        {
            bool held = level.t.Exists(spawn => spawn.battleRound == stop.battleRoundID);
            problems.Require(held, stop, "battleRoundID", "No enemy has this battleRound, so the ride never stops here.");
        }

        foreach (AISingleTData spawn in level.t)
        {
            bool stopped = stops.Exists(stop => stop.battleRoundID == spawn.battleRound);
            problems.Require(
                stopped, spawn, "battleRound", "Give every enemy of a ride the round of a battle point on its path.");
        }
    }

    private static void CheckPace(CustomApachepointData way, Problems problems)
    {
        List<CustomWaypointData> points = way.apachepoint;
        if (points.Count < 3)
        {
            return;
        }

        float[] legs = [.. points.Zip(points.Skip(1), (from, to) => Vector3.Distance(from.position, to.position))];
        float mean = legs.Average();
        for (int leg = 0; leg < legs.Length; leg++)
        {
            problems.Require(
                MathF.Abs(legs[leg] - mean) <= mean * LegTolerance, points[leg + 1], "position",
                $"This leg is {legs[leg]:F0} m, the path's mean {mean:F0} m: space the points evenly.");
        }
    }
}
