/*
 * Runs the headless game on the firing range to check that it is repeatable. Wander turns a seed
 * into a minute of input and returns a state hash, which is compared between runs and processes.
 * The other tests measure walking at several display rates and the memory used by idle frames.
 */
using QuickVolley.Content;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>The game plays the same in any process and at any display rate, and stands still for free.</summary>
public sealed class RepeatabilityTests
{
    /// <summary>
    /// W is listed three times so that a pick falls on it more often than on another key.
    /// </summary>
    private static readonly Key[] WanderingKeys = [Key.W, Key.W, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.C];

    private static Vector3 PlayerPosition => Camera.Main!.Node.Position;

    [Fact]
    public void TheSameSeedAndInputGiveTheSameStateInAnotherProcess()
    {
        string here = Wander("7");

        Assert.Equal(here, OtherProcess.Call(Wander, "7"));
        Assert.Equal(here, Wander("7"));
        Assert.NotEqual(here, Wander("8"));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void ASecondOfWalkingCoversTheSameDistanceAtAnyDisplayRate(int hertz)
    {
        using var game = new HeadlessGame().BootRange();
        game.StepSeconds(1f);
        Vector3 start = PlayerPosition;
        float speed = FiringRange.Find().Player.walkSpeed;
        var pacer = new FramePacer();
        List<float> shown = [];

        game.KeyDown(Key.W);
        for (int picture = 0; picture < 2 * hertz; picture++)
        {
            if (picture == hertz)
            {
                game.KeyUp(Key.W);
            }

            // The division rounds down, so one tick is added: at 144 Hz, 144 pictures of 69,444
            // ticks would fall short of a second, while 69,445 just pass it.
            pacer.Advance(TimeSpan.FromTicks(TimeSpan.TicksPerSecond / hertz + 1));
            shown.Add((Camera.Main!.Node.WorldBetweenFrames(pacer.Fraction).Position - start).Flat.Length());
        }

        Assert.Equal(speed, (PlayerPosition - start).Flat.Length(), tolerance: 0.01f);
        // The first tenth of a second is left out; after it, each picture must show an equal share
        // of the speed.
        for (int picture = hertz / 10; picture < hertz; picture++)
        {
            Assert.Equal(speed / hertz, shown[picture] - shown[picture - 1], tolerance: 0.002f);
        }
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        using var game = new HeadlessGame().BootRange();
        // The game settles first, so that start-up allocations fall before the count is taken.
        game.StepSeconds(2f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.StepSeconds(5f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>A minute of random walking and looking. Only the input varies, so only it can change the hash.</summary>
    private static string Wander(string inputSeed)
    {
        // The game's own seed stays fixed while the input seed varies.
        using var game = new HeadlessGame(seed: 1).BootRange();
        var hands = new Chance(int.Parse(inputSeed));
        for (int move = 0; move < 120; move++)
        {
            game.MoveMouse(hands.InsideCircle() * 200f);
            game.Hold(hands.Pick(WanderingKeys), 0.5f);
        }

        return StateHash.Take();
    }
}
