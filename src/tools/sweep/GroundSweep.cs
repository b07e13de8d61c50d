using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// Walks the player's capsule over all the ground it can reach from its starts. The ground is cut into cells; the
/// first spot where the body comes to rest in a cell is that cell's place, and from each place the body sets off in
/// every heading: a walk, and where the walk is stopped a jump and a crouch. A place that the walks cannot leave for
/// any start again is a trap; one that they cannot leave at all, a spot where the player sticks. On the way each
/// frame is watched for a fall out of the world and for the eye coming into drawn geometry.
/// </summary>
public sealed partial class GroundSweep
{
    /// <summary>The grid on the ground, and the height of one storey of it.</summary>
    public const float CellSize = 1f;

    private const float StoreyHeight = 0.6f;

    /// <summary>Lifts a floor at a whole storey's height into the middle of its band.</summary>
    private const float StoreyOffset = 0.2f;

    private const int Headings = 8;

    /// <summary>Findings of a kind this near each other are one place to mend.</summary>
    private const float SameSpot = 1.5f;

    private readonly Bounds playArea;
    private readonly DrawnTriangles drawn;
    private readonly SweepBody body;
    private readonly float eyeReach;
    private readonly List<Place> places = [];
    private readonly Dictionary<(int, int, int), int> placeInCell = [];
    private readonly List<int> startPlaces = [];
    private readonly List<Finding> falls = [];
    private readonly List<Finding> eyes = [];

    public GroundSweep(Bounds playArea, DrawnTriangles drawn, SweepBody body)
    {
        this.playArea = playArea;
        this.drawn = drawn;
        this.body = body;
        eyeReach = DrawnTriangles.NearPlaneReach(body.Camera);
    }

    /// <summary>How many places the body set off from.</summary>
    public int Places => places.Count;

    /// <summary>Sweeps all the ground reachable from the starts, and lists every trouble on it.</summary>
    public List<Finding> Run(IEnumerable<Vector3> starts)
    {
        var queue = new Queue<int>();
        foreach (Vector3 start in starts)
        {
            if (Settle(start) is { } feet && Enter(feet, body.IsCrouched, queue) is int place)
            {
                startPlaces.Add(place);
            }
        }

        while (queue.TryDequeue(out int index))
        {
            SetOff(index, queue);
        }

        List<Finding> found = [.. Traps(), .. falls, .. eyes];
        return found;
    }

    private static (int, int, int) CellOf(Vector3 feet) => (
        (int)MathF.Floor(feet.X / CellSize),
        (int)MathF.Floor(feet.Z / CellSize),
        (int)MathF.Floor((feet.Y + StoreyOffset) / StoreyHeight));

    private static void Note(List<Finding> found, Finding finding)
    {
        if (!found.Exists(known => Vector3.Distance(known.Position, finding.Position) < SameSpot))
        {
            found.Add(finding);
        }
    }

    /// <summary>Drops the body onto the ground under a start.</summary>
    private Vector3? Settle(Vector3 start)
    {
        body.Restart(start + Vector3.Up * CharacterMotor.Skin, crouched: false);
        return Rest() && IsInside(body.Feet) ? body.Feet : null;
    }

    /// <summary>The place of the cell where the body came to rest; a new one is queued.</summary>
    private int? Enter(Vector3 feet, bool crouched, Queue<int> queue)
    {
        (int, int, int) cell = CellOf(feet);
        if (placeInCell.TryGetValue(cell, out int known))
        {
            return known;
        }

        int index = places.Count;
        places.Add(new Place(feet, crouched));
        placeInCell[cell] = index;
        queue.Enqueue(index);
        return index;
    }

    private bool IsInside(Vector3 feet) =>
        feet.Y > playArea.Min.Y - FallDepth
        && feet.X > playArea.Min.X - Leeway && feet.X < playArea.Max.X + Leeway
        && feet.Z > playArea.Min.Z - Leeway && feet.Z < playArea.Max.Z + Leeway;

    private static Vector3 Heading(int index) =>
        Quaternion.Euler(0f, index * 360f / Headings, 0f) * Vector3.Forward;

    /// <summary>A spot where the body came to rest, and where it got to from there.</summary>
    private sealed class Place(Vector3 feet, bool crouched)
    {
        public Vector3 Feet { get; } = feet;

        public bool Crouched { get; } = crouched;

        public HashSet<int> Next { get; } = [];

        /// <summary>Whether any move from here got anywhere at all.</summary>
        public bool Moved { get; set; }
    }
}
