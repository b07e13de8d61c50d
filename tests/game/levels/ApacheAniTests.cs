/*
 * Runs the slide of ApacheAni frame by frame, once over a ground box and once over nothing. Rig
 * builds the component with its slider, each test adds the animator or door it needs, and
 * PlaySlide starts the fall. The end of the fall is read from checkGroundAble, which turns false
 * once ground is found.
 */
using QuickVolley.Rules;

namespace QuickVolley.Tests;

public class ApacheAniTests : EngineTest
{
    [Theory]
    [InlineData(3f)]
    [InlineData(1.55f)]
    [InlineData(6.2f)]
    public void TheSliderFallsAUnitASecondAndLandsWithinATestOfTheGroundComingWithinReach(float height)
    {
        var ground = new Node("Ground") { Layer = Layers.World };
        ground.Add(new BoxCollider { Size = new Vector3(20f, 1f, 20f) });
        // The box is 1 high, so this puts its top at 0 and the slider's height equals its distance
        // to the ground.
        ground.Position = Vector3.Down * 0.5f;
        (ApacheAni intro, Node slider) = Rig(height);
        int landings = 0;
        intro.playerAnimator = new Node("Figure").Add(new Animator(Machine(() => landings++)));
        Step();

        intro.PlaySlide();
        float seconds = 0f;
        while (intro.checkGroundAble && seconds < 10f)
        {
            Step();
            seconds += Time.Delta;
        }

        // Leaves the animator time to go from Hang to Land, whose event at time 0 counts the
        // landing.
        Step(2);
        // At one unit a second the distance to fall is also the time in seconds. Ground is tested
        // only at intervals, so the end may come up to one checkGroundDuration late, plus a frame
        // and a half of tolerance.
        float reached = height - intro.checkGroundY;
        Assert.InRange(seconds, reached, reached + intro.checkGroundDuration + (1.5f / 60f));
        Assert.InRange(slider.Position.Y, intro.checkGroundY - 0.12f, intro.checkGroundY);
        Assert.Equal(1, landings);
    }

    [Fact]
    public void WithoutGroundBelowTheSlideGoesOnAndAMissingClipStopsTheChainQuietly()
    {
        (ApacheAni intro, Node slider) = Rig(5f);
        // The door's player holds just a clip named "Elsewhere", so the end calls find nothing to
        // play and must not throw.
        intro.doorAni = new Node("Door").Add(new ClipPlayer(new AnimationClip("Elsewhere", 1f)));
        intro.PlaySlide();
        StepSeconds(3f);
        Assert.True(intro.checkGroundAble);
        Assert.InRange(slider.Position.Y, 1.95f, 2.05f);

        intro.PlayApacheEnd();
        intro.PlayDoorEnd();
        Step();
        Assert.False(intro.doorAni.IsPlaying);
    }

    private static (ApacheAni Intro, Node Slider) Rig(float height)
    {
        var slider = new Node("Slider") { Position = Vector3.Up * height };
        ApacheAni intro = new Node("Insertion").Add(new ApacheAni
        {
            sliderRoot = slider,
            groundLayer = LayerMask.Of(Layers.World),
        });
        return (intro, slider);
    }

    private static AnimationMachine Machine(Action landed)
    {
        // Hang loops, so the figure leaves it by the trigger alone and not because the clip ran
        // out.
        var hang = new AnimationClip("Hang", 1f, Wrap.Loop);
        var land = new AnimationClip("Land", 0.1f).Event(0f, _ => landed());
        var machine = new AnimationMachine();
        machine.State(hang).On("TriggerGround", land.Name, fade: 0f);
        machine.State(land);
        return machine;
    }
}
