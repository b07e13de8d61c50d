/*
 * Adds animator triggers to the base's health, turning and pooling. ResetTarget lays the target
 * down hidden, ActiveTarget stands it up and shows it, and OnTargetDead, which the base subscribes
 * to the health's damage event, drops it on the killing hit.
 */
namespace QuickVolley.Rules;

/// <summary>A target that stands up and falls down by its animation, such as a painted gunman on a hinged stand.</summary>
public sealed class GuideTarget : GuideTargetBase
{
    public const string StandUpName = "TriggerStandUp";
    public const string FallDownName = "TriggerFallDown";

    public static readonly int StandUp = NameHash.Of(StandUpName);
    public static readonly int FallDown = NameHash.Of(FallDownName);

    public Animator? targetAnimator;

    /// <summary>The marker over the target while it stands.</summary>
    public Node? arrowRoot;

    /// <summary>The visible model.</summary>
    public Node? targetRender;

    public override void ResetTarget(int triggerRound)
    {
        base.ResetTarget(triggerRound);
        targetAnimator?.SetTrigger(FallDown);
        targetRender?.SetActive(false);
        arrowRoot?.SetActive(false);
    }

    public override void ActiveTarget()
    {
        base.ActiveTarget();
        // ResetTarget set FallDown; if it is still pending, it could drop the target again as soon
        // as it stands.
        targetAnimator?.ResetTrigger(FallDown);
        targetAnimator?.SetTrigger(StandUp);
        targetRender?.SetActive(true);
        arrowRoot?.SetActive(true);
    }

    public override void DisposeTarget()
    {
        // Cleared before the base gives the node back to the pool, so that no pending trigger
        // carries over into its next use.
        targetAnimator?.ResetTrigger(StandUp);
        targetAnimator?.ResetTrigger(FallDown);
        base.DisposeTarget();
    }

    public override void OnTargetDead(vDamage damage)
    {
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
        arrowRoot?.SetActive(false);
        healthCtrl.Node.SetActive(false);
        // The model is left visible here, unlike in ResetTarget, so that the fall can be seen.
        targetAnimator?.SetTrigger(FallDown);
        ReleaseAimAssist();
        onDeadEvt?.Invoke(damage, Node, round);
    }
}
