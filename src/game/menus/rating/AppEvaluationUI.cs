namespace QuickVolley.Rules;

/// <summary>The popup that asks the player to rate the game.</summary>
public sealed partial class AppEvaluationUI : Component
{
    public Action? onClose;

    public void InitUI()
    {
    }
}
