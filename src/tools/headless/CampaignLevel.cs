using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// A shipped campaign level started on the firing range's player the way a battle starts one: the record copied and
/// clamped, the level built, the player placed at its spawn with the level's loadout, then the battle switched on.
/// </summary>
public static class CampaignLevel
{
    /// <summary>The clamped copy of a level of the first chapter, by its number there.</summary>
    public static LevelSingleData Record(int level) =>
        Global.instance.levelData.GetLevelData(ChapterType.Chapter1, level);

    /// <summary>The centre of the area where the player spawns.</summary>
    public static Vector3 Spawn(LevelSingleData record)
    {
        LevelAreaData? area = record.areas.Find(area => record.playerArea.Contains(area.area));
        return area?.position ?? record.areas[^1].position;
    }

    /// <summary>Builds the level, places the player and starts the battle; the soldiers follow in their own time.</summary>
    public static LevelSingleData Start(FPSLevelControl runtime, FiringRange range, int level)
    {
        LevelSingleData record = Record(level);
        BattleData.InitData(record, level);
        runtime.ResetData(true);
        range.PlacePlayer(Spawn(record), record.rotatePlayer);
        range.Weapons.ResetData();
        range.Weapons.SetActive(true);
        runtime.SetActive1(true);
        runtime.SetActive(true, range.Player.Node);
        return record;
    }
}
