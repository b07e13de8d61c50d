namespace QuickVolley.Content;

/// <summary>Throws out the spent case at the moment when a bolt or pump is drawn back.</summary>
internal sealed class BoltEjector(Animator animator, ParticleEmitter casings) : Component
{
    private const float OpenAt = 0.42f;

    private static readonly NameHash Cycling = "PullBlot";

    private bool wasOpen;

    protected override void OnLateUpdate()
    {
        StateInfo state = animator.CurrentState();
        bool isOpen = state.IsName(Cycling) && state.NormalizedTime >= OpenAt;
        if (isOpen && !wasOpen)
        {
            casings.Emit(1);
        }

        wasOpen = isOpen;
    }
}
