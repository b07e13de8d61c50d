namespace QuickVolley.Rules;

/// <summary>
/// A training target on the range: it lies placed until its round stands it up, turns to face the player while it
/// stands, and goes down once when its health runs out. The two kinds differ only in how they stand and fall.
/// </summary>
public abstract class GuideTargetBase : Component
{
    /// <summary>The target's health; the object that carries it shows only while the target stands.</summary>
    public vHealthController? healthCtrl;

    public HealthBar? healthUI;

    /// <summary>Frames between turns toward the camera: facing the player need not be smooth, only cheap.</summary>
    public float updateFrame = 5f;

    public int round;

    /// <summary>Raised once, with the killing blow, the target and its round, when the target goes down.</summary>
    public Action<vDamage, Node, int>? onDeadEvt;

    /// <summary>Raised on each hit that leaves the target standing.</summary>
    public Action<vDamage>? onGetDamage;

    public AutoLockTarget? autoLockTarget;
    public Node? cacheTrans;
    public Node? cameraTrans;
    public float updateDt;
    public bool updateAble;
    public Vector3 cacheV3;
    public bool isDead;

    private vHealthController? listened;

    /// <summary>Lays the target down for its round with full health, facing the player.</summary>
    public virtual void ResetTarget(int triggerRound)
    {
        isDead = false;
        updateDt = 0f;
        cameraTrans = FPSGameControl.Instance.IsAlive() ? FPSGameControl.Instance.GetMainCameraTrans() : null;
        LookAt();
        round = triggerRound;
        healthCtrl?.ResetHealth();
        healthUI?.ResetData();
        healthCtrl?.Node.SetActive(false);
    }

    /// <summary>Its round has come: it stands, takes hits and draws the aim assist.</summary>
    public virtual void ActiveTarget()
    {
        updateAble = true;
        healthCtrl?.Node.SetActive(true);
        if (autoLockTarget != null)
        {
            autoLockTarget.ResetData();
            autoLockTarget.isActive = true;
        }
    }

    /// <summary>Back to its pool: the range is done with it.</summary>
    public virtual void DisposeTarget()
    {
        updateAble = false;
        isDead = false;
        onDeadEvt = null;
        PoolManager.ReleaseObject(Node);
    }

    /// <summary>Turns about the vertical only, so that a target never leans toward a player above or below it.</summary>
    public virtual void LookAt()
    {
        if (!cameraTrans.IsAlive() || cacheTrans == null)
        {
            return;
        }

        Vector3 direction = cameraTrans.Position - cacheTrans.Position;
        direction.Y = 0f;
        if (direction.LengthSquared() < 1e-6f)
        {
            return;
        }

        cacheV3 = new Vector3(0f, direction.Yaw, 0f);
        cacheTrans.Angles = cacheV3;
    }

    /// <summary>Hears every hit on the target's health; only the one that empties it takes the target down.</summary>
    public virtual void OnTargetDead(vDamage damage)
    {
        if (isDead || healthCtrl == null || !healthCtrl.isDead)
        {
            return;
        }

        updateAble = false;
        isDead = true;
        healthCtrl.Node.SetActive(false);
        onDeadEvt?.Invoke(damage, Node, round);
    }

    protected override void OnCreate()
    {
        updateAble = false;
        isDead = false;
        cacheTrans = Node;
        cacheV3 = Vector3.Zero;
        autoLockTarget = Node.Get<AutoLockTarget>();
        listened = healthCtrl;
        listened?.onReceiveDamage += OnTargetDead;
    }

    protected override void OnDestroy() => listened?.onReceiveDamage -= OnTargetDead;

    protected override void OnUpdate()
    {
        if (!updateAble)
        {
            return;
        }

        updateDt += 1f;
        if (updateDt > updateFrame)
        {
            updateDt = 0f;
            LookAt();
        }
    }

    /// <summary>A target that falls gives up the aim assist, so that the view is not drawn to a board on the ground.</summary>
    protected void ReleaseAimAssist()
    {
        if (autoLockTarget != null)
        {
            autoLockTarget.ResetData();
            autoLockTarget.isActive = false;
        }
    }
}
