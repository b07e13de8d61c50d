using QuickVolley.Rules;

namespace QuickVolley.Tools;

// On the training range the arrows over the standing targets show where to look: walk toward the nearest of them
// until it comes into sight.
public static partial class PilotObjective
{
    private static Vector3? StandingTarget(FPSLevelControl? level, Node player)
    {
        if (level == null)
        {
            return null;
        }

        Vector3? nearest = null;
        float best = float.MaxValue;
        foreach (Node node in level.activeTObjs)
        {
            if (node.Get<GuideTargetBase>() is not { updateAble: true, isDead: false } || !node.IsActive)
            {
                continue;
            }

            float distance = Vector3.Distance(player.Position, node.Position);
            if (distance < best)
            {
                best = distance;
                nearest = node.Position;
            }
        }

        return nearest;
    }
}
