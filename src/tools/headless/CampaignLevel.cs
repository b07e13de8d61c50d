using System.Text.RegularExpressions;
using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// A shipped campaign level started on the firing range's player the way a battle starts one: the record copied and
/// clamped, the level built, the player placed at its spawn with the level's loadout, then the battle switched on.
/// </summary>
public static class CampaignLevel
{
    /// <summary>The names of the campaign's level files, in play order: "market-day" for levels/chapter1/market-day.json.</summary>
    public static IReadOnlyList<string> Names()
    {
        string text = File.ReadAllText(Path.Combine(Platform.DefaultShippedFolder, "campaign.json"));
        return [.. Regex.Matches(text, @"""levels/[^""]*?([^/""]+)\.json""").Select(file => file.Groups[1].Value)];
    }

    /// <summary>The overall number of a campaign level, by its file's name.</summary>
    /// <exception cref="ArgumentException">No level of the campaign has that name.</exception>
    public static int Number(string name)
    {
        int index = Names().ToList().IndexOf(name);
        return index >= 0 ? index + 1 : throw new ArgumentException($"The campaign has no level '{name}'.", nameof(name));
    }

    /// <summary>The clamped copy of a campaign level, by its overall number.</summary>
    public static LevelSingleData Record(int level)
    {
        LevelInfo campaign = Global.instance.levelData;
        int first = 1;
        foreach (LevelChapter chapter in campaign.chapters)
        {
            if (level < first + chapter.items.Count)
            {
                return campaign.GetLevelData(chapter.chapterType, level - first + 1);
            }

            first += chapter.items.Count;
        }

        return campaign.GetLevelData(ChapterType.Chapter1, 1);
    }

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
