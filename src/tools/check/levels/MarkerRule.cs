/*
 * Checks that a level's areas and routes are well defined and that the masks naming them point at
 * ones that exist. Check first tests the definitions, then the player's area, mines, escort stops,
 * targets and the spawns of both sides. RequireAreas and RequireRoutes are public because
 * TeamMatchRule runs a map's masks through them too; both search the level but blame the record
 * and field passed in.
 */
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>Areas and routes are usable, and those that are named exist: a missing area would become the last.</summary>
internal sealed class MarkerRule : LevelRule
{
    /// <summary>
    /// An empty mask gives one problem and no search. So does a negative one, such as -1 with all
    /// bits set, which would otherwise bring a problem for each area that the level lacks.
    /// </summary>
    public static void RequireAreas(
        LevelSingleData level, Mask<AISpecialAreaType> mask, object record, string field, Problems problems)
    {
        problems.Require(mask.Bits > 0, record, field, "Name the areas, or any of the twenty may be drawn.");
        foreach (AISpecialAreaType id in mask.Bits > 0 ? mask.Members : [])
        {
            problems.Require(level.areas.Exists(area => area.area == id), record, field, $"The level has no {id}.");
        }
    }

    /// <summary>
    /// Unlike an area mask, a route mask may be empty: then nothing is asked. None is left out of
    /// the search, as it is no route.
    /// </summary>
    public static void RequireRoutes(
        LevelSingleData level, Mask<AIWayPoint> mask, object record, string field, Problems problems)
    {
        foreach (AIWayPoint id in mask.Members.Where(id => id != AIWayPoint.None))
        {
            bool exists = level.waypoints.Exists(route => route.waypoint == id);
            problems.Require(exists, record, field, $"The level has no {id}.");
        }
    }

    protected override void Check(LevelSingleData level, Problems problems)
    {
        CheckDefinitions(level, problems);
        RequireAreas(level, level.playerArea, level, "playerArea", problems);
        level.defendDatas.ForEach(mine => RequireAreas(level, mine.area, mine, "area", problems));
        level.escortDatas.ForEach(stop => RequireAreas(level, stop.area, stop, "area", problems));
        level.woodenManDatas.ForEach(target => RequireAreas(level, target.area, target, "area", problems));
        foreach (AISpawnData spawn in SpawnsOf(level))
        {
            RequireAreas(level, spawn.area, spawn, "area", problems);
            RequireRoutes(level, spawn.waypoint, spawn, "waypoint", problems);
            if (spawn.mouldData.action == AIActionType.GoArea)
            {
                // The goal is asked for only with GoArea, so a spawn with another action may leave
                // it empty.
                RequireAreas(level, spawn.specialArea, spawn, "specialArea", problems);
            }

            if (spawn.mouldData.action == AIActionType.Patrol)
            {
                // RequireRoutes lets an empty mask pass, so a patrol without a route has to be
                // caught here.
                problems.Require(spawn.waypoint.Bits != 0, spawn, "waypoint", "A patrol needs a route.");
            }
        }
    }

    private static void CheckDefinitions(LevelSingleData level, Problems problems)
    {
        problems.RequireDistinct(level.areas, "area", area => area.area);
        foreach (LevelAreaData area in level.areas)
        {
            problems.Require(area.areaLength >= 1, area, "areaLength", "An area is at least 1 by 1.");
            problems.Require(area.areaWidth >= 1, area, "areaWidth", "An area is at least 1 by 1.");
        }

        problems.RequireDistinct(level.waypoints, "waypoint", route => route.waypoint);
        foreach (LevelWaypointData route in level.waypoints)
        {
            problems.Require(route.waypoint != AIWayPoint.None, route, "waypoint", "A route needs an id.");
            problems.Require(route.waypoints.Count > 0, route, "waypoints", "A route needs stops.");
            route.waypoints.ForEach(stop => problems.Require(stop.isValid, stop, "isValid", "Soldiers skip this stop."));
        }
    }
}
