using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The level runtime with everything it spawns and builds from: soldiers, helicopters, merge roots and the tutorial's overlay.</summary>
public static class LevelControlTemplate
{
    public static FPSLevelControl Add(Node node)
    {
        FPSLevelControl level = SoldierTemplates.AddLevelControl(node);
        level.mergeRootTemplate = ObstacleTemplates.MergeRoot;
        level.apacheTemplate = HelicopterTemplates.Ride;
        level.apacheEnemyTemplate = HelicopterTemplates.Enemy;
        level.guideUITemplate = GuideOverlayLook.Overlay;
        return level;
    }
}
