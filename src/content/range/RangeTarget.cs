using Halvex;
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>A pop-up target as tough as a soldier. It rocks when hit, falls when killed and soon rises again.</summary>
public sealed class RangeTarget : Component
{
    private const float FallenPitch = -86f;
    private const float FallSpeed = 420f;
    private const float RockPitch = -4f;
    private const float RockSpeed = 30f;
    private const float SecondsDown = 2f;

    private float pitch;

    /// <summary>The painted figure, hinged at the ground. The hit boxes stay upright while it rocks.</summary>
    public required Node Board { get; init; }

    public required Node HitBoxes { get; init; }

    public required vHealthController Health { get; init; }

    public required AutoLockTarget AimAssist { get; init; }

    /// <summary>Hears of each hit, with the limb's multiplier applied.</summary>
    public Action<vDamage>? Hurt { get; set; }

    /// <summary>All the damage that it has ever taken.</summary>
    public int DamageTaken { get; private set; }

    public int HitCount { get; private set; }

    public Vector3 Head => Node.PointToWorld(Vector3.Up * RangeTargetTemplate.HeadHeight);

    public Vector3 Chest => Node.PointToWorld(Vector3.Up * RangeTargetTemplate.ChestHeight);

    public Vector3 Legs => Node.PointToWorld(Vector3.Up * RangeTargetTemplate.LegsHeight);

    protected override void OnCreate()
    {
        Health.onReceiveDamage += OnHit;
        Health.onDead += _ => Run(LieDown());
        SetStanding(true);
    }

    protected override void OnUpdate()
    {
        bool isDown = !HitBoxes.IsActiveSelf;
        float speed = isDown || pitch < RockPitch ? FallSpeed : RockSpeed;
        float next = Maths.MoveTowards(pitch, isDown ? FallenPitch : 0f, speed * Time.Delta);
        if (next != pitch)
        {
            pitch = next;
            Board.LocalAngles = Vector3.UnitX * pitch;
        }
    }

    private void OnHit(vDamage damage)
    {
        DamageTaken += damage.damageValue;
        HitCount++;
        pitch = MathF.Min(pitch, RockPitch);
        Hurt?.Invoke(damage);
    }

    private IEnumerator<Wait> LieDown()
    {
        // The other pellets of the same shot still find it standing.
        yield return Wait.EndOfFrame;
        SetStanding(false);
        yield return Wait.Seconds(SecondsDown);
        SetStanding(true);
    }

    private void SetStanding(bool standing)
    {
        HitBoxes.SetActive(standing);
        AimAssist.ResetData();
        AimAssist.SetActive(standing);
        if (standing)
        {
            Health.ResetHealth();
        }
    }
}
