/*
 * Lets code outside an animator's states hear by name when a state is entered, is left or reaches
 * a point of its playback. Listeners subscribe through the animator extensions, which pass them to
 * the registers holding a trigger of that name; the triggers themselves keep the listener lists.
 * The state callbacks then drive the triggers: entry and exit raise theirs directly, while timed
 * ones compare the playback time with a cycle count that entry resets. Subscribing needs the
 * trigger to exist already, since an unknown name is silently ignored.
 */
namespace QuickVolley.Rules;

/// <summary>Raises named events as a state is entered, left, or passes points of its playback.</summary>
public sealed class AnimatorEventRegister : StateBehaviour
{
    public List<AnimatorEventTrigger> eventTriggers = [];
    /// <summary>
    /// Set on entry once a timed trigger is found, so that updates of a state without one return at
    /// once.
    /// </summary>
    public bool hasNormalizedEvents;

    /// <summary>A listener of a named event.</summary>
    public delegate void OnTriggerEvent(string eventName);

    public bool HasEvent(string eventName) => eventTriggers.Exists(trigger => trigger.eventName == eventName);

    /// <summary>Subscribes a listener once to every trigger of that name.</summary>
    public void RegisterEvents(string eventName, OnTriggerEvent listener)
    {
        foreach (AnimatorEventTrigger trigger in eventTriggers)
        {
            if (trigger.eventName == eventName)
            {
                // Removing first keeps a repeated subscription from being called twice; it also
                // moves the listener to the end of the calling order.
                trigger.onTriggerEvent.Remove(listener);
                trigger.onTriggerEvent.Add(listener);
            }
        }
    }

    public void RemoveEvents(string eventName, OnTriggerEvent listener)
    {
        foreach (AnimatorEventTrigger trigger in eventTriggers)
        {
            if (trigger.eventName == eventName)
            {
                // Delegates match by method and target, so the listener must equal the one
                // subscribed; an absent one changes nothing.
                trigger.onTriggerEvent.Remove(listener);
            }
        }
    }

    public override void OnStateEnter(Animator animator, StateInfo state, int layer)
    {
        foreach (AnimatorEventTrigger trigger in eventTriggers)
        {
            switch (trigger.eventTriggerType)
            {
                case AnimatorEventTriggerType.EnterState:
                    trigger.TriggerEvent();
                    break;
                case AnimatorEventTriggerType.NormalizedTime:
                    hasNormalizedEvents = true;
                    // The count must be reset before the check below, which raises a point at 0 on
                    // entry itself.
                    trigger.Init();
                    trigger.UpdateEventTrigger(state.NormalizedTime);
                    break;
            }
        }
    }

    public override void OnStateUpdate(Animator animator, StateInfo state, int layer)
    {
        // Past its end, a state that doesn't loop would otherwise reach the point again in a
        // second cycle, at 1.25 for a point at 0.25.
        if (!hasNormalizedEvents || (!state.Loops && state.NormalizedTime > 1f))
        {
            return;
        }

        foreach (AnimatorEventTrigger trigger in eventTriggers)
        {
            if (trigger.eventTriggerType == AnimatorEventTriggerType.NormalizedTime)
            {
                trigger.UpdateEventTrigger(state.NormalizedTime);
            }
        }
    }

    public override void OnStateExit(Animator animator, StateInfo state, int layer)
    {
        foreach (AnimatorEventTrigger trigger in eventTriggers)
        {
            if (trigger.eventTriggerType == AnimatorEventTriggerType.ExitState)
            {
                trigger.TriggerEvent();
            }
        }
    }

    /// <summary>One named event of a state and when it is raised.</summary>
    public sealed class AnimatorEventTrigger
    {
        public string eventName = "New Event";
        public AnimatorEventTriggerType eventTriggerType = AnimatorEventTriggerType.NormalizedTime;
        /// <summary>
        /// Fraction of a cycle, read only for timed triggers; above 1 it is never reached, because
        /// the time is clamped to the end of the awaited cycle.
        /// </summary>
        public float normalizedTime;

        /// <summary>Cycles already signalled in this visit of the state.</summary>
        public int loopCount;
        public List<OnTriggerEvent> onTriggerEvent = [];

        public void Init() => loopCount = 0;

        public void TriggerEvent()
        {
            // The count is read again on every pass, so a listener may change the list while it is
            // being called, where a foreach would throw.
            for (int i = 0; i < onTriggerEvent.Count; i++)
            {
                onTriggerEvent[i](eventName);
            }
        }

        /// <summary>Raises once per cycle as the playback passes the point; skipped cycles come one a frame.</summary>
        public void UpdateEventTrigger(float time)
        {
            float t = Maths.Clamp(time, 0f, loopCount + 1);
            // With a point at 0.25 and two cycles signalled, a time of 2.3 passes 2.25 and raises;
            // the next threshold is 3.25.
            if (t >= normalizedTime + loopCount)
            {
                TriggerEvent();
                loopCount++;
            }
        }
    }
}

/// <summary>When a state's event is raised.</summary>
public enum AnimatorEventTriggerType
{
    NormalizedTime,
    EnterState,
    ExitState,
}

/// <summary>Subscribes to the named events of an animator's states.</summary>
public static class AnimatorEventExtencion
{
    public static void RegisterEvent(this Animator? animator, string eventName, AnimatorEventRegister.OnTriggerEvent listener)
    {
        if (animator == null)
        {
            return;
        }

        foreach (AnimatorEventRegister register in animator.Behaviours<AnimatorEventRegister>())
        {
            if (register.HasEvent(eventName))
            {
                register.RegisterEvents(eventName, listener);
            }
        }
    }

    /// <summary>
    /// Needs the same name and an equal delegate as the subscription; a null animator is ignored.
    /// </summary>
    public static void RemoveEvent(this Animator? animator, string eventName, AnimatorEventRegister.OnTriggerEvent listener)
    {
        if (animator == null)
        {
            return;
        }

        foreach (AnimatorEventRegister register in animator.Behaviours<AnimatorEventRegister>())
        {
            if (register.HasEvent(eventName))
            {
                register.RemoveEvents(eventName, listener);
            }
        }
    }
}
