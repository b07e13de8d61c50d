using Halvex;
using QuickVolley.Content;
using QuickVolley.Tools;
using Xunit.Abstractions;

namespace QuickVolley.Tests;

/// <summary>
/// The training range on the real game, entered from the hub and played by keys and mouse: its rounds stand in turn,
/// and a retry, Restart or Home in the middle of it leaves no target behind and keeps it winnable.
/// </summary>
public sealed class RangeDrillTests(ITestOutputHelper output) : GameTest
{
    private const string Name = "range-drill";

    private static FPSBattleControl Battle => FPSGameControl.Instance.battleCtrl;

    private static WoodenManMode Mode => (WoodenManMode)Battle.levelCtrl.levelMode!;

    [Fact]
    public void TheRoundsStandInTurnAndTheLevelIsWonAtTheKillTarget()
    {
        BattleWatch battle = Enter();
        LevelSingleData record = BattleData.LevelData;
        var pilot = new Autopilot(App, 1);
        var rounds = new List<int>();
        BattleMiniMap radar = Scenes.FindAll<BattleMiniMap>().Single();
        while (!battle.IsOver)
        {
            // The radar and the markers on screen show the round that stands, not the boards lying in wait.
            List<GuideTargetBase> up = Standing();
            Assert.Equal(up.Count, radar.tList.Count);
            Assert.All(radar.Tobjs, marked => Assert.Contains(marked.Get<GuideTargetBase>(), up));

            Assert.True(battle.Seconds < GameData.CrownCountDown, "the range has not ended in time");
            int[] standing = [.. Standing().Select(target => target.round).Distinct()];
            Assert.True(standing.Length <= 1, "two rounds stand at once");
            if (standing.Length == 1 && (rounds.Count == 0 || rounds[^1] != standing[0]))
            {
                rounds.Add(standing[0]);
                output.WriteLine($"{battle.Seconds:0.0} s: round {standing[0]}, kills {BattleData.KillCount}");
            }

            pilot.Act();
            Step();
            battle.Judge();
        }

        Assert.True(battle.IsWon);

        // Every round of the yard stood once and in order, from the firing line to the foot of the hall.
        Assert.Equal([0, 1, 2, 3, 4], rounds);
        Assert.Equal(record.killCount, BattleData.KillCount);

        // The hub builds the next level: the range has taken its targets away.
        new MenuPilot(App).LeaveResult(battle.Result!);
        Assert.Equal(CampaignLevel.Number("market-day"), FPSGameControl.Instance.sceneCtrl.currentLevel);
        Assert.Empty(LiveTargets());
    }

    // Stopped in the second round, with the first round's boards down and some of the second's still up.
    [Theory]
    [InlineData(WayOut.Death)]
    [InlineData(WayOut.Restart)]
    [InlineData(WayOut.Home)]
    public void LeavingTheRangeInTheMiddleLeavesNoTargetBehindAndItCanStillBeWon(WayOut way)
    {
        Enter();
        int total = BattleData.LevelData.woodenManDatas.Count;
        Assert.Equal(total, LiveTargets().Count);
        var pilot = new Autopilot(App, 2);
        StepUntil(() =>
        {
            pilot.Act();
            return BattleData.WoodenManModeIndex == 1 && BattleData.KillCount >= 4;
        }, timeoutSeconds: 60f, "the second round half down");
        pilot.Stop();
        StepSeconds(0.5f);
        int kills = BattleData.KillCount;
        int roundLeft = Standing().Count;
        Assert.InRange(roundLeft, 1, 2);

        // The death's blow: nothing on the range shoots back, and a fall counts as running dry, a retry.
        LeaveBattle(way, new vDamage(1000) { sender = Battle.playerTrans });
        if (way == WayOut.Home)
        {
            HubDoor.Enter(App, 10f);
            Assert.Empty(LiveTargets());
            SceneUI hub = FPSGameControl.Instance.sceneCtrl.sceneUI;
            for (int press = 0; press < 3 && !Battle.isActive; press++)
            {
                StepSeconds(0.6f);
                User.Click(hub.startGameBtn!);
            }
        }
        else if (way == WayOut.Death)
        {
            // During the countdown the range is cleared away, off the radar too.
            Assert.Empty(LiveTargets());
            Assert.Empty(Battle.levelCtrl.activeTObjs);
        }

        StepUntil(() => Battle.isActive, timeoutSeconds: 15f);
        Step();
        if (way == WayOut.Death)
        {
            // What was down stays down and counted; the rest of the round stands again, once.
            Assert.Equal(kills, BattleData.KillCount);
            Assert.Equal(1, BattleData.WoodenManModeIndex);
            Assert.Equal(total - kills, LiveTargets().Count);
            Assert.Equal(total - kills, Battle.levelCtrl.activeTObjs.Count);
            Assert.Equal(roundLeft, Standing().Count);
            Assert.Equal(roundLeft, Mode.TriggerRoundMap[Mode.RoundDats[1]]);
        }
        else
        {
            Assert.Equal(0, BattleData.KillCount);
            Assert.Equal(0, BattleData.WoodenManModeIndex);
            Assert.Equal(total, LiveTargets().Count);
            Assert.Equal(3, Standing().Count);
        }

        Assert.True(PlayOut(new Autopilot(App, 3)), "the range is won afterwards");
    }

    private BattleWatch Enter()
    {
        BattleWatch battle = Enter(Name);
        Assert.Equal(LevelType.WoodenMan, BattleData.LevelData.mode);
        return battle;
    }

    /// <summary>Every target out of its pool, standing or lying in wait.</summary>
    private static List<GuideTargetBase> LiveTargets() =>
        [.. Scenes.FindAll<GuideTargetBase>().Where(target => target.Node.IsActive)];

    private static List<GuideTargetBase> Standing() =>
        [.. LiveTargets().Where(target => target.updateAble && !target.isDead)];

    private bool PlayOut(Autopilot pilot)
    {
        var battle = new BattleWatch(Battle);
        while (!battle.IsOver && battle.Seconds < GameData.CrownCountDown)
        {
            pilot.Act();
            Step();
            battle.Judge();
        }

        output.WriteLine($"played out: won {battle.IsWon} after {battle.Seconds:0.0} s, {battle.Kills} kills");
        return battle.IsWon;
    }
}
