/*
 * Drives a target whose board is a physics body. OnCreate records the board's local pose,
 * ResetTarget holds it there hidden, ActiveTarget shows it, and the killing hit in OnTargetDead
 * hands it to physics with one push. OnCreate has to run before ResetTarget, or the board would be
 * put at a zero pose.
 */
namespace QuickVolley.Rules;

/// <summary>A target whose board is knocked off its post by the killing shot and falls where physics takes it.</summary>
public sealed class GuideTargetPhy : GuideTargetBase
{
    /// <summary>The knock: mostly up, so that the board flips off its post, and a little backward.</summary>
    public const float LiftImpulse = 100f;

    public const float PushImpulse = 20f;

    /// <summary>The board that falls.</summary>
    public Body? woodenTarget;

    public Node? arrowRoot;
    public Node? targetRender;
    public Vector3 originPos;
    public Vector3 originRot;

    public override void ResetTarget(int triggerRound)
    {
        base.ResetTarget(triggerRound);
        if (woodenTarget != null)
        {
            woodenTarget.UseGravity = false;
            // Kinematic again before the pose is written, so that physics does not carry the board
            // away from it.
            woodenTarget.IsKinematic = true;
            woodenTarget.Node.LocalPosition = originPos;
            woodenTarget.Node.LocalAngles = originRot;
        }

        targetRender?.SetActive(false);
        arrowRoot?.SetActive(false);
    }

    public override void ActiveTarget()
    {
        base.ActiveTarget();
        targetRender?.SetActive(true);
        arrowRoot?.SetActive(true);
    }

    public override void OnTargetDead(vDamage damage)
    {
        // Hits after the fall stop here, so the board is pushed once and onDeadEvt is raised once
        // per round.
        if (isDead || healthCtrl == null)
        {
            return;
        }

        if (!healthCtrl.isDead)
        {
            onGetDamage?.Invoke(damage);
            return;
        }

        updateAble = false;
        isDead = true;
        healthCtrl.Node.SetActive(false);
        arrowRoot?.SetActive(false);
        if (woodenTarget != null)
        {
            woodenTarget.UseGravity = true;
            // Has to come before Push, because an impulse does not move a kinematic body.
            woodenTarget.IsKinematic = false;
            Vector3 forward = Node.Forward.Normalized;
            // 100 up against 20 along a level forward sends the board off at about 79 degrees.
            woodenTarget.Push(Vector3.Up * LiftImpulse + forward * PushImpulse, PushMode.Impulse);
        }

        ReleaseAimAssist();
        onDeadEvt?.Invoke(damage, Node, round);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (woodenTarget != null)
        {
            originPos = woodenTarget.Node.LocalPosition;
            originRot = woodenTarget.Node.LocalAngles;
        }
    }
}
