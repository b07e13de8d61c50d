namespace QuickVolley.Rules;

/// <summary>The settings panel: look speeds, sound, music, auto-fire and aim assist, applied at once and saved.</summary>
public sealed partial class SettingUI : Component
{
    public Action<SettingCloseType>? onClose;

    public void InitData(bool inMainScene, bool isPause)
    {
    }

    public void CloseUI()
    {
        onClose = null;
        PoolManager.ReleaseObject(Node);
    }
}
