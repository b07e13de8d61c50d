using QuickVolley.Rules;

namespace QuickVolley.Tools;

// The tutorial shows the way with rings of light on the ground: the nearest one still waiting to be walked into.
public static partial class PilotObjective
{
    private static Vector3? GuideMarker(Node player)
    {
        Vector3? nearest = null;
        float best = float.MaxValue;
        foreach (TriggerAction marker in Scenes.FindAll<TriggerAction>())
        {
            if (!marker.isActive || !marker.Node.IsActive || marker.Node.Parent is not { } ring)
            {
                continue;
            }

            float distance = Vector3.Distance(player.Position, ring.Position);
            if (distance < best)
            {
                best = distance;
                nearest = ring.Position;
            }
        }

        return nearest;
    }
}
