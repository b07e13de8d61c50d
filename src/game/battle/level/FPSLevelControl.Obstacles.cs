namespace QuickVolley.Rules;

// The level's obstacles, one a frame, and then each merge group of plain ones drawn as a single mesh.
public sealed partial class FPSLevelControl
{
    /// <summary>Where the obstacles' templates are registered, followed by the obstacle's name.</summary>
    public const string ObstacleTemplatePath = "DynamicObstacle/";

    public List<Node> activeObstacles = [];
    public List<ObstacleHandle> activeTriggerObstacles = [];

    /// <summary>Merge group to its obstacles, in the order the groups first appeared.</summary>
    public Dictionary<int, List<Node>> tryMergeMap = [];

    private readonly List<int> mergeOrder = [];
    private Routine? obstacleCor;
    private Routine? tryMergeMeshCor;

    /// <summary>Opens the doors of the first animated obstacle of the round; only that one.</summary>
    public void TriggerObstacle(int round)
    {
        foreach (ObstacleHandle handle in activeTriggerObstacles)
        {
            if (handle.type == ObstacleType.Animator && handle.round == round)
            {
                handle.TriggerAnim();
                return;
            }
        }
    }

    private void RestartObstacles()
    {
        tryMergeMap.Clear();
        mergeOrder.Clear();
        tryMergeMeshCor?.Stop();
        obstacleCor?.Stop();
        activeObstacles.Clear();
        activeTriggerObstacles.Clear();
        DestroyRoots(ObstacleHandle.LevelObstacleRoot);
        obstacleCor = Run(CreateObstacles());
    }

    private IEnumerator<Wait> CreateObstacles()
    {
        if (levelData.obstacles.Count > 0)
        {
            Node root = Root(ObstacleHandle.LevelObstacleRoot);
            yield return Wait.NextFrame;
            foreach (LevelObstacleData record in levelData.obstacles)
            {
                CreateObstacle(record, root);
                yield return Wait.NextFrame;
            }
        }

        if (mergeOrder.Count > 0)
        {
            tryMergeMeshCor = Run(MergeGroups());
        }
    }

    /// <summary>
    /// Builds one obstacle of a level where its record puts it, set up from the record; null for an obstacle that
    /// has no handle, or whose template does not exist.
    /// </summary>
    public static ObstacleHandle? Place(LevelObstacleData record, Node root)
    {
        if (Assets.Load<Template>(ObstacleTemplatePath + record.obstacleName) is not { } template)
        {
            return null;
        }

        Node obstacle = template.Create(record.position, Quaternion.Euler(record.rotate), root);
        obstacle.LocalScale = record.scale;
        obstacle.Snap();
        if (obstacle.Get<ObstacleHandle>() is not { } handle)
        {
            return null;
        }

        handle.type = record.type;
        handle.mergeGroup = record.mergeGroup;
        handle.health = record.health;
        handle.damage = record.damage;
        handle.progress = record.progress;
        handle.round = record.round;
        handle.Init();
        return handle;
    }

    private void CreateObstacle(LevelObstacleData record, Node root)
    {
        if (Place(record, root) is not { } handle)
        {
            return;
        }

        Node obstacle = handle.Node;
        activeObstacles.Add(obstacle);
        activeTriggerObstacles.Add(handle);
        if (record.mergeGroup > 0 && record.type == ObstacleType.Normal)
        {
            if (!tryMergeMap.TryGetValue(record.mergeGroup, out List<Node>? group))
            {
                tryMergeMap[record.mergeGroup] = group = [];
                mergeOrder.Add(record.mergeGroup);
            }

            group.Add(obstacle);
        }
    }

    // Members move under the merge root one a frame; the merge waits for the last, so it takes in the whole group.
    private IEnumerator<Wait> MergeGroups()
    {
        Node root = Root(ObstacleHandle.LevelObstacleRoot);
        foreach (int number in mergeOrder.ToArray())
        {
            if (mergeRootTemplate == null || !tryMergeMap.TryGetValue(number, out List<Node>? group))
            {
                continue;
            }

            Node mergeRoot = mergeRootTemplate.Create(root);
            MergeChildrenMesh? merger = mergeRoot.Get<MergeChildrenMesh>();
            foreach (Node member in group)
            {
                member.SetParent(mergeRoot, keepWorldPose: true);
                yield return Wait.NextFrame;
            }

            if (merger != null)
            {
                merger.mergeType = MergeChildType.HideMeshRender;
                merger.TirggerMerge();
            }

            yield return Wait.NextFrame;
        }
    }
}
