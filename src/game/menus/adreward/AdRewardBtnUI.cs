namespace QuickVolley.Rules;

/// <summary>
/// The reward boxes' button on a menu: the time left until the next free claim, or "Free" with a red dot once it is
/// due.
/// </summary>
public sealed class AdRewardBtnUI : Component
{
    public UiText? boxRewardTxt;
    public Node? redDot;

    /// <summary>The countdown runs.</summary>
    public bool funAble;

    private Wait wait1Sec;
    private Routine? waitCor;

    // A button that goes out of view with its menu page takes up its count again when the page comes back.
    private bool resumeOnEnable;

    public void SetActive(bool able)
    {
        if (able == funAble)
        {
            return;
        }

        resumeOnEnable = able;
        if (able)
        {
            Start();
        }
        else
        {
            Stop();
        }
    }

    protected override void OnCreate() => wait1Sec = Wait.Seconds(1f);

    protected override void OnEnable()
    {
        if (resumeOnEnable && !funAble)
        {
            Start();
        }
    }

    protected override void OnDisable() => Stop();

    private void Start()
    {
        redDot?.SetActive(false);
        funAble = true;
        waitCor = Run(CountDown());
    }

    private void Stop()
    {
        funAble = false;
        waitCor?.Stop();
        waitCor = null;
    }

    private IEnumerator<Wait> CountDown()
    {
        while (funAble)
        {
            long remaining = Global.localData.lastLogFreeTime + GameData.BoxRewardFreeDuration - Utils.GetTimeStamp(true);
            if (remaining < 0)
            {
                boxRewardTxt?.Text = MultiLanguage.Instance.GetWord("<Free>");
                redDot?.SetActive(true);
                funAble = false;
                resumeOnEnable = false;
                waitCor = null;
                yield break;
            }

            boxRewardTxt?.Text = Utils.GetCountDownFormat((int)remaining);
            yield return wait1Sec;
        }
    }
}
