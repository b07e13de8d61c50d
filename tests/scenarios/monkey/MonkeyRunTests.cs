using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>
/// A few short monkey runs of the tool, each in a process of its own and all at once: random input over the real game
/// from a fresh save and an advanced one breaks no rule, and between them the runs reach the game's main screens.
/// </summary>
public sealed class MonkeyRunTests(MonkeyRunTests.Runs runs) : IClassFixture<MonkeyRunTests.Runs>
{
    public static TheoryData<int> Seeds => [.. Runs.Seeds];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void RandomInputBreaksNoRule(int seed)
    {
        Outcome outcome = runs.Outcomes[seed];
        Assert.True(outcome.ExitCode == 0, $"{outcome.Error}\n{outcome.Output}");
        Assert.Contains("nothing broke", outcome.Output);
    }

    [Fact]
    public void TheRunsReachTheHubsPagesSettingsABattleAndItsResult()
    {
        string seen = string.Join('\n', runs.Outcomes.Values.Select(outcome => outcome.Output));
        Assert.All(
            ["hub:main", "hub:map", "hub:weapon", "SettingUI", "battle:", "BattleResUI", "RewardAdConfirmUI"],
            screen => Assert.Contains(screen, seen));
    }

    /// <summary>The runs that the cases read, started together once for the class.</summary>
    public sealed class Runs
    {
        public const string Minutes = "3";

        public static readonly int[] Seeds = [4, 5, 8];

        public Runs()
        {
            Task<Outcome>[] started = [.. Seeds.Select(seed => Task.Run(() => OtherProcess.Run(
                OtherProcess.Ours("Tools", "monkey", "--seed", $"{seed}", "--minutes", Minutes),
                TimeSpan.FromMinutes(8))))];
            Outcomes = Seeds.Zip(started, (seed, run) => (seed, run.Result)).ToDictionary();
        }

        public Dictionary<int, Outcome> Outcomes { get; }
    }
}
