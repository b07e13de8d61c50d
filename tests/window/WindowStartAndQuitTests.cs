using System.Diagnostics;

namespace QuickVolley.Tests;

/// <summary>The real executable on machines that lack something, and when it is told to go.</summary>
public sealed class WindowStartAndQuitTests : IDisposable
{
    private readonly VirtualDisplay display = new();

    public void Dispose() => display.Dispose();

    [Theory]
    [InlineData("DISPLAY", "", "graphical display")]
    [InlineData("SDL_VIDEO_DRIVER", "dummy", "graphical display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "3.1", "OpenGL 3.3")]
    public void AMachineThatCannotShowTheGameGetsOneSentence(string variable, string value, string lacking)
    {
        ProcessStartInfo command = display.Attach(OtherProcess.Ours("Desktop"));
        command.Environment[variable] = value;

        Outcome outcome = OtherProcess.Run(command);

        Assert.Equal((1, ""), (outcome.ExitCode, outcome.Output));
        Assert.Matches($@"\AQuick Volley needs .*{lacking}.*\.\z", outcome.Error);
    }

    [Theory]
    [InlineData("TERM", "no-such-driver")]
    [InlineData("INT", "dummy")]
    public void WithOrWithoutSoundTheGameRunsUntilASignalEndsItCleanly(string signal, string soundDriver)
    {
        using var game = new RunningGame(display, ("SDL_AUDIO_DRIVER", soundDriver));
        string savePath = Path.Combine(game.DataFolder, "save.json");
        string whilePlaying = File.ReadAllText(savePath);

        Assert.Equal(0, game.EndBy(signal));

        // Only the time of closing can have changed.
        Assert.NotEqual(whilePlaying, File.ReadAllText(savePath));
    }
}
