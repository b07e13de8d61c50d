using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// One scene with one set of a level's obstacles, or one team map: what a single process sweeps. Levels that put the
/// same obstacles into the same scene share a job, walked from all of their spawns.
/// </summary>
public sealed record SweepJob(string Scene, IReadOnlyList<string> Levels, IReadOnlyList<LevelSingleData> Records)
{
    /// <summary>The level whose obstacles and doors the job places; the others place the same.</summary>
    public LevelSingleData Record => Records[0];

    public override string ToString() => $"{Scene} ({string.Join(", ", Levels)})";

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
        var jobs = new Dictionary<string, (string Scene, List<string> Names, List<LevelSingleData> Records)>();
        foreach ((string name, LevelSingleData record) in levels)
        {
            if (record.apacheWays.Count != 1 && catalogues.Scenes.GetSceneData(record.scene)?.sceneName is { } scene)
            {
                string key = $"{scene}|{record.mode == LevelType.Guide}|{string.Join(';', record.obstacles)}";
                if (!jobs.TryGetValue(key, out var job))
                {
                    jobs[key] = job = (scene, [], []);
                }

                job.Names.Add(name);
                job.Records.Add(record);
            }
        }

        return [.. jobs.Values.Select(job => new SweepJob(job.Scene, job.Names, job.Records))];
    }

    /// <summary>Where the player's feet go at the start: the middle of each spawn area of each level.</summary>
    public IEnumerable<Vector3> Starts() => Records.SelectMany(SpawnsOf).Distinct();

    private static IEnumerable<Vector3> SpawnsOf(LevelSingleData record)
    {
        List<LevelAreaData> spawns = record.areas.FindAll(area => record.playerArea.Contains(area.area));
        return spawns.Count > 0 ? spawns.Select(area => area.position) : record.areas.TakeLast(1).Select(area => area.position);
    }
}
