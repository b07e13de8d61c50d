namespace QuickVolley.Engine;

/// <summary>How a push is meant: over one frame or at once, and with or without regard to mass.</summary>
public enum PushMode { Force, Impulse, VelocityChange, Acceleration }

/// <summary>
/// Gives a node mass and motion. Without a solid collider it simply flies, as a bullet does; with one it tumbles among
/// the others, or bounces as a ball if it <see cref="IsSwept"/>.
/// </summary>
public sealed partial class Body : Component
{
    private readonly List<Collider> colliders = [];
    private bool collidersAreStale = true;
    private Vector3 velocity;
    private Vector3 angularVelocity;

    public float Mass { get; set; } = 1f;

    /// <summary>The share of its speed that the air takes in a second, roughly.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool UseGravity { get; set; } = true;

    /// <summary>0 stops dead, 1 loses nothing.</summary>
    public float Bounciness { get; set; }

    public float Friction { get; set; } = 0.6f;

    /// <summary>For small fast things such as grenades: it moves as a ball that no wall is too thin for.</summary>
    public bool IsSwept { get; set; }

    /// <summary>A kinematic body goes where its node is put, ignores forces and costs nothing.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field)
            {
                velocity = angularVelocity = Vector3.Zero;
            }

            field = value;
            RefreshMembership();
        }
    }

    public Vector3 Velocity
    {
        get => velocity;
        set => SetMotion(ref velocity, value);
    }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => SetMotion(ref angularVelocity, value);
    }

    public bool IsSleeping { get; private set; }

    /// <summary>Whether it is among the bodies that each step moves.</summary>
    internal bool IsListed { get; set; }

    internal bool IsFree => IsRunning && !IsKinematic;

    public void Push(Vector3 push, PushMode mode)
    {
        if (!IsKinematic)
        {
            float duration = mode is PushMode.Force or PushMode.Acceleration ? Time.RealDelta : 1f;
            Velocity += push * duration / (mode is PushMode.Force or PushMode.Impulse ? Mass : 1f);
        }
    }

    /// <summary>
    /// Pushes it away from a blast, fading to nothing at the radius (0: no fading). <paramref name="lift"/> aims the
    /// push as if the blast were that many metres lower, which throws things up.
    /// </summary>
    public void PushFromBlast(float strength, Vector3 origin, float radius, float lift, PushMode mode)
    {
        Vector3 center = Solid()?.Shape.Center ?? Node.Position;
        float distance = Vector3.Distance(origin, Solid()?.ClosestPoint(origin) ?? center);
        Vector3 away = (center - origin + Vector3.Up * lift).Normalized;
        float share = radius > 0f ? Maths.Clamp01(1f - distance / radius) : 1f;
        Push((away == Vector3.Zero ? Vector3.Up : away) * strength * share, mode);
    }

    /// <summary>Stops it until it is pushed, struck or switched on again.</summary>
    public void Sleep()
    {
        velocity = angularVelocity = Vector3.Zero;
        IsSleeping = motionWasSet = true;
    }

    public void WakeUp()
    {
        IsSleeping = false;
        motionWasSet = true;
    }

    internal void OutdateColliders() => collidersAreStale = true;

    /// <summary>Moves a flying or swept body by a frame; any other joins the simulation, which moves them together.</summary>
    internal void Step()
    {
        Collider? solid = Solid();
        if (solid != null && !IsSwept)
        {
            JoinSimulation();
            return;
        }

        LeaveSimulation();
        if (IsSleeping)
        {
            return;
        }

        velocity = (velocity + (UseGravity ? Physics.Gravity * Time.Delta : Vector3.Zero)) * Retained(Drag);
        if (angularVelocity != Vector3.Zero)
        {
            angularVelocity *= Retained(AngularDrag);
            float degrees = angularVelocity.Length() * Time.Delta * Maths.RadToDeg;
            Node.Rotation = Quaternion.Around(angularVelocity, degrees) * Node.Rotation;
        }

        if (solid == null)
        {
            Node.Position += velocity * Time.Delta;
        }
        else
        {
            Sweep(solid);
        }
    }

    protected override void OnEnable() => RefreshMembership();

    protected override void OnDisable() => RefreshMembership();

    private static float Retained(float drag) => 1f / (1f + drag * Time.Delta);

    private static bool IsSolid(Collider collider) => collider.IsRunning && !collider.IsTrigger;

    private void SetMotion(ref Vector3 motion, Vector3 value)
    {
        if (motion != value)
        {
            motion = value;
            WakeUp();
        }
    }

    private void RefreshMembership()
    {
        if (IsFree)
        {
            WakeUp();
            Simulation.List(this);
        }
        else
        {
            LeaveSimulation();
        }
    }

    private Collider? Solid()
    {
        if (collidersAreStale)
        {
            collidersAreStale = false;
            colliders.Clear();
            CollectColliders(Node);
        }

        return colliders.Find(IsSolid);
    }

    private void CollectColliders(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Collider collider)
            {
                colliders.Add(collider);
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Get<Body>() == null)
            {
                CollectColliders(node.Children[i]);
            }
        }
    }
}
