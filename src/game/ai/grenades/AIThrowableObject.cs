namespace QuickVolley.Rules;

/// <summary>One thing a soldier can throw: the grenade to spawn, from where, with what wind-up and at what angle.</summary>
public sealed class AIThrowableObject
{
    public string name = "";
    public Template? template;
    public bool customStartingPoint;
    public Node? startingPoint;
    public float throwObjectDelayTime = 0.5f;
    public float activeCollisionDelayTime = 0.1f;

    /// <summary>A thrower who dies after this much wind-up still drops the grenade.</summary>
    public float minTimeToThrowAfterDead = 0.25f;

    /// <summary>Degrees above the line to the target.</summary>
    public float throwAngle = 20f;
    public Action? onStartThrow;
    public Action? onFinishThrow;
}
