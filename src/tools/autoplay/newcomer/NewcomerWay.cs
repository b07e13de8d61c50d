namespace QuickVolley.Tools.Newcomer;

/// <summary>
/// Where the newcomer walks when no enemy is in front of it, from what it has seen alone: the ally it escorts, a ring
/// to walk into, the charge that the arrows lead to, the radar's nearest dot, the beam over the last stop, the arrow
/// over a standing target, the place it last saw an enemy, the tutorial's radar point, and else the nearest ground it
/// has not yet seen. A dot that walking at it does not lead to is searched for over and under it.
/// </summary>
public sealed class NewcomerWay(NewcomerMemory memory, GroundMemory ground)
{
    /// <summary>Farther from the ally than this, a person goes back to it rather than on to the next enemy.</summary>
    private const float AllyLeash = 12f;

    /// <summary>Enemies this near the ally can shoot at it.</summary>
    private const float AllyDangerMetres = 25f;

    /// <summary>Where the arrows run, a charge within this of their end is the one they lead to.</summary>
    private const float ArrowReach = 3f;

    /// <summary>An enemy's last place is worth a walk for this long after it was lost from sight.</summary>
    private const float ChaseSeconds = 10f;

    /// <summary>A goal that it has not got half a metre nearer to in this long is given up.</summary>
    private const float ProgressSeconds = 5f;
    private const float ProgressMetres = 0.5f;
    private const float ArrivedMetres = 1.5f;

    /// <summary>The frontier is chosen afresh this often, as new ground comes into view.</summary>
    private const float FrontierSeconds = 1f;

    /// <summary>
    /// Goals that are only passed on the way: standing at one of them a while with nothing happening, a person goes
    /// on. A charge, the ally and the beam are not among them, for there the standing is the point.
    /// </summary>
    private static readonly HashSet<string> PassedBy =
    [
        "along the arrows", "into the ring", "toward a target's arrow", .. DotSearch.Reasons,
    ];

    private readonly DotSearch search = new(ground);
    private Vector3? goal;
    private string reason = "";
    private float bestDistance = float.MaxValue;
    private float bestTime;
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

        float distance = (target - view.Feet).Flat.Length();
        if (distance < bestDistance - ProgressMetres)
        {
            bestDistance = distance;
            bestTime = view.Now;
        }
        else if (view.Now - bestTime > ProgressSeconds && (distance > ArrivedMetres || PassedBy.Contains(why)))
        {
            GiveUp(why, target, view.Feet, marker, view.Now, arrived: distance <= ArrivedMetres);
            goal = null;
            return null;
        }

        return target;
    }

    private (Vector3? Point, string Why, Remembered? Marker) Pick(ScreenView view)
    {
        Vector3 feet = view.Feet;
        Remembered? ally = memory.Of(MarkerKind.Ally, feet).Cast<Remembered?>().FirstOrDefault();
        RadarDot? dot = view.Radar.Count == 0 || search.Resting(view.Now)
            ? null
            : view.Radar.MinBy(candidate => candidate.Offset.Length());
        bool nearAlly = ally is { } friend && (friend.Point - feet).Flat.Length() < AllyLeash;
        if (ally is { } far && !nearAlly && !Guards(dot, far.Point, feet))
        {
            return (far.Point, "back to the ally", far);
        }

        if (memory.Of(MarkerKind.Ring, feet).Cast<Remembered?>().FirstOrDefault() is { } ring)
        {
            return (ring.Point, "into the ring", ring);
        }

        if (Charge(feet, ally?.Point) is { } charge)
        {
            return charge;
        }
        Remembered? beam = memory.Of(MarkerKind.Beam, feet).Cast<Remembered?>().FirstOrDefault();
        if (ally != null && dot == null)
        {
            return beam is { } light
                ? (light.Point, "to the beam beside the ally", light)
                : (ally.Value.Point, "with the ally", ally);
        }

        if (dot is { } nearest)
        {
            Vector3 there = feet + nearest.Offset;
            if ((there - feet).Flat.Length() < ArrivedMetres && !search.Searching)
            {
                search.Begin(there, feet.Y, view.Now);
            }

            if (search.Choose(there, feet, view.Now) is { } about)
            {
                Exploring = search.Exploring;
                return (about.Point, about.Why, null);
            }

            return (there, "toward the radar's dot", null);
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
            if ((last - feet).Flat.Length() < ArrivedMetres)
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
    // With an ally, only the arrows near it count: they show its way on, and the rest lead back over ground it has left
    // or past the leash, from where the walk would turn straight back to it.
    private (Vector3?, string, Remembered?)? Charge(Vector3 feet, Vector3? ally)
    {
        List<Remembered> arrows =
        [
            .. memory.Of(MarkerKind.Arrow, feet)
                .Where(arrow => ally is not { } friend || (arrow.End - friend).Flat.Length() < AllyLeash),
        ];
        Remembered? last = arrows.Cast<Remembered?>().FirstOrDefault(arrow =>
            !arrows.Any(other => Vector3.Distance(other.Point, arrow!.Value.End) < NewcomerMemory.LegJoinMetres));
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

    // A radar dot that it gets no nearer to may be on a roof or a gallery that the ground below does not lead to: it
    // looks for another floor first, and only then leaves the dot alone a while.
    private void GiveUp(string why, Vector3 target, Vector3 feet, Remembered? marker, float now, bool arrived)
    {
        if (marker is { Kind: MarkerKind.Arrow } leg && arrived)
        {
            memory.WalkedPath(leg);
        }
        else if (marker is { } known)
        {
            memory.Forget(known, now);
        }
        else if (why == "toward the radar's dot")
        {
            search.Begin(target, feet.Y, now);
        }
        else if (search.Searching && DotSearch.Reasons.Contains(why))
        {
            search.Next(target, now);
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

    // Men that the radar shows nearer than the ally, and close enough to the ally to shoot at it, are what the escort
    // is for: going at them guards the ally better than walking back to it.
    private static bool Guards(RadarDot? dot, Vector3 ally, Vector3 feet) =>
        dot is { } nearest && nearest.Offset.Length() < (ally - feet).Flat.Length()
        && (feet + nearest.Offset - ally).Flat.Length() < AllyDangerMetres;
}
