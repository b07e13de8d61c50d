namespace QuickVolley.Rules;

/// <summary>
/// Sits on an animated object of a helicopter insertion and hands the end events of its clips on to the insertion.
/// </summary>
public sealed class ApacheAniEvent : Component
{
    public ApacheAni? aniRoot;

    public void PlayApacheAniEnd() => aniRoot?.PlayApacheEnd();

    public void PlayDoorAniEnd() => aniRoot?.PlayDoorEnd();

    public void PlayRopeAniEnd() => aniRoot?.PlayRopeEnd();

    public void PlayCollectRopeAniEnd() => aniRoot?.PlayCollectRopeAniEnd();

    public void PlayDoorCloseAniEnd() => aniRoot?.PlayDoorCloseAniEnd();

    /// <summary>The hand-over runs on the insertion, so that it outlives whatever object ended its clip.</summary>
    public void PlayEnterAniEnd()
    {
        if (aniRoot != null)
        {
            aniRoot.Run(aniRoot.HandOver());
        }
    }
}
