namespace QuickVolley.Rules;

/// <summary>Scatters the pieces of a debris effect each time it appears.</summary>
public sealed class FxAddForce : Component
{
    public PushMode forceType;
    public float forceValue;

    /// <summary>In the world's axes.</summary>
    public Vector3 forceDir;

    private List<Body> pieces = [];

    protected override void OnCreate() => pieces = Node.GetAllInBranch<Body>();

    protected override void OnEnable()
    {
        foreach (Body piece in pieces)
        {
            piece.Push(forceDir * forceValue, forceType);
        }
    }

    protected override void OnDisable()
    {
        foreach (Body piece in pieces)
        {
            piece.Sleep();
        }
    }
}
