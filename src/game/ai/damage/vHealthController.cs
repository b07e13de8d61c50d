using QuickVolley.Rules;

namespace Halvex;

/// <summary>The health and armour of anything that can be hurt.</summary>
public class vHealthController : vBaseBehaviour, vIHealthController
{
    public bool isImmortal;
    public bool fillHealthOnStart = true;
    public int maxHealth = 100;
    public int maxArmor;

    /// <summary>One hit may take it below 0, which counts as none.</summary>
    public float currentArmor;

    /// <summary>Health regained in a second, once a heal or a change of health has left some missing.</summary>
    public float healthRecovery;

    public float healthRecoveryDelay;
    public float currentHealthRecoveryDelay;

    private bool _isDead;
    private float _currentHealth;

    /// <summary>Raised for every hit, also on the dead and the immortal. On a killing blow it follows the death.</summary>
    public event OnReceiveDamage? onReceiveDamage;

    /// <summary>Raised once for each death.</summary>
    public event OnDead? onDead;

    public Node cacheTrans => Node;

    public bool inHealthRecovery { get; private set; }

    public virtual float currentHealth
    {
        get => _currentHealth;
        protected set
        {
            _currentHealth = value;
            if (value > 0f)
            {
                _isDead = false;
            }
            else
            {
                Die();
            }
        }
    }

    public virtual int MaxHealth
    {
        get => maxHealth;
        set => maxHealth = value;
    }

    /// <summary>Reading it without any health, even before the first fill, is a death.</summary>
    public virtual bool isDead
    {
        get
        {
            if (_currentHealth > 0f)
            {
                return _isDead;
            }

            Die();
            return true;
        }

        set => _isDead = value;
    }

    protected virtual bool canRecoverHealth =>
        currentHealth > 0f && (healthRecovery != 0f || currentHealth >= maxHealth);

    public virtual void AddHealth(int value) => SetHealthWithinBounds(currentHealth + value);

    public virtual void ChangeHealth(int value) => SetHealthWithinBounds(value);

    /// <summary>Alive again, with full health and armour.</summary>
    public virtual void ResetHealth()
    {
        currentHealth = maxHealth;
        currentArmor = maxArmor;
        _isDead = false;
    }

    public virtual void ChangeMaxHealth(int delta) => maxHealth = Math.Max(0, maxHealth + delta);

    public virtual void TakeDamage(vDamage? damage)
    {
        if (damage == null || (FPSGameControl.Instance.IsAlive() && !FPSGameControl.Instance.GetIsActive))
        {
            return;
        }

        if (currentHealth > 0f && !isImmortal)
        {
            float healthShare = currentArmor > 0f ? MathF.Min(1f, damage.armorCoefficient) : 1f;
            currentHealth -= healthShare * damage.damageValue;
            currentArmor -= (1f - healthShare) * damage.damageValue;
        }

        onReceiveDamage?.Invoke(damage);
    }

    protected override void OnStart()
    {
        if (fillHealthOnStart)
        {
            currentHealth = maxHealth;
        }

        currentHealthRecoveryDelay = healthRecoveryDelay;
    }

    // Switching the object off ends the recovery routine before it can say so itself.
    protected override void OnDisable() => inHealthRecovery &= Node.IsActive;

    protected virtual void HandleCheckHealthEvents()
    {
        if (currentHealth < maxHealth && healthRecovery > 0f && Node.IsActive && !inHealthRecovery)
        {
            Run(RecoverHealth());
        }
    }

    protected virtual IEnumerator<Wait> RecoverHealth()
    {
        inHealthRecovery = true;
        while (canRecoverHealth)
        {
            HealthRecovery();
            yield return Wait.NextFrame;
        }

        inHealthRecovery = false;
    }

    protected virtual void HealthRecovery()
    {
        if (!canRecoverHealth)
        {
            return;
        }

        if (currentHealthRecoveryDelay > 0f)
        {
            currentHealthRecoveryDelay -= Time.Delta;
        }
        else
        {
            currentHealth = MathF.Min(currentHealth + healthRecovery * Time.Delta, maxHealth);
        }
    }

    private void SetHealthWithinBounds(float value)
    {
        currentHealth = Maths.Clamp(value, 0f, maxHealth);
        HandleCheckHealthEvents();
    }

    private void Die()
    {
        if (!_isDead)
        {
            _isDead = true;
            onDead?.Invoke(Node);
        }
    }
}
