namespace QuickVolley.Rules;

/// <summary>
/// The pause menu of a battle: continue, settings, or leave for the hub. The battle runs on underneath. The control
/// panel takes it from the pool and hears how it was left.
/// </summary>
public sealed class SettingUI_Prepose : Component, ISettingPanel
{
    /// <summary>The settings panel that this menu opens.</summary>
    public Template? settingUI;

    public UiText? titleText;
    public UiButton? closeBtn;
    public UiButton? settingBtn;
    public UiButton? playBtn;
    public UiButton? homeBtn;

    /// <summary>Set by the control panel when it takes the menu from the pool.</summary>
    public Action<SettingCloseType>? onClose;

    /// <summary>The settings panel opened from this menu, while it is open.</summary>
    public SettingUI? settingScript;

    // The menu goes back to its pool once; a late close of a menu already left must not release it again.
    private bool isOpen;

    Action<SettingCloseType>? ISettingPanel.OnClose
    {
        get => onClose;
        set => onClose = value;
    }

    void ISettingPanel.ClosePanel() => CloseUI();

    /// <summary>Closes whichever of the two is up, saving the settings, and reports nothing.</summary>
    public void CloseUI()
    {
        if (settingScript != null)
        {
            SettingUI panel = settingScript;
            settingScript = null;
            panel.CloseUI();
        }
        else
        {
            Close();
        }
    }

    public void Close()
    {
        onClose = null;
        if (!isOpen)
        {
            return;
        }

        isOpen = false;
        PoolManager.ReleaseObject(Node);
    }

    public void OnClose()
    {
        if (!isOpen)
        {
            return;
        }

        AdManager.Instance?.SetBannerVisible(true);
        onClose?.Invoke(SettingCloseType.Close);
        Close();
    }

    public void OnHome()
    {
        if (!isOpen)
        {
            return;
        }

        GAM.Instance.LogLevelEnd(BattleData.playLevel, LogLevelResult.interruption);
        AdManager.Instance?.SetBannerVisible(true);
        onClose?.Invoke(SettingCloseType.Home);
        Close();
    }

    /// <summary>Hands over to the settings panel, whose buttons then report as this menu's would.</summary>
    public void OnSetting()
    {
        if (!isOpen || settingUI == null)
        {
            return;
        }

        SettingUI panel = PoolManager.SpawnObject(settingUI).Require<SettingUI>();
        settingScript = panel;
        Action<SettingCloseType>? report = onClose;
        panel.onClose = type =>
        {
            if (settingScript == panel)
            {
                settingScript = null;
            }

            report?.Invoke(type);
        };
        panel.InitData(false, false);
        Close();
    }

    protected override void OnEnable()
    {
        isOpen = true;
        settingScript = null;
        AdManager.Instance?.SetBannerVisible(false);
    }

    protected override void OnStart()
    {
        titleText?.Text = MultiLanguage.Instance.GetWord("<Setting>");
        closeBtn?.ClearListeners();
        closeBtn?.Clicked += OnClose;
        playBtn?.ClearListeners();
        playBtn?.Clicked += OnClose;
        settingBtn?.ClearListeners();
        settingBtn?.Clicked += OnSetting;
        homeBtn?.ClearListeners();
        homeBtn?.Clicked += OnHome;
    }
}
