namespace QuickVolley.Rules;

/// <summary>The effect for hits with one reaction id.</summary>
public sealed class DamageFxData
{
    public int reactionID;
    public Template? template;
}

/// <summary>Shows a puff wherever the health on the same object takes a hit.</summary>
public sealed class HitDamageParticle : vBaseBehaviour
{
    public Template? defaultFx;
    public List<DamageFxData> fxs = [];

    private bool listens;

    public Template? GetFxTemplate(int ID)
    {
        foreach (DamageFxData fx in fxs)
        {
            if (fx.reactionID == ID)
            {
                return fx.template;
            }
        }

        return defaultFx;
    }

    public void OnReceiveDamage(vDamage damage)
    {
        if (damage.damageValue < 1 || GetFxTemplate(damage.reaction_id) is not { } template)
        {
            return;
        }

        Vector3 point = Node.Position with { Y = damage.hitPosition.Y };
        Vector3 outward = (damage.hitPosition - point).Normalized;
        Quaternion rotation = outward == Vector3.Zero ? Node.Rotation : Quaternion.Facing(outward);
        PoolManager.SpawnObject(template, point, rotation).Require<DelayReleaseObj>().DelayRelease(false);
    }

    // Tried at each activation until it succeeds: an object may be switched off again before its first frame ends.
    protected override void OnEnable()
    {
        if (!listens)
        {
            Run(Listen());
        }
    }

    private IEnumerator<Wait> Listen()
    {
        yield return Wait.EndOfFrame;
        if (!listens && Node.Get<vHealthController>() is { } health)
        {
            health.onReceiveDamage += OnReceiveDamage;
        }

        listens = true;
    }
}
