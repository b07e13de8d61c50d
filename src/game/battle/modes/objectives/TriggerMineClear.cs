namespace QuickVolley.Rules;

/// <summary>
/// One charge of a mine-clear level: while it is armed the player defuses it by standing in its volume until the
/// defuse ring has closed; stepping out before that loses the defuse.
/// </summary>
public sealed class TriggerMineClear : Component, ITriggerListener
{
    /// <summary>The defuse ring, taken from its pool while the charge is armed.</summary>
    public Template? mineClearUIObj;

    /// <summary>The charge itself, shown while it is armed.</summary>
    public Node? c4Obj;
    public LayerMask triggerMask;
    public vTagMask triggerTags = new();

    /// <summary>Where the arrows lead.</summary>
    public Node? checkPoint;

    /// <summary>Raised once, when the charge is defused.</summary>
    public Action<TriggerMineClear>? onClearMine;

    public MineClearUI? mineClearUI;
    public bool enterActive;
    public bool clearComplete = true;
    public float clearTime;

    private readonly Action onClearEnd;

    public TriggerMineClear() => onClearEnd = OnClearEnd;

    public static bool IsInLayerMask(Node obj, LayerMask mask) => TriggerAIAction.IsInLayerMask(obj, mask);

    /// <summary>Placed but not armed: nothing can be defused until <see cref="ResetTrigger"/>.</summary>
    public void InitData(float time)
    {
        clearComplete = true;
        clearTime = time;
    }

    /// <summary>Arms the charge: it shows, and the ring waits hidden for the player.</summary>
    public void ResetTrigger()
    {
        enterActive = true;
        clearComplete = false;
        c4Obj?.SetActive(true);
        DropRing();
        if (mineClearUIObj != null)
        {
            mineClearUI = PoolManager.SpawnObject(mineClearUIObj).Get<MineClearUI>();
            if (mineClearUI != null)
            {
                mineClearUI.SetAble(false, 1f);
                mineClearUI.onClearComplete = onClearEnd;
            }
        }
    }

    /// <summary>Disarms it and gives the ring back.</summary>
    public void ReleaseTrigger()
    {
        enterActive = false;
        clearComplete = true;
        DropRing();
    }

    public void OnClearEnd()
    {
        if (clearComplete)
        {
            return;
        }

        clearComplete = true;
        c4Obj?.SetActive(false);
        onClearMine?.Invoke(this);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!enterActive || clearComplete || !Defuses(other.Node))
        {
            return;
        }

        enterActive = false;
        mineClearUI?.SetAble(true, clearTime);
    }

    public void OnTriggerExit(Collider other)
    {
        if (clearComplete || !Defuses(other.Node))
        {
            return;
        }

        enterActive = true;
        if (mineClearUI is { clearAble: true } ring)
        {
            ring.SetAble(false, 1f);
        }
    }

    private bool Defuses(Node node) => triggerTags.Contains(node.Tag) && IsInLayerMask(node, triggerMask);

    private void DropRing()
    {
        if (mineClearUI == null)
        {
            return;
        }

        mineClearUI.SetAble(false, 1f);
        mineClearUI.onClearComplete = null;
        if (mineClearUI.Node.IsAlive())
        {
            PoolManager.ReleaseObject(mineClearUI.Node);
        }

        mineClearUI = null;
    }
}
