namespace Halvex;

/// <summary>What a character's limbs report to, on the object that holds its health.</summary>
public sealed class vRagdoll : vBaseBehaviour
{
    /// <summary>Whether the character lies limp.</summary>
    public bool isActive;

    /// <summary>Raised with the limb and what it struck.</summary>
    public event Action<Node, Hit>? onCollision;

    public vIHealthController? Character => field ??= Node.Get<vIHealthController>();

    /// <summary>Reaches the character only while it lies limp.</summary>
    public void ApplyDamage(vDamage damage)
    {
        if (isActive)
        {
            Character?.TakeDamage(damage);
        }
    }

    public void ReportCollision(Node limb, Hit hit) => onCollision?.Invoke(limb, hit);
}
