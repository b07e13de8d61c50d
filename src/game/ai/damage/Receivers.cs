namespace Halvex;

public delegate void OnReceiveDamage(vDamage damage);

/// <param name="dead">The object that holds the health component.</param>
public delegate void OnDead(Node dead);

/// <summary>Something that damage can be delivered to.</summary>
public interface vIDamageReceiver
{
    event OnReceiveDamage? onReceiveDamage;

    Node Node { get; }

    void TakeDamage(vDamage damage);
}

/// <summary>Something that lives until its health runs out.</summary>
public interface vIHealthController : vIDamageReceiver
{
    event OnDead? onDead;

    float currentHealth { get; }

    int MaxHealth { get; }

    bool isDead { get; set; }

    void ChangeHealth(int value);

    void ChangeMaxHealth(int delta);
}

/// <summary>Takes an attack in place of its object's damage receivers, as a limb does.</summary>
public interface vIAttackReceiver
{
    void OnReceiveAttack(vDamage damage, vIMeleeFighter? attacker);
}

/// <summary>A character that an attack can name as its source.</summary>
public interface vIMeleeFighter
{
    Node Node { get; }
}
