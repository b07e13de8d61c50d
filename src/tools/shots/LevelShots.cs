using Halvex;
using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>Each campaign level a moment after its start: through the player's eyes at the spawn, and from above.</summary>
internal sealed class LevelShots : IShotSet
{
    /// <summary>Long enough for the first soldiers or gunships to be out, too short for them to reach the player.</summary>
    private const float SettleSeconds = 6f;

    private const float AboveHeight = 24f;
    private const float AboveBack = 16f;

    public IEnumerable<Shot> Shots(ShotFilter wanted)
    {
        foreach ((int index, string name) in CampaignLevel.Names().Index())
        {
            string shot = $"level-{index + 1}-{name}";
            yield return new Shot($"{shot}-spawn", game => Stage(game, CampaignLevel.Number(name), above: false));
            yield return new Shot($"{shot}-above", game => Stage(game, CampaignLevel.Number(name), above: true));
        }
    }

    // On the real game, entered from the hub, so that each level stands in its own scene.
    private static void Stage(HeadlessGame game, int number, bool above)
    {
        game.Boot();
        PlayerProgress.Reach(Global.localData, number);
        game.Restart();
        new MenuPilot(game).EnterBattle(number);
        FPSBattleControl battle = FPSGameControl.Instance.battleCtrl;

        // Nobody can hurt the player while the level settles and the picture is taken.
        battle.playerHealthMgr.isImmortal = true;
        LevelSingleData record = BattleData.LevelData;
        game.StepSeconds(SettleSeconds);
        if (above)
        {
            Vector3 middle = Middle(record);
            Node eye = new("Watcher") { Position = middle + new Vector3(0f, AboveHeight, -AboveBack) };
            eye.LookAt(middle);
            eye.Add(new Camera { IsMain = true, FieldOfView = 65f, Atmosphere = Camera.Main?.Atmosphere });
        }
        else if (!BattleData.IsApacheLevel)
        {
            game.AimAt(battle.playerMgr, Focus(record, battle));
        }

        game.StepSeconds(0.3f);
    }

    /// <summary>The middle of what the level uses: its areas and the points of its paths.</summary>
    private static Vector3 Middle(LevelSingleData record)
    {
        List<Vector3> places = [.. record.areas.Select(area => area.position)];
        places.AddRange(record.apacheWays.SelectMany(way => way.apachepoint).Select(point => point.position.Flat));
        return places.Aggregate(Vector3.Zero, (sum, place) => sum + place) / places.Count;
    }

    /// <summary>What the player would look at first: the nearest enemy, else the first enemy area.</summary>
    private static Vector3 Focus(LevelSingleData record, FPSBattleControl battle)
    {
        Vector3 eyes = battle.playerMgr.worldCamera.Node.Position;
        Node? nearest = battle.levelCtrl.activeTObjs.MinBy(enemy => Vector3.Distance(enemy.Position, eyes));
        if (nearest != null)
        {
            return nearest.Position + Vector3.Up * (nearest.Get<ApacheBattleCtrl>() != null ? 0f : 1.2f);
        }

        LevelAreaData? area = record.areas.Find(area => !record.playerArea.Contains(area.area));
        return (area?.position ?? eyes + Vector3.Forward * 10f) + Vector3.Up;
    }
}
