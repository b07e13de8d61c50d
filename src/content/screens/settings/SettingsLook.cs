using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The settings panel and the in-battle pause menu, both pooled.</summary>
public static class SettingsLook
{
    public static readonly Template Panel = new("Settings", root => root.Add(new SettingUI()));
}
