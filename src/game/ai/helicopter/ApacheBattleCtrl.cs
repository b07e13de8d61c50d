namespace QuickVolley.Rules;

/// <summary>
/// Flies a helicopter one leg at a time along the points the level runtime hands it: an enemy with guns, a bar and
/// a wreck charge, or the player's ride.
/// </summary>
public sealed partial class ApacheBattleCtrl : Component
{
    /// <summary>The body's roll swings back each time it leans past this, in degrees.</summary>
    private const float DeadRollLimit = 30f;

    public const string StartTriggerName = "startProPeller";
    public const string StopTriggerName = "stopProPeller";

    private static readonly int startTrigger = NameHash.Of(StartTriggerName);
    private static readonly int stopTrigger = NameHash.Of(StopTriggerName);

    /// <summary>Leg progress a second: every leg lasts 1 / moveSpeed seconds, however long it is.</summary>
    public float moveSpeed = 0.1f;

    /// <summary>Turn progress a second.</summary>
    public float rotateSpeed = 0.2f;

    /// <summary>The falling body's spin in degrees a second.</summary>
    public float deadYrotateSpeed = 120f;

    /// <summary>The falling body's roll in degrees a second; it swings to and fro.</summary>
    public float deadZrotateSpeed = 25f;

    public ApacheHealthBar? apacheHealthBar;
    public Node? playerContainer;
    public Node? playerPoint;

    /// <summary>The body that spins and falls in a crash.</summary>
    public Node groundTrans = null!;

    public Node? checkGroundTrans1;
    public Node? checkGroundTrans2;
    public Node? checkGroundTrans3;
    public ObstacleBomb? bomb;
    public ApacheAttack? apacheAttack;
    public ObstacleApache? apacheHealth;
    public Animator? apacheAnimator;
    public List<ParticleEmitter> particles = [];

    /// <summary>Where the bullet holes stick, which go back to their pool before the helicopter does.</summary>
    public Node? colliderContainer;

    public bool isEnemy;

    /// <summary>How fast the wreck falls, in metres a second.</summary>
    public float speed = 3f;

    public float checkGroundTime = 0.1f;

    /// <summary>How far below each probe the ground counts as reached.</summary>
    public float maxDistance = 1f;

    public LayerMask layerMask = LayerMask.Of(Layers.World);

    public int pathCount;
    public int wayPointCount;
    public bool apacheMoveNext = true;

    /// <summary>A leg, or <see cref="Init"/>, ended at that point.</summary>
    public Action<CustomWaypointData, ApacheBattleCtrl>? onMoveEnd;

    /// <summary>Asks for the wreck to be released.</summary>
    public Action<Node, bool>? delayReleaseAction;

    private readonly Hit[] groundRayList = new Hit[1];
    private Vector3 originPos;
    private Vector3 targetPos;
    private Quaternion originQuaternion;
    private Quaternion targetQuaternion;
    private CustomWaypointData currentData = new();
    private Wait waitSec;
    private bool moveAble;
    private bool rotateAble;
    private bool checkGroundAble;
    private bool deadRotateAble;
    private float movementDt;
    private float quaternionDt;
    private float checkGroundDt;
    private Routine? delayReleaseCor;

    /// <summary>How the body sits in the helicopter when it is whole, which a crash upsets.</summary>
    private Pose bodyPose;

    public bool IsMoving => moveAble;

    public bool IsTurning => rotateAble;

    public bool IsFalling => checkGroundAble;

    public bool IsSpinning => deadRotateAble;

    public CustomWaypointData CurrentPoint => currentData;

    /// <summary>Arms the helicopter at the first point of its path, seats the player if given, and reports the point.</summary>
    public void Init(CustomWaypointData data, Node? player, int path, int Count)
    {
        currentData = data;
        pathCount = path;
        wayPointCount = Count;
        apacheMoveNext = true;
        checkGroundAble = false;
        deadRotateAble = false;
        checkGroundDt = checkGroundTime;

        // A pooled wreck comes back tumbled and sunk; it flies again as it was built.
        groundTrans.LocalPosition = bodyPose.Position;
        groundTrans.LocalRotation = bodyPose.Rotation;
        groundTrans.Snap();

        if (isEnemy)
        {
            apacheHealthBar?.ResetData();
            apacheAttack?.ResetData(true);
            foreach (ParticleEmitter emitter in particles)
            {
                emitter.Stop();
                emitter.Clear();
            }

            apacheHealth?.ResetHealth();
            bomb?.Init(ObstacleBomb.ApacheHealth, ObstacleBomb.ApacheDamage);
            deadZrotateSpeed = MathF.Abs(deadZrotateSpeed);
        }

        if (player != null && playerContainer != null && playerPoint != null)
        {
            player.SetParent(playerContainer);
            player.SetPose(playerPoint.Position, playerPoint.Rotation);
            player.Snap();
            player.Get<FPSController>()?.KeepPlacedFacing();
        }

        apacheAnimator?.SetTrigger(startTrigger);
        SetApachePosition(data);
        onMoveEnd?.Invoke(currentData, this);
    }

    /// <summary>Starts a leg to the point, which lasts as long as any other.</summary>
    public void MoveTo(CustomWaypointData data)
    {
        currentData = data;
        movementDt = 0f;
        originPos = Node.Position;
        targetPos = data.position;
        quaternionDt = 0f;
        originQuaternion = Node.LocalRotation;
        targetQuaternion = Quaternion.Euler(data.eulerAngle);
        moveAble = true;
        rotateAble = true;
    }

    /// <summary>Puts the helicopter on the point at once.</summary>
    public void SetApachePosition(CustomWaypointData data)
    {
        Node.Position = data.position;
        Node.LocalAngles = data.eulerAngle;
        Node.Snap();
    }

    public void DelayReleaseObj() => delayReleaseCor = Run(delayRelease());

    /// <summary>Stops everything before the helicopter goes back to its pool.</summary>
    public void Unload()
    {
        onMoveEnd = null;
        moveAble = false;
        rotateAble = false;
        ReleaseDecals();
        delayReleaseCor?.Stop();
        delayReleaseCor = null;
    }

    protected override void OnCreate()
    {
        waitSec = Wait.Seconds(GameData.DeadBodyStayTime);
        bodyPose = new Pose(groundTrans.LocalPosition, groundTrans.LocalRotation);
    }

    protected override void OnUpdate()
    {
        float dt = Time.Delta;
        if (moveAble)
        {
            Move(dt);
        }

        if (rotateAble)
        {
            Turn(dt);
        }

        if (deadRotateAble)
        {
            Spin(dt);
        }

        if (checkGroundAble)
        {
            Fall(dt);
        }

        if (BattleData.LevelData != null && BattleData.IsKillModeOver && (moveAble || rotateAble))
        {
            moveAble = false;
            rotateAble = false;
        }
    }

    private void Move(float dt)
    {
        movementDt += dt * moveSpeed;
        Node.Position = originPos + (targetPos - originPos) * Maths.Clamp01(movementDt);
        if (movementDt >= 1f)
        {
            moveAble = false;
            onMoveEnd?.Invoke(currentData, this);
        }
    }

    private void Turn(float dt)
    {
        quaternionDt += dt * rotateSpeed;
        Node.LocalRotation = Quaternion.Slerp(originQuaternion, targetQuaternion, Maths.Clamp01(quaternionDt));
        if (quaternionDt >= 1f)
        {
            rotateAble = false;
        }
    }

    private void ReleaseDecals()
    {
        if (colliderContainer == null)
        {
            return;
        }

        foreach (DelayReleaseObj decal in colliderContainer.GetAllInBranch<DelayReleaseObj>())
        {
            if (decal.Node != colliderContainer)
            {
                decal.Release(true);
            }
        }
    }
}
