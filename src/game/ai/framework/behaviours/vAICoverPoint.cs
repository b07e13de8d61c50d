namespace Halvex;

/// <summary>A spot behind something low, from which a crouching soldier is hidden and a standing one can shoot.</summary>
public sealed class vAICoverPoint : Component
{
    /// <summary>Every cover point in the scene, in the order they were made.</summary>
    public static readonly List<vAICoverPoint> All = [];

    /// <summary>The soldier who holds it, if any.</summary>
    public vControlAI? occupant;

    public bool isFree => occupant is not { IsDestroyed: false, isDead: false } || !occupant.Node.IsActive;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
