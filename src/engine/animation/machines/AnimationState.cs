namespace QuickVolley.Engine;

/// <summary>A motion and the ways out of it, which are tried in the order they were added. Fades are in seconds.</summary>
public sealed class AnimationState
{
    public const float DefaultFade = 0.1f;

    internal AnimationState(string name, Motion? motion) => (Name, Hash, Motion) = (name, name, motion);

    public string Name { get; }

    internal NameHash Hash { get; }

    internal Motion? Motion { get; }

    internal AnimationClip[] Clips => Motion?.Clips ?? [];

    internal bool Loops => Clips is [{ Repeats: true }, ..];

    internal float Rate { get; private set; } = 1f;

    internal NameHash? RateParameter { get; private set; }

    internal List<NameHash> Tags { get; } = [];

    internal List<Transition> Transitions { get; } = [];

    internal List<Func<StateBehaviour>> Behaviours { get; } = [];

    public AnimationState Speed(float speed)
    {
        Rate = speed;
        return this;
    }

    /// <summary>Multiplies the speed by a parameter, which counts as 1 until it is set.</summary>
    public AnimationState SpeedFrom(NameHash parameter)
    {
        RateParameter = parameter;
        return this;
    }

    public AnimationState Tag(NameHash tag) => Adding(Tags, tag);

    /// <summary>Gives each animator a behaviour of its own for this state.</summary>
    public AnimationState With(Func<StateBehaviour> make) => Adding(Behaviours, make);

    /// <summary>Leaves as soon as the conditions hold.</summary>
    public AnimationState To(string target, float fade, params When[] conditions) =>
        Adding(Transitions, new Transition(target, fade, conditions));

    /// <summary>Leaves on a trigger; by default for the state of the trigger's name.</summary>
    public AnimationState On(string trigger, string? target = null, float fade = DefaultFade) =>
        To(target ?? trigger, fade, When.Trigger(trigger));

    /// <summary>Leaves at the end of a pass, if the conditions hold.</summary>
    public AnimationState Then(string target, float fade = DefaultFade, params When[] conditions) =>
        At(1f, target, fade, conditions);

    /// <summary>Leaves from a normalised time on, if the conditions hold; a loop offers the chance once in each pass.</summary>
    public AnimationState At(float exitTime, string target, float fade = DefaultFade, params When[] conditions) =>
        Adding(Transitions, new Transition(target, fade, conditions, exitTime));

    private AnimationState Adding<T>(List<T> list, T item)
    {
        list.Add(item);
        return this;
    }
}

/// <summary>A state as one animator plays it. The normalised time runs on past 1; the length is seconds at speed 1.</summary>
public readonly record struct StateInfo(AnimationState? State, float NormalizedTime, float Length)
{
    public bool Loops => State?.Loops ?? false;

    public bool IsName(NameHash name) => State?.Hash == name;

    public bool HasTag(NameHash tag) => State?.Tags.Contains(tag) ?? false;
}

/// <summary>Code that runs while a state plays. Each animator has its own, so it can keep data about its object.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator, StateInfo state, int layer) { }

    /// <summary>Each frame in which the state is the current one, after its time has moved on.</summary>
    public virtual void OnStateUpdate(Animator animator, StateInfo state, int layer) { }

    /// <summary>When the fade to another state begins.</summary>
    public virtual void OnStateExit(Animator animator, StateInfo state, int layer) { }
}
