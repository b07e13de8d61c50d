using Halvex;

namespace QuickVolley.Rules;

/// <summary>
/// The enemy helicopter's health over it, facing the player's camera: shown from a hit until a few seconds after
/// the last, with a trailing bar that shows what the last hits took.
/// </summary>
public sealed class ApacheHealthBar : Component
{
    public bool lookToCamera = true;

    /// <summary>Share of the bar a second by which the trailing bar catches up.</summary>
    public float delayHealthSpeed = 0.05f;

    public float hideDelayTime = 3f;

    /// <summary>Camera distances, near and far, between which the bar grows.</summary>
    public Vector2 lerpDistanceRange = new(10f, 60f);

    /// <summary>The bar's scale near and far.</summary>
    public Vector2 lerpScaleRange = new(1f, 3f);

    public vHealthController healthCtrl = null!;
    public UiSlider healthSlider = null!;
    public UiSlider delaySlider = null!;
    public Node healthRoot = null!;

    public Node? playerCamera;

    private bool isDead;
    private bool healthAble;
    private bool healthDelayAble;
    private float healthHideDelayDt;

    public bool IsShown => healthRoot.IsActiveSelf;

    /// <summary>Hides the bar until the next hit, showing the health as it is.</summary>
    public void ResetData()
    {
        if (!playerCamera.IsAlive() && FPSGameControl.Instance.IsAlive())
        {
            playerCamera = FPSGameControl.Instance.GetMainCameraTrans();
        }

        float health = HealthShare;
        healthSlider.Value = health;
        delaySlider.Value = health;
        healthHideDelayDt = 0f;
        isDead = false;
        healthAble = false;
        healthDelayAble = false;
        healthRoot.SetActive(false);
    }

    /// <summary>The uniform scale for the camera's distance, growing from near to far.</summary>
    public float GetCurrentScale(Vector2 range)
    {
        float distance = playerCamera.IsAlive() ? Vector3.Distance(Node.Position, playerCamera.Position) : 0f;
        distance = Maths.Clamp(distance, lerpDistanceRange.X, lerpDistanceRange.Y);
        return Maths.Lerp(range.X, range.Y, distance / lerpDistanceRange.Y);
    }

    protected override void OnCreate() => healthCtrl.onReceiveDamage += OnReceiveDamage;

    protected override void OnDestroy() => healthCtrl.onReceiveDamage -= OnReceiveDamage;

    protected override void OnLateUpdate()
    {
        if (!healthAble)
        {
            return;
        }

        if (lookToCamera && playerCamera.IsAlive())
        {
            Node.LookAt(playerCamera.Position);
        }

        if (healthDelayAble)
        {
            delaySlider.Value -= delayHealthSpeed * Time.Delta;
            if (delaySlider.Value <= healthSlider.Value)
            {
                delaySlider.Value = healthSlider.Value;
                healthDelayAble = false;
            }
        }

        healthHideDelayDt += Time.Delta;
        if (healthHideDelayDt > hideDelayTime)
        {
            ResetData();
        }
    }

    private float HealthShare => healthCtrl.MaxHealth > 0 ? healthCtrl.currentHealth / healthCtrl.MaxHealth : 0f;

    private void OnReceiveDamage(vDamage damage)
    {
        if (healthCtrl.isDead)
        {
            if (!isDead)
            {
                isDead = true;
                healthDelayAble = false;
                healthAble = false;
                healthRoot.SetActive(false);
            }

            return;
        }

        healthAble = true;
        healthDelayAble = true;
        healthSlider.Value = HealthShare;
        healthHideDelayDt = 0f;
        if (!healthRoot.IsActiveSelf)
        {
            healthRoot.LocalScale = new Vector3(GetCurrentScale(lerpScaleRange));
            healthRoot.SetActive(true);
        }
    }
}
