namespace QuickVolley.Tests;

/// <summary>
/// The sweep of the tool over every scene with every level's obstacles: nowhere does the player stick, get trapped,
/// fall out of the world or see into geometry.
/// </summary>
public sealed class SweepToolTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(20);

    [Fact]
    public void NoPlayerComesToGriefAnywhere()
    {
        Outcome outcome = OtherProcess.Run(OtherProcess.Ours("Tools", "sweep"), Patience);
        Assert.True(outcome.ExitCode == 0, $"{outcome.Error}\n{outcome.Output}");
        Assert.Matches(@"[1-9]\d{4,} places tried .* 0 problems found", outcome.Output);
    }
}
