/*
 * Probes five spots of each area, its centre and four corners, against the physics of the loaded
 * scene. Levels are grouped by scene so that one load serves the whole group, and CanStandAt must
 * run after Scenes.Load because it asks whatever scene is loaded. Levels whose scene is unknown
 * are skipped.
 */
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>Every area lies on its scene's floor, with room to stand at its centre and corners.</summary>
internal sealed class AreaFloorRule : ICheckRule
{
    private const float CellSize = 0.5f;
    private const float FloorTolerance = 0.25f;
    private const float ChestHeight = 1f;
    private const float BodyRadius = 0.3f;

    private static readonly Vector3[] Spots = [Vector3.Zero, new(1, 0, 1), new(1, 0, -1), new(-1, 0, 1), new(-1, 0, -1)];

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
            foreach (LevelAreaData area in levels.SelectMany(level => level.areas))
            {
                // Half the area's size, length along X and width along Z: 4 by 2 cells give (1, 0,
                // 0.5), which the signs of each spot turn into a corner.
                Vector3 half = new Vector3(area.areaLength, 0f, area.areaWidth) * CellSize / 2f;
                bool isClear = Spots.All(spot => CanStandAt(area.position + spot * half));
                problems.Require(
                    isClear, area, "position", $"Part of the area is off the floor or in a wall of {scene}.");
            }
        }
    }

    private static bool CanStandAt(Vector3 feet)
    {
        Vector3 chest = feet + Vector3.UnitY * ChestHeight;
        LayerMask world = LayerMask.Of(Layers.World);
        // The ray starts 1 above the feet and reaches 1.25 down, so a floor counts from 0.25 above
        // the feet to 0.25 below. The sphere then rejects a spot with world geometry within 0.3 of
        // the chest.
        return Physics.Raycast(chest, -Vector3.UnitY, out Hit floor, ChestHeight + FloorTolerance, world, triggers: false)
            && floor.Distance >= ChestHeight - FloorTolerance
            && Physics.OverlapSphere(chest, BodyRadius, world, triggers: false).Count == 0;
    }
}
