/*
 * Each run picks one goal in order: a living route with at least one waypoint, then the custom
 * starting point, then the place where the soldier began. On a route, Patrol walks to the target
 * waypoint, waits there and uses Visit to take the next one. The other two goals go through Head,
 * which limits how often the way is planned. Progress is kept in the runner's timers and the
 * character's targetWaypoint, not in this action.
 */
using QuickVolley.Rules;

namespace Halvex;

/// <summary>
/// Walks a patrol route from stop to stop. Without a route the soldier makes for its set point (the player, an area),
/// or goes back to where it started.
/// </summary>
public sealed class vPatrolAction : vStateAction
{
    private const string StayKey = "patrol.stay";
    private const float ArrivedWithin = 0.8f;
    private const float RepathSeconds = 1f;

    public vAIMovementSpeed patrolSpeed = vAIMovementSpeed.Walking;
    public vAIMovementSpeed patrolPvpSpeed = vAIMovementSpeed.Running;

    /// <summary>The pace toward a set point, which the level gives as running.</summary>
    public bool keepCurrentSpeedToPoint = true;

    public override string categoryName => "Movement/";

    public override string defaultName => "Patrol";

    public override void DoAction(vFSMBehaviourController fsm, vFSMComponentExecutionType executionType)
    {
        if (fsm.aiController is not { } ai)
        {
            return;
        }

        ai.isStrafing = false;
        if (ai.waypointArea.IsAlive() && ai.waypointArea.waypoints.Count > 0)
        {
            Patrol(fsm, ai);
        }
        else if (ai._customStartingPoint.IsAlive())
        {
            // With keepCurrentSpeedToPoint set, only an idle soldier is given a pace here, since
            // Idle would hold him in place.
            if (!keepCurrentSpeedToPoint || ai.currentSpeed == vAIMovementSpeed.Idle)
            {
                ai.SetSpeed(vAIMovementSpeed.Running);
            }

            Head(fsm, ai, ai._customStartingPoint.Position);
        }
        else if (Vector3.Distance(ai.Node.Position, ai.selfStartPosition) > ArrivedWithin)
        {
            ai.SetSpeed(Pace);
            Head(fsm, ai, ai.selfStartPosition);
        }
    }

    /// <summary>What a stop asks of a soldier leaving it: stand up, and open the way to a jump or a roll.</summary>
    public static void TriggerExitNodeAction(vControlAI ai)
    {
        // The jump and roll flags are only opened here and stay open after the soldier has moved
        // on.
        if (ai.targetWaypoint is not { } point)
        {
            return;
        }

        if (point.triggerCrouch)
        {
            ai.IsCrouching = false;
        }

        if (point.triggerJump)
        {
            ai.isOpenJumpTrigger = true;
        }

        if (point.triggerRoll)
        {
            ai.isOpenRollTrigger = true;
        }
    }

    private vAIMovementSpeed Pace => BattleData.IsPVPLevel ? patrolPvpSpeed : patrolSpeed;

    private static void Head(vFSMBehaviourController fsm, vControlAI ai, Vector3 place)
    {
        // Checks the way at most once a second while under way. A character without a destination
        // counts as arrived, so one that was just stopped sets off without waiting for the timer.
        if (Time.Now >= fsm.GetTimer("patrol.repath") || ai.isInDestination(ArrivedWithin))
        {
            fsm.SetTimer("patrol.repath", Time.Now + RepathSeconds);
            if (Vector3.Distance(ai.destination, place) > ArrivedWithin || !ai.navAgent!.HasPath)
            {
                ai.MoveTo(place);
            }
        }
    }

    private void Patrol(vFSMBehaviourController fsm, vControlAI ai)
    {
        ai.SetSpeed(Pace);
        vWaypointArea area = ai.waypointArea!;
        // Covers both a first visit and a route that was swapped while the soldier was heading for
        // a waypoint of the old one.
        if (ai.targetWaypoint is not { } point || !area.waypoints.Contains(point))
        {
            Visit(fsm, ai, area.Next(null));
            return;
        }

        // A path whose end is taken counts as arrival, or soldiers crowding one stop would push
        // for it forever. The radius is never taken as less than 0.8.
        if (Vector3.Distance(ai.Node.Position.Flat, ai.destination.Flat) > MathF.Max(point.areaRadius, ArrivedWithin)
            && ai.navAgent is not { HasPath: true, IsEndTaken: true })
        {
            // A negative stay timer means not arrived, so being moved out of the radius starts the
            // wait over.
            fsm.SetTimer(StayKey, -1f);
            if (!ai.navAgent!.HasPath)
            {
                ai.MoveTo(ai.destination);
            }

            return;
        }

        // Stamps the arrival once; later frames find a time of 0 or more and leave it alone.
        if (fsm.GetTimer(StayKey) < 0f)
        {
            fsm.SetTimer(StayKey, Time.Now);
            if (!point.visitors.Contains(ai.Node))
            {
                point.visitors.Add(ai.Node);
            }
        }

        // Arriving at 20 with a timeToStay of 3 holds the soldier until 23; a timeToStay of 0 lets
        // him go on in the same frame.
        if (Time.Now - fsm.GetTimer(StayKey) < point.timeToStay)
        {
            if (point.triggerCrouch)
            {
                ai.IsCrouching = true;
            }

            if (point.rotateTo)
            {
                ai.RotateTo(point.Node.Forward);
            }

            return;
        }

        TriggerExitNodeAction(ai);
        point.visitors.Remove(ai.Node);
        Visit(fsm, ai, area.Next(point));
    }

    private static void Visit(vFSMBehaviourController fsm, vControlAI ai, vWaypoint? point)
    {
        // A null point leaves the soldier without a target waypoint, so the next run asks the area
        // for a first one again.
        ai.targetWaypoint = point;
        fsm.SetTimer(StayKey, -1f);
        if (point != null)
        {
            ai.MoveTo(point.GetRandomPoint());
        }
    }
}
