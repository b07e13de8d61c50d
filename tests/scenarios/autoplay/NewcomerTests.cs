using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>
/// The newcomer, knowing only what the screen shows, finds its way through the tutorial, the test range, whose gunman
/// on the mezzanine shows on the radar right over the hall's floor, and the first street fight: from the hub into the
/// battle, through it by keys and mouse, and out of the result screen.
/// </summary>
public sealed class NewcomerTests
{
    [Theory]
    [InlineData("tutorial")]
    [InlineData("range-drill")]
    [InlineData("market-day")]
    public void TheNewcomerWinsTheFirstLevelsWithinTheirTime(string name)
    {
        using var game = new HeadlessGame(1);
        AutoplayResult result = AutoplayRun.PlayLevel(game, CampaignLevel.Number(name), 1, PilotKind.Newcomer);

        string line = result.ToJson();
        Assert.True(result.Won, line);
        Assert.InRange(result.Seconds, 0f, GameData.CrownCountDown);
        Assert.Equal(0, result.Errors);
        Assert.Equal("newcomer", result.Pilot);
    }
}
