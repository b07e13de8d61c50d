/*
 * Starts the game and then a second copy on the same display, which must exit with 1 and one
 * sentence, while the first still ends with 0 on TERM.
 */
namespace QuickVolley.Tests;

public sealed class SecondCopyTests
{
    [Fact]
    public void ASecondCopySaysSoAndLeavesTheFirstRunning()
    {
        using var display = new VirtualDisplay();
        using var first = new RunningGame(display);
        var command = display.Attach(OtherProcess.Ours("Desktop"));

        // Without a display there is no message box to wait for.
        command.Environment["DISPLAY"] = "";
        Outcome second = OtherProcess.Run(command);

        Assert.Equal((1, "Quick Volley is already running."), (second.ExitCode, second.Error));
        Assert.Equal(0, first.EndBy("TERM"));
    }
}
