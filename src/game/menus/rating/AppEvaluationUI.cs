namespace QuickVolley.Rules;

/// <summary>
/// The popup that asks the player to rate the game: one button opens the game's page in the store, the other declines.
/// The game cannot tell whether the player rated, so both simply close it.
/// </summary>
public sealed class AppEvaluationUI : Component
{
    public const string OpenClip = "AppEvaluationUIAni";

    public UiButton? starBtn;
    public UiButton? cancelBtn;
    public AudioClip? btnClip;
    public ClipPlayer? rootAni;

    /// <summary>Raised once when the popup closes, then cleared.</summary>
    public Action? onClose;

    public UiText? EvaluationDesc;

    private bool isOpen;

    public void InitUI()
    {
        isOpen = true;
        rootAni?.Play(OpenClip);
        GAM.Instance.LogOpenUIEvent(LogUIOpenType.OpenEvaluation);
    }

    public void GoToEvaluation()
    {
        if (!isOpen)
        {
            return;
        }

        AppUtils.OpenOtherAPPinGoogleMarket(Platform.AppId);
        CloseCommon();
    }

    public void ClosePanel() => CloseCommon();

    protected override void OnCreate() => EvaluationDesc?.Text = MultiLanguage.Instance.GetWord("<EvaluationDesc>");

    // Bound only while shown, so that a pooled popup never holds a listener twice.
    protected override void OnEnable()
    {
        starBtn?.Clicked += GoToEvaluation;
        cancelBtn?.Clicked += ClosePanel;
    }

    protected override void OnDisable()
    {
        starBtn?.Clicked -= GoToEvaluation;
        cancelBtn?.Clicked -= ClosePanel;
    }

    private void CloseCommon()
    {
        if (!isOpen)
        {
            return;
        }

        isOpen = false;
        rootAni?.Stop();
        AudioManager.Instance.PlayEffect(btnClip);
        Action? closed = onClose;
        onClose = null;
        closed?.Invoke();
        PoolManager.ReleaseObject(Node);
    }
}
