namespace QuickVolley.Engine;

/// <summary>States and the ways between them, built once and shared by animators. It is its own first layer.</summary>
public sealed class AnimationMachine : AnimationLayer
{
    public AnimationMachine() : base("Base") => Layers = [this];

    internal List<AnimationLayer> Layers { get; }

    /// <summary>Adds a layer that replaces the pose of the named nodes and all below them, or of any node.</summary>
    public AnimationLayer Layer(string name, params string[] mask) => Add(new AnimationLayer(name) { Mask = mask });

    /// <summary>Adds a layer whose departure from the rest pose is added to the pose so far.</summary>
    public AnimationLayer AdditiveLayer(string name, params string[] mask) =>
        Add(new AnimationLayer(name) { Mask = mask, IsAdditive = true });

    private AnimationLayer Add(AnimationLayer layer)
    {
        Layers.Add(layer);
        return layer;
    }
}

/// <summary>States of which one plays at a time. The first one added is where it starts.</summary>
public class AnimationLayer
{
    internal AnimationLayer(string name) => Name = name;

    public string Name { get; }

    /// <summary>The weight that each animator starts with.</summary>
    public float Weight { get; set; } = 1f;

    internal string[] Mask { get; init; } = [];

    internal bool IsAdditive { get; init; }

    internal List<AnimationState> States { get; } = [];

    internal List<Transition> AnyState { get; } = [];

    /// <summary>Adds a state named after its clip.</summary>
    public AnimationState State(AnimationClip clip) => State(clip.Name, clip);

    /// <summary>Adds a state. Without a motion it lasts a second and lets the layers below show.</summary>
    public AnimationState State(string name, Motion? motion = null)
    {
        if (IndexOf(name) >= 0)
        {
            throw new ArgumentException($"Layer '{Name}' has two states '{name}'.");
        }

        States.Add(new AnimationState(name, motion));
        return States[^1];
    }

    /// <summary>A way in from any state, tried before the state's own. Only a trigger restarts the target itself.</summary>
    public void FromAny(string target, float fade, params When[] conditions) =>
        AnyState.Add(new Transition(target, fade, conditions));

    /// <summary>A trigger that leads to a state from anywhere; by default to the state of the trigger's name.</summary>
    public void On(string trigger, string? target = null, float fade = AnimationState.DefaultFade) =>
        FromAny(target ?? trigger, fade, When.Trigger(trigger));

    internal int IndexOf(NameHash name)
    {
        for (int i = 0; i < States.Count; i++)
        {
            if (States[i].Hash == name)
            {
                return i;
            }
        }

        return -1;
    }
}
