namespace QuickVolley.Rules;

// The feature guides: the first time the hub shows a feature unlocked, the guide hand points at its control, once.
public sealed partial class SceneUI
{
    /// <summary>
    /// How long the hub must stand still and uncovered before a guide appears, so that the popups that open as the
    /// hub appears, and the popups that follow them, have their turn first.
    /// </summary>
    private const float GuideSettleSeconds = 0.6f;

    /// <summary>The feature guides in the order the campaign unlocks them. The rate prompt has none.</summary>
    private static readonly FunGuideOpenState[] GuidedFeatures =
    [
        FunGuideOpenState.Level,
        FunGuideOpenState.SignIn,
        FunGuideOpenState.Weapon,
        FunGuideOpenState.PVP,
        FunGuideOpenState.BoxReward,
        FunGuideOpenState.RandomReward,
    ];

    private float guideQuietSince = -1f;
    private bool isGuideShowing;

    /// <summary>The control a feature's guide points at, and only on the page where pressing it opens the feature.</summary>
    public UiButton? GuideTarget(FunGuideOpenState type) => type switch
    {
        FunGuideOpenState.Level when curClickState == ClickState.main => mapBtn,
        FunGuideOpenState.Weapon when curClickState == ClickState.map => startGameBtn,
        FunGuideOpenState.PVP when curClickState == ClickState.map && this.type != LevelType.PVP => pvpModeBtn,
        FunGuideOpenState.SignIn when curClickState == ClickState.main => signInBtn,
        FunGuideOpenState.BoxReward when curClickState == ClickState.main => adRewardBtn,
        FunGuideOpenState.RandomReward when curClickState == ClickState.main => randomRewardBtn,
        _ => null,
    };

    protected override void OnLateUpdate() => CheckFunGuides();

    // One guide at a time, and only while the hub has stood quiet: touches on, no first entry, no popup over it.
    private void CheckFunGuides()
    {
        if (isGuideShowing)
        {
            return;
        }

        FunGuideOpenState? due = Save.isFirstEnter || !btnClickAble ? null : DueGuide();
        if (due == null)
        {
            guideQuietSince = -1f;
            return;
        }

        if (guideQuietSince < 0f)
        {
            guideQuietSince = Time.RealNow;
        }

        if (Time.RealNow - guideQuietSince >= GuideSettleSeconds)
        {
            ShowFunGuide(due.Value);
        }
    }

    // A control that a press could not reach now is hidden, off its page or under a popup, and waits its turn.
    private FunGuideOpenState? DueGuide()
    {
        foreach (FunGuideOpenState type in GuidedFeatures)
        {
            if (Save.CheckFunGuideAble(type) && !Save.GetFunGuideState(type)
                && GuideTarget(type) is { } target && UiReach.CanReach(target.Node))
            {
                return type;
            }
        }

        return null;
    }

    private void ShowFunGuide(FunGuideOpenState type)
    {
        UiButton target = GuideTarget(type)!;
        isGuideShowing = true;
        guideQuietSince = -1f;
        FPSGameControl.Instance.ShowGuideHand(type, target, enter => OnFunGuideEnd(type, target, enter));
    }

    // The guide is spent either way; enter also opens the feature, as a press on its control would.
    private void OnFunGuideEnd(FunGuideOpenState type, UiButton target, bool enter)
    {
        isGuideShowing = false;
        Save.SaveFunGuideState(type, true);
        if (enter)
        {
            target.Click();
        }
    }
}
