using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The level runtime with everything it spawns and builds from: soldiers, helicopters and merge roots.</summary>
public static class LevelControlTemplate
{
    public static FPSLevelControl Add(Node node)
    {
        FPSLevelControl level = SoldierTemplates.AddLevelControl(node);
        level.mergeRootTemplate = ObstacleTemplates.MergeRoot;
        level.apacheTemplate = HelicopterTemplates.Ride;
        level.apacheEnemyTemplate = HelicopterTemplates.Enemy;
        return level;
    }
}
