using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// Each campaign level's preview behind the real hub; each of its shots alone, a moment in; and its shot markers
/// from above, as a designer places them.
/// </summary>
internal sealed class PreviewShots : IShotSet
{
    private const float HubSeconds = 4f;
    private const float ShotSeconds = 3f;
    private const float HubWaitSeconds = 20f;
    private const float AboveHeight = 34f;
    private const float AboveBack = 30f;

    /// <summary>Markers are drawn this much larger, since the view of them all is from far off.</summary>
    private const float MarkerScale = 4f;

    public IEnumerable<Shot> Shots(ShotFilter wanted)
    {
        foreach (string name in CampaignLevel.Names())
        {
            yield return new Shot($"hub-preview-{name}", game => Hub(game, name, HubSeconds));
            for (int shot = 1; shot <= 3; shot++)
            {
                int index = shot - 1;
                yield return new Shot($"preview-{name}-{shot}", game => OneShot(game, name, index));
            }

            yield return new Shot($"preview-markers-{name}", game => Markers(game, name));
        }
    }

    /// <summary>The real game launched on a save that has reached the level, so that the hub opens over it.</summary>
    private static SceneUI Hub(HeadlessGame game, string name, float seconds)
    {
        game.Boot();
        PlayerProgress.Reach(Global.localData, CampaignLevel.Number(name));
        game.Restart();
        SceneUI hub = FPSGameControl.Instance.sceneCtrl.sceneUI;
        HubDoor.Enter(game, HubWaitSeconds);
        game.StepSeconds(seconds);
        return hub;
    }

    private static void OneShot(HeadlessGame game, string name, int index)
    {
        SceneUI hub = Hub(game, name, 0.2f);
        hub.Node.SetActive(false);
        PreviewCamera preview = Scenes.FindAll<PreviewCamera>().Single();
        List<LevelCameraData> shots = [.. BattleData.LevelData.cameras.OrderBy(shot => shot.priority)];
        if (index < shots.Count)
        {
            preview.ResetCamera(shots[index]);
        }

        game.StepSeconds(ShotSeconds);
    }

    /// <summary>From high behind the shots' middle, with each marker drawn as the authoring tools draw it.</summary>
    private static void Markers(HeadlessGame game, string name)
    {
        SceneUI hub = Hub(game, name, 0.2f);
        hub.Node.SetActive(false);
        HubCamera eyes = Scenes.FindAll<HubCamera>().Single();
        eyes.Enabled = false;
        eyes.preview.SetActive(false);

        List<PreviewCameraPoint> markers = PreviewMarkers.Place(BattleData.LevelData);
        var pen = new SceneMarkerPen(new Node("MarkerDrawing"), MarkerScale);
        markers.ForEach(marker => marker.DrawMarker(pen));
        List<Vector3> places = [.. markers.Select(marker => marker.Node.Position)];
        places.AddRange(markers.Select(marker => marker.targetPoint!.Position));
        Vector3 middle = places.Count == 0 ? Vector3.Zero : places.Aggregate(Vector3.Zero, (sum, at) => sum + at) / places.Count;
        eyes.Node.Position = middle.Flat + new Vector3(0f, AboveHeight, -AboveBack);
        eyes.Node.LookAt(middle.Flat);
        game.StepSeconds(0.3f);
    }
}
