using System.Diagnostics;
using System.Runtime.InteropServices;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>
/// The real executable, played by keys and mouse and judged by its picture and its sound: on a bare display, and under a
/// window manager as on a player's desktop.
/// </summary>
public abstract class WindowPlayTests(DisplayKind kind) : IDisposable
{
    private const int TurnCounts = 100;

    /// <summary>The player's own shot reaches most of full scale; a soldier's down the street does not.</summary>
    private const float ShotPeak = 0.5f;

    /// <summary>Near silence, as in a street where nobody has fired yet, or once a shot's last ring has died.</summary>
    private const float QuietPeak = 0.1f;

    /// <summary>A view that has not moved differs in no more than its small moving parts.</summary>
    private const float Unmoved = 0.01f;

    /// <summary>
    /// A player who let go of W slides to a stop and his gun settles, which moves every edge in the view by a pixel or
    /// two; a second's walk down the street moves them far more (0.15 and over).
    /// </summary>
    private const float SlidToAStop = 0.1f;

    /// <summary>The same view drawn at another size, once the canvas is laid anew; a stale one is cut or stretched.</summary>
    private const float Relaid = 0.05f;

    /// <summary>Of the same shape as the window at first, so that the whole canvas, its corners too, must look the same.</summary>
    private static readonly Vector2 ResizedTo = new(960, 540);

    private static readonly TimeSpan PlayingWork = TimeSpan.FromSeconds(0.5);

    protected VirtualDisplay Display { get; } = new(kind);

    public void Dispose() => Display.Dispose();

    [Fact]
    public void TheStreetFightOfAFirstLaunchIsWhereTheMouseTurnsAndFiresAndWWalks()
    {
        // A first launch on a save whose player is past the tutorial goes straight into the street fight, where a
        // firearm is in hand from the start.
        WriteSaveAt("market-day");
        var recording = new Recording(Path.Combine(Display.Folder, "sound.raw"));
        using var game = new RunningGame(
            Display, ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording.Path), ("SDL_AUDIO_FORMAT", "F32"));
        Picture start = game.LookInFirstBattle();

        // Three shots, while the soldiers are still on their way and the street is quiet. Each click waits until the
        // last shot was heard and the game has played on past it: a busy machine may take longer over a few frames than
        // a person between two clicks, and a click while the rifle still cycles from its last shot fires nothing.
        for (int shot = 0; shot < 3; shot++)
        {
            game.WaitUntil(() => recording.Peaks() is [.., float last] && last < QuietPeak);
            int clickedAt = recording.Peaks().Length;
            Display.Do("click 1");
            game.WaitUntil(
                () => Recording.Leaps(recording.Peaks(), ShotPeak, QuietPeak, clickedAt).Any(),
                $"shot {shot + 1} after its click");
            WaitUntilPlayedOn(game);
        }

        Display.Do($"mousemove_relative {TurnCounts} 0");
        Picture turned = game.LookWhenStill(changedFrom: start);
        Assert.True(turned.DifferenceTo(start) > 0.01f, "The view should have turned.");

        // Long enough to span several frames on a busy machine, where a frame can take a tenth of a second.
        Display.Do("keydown w sleep 0.5 keyup w");
        game.LookWhenStill(changedFrom: turned);
        Assert.Equal(0, game.EndBy("TERM"));
        Assert.True(recording.Samples().All(sample => MathF.Abs(sample) <= 1f), "The mix should never clip.");
    }

    [Fact]
    public void BehindAnotherWindowTheGameRestsAndLetsGoOfAllItHeldAndItPlaysOnInAResizedWindow()
    {
        // The street fight stands still when nobody touches it; the tutorial's hints never do.
        using RunningGame game = StartInTheStreetFight(out Picture start);
        Display.Do("keydown w");
        game.WaitUntil(() => game.Look().DifferenceTo(start) > Unmoved);
        Picture back;
        using (Process other = Display.OpenAnotherWindow())
        {
            Picture away = game.LookWhenStill();
            Display.Do("keyup w");
            Assert.True(game.IsResting(), "A game in the background should rest.");
            Assert.False(game.HoldsMouse, "A game in the background should let go of the mouse.");

            // W went up in the other window: back in front, the game must not walk on.
            game.PointAt(new Vector2(game.Area.Width, game.Area.Height) / 2f);
            Display.Do($"windowfocus --sync {game.Window}");
            WaitUntilPlayedOn(game);
            back = game.LookWhenStill();
            float drift = back.DifferenceTo(away);
            Assert.True(drift < SlidToAStop, $"The player should stand where focus was lost: {drift:0.000}");
            other.Kill();
        }

        Display.Do($"windowsize --sync {game.Window} {ResizedTo.X} {ResizedTo.Y}");
        WaitUntilPlayedOn(game);
        Picture resized = game.LookWhenStill();
        Assert.Equal(ResizedTo, resized.Size);
        AssertRelaid(resized, back);
    }

    [Fact]
    public void TheMouseIsHeldOnlyInAnUncoveredBattleAndClosingTheWindowQuitsAsTheGameShould()
    {
        using RunningGame game = StartInTheStreetFight(out _);
        Assert.True(game.HoldsMouse, "An uncovered battle should hold the mouse.");
        Picture battle = game.LookWhenStill();
        Display.Do("key Escape");
        Picture paused = game.LookWhenStill(changedFrom: battle);
        Assert.False(game.HoldsMouse, "The pause menu should let go of the mouse.");
        Display.Do("key Escape");
        game.LookWhenStill(changedFrom: paused);
        Assert.True(game.HoldsMouse, "The battle should hold the mouse again once the menu has closed.");

        string savePath = Path.Combine(game.DataFolder, "save.json");
        string whilePlaying = File.ReadAllText(savePath);
        Display.Close(game.Window);
        Assert.Equal(0, game.WaitForEnd("a close request"));

        // The quit handler notes the time of closing.
        Assert.NotEqual(whilePlaying, File.ReadAllText(savePath));
    }

    /// <summary>Starts on a save that goes straight into the street fight, which stands still when nobody touches it.</summary>
    protected RunningGame StartInTheStreetFight(out Picture start)
    {
        WriteSaveAt("market-day");
        var game = new RunningGame(Display);
        start = game.LookInFirstBattle();
        return game;
    }

    /// <summary>Waits until the game has done more work than a resting one does, so that it must have drawn anew.</summary>
    protected static void WaitUntilPlayedOn(RunningGame game)
    {
        TimeSpan workSoFar = game.ProcessorTime;
        game.WaitUntil(() => game.ProcessorTime - workSoFar > PlayingWork);
    }

    /// <summary>Each point of a view seen at another size lies as far from the middle, in half heights.</summary>
    protected static void AssertRelaid(Picture resized, Picture before)
    {
        float difference = resized.DifferenceTo(before);
        Assert.True(difference < Relaid, $"The view at {resized.Size} should be laid anew: {difference:0.000}");
    }

    /// <summary>
    /// The save of a first launch that has reached a level, written where the executable will read it. The aim assist
    /// is off: it would turn the view after a soldier who walks past the sights, and a busy machine draws the street
    /// slowly enough for one to do so before the view has come to rest.
    /// </summary>
    private void WriteSaveAt(string level)
    {
        using var game = new HeadlessGame();
        game.Host.DataFolder = Path.Combine(Display.Folder, "QuickVolley");
        game.Boot();
        Global.localData.SaveChapterLevel(CampaignLevel.Number(level));
        Global.localData.SaveFirstEnter(true);
        Global.localData.SaveAutoLock(false);
    }
}

/// <summary>The game alone on its display, where windows lie where they are put and keep the keyboard when given it.</summary>
public sealed class BareWindowPlayTests() : WindowPlayTests(DisplayKind.Bare);
