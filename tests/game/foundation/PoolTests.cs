/*
 * Checks the slot pool, the reuse of cloned nodes, their timed release and the delayed calls of
 * the Game service. Most tests spawn a clone of one crate template through PoolManager, release it
 * directly or through its DelayReleaseObj, and look at whether it is active and where it hangs.
 * Released by its timer or early, a clone returns to ObjectPoolRoot, which outlives a scene
 * change.
 */
namespace QuickVolley.Tests;

/// <summary>Pools, their delayed release, and the services they live in.</summary>
public sealed class PoolTests : EngineTest
{
    private readonly Template crate = new("Crate", root =>
    {
        root.AddChild("Lid", Vector3.Up).Add<Body>();
        root.Add<ResetObjHandle>();
        root.Add(new DelayReleaseObj { delay = 1f, reset = true });
    });

    [Fact]
    public void SlotsGoOutInTurnAndThePoolGrowsOnlyWhenAllAreOut()
    {
        int made = 0;
        var pool = new ObjectPool<int>(() => made++, 3);

        // The factory runs three times up front, making 0, 1 and 2. The search starts after the
        // slot at the front, so 1 goes out first and 0 last.
        Assert.Equal([1, 2, 0], new[] { pool.GetItem(), pool.GetItem(), pool.GetItem() });
        pool.ReleaseItem(1);
        // Releasing the same item twice must count once. Otherwise the used count would end below
        // 4, or the pool would not grow to make item 3.
        pool.ReleaseItem(1);
        Assert.Equal([1, 3], new[] { pool.GetItem(), pool.GetItem() });
        Assert.Equal((4, 4), (pool.Count, pool.CountUsedItems));
    }

    [Fact]
    public void ACloneIsUsedAgainAfterASceneChangeUnlessItDiedWithTheScene()
    {
        Scenes.Register("Next", () => () => { });
        Node clone = PoolManager.SpawnObject(crate);
        PoolManager.ReleaseObject(clone);
        Scenes.Load("Next");

        Assert.Same(clone, PoolManager.SpawnObject(crate, Vector3.One, Quaternion.Identity));
        Assert.Equal((true, Vector3.One), (clone.IsActive, clone.Position));
        // A pool that exists already cannot be warmed again, and the error names the template.
        Assert.Contains("Crate", Assert.Throws<InvalidOperationException>(() => PoolManager.WarmPool(crate, 2)).Message);

        // Hung below a node of the scene, the clone is destroyed by the load although it was
        // released. The next spawn must skip the dead node and give a live one.
        clone.SetParent(new Node("Scenery"));
        PoolManager.ReleaseObject(clone);
        Scenes.Load("Next");
        Assert.True(PoolManager.SpawnObject(crate).IsActive);
    }

    [Theory]
    [InlineData(0f, 60)]
    [InlineData(0.5f, 120)]
    public void ADelayedReleaseRunsInGameTimeUnlessPausedAndPutsThePiecesBack(float timeScale, int frames)
    {
        Time.Scale = timeScale;
        Node clone = PoolManager.SpawnObject(crate);
        clone.SetParent(null);
        // The lid is moved away so that the reset on release has something to put back.
        clone.Children[0].LocalPosition = Vector3.One;
        clone.Require<DelayReleaseObj>().DelayRelease(true);

        Step(frames - 1);
        Assert.True(clone.IsActive);
        Step();
        Assert.Equal((false, ObjectPoolRoot.Root), (clone.IsActive, clone.Parent));
        AssertNear(Vector3.Up, clone.Children[0].LocalPosition);
    }

    [Fact]
    public void AnEarlyReleaseGivesTheCloneBackAtOnceAndItsTimerNeverFiresOnItsNextUse()
    {
        Node clone = PoolManager.SpawnObject(crate);
        clone.SetParent(new Node("Wall"));
        var release = clone.Require<DelayReleaseObj>();
        release.DelayRelease(false);
        // Half of the one-second delay has passed, so the timer is still pending when the early
        // release comes.
        Step(30);

        release.Release(true);
        Assert.Equal((false, ObjectPoolRoot.Root), (clone.IsActive, clone.Parent));

        Assert.Same(clone, PoolManager.SpawnObject(crate));
        // Two seconds outlast what was left of the old timer. Had it survived the release, it
        // would switch off the clone in its second use.
        StepSeconds(2f);
        Assert.True(clone.IsActive);
    }

    [Fact]
    public void TimedCallsWaitOutAPauseAndCanBeCancelledOnAServiceThatWasMadeAgain()
    {
        // Without its node the service has to be created anew by the calls that follow.
        Game.Instance.Node.Destroy();
        List<string> calls = [];
        Time.Scale = 0f;
        Game.DelayedCall(() => calls.Add("delayed"), 1f);
        Game.WaitCallUntil(() => Time.Frame > 5, () => calls.Add("until"));
        // The condition is true at once, so the cancel must take effect before the first check.
        Game.CancelCall(Game.WaitCallUntil(() => true, () => calls.Add("cancelled")));
        StepSeconds(2f);
        // At scale 0 the one-second delay makes no progress, but conditions are still polled.
        Assert.Equal(["until"], calls);

        Time.Scale = 1f;
        StepSeconds(1f);
        Assert.Equal(["until", "delayed"], calls);
        Assert.Equal("__GAME__", Game.Instance.Node.Name);
    }
}
