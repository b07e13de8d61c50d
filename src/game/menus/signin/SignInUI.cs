namespace QuickVolley.Rules;

/// <summary>The seven-day sign-in popup of the hub: one reward a day, claimed with a tap.</summary>
public sealed partial class SignInUI : Component
{
    public Action? onUpdateGold;
    public Action? onClose;

    public void ResetUI()
    {
    }
}
