namespace QuickVolley.Rules;

/// <summary>An AI soldier of either side: set up from a level's record, fights by its graph, dies and is pooled again.</summary>
public partial class AIShooter : vControlAIShooter, vIMessageReceiver
{
    private const string DefaultName = "BOT";

    public string botName = DefaultName;
    public HealthBar? healBarUI;

    /// <summary>The hand the gun is held in.</summary>
    public Node? weaponHandle;

    /// <summary>The blob shadow, shown while the soldier lives.</summary>
    public Node? shadowRender;
    public vFSMBehaviourController? fsmController;
    public vFSMBehaviour? shooterFsm;
    public vFSMBehaviour? companionFsm;
    public vFSMBehaviour? defendFsm;
    public vFSMBehaviour? shooterCoverFsm;
    public LayerMask detectionLayer;

    /// <summary>Asks for the body to be taken away, once it has lain long enough.</summary>
    public Action<Node, bool>? onDelayRelease;

    /// <summary>The killing blow, with the soldier's name.</summary>
    public Action<vDamage, string>? onDeadDamage;

    /// <summary>Every hit that leaves the soldier alive.</summary>
    public Action<vDamage>? onGetDamage;

    public Routine? delayRelease;
    public Routine? delayImmortal;
    public float releaseWait = GameData.DeadBodyStayTime;
    public float immortalWait = GameData.ImmortalTime;
    public Ragdoll? ragdoll;
    public bool isSendDeadDamage;
    public AutoLockTarget? autoLockHandle;
    public AIStrafeType strafeType;
    public bool isStrafeGetDamage;
    public vAICover? aiCover;
    public AIThrowGrenadeManager? aiThrowManager;
    public vAIHeadtrack? headtrack;
    public Node? weaponObj;
    public int triggerRound;
    public int battleRound;
    public AIWeaponType weaponType = AIWeaponType.None;
    public int weaponClipSize;

    /// <summary>Raised when a throw begins, for the body to play it.</summary>
    public Action? onThrow;

    /// <summary>The side the soldier was last set up for.</summary>
    public bool isT { get; private set; }

    public void OnReceiveMessage(string message, string argument)
    {
        if (message == AIThrowGrenadeManager.ThrowMessage && aiThrowManager is { inThrow: false } thrower)
        {
            thrower.Throw(argument);
            if (thrower.inThrow)
            {
                onThrow?.Invoke();
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        fillHealthOnStart = false;
        shooterManager = Node.Get<vAIShooterManager>();
        fsmController ??= Node.Get<vFSMBehaviourController>();
        ragdoll = Node.Get<Ragdoll>();
        aiCover = Node.Get<vAICover>();
        aiThrowManager = Node.Get<AIThrowGrenadeManager>();
        headtrack = Node.Get<vAIHeadtrack>();
        autoLockHandle = Node.GetInBranch<AutoLockTarget>(includeInactive: true);
        releaseWait = GameData.DeadBodyStayTime;
        immortalWait = GameData.ImmortalTime;
        onDead += ActiveAIRagdoll;
        onReceiveDamage += OnGetDamage;
    }
}
