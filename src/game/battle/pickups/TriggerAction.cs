namespace QuickVolley.Rules;

/// <summary>
/// A one-shot volume: armed by its owner, it reports the first matching object that walks in and then rests until it
/// is armed again. The escort's points and the tutorial's markers are made of it.
/// </summary>
public sealed class TriggerAction : Component, ITriggerListener
{
    public LayerMask triggerMask;
    public vTagMask triggerTags = new();

    /// <summary>Raised with the object that set the volume off.</summary>
    public Action<Node>? triggerEvent;

    /// <summary>Armed; false until <see cref="ResetTrigger"/>.</summary>
    public bool isActive;

    public static bool IsInLayerMask(Node obj, LayerMask mask) => TriggerAIAction.IsInLayerMask(obj, mask);

    public void ResetTrigger() => isActive = true;

    public void OnTriggerEnter(Collider other)
    {
        Node node = other.Node;
        if (!isActive || !triggerTags.Contains(node.Tag) || !IsInLayerMask(node, triggerMask))
        {
            return;
        }

        isActive = false;
        triggerEvent?.Invoke(node);
    }
}
