namespace QuickVolley.Rules;

/// <summary>
/// The star lock of a chapter: the stars still missing, and a rewarded ad that lets the player start one level of it
/// anyway. It hides itself when the ad pays; selecting the chapter again shows it again.
/// </summary>
public sealed class LookADUnLock_Class
{
    public Node? m_root;
    public UiImage? m_progress_handle;
    public UiText? m_progress_text;
    public UiButton? m_adButton;
    public UiText? m_adButton_text;

    public bool active => m_root is { IsActiveSelf: true };

    public void Init()
    {
        m_adButton?.ClearListeners();
        m_adButton?.Clicked += ClickAdButton;
        m_adButton_text?.Text = MultiLanguage.Instance.GetWord("<UnlockAnyLevelOnce>");
    }

    public void SetActive(bool active)
    {
        if (m_root != null && m_root.IsActiveSelf != active)
        {
            m_root.SetActive(active);
        }
    }

    public void SetProgress(int currentPassLevelCount, float progress)
    {
        m_progress_handle?.FillAmount = progress;
        m_progress_text?.Text = StrExt.Format("{0}:{1}", MultiLanguage.Instance.GetWord("<Stars>"), currentPassLevelCount);
    }

    public void ClickAdButton() =>
        FPSGameControl.Instance.TryShowRewardAd(LogAdType.LookADStartLevel, AdPlay, showLoading: true, isPause: true);

    public void AdPlay(bool isSuccess)
    {
        if (isSuccess)
        {
            SetActive(false);
        }
    }
}
