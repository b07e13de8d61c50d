/*
 * Turns a throw request into a timed routine. Throw checks that the character is free and looks up
 * the throwable by name; Launch then turns the character, waits for the release moment, takes a
 * grenade from the pool, arms it and pushes it along an arc. Dying during the wait leads to a
 * dropped grenade or none. The inThrow flag spans the whole routine and blocks further requests,
 * so each way out of it has to clear the flag.
 */
namespace QuickVolley.Rules;

/// <summary>Throws a soldier's grenades at its target's last known place, when its graph asks for it.</summary>
public sealed class AIThrowGrenadeManager : vBaseBehaviour
{
    /// <summary>The message by which a graph asks for a throw; its argument names the throwable.</summary>
    public const string ThrowMessage = "Throw";

    private const float DropBusySeconds = 1f;

    public Node? defaultThrowStartPoint;
    public string damageType = "Grenade";
    public float throwForceScale = 0.9f;
    public AudioClip? fireClip;
    public List<AIThrowableObject> throwableObjects = [];
    public bool inThrow;
    public float timeToThrow;
    public vControlAI? controlAI;

    /// <summary>Raised as the throw begins, for the animation.</summary>
    public Action? onThrowAnimation;

    private Routine? launch;

    /// <summary>
    /// Where the target is now, unlike targetPosition, which gives its last known place; without a
    /// target, the character's own position.
    /// </summary>
    public Vector3 aimPoint => controlAI?.currentTarget.transform?.Position ?? Node.Position;

    public Vector3 aimDirection => aimPoint - StartPoint(null).Position;

    public Vector3 targetDirection => controlAI is { currentTarget.transform: not null } ai
        ? ai.lastTargetPosition - Node.Position
        : Node.Forward;

    public Vector3 targetPosition => controlAI?.lastTargetPosition ?? Node.Position;

    public void Throw(string throwableObjectName)
    {
        if (controlAI is null || controlAI.ragdolled || controlAI.isDead || controlAI.doingCustomAction || inThrow)
        {
            return;
        }

        // The first entry with the name wins, and an unknown name does nothing.
        foreach (AIThrowableObject entry in throwableObjects)
        {
            if (entry.name == throwableObjectName)
            {
                launch = Run(Launch(entry));
                return;
            }
        }
    }

    public void InitDamageType(string name) => damageType = name;

    /// <summary>Ends a throw in progress: a soldier taken back to the pool mid-throw can throw again when reused.</summary>
    public void ResetThrow()
    {
        launch?.Stop();
        launch = null;
        // A stopped routine never reaches its own line that clears the flag, so Throw would stay
        // blocked.
        inThrow = false;
        timeToThrow = 0f;
    }

    /// <summary>
    /// Solves the level-range formula, speed = sqrt(distance * g / sin(2 * angle)), for an angle
    /// strictly between 0 and 90 degrees. For 10 units at 45 degrees with g = 9.81, the speed is
    /// about 9.9, or 7 up and 7 forward; a scale of 1 and a throwForceScale of 0.9 make that 6.3
    /// each.
    /// </summary>
    public Vector3 StartVelocity(Node startPTransform, Vector3 targetP, float angle)
    {
        float distance = Vector3.Distance(startPTransform.Position, targetP);
        // This turns the start node itself, because the velocity below is built in its frame, with
        // Z towards the target.
        startPTransform.LookAt(targetP);
        float radians = angle * Maths.DegToRad;
        float speed = MathF.Sqrt(MathF.Max(0f, -(distance * Physics.Gravity.Y) / MathF.Sin(2f * radians)));
        Vector3 local = new(0f, speed * MathF.Sin(radians), speed * MathF.Cos(radians));
        return startPTransform.DirectionToWorld(local * startPTransform.Scale.X) * throwForceScale;
    }

    public void LaunchObject(Body body, Node startPTransform, Vector3 targetP, float angle) =>
        body.Push(StartVelocity(startPTransform, targetP, angle), PushMode.VelocityChange);

    /// <summary>
    /// Needs a controlAI, which Throw has checked before starting it.
    /// </summary>
    public IEnumerator<Wait> Launch(AIThrowableObject objectToThrow)
    {
        objectToThrow.onStartThrow?.Invoke();
        onThrowAnimation?.Invoke();
        inThrow = true;
        Vector3 facing = targetDirection;
        controlAI!.RotateTo(facing);
        controlAI.StrafeMoveTo(Node.Position, facing);
        timeToThrow = 0f;
        Node start = StartPoint(objectToThrow);
        bool spawn = true;
        bool thrown = true;
        while (true)
        {
            if (timeToThrow >= objectToThrow.throwObjectDelayTime)
            {
                break;
            }

            timeToThrow += Time.Delta;
            if (controlAI.IsAlive() && !controlAI.isDead)
            {
                yield return Wait.NextFrame;
                continue;
            }

            thrown = false;
            // A character that dies early in the wait leaves no grenade. With a minimum of 0.5 and
            // a delay of 1, death at 0.3 seconds spawns nothing, while death at 0.7 drops one.
            spawn = timeToThrow >= objectToThrow.minTimeToThrowAfterDead;
            break;
        }

        timeToThrow = 0f;
        if (!spawn || objectToThrow.template == null)
        {
            // Listeners hear the finish even when nothing was spawned, so every onStartThrow that
            // runs to an end here is matched.
            objectToThrow.onFinishThrow?.Invoke();
            inThrow = false;
            yield break;
        }

        Node grenade = PoolManager.SpawnObject(objectToThrow.template, start.Position, start.Rotation);
        grenade.Get<AIGrenadeBullet>()?.InitBullet(
            BattleData.IsPVPLevel ? GameData.AIGrenadePVPDamage : GameData.AIGrenadeDamage, damageType);
        Body? body = grenade.Get<Body>();
        // Done for a dropped grenade too, so that physics moves it even without a push.
        body?.IsKinematic = false;
        if (thrown && body != null)
        {
            if (BattleData.IsPVPLevel && fireClip != null)
            {
                AudioManager.Instance.PlayEffect(fireClip);
            }

            // The target position is read at release, so it can differ from the direction the
            // character was turned to at the start.
            LaunchObject(body, start, targetPosition, objectToThrow.throwAngle);
        }

        objectToThrow.onFinishThrow?.Invoke();
        // The character stays busy after release: a collision delay of 0.4 blocks new throws for
        // 0.8 seconds, and a drop blocks them for DropBusySeconds.
        yield return Wait.Seconds(thrown ? objectToThrow.activeCollisionDelayTime * 2f : DropBusySeconds);
        inThrow = false;
    }

    protected override void OnCreate() => controlAI = Node.Get<vControlAI>();

    /// <summary>
    /// An entry's own point counts only when it is both enabled and set; otherwise the default
    /// point is used, then the character's node.
    /// </summary>
    private Node StartPoint(AIThrowableObject? entry) =>
        entry is { customStartingPoint: true, startingPoint: { } own } ? own : defaultThrowStartPoint ?? Node;
}
