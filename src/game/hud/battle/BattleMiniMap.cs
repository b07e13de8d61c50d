namespace QuickVolley.Rules;

/// <summary>
/// The round radar of the HUD with forward up, one dot for each living enemy, and a blinking marker on the screen
/// over each enemy that the camera sees.
/// </summary>
public sealed class BattleMiniMap : Component
{
    /// <summary>The radar's radius in canvas units, and the metres that it spans.</summary>
    public static readonly float mapRadius = 78f;

    public static readonly float sceneRadius = 30f;

    private const float HeadHeight = 0.9f;
    private const int BlinkHalf = 3;

    public Node? container;
    public Node? VisibleContainer;
    public Template? tPoint;
    public Template? ctPoint;
    public int warmTCount = 5;
    public int warmCTCount = 1;
    public Template? tVisibleObj;
    public Template? tInVisibleObj;
    public int warmTvisibleCount = 5;
    public int warmTInvisibleCount = 5;

    public List<UiRect> tListPool = [];
    public List<UiRect> ctListPool = [];
    public List<UiRect> tList = [];
    public List<UiRect> ctList = [];
    public List<UiRect> tListvisiblePool = [];
    public List<UiRect> tListInvisiblePool = [];
    public List<UiRect> tListvisible = [];
    public List<UiRect> tListInvisible = [];

    public FPSLevelControl? levelCtrl;
    public Node? playerTrans;
    public Camera? playerCamera;
    public Node? playerCameraTrans;

    private readonly List<Node> standing = [];

    public float mapScale;
    public bool isActive;
    public bool isLevelActive;

    public List<DelayCors> delayReleaseCors = [];
    public List<Node> Tobjs = [];

    private Vector3 cacheV3;
    private Vector2 cacheV2;
    private Wait delayReleaseTime;

    /// <summary>A marker and the routine that blinks it.</summary>
    public sealed class DelayCors
    {
        public required UiRect rec;
        public Routine? cor;
    }

    public void SetTargetData(FPSLevelControl ctrl, Node player)
    {
        levelCtrl = ctrl;
        playerTrans = player;
        isLevelActive = true;
    }

    public void SetActive(bool able)
    {
        isActive = able;
        if (able)
        {
            delayReleaseCors.Clear();

            // Back from a pause such as the slow-motion kill shot, the radar goes on with the battle it showed, and
            // markers caught mid-blink blink again rather than stay as the stop left them.
            isLevelActive = levelCtrl.IsAlive() && playerTrans.IsAlive();
            foreach (UiRect marker in tListvisible)
            {
                marker.Node.SetActive(true);
                StartBlink(marker);
            }

            return;
        }

        isLevelActive = false;
        foreach (DelayCors record in delayReleaseCors)
        {
            record.cor?.Stop();
        }
    }

    public void ResetData() => ReleaseAll();

    public void ReleaseAll()
    {
        for (int i = tList.Count - 1; i >= 0; i--)
        {
            ReturnTo(tList[i], tListPool);
        }

        tList.Clear();
        for (int i = tListvisible.Count - 1; i >= 0; i--)
        {
            ReturnTo(tListvisible[i], tListvisiblePool);
        }

        tListvisible.Clear();
    }

    public void UpdateMiniMap(float rotateY)
    {
        if (!isActive || !isLevelActive || levelCtrl == null || !playerTrans.IsAlive())
        {
            return;
        }

        cacheV3 = new Vector3(0f, 0f, rotateY);
        container?.Angles = cacheV3;
        VisibleContainer?.LocalAngles = -cacheV3;
        List<Node> enemies = Standing(levelCtrl.activeTObjs);
        UpdateDots(enemies);
        UpdateMarkers(enemies);
    }

    // A range's targets are all in the live list from the start, lying in wait for their round; a dot or marker for
    // one that has not stood up would send the player looking where nothing is.
    private List<Node> Standing(List<Node> enemies)
    {
        standing.Clear();
        foreach (Node enemy in enemies)
        {
            if (enemy.IsActive && enemy.Get<GuideTargetBase>() is not { updateAble: false })
            {
                standing.Add(enemy);
            }
        }

        return standing;
    }

    /// <summary>Where an enemy's dot lies on the radar, pinned to the rim when it is farther than the radar spans.</summary>
    public Vector2 DotPosition(Vector3 enemy, Vector3 player)
    {
        var offset = new Vector2((enemy.X - player.X) * mapScale, (enemy.Z - player.Z) * mapScale);
        float length = offset.Length();
        return length > mapRadius ? offset * (mapRadius / length) : offset;
    }

    protected override void OnCreate()
    {
        mapScale = mapRadius / sceneRadius;
        delayReleaseTime = Wait.Seconds(1f);
        Warm(tPoint, container, warmTCount, tListPool);
        Warm(tVisibleObj, VisibleContainer, warmTvisibleCount, tListvisiblePool);
    }

    private static void Warm(Template? template, Node? parent, int count, List<UiRect> pool)
    {
        for (int i = 0; template != null && i < count; i++)
        {
            Node clone = template.Create(parent);
            clone.SetActive(false);
            pool.Add(clone.Rect);
        }
    }

    private static void ReturnTo(UiRect item, List<UiRect> pool)
    {
        item.Node.SetActive(false);
        if (!pool.Contains(item))
        {
            pool.Add(item);
        }
    }

    private static UiRect Take(List<UiRect> pool, Template? template, Node? parent)
    {
        if (pool.Count > 0)
        {
            UiRect idle = pool[^1];
            pool.RemoveAt(pool.Count - 1);
            idle.Node.SetActive(true);
            return idle;
        }

        return (template?.Create(parent) ?? new Node("Dot", parent)).Rect;
    }

    private void UpdateDots(List<Node> enemies)
    {
        while (tList.Count < enemies.Count)
        {
            tList.Add(Take(tListPool, tPoint, container));
        }

        // The surplus leaves from the front, last index first.
        for (int i = tList.Count - enemies.Count - 1; i >= 0; i--)
        {
            ReturnTo(tList[i], tListPool);
            tList.RemoveAt(i);
        }

        Vector3 player = playerTrans!.Position;
        for (int i = 0; i < enemies.Count; i++)
        {
            cacheV2 = DotPosition(enemies[i].Position, player);
            tList[i].AnchoredPosition = cacheV2;
        }
    }

    private void UpdateMarkers(List<Node> enemies)
    {
        if (playerCamera == null && FPSGameControl.Instance.IsAlive())
        {
            playerCameraTrans = FPSGameControl.Instance.GetMainCameraTrans();
            playerCamera = playerCameraTrans?.Get<Camera>();
        }

        Tobjs.Clear();
        foreach (Node enemy in enemies)
        {
            if (playerCamera != null && IsOnScreen(playerCamera.WorldToViewport(Head(enemy))))
            {
                Tobjs.Add(enemy);
            }
        }

        for (int i = tListvisible.Count - Tobjs.Count - 1; i >= 0; i--)
        {
            UiRect marker = tListvisible[i];
            FindRecord(marker)?.cor?.Stop();
            ReturnTo(marker, tListvisiblePool);
            tListvisible.RemoveAt(i);
        }

        while (tListvisible.Count < Tobjs.Count)
        {
            UiRect marker = Take(tListvisiblePool, tVisibleObj, VisibleContainer);
            tListvisible.Add(marker);
            StartBlink(marker);
        }

        for (int i = 0; i < Tobjs.Count; i++)
        {
            Vector3 screen = playerCamera!.WorldToScreen(Head(Tobjs[i]));
            Node marker = tListvisible[i].Node;
            marker.Position = new Vector3(screen.X, screen.Y, marker.Position.Z);
        }
    }

    private static Vector3 Head(Node enemy) => enemy.Position + Vector3.Up * HeadHeight;

    private static bool IsOnScreen(Vector3 viewport) =>
        viewport.X > 0f && viewport.X < 1f && viewport.Y > 0f && viewport.Y < 1f && viewport.Z > 0f;

    private DelayCors? FindRecord(UiRect marker) => delayReleaseCors.Find(record => record.rec == marker);

    private void StartBlink(UiRect marker)
    {
        DelayCors? record = FindRecord(marker);
        record?.cor?.Stop();
        Routine blink = Run(Blink(marker));
        if (record != null)
        {
            record.cor = blink;
        }
        else
        {
            delayReleaseCors.Add(new DelayCors { rec = marker, cor = blink });
        }
    }

    // Shown for three seconds, hidden for three, from the moment the marker was taken.
    private IEnumerator<Wait> Blink(UiRect marker)
    {
        int count = 0;
        while (true)
        {
            yield return delayReleaseTime;
            count++;
            if (count % (2 * BlinkHalf) == 0)
            {
                marker.Node.SetActive(true);
            }
            else if (count % BlinkHalf == 0)
            {
                marker.Node.SetActive(false);
            }
        }
    }
}
