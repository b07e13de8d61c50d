using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// What the autopilot knows of its enemies: where the radar puts them, and which of them it sees now, through the
/// physics casts, and has seen long enough to have reacted.
/// </summary>
public sealed class PilotEyes(Node eyes)
{
    /// <summary>A person's time from seeing someone to doing something about it.</summary>
    public const float ReactionSeconds = 0.25f;

    /// <summary>Half the field of view that a glance covers; what lies outside it is noticed only when near.</summary>
    private const float GlanceHalfDegrees = 60f;

    /// <summary>Close enough to be heard, whichever way the player faces.</summary>
    private const float HearingMetres = 12f;

    private const float FarthestSightMetres = 120f;
    private const float ChestHeight = 1.3f;
    private const float HelicopterCentreHeight = 0f;

    private static readonly LayerMask Walls = LayerMask.Of(Layers.World);

    private readonly Dictionary<Node, float> seenSince = [];
    private readonly List<Foe> foes = [];

    /// <summary>Every living enemy that the radar shows, in no order.</summary>
    public IReadOnlyList<Foe> Foes => foes;

    /// <summary>Reads the level's live lists and looks at each enemy.</summary>
    public void Look(FPSLevelControl? level, bool hurt)
    {
        foes.Clear();
        if (level == null)
        {
            seenSince.Clear();
            return;
        }

        foreach (Node node in level.activeTObjs)
        {
            if (ToFoe(node) is { } foe)
            {
                foes.Add(foe);
            }
        }

        foreach (Node gone in seenSince.Keys.Where(node => !foes.Any(foe => foe.Node == node)).ToList())
        {
            seenSince.Remove(gone);
        }

        for (int i = 0; i < foes.Count; i++)
        {
            Foe foe = foes[i];
            bool seen = CanSee(foe.AimPoint) && (hurt || IsNoticeable(foe.AimPoint));
            if (!seen)
            {
                seenSince.Remove(foe.Node);
                continue;
            }

            float since = seenSince.TryAdd(foe.Node, Time.Now) ? Time.Now : seenSince[foe.Node];
            foes[i] = foe with { InSight = true, Reacted = Time.Now - since >= ReactionSeconds };
        }
    }

    /// <summary>Whether nothing solid stands between the eyes and a point.</summary>
    public bool CanSee(Vector3 point) =>
        Vector3.Distance(eyes.Position, point) < FarthestSightMetres
        && !Physics.Linecast(eyes.Position, point, out _, Walls, triggers: false);

    /// <summary>An enemy of the level's live list as something to aim at; null for one that shows nothing to shoot.</summary>
    public static Foe? ToFoe(Node node)
    {
        if (!node.IsActive)
        {
            return null;
        }

        if (node.Get<AIShooter>() is { } soldier)
        {
            return soldier.isDead ? null : new Foe(node, Chest(soldier));
        }

        // A training target is worth a shot only while it stands; one lying in wait shows nothing.
        if (node.Get<GuideTargetBase>() is { } target)
        {
            return target.updateAble && !target.isDead && target.autoLockTarget is { } aim
                ? new Foe(node, aim.checkPoint.Position)
                : null;
        }

        if (node.Get<ApacheBattleCtrl>() is { apacheHealth: { isDead: false } })
        {
            return new Foe(node, node.Position + Vector3.Up * HelicopterCentreHeight);
        }

        return null;
    }

    /// <summary>Where a soldier is aimed at: his chest, or about its height above his feet.</summary>
    public static Vector3 Chest(AIShooter soldier)
    {
        Node? chest = soldier.ragdoll?.bodyParts.FirstOrDefault(part => part.transform.Name == "Chest")?.transform;
        return chest?.Position ?? soldier.Node.Position + Vector3.Up * ChestHeight;
    }

    private bool IsNoticeable(Vector3 point)
    {
        Vector3 toward = point - eyes.Position;
        if (toward.Flat.Length() < HearingMetres)
        {
            return true;
        }

        float off = Utils.AngleSigned(eyes.Forward.Flat, toward.Flat, Vector3.UnitY);
        return MathF.Abs(off) < GlanceHalfDegrees;
    }
}

/// <summary>An enemy as the autopilot knows it: where to aim, whether it is in sight, whether it has reacted to it.</summary>
public readonly record struct Foe(Node Node, Vector3 AimPoint, bool InSight = false, bool Reacted = false);
