namespace QuickVolley.Rules;

/// <summary>
/// The settings panel: look and scope sensitivity, sound, music, auto-fire and aim assist. Each change applies to the
/// running game at once; every way out saves all six. Pooled, and opened from the hub and from the pause menu.
/// </summary>
public sealed class SettingUI : Component
{
    /// <summary>The look speed at which a slider's icon reaches the end of its track.</summary>
    private const float IconEndSpeed = 50f;

    public UiSlider? rotateSlider;
    public UiSlider? sniperSlider;
    public UiToggle? soundToggle;
    public UiImage? soundImg;
    public UiToggle? musicToggle;
    public UiImage? musicImg;
    public UiToggle? autoShootToggle;
    public UiImage? autoShootBox;
    public UiToggle? autoLockToggle;
    public UiImage? autoLockBox;

    public UiText? Sensitivity;
    public UiText? SniperSensitivity;
    public UiText? SoundsVolume;
    public UiText? MusicVolume;
    public UiText? AutoShoot;
    public UiText? AutoLock;

    public UiButton? replayBtn;
    public UiButton? continueBtn;
    public UiButton? homeBtn;
    public UiButton? closeBtn;

    public Node? rotateSliderIconTrans;
    public Node? sniperSliderIconTrans;
    public Vector2 sliderIconStart;
    public Vector2 sliderIconEnd;

    /// <summary>Set by the opener; raised once by the panel's own buttons, then cleared.</summary>
    public Action<SettingCloseType>? onClose;

    public float rotateSpeed;
    public float sniperSpeed;
    public float soundVolume;
    public float musicVolume;
    public bool isAutoFire;
    public bool isAutoLock;
    public bool isPauseGame;

    // A key and a click in the same frame must not close, save and release the panel twice.
    private bool isOpen;

    private static LocalData Local => Global.localData;

    /// <summary>Fills the panel from the save and shows it. Where it is opened from makes no difference.</summary>
    public void InitData(bool inMainScene, bool isPause)
    {
        isOpen = true;
        AdManager.Instance?.SetBannerVisible(false);
        isPauseGame = isPause;
        if (isPause)
        {
            Time.Scale = 0f;
        }

        rotateSpeed = Local.rotateSpeed;
        sniperSpeed = Local.sniperSpeed;
        soundVolume = Local.soundVolume;
        musicVolume = Local.musicVolume;
        isAutoFire = Local.autoFire;
        isAutoLock = Local.autoLock;

        // The sliders report only a change, so the speeds are applied whatever they stood at before.
        (float rotate, float sniper) = (rotateSpeed, sniperSpeed);
        rotateSlider?.Value = rotate;
        sniperSlider?.Value = sniper;
        OnRotateChange(rotate);
        OnSniperChange(sniper);

        musicImg?.Enabled = musicVolume > 0f;
        musicToggle?.IsOn = musicVolume > 0f;
        soundImg?.Enabled = soundVolume > 0f;
        soundToggle?.IsOn = soundVolume > 0f;
        autoShootBox?.Enabled = isAutoFire;
        autoShootToggle?.IsOn = isAutoFire;
        autoLockBox?.Enabled = isAutoLock;
        autoLockToggle?.IsOn = isAutoLock;

        FPSInputData.SetButtonState(ButtonInputType.AutoFire, isAutoFire);
        FPSInputData.SetButtonState(ButtonInputType.AutoLock, isAutoLock);
    }

    /// <summary>Saves and closes without a report, for an opener that goes away while the panel is up.</summary>
    public void CloseUI()
    {
        if (!isOpen)
        {
            return;
        }

        SaveSetting();
        onClose = null;
        Release();
    }

    public void OnRotateChange(float value)
    {
        rotateSpeed = value;
        PlaceIcon(rotateSliderIconTrans, value);
        FPSInputData.RotateSpeed = value;
    }

    public void OnSniperChange(float value)
    {
        sniperSpeed = value;
        PlaceIcon(sniperSliderIconTrans, value);
        FPSInputData.SniperRotateSpeed = value;
    }

    public void OnSoundChange(bool isOn)
    {
        soundVolume = isOn ? GameData.DefaultSoundVolume : 0f;
        soundImg?.Enabled = isOn;
        AudioManager.Instance.SetSoundVolume(soundVolume);
    }

    public void OnMusicChange(bool isOn)
    {
        musicVolume = isOn ? GameData.DefaultMusicVolume : 0f;
        musicImg?.Enabled = isOn;
        AudioManager.Instance.SetMusicVolume(musicVolume);
    }

    public void OnAutoChange(bool isOn)
    {
        isAutoFire = isOn;
        autoShootBox?.Enabled = isOn;
        FPSInputData.SetButtonState(ButtonInputType.AutoFire, isOn);
    }

    public void OnAutoLockChange(bool isOn)
    {
        isAutoLock = isOn;
        autoLockBox?.Enabled = isOn;
        FPSInputData.SetButtonState(ButtonInputType.AutoLock, isOn);
    }

    public void OnClose() => Leave(SettingCloseType.Close);

    public void OnReplay()
    {
        if (isOpen)
        {
            GAM.Instance.LogLevelEnd(BattleData.playLevel, LogLevelResult.interruption);
        }

        Leave(SettingCloseType.Replay);
    }

    public void OnHome()
    {
        if (isOpen)
        {
            GAM.Instance.LogLevelEnd(BattleData.playLevel, LogLevelResult.interruption);
        }

        Leave(SettingCloseType.Home);
    }

    protected override void OnCreate()
    {
        rotateSlider?.Changed += OnRotateChange;
        sniperSlider?.Changed += OnSniperChange;
        soundToggle?.Changed += OnSoundChange;
        musicToggle?.Changed += OnMusicChange;
        autoShootToggle?.Changed += OnAutoChange;
        autoLockToggle?.Changed += OnAutoLockChange;
        replayBtn?.Clicked += OnReplay;
        continueBtn?.Clicked += OnClose;
        homeBtn?.Clicked += OnHome;
        closeBtn?.Clicked += OnClose;

        Sensitivity?.Text = Word("<Sensitivity>");
        SniperSensitivity?.Text = Word("<SniperSensitivity>");
        SoundsVolume?.Text = Word("<SoundsVolume>");
        MusicVolume?.Text = Word("<MusicVolume>");
        AutoShoot?.Text = Word("<AutoShoot>");
        AutoLock?.Text = Word("<AutoLock>");
    }

    private static string Word(string key) => MultiLanguage.Instance.GetWord(key);

    private void PlaceIcon(Node? icon, float value)
    {
        float t = Maths.Clamp01(value / IconEndSpeed);
        icon?.Rect.AnchoredPosition = sliderIconStart + t * (sliderIconEnd - sliderIconStart);
    }

    private void Leave(SettingCloseType type)
    {
        if (!isOpen)
        {
            return;
        }

        AdManager.Instance?.SetBannerVisible(true);
        SaveSetting();
        Action<SettingCloseType>? closed = onClose;
        onClose = null;
        closed?.Invoke(type);
        Release();
    }

    private void SaveSetting()
    {
        Local.SaveRotateSpeed(rotateSpeed);
        Local.SaveSniperSpeed(sniperSpeed);
        Local.SaveSoundVolume(soundVolume);
        Local.SaveMusicVolume(musicVolume);
        Local.SaveAutoFire(isAutoFire);
        Local.SaveAutoLock(isAutoLock);
        if (isPauseGame)
        {
            Time.Scale = 1f;
        }
    }

    private void Release()
    {
        isOpen = false;
        PoolManager.ReleaseObject(Node);
    }
}
