using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>
/// The minefield on the real game: four charges about the docks, on the quay, under the crane and on the loading dock,
/// each defused by standing over it until the ring closes. A retry keeps the charges done, and no way out of the battle leaves a charge or a ring behind.
/// </summary>
public sealed class MinefieldTests : ObjectiveGameTest
{
    private static MineClearMode? Mode => Runtime.levelMode as MineClearMode;

    [Fact]
    public void TheAutopilotDefusesEveryChargeAndTheRingShowsWhileItStandsOverOne()
    {
        BattleWatch battle = Enter("minefield");
        var pilot = new Autopilot(App, 1);
        bool ringSeen = false;
        while (!battle.IsOver && battle.Seconds < GameData.CrownCountDown)
        {
            pilot.Act();
            Step();
            battle.Judge();
            ringSeen |= Leftovers().Rings > 0;
        }

        Assert.True(battle.IsWon);
        Assert.True(ringSeen);
        Assert.Equal(BattleData.LevelData.defendDatas.Count, BattleData.MineClearCount);
        Assert.Equal("x0", BattleData.GetMineClearCountStr());

        new MenuPilot(App).LeaveResult(battle.Result!);
        Assert.Equal((0, 0, 0, 0, 0), Leftovers());
    }

    [Theory]
    [InlineData(WayOut.Death)]
    [InlineData(WayOut.Restart)]
    [InlineData(WayOut.Home)]
    public void LeavingInMidMinefieldLeavesNoChargeOrRingAndItCanStillBeWon(WayOut way)
    {
        BattleWatch battle = Enter("minefield");
        int charges = BattleData.LevelData.defendDatas.Count;
        PlayUntil(new Autopilot(App, 2), () => BattleData.MineClearCount >= 1 && Leftovers().Rings == 0, 120f,
            "the first charge");

        // The arrows and the agent that found their way, and every charge, spent or not; no ring between defuses.
        Assert.Equal((0, 1, 1, charges, 0), Leftovers());

        Leave(way);
        Assert.Equal((0, 0, 0, 0, 0), Leftovers());
        if (way == WayOut.Home)
        {
            StartAgainFromTheHub();
            battle = new BattleWatch(Battle);
        }

        StepUntil(() => Battle.isActive, timeoutSeconds: 10f);
        Step();

        // A retry keeps the charges done, spent on the ground; a replay and a new start arm them all.
        int armed = Mode!.Triggers.Count(mine => !mine.clearComplete);
        Assert.Equal(way == WayOut.Death ? charges - 1 : charges, armed);
        Assert.Equal(armed, Mode.Triggers.Count(mine => mine.c4Obj!.IsActive));
        Assert.Equal((0, 1, 1, charges, 0), Leftovers());
        Assert.True(PlayOut(new Autopilot(App, 3), battle), "the minefield is won after leaving it");
    }
}
