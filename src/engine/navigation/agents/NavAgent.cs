namespace QuickVolley.Engine;

/// <summary>
/// Walks its node, whose origin is at the feet, to a destination. Turning the node is left to its owner.
/// </summary>
public sealed partial class NavAgent : NavBody
{
    /// <summary>The share per second by which the node's height catches up after a kerb or a stair.</summary>
    private const float HeightEasing = 14f;

    /// <summary>
    /// A node that its owner has put further than this off the agent's ground has left it for another.
    /// </summary>
    private const float LongestNudge = 0.5f;

    private NavPoint point;
    private Vector3 nodePosition;
    private Vector3 lastPlace;
    private Vector3 momentum;
    private int searchedVersion;

    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 16f;

    public float StoppingDistance { get; set; }

    /// <summary>While set, the agent brakes and stands, but keeps its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>
    /// When off, it only works out <see cref="DesiredVelocity"/>, and its owner calls <see cref="Move"/>.
    /// </summary>
    public bool MovesItself { get; set; } = true;

    /// <summary>
    /// When off, as for a jump, the node is free to leave the ground and the agent merely follows it.
    /// </summary>
    public bool HoldsNode { get; set; } = true;

    /// <summary>How the agent would like to move: along its path, around others, braking for the end.</summary>
    public Vector3 DesiredVelocity { get; private set; }

    public bool IsOnSurface => Settle();

    internal override Vector3 Place => point.Patch == null ? Node.Position : point.Position;

    /// <summary>
    /// Puts the agent on the ground nearest to a position and ends its path. False when there is none.
    /// </summary>
    public bool Warp(Vector3 position)
    {
        ClearPath();
        point = default;
        searchedVersion = 0;
        Velocity = momentum = Vector3.Zero;
        Node.Position = position;
        Node.Snap();
        return Settle();
    }

    /// <summary>Moves over the ground, gliding along walls and ledges.</summary>
    public void Move(Vector3 offset)
    {
        if (Settle())
        {
            point = SurfaceWalk.Slide(point, NavGrid.Plan(offset));
            PlaceNode(Node.Position.Y);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        point = default;
        searchedVersion = 0;
        framesToReview = Running.Count % ReviewFrames;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ClearPath();
        momentum = Vector3.Zero;
        impatience = 0f;
    }

    protected override void OnUpdate()
    {
        if (Time.Delta <= 0f || !Settle())
        {
            return;
        }

        FollowPath();
        Vector3 wish = WishedVelocity();
        DesiredVelocity = AvoidOthers(wish, out Vector3 shove);
        if (HoldsNode)
        {
            momentum = MovesItself ? momentum.MoveTowards(DesiredVelocity, Acceleration * Time.Delta) : Vector3.Zero;
            Vector3 stride = momentum * Time.Delta;
            point = SurfaceWalk.Slide(point, NavGrid.Plan((HasPath ? stride.ClampLength(Path.Length) : stride) + shove));
            PlaceNode(Maths.Lerp(Node.Position.Y, point.Position.Y, HeightEasing * Time.Delta));
        }

        Velocity = (point.Position - lastPlace).Flat / Time.Delta;
        lastPlace = point.Position;
        WeighProgress(wish);
    }

    /// <summary>Catches up with changes to the surface and with moves that the owner has made to the node.</summary>
    private bool Settle()
    {
        if (!IsRunning)
        {
            return false;
        }

        int version = Navigation.Surface.Version;
        Vector3 position = Node.Position;
        bool wasMoved = position != nodePosition;
        if (point.Patch is { IsOutdated: false } && (!wasMoved || FollowNode(position)))
        {
            return true;
        }

        if (point.Patch == null && !wasMoved && version == searchedVersion)
        {
            return false;
        }

        (nodePosition, searchedVersion) = (position, version);
        if (!Navigation.Locate(position, out point))
        {
            Velocity = DesiredVelocity = momentum = Vector3.Zero;
            return false;
        }

        lastPlace = point.Position;
        PlaceNode(point.Position.Y);
        if (HasPath && wasMoved)
        {
            Plan();
        }

        return true;
    }

    private bool FollowNode(Vector3 position)
    {
        NavPoint moved = SurfaceWalk.Slide(point, NavGrid.Plan(position) - point.Plan);
        Vector3 miss = position - moved.Position;
        if (miss.Flat.Length() > LongestNudge || MathF.Abs(miss.Y) > NavGrid.Headroom
            || Vector2.Distance(moved.Plan, point.Plan) > Navigation.SnapDistance)
        {
            return false;
        }

        point = moved;
        nodePosition = position;
        PlaceNode(position.Y);
        return true;
    }

    private void PlaceNode(float height)
    {
        Vector3 position = point.Position with { Y = height };
        if (HoldsNode && position != Node.Position)
        {
            Node.Position = position;
        }

        nodePosition = Node.Position;
    }
}
