using System.Runtime.CompilerServices;
using QuickVolley.Content;

namespace QuickVolley.Tools;

/// <summary>The game did something that a test or a tool does not accept.</summary>
public sealed class GameFailure(string message) : Exception(message);

/// <summary>
/// The shipped game without a window, run frame by frame at full speed. A logged error ends the run with a
/// <see cref="GameFailure"/>. There is one at a time in a process.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    private readonly int seed;

    /// <summary>An empty engine on a fresh machine; set that up as needed, then <see cref="Boot"/>.</summary>
    public HeadlessGame(int seed = 1)
    {
        this.seed = seed;
        ResetEngine();
    }

    public HeadlessHost Host { get; } = new();

    public FrameCalendar Calendar { get; } = new();

    /// <summary>The game's own opening, or the firing range that weapon and soldier work starts from.</summary>
    public StartPoint StartPoint { get; set; } = StartPoint.Game;

    /// <summary>Turned off by whoever expects errors, and then reads them in <see cref="Errors"/>.</summary>
    public bool FailsOnError { get; set; } = true;

    public List<string> Errors { get; } = [];

    /// <summary>Sets a quality tier, and fits the machine with hardware that earns it when the game boots.</summary>
    public void UseQuality(Quality quality)
    {
        Host.Device = HeadlessHost.DeviceFor(quality);
        Display.Quality = quality;
    }

    /// <summary>
    /// Starts the game as the executable does, and runs its first frames: the first puts up the logo, the second builds
    /// the hub, the player and the level runtime behind it.
    /// </summary>
    public HeadlessGame Boot(int frames = 2)
    {
        EntryPoint.Start(StartPoint);
        Step(frames);
        return this;
    }

    /// <summary>Starts on the firing range, where weapons and soldiers are tried without menus or levels.</summary>
    public HeadlessGame BootRange()
    {
        StartPoint = StartPoint.FiringRange;
        return Boot();
    }

    /// <summary>Quits, and starts again on the same machine, screen and save after some time away.</summary>
    public void Restart(TimeSpan away = default)
    {
        (int width, int height, float density, Quality quality) =
            (Display.Width, Display.Height, Display.Density, Display.Quality);
        Runtime.Quit();
        Calendar.Start = Calendar.GetUtcNow() + away;
        ResetEngine();
        Display.Resize(width, height);
        (Display.Density, Display.Quality) = (density, quality);
        Boot();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Runtime.Step();
            CheckErrors();
        }
    }

    /// <summary>Seconds are real ones, whatever the time scale.</summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds * Time.FramesPerSecond));

    public void StepUntil(
        Func<bool> condition,
        float timeoutSeconds = 10f,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (int frames = 0; !condition(); frames++)
        {
            if (frames >= timeoutSeconds * Time.FramesPerSecond)
            {
                throw new GameFailure($"Still waiting after {timeoutSeconds} s for {description}");
            }

            Step();
        }
    }

    public void CheckErrors()
    {
        if (FailsOnError && Errors.Count > 0)
        {
            string first = Errors[0];
            Errors.Clear();
            throw new GameFailure($"Error in frame {Time.Frame}: {first}");
        }
    }

    /// <summary>Quits as the player would, and fails on whatever went wrong since the last frame.</summary>
    public void Dispose()
    {
        Runtime.Quit();
        StaticState.Reset(seed);
        Host.Dispose();
        CheckErrors();
    }

    private void ResetEngine()
    {
        StaticState.Reset(seed);
        Platform.Host = Host;
        Time.Calendar = Calendar;
        Log.ErrorLogged += Errors.Add;
    }
}
