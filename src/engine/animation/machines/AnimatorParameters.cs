/*
 * Holds numbers and triggers in two dictionaries keyed by hash, so a trigger and a number of the
 * same name stay apart and triggers can be dropped alone.
 */
namespace QuickVolley.Engine;

/// <summary>One animator's latched triggers and its other parameters, which are all kept as numbers.</summary>
internal sealed class AnimatorParameters
{
    private readonly Dictionary<int, float> values = [];
    private readonly Dictionary<int, bool> triggers = [];

    /// <summary>
    /// Conditions read an unset parameter as 0, a state's speed as 1.
    /// </summary>
    public float Get(NameHash name, float unset = 0f) => values.TryGetValue(name.Value, out float value) ? value : unset;

    public void Set(NameHash name, float value) => values[name.Value] = value;

    public bool IsTriggered(NameHash name) => triggers.TryGetValue(name.Value, out bool latched) && latched;

    public void SetTrigger(NameHash name, bool latched) => triggers[name.Value] = latched;

    public void ClearTriggers() => triggers.Clear();

    public void Clear()
    {
        values.Clear();
        triggers.Clear();
    }
}
