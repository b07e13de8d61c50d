using QuickVolley.Content;

namespace QuickVolley.Tools;

/// <summary>Reads all content and puts it through every rule.</summary>
public static class ContentCheck
{
    private static readonly ICheckRule[] Rules =
    [
        new CampaignRule(),
        new VarietyRule(),
        new TeamMatchRule(),
        new DefinitionRule(),
        new LinksRule(),
        new RatePromptRule(),
        new UnusedFileRule(),
        new PlacePictureRule(),
        new MarkerRule(),
        new AreaFloorRule(),
        new SidesRule(),
        new ObstacleRule(),
        new RoundRule(),
        new KillCountRule(),
        new ModeRule(),
        new HelicopterRule(),
        new RideRule(),
        new ReachRule(),
        new PreviewShotRule(),
        new TablesRule(),
        new EvaluationRule(),
    ];

    /// <summary>
    /// Every problem, by file. It takes the engine over, so no game may be running. Given a list, it also adds a
    /// line of difficulty for each campaign level.
    /// </summary>
    public static List<DataProblem> Run(string folder, List<string>? difficulty = null)
    {
        using var game = new HeadlessGame();
        game.Host.ShippedFolder = folder;
        EntryPoint.Register();

        var content = new CheckedContent(folder, game);
        var problems = new Problems(content.Reader);
        foreach (ICheckRule rule in Rules)
        {
            rule.Check(content, problems);
        }

        difficulty?.AddRange(DifficultyReport.Lines(content));

        return [.. content.Reader.Problems.OrderBy(problem => problem.Place.File, StringComparer.Ordinal)];
    }
}
