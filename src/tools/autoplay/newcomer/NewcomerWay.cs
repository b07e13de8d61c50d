namespace QuickVolley.Tools.Newcomer;

/// <summary>
/// Where the newcomer walks when no enemy is in front of it, from what it has seen alone: the ally it escorts, a ring
/// to walk into, the charge that the arrows lead to, the radar's nearest dot, the beam over the last stop, the arrow
/// over a standing target, the place it last saw an enemy, the tutorial's radar point, and else the nearest ground it
/// has not yet seen.
/// </summary>
public sealed class NewcomerWay(NewcomerMemory memory, GroundMemory ground)
{
    /// <summary>Farther from the ally than this, a person goes back to it rather than on to the next enemy.</summary>
    private const float AllyLeash = 12f;

    /// <summary>Where the arrows run, a charge within this of their end is the one they lead to.</summary>
    private const float ArrowReach = 3f;

    /// <summary>Arrows whose end and start lie this near are legs of one path.</summary>
    private const float LegJoinMetres = 1f;

    /// <summary>An enemy's last place is worth a walk for this long after it was lost from sight.</summary>
    private const float ChaseSeconds = 10f;

    /// <summary>A goal that it has not got half a metre nearer to in this long is given up.</summary>
    private const float ProgressSeconds = 5f;
    private const float ProgressMetres = 0.5f;
    private const float ArrivedMetres = 1.5f;

    /// <summary>A radar dot that could not be walked to is left alone a while; the ground is explored instead.</summary>
    private const float RadarRestSeconds = 8f;

    /// <summary>The frontier is chosen afresh this often, as new ground comes into view.</summary>
    private const float FrontierSeconds = 1f;

    private Vector3? goal;
    private string reason = "";
    private float bestDistance = float.MaxValue;
    private float bestTime;
    private float radarRestUntil = float.NegativeInfinity;
    private Vector3? frontier;
    private float frontierTime = float.NegativeInfinity;

    /// <summary>What it walks to and why, for whoever follows the run.</summary>
    public string Reason => reason;

    /// <summary>Whether it walks only to see new ground: then it looks around now and then.</summary>
    public bool Exploring { get; private set; }

    /// <summary>The point to walk to now, or null to stand.</summary>
    public Vector3? Choose(ScreenView view)
    {
        Exploring = false;
        (Vector3? point, string why, Remembered? marker) = Pick(view);
        if (point is not { } target)
        {
            reason = "nothing to walk to";
            goal = null;
            return null;
        }

        if (goal is not { } before || Vector3.Distance(before, target) > ArrivedMetres || why != reason)
        {
            goal = target;
            reason = why;
            bestDistance = float.MaxValue;
            bestTime = view.Now;
        }

        float distance = ((target - view.Feet) with { Y = 0f }).Length();
        if (distance < bestDistance - ProgressMetres)
        {
            bestDistance = distance;
            bestTime = view.Now;
        }
        else if (view.Now - bestTime > ProgressSeconds && distance > ArrivedMetres)
        {
            GiveUp(why, target, marker, view.Now);
            goal = null;
            return null;
        }

        return target;
    }

    private (Vector3? Point, string Why, Remembered? Marker) Pick(ScreenView view)
    {
        Vector3 feet = view.Feet;
        Remembered? ally = memory.Of(MarkerKind.Ally, feet).Cast<Remembered?>().FirstOrDefault();
        bool nearAlly = ally is { } friend && Flat(friend.Point, feet) < AllyLeash;
        if (ally is { } far && !nearAlly)
        {
            return (far.Point, "back to the ally", far);
        }

        if (memory.Of(MarkerKind.Ring, feet).Cast<Remembered?>().FirstOrDefault() is { } ring)
        {
            return (ring.Point, "into the ring", ring);
        }

        if (Charge(feet) is { } charge)
        {
            return charge;
        }

        RadarDot? dot = view.Radar.Count == 0 || view.Now < radarRestUntil
            ? null
            : view.Radar.MinBy(candidate => candidate.Offset.Length());
        Remembered? beam = memory.Of(MarkerKind.Beam, feet).Cast<Remembered?>().FirstOrDefault();
        if (ally != null && dot == null)
        {
            return beam is { } light
                ? (light.Point, "to the beam beside the ally", light)
                : (ally.Value.Point, "with the ally", ally);
        }

        if (dot is { } nearest)
        {
            return (feet + nearest.Offset, "toward the radar's dot", null);
        }

        if (beam is { } column)
        {
            return (column.Point, "to the beam", column);
        }

        if (memory.Of(MarkerKind.TargetArrow, feet).Cast<Remembered?>().FirstOrDefault() is { } arrow)
        {
            return (arrow.Point, "toward a target's arrow", arrow);
        }

        if (memory.LastEnemy is { } last && view.Now - memory.LastEnemyTime < ChaseSeconds)
        {
            if (Flat(last, feet) < ArrivedMetres)
            {
                memory.ForgetEnemy();
            }
            else
            {
                return (last, "where an enemy was last seen", null);
            }
        }

        if (view.Guide?.Point is { } guide)
        {
            return (feet + guide, "toward the guide's point", null);
        }

        Exploring = true;
        if (view.Now - frontierTime > FrontierSeconds || frontier == null)
        {
            frontier = ground.NearestFrontier(feet);
            frontierTime = view.Now;
        }

        return (frontier, "to unseen ground", null);
    }

    // The arrows run from where the player stood to the charge that is next; a charge near their end is that one.
    private (Vector3?, string, Remembered?)? Charge(Vector3 feet)
    {
        List<Remembered> arrows = [.. memory.Of(MarkerKind.Arrow, feet)];
        Remembered? last = arrows.Cast<Remembered?>().FirstOrDefault(arrow =>
            !arrows.Any(other => Vector3.Distance(other.Point, arrow!.Value.End) < LegJoinMetres));
        List<Remembered> charges = [.. memory.Of(MarkerKind.Charge, feet)];
        if (charges.Count > 0)
        {
            Remembered chosen = charges[0];
            if (last is { } end)
            {
                Remembered led = charges.MinBy(charge => Vector3.Distance(charge.Point, end.End));
                chosen = Vector3.Distance(led.Point, end.End) < ArrowReach ? led : chosen;
            }

            return (chosen.Point, "to the blinking charge", chosen);
        }

        return last is { } leg ? (leg.End, "along the arrows", leg) : null;
    }

    private void GiveUp(string why, Vector3 target, Remembered? marker, float now)
    {
        if (marker is { } known)
        {
            memory.Forget(known);
        }
        else if (why == "toward the radar's dot")
        {
            radarRestUntil = now + RadarRestSeconds;
        }
        else if (why == "where an enemy was last seen")
        {
            memory.ForgetEnemy();
        }
        else
        {
            ground.GiveUp(target);
            frontier = null;
        }
    }

    private static float Flat(Vector3 a, Vector3 b) => ((a - b) with { Y = 0f }).Length();
}
