/*
 * Gives an AI character its senses and its memory of one target. UpdateAI first runs TrackTarget,
 * which refreshes the target's position, tests sight at intervals and drops or marks a lost
 * target; a search through FindTarget comes after that, and FreeWhenStuck last. Both FindTarget
 * and TakeDamage hand a new enemy to SetCurrentTarget, which starts its timers. Two flags carry
 * the state between updates: _targetInLineOfSight holds the last sight test, while
 * _hasPositionOfTheTarget outlasts it by a grace time, and a target is given up for want of sight
 * once both are false.
 */
using QuickVolley.Rules;

namespace Halvex;

/// <summary>An AI character that senses: it finds targets, keeps or loses them, and remembers who hurt it.</summary>
public class vControlAI : vAIMotor
{
    private const float EyeHeight = 1.55f;
    private const float CrouchEyeHeight = 1f;

    /// <summary>How far above the feet the search for targets is centred.</summary>
    private const float SearchHeight = 1f;

    /// <summary>How long a character may want to move and get nowhere before it takes a step aside.</summary>
    private const float StuckSeconds = 1.5f;
    /// <summary>
    /// Less than this from the anchor within StuckSeconds counts as stuck: 0.4 in 1.5 s, or about
    /// 0.27 units a second. Distance from one spot is measured, not speed, so jittering in place
    /// does not pass for progress.
    /// </summary>
    private const float StuckDistance = 0.4f;
    private const float DetourRadius = 3f;
    private const float DetourSeconds = 1.2f;

    /// <summary>
    /// The full angle in degrees, half to each side: 90 sees 45 to the left and 45 to the right. At
    /// 360 or more the angle test is skipped.
    /// </summary>
    public float _fieldOfView = 90f;
    public float _minDistanceToDetect = 3f;
    public float _maxDistanceToDetect = 6f;
    /// <summary>
    /// Added to _maxDistanceToDetect to keep a target already taken: with the defaults one is found
    /// within 6 and held up to 10, so an enemy at the edge of detection is not taken and dropped by
    /// turns.
    /// </summary>
    public float _lostTargetDistance = 4f;
    public float _timeToLostWithoutSight = 5f;
    public bool _getDamgeAndSetTarget = true;
    public LayerMask _detectLayer;
    public vTagMask _detectTags = new();

    /// <summary>What blocks the character's sight: the scenery.</summary>
    public LayerMask _obstacles = LayerMask.Of(Layers.World);
    public vAISightMethod sightMethod = vAISightMethod.Center | vAISightMethod.Top;
    public vAIUpdateQuality findTargetUpdateQuality = vAIUpdateQuality.High;
    public vAIUpdateQuality canseeTargetUpdateQuality = vAIUpdateQuality.Medium;

    /// <summary>Whether a nearer enemy may take the place of the current one.</summary>
    public bool findOtherTarget;
    public bool findTargetByDistance = true;
    public float _changeTargetDelay = 2f;
    public int maxTargetsDetection = 10;

    public bool _targetInLineOfSight;
    public bool _hasPositionOfTheTarget;
    /// <summary>
    /// Game time after which a sight check that fails takes away the target's position; each
    /// successful check within reach moves it on.
    /// </summary>
    public float lostTargetTime;
    public Vector3 lastTargetPosition;

    /// <summary>Whether <see cref="lastTargetPosition"/> has been searched since it was last seen.</summary>
    public bool hasLastTargetPosition;

    /// <summary>
    /// One object for the character's whole life unless replaced from outside: Set and Clear change
    /// it in place, so test its transform, or hasTarget, rather than the object for null.
    /// </summary>
    public vAITarget currentTarget = new();
    public vAIReceivedDamegeInfo receivedDamage = new();
    public Vector3 selfStartPosition;
    public bool selfStartingPoint = true;
    public Node? _customStartingPoint;
    public vWaypointArea? waypointArea;
    public vWaypoint? targetWaypoint;
    public bool canThrowGrenadeWeapon;
    public float updatePathTime;

    /// <summary>The eyes, from which the character looks; without them, a point above its feet.</summary>
    public Node? headBone;

    /// <summary>Seconds in a row that the character has wanted to move and not moved: read by tests of the levels.</summary>
    public float stuckTime;

    /// <summary>
    /// Reused between searches to spare an allocation. FindTarget reads only as many slots as the
    /// search reports, so do not take the rest for current finds.
    /// </summary>
    public Collider[] targetsInArea = new Collider[10];

    private float nextSightCheck;
    private float nextTargetSearch;
    private float lastTargetChange;
    private Vector3 stuckAnchor;
    private float detourEnd;
    private Vector3 resumeDestination;

    public bool targetInLineOfSight => _targetInLineOfSight;

    /// <summary>
    /// Asks only whether the target's node still exists. A target whose health has run out counts
    /// here until TrackTarget lets it go.
    /// </summary>
    public bool hasTarget => currentTarget.transform.IsAlive();

    /// <summary>
    /// Measured from node to node. The huge value without a target makes a "closer than" test fail
    /// with no separate check.
    /// </summary>
    public float targetDistance => hasTarget ? Vector3.Distance(Node.Position, currentTarget.transform!.Position) : float.MaxValue;

    public Vector3 eyes => headBone != null ? headBone.Position :
        Node.Position + Vector3.UnitY * (_isCrouching ? CrouchEyeHeight : EyeHeight);

    /// <summary>
    /// Where the character looks and aims in a fight: the middle of the target's body at its last known position. For a
    /// while after the target has gone behind cover that is where it went, so the character's fire goes into the cover.
    /// </summary>
    public Vector3 targetFocus => currentTarget.transform is { } target
        ? lastTargetPosition + (currentTarget.center - target.Position)
        : lastTargetPosition;

    public float fieldOfView => _fieldOfView;

    public float maxDistanceToDetect => _maxDistanceToDetect;

    /// <summary>Stores each value that is not -1.</summary>
    public void SetLineOfSight(float fov = -1f, float minDistance = -1f, float maxDistance = -1f, float lostDistance = -1f)
    {
        _fieldOfView = fov == -1f ? _fieldOfView : fov;
        _minDistanceToDetect = minDistance == -1f ? _minDistanceToDetect : minDistance;
        _maxDistanceToDetect = maxDistance == -1f ? _maxDistanceToDetect : maxDistance;
        _lostTargetDistance = lostDistance == -1f ? _lostTargetDistance : lostDistance;
    }

    public void SetDetectionLayer(LayerMask mask) => _detectLayer = mask;

    public void SetDetectionTags(List<string> tags) => _detectTags = tags;

    public virtual void RemoveCurrentTarget()
    {
        // lastTargetPosition and hasLastTargetPosition are left alone, so the place where the
        // target was last known outlives the target.
        currentTarget.Clear();
        _targetInLineOfSight = false;
        _hasPositionOfTheTarget = false;
    }

    /// <summary>Takes an object as the target, fixed ones held even when lost.</summary>
    public virtual void SetCurrentTarget(Node target, bool isFixed = false)
    {
        // Naming the current target again renews its position and grace time but not
        // lastTargetChange, so repeated hits from one enemy do not keep putting off a change to
        // another.
        if (currentTarget.transform != target)
        {
            currentTarget.Set(target, target.Get<Collider>());
            lastTargetChange = Time.Now;
        }

        currentTarget.isFixedTarget = isFixed;
        // The position is granted before any sight test, so an enemy that shot from out of view is
        // held for _timeToLostWithoutSight instead of being dropped in the next TrackTarget.
        _hasPositionOfTheTarget = true;
        hasLastTargetPosition = true;
        lastTargetPosition = target.Position;
        lostTargetTime = Time.Now + _timeToLostWithoutSight;
        // Makes the sight test due at once; until TrackTarget runs it, _targetInLineOfSight still
        // holds the earlier result.
        nextSightCheck = 0f;
    }

    public virtual void EnableRagdoll()
    {
        animator?.SetFloat(AIAnimatorHash.InputVertical, 0f);
        animator?.SetFloat(AIAnimatorHash.InputHorizontal, 0f);
        animator?.SetFloat(AIAnimatorHash.InputMagnitude, 0f);
        // Besides marking the state, this makes canAttack false in the combat class, so a fallen
        // character opens no attack.
        ragdolled = true;
        if (_capsuleCollider != null)
        {
            _capsuleCollider.Enabled = false;
        }

        if (blocker != null)
        {
            blocker.Enabled = false;
        }

        if (_rigidbody != null)
        {
            _rigidbody.IsKinematic = true;
            _rigidbody.UseGravity = false;
        }

        // Also keeps CombatMovement and the stuck check from acting on a body that cannot walk;
        // ResetRagdoll has to clear it again.
        lockMovement = true;
        Node.Get<vAIHeadtrack>()?.SetCanLook(false);
    }

    public virtual void ResetRagdoll()
    {
        ragdolled = false;
        lockMovement = false;
        if (_rigidbody != null)
        {
            _rigidbody.WakeUp();
            _rigidbody.UseGravity = true;
            _rigidbody.IsKinematic = false;
        }

        if (_capsuleCollider != null)
        {
            _capsuleCollider.Enabled = true;
        }

        if (blocker != null)
        {
            blocker.Enabled = true;
        }

        Node.Get<vAIHeadtrack>()?.SetCanLook(true);
    }

    /// <summary>Whether the character sees the target: within its view and with nothing of the scenery between.</summary>
    public bool CheckCanSeeTarget()
    {
        if (currentTarget.transform is not { } target)
        {
            return false;
        }

        return CanSee(target, currentTarget.collider);
    }

    /// <summary>
    /// Tests angle and obstacles but no distance: FindTarget limits that by its search sphere and
    /// CheckSight by its own reach. One clear line to any point chosen in sightMethod is enough.
    /// </summary>
    public bool CanSee(Node target, Collider? body)
    {
        Vector3 from = eyes;
        Vector3 center = body?.Bounds.Center ?? target.Position + Vector3.UnitY;
        Vector3 toward = center - from;
        // Both directions are flattened, so height plays no part: an enemy on a roof straight
        // ahead is within the view.
        if (_fieldOfView < 360f && Node.Forward.Flat.AngleTo(toward.Flat) > _fieldOfView * 0.5f)
        {
            return false;
        }

        if ((sightMethod & vAISightMethod.Center) != 0 && IsClear(from, center))
        {
            return true;
        }

        // Points short of the collider's edges: with Extents.Y at 0.9, the top point lies 0.72
        // above the centre and the bottom one 0.54 below. Without a collider, fixed offsets stand
        // in.
        Vector3 top = body != null ? center + Vector3.UnitY * (body.Bounds.Extents.Y * 0.8f) : center + Vector3.UnitY * 0.6f;
        if ((sightMethod & vAISightMethod.Top) != 0 && IsClear(from, top))
        {
            return true;
        }

        Vector3 bottom = body != null ? center - Vector3.UnitY * (body.Bounds.Extents.Y * 0.6f) : center - Vector3.UnitY * 0.5f;
        return (sightMethod & vAISightMethod.Bottom) != 0 && IsClear(from, bottom);
    }

    public override void TakeDamage(vDamage? damage)
    {
        base.TakeDamage(damage);
        if (damage is not { damageValue: >= 1 })
        {
            return;
        }

        // A sender becomes the target without being seen, but must match the same layers and tags
        // as a search, so a hit from anyone else changes no target. A fixed target gives way only
        // if findOtherTarget is set.
        if (_getDamgeAndSetTarget && (!hasTarget || !currentTarget.isFixedTarget || findOtherTarget)
            && damage.sender is { } sender && _detectLayer.Contains(sender.Layer) && _detectTags.Contains(sender.Tag))
        {
            SetCurrentTarget(sender);
        }

        receivedDamage.Update(damage);
        updatePathTime = 0f;
    }

    protected override void UpdateAI()
    {
        // Must come before the search, so that a target lost in this update can be replaced in the
        // same one.
        TrackTarget();
        if (Time.Now >= nextTargetSearch && (!hasTarget || currentTarget.isLost || findOtherTarget))
        {
            nextTargetSearch = Time.Now + findTargetUpdateQuality.Seconds();
            FindTarget();
        }

        FreeWhenStuck();
    }

    protected virtual void FindTarget()
    {
        // An empty layer mask turns the search off. The delay keeps a character from flitting
        // between enemies, but does not hold back one whose target is lost.
        if (_detectLayer.Bits == 0 || (hasTarget && Time.Now - lastTargetChange < _changeTargetDelay && !currentTarget.isLost))
        {
            return;
        }

        // The search is centred above the feet, so that a target on a step or a crate is in reach as one in the street.
        if (targetsInArea.Length != maxTargetsDetection)
        {
            targetsInArea = new Collider[Math.Max(1, maxTargetsDetection)];
        }

        Vector3 centre = Node.Position + Vector3.UnitY * SearchHeight;
        int count = Physics.OverlapSphere(centre, _maxDistanceToDetect, targetsInArea, _detectLayer);
        Collider? best = null;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < count; i++)
        {
            Collider candidate = targetsInArea[i];
            Node node = candidate.Node;
            // Skips the character's own colliders and the dead; a candidate with no health
            // controller is accepted.
            if (node.IsWithin(Node) || !_detectTags.Contains(node.Tag)
                || node.GetInParents<vIHealthController>() is { isDead: true })
            {
                continue;
            }

            float distance = Vector3.Distance(Node.Position, node.Position);
            // The cheap comparison comes first, so sight lines are cast only for a candidate that
            // could win. Without findTargetByDistance the first visible one is kept.
            if ((findTargetByDistance ? distance < bestDistance : best == null) && CanSee(node, candidate))
            {
                (best, bestDistance) = (candidate, distance);
            }
        }

        // Finding nobody leaves the current target as it is, and finding the same one again does
        // not restart its timers or clear its fixed mark.
        if (best != null && best.Node != currentTarget.transform)
        {
            SetCurrentTarget(best.Node);
        }
    }

    private void TrackTarget()
    {
        // The position follows the target even out of sight while the flag lasts, then stays
        // frozen at its last value.
        if (_hasPositionOfTheTarget && currentTarget.transform.IsAlive())
        {
            lastTargetPosition = currentTarget.transform.Position;
            hasLastTargetPosition = true;
        }

        if (Time.Now >= nextSightCheck)
        {
            nextSightCheck = Time.Now + canseeTargetUpdateQuality.Seconds();
            CheckSight();
        }

        if (currentTarget.transform is not { } target)
        {
            return;
        }

        float reach = _maxDistanceToDetect + _lostTargetDistance;
        bool gone = currentTarget.hasHealth ? currentTarget.isDead : !target.IsAlive() || !target.IsActive;
        // Example with the defaults: last seen by a check at 10 s, the target keeps its position
        // until the first check after 15 s, and is then lost. Beyond reach it is lost at once,
        // seen or not.
        bool lost = gone || Vector3.Distance(Node.Position, target.Position) > reach
            || (!_targetInLineOfSight && !_hasPositionOfTheTarget);
        if (!lost)
        {
            return;
        }

        if (currentTarget.isFixedTarget)
        {
            // The mark lets UpdateAI search for others while this target is kept; CheckSight takes
            // it off when the target is seen within reach again.
            currentTarget.isLost = true;
        }
        else
        {
            RemoveCurrentTarget();
        }
    }

    private void CheckSight()
    {
        if (currentTarget.transform is not { } target)
        {
            _targetInLineOfSight = _hasPositionOfTheTarget = false;
            return;
        }

        _targetInLineOfSight = CheckCanSeeTarget();
        if (_targetInLineOfSight && Vector3.Distance(Node.Position, target.Position) < _maxDistanceToDetect + _lostTargetDistance)
        {
            _hasPositionOfTheTarget = true;
            lostTargetTime = Time.Now + _timeToLostWithoutSight;
            currentTarget.isLost = false;
        }
        else if (Time.Now > lostTargetTime)
        {
            _hasPositionOfTheTarget = false;
            lostTargetTime = Time.Now + _timeToLostWithoutSight;
        }
    }

    private bool IsClear(Vector3 from, Vector3 to) => !Physics.Linecast(from, to, out _, _obstacles, triggers: false);

    // A soldier who wants to go somewhere and has not moved for a while steps aside to a free spot, then goes on.
    private void FreeWhenStuck()
    {
        bool wantsToMove = navAgent is { IsRunning: true, HasPath: true, IsStopped: false, IsEndTaken: false }
            && remainingDistance > 1f
            && !isJumping && !isRolling && !lockMovement;
        // While a detour runs, stuck time is not counted. It ends early on arrival, otherwise when
        // its time is up, and either way the earlier destination is restored.
        if (Time.Now < detourEnd)
        {
            if (isInDestination(0.5f))
            {
                detourEnd = 0f;
                destination = resumeDestination;
            }

            return;
        }

        if (detourEnd > 0f)
        {
            // Zero means no detour, so the destination is put back once and later orders are not
            // overwritten.
            detourEnd = 0f;
            destination = resumeDestination;
        }

        if (!wantsToMove || Vector3.Distance(stuckAnchor, Node.Position) > StuckDistance)
        {
            stuckAnchor = Node.Position;
            stuckTime = 0f;
            return;
        }

        stuckTime += Time.Delta;
        if (stuckTime < StuckSeconds)
        {
            return;
        }

        Vector2 aside = Chance.Rules.InsideCircle() * DetourRadius;
        // Off the navigation surface a side step would not help, so the agent is put back on it
        // and the move is ordered again.
        if (navAgent != null && !navAgent.IsOnSurface && Navigation.Sample(Node.Position, Navigation.SnapDistance, out Vector3 ground))
        {
            navAgent.Warp(ground);
            MoveTo(destination);
        }
        else if (Navigation.SampleReachable(Node.Position, Node.Position + new Vector3(aside.X, 0f, aside.Y), DetourRadius, out Vector3 free))
        {
            resumeDestination = destination;
            destination = free;
            detourEnd = Time.Now + DetourSeconds;
        }

        // Reset even if no free spot was found, so the next try comes after another 1.5 s, not in
        // the next frame.
        stuckAnchor = Node.Position;
        stuckTime = 0f;
    }
}
