using QuickVolley.Content;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>
/// The harbour raid on its own scene: the smugglers' guard holds the north yard, whose only way in or out is the door
/// in the quay's gap, and that door opens once the crew outside is down.
/// </summary>
public sealed class HarbourRaidLevelTests
{
    /// <summary>The breakwall that closes the north yard runs along this line.</summary>
    private const float Breakwall = 32f;

    /// <summary>On the quay by the player's start, and in the north yard among the guard.</summary>
    private static readonly Vector3 Quay = new(-20f, 0f, -38f);
    private static readonly Vector3 Yard = new(-18f, 0f, 40f);

    /// <summary>Long enough for the guard to have tried every way round to the player.</summary>
    private const float HoldSeconds = 20f;

    [Fact]
    public void TheGuardIsShutInTheNorthYardAndItsDoorOpensWhenTheLastOfTheCrewFalls()
    {
        using var game = new HeadlessGame(seed: 1);
        game.Boot();
        int level = CampaignLevel.Number("harbour-raid");
        PlayerProgress.Reach(Global.localData, level);
        game.Restart();
        new MenuPilot(game).EnterBattle(level);
        FPSBattleControl control = FPSGameControl.Instance.battleCtrl;
        int crew = BattleData.LevelData.t.Count(record => record.triggerRound == 0);
        HashSet<Node> guard = [];
        Node hinge = control.levelCtrl.activeObstacles
            .Select(obstacle => obstacle.FindDeep("Hinge")).OfType<Node>().Single();
        Quaternion shut = hinge.LocalRotation;

        // The crew outside falls as it turns up, all but its last man; the guard never gets past the wall meanwhile.
        void Watch()
        {
            Hold(control);
            foreach (Node soldier in control.levelCtrl.activeTObjs)
            {
                if (soldier.Position.Z > Breakwall)
                {
                    guard.Add(soldier);
                }

                Assert.False(guard.Contains(soldier) && soldier.Position.Z < Breakwall - 1f, "the guard got out");
            }
        }

        game.StepUntil(() =>
        {
            Watch();
            if (BattleData.KillCount < crew - 1)
            {
                Outside(control).FirstOrDefault()?.Require<AIShooter>().ChangeHealth(0);
            }

            return BattleData.KillCount == crew - 1 && Outside(control).Any();
        }, timeoutSeconds: 120f, "all but one of the crew to fall");
        for (int frame = 0; frame < HoldSeconds * Time.FramesPerSecond; frame++)
        {
            Watch();
            game.Step();
        }

        Assert.NotEmpty(guard);
        Assert.Equal(shut, hinge.LocalRotation);
        Assert.False(Navigation.CanReach(Quay, Yard), "the yard can be walked into past the shut door");
        Outside(control).Single().Require<AIShooter>().ChangeHealth(0);
        game.StepSeconds(2f);
        Assert.NotEqual(shut, hinge.LocalRotation);
        Assert.True(Navigation.CanReach(Quay, Yard), "the open door lets nobody through");
        Assert.Empty(game.Errors);
    }

    /// <summary>Live soldiers south of the breakwall, who are the crew until the door opens.</summary>
    private static IEnumerable<Node> Outside(FPSBattleControl control) => control.levelCtrl.activeTObjs
        .Where(soldier => soldier.Position.Z < Breakwall && !soldier.Require<AIShooter>().isDead);

    /// <summary>The player stands and takes no harm, and turns down the trial firearm that may be offered.</summary>
    private static void Hold(FPSBattleControl control)
    {
        control.playerHealthMgr.isImmortal = true;
        foreach (RewardAdConfirmUI offer in Scenes.FindAll<RewardAdConfirmUI>().Where(ui => ui.Node.IsActive))
        {
            offer.closeBtn?.Click();
        }
    }
}
