namespace QuickVolley.Rules;

/// <summary>Starts the game up, and then holds its data for the whole run.</summary>
public sealed partial class Global : Component
{
    private const string ConfigFile = "config.bin";

    // Unset until start-up has got that far. Nothing that reads them runs before IsReady.
    public static Global instance = null!;
    public static Config tableData = null!;
    public static LocalData localData = null!;
    public static GameConstDefine constData = null!;

    /// <summary>Called once, when start-up is complete.</summary>
    public static Action? initEnd;

    public LevelInfo levelData = null!;
    public LevelInfo levelDataCtrlGroup = null!;
    public LevelInfoPVPModeData levelPvpData = null!;
    public WeaponInfo weaponData = null!;
    public PlayerInfo playerData = null!;
    public PropInfo propData = null!;
    public SceneInfo sceneData = null!;
    public Camera RenderCamera = null!;
    public Template WeaponModeLight = null!;
    public Links links = new();

    /// <summary>Tables and save are loaded, so the game may be entered. Never true after a failed start.</summary>
    public static bool IsReady { get; private set; }

    /// <summary>Loads a table file over the next frame. A file that is refused ends the game.</summary>
    public void LoadConfig(string fileName, bool isControlGroup, Action<Config> onComplete) =>
        Run(StartupFailure.Guard(Config.LoadConfigByWWW(Config.GetConfigPath(fileName, isControlGroup), onComplete)));

    protected override void OnCreate()
    {
        if (instance.IsAlive())
        {
            Node.Destroy();
            return;
        }

        instance = this;
        Node.KeepAcrossScenes = true;
        cameraConfig = RenderCamera.Overlays;
        StartupFailure.Try(StartUp);
    }

    protected override void OnQuit()
    {
        if (IsReady)
        {
            // A battle spends grenades and rockets in memory only. Written now, a quit in mid-battle cannot refund them.
            SaveStore.Hold();
            localData.CheckWeaponAndPropState();
            localData.SaveLastCloseAppTime();
            SaveStore.Release();
        }
    }

    private static void LoadConfigComplete(Config cfg)
    {
        tableData = cfg;
        constData = cfg.GameConst.FirstOrDefault() ?? throw new InvalidDataException(
            $"{Config.GetConfigPath(ConfigFile, GameData.IsControlGrounp)}: the GameConst table is empty");
        localData = new LocalData();
        localData.Init();

        AudioManager.Instance.InitAudioSound();
        AudioManager.Instance.SetMusicVolume(localData.musicVolume);
        AudioManager.Instance.SetSoundVolume(localData.soundVolume);

        GAM.Instance.LogLogin();
        GAM.Instance.LogABTestingGroupId(ABTesting.GetPickedId());
        AdManager.Init();

        IsReady = true;
        initEnd?.Invoke();
    }

    private void StartUp()
    {
        DevicePerformanceUtil.ModifySettingsBasedOnPerformance((int)Quality.Low, (int)Quality.Mid, (int)Quality.High);
        Log.Enabled = false;
        Platform.Host.KeepAwake = true;
        LocalData.OpenStore();
        ABTesting.Init();
        GameData.InitData();
        if (!Platform.IsEditor)
        {
            DarselProxy.Init();
        }

        LoadConfig(ConfigFile, GameData.IsControlGrounp, LoadConfigComplete);
    }
}
