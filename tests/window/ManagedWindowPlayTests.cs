using System.Drawing;

namespace QuickVolley.Tests;

/// <summary>The game under a window manager, which can also fill the screen with it and minimise it.</summary>
public sealed class ManagedWindowPlayTests() : WindowPlayTests(DisplayKind.Managed)
{
    private static readonly Rectangle Screen = new(0, 0, VirtualDisplay.Width, VirtualDisplay.Height);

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

        Display.Do($"windowminimize --sync {game.Window}");
        game.WaitUntil(game.IsResting);
        Display.Do($"windowactivate --sync {game.Window}");
        WaitUntilPlayedOn(game);
        Assert.True(game.HoldsMouse, "A restored battle should hold the mouse again.");
    }
}
