/*
 * Runs the hub over real campaign levels and checks what the preview camera shows before a battle.
 * Both tests boot with a saved reached level, enter through HubDoor and choose the market level on
 * the map. The first follows the shots from one to the next, through a change of level and into
 * battle. The second empties a level's shot list and measures the fallback view against the spawn.
 * Levels must be reached in the save before the hub is entered.
 */
using QuickVolley.Content;
using QuickVolley.Rules;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>Behind the hub the chosen level shows itself off through its preview shots, and a battle ends the show.</summary>
public sealed class HubPreviewTests : GameTest
{
    [Fact]
    public void TheHubPlaysTheChosenLevelsShotsInTurnAndStartsAfreshOnAnotherChoice()
    {
        int holdout = CampaignLevel.Number("last-stand");
        BootWith(save => PlayerProgress.Reach(save, holdout));
        SceneUI hub = FPSGameControl.Instance.sceneCtrl.sceneUI;
        HubDoor.Enter(App, 20f);
        Step();
        Node eyes = Scenes.FindAll<HubCamera>().Single().Node;
        // Play order is ascending priority, so the list is sorted here instead of trusting the
        // order in the data.
        List<LevelCameraData> shots = [.. BattleData.LevelData.cameras.OrderBy(shot => shot.priority)];
        Assert.True(shots.Count >= 2);
        Assert.Equal(shots[0].animStart, eyes.Position);

        // The first shot asks for the second in its own time, and the camera travels the second's way.
        StepSeconds(shots[0].switchNextDelay + 0.1f);
        Assert.Equal(PreviewCameraType.Movement, shots[1].animType);
        // The line check ignores how far the camera has gone, so the next check bounds that: only
        // about 0.1 seconds into the shot it must still be near the start.
        Assert.True(DistanceFromWay(shots[1], eyes.Position) < 0.05f, $"{eyes.Position}");
        Assert.True(Vector3.Distance(shots[1].animStart, eyes.Position) < 3f, $"{eyes.Position}");

        // Choosing another level on the map builds it, and its own first shot plays.
        int market = CampaignLevel.Number("market-day");
        User.Click(hub.mapBtn!);
        StepSeconds(0.5f);
        User.Click(((LevelScrollCell)hub.levelScroll!.CellAt(Save.GetCurrLevel(market) - 1)!).button!);
        StepUntil(() => hub.btnClickAble && hub.currSelectLevel == market);
        Step();
        LevelCameraData first = BattleData.LevelData.cameras.MinBy(shot => shot.priority)!;
        Assert.True(Vector3.Distance(first.animStart, eyes.Position) < 0.5f, $"{eyes.Position}");

        // Into the battle: the player's eyes take over and the shots stop.
        User.Click(hub.startGameBtn!);
        StepUntil(() => hub.weaponUI is { Node.IsActive: true });
        User.Click(hub.startGameBtn!);
        StepUntil(() => FPSGameControl.Instance.battleCtrl.isActive, 30f);
        Step();
        Vector3 left = eyes.Position;
        StepSeconds(2f);
        Assert.Equal(left, eyes.Position);
        Assert.False(eyes.Require<Camera>().Enabled);
    }

    [Fact]
    public void ALevelWithoutShotsIsSeenFromBehindItsSpawnAsBefore()
    {
        int market = CampaignLevel.Number("market-day");
        BootWith(save => PlayerProgress.Reach(save, market + 1));
        SceneUI hub = FPSGameControl.Instance.sceneCtrl.sceneUI;
        HubDoor.Enter(App, 20f);
        // Level numbers start at 1 and the list at 0. The shots are removed before the level is
        // chosen, so that its build finds none.
        Global.CurrentLevelInfo.GetAllList()[market - 1].data.cameras.Clear();

        User.Click(hub.mapBtn!);
        StepSeconds(0.5f);
        User.Click(((LevelScrollCell)hub.levelScroll!.CellAt(Save.GetCurrLevel(market) - 1)!).button!);
        StepUntil(() => hub.btnClickAble && hub.currSelectLevel == market);
        StepSeconds(3f);

        Node eyes = Scenes.FindAll<HubCamera>().Single().Node;
        LevelSingleData level = BattleData.LevelData;
        Vector3 spawn = CampaignLevel.Spawn(level);
        Vector3 heading = Quaternion.Euler(0f, level.rotatePlayer, 0f) * Vector3.UnitZ;
        // A dot product above 0.99 allows roughly 8 degrees between the two flat directions.
        Assert.True(Vector3.Dot(eyes.Forward.Flat.Normalized, heading) > 0.99f, $"{eyes.Forward}");
        Assert.InRange(Vector3.Distance(spawn.Flat, eyes.Position.Flat), 3.5f, 4.5f);
        Assert.True(eyes.Position.Y > spawn.Y + 2f);
    }

    private static float DistanceFromWay(LevelCameraData shot, Vector3 point)
    {
        // Subtracts the part of the offset that runs along the shot and measures the rest. For a
        // shot from (0,0,0) to (10,0,0) and the point (4,3,0), the part along is 4 and the result
        // 3. The line has no ends here, and the shot's start and end must differ.
        Vector3 way = (shot.animEnd - shot.animStart).Normalized;
        Vector3 off = point - shot.animStart;
        return (off - (way * Vector3.Dot(off, way))).Length();
    }
}
