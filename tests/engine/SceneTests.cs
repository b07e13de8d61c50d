/*
 * Tests nodes, components, routines and scene loading, frame by frame. Probe reports the name of
 * each life cycle hook to a delegate, which either records it in calls or acts from within the
 * hook. Routines made by After add to the same list once their wait is over, so tests can compare
 * both what happened and in which order.
 */
namespace QuickVolley.Tests;

public sealed class SceneTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void LifeCycleRunsOnceAndFollowsEverySwitch()
    {
        var root = new Node("Root", active: false);
        Probe probe = root.AddChild("Child").Add(new Probe(calls.Add));
        Step();
        // Under an inactive root the child gets no hook at all, not even create.
        Assert.Empty(calls);

        root.SetActive(true);
        Step();
        probe.Enabled = false;
        Step();
        probe.Enabled = true;
        Step();
        root.Destroy();
        Step();

        // The first five words come from activation and one frame. Enabling again brings no second
        // create or start, and destroying an enabled component disables it first.
        Assert.Equal("create enable start update late disable enable update late disable destroy", string.Join(' ', calls));
        Assert.False(probe.IsAlive());
    }

    [Fact]
    public void HooksMayDeactivateDestroyAndThrowInMidFrame()
    {
        // The killer's delegate captures this variable before it is set. That works because the
        // delegate reads it only during an update, when the victim exists.
        Node victim = null!;
        var shy = new Node("Shy");
        shy.Add(new Probe(hook =>
        {
            calls.Add(hook);
            // Switching the node off inside create must hold back enable and all later hooks, so
            // create is the only call recorded.
            shy.SetActive(false);
        }));
        new Node("Killer").Add(new Probe(hook =>
        {
            if (hook == "update")
            {
                // The killer was created before the victim and updates first, so the victim is
                // destroyed in the very frame that would have updated it.
                victim.Destroy();
                throw new InvalidOperationException("boom");
            }
        }));
        victim = new Node("Victim");
        // An exception in a hook is logged, not passed on to Step, so a failure here would show up
        // as a second entry in Errors.
        victim.Add(new Probe(hook => Assert.NotEqual("update", hook)));
        int survivorUpdates = 0;
        new Node("Survivor").Add(new Probe(hook => survivorUpdates += hook == "update" ? 1 : 0));

        Step();

        Assert.Equal(["create"], calls);
        Assert.Equal(1, survivorUpdates);
        Assert.Contains("boom", Assert.Single(Errors));
        Errors.Clear();
    }

    /// <summary>
    /// 0.3 s is 18 frames, and 36 at half speed. A real wait ignores the time scale, so it ends
    /// even while game time stands still.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 18)]
    [InlineData(0.5f, false, 36)]
    [InlineData(0f, true, 18)]
    public void WaitsLastExactFramesAndEndInTheOrderTheyBegan(float timeScale, bool real, int frames)
    {
        Time.Scale = timeScale;
        Probe owner = new Node("Owner").Add(new Probe(_ => { }));
        // Both routines share one wait object, so their progress must not be stored where one
        // would disturb the other.
        Wait shared = real ? Wait.RealSeconds(0.3f) : Wait.Seconds(0.3f);
        owner.Run(After(shared, "first"));
        owner.Run(After(shared, "second"));

        Step(frames - 1);
        Assert.Empty(calls);
        Step();
        Assert.Equal(["first", "second"], calls);
    }

    [Fact]
    public void RoutinesSurviveDisablingButNotDeactivation()
    {
        Probe disabled = new Node("Disabled").Add(new Probe(_ => { }));
        Probe deactivated = new Node("Deactivated").Add(new Probe(_ => { }));
        disabled.Run(After(Wait.NextFrame, "disabled"));
        deactivated.Run(After(Wait.NextFrame, "deactivated"));
        disabled.Enabled = false;
        // Deactivation ends the routine for good: switching the node on again must not revive it.
        deactivated.Node.SetActive(false);
        deactivated.Node.SetActive(true);

        Step(3);

        Assert.Equal(["disabled"], calls);
    }

    [Fact]
    public void PosesFollowTheGamesAxesAndSurviveReparenting()
    {
        // The quarter turn points the parent's forward along +x, and the scale doubles the child's
        // offset, so the child stands at (1 + 2, 2, 3).
        var parent = new Node("Parent") { Position = new Vector3(1, 2, 3), Angles = new Vector3(0, 90, 0), LocalScale = new Vector3(2) };
        Node child = parent.AddChild("Child", Vector3.Forward);
        child.LocalAngles = new Vector3(-30, 0, 10);

        AssertNear(Vector3.Right, parent.Forward);
        Assert.True(child.Forward.Y > 0f);
        child.SetParent(null);
        // Moving the former parent shows that the child has let go of it and kept its place in the
        // world.
        parent.Position = Vector3.Zero;
        AssertNear(new Vector3(3, 2, 3), child.Position);
        // Angles are reported from 0 to 360, so the pitch of -30 reads as 330. A negative pitch
        // looks upwards.
        AssertNear(new Vector3(330, 90, 10), child.Angles, 0.01f);
        AssertNear(new Vector3(2), child.Scale);
    }

    [Fact]
    public void AHeldLoadKeepsTheOldSceneAndAFailedOneSaysSo()
    {
        // The outer function returns the action that builds the scene, so New appears only when
        // the load is activated.
        Scenes.Register("Next", () => () => _ = new Node("New"));
        var old = new Node("Old");
        var kept = new Node("Kept") { KeepAcrossScenes = true };
        SceneLoad failing = Scenes.BeginLoad("Missing");
        SceneLoad load = Scenes.BeginLoad("Next");
        load.HoldActivation = true;

        // Far longer than the load needs: progress stops at ReadyProgress and the old scene lives
        // on while activation is held. The failed load must not block this one.
        StepSeconds(2f);
        Assert.NotNull(failing.Failure);
        Assert.Single(Errors);
        Errors.Clear();
        Assert.Equal(SceneLoad.ReadyProgress, load.Progress);
        Assert.True(old.IsAlive());

        load.HoldActivation = false;
        // One frame swaps the scenes, sparing only the node marked to be kept.
        Step();
        Assert.Equal((true, false, true), (load.IsDone, old.IsAlive(), kept.IsAlive()));
        Assert.NotNull(Scenes.Find("New"));
    }

    private IEnumerator<Wait> After(Wait wait, string text)
    {
        yield return wait;
        calls.Add(text);
    }

    /// <summary>
    /// Takes a delegate instead of a list, so that a test can also destroy, deactivate or throw
    /// from inside a hook.
    /// </summary>
    private sealed class Probe(Action<string> report) : Component
    {
        protected override void OnCreate() => report("create");

        protected override void OnEnable() => report("enable");

        protected override void OnStart() => report("start");

        protected override void OnUpdate() => report("update");

        protected override void OnLateUpdate() => report("late");

        protected override void OnDisable() => report("disable");

        protected override void OnDestroy() => report("destroy");
    }
}
