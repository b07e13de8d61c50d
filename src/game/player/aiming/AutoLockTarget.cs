using Halvex;

namespace QuickVolley.Rules;

/// <summary>The aim assist: an enemy in plain view draws the player's idle aim onto itself.</summary>
public sealed class AutoLockTarget : Component
{
    /// <summary>Where the view is drawn to.</summary>
    public required Node checkPoint;

    /// <summary>What blocks the line of sight.</summary>
    public LayerMask obstaclelayer;

    public bool isActive;

    private Node? mainTrans;

    /// <summary>Whatever carries the player, such as a helicopter.</summary>
    private Node? parentTrans;

    // Seconds since the last check, and since the player last turned or aimed at a target.
    private float updateDt;
    private float delayDt;

    private bool selfIsLocked;

    private static AutoLockData Lock => BattleData.autoLockData;

    // A friend never draws the aim: the assist would otherwise pull the view off the fight onto one's own side.
    private bool IsAlly => Node.Layer == Layers.CT || Node.Tag == Tags.CompanionAI;

    /// <summary>Finds the player's camera, gives up the lock and stops taking part.</summary>
    public void ResetData()
    {
        mainTrans = FPSGameControl.Instance.IsAlive() ? FPSGameControl.Instance.GetMainCameraTrans() : null;
        parentTrans = mainTrans?.GetInParents<vHealthController>()?.Node.Parent;
        isActive = false;
        updateDt = delayDt = 0f;
        Lock.AutoLockDistanceMax = AutoLockData.BattleDistanceMax;
        Release();
    }

    public void SetActive(bool active) => isActive = active;

    protected override void OnUpdate()
    {
        // Switching the assist off gives up a lock held at that moment, which would otherwise keep the view pinned.
        if (!FPSInputData.GetButtonDown(ButtonInputType.AutoLock))
        {
            Release();
            return;
        }

        if (!isActive || IsAlly || mainTrans == null || (Lock.AutoLockActive && !selfIsLocked))
        {
            return;
        }

        if (BattleData.IsRotateing || BattleData.IsAimTarget)
        {
            Lock.AutoLockActive = false;
            delayDt = 0f;
        }

        delayDt += Time.Delta;
        updateDt += Time.Delta;
        if (updateDt > Lock.AutoLockduration && delayDt > Lock.AutoLockdelay)
        {
            updateDt = 0f;
            Check(mainTrans);
        }
    }

    // A holder whose step no longer runs could never let go, and the lock would pin the view for good: a soldier or
    // a board that is put away hands it back.
    protected override void OnDisable() => Release();

    private void Check(Node camera)
    {
        Lock.AutoLockActive = selfIsLocked = IsInView(camera);
        if (selfIsLocked)
        {
            Vector3 carried = parentTrans?.Angles ?? Vector3.Zero;
            Vector3 towards = Quaternion.Facing(checkPoint.Position - camera.Position).Angles;
            Lock.AutoLockRotateAngles = towards - (carried with { Z = 0f });
        }
    }

    private bool IsInView(Node camera) =>
        Utils.InFOVAngle(
            checkPoint.Position, camera.Position, camera.Angles,
            Lock.AutoLockFOV, Lock.AutoLockDistanceMin, Lock.AutoLockDistanceMax)
        && !Physics.Linecast(checkPoint.Position, camera.Position, out _, obstaclelayer, triggers: false);

    private void Release()
    {
        if (selfIsLocked)
        {
            Lock.AutoLockActive = selfIsLocked = false;
        }
    }
}
