namespace QuickVolley.Rules;

/// <summary>The bar over a soldier's head: its health, and a sniper's countdown to the next shot.</summary>
public sealed partial class HealthBar : Component
{
    /// <summary>Called when the soldier is set up afresh.</summary>
    public Action? onReset;

    /// <summary>Called with the seconds until a sniper may fire again.</summary>
    public Action<float>? onFireProgress;

    public Action? onHideFireProgress;

    public void ResetData() => onReset?.Invoke();

    public void EnabledFireProgress(float seconds) => onFireProgress?.Invoke(seconds);

    public void HideFireProgress() => onHideFireProgress?.Invoke();
}
