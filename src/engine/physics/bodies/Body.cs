namespace QuickVolley.Engine;

/// <summary>Gives a node mass and motion.</summary>
public sealed partial class Body : Component
{
    public float Mass { get; set; } = 1f;

    public bool IsKinematic { get; set; }
}
