namespace QuickVolley.Rules;

/// <summary>A short message that pops up, stays a moment and goes back to its pool by itself.</summary>
public sealed class GlobalTipsUI : Component
{
    public const string ClipName = "GlobalTips";

    /// <summary>How far each newer toast pushes the older ones up, in canvas units.</summary>
    public const float StackStep = 64f;

    // Toasts on screen, newest first. Two messages in quick succession would otherwise print over each other.
    private static readonly List<GlobalTipsUI> Showing = [];

    public UiText? tipTxt;

    public ClipPlayer? ani;

    /// <summary>Its authored delay is how long the toast stays.</summary>
    public DelayReleaseObj? delayRelease;

    private Routine? aniCor;
    private Vector3 restPosition;

    /// <summary>The toasts on screen, newest first.</summary>
    public static IReadOnlyList<GlobalTipsUI> OnScreen => Showing;

    public void ResetData(string msg)
    {
        tipTxt?.Text = msg;
        Showing.Remove(this);
        Showing.Insert(0, this);
        Restack();
        delayRelease?.DelayRelease(false);
        if (ani == null)
        {
            return;
        }

        // A paused game stops clips that follow game time, and the message would never appear.
        aniCor?.Stop();
        if (Time.Scale <= 0f)
        {
            aniCor = Run(AnimationUtils.PlayAnimation(ani, ClipName, null));
        }
        else
        {
            ani.Play(ClipName);
        }
    }

    protected override void OnCreate() => restPosition = Node.LocalPosition;

    protected override void OnDisable()
    {
        aniCor?.Stop();
        aniCor = null;
        Showing.Remove(this);
        Restack();
    }

    private static void Restack()
    {
        for (int i = 0; i < Showing.Count; i++)
        {
            GlobalTipsUI toast = Showing[i];
            toast.Node.LocalPosition = toast.restPosition + new Vector3(0f, i * StackStep, 0f);
        }
    }
}
