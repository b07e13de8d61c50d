using QuickVolley.Tools;

// The engine and the rules keep static state, so a process runs one test at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace QuickVolley.Tests;

/// <summary>Gives a test a fresh engine, and fails it on any error that a callback logged.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        StaticState.Reset(seed: 1);
        Log.ErrorLogged += Errors.Add;
    }

    /// <summary>A test that expects an error checks it here and clears the list.</summary>
    protected List<string> Errors { get; } = [];

    public virtual void Dispose()
    {
        StaticState.Reset(seed: 1);
        Assert.True(Errors.Count == 0, string.Join("\n", Errors.Take(3)));
    }

    protected static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Runtime.Step();
        }
    }

    protected static void StepSeconds(float seconds) => Step((int)MathF.Round(seconds * Time.FramesPerSecond));

    protected static void StepUntil(Func<bool> condition, float timeoutSeconds = 10f)
    {
        for (int frames = 0; !condition(); frames++)
        {
            Assert.True(frames < timeoutSeconds * Time.FramesPerSecond, $"Still waiting after {timeoutSeconds} s.");
            Runtime.Step();
        }
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but was {actual}.");
}
