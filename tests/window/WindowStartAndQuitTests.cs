using System.Diagnostics;
using System.Text.Json;
using QuickVolley.Engine;

namespace QuickVolley.Tests;

/// <summary>The real executable on machines that lack something, and when it is told to go.</summary>
public sealed class WindowStartAndQuitTests : IDisposable
{
    /// <summary>A game that is told to go needs a moment, not minutes, even with a message box open.</summary>
    private static readonly TimeSpan Promptly = TimeSpan.FromSeconds(15);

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

    /// <summary>
    /// Ends that the game is not asked about: X ends it from inside the call it was making, and it saves on the way out.
    /// </summary>
    [Theory]
    [InlineData("another program destroys the window")]
    [InlineData("another program cuts the game off the display")]
    [InlineData("the display goes away")]
    public void AGameEndedByTheDisplayStillNotesTheTimeOfClosing(string ending)
    {
        using var game = new RunningGame(display);
        string savePath = Path.Combine(game.DataFolder, "save.json");
        string whilePlaying = Saved(savePath).GetProperty("QV_LastCloseAppTime").GetString()!;

        switch (ending)
        {
            case "another program destroys the window":
                display.Do($"windowclose {game.Window}");
                break;
            case "another program cuts the game off the display":
                display.Do($"windowkill {game.Window}");
                break;
            default:
                display.End();
                break;
        }

        game.WaitForEnd(ending, Promptly);
        Assert.NotEqual(whilePlaying, Saved(savePath).GetProperty("QV_LastCloseAppTime").GetString());
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void ASignalEndsAStartWhoseRefusedTablesAreShownInABox(string signal)
    {
        using var game = new RunningGame(display, ExecutableWithRefusedTables());
        game.WaitForMessage("Quick Volley cannot start.");
        Assert.Contains("config.bin: Wrong checksum", game.TakeLoggedErrors());

        Assert.Equal(1, game.EndBy(signal, Promptly));
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void ASignalWhileTheSaveCannotBeWrittenSavesEverythingOnceTheFolderCanBeWrittenAgain(string signal)
    {
        using var game = new RunningGame(display);
        string savePath = Path.Combine(game.DataFolder, SaveFile.Name);

        // Root writes through any permission, so a folder where the draft would go is what stops the game's writes.
        string blocker = Path.Combine(game.DataFolder, SaveFile.DraftName);
        Directory.CreateDirectory(blocker);
        JsonElement beforeBattle = Saved(savePath);
        Assert.True(
            beforeBattle.GetProperty("QV_IsFirstEnter").GetBoolean(),
            "The first battle began before the save could be blocked.");

        // The first launch clears its flag as the first battle begins, and is told that this was not saved.
        game.WaitForMessage("Your progress cannot be saved");
        Directory.Delete(blocker);

        Assert.Equal(0, game.EndBy(signal, Promptly));
        JsonElement atQuit = Saved(savePath);
        Assert.False(atQuit.GetProperty("QV_IsFirstEnter").GetBoolean());
        Assert.NotEqual(
            beforeBattle.GetProperty("QV_LastCloseAppTime").GetString(),
            atQuit.GetProperty("QV_LastCloseAppTime").GetString());
    }

    private static JsonElement Saved(string path)
    {
        using JsonDocument save = JsonDocument.Parse(File.ReadAllText(path));
        return save.RootElement.Clone();
    }

    /// <summary>
    /// The executable with shipped files of its own, whose table files fail their check. The runtime takes a linked
    /// executable for the file it links to, so the executable is copied, and only the rest is linked.
    /// </summary>
    private string ExecutableWithRefusedTables()
    {
        string shipped = AppContext.BaseDirectory;
        string folder = Path.Combine(display.Folder, "game");
        string executable = Path.GetFileName(OtherProcess.PathOf("Desktop"));
        string ownFiles = Path.GetFileNameWithoutExtension(executable) + ".";
        bool IsOwn(string name) => name.StartsWith(ownFiles, StringComparison.Ordinal);
        LinkEach(shipped, folder, name => name != "data" && !IsOwn(name));
        LinkEach(Path.Combine(shipped, "data"), Path.Combine(folder, "data"), name => name != "Configs");
        foreach (string path in Directory.EnumerateFiles(shipped).Where(path => IsOwn(Path.GetFileName(path))))
        {
            File.Copy(path, Path.Combine(folder, Path.GetFileName(path)));
        }

        // Every table file the game may choose, each with its last byte changed.
        string tables = Path.Combine(shipped, "data", "Configs");
        foreach (string original in Directory.EnumerateFiles(tables, "config.bin", SearchOption.AllDirectories))
        {
            string damaged = Path.Combine(folder, "data", "Configs", Path.GetRelativePath(tables, original));
            Directory.CreateDirectory(Path.GetDirectoryName(damaged)!);
            byte[] bytes = File.ReadAllBytes(original);
            bytes[^1] ^= 0xff;
            File.WriteAllBytes(damaged, bytes);
        }

        return Path.Combine(folder, executable);
    }

    private static void LinkEach(string source, string target, Func<string, bool> isLinked)
    {
        Directory.CreateDirectory(target);
        foreach (string path in Directory.EnumerateFileSystemEntries(source))
        {
            string name = Path.GetFileName(path);
            if (isLinked(name))
            {
                File.CreateSymbolicLink(Path.Combine(target, name), path);
            }
        }
    }
}
