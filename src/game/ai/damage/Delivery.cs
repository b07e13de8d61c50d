namespace Halvex;

/// <summary>Delivers attacks: the way in for every projectile and blast.</summary>
public static class vIMeeleFighterHelper
{
    public static void ApplyDamage(Node receiver, vDamage damage, vIMeleeFighter? attacker = null)
    {
        if (receiver.Get<vIAttackReceiver>() is { } attacked)
        {
            attacked.OnReceiveAttack(damage, attacker);
        }
        else
        {
            vDamageHelper.ApplyDamage(receiver, damage);
        }
    }

    public static bool IsMeleeFighter(Node? node) => GetMeleeFighter(node) != null;

    public static vIMeleeFighter? GetMeleeFighter(Node? node) => node?.Get<vIMeleeFighter>();
}

/// <summary>Delivers damage straight to an object's damage receivers.</summary>
public static class vDamageHelper
{
    /// <summary>Every receiver on the object gets the same record.</summary>
    public static void ApplyDamage(Node receiver, vDamage damage)
    {
        for (int i = 0; i < receiver.Components.Count; i++)
        {
            (receiver.Components[i] as vIDamageReceiver)?.TakeDamage(damage);
        }
    }

    public static bool CanReceiveDamage(Node receiver) => receiver.Get<vIDamageReceiver>() != null;

    /// <summary>Where a hit came from, in whole degrees to the right of ahead; normalised, the nearest side.</summary>
    public static float HitAngle(Node transform, Vector3 hitpoint, bool normalized = true)
    {
        int angle = (int)transform.PointToLocal(hitpoint).Yaw;
        return !normalized ? angle : Math.Abs(angle) switch
        {
            <= 45 => 0,
            < 135 => 90 * Math.Sign(angle),
            _ => 180,
        };
    }
}
