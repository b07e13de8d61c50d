using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// Where a level's objective sends the player when no enemy is in sight, read from what the world shows a person:
/// markers, path arrows, the ally to follow. Null where only the enemies on the radar show the way.
/// </summary>
public static partial class PilotObjective
{
    /// <param name="nearestFoe">The nearest enemy on the radar, where the objective leaves the choice to it.</param>
    public static Vector3? Goal(FPSLevelControl? level, Node player, Vector3? nearestFoe = null) =>
        BattleData.LevelData?.mode switch
        {
            LevelType.Guide => GuideMarker(player),
            LevelType.Escort => EscortGoal(level, player, nearestFoe),
            LevelType.MineClear => ArmedCharge(player),
            LevelType.WoodenMan => StandingTarget(level, player),
            _ => null,
        };
}
