namespace QuickVolley.Engine;

/// <summary>How far one clip of a <see cref="ClipPlayer"/> has got.</summary>
public sealed class ClipPlayback
{
    /// <summary>Being set back by less than these seconds is a correction, after which events do not repeat.</summary>
    private const float LongestCorrection = 2f * Time.RealDelta;

    private readonly ClipPlayer player;
    private Rig? rig;
    private float time;
    private float eventsRaisedTo;
    private int epoch;

    internal ClipPlayback(ClipPlayer player, AnimationClip clip) => (this.player, Clip) = (player, clip);

    public AnimationClip Clip { get; }

    public float Speed { get; set; } = 1f;

    public bool IsPlaying => player.Current == this;

    /// <summary>1 is one pass. Set while playing, it shows that pose and raises the events on the way there.</summary>
    public float NormalizedTime
    {
        get => time;
        set
        {
            if (value <= 0f || (eventsRaisedTo - value) * Clip.Length > LongestCorrection)
            {
                eventsRaisedTo = value;
            }

            time = value;
            if (IsPlaying)
            {
                Show();
            }
        }
    }

    internal void Begin()
    {
        time = eventsRaisedTo = Speed < 0f ? 1f : 0f;
        Show();
    }

    internal void Rewind()
    {
        time = 0f;
        epoch++;
    }

    internal void Advance(float seconds)
    {
        int began = epoch;
        time += seconds * Speed / Clip.Length;
        Show();
        if (epoch == began && Clip.Wrap == Wrap.Once && (Speed < 0f ? time <= 0f : time >= 1f))
        {
            player.Stop();
        }
    }

    private void Show()
    {
        (float from, float to) = (eventsRaisedTo, time);
        eventsRaisedTo = MathF.Max(from, to);
        rig ??= new Rig(player.Node, Clip.Clips);
        rig.Sample(Clip, Clip.Phase(to), 1f);
        rig.FinishLayer();
        rig.Apply();
        Clip.RaiseEvents(player.Node, from, to, in epoch);
    }
}
