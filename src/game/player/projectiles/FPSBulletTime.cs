namespace QuickVolley.Rules;

/// <summary>The stages of the kill shot.</summary>
public enum BulletTimeStep { None, Fire, Fly, Near, Hit, Reset, End }

/// <summary>The slow-motion shot at a level's last enemy, seen from a camera that rides on the bullet.</summary>
public sealed class FPSBulletTime : FPSBullet
{
    public const string FireClip = "BulletTimeCameraFireAni";
    public const string FlyClip = "BulletTimeCameraFlyAni";
    public const string EndClip = "BulletTimeCameraEndAni";

    private const float HitDistance = 0.1f;
    private const float JustInside = 0.002f;

    /// <summary>The share of the way to the aim point that it covers in a frame at time scale 1.</summary>
    public float bulletForce = 0.03f;

    // The time scales of the steps.
    public float fireTimeSpeed = 0.005f;
    public float flyTimeSpeed = 0.7f;
    public float hitTimeSpeed = 0.01f;

    // The lengths of the steps, in seconds of real time.
    public float fireTimeDuration = 2f;
    public float overTimeDuration = 2f;
    public float nearTimeDuration = 3f;

    public Node bulletRender = null!;
    public Trail bulletTrail = null!;
    public ClipPlayer bulletTimeAni = null!;

    /// <summary>Raised once, when all is over and the bullet is back in its pool.</summary>
    public Action? onReleaseBullet;

    private Vector3 bulletTimeDir;
    private float bulletTimeDt;
    private float flownSinceMeeting;
    private Routine? aniCor;

    public BulletTimeStep bulletTimeStep { get; private set; }

    /// <param name="shotDir">From the muzzle to the aim point; a longer shot flies faster.</param>
    public void Launch(Vector3 shotDir)
    {
        releaseDt = 0f;
        bulletTimeDir = shotDir;
        flownSinceMeeting = float.PositiveInfinity;
        ApplyBulletTime(BulletTimeStep.Fire);
    }

    protected override void OnUpdate()
    {
        UpdateBulletTime();
        if (!isActive)
        {
            return;
        }

        Vector3 stride = bulletTimeDir * bulletForce * Time.Scale;
        Node.Position += stride;
        flownSinceMeeting += stride.Length();
        if (Physics.Linecast(previousPosition, Node.Position, out Hit hit, hitLayer))
        {
            flownSinceMeeting = 0f;
            Meet(hit, hit.Point);
        }

        // Looking back past something it has entered, it would meet it again in every frame and never get through.
        previousPosition = Node.Position - Node.Forward * MathF.Min(LookBack, flownSinceMeeting - JustInside);
    }

    protected override void ReleaseBullet()
    {
        if (isActive)
        {
            Halt();
            ApplyBulletTime(BulletTimeStep.Reset);
        }
    }

    private void UpdateBulletTime()
    {
        // Its life also runs out in the Hit step, as the target may have moved out of the way by then.
        if (bulletTimeStep is BulletTimeStep.Fly or BulletTimeStep.Near or BulletTimeStep.Hit)
        {
            AutoRelease();
        }

        bulletTimeDt += Time.RealDelta;
        switch (bulletTimeStep)
        {
            case BulletTimeStep.Fire when bulletTimeDt >= fireTimeDuration:
                ApplyBulletTime(BulletTimeStep.Fly);
                break;
            case BulletTimeStep.Fly when IsAnythingWithin(LookAhead):
                ApplyBulletTime(BulletTimeStep.Near);
                break;
            case BulletTimeStep.Near when IsAnythingWithin(HitDistance):
                ApplyBulletTime(BulletTimeStep.Hit);
                break;
            case BulletTimeStep.Near when bulletTimeDt >= nearTimeDuration:
                Time.Scale = 1f;
                break;
            case BulletTimeStep.Reset when bulletTimeDt >= overTimeDuration:
                ApplyBulletTime(BulletTimeStep.End);
                break;
        }
    }

    private bool IsAnythingWithin(float ahead) =>
        Physics.Linecast(previousPosition, Node.Position + Node.Forward * ahead, out _, hitLayer);

    private void ApplyBulletTime(BulletTimeStep step)
    {
        bulletTimeDt = 0f;
        bulletTimeStep = step;
        switch (step)
        {
            case BulletTimeStep.Fire:
                bulletRender.SetActive(true);
                bulletTrail.Clear();
                PlayAnimation(FireClip);
                Time.Scale = fireTimeSpeed;
                break;
            case BulletTimeStep.Fly:
                PlayAnimation(FlyClip);
                Time.Scale = flyTimeSpeed;
                break;
            case BulletTimeStep.Near:
                Time.Scale = hitTimeSpeed;
                break;
            case BulletTimeStep.Hit:
                Time.Scale = 1f;
                break;
            case BulletTimeStep.Reset:
                PlayAnimation(EndClip);
                bulletRender.SetActive(false);
                Time.Scale = 1f;
                break;
            case BulletTimeStep.End:
                HandBack();
                break;
        }
    }

    private void HandBack()
    {
        StopAnimation();
        ApplyBulletTime(BulletTimeStep.None);
        PoolManager.ReleaseObject(Node);
        Action? released = onReleaseBullet;
        onReleaseBullet = null;
        released?.Invoke();
    }

    private void PlayAnimation(string aniClip)
    {
        StopAnimation();
        aniCor = Run(AnimationUtils.PlayAnimation(bulletTimeAni, aniClip, null));
    }

    private void StopAnimation()
    {
        aniCor?.Stop();
        bulletTimeAni.Stop();
    }
}
