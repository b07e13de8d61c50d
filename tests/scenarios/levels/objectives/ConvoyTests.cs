using Halvex;
using QuickVolley.Tools;
using Xunit.Abstractions;

namespace QuickVolley.Tests;

/// <summary>
/// The convoy on the real game: the courier walks out of the turbine hall and down the canyon road to the works gate,
/// held at the hall's side door and at three stops on the road until their groups fall. His death counts as the
/// player's, and no way out of the battle leaves a stop or an arrow behind.
/// </summary>
public sealed class ConvoyTests(ITestOutputHelper output) : ObjectiveGameTest
{
    private static EscortMode? Mode => Runtime.levelMode as EscortMode;

    [Fact]
    public void TheAutopilotClearsTheWayAndTheCourierReachesTheBeamAtTheGate()
    {
        BattleWatch battle = Enter("convoy");
        var pilot = new Autopilot(App, 1);
        int lastStop = -1;
        Vector3? courierAtTheEnd = null;
        Vector3 finalStop = Runtime.GetArea(BattleData.LevelData.escortDatas[^1].area, true)!.GetCenterPosition();
        bool beamOnlyAtTheEnd = true;
        while (!battle.IsOver && battle.Seconds < GameData.CrownCountDown)
        {
            pilot.Act();
            Step();
            battle.Judge();
            if (BattleData.EscortIndex != lastStop)
            {
                lastStop = BattleData.EscortIndex;
                output.WriteLine($"{battle.Seconds:0.0} s: stop {lastStop}, progress {BattleData.EscortProgress:0.00}, kills {BattleData.KillCount}");
            }

            if (Mode?.CurrentTrigger is { beamFx: { } beam })
            {
                beamOnlyAtTheEnd &= beam.IsActive == (BattleData.EscortIndex == BattleData.LevelData.escortDatas.Count - 1);
            }

            courierAtTheEnd = Mode?.EscortShooter?.Node.Position ?? courierAtTheEnd;
        }

        Assert.True(battle.IsWon);
        Assert.True(beamOnlyAtTheEnd);
        Assert.Equal(1f, BattleData.GetEscortProgress());
        Assert.InRange(Vector3.Distance(courierAtTheEnd!.Value.Flat, finalStop.Flat), 0f, 2f);

        new MenuPilot(App).LeaveResult(battle.Result!);
        Assert.Equal((0, 0, 0, 0, 0), Leftovers());
    }

    // Two retries and the revive, as for the player's own death; a new courier sets out from the gate each time.
    [Fact]
    public void TheCouriersDeathCostsARetryEachTimeAndTheLevelIsLostWhenNoneIsLeft()
    {
        Enter("convoy");
        for (int death = 1; death <= 3; death++)
        {
            StepUntil(() => Mode?.EscortShooter != null && Mode.Agent != null, timeoutSeconds: 6f);
            AIShooter courier = Mode!.EscortShooter!;
            courier.TakeDamage(new vDamage(1000) { sender = Battle.playerTrans, damageType = "Rifleman" });
            Step();
            Assert.False(Battle.isActive);
            if (death < 3)
            {
                Assert.Equal(death, BattleData.RetryCount);
                StepUntil(() => Battle.isActive, timeoutSeconds: 6f);
            }
        }

        // The revive is offered and left to run out.
        StepUntil(() => Battle.battleResUI.Node.IsActive, timeoutSeconds: 15f);
        Assert.Equal(GameOverState.TERWin, Battle.resState);
        Assert.Equal((0, 0, 0, 0, 0), Leftovers());
    }

    [Theory]
    [InlineData(WayOut.Death)]
    [InlineData(WayOut.Restart)]
    [InlineData(WayOut.Home)]
    public void LeavingInMidEscortLeavesNoStopArrowOrProbeAndTheConvoyCanStillBeWon(WayOut way)
    {
        BattleWatch battle = Enter("convoy");
        PlayUntil(new Autopilot(App, 2), () => BattleData.EscortIndex >= 2 && Mode!.Agent != null, 120f, "the pickup");
        Assert.Equal((1, 1, 1, 0, 0), Leftovers());

        Leave(way);
        Assert.Equal((0, 0, 0, 0, 0), Leftovers());
        Assert.Empty(Runtime.activeCTObjs);
        if (way == WayOut.Home)
        {
            StartAgainFromTheHub();
            battle = new BattleWatch(Battle);
        }

        StepUntil(() => Battle.isActive, timeoutSeconds: 10f);
        StepUntil(() => Mode?.Agent != null, timeoutSeconds: 5f);

        // A retry picks up at the stop reached; a replay and a new start go back to the first.
        Assert.Equal(way == WayOut.Death ? 2 : 0, BattleData.EscortIndex);
        Assert.Equal((1, 1, 1, 0, 0), Leftovers());
        Assert.True(PlayOut(new Autopilot(App, 3), battle), "the convoy is won after leaving it");
    }
}
