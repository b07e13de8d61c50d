using QuickVolley.Content;

namespace QuickVolley.Tests;

/// <summary>
/// The escort and mine-clear rules on small levels up the street from the player: a courier with two stops, and a
/// charge at the player's feet. Battles stopped early or twice must not break them.
/// </summary>
public sealed class ObjectiveModeTests : LevelTest
{
    public enum EarlyEvent
    {
        StoppedBeforeTheAllyCame,
        StoppedTwice,
        RoundClearedBeforeTheAllyCame,
    }

    private EscortMode Escort => (EscortMode)Level.levelMode!;

    private MineClearMode Mines => (MineClearMode)Level.levelMode!;

    [Theory]
    [InlineData(EarlyEvent.StoppedBeforeTheAllyCame)]
    [InlineData(EarlyEvent.StoppedTwice)]
    [InlineData(EarlyEvent.RoundClearedBeforeTheAllyCame)]
    public void AnEscortStoppedEarlyOrTwiceOrClearedAheadOfItsAllyStillLeadsItToTheEnd(EarlyEvent early)
    {
        Start(Convoy());
        StepUntil(() => Level.activeTObjs.Count == 1, 1f);
        switch (early)
        {
            case EarlyEvent.StoppedBeforeTheAllyCame:
                Level.SetActive(false, Player.Node);
                Assert.Equal((0, 0, 0), Leftovers());
                Level.SetActive(true, Player.Node);
                LiveT().ChangeHealth(0);
                break;
            case EarlyEvent.StoppedTwice:
                StepUntil(() => Escort.EscortShooter != null, 2f);
                Level.SetActive(false, Player.Node);
                Level.SetActive(false, Player.Node);
                Assert.Equal((0, 0, 0), Leftovers());
                Assert.Empty(Level.activeCTObjs);
                Level.SetActive(true, Player.Node);
                LiveT().ChangeHealth(0);
                break;
            case EarlyEvent.RoundClearedBeforeTheAllyCame:
                // The first stop's round falls before the courier exists: he is sent straight to the second.
                LiveT().ChangeHealth(0);
                Assert.Equal(1, BattleData.EscortIndex);
                Assert.Empty(Endings);
                break;
        }

        StepUntil(() => Escort.EscortShooter != null && Escort.Agent != null, 3f);
        Assert.Equal((1, 1, 1), Leftovers());
        StepUntil(() => Endings.Count > 0, 20f);
        Assert.Equal([GameOverState.CTWin], Endings);
        Assert.Equal(1f, BattleData.EscortProgress);

        // A won level keeps its mode until the next one replaces it, which takes its last stop and probe away and
        // stops listening to the courier.
        AIShooter courier = Escort.EscortShooter!;
        Level.levelMode!.ClearLevel();
        Assert.Equal((0, 0, 0), Leftovers());
        courier.ChangeHealth(0);
        Assert.Equal([GameOverState.CTWin], Endings);
    }

    [Fact]
    public void TheCourierWaitsAtAHeldStopUntilItsRoundFallsAndTheProgressRisesAsHeWalks()
    {
        Start(Convoy());
        StepUntil(() => BattleData.EscortProgress > 0.2f, 10f);
        StepUntil(() => Escort.EscortShooter!.IsCrouching, 10f);
        StepSeconds(0.5f);
        Vector3 waiting = Escort.EscortShooter!.Node.Position;
        StepSeconds(1.5f);
        Assert.Equal(0, BattleData.EscortIndex);
        float moved = Vector3.Distance(waiting, Escort.EscortShooter.Node.Position);
        Assert.True(moved < 0.3f, $"the courier stays put, but moved {moved:0.00} m");
        Assert.InRange(BattleData.EscortProgress, 0.35f, 0.5f);

        LiveT().ChangeHealth(0);
        Assert.Equal(1, BattleData.EscortIndex);
        StepUntil(() => Endings.Count > 0, 20f);
        Assert.Equal([GameOverState.CTWin], Endings);
    }

    // The defuse needs the whole time in one stay: stepping out loses it, and the next stay starts from nothing.
    [Fact]
    public void LeavingAChargeBeforeTheRingClosesLosesTheDefuseAndTheNextStayNeedsTheFullTime()
    {
        Start(new LevelSingleData
        {
            scene = SceneType.Dust,
            mode = LevelType.MineClear,
            areas = [Area(AISpecialAreaType.Area01, 0f)],
            defendDatas = [new MineSweeperModeData { area = Mask<AISpecialAreaType>.Of(AISpecialAreaType.Area01) }],
        });
        Step(2);
        MineClearUI ring = Mines.Triggers[0].mineClearUI!;
        Assert.True(ring.clearAble);
        StepSeconds(1.5f);
        Vector3 inside = Feet;
        App.Hold(Key.S, 1.2f);
        StepSeconds(1.4f);
        Assert.True(Vector3.Distance(inside, Feet) > 1.5f, $"stepped back {Vector3.Distance(inside, Feet):0.0} m");
        Assert.False(ring.clearAble);
        Assert.Empty(Endings);

        // Holding the key runs the frames: the ring has started again on the way back in, from nothing.
        App.Hold(Key.W, 1.2f);
        Assert.True(ring.clearAble);
        Assert.InRange(ring.clearDt, 0f, 1.2f);
        StepSeconds(ring.clearDuration - ring.clearDt - 0.2f);
        Assert.Empty(Endings);
        StepSeconds(0.4f);
        Assert.Equal([GameOverState.CTWin], Endings);
        Assert.False(Mines.Triggers[0].c4Obj!.IsActive);

        Level.SetActive(false, Player.Node);
        Level.SetActive(false, Player.Node);
        Assert.Empty(Mines.Triggers);
        Assert.DoesNotContain(Scenes.FindAll<MineClearUI>(), shown => shown.Node.IsActive);
    }

    // The ring's close is what defuses a charge; here it is closed at once, so that only the order of the charges counts.
    [Fact]
    public void TheArrowsLeadToTheFirstChargeStillArmedAndARetryKeepsTheChargesDone()
    {
        AISpecialAreaType[] places = [AISpecialAreaType.Area01, AISpecialAreaType.Area02, AISpecialAreaType.Area03,
            AISpecialAreaType.Area04];
        Start(new LevelSingleData
        {
            scene = SceneType.Dust,
            mode = LevelType.MineClear,
            areas = [.. places.Select((area, i) => Area(area, 4f + (4f * i)))],
            defendDatas = [.. places.Select(area => new MineSweeperModeData { area = Mask<AISpecialAreaType>.Of(area) })],
        });
        Step(2);
        TriggerMineClear[] charges = [.. Mines.Triggers];

        charges[2].OnClearEnd();
        Assert.Same(charges[0], Mines.CurrentData);
        charges[0].OnClearEnd();
        Assert.Same(charges[1], Mines.CurrentData);
        Assert.Equal([0, 1, 0, 1], BattleData.MineClearState);

        Level.SetActive(false, Player.Node);
        Level.SetActive(true, Player.Node);
        Step(2);
        Assert.Equal([false, true, false, true], Mines.Triggers.Select(charge => !charge.clearComplete));
        Assert.Same(Mines.Triggers[1], Mines.CurrentData);
        Assert.Equal(2, BattleData.MineClearCount);

        Mines.Triggers[3].OnClearEnd();
        Assert.Empty(Endings);
        Mines.Triggers[1].OnClearEnd();
        Assert.Equal([GameOverState.CTWin], Endings);
        Assert.Equal([0, 1, 0, 0], BattleData.MineClearState);
    }

    // Two stops up the street, the first held by an unarmed sentry's round; the courier is unarmed too.
    private LevelSingleData Convoy() => new()
    {
        scene = SceneType.Dust,
        mode = LevelType.Escort,
        killCount = 999,
        tCount = 1,
        tCountMax = 1,
        tSpawnDuration = 0.1f,
        ctCount = 1,
        ctCountMax = 1,
        ctSpawnDuration = 1f,
        areas =
        [
            Area(AISpecialAreaType.Area01, 20f),
            Area(AISpecialAreaType.Area02, 1f, 2f),
            Area(AISpecialAreaType.Area03, 7f),
            Area(AISpecialAreaType.Area04, 13f),
        ],
        escortDatas =
        [
            new EscorModeData { area = Mask<AISpecialAreaType>.Of(AISpecialAreaType.Area03), triggerRound = 0, isCrouch = true },
            new EscorModeData { area = Mask<AISpecialAreaType>.Of(AISpecialAreaType.Area04) },
        ],
        t = [Sentry(AISpecialAreaType.Area01, round: 0)],
        ct =
        [
            new AISingleCTData
            {
                mouldData = new AISingleBaseData { action = AIActionType.GoArea, weapon = AIWeaponType.None },
                area = Mask<AISpecialAreaType>.Of(AISpecialAreaType.Area02),
                specialArea = Mask<AISpecialAreaType>.Of(AISpecialAreaType.Area02),
            },
        ],
    };

    private static (int Stops, int Arrows, int Probes) Leftovers() => (
        Scenes.FindAll<TriggerEscort>().Count(stop => stop.Node.IsActive),
        Scenes.FindAll<PathIndication>().Count(path => path.Node.IsActive),
        Scenes.FindAll<NavAgent>().Count(agent => agent.Node.IsActive && agent.Node.Name == EscortProps.Probe.Name));
}
