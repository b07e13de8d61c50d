using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// The first frame of each preview shot that a level carries: the camera at the shot's start, looking as the shot
/// begins (along the way of a moving shot, in the given direction of a turning one).
/// </summary>
internal sealed class PreviewShots : IShotSet
{
    private const float SettleSeconds = 2f;

    /// <summary>The levels that carry preview shots, and how many; the list is read before the game is up.</summary>
    private static readonly (string Name, int Count)[] Levels = [("convoy", 3), ("minefield", 3)];

    public IEnumerable<Shot> Shots(ShotFilter wanted)
    {
        foreach ((string name, int count) in Levels)
        {
            for (int index = 0; index < count; index++)
            {
                int shot = index;
                yield return new Shot($"preview-{name}-{index + 1}", game => Stage(game, name, shot));
            }
        }
    }

    private static void Stage(HeadlessGame game, string name, int index)
    {
        game.BootRange().StepSeconds(1f);
        FiringRange range = FiringRange.Find();
        range.ClearTargets();
        FPSLevelControl runtime = LevelControlTemplate.Add(new Node("Level"));
        game.Step();
        LevelSingleData record = CampaignLevel.Start(runtime, range, CampaignLevel.Number(name));
        LevelCameraData shot = record.cameras[index];
        Vector3 forward = shot.animType == PreviewCameraType.Movement ? shot.animEnd - shot.animStart : shot.forward;
        Node eye = new("Preview") { Position = shot.animStart };
        eye.LookAt(shot.animStart + forward);
        eye.Add(new Camera { IsMain = true, FieldOfView = 60f, Atmosphere = Camera.Main?.Atmosphere });
        game.StepSeconds(SettleSeconds);
    }
}
