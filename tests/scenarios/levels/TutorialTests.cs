using QuickVolley.Content;
using QuickVolley.Tools;
using Xunit.Abstractions;

namespace QuickVolley.Tests;

/// <summary>The tutorial on the real game: a first launch walks into it, and it is played by keys and mouse.</summary>
public sealed class TutorialTests(ITestOutputHelper output) : GameTest
{
    private static FPSBattleControl Battle => FPSGameControl.Instance.battleCtrl;

    private static GuideMode? Mode => Battle.levelCtrl.levelMode as GuideMode;

    // Every install is in the control group now, which skips from the first marker to the fight; the other group
    // is played too, for the day the groups split.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheAutopilotWinsTheTutorialOfAFirstLaunchByFollowingItsMarkers(bool controlGroup)
    {
        Boot();
        GameData.IsControlGrounp = controlGroup;
        StepUntil(() => Battle.isActive, timeoutSeconds: 15f);
        Assert.Equal(CampaignLevel.Number("tutorial"), BattleData.playLevel);
        var pilot = new Autopilot(App, 1);
        var battle = new BattleWatch(Battle);
        var steps = new List<GuideStep>();
        bool armedAtStep6 = false;
        while (!battle.IsOver)
        {
            Assert.True(battle.Seconds < GameData.CrownCountDown, "the tutorial has not ended in time");
            pilot.Act();
            Step();
            battle.Judge();
            if (Mode is { } mode && (steps.Count == 0 || steps[^1] != mode.CurrentStep))
            {
                steps.Add(mode.CurrentStep);
                output.WriteLine($"{battle.Seconds:0.0} s: {mode.CurrentStep}, kills {BattleData.KillCount}");
            }

            if (Mode is { CurrentStep: GuideStep.Step6 or GuideStep.Step7 })
            {
                armedAtStep6 |= Battle.playerWeaponMgr.IsShotWeapon();
            }
        }

        output.WriteLine($"won {battle.IsWon} after {battle.Seconds:0.0} s, {battle.Kills} kills, {battle.Deaths} deaths");
        Assert.True(battle.IsWon);
        GuideStep[] expected = controlGroup ? [GuideStep.Step1, GuideStep.Step2, GuideStep.Step7] : Enum.GetValues<GuideStep>();
        Assert.Equal(expected, steps);
        Assert.True(armedAtStep6);
    }
}
