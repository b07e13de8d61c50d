namespace QuickVolley.Rules;

/// <summary>
/// Plays a level's preview shots on one camera in the order of their numbers, each asking for the next in its own
/// time, and after the last the first again.
/// </summary>
public sealed class PreviewShowreel(PreviewCamera camera)
{
    private List<LevelCameraData> shots = [];

    /// <summary>The level being shown; null while nothing plays.</summary>
    public LevelSingleData? Level { get; private set; }

    /// <summary>The place of the shot being played in the level's order; -1 while none is.</summary>
    public int Index { get; private set; } = -1;

    /// <summary>Starts the level's first shot; false, and the camera left alone, when the level has none.</summary>
    public bool Play(LevelSingleData level)
    {
        Stop();
        shots = [.. level.cameras.OrderBy(shot => shot.priority)];
        if (shots.Count == 0)
        {
            return false;
        }

        Level = level;
        camera.switchNext = Next;
        Show(0);
        return true;
    }

    public void Stop()
    {
        camera.SetActive(false);
        camera.switchNext = null;
        (Level, Index) = (null, -1);
    }

    private void Next() => Show((Index + 1) % shots.Count);

    private void Show(int index)
    {
        Index = index;
        camera.ResetCamera(shots[index]);
    }
}
