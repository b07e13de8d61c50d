/*
 * Tests an animator's parameters to decide whether a way between states is open. IsOpen only
 * reads, so a layer can try several transitions in order; Consume resets the triggers once one of
 * them is taken.
 */
namespace QuickVolley.Engine;

/// <summary>A condition of a transition.</summary>
public readonly struct When
{
    private enum Test { Trigger, Equal, Different, Above, Below }

    private readonly NameHash parameter;
    private readonly Test test;
    private readonly float value;

    private When(NameHash parameter, Test test, float value = 0f) =>
        (this.parameter, this.test, this.value) = (parameter, test, value);

    internal bool IsTrigger => test == Test.Trigger;

    /// <summary>The trigger is set; taking the transition uses it up.</summary>
    public static When Trigger(NameHash trigger) => new(trigger, Test.Trigger);

    /// <summary>
    /// Flags are kept as numbers, so anything but 0 is true and an unset flag is false.
    /// </summary>
    public static When True(NameHash flag) => new(flag, Test.Different);

    public static When False(NameHash flag) => new(flag, Test.Equal);

    public static When Is(NameHash parameter, int value) => new(parameter, Test.Equal, value);

    public static When IsNot(NameHash parameter, int value) => new(parameter, Test.Different, value);

    public static When Above(NameHash parameter, float value) => new(parameter, Test.Above, value);

    public static When Below(NameHash parameter, float value) => new(parameter, Test.Below, value);

    /// <summary>
    /// An unset parameter reads as 0, so Below with 1 holds before anything is set. Equality is
    /// exact: 2.001 is not 2.
    /// </summary>
    internal bool Holds(AnimatorParameters parameters) => test switch
    {
        Test.Trigger => parameters.IsTriggered(parameter),
        Test.Equal => parameters.Get(parameter) == value,
        Test.Different => parameters.Get(parameter) != value,
        Test.Above => parameters.Get(parameter) > value,
        _ => parameters.Get(parameter) < value,
    };

    /// <summary>
    /// Numbers and flags keep their values.
    /// </summary>
    internal void Consume(AnimatorParameters parameters)
    {
        if (IsTrigger)
        {
            parameters.SetTrigger(parameter, false);
        }
    }
}

/// <summary>A way into a state, taken when all its conditions hold and, if it has one, at its exit time.</summary>
internal sealed record Transition(string Target, float Fade, When[] Conditions, float? ExitTime = null)
{
    public NameHash TargetHash { get; } = Target;

    /// <summary>
    /// Worked out once, since layers ask on each step.
    /// </summary>
    public bool HasTrigger { get; } = Conditions.Any(condition => condition.IsTrigger);

    /// <summary>
    /// With no conditions it is open at once, so only an exit time can hold the transition back.
    /// </summary>
    public bool IsOpen(AnimatorParameters parameters)
    {
        foreach (When condition in Conditions)
        {
            if (!condition.Holds(parameters))
            {
                return false;
            }
        }

        return true;
    }
}
