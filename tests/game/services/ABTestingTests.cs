/*
 * Checks how a test group is picked, stored and changed. A start keeps a saved id that belongs to
 * a group and otherwise picks one, and the debug overlay can store another id and then quits the
 * game. The tests read the id back through ABTesting or the save, and watch the state of the
 * random numbers to see whether a draw took place.
 */
using QuickVolley.Rules;

namespace QuickVolley.Tests;

public sealed class ABTestingTests : GameTest
{
    private const int ControlGroup = 10024;

    [Fact]
    public void TheFirstStartPicksTheControlGroupAndLaterOnesKeepIt()
    {
        Boot();
        Assert.Equal(ControlGroup, SaveStore.Load<int>("QVMission_PICKED_ID_" + Platform.Version));
        Assert.True(ABTesting.Has(ABTestingType.CtrlGroup));
        Assert.False(ABTesting.Has(ABTestingType.Base));

        // An unchanged random state proves that the second Init kept the saved id without drawing
        // again; the same id alone could be a lucky draw.
        ulong chance = Chance.Rules.State;
        ABTesting.Init();
        Assert.Equal(chance, Chance.Rules.State);
    }

    [Theory]
    [InlineData(-5)]
    [InlineData(777)]
    public void ASavedIdOfNoGroupIsReplaced(int id)
    {
        BootWith(_ => ABTesting.SetPickedId(id));

        Assert.Equal(ControlGroup, ABTesting.GetPickedId());
    }

    [Fact]
    public void GroupsArePickedByShareAndTheLastTakesTheRest()
    {
        // The shares add up to 60, so the last group gets its own 10 and the 40 left over.
        List<ABTestingGroup> groups = [new() { percent = 30f }, new() { percent = 20f }, new() { percent = 10f }];

        List<ABTestingGroup> picks = [.. Enumerable.Range(0, 10_000).Select(_ => ABTesting.PickGroup(groups))];

        // Of 10,000 picks, 500 are 5 percent. Rounding to that step absorbs chance: 3,040 picks
        // are 6.08 steps, which become 6 and so 30 percent.
        Assert.Equal([30, 20, 50], groups.Select(group => 5 * Math.Round(picks.Count(group.Equals) / 500.0)));
    }

    [Fact]
    public void TheOverlaySavesTheClickedGroupAndQuits()
    {
        // The group must exist before the overlay is set up, so that it has a button there. The
        // first click opens the list and the second picks from it.
        ABTestingConf.Groups.Add(new() { id = 7, name = "Trial" });
        DebugABTest overlay = DebugABTest.Instance;
        overlay.Init();
        Step(2);

        User.Click(overlay.Node.GetInBranch<UiButton>()!);
        Step();
        User.Click(overlay.Node.GetAllInBranch<UiButton>().Single(button => button.Node.Name.EndsWith("7:Trial")));

        Assert.Equal(7, ABTesting.GetPickedId());
        Assert.True(App.Host.QuitRequested);
    }

    [Fact]
    public void TheOverlayRefusesAnIdBelowOneAndClosesWithoutQuitting()
    {
        Boot();
        DebugABTest overlay = DebugABTest.Instance;
        Step();

        // An id of 0 must give a tip and leave the saved id alone. Leaving the overlay afterwards
        // removes it without ending the game.
        overlay.SwitchToGroup(0, "Nobody");
        overlay.ExitDebugGroup();

        Assert.Equal(["Not Found Group : Nobody"], GlobalTipsUI.OnScreen.Select(tip => tip.tipTxt!.Text));
        Assert.Equal(ControlGroup, ABTesting.GetPickedId());
        Assert.True(overlay.IsDestroyed);
        Assert.False(App.Host.QuitRequested);
    }
}
