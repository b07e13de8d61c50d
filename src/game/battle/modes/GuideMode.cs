namespace QuickVolley.Rules;

/// <summary>
/// The tutorial: a kill level that walks a newcomer through seven steps (look, walk, reach a marker, watch the radar
/// while a door opens, reach a second marker, pick up a handgun, shoot). Each step goes to the overlay, to the HUD
/// through the runtime, and to analytics. The control group skips from the first marker straight to the fight.
/// </summary>
public sealed partial class GuideMode : KillMode
{
    public const float Step1Delay = 2f;
    public const float Step2Delay = 1f;
    public const float Step3UpdateDelay = 2.2f;
    public const float Step3Delay = 4f;

    private static readonly Vector3 DoorAngles = new(0f, 90f, 0f);

    private GuideStep currentStep = GuideStep.Step1;
    private BattleGuideUI? guideUI;
    private bool checkGuideAble;
    private bool step1Complete;
    private float step1dt;
    private Node? moveAreaObj;
    private Node? playerTrans;
    private Node? tTrans;
    private bool step2Complete;
    private float step2dt;
    private Node? doorObj;
    private float step3UpdateDt;
    private bool step3IsShowMinimap;
    private float step3Dt;
    private Node? localAreaObj;
    private Node? weaponAreaObj;
    private Node? weaponObj;
    private bool guide5Complete;

    public GuideStep CurrentStep => currentStep;

    public BattleGuideUI? GuideUI => guideUI;

    protected override LevelType Kind => LevelType.Guide;

    public override void EnabledLevel()
    {
        StartSpawnT();
        StartSpawnCT();
        BattleData.IsGuideLevel = true;
        onLevelStart?.Invoke(LevelType.Guide);
        InitGuide();
    }

    public override void DisabledLevel()
    {
        StopSpawnT();
        StopSpawnCT();
        BattleData.IsGuideLevel = false;
        DisposeGuide();
    }

    /// <summary>After a win the tutorial's door and overlay would stay in the street of the next level.</summary>
    public override void ClearLevel() => DisposeGuide();

    public override void OnFrame()
    {
        if (!checkGuideAble)
        {
            return;
        }

        switch (currentStep)
        {
            case GuideStep.Step1:
                UpdateGuide1();
                break;
            case GuideStep.Step2:
                UpdateGuide2();
                break;
            case GuideStep.Step3:
                UpdateGuide3();
                break;
            case GuideStep.Step6:
                UpdateGuide6();
                break;
        }
    }

    /// <summary>The radar point of the third step follows the enemy spawned last.</summary>
    public override void OnSpwanT(Node soldier, AISingleTData data) => tTrans = soldier;

    public void InitGuide()
    {
        guideUI = context.guideUITemplate is { } template ? context.SpawnObject(template).Get<BattleGuideUI>() : null;
        checkGuideAble = false;
        playerTrans = FPSGameControl.Instance.IsAlive() ? FPSGameControl.Instance.GetPlayerTrans() : null;
        OnCheckGuideStep1();
    }

    /// <summary>Everything the tutorial put out goes with it, so that a retry in mid-step starts on a clean street.</summary>
    public void DisposeGuide()
    {
        playerTrans = null;
        tTrans = null;
        checkGuideAble = false;
        if (guideUI != null)
        {
            guideUI.DisposeObject(doorObj);
            guideUI.DisposeObject(moveAreaObj);
            guideUI.DisposeObject(localAreaObj);
            guideUI.DisposeObject(weaponAreaObj);
            guideUI.DisposeObject(weaponObj);
            context.ReleaseObject(guideUI.Node, true);
        }

        doorObj = moveAreaObj = localAreaObj = weaponAreaObj = weaponObj = null;
        guideUI = null;
    }

    /// <summary>Announces a step: analytics first, then the overlay when asked, then the HUD and the panel.</summary>
    public void UpdateGuide(GuideStep step, bool updateUI)
    {
        GAM.Instance.LogGuideStep(step);
        currentStep = step;
        if (updateUI)
        {
            guideUI?.UpdateGuideStep(step);
        }

        onGuideStep?.Invoke(step);
    }
}
