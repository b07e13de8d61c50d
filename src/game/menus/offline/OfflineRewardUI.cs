namespace QuickVolley.Rules;

/// <summary>The popup that pays gold for the time the game was closed.</summary>
public sealed partial class OfflineRewardUI : Component
{
    public Action? onClose;
}
