using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The level runtime with everything it spawns and builds from: soldiers, helicopters, merge roots, the
/// tutorial's overlay, the escort's and mine-clear's markers, training targets and pickups.</summary>
public static class LevelControlTemplate
{
    public static FPSLevelControl Add(Node node)
    {
        FPSLevelControl level = SoldierTemplates.AddLevelControl(node);
        level.mergeRootTemplate = ObstacleTemplates.MergeRoot;
        level.apacheTemplate = HelicopterTemplates.Ride;
        level.apacheEnemyTemplate = HelicopterTemplates.Enemy;
        level.guideUITemplate = GuideOverlayLook.Overlay;
        level.escortTriggerTemplate = EscortProps.Point;
        level.escortAgentTemplate = EscortProps.Probe;
        level.escortArrowTemplate = PathArrows.Indication;
        level.defendTriggerTemplate = MineProps.Point;
        level.woodenManTemplate = TrainingTargets.Gunman;
        level.woodenTargetTemplate = TrainingTargets.Bullseye;
        level.dropWeaponTemplate = PickupTemplates.DropWeapon;
        level.dropPropTemplate = PickupTemplates.DropProp;
        return level;
    }
}
