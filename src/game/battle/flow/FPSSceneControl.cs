namespace QuickVolley.Rules;

/// <summary>
/// Chooses the level that lies under the hub, loads its scene behind the loading screen when the scene changes, and
/// hands the level to the battle side. Every choice rebuilds the level, also when the player only browses; the battle
/// itself starts only through <see cref="onBattleStart"/>.
/// </summary>
public sealed class FPSSceneControl : Component
{
    public SceneUI sceneUI = null!;
    public LoadingUI loadingUI = null!;
    public Action? onBattleStart;
    public Action<bool>? onSceneChangeStart;
    public Action<bool>? onSceneChangeReady;
    public Action? onWeaponUIClose;
    public SceneType currentScene = SceneType.GameMain;
    public LevelSingleData selectLevelInfo = null!;
    public int currentLevel;

    // What was built before a load began, so that a load that fails can give it back.
    private SceneType sceneBefore;
    private int levelBefore;
    private LevelSingleData? levelInfoBefore;
    private bool loadPending;

    // Matchmaking may end before the map's scene has finished loading; the match then waits for the load.
    private bool pvpStartPending;

    private static LocalData Save => Global.localData;

    /// <summary>Level selection: on entering the game (true) and after every battle (false).</summary>
    public void Init(bool firstEnterGame)
    {
        if (!firstEnterGame)
        {
            sceneUI.UpdateUI(Save.currLevel, true);
        }

        ChapterType chapter = currentLevel <= 0 || BattleData.BattleChapterIsNext
            ? Save.GetCurrChapter()
            : Save.GetCurrChapter(currentLevel);
        OnChangeLevel(Save.SwitchChapterLevelTolevel(chapter, Save.GetChapterLevel(chapter)));
    }

    /// <summary>A battle starts and the hub goes. Scenes not used lately are already let go by their catalogue.</summary>
    public void Dispose() => sceneUI.SetActive(false);

    /// <summary>Builds a level by its number across all chapters.</summary>
    public void OnChangeLevel(int level)
    {
        (levelBefore, levelInfoBefore) = (currentLevel, selectLevelInfo);
        ChapterType chapter = Save.GetCurrChapter(level);
        selectLevelInfo = Global.CurrentLevelInfo.GetLevelData(chapter, Save.GetCurrLevel(level));
        currentLevel = level;
        ChangeScene(selectLevelInfo.scene, LoadLevelScene, OnLevelLoadReady, OnLevelLoadEnd);
    }

    public void OnStartBattle() => onBattleStart?.Invoke();

    public void OnWeaponUIClose() => onWeaponUIClose?.Invoke();

    /// <summary>Matchmaking wants the map: it loads like a level, without a fade, and starts when matchmaking ends.</summary>
    public void OnPVPMatchReady()
    {
        (levelBefore, levelInfoBefore) = (currentLevel, selectLevelInfo);
        LevelSingleData record = MatchData.PvpModeData?.levelData.data
            ?? Global.instance.levelPvpData.pvpMaps[0].levelData.data;
        selectLevelInfo = LevelInfo.CopyData(record);
        ChangeScene(selectLevelInfo.scene, LoadPvPScene, OnPVPLevelLoadReady, OnPVPLevelLoadEnd);
    }

    public void OnPVPMatchEnd(bool matchSucc)
    {
        if (matchSucc && loadPending)
        {
            pvpStartPending = true;
        }
        else if (matchSucc)
        {
            onBattleStart?.Invoke();
        }
        else
        {
            Init(false);
        }
    }

    public void LoadLevelScene(SceneType type)
    {
        currentScene = type;
        WeaponBakeLight.Instance.SetLight(type, true);
        string name = Global.GetSceneName(type);
        StartLoading(OnLevelLoadReady, OnLevelLoadEnd);
        loadingUI.StartLoadingScene(name, true, !Save.isFirstEnter);
    }

    public void LoadPvPScene(SceneType type)
    {
        currentScene = type;
        WeaponBakeLight.Instance.SetLight(type, true);
        string name = Global.GetSceneName(type);
        StartLoading(OnPVPLevelLoadReady, OnPVPLevelLoadEnd);
        loadingUI.StartLoadingScene(name, false, false);
    }

    public void OnLevelLoadReady(bool succ)
    {
        loadPending = false;
        BattleData.InitData(selectLevelInfo, currentLevel);
        sceneUI.SetActive(true);
        onSceneChangeReady?.Invoke(succ);
    }

    public void OnLevelLoadEnd(bool succ)
    {
        if (LoadFailed())
        {
            return;
        }

        EndLoading(succ);
        if (Save.isFirstEnter)
        {
            // The very first launch goes straight into the first battle, without the hub's start button.
            Save.SaveFirstEnter(false);
            onBattleStart?.Invoke();
        }
        else if (BattleData.BattleChapterIsNext)
        {
            BattleData.BattleChapterIsNext = false;
            BattleData.BattleResIsNext = false;
        }
    }

    public void OnPVPLevelLoadReady(bool succ)
    {
        loadPending = false;
        BattleData.InitData(selectLevelInfo);
        sceneUI.SetActive(true);
        onSceneChangeReady?.Invoke(succ);
    }

    public void OnPVPLevelLoadEnd(bool succ)
    {
        bool startNow = pvpStartPending;
        pvpStartPending = false;
        if (LoadFailed())
        {
            // The map never came: the match that waited for it does not start, and the hub takes touches again.
            if (startNow)
            {
                Init(false);
            }

            return;
        }

        EndLoading(succ);
        if (startNow)
        {
            onBattleStart?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        sceneUI.onChangeLevel = OnChangeLevel;
        sceneUI.onStartGame = OnStartBattle;
        sceneUI.onWeaponUIClose = OnWeaponUIClose;
        sceneUI.onPvpMatchReady = OnPVPMatchReady;
        sceneUI.onPvpMatchEnd = OnPVPMatchEnd;
    }

    // Without a change of scene the level is rebuilt at once, and the loading screen is not touched.
    private void ChangeScene(SceneType scene, Action<SceneType> load, Action<bool> ready, Action<bool> end)
    {
        sceneBefore = currentScene;
        bool changeScene = currentScene != scene;
        onSceneChangeStart?.Invoke(changeScene);
        if (changeScene)
        {
            load(scene);
        }
        else
        {
            ready(false);
            end(false);
        }
    }

    private void StartLoading(Action<bool> ready, Action<bool> end)
    {
        loadPending = true;
        loadingUI.Node.SetActive(true);
        loadingUI.onLoadReady = ready;
        loadingUI.onLoadEnd = end;
        loadingUI.SetLoadingUI(true);
    }

    // A load that ends without its scene ever being ready has failed, and the player has read why. The level built
    // before it is still there, so the hub goes back to it and takes touches again; no battle starts.
    private bool LoadFailed()
    {
        if (!loadPending)
        {
            return false;
        }

        loadPending = false;
        loadingUI.Node.SetActive(false);
        currentScene = sceneBefore;
        currentLevel = levelBefore;
        selectLevelInfo = levelInfoBefore ?? selectLevelInfo;
        if (BattleData.LevelData != null)
        {
            sceneUI.ResetData(currentLevel, selectLevelInfo);
        }

        return true;
    }

    private void EndLoading(bool succ)
    {
        if (succ)
        {
            loadingUI.Node.SetActive(false);
        }

        sceneUI.ResetData(currentLevel, selectLevelInfo);
    }
}
