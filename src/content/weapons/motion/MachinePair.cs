namespace QuickVolley.Content;

/// <summary>The weapon's machine and the arms', which have the same states and so keep in step.</summary>
internal sealed class MachinePair
{
    public AnimationMachine Weapon { get; } = new();

    public AnimationMachine Arms { get; } = new();

    /// <summary>Adds a state named after the take, with its speed and its ways out.</summary>
    public void State(Take take, Action<AnimationState> wire)
    {
        (AnimationClip weapon, AnimationClip arms) = take.Finish();
        wire(Weapon.State(weapon));
        wire(Arms.State(arms));
    }

    public void FromAny(string target, float fade, params When[] conditions)
    {
        Weapon.FromAny(target, fade, conditions);
        Arms.FromAny(target, fade, conditions);
    }
}
