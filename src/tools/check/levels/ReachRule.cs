using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// Each level built into its scene with its doors open: every area (spawns, escort stops, mine charges, targets),
/// waypoint, cover point and trigger lies on walkable ground that the player can walk to from their spawn; a ride's
/// enemies are in sight of its path, and a fight's gunships in sight of the player's spawn.
/// </summary>
internal sealed class ReachRule : ICheckRule
{
    private const float OnGround = 0.6f;

    /// <summary>How far from a place off the ground the check looks for ground to suggest instead.</summary>
    private const float NearbyGround = 4f;
    private const float EyeHeight = 1.6f;
    private const float ChestHeight = 1.3f;

    /// <summary>A hit this near the end of a sight line is the thing looked at, such as the ground under a man.</summary>
    private const float SightSlack = 0.5f;

    public void Check(CheckedContent content, Problems problems)
    {
        foreach (var levels in content.Catalogues.AllLevels.GroupBy(level => level.scene))
        {
            string? scene = content.Catalogues.Scenes.GetSceneData(levels.Key)?.sceneName;
            if (scene == null || !Scenes.Names.Contains(scene))
            {
                continue;
            }

            Scenes.Load(scene);
            content.Game.Step();
            foreach (LevelSingleData level in levels)
            {
                Node obstacles = Build(level);
                content.Game.Step();
                CheckLevel(level, problems);
                obstacles.Destroy();
                content.Game.Step();
            }
        }
    }

    /// <summary>Everything but the doors, which open in the course of the level.</summary>
    private static Node Build(LevelSingleData level)
    {
        var root = new Node("CheckedObstacles");
        foreach (LevelObstacleData record in level.obstacles.Where(record => record.type != ObstacleType.Animator))
        {
            if (Assets.Load<Template>(FPSLevelControl.ObstacleTemplatePath + record.obstacleName) is { } template)
            {
                Node obstacle = template.Create(record.position, Quaternion.Euler(record.rotate), root);
                obstacle.LocalScale = record.scale;
                obstacle.SetActive(true);
            }
        }

        return root;
    }

    private static void CheckLevel(LevelSingleData level, Problems problems)
    {
        List<LevelAreaData> spawns = level.areas.FindAll(area => level.playerArea.Contains(area.area));
        bool isRide = level.apacheWays.Count == 1;
        // From a helicopter's cabin the player walks nowhere, so only the ground itself is asked for there.
        var places = new Places(level, isRide ? [] : spawns, problems);
        // A range's targets are shot from the course, not walked to: they stand on ground the player cannot enter.
        // Mask 0 stands for any area.
        Mask<AISpecialAreaType> targets = default;
        foreach (WoodenManData target in level.woodenManDatas)
        {
            targets = new(target.area.Bits == 0 ? -1 : targets.Bits | target.area.Bits);
        }

        foreach (LevelAreaData area in level.areas)
        {
            if (level.mode == LevelType.WoodenMan && targets.Contains(area.area) && !spawns.Contains(area))
            {
                places.Check(area, "position", area.position, $"the target area {area.area}", walk: false);
                continue;
            }

            places.Check(area, "position", area.position, $"the area {area.area}");
        }

        foreach (LevelWaypointData path in level.waypoints)
        {
            for (int i = 0; i < path.waypoints.Count; i++)
            {
                places.Check(path, $"waypoints[{i}].position", path.waypoints[i].position, $"point {i} of {path.waypoint}");
            }
        }

        foreach (LevelCoverData cover in level.covers)
        {
            places.Check(cover, "position", cover.position, "the cover point");
        }

        // A trigger is a box around its position: soldiers walk into it on its floor, and land where it sends them.
        foreach (LevelTriggerData trigger in level.triggers)
        {
            // Its floor is the ground at its foot, or else whatever ground lies inside a box sunk into the ground.
            Vector3 foot = trigger.position - Vector3.Up * (trigger.scale.Y * 0.5f);
            bool standing = Navigation.Sample(foot, OnGround, out _);
            places.Check(trigger, "position", standing ? foot : trigger.position,
                $"the floor of the {trigger.type} trigger", reach: OnGround + (standing ? 0f : trigger.scale.Y * 0.5f));
            places.Check(trigger, "targetPosition", trigger.targetPosition, $"the landing of the {trigger.type} trigger");
        }

        foreach (AISingleTData enemy in level.t)
        {
            foreach (LevelAreaData area in AreasOf(level, enemy.area))
            {
                Vector3 chest = area.position + Vector3.Up * ChestHeight;
                if (isRide)
                {
                    bool seen = level.apacheWays[0].apachepoint.Exists(point => InSight(point.position, chest));
                    problems.Require(seen, enemy, "area", $"{area.area} cannot be seen from the ride's path.");
                }
            }
        }

        if (level.mode == LevelType.Apache)
        {
            foreach (CustomWaypointData point in level.apacheWays.SelectMany(way => way.apachepoint))
            {
                bool seen = spawns.Exists(spawn => InSight(spawn.position + Vector3.Up * EyeHeight, point.position));
                problems.Require(seen, point, "position", "The player cannot see this point from the spawn.");
            }
        }
    }

    private static IEnumerable<LevelAreaData> AreasOf(LevelSingleData level, Mask<AISpecialAreaType> mask) =>
        level.areas.Where(area => mask.Contains(area.area));

    private static bool InSight(Vector3 from, Vector3 to)
    {
        Vector3 way = to - from;
        float distance = way.Length();
        LayerMask world = LayerMask.Of(Layers.World);
        return !Physics.Raycast(from, way / distance, out Hit hit, distance, world, triggers: false)
            || hit.Distance > distance - SightSlack;
    }

    /// <summary>Asks of one place that it is walkable ground, and reachable from one of the player's spawns.</summary>
    private sealed class Places(LevelSingleData level, List<LevelAreaData> spawns, Problems problems)
    {
        public void Check(
            object record, string field, Vector3 position, string what, bool walk = true, float reach = OnGround)
        {
            if (!Navigation.Sample(position, reach, out Vector3 floor))
            {
                // Where the ground lies close by, saying so saves the author a search.
                string nearest = Navigation.Sample(position, NearbyGround, out Vector3 ground)
                    ? $" The nearest walkable ground is at ({ground.X:0.0}, {ground.Y:0.0}, {ground.Z:0.0})."
                    : "";
                problems.AddAt(record, field, $"Nobody can walk to {what}: it is off the walkable ground.{nearest}");
                return;
            }

            bool reached = !walk || spawns.Count == 0 || spawns.Exists(spawn =>
                Navigation.CanReach(spawn.position, position) || Navigation.CanReach(spawn.position, floor));
            problems.Require(reached, record, field,
                $"The player cannot walk from the spawn to {what} of {level.mode} level, doors open.");
        }
    }
}
