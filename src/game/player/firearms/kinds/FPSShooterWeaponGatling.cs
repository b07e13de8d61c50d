namespace QuickVolley.Rules;

/// <summary>The rotary gun, whose barrels must spin up before it fires.</summary>
public sealed class FPSShooterWeaponGatling : FPSShooterWeapon
{
    /// <summary>The barrels, which turn about this node's up axis.</summary>
    public Node rotateRoot = null!;

    /// <summary>Degrees a second for each unit of spin.</summary>
    public float rotateSpeed = 400f;

    /// <summary>The spin from which it fires.</summary>
    public float fireSpeed = 2f;
    public float maxSpeed = 3f;
    public float inSpeed = 1.5f;
    public float outSpeed = 2f;

    /// <summary>The spin, from 0 to <see cref="maxSpeed"/>.</summary>
    public float speed;
    public bool gatlingShotAble;

    /// <summary>The progress of the spin, from 0 to 1.</summary>
    private float speedDt;

    public override bool IsValidShotTime => gatlingShotAble && base.IsValidShotTime;

    public override void UpdateData(string killerName)
    {
        base.UpdateData(killerName);
        isInfinityAmmo = BattleData.IsApacheLevel || BattleData.IsAttackApacheLevel;
        gatlingShotAble = false;
        speedDt = 0f;
    }

    protected override void OnUpdate()
    {
        bool isHeld = FPSInputData.GetButtonDown(ButtonInputType.Fire);
        speedDt += isHeld ? (1f - speedDt) * Time.Delta * inSpeed : -speedDt * Time.Delta * outSpeed;
        speed = maxSpeed * Maths.Clamp01(isHeld ? EaseIn(speedDt) : EaseOut(speedDt));
        if (speed > 0f)
        {
            rotateRoot.LocalRotation *= Quaternion.Around(Vector3.Up, Time.Delta * speed * rotateSpeed);
        }

        gatlingShotAble = speed >= fireSpeed;
    }

    private static float EaseIn(float t) => t * t;

    private static float EaseOut(float t) => t * (2f - t);
}
