namespace QuickVolley.Engine;

/// <summary>Plays one of its named clips at a time, without blending: popups, doors, camera moves.</summary>
public sealed class ClipPlayer : Component
{
    private readonly List<ClipPlayback> playbacks = [];

    /// <summary>The first clip is the default one.</summary>
    public ClipPlayer(params AnimationClip[] clips) => Array.ForEach(clips, Add);

    public bool PlaysOnEnable { get; set; }

    /// <summary>Whether it runs at full speed whatever the time scale.</summary>
    public bool UsesRealTime { get; set; }

    public ClipPlayback? Current { get; private set; }

    public bool IsPlaying => Current != null;

    public ClipPlayback this[string name] =>
        Find(name) ?? throw new KeyNotFoundException($"'{Node}' has no clip '{name}'.");

    public void Add(AnimationClip clip) => playbacks.Add(new ClipPlayback(this, clip));

    public bool Has(string name) => Find(name) != null;

    /// <summary>Starts a clip, or the default one, from its beginning, and shows its first pose at once.</summary>
    public void Play(string? name = null)
    {
        ClipPlayback playback = name == null ? playbacks[0] : this[name];
        Stop();
        Current = playback;
        playback.Begin();
    }

    /// <summary>Stops whatever plays, or only the named clip. The nodes stay as they are.</summary>
    public void Stop(string? name = null)
    {
        if (name == null || Current?.Clip.Name == name)
        {
            Current?.Rewind();
            Current = null;
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable && !IsPlaying)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    protected override void OnAnimate() => Current?.Advance(UsesRealTime ? Time.RealDelta : Time.Delta);

    private ClipPlayback? Find(string name)
    {
        foreach (ClipPlayback playback in playbacks)
        {
            if (playback.Clip.Name == name)
            {
                return playback;
            }
        }

        return null;
    }
}
