/*
 * Turns a bullet's hit into a pooled impact effect and a pooled hole. CreateDecal filters the
 * target by layer, finds the templates for its tag, then probes the surface again and goes on only
 * if the same object is still there. Both spawned objects sit at the probe's point and must carry
 * a DelayReleaseObj.
 */
namespace QuickVolley.Rules;

/// <summary>What a bullet leaves on objects with one tag.</summary>
public sealed class DecalTemplates
{
    public string tag = "";
    public Template? hitEffect;
    public Template? decal;
}

/// <summary>Puts an impact effect and a bullet hole where its bullet struck.</summary>
public class DecalManager : vBaseBehaviour
{
    private const float ProbeRadius = 0.0001f;
    /// <summary>
    /// The probe starts 0.1 off the surface and runs for 1 against the normal, so it reaches about
    /// 0.9 beyond the reported point.
    /// </summary>
    private const float ProbeLift = 0.1f;
    private const float ProbeLength = 1f;

    public LayerMask layermask;
    public List<DecalTemplates> decalObjects = [];

    public virtual void CreateDecal(Hit hit) => CreateDecal(hit.Node, hit.Point, hit.Normal);

    public virtual void CreateDecal(Node target, Vector3 position, Vector3 normal)
    {
        if (!layermask.Contains(target.Layer) || TemplatesFor(target.Tag) is not { } templates)
        {
            return;
        }

        // The hit may have removed the target, and a hole must not hang in the air.
        Vector3 above = position + normal * ProbeLift;
        if (!Physics.SphereCast(above, ProbeRadius, -normal, out Hit hit, ProbeLength, layermask) || hit.Node != target)
        {
            return;
        }

        Quaternion rotation = Quaternion.Facing(hit.Normal);
        if (templates.hitEffect != null)
        {
            Node effect = PoolManager.SpawnObject(templates.hitEffect, hit.Point, rotation);
            effect.Require<DelayReleaseObj>().DelayRelease(false);
            effect.Get<ImpactManager>()?.Play();
        }

        if (templates.decal != null)
        {
            Node decal = PoolManager.SpawnObject(templates.decal, hit.Point, rotation);
            // As a child of the target, the hole follows it when it moves.
            if (target.Tag is Tags.MetalInSubset or Tags.EnemyAndMetal)
            {
                decal.SetParent(target);
            }

            decal.Require<DelayReleaseObj>().DelayRelease(true);
        }
    }

    /// <summary>
    /// The first entry with the tag wins, so a later duplicate has no effect; null means that the
    /// tag leaves no mark.
    /// </summary>
    private DecalTemplates? TemplatesFor(string tag)
    {
        foreach (DecalTemplates templates in decalObjects)
        {
            if (templates.tag == tag)
            {
                return templates;
            }
        }

        return null;
    }
}
