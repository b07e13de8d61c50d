using QuickVolley.Rules;

namespace QuickVolley.Tools;

// An escort is followed by eye: keep up with the ally, clear what holds it, and make for the column of light once
// nothing is left to fight. A minefield is read off the ground: the blinking charge that the arrows lead to.
public static partial class PilotObjective
{
    /// <summary>Further from the ally than this, a person goes back to it rather than on to the next enemy.</summary>
    private const float AllyLeash = 12f;

    /// <summary>Where the arrows run, a charge within this of their end is the one they lead to.</summary>
    private const float ArrowReach = 3f;

    private static Vector3? EscortGoal(FPSLevelControl? level, Node player, Vector3? nearestFoe)
    {
        Node? ally = level?.activeCTObjs.FirstOrDefault(soldier => soldier.IsActive);
        if (ally == null)
        {
            return nearestFoe;
        }

        float apart = Vector3.Distance(player.Position, ally.Position);
        if (apart > AllyLeash || nearestFoe == null)
        {
            return Beam() is { } beam && apart < AllyLeash ? beam : ally.Position;
        }

        return nearestFoe;
    }

    // The beam shows over the last stop only; before that there is nothing to see but the ally.
    private static Vector3? Beam()
    {
        foreach (TriggerEscort stop in Scenes.FindAll<TriggerEscort>())
        {
            if (stop.Node.IsActive && stop.beamFx is { IsActive: true })
            {
                return stop.Node.Position;
            }
        }

        return null;
    }

    private static Vector3? ArmedCharge(Node player)
    {
        var charges = Scenes.FindAll<TriggerMineClear>()
            .Where(mine => mine.Node.IsActive && mine.c4Obj is { IsActive: true })
            .Select(mine => mine.Node.Position)
            .ToList();
        if (charges.Count == 0)
        {
            return null;
        }

        Vector3? arrowEnd = ArrowEnd();
        Vector3 near = arrowEnd ?? player.Position;
        Vector3 chosen = charges.MinBy(place => Vector3.Distance(near, place));
        return arrowEnd == null || Vector3.Distance(chosen, arrowEnd.Value) < ArrowReach
            ? chosen
            : charges.MinBy(place => Vector3.Distance(player.Position, place));
    }

    // The last arrow that is running points along the final leg; its end is a leg's length ahead of it.
    private static Vector3? ArrowEnd()
    {
        foreach (PathIndication path in Scenes.FindAll<PathIndication>())
        {
            if (!path.Node.IsActive)
            {
                continue;
            }

            ParticleEmitter? last = path.Arrows.LastOrDefault(arrow => arrow.Node.IsActive && arrow.IsPlaying);
            if (last != null)
            {
                return last.Node.Position + last.Node.Forward * (last.Life.Max * last.Speed.Max);
            }
        }

        return null;
    }
}
