/*
 * Each run asks vAICover for a point that shields from the threat; with none, or with cover not
 * allowed, it hands over to the open fight of vShooterCombatAction. Otherwise the soldier runs to
 * the point while shooting, and once there alternates between hiding and rising to fire. The phase
 * is kept in the runner's timers, so soldiers on the same graph keep separate rhythms. Giving up
 * the cover on exit depends on executionType including OnStateExit besides OnStateUpdate.
 */
namespace Halvex;

/// <summary>
/// Takes cover from the target and fights from it: crouched behind the cover for a while, then up to shoot a burst.
/// Without a cover that serves, it fights in the open.
/// </summary>
public sealed class vAIGetCoverAction : vShooterCombatAction
{
    private const string PhaseKey = "cover.phase";
    private const float ArrivedWithin = 0.6f;

    public float minHideSeconds = 1.5f;
    public float maxHideSeconds = 3f;
    public float minRiseSeconds = 1.5f;
    public float maxRiseSeconds = 3f;

    public override string defaultName => "Get Cover";

    public override void DoAction(vFSMBehaviourController fsm, vFSMComponentExecutionType executionType)
    {
        if (fsm.aiController is not vControlAIShooter shooter || shooter.Node.Get<vAICover>() is not { } cover)
        {
            return;
        }

        if (executionType == vFSMComponentExecutionType.OnStateExit)
        {
            cover.LeaveCover();
            shooter.IsCrouching = false;
            return;
        }

        Vector3 threat = shooter.hasTarget ? shooter.currentTarget.transform!.Position : shooter.lastTargetPosition;
        if (!shooter.canCover || cover.GetCoverFromThreat(shooter, threat) is not { } point)
        {
            shooter.IsCrouching = false;
            base.DoAction(fsm, executionType);
            return;
        }

        shooter.isInCombat = true;
        Vector3 spot = point.Node.Position;
        if (Vector3.Distance(shooter.Node.Position.Flat, spot.Flat) > ArrivedWithin)
        {
            shooter.IsCrouching = false;
            shooter.SetSpeed(vAIMovementSpeed.Running);
            // Moves again only when the spot is over 0.3 from the present destination or the path
            // is gone, rather than planning anew each frame.
            if (Vector3.Distance(shooter.destination, spot) > 0.3f || shooter.navAgent is { HasPath: false })
            {
                shooter.MoveTo(spot);
            }

            shooter.ShooterCombat();
            return;
        }

        cover.EnterCover();
        shooter.Stop();
        // The sign holds the phase and the size its end: hiding at 10 for 2 seconds stores 12,
        // then rising for 2.5 stores -14.5. An unset timer reads 0, so the first phase is a rise.
        float phaseEnd = fsm.GetTimer(PhaseKey);
        bool risen = phaseEnd < 0f;
        if (Time.Now >= MathF.Abs(phaseEnd))
        {
            risen = !risen;
            float seconds = risen ? Chance.Rules.Range(minRiseSeconds, maxRiseSeconds)
                : Chance.Rules.Range(minHideSeconds, maxHideSeconds);
            fsm.SetTimer(PhaseKey, (Time.Now + seconds) * (risen ? -1f : 1f));
        }

        shooter.IsCrouching = !risen;
        shooter.RotateTo(threat - shooter.Node.Position);
        if (risen)
        {
            shooter.ShooterCombat();
        }
        else
        {
            shooter.StopAiming();
        }
    }
}
