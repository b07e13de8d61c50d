namespace QuickVolley.Rules;

/// <summary>The player's profile: name, avatar and country.</summary>
public sealed partial class PlayerInfoUI : Component
{
    public Action? onCloseEvt;

    public void InitAndStart()
    {
    }
}
