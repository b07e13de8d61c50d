namespace QuickVolley.Engine;

/// <summary>
/// Runs an <see cref="AnimationMachine"/> on its node's branch. Disabling it pauses it; deactivating the node takes
/// it back to its first states and drops its triggers.
/// </summary>
public sealed class Animator(AnimationMachine? machine = null) : Component
{
    private LayerPlayer[]? layers;
    private Rig? rig;
    private int deactivations;
    private int installs;

    /// <summary>
    /// Setting it restarts the animator and forgets the parameters. The same machine keeps its state behaviours, and
    /// so whoever listens to them.
    /// </summary>
    public AnimationMachine? Machine
    {
        get => machine;
        set
        {
            installs++;
            Parameters.Clear();
            Restart();
            if (value != machine)
            {
                // Back to rest, which the next machine would otherwise take from the middle of a clip.
                Rig? old = rig;
                (machine, layers, rig) = (value, null, null);
                old?.Apply();
            }
        }
    }

    public float Speed { get; set; } = 1f;

    /// <summary>Whether it runs at full speed whatever the time scale.</summary>
    public bool UsesRealTime { get; set; }

    public int LayerCount => Layers.Length;

    internal AnimatorParameters Parameters { get; } = new();

    private float Delta => UsesRealTime ? Time.RealDelta : Time.Delta;

    private LayerPlayer[] Layers
    {
        get
        {
            NoticeDeactivation();
            return layers ??= machine?.Layers.Select((layer, i) => new LayerPlayer(this, layer, i)).ToArray() ?? [];
        }
    }

    public float GetFloat(NameHash name) => Parameters.Get(name);

    public void SetFloat(NameHash name, float value) => Parameters.Set(name, value);

    /// <summary>Called each frame, it covers about two thirds of the way to the value in the given seconds.</summary>
    public void EaseFloat(NameHash name, float value, float seconds) =>
        SetFloat(name, seconds > 0f ? Maths.Lerp(value, GetFloat(name), MathF.Exp(-Delta / seconds)) : value);

    public void SetInt(NameHash name, int value) => SetFloat(name, value);

    public bool GetBool(NameHash name) => GetFloat(name) != 0f;

    public void SetBool(NameHash name, bool value) => SetFloat(name, value ? 1f : 0f);

    /// <summary>The trigger stays set until a transition uses it. Only the first layer that can use it does.</summary>
    public void SetTrigger(NameHash name)
    {
        NoticeDeactivation();
        Parameters.SetTrigger(name, true);
    }

    public void ResetTrigger(NameHash name) => Parameters.SetTrigger(name, false);

    /// <summary>During a fade this is the state being entered.</summary>
    public StateInfo CurrentState(int layer = 0) => layer < Layers.Length ? Layers[layer].Info : default;

    public bool IsFading(int layer = 0) => layer < Layers.Length && Layers[layer].IsFading;

    /// <summary>Whether the current state of any layer has the tag.</summary>
    public bool HasTag(NameHash tag)
    {
        foreach (LayerPlayer layer in Layers)
        {
            if (layer.Info.HasTag(tag))
            {
                return true;
            }
        }

        return false;
    }

    public void SetLayerWeight(int layer, float weight) => Layers[layer].Weight = Maths.Clamp01(weight);

    /// <summary>Jumps to a state at the next animation step; false when no layer has it.</summary>
    public bool Play(NameHash state, float normalizedTime = 0f) => CrossFade(state, 0f, normalizedTime);

    /// <summary>Fades to a state, on the first layer that has it, from the next animation step; false when none has.</summary>
    public bool CrossFade(NameHash state, float seconds, float normalizedTime = 0f)
    {
        foreach (LayerPlayer layer in Layers)
        {
            if (layer.Layer.IndexOf(state) is >= 0 and int index)
            {
                layer.Request(index, seconds, normalizedTime);
                return true;
            }
        }

        return false;
    }

    /// <summary>This animator's own behaviours of a kind, from every state.</summary>
    public List<T> Behaviours<T>() where T : StateBehaviour =>
        [.. Layers.SelectMany(layer => layer.Behaviours).SelectMany(ofState => ofState).OfType<T>()];

    public Node? Bone(HumanBone bone) => Node.FindBone(bone);

    /// <summary>Moves on by so many seconds and poses the nodes; with 0, only shows what has been asked for.</summary>
    public void Advance(float seconds)
    {
        int began = installs;
        foreach (LayerPlayer layer in Layers)
        {
            layer.Advance(seconds);
            if (installs != began || deactivations != Node.Deactivations)
            {
                return;
            }
        }

        Rig bound = rig ??= Bind();
        foreach (LayerPlayer layer in Layers)
        {
            layer.Sample(bound);
        }

        bound.Apply();
    }

    protected override void OnAnimate() => Advance(Delta * Speed);

    private Rig Bind()
    {
        var bound = new Rig(Node, Layers.SelectMany(layer => layer.Layer.States).SelectMany(state => state.Clips));
        foreach (LayerPlayer layer in Layers)
        {
            layer.Mask = bound.Mask(layer.Layer.Mask);
        }

        return bound;
    }

    private void NoticeDeactivation()
    {
        if (Node != null && deactivations != Node.Deactivations)
        {
            deactivations = Node.Deactivations;
            Parameters.ClearTriggers();
            Restart();
        }
    }

    private void Restart()
    {
        foreach (LayerPlayer layer in layers ?? [])
        {
            layer.Restart();
        }
    }
}
