namespace QuickVolley.Rules;

/// <summary>The crosshair: four bars that part while the player moves or fires, and turn red on a target.</summary>
public sealed class FPSWeaponSight : Component
{
    public required Node root;
    public required Node left;
    public required Node right;
    public required Node top;
    public required Node bottom;
    public required UiImage leftRender;
    public required UiImage rightRender;
    public required UiImage topRender;
    public required UiImage bottomRender;
    public required Sprite greenIcon;
    public required Sprite redIcon;

    /// <summary>The canvas units that one unit of a weapon's crosshair distances spans.</summary>
    public float distanceScale = 1f;

    /// <summary>From 0, the worst, to 1.</summary>
    public float accuracy;

    /// <summary>The widest spread that walking alone causes.</summary>
    public float moveShakeFac = 0.5f;

    /// <summary>The spread of a player who stands still; only a crouch gets below it.</summary>
    public float crouchShakeFac = 0.2f;

    // Spread per second.
    public float restoreSpeed = 2f;
    public float moveShakeSpeed = 10f;
    public float jumpShakeSpeed = 20f;
    public float weaponShakeSpeed = 30f;

    // How far the bars are from the centre at spreads 0 and 1.
    private float distanceMin;
    private float distanceMax;

    private bool isActive;
    private bool sightIsAim;

    /// <summary>The spread, in 0..1.</summary>
    private float currentProgress;

    /// <summary>Closes the crosshair and tunes it to a weapon.</summary>
    public void ResetData(float min, float max, float speed, float restoreSpeed)
    {
        distanceMin = min;
        distanceMax = max;
        weaponShakeSpeed = speed;
        this.restoreSpeed = restoreSpeed;
        currentProgress = 0f;
        BattleData.AimAccuracy = accuracy = 0f;
        PlaceBars();
        ShowAim(false);
    }

    public void SetActive(bool able)
    {
        isActive = able;
        root.SetActive(able);
    }

    protected override void OnCreate() => ResetData(0.15f, 0.6f, 30f, 2f);

    protected override void OnLateUpdate()
    {
        if (!isActive)
        {
            return;
        }

        bool moving = FPSInputData.MovementX != 0f || FPSInputData.MovementY != 0f;
        bool crouching = FPSInputData.GetButtonDown(ButtonInputType.Crouch);
        bool disturbed = moving || !BattleData.PlayerOnGround || BattleData.IsShooting;
        float least = disturbed || crouching ? 0f : crouchShakeFac;
        float spread = disturbed ? Disturb(moving, crouching) : currentProgress - restoreSpeed * Time.Delta;

        currentProgress = Maths.Clamp(spread, least, 1f);
        BattleData.AimAccuracy = accuracy = 1f - Maths.InverseLerp(least, 1f, currentProgress);
        PlaceBars();
        ShowAim(BattleData.IsAimTarget);
    }

    private float Disturb(bool moving, bool crouching)
    {
        float spread = currentProgress;
        if (moving)
        {
            spread = Maths.Clamp(spread + (crouching ? -restoreSpeed : moveShakeSpeed) * Time.Delta, 0f, moveShakeFac);
        }

        if (!BattleData.PlayerOnGround)
        {
            spread += jumpShakeSpeed * Time.Delta;
        }

        if (BattleData.IsShooting)
        {
            spread += weaponShakeSpeed * Time.Delta;
        }

        return spread;
    }

    private void PlaceBars()
    {
        float distance = Maths.Lerp(distanceMin, distanceMax, currentProgress) * distanceScale;
        left.LocalPosition = Vector3.Left * distance;
        right.LocalPosition = Vector3.Right * distance;
        top.LocalPosition = Vector3.Up * distance;
        bottom.LocalPosition = Vector3.Down * distance;
    }

    private void ShowAim(bool onTarget)
    {
        if (onTarget != sightIsAim)
        {
            sightIsAim = onTarget;
            Sprite icon = onTarget ? redIcon : greenIcon;
            leftRender.Sprite = rightRender.Sprite = topRender.Sprite = bottomRender.Sprite = icon;
        }
    }
}
