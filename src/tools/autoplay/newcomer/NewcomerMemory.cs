namespace QuickVolley.Tools.Newcomer;

/// <summary>
/// What the newcomer remembers of what it has seen: since when each enemy in view has been in sight, where the last
/// one was lost, and the markers it has passed, until it reaches them or looks where they were and finds nothing.
/// </summary>
public sealed class NewcomerMemory
{
    /// <summary>A person's time from seeing someone to doing something about it.</summary>
    public const float ReactionSeconds = PilotEyes.ReactionSeconds;

    /// <summary>Two sightings of one kind of marker this near are the same marker.</summary>
    private const float SameMarkerMetres = 2f;

    /// <summary>Standing this near a ring that no longer shows, it has been walked into.</summary>
    private const float ReachedMetres = 1.5f;

    /// <summary>Looking toward a marker's place from this near, within this angle, shows whether it is there.</summary>
    private const float CheckMetres = 14f;
    private const float CheckDegrees = 20f;
    private const float GoneSeconds = 1.5f;

    /// <summary>A marker given up is not walked to again for this long, though it is still in sight.</summary>
    private const float IgnoreSeconds = 30f;

    /// <summary>Arrows whose end and start lie this near are legs of one path.</summary>
    public const float LegJoinMetres = 1f;

    /// <summary>A charge that vanishes while the feet stand this near it has been defused by standing on it.</summary>
    private const float DefusedMetres = 2f;

    private readonly Dictionary<int, float> inSightSince = [];
    private readonly List<Remembered> markers = [];
    private readonly List<Remembered> ignored = [];

    // The legs of paths followed to their end: the arrows stay laid, but lead nowhere new until they are laid afresh.
    private readonly List<Remembered> walked = [];

    /// <summary>Where an enemy was last in sight, and when.</summary>
    public Vector3? LastEnemy { get; private set; }

    public float LastEnemyTime { get; private set; } = float.NegativeInfinity;

    public IReadOnlyList<Remembered> Markers => markers;

    /// <summary>Takes in one frame of the screen.</summary>
    public void Note(ScreenView view)
    {
        foreach (int gone in inSightSince.Keys.Where(id => !view.Enemies.Any(enemy => enemy.Id == id)).ToList())
        {
            inSightSince.Remove(gone);
        }

        foreach (SeenEnemy enemy in view.Enemies)
        {
            inSightSince.TryAdd(enemy.Id, view.Now);
        }

        foreach (ScreenMarker marker in view.Markers)
        {
            Remember(marker, view.Now);
        }

        List<Remembered> vanished = markers.FindAll(marker => IsGone(marker, view));
        markers.RemoveAll(vanished.Contains);
        foreach (Remembered charge in vanished)
        {
            if (charge.Kind == MarkerKind.Charge && (charge.Point - view.Feet).Flat.Length() < DefusedMetres)
            {
                ForgetArrows(charge.SeenAt);
            }
        }
    }

    /// <summary>
    /// Forgets the arrows seen before a moment: the battle lays its path afresh when a charge is done or the player
    /// starts again, and the old arrows would lead back over ground already covered. Arrows seen since are the new way.
    /// </summary>
    public void ForgetArrows(float before)
    {
        markers.RemoveAll(marker => marker.Kind == MarkerKind.Arrow && marker.SeenAt <= before);
        ignored.RemoveAll(marker => marker.Kind == MarkerKind.Arrow);
        walked.Clear();
    }

    /// <summary>
    /// The path that ends with this leg has been followed to its end: none of its legs is walked again, or the walk
    /// would turn back along the path, leg by leg, to where it began.
    /// </summary>
    public void WalkedPath(Remembered last)
    {
        // Built up leg by leg: the walk back along the path needs the legs found so far.
        List<Remembered> path = [];
        path.Add(last);
        for (int leg = 0; leg < path.Count; leg++)
        {
            Vector3 start = path[leg].Point;
            foreach (Remembered before in markers)
            {
                if (before.Kind == MarkerKind.Arrow && !path.Contains(before)
                    && Vector3.Distance(before.End, start) < LegJoinMetres)
                {
                    path.Add(before);
                }
            }
        }

        markers.RemoveAll(path.Contains);
        walked.AddRange(path);
    }

    /// <summary>An enemy it has had in sight long enough to act on.</summary>
    public bool HasReacted(SeenEnemy enemy, float now) =>
        inSightSince.TryGetValue(enemy.Id, out float since) && now - since >= ReactionSeconds;

    public void NoteEnemy(Vector3 at, float now)
    {
        LastEnemy = at;
        LastEnemyTime = now;
    }

    /// <summary>Forgets the last enemy's place, once it has been there and found nobody.</summary>
    public void ForgetEnemy() => LastEnemy = null;

    /// <summary>The remembered markers of a kind, nearest first.</summary>
    public IEnumerable<Remembered> Of(MarkerKind kind, Vector3 near) =>
        markers.Where(marker => marker.Kind == kind).OrderBy(marker => Vector3.Distance(marker.Point, near));

    /// <summary>
    /// Forgets a marker that could not be reached or led nowhere, and pays it no heed for a while; the ally walks on,
    /// so it is looked for again as soon as it is in sight.
    /// </summary>
    public void Forget(Remembered marker, float now)
    {
        markers.Remove(marker);
        ignored.RemoveAll(old => now - old.SeenAt > IgnoreSeconds);
        if (marker.Kind != MarkerKind.Ally)
        {
            ignored.Add(marker with { SeenAt = now });
        }
    }

    private void Remember(ScreenMarker seen, float now)
    {
        if (ignored.Any(known => known.Kind == seen.Kind && IsSame(known, seen) && now - known.SeenAt < IgnoreSeconds)
            || walked.Any(known => known.Kind == seen.Kind && IsSame(known, seen)))
        {
            return;
        }

        int index = markers.FindIndex(known => known.Kind == seen.Kind && IsSame(known, seen));
        var fresh = new Remembered(seen.Kind, seen.Point, seen.End, now);
        if (index >= 0)
        {
            markers[index] = fresh;
        }
        else
        {
            markers.Add(fresh);
        }
    }

    // The ally walks on, so one ally is only ever in mind; arrows are the same when they lie along the same leg.
    private static bool IsSame(Remembered known, ScreenMarker seen) => seen.Kind switch
    {
        MarkerKind.Ally => true,
        MarkerKind.Arrow => Vector3.Distance(known.Point, seen.Point) < SameMarkerMetres
            && Vector3.Distance(known.End, seen.End) < SameMarkerMetres,
        _ => Vector3.Distance(known.Point, seen.Point) < SameMarkerMetres,
    };

    private static bool IsGone(Remembered marker, ScreenView view)
    {
        if (view.Now - marker.SeenAt < GoneSeconds)
        {
            return false;
        }

        // A ring goes when walked into; a charge stays until the defuse is done, which only a look tells.
        Vector3 toward = marker.Point - view.Eye;
        float flat = (marker.Point - view.Feet).Flat.Length();
        if (marker.Kind == MarkerKind.Ring && flat < ReachedMetres)
        {
            return true;
        }

        float off = MathF.Acos(Math.Clamp(Vector3.Dot(toward.Normalized, view.Forward), -1f, 1f)) * Maths.RadToDeg;
        return toward.Length() < CheckMetres && off < CheckDegrees;
    }
}

/// <summary>A marker as remembered: its kind, where it was, where an arrow ended, and when it was last seen.</summary>
public readonly record struct Remembered(MarkerKind Kind, Vector3 Point, Vector3 End, float SeenAt);
