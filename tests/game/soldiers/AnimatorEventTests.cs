/*
 * Plays a single looping or one-shot animation state and counts the events and sounds that its
 * behaviours raise. Play puts the given behaviours on the state, Register prepares an event
 * trigger with a listener, and Listen notes the clips heard frame by frame. The sound tests go
 * through the shared AudioManager, which is initialised and given a volume before the animation
 * starts.
 */
namespace QuickVolley.Tests;

public sealed class AnimatorEventTests : EngineTest
{
    private static Animator Play(float seconds, Wrap wrap, params StateBehaviour[] behaviours)
    {
        var machine = new AnimationMachine();
        AnimationState state = machine.State("Act", new AnimationClip("Act", seconds, wrap));
        foreach (StateBehaviour behaviour in behaviours)
        {
            // The factory hands back the instance the test made, so the test can go on registering
            // listeners on the very object that the animator runs.
            state.With(() => behaviour);
        }

        return new Node("Figure").Add(new Animator(machine));
    }

    private static AnimatorEventRegister Register(float at, out List<string> heard)
    {
        var register = new AnimatorEventRegister();
        register.eventTriggers.Add(new AnimatorEventRegister.AnimatorEventTrigger { eventName = "Step", normalizedTime = at });
        List<string> log = [];
        AnimatorEventRegister.OnTriggerEvent listener = log.Add;
        register.RegisterEvents("Step", listener);
        // Registered twice on purpose: if the register kept both, every count in the first test
        // would double.
        register.RegisterEvents("Step", listener);
        heard = log;
        return register;
    }

    /// <summary>
    /// In 3.2 cycles the midpoint is passed at 0.5, 1.5 and 2.5, so three times, and only once if
    /// the clip does not loop. The start is met at 0, 1, 2 and 3, so four times.
    /// </summary>
    [Theory]
    [InlineData(Wrap.Loop, 0.5f, 3)]
    [InlineData(Wrap.Once, 0.5f, 1)]
    [InlineData(Wrap.Loop, 0f, 4)]
    public void ANamedEventIsRaisedOncePerCycleAndATwiceRegisteredListenerHearsItOnce(Wrap wrap, float at, int times)
    {
        AnimatorEventRegister register = Register(at, out List<string> heard);
        Play(1f, wrap, register);

        // Three cycles and a bit: a point at the start is raised on entry and at each new cycle.
        StepSeconds(3.2f);

        Assert.Equal(times, heard.Count);
    }

    [Fact]
    public void AReceiverTurnsItsAnimatorsEventsIntoItsOwnCallsUntilItIsDisabled()
    {
        AnimatorEventRegister register = Register(0.5f, out _);
        Animator animator = Play(1f, Wrap.Loop, register);
        List<string> calls = [];
        var receiver = animator.Node.Add(new AnimatorEventReceiver { removeEventsOnDisable = true });
        receiver.animatorEvents.Add(new AnimatorEventReceiver.AnimatorEvent { eventName = "Step", onTriggerEvent = calls.Add });

        // The event falls at 0.5, 1.5 and 2.5 seconds. The receiver is off from 1.2 to 2.2 and
        // misses the middle one, and switching it on again must restore its registration for the
        // last, which makes two calls.
        StepSeconds(1.2f);
        receiver.Enabled = false;
        StepSeconds(1f);
        receiver.Enabled = true;
        StepSeconds(1f);

        Assert.Equal(2, calls.Count);
    }

    [Fact]
    public void ASoundAtTheStartOfALoopIsHeardInEveryCycle()
    {
        var clip = new AudioClip("Step", 0.01f, _ => { });
        var sound = new AnimatorSoundTrigger { sounds = [clip], triggerTime = 0f };
        // The audio has to be ready before Play, since a trigger time of 0 sounds as soon as the
        // state is entered.
        AudioManager.Instance.InitAudioSound();
        AudioManager.Instance.SetSoundVolume(1f);
        Play(0.5f, Wrap.Loop, sound);
        int played = 0;
        for (int frame = 0; frame < 2 * Time.FramesPerSecond; frame++)
        {
            Step();
            // The clip is over within a frame, so each start adds exactly one. Two seconds of a
            // half-second loop give four.
            played += AudioManager.Instance.IsSoundPlaying(clip.Name) ? 1 : 0;
        }

        Assert.Equal(4, played);
    }

    [Fact]
    public void ThreeSoundsAreDealtOutOnceEachBeforeAnyComesAgainAndNoneTwiceInARow()
    {
        AudioClip[] clips = [.. "ABC".Select(name => new AudioClip(name.ToString(), 0.01f, _ => { }))];
        List<string> heard = Listen(clips, 6f * 0.5f, new AnimatorSoundTrigger { sounds = [.. clips], triggerTime = 0.5f });

        Assert.Equal(6, heard.Count);
        Assert.Equal(3, heard.Take(3).Distinct().Count());
        Assert.Equal(3, heard.Skip(3).Distinct().Count());
        // The last sound of one deal must not open the next; this is the one place where a repeat
        // could slip in, as each deal holds three different sounds.
        Assert.NotEqual(heard[2], heard[3]);
    }

    [Fact]
    public void SoundsOfOneStateEachPlayAtTheirOwnPointOfEveryCycle()
    {
        AudioClip late = new("Late", 0.01f, _ => { });
        AudioClip early = new("Early", 0.01f, _ => { });
        // The later sound is listed first, to show that the trigger times decide and not the order
        // of the list. In each half-second cycle they fall at 0.05 and 0.45 seconds.
        var sounds = new AnimatorSoundTriggerExtencion
        {
            soundDatas =
            [
                new SoundTriggerData { sound = late, triggerTime = 0.9f },
                new SoundTriggerData { sound = early, triggerTime = 0.1f },
            ],
        };

        Assert.Equal(["Early", "Late", "Early", "Late"], Listen([late, early], 2f * 0.5f, sounds));
    }

    // Each clip is shorter than a frame, so it is heard in the one frame in which it starts.
    private static List<string> Listen(AudioClip[] clips, float seconds, StateBehaviour sound)
    {
        AudioManager.Instance.InitAudioSound();
        AudioManager.Instance.SetSoundVolume(1f);
        Play(0.5f, Wrap.Loop, sound);
        List<string> heard = [];
        for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            Step();
            // Clips that start in the same frame are noted in the order of the clips array, so a
            // test about order needs them to start in different frames.
            heard.AddRange(clips.Where(clip => AudioManager.Instance.IsSoundPlaying(clip.Name)).Select(clip => clip.Name));
        }

        return heard;
    }
}
