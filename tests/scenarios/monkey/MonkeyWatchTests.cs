using Halvex;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>
/// The monkey's watch sees each broken rule on the real hub: a run that never fails would prove nothing if the watch
/// were blind.
/// </summary>
public sealed class MonkeyWatchTests : GameTest
{
    public static TheoryData<string, string> Faults => new()
    {
        { "clock", "time has stood still" },
        { "slow", "time has run at 0.7 times its pace" },
        { "mouse", "the mouse is captured" },
        { "gold", "the gold is -5" },
        { "error", "an error was logged" },
        { "still", "nothing on screen has changed" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void TheWatchNamesEachBrokenRule(string fault, string named)
    {
        BootWith(save => PlayerProgress.Reach(save, 3));
        HubDoor.Enter(App, 20f);
        App.FailsOnError = false;
        var watch = new MonkeyWatch();
        Assert.Null(watch.Judge(App));

        string? broken = null;
        for (int frame = 0; broken == null && frame < 200 * Time.FramesPerSecond; frame++)
        {
            Break(fault);
            App.Step();
            broken = watch.Judge(App);
        }

        Assert.NotNull(broken);
        Assert.Contains(named, broken);
    }

    /// <summary>
    /// The battle's clock stands still under an offer, so an offer that never let go would hold the game for good
    /// without the battle's own limit ever running out.
    /// </summary>
    [Fact]
    public void TheWatchSeesAnOfferOverABattleThatStaysForever()
    {
        BootIntoStreetFight();
        App.FailsOnError = false;
        var watch = new MonkeyWatch();
        FPSGameControl.Instance.ShowConfirmUI().ResetData(FPSPropType.Cartridge, 1, isAmmoNone: true, pauseGame: true);
        StepUntil(() => Time.Scale == 0f);

        string? broken = null;
        for (int frame = 0; broken == null && frame < 200 * Time.FramesPerSecond; frame++)
        {
            App.Step();
            broken = watch.Judge(App);
        }

        Assert.NotNull(broken);
        Assert.Contains("nothing on screen has changed", broken);
    }

    private static void Break(string fault)
    {
        switch (fault)
        {
            case "clock":
                Time.Scale = 0f;
                break;
            case "slow":
                Time.Scale = 0.7f;
                break;
            case "mouse":
                Input.MouseCaptured = true;
                break;
            case "gold":
                Save.SaveGold(-5, add: false);
                break;
            case "error":
                Log.Error(new InvalidOperationException("broken on purpose"), "a test");
                break;
        }
    }
}
