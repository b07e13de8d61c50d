namespace QuickVolley.Rules;

/// <summary>The way the player left the settings panel.</summary>
public enum SettingCloseType
{
    Close,
    Replay,
    Home,
}
