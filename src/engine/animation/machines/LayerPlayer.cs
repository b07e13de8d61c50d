/*
 * Keeps up to four states in reusable slots, the current one first and those fading out behind it,
 * with weights that add up to 1. On each step Advance carries out a pending request or else takes
 * one open transition, then PlayOn moves the fade and the times on, raises clip events and looks
 * for exits by time. Sample afterwards hands the weighted clips to the rig. Behaviours and clip
 * events may restart the layer midway, so the steps around such calls compare the epoch with the
 * one they began with.
 */
namespace QuickVolley.Engine;

/// <summary>Runs one layer of a machine for one animator: the current state, and those still fading out behind it.</summary>
internal sealed class LayerPlayer
{
    private const int MostPlaying = 4;
    private const float Negligible = 1e-3f;

    private readonly Animator animator;
    private readonly int index;
    private readonly Playing[] playing = new Playing[MostPlaying];
    private int count;
    private float fadeLeft;
    private bool entered;
    private (int State, float Fade, float Time)? request;

    // Callbacks may restart the animator; whatever was under way sees this change and gives up.
    private int epoch;

    public LayerPlayer(Animator animator, AnimationLayer layer, int index)
    {
        (this.animator, Layer, this.index, Weight) = (animator, layer, index, layer.Weight);
        // Targets are checked once here, so that Take can use the index it looks up without a test
        // for -1.
        IEnumerable<Transition> ways = layer.States.SelectMany(state => state.Transitions).Concat(layer.AnyState);
        if (ways.FirstOrDefault(way => layer.IndexOf(way.TargetHash) < 0) is { } broken)
        {
            throw new ArgumentException($"Layer '{layer.Name}' leads to '{broken.Target}', which is not in it.");
        }

        Behaviours = [.. layer.States.Select(state => state.Behaviours.Select(make => make()).ToArray())];
        // Slots pass from state to state, so each has room for the state with the most clips. Max
        // throws on an empty list: a layer needs at least one state.
        int mostClips = layer.States.Max(state => state.Clips.Length);
        for (int i = 0; i < MostPlaying; i++)
        {
            playing[i] = new Playing { ClipWeights = new float[mostClips] };
        }

        Restart();
    }

    public AnimationLayer Layer { get; }

    /// <summary>
    /// Indexed by state, then in the order added. It is filled once, so the layer's states must be
    /// complete before a player is built.
    /// </summary>
    public StateBehaviour[][] Behaviours { get; }

    public float Weight { get; set; }

    public bool[]? Mask { get; set; }

    public bool IsFading => count > 1;

    public StateInfo Info => new(State, Current.Time, Current.Length);

    private Playing Current => playing[0];

    private AnimationState State => Layer.States[Current.State];

    private AnimatorParameters Parameters => animator.Parameters;

    /// <summary>
    /// Raises no OnStateExit. OnStateEnter for the first state waits until the next Advance.
    /// </summary>
    public void Restart()
    {
        epoch++;
        request = null;
        Switch(0, 0f, 0f);
    }

    /// <summary>
    /// Only the latest request counts; a restart drops it.
    /// </summary>
    public void Request(int state, float fade, float time) => request = (state, fade, time);

    public void Advance(float delta)
    {
        int began = epoch;
        // A request goes before the transitions, which are not tried in this step.
        if (request is var (state, fade, time))
        {
            request = null;
            Leave(state, fade, time);
        }
        else
        {
            Enter();
            if (epoch == began && (FirstOpen(Layer.AnyState, true) ?? FirstOpen(State.Transitions, false)) is { } way)
            {
                Take(way);
            }
        }

        if (epoch == began)
        {
            // A state entered just above already plays on by this delta.
            PlayOn(delta);
        }
    }

    public void Sample(Rig rig)
    {
        for (int i = 0; i < count; i++)
        {
            AnimationClip[] clips = Layer.States[playing[i].State].Clips;
            for (int clip = 0; clip < clips.Length; clip++)
            {
                float weight = Weight * playing[i].Weight * playing[i].ClipWeights[clip];
                if (weight > Negligible)
                {
                    rig.Sample(clips[clip], clips[clip].Phase(playing[i].Time), weight, Mask);
                }
            }
        }

        rig.FinishLayer(Layer.IsAdditive);
    }

    private void PlayOn(float delta)
    {
        int began = epoch;
        float from = Current.Time;
        Fade(delta);
        for (int i = 0; i < count; i++)
        {
            AnimationState state = Layer.States[playing[i].State];
            float rate = state.Rate * (state.RateParameter is { } name ? Parameters.Get(name, unset: 1f) : 1f);
            // Parameters may have shifted the blend, and the next line divides by the length that
            // this works out.
            Weigh(playing[i]);
            playing[i].Time += delta * rate / playing[i].Length;
        }

        // Pass by pass, so that a loop which an event ends raises nothing of the passes after it.
        float to = Current.Time;
        Transition? exit;
        do
        {
            // A loop going from 0.8 to 2.3 is taken as 0.8 to 1, 1 to 2 and 2 to 2.3; a state that
            // does not loop goes in one piece.
            float passEnd = State.Loops ? MathF.Min(MathF.Floor(from) + 1f, to) : to;
            // The epoch goes by reference, so that a change made by an event can be seen during
            // the call.
            Current.Leader?.RaiseEvents(animator.Node, from, passEnd, in epoch);
            exit = epoch == began ? DueExit(from, passEnd) : null;
            from = passEnd;
        }
        while (from < to && exit == null && epoch == began);

        if (epoch != began)
        {
            return;
        }

        // Goes back to the end of the last pass looked at: with an exit due at 1 in the example
        // above, the time is 1 and not 2.3.
        Current.Time = from;
        Tell(static (behaviour, owner, info, layer) => behaviour.OnStateUpdate(owner, info, layer));
        if (exit != null && epoch == began)
        {
            Take(exit);
        }
    }

    private Transition? FirstOpen(List<Transition> ways, bool fromAny)
    {
        foreach (Transition way in ways)
        {
            // Without a trigger to use up, such a way would stay open and restart its own target
            // on every step.
            bool idlyRestarts = fromAny && !way.HasTrigger && way.TargetHash == State.Hash;
            if (way.ExitTime == null && !idlyRestarts && way.IsOpen(Parameters))
            {
                return way;
            }
        }

        return null;
    }

    private Transition? DueExit(float from, float to)
    {
        foreach (Transition way in State.Transitions)
        {
            // A loop must cross the exit time within this stretch: with an exit at 0.5, going from
            // 1.4 to 1.6 lifts the floor from 0 to 1, but 1.6 to 1.9 stays at 1. Other states may
            // leave at any step after the exit time, once the conditions hold.
            if (way.ExitTime is { } exit && to >= exit && way.IsOpen(Parameters)
                && (!State.Loops || MathF.Floor(to - exit) > MathF.Floor(from - exit)))
            {
                return way;
            }
        }

        return null;
    }

    private void Take(Transition way)
    {
        // Triggers are used up before any callback runs, so one that a behaviour sets while
        // leaving or entering is kept.
        foreach (When condition in way.Conditions)
        {
            condition.Consume(Parameters);
        }

        Leave(Layer.IndexOf(way.TargetHash), way.Fade, 0f);
    }

    private void Leave(int target, float fade, float time)
    {
        int began = epoch;
        // A state that was restarted but never announced gets no exit call.
        if (entered)
        {
            Tell(static (behaviour, owner, info, layer) => behaviour.OnStateExit(owner, info, layer));
        }

        if (epoch == began)
        {
            Switch(target, fade, time);
            Enter();
        }
    }

    private void Enter()
    {
        if (!entered)
        {
            // Set before the calls, so that the state is announced once.
            entered = true;
            Tell(static (behaviour, owner, info, layer) => behaviour.OnStateEnter(owner, info, layer));
        }
    }

    private void Tell(Action<StateBehaviour, Animator, StateInfo, int> call)
    {
        int began = epoch;
        StateBehaviour[] behaviours = Behaviours[Current.State];
        for (int i = 0; i < behaviours.Length && epoch == began; i++)
        {
            call(behaviours[i], animator, Info, index);
        }
    }

    private void Switch(int state, float fade, float time)
    {
        Playing fresh = playing[^1];
        // With all four slots in use, the oldest is recycled. Its weight goes to its neighbour
        // first, before the copy moves that one into the last place, so the sum stays 1.
        playing[^2].Weight += count == MostPlaying ? fresh.Weight : 0f;
        Array.Copy(playing, 0, playing, 1, MostPlaying - 1);
        playing[0] = fresh;
        count = fade > 0f ? Math.Min(count + 1, MostPlaying) : 1;
        (fresh.State, fresh.Time, fresh.Weight) = (state, time, fade > 0f ? 0f : 1f);
        (fadeLeft, entered) = (fade, false);
        // Gives the new state its length and leader before OnStateEnter reads them through Info.
        Weigh(fresh);
    }

    // The older states give way together, so that an interrupted fade does not jump.
    private void Fade(float delta)
    {
        // With 0.4 seconds left and a delta of 0.1, the older states keep 0.75 of their weight and
        // a new one rises from 0 to 0.25. The next step keeps two thirds, which makes it 0.5 each:
        // an even fade.
        float kept = fadeLeft > delta ? 1f - delta / fadeLeft : 0f;
        fadeLeft = MathF.Max(fadeLeft - delta, 0f);
        count = kept > 0f ? count : 1;
        Current.Weight = 1f - (1f - Current.Weight) * kept;
        for (int i = 1; i < count; i++)
        {
            playing[i].Weight *= kept;
        }
    }

    private void Weigh(Playing play)
    {
        AnimationState state = Layer.States[play.State];
        AnimationClip[] clips = state.Clips;
        state.Motion?.Weigh(Parameters, 1f, play.ClipWeights);
        (play.Length, play.Leader) = (clips.Length == 0 ? 1f : 0f, null);
        float heaviest = 0f;
        for (int i = 0; i < clips.Length; i++)
        {
            // Clips of 1 and 2 seconds weighted 0.25 and 0.75 give 1.75 seconds. Of equally heavy
            // clips the first leads.
            play.Length += clips[i].Length * play.ClipWeights[i];
            if (play.ClipWeights[i] > heaviest)
            {
                (heaviest, play.Leader) = (play.ClipWeights[i], clips[i]);
            }
        }
    }

    private sealed class Playing
    {
        public required float[] ClipWeights;

        /// <summary>The heaviest clip of a blend, which alone raises events.</summary>
        public AnimationClip? Leader;
        public int State;
        /// <summary>
        /// Normalised, so 1.5 is halfway through the second pass.
        /// </summary>
        public float Time;
        public float Length;
        public float Weight;
    }
}
