using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>
/// The autopilot plays a 5v5 match on Blood from the hub to its verdict: bots of both sides meet and score, the
/// player's allies a fair share of their side's kills, none stands stuck, and the score adds up to the kills and gives
/// the verdict.
/// </summary>
public sealed class TeamMatchAutopilotTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AMatchOnBloodIsFoughtByBothSidesToAVerdictThatFollowsTheScore(int seed)
    {
        using var game = new HeadlessGame(seed) { FailsOnError = false };
        AutoplayResult result = AutoplayRun.PlayMap(game, "Blood", seed);
        MatchReport match = result.Match!;

        Assert.Equal(0, result.Errors);
        Assert.True(match.CtKills > 0 && match.TKills > 0, $"Only one side scored: {match}");
        Assert.True(match.TBotKills > 0, $"The T bots never killed: {match}");
        // The player finishes off many an enemy that the allies wore down; allies who fight still land a share.
        Assert.True(match.CtBotKills * 5 >= match.CtKills, $"The allied bots hardly ever killed: {match}");
        Assert.True(match.FirstKillSeconds < 20f, $"The first kill came late: {match.FirstKillSeconds}");
        Assert.Empty(match.Stuck);
        Assert.True(match.AddsUp, $"The score does not add up: {match}");
        // The T side also scores on the player, whose deaths the battle counts.
        Assert.True(match.TDeaths >= match.CtKills && match.CtDeaths + result.Deaths >= match.TKills, $"Kills without deaths: {match}");
        bool decided = match.ClockLeft <= 0 || match.CtKills >= 30 || match.TKills >= 30;
        Assert.True(decided, $"The match ended undecided: {match}");
        Assert.Equal(match.CtKills >= match.TKills, result.Won);
    }
}
