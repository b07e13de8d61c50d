using Halvex;

namespace QuickVolley.Rules;

/// <summary>
/// An explosive: a barrel that blows up when shot to pieces, or the charge that makes a shot-down helicopter's wreck
/// burst. It hurts each object in reach once, fading from the inner to the outer radius.
/// </summary>
public sealed class ObstacleBomb : Component
{
    /// <summary>How a helicopter's wreck charge is armed at every spawn.</summary>
    public const int ApacheHealth = 200;

    public const int ApacheDamage = 300;

    /// <summary>A wreck bursts several times over, a barrel once.</summary>
    private const int ApacheBombCount = 3;

    private const float PushDelay = 0.1f;

    /// <summary>Whose blast it is when no player name is known.</summary>
    private const string AttackerName = "Player";

    public Template? bombFx;
    public float minExplosionRadius = 2f;
    public float maxExplosionRadius = 6f;
    public float explosionForce;
    public float upwardsModifier;
    public PushMode forceMode = PushMode.VelocityChange;
    public LayerMask applyForceLayer;
    public LayerMask applyDamageLayer;
    public vTagMask applyDamageTags = new();

    /// <summary>A helicopter's wreck: its charge outlives the blast, and its own death sets nothing off.</summary>
    public bool isApache;

    public int bombCount = 1;
    /// <summary>The attacker named in each blast record; the player's own name once the save is loaded.</summary>
    public string damageType = AttackerName;
    public int bombDamage = 80;

    private readonly List<Node> damagedObjects = [];
    private Wait delay;
    private Routine? pushCor;
    private Routine? destroyCor;
    private vHealthController? health;
    private bool isTriggerExplod;

    public bool HasExploded => isTriggerExplod;

    /// <summary>Arms the bomb. Without health it cannot be shot off; the wreck charge never goes off by damage.</summary>
    public void Init(int health, int damage)
    {
        isTriggerExplod = false;
        damagedObjects.Clear();
        bombDamage = damage;
        vHealthController? own = Health;
        if (own == null)
        {
            return;
        }

        if (health <= 0)
        {
            own.isImmortal = true;
            return;
        }

        own.maxHealth = health;
        own.ResetHealth();
        if (!isApache)
        {
            own.onDead -= OnDead;
            own.onDead += OnDead;
        }
    }

    /// <summary>Blows up now, once for each arming.</summary>
    public void Explode()
    {
        if (isTriggerExplod)
        {
            return;
        }

        isTriggerExplod = true;

        // Someone shot the barrel, and only the player shoots barrels: the kill is the player's, under the player's name.
        damageType = PlayerName;
        var blast = new Blast(Node.Position, minExplosionRadius, maxExplosionRadius);
        if (bombDamage > 0)
        {
            Hurt(blast);
        }

        bombCount = isApache ? ApacheBombCount : 1;
        if (bombFx != null)
        {
            for (int i = 0; i < bombCount; i++)
            {
                PoolManager.SpawnObject(bombFx, Node.Position, Node.Rotation)
                    .Require<DelayReleaseObj>()
                    .DelayRelease(false);
            }
        }

        if (explosionForce > 0f)
        {
            pushCor?.Stop();
            pushCor = Run(PushLater(blast));
        }

        if (!isApache)
        {
            destroyCor?.Stop();
            destroyCor = Run(DestroyLater());
        }
    }

    protected override void OnCreate()
    {
        delay = Wait.Seconds(PushDelay);
        damageType = AttackerName;
        if (Health is { } own)
        {
            own.fillHealthOnStart = false;
        }
    }

    private static string PlayerName =>
        Global.localData is { playerName: { Length: > 0 } name } ? name : AttackerName;

    private vHealthController? Health => health ??= Node.Get<vHealthController>();

    private void OnDead(Node dead)
    {
        if (Health is { } own)
        {
            own.onDead -= OnDead;
        }

        Explode();
    }

    private void Hurt(Blast blast)
    {
        foreach (Collider collider in blast.Reach(applyDamageLayer))
        {
            Node target = collider.Node;
            if (!applyDamageTags.Contains(target.Tag) || damagedObjects.Contains(target))
            {
                continue;
            }

            damagedObjects.Add(target);
            Vector3 nearest = blast.NearestPoint(collider);
            var damage = new vDamage
            {
                sender = Node,
                damageType = damageType,
                hitPosition = nearest,
                receiver = target,
            };
            damage.damageValue = (int)blast.Share(Vector3.Distance(blast.Center, nearest), bombDamage);
            vIMeeleFighterHelper.ApplyDamage(target, damage, null);
        }
    }

    private IEnumerator<Wait> PushLater(Blast blast)
    {
        yield return delay;
        blast.Push(applyForceLayer, explosionForce, upwardsModifier, forceMode);
    }

    private IEnumerator<Wait> DestroyLater()
    {
        yield return delay;
        Node.Destroy();
    }
}
