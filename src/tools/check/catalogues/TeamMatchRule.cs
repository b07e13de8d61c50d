/*
 * Checks the team-match maps and the two bot lists that they share. Check looks at each map's own
 * type and mode, then has CheckSide match each team's spawn, route and goal masks against the
 * areas and waypoints of that map's level, with the help of MarkerRule. CheckBots afterwards looks
 * at each team's bots once, apart from any single map.
 */
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>Team-match maps and bots are sound as written, because nothing clamps them.</summary>
internal sealed class TeamMatchRule : ICheckRule
{
    public void Check(CheckedContent content, Problems problems)
    {
        LevelInfoPVPModeData matches = content.Catalogues.TeamMatches;
        problems.RequireDistinct(matches.pvpMaps, "mapType", map => map.mapType);
        foreach (LevelPVPData map in matches.pvpMaps)
        {
            LevelSingleData level = map.levelData.data;
            problems.Require(map.mapType != PVPMapType.Random, map, "mapType", "Random is not a map.");
            problems.Require(level.mode == LevelType.PVP, level, "mode", "A team-match map's mode is PVP.");
            CheckSide(map, "t", map.tArea, map.tWaypoint, map.tSpecialArea, matches.pvpTMoudles, problems);
            CheckSide(map, "ct", map.ctArea, map.ctWaypoint, map.ctSpecialArea, matches.pvpCTMoudles, problems);
        }

        CheckBots(matches, isT: true, problems);
        CheckBots(matches, isT: false, problems);
    }

    /// <summary>
    /// The side prefix builds the reported field name, so "t" gives tArea, tWaypoint and
    /// tSpecialArea. Problems are blamed on the map, while the ids are looked up in its level.
    /// </summary>
    private static void CheckSide(
        LevelPVPData map, string side, Mask<AISpecialAreaType> spawn, Mask<AIWayPoint> routes,
        Mask<AISpecialAreaType> goal, List<LevelAIMoudleItem> bots, Problems problems)
    {
        LevelSingleData level = map.levelData.data;
        MarkerRule.RequireAreas(level, spawn, map, side + "Area", problems);
        MarkerRule.RequireRoutes(level, routes, map, side + "Waypoint", problems);
        // The goal mask matters only if some bot of this team has the action GoArea; without one
        // an empty goal passes.
        if (bots.Exists(bot => bot.data.action == AIActionType.GoArea))
        {
            MarkerRule.RequireAreas(level, goal, map, side + "SpecialArea", problems);
        }
    }

    private static void CheckBots(LevelInfoPVPModeData matches, bool isT, Problems problems)
    {
        List<LevelAIMoudleItem> bots = isT ? matches.pvpTMoudles : matches.pvpCTMoudles;
        foreach (AISingleBaseData bot in bots.Select(item => item.data))
        {
            SidesRule.RequireSide(bot, isT, problems);
            problems.Require(bot.weapon is not (AIWeaponType.Random or AIWeaponType.None), bot, "weapon", "Name a gun.");
            problems.Require(bot.maxTimeWaiting > 0f, bot, "maxTimeWaiting", "A pause of 0 never ends the burst.");
        }

        // Both end ranks are included. With no maps the loop does not run, so a catalogue without
        // team matches needs no bot of any rank.
        for (int rank = MatchData.MatchAIRankMin; rank <= MatchData.MatchAIRankMax && matches.pvpMaps.Count > 0; rank++)
        {
            bool served = bots.Exists(bot => bot.data.moudleRank == rank);
            problems.Require(served, matches, isT ? "pvpTMoudles" : "pvpCTMoudles", $"No bot has rank {rank}.");
        }
    }
}
