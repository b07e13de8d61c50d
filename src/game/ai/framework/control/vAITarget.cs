namespace Halvex;

/// <summary>Whom an AI character fights, with what it knows of them.</summary>
public sealed class vAITarget
{
    public Node? transform;
    public Collider? collider;
    public vIHealthController? healthController;
    public vControlAICombat? combatController;

    /// <summary>A fixed target is kept when lost, only marked so.</summary>
    public bool isFixedTarget;
    public bool isLost;

    public bool hasHealth => healthController != null;

    public bool isDead => healthController?.isDead ?? false;

    public string tag => transform?.Tag ?? "";

    /// <summary>The middle of its collider, or its feet without one.</summary>
    public Vector3 center => collider?.Bounds.Center ?? transform?.Position ?? Vector3.Zero;

    public void Set(Node target, Collider? body)
    {
        transform = target;
        collider = body;
        healthController = target.GetInParents<vIHealthController>();
        combatController = target.Get<vControlAICombat>();
        isLost = false;
    }

    public void Clear()
    {
        transform = null;
        collider = null;
        healthController = null;
        combatController = null;
        isFixedTarget = false;
        isLost = false;
    }
}

/// <summary>The last hits an AI character took: for 2 s after the last one, it knows who hurt it and how much.</summary>
public sealed class vAIReceivedDamegeInfo
{
    private const float MemorySeconds = 2f;

    public float validUntil;
    public int count;
    public int lastValue;
    public int sumValue;
    public Node? lastSender;
    public string attackName = "";

    public bool isValid => Time.Now < validUntil;

    public void Update(vDamage damage)
    {
        if (!isValid)
        {
            count = 0;
            sumValue = 0;
        }

        validUntil = Time.Now + MemorySeconds;
        count++;
        lastValue = damage.damageValue;
        sumValue += damage.damageValue;
        lastSender = damage.sender;
        attackName = string.IsNullOrEmpty(damage.damageType) ? "unnamed" : damage.damageType;
    }

    public void Clear()
    {
        validUntil = 0f;
        count = lastValue = sumValue = 0;
        lastSender = null;
        attackName = "";
    }
}

/// <summary>How often a check runs.</summary>
public enum vAIUpdateQuality
{
    VeryLow,
    Low,
    Medium,
    High,
    VeryHigh,
}

/// <summary>Which points of a target the sight test looks for.</summary>
[Flags]
public enum vAISightMethod
{
    Center = 1,
    Top = 2,
    Bottom = 4,
}

/// <summary>The intervals of the update qualities.</summary>
public static class vAIUpdateQualityExtensions
{
    public static float Seconds(this vAIUpdateQuality quality) => quality switch
    {
        vAIUpdateQuality.VeryLow => 2f,
        vAIUpdateQuality.Low => 1f,
        vAIUpdateQuality.Medium => 0.75f,
        vAIUpdateQuality.High => 0.25f,
        _ => 0.1f,
    };
}
