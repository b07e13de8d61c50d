using QuickVolley.Content;

namespace QuickVolley.Tests;

/// <summary>The real executable, played by keys and mouse and judged by its picture.</summary>
public sealed class WindowPlayTests : IDisposable
{
    private const int TurnCounts = 100;
    private const float TurnDegrees = TurnCounts * RangeControls.DegreesPerCount;

    private readonly VirtualDisplay display = new();

    public void Dispose() => display.Dispose();

    [Fact]
    public void TheMouseTurnsTheViewAndWWalksIntoIt()
    {
        using var game = new RunningGame(display);
        Picture start = game.LookWhenStill();

        display.Do($"mousemove_relative {TurnCounts} 0");
        Picture turned = game.LookWhenStill(changedFrom: start);
        Assert.Equal(TurnDegrees, DegreesTurned(start, turned), tolerance: 0.6f);

        display.Do($"mousemove_relative -- -{TurnCounts} 0");
        Picture back = game.LookWhenStill(changedFrom: turned);
        Assert.Equal(0f, DegreesTurned(start, back), tolerance: 0.6f);

        // Long enough to span several frames on a busy machine, where a frame can take a tenth of a second.
        display.Do("keydown w sleep 0.5 keyup w");
        Picture nearer = game.LookWhenStill(changedFrom: back);
        Assert.True(Magnification(back, nearer) > 1.01f, "Things ahead should have grown.");
    }

    [Fact]
    public void TheGameRestsWithoutFocusAndPlaysOnInAResizedWindow()
    {
        using var game = new RunningGame(display);
        Picture start = game.LookWhenStill();
        display.Do("keydown w");
        game.WaitUntil(() => game.Look().DifferenceTo(start) > 0.01f);
        display.Do($"windowfocus {display.Do("search --maxdepth 0 --name ^$")}");
        Picture suspended = game.LookWhenStill();

        TimeSpan workSoFar = game.ProcessorTime;
        display.Do("keyup w sleep 1");
        Assert.InRange((game.ProcessorTime - workSoFar).TotalSeconds, 0, 0.2);

        // The view is the same at another size, and the key that went up elsewhere no longer walks.
        display.Do($"windowsize --sync {game.Window} 800 600 windowfocus {game.Window}");
        game.WaitUntil(() => game.ProcessorTime - workSoFar > TimeSpan.FromSeconds(0.5));
        Picture resumed = game.LookWhenStill();
        Assert.Equal(1f, Magnification(suspended, resumed), tolerance: 0.03f);

        display.Do($"mousemove_relative {TurnCounts} 0");
        Assert.Equal(TurnDegrees, DegreesTurned(resumed, game.LookWhenStill(changedFrom: resumed)), tolerance: 0.6f);
    }

    /// <summary>The turn to the right that best explains the second picture by the first.</summary>
    private static float DegreesTurned(Picture before, Picture after)
    {
        float focalLength = 1f / MathF.Tan(new Camera().FieldOfView / 2f * Maths.DegToRad);
        return Enumerable.Range(-80, 161).Select(step => step / 2f).MinBy(yaw => before.DifferenceTo(after, point =>
        {
            Vector3 seen = Quaternion.Euler(0f, -yaw, 0f) * new Vector3(point, focalLength);
            return seen.XY * focalLength / seen.Z;
        }));
    }

    private static float Magnification(Picture before, Picture after) => Enumerable.Range(-20, 41)
        .Select(step => MathF.Pow(1.02f, step))
        .MinBy(zoom => before.DifferenceTo(after, point => point * zoom));
}
