using QuickVolley.Content;

namespace QuickVolley.Tools;

/// <summary>What the benchmark plays: a short walk from each of Dust's viewpoints, looking from side to side.</summary>
internal sealed class BenchRun(HeadlessGame game, int frames)
{
    private const float FastestTurnCounts = 6f;

    private IReadOnlyList<Viewpoint> stops = [];

    public void Load()
    {
        game.BootRange();
        stops = SceneCatalog.Get(Scenes.Current).Viewpoints;
        game.KeyDown(Key.W);
    }

    /// <summary>Gives the input for the coming frame.</summary>
    public void Act(int frame)
    {
        int framesPerStop = (frames + stops.Count - 1) / stops.Count;
        (int stop, int framesThere) = Math.DivRem(frame, framesPerStop);
        if (framesThere == 0)
        {
            Viewpoint view = stops[stop];
            FiringRange.Find().PlacePlayer(view.Position - Vector3.Up * SceneBuilder.EyeHeight, view.Yaw, view.Pitch);
        }

        game.MoveMouse(Vector2.UnitX * FastestTurnCounts * Maths.CosDeg(360f * framesThere / framesPerStop));
    }
}
