using Halvex;

namespace QuickVolley.Tests;

/// <summary>A shooter's bursts and pauses: one second of fire, then two of waiting, while he aims standing still.</summary>
public sealed class ShootingRhythmTests : EngineTest
{
    private readonly Shooter soldier;

    public ShootingRhythmTests()
    {
        soldier = new Node("Soldier").Add(new Shooter
        {
            maxHealth = 220,
            fillHealthOnStart = true,
            minTimeShooting = 1f,
            maxTimeShooting = 1f,
            minShotWaiting = 2f,
            maxShotWaiting = 2f,
        });
        Step();
        soldier.InitAttackTime();
    }

    private sealed class Shooter : vControlAIShooter
    {
        public int waits;

        protected override void SwitchToWaitState() => waits++;
    }

    /// <summary>Whether a burst is open in each of the frames, aiming throughout and walking while told to.</summary>
    private List<bool> Frames(float seconds, Func<int, bool>? walking = null)
    {
        List<bool> open = [];
        for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            soldier.AimToTarget();
            if (walking?.Invoke(frame) == true)
            {
                soldier.Node.Position += Vector3.Forward * 0.05f;
            }

            Step();
            open.Add(soldier._canShot);
        }

        return open;
    }

    /// <summary>The lengths of the runs of equal frames, the first run included.</summary>
    private static List<(bool Open, int Frames)> Runs(List<bool> frames)
    {
        List<(bool Open, int Frames)> runs = [];
        foreach (bool open in frames)
        {
            if (runs.Count > 0 && runs[^1].Open == open)
            {
                runs[^1] = (open, runs[^1].Frames + 1);
            }
            else
            {
                runs.Add((open, 1));
            }
        }

        return runs;
    }

    [Fact]
    public void AStandingShooterOpensAtOnceFiresForTheBurstAndWaitsThePauseAfterItsLastFrame()
    {
        List<(bool Open, int Frames)> runs = Runs(Frames(7f));

        Assert.True(runs[0].Open);
        Assert.Equal([true, false, true, false, true], runs.Select(run => run.Open));
        Assert.All(runs.Take(4), run => Assert.InRange(run.Frames, run.Open ? 59 : 119, run.Open ? 61 : 121));
        Assert.Equal(2, soldier.waits);
    }

    [Fact]
    public void WalkingWithoutStrafingOpensNoBurstButLetsAnOpenOneRunToItsEnd()
    {
        // The pace is measured over the last frame, so he is already under way when he raises the gun.
        soldier.Node.Position += Vector3.Forward * 0.05f;
        Step();
        Assert.DoesNotContain(true, Frames(1f, walking: _ => true));
        Assert.True(Frames(0.1f)[^1]);

        List<(bool Open, int Frames)> runs = Runs(Frames(4f, walking: _ => true));
        Assert.Equal([(true, runs[0].Frames), (false, runs[1].Frames)], runs);
        Assert.InRange(runs[0].Frames, 50, 61);
    }
}
