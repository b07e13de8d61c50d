using System.Diagnostics;

namespace QuickVolley.Engine;

/// <summary>
/// A scene on its way in. It is prepared in the background, but always over the same number of frames, so that runs
/// repeat: the last of them waits for whatever work is left.
/// </summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which the scene is ready and only its activation remains.</summary>
    public const float ReadyProgress = 0.9f;

    private const int PreparationFrames = 30;

    private readonly string name;
    private readonly Task<Action> preparation;
    private int frames;
    private TimeSpan prepared;

    internal SceneLoad(string name, Func<Action> prepare)
    {
        this.name = name;
        SolverRehearsal.Begin();
        preparation = Task.Run(() =>
        {
            long start = Stopwatch.GetTimestamp();
            Action build = prepare();
            prepared = Stopwatch.GetElapsedTime(start);
            return build;
        });
    }

    /// <summary>While set, the old scene stays and the progress rests at <see cref="ReadyProgress"/>.</summary>
    public bool HoldActivation { get; set; }

    public float Progress => IsDone && Failure == null ? 1f : ReadyProgress * ((float)frames / PreparationFrames);

    /// <summary>The scene has been entered, or the load has failed.</summary>
    public bool IsDone { get; private set; }

    public Exception? Failure { get; private set; }

    internal void Advance()
    {
        if (frames < PreparationFrames - 1)
        {
            frames++;
            return;
        }

        try
        {
            Action build = preparation.GetAwaiter().GetResult();
            bool wasReady = frames == PreparationFrames;
            frames = PreparationFrames;
            if (wasReady && !HoldActivation)
            {
                Scenes.Enter(name, build, prepared);
                IsDone = true;
            }
        }
        catch (Exception error)
        {
            Log.Error(error, $"Loading the scene '{name}'");
            Failure = error;
            IsDone = true;
        }
    }
}
