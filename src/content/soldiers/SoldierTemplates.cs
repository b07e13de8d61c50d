using Halvex;
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// The soldiers of both sides as the level runtime pools them: a body, a capsule that the other side's bullets hit,
/// the rules of a soldier with its four graphs, a gun hand and a grenade, and the markers that levels place.
/// </summary>
public static class SoldierTemplates
{
    private const float CapsuleRadius = 0.35f;
    private const float CapsuleHeight = 1.8f;
    private const float AgentRadius = 0.4f;
    private const int WarmCount = 6;
    private const int LayerCount = 32;

    /// <summary>The push on the head as a soldier falls, in newton seconds: enough to topple him, not to fling him.</summary>
    private const float HeadPushMin = 4f;
    private const float HeadPushMax = 10f;

    public static Template T { get; } = new("SoldierT", root => Build(root, AIDamageTarget.T));

    public static Template CT { get; } = new("SoldierCT", root => Build(root, AIDamageTarget.CT));

    /// <summary>A spot to take cover at, copied once for each of a level's records.</summary>
    public static Template CoverPoint { get; } = new("CoverPoint", root =>
    {
        root.Add(new vAICoverPoint());
        root.Add(new AICoverPoint());
    });

    /// <summary>A volume in which patrolling soldiers jump or roll toward its target child.</summary>
    public static Template TriggerAction { get; } = new("TriggerAction", root =>
    {
        root.Add(new BoxCollider { Size = Vector3.One, IsTrigger = true });
        root.Add(new Body { IsKinematic = true, UseGravity = false });
        root.Add(new TriggerAIAction
        {
            triggerMask = LayerMask.Of(Layers.T, Layers.CT),
            triggerTags = new vTagMask([Tags.Enemy, Tags.CompanionAI]),
            actionTarget = root.AddChild("ActionTarget"),
        });
    });

    /// <summary>Both bodies and every gun, as the level runtime's lists want them.</summary>
    public static List<AIModelItem> Models { get; } =
    [
        new() { type = AIModelType.Arctic, template = T, warmCount = WarmCount },
        new() { type = AIModelType.GSG9, template = CT, warmCount = WarmCount },
    ];

    /// <summary>Makes the markers' templates known by the paths that levels name them by.</summary>
    public static void Register()
    {
        Assets.Register(AICoverPoint.AICoverTemplatePath, () => CoverPoint);
        Assets.Register(TriggerAIAction.AIActionTemplatePath, () => TriggerAction);
    }

    /// <summary>A level runtime with every soldier, gun, bullet and grenade template it spawns from.</summary>
    public static FPSLevelControl AddLevelControl(Node node) => node.Add(new FPSLevelControl
    {
        AIBulletTemplate = AIGuns.Bullet,
        AIGrenadeBullet = AIGrenades.CT,
        AIGrenadeBulletT = AIGrenades.T,
        AIModelTemplates = Models,
        AIWeaponTemplates = [.. AIGuns.Items],
    });

    private static void Build(Node root, AIDamageTarget side)
    {
        bool isT = side == AIDamageTarget.T;
        root.Layer = isT ? Layers.T : Layers.CT;
        root.Tag = isT ? Tags.Enemy : Tags.CompanionAI;
        SoldierBody body = SoldierBodies.Create(side);
        body.Root.SetParent(root, keepWorldPose: false);
        body.Root.SetActive(true);

        // The capsule is what the other soldiers see and shoot; the limbs take the player's bullets.
        root.Add(new CapsuleCollider
        {
            Center = Vector3.UnitY * (CapsuleHeight / 2f),
            Radius = CapsuleRadius,
            Height = CapsuleHeight,
            IsTrigger = true,
        });
        root.Add(new NavAgent { Radius = AgentRadius });

        // Only the player bumps into a living soldier: the soldiers keep apart by their own avoidance, and grenades,
        // rockets and the fallen stay with the limbs, as before.
        Node blockerNode = root.AddChild("Blocker");
        blockerNode.Layer = Layers.Blocker;
        for (int layer = 0; layer < LayerCount; layer++)
        {
            Physics.SetLayersCollide(Layers.Blocker, layer, layer == Layers.Player);
        }

        var blocker = blockerNode.Add(new CapsuleCollider
        {
            Center = Vector3.UnitY * (CapsuleHeight / 2f),
            Radius = CapsuleRadius,
            Height = CapsuleHeight,
        });
        root.Add(new vRagdoll());
        root.Add(new Ragdoll { autoTrigger = false, fouceMin = HeadPushMin, fouceMax = HeadPushMax });
        root.Add(new vAIShooterManager());
        root.Add(new vFSMBehaviourController());
        root.Add(new vAICover());
        root.Add(new vAIHeadtrack { head = body.Head, animator = body.Animator });
        Node grenadeInHand = body.ThrowPoint.Children[0];
        var thrower = root.Add(new AIThrowGrenadeManager
        {
            defaultThrowStartPoint = body.ThrowPoint,
            fireClip = WeaponSounds.Throw,
        });
        thrower.throwableObjects.Add(new AIThrowableObject
        {
            name = SoldierGraphs.ThrowableName,
            template = isT ? AIGrenades.T : AIGrenades.CT,
            throwObjectDelayTime = SoldierGaits.ThrowRelease,
            onStartThrow = () => grenadeInHand.SetActive(true),
            onFinishThrow = () => grenadeInHand.SetActive(false),
        });
        root.Add(new AutoLockTarget { checkPoint = body.Limbs[1], obstaclelayer = LayerMask.Of(Layers.World) });
        var soldier = root.Add(new AIShooter
        {
            weaponHandle = body.RightHand,
            shadowRender = body.Shadow,
            shooterFsm = SoldierGraphs.Shooter,
            companionFsm = SoldierGraphs.Companion,
            defendFsm = SoldierGraphs.Defend,
            shooterCoverFsm = SoldierGraphs.Cover,
            headBone = body.Head,
            maxTargetsDetection = 10,
            blocker = blocker,
        });
        OverheadBarLook.Add(root, soldier, side);
        SoldierPoser poser = body.Poser;
        soldier.onAimPoint = point => poser.AimPoint = point;
        soldier.onThrow = () => body.Animator.SetTrigger("Throw");
    }
}
