/*
 * Checks each obstacle's template, scale and damage, then the scale of each trigger volume.
 */
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>Obstacles exist and have a size, and barrels hurt.</summary>
internal sealed class ObstacleRule : LevelRule
{
    protected override void Check(LevelSingleData level, Problems problems)
    {
        foreach (LevelObstacleData obstacle in level.obstacles)
        {
            string path = "DynamicObstacle/" + obstacle.obstacleName;
            problems.Require(Assets.Load<Template>(path) != null, obstacle, "obstacleName", $"There is no '{path}'.");
            problems.Require(HasSize(obstacle.scale), obstacle, "scale", "Give a scale above 0, such as [1, 1, 1].");
            // Only a Bomb is held to this; other types pass with any damage, 0 included.
            problems.Require(
                obstacle.type != ObstacleType.Bomb || obstacle.damage > 0, obstacle, "damage",
                "The barrel hurts nobody.");
        }

        foreach (LevelTriggerData trigger in level.triggers)
        {
            problems.Require(HasSize(trigger.scale), trigger, "scale", "Give the volume a size above 0.");
        }
    }

    /// <summary>
    /// All three axes must be above 0, so a flat (1, 0, 1) or a mirrored, negative scale fails.
    /// </summary>
    private static bool HasSize(Vector3 scale) => Vector3.GreaterThanAll(scale, Vector3.Zero);
}
