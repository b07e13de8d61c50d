using QuickVolley.Rules;

namespace Halvex;

/// <summary>Finds a soldier cover from the one who threatens it, and gives it up again.</summary>
public sealed class vAICover : Component
{
    private const float CrouchedEye = 1f;
    private const float StandingEye = 1.55f;

    public float searchRadius = 18f;

    /// <summary>How close the threat may be before a cover is no use.</summary>
    public float minThreatDistance = 4f;
    public float searchInterval = 1f;

    public vAICoverPoint? coverPoint;

    private float nextSearch;

    public bool inCover { get; private set; }

    /// <summary>Looks for a cover point that hides the soldier from the threat; none while this is the last enemy.</summary>
    public vAICoverPoint? GetCoverFromThreat(vControlAI controller, Vector3 threat)
    {
        if (BattleData.IsNormalLevelLastAI)
        {
            return null;
        }

        if (coverPoint != null && IsGood(coverPoint, threat))
        {
            return coverPoint;
        }

        if (Time.Now < nextSearch)
        {
            return coverPoint;
        }

        nextSearch = Time.Now + searchInterval;
        LeaveCover();
        vAICoverPoint? best = null;
        float bestDistance = searchRadius;
        foreach (vAICoverPoint point in vAICoverPoint.All)
        {
            float distance = Vector3.Distance(point.Node.Position, controller.Node.Position);
            if (distance < bestDistance && point.isFree && IsGood(point, threat))
            {
                (best, bestDistance) = (point, distance);
            }
        }

        if (best != null)
        {
            coverPoint = best;
            best.occupant = controller;
        }

        return best;
    }

    /// <summary>Marks the soldier as behind its cover.</summary>
    public void EnterCover() => inCover = coverPoint != null;

    public void LeaveCover()
    {
        if (coverPoint != null && coverPoint.occupant?.Node == Node)
        {
            coverPoint.occupant = null;
        }

        coverPoint = null;
        inCover = false;
    }

    /// <summary>Forgets the cover and stops looking.</summary>
    public void ResetState()
    {
        LeaveCover();
        nextSearch = 0f;
    }

    private bool IsGood(vAICoverPoint point, Vector3 threat)
    {
        Vector3 foot = point.Node.Position;
        if (Vector3.Distance(foot, threat) < minThreatDistance)
        {
            return false;
        }

        Vector3 aim = threat + Vector3.UnitY;
        LayerMask world = LayerMask.Of(Layers.World);
        bool hidden = Physics.Linecast(foot + Vector3.UnitY * CrouchedEye, aim, out _, world, triggers: false);
        bool canShoot = !Physics.Linecast(foot + Vector3.UnitY * StandingEye, aim, out _, world, triggers: false);
        return hidden && canShoot;
    }
}
