/*
 * Each test boots the range, builds a small node tree with one widget wired by hand, and drives
 * that widget with direct calls and simulated time. BootRange comes first and a Step follows the
 * building, before the widget is used. StepSeconds then moves the game clock, so timed effects are
 * checked just before and just after they are due. Some widgets read static state such as
 * BattleData and DamageNumberUI.AniIndex, which a test sets itself before it relies on it.
 * BuildBar makes the overhead bar for the tests that need its parts, while the last test takes the
 * bar from OverheadBarLook instead.
 */
using Halvex;

namespace QuickVolley.Tests;

/// <summary>The radar, the overhead bar, the defuse ring, the damage numbers and the kill feed on small node trees.</summary>
public sealed class BattleWidgetsTests : GameTest
{
    private static readonly Template Dot = new("Dot", root => root.Rect.Size = new Vector2(8f));

    /// <summary>
    /// The cases fix the scale at 2.6 units a metre (15 m gives 39) and the rim at 78, which is 30
    /// m. An enemy at (30, 40) is 50 m away, so its dot is pulled in along its own direction: 78 ×
    /// 30/50 = 46.8 and 78 × 40/50 = 62.4. Clamping each axis by itself would give (78, 78).
    /// </summary>
    [Theory]
    [InlineData(0f, 15f, 0f, 39f)]
    [InlineData(0f, 40f, 0f, 78f)]
    [InlineData(30f, 40f, 46.8f, 62.4f)]
    public void ADotLiesAtTheEnemysOffsetScaledOntoTheRadarAndPinnedToItsRim(float x, float z, float dx, float dy)
    {
        BootRange();
        // No container or dot template is wired, because DotPosition works from the two positions
        // it is given.
        BattleMiniMap radar = new Node("Radar").Add<BattleMiniMap>();
        Step();
        Vector2 dot = radar.DotPosition(new Vector3(x, 0f, z), Vector3.Zero);
        Assert.Equal(dx, dot.X, 2);
        Assert.Equal(dy, dot.Y, 2);
    }

    /// <summary>
    /// The same scale and rim as the radar: 10 m gives 26 and 100 m is held at 78.
    /// </summary>
    [Theory]
    [InlineData(10f, 0f, 26f)]
    [InlineData(100f, 0f, 78f)]
    public void TheTutorialsPointTurnsWithThePlayerAndLiesWhereTheRadarWouldPutItsDot(float z, float dx, float dy)
    {
        BootRange();
        var root = new Node("Guide");
        Node container = root.AddChild("Map");
        Node point = container.AddChild("Point");
        BattleGuideUI overlay = root.Add(new BattleGuideUI { minimapContainer = container, minimapPointAni = point });
        Step();
        // The player's turn goes into the container's angle and not into the point, so
        // PointPosition stays on the vertical axis at 45 degrees.
        BattleData.PlayerRotate = 45f;
        // Both positions share the offset (3, 2), which must cancel out: only the difference
        // between target and player counts.
        overlay.UpdatePointPos(new Vector3(3f, 0f, 2f), new Vector3(3f, 0f, 2f + z));
        Assert.Equal(dx, overlay.PointPosition.X, 2);
        Assert.Equal(dy, overlay.PointPosition.Y, 2);
        Assert.Equal(45f, container.Angles.Z, 2);
    }

    [Fact]
    public void DotsFollowTheLivingEnemiesAndTheRadarRunsAgainAfterAPause()
    {
        BootRange();
        var root = new Node("Radar");
        Node dots = root.AddChild("Dots");
        BattleMiniMap radar = root.Add(new BattleMiniMap { container = dots, VisibleContainer = root.AddChild("On screen"), tPoint = Dot });
        FPSLevelControl level = new Node("Level").Add<FPSLevelControl>();
        Node player = new("Player");
        Step();
        // The enemies stand 5, 10, 15 and 20 m ahead, all inside the 30 m rim.
        for (int i = 0; i < 4; i++)
        {
            level.activeTObjs.Add(new Node($"Enemy {i}", null) { Position = new Vector3(0f, 0f, 5f * (i + 1)) });
        }

        radar.SetActive(true);
        radar.SetTargetData(level, player);
        radar.UpdateMiniMap(90f);
        Assert.Equal(4, radar.tList.Count);
        Assert.Equal(90f, dots.Angles.Z, 2);
        // Enemies leave the level's list one at a time, and the next update must give back exactly
        // one dot each time, down to none.
        for (int alive = 3; alive >= 0; alive--)
        {
            level.activeTObjs.RemoveAt(0);
            radar.UpdateMiniMap(0f);
            Assert.Equal(alive, radar.tList.Count);
        }

        // Released dots go back to the pool for reuse. It ends with five, one more than the four
        // dots that were ever shown together.
        Assert.Equal(5, radar.tListPool.Count);

        // The kill shot switches the radar off and on again; the battle goes on, so the radar must too.
        level.activeTObjs.Add(new Node("Late enemy") { Position = new Vector3(0f, 0f, 10f) });
        radar.SetActive(false);
        radar.UpdateMiniMap(0f);
        Assert.Empty(radar.tList);
        // SetTargetData is not called again, so the radar has to keep its level and player while
        // it is off.
        radar.SetActive(true);
        radar.UpdateMiniMap(0f);
        Assert.Single(radar.tList);
    }

    [Fact]
    public void AnOverheadBarTrailsDownToANewHitAndHidesThreeSecondsAfterIt()
    {
        BootRange();
        var soldier = new Node("Soldier");
        vHealthController health = soldier.Add(new vHealthController { maxHealth = 100 });
        (HealthBar bar, Node canvas) = BuildBar(soldier, health);
        Step();
        // Health now stands at 20 of 100, and ResetData brings the trail straight to 0.2 without
        // showing the bar.
        health.ChangeHealth(20);
        bar.ResetData();
        Assert.Equal((0.2f, false), (bar.delaySlider!.Value, canvas.IsActiveSelf));

        // The hit moves the health slider to 0.1 and shows the canvas at once, with no frame in
        // between. Only the trail takes time.
        health.TakeDamage(new vDamage(10));
        Assert.Equal((0.1f, true), (bar.healthSlider!.Value, canvas.IsActiveSelf));
        // The trail needs about two seconds from 0.2 to 0.1, so after one second it is near 0.15.
        StepSeconds(1f);
        Assert.InRange(bar.delaySlider.Value, 0.14f, 0.16f);
        StepSeconds(1.1f);
        Assert.Equal(0.1f, bar.delaySlider.Value);
        // The waits add up to 2.9 s here and to 3.1 s after the next one, either side of the three
        // seconds the bar stays up.
        StepSeconds(0.8f);
        Assert.True(canvas.IsActiveSelf);
        StepSeconds(0.2f);
        Assert.False(canvas.IsActiveSelf);
    }

    /// <summary>
    /// A reaction_id of 3 marks the killing hit as a headshot, and 0 is an ordinary kill.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(0, false)]
    public void AKillShowsTheHeadshotMarkForTwoSecondsOnlyForAHeadshot(int reaction, bool headshot)
    {
        BootRange();
        var soldier = new Node("Soldier");
        vHealthController health = soldier.Add(new vHealthController { maxHealth = 100 });
        (HealthBar bar, Node canvas) = BuildBar(soldier, health);
        Step();
        bar.ResetData();
        // 200 damage against 100 health kills at once. The health part hides in both cases, and
        // the canvas stays up only to carry the headshot mark.
        health.TakeDamage(new vDamage(200) { reaction_id = reaction });
        Assert.Equal((headshot, headshot, false), (canvas.IsActiveSelf, bar.headshotRoot!.IsActiveSelf,
            bar.healthRoot!.IsActiveSelf));
        // A hit on a soldier already dead must neither bring the bar back nor take the mark away
        // early.
        health.TakeDamage(new vDamage(10));
        Assert.Equal(headshot, canvas.IsActiveSelf);
        StepSeconds(2.1f);
        Assert.False(canvas.IsActiveSelf);
    }

    [Fact]
    public void AFireWarningCountsDownInTenthsAndHides()
    {
        BootRange();
        Level(LevelType.Kill);
        var soldier = new Node("Soldier");
        vHealthController health = soldier.Add(new vHealthController { maxHealth = 100 });
        (HealthBar bar, _) = BuildBar(soldier, health);
        Step();
        bar.ResetData();
        // A warning of zero length shows nothing.
        bar.EnabledFireProgress(0f);
        Assert.False(bar.progressRoot!.IsActiveSelf);
        bar.EnabledFireProgress(1.23f);
        Assert.Equal("1.2", bar.progressTxt!.Text);
        // After 0.6 s, 0.63 of the 1.23 s are left, a share of about 0.51.
        StepSeconds(0.6f);
        Assert.InRange(bar.progressFill!.FillAmount, 0.45f, 0.58f);
        // The text is refreshed about ten times a second, so it lags the ring by at most a tenth.
        float shown = float.Parse(bar.progressTxt.Text, System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(shown, 0.55f, 0.75f);
        // 1.3 s have now passed, just over the 1.23 s of the warning.
        StepSeconds(0.7f);
        Assert.False(bar.progressRoot.IsActiveSelf);
    }

    /// <summary>
    /// The results fit a distance held between 5 and 50 m, divided by 50 and used to blend from 1
    /// to 3. 25 m gives 1 + 2 × 0.5 = 2, 80 m counts as 50 and gives 3, and 2 m counts as 5 and
    /// gives 1 + 2 × 0.1 = 1.2. Because the division is by the far end alone, the smallest scale is
    /// 1.2 and not 1.
    /// </summary>
    [Theory]
    [InlineData(25f, 2f)]
    [InlineData(80f, 3f)]
    [InlineData(2f, 1.2f)]
    public void ABarScalesWithItsCameraDistanceClampedThenOverTheFarEnd(float distance, float scale)
    {
        BootRange();
        HealthBar bar = new Node("Bar").Add<HealthBar>();
        bar.playerCamera = new Node("Camera") { Position = new Vector3(0f, 0f, distance) };
        Step();
        Assert.Equal(scale, bar.GetCurrentScale(new Vector2(1f, 3f)), 3);
    }

    [Fact]
    public void ADefuseFillsBothHalvesAndReportsOnceButLeavingHidesItWithoutAReport()
    {
        BootRange();
        var root = new Node("Defuse");
        Node ring = root.AddChild("Ring");
        MineClearUI defuse = root.Add(new MineClearUI
        {
            clearRoot = ring,
            circleLeft = ring.AddChild("Left").Add<UiImage>(),
            circleRight = ring.AddChild("Right").Add<UiImage>(),
            countDown = ring.AddChild("Text").Add<UiText>(),
        });
        int done = 0;
        defuse.onClearComplete = () => done++;
        Step();
        defuse.SetAble(true, 2f);
        StepSeconds(1f);
        // Each half image is full at 0.5, half of a circle, so midway through the two seconds the
        // left one stands near 0.25.
        Assert.InRange(defuse.circleLeft!.FillAmount, 0.23f, 0.27f);
        defuse.SetAble(false, 2f);
        // Three seconds are more than the defuse still needed, so a timer left running after
        // SetAble(false) would have reported by now.
        StepSeconds(3f);
        Assert.Equal((0, false), (done, ring.IsActiveSelf));

        // Starting again must run the full two seconds afresh, not go on from the second already
        // spent.
        defuse.SetAble(true, 2f);
        StepSeconds(2.1f);
        Assert.Equal((1, 0.5f, "00:00"), (done, defuse.circleRight!.FillAmount, defuse.countDown!.Text));
        // The ring is gone 3.2 s after the start, and the extra time must not raise a second
        // report.
        StepSeconds(1.1f);
        Assert.Equal((1, false), (done, ring.IsActiveSelf));
    }

    [Fact]
    public void DamageNumbersTakeTheThreeAnimationsInTurnAcrossTheHud()
    {
        BootRange();
        // The index is static and shared by all damage numbers, so it is set here to make the
        // result independent of what ran before. From 2, the first number takes the third
        // animation and the second wraps round to the first.
        DamageNumberUI.AniIndex = 2;
        var numbers = new List<UiText>();
        for (int i = 0; i < 2; i++)
        {
            var node = new Node($"Number {i}");
            UiText text = node.Add<UiText>();
            node.Add<UiGroup>();
            // The clips are named from DamageNumberUI.anis, so that every animation the widget may
            // ask for exists in the player.
            var clips = new ClipPlayer(
                [.. DamageNumberUI.anis.Select(name => new AnimationClip(name, 1f).Alpha("", (0f, 1f), (1f, 0f)))]);
            node.Add(clips);
            node.Add(new DamageNumberUI { txt = text, ani = clips, isHeadColor = Color.Hex(0xFF0000) });
            numbers.Add(text);
        }

        Step();
        numbers[0].Node.Require<DamageNumberUI>().ResetUI(42, true);
        numbers[1].Node.Require<DamageNumberUI>().ResetUI(7, false);
        Assert.Equal("DamageValueAni3", numbers[0].Node.Require<ClipPlayer>().Current?.Clip.Name);
        Assert.Equal("DamageValueAni1", numbers[1].Node.Require<ClipPlayer>().Current?.Clip.Name);
        Assert.Equal(("42", Color.Hex(0xFF0000), "7"), (numbers[0].Text, numbers[0].Color, numbers[1].Text));
    }

    [Fact]
    public void AFifthKillLineReleasesTheOldestAndLinesGoAfterTwoSeconds()
    {
        BootRange();
        var line = new Template("Kill line", root =>
        {
            root.Add(new KillInfoItem
            {
                killerTxt = root.AddChild("Killer").Add<UiText>(),
                killedTxt = root.AddChild("Killed").Add<UiText>(),
                blueColor = Color.Hex(0x0000FF),
                redColor = Color.Hex(0xFF0000),
            });
        });
        var root = new Node("Feed");
        KillInfoUI feed = root.Add(new KillInfoUI { killItemTemplate = line, killItemContainer = root });
        Step();
        // The feed has not been switched on yet, so this line must be dropped and not kept for
        // later.
        feed.ShowKillInfo(true, "Me", "Nobody", false, null);
        Assert.Empty(feed.activeItems);

        feed.SetActive(true);
        for (int i = 0; i < 5; i++)
        {
            feed.ShowKillInfo(i % 2 == 0, "Me", $"Foe {i}", false, null);
        }

        // Four lines are the limit: the fifth pushes out "Foe 0", and the rest keep their order
        // from oldest to newest.
        Assert.Equal(4, feed.activeCount);
        List<string> victims = [.. feed.activeItems.Select(item => item.Require<KillInfoItem>().killedTxt!.Text)];
        Assert.Equal(["Foe 1", "Foe 2", "Foe 3", "Foe 4"], victims);
        // The last line was added with i = 4, an even number, so its first argument was true and
        // the victim's name is red.
        Assert.Equal(Color.Hex(0xFF0000), feed.activeItems[^1].Require<KillInfoItem>().killedTxt!.Color);
        StepSeconds(2.1f);
        Assert.Equal(0, feed.activeCount);
    }

    // A bar that grew as its soldier came near covered the radar when a friend was hit at the player's elbow: the
    // bars as the game draws them keep one size on screen, near or far.
    [Fact]
    public void TheGamesOverheadBarKeepsOneSizeOnScreenAtAnyDistance()
    {
        BootRange();
        var sizes = new List<float>();
        foreach (float distance in (ReadOnlySpan<float>)[1f, 4f, 15f, 45f])
        {
            var soldier = new Node("Soldier");
            vHealthController health = soldier.Add(new vHealthController { maxHealth = 100 });
            HealthBar bar = QuickVolley.Content.OverheadBarLook.Add(soldier, health, null, Color.White, 2f);
            bar.playerCamera = new Node("Camera") { Position = new Vector3(0f, 2f, distance) };
            Step();
            health.TakeDamage(new vDamage(10));
            // What fills the screen shrinks with distance, so a constant size on screen means a
            // scale that grows in step with it: scale divided by distance must be the same for all
            // four.
            sizes.Add(bar.healthRoot!.LocalScale.X / distance);
        }

        Assert.All(sizes, size => Assert.Equal(sizes[0], size, 0.01f));
    }

    /// <summary>
    /// Fills the static battle data with a level that has nothing set but its mode.
    /// </summary>
    private static void Level(LevelType mode) => BattleData.InitData(new LevelSingleData { mode = mode }, 1);

    /// <summary>
    /// Wires a bar by hand under the soldier. The health and headshot parts lie under the canvas
    /// and hide with it, while the fire progress is the canvas's sibling and can show when the
    /// canvas is off. The canvas is returned because its active flag tells whether the bar is up.
    /// </summary>
    private static (HealthBar Bar, Node Canvas) BuildBar(Node soldier, vHealthController health)
    {
        Node barNode = soldier.AddChild("Bar");
        Node canvas = barNode.AddChild("Canvas");
        Node healthRoot = canvas.AddChild("Health");
        Node progress = barNode.AddChild("Progress");
        HealthBar bar = barNode.Add(new HealthBar
        {
            canvasRoot = canvas,
            healthCtrl = health,
            healthRoot = healthRoot,
            healthSlider = healthRoot.AddChild("Now").Add<UiSlider>(),
            delaySlider = healthRoot.AddChild("Trail").Add<UiSlider>(),
            headshotRoot = canvas.AddChild("Headshot"),
            progressRoot = progress,
            progressFill = progress.Add<UiImage>(),
            progressTxt = progress.AddChild("Text").Add<UiText>(),
        });
        return (bar, canvas);
    }
}
