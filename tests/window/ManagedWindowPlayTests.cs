using System.Drawing;

namespace QuickVolley.Tests;

/// <summary>The game under a window manager, which can also fill the screen with it and minimise it.</summary>
public sealed class ManagedWindowPlayTests() : WindowPlayTests(DisplayKind.Managed)
{
    private static readonly Rectangle Screen = new(0, 0, VirtualDisplay.Width, VirtualDisplay.Height);

    /// <summary>The battle clock's figures at the top in the middle, on the 1280 by 720 canvas.</summary>
    private static readonly RectangleF ClockFigures = new(605f, 38f, 95f, 36f);

    /// <summary>
    /// A clock that has not turned over shows the very same pixels, and one whose figure has turned differs by 0.02 and
    /// more.
    /// </summary>
    private const float Ticked = 0.005f;

    /// <summary>
    /// A clock that ran meanwhile would be seconds on, whether or not the game drew; one seen just after its tick rarely
    /// turns again before it is seen once more.
    /// </summary>
    private static readonly TimeSpan MinimisedFor = TimeSpan.FromSeconds(3);

    private const int ClockTries = 3;

    [Fact]
    public void F11FillsTheScreenAndGoesBackToTheWindowAndAMinimisedGameRestsUntilItIsRestored()
    {
        using RunningGame game = StartInTheStreetFight(out _);
        Picture windowed = game.LookWhenStill();
        Rectangle window = game.Area;

        Display.Do("key F11");
        game.WaitUntil(() => game.Area == Screen);
        Picture full = game.LookWhenStill(changedFrom: windowed);
        AssertRelaid(full, windowed);

        // Each view is held against the one just before, so that the battle has little time to change it.
        Display.Do("key F11");
        game.WaitUntil(() => game.Area == window);
        AssertRelaid(game.LookWhenStill(changedFrom: full), full);

        Assert.True(
            Enumerable.Range(0, ClockTries).Any(_ => ClockStandsStillWhileMinimised(game)),
            "The battle clock should stand still while the window is minimised.");
        Assert.True(game.HoldsMouse, "A restored battle should hold the mouse again.");
    }

    /// <summary>Whether the clock, seen just after a tick, shows the same once the window is restored.</summary>
    private bool ClockStandsStillWhileMinimised(RunningGame game)
    {
        Rectangle area = game.Area;
        float scale = area.Height / 720f;
        var clock = Rectangle.Round(new RectangleF(
            area.X + ClockFigures.X * scale, area.Y + ClockFigures.Y * scale,
            ClockFigures.Width * scale, ClockFigures.Height * scale));
        Picture earlier = Display.Look(clock);
        game.WaitUntil(() => Display.Look(clock).DifferenceTo(earlier) > Ticked);
        Picture ticked = Display.Look(clock);

        Display.Do($"windowminimize --sync {game.Window}");
        game.WaitUntil(game.IsResting);
        Thread.Sleep(MinimisedFor);
        Display.Do($"windowactivate --sync {game.Window}");
        WaitUntilPlayedOn(game);
        return Display.Look(clock).DifferenceTo(ticked) < Ticked;
    }
}
