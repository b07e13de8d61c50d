namespace QuickVolley.Rules;

// A level's life on the runtime: its build, its mode, the battle switched on and off, and the mode's helpers.
public sealed partial class FPSLevelControl
{
    /// <summary>The battle is running: the mode gets its per-frame call.</summary>
    public bool isActive;

    /// <summary>The mode's counters changed, or the level started.</summary>
    public Action<LevelType>? onUpdateUI;

    /// <summary>The mode decided the level.</summary>
    public Action<GameOverState>? onGameOver;

    /// <summary>The tutorial moved on a step.</summary>
    public Action<GuideStep>? onGuideStep;

    /// <summary>A mode plays a radio call.</summary>
    public Action<AIRadio>? onAIRadio;

    /// <summary>Raised by the training range's targets.</summary>
    public Action<bool, vDamage>? onWoodenGetDamage;

    /// <summary>Takes the battle's level record; with a new scene, rebuilds everything and makes a new mode.</summary>
    public void ResetData(bool resetScene)
    {
        levelData = BattleData.LevelData;
        if (!resetScene)
        {
            return;
        }

        ReleaseAllAI();
        CreateAllSceneObj();
        CreateLevelMode();
    }

    /// <summary>The replay of a helicopter fight: everyone goes, the scene stays, and a fresh mode starts over.</summary>
    public void RePlayInApache()
    {
        levelData = BattleData.LevelData;
        ReleaseAllAI();
        CreateLevelMode();
    }

    /// <summary>Lets the battle run, or halts it, for the mode's per-frame call.</summary>
    public void SetActive1(bool able)
    {
        isActive = able;
        levelMode?.SetActive(able);
    }

    /// <summary>Enables or disables the mode, then seats the player in the ride or takes the ride away.</summary>
    public void SetActive(bool able, Node? player)
    {
        if (able)
        {
            levelMode?.EnabledLevel();
        }
        else
        {
            levelMode?.DisabledLevel();
        }

        CheckApacheState(able, player);
    }

    /// <summary>Runs a mode's timed work here, since a mode is no component; the mode keeps the handle.</summary>
    public Routine StartCor(IEnumerator<Wait> routine) => Run(routine);

    public void StopCor(Routine? routine) => routine?.Stop();

    public Node SpawnObject(Template template) => PoolManager.SpawnObject(template);

    public void ReleaseObject(Node obj, bool resetParent)
    {
        if (resetParent)
        {
            PoolManager.ReleaseObjectAndMovePoolRoot(obj);
        }
        else
        {
            PoolManager.ReleaseObject(obj);
        }
    }

    /// <summary>A battle round was cleared: a helicopter held at one of its points flies on.</summary>
    public void TriggerBattleRound(int round)
    {
        foreach (ApacheBattleCtrl helicopter in HeldHelicopters())
        {
            if (helicopter.CurrentPoint is { isBattlePoint: true } point && point.battleRoundID == round)
            {
                ApacheMoveToNext(helicopter);
            }
        }
    }

    public void PlayAIRadio(AIRadio radioType) => onAIRadio?.Invoke(radioType);

    public void ReleaseDropWeapon(AIDropWeaponData data) => levelMode?.ReleaseDropWeapon(data.dropID);

    public void ReleaseDropProp(AIDropPropData data) => levelMode?.ReleaseDropProp(data.dropID);

    public void OnLevelStart(LevelType mode) => onUpdateUI?.Invoke(mode);

    public void OnLevelEnd(GameOverState state) => onGameOver?.Invoke(state);

    public void OnGuideStep(GuideStep step) => onGuideStep?.Invoke(step);

    protected override void OnStart() => InitAndWarmPool();

    protected override void OnUpdate()
    {
        if (isActive)
        {
            levelMode?.OnFrame();
        }
    }

    private static LevelModeBase NewMode(LevelType type) => type switch
    {
        LevelType.Escort => new EscortMode(),
        LevelType.MineClear => new MineClearMode(),
        LevelType.Survival => new SurvivalMode(),
        LevelType.Grenade => new GrenadeMode(),
        LevelType.Apache => new ApacheMode(),
        LevelType.Guide => new GuideMode(),
        LevelType.WoodenMan => new WoodenManMode(),
        LevelType.PVP => new PVPMode(),
        _ => new KillMode(),
    };

    // The mode is bound only after it is initialised, so that nothing it does at set-up reaches the battle.
    private void CreateLevelMode()
    {
        levelMode?.ClearLevel();
        LevelModeBase mode = NewMode(levelData.mode);
        mode.InitLevel(this, levelData);
        mode.onLevelStart = OnLevelStart;
        mode.onLevelEnd = OnLevelEnd;
        if (levelData.mode == LevelType.Guide)
        {
            mode.onGuideStep = OnGuideStep;
        }

        levelMode = mode;
    }
}
