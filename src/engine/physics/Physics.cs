namespace QuickVolley.Engine;

/// <summary>The physical world: its gravity, what collides with what, and the questions one can ask of it.</summary>
public static partial class Physics
{
    private const int LayerCount = 32;

    private static readonly Vector3 EarthGravity = new(0f, -9.81f, 0f);
    private static readonly LayerMask[] IgnoredByLayer = new LayerMask[LayerCount];

    public static Vector3 Gravity { get; set; } = EarthGravity;

    /// <summary>Whether two layers block and trigger each other; at first all do. Casts go by their own mask alone.</summary>
    public static void SetLayersCollide(int a, int b, bool collide)
    {
        IgnoredByLayer[a] = collide ? IgnoredByLayer[a] & ~LayerMask.Of(b) : IgnoredByLayer[a] | LayerMask.Of(b);
        IgnoredByLayer[b] = collide ? IgnoredByLayer[b] & ~LayerMask.Of(a) : IgnoredByLayer[b] | LayerMask.Of(a);
    }

    public static LayerMask LayersMeeting(int layer) => ~IgnoredByLayer[layer];

    /// <summary>Lets two colliders pass through each other unnoticed, until it is undone.</summary>
    public static void IgnorePair(Collider a, Collider b, bool ignore = true)
    {
        if (ignore)
        {
            (a.Ignored ??= []).Add(b);
            (b.Ignored ??= []).Add(a);
        }
        else
        {
            a.Ignored?.Remove(b);
            b.Ignored?.Remove(a);
        }
    }

    internal static bool CanMeet(Collider a, Collider b) =>
        a.Node != b.Node && LayersMeeting(a.Node.Layer).Contains(b.Node.Layer) && a.Ignored?.Contains(b) != true;

    internal static void Step()
    {
        Simulation.Step();
        Triggers.Step();
    }

    /// <summary>Makes the solver's world as a scene comes in, rather than at the first body that falls.</summary>
    internal static void Prepare() => _ = Simulation.World;

    internal static void Reset()
    {
        Gravity = EarthGravity;
        Array.Clear(IgnoredByLayer);
        Candidates.Clear();
        ColliderIndex.Reset();
        Simulation.Reset();
    }
}
