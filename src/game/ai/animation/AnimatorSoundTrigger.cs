namespace QuickVolley.Rules;

/// <summary>Plays one of its sounds at a point of each cycle of a state, dealing them out before any repeats.</summary>
public sealed class AnimatorSoundTrigger : StateBehaviour
{
    public List<AudioClip> sounds = [];

    /// <summary>The point of each cycle, from 0 to 1.</summary>
    public float triggerTime;
    public bool isTrigger;

    private FisherYatesRandom? _random;
    private int cycle;

    public override void OnStateEnter(Animator animator, StateInfo state, int layer)
    {
        isTrigger = false;
        cycle = AnimatorSoundCycle.Of(state.NormalizedTime);
    }

    public override void OnStateUpdate(Animator animator, StateInfo state, int layer)
    {
        if (sounds.Count == 0)
        {
            return;
        }

        // A new cycle re-arms the sound, so that one at the very start of a loop plays in every cycle.
        int now = AnimatorSoundCycle.Of(state.NormalizedTime);
        if (now != cycle)
        {
            cycle = now;
            isTrigger = false;
        }

        float f = state.NormalizedTime % 1f;
        if (f >= triggerTime && !isTrigger)
        {
            isTrigger = true;
            AnimatorSoundCycle.Play(sounds.Count < 2 ? sounds[0] : sounds[(_random ??= new()).Next(sounds.Count)]);
        }
        else if (f < triggerTime && isTrigger)
        {
            isTrigger = false;
        }
    }
}

/// <summary>Plays several sounds at their own points of each cycle of a state.</summary>
public sealed class AnimatorSoundTriggerExtencion : StateBehaviour
{
    public List<SoundTriggerData> soundDatas = [];
    public int soundCount;
    public SoundTriggerData? audioData;

    private int cycle;

    public override void OnStateEnter(Animator animator, StateInfo state, int layer)
    {
        cycle = AnimatorSoundCycle.Of(state.NormalizedTime);
        foreach (SoundTriggerData data in soundDatas)
        {
            data.isTrigger = false;
        }
    }

    public override void OnStateUpdate(Animator animator, StateInfo state, int layer)
    {
        soundCount = soundDatas.Count;
        int now = AnimatorSoundCycle.Of(state.NormalizedTime);
        bool newCycle = now != cycle;
        cycle = now;
        float f = state.NormalizedTime % 1f;
        for (int i = 0; i < soundCount; i++)
        {
            audioData = soundDatas[i];
            audioData.isTrigger &= !newCycle;
            if (f >= audioData.triggerTime && !audioData.isTrigger)
            {
                audioData.isTrigger = true;
                AnimatorSoundCycle.Play(audioData.sound);
            }
            else if (f < audioData.triggerTime && audioData.isTrigger)
            {
                audioData.isTrigger = false;
            }
        }
    }
}

/// <summary>One sound of a state and the point of each cycle at which it plays.</summary>
public sealed class SoundTriggerData
{
    public AudioClip? sound;
    public float triggerTime;
    public bool isTrigger = true;
}

/// <summary>What the animation sounds share: which cycle a time lies in, and how a sound is played.</summary>
internal static class AnimatorSoundCycle
{
    public static int Of(float normalizedTime) => (int)MathF.Floor(normalizedTime);

    public static void Play(AudioClip? clip) => AudioManager.Instance.PlayEffect(clip);
}
