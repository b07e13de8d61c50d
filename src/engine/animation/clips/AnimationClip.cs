namespace QuickVolley.Engine;

/// <summary>What a clip does at its end. <see cref="Hold"/> stays playing on the last pose.</summary>
public enum Wrap { Once, Loop, PingPong, Hold }

/// <summary>
/// Curves and events for a branch of nodes, built once and shared. Times are seconds. A path is "Arm/Hand", a name
/// at any depth, or "" for the animated node itself.
/// </summary>
public sealed class AnimationClip(string name, float length, Wrap wrap = Wrap.Once) : Motion
{
    /// <summary>An event at the very end still belongs to the pass that it ends.</summary>
    private const float LastMoment = 0.99999f;

    private static readonly Action<UiGroup, float> SetAlpha = (group, alpha) => group.Alpha = alpha;

    private readonly List<(float Phase, Action<Node> Call)> events = [];

    public string Name => name;

    public float Length { get; } = length > 0f ? length : throw new ArgumentException($"Clip '{name}' has no length.");

    public Wrap Wrap => wrap;

    internal List<Track> Tracks { get; } = [];

    internal bool Repeats => wrap is Wrap.Loop or Wrap.PingPong;

    internal override AnimationClip[] Clips => field ??= [this];

    public AnimationClip Position(string path, params Curve keys) => Add(new(path, ChannelKind.Position), keys);

    /// <summary>Pitch, yaw and roll in degrees. They are not wrapped, so 0 to 360 is a full turn.</summary>
    public AnimationClip Rotation(string path, params Curve keys) => Add(new(path, ChannelKind.Rotation), keys);

    /// <summary>Keys of a single number scale evenly.</summary>
    public AnimationClip Scale(string path, params Curve keys) => Add(new(path, ChannelKind.Scale), keys);

    /// <summary>Offsets from where the node rests, so that one clip fits many models.</summary>
    public AnimationClip Move(string path, params Curve keys) =>
        Add(new(path, ChannelKind.Position), keys, fromRest: true);

    /// <summary>Angles about the node's own axes, from how it rests.</summary>
    public AnimationClip Turn(string path, params Curve keys) =>
        Add(new(path, ChannelKind.Rotation), keys, fromRest: true);

    public AnimationClip Active(string path, params (float Time, bool On)[] keys) => Add(
        new(path, ChannelKind.Active),
        [.. keys.Select(key => new CurveKey(key.Time, new Vector4(key.On ? 1f : 0f), Ease.Step))]);

    /// <summary>Drives a number of a component. Clips that share one setter object blend with each other.</summary>
    public AnimationClip Number<T>(string path, Action<T, float> set, params Curve keys) where T : class =>
        Property<T>(path, set, keys, (target, value) => set(target, value.X));

    public AnimationClip Vector<T>(string path, Action<T, Vector3> set, params Curve keys) where T : class =>
        Property<T>(path, set, keys, (target, value) => set(target, value.AsVector3()));

    public AnimationClip Color<T>(string path, Action<T, Color> set, params Curve keys) where T : class =>
        Property<T>(path, set, keys, (target, value) => set(target, new Color(value.X, value.Y, value.Z, value.W)));

    /// <summary>Fades the node's <see cref="UiGroup"/>.</summary>
    public AnimationClip Alpha(string path, params Curve keys) => Number(path, SetAlpha, keys);

    /// <summary>Calls back with the animated node whenever playback passes the time going forwards.</summary>
    public AnimationClip Event(float time, Action<Node> call)
    {
        float phase = Maths.Clamp(time / Length, 0f, LastMoment);
        events.Insert(events.FindLastIndex(other => other.Phase <= phase) + 1, (phase, call));
        return this;
    }

    /// <summary>Calls a component on the animated node, or failing that above or below it.</summary>
    public AnimationClip Event<T>(float time, Action<T> call) where T : class => Event(time, node =>
        call(node.GetInParents<T>() ?? node.GetInBranch<T>(includeInactive: true) ?? node.Require<T>()));

    internal override void Weigh(AnimatorParameters parameters, float share, Span<float> weights) => weights[0] = share;

    /// <summary>The place within the clip, 0..1, for a normalised time that may have run past 1.</summary>
    internal float Phase(float time) => wrap switch
    {
        Wrap.Loop => time - MathF.Floor(time),
        Wrap.PingPong => 1f - MathF.Abs(Maths.Repeat(time, 2f) - 1f),
        _ => Maths.Clamp01(time),
    };

    /// <summary>
    /// Raises the events from one normalised time up to, but not at, another. An event that restarts or stops the
    /// playback changes <paramref name="epoch"/>, which drops the rest.
    /// </summary>
    internal void RaiseEvents(Node node, float from, float to, ref readonly int epoch)
    {
        int began = epoch;
        int lastPass = Repeats ? (int)to : 0;
        for (int pass = Repeats ? (int)MathF.Floor(from) : 0; pass <= lastPass; pass++)
        {
            bool backwards = wrap == Wrap.PingPong && pass % 2 != 0;
            foreach ((float phase, Action<Node> call) in events)
            {
                if (!backwards && phase >= from - pass && phase < to - pass && epoch == began && node.IsActive)
                {
                    call(node);
                }
            }
        }
    }

    private AnimationClip Property<T>(string path, Delegate setter, Curve keys, Action<T, Vector4> write) where T : class
    {
        return Add(new Channel(path, ChannelKind.Property, setter) { Bind = Bind }, keys);

        Action<Vector4> Bind(Node node)
        {
            T target = node as T ?? node.Require<T>();
            return value => write(target, value);
        }
    }

    private AnimationClip Add(Channel channel, Curve keys, bool fromRest = false)
    {
        if (Tracks.Exists(track => track.Channel.IsSameAs(channel)))
        {
            throw new ArgumentException($"Clip '{name}' drives the {channel.Kind} of '{channel.Path}' twice.");
        }

        Tracks.Add(new Track(channel, wrap == Wrap.Loop ? keys.Closed() : keys, Length, fromRest));
        return this;
    }
}
