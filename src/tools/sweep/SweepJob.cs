using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>One scene with one level's obstacles, or one team map: what a single process sweeps.</summary>
public sealed record SweepJob(string Scene, string Level, LevelSingleData Record)
{
    public override string ToString() => $"{Scene} ({Level})";

    /// <summary>
    /// Every campaign level in play order, then the team maps. A ride is left out: its player never leaves the
    /// helicopter's cabin.
    /// </summary>
    public static List<SweepJob> All(Catalogues catalogues)
    {
        IReadOnlyList<string> names = CampaignLevel.Names();
        IEnumerable<(string Name, LevelSingleData Record)> levels = catalogues.Campaign.GetAllList()
            .Select((item, index) => (index < names.Count ? names[index] : $"level {index + 1}", item.data))
            .Concat(catalogues.TeamMatches.pvpMaps.Select(map => ($"team map {map.mapType}", map.levelData.data)));
        List<SweepJob> jobs = [];
        foreach ((string name, LevelSingleData record) in levels)
        {
            if (record.apacheWays.Count != 1 && catalogues.Scenes.GetSceneData(record.scene)?.sceneName is { } scene)
            {
                jobs.Add(new SweepJob(scene, name, record));
            }
        }

        return jobs;
    }

    /// <summary>Where the player's feet go at the start: the middle of each spawn area.</summary>
    public IEnumerable<Vector3> Starts()
    {
        List<LevelAreaData> spawns = Record.areas.FindAll(area => Record.playerArea.Contains(area.area));
        return spawns.Count > 0 ? spawns.Select(area => area.position) : Record.areas.TakeLast(1).Select(area => area.position);
    }
}
