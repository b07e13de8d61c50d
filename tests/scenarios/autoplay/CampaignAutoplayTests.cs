using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>
/// One whole game played by the autoplay tool from a fresh save, in a process of its own: every level in order and
/// won within its attempts, firearms bought on the way, the team maps after the last level and a finished level won
/// again, with nothing opened out of turn. Two seeds play it, so that one lucky run does not carry the campaign.
/// </summary>
public abstract class CampaignAutoplayTests(CampaignAutoplayTests.WholeGame game)
{
    [Fact]
    public void TheWholeGameEndsWithoutAnErrorALevelLostTooOftenOrAnUnlockOutOfTurn()
    {
        Assert.True(game.Outcome.ExitCode == 0, game.Outcome.Error);
        Assert.All(game.Lines, line => Assert.Equal(0, line.GetProperty("errors").GetInt32()));
    }

    [Fact]
    public void EveryLevelIsPlayedInOrderUntilWonAndEachTryIsCounted()
    {
        List<JsonElement> levels = [.. game.Lines.Where(line => line.TryGetProperty("level", out _)
            && !line.TryGetProperty("replay", out _))];
        int expected = 1;
        int attempt = 1;
        foreach (JsonElement line in levels)
        {
            Assert.Equal((expected, attempt), (line.GetProperty("level").GetInt32(), line.GetProperty("attempt").GetInt32()));
            Assert.InRange(attempt, 1, CampaignRun.MostAttempts);
            bool won = line.GetProperty("won").GetBoolean();
            (expected, attempt) = won ? (expected + 1, 1) : (expected, attempt + 1);
        }

        // The run stops at a level lost too often, so maps after the levels mean the campaign was finished.
        Assert.True(game.Lines.Any(line => line.TryGetProperty("map", out _)), $"the campaign stopped at level {expected}");
    }

    [Fact]
    public void FirearmsAreBoughtAlongTheWayAndNeverLost()
    {
        int[] owned = [.. game.Lines.Select(line => line.GetProperty("firearms").GetInt32())];
        Assert.All(owned.Zip(owned.Skip(1)), pair => Assert.True(pair.Second >= pair.First, $"{pair.First} then {pair.Second}"));
        Assert.True(owned[^1] > owned[0] + 5, $"from {owned[0]} to {owned[^1]} firearms");
        Assert.Contains(game.Lines, line => line.GetProperty("health").GetInt32() > 0);
    }

    [Fact]
    public void TheMapsFollowTheLastLevelAndAFinishedLevelIsWonAgain()
    {
        string[] maps = [.. game.Lines.Where(line => line.TryGetProperty("map", out _))
            .Select(line => line.GetProperty("map").GetString()!)];
        Assert.Equal(5, maps.Distinct().Count());
        JsonElement last = game.Lines[^1];
        Assert.True(last.TryGetProperty("replay", out _) && last.GetProperty("won").GetBoolean(), last.ToString());
    }

    /// <summary>The one run that the cases read, started once for the class.</summary>
    public abstract class WholeGame
    {
        private static readonly TimeSpan Patience = TimeSpan.FromMinutes(20);

        protected WholeGame(int seed)
        {
            ProcessStartInfo command = OtherProcess.Ours("Tools", "autoplay", "--all", "--seed", seed.ToString(CultureInfo.InvariantCulture));
            Outcome = OtherProcess.Run(command, Patience);
            Lines = [.. Outcome.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => JsonDocument.Parse(line).RootElement)];
        }

        public Outcome Outcome { get; }

        public List<JsonElement> Lines { get; }
    }

    /// <summary>The whole game on the first seed.</summary>
    public sealed class FirstSeed() : WholeGame(1);

    /// <summary>The whole game on the second seed.</summary>
    public sealed class SecondSeed() : WholeGame(2);
}

public sealed class CampaignOnTheFirstSeedTests(CampaignAutoplayTests.FirstSeed game)
    : CampaignAutoplayTests(game), IClassFixture<CampaignAutoplayTests.FirstSeed>;

public sealed class CampaignOnTheSecondSeedTests(CampaignAutoplayTests.SecondSeed game)
    : CampaignAutoplayTests(game), IClassFixture<CampaignAutoplayTests.SecondSeed>;
