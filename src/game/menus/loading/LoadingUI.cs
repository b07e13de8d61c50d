namespace QuickVolley.Rules;

/// <summary>
/// Loads a scene behind a fade and tells its owner when the scene is ready and when the screen is done. The pace of
/// its progress, not the engine's, decides when the scene may come in. A scene that cannot be loaded leaves the old
/// one in place and says so, with a button that reports the failure to the owner.
/// </summary>
public sealed partial class LoadingUI : Component
{
    private const float PacedEnd = 0.9f;
    private const float PacedStep = 0.05f;
    private const float FinalStep = 0.01f;

    public FadeInOutUI? fadeInOutUI;
    public float fadeInDuration = 0.5f;
    public float fadeOutDuration = 0.5f;
    public float targetProgress;
    public float currentProgress;

    public Action<bool>? onLoadReady;
    public Action<bool>? onLoadEnd;
    public bool showRoot;

    /// <summary>Shown over the fade when a scene fails to load; its button is the way back.</summary>
    public Node? failRoot;
    public UiText? failText;
    public UiButton? failBtn;

    private Routine? loadCor;
    private SceneLoad? sceneLoad;
    private bool failedFadeOut;
    private bool failedFadeIn;

    /// <summary>Whether the screen is waiting for the player to leave a load that failed.</summary>
    public bool IsShowingFailure => failRoot is { IsActiveSelf: true };

    public void SetLoadingUI(bool able) => showRoot = able;

    /// <summary>The more-games page, opened only after the rewarded ad that it is offered for was watched through.</summary>
    public void GoToMoreGame(bool succ)
    {
        if (succ)
        {
            AppUtils.JumpToMoreGame();
        }
    }

    /// <summary>Drops the load that runs, if any, and begins this one.</summary>
    public void StartLoadingScene(string sceneName, bool fadeOut, bool fadeIn)
    {
        loadCor?.Stop();

        // Loads come in one after another, so a held one would keep this one out for good.
        sceneLoad?.HoldActivation = false;
        failRoot?.SetActive(false);
        loadCor = Run(LoadScene(sceneName, fadeOut, fadeIn));
    }

    public void FadeOut(float duration)
    {
        if (fadeInOutUI == null)
        {
            return;
        }

        fadeInOutUI.Node.SetActive(true);
        fadeInOutUI.FadeOut(duration, 0f);
    }

    public void FadeIn(float duration)
    {
        if (fadeInOutUI == null)
        {
            return;
        }

        fadeInOutUI.Node.SetActive(true);
        fadeInOutUI.FadeIn(duration, fadeInOutUI.GetImgAProgress());
    }

    /// <summary>Receives each paced step. The screen shows no bar: the value only decides when the scene comes in.</summary>
    public void SetProgress(float progress)
    {
    }

    protected override void OnCreate()
    {
        failBtn?.Clicked += LeaveFailure;
        failRoot?.SetActive(false);
    }

    protected override void OnDestroy() => loadCor?.Stop();

    private IEnumerator<Wait> LoadScene(string sceneName, bool fadeOut, bool fadeIn)
    {
        currentProgress = 0f;
        targetProgress = 0f;
        SceneLoad load = sceneLoad = Scenes.BeginLoad(sceneName);
        if (fadeOut)
        {
            FadeOut(fadeInDuration);
        }

        load.HoldActivation = true;
        while (currentProgress < PacedEnd)
        {
            if (load.Failure != null)
            {
                ShowFailure(fadeOut, fadeIn);
                yield break;
            }

            if (currentProgress < targetProgress)
            {
                currentProgress += PacedStep;
                SetProgress(currentProgress);
                yield return Wait.NextFrame;
            }
            else
            {
                float before = targetProgress;
                targetProgress = load.Progress;
                if (targetProgress <= before)
                {
                    yield return Wait.NextFrame;
                }
            }
        }

        targetProgress = 1f;
        while (currentProgress < 1f)
        {
            currentProgress += FinalStep;
            SetProgress(currentProgress);
            yield return Wait.NextFrame;
        }

        load.HoldActivation = false;
        yield return Wait.NextFrame;
        if (load.Failure != null)
        {
            ShowFailure(fadeOut, fadeIn);
            yield break;
        }

        sceneLoad = null;
        onLoadReady?.Invoke(true);
        if (fadeIn)
        {
            FadeIn(fadeOutDuration);
        }

        yield return Wait.Seconds(fadeOutDuration);
        if (fadeOut || fadeIn)
        {
            fadeInOutUI?.Node.SetActive(false);
        }

        onLoadEnd?.Invoke(true);
    }

    // The old scene is still there, so the way out leads back to it.
    private void ShowFailure(bool fadeOut, bool fadeIn)
    {
        sceneLoad = null;
        failedFadeOut = fadeOut;
        failedFadeIn = fadeIn;
        failText?.Text = MultiLanguage.Instance.GetWord("<SceneLoadFailed>");
        failRoot?.SetActive(true);
    }

    private void LeaveFailure()
    {
        if (!IsShowingFailure)
        {
            return;
        }

        failRoot?.SetActive(false);
        if (failedFadeOut || failedFadeIn)
        {
            fadeInOutUI?.Node.SetActive(false);
        }

        onLoadEnd?.Invoke(false);
    }
}
