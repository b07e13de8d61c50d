/*
 * Connects each entry's listener to the matching AnimatorEventRegister behaviours of an animator
 * on the same node or, if so set, found through its parents. Registration happens at start, and
 * removal on destruction. With removeEventsOnDisable set, disabling also removes the listeners and
 * the next enabling restores them, with eventsRemovedByOnDisable carrying that fact between the
 * two calls.
 */
namespace QuickVolley.Rules;

/// <summary>Turns the named events of an object's animator states into calls on its own components.</summary>
public class AnimatorEventReceiver : Component
{
    public List<AnimatorEvent> animatorEvents = [];
    public bool getAnimatorInParent;
    public bool removeEventsOnDisable;
    public bool eventsRemovedByOnDisable;
    /// <summary>
    /// Becomes true once at least one behaviour has accepted an entry; until then RemoveEvents has
    /// nothing to undo.
    /// </summary>
    public bool hasValidBehaviours;
    public bool hasAnimator;

    public virtual void RegisterEvents()
    {
        if (animatorEvents.Count == 0 || FindAnimator() is not { } animator)
        {
            return;
        }

        hasAnimator = true;
        foreach (AnimatorEvent entry in animatorEvents)
        {
            foreach (AnimatorEventRegister register in animator.Behaviours<AnimatorEventRegister>())
            {
                // One entry may match several behaviours, and its listener is then registered with
                // each of them.
                if (register.HasEvent(entry.eventName))
                {
                    register.RegisterEvents(entry.eventName, entry.Listener);
                    hasValidBehaviours = true;
                }
            }
        }
    }

    public virtual void RemoveEvents()
    {
        if (!hasAnimator || !hasValidBehaviours || animatorEvents.Count == 0 || FindAnimator() is not { } animator)
        {
            return;
        }

        // Removal walks the present list, so an entry must stay in it for as long as it is
        // registered.
        foreach (AnimatorEvent entry in animatorEvents)
        {
            foreach (AnimatorEventRegister register in animator.Behaviours<AnimatorEventRegister>())
            {
                register.RemoveEvents(entry.eventName, entry.Listener);
            }
        }
    }

    protected override void OnStart() => RegisterEvents();

    protected override void OnEnable()
    {
        // The flag is set only by OnDisable, so an enabling that no such removal preceded leaves
        // registration to OnStart.
        if (eventsRemovedByOnDisable && hasAnimator && hasValidBehaviours)
        {
            eventsRemovedByOnDisable = false;
            RegisterEvents();
        }
    }

    protected override void OnDisable()
    {
        if (removeEventsOnDisable)
        {
            eventsRemovedByOnDisable = true;
            RemoveEvents();
        }
    }

    protected override void OnDestroy() => RemoveEvents();

    /// <summary>
    /// Looked up afresh on each call, and null when there is no animator, which makes both callers
    /// return early.
    /// </summary>
    private Animator? FindAnimator() => getAnimatorInParent ? Node.GetInParents<Animator>() : Node.Get<Animator>();

    /// <summary>One event name and the handlers bound to it.</summary>
    public class AnimatorEvent
    {
        public string eventName = "";
        public bool debug;
        public Action<string>? onTriggerEvent;

        // One delegate per entry, so that removal finds what registration added.
        public AnimatorEventRegister.OnTriggerEvent Listener => field ??= OnTriggerEvent;

        /// <summary>
        /// The handler is read when the event fires, so it may be assigned or replaced after
        /// registration; with none, nothing happens.
        /// </summary>
        public virtual void OnTriggerEvent(string eventName) => onTriggerEvent?.Invoke(eventName);
    }
}
