namespace QuickVolley.Rules;

/// <summary>
/// One stop on the escorted ally's way: the volume that tells when the ally has got there, the point it is sent to,
/// and the beam of light that marks the end of the way.
/// </summary>
public sealed class TriggerEscort : Component
{
    /// <summary>The tall light shown over the final stop only.</summary>
    public Node? beamFx;
    public TriggerAction? trigger;

    /// <summary>Where the ally is sent.</summary>
    public Node? targetPoint;

    /// <summary>Raised with whoever walked in.</summary>
    public Action<Node>? onEnterTrigger;

    private readonly Action<Node> triggerEvent;

    public TriggerEscort() => triggerEvent = TriggerEvent;

    /// <summary>The light is not a volume: the ally walks through it whether shown or not.</summary>
    public void SetFxAble(bool able) => beamFx?.SetActive(able);

    /// <summary>Arms the stop again: its light shows and the next to walk in is reported.</summary>
    public void ResetTrigger()
    {
        SetFxAble(true);
        if (trigger != null)
        {
            trigger.Enabled = true;
            trigger.ResetTrigger();
        }
    }

    public void TriggerEvent(Node obj)
    {
        if (trigger is { Enabled: false })
        {
            return;
        }

        SetFxAble(false);
        Disarm();
        onEnterTrigger?.Invoke(obj);
    }

    protected override void OnCreate()
    {
        Disarm();
        SetFxAble(false);
        if (trigger != null)
        {
            trigger.triggerEvent = triggerEvent;
        }
    }

    private void Disarm()
    {
        if (trigger != null)
        {
            trigger.Enabled = false;
            trigger.isActive = false;
        }
    }
}
