namespace QuickVolley.Rules;

/// <summary>Shows the way to the player's next goal: a chain of particle arrows along the corners of a path.</summary>
public sealed class PathIndication : Component
{
    /// <summary>Below this a leg is too short to show.</summary>
    private const float ShortestLeg = 0.5f;

    /// <summary>
    /// Metres over the way, which runs on the walkable ground: an arrow that lies on the ground itself sinks into it
    /// wherever the ground's faces stand a little higher than its walkable surface.
    /// </summary>
    public const float AboveWay = 0.05f;

    public int arrowMax = 4;
    public Template? arrowTemplate;

    private readonly List<ParticleEmitter> arrows = [];

    public IReadOnlyList<ParticleEmitter> Arrows => arrows;

    /// <summary>
    /// Takes an indication from the runtime's pool of the level's arrow template, with its arrows; none when the level
    /// has no such template.
    /// </summary>
    public static PathIndication? Take(FPSLevelControl level)
    {
        if (level.escortArrowTemplate is not { } template)
        {
            return null;
        }

        PathIndication? indication = level.SpawnObject(template).Get<PathIndication>();
        indication?.InitPath();
        return indication;
    }

    /// <summary>Puts the arrows and the indication itself back into their pools.</summary>
    public void GiveBack(FPSLevelControl level)
    {
        if (Node.IsAlive())
        {
            ReleasePath();
            level.ReleaseObject(Node, true);
        }
    }

    /// <summary>Takes the arrows from their pool.</summary>
    public void InitPath()
    {
        arrows.Clear();
        if (arrowTemplate == null)
        {
            return;
        }

        for (int i = 0; i < arrowMax; i++)
        {
            arrows.Add(PoolManager.SpawnObject(arrowTemplate).Require<ParticleEmitter>());
        }
    }

    /// <summary>Puts the arrows back into their pool.</summary>
    public void ReleasePath()
    {
        for (int i = 0; i < Math.Min(arrowMax, arrows.Count); i++)
        {
            PoolManager.ReleaseObject(arrows[i].Node);
        }

        arrows.Clear();
    }

    /// <summary>Lays one arrow on each leg of the path; arrows without a leg fade out.</summary>
    public void UpdatePath(Vector3[] corners)
    {
        for (int i = 0; i < Math.Min(arrowMax, arrows.Count); i++)
        {
            if (i + 1 < corners.Length)
            {
                Lay(arrows[i], corners[i], corners[i + 1]);
            }
            else
            {
                arrows[i].Stop();
            }
        }
    }

    // Each particle lives exactly as long as it takes to cover its leg.
    private static void Lay(ParticleEmitter arrow, Vector3 from, Vector3 to)
    {
        arrow.Node.SetPose(from + Vector3.Up * AboveWay, Quaternion.Facing(to - from));
        arrow.Stop();
        float distance = Vector3.Distance(from, to);
        float speed = arrow.Speed.Max;
        if (distance >= ShortestLeg && speed > 0f)
        {
            arrow.Life = distance / speed;
            arrow.Play();
        }
    }
}
