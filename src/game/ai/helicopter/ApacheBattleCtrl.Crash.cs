namespace QuickVolley.Rules;

// The crash: the body spins and falls until a probe finds the ground or time runs out, and then it blows up.
public sealed partial class ApacheBattleCtrl
{
    /// <summary>Starts the crash. The helicopter's content calls it when its health runs out.</summary>
    public void DeadMethod()
    {
        checkGroundAble = true;
        moveAble = false;
        rotateAble = false;
        foreach (ParticleEmitter emitter in particles)
        {
            emitter.Play();
        }

        apacheAnimator?.SetTrigger(stopTrigger);
        if (isEnemy)
        {
            apacheAttack?.ResetData(false);
            deadRotateAble = true;
        }
    }

    private void Spin(float dt)
    {
        groundTrans.LocalRotation *= Quaternion.Euler(0f, deadYrotateSpeed * dt, deadZrotateSpeed * dt);

        // Read in 0..360, a roll that passes back below 0 reads near 360 and so swings back too.
        if (groundTrans.LocalAngles.Z > DeadRollLimit)
        {
            deadZrotateSpeed = -deadZrotateSpeed;
        }
    }

    private void Fall(float dt)
    {
        groundTrans.Position += Vector3.Down * (speed * dt);
        checkGroundDt -= dt;
        if (checkGroundDt >= 0f)
        {
            return;
        }

        checkGroundDt = checkGroundTime;
        if (Probe(checkGroundTrans1) || Probe(checkGroundTrans2) || Probe(checkGroundTrans3))
        {
            checkGroundAble = false;
            bomb?.Explode();
            delayReleaseAction?.Invoke(Node, true);
        }
    }

    private bool Probe(Node? origin) =>
        origin != null && Physics.RaycastAll(origin.Position, Vector3.Down, groundRayList, maxDistance, layerMask) > 0;

    private IEnumerator<Wait> delayRelease()
    {
        yield return waitSec;
        bomb?.Explode();
        delayReleaseAction?.Invoke(Node, true);
    }
}
