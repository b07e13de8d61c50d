namespace QuickVolley.Engine;

/// <summary>A volume on a node that casts can hit. It is solid, or a trigger that only reports what is inside it.</summary>
public abstract class Collider : Component
{
    private ColliderShape shape;
    private Bounds bounds;
    private bool isStale = true;

    /// <summary>The middle of the volume in the node's space.</summary>
    public Vector3 Center { get; set => Change(ref field, value); }

    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>The body on this node or the nearest above it, if any.</summary>
    public Body? Body => Node.GetInParents<Body>();

    /// <summary>Whether it is solid scenery: no trigger, and no part of a body or a motor.</summary>
    public bool IsStaticSolid => !IsTrigger && Body == null && Node.Get<CharacterMotor>() == null;

    /// <summary>The volume in the world. It is worked out only when asked for, so unseen limbs cost nothing.</summary>
    public ColliderShape Shape
    {
        get
        {
            Measure();
            return shape;
        }
    }

    public Bounds Bounds
    {
        get
        {
            Measure();
            return bounds;
        }
    }

    /// <summary>Differs for each spell of being enabled, and orders the results of queries.</summary>
    internal int Serial { get; set; }

    internal ColliderIndex.Leaf? Leaf { get; set; }

    /// <summary>It has changed since it was filed as scenery, so it is likely to change again.</summary>
    internal bool IsRestless { get; set; }

    internal HashSet<Collider>? Ignored { get; set; }

    internal List<(Collider Other, int Serial)>? Touching { get; set; }

    public Vector3 ClosestPoint(Vector3 point) => Shape.ClosestPoint(point);

    protected abstract ColliderShape ShapeAt(in Pose pose);

    protected void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Outdate();
        }
    }

    protected override void OnCreate() => Node.Moved += Outdate;

    protected override void OnEnable()
    {
        ColliderIndex.Add(this);
        Body?.OutdateColliders();
    }

    protected override void OnDisable()
    {
        ColliderIndex.Remove(this);
        Touching?.Clear();
    }

    protected override void OnDestroy() => Node.Moved -= Outdate;

    private void Outdate()
    {
        isStale = true;
        if (Leaf != null)
        {
            ColliderIndex.Loosen(this);
        }
    }

    private void Measure()
    {
        if (isStale)
        {
            shape = ShapeAt(Node.World);
            bounds = shape.Bounds;

            // Before its node's first activation a collider hears of no moves, so it cannot keep the answer.
            isStale = !IsRunning;
        }
    }
}
